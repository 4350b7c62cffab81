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
    public static void SortHorse()
    {
        var n = gNoofRacingHorse;
        for (var i = 1; i <= n; i++) (gRacRunSortHor[i], gRacRunSortVer[i]) = (i, i);
        for (var i = 1; i <= n; i++)
        {
            for (var j = 2; j <= n - i + 1; j++)
            {
                if (gRacRunHor[gRacRunSortHor[j - 1]] < gRacRunHor[gRacRunSortHor[j]]) (gRacRunSortHor[j - 1], gRacRunSortHor[j]) = (gRacRunSortHor[j], gRacRunSortHor[j - 1]);
            }

            for (var j = 2; j <= n - i + 1; j++)
            {
                if (gRacRunVer[gRacRunSortVer[j - 1]] < gRacRunVer[gRacRunSortVer[j]]) (gRacRunSortVer[j - 1], gRacRunSortVer[j]) = (gRacRunSortVer[j], gRacRunSortVer[j - 1]);
            }
        }
    }

    /// <summary>Records one frame of the replay: every runner's distance, lane, image and speed, to the whole centimetre.</summary>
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
        if (gRacLand is not (CourseCode.ShaTinTurf or CourseCode.HappyValley or CourseCode.ShaTinDirt)) return null;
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
