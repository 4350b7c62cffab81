namespace Torvanel.Client;

// The course of the race, as the running model sees it.
public static partial class RunV
{
    // The lane values of the inside rail and of the outer limit.
    public const float gRunRaceCourseTop = 0;
    public const float gRunRaceCourseBottom = 2748;

    /// <summary>A runner's length along the course, from its nose back.</summary>
    public const float gRunHorseActualWidth = 320;

    /// <summary>A runner's width across the course, from its lane value out.</summary>
    public const float gRunHorseActualHeight = 82;

    // One bend at Sha Tin.
    public const float gRunGrassHalfRoundLenght = 45242.703f;
    public const float gRunDirtHalfRoundLenght = 32183.104f;

    public const float gPI = MathF.PI;

    // The lap of Happy Valley, in running order from the post.
    public const float gRunHVStraightB_Length = 1088.205f;
    public const float gRunHVRoundA_Length = 8950.887f;
    public const float gRunHVRoundB_Length = 12512.93f;
    public const float gRunHVRoundC_Length = 12076.56f;
    public const float gRunHVStraightC_Length = 6283.312f;
    public const float gRunHVRoundD_Length = 3983.33f;
    public const float gRunHVRoundE_Length = 8910.081f;
    public const float gRunHVStraightD_Length = 34517.27f;
    public const float gRunHVRoundF_Length = 26439.65f;
    public const float gRunHVStraightA_Length = 30306.4f;

    // Where those pieces meet, before and after the post. Element 14 is the top of the home straight.
    public static readonly float[] gRunHVPartDistance = new float[15];
    public static readonly float[] gRunHVAfterPartDistance = new float[9];

    // Happy Valley's slope points, and the height profile (in metres) that they give before and after the post.
    public static readonly Vector3[] gRunUDPoint = new Vector3[54];
    public static readonly float[] gRunUDPointLength = new float[54];
    public static readonly float[] gRunHVUDPartDistance = new float[100], gRunHVUDPartPosY = new float[100];
    public static readonly float[] gRunHVUDAfterPartDistance = new float[49], gRunHVUDAfterPartPosY = new float[49];

    /// <summary>Element k lies k × 100 m after the start.</summary>
    public static readonly float[] gRacFirstDistance = new float[11];

    /// <summary>Element k lies k × 100 m before the post.</summary>
    public static readonly float[] gRacLastDistance = new float[11];

    /// <summary>200 m, 400 m, the start of the late race and <see cref="FinalStretch"/>.</summary>
    public static readonly float[] gRacRunDistance = new float[5];

    /// <summary>The first bend runs from element 1 to 2, the last from 3 to 4.</summary>
    public static readonly float[] gRacRoundDistance = new float[5];

    /// <summary>The closing part of the last bend, where the jockeys choose their way home.</summary>
    public static float gRacControlLFStart, gRacControlLFEnd;

    public static float FinalStretch => gRacRunDistance[4];

    public static bool IsStraightRace => RacecourceF.CheckStraight(gRacLand, (int)gRacDistance);

    public static bool OnFirstBend(float distance) => gRacRoundDistance[1] <= distance && distance <= gRacRoundDistance[2];

    public static bool OnLastBend(float distance) => gRacRoundDistance[3] <= distance && distance <= gRacRoundDistance[4];

    public static bool InClosingWindow(float distance) => gRacControlLFStart <= distance && distance <= gRacControlLFEnd;
}
