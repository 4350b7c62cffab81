namespace Torvanel.Client;

// How each runner is doing, by runner number. Left is outwards and right is towards the rail, whichever way the course turns.
public static partial class RunV
{
    // The distance of the runner's nose, and the lane value of its inner side.
    public static readonly float[] gRacRunHor = PerRunner<float>();
    public static readonly float[] gRacRunVer = PerRunner<float>();

    // The distance before this tick, and the lane value that the scene last showed.
    public static readonly float[] gRacRunTempHor = PerRunner<float>();
    public static readonly float[] gRacRunTempVer = PerRunner<float>();

    public static readonly float[] gRacRunCurSpeed = PerRunner<float>();

    /// <summary>The speed ceiling, which falls as top power runs out.</summary>
    public static readonly int[] gRacRunCurMaxSpeed = PerRunner<int>();

    public static readonly float[] gRacRunCurPower = PerRunner<float>();
    public static readonly float[] gRacRunCurTopPower = PerRunner<float>();

    /// <summary>The move per tick that steers it to its planned place.</summary>
    public static readonly float[] gRacRunLastAddSpeed = PerRunner<float>();

    /// <summary>One of <see cref="RiderImage"/>.</summary>
    public static readonly int[] gRacRunImageNo = PerRunner<int>();

    /// <summary>It stays in the gate until this has run out.</summary>
    public static readonly int[] gRacRunGateDelate = PerRunner<int>();

    // The half-sways that the scene has yet to show for a blocked side move.
    public static readonly int[] gRacRunLeftBoom = PerRunner<int>();
    public static readonly int[] gRacRunRightBoom = PerRunner<int>();

    /// <summary>0 until the final kick, then 1, or the horse's fire value from 2 to 4.</summary>
    public static readonly int[] gRacRunWind = PerRunner<int>();

    /// <summary>The ticks left in the decision cycle.</summary>
    public static readonly int[] gRacRunRemindCount = PerRunner<int>();

    // What is left of the cycle's moves; Flag is each tick's share, and Mod the ticks that move one centimetre more.
    public static readonly float[] gRacRunRemindSpeed = PerRunner<float>();
    public static readonly int[] gRacRunRemindSpeedFlag = PerRunner<int>();
    public static readonly float[] gRacRunRemindSpeedMod = PerRunner<float>();
    public static readonly int[] gRacRunRemindLeft = PerRunner<int>();
    public static readonly int[] gRacRunRemindLeftFlag = PerRunner<int>();
    public static readonly int[] gRacRunRemindLeftMod = PerRunner<int>();
    public static readonly int[] gRacRunRemindRight = PerRunner<int>();
    public static readonly int[] gRacRunRemindRightFlag = PerRunner<int>();
    public static readonly int[] gRacRunRemindRightMod = PerRunner<int>();

    // The moves planned for the next decision, by the runner or by those that push it.
    public static readonly int[] gRacRunRemindFrontNext = PerRunner<int>();
    public static readonly int[] gRacRunRemindLeftNext = PerRunner<int>();
    public static readonly int[] gRacRunRemindRightNext = PerRunner<int>();

    // Pacing: the section being sampled, its samples so far, and per section the speed above a comfortable pace, the part of that
    // which was too fast, and the place in the field. Speed and place are sums until their section closes, then averages.
    public static readonly int[] gRacRunAvgSpeedCurPart = PerRunner<int>();
    public static readonly float[] gRacRunAvgSpeedCount = PerRunner<float>();
    public static readonly float[] gRacRunAvgSpeed1 = PerRunner<float>();
    public static readonly float[] gRacRunAvgSpeed2 = PerRunner<float>();
    public static readonly float[] gRacRunAvgSpeed3 = PerRunner<float>();
    public static readonly float[] gRacRunAvgSpeed4 = PerRunner<float>();
    public static readonly float[] gRacRunAvgSpeed5 = PerRunner<float>();
    public static readonly float[] gRacRunAvgSpeedFast1 = PerRunner<float>();
    public static readonly float[] gRacRunAvgSpeedFast2 = PerRunner<float>();
    public static readonly float[] gRacRunAvgSpeedFast3 = PerRunner<float>();
    public static readonly float[] gRacRunAvgSpeedFast4 = PerRunner<float>();
    public static readonly float[] gRacRunAvgSpeedFast5 = PerRunner<float>();
    public static readonly float[] gRacRunAvgPos1 = PerRunner<float>();
    public static readonly float[] gRacRunAvgPos2 = PerRunner<float>();
    public static readonly float[] gRacRunAvgPos3 = PerRunner<float>();
    public static readonly float[] gRacRunAvgPos4 = PerRunner<float>();
    public static readonly float[] gRacRunAvgPos5 = PerRunner<float>();

    /// <summary>It has been placed.</summary>
    public static readonly bool[] gRacRunFinish = PerRunner<bool>();

    /// <summary>Its clock, which stops at its finishing time. Negative for a runner that was placed at the time limit.</summary>
    public static readonly long[] gRacRunTime = PerRunner<long>();

    // Its time in each section.
    public static readonly long[] gRacRunTime1 = PerRunner<long>();
    public static readonly long[] gRacRunTime2 = PerRunner<long>();
    public static readonly long[] gRacRunTime3 = PerRunner<long>();
    public static readonly long[] gRacRunTime4 = PerRunner<long>();
    public static readonly long[] gRacRunTime5 = PerRunner<long>();
    public static readonly long[] gRacRunTime6 = PerRunner<long>();

    /// <summary>The runners that crossed the line in this tick, in planned order.</summary>
    public static readonly int[] gRacRunTempResult = PerRunner<int>();

    // The part of the tick that was left after it crossed the line, and the moment when it did.
    public static readonly long[] gRacRunTempDiffTime = PerRunner<long>();
    public static readonly long[] gRacRunTempActTime = PerRunner<long>();

    // The numbered arrays above, by section from 0.
    internal static readonly float[][] PaceSpeeds =
        [gRacRunAvgSpeed1, gRacRunAvgSpeed2, gRacRunAvgSpeed3, gRacRunAvgSpeed4, gRacRunAvgSpeed5];

    internal static readonly float[][] PaceExcesses =
        [gRacRunAvgSpeedFast1, gRacRunAvgSpeedFast2, gRacRunAvgSpeedFast3, gRacRunAvgSpeedFast4, gRacRunAvgSpeedFast5];

    internal static readonly float[][] PacePlaces =
        [gRacRunAvgPos1, gRacRunAvgPos2, gRacRunAvgPos3, gRacRunAvgPos4, gRacRunAvgPos5];

    internal static readonly long[][] SectionTimes = [gRacRunTime1, gRacRunTime2, gRacRunTime3, gRacRunTime4, gRacRunTime5, gRacRunTime6];
}
