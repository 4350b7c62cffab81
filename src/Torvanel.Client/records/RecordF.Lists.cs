namespace Torvanel.Client;

// The ranked lists, as data. A list's fields name its reply columns in wire order ("$" plain text, "@" the player's own text);
// its pages name the cells of each column page: a column (with "*" in yellow, "#" showing 0 too), "rank", "line", "tag", "pic",
// "blank", "date" (the month, day and time of DateTime), "finished" (the day and time of DateTime), "marks" (NoofTop as title
// marks) or "gifts", a header ("-" none, "@" an icon, "=" a label of TxtF) and a width.
public static class RecordLists
{
    private const string Tally = "G1 G2 G3 First Second Third Fourth Lost";
    private const string Places = "First @First 100, Second @Second 100, Third @Third 100, Fourth @Fourth 100, Lost @Lost 100";
    private const string WidePlaces = "First @First 120, Second @Second 120, Third @Third 120, Fourth @Fourth 120, Lost @Lost 120";
    private const string Trainer = "rank - 80, UserName @User 300, pic - 60";
    private const string PastTrainer = "tag - 80, UserName @User 300, pic - 60";

    private static object?[] Cursor(RecordList list) => [list.Start];

    private static object?[] SyndicateCursor(RecordList list) => [PubF.gGRPID, list.Start];

    private static readonly string[] TrainerG1Pages =
        ["G1 @GI 170, G2 @GII 170, G3 @GIII 170", Places, "gifts"];

    private static readonly string[] SyndicateG1Pages =
    [
        "UserName @User 300, pic - 60, G1* @GI 80, G2 @GII 80, G3 @GIII 80", WidePlaces, "gifts",
    ];

    private static readonly string[] ChampPages =
    [
        "UserName @User 300, pic - 60, CurPoint =Record_CurPoint 120, Point* =Record_BestPoint 120",
        "INT* @GIint 140, G1 @GI 140, G2 @GII 140, G3 @GIII 140", WidePlaces, "gifts",
    ];

    private static readonly string[] PastChampPages =
    [
        "UserName @User 300, pic - 60, Point* =Record_BestPoint 240",
        "INT* @GIint 140, G1 @GI 140, G2 @GII 140, G3 @GIII 140", WidePlaces,
    ];

    private static readonly RecordList[] Championships =
    [
        new("D02", "UserG1Champ", RecordCategory.Trainer, $"Count UserID FBID$ UserName@ {Tally}")
        {
            Shape = RecordShape.Paged, Keep = KeepRule.RaceNoHeld, Event = RaceEvent.TrainerG1, OwnRow = true,
            Request = Cursor, Title = () => TxtF.Record_User_G1Champ, Common = Trainer,
            Pages = TrainerG1Pages,
        },
        new("D02H", "UserG1ChampHistory", RecordCategory.Trainer, $"Count UserID FBID$ UserName@ {Tally}")
        {
            Title = () => TxtF.Record_User_G1ChampHistory, Common = PastTrainer,
            Pages = ["G1 @GI 170, G2 @GII 170, G3 @GIII 170", Places.Replace("First @", "First* @")],
        },
        new("D32", "UserG2Champ", RecordCategory.Trainer, "Count UserID FBID$ UserName@ G2 G3 First Second Third Fourth Lost")
        {
            Shape = RecordShape.Paged, Keep = KeepRule.RaceNo, Event = RaceEvent.TrainerG2, OwnRow = true,
            Request = Cursor, Common = Trainer,
            Title = () => $"{TxtF.Record_User_G2Champ} - ({TxtF.Record_User_G2Champ_Restrict})",
            Pages = ["G2 @GII 250, G3 @GIII 250", Places, "gifts"],
        },
        new("D32H", "UserG2ChampHistory", RecordCategory.Trainer, "Count UserID FBID$ UserName@ G2 G3 First Second Third Fourth Lost")
        {
            KeptOnReset = true,
            Title = () => TxtF.Record_User_G2ChampHistory, Common = PastTrainer,
            Pages = ["G2 @GII 250, G3 @GIII 250", Places.Replace("First @", "First* @")],
        },
        new("D12", "GroupG1Champ", RecordCategory.Syndicate, $"Count GRPID GRPName@ UserID FBID$ UserName@ {Tally}")
        {
            Shape = RecordShape.Paged, Keep = KeepRule.RaceNoHeld, Event = RaceEvent.SyndicateG1, GiftLeft = 380,
            Request = SyndicateCursor, Title = () => TxtF.Record_Group_G1Champ, Common = "rank - 80, GRPName @Group 300",
            Pages = SyndicateG1Pages,
        },
        new("D12H", "GroupG1ChampHistory", RecordCategory.Syndicate, $"Count GRPID GRPName@ UserID FBID$ UserName@ {Tally}")
        {
            Title = () => TxtF.Record_Group_G1ChampHistory, Common = "tag - 80, GRPName @Group 300", Pages = SyndicateG1Pages[..2],
        },
        new("D03", "UserChamp", RecordCategory.Trainer, $"Count UserID FBID$ UserName@ Point CurPoint INT {Tally}")
        {
            Shape = RecordShape.Paged, Keep = KeepRule.RaceNoHeld, Event = RaceEvent.TrainerChamp, OwnRow = true, ByRaceGroup = true,
            Grouped = () => RecordF.gRecordUserChamp_RacGroup, Request = _ => [0, RecordF.gRecordUserChamp_RacGroup],
            Title = () => TxtF.Record_User_Champ + (RecordF.gRecordUserChamp_RacGroup == 1 ? " A" : " B"), Common = Trainer,
            Pages =
            [
                "CurPoint =Record_CurPoint 110, Point* =Record_BestPoint 110, INT* @GIint 80, G1 @GI 80, G2 @GII 80, G3 @GIII 80",
                    Places, "gifts",
            ],
        },
        new("D03H", "UserChampHistory", RecordCategory.Trainer, $"Count UserID FBID$ UserName@ Point INT {Tally}")
        {
            ByRaceGroup = true, Grouped = () => RecordF.gRecordUserChampHistory_RacGroup, Request = _ =>
                [RecordF.gRecordUserChampHistory_RacGroup],
            Title = () => TxtF.Record_User_ChampHistory + (RecordF.gRecordUserChamp_RacGroup == 1 ? " A" : " B"), Common = PastTrainer,
            Pages =
            [
                "Point* =Record_BestPoint 110, INT* @GIint 100, G1 @GI 100, G2 @GII 100, G3 @GIII 100",
                Places.Replace("First @", "First* @"),
            ],
        },
        new("D09", "HorseChamp", RecordCategory.Horse, $"Count HorseName@ UserID FBID$ UserName@ Point CurPoint INT {Tally}")
        {
            Shape = RecordShape.Paged, Keep = KeepRule.RaceNoHeld, Event = RaceEvent.HorseChamp, GiftLeft = 380,
            Request = Cursor, Title = HorseChampTitle, Common = "rank - 80, HorseName @Horse 300", Pages = ChampPages,
        },
        new("D09H", "HorseChampHistory", RecordCategory.Horse, $"Count HorseName@ UserID FBID$ UserName@ Point INT {Tally}")
        {
            Title = () => TxtF.Record_Horse_ChampHistory, Common = "tag - 80, HorseName @Horse 300", Pages = PastChampPages,
        },
        new("D13", "GroupChamp", RecordCategory.Syndicate, $"Count GRPID GRPName@ UserID FBID$ UserName@ Point CurPoint INT {Tally}")
        {
            Shape = RecordShape.Paged, Keep = KeepRule.RaceNoHeld, Event = RaceEvent.SyndicateChamp, GiftLeft = 380,
            Request = SyndicateCursor, Title = () => TxtF.Record_Group_Champ, Common = "rank - 80, GRPName @Group 300",
            Pages = ChampPages,
        },
        new("D13H", "GroupChampHistory", RecordCategory.Syndicate, $"Count GRPID GRPName@ UserID FBID$ UserName@ Point INT {Tally}")
        {
            Title = () => TxtF.Record_Group_ChampHistory, Common = "tag - 80, GRPName @Group 300", Pages = PastChampPages,
        },
        new("D34", "JockeyG1Champ", RecordCategory.Jockey, $"Count UJOID UJOName@ UserID FBID$ UserName@ {Tally}")
        {
            KeptOnReset = true,
            Shape = RecordShape.Paged, Keep = KeepRule.RaceNoHeld, Event = RaceEvent.JockeyG1, GiftLeft = 380,
            Request = SyndicateCursor, Title = () => TxtF.Record_Jockey_G1Champ, Common = "rank - 80, UJOName @Jockey 300",
            Pages = SyndicateG1Pages,
        },
        new("D34H", "JockeyG1ChampHistory", RecordCategory.Jockey, $"Count UJOID UJOName@ UserID FBID$ UserName@ {Tally}")
        {
            KeptOnReset = true,
            Title = () => TxtF.Record_Jockey_G1ChampHistory, Common = "tag - 80, UJOName @Jockey 300", Pages = SyndicateG1Pages[..2],
        },
        new("D35", "JockeyChamp", RecordCategory.Jockey, $"Count UJOID UJOName@ UserID FBID$ UserName@ Point CurPoint INT {Tally}")
        {
            KeptOnReset = true,
            Shape = RecordShape.Paged, Keep = KeepRule.RaceNoHeld, Event = RaceEvent.JockeyChamp, GiftLeft = 380,
            Request = SyndicateCursor, Title = () => TxtF.Record_Jockey_Champ, Common = "rank - 80, UJOName @Jockey 300",
            Pages = ChampPages,
        },
        new("D35H", "JockeyChampHistory", RecordCategory.Jockey, $"Count UJOID UJOName@ UserID FBID$ UserName@ Point INT {Tally}")
        {
            KeptOnReset = true,
            Title = () => TxtF.Record_Jockey_ChampHistory, Common = "tag - 80, UJOName @Jockey 300", Pages = PastChampPages,
        },
    ];

    private const string TopHorseSums = "INT* @GIint 140, G1 @GI 140, G2 @GII 140, G3 @GIII 140";

    /// <summary>
    /// The column pages of a top horse or syndicate list: the season's, with its rewards, every season's, or the last one's.
    /// </summary>
    private static string[] TopHorsePages(string g1) =>
        ["UserName @User 300, pic - 60, " + g1 + " @GI 120, G2 @GII 120", TopHorseSums, WidePlaces, "gifts"];

    private static readonly string[] PastTopHorsePages =
        ["UserName @User 300, pic - 60, G1 @GI 120, blank* - 120", TopHorseSums, WidePlaces];

    /// <summary>What the season's top horse and top syndicate lists are called: while the event runs, and otherwise.</summary>
    private sealed record TopTitles(Func<string> Running, Func<string> Current, Func<string> AllTime, Func<string> Previous);

    /// <summary>
    /// The season's top horses or syndicates in three lists: the season so far (its prize for the leader while the event runs),
    /// every season's best, and the last season's.
    /// </summary>
    private static RecordList[] TopOfTheSeason(string code, string allTimeCode, string subPage, int category, string owner,
        string nameCell, int raceEvent, int runningRows, Func<(long Credits, long Diamonds)> prize, TopTitles titles,
        string currentG1 = "G1") =>
    [
        new(code, subPage + "Cur", category, $"{owner} INT {Tally}")
        {
            Keep = KeepRule.RaceNoHeld, Event = raceEvent, GiftLeft = 380,
            Padding = () => RecordF.IsRunning(raceEvent) ? runningRows : 1,
            Prizes = rank => rank == 1 ? prize() : (0, 0),
            Title = () => RecordF.IsRunning(raceEvent) ? titles.Running() : titles.Current(),
            Common = "line - 80, " + nameCell, Pages = TopHorsePages(currentG1),
        },
        new(allTimeCode, subPage, category, $"{owner} INT {Tally} RacGroup")
        {
            Keep = KeepRule.SeasonHeld, PreviousLeft = 880, Title = titles.AllTime,
            Common = "tag - 80, " + nameCell, Pages = PastTopHorsePages,
        },
        new(code + "P", subPage + "Prev", category, $"{owner} INT {Tally}")
        {
            KeptOnReset = true,
            Keep = KeepRule.SeasonHeldFirstRace, Title = titles.Previous,
            Common = "line - 80, " + nameCell, Pages = TopHorsePages("G1")[..3],
        },
    ];

    private static readonly RecordList[] TopLists =
    [
        new("D06", "UserTopTrainerCur", RecordCategory.Trainer, $"UserID FBID$ UserName@ INT {Tally}")
        {
            Keep = KeepRule.RaceNoHeld, Event = RaceEvent.TopTrainer, Padding = () => RecordF.IsRunning(RaceEvent.TopTrainer) ? 10 : 3,
            Prizes = rank => rank switch
            {
                1 => (RecordF.gTopTrainerCredits, RecordF.gTopTrainerCoin),
                2 => (RecordF.gTopTrainerCredits2, RecordF.gTopTrainerCoin2),
                3 => (RecordF.gTopTrainerCredits3, RecordF.gTopTrainerCoin3),
                _ => (0, 0),
            },
            Title = () => RecordF.IsRunning(RaceEvent.TopTrainer) ? TxtF.Record_User_TopTrainerChamp : TxtF.Record_User_TopTrainerCur,
            Common = "line - 80, UserName @User 300, pic - 60",
            Pages = ["INT* @GIint 120, G1 @GI 120, G2 @GII 120, G3 @GIII 120", Places, "gifts"],
        },
        new("D05", "UserTopTrainer", RecordCategory.Trainer, $"UserID FBID$ UserName@ INT {Tally} RacGroup")
        {
            Keep = KeepRule.SeasonHeld, PreviousLeft = 850, Title = () => TxtF.Record_User_TopTrainer,
            Common = PastTrainer, Pages = ["INT* @GIint 100, G1 @GI 100, G2 @GII 100, G3 @GIII 100, blank - 100",
                Places.Replace("First @", "First* @")],
        },
        new("D06P", "UserTopTrainerPrev", RecordCategory.Trainer, $"UserID FBID$ UserName@ INT {Tally}")
        {
            KeptOnReset = true,
            Keep = KeepRule.SeasonHeldFirstRace, Title = () => TxtF.Record_User_TopTrainerPrev,
            Common = "line - 80, UserName @User 300, pic - 60", Pages = ["INT* @GIint 120, G1 @GI 120, G2 @GII 120, G3 @GIII 120", Places],
        },
        .. TopOfTheSeason("D11", "D10", "HorseTopHorse", RecordCategory.Horse, "UserID FBID$ UserName@ HorseName@", "HorseName @Horse 300",
            RaceEvent.TopHorse, 10, () => (RecordF.gTopHorseCredits, RecordF.gTopHorseCoin),
            new(() => TxtF.Record_Horse_TopofHorseChamp, () => TxtF.Record_Horse_TopofHorseCur, () => TxtF.Record_Horse_TopofHorse,
                () => TxtF.Record_Horse_TopofHorsePrev)),
        .. TopOfTheSeason("D18", "D17", "GroupTopGroup", RecordCategory.Syndicate, "GRPID GRPName@ UserID FBID$ UserName@",
            "GRPName @Group 300",
            RaceEvent.TopSyndicate, 5, () => (RecordF.gTopGroupCredits, RecordF.gTopGroupCoin),
            new(() => TxtF.Record_Group_TopofGroupChamp, () => TxtF.Record_Group_TopofGroupCur, () => TxtF.Record_Group_TopofGroup,
                () => TxtF.Record_Group_TopofGroupPrev), currentG1: "G1*"),
    ];

    private static readonly RecordList[] CountLists =
    [
        new("D01", "UserNoofG1", RecordCategory.Trainer, $"Count UserID FBID$ UserName@ INT {Tally}")
        {
            Shape = RecordShape.Paged, Keep = KeepRule.SeasonHeld, Title = () => TxtF.Record_User_NoofG1,
                Common = "line - 80, UserName @User 300, pic - 60",
            Request = Cursor,
            OnRow = (list, row) => { if (list.UserId(row) == PubF.gUserID) PubF.gUserRecordRank = list.Long("Count")[row]; },
            Pages = ["INT* @GIint 120, G1 @GI 120, G2 @GII 120, G3 @GIII 120", Places.Replace("First @", "First* @")],
        },
        new("D19", "GroupNoofG1", RecordCategory.Syndicate, $"Count GRPID GRPName@ UserID FBID$ UserName@ Member INT {Tally}")
        {
            Shape = RecordShape.Paged, Keep = KeepRule.SeasonHeld, Title = () => TxtF.Record_Group_NoofG1,
                Common = "line - 80, GRPName @Group 300",
            Request = Cursor,
            OnRow = (list, row) => { if (list.UserId(row) == PubF.gUserID) UserGroupF.gGroupInfo_WorldRank = list.Long("Count")[row]; },
            Pages = ["UserName @User 300, pic - 60, Member# =Group_Member 120, INT* @GIint 120",
                "INT* @GIint 140, G1 @GI 140, G2 @GII 140, G3 @GIII 140", WidePlaces.Replace("First @", "First* @")],
        },
        new("D20", "UserNoofTopTrainer", RecordCategory.Trainer, "UserID FBID$ UserName@ NoofTop")
        {
            Keep = KeepRule.SeasonHeld, Title = () => TxtF.Record_User_NoofTopTrainer, Common = "line - 80, UserName @User 300, pic - 60",
            Pages = ["marks =Record_User_NoofTop 500"],
        },
        new("D21", "HorseNoofTopHorse", RecordCategory.Horse, "UserID FBID$ UserName@ NoofTop")
        {
            Keep = KeepRule.SeasonHeld, Title = () => TxtF.Record_Horse_NoofTopHorse, Common = "line - 80, UserName @User 300, pic - 60",
            Pages = ["marks =Record_Horse_NoofTop 500"],
        },
    ];

    private const string Bettor = "line - 80, UserName @User 300, pic - 60";

    // The column headed "Total bet" shows what the bet paid out; the stake is kept and shown nowhere.
    private const string BetColumns = "WinCredits* =Record_BetBet 150, date =Record_BetDateTime 200";

    private static readonly RecordList[] BetLists =
    [
        new("D15", "UserBet", RecordCategory.Bet, "DateTime$ UserID FBID$ UserName@ BetCredits WinCredits NetWin")
        {
            Keep = KeepRule.MinutesHeld, FreshMinutes = 30, Event = RaceEvent.BestBets, Title = () => TxtF.Record_UserBet, Common = Bettor,
            Pages = [$"NetWin* =Record_BetTop 150, {BetColumns}", "gifts"],
        },
        new("D15H", "UserBetHistory", RecordCategory.Bet, "DateTime$ UserID FBID$ UserName@ BetCredits WinCredits NetWin")
        {
            Title = () => TxtF.Record_UserBetHistory, Common = PastTrainer, Pages = [$"NetWin* =Record_BetTop 150, {BetColumns}"],
        },
        // The reply carries no rank: each row's place in it is its rank.
        new("D16", "UserAccBet", RecordCategory.Bet, "Count! UserID FBID$ UserName@ AccWinCredits NoofWin")
        {
            Keep = KeepRule.Minutes, FreshMinutes = 60, Event = RaceEvent.AccumulatedBets, Title = () => TxtF.Record_UserAccBet,
            OnRow = (list, row) => list.Long("Count")[row] = row,
            Common = Bettor, Pages = ["AccWinCredits* =Record_AccWin 250, NoofWin =Record_NoofBet 250", "gifts"],
        },
        new("D16H", "UserAccBetHistory", RecordCategory.Bet, "UserID FBID$ UserName@ AccWinCredits NoofWin")
        {
            Title = () => TxtF.Record_UserAccBetHistory, Common = PastTrainer,
            Pages = ["AccWinCredits* =Record_AccWin 250, NoofWin* =Record_NoofBet 250"],
        },
        new("D25", "CurBet", RecordCategory.Bet, "UserID FBID$ UserName@ Point Jackpot!")
        {
            KeptOnReset = true,
            Keep = KeepRule.RaceNoHeld, Jackpots = true, Padding = () => 50, Title = () => TxtF.Record_CurBet, Common = Bettor,
            Pages = ["Point* =Record_Score 250, Jackpot @Jackpot 250"],
        },
    ];

    private static readonly RecordList[] CompletedLists =
    [
        new("D07", "UserFullWin", RecordCategory.Trainer, "DateTime$ UserID FBID$ UserName@ RacGroup")
        {
            Keep = KeepRule.SeasonHeld, Shows = (list, row) => list.Long("RacGroup")[row] == RecordF.gFullWinGroup,
            Title = () => TxtF.Record_User_FullWinRecord + (RecordF.gFullWinGroup == 1 ? " A" : " B"),
            Pages = ["UserName @User 300, pic - 60, finished =Record_FinishDate 600"],
        },
        new("D08", "HorseRaceSeries", RecordCategory.Horse, "DateTime@ UserID FBID$ UserName@ HorseName@")
        {
            Keep = KeepRule.SeasonHeld, Grouped = () => RecordF.gRecordRaceSeries_No, Request = _ => [RecordF.gRecordRaceSeries_No],
            ForgetsEveryGroup = true,
            Title = () => "", Pages = ["HorseName @Horse 320, UserName @User 320, pic - 60, finished =Record_FinishDate 280"],
        },
    ];

    private static RecordList[]? all;

    public static RecordList[] All => all ??= [.. Championships, .. TopLists, .. CountLists, .. BetLists, .. CompletedLists];

    private static string HorseChampTitle() => RecordF.gRaceEvents_Type[RaceEvent.HorseChamp] is >= 1 and <= 8 and var type
        ? $"{TxtF.Record_Horse_Champ} - {TxtF.HorseChamp_Desc[type]}"
        : TxtF.Record_Horse_Champ;

    public static RecordList? ByCode(string code) => All.FirstOrDefault(list => list.Code == code);

    public static RecordList? BySubPage(string subPage) => All.FirstOrDefault(list => list.SubPage == subPage);

    public static void ForgetStamps()
    {
        foreach (var list in All) list.ForgetStamp();
    }
}
