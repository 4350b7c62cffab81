namespace Torvanel.Client;

/// <summary>The edge that a picture slides in from, along one axis.</summary>
public enum SlideFrom { None, Start, End }

// Pictures that pulse, cycle, slide or jump.
public static partial class DrawF
{
    /// <summary>The pulse speeds of a mark that asks for attention and of the tutorial's light.</summary>
    public const int MarkPulse = 3, TutorialPulse = 4;

    private const int Channels = 11;
    private const float PulseTop = 1000;

    public static readonly int[] gDATTop = new int[Channels], gDATLeft = new int[Channels];
    public static readonly int[] gDATTexNo = new int[Channels], gDATUpDown = new int[Channels];
    public static readonly float[] gDATInterval = new float[Channels], gBJInteveral = new float[Channels];

    /// <summary>The one pulse that everything shares, 0 to 1000, and its direction: 0 rising, 1 falling.</summary>
    public static float gDTSInterval;
    public static int gDTSUpDown;

    private static long pulsedIn = -1;

    public static void DrawTextureShrink(Picture? picture, float left, float top, int speed) =>
        DrawTextureShrink(picture, Natural(picture, left, top), speed);

    public static void DrawTextureShrink(Picture? picture, float left, float top, float width, float height, int speed) =>
        DrawTextureShrink(picture, new Rect(left, top, width, height), speed);

    /// <summary>Fades a picture in and out. The first caller of a frame sets the speed, 0 to 5, for all.</summary>
    public static void DrawTextureShrink(Picture? picture, Rect rect, int speed)
    {
        if (pulsedIn != Clock.Frame) AdvancePulse(speed);

        Gui.Color = Gui.Color with { A = gDTSInterval / PulseTop };
        DrawSimpleTexture(picture, rect);
        Gui.Color = Gui.Color with { A = 1 };
    }

    /// <summary>Plays frames in a loop, or to and fro. A channel starts afresh when it is drawn at a new place.</summary>
    public static void DrawAnimationTex(Picture?[] frames, float[] frameMs, float timeElapsed, bool oneWay, int left, int top, int channel)
    {
        ref var frame = ref gDATTexNo[channel];
        if (gDATLeft[channel] != left || gDATTop[channel] != top || frame >= frames.Length) frame = 0;
        (gDATLeft[channel], gDATTop[channel]) = (left, top);

        if (frameMs[frame] < gDATInterval[channel])
        {
            gDATInterval[channel] = 0;
            frame = oneWay ? (frame + 1) % frames.Length : Bounce(frame, frames.Length, ref gDATUpDown[channel]);
        }
        else
        {
            gDATInterval[channel] += timeElapsed;
        }

        DrawSimpleTexture(frames[frame], left, top);
    }

    /// <summary>
    /// Slides a picture into place over a dimmed screen, then fades it in. The caller keeps the returned (x, y, alpha) for the next
    /// pass, starts with alpha 0, and restores the GUI colour's alpha.
    /// </summary>
    public static Vector3 DrawTextureMoveIn(
        Picture? picture, float left, float top, SlideFrom across, SlideFrom down, Vector3 state, float moveMs, float timeElapsed)
    {
        if (picture is null) return state;

        var x = Slide(state.X, left, across, picture.Width, PubF.gScreenWidth);
        var y = Slide(state.Y, top, down, picture.Height, PubF.gScreenHeight);
        var alpha = x == left && y == top ? MathF.Min(1, state.Z + timeElapsed * 0.5f / 300) : 0.5f;

        Gui.Color = Gui.Color with { A = alpha };
        Draw_Dark_BG();
        DrawSimpleTexture(picture, (int)x, (int)y);
        return new Vector3(x, y, alpha);

        float Slide(float at, float goal, SlideFrom from, float size, float screen)
        {
            var start = from switch { SlideFrom.Start => -size, SlideFrom.End => screen, _ => goal };
            var next = (state.Z == 0 ? start : at) + (goal - start) * timeElapsed / moveMs;
            return from == SlideFrom.End ? MathF.Max(next, goal) : MathF.Min(next, goal);
        }
    }

    /// <summary>Stretches, squashes and rests a picture every one and a half seconds, as a button that asks to be pressed.</summary>
    public static void DrawButtonJump(Picture? picture, float left, float top, float timeElapsed, int channel)
    {
        ref var time = ref gBJInteveral[channel];
        time += timeElapsed;
        if (time > 1500) time -= 1500;

        var stretch = 5 * time switch
        {
            <= 200 => time / 200,
            <= 600 => (400 - time) / 200,
            <= 800 => (time - 800) / 200,
            _ => 0,
        };
        DrawSimpleTexture(
            picture, (int)(left + stretch), (int)(top - stretch),
            (int)(WidthOf(picture) - 2 * stretch), (int)(HeightOf(picture) + 2 * stretch));
    }

    private static void AdvancePulse(int speed)
    {
        pulsedIn = Clock.Frame;
        var step = PubF.gTimeElapsed * speed switch { 0 => 1, 1 => 2, 2 => 3.5f, 3 => 5, 4 => 6.5f, _ => 8 };
        gDTSInterval += gDTSUpDown == 0 ? step : -step;
        if (gDTSInterval > PulseTop) (gDTSInterval, gDTSUpDown) = (PulseTop, 1);
        if (gDTSInterval < 0) (gDTSInterval, gDTSUpDown) = (0, 0);
    }

    private static int Bounce(int frame, int count, ref int backwards)
    {
        if (frame == count - 1) backwards = 1;
        if (frame == 0) backwards = 0;
        return backwards == 1 ? frame - 1 : frame + 1;
    }
}
