/*
 * Asks how the selected horse's season race ended and spreads the answer over the account, the
 * prizes for the result page and the horse's own columns. A success first keeps the old values and
 * the race's identity, then reads the record, clears the horse's entry, saves the finish and opens
 * the result page. A horse that got no place in the field takes the refund path instead, which
 * updates the account and clears the entry without a result page. Request and reply both use the
 * horse in MainScrF.gSelectHorseNo, so the selection must not change between them.
 */
namespace Torvanel.Client;

// What a season race brought the selected horse and its owner. The stable asks once the race is over.
public static partial class NetProcessF
{
    /// <summary>
    /// Codes 1 and 2 show a message and leave the entry as it is, so the same race can be asked for
    /// again; code 3 clears it.
    /// </summary>
    private static readonly Refusals RaceHorseResultRefusals = new()
    {
        { [1, 2], "RacingResult_RaceNoResult" },
        { 3, RefundEntry },
    };

    /// <summary>
    /// The race is identified by the horse's entry, so this must run before ClearEntry sets that
    /// entry to 0.
    /// </summary>
    public static void RaceHorseResult()
    {
        var horse = MainScrF.gSelectHorseNo;
        Send(PubF.gHORID[horse], PubF.gHORRegisterRaceCount[horse], PubF.gHORRegisterRaceNo[horse]);
    }

    public static void Result_RaceHorseResult(string lData)
    {
        var outcome = Examine(lData, RaceHorseResultRefusals, out var reply);
        // Refusals end the process as well; a resend keeps it going, since its answer is still to
        // come.
        if (outcome != ReplyOutcome.Resending) MainScrF.gResult_Process = false;
        if (outcome != ReplyOutcome.Success) return;
        AllRankingF.gReadyShowAllRanking = true;

        var horse = MainScrF.gSelectHorseNo;
        // Has to come before ReadHorseAfterRace, which overwrites the horse's columns with the
        // values after the race.
        MainScrF.KeepValuesBeforeRace(horse);
        (MainScrF.gResult_RacCount, MainScrF.gResult_RacNo) = (PubF.gHORRegisterRaceCount[horse], (int)PubF.gHORRegisterRaceNo[horse]);
        // Worked out from the copied race count, not from the horse's entry, which is cleared
        // further down.
        MainScrF.gResult_Group = RaceF.CheckGroupFromRacCount(MainScrF.gResult_RacCount);

        // Values are looked up by field name from here on, so the three Read methods depend on
        // SeasonResultRecord for the layout and not on each other's order.
        var result = new RecordValues<SeasonResultRecord>(reply);
        ReadAccountAfterRace(result);
        ReadPrizes(result);
        ReadHorseAfterRace(horse, result);
        PubF.gUSR_Champ_GRP_ID = result.Int(SeasonResultRecord.ChampionshipGroupId);
        PubF.gUSR_ChampG1_GRP_ID = result.Int(SeasonResultRecord.ChampionshipG1GroupId);
        MainScrF.gResult_AddJockeyPoint = result.Int(SeasonResultRecord.AddJockeyPoint);
        Log.Debug("PubF.gHORCurRecord[MainScrF.gSelectHorseNo]=" + PubF.gHORCurRecord[horse]);
        // Comes after the horse's new values have been read, so that the calculation sees them.
        PubF.CalDisplayRatio(horse);
        // The result page's race count and number were copied above; clearing the entry before
        // that would file the result under race 0.
        ClearEntry(horse);

        // A name that holds a separator or a line break goes in hex form, so that it stays one field of the entry.
        var saved = WireText.Join(MainScrF.gResult_RunNo, HexText.EncodeField(PubF.gHORName[horse]));
        // Stored under the race's count and number, with the finishing number and the horse's name
        // as its two fields.
        SaveDataF.SaveRaceResult(MainScrF.gResult_RacCount, MainScrF.gResult_RacNo, saved);
        SaveDataF.DataSave();

        // The result page tells a season race from a regional one by the kind of the last card.
        RaceCardF.gRaceCardRaceType = RaceType.Season;
        MainScrF.gMainScreen = StablePage.RaceResult;
    }

    /// <summary>
    /// The names cross here: gCoin takes the Diamonds field, while gCredits takes the Coins field.
    /// </summary>
    private static void ReadAccountAfterRace(RecordValues<SeasonResultRecord> result)
    {
        (PubF.gCoin, PubF.gCredits) = (result.Long(SeasonResultRecord.Diamonds), result.Long(SeasonResultRecord.Coins));
        PubF.gSpecialPoint = result.Int(SeasonResultRecord.SpecialPoints);
        (PubF.gMaxHorse, PubF.gExpiredRace) = (result.Int(SeasonResultRecord.Stalls), result.Int(SeasonResultRecord.ExpiredRaces));
        PubF.gActionCount = result.Long(SeasonResultRecord.StaminaFullCount);
        PubF.gActionRacNo = result.Int(SeasonResultRecord.StaminaFullNo);
        PubF.gUserNoofRace = result.Long(SeasonResultRecord.NoofRace);
        (PubF.gUserINT, PubF.gUserG1, PubF.gUserG2, PubF.gUserG3, PubF.gUserFirst, PubF.gUserSecond, PubF.gUserThird, PubF.gUserFourth,
            PubF.gUserLost) = result.Tally(SeasonResultRecord.OwnerTally);
        PubF.gUserSpecialList = result.Text(SeasonResultRecord.SpecialList);
        PubF.gUserSpecialList2 = result.Text(SeasonResultRecord.SpecialList2);
        PubF.gUserSpecialList3 = result.Text(SeasonResultRecord.SpecialList3);
        PubF.gUserSpecialList4 = result.Text(SeasonResultRecord.SpecialList4);
        (PubF.gUserFullWin, PubF.gUserFullWin2) = (result.Text(SeasonResultRecord.FullWin), result.Text(SeasonResultRecord.FullWin2));
        (PubF.gUserFullWin3, PubF.gUserFullWin4) = (result.Text(SeasonResultRecord.FullWin3), result.Text(SeasonResultRecord.FullWin4));
        PubF.gUserNoofFullWin = result.Long(SeasonResultRecord.NoofFullWin);
        PubF.gUserNoofFullWin2 = result.Long(SeasonResultRecord.NoofFullWin2);
        PubF.gUserNoofFullWin3 = result.Long(SeasonResultRecord.NoofFullWin3);
        PubF.gUserNoofFullWin4 = result.Long(SeasonResultRecord.NoofFullWin4);
        (PubF.gUserCupINT, PubF.gUserCupG1, PubF.gUserCupG2, PubF.gUserCupG3) = result.Cups(SeasonResultRecord.Cups);
        PubF.gUserNoofTopTrainer = result.Int(SeasonResultRecord.NoofTopTrainer);
        PubF.gUserNoofTopHorse = result.Int(SeasonResultRecord.NoofTopHorse);
        var missions = result.Ints(SeasonResultRecord.DailyEvent2, SeasonResultRecord.DailyEvent42);
        // The record packs these missions side by side, while the counts are indexed by mission
        // number. Mission 9 is fourth in the list, so it takes missions[3]; mission 42 takes
        // missions[8]. The list must keep the record's order, and missions that are not in it keep
        // their counts.
        foreach (var (index, mission) in ((int[])[2, 3, 6, 9, 10, 15, 16, 17, 42]).Index())
        {
            PubF.gDailyEventsCount[mission] = missions[index];
        }
        PubF.gUserRecordRank = result.Long(SeasonResultRecord.RecordRank);
    }

    /// <summary>
    /// These amounts are for the result page alone. The balances in ReadAccountAfterRace come from
    /// the server as totals, so nothing here is added to them.
    /// </summary>
    private static void ReadPrizes(RecordValues<SeasonResultRecord> result)
    {
        MainScrF.gResult_RunNo = result.Int(SeasonResultRecord.RunNo);
        MainScrF.gResult_WinCredits = result.Long(SeasonResultRecord.WinCredits);
        MainScrF.gResult_WinCoin = result.Int(SeasonResultRecord.WinCoin);
        MainScrF.gResult_SpecialCredits = result.Long(SeasonResultRecord.SpecialCredits);
        MainScrF.gResult_SpecialCoin = result.Int(SeasonResultRecord.SpecialCoin);
        MainScrF.gResult_FullWinCredits = result.Long(SeasonResultRecord.FullWinCredits);
        MainScrF.gResult_FullWinCoin = result.Int(SeasonResultRecord.FullWinCoin);
        MainScrF.gResult_GroupCredits = result.Long(SeasonResultRecord.GroupCredits);
        MainScrF.gResult_ReduceJockeyCredits = result.Long(SeasonResultRecord.ReduceJockeyCredits);
        MainScrF.gResult_ReduceGroupCredits = result.Long(SeasonResultRecord.ReduceGroupCredits);
        // Accounts for a field of the record that has no use here.
        result.Pass(SeasonResultRecord.Unused);
    }

    /// <summary>
    /// Each pair names a column and the field that goes into its entry for this horse; other horses
    /// keep their values. The ability flags are handled apart from the rest, because they are
    /// merged and not replaced.
    /// </summary>
    private static void ReadHorseAfterRace(int horse, RecordValues<SeasonResultRecord> result)
    {
        result.Into(
            horse,
            (PubF.gHORAge, SeasonResultRecord.Age), (PubF.gHORAgeCount, SeasonResultRecord.AgeCount),
            (PubF.gHORPoint, SeasonResultRecord.Point), (PubF.gHORWeight, SeasonResultRecord.Weight),
            (PubF.gHORAllowTrain, SeasonResultRecord.AllowTrain),
            (PubF.gHORRunningMethod, SeasonResultRecord.RunningMethod), (PubF.gHORFit, SeasonResultRecord.Fit),
            (PubF.gHORSpeedPer, SeasonResultRecord.SpeedPer), (PubF.gHORPower, SeasonResultRecord.Power),
            (PubF.gHORHeart, SeasonResultRecord.Heart), (PubF.gHORClockwise, SeasonResultRecord.Clockwise),
            (PubF.gHORCounterClock, SeasonResultRecord.CounterClock), (PubF.gHOROblique, SeasonResultRecord.Oblique),
            (PubF.gHORGreen, SeasonResultRecord.Green), (PubF.gHORDirt, SeasonResultRecord.Dirt), (PubF.gHORRain, SeasonResultRecord.Rain));

        result.Into(horse, SeasonResultRecord.Figures, HeldRecords.HorseFigureColumns);

        // A race can reveal an ability, but never hides one again.
        ReadOnlySpan<(Column<long> Flag, SeasonResultRecord Field)> revealed =
        [
            (PubF.gHORHeartFlag, SeasonResultRecord.HeartFlag), (PubF.gHORClockwiseFlag, SeasonResultRecord.ClockwiseFlag),
            (PubF.gHORCounterClockFlag, SeasonResultRecord.CounterClockFlag), (PubF.gHORObliqueFlag, SeasonResultRecord.ObliqueFlag),
            (PubF.gHORGreenFlag, SeasonResultRecord.GreenFlag), (PubF.gHORDirtFlag, SeasonResultRecord.DirtFlag),
            (PubF.gHORRainFlag, SeasonResultRecord.RainFlag), (PubF.gHORStartingFlag, SeasonResultRecord.StartingFlag),
            (PubF.gHORControlFlag, SeasonResultRecord.ControlFlag), (PubF.gHORTurnRoundFlag, SeasonResultRecord.TurnRoundFlag),
        ];
        foreach (var (flag, field) in revealed)
        {
            // A 0 from the server leaves the flag alone: a flag of 1 stays 1 whatever the reply
            // says, and a flag of 0 becomes 1 when the reply has 1.
            if (result.Int(field) == 1) flag[horse] = 1;
        }

        result.Into(
            horse,
            (PubF.gHORWinAmount, SeasonResultRecord.WinAmount),
            (PubF.gHORCurRaceCount, SeasonResultRecord.CurRaceCount), (PubF.gHORCurRecord, SeasonResultRecord.CurRecord),
            (PubF.gHORCurPoint, SeasonResultRecord.CurPoint), (PubF.gHORResultList, SeasonResultRecord.ResultList),
            (PubF.gHORSpecialList, SeasonResultRecord.HorseSpecialList), (PubF.gHORSpecialList2, SeasonResultRecord.HorseSpecialList2),
            (PubF.gHOROneRaceNo, SeasonResultRecord.OneRaceNo), (PubF.gHOROneRaceNo2, SeasonResultRecord.OneRaceNo2),
            (PubF.gHORJockeyTime, SeasonResultRecord.JockeyTime));
        // The horse's races are a group of fields with a reader of their own, so they cannot go in
        // the list of single columns above.
        result.HorseRacesInto(horse, SeasonResultRecord.HorseRaces);
    }

    /// <summary>The horse did not get a place in the field.</summary>
    private static void RefundEntry(FieldReader reply)
    {
        (PubF.gCoin, PubF.gCredits) = (reply.Long(), reply.Long());
        // Reads its fields from the same reply, between the balances and the jockey coupons, so it
        // cannot be moved.
        ReadStaminaClock(reply);
        PubF.gUserJockeyCoupon = reply.Int();
        (PubF.gUSR_Champ_GRP_ID, PubF.gUSR_ChampG1_GRP_ID) = (reply.Int(), reply.Int());
        ClearEntry(MainScrF.gSelectHorseNo);
        Refusals.Show("RacingResult_HorseCancel");
    }

    /// <summary>
    /// An entry of race count 0 and number 0 means no race. The group is worked out from count 0 as
    /// well, so that the three columns agree.
    /// </summary>
    private static void ClearEntry(int horse) =>
        (PubF.gHORRegisterRaceCount[horse], PubF.gHORRegisterGroup[horse], PubF.gHORRegisterRaceNo[horse]) =
        (0, RaceF.CheckGroupFromRacCount(0), 0);
}
