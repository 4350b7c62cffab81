namespace Torvanel.Rules;

/// <summary>What moving a horse off the ranch asks for.</summary>
public static class RanchRules
{
    public const int G1WinsToTransfer = 3;

    /// <summary>A horse that has won a championship may go into a full stable.</summary>
    public static bool MayEnterStable(int horses, int stalls, long championships) => horses < stalls || championships > 0;
}
