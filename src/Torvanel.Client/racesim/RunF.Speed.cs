using System.Runtime.CompilerServices;
using static Torvanel.Client.RunV;

namespace Torvanel.Client;

// Speed and the two reserves: stamina, which every centimetre uses up, and top power, which fast running and the whip use up.
public static partial class RunF
{
    /// <summary>Accelerates a runner that has both reserves left and is still racing, and in any case holds it to the ceiling.</summary>
    public static void AddSpeed(int h, float lAddFlag, float lMaxSpeed)
    {
        if (gRacRunCurTopPower[h] <= 0 || gRacRunCurPower[h] <= 0 || gRacRunFinish[h]) return;
        if (lMaxSpeed > gRacRunCurSpeed[h]) gRacRunCurSpeed[h] += lAddFlag;
        if (gRacRunCurSpeed[h] > lMaxSpeed) gRacRunCurSpeed[h] = lMaxSpeed;
    }

    /// <summary>Slows a runner, but never below 500 under its top speed.</summary>
    public static void ReduceSpeed(int h, float lReduceFlag, float lReduceFinalValue)
    {
        var floor = gRacHORMaxSpeed[h] - 500;
        if (lReduceFinalValue != 0) gRacRunCurSpeed[h] = lReduceFinalValue;
        else if (gRacRunCurSpeed[h] > floor) gRacRunCurSpeed[h] -= lReduceFlag;
        if (gRacRunCurSpeed[h] < floor) gRacRunCurSpeed[h] = floor;
    }

    /// <summary>Whether a runner has fallen far below its top speed: 160 under, or 220 for a very slow one.</summary>
    public static bool CheckHorseTooSlow(int h, int lCheckVeryVerySlow) =>
        gRacRunCurSpeed[h] <= gRacHORMaxSpeed[h] - (lCheckVeryVerySlow != 0 ? 220 : 160);

    public static void ReduceCurPower(int h, float lReduceFlag) => Drain(gRacRunCurPower, h, lReduceFlag);

    public static void ReduceTopPower(int h, float lPower) => Drain(gRacRunCurTopPower, h, lPower);

    /// <summary>Burns top power in proportion to how far above 130 under its top speed a runner goes, and restores it below.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void ChangeTopPowerDependonSpeed(int h)
    {
        var (s, m, d) = (gRacRunCurSpeed[h], (float)gRacHORMaxSpeed[h], gRacRunHor[h]);
        var easy = m - 130;
        float change;
        if (s > m - 90) change = (s - easy) / 130 * (d < gRacControlLFStart ? -20 : -15);
        else if (s > m - 100) change = (s - easy) / 130 * (d < gRacControlLFStart ? -15 : -10);
        else if (s > easy) change = (s - easy) / 130 * (d < gRacRunDistance[3] ? -15 : d < gRacControlLFStart ? -10 : -5);
        else if (s == easy) change = 0;
        else if (s >= m - 160) change = MathF.Min((easy - s) / 130 * 3, 3);
        else
        {
            var most = d > gRacFirstDistance[1] + 5000 ? 3 : gRacRunCurTopPower[h] > gRacRunTopPower[h] + 30 ? 5 : 10;
            change = MathF.Min((m - 160 - s) / 130 * most, most);
        }

        gRacRunCurTopPower[h] += change;
        if (gRacRunCurTopPower[h] < 0) gRacRunCurTopPower[h] = 0;
    }

    /// <summary>Lowers the speed ceiling as top power runs out: 5 for each 5 % lost down to 35 %, then 10.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void ChangeMaxSpeedDependonTopPower(int h)
    {
        var top = gRacRunTopPower[h];
        var left = top < 1 ? 0 : gRacRunCurTopPower[h] / top * 100;
        var below = left switch
        {
            >= 95 => 0,
            >= 35 => FivesBelow(left),
            >= 30 => 70,
            >= 25 => 80,
            >= 20 => 90,
            >= 15 => 100,
            >= 10 => 110,
            _ => 120,
        };
        gRacRunCurMaxSpeed[h] = gRacHORMaxSpeed[h] - below;
    }

    /// <summary>The distance of a cycle as a runner covers it in its lane round a bend; never below 20.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float ReduceSpeedRound(int h, float lAddSpeed)
    {
        var (d, distance, looks) = (gRacRunHor[h], (int)gRacDistance, Course.Find(gRacLand)?.Looks);
        var inWindow = looks is not null
            && ((looks.WideFirst.Contains(distance) && OnFirstBend(d)) || (looks.WideLast.Contains(distance) && OnLastBend(d)));
        var (reference, lane) = inWindow ? BendReference(looks!, distance, d) : (0, 0);
        var result = reference == 0 ? lAddSpeed : lAddSpeed * (reference + gRacRunVer[h] * lane * gPI) / reference;
        return result < 20 ? 20 : result;
    }

    /// <summary>The speed that Happy Valley's jockeys give away in each of its bends.</summary>
    public static int RoundReduceSpeedAdj(int h)
    {
        var share = CheckisRound(gRacRunHor[h]) switch
        {
            1 => 2,
            2 => 3,
            3 => 5,
            4 or 5 => 2,
            6 => 8,
            _ => 0,
        };
        return share * gRacHORMaxSpeed[h] / 100;
    }

    /// <summary>Drifts a fast runner wide at the end of the last bend; a horse that corners well drifts a third as far.</summary>
    public static void BallOut(int h)
    {
        if (IsStraightRace || !InClosingWindow(gRacRunHor[h])) return;
        var (s, c) = (gRacRunCurSpeed[h], gRacRunCurMaxSpeed[h]);
        var drift = s > c - 50 ? 24 : s > c - 100 ? 20 : s > c - 110 ? 16 : s > c - 120 ? 12 : s > c - 130 ? 8 : s > c - 140 ? 4 : 0;
        if (drift == 0) return;
        var factor = 1.5f - gRacHORTurnRound[h] / 100;
        gRacRunRemindLeft[h] = (int)(factor * drift + gRacRunRemindLeft[h]);
    }

    /// <summary>
    /// Grades a section's speed above a comfortable pace, 1 (far too fast) to 8 (far too slow), allowing for the place held.
    /// </summary>
    public static int getSpeedStatus(float lAvgSpeed, float lFastSpeed, float lCurPos, int lRMPos)
    {
        var a = lAvgSpeed;
        if (a > 80) return 1;
        if (a > 30) return 2;
        if (a > 0) return 3;
        if (a < -90) return 8;
        if (a < -30) return 7;
        if (a < -10) return 6;
        var t = Tolerance(lCurPos, lRMPos);
        if (a >= -t) return lFastSpeed != 0 ? 5 : 4;
        return a >= -(t + 5) ? 5 : 6;
    }

    /// <summary>The top power that a section earns: more for one run at or a little below a comfortable pace.</summary>
    public static int getPacingStatusPoint(float lAvgSpeed, float lFastSpeed, float lCurPos, int lRMPos)
    {
        var (a, t) = (lAvgSpeed, Tolerance(lCurPos, lRMPos));
        if (a > 0) return -4;
        if (a >= -t) return lFastSpeed == 0 ? 3 : 1;
        return a >= -(t + 5) ? 1 : -2;
    }

    private static int FivesBelow(float left)
    {
        var threshold = 90;
        while (left < threshold) threshold -= 5;
        return 95 - threshold;
    }

    // A runner well ahead of where its running method would have it is allowed less slack.
    private static int Tolerance(float position, int target) =>
        position <= target - 4 ? 1 : position <= target - 3 ? 2 : position <= target - 2 ? 3 : position <= target - 1 ? 4 : 5;

    private static void Drain(float[] reserve, int h, float amount)
    {
        if (reserve[h] <= 0) return;
        reserve[h] -= amount;
        if (reserve[h] < 0) reserve[h] = 0;
    }

    // The bend's length, against which a lane's extra way round is reckoned, and the share of the lane that counts; 0 for none.
    // A graded share is eased in the first 100 m of the first bend of the longer races, and through the closing window.
    private static (float Reference, float Lane) BendReference(CourseLooks looks, int distance, float d)
    {
        if (looks.BendReference is not { } length) return (0, 0);
        var reference = length.Value(RacecourceF.Read);
        if (!looks.GradedShare) return (reference, looks.LaneShare);
        var lane = looks.EarlyShare.Contains(distance) && gRacRoundDistance[1] <= d && d <= gRacRoundDistance[1] + 10000 ? -0.3f
            : gRacControlLFStart <= d && d <= gRacControlLFEnd - 5000 ? -0.4f
            : gRacControlLFEnd - 5000 <= d && d <= gRacControlLFEnd ? -0.3f
            : -0.5f;
        return (reference, lane);
    }
}
