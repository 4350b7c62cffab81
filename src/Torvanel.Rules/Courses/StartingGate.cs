using static Torvanel.Rules.CourseCode;

namespace Torvanel.Rules;

/// <summary>Where the stalls stand.</summary>
public static class StartingGate
{
    /// <summary>The gate is placed from the middle of the runner in this stall.</summary>
    public const int AnchorStall = 7;

    /// <summary>Metres from the gate's origin to the start line.</summary>
    public const float BehindStart = 1.42f;

    /// <summary>The lane value, in centimetres, of a runner's inner side. Long gates have a gap where two frames meet.</summary>
    public static int Lane(int code, int distance, int stall) => code switch
    {
        ShaTinTurf when distance == 1000 => 1304 + 96 * stall,
        ShaTinTurf or HappyValley or ShaTinDirt => 104 + 96 * stall,
        TokyoTurf or TokyoDirt => (stall <= 12 ? -45 : 125) + 95 * stall,
        Longchamp or Ascot => (stall <= 14 ? -46 : 114) + 96 * stall,
        Flemington => (stall <= 8 ? -46 : 114) + 96 * stall,
        _ => -46 + 96 * stall,
    };

    /// <summary>Metres above level ground.</summary>
    public static float Height(int code, int distance) => code != HappyValley ? 0 : distance switch
    {
        1000 => 258.5528f,
        1200 => 263.3779f,
        2200 => 2.32383f,
        2400 => 257.33f,
        _ => 0,
    } / 100;

    /// <summary>Metres to the riders' left, from the anchor stall's lane to the gate's origin.</summary>
    public static float Shift(int code) => code switch
    {
        ShaTinTurf or HappyValley or ShaTinDirt or Rosehill => -0.64f,
        ChurchillTurf or ChurchillDirt => -1.6f,
        Longchamp => 2.56f,
        MeydanTurf or MeydanDirt => -1.58f,
        Flemington => -6.1f,
        Ascot => -2.92f,
        _ => -2.56f,
    };
}
