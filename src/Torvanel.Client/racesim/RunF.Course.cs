using System.Runtime.CompilerServices;
using static Torvanel.Client.RunV;

namespace Torvanel.Client;

/// <summary>The running model: how each runner moves, tick by tick, and what its jockey does.</summary>
public static partial class RunF
{
    /// <summary>The Happy Valley bend that a distance lies in, 1 (bend A) to 6 (bend F); 0 on a straight.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static int CheckisRound(float lHor)
    {
        var (h, a, post, distance) = (gRunHVPartDistance, gRunHVAfterPartDistance, Post, (int)gRacDistance);
        if (lHor > post)
        {
            if (lHor > a[7]) return 0;
            if (lHor > a[6]) return 5;
            if (lHor > a[5]) return 4;
            if (lHor > a[4]) return 0;
            if (lHor > a[3]) return 3;
            if (lHor > a[2]) return 2;
            return lHor > a[1] ? 1 : 0;
        }

        bool Within(float from, float to) => from <= lHor && lHor <= to;
        if (Within(h[14], post)) return 0;
        if (Within(h[13], h[14])) return 6;
        if (Within(h[12], h[13])) return 0;
        if (Within(h[11], h[12])) return distance == 1000 ? 0 : 5;
        if (Within(h[10], h[11])) return distance == 1000 ? 0 : 4;
        if (Within(h[9], h[10])) return 0;
        if (Within(h[8], h[9])) return distance == 1200 ? 0 : 3;
        if (Within(h[7], h[8])) return 2;
        if (Within(h[6], h[7])) return 1;
        if (Within(h[4], h[6])) return 0;
        if (Within(h[3], h[4])) return distance == 1800 ? 0 : 6;
        return 0;
    }

    /// <summary>The height of Happy Valley's track, in metres, at a distance of its race.</summary>
    public static float CalHVActualUpDown(float lHor) => lHor > Post
        ? HappyValleySlope.Height(lHor, gRunHVUDAfterPartDistance.AsSpan(1), gRunHVUDAfterPartPosY.AsSpan(1))
        : HappyValleySlope.Height(lHor, gRunHVUDPartDistance.AsSpan(1), gRunHVUDPartPosY.AsSpan(1));
}
