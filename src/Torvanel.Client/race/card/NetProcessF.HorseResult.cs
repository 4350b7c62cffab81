namespace Torvanel.Client;

// What a season race brought the selected horse and its owner. The stable asks once the race is over.
public static partial class NetProcessF
{
    private static readonly Refusals RaceHorseResultRefusals = new()
    {
        { [1, 2], "RacingResult_RaceNoResult" },
        { 3, RefundEntry },
    };

    public static void RaceHorseResult()
    {
        var horse = MainScrF.gSelectHorseNo;
        Send(PubF.gHORID[horse], PubF.gHORRegisterRaceCount[horse], PubF.gHORRegisterRaceNo[horse]);
    }

    public static void Result_RaceHorseResult(string lData)
    {
        var outcome = Examine(lData, RaceHorseResultRefusals, out var reply);
        if (outcome != ReplyOutcome.Resending) MainScrF.gResult_Process = false;
        if (outcome != ReplyOutcome.Success) return;
        AllRankingF.gReadyShowAllRanking = true;

        var horse = MainScrF.gSelectHorseNo;
        MainScrF.KeepValuesBeforeRace(horse);
        (MainScrF.gResult_RacCount, MainScrF.gResult_RacNo) = (PubF.gHORRegisterRaceCount[horse], (int)PubF.gHORRegisterRaceNo[horse]);
        MainScrF.gResult_Group = RaceF.CheckGroupFromRacCount(MainScrF.gResult_RacCount);

        ReadAccountAfterRace(reply);
        ReadPrizes(reply);
        ReadHorseAfterRace(horse, reply);
        (PubF.gUSR_Champ_GRP_ID, PubF.gUSR_ChampG1_GRP_ID) = (reply.Int(), reply.Int());
        MainScrF.gResult_AddJockeyPoint = reply.Int();
        Log.Debug("PubF.gHORCurRecord[MainScrF.gSelectHorseNo]=" + PubF.gHORCurRecord[horse]);
        PubF.CalDisplayRatio(horse);
        ClearEntry(horse);

        // A name that holds a separator or a line break goes in hex form, so that it stays one field of the entry.
        var result = WireText.Join(MainScrF.gResult_RunNo, HexText.EncodeField(PubF.gHORName[horse]));
        SaveDataF.SaveRaceResult(MainScrF.gResult_RacCount, MainScrF.gResult_RacNo, result);
        SaveDataF.DataSave();

        // The result page tells a season race from a regional one by the kind of the last card.
        RaceCardF.gRaceCardRaceType = RaceType.Season;
        MainScrF.gMainScreen = StablePage.RaceResult;
    }

    private static void ReadAccountAfterRace(FieldReader reply)
    {
        (PubF.gCoin, PubF.gCredits, PubF.gSpecialPoint) = (reply.Long(), reply.Long(), reply.Int());
        (PubF.gMaxHorse, PubF.gExpiredRace) = (reply.Int(), reply.Int());
        ReadStaminaClock(reply);
        (PubF.gUserNoofRace, PubF.gUserINT) = (reply.Long(), reply.Long());
        (PubF.gUserG1, PubF.gUserG2, PubF.gUserG3) = (reply.Long(), reply.Long(), reply.Long());
        (PubF.gUserFirst, PubF.gUserSecond, PubF.gUserThird) = (reply.Long(), reply.Long(), reply.Long());
        (PubF.gUserFourth, PubF.gUserLost) = (reply.Long(), reply.Long());
        (PubF.gUserSpecialList, PubF.gUserSpecialList2) = (reply.Text(), reply.Text());
        (PubF.gUserSpecialList3, PubF.gUserSpecialList4) = (reply.Text(), reply.Text());
        (PubF.gUserFullWin, PubF.gUserFullWin2) = (reply.Text(), reply.Text());
        (PubF.gUserFullWin3, PubF.gUserFullWin4) = (reply.Text(), reply.Text());
        (PubF.gUserNoofFullWin, PubF.gUserNoofFullWin2) = (reply.Long(), reply.Long());
        (PubF.gUserNoofFullWin3, PubF.gUserNoofFullWin4) = (reply.Long(), reply.Long());
        (PubF.gUserCupINT, PubF.gUserCupG1, PubF.gUserCupG2, PubF.gUserCupG3) = (reply.Long(), reply.Long(), reply.Long(), reply.Long());
        (PubF.gUserNoofTopTrainer, PubF.gUserNoofTopHorse) = (reply.Int(), reply.Int());
        foreach (var mission in (int[])[2, 3, 6, 9, 10, 15, 16, 17, 42]) PubF.gDailyEventsCount[mission] = reply.Int();
        PubF.gUserRecordRank = reply.Long();
    }

    private static void ReadPrizes(FieldReader reply)
    {
        MainScrF.gResult_RunNo = reply.Int();
        (MainScrF.gResult_WinCredits, MainScrF.gResult_WinCoin) = (reply.Long(), reply.Int());
        (MainScrF.gResult_SpecialCredits, MainScrF.gResult_SpecialCoin) = (reply.Long(), reply.Int());
        (MainScrF.gResult_FullWinCredits, MainScrF.gResult_FullWinCoin) = (reply.Long(), reply.Int());
        MainScrF.gResult_GroupCredits = reply.Long();
        (MainScrF.gResult_ReduceJockeyCredits, MainScrF.gResult_ReduceGroupCredits) = (reply.Long(), reply.Long());
        reply.Skip();
    }

    private static void ReadHorseAfterRace(int horse, FieldReader reply)
    {
        ColumnTable.Read(
            horse, reply,
            PubF.gHORAge, PubF.gHORAgeCount, PubF.gHORPoint, PubF.gHORWeight, PubF.gHORStarting, PubF.gHORControl, PubF.gHORTurnRound,
            PubF.gHORBornFlag, PubF.gHORMaxSpeed, PubF.gHORMinSpeed, PubF.gHORTopSpeed, PubF.gHORAllowTrain, PubF.gHORRunningMethod,
            PubF.gHORFit, PubF.gHORSpeedPer, PubF.gHORPower, PubF.gHORHeart, PubF.gHORClockwise, PubF.gHORCounterClock, PubF.gHOROblique,
            PubF.gHORGreen, PubF.gHORDirt, PubF.gHORRain);

        // A race can reveal an ability, but never hides one again.
        ReadOnlySpan<Column<long>> revealed =
        [
            PubF.gHORHeartFlag, PubF.gHORClockwiseFlag, PubF.gHORCounterClockFlag, PubF.gHORObliqueFlag, PubF.gHORGreenFlag,
            PubF.gHORDirtFlag, PubF.gHORRainFlag, PubF.gHORStartingFlag, PubF.gHORControlFlag, PubF.gHORTurnRoundFlag,
        ];
        foreach (var flag in revealed)
        {
            if (reply.Int() == 1) flag[horse] = 1;
        }

        ColumnTable.Read(
            horse, reply,
            PubF.gHORRMPos, PubF.gHORItemALevel, PubF.gHORItemBLevel, PubF.gHORItemCLevel, PubF.gHORItemDLevel,
            PubF.gHORNoofRace, PubF.gHORINT, PubF.gHORG1, PubF.gHORG2, PubF.gHORG3,
            PubF.gHORFirst, PubF.gHORSecond, PubF.gHORThird, PubF.gHORFourth, PubF.gHORLost, PubF.gHORWinAmount,
            PubF.gHORCurRaceCount, PubF.gHORCurRecord, PubF.gHORCurPoint, PubF.gHORResultList,
            PubF.gHORSpecialList, PubF.gHORSpecialList2, PubF.gHOROneRaceNo, PubF.gHOROneRaceNo2, PubF.gHORJockeyTime);
    }

    /// <summary>The horse did not get a place in the field.</summary>
    private static void RefundEntry(FieldReader reply)
    {
        (PubF.gCoin, PubF.gCredits) = (reply.Long(), reply.Long());
        ReadStaminaClock(reply);
        PubF.gUserJockeyCoupon = reply.Int();
        (PubF.gUSR_Champ_GRP_ID, PubF.gUSR_ChampG1_GRP_ID) = (reply.Int(), reply.Int());
        ClearEntry(MainScrF.gSelectHorseNo);
        Refusals.Show("RacingResult_HorseCancel");
    }

    private static void ClearEntry(int horse) =>
        (PubF.gHORRegisterRaceCount[horse], PubF.gHORRegisterGroup[horse], PubF.gHORRegisterRaceNo[horse]) =
        (0, RaceF.CheckGroupFromRacCount(0), 0);
}
