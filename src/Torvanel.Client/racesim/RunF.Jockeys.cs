using System.Runtime.CompilerServices;
using static Torvanel.Client.RunV;

namespace Torvanel.Client;

// The computer jockeys: once a cycle each chooses to push, hold, go in or out, or use the whip, by the part of the race it is in.
public static partial class RunF
{
    private const float Alert = 1280, CloseAlert = 720;

    /// <summary>The jockey's choice on every course but Happy Valley, written to <see cref="gRacUserAction"/>.</summary>
    /// <param name="lisRound">Whether the runner is in a bend; this choice takes no account of it.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void ComputerControl(int h, int lisRound, bool lComputerHorse)
    {
        var (d, s, c) = (gRacRunHor[h], gRacRunCurSpeed[h], gRacRunCurMaxSpeed[h]);
        if (!lComputerHorse)
        {
            if (gRacUserAction[h] == "" && gRacFirstDistance[1] <= d && d <= gRacRunDistance[3])
                gRacUserAction[h] = SeekRail(h, speedMatters: true);
            return;
        }

        var code = "";
        if (0 <= d && d <= gRacFirstDistance[1]) code = Pace(h, c - gRacHorRunningMethodAdj1[h], strong: true);
        else if (gRacFirstDistance[1] <= d && d <= gRacRunDistance[3])
        {
            code = SeekRail(h, speedMatters: true);
            if (code == "" && d <= gRacFirstDistance[4]) code = Pace(h, c - (ChaseBonus(h) + gRacHorRunningMethodAdj1[h]), strong: true);
            else if (code == "") code = Pace(h, c - gRacHorRunningMethodAdj2[h], strong: false);
        }
        else if (gRacRunDistance[3] <= d && d <= gRacControlLFEnd)
        {
            code = d >= gRacControlLFStart ? TakeLine(h) : s >= c - 160 && gRacUserActionStopLR[h] == 0 ? EdgeIn(h) : "";
            if (code == "") code = Pace(h, c - gRacHorRunningMethodAdj3[h], strong: true);
        }
        else
        {
            ComputerClickHorse(h, gRacComputerDefaultHitLR[h]);
            return;
        }

        gRacUserAction[h] = code;
    }

    /// <summary>
    /// The jockey's choice at Happy Valley, whose tight bends cost speed and whose last bend is ridden by the gaps it offers.
    /// </summary>
    /// <param name="lisRound">Whether the runner is in a bend; this choice takes no account of it.</param>
    public static void ComputerControl_HV(int h, int lisRound, bool lComputerHorse)
    {
        var (d, c) = (gRacRunHor[h], gRacRunCurMaxSpeed[h]);
        if (!lComputerHorse)
        {
            ComputerControl(h, lisRound, lComputerHorse);
            return;
        }

        var code = "";
        if (0 <= d && d <= gRacFirstDistance[1]) code = Pace(h, c - (gRacHorRunningMethodAdj1[h] + RoundReduceSpeedAdj(h)), strong: true);
        else if (gRacFirstDistance[1] <= d && d <= gRacRunDistance[3])
        {
            code = SeekRail(h, speedMatters: false);
            if (code == "" && d <= gRacFirstDistance[2])
                code = Pace(h, c - (gRacHorRunningMethodAdj1[h] + RoundReduceSpeedAdj(h)), strong: true);
            else if (code == "") code = Pace(h, c - (gRacHorRunningMethodAdj2[h] + RoundReduceSpeedAdj(h)), strong: false);
        }
        else if (gRacRunDistance[3] <= d && d <= gRacControlLFEnd)
        {
            if (d >= gRacControlLFStart + 6000) code = ChooseGap(h);
            else if (d < gRacControlLFStart && gRacUserActionStopLR[h] == 0) code = EdgeIn(h);
            if (code == "") code = Pace(h, c - (gRacHorRunningMethodAdj3[h] + RoundReduceSpeedAdj(h)), strong: true);
        }
        else
        {
            ComputerClickHorse(h, gRacComputerDefaultHitLR[h]);
            return;
        }

        gRacUserAction[h] = code;
    }

    /// <summary>"11" or "1" while the runner is well or a little below the target, else "".</summary>
    public static string ComputerPushHorse(int h, float lAllowMaxSpeed, int lAllowBigPower)
    {
        var s = gRacRunCurSpeed[h];
        if (s < lAllowMaxSpeed - 20) return lAllowBigPower != 0 ? "11" : "1";
        return s < lAllowMaxSpeed - 5 ? "1" : "";
    }

    /// <summary>"4" (or "44") while the runner is above the target, else "".</summary>
    public static string ComputerStopHorse(int h, float lAllowMaxSpeed, int lAllowBigPower)
    {
        var s = gRacRunCurSpeed[h];
        if (s >= lAllowMaxSpeed + 10) return lAllowBigPower != 0 ? "44" : "4";
        return s > lAllowMaxSpeed ? "4" : "";
    }

    /// <summary>A move towards the rail: "33", or "3" for a short one; "" without room, and always on a straight course.</summary>
    /// <param name="lisRound">Whether the runner is in a bend; this choice takes no account of it.</param>
    public static string ComputerRightHorse(int h, int lisRound, int lRestrict, int lPower)
    {
        if (IsStraightRace) return "";
        if (lRestrict != 0) return lPower == 1 ? "3" : "33";
        if (CheckRightHorse(h, 80) >= 41) return "33";
        return CheckRightHorse(h, 40) >= 1 ? "3" : "";
    }

    /// <summary>A move outwards: "22", or "2" for a short one; "" without room, and always on a straight course.</summary>
    /// <param name="lisRound">Whether the runner is in a bend; this choice takes no account of it.</param>
    public static string ComputerLeftHorse(int h, int lisRound, int lRestrict, int lPower)
    {
        if (IsStraightRace) return "";
        if (lRestrict != 0) return lPower == 1 ? "2" : "22";
        if (CheckLeftHorse(h, 80) >= 41) return "22";
        return CheckLeftHorse(h, 40) >= 1 ? "2" : "";
    }

    /// <summary>The whip in the home straight, towards the side with room; writes the doubled side and returns the side.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static string ComputerClickHorse(int h, int lDefaultLR)
    {
        if (!WhipNow(h) && gRacHorTempClickInterval[h] > 0)
        {
            gRacHorTempClickInterval[h] -= 1;
            return "";
        }

        var usual = lDefaultLR == 1 ? "6" : "5";
        var (left, right) = (CheckLeftHorse(h, 20), CheckRightHorse(h, 20));
        var side = left > 19 || right > 19 ? left < 20 ? "6" : right > 19 ? usual : "5" : gRacHorTempLastClickLR[h] != ""
            ? gRacHorTempLastClickLR[h] : usual;
        (gRacHorTempLastClickLR[h], gRacHorTempClickInterval[h]) = (side, 1);
        gRacUserAction[h] = side == "5" ? "55" : "66";
        return side;
    }

    /// <summary>What a stroke of the whip does: speed, and in the final stretch a drift to the side it was given on.</summary>
    /// <param name="lLR">1 the right, 2 the left.</param>
    /// <param name="lPower">1 light, 2 strong.</param>
    public static void HorseClick(int h, float lMove, int lLR, int lPower)
    {
        if (gRacRunCurTopPower[h] <= 0 || gRacRunCurPower[h] <= 0) return;
        var drift = 0;
        if (gRacRunHor[h] > FinalStretch)
        {
            gRacUserActionLRClick[h] = (lLR == 1 ? 1 : 2) + (lPower == 1 ? 0 : 2);
            var wayward = gRacHORControl[h] switch
            {
                < 0 or > 100 => 0,
                <= 10 => 6,
                <= 30 => 5,
                <= 50 => 4,
                <= 70 => 3,
                <= 90 => 2,
                _ => 1,
            };
            drift = lPower == 1 ? wayward : wayward * 2;
        }

        if (drift > 0 && lLR == 2)
        {
            gRacRunRemindLeft[h] += drift;
            if (CheckLeftHorse(h, 10) == 0) lMove *= 0.9f;
        }
        else if (drift > 0 && lLR == 1)
        {
            gRacRunRemindRight[h] += drift;
            if (CheckRightHorse(h, 10) == 0) lMove *= 0.9f;
        }

        AddSpeed(h, lMove, lPower == 1 ? gRacRunCurMaxSpeed[h] - 30 : gRacRunCurMaxSpeed[h]);
    }

    // Push up to the target, hold above it.
    private static string Pace(int h, float target, bool strong)
    {
        var push = ComputerPushHorse(h, target, strong ? 1 : 0);
        return push != "" ? push : ComputerStopHorse(h, target, 0);
    }

    // Early on every jockey makes for the rail: firmly in the first 200 m, then a little at a time.
    private static string SeekRail(int h, bool speedMatters)
    {
        if (speedMatters && gRacRunCurSpeed[h] < gRacRunCurMaxSpeed[h] - 160) return "";
        if (gRacRunHor[h] <= gRacRunDistance[1])
        {
            if (CheckRightHorse(h, 80) > 40) return ComputerRightHorse(h, 0, 1, 2);
            return CheckRightHorse(h, 40) >= 1 ? ComputerRightHorse(h, 0, 1, 1) : "";
        }

        return gRacUserActionStopLR[h] == 0 && CheckRightHorse(h, 40) >= 1 ? ComputerRightHorse(h, 0, 0, 2) : "";
    }

    // Up to 400 m a runner more than a length off the one ahead of it goes a little faster.
    private static float ChaseBonus(int h)
    {
        var place = SortHorseHOR(h);
        if (gRacRunHor[h] < gRacFirstDistance[2] || place <= 1) return 0;
        return gRacRunHor[FindHorsePos(place - 1)] - gRacRunHor[h] > 400 ? 10 : 0;
    }

    // Towards the last bend: in by the rail while there is room, and near its end only into a lane that is clear ahead.
    private static string EdgeIn(int h)
    {
        if (gRacRunHor[h] < gRacControlLFStart - 10000) return CheckRightHorse(h, 40) >= 1 ? ComputerRightHorse(h, 0, 0, 2) : "";
        var room = CheckRightHorse(h, 40);
        return room >= 1 && CheckFrontHorse(h, 600, -room) == 600 ? ComputerRightHorse(h, 0, 0, 2) : "";
    }

    // The line off the last bend that the runner's plan for it asks for.
    private static string TakeLine(int h)
    {
        var lane = gRacRunVer[h];
        switch (gRacRunTRPos[h])
        {
            case 1 when lane > 164: return ForcedIn(h);
            case 1: return CheckFrontHorseDistance(h) <= Alert && CheckRightHorse(h, 10) == 10 ? ComputerRightHorse(h, 0, 0, 2) : "";
            case 2 when lane < 164: return CheckFrontHorseDistance(h) <= Alert ? ForcedOut(h) : "";
            case 2: return lane > 330 ? ForcedIn(h) : "";
            case 3: return CheckFrontHorseDistance(h) <= Alert && lane < 330 ? ForcedOut(h) : "";
            default: return gRacRunHor[h] >= gRacHorRunningMethodLeftMove[h] && Boxed(h) ? ForcedOut(h) : "";
        }
    }

    // Happy Valley: a runner held up takes the first gap, on the side it has not yet given up.
    private static string ChooseGap(int h)
    {
        if (!Boxed(h)) return "";
        if (CheckRightHorse(h, 30) == 30 && gRacHorSelectLR[h] != 1)
        {
            gRacHorSelectLR[h] = 2;
            return ComputerRightHorse(h, 0, 1, 2);
        }

        if (CheckLeftHorse(h, 10) == 10 && gRacHorSelectLR[h] != 2)
        {
            gRacHorSelectLR[h] = 1;
            return ComputerLeftHorse(h, 0, 1, 2);
        }

        return gRacComputerControl[gCLHRetHorseNo] ? ComputerLeftHorse(h, 0, 1, 2) : "";
    }

    // Someone is close ahead: within four lengths for the first six, two and a quarter for the rest.
    private static bool Boxed(int h) => CheckFrontHorseDistance(h) <= (SortHorseHOR(h) <= 6 ? Alert : CloseAlert);

    private static string ForcedIn(int h) =>
        CheckRightHorse(h, 10) == 10 || gRacComputerControl[gCRHRetHorseNo] ? ComputerRightHorse(h, 0, 1, 2) : "";

    private static string ForcedOut(int h) =>
        CheckLeftHorse(h, 10) == 10 || gRacComputerControl[gCLHRetHorseNo] ? ComputerLeftHorse(h, 0, 1, 2) : "";

    private static bool WhipNow(int h)
    {
        var (d, top, finish) = (gRacRunHor[h], gRacRunCurTopPower[h], gRacDistance * 100);
        if (d <= gRacLastDistance[4]) return true;
        for (var k = 0; k < WhipReserves.Length; k++)
        {
            if (d >= finish - WhipReserves[k].From && top >= WhipReserves[k].TopPower) return true;
        }

        return false;
    }

    // Near the post a runner with top power to spare whips at every decision.
    private static readonly (float From, float TopPower)[] WhipReserves =
        [(14000, 260), (12000, 240), (10000, 220), (8000, 200), (6000, 180), (4000, 160), (2000, 140), (1000, 120)];
}
