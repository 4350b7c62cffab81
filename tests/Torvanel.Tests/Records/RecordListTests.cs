/*
 * Checks the record lists without playing the screens: how replies fill their tables, when a load
 * sends a request, and which cursors and refresh stamps outlive a switch or a reset. A test
 * usually sets the static state, calls Load, feeds a reply and then reads the columns, in which
 * real rows start at index 1. Some lists keep a separate table, cursor and stamp for each race
 * group or series, so the number on show decides which set a property reads. Isolated.Run wraps
 * the tests that change this shared state.
 */
using Torvanel.Art;

namespace Torvanel.Tests.Records;

public class RecordListTests
{
    /// <summary>
    /// Reads the fields straight into the list of that code, past the network handler. A pending
    /// request therefore stays flagged in gNetProcessStart after a reply. An unknown code would
    /// throw.
    /// </summary>
    private static void Reply(string code, params ReadOnlySpan<object?> fields) =>
        RecordLists.ByCode(code)!.Read(new FieldReader(WireText.Join(fields)));

    [Theory]
    [InlineData("D06", RaceEvent.TopTrainer)]
    [InlineData("D11", RaceEvent.TopHorse)]
    [InlineData("D18", RaceEvent.TopSyndicate)]
    [InlineData("D15", RaceEvent.BestBets)]
    [InlineData("D16", RaceEvent.AccumulatedBets)]
    public void ACachedListRebuildsItsOwnRewards(string code, int raceEvent) => Isolated.Run(() =>
    {
        RaceF.gRAIRacNo = 5;
        RecordF.gRaceEvents_GiftList[raceEvent] = "1~9~700~7~N~N~0~0~";
        var list = RecordLists.ByCode(code)!;
        // A reply with a count of 0 still completes the load, so the second Load below works on a
        // cached list.
        Reply(code, 0);
        var rows = list.Table.Count - 1;

        // Another event's list takes the shared reward lists; reopening the cached list must take them back.
        RecordF.gRaceEvents_GiftList[RaceEvent.TrainerG1] = "1~1~5~0~N~N~0~0~";
        RecordF.Push_GiftList(RaceEvent.TrainerG1, 40);
        list.Load(first: true);

        // The rewards must match the table's size: a table count of 0 makes rows -1 and expects no
        // entries, a count of 1 expects index 0 alone. Rank 1 can be checked only where such a row
        // exists.
        Assert.Equal(Math.Max(rows, -1) + 1, RecordF.gRecordGift_Credits.Count);
        if (rows >= 1) Assert.Equal(700, RecordF.gRecordGift_Credits[1]);
    });

    [Fact]
    public void ACountedReplyShortOfItsCountAddsEmptyRows() => Isolated.Run(() =>
    {
        // Three rows are announced, but the text ends after the first. The table gets 3 + 1 = 4
        // entries, and the missing fields read as empty text and 0.
        Reply("D20", 3, 7, "", "Anna", 2);
        var list = RecordLists.ByCode("D20")!;
        Assert.Equal(4, list.Table.Count);
        Assert.Equal(("Anna", 2, "", 0, 0), (list.Text("UserName")[1], list.Long("NoofTop")[1], list.Text("UserName")[3],
            list.Long("NoofTop")[3], list.UserId(3)));
    });

    [Fact]
    public void TheAccumulatedBetRankingStoresEachRowsPlaceAsItsRank() => Isolated.Run(() =>
    {
        // The reply's rows carry no rank; the fields of each row still land in their own columns.
        Reply("D16", 2, 7, "", HexText.Encode("Anna"), 900, 4, 8, "", HexText.Encode("Ben"), 500, 2);
        var list = RecordLists.ByCode("D16")!;
        Assert.Equal([0, 1, 2], list.Long("Count"));
        Assert.Equal((8, "Ben", 500, 2, 2),
            (list.UserId(2), list.Text("UserName")[2], list.Long("AccWinCredits")[2], list.Long("NoofWin")[2], list.Rank(2)));
    });

    [Fact]
    public void ASeriesRowStartsWithItsDateAndTheOldSeriesStaysUntilTheNewOneComes() => Isolated.Run(() =>
    {
        RaceF.gRAICount = 9;
        RecordF.Load_RecordRaceSeries(1);
        Reply("D08", 1, "2025/01/02 10:30:00", 5, "", HexText.Encode("Owner"), HexText.Encode("Swift"));
        var list = RecordLists.ByCode("D08")!;
        Assert.Equal(("2025/01/02 10:30:00", 5, "Owner", "Swift"),
            (list.Text("DateTime")[1], list.UserId(1), list.Text("UserName")[1], list.Text("HorseName")[1]));

        // Asking for series 2 sends a request but leaves series 1 on show. Only the reply, here
        // with no rows, empties the table, and going back to series 1 finds its own rows again.
        RecordF.Load_RecordRaceSeries(2);
        Assert.Equal("D08", NetProcessF.gConnectType);
        Assert.Equal("Swift", list.Text("HorseName")[1]);
        Reply("D08", 0);
        Assert.Equal(0, list.Table.Count);

        RecordF.Load_RecordRaceSeries(1);
        Assert.Equal("Swift", list.Text("HorseName")[1]);
    });

    [Fact]
    public void EachRaceGroupOfTheChampionshipKeepsItsOwnCursor() => Isolated.Run(() =>
    {
        RaceF.gRAIRacNo = 5;
        var list = RecordLists.ByCode("D03")!;
        RecordF.gRecordUserChamp_RacGroup = 1;
        list.Load(first: true);
        // The first field is the cursor and the second the row count, so one row arrives and 101
        // is kept as the place to go on from.
        Reply("D03", 101, 1, 77, "", HexText.Encode("Anna"));
        Assert.Equal(101, list.Start);

        RecordF.gRecordUserChamp_RacGroup = 2;
        list.Load(first: true);
        Assert.Equal(0, list.Start);

        RecordF.gRecordUserChamp_RacGroup = 1;
        list.Load(first: true);
        Assert.Equal((101, 77), (list.Start, list.UserId(1)));
    });

    [Fact]
    public void AResetForgetsTheChampionshipStampOfTheGroupOnShowAndEverySeriesStamp() => Isolated.Run(() =>
    {
        var (champion, series) = (RecordLists.ByCode("D03")!, RecordLists.ByCode("D08")!);
        // Group and series get the same number on each pass, which stores stamps 41 and 42 under
        // numbers 1 and 2. The loop ends with 2 on show.
        foreach (var group in (int[])[1, 2])
        {
            (RecordF.gRecordUserChamp_RacGroup, RecordF.gRecordRaceSeries_No) = (group, group);
            (champion.RefreshNo, series.RefreshNo) = (40 + group, 40 + group);
        }

        // The cursors are the loader's and the replies' to set: the reset leaves them.
        var paged = RecordLists.ByCode("D02")!;
        paged.Start = 101;
        RecordF.gRecordUserChamp_RacGroup = 2;
        champion.Start = 21;
        SettingF.Reset_Variable();
        // Group 2 is on show, so its stamp 42 goes to 0 while group 1 keeps 41, read after
        // switching back. The series loses the stamps of both numbers.
        Assert.Equal((0, 21, 101, 0L), (champion.RefreshNo, champion.Start, paged.Start, paged.RefreshNo));
        RecordF.gRecordUserChamp_RacGroup = 1;
        Assert.Equal(41, champion.RefreshNo);
        Assert.Equal(0, series.RefreshNo);
        RecordF.gRecordRaceSeries_No = 1;
        Assert.Equal(0, series.RefreshNo);
    });

    [Fact]
    public void AResetForgetsTheStampsOfThePlayersOwnListsAndKeepsThoseThatAreTheSameForEveryone() => Isolated.Run(() =>
    {
        // The past G2 winners, the last season's top lists, the jackpot board and the player-jockey lists keep their stamps.
        string[] kept = ["D32H", "D06P", "D11P", "D18P", "D25", "D34", "D34H", "D35", "D35H"];
        static bool ByTime(RecordList list) => list.Keep is KeepRule.Daily or KeepRule.Minutes or KeepRule.MinutesHeld;
        // Each list is stamped in the field that its keep rule uses: a far-off time for lists kept
        // by time, a number for the others. After the reset, a stamp may remain only on the codes
        // named above.
        foreach (var list in RecordLists.All)
        {
            if (ByTime(list)) list.RefreshTime = "2999/01/01 00:15:00";
            else list.RefreshNo = 7;
        }
        SettingF.Reset_Variable();
        foreach (var list in RecordLists.All)
        {
            var stamped = ByTime(list) ? list.RefreshTime != "" : list.RefreshNo != 0;
            Assert.True(kept.Contains(list.Code) == stamped, $"{list.Code} kept its stamp: {stamped}");
        }
    });

    [Fact]
    public void TheChampionshipEmptiesForEachRaceGroupAndANewSignInForgetsOnlyTheGroupShown() => Isolated.Run(() =>
    {
        RaceF.gRAIRacNo = 5;
        var champ = RecordLists.ByCode("D03")!;
        var history = RecordLists.ByCode("D03H")!;
        void Group(int group) => (RecordF.gRecordUserChamp_RacGroup, RecordF.gRecordUserChampHistory_RacGroup) = (group, group);
        // Checks that a request for this code is pending, or with null that none is. The flag is
        // then cleared, so that the next check sees only requests made after this one.
        void Asks(string? code)
        {
            Assert.Equal(code is not null, NetProcessF.gNetProcessStart);
            if (code is not null) Assert.Equal(code, NetProcessF.gConnectType);
            NetProcessF.gNetProcessStart = false;
        }

        Group(1);
        champ.Load(first: true);
        Reply("D03", 0, 1, 77, "", HexText.Encode("Anna"));
        history.Load(first: true);
        Reply("D03H", 1, 1, 77, "", HexText.Encode("Anna"), 9);
        Group(2);
        champ.Load(first: true);
        Reply("D03", 0, 1, 88, "", HexText.Encode("Bo"));
        Asks("D03");

        // Group B's past winners have not come yet: A's must not stand under B's title meanwhile.
        history.Load(first: true);
        Asks("D03H");
        Assert.Equal(0, history.Table.Count);

        // Group 2 is on show, so only its stamp goes. Group 1 therefore opens from memory for both
        // lists, while the championship of group 2 has to be asked for again.
        RecordF.ForgetRefreshStamps();
        Group(1);
        champ.Load(first: true);
        Asks(null);
        Assert.Equal(77, champ.UserId(1));
        history.Load(first: true);
        Asks(null);
        Assert.Equal("Anna", history.Text("UserName")[1]);
        Group(2);
        champ.Load(first: true);
        Asks("D03");
    });

    [Theory]
    [InlineData("D34H")]
    [InlineData("D35H")]
    public void APlayerJockeyHistorySetsItsCursorToTheTopOnEachRefetchAndSendsNone(string code) => Isolated.Run(() =>
    {
        // This is an alias of the static field, not a copy, so it shows what Load sets, and
        // writing to it changes what the list uses.
        ref var cursor = ref code == "D34H" ? ref RecordF.gRecordJockeyG1ChampHistory_Start : ref RecordF.gRecordJockeyChampHistory_Start;
        var list = RecordLists.ByCode(code)!;
        list.Load(first: true);
        Assert.Equal(1, cursor);
        Assert.Empty(list.Request(list));

        // A counted reply carries no cursor; a fresh list opened again asks for nothing and leaves the cursor where it was.
        Reply(code, 0);
        cursor = 0;
        NetProcessF.gNetProcessStart = false;
        list.Load(first: true);
        Assert.Equal(0, cursor);
        Assert.False(NetProcessF.gNetProcessStart);
        // Without its time stamp the list counts as stale, so this load fetches again and puts the
        // cursor back to 1.
        list.RefreshTime = "";
        list.Load(first: true);
        Assert.Equal(1, cursor);
    });

    [Fact]
    public void EverySubPageOpensWithItsOwnListsRequest() => Isolated.Run(() =>
    {
        Assets.Source = new ArtCatalog();
        var screen = new RecordF();
        foreach (var list in RecordLists.All)
        {
            (NetProcessF.gNetProcessStart, NetProcessF.gConnectType) = (false, "");
            // The flag and code are cleared on each pass, so a request left from the previous list
            // cannot satisfy the checks.
            RecordF.gRecordSubType = list.SubPage;
            screen.Load_Record();
            Assert.True(NetProcessF.gNetProcessStart, list.SubPage);
            Assert.Equal(list.Code, NetProcessF.gConnectType);
        }
    });

    [Fact]
    public void TheLastRankButtonsOpenTheBetListsThenTheSyndicateChampionships()
    {
        // The end of the range is excluded, so this covers buttons 10 to 13.
        Assert.Equal([(4, "UserBet"), (4, "UserAccBet"), (3, "GroupG1Champ"), (3, "GroupChamp")], AllRankingF.Targets[10..14]);
    }
}
