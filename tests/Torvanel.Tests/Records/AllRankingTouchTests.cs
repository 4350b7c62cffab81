namespace Torvanel.Tests.Records;

public class AllRankingTouchTests
{
    private static void Release(Vector2 at)
    {
        (ControlF.gMouseUpPos, ControlF.isPress, AllRankingF.gShowAllRanking) = (at, false, true);
        AllRankingF.MouseUp();
    }

    [Fact]
    public void TheBackButtonClosesAndRankButtonsAnswerOnlyWithinTheListsHeight() => Isolated.Run(() =>
    {
        // The popup has no layout of its own: the test lays out two rank buttons, one in the list's height and one below it.
        AllRankingF.ButAllRanking_Champ[10] = PubF.ARect(100, 480, 200, 80);
        AllRankingF.ButAllRanking_Champ[11] = PubF.ARect(100, 550, 200, 60);
        RecordF.gRecordSubType = "";

        Release(AllRankingF.ButAllRanking_Champ[11].Centre);
        Assert.Equal(("", false), (RecordF.gRecordSubType, AllRankingF.gCloseAllRanking));

        // The list's lower edge, design y 543, still counts.
        Release(PubF.ARect(200, 543, 1, 1).Position);
        Assert.Equal(("UserBet", RecordCategory.Bet), (RecordF.gRecordSubType, RecordF.gRecordType));
        Assert.True(AllRankingF.gKeepShowAllRanking && AllRankingF.gCloseAllRanking && RecordF.gAutoLoad && ControlF.isPress);

        // The back button closes the popup without leaving for the record screen.
        Release(AllRankingF.ButAllRankingBack.Centre);
        Assert.Equal((true, false, "UserBet"), (AllRankingF.gCloseAllRanking, AllRankingF.gKeepShowAllRanking, RecordF.gRecordSubType));
    });
}
