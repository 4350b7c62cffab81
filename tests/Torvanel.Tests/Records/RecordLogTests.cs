/*
 * Checks what the client's record code writes to its log while it parses ranking and bet-list
 * replies. Each test runs inside Isolated.Run, points Engine.Log.Sink at a fresh list, feeds a
 * hand-built reply to a reader or a handler, and compares the captured lines. Most comparisons
 * filter the log by prefix first, so unrelated lines do not matter, but the order of the lines
 * that remain often does. Where a handler is called, the static NetProcessF.gConnectType is set to
 * the request code beforehand.
 */
namespace Torvanel.Tests.Records;

public class RecordLogTests
{
    [Fact]
    public void TheRankAndRaceEventRepliesLogEveryValueTheyRead() => Isolated.Run(() =>
    {
        List<string> log = [];
        Engine.Log.Sink = log.Add;

        // The fourteen fields are the numbers 11 to 24, all different, so a field that is skipped
        // or read out of turn shows up under the wrong name. The whole log is compared, so an
        // extra line fails as well.
        AllRankingF.ReadRanks(new FieldReader(WireText.Join(Enumerable.Range(11, 14))));
        Assert.Equal(
        [
            "AllRankingF.AllRanking_UserChamp[1]=11", "AllRankingF.AllRanking_UserChamp[2]=12", "AllRankingF.AllRanking_UserChamp[3]=13",
            "AllRankingF.AllRanking_UserChamp[4]=14", "AllRankingF.AllRanking_UserG1Champ=15", "AllRankingF.AllRanking_HorseChamp=16",
            "AllRankingF.AllRanking_GroupG1Champ=17", "AllRankingF.AllRanking_GroupChamp=18", "AllRankingF.AllRanking_UserBet=19",
            "AllRankingF.AllRanking_UserAccBet=20", "AllRankingF.AllRanking_UserTopTrainerCur=21",
            "AllRankingF.AllRanking_HorseTopHorseCur=22", "AllRankingF.AllRanking_GroupTopGroupCur=23",
            "AllRankingF.AllRanking_UserG2Champ=24",
        ], log);

        // One record of an unknown event, skipped whole, then the ten prize numbers; the table is read once it is stamped fresh.
        log.Clear();
        NetProcessF.gConnectType = "R06";
        // After the status come a count of 1, a record of 29 fields (the event number 0 and 28
        // zeros) and the ten prize numbers. A record skipped by the wrong width would put a zero
        // or a later prize into the first credits line instead of 500.
        NetProcessF.Result_RaceEvents(
            WireText.Join(ReplyStatus.Success, 1, 0, Enumerable.Repeat(0, 28), 500, 5, 300, 3, 100, 1, 9, 9, 9, 9));
        // SkipWhile drops only what precedes the first prize, so everything from there to the end
        // must match: the first six prize numbers get a line, the four nines get none, and the ok
        // line comes last.
        Assert.Equal(
        [
            "gTopTrainerCredits=500", "gTopTrainerCoin=5", "gTopTrainerCredits2=300", "gTopTrainerCoin2=3", "gTopTrainerCredits3=100",
            "gTopTrainerCoin3=1", "Result_RaceEvents ok",
        ], log.SkipWhile(line => !line.StartsWith("gTopTrainer", StringComparison.Ordinal)));
        Assert.NotEqual("", RecordF.gRaceEvents_RefreshTime);

        // A reply without events stops before the stamp, and so before the line.
        log.Clear();
        NetProcessF.Result_RaceEvents(WireText.Join(ReplyStatus.Success, 0));
        Assert.DoesNotContain("Result_RaceEvents ok", log);
    });

    /// <summary>The bet lists and the top-horse owners log the data of their reply before its status decides anything.</summary>
    [Theory]
    [InlineData("D15", true)]
    [InlineData("D15H", true)]
    [InlineData("D16", true)]
    [InlineData("D16H", true)]
    [InlineData("D25", true)]
    [InlineData("D21", true)]
    [InlineData("D20", false)]
    [InlineData("D01", false)]
    public void SomeRecordRepliesLogTheirDataWhateverTheStatus(string code, bool logged) => Isolated.Run(() =>
    {
        List<string> log = [];
        Engine.Log.Sink = log.Add;
        NetProcessF.gConnectType = code;
        // The reply is refused but still carries data. The expected line holds 3 and x without the
        // status, so the status has been taken off before the data is logged.
        RequestMethods.Handler(code)!(WireText.Join(ReplyStatus.Refused, 3, "x"));
        Assert.Equal(logged ? ["lData=" + WireText.Join(3, "x")] : [],
            log.Where(line => line.StartsWith("lData=", StringComparison.Ordinal)));
    });

    [Fact]
    public void TheSeriesReplyNamesTheTableItFills() => Isolated.Run(() =>
    {
        List<string> log = [];
        Engine.Log.Sink = log.Add;
        // Both replies are accepted with a count of 0, so nothing but the closing line is expected
        // from each. The expected names follow this loop's order: D08 fills gRecordRaceSeries and
        // D07 RecordFullWin.
        foreach (var code in new[] { "D08", "D07" })
        {
            NetProcessF.gConnectType = code;
            RequestMethods.Handler(code)!(WireText.Join(ReplyStatus.Success, 0));
        }
        Assert.Equal(["Result_gRecordRaceSeries ok", "Result_RecordFullWin ok"],
            log.Where(line => line.StartsWith("Result_", StringComparison.Ordinal)));
    });

    [Fact]
    public void AStampIsLoggedUnderTheNameOfItsKind() => Isolated.Run(() =>
    {
        List<string> log = [];
        Engine.Log.Sink = log.Add;
        // Stamps come from different sources: the race number, the race count or the time of
        // reading. Giving the two statics different values, 6 and 3, shows which one a list has
        // used.
        RaceF.gRAIRacNo = 6;
        RaceF.gRAICount = 3;
        foreach (var code in new[] { "D25", "D21", "D15" }) RecordLists.ByCode(code)!.Read(new FieldReader(WireText.Join(0)));

        Assert.Contains("RecordF.gRecordCurBet_RefreshRacNo=6", log);
        Assert.Contains("RecordF.gRecordHorseNoofTopHorse_RefreshCount=3", log);
        // The time of reading differs from run to run, so only its first two digits are compared.
        Assert.Contains(log, line => line.StartsWith("RecordF.gRecordUserBet_RefreshTime=20", StringComparison.Ordinal));
    });

    /// <summary>A paged list notes its cursor as it reads it, before its stamp; a counted list has no cursor to note.</summary>
    [Theory]
    [InlineData("D02", "RecordF.gRecordUserG1Champ_Start=101 RecordF.gRecordUserG1Champ_RefreshRacNo=6")]
    [InlineData("D03", "RecordF.gRecordUserChamp_Start=101 RecordF.gRecordUserChamp_RefreshRacNo=6")]
    [InlineData("D10", "RecordF.gRecordHorseTopHorse_RefreshCount=3")]
    public void AListNotesItsCursorBeforeItsStamp(string code, string lines) => Isolated.Run(() =>
    {
        List<string> log = [];
        Engine.Log.Sink = log.Add;
        (RaceF.gRAIRacNo, RaceF.gRAICount) = (6, 3);
        // The reply is the single field 101. D02 and D03 log it as their _Start cursor, while D10
        // logs only its stamp.
        RecordLists.ByCode(code)!.Read(new FieldReader(WireText.Join(101)));
        // Joining the lines into one string makes their order part of the comparison, so a stamp
        // logged ahead of the cursor fails.
        Assert.Equal(lines, string.Join(' ', log.Where(line => line.StartsWith("RecordF.gRecord", StringComparison.Ordinal))));
    });

    /// <summary>The past seasons' top horses and syndicates note the reply's data before the status is looked at, refused or not.</summary>
    [Theory]
    [InlineData("D10")]
    [InlineData("D17")]
    public void ThePastTopListsNoteTheirReplyData(string code) => Isolated.Run(() =>
    {
        List<string> log = [];
        Engine.Log.Sink = log.Add;
        NetProcessF.gConnectType = code;
        Action<string> handler = code == "D10" ? NetProcessF.Result_RecordHorseTopHorse : NetProcessF.Result_RecordGroupTopGroup;
        handler(WireText.Join(ReplyStatus.Refused, 7));
        // The two calls carry different data, 7 and 0, so the expected pair shows that each call
        // logs its own data once, refused or accepted.
        handler(WireText.Join(ReplyStatus.Success, 0));
        Assert.Equal(["lData=" + WireText.Join(7), "lData=" + WireText.Join(0)],
            log.Where(line => line.StartsWith("lData=", StringComparison.Ordinal)));
    });
}
