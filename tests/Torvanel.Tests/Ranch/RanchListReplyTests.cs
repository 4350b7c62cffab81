/*
 * Feeds two ranch list replies to the network handler and checks the paging state they leave. The
 * first holds two horses and cursor 5, the second no rows and cursor 7. The chain then counts as
 * connected, with Zephyr still before Amber despite the name sort.
 */
namespace Torvanel.Tests.Ranch;

public class RanchListReplyTests
{
    private static object[] Record(int id, string name) =>
        [id, 0, name, 3, 10, "F", 1200, 1600, "13", 60, 40, "Sire", "Dam", 0, 1, 0, 2, 0, 0, 0, 0];

    [Fact]
    public void AnEmptyPageThatNamesAFurtherCursorEndsTheChainUnsortedAndKeepsThatCursor() => Isolated.Run(() =>
    {
        RanchF.gRanchSortBy = RanchSort.NameUp;
        NetProcessF.gConnectType = "C01";
        NetProcessF.Result_RanchList(WireText.Join("", 2, 2, 5, Record(11, "Zephyr"), Record(12, "Amber")));
        Assert.Equal(5, PubF.gRanchListLastNo);
        Assert.False(PubF.gRanchListConnected);

        NetProcessF.Result_RanchList(WireText.Join("", 2, 0, 7));

        Assert.Equal((7, true), (PubF.gRanchListLastNo, PubF.gRanchListConnected));
        Assert.Equal(("Zephyr", "Amber"), (RanchF.gRanchName[(int)RanchF.gRanchSortNo[1]], RanchF.gRanchName[(int)RanchF.gRanchSortNo[2]]));
    });
}
