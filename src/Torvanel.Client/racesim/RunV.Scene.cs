namespace Torvanel.Client;

// The race scene's camera and animations. The running model reads none of this.
public static partial class RunV
{
    public static Vector3 gMainCamPos, gMainCamRot, gMainCamLookAt;

    // The names of the animation states, by action number.
    public static readonly string[] gRunHorseAction = Texts(11);
    public static readonly string[] gRunJockeyAction = Texts(19);

    public static readonly int[] gRacRunHorseActionNo = PerRunner<int>();
    public static readonly int[] gRacRunJockeyActionNo = PerRunner<int>();
    public static readonly int[] gRacRunHorseLastActionNo = PerRunner<int>();
    public static readonly int[] gRacRunJockeyLastActionNo = PerRunner<int>();
    public static readonly int[] gRacRunActionStatus = PerRunner<int>();
    public static readonly int[] gRacRunActionFinishNo = PerRunner<int>();
    public static readonly bool[] gRacRunActionLast400 = PerRunner<bool>();
    public static readonly bool[] gRacRunActionStaring = PerRunner<bool>();
    public static readonly bool[] gRacRunActionFinish = PerRunner<bool>();
    public static readonly float[] gRacRunStartingInterval = PerRunner<float>();
    public static readonly float[] gRacRunRandomInterval = PerRunner<float>();
    public static readonly float[] gRacRunActionFinishDistance = PerRunner<float>();

    // The winner's flourish, and whether it has been chosen.
    public static int gRacRunActionWinPost;
    public static bool gRacRandomWinAction;
}
