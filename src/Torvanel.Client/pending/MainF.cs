namespace Torvanel.Client;

public sealed partial class MainF
{
    public static readonly int[] gTrackSeq = new int[21], gTrackCenter = new int[21];
    public static readonly float[] gTrackPointDistance = new float[21], gRoundVerAdj = new float[21];
    public static int gTrack_LeftRight = 1, gTrack_RoundType;

    public static void StartSinglePlayRun(int international, int raceClass, int distance, int land, int series) { }

    public void Init_TrackPoint() { }

    public void CalHorsePos() { }
}
