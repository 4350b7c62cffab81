namespace Torvanel.Tests.Stable;

public class HorseListTests
{
    // The list's rows start 170 down the screen, 60 high; the race-card button's column is drawn from 1013 to 1133.
    private const float SecondRow = 230;

    private static void OpenWithTwoHorses(Player player)
    {
        player.ShowScreen();
        MainScrF.ClearHorseInfo();
        foreach (var name in new[] { "Amber Lane", "Blue Harbour" }) PubF.gHORName[PubF.StableHorses.Append()] = name;
        MainScrF.gSelectHorseNo = 1;
        HorseListF.Start_HorseList();
        player.Frames();
    }

    [Fact]
    public void ATutorialStepLeavesEveryTapOfTheListUnansweredWithoutARipple() => Journey.Play(player =>
    {
        OpenWithTwoHorses(player);
        PubF.gNewUser = TutorialStep.OtherHorse;

        player.Click(new Vector2(300, SecondRow + 30));
        Assert.Equal(1, MainScrF.gSelectHorseNo);
        player.DoesNotSee("PT_touch_ripple_1");
        player.Click(new Vector2(600, 500));
        player.DoesNotSee("PT_touch_ripple_1");

        PubF.gNewUser = TutorialStep.None;
        player.Click(new Vector2(300, SecondRow + 30));
        Assert.Equal(2, MainScrF.gSelectHorseNo);
        player.Click(new Vector2(600, 500));
        player.Sees("PT_touch_ripple_1");
    });

    [Theory]
    [InlineData(1080, SecondRow + 2, true)] // above the drawn button, in its row
    [InlineData(1134, SecondRow + 30, true)] // just right of the drawn button
    [InlineData(1014, SecondRow + 30, false)] // on the drawn button's left edge, which answers as the row
    public void TheRaceCardButtonAnswersOverItsRowsHeight(float x, float y, bool opensCard) => Journey.Play(player =>
    {
        OpenWithTwoHorses(player);
        (PubF.gHORRegisterGroup[2], PubF.gHORRegisterRaceCount[2], PubF.gHORRegisterRaceNo[2]) =
            (RaceF.gRAIGroup, RaceF.gRAICount, RaceF.gRAIRacNo);
        player.Frames();
        player.Sees(TxtF.Race_RaceCard);

        player.Click(new Vector2(x, y));
        Assert.Equal(opensCard, !HorseListF.gShowHorseList);
        Assert.Equal(opensCard ? 1 : 2, MainScrF.gSelectHorseNo);
    });
}
