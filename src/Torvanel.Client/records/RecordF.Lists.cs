/*
 * Describes each ranked list as one RecordList: its code, reply fields, keeping rule, title and
 * column pages. Current, Past and TopOfTheSeason build lists that share a pattern, and the others
 * are written out as initialisers. Cursors, stamps and kept replies live in static fields of
 * RecordF; the Slot delegates return references to them, so loading a list and reading RecordF
 * touch the same state. RecordF loads and draws through these fields, while ByCode and BySubPage
 * search All. Static initialisers run from top to bottom, so a page array or helper result must
 * stand above the list that reads it; lambdas read their values only when called.
 */
using static Torvanel.Client.RecordF;

namespace Torvanel.Client;

// The ranked lists, as data. A list's fields name its reply columns in wire order ("$" plain text, "@" the player's own text);
// its pages name the cells of each column page: a column (with "*" in yellow, "#" showing 0 too), "rank", "line", "tag", "pic",
// "blank", "date" (the month, day and time of DateTime), "finished" (the day and time of DateTime), "marks" (NoofTop as title
// marks) or "gifts", a header ("-" none, "@" an icon, "=" a label of TxtF) and a width.
public static class RecordLists
{
    /// <summary>
    /// Both end the field strings of many lists, in reply order, so a change here shifts the
    /// columns of each list that includes them. G2Tally is for replies that start at G2 and carry
    /// no G1.
    /// </summary>
    private const string Tally = "G1 G2 G3 First Second Third Fourth Lost", G2Tally = "G2 G3 First Second Third Fourth Lost";
    /// <summary>
    /// Five columns of 100 make 500, which beside the 440 of the Trainer cells gives 940. Several
    /// lists call Replace on the exact text "First @" to turn First yellow; if the spacing here
    /// changes, that Replace finds nothing and the colour is lost without an error.
    /// </summary>
    private const string Places = "First @First 100, Second @Second 100, Third @Third 100, Fourth @Fourth 100, Lost @Lost 100";
    /// <summary>
    /// Five columns of 120 make 600, to go beside common cells of 380 (80 + 300), where the name of
    /// the user moves to the first column page.
    /// </summary>
    private const string WidePlaces = "First @First 120, Second @Second 120, Third @Third 120, Fourth @Fourth 120, Lost @Lost 120";
    /// <summary>
    /// The widths add up to 80 + 300 + 60 = 440, the same number as the giftLeft that the lists
    /// built by Current with these cells pass.
    /// </summary>
    private const string Trainer = "rank - 80, UserName @User 300, pic - 60";
    /// <summary>
    /// Differs from Trainer only in its first cell, tag in place of rank, at the same 80 wide, so
    /// past lists line up with current ones.
    /// </summary>
    private const string PastTrainer = "tag - 80, UserName @User 300, pic - 60";

    /// <summary>
    /// Only the current G1 list uses these pages. Its past list writes its own, because it has no
    /// rewards page and shows First in yellow.
    /// </summary>
    private static readonly string[] TrainerG1Pages =
        ["G1 @GI 170, G2 @GII 170, G3 @GIII 170", Places, "gifts"];

    /// <summary>
    /// Serves syndicates and player jockeys alike, since it names no column of either. "gifts" must
    /// stay last: the past lists take [..2], which keeps the first two pages and drops the rewards.
    /// The first page adds up to 300 + 60 + 3 x 80 = 600, like WidePlaces.
    /// </summary>
    private static readonly string[] SyndicateG1Pages =
    [
        "UserName @User 300, pic - 60, G1* @GI 80, G2 @GII 80, G3 @GIII 80", WidePlaces, "gifts",
    ];

    /// <summary>
    /// A list using these pages needs CurPoint, Point and INT among its fields. INT is a column
    /// name here like G1, and the first page again makes 600: 300 + 60 + 120 + 120.
    /// </summary>
    private static readonly string[] ChampPages =
    [
        "UserName @User 300, pic - 60, CurPoint =Record_CurPoint 120, Point* =Record_BestPoint 120",
        "INT* @GIint 140, G1 @GI 140, G2 @GII 140, G3 @GIII 140", WidePlaces, "gifts",
    ];

    /// <summary>
    /// Replies for past periods carry no CurPoint, so its column is gone and Point takes both
    /// widths, 120 + 120 = 240, which keeps the page at 600. There is no "gifts" page, as Past sets
    /// no race event.
    /// </summary>
    private static readonly string[] PastChampPages =
    [
        "UserName @User 300, pic - 60, Point* =Record_BestPoint 240",
        "INT* @GIint 140, G1 @GI 140, G2 @GII 140, G3 @GIII 140", WidePlaces,
    ];

    /// <summary>
    /// The current standing of a race event, paged from the record server and kept through races 1 and 2 of a season, with the
    /// event's rank rewards on its last column page.
    /// </summary>
    private static RecordList Current(string code, string subPage, int category, string fields, int raceEvent, Action push,
        Slot<int> cursor, Slot<int> racNo, Func<object?[]> request, Func<string> title, string common, string[] pages,
        int giftLeft = 380, KeepRule keep = KeepRule.RaceNoHeld, bool ownRow = false) =>
        new(code, subPage, category, fields)
        {
            Shape = RecordShape.Paged,
            Keep = keep,
            Event = raceEvent,
            GiftLeft = giftLeft,
            OwnRow = ownRow,
            Push = push,
            Cursor = cursor,
            RacNo = racNo,
            Request = _ => request(),
            Title = title,
            Common = common,
            Pages = pages,
        };

    /// <summary>
    /// The winners of past periods, counted, fresh until the next 00:15 of the device's clock. A list that names a cursor has it
    /// set to 1 by each refetch; a counted reply carries none, so it is never sent.
    /// </summary>
    private static RecordList Past(string code, string subPage, int category, string fields, Action push, Slot<string> time,
        Func<string> title, string common, string[] pages, Slot<int>? cursor = null) =>
        new(code, subPage, category, fields)
        {
            Push = push,
            Time = time,
            Cursor = cursor,
            Title = title,
            Common = common,
            Pages = pages,
        };

    // The championships with a win tally: the trainers' G1 and G2 and the syndicates' G1, current and past.
    public static readonly RecordList UserG1Champ = Current("D02", "UserG1Champ", RecordCategory.Trainer,
        $"Count UserID FBID$ UserName@ {Tally}", RaceEvent.TrainerG1, PushRecordUserG1Champ, () => ref gRecordUserG1Champ_Start,
        () => ref gRecordUserG1Champ_RefreshRacNo, () => [gRecordUserG1Champ_Start], () => TxtF.Record_User_G1Champ, Trainer,
        TrainerG1Pages, giftLeft: 440, ownRow: true);

    public static readonly RecordList UserG1ChampHistory = Past("D02H", "UserG1ChampHistory", RecordCategory.Trainer,
        $"Count UserID FBID$ UserName@ {Tally}", PushRecordUserG1ChampHistory, () => ref gRecordUserG1ChampHistory_RefreshTime,
        () => TxtF.Record_User_G1ChampHistory, PastTrainer,
        ["G1 @GI 170, G2 @GII 170, G3 @GIII 170", Places.Replace("First @", "First* @")]);

    /// <summary>
    /// With G2Tally there is no G1 column to name, so two columns of 250 fill the 500 that Places
    /// takes. It passes KeepRule.RaceNo where the other lists built by Current take the default
    /// RaceNoHeld, and its title adds the entry restriction in brackets.
    /// </summary>
    public static readonly RecordList UserG2Champ = Current("D32", "UserG2Champ", RecordCategory.Trainer,
        $"Count UserID FBID$ UserName@ {G2Tally}", RaceEvent.TrainerG2, PushRecordUserG2Champ, () => ref gRecordUserG2Champ_Start,
        () => ref gRecordUserG2Champ_RefreshRacNo, () => [gRecordUserG2Champ_Start],
        () => $"{TxtF.Record_User_G2Champ} - ({TxtF.Record_User_G2Champ_Restrict})", Trainer,
        ["G2 @GII 250, G3 @GIII 250", Places, "gifts"], giftLeft: 440, keep: KeepRule.RaceNo, ownRow: true);

    /// <summary>
    /// Its pages may name only G2 and lower, because G2Tally leaves G1 out of the fields. Past
    /// gives it a time stamp in place of the race number stamp of the current list.
    /// </summary>
    public static readonly RecordList UserG2ChampHistory = Past("D32H", "UserG2ChampHistory", RecordCategory.Trainer,
        $"Count UserID FBID$ UserName@ {G2Tally}", PushRecordUserG2ChampHistory, () => ref gRecordUserG2ChampHistory_RefreshTime,
        () => TxtF.Record_User_G2ChampHistory, PastTrainer, ["G2 @GII 250, G3 @GIII 250", Places.Replace("First @", "First* @")]);

    /// <summary>
    /// The request sends the player's group ID first and the cursor second, and the order is part
    /// of the request. Both are read inside the lambda, so each request carries the values of that
    /// moment and not those at start-up.
    /// </summary>
    public static readonly RecordList GroupG1Champ = Current("D12", "GroupG1Champ", RecordCategory.Syndicate,
        $"Count GRPID GRPName@ UserID FBID$ UserName@ {Tally}", RaceEvent.SyndicateG1, PushRecordGroupG1Champ,
        () => ref gRecordGroupG1Champ_Start, () => ref gRecordGroupG1Champ_RefreshRacNo, () => [PubF.gGRPID, gRecordGroupG1Champ_Start],
        () => TxtF.Record_Group_G1Champ, "rank - 80, GRPName @Group 300", SyndicateG1Pages);

    /// <summary>
    /// The range [..2] copies the pages up to WidePlaces and leaves out "gifts". The tag cell
    /// stands where the current list has rank, at the same width of 80.
    /// </summary>
    public static readonly RecordList GroupG1ChampHistory = Past("D12H", "GroupG1ChampHistory", RecordCategory.Syndicate,
        $"Count GRPID GRPName@ UserID FBID$ UserName@ {Tally}", PushRecordGroupG1ChampHistory,
        () => ref gRecordGroupG1ChampHistory_RefreshTime, () => TxtF.Record_Group_G1ChampHistory, "tag - 80, GRPName @Group 300",
        SyndicateG1Pages[..2]);

    // The championships with points: the trainers' of each race group, the horses' and the syndicates', current and past.
    public static readonly RecordList UserChamp =
        new("D03", "UserChamp", RecordCategory.Trainer, $"Count UserID FBID$ UserName@ Point CurPoint INT {Tally}")
        {
            Shape = RecordShape.Paged,
            Keep = KeepRule.RaceNoHeld,
            Event = RaceEvent.TrainerChamp,
            OwnRow = true,
            ByRaceGroup = true,
            Push = PushRecordUserChamp,
            Cursor = () => ref gRecordUserChamp_Start[gRecordUserChamp_RacGroup],
            RacNo = () => ref gRecordUserChamp_RefreshRacNo[gRecordUserChamp_RacGroup],
            Kept = () => ref gRecordUserChamp_RecordStr[gRecordUserChamp_RacGroup],
            Rebuild = PushStrToRecordUserChamp,
            Request = _ => [0, gRecordUserChamp_RacGroup],
            Title = () => TxtF.Record_User_Champ + (gRecordUserChamp_RacGroup == 1 ? " A" : " B"),
            Common = Trainer,
            Pages =
            [
                "CurPoint =Record_CurPoint 110, Point* =Record_BestPoint 110, INT* @GIint 80, G1 @GI 80, G2 @GII 80, G3 @GIII 80",
                Places, "gifts",
            ],
        };

    /// <summary>
    /// Written out in full because Past takes no race group, kept reply or request. The stamp and
    /// the kept text are array elements picked by gRecordUserChampHistory_RacGroup at each call, so
    /// each group ages on its own: changing the group from 1 to 2 makes Time and Kept point at
    /// element 2 and leaves element 1 as it was. The reply has no CurPoint, so the first page has
    /// five columns, 110 + 4 x 100 = 510.
    /// </summary>
    public static readonly RecordList UserChampHistory =
        new("D03H", "UserChampHistory", RecordCategory.Trainer, $"Count UserID FBID$ UserName@ Point INT {Tally}")
        {
            ByRaceGroup = true,
            Push = PushRecordUserChampHistory,
            Time = () => ref gRecordUserChampHistory_RefreshTime[gRecordUserChampHistory_RacGroup],
            Kept = () => ref gRecordUserChampHistory_RecordStr[gRecordUserChampHistory_RacGroup],
            Rebuild = PushStrToRecordUserChampHistory,
            Request = _ => [gRecordUserChampHistory_RacGroup],
            Title = () => TxtF.Record_User_ChampHistory + (gRecordUserChamp_RacGroup == 1 ? " A" : " B"),
            Common = PastTrainer,
            Pages =
            [
                "Point* =Record_BestPoint 110, INT* @GIint 100, G1 @GI 100, G2 @GII 100, G3 @GIII 100",
                Places.Replace("First @", "First* @"),
            ],
        };

    /// <summary>
    /// A horse comes by name only, with no ID of its own, followed by the user it belongs to in the
    /// row. HorseChampTitle is passed as a method and not called here, so the title follows the
    /// event type in force whenever it is asked for.
    /// </summary>
    public static readonly RecordList HorseChamp = Current("D09", "HorseChamp", RecordCategory.Horse,
        $"Count HorseName@ UserID FBID$ UserName@ Point CurPoint INT {Tally}", RaceEvent.HorseChamp, PushRecordHorseChamp,
        () => ref gRecordHorseChamp_Start, () => ref gRecordHorseChamp_RefreshRacNo, () => [gRecordHorseChamp_Start], HorseChampTitle,
        "rank - 80, HorseName @Horse 300", ChampPages);

    /// <summary>
    /// The fields are those of the current list without CurPoint, which is why it takes
    /// PastChampPages: ChampPages would name a column that this reply does not have.
    /// </summary>
    public static readonly RecordList HorseChampHistory = Past("D09H", "HorseChampHistory", RecordCategory.Horse,
        $"Count HorseName@ UserID FBID$ UserName@ Point INT {Tally}", PushRecordHorseChampHistory,
        () => ref gRecordHorseChampHistory_RefreshTime, () => TxtF.Record_Horse_ChampHistory, "tag - 80, HorseName @Horse 300",
        PastChampPages);

    /// <summary>
    /// Same pages as the horses' championship; only the common cells differ, with GRPName for
    /// HorseName. As in GroupG1Champ, the group ID goes before the cursor in the request.
    /// </summary>
    public static readonly RecordList GroupChamp = Current("D13", "GroupChamp", RecordCategory.Syndicate,
        $"Count GRPID GRPName@ UserID FBID$ UserName@ Point CurPoint INT {Tally}", RaceEvent.SyndicateChamp, PushRecordGroupChamp,
        () => ref gRecordGroupChamp_Start, () => ref gRecordGroupChamp_RefreshRacNo, () => [PubF.gGRPID, gRecordGroupChamp_Start],
        () => TxtF.Record_Group_Champ, "rank - 80, GRPName @Group 300", ChampPages);

    /// <summary>
    /// Drops CurPoint from the fields and so pairs with PastChampPages. It names no cursor, so a
    /// refetch has none to set back.
    /// </summary>
    public static readonly RecordList GroupChampHistory = Past("D13H", "GroupChampHistory", RecordCategory.Syndicate,
        $"Count GRPID GRPName@ UserID FBID$ UserName@ Point INT {Tally}", PushRecordGroupChampHistory,
        () => ref gRecordGroupChampHistory_RefreshTime, () => TxtF.Record_Group_ChampHistory, "tag - 80, GRPName @Group 300",
        PastChampPages);

    // The player jockeys' G1 championship and championship, current and past.
    public static readonly RecordList JockeyG1Champ = Current("D34", "JockeyG1Champ", RecordCategory.Jockey,
        $"Count UJOID UJOName@ UserID FBID$ UserName@ {Tally}", RaceEvent.JockeyG1, PushRecordJockeyG1Champ,
        () => ref gRecordJockeyG1Champ_Start, () => ref gRecordJockeyG1Champ_RefreshRacNo, () => [PubF.gGRPID, gRecordJockeyG1Champ_Start],
        () => TxtF.Record_Jockey_G1Champ, "rank - 80, UJOName @Jockey 300", SyndicateG1Pages);

    /// <summary>
    /// Unlike the syndicates' past list it hands Past a cursor, so a refetch also puts
    /// gRecordJockeyG1ChampHistory_Start back to 1. The slice keeps two pages, without "gifts".
    /// </summary>
    public static readonly RecordList JockeyG1ChampHistory = Past("D34H", "JockeyG1ChampHistory", RecordCategory.Jockey,
        $"Count UJOID UJOName@ UserID FBID$ UserName@ {Tally}", PushRecordJockeyG1ChampHistory,
        () => ref gRecordJockeyG1ChampHistory_RefreshTime, () => TxtF.Record_Jockey_G1ChampHistory, "tag - 80, UJOName @Jockey 300",
        SyndicateG1Pages[..2], () => ref gRecordJockeyG1ChampHistory_Start);

    /// <summary>
    /// Rows are keyed by UJOID and UJOName, with the user's own ID and name after them; ChampPages
    /// shows that user on its first page, beside the jockey name that stays in the common cells.
    /// </summary>
    public static readonly RecordList JockeyChamp = Current("D35", "JockeyChamp", RecordCategory.Jockey,
        $"Count UJOID UJOName@ UserID FBID$ UserName@ Point CurPoint INT {Tally}", RaceEvent.JockeyChamp, PushRecordJockeyChamp,
        () => ref gRecordJockeyChamp_Start, () => ref gRecordJockeyChamp_RefreshRacNo, () => [PubF.gGRPID, gRecordJockeyChamp_Start],
        () => TxtF.Record_Jockey_Champ, "rank - 80, UJOName @Jockey 300", ChampPages);

    /// <summary>
    /// Combines the two variations of the past lists: no CurPoint, hence PastChampPages, and a
    /// cursor that each refetch sets to 1.
    /// </summary>
    public static readonly RecordList JockeyChampHistory = Past("D35H", "JockeyChampHistory", RecordCategory.Jockey,
        $"Count UJOID UJOName@ UserID FBID$ UserName@ Point INT {Tally}", PushRecordJockeyChampHistory,
        () => ref gRecordJockeyChampHistory_RefreshTime, () => TxtF.Record_Jockey_ChampHistory, "tag - 80, UJOName @Jockey 300",
        PastChampPages, () => ref gRecordJockeyChampHistory_Start);

    /// <summary>
    /// Four columns of 140 make 560, within the 600 of the pages beside it. The current, all-time
    /// and previous lists from TopOfTheSeason share it as their second page.
    /// </summary>
    private const string TopHorseSums = "INT* @GIint 140, G1 @GI 140, G2 @GII 140, G3 @GIII 140";

    /// <summary>
    /// The column pages of a top horse or syndicate list: the season's, with its rewards, every season's, or the last one's.
    /// </summary>
    private static string[] TopHorsePages(string g1) =>
        ["UserName @User 300, pic - 60, " + g1 + " @GI 120, G2 @GII 120", TopHorseSums, WidePlaces, "gifts"];

    /// <summary>
    /// Page set of the all-time list. An empty column of 120 stands where the season's page has G2,
    /// so the page still adds up to 600; it starts at 80 + 300 + 300 + 60 + 120 = 860, and the
    /// list's PreviousLeft of 880 falls inside it. It must stay above TopHorses, whose initialiser
    /// calls TopOfTheSeason and would otherwise pick up null.
    /// </summary>
    private static readonly string[] PastTopHorsePages =
        ["UserName @User 300, pic - 60, G1 @GI 120, blank* - 120", TopHorseSums, WidePlaces];

    /// <summary>What the season's top horse and top syndicate lists are called: while the event runs, and otherwise.</summary>
    private sealed record TopTitles(Func<string> Running, Func<string> Current, Func<string> AllTime, Func<string> Previous);

    /// <summary>Where the three top lists of a family keep their rows and stamps.</summary>
    private sealed record TopSlots(Action PushCur, Slot<int> CurRacNo, Action PushAll, Slot<long> AllCount, Action PushPrev,
        Slot<long> PrevCount);

    /// <summary>
    /// The season's top horses or syndicates in three lists: the season so far (its prize for the leader while the event runs),
    /// every season's best, and the last season's.
    /// </summary>
    private static RecordList[] TopOfTheSeason(string code, string allTimeCode, string subPage, int category, string owner,
        string nameCell, int raceEvent, int runningRows, Func<(long Credits, long Diamonds)> prize, TopTitles titles, TopSlots slots,
        string currentG1 = "G1") =>
    [
        new(code, subPage + "Cur", category, $"{owner} INT {Tally}")
        {
            // Padding, Prizes and Title are delegates, so they follow the event as it starts and
            // ends. For horses Padding gives 10 while the event runs and 1 otherwise; for
            // syndicates it gives 5 or 1. Only rank 1 gets the prize, read from RecordF at the
            // call, and other ranks get (0, 0). GiftLeft equals the width of the common cells, 80
            // + 300 = 380.
            Keep = KeepRule.RaceNoHeld, Event = raceEvent, GiftLeft = 380, Push = slots.PushCur, RacNo = slots.CurRacNo,
            Padding = () => IsRunning(raceEvent) ? runningRows : 1,
            Prizes = rank => rank == 1 ? prize() : (0, 0),
            Title = () => IsRunning(raceEvent) ? titles.Running() : titles.Current(),
            Common = "line - 80, " + nameCell, Pages = TopHorsePages(currentG1),
        },
        new(allTimeCode, subPage, category, $"{owner} INT {Tally} RacGroup")
        {
            Keep = KeepRule.SeasonHeld, Push = slots.PushAll, RaceCount = slots.AllCount, PreviousLeft = 880, Title = titles.AllTime,
            Common = "tag - 80, " + nameCell, Pages = PastTopHorsePages,
        },
        new(code + "P", subPage + "Prev", category, $"{owner} INT {Tally}")
        {
            Keep = KeepRule.SeasonHeldFirstRace, Push = slots.PushPrev, RaceCount = slots.PrevCount, Title = titles.Previous,
            Common = "line - 80, " + nameCell, Pages = TopHorsePages("G1")[..3],
        },
    ];

    // The top lists: the season's nominees or competition, every season's best, and the last season's.
    public static readonly RecordList UserTopTrainerCur =
        new("D06", "UserTopTrainerCur", RecordCategory.Trainer, $"UserID FBID$ UserName@ INT {Tally}")
        {
            Keep = KeepRule.RaceNoHeld,
            Event = RaceEvent.TopTrainer,
            Padding = () => IsRunning(RaceEvent.TopTrainer) ? 10 : 3,
            Push = PushRecordUserTopTrainerCur,
            RacNo = () => ref gRecordUserTopTrainerCur_RefreshRacNo,
            Prizes = rank => rank switch
            {
                1 => (gTopTrainerCredits, gTopTrainerCoin),
                2 => (gTopTrainerCredits2, gTopTrainerCoin2),
                3 => (gTopTrainerCredits3, gTopTrainerCoin3),
                _ => (0, 0),
            },
            Title = () => IsRunning(RaceEvent.TopTrainer) ? TxtF.Record_User_TopTrainerChamp : TxtF.Record_User_TopTrainerCur,
            Common = "line - 80, UserName @User 300, pic - 60",
            Pages = ["INT* @GIint 120, G1 @GI 120, G2 @GII 120, G3 @GIII 120", Places, "gifts"],
        };

    /// <summary>
    /// The stamp is a race count and not a race number, to suit a season rule. The common cells
    /// take 440 and the four sums 400, so the blank column covers 840 to 940, and PreviousLeft of
    /// 850 falls inside it; widening a sum would push the blank column past that point.
    /// </summary>
    public static readonly RecordList UserTopTrainer =
        new("D05", "UserTopTrainer", RecordCategory.Trainer, $"UserID FBID$ UserName@ INT {Tally} RacGroup")
        {
            Keep = KeepRule.SeasonHeld,
            Push = PushRecordUserTopTrainer,
            RaceCount = () => ref gRecordUserTopTrainer_RefreshCount,
            PreviousLeft = 850,
            Title = () => TxtF.Record_User_TopTrainer,
            Common = PastTrainer,
            Pages = ["INT* @GIint 100, G1 @GI 100, G2 @GII 100, G3 @GIII 100, blank - 100", Places.Replace("First @", "First* @")],
        };

    /// <summary>
    /// Has the fields and sums of the season's list but no Event, prizes or "gifts" page. Its
    /// SeasonHeldFirstRace rule and its own count keep its freshness apart from that of the
    /// all-time list.
    /// </summary>
    public static readonly RecordList UserTopTrainerPrev =
        new("D06P", "UserTopTrainerPrev", RecordCategory.Trainer, $"UserID FBID$ UserName@ INT {Tally}")
        {
            Keep = KeepRule.SeasonHeldFirstRace,
            Push = PushRecordUserTopTrainerPrev,
            RaceCount = () => ref gRecordUserTopTrainerPrev_RefreshCount,
            Title = () => TxtF.Record_User_TopTrainerPrev,
            Common = "line - 80, UserName @User 300, pic - 60",
            Pages = ["INT* @GIint 120, G1 @GI 120, G2 @GII 120, G3 @GIII 120", Places],
        };

    /// <summary>
    /// Yields three lists in a fixed order: D11 for the season, D10 for all seasons and D11P for
    /// the last one, with sub-pages HorseTopHorseCur, HorseTopHorse and HorseTopHorsePrev. The
    /// title and prize lambdas are stored, not run, so texts and amounts set later still show.
    /// </summary>
    private static readonly RecordList[] TopHorses = TopOfTheSeason("D11", "D10", "HorseTopHorse", RecordCategory.Horse,
        "UserID FBID$ UserName@ HorseName@", "HorseName @Horse 300", RaceEvent.TopHorse, 10,
        () => (gTopHorseCredits, gTopHorseCoin),
        new(() => TxtF.Record_Horse_TopofHorseChamp, () => TxtF.Record_Horse_TopofHorseCur, () => TxtF.Record_Horse_TopofHorse,
            () => TxtF.Record_Horse_TopofHorsePrev),
        new(PushRecordHorseTopHorseCur, () => ref gRecordHorseTopHorseCur_RefreshRacNo, PushRecordHorseTopHorse,
            () => ref gRecordHorseTopHorse_RefreshCount, PushRecordHorseTopHorsePrev, () => ref gRecordHorseTopHorsePrev_RefreshCount));

    /// <summary>
    /// The indexes rely on the order in which TopOfTheSeason returns its lists: season, all-time,
    /// previous. These fields must stay below TopHorses, since they read the array as the class is
    /// initialised.
    /// </summary>
    public static readonly RecordList HorseTopHorseCur = TopHorses[0], HorseTopHorse = TopHorses[1], HorseTopHorsePrev = TopHorses[2];

    /// <summary>
    /// The same pattern gives D18, D17 and D18P for syndicates, with 5 for Padding while the event
    /// runs. currentG1 "G1*" puts G1 in yellow on the season's list only; the previous list asks
    /// for plain "G1" and the all-time list has its own pages.
    /// </summary>
    private static readonly RecordList[] TopGroups = TopOfTheSeason("D18", "D17", "GroupTopGroup", RecordCategory.Syndicate,
        "GRPID GRPName@ UserID FBID$ UserName@", "GRPName @Group 300", RaceEvent.TopSyndicate, 5,
        () => (gTopGroupCredits, gTopGroupCoin),
        new(() => TxtF.Record_Group_TopofGroupChamp, () => TxtF.Record_Group_TopofGroupCur, () => TxtF.Record_Group_TopofGroup,
            () => TxtF.Record_Group_TopofGroupPrev),
        new(PushRecordGroupTopGroupCur, () => ref gRecordGroupTopGroupCur_RefreshRacNo, PushRecordGroupTopGroup,
            () => ref gRecordGroupTopGroup_RefreshCount, PushRecordGroupTopGroupPrev, () => ref gRecordGroupTopGroupPrev_RefreshCount),
        currentG1: "G1*");

    /// <summary>
    /// Names for the same three objects that All takes in through TopGroups, so a list reached by
    /// name and one found by code share their rows.
    /// </summary>
    public static readonly RecordList GroupTopGroupCur = TopGroups[0], GroupTopGroup = TopGroups[1], GroupTopGroupPrev = TopGroups[2];

    // The rankings by counts: of G1 wins, for trainers and syndicates, and of titles as top trainer or top horse.
    public static readonly RecordList UserNoofG1 =
        new("D01", "UserNoofG1", RecordCategory.Trainer, $"Count UserID FBID$ UserName@ INT {Tally}")
        {
            Shape = RecordShape.Paged,
            Keep = KeepRule.SeasonHeld,
            Push = PushRecordUserNoofG1,
            Cursor = () => ref gRecordUserNoofG1_Start,
            RaceCount = () => ref gRecordUserNoofG1_RefreshCount,
            Request = _ => [gRecordUserNoofG1_Start],
            Title = () => TxtF.Record_User_NoofG1,
            Common = "line - 80, UserName @User 300, pic - 60",
            OnRow = (list, row) => { if (list.UserId(row) == PubF.gUserID) PubF.gUserRecordRank = list.Long("Count")[row]; },
            Pages = ["INT* @GIint 120, G1 @GI 120, G2 @GII 120, G3 @GIII 120", Places.Replace("First @", "First* @")],
        };

    /// <summary>
    /// OnRow looks for the row whose user is the player and copies its Count to
    /// gGroupInfo_WorldRank: such a row with Count 7 sets the rank to 7. Other rows write nothing,
    /// so when none matches OnRow leaves the earlier value. Member is marked "#" so that a count of
    /// 0 shows as 0. INT appears on the first two pages, so the leading figure is visible without
    /// turning the page.
    /// </summary>
    public static readonly RecordList GroupNoofG1 =
        new("D19", "GroupNoofG1", RecordCategory.Syndicate, $"Count GRPID GRPName@ UserID FBID$ UserName@ Member INT {Tally}")
        {
            Shape = RecordShape.Paged,
            Keep = KeepRule.SeasonHeld,
            Push = PushRecordGroupNoofG1,
            Cursor = () => ref gRecordGroupNoofG1_Start,
            RaceCount = () => ref gRecordGroupNoofG1_RefreshCount,
            Request = _ => [gRecordGroupNoofG1_Start],
            Title = () => TxtF.Record_Group_NoofG1,
            Common = "line - 80, GRPName @Group 300",
            OnRow = (list, row) => { if (list.UserId(row) == PubF.gUserID) UserGroupF.gGroupInfo_WorldRank = list.Long("Count")[row]; },
            Pages = ["UserName @User 300, pic - 60, Member# =Group_Member 120, INT* @GIint 120",
                "INT* @GIint 140, G1 @GI 140, G2 @GII 140, G3 @GIII 140", WidePlaces.Replace("First @", "First* @")],
        };

    /// <summary>
    /// The reply has NoofTop in place of a win tally, and one column of 500 draws it as marks. The
    /// list has no cursor, and its loader in RecordF passes first: true each time.
    /// </summary>
    public static readonly RecordList UserNoofTopTrainer =
        new("D20", "UserNoofTopTrainer", RecordCategory.Trainer, "UserID FBID$ UserName@ NoofTop")
        {
            Keep = KeepRule.SeasonHeld,
            Push = PushRecordUserNoofTopTrainer,
            RaceCount = () => ref gRecordUserNoofTopTrainer_RefreshCount,
            Title = () => TxtF.Record_User_NoofTopTrainer,
            Common = "line - 80, UserName @User 300, pic - 60",
            Pages = ["marks =Record_User_NoofTop 500"],
        };

    /// <summary>
    /// Its rows name a user and no horse, so the common cells are the trainers' ones although the
    /// list is in the horse category. One "marks" column fills the 500 beside them.
    /// </summary>
    public static readonly RecordList HorseNoofTopHorse =
        new("D21", "HorseNoofTopHorse", RecordCategory.Horse, "UserID FBID$ UserName@ NoofTop")
        {
            Keep = KeepRule.SeasonHeld,
            Push = PushRecordHorseNoofTopHorse,
            RaceCount = () => ref gRecordHorseNoofTopHorse_RefreshCount,
            Title = () => TxtF.Record_Horse_NoofTopHorse,
            Common = "line - 80, UserName @User 300, pic - 60",
            Pages = ["marks =Record_Horse_NoofTop 500"],
        };

    /// <summary>
    /// Common cells of the current bet lists, 440 wide in all. They use "line" rather than "rank";
    /// the past bet lists take PastTrainer instead, which has the same widths.
    /// </summary>
    private const string Bettor = "line - 80, UserName @User 300, pic - 60";

    // The column headed "Total bet" shows what the bet paid out; the stake is kept and shown nowhere.
    private const string BetColumns = "WinCredits* =Record_BetBet 150, date =Record_BetDateTime 200";

    // The bet records: the betting competition and the accumulated winnings, current and past, and the season's jackpot board.
    public static readonly RecordList UserBet =
        new("D15", "UserBet", RecordCategory.Bet, "DateTime$ UserID FBID$ UserName@ BetCredits WinCredits NetWin")
        {
            Keep = KeepRule.MinutesHeld,
            FreshMinutes = 30,
            Event = RaceEvent.BestBets,
            Push = PushRecordUserBet,
            Time = () => ref gRecordUserBet_RefreshTime,
            Title = () => TxtF.Record_UserBet,
            Common = Bettor,
            Pages = [$"NetWin* =Record_BetTop 150, {BetColumns}", "gifts"],
        };

    /// <summary>
    /// Must keep the field order of UserBet, with DateTime first, as its columns read the same
    /// names. NetWin and BetColumns add up to 150 + 150 + 200 = 500, and the "gifts" page is left
    /// out.
    /// </summary>
    public static readonly RecordList UserBetHistory = Past("D15H", "UserBetHistory", RecordCategory.Bet,
        "DateTime$ UserID FBID$ UserName@ BetCredits WinCredits NetWin", PushRecordUserBetHistory,
        () => ref gRecordUserBetHistory_RefreshTime, () => TxtF.Record_UserBetHistory, PastTrainer,
        [$"NetWin* =Record_BetTop 150, {BetColumns}"]);

    // The reply carries no rank: each row's place in it is its rank.
    public static readonly RecordList UserAccBet =
        new("D16", "UserAccBet", RecordCategory.Bet, "Count! UserID FBID$ UserName@ AccWinCredits NoofWin")
        {
            Keep = KeepRule.Minutes,
            FreshMinutes = 60,
            Event = RaceEvent.AccumulatedBets,
            Push = PushRecordUserAccBet,
            Time = () => ref gRecordUserAccBet_RefreshTime,
            Title = () => TxtF.Record_UserAccBet,
            OnRow = (list, row) => list.Long("Count")[row] = row,
            Common = Bettor,
            Pages = ["AccWinCredits* =Record_AccWin 250, NoofWin =Record_NoofBet 250", "gifts"],
        };

    /// <summary>
    /// Needs no Count column, since its first cell is a tag and no cell here names a rank; that is
    /// why it has no OnRow as UserAccBet does. Both figures are in yellow.
    /// </summary>
    public static readonly RecordList UserAccBetHistory = Past("D16H", "UserAccBetHistory", RecordCategory.Bet,
        "UserID FBID$ UserName@ AccWinCredits NoofWin", PushRecordUserAccBetHistory, () => ref gRecordUserAccBetHistory_RefreshTime,
        () => TxtF.Record_UserAccBetHistory, PastTrainer, ["AccWinCredits* =Record_AccWin 250, NoofWin* =Record_NoofBet 250"]);

    /// <summary>
    /// Jackpot carries the same "!" as the Count of UserAccBet, a column that its reply does not
    /// bring. Padding gives 50 at any time, as no race event is tied to this board, and for the
    /// same reason it has no "gifts" page. Freshness goes by race number and not by minutes, unlike
    /// UserBet and UserAccBet.
    /// </summary>
    public static readonly RecordList CurBet = new("D25", "CurBet", RecordCategory.Bet, "UserID FBID$ UserName@ Point Jackpot!")
    {
        Keep = KeepRule.RaceNoHeld,
        Jackpots = true,
        Padding = () => 50,
        Push = PushRecordCurBet,
        RacNo = () => ref gRecordCurBet_RefreshRacNo,
        Title = () => TxtF.Record_CurBet,
        Common = Bettor,
        Pages = ["Point* =Record_Score 250, Jackpot @Jackpot 250"],
    };

    // The completed sets: a whole race list won, by race group, and a whole race series won, by series.
    public static readonly RecordList UserFullWin =
        new("D07", "UserFullWin", RecordCategory.Trainer, "DateTime$ UserID FBID$ UserName@ RacGroup")
        {
            Keep = KeepRule.SeasonHeld,
            Push = PushRecordFullWin,
            RaceCount = () => ref gRecordUserFullWin_RefreshCount,
            Title = () => TxtF.Record_User_FullWinRecord + (lUserChampSelect == 1 ? " A" : " B"),
            Shows = (list, row) => list.Long("RacGroup")[row] == lUserChampSelect,
            Pages = ["UserName @User 300, pic - 60, finished =Record_FinishDate 600"],
        };

    // A series has no row push of its own: its rebuild appends the rows itself.
    public static readonly RecordList RaceSeries =
        new("D08", "HorseRaceSeries", RecordCategory.Horse, "DateTime@ UserID FBID$ UserName@ HorseName@")
        {
            Keep = KeepRule.SeasonHeld,
            RaceCount = () => ref gRecordRaceSeries_RefreshCount[gRecordRaceSeries_No],
            Kept = () => ref gRecordRaceSeries_Str[gRecordRaceSeries_No],
            Rebuild = () => RaceSeriesStrToArray(gRecordRaceSeries_No),
            Request = _ => [gRecordRaceSeries_No],
            Title = () => "",
            Pages = ["HorseName @Horse 320, UserName @User 320, pic - 60, finished =Record_FinishDate 280"],
        };

    /// <summary>
    /// Null until All is first read, then the one array that later reads share.
    /// </summary>
    private static RecordList[]? all;

    /// <summary>
    /// Built on first read and not as a static initialiser: by then the list fields are set,
    /// whereas a read from an initialiser further up would store nulls for good. A new list has to
    /// be added here, or ByCode and BySubPage will not find it. The spreads bring in the three
    /// lists of each top family, so their separate names are not repeated.
    /// </summary>
    public static RecordList[] All => all ??=
    [
        UserG1Champ, UserG1ChampHistory, UserG2Champ, UserG2ChampHistory, GroupG1Champ, GroupG1ChampHistory, UserChamp,
        UserChampHistory, HorseChamp, HorseChampHistory, GroupChamp, GroupChampHistory, JockeyG1Champ, JockeyG1ChampHistory,
        JockeyChamp, JockeyChampHistory, UserTopTrainerCur, UserTopTrainer, UserTopTrainerPrev, .. TopHorses, .. TopGroups,
        UserNoofG1, GroupNoofG1, UserNoofTopTrainer, HorseNoofTopHorse, UserBet, UserBetHistory, UserAccBet, UserAccBetHistory,
        CurBet, UserFullWin, RaceSeries,
    ];

    /// <summary>
    /// The pattern tests the event type and binds it in one read, so the number checked is the
    /// number used as index. Type 3 gives the plain title, a dash and HorseChamp_Desc[3]; 0 or 9
    /// falls outside 1 to 8 and gives the plain title alone, without touching the descriptions.
    /// </summary>
    private static string HorseChampTitle() => gRaceEvents_Type[RaceEvent.HorseChamp] is >= 1 and <= 8 and var type
        ? $"{TxtF.Record_Horse_Champ} - {TxtF.HorseChamp_Desc[type]}"
        : TxtF.Record_Horse_Champ;

    /// <summary>
    /// Compares the whole code, case included, so "D06" finds the season's top trainers and not
    /// "D06P". An unknown code gives null, which the caller must handle; if two lists had the same
    /// code, the earlier one in All would win.
    /// </summary>
    public static RecordList? ByCode(string code) => All.FirstOrDefault(list => list.Code == code);

    /// <summary>
    /// Matches the sub-page name given to the list, which can differ from its field name:
    /// RaceSeries is found as "HorseRaceSeries". The whole name must match, so "UserTopTrainer"
    /// does not find "UserTopTrainerCur", and an unknown name gives null.
    /// </summary>
    public static RecordList? BySubPage(string subPage) => All.FirstOrDefault(list => list.SubPage == subPage);
}
