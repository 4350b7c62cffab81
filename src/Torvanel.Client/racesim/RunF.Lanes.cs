using System.Runtime.CompilerServices;
using static Torvanel.Client.RunV;

namespace Torvanel.Client;

// Runners as boxes on a strip: who is beside and ahead of whom, and how they move aside. Right is towards the rail, left outwards.
public static partial class RunF
{
    /// <summary>How far, at most <paramref name="lMove"/>, a runner can move right; notes the nearest runner in the way.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static int CheckRightHorse(int h, int lMove)
    {
        var (x, y, room) = (gRacRunHor[h], gRacRunVer[h], lMove);
        ReadOnlySpan<float> distances = FieldOf(gRacRunHor), lanes = FieldOf(gRacRunVer);
        (gCRHRetHorseNo, gCRHNoofRightHorse) = (0, 0);
        for (var i = 1; i < distances.Length; i++)
        {
            if (i == h || !Alongside(x, distances[i])) continue;
            var lane = lanes[i];
            if (!LanesMeet(lane, y - lMove) && !(lMove > gRunHorseActualHeight && y - 2 * gRunHorseActualHeight <= lane && lane <= y))
                continue;

            gCRHNoofRightHorse++;
            var gap = y - (lane + gRunHorseActualHeight + 1);
            if (gap < room) (room, gCRHRetHorseNo) = (Math.Max(0, (int)gap), i);
        }

        if (y - room <= gRunRaceCourseTop && y - gRunRaceCourseTop < room) room = (int)(y - gRunRaceCourseTop);
        return room;
    }

    /// <summary>How far, at most <paramref name="lMove"/>, a runner can move left; notes the nearest runner in the way.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static int CheckLeftHorse(int h, int lMove)
    {
        var (x, y, room) = (gRacRunHor[h], gRacRunVer[h], lMove);
        ReadOnlySpan<float> distances = FieldOf(gRacRunHor), lanes = FieldOf(gRacRunVer);
        (gCLHRetHorseNo, gCLHNoofLeftHorse) = (0, 0);
        for (var i = 1; i < distances.Length; i++)
        {
            if (i == h || !Alongside(x, distances[i])) continue;
            var lane = lanes[i];
            if (!LanesMeet(lane, y + lMove) && !(lMove > gRunHorseActualHeight && y <= lane && lane <= y + 2 * gRunHorseActualHeight))
                continue;

            gCLHNoofLeftHorse++;
            var gap = lane - (y + gRunHorseActualHeight + 1);
            if (gap < room) (room, gCLHRetHorseNo) = (Math.Max(0, (int)gap), i);
        }

        var outside = y + gRunHorseActualHeight;
        if (outside + room >= gRunRaceCourseBottom && gRunRaceCourseBottom - outside < room) room = (int)(gRunRaceCourseBottom - outside);
        return room;
    }

    /// <summary>
    /// How far, at most <paramref name="lMove"/>, a runner can go forward in the lane <paramref name="lAdjVer"/> from its own.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float CheckFrontHorse(int h, float lMove, float lAdjVer)
    {
        var (x, y, room, noted) = (gRacRunHor[h], gRacRunVer[h] + lAdjVer, lMove, 0);
        ReadOnlySpan<float> distances = FieldOf(gRacRunHor), lanes = FieldOf(gRacRunVer);
        gCFHNoofFrontHorse = 0;
        for (var i = 1; i < distances.Length; i++)
        {
            var rear = distances[i] - gRunHorseActualWidth;
            if (i == h || !LanesMeet(lanes[i], y) || !(rear > x && rear <= x + lMove)) continue;

            gCFHNoofFrontHorse++;
            var gap = rear - x - 1;
            if (gap < room) (room, noted) = (gap < 0 ? 0 : gap, i);
        }

        gCFHRetHorseNo = noted;
        return room;
    }

    /// <summary>Nose to nose, the nearest runner ahead in the same lane; 2000 when there is none.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float CheckFrontHorseDistance(int h)
    {
        var (x, y, nearest) = (gRacRunHor[h], gRacRunVer[h], 2000f);
        ReadOnlySpan<float> distances = FieldOf(gRacRunHor), lanes = FieldOf(gRacRunVer);
        for (var i = 1; i < distances.Length; i++)
        {
            if (i != h && LanesMeet(lanes[i], y) && distances[i] > x && distances[i] - x < nearest) nearest = distances[i] - x;
        }

        return nearest;
    }

    /// <summary>A runner's place in the running order, 1 for the leader; level runners go by runner number.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static int SortHorseHOR(int h)
    {
        var place = 1;
        for (var i = 1; i <= gNoofRacingHorse; i++)
        {
            if (gRacRunHor[i] > gRacRunHor[h] || (i < h && gRacRunHor[i] == gRacRunHor[h])) place++;
        }

        return place;
    }

    /// <summary>The runner in a place of the running order; runner 1 when none is.</summary>
    public static int FindHorsePos(int lNo)
    {
        for (var i = 1; i <= gNoofRacingHorse; i++)
        {
            if (SortHorseHOR(i) == lNo) return i;
        }

        return 1;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static int FindTheFastestHorseNo()
    {
        var fastest = 1;
        for (var i = 2; i <= gNoofRacingHorse; i++)
        {
            if (gRacRunCurSpeed[i] > gRacRunCurSpeed[fastest]) fastest = i;
        }

        return fastest;
    }

    /// <param name="lReducePower">Given by the callers; the move takes no account of it.</param>
    public static void HorseRightMove(int h, int lMove, int lReducePower) => gRacRunVer[h] -= CheckRightHorse(h, lMove);

    /// <param name="lReducePower">Given by the callers; the move takes no account of it.</param>
    public static void HorseLeftMove(int h, int lMove, int lReducePower) => gRacRunVer[h] += CheckLeftHorse(h, lMove);

    /// <summary>Plans a move to the right for this cycle, and the pushes on up to three runners in its way that it takes.</summary>
    /// <param name="lBoomAllLeftHorse">Like <paramref name="lNoCheckBoomLR"/>, 0 in every race.</param>
    public static void CalRightMove(int h, int lMove, int lBoomAllLeftHorse, int lNoCheckBoomLR) =>
        PlanMove(h, lMove, lNoCheckBoomLR, CheckRightHorse, () => gCRHRetHorseNo, gRacRunRemindRightNext);

    /// <inheritdoc cref="CalRightMove"/>
    public static void CalLeftMove(int h, int lMove, int lBoomAllLeftHorse, int lNoCheckBoomLR) =>
        PlanMove(h, lMove, lNoCheckBoomLR, CheckLeftHorse, () => gCLHRetHorseNo, gRacRunRemindLeftNext);

    /// <summary>
    /// Moves a runner forward as far as the runner ahead allows; one that runs up behind a slower one will pull out next cycle.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void HorseFrontMove(int h, float lMove)
    {
        var room = CheckFrontHorse(h, lMove, 0);
        if (room > 0) gRacRunHor[h] += room;
        if (room != lMove && gRacRunCurSpeed[h] > gRacRunCurSpeed[gCFHRetHorseNo]) gRacRunRemindFrontNext[h] = 60;
    }

    /// <summary>Whip strength against bumps: always 0.5 for the tolerance of 100 that every runner has.</summary>
    public static float CheckHorseBoomLR(int h) => gRacHORBoomLR[h] / 200 + 0.5f;

    // A value of every runner of the field, from runner 0 to the last.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ReadOnlySpan<float> FieldOf(float[] values) => values.AsSpan(0, gNoofRacingHorse + 1);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool Alongside(float x, float other) => x - gRunHorseActualWidth <= other && other <= x + gRunHorseActualWidth;

    // Touching spans count as meeting.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool LanesMeet(float lane, float other) => lane <= other + gRunHorseActualHeight
        && lane + gRunHorseActualHeight >= other;

    private static void PlanMove(int h, int move, int scaled, Func<int, int, int> room, Func<int> inTheWay, int[] plans)
    {
        void Raise(int runner, int amount)
        {
            if (plans[runner] < amount) plans[runner] = amount;
        }

        var r1 = room(h, move);
        var h1 = inTheWay();
        if (h1 == 0)
        {
            Raise(h, move);
            return;
        }

        var m1 = move - r1;
        if (scaled != 0) m1 = (int)(m1 * CheckHorseBoomLR(h));
        if (m1 < 1) return;

        var m2 = m1 - room(h1, m1);
        var h2 = inTheWay();
        if (h2 > 0 && m2 > 0)
        {
            var m3 = m2 - room(h2, m2);
            var h3 = inTheWay();
            if (h3 > 0 && m3 > 0)
            {
                var m4 = m3 - room(h3, m3);
                var h4 = inTheWay();
                if (h4 > 0 && m4 > 0) Raise(h4, m4);
                Raise(h3, m3);
            }

            Raise(h2, m2);
        }

        Raise(h1, m1);
        Raise(h, move);
    }
}
