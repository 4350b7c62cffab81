using static Torvanel.Client.RunV;

namespace Torvanel.Client;

// The start of a race: its limits, and every runner's state as it stands in the gate.
public static partial class RunF
{
    private static readonly (int Distance, string Limit)[] TimeLimits =
    [
        (1000, "01:02:00.0"), (1100, "01:10:00.0"), (1200, "01:15:00.0"), (1300, "01:22:00.0"), (1400, "01:28:00.0"), (1500, "01:33:00.0"),
        (1600, "01:45:00.0"), (1650, "01:50:00.0"), (1700, "01:55:00.0"), (1800, "01:58:00.0"), (1900, "02:09:00.0"), (2000, "02:15:00.0"),
        (2100, "02:23:00.0"), (2200, "02:30:00.0"), (2400, "02:45:00.0"), (2500, "02:59:00.0"),
    ];

    /// <summary>Every runner is ridden by the computer, with full tolerance of bumps and of the whip.</summary>
    /// <param name="lClass">The race's class, as the set-up gives it; the defaults are the same in every class.</param>
    /// <param name="lDistance">The race's distance in metres; the defaults are the same at every distance.</param>
    public static void getComputerHorse(int lHorseNo, int lClass, int lDistance) =>
        (gRacComputerControl[lHorseNo], gRacHORBoomLR[lHorseNo], gRacHORAcceptHit[lHorseNo]) = (true, 100, 100);

    /// <summary>The time by which a race has ended, whatever the runners still out there are doing.</summary>
    /// <param name="lWeather">Changes nothing.</param>
    public static long getRacLastTime(float lDistance, int lWeather)
    {
        foreach (var (distance, limit) in TimeLimits)
        {
            if (distance == lDistance) return PubF.TimeToNumber(limit);
        }

        // The programme has no other distances; give a race that it lacks the longest limit rather than none.
        return PubF.TimeToNumber(TimeLimits[^1].Limit);
    }

    /// <summary>The stamina with which every runner sets out over a distance.</summary>
    public static float getDefaultMaxPower(float lDistance) => (int)lDistance switch
    {
        1000 or 1100 or 1200 => 135000,
        1300 => 140000,
        1400 => 150000,
        1500 => 170000,
        1600 => 178000,
        1650 or 1700 or 1800 => 200000,
        1900 => 210000,
        2000 => 220000,
        2100 => 230000,
        2200 or 2400 => 265000,
        _ => 275000,
    };

    /// <summary>
    /// Clears the race clock, the tick and the replay, and puts the runners in their stalls. The racecourse runs it first.
    /// </summary>
    public static void InitRunVariable()
    {
        (gRacTempResult, gRacTotalTime) = (0, 0);
        for (var k = 1; k <= Sections; k++) (gRacTime[k], gRacTimeStr[k]) = (0, "");
        (gRacReplayHorCount, gRacReplayVerCount, gRacReplayImageNoCount, gRacReplayCurSpeedCount) = (0, 0, 0, 0);
        gRacReplayHorArr.Clear();
        gRacReplayVerArr.Clear();
        gRacReplayImageNoArr.Clear();
        gRacReplayCurSpeedArr.Clear();

        // The scene starts its runners from where the last race left them.
        for (var j = 1; j <= gNoofRacingHorse; j++)
            (gRacRunTempHor[j], gRacRunTempVer[j], gRacRunImageNo[j]) = (gRacRunHor[j], gRacRunVer[j], RiderImage.InGate);
        RacecourceF.Init_HorseStartPos();
    }

    /// <summary>Resets one runner for the start, drawing its delay in the gate and the point from which it may pull out.</summary>
    public static void CalHorseRunningValue(int lHorseNo)
    {
        var i = lHorseNo;
        (gRacRunTempHor[i], gRacRunTempResult[i], gRacRunTempDiffTime[i], gRacRunTempActTime[i]) = (0, 0, 0, 0);
        (gRacRunFinish[i], gRacRunResult[i], gRacRunTime[i]) = (false, 0, 0);
        foreach (var section in SectionTimes) section[i] = 0;
        (gRacRunTimeStr1, gRacRunTimeStr2, gRacRunTimeStr3, gRacRunTimeStr4, gRacRunTimeStr5, gRacRunTimeStr6) = ("", "", "", "", "", "");
        gRacRunUserTime = 0;

        (gRacUserImagePrev[i], gRacUserImageNext[i], gRacUserLeftImageCount[i]) = (0, 0, 0);
        (gRacUserAction[i], gRacUserActionPrev[i], gRacUserActionClick[i], gRacUserActionLRClick[i]) = ("", "", "", 0);
        gRacUserActionClickFlag[i] = gRacHORAcceptHit[i] / 100 * 20 + 10;
        (gRacUserActionStopLR[i], gRacRunLastAddSpeed[i]) = (0, 0);

        gRacRunGateDelate[i] = (int)PubF.Int(PubF.Rnd() * 80) + GateDelayFor(gRacHORStarting[i]);

        (gRacRunLeftBoom[i], gRacRunRightBoom[i], gRacRunAvgSpeedCurPart[i], gRacRunAvgSpeedCount[i], gRacRunWind[i]) = (0, 0, 0, 0, 0);
        foreach (var section in PaceSpeeds) section[i] = 0;
        foreach (var section in PaceExcesses) section[i] = 0;
        foreach (var section in PacePlaces) section[i] = 0;
        (gRacRunRemindCount[i], gRacRunRemindSpeed[i], gRacRunRemindSpeedFlag[i], gRacRunRemindSpeedMod[i]) = (0, 0, 0, 0);
        (gRacRunRemindLeft[i], gRacRunRemindLeftFlag[i], gRacRunRemindLeftMod[i]) = (0, 0, 0);
        (gRacRunRemindRight[i], gRacRunRemindRightFlag[i], gRacRunRemindRightMod[i]) = (0, 0, 0);
        (gRacRunRemindFrontNext[i], gRacRunRemindLeftNext[i], gRacRunRemindRightNext[i]) = (0, 0, 0);

        (gRacHorRunningMethodAdj1[i], gRacHorRunningMethodAdj2[i], gRacHorRunningMethodAdj3[i]) =
            (RaceF.gRAC_HOR_Adj1[i], RaceF.gRAC_HOR_Adj2[i], RaceF.gRAC_HOR_Adj3[i]);
        gRacRunTRPos[i] = RaceF.gRAC_HOR_Adj4[i];
        gRacHorRunningMethodLeftMove[i] = gRacControlLFStart + PubF.Int(PubF.Rnd() * 5000);

        (gRacComputerDefaultHitLR[i], gRacHorTempLastClickLR[i], gRacHorTempClickInterval[i], gRacHorSelectLR[i]) = (1, "", 0, 0);
        (gRacRunCurTopPower[i], gRacRunCurSpeed[i], gRacRunCurMaxSpeed[i], gRacRunCurPower[i]) =
            (gRacRunTopPower[i], gRacHORMaxSpeed[i] - 300, gRacHORMaxSpeed[i], gRacHORMaxPower[i]);
    }

    // The worse a horse leaves the stalls, the later it may.
    private static int GateDelayFor(int starting) => starting switch
    {
        >= 80 => 0,
        >= 60 => 20,
        >= 40 => 40,
        >= 20 => 60,
        _ => 80,
    };

    /// <summary>The runner's stall, owner, coat and silks, from the race card.</summary>
    internal static void CopyLooks(int i)
    {
        (gRacRunStandNo[i], gRacUserID[i], gRacHORHR[i], gRacHORHair[i]) =
            (RaceF.gRAC_DrawNo[i], RaceF.gRAC_USR_ID[i], RaceF.gRAC_HOR_HR[i], RaceF.gRAC_HOR_Hair[i]);
        (gRacUserBodyStyle[i], gRacUserBodyColour0[i], gRacUserBodyColour1[i], gRacUserBodyColour2[i]) =
            (RaceF.gRAC_USR_BodyStyle[i], RaceF.gRAC_USR_BodyColour0[i], RaceF.gRAC_USR_BodyColour1[i], RaceF.gRAC_USR_BodyColour2[i]);
        (gRacUserSleeveStyle[i], gRacUserSleeveColour0[i], gRacUserSleeveColour1[i], gRacUserSleeveColour2[i]) =
            (RaceF.gRAC_USR_SleeveStyle[i], RaceF.gRAC_USR_SleeveColour0[i], RaceF.gRAC_USR_SleeveColour1[i],
                RaceF.gRAC_USR_SleeveColour2[i]);
        (gRacUserCapStyle[i], gRacUserCapColour0[i], gRacUserCapColour1[i], gRacUserCapColour2[i]) =
            (RaceF.gRAC_USR_CapStyle[i], RaceF.gRAC_USR_CapColour0[i], RaceF.gRAC_USR_CapColour1[i], RaceF.gRAC_USR_CapColour2[i]);
    }
}
