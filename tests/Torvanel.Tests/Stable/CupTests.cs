namespace Torvanel.Tests.Stable;

public class CupTests
{
    [Fact]
    public void ACupHistoryKeepsItsOrderAndSkipsRacesThatTheProgrammeLacks()
    {
        // Three wins: one in list 2, one in a list that this version does not know, one with no race number.
        var history = WireText.Join(3, 2, 40113, 4, 2807913, 9, 40112, 12, 2807851, 1, 40111, 0, 2807800);
        var cups = Cup.ReadAll(history);
        Assert.Equal([new Cup(2, new RaceId(40113, 4), 2807913)], cups);
        Assert.Empty(Cup.ReadAll(""));
    }
}
