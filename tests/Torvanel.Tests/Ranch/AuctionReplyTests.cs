/*
 * Hands hand-made server replies straight to NetProcessF.Result_RanchBuyHorse and checks what the
 * client makes of them: the ranch list, the auction slots, the balances and the reported events.
 * No server or screen takes part, so a test sets gConnectType itself before the call, where a sent
 * request would otherwise have come first. Isolated.Run wraps each test because the results land
 * in static fields.
 */
namespace Torvanel.Tests.Ranch;

public class AuctionReplyTests
{
    [Fact]
    public void AReplyOfMoreHorsesThanSlotsPutsAllOnTheRanchAndShowsTheBestOfTheFirstTen() => Isolated.Run(() =>
    {
        // The first ten grades peak at 5, in slots 2 and 3, and the earlier slot is selected.
        // Grades 7 and 6 come eleventh and twelfth, so they reach the ranch but cannot be chosen.
        int[] grades = [3, 5, 5, 2, 1, 4, 2, 3, 1, 2, 7, 6];
        var horses = grades.Select((grade, index) =>
            new object[] { 900 + index, 0, grade, 10, $"Lot {index + 1}", 3, 1, "F", 1200, 1600, "13", 60, 40, "Sire", "Dam", 0, 2, 0 });
        NetProcessF.gConnectType = "B02";

        NetProcessF.Result_RanchBuyHorse(WireText.Join("", 100, 0, 1, 12, 0, 0, "", 0, 0, grades.Length, horses));

        Assert.Equal((12, 2, true, true), (RanchF.Horses.Last, BuyHorseF.gSelectNo, BuyHorseF.gFullDisplay, BuyHorseF.gDisplayTenHorse));
        // Slot 10 holds the last horse shown, while the ranch goes on to the twelfth.
        Assert.Equal(("Lot 10", "Lot 12"), (BuyHorseF.gBuyHorseName[10], RanchF.gRanchName[12]));
        Assert.Equal((100L, 1), (PubF.gCoin, PubF.gUSR_FreeHorse));
    });

    // The catalogue number is kept to its low 32 bits, read as a signed number.
    [Theory]
    [InlineData(4_100L, 4_100L)]
    [InlineData((1L << 32) + 7, 7L)]
    [InlineData(uint.MaxValue, -1L)]
    public void ABoughtHorsesCatalogueNumberIsCutTo32Bits(long sent, long kept) => Isolated.Run(() =>
    {
        object[] horse = [901, sent, 3, 10, "Lot 1", 3, 1, "F", 1200, 1600, "13", 60, 40, "Sire", "Dam", 0, 2, 0];
        NetProcessF.gConnectType = "B02";

        NetProcessF.Result_RanchBuyHorse(WireText.Join("", 100, 0, 1, 12, 0, 0, "", 0, 0, 1, horse));

        Assert.Equal(kept, RanchF.gRanchHHCNo[RanchF.Horses.Last]);
    });

    // The draw is counted by the horses that it brought: one, or more than one; a reply without horses is no draw.
    [Theory]
    [InlineData(0, null)]
    [InlineData(1, "Draw one horse")]
    [InlineData(3, "Draw ten horse")]
    public void ADrawIsReportedByTheNumberOfHorsesItBrought(int count, string? reported) => Isolated.Run(() =>
    {
        var events = new Shop.EventCatcher();
        OutsideServices.Events = events;
        var horses = Enumerable.Range(1, count).Select(index =>
            new object[] { 900 + index, 0, 3, 10, $"Lot {index}", 3, 1, "F", 1200, 1600, "13", 60, 40, "Sire", "Dam", 0, 2, 0 });
        NetProcessF.gConnectType = "B02";

        NetProcessF.Result_RanchBuyHorse(WireText.Join("", 100, 0, 1, 12, 0, 0, "", 0, 0, count, horses));

        // One draw gives one event to each of the two services, analytics first, whatever the
        // number of horses.
        Assert.Equal(reported is null ? [] : [("analytics", reported), ("attribution", reported)], events.Events);
    });
}
