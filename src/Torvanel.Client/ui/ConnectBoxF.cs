/*
 * Dims the screen and draws a looping picture over it, stepped by the time each call passes in.
 */
namespace Torvanel.Client;

/// <summary>The overlay of a slow request or a running purchase.</summary>
public static partial class ConnectBoxF
{
    private const int Frames = 4;
    private const float FrameMs = 200;

    public static int lCountNo = 1;
    public static float lConnectInterval;

    public static void DrawConnectBox(float timeElapsed)
    {
        lConnectInterval += timeElapsed;
        if (lConnectInterval > FrameMs)
        {
            // Subtracting keeps the surplus: 250 leaves 50 towards the next picture.
            lConnectInterval -= FrameMs;
            // Stays within 1 to 4: 4 % 4 + 1 wraps to 1.
            lCountNo = lCountNo % Frames + 1;
        }

        DrawF.Draw_Dark_BG();
        DrawF.DrawSimpleTexture(PubF.TexCB_connecting[lCountNo], 559, 220);
        DrawF.DrawSimpleTexture(PubF.TexLC_Connect, 529, 385);
    }
}
