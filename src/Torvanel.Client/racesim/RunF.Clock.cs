using System.Runtime.CompilerServices;
using static Torvanel.Client.RunV;

namespace Torvanel.Client;

// The race clock with its sectional times, the order of the field, and the recording of the finish for the replay.
public static partial class RunF
{
    private static readonly float[] SprintSections = [1, 20000, 60000, 100000, 140000, 180000, 220000];
    private static readonly float[] MileSections = [0, 40000, 80000, 120000, 160000, 200000, 240000];
    private static readonly float[] ValleySections = [0, 45000, 85000, 125000, 165000];

    // The texts of the times of one tick after another, made once each.
    private static readonly Dictionary<long, string> TimeTexts = [];

    /// <summary>With 0, one tick of the race clock and its sectional times; with a runner, that runner's section times.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void CalRacTime(int lHorseNo)
    {
        if (lHorseNo == 0)
        {
            gRacTotalTime += gRacTimeFlag;
            var leader = 0f;
            for (var i = 1; i <= gNoofRacingHorse; i++) leader = MathF.Max(leader, gRacRunHor[i]);
            if (Section((int)leader) is { } k)
            {
                gRacTime[k] += gRacTimeFlag;
                gRacTimeStr[k] = TimeText(gRacTime[k]);
            }

            return;
        }

        if (Section((int)gRacRunHor[lHorseNo]) is not { } section) return;
        var times = SectionTimes[section - 1];
        times[lHorseNo] += gRacTimeFlag;
        if (lHorseNo != gRacUserControlHorse) return;

        gRacRunUserTime += gRacTimeFlag;
        var text = TimeText(times[lHorseNo]);
        switch (section)
        {
            case 1: gRacRunTimeStr1 = text; break;
            case 2: gRacRunTimeStr2 = text; break;
            case 3: gRacRunTimeStr3 = text; break;
            case 4: gRacRunTimeStr4 = text; break;
            case 5: gRacRunTimeStr5 = text; break;
            default: gRacRunTimeStr6 = text; break;
        }
    }

    /// <summary>Orders the field by distance, leader first, and by lane, widest first; level runners by runner number.</summary>
    /// <remarks>
    /// From one tick to the next the order barely changes, so each is sorted from the order that it had, into the one order that
    /// the rule gives. Should a value not be a number, the field is sorted afresh as a bubble sort leaves it.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void SortHorse()
    {
        var n = gNoofRacingHorse;
        if (!OrderFrom(gRacRunSortHor, gRacRunHor, n) || !OrderFrom(gRacRunSortVer, gRacRunVer, n)) BubbleSortHorse(n);
    }

    // Insertion sort of a field's last order: fast on an order that is nearly right, and the same order whatever it starts from.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool OrderFrom(int[] order, float[] values, int n)
    {
        var seen = 0UL;
        for (var i = 1; i <= n; i++)
        {
            var runner = order[i];
            if (runner < 1 || runner > n || (seen & (1UL << runner)) != 0) return OrderFromStart(order, values, n);
            seen |= 1UL << runner;
        }

        return Insert(order, values, n);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool OrderFromStart(int[] order, float[] values, int n)
    {
        for (var i = 1; i <= n; i++) order[i] = i;
        return Insert(order, values, n);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool Insert(int[] order, float[] values, int n)
    {
        for (var i = 1; i <= n; i++)
        {
            if (float.IsNaN(values[i])) return false;
        }

        for (var i = 2; i <= n; i++)
        {
            var runner = order[i];
            var (value, j) = (values[runner], i - 1);
            for (; j >= 1 && (values[order[j]] < value || (values[order[j]] == value && order[j] > runner)); j--) order[j + 1] = order[j];
            order[j + 1] = runner;
        }

        return true;
    }

    private static void BubbleSortHorse(int n)
    {
        for (var i = 1; i <= n; i++) (gRacRunSortHor[i], gRacRunSortVer[i]) = (i, i);
        for (var i = 1; i <= n; i++)
        {
            for (var j = 2; j <= n - i + 1; j++)
            {
                if (gRacRunHor[gRacRunSortHor[j - 1]] < gRacRunHor[gRacRunSortHor[j]])
                    (gRacRunSortHor[j - 1], gRacRunSortHor[j]) = (gRacRunSortHor[j], gRacRunSortHor[j - 1]);
            }

            for (var j = 2; j <= n - i + 1; j++)
            {
                if (gRacRunVer[gRacRunSortVer[j - 1]] < gRacRunVer[gRacRunSortVer[j]])
                    (gRacRunSortVer[j - 1], gRacRunSortVer[j]) = (gRacRunSortVer[j], gRacRunSortVer[j - 1]);
            }
        }
    }

    /// <summary>Records one frame of the replay: every runner's distance, lane, image and speed, to the whole centimetre.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void StoreReplayStr()
    {
        for (var i = 1; i <= gNoofRacingHorse; i++)
        {
            gRacReplayHorArr.Add((long)gRacRunHor[i]);
            gRacReplayHorCount++;
            gRacReplayVerArr.Add((long)gRacRunVer[i]);
            gRacReplayVerCount++;
            gRacReplayImageNoArr.Add(gRacRunImageNo[i]);
            gRacReplayImageNoCount++;
            gRacReplayCurSpeedArr.Add((long)gRacRunCurSpeed[i]);
            gRacReplayCurSpeedCount++;
        }
    }

    // The section, 1 to 6, that a distance is timed in; none on courses and distances that are not timed, and none past the post.
    private static int? Section(int distance)
    {
        if (Course.Find(gRacLand)?.Looks.Timed is not true) return null;
        var length = (int)gRacDistance;
        var bounds = length switch
        {
            1000 or 1400 or 1800 or 2200 => SprintSections,
            1200 or 1600 or 2000 or 2400 => MileSections,
            1650 => ValleySections,
            _ => [],
        };
        for (var k = 1; k < bounds.Length && bounds[k] <= length * 100; k++)
        {
            var from = k == 1 ? bounds[0] : bounds[k - 1] + 1;
            if (from <= distance && distance <= bounds[k]) return k;
        }

        return null;
    }

    private static string TimeText(long time)
    {
        if (!TimeTexts.TryGetValue(time, out var text)) TimeTexts[time] = text = DispRacTime(time, 2);
        return text;
    }
}
