namespace Torvanel.Client;

// The ring that answers a tap on nothing.
public static partial class PubF
{
    private const int RippleSlots = 3;
    private const int RippleRadius = 97;

    /// <summary>Where taps make ripples, in screen pixels.</summary>
    public static Rect ButWater;

    /// <summary>The ripple that waits for a slot: its length in milliseconds and its place in screen pixels.</summary>
    public static float gWaterInterval;
    public static int gWaterLeft, gWaterTop;

    public static int gWaterCurNo;
    public static readonly float[] gWaterCurInterval = new float[RippleSlots];
    public static readonly int[] gWaterCurLeft = new int[RippleSlots], gWaterCurTop = new int[RippleSlots];

    public static void StartRipple(Vector2 at) => (gWaterInterval, gWaterLeft, gWaterTop) = (250, (int)at.X, (int)at.Y);

    public static void Draw_Water(float timeElapsed)
    {
        if (gWaterInterval > 0)
        {
            gWaterCurNo = (gWaterCurNo + 1) % RippleSlots;
            gWaterCurInterval[gWaterCurNo] = gWaterInterval;
            gWaterCurLeft[gWaterCurNo] = (int)AWidth_Rev(gWaterLeft);
            gWaterCurTop[gWaterCurNo] = (int)AHeight_Rev(gWaterTop);
            gWaterInterval = 0;
        }

        for (var slot = 0; slot < RippleSlots; slot++)
        {
            if (gWaterCurInterval[slot] <= 0) continue;

            var frame = (gWaterCurInterval[slot] -= timeElapsed) switch { > 200 => 1, > 150 => 2, > 100 => 3, > 50 => 4, _ => 5 };
            var (left, top) = (gWaterCurLeft[slot] - RippleRadius, gWaterCurTop[slot] - RippleRadius);

            // The frames are faint; two layers show on any background.
            DrawF.DrawSimpleTexture(TexPT_touch_ripple[frame], left, top);
            DrawF.DrawSimpleTexture(TexPT_touch_ripple[frame], left, top);
        }
    }
}
