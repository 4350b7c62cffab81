/*
 * Sets the card's static fields by hand inside Isolated.Run, calls one calculation and reads the
 * fields back, without a server or a screen.
 */
namespace Torvanel.Tests.Racing;

/// <summary>The race card's own figures, worked out straight from the card's fields.</summary>
public class RaceCardRulesTests
{
    [Fact]
    public void AFieldOfOneKeepsThePairFavouritesOfTheCardBefore() => Isolated.Run(() =>
    {
        // A fixed seed of 100 digits keeps the result the same from run to run.
        PubF.gBetRndSeed = string.Concat(Enumerable.Repeat("0123456789", 10));
        (RunV.gNoofRacingHorse, RaceF.gRAC_BetPoint[1], RaceF.gRAC_BetPoint[2], RaceF.gRAC_BetPoint[3]) = (3, 500, 200, 100);
        RaceF.CalBetPay();
        var pairs = (RaceF.gHotQHorseNo1, RaceF.gHotQHorseNo2, RaceF.gHotPQHorseNo1, RaceF.gHotPQHorseNo2);
        Assert.Equal((1, 2), (pairs.Item1, pairs.Item2));

        // One runner cannot form a pair, so the pair favourites stay at 1 and 2 while win and
        // place are worked out anew.
        RunV.gNoofRacingHorse = 1;
        RaceF.CalBetPay();
        Assert.Equal(pairs, (RaceF.gHotQHorseNo1, RaceF.gHotQHorseNo2, RaceF.gHotPQHorseNo1, RaceF.gHotPQHorseNo2));
        Assert.Equal((1, 1), (RaceF.gHotWinHorseNo, RaceF.gHotPlaceHorseNo));
    });

    [Fact]
    public void ANewCardKeepsNothingOfAnOlderLargerOneBeyondTheCardItReplacesButWhatEveryCardWritesAgain() => Isolated.Run(() =>
    {
        // A regional field's records leave these unsaid for its computer runners; an older card must not lend them its own.
        (RaceF.gRAC_USR_Name[12], RaceF.gRAC_UJO_ID[12], RaceF.gRAC_UJO_Name[12], RaceF.gRAC_GRP_Name[12]) = ("Owner", 7, "Rider", "Club");
        (RaceF.gRAC_HOR_Condition[3], RaceF.gRAC_BetWin[3], RaceF.gRAC_BetPlace[3]) = (4, 2.5f, 1.2f);
        // The card being replaced has 8 runners, so slot 12 is left from an older one and clearing
        // must reach beyond 8. Slot 3 keeps its condition and place dividend but loses its win
        // dividend.
        RunV.gNoofRacingHorse = 8;
        RaceF.ClearRacingData();
        Assert.Equal(("", 0L, "", ""), (RaceF.gRAC_USR_Name[12], RaceF.gRAC_UJO_ID[12], RaceF.gRAC_UJO_Name[12], RaceF.gRAC_GRP_Name[12]));
        Assert.Equal((4, 0f, 1.2f), (RaceF.gRAC_HOR_Condition[3], RaceF.gRAC_BetWin[3], RaceF.gRAC_BetPlace[3]));
    });
}
