namespace Torvanel.Client;

// The regional race: a single race that the server offers to the selected horse and decides as soon as it is entered.
public static partial class NetProcessF
{
    /// <summary>The count of runners stands after the head, the seed, the going and the turn.</summary>
    private static int RegionalRunnerCountField => RecordLayout<RegionalResultRecord>.Length + 3;
    private const int SeedDigits = 200;

    // The tutorial steps on before these requests are answered. A failure takes it back to the step that asks, and a resend on again.
    private static readonly (int Asks, int Waits) OfferSteps = (TutorialStep.ChooseRegional, TutorialStep.EnterRegional),
        RegionalEntrySteps = (TutorialStep.OpenRaceEntry, TutorialStep.StartRace);

    private static readonly Refusals WorldRaceListRefusals = new()
    {
        {
            1, _ =>
            {
                MainScrF.gOldWorldRace_HorseID = 0;
                Refusals.Show("WorldRace_NoSuitRace");
            }
        },
    };

    public static void WorldRaceList()
    {
        MoveTutorial(OfferSteps.Asks, OfferSteps.Waits);
        Send(PubF.gHORMinDistance[MainScrF.gSelectHorseNo], PubF.gHORMaxDistance[MainScrF.gSelectHorseNo]);
    }

    public static void Result_WorldRaceList(string lData)
    {
        if (!Accept(lData, WorldRaceListRefusals, out var reply))
        {
            MoveTutorial(OfferSteps.Waits, OfferSteps.Asks);
            return;
        }

        RaceF.ClearRaceWorldList();
        var offer = RaceF.RegionalRaces.Append(reply);
        Log.Debug("RaceF.gRAW_Desc=" + RaceF.gRAW_Desc[offer]);
        MainScrF.gOldWorldRace_HorseID = PubF.gHORID[MainScrF.gSelectHorseNo];
        MainScrF.gMainScreen = StablePage.RegionalOffer;
    }

    public static void WorldRaceDetail()
    {
        MoveTutorial(RegionalEntrySteps.Asks, RegionalEntrySteps.Waits);
        RaceListF.gSelectWorldRacNo = (int)RaceF.gRAW_No[1];
        Send(RaceF.gRAW_No[1], PubF.gHORID[MainScrF.gSelectHorseNo], RaceListF.gSelectJockeyID);
    }

    public static void Result_WorldRaceDetail(string lData)
    {
        var outcome = Examine(lData, RegionalEntryRefusals(), out var reply);
        if (outcome != ReplyOutcome.Success)
        {
            if (MoveTutorial(RegionalEntrySteps.Waits, RegionalEntrySteps.Asks)) MainScrF.gMainScreen = StablePage.Main;
            return;
        }

        // A field with a gap or a stray number cannot be raced. Signing in again shows what the server made of the entry.
        if (!RaceF.IsRegionalField(new FieldReader(reply.Fields, RegionalRunnerCountField)))
        {
            CheckStandardError(ReplyStatus.SystemError, "");
            return;
        }

        var horse = MainScrF.gSelectHorseNo;
        MainScrF.KeepValuesBeforeRace(horse);
        var cupsBefore = (PubF.gUserCupINT, PubF.gUserCupG1, PubF.gUserCupG2, PubF.gUserCupG3);
        var result = new RecordValues<RegionalResultRecord>(reply);
        ReadAccountAfterRegionalRace(result);
        ReadRegionalResult(result);
        CountRegionalRaceInTotal(cupsBefore, MainScrF.gResult_RunNo);
        ReadHorseAfterRegionalRace(horse, result);
        (PubF.gDailyEventsCount[9], PubF.gDailyEventsCount[14]) =
            (result.Int(RegionalResultRecord.DailyEvent9), result.Int(RegionalResultRecord.DailyEvent14));
        (PubF.gDailyEventsCount[34], PubF.gDailyEventsCount[36]) =
            (result.Int(RegionalResultRecord.DailyEvent34), result.Int(RegionalResultRecord.DailyEvent36));

        PubF.gRndSeed = "";
        PubF.gRndServerSeed = reply.Text();
        if (PubF.gRndServerSeed == "")
        {
            PubF.gRndServerSeed = PubF.RndSeed(SeedDigits);
            Log.Debug(" PubF.gRndServerSeed=" + PubF.gRndServerSeed);
        }
        ColumnTable.Read(1, reply, RaceF.gRAW_Weather, RaceF.gRAW_LeftRightTurn);
        RaceF.ReadRegionalField(reply, horse);
        ReportEvent("Join single match");

        (RaceCardF.gRaceCardCount, RaceCardF.gRaceCardGroup, RaceCardF.gRaceCardRacNo) = (0, 0, 0);
        RaceCardF.gRaceCardRaceType = RaceType.Regional;
        RaceF.gRaceStartCur = true;
        MainScrF.gWorldRaceResultOn = true;
        LoadingBoxF.GoScene("RaceCard");
    }

    private static Refusals RegionalEntryRefusals()
    {
        var refusals = SharedEntryRefusals();
        refusals.Add([22, 27], _ =>
        {
            // The server has withdrawn the race held here: entering it again would only be refused again.
            MainScrF.gOldWorldRace_HorseID = 0;
            RaceListF.gRefreshWorldRaceList = true;
            Refusals.Show("WorldRace_ChangeCountry");
        });
        return refusals;
    }

    private static bool MoveTutorial(int from, int to)
    {
        if (PubF.gNewUser != from) return false;
        PubF.gNewUser = to;
        return true;
    }

    private static void ReadAccountAfterRegionalRace(RecordValues<RegionalResultRecord> result)
    {
        (PubF.gCoin, PubF.gCredits) = (result.Long(RegionalResultRecord.Diamonds), result.Long(RegionalResultRecord.Coins));
        PubF.gUserJockeyCoupon = result.Int(RegionalResultRecord.JockeyCoupon);
        PubF.gExpiredRace = result.Int(RegionalResultRecord.ExpiredRaces);
        (PubF.gActionCount, PubF.gActionRacNo) =
            (result.Long(RegionalResultRecord.StaminaFullCount), result.Int(RegionalResultRecord.StaminaFullNo));
        PubF.gUserNoofRace = result.Long(RegionalResultRecord.NoofRace);
        PubF.gUserCupFull = result.Long(RegionalResultRecord.CupFull);
        (PubF.gUserCupINT, PubF.gUserCupG1, PubF.gUserCupG2, PubF.gUserCupG3) = result.Cups(RegionalResultRecord.Cups);
    }

    /// <summary>
    /// The server counts a regional race in the owner's total as well as in the regional cups, but its reply carries only the cups:
    /// until the next sign-in brings the total, the profile would show a regional win that its total lacks. The race goes into
    /// the total here as the server counted it, by its place and by the cups that it added.
    /// </summary>
    private static void CountRegionalRaceInTotal((long INT, long G1, long G2, long G3) cupsBefore, int place)
    {
        PubF.gUserINT += Math.Max(0, PubF.gUserCupINT - cupsBefore.INT);
        PubF.gUserG1 += Math.Max(0, PubF.gUserCupG1 - cupsBefore.G1);
        PubF.gUserG2 += Math.Max(0, PubF.gUserCupG2 - cupsBefore.G2);
        PubF.gUserG3 += Math.Max(0, PubF.gUserCupG3 - cupsBefore.G3);
        _ = place switch
        {
            1 => PubF.gUserFirst++,
            2 => PubF.gUserSecond++,
            3 => PubF.gUserThird++,
            4 => PubF.gUserFourth++,
            > 4 => PubF.gUserLost++,
            _ => 0,
        };
    }

    private static void ReadRegionalResult(RecordValues<RegionalResultRecord> result)
    {
        (MainScrF.gResult_RacCount, MainScrF.gResult_Group, MainScrF.gResult_RacNo) = (0, 0, (int)RaceF.gRAW_No[1]);
        MainScrF.gResult_RunNo = result.Int(RegionalResultRecord.RunNo);
        (MainScrF.gResult_WinCredits, MainScrF.gResult_WinCoin) =
            (result.Long(RegionalResultRecord.WinCredits), result.Int(RegionalResultRecord.WinCoin));
        MainScrF.gResult_ReduceJockeyCredits = result.Long(RegionalResultRecord.ReduceJockeyCredits);
        result.Pass(RegionalResultRecord.Unused);

        // Only season races bring these, and the result page must not show those of an earlier one.
        MainScrF.gResult_SpecialCredits = MainScrF.gResult_FullWinCredits = 0;
        MainScrF.gResult_GroupCredits = MainScrF.gResult_ReduceGroupCredits = 0;
        MainScrF.gResult_SpecialCoin = MainScrF.gResult_FullWinCoin = MainScrF.gResult_AddJockeyPoint = 0;
    }

    private static void ReadHorseAfterRegionalRace(int horse, RecordValues<RegionalResultRecord> result)
    {
        result.Into(
            horse,
            (PubF.gHORAge, RegionalResultRecord.Age), (PubF.gHORPoint, RegionalResultRecord.Point),
            (PubF.gHORWeight, RegionalResultRecord.Weight),
            (PubF.gHORGreen, RegionalResultRecord.Green), (PubF.gHORDirt, RegionalResultRecord.Dirt),
            (PubF.gHORRain, RegionalResultRecord.Rain), (PubF.gHORSpeedPer, RegionalResultRecord.SpeedPer),
            (PubF.gHORPower, RegionalResultRecord.Power), (PubF.gHORHeart, RegionalResultRecord.Heart),
            (PubF.gHORClockwise, RegionalResultRecord.Clockwise), (PubF.gHORCounterClock, RegionalResultRecord.CounterClock),
            (PubF.gHOROblique, RegionalResultRecord.Oblique), (PubF.gHORFit, RegionalResultRecord.Fit),
            (PubF.gHORStartingFlag, RegionalResultRecord.StartingFlag), (PubF.gHORControlFlag, RegionalResultRecord.ControlFlag),
            (PubF.gHORTurnRoundFlag, RegionalResultRecord.TurnRoundFlag), (PubF.gHORGreenFlag, RegionalResultRecord.GreenFlag),
            (PubF.gHORDirtFlag, RegionalResultRecord.DirtFlag), (PubF.gHORRainFlag, RegionalResultRecord.RainFlag),
            (PubF.gHORHeartFlag, RegionalResultRecord.HeartFlag), (PubF.gHORClockwiseFlag, RegionalResultRecord.ClockwiseFlag),
            (PubF.gHORCounterClockFlag, RegionalResultRecord.CounterClockFlag), (PubF.gHORObliqueFlag, RegionalResultRecord.ObliqueFlag),
            (PubF.gHORAllowTrain, RegionalResultRecord.AllowTrain), (PubF.gHORRunningMethod, RegionalResultRecord.RunningMethod),
            (PubF.gHORResultList, RegionalResultRecord.ResultList), (PubF.gHORJockeyTime, RegionalResultRecord.JockeyTime));
        result.Into(horse, RegionalResultRecord.Figures, HeldRecords.HorseFigureColumns);
        result.HorseRacesInto(horse, RegionalResultRecord.HorseRaces);
        result.Into(horse, RegionalResultRecord.HorseCups, HeldRecords.HorseCupColumns);
        PubF.gHORRegisterMonth[horse] = 1;
    }
}
