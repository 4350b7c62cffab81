using static Torvanel.Client.TutorialStep;

namespace Torvanel.Tests.Tutorial;

public class TutorialJourneys
{
    [Theory]
    [InlineData(1, 10, false)]
    [InlineData(2, 0, false)]
    [InlineData(3, 3, false)]
    public void ANewPlayerIsLedFromTheTitleToTheNextMonthByTheLitButtons(int seed, int hour, bool escapeAtEveryStep) =>
        TutorialRoad.Play(seed, hour, escapeAtEveryStep);

    [Fact]
    public void TheTrainingConfirmBlinksOnlyWhileATrainingIsChosen() => Journey.Play(player =>
    {
        player.Register();
        player.Reaches("UserInfo");
        player.FollowTutorial(until: Train);
        while (MsgBoxF.gShowMsgBox) player.Dismiss();
        Assert.NotNull(player.LitButton());

        // The step lets only the confirm be pressed, so the choice is dropped as a change of horse would drop it.
        MainScrF.gTrainingNew_Train = TrainingKind.None;
        player.Frames(2);
        Assert.Null(player.LitButton());
    });

    // The last of the hospital's messages leads to the race entry, and its box still counts as one of the chain's: closing it
    // moves nothing on and ends the chain.
    [Fact]
    public void TheHospitalsTalkEndsWithTheRaceEntryMessageWhoseClosingEndsTheChain() => Journey.Play(player =>
    {
        player.Register();
        player.Reaches("UserInfo");
        player.FollowTutorial(until: TutorialStep.OpenRaceEntry);
        Assert.Equal((TxtF.getMsg("NewUser_RegisterHorse1"), true), (MsgBoxF.gMessage, MainScrF.gConfirmNewUser));

        player.Dismiss();
        Assert.Equal((TutorialStep.OpenRaceEntry, false), (PubF.gNewUser, MainScrF.gConfirmNewUser));
    });

    // The tutorial talks over the report of the first race, whose earnings must still read as what the owner was paid.
    [Fact]
    public void TheFirstRacesReportShowsThePrizeTheFeeAndTheTotalPaid() => Journey.Play(player =>
    {
        player.Register();
        player.Reaches("UserInfo");
        player.FollowTutorial(until: HireJockey);
        var afterEntry = PubF.gCredits - RaceF.gRAW_RegisterCredits[1];

        // The card's start pulses in its switched-off look, and still starts the race.
        player.FollowTutorial(until: TutorialStep.StartRace);
        player.Sees("RA_btn_race_start_off");
        player.DoesNotSee("RA_btn_race_start");
        player.FollowTutorial(until: CloseResult);

        var (prize, fee) = (MainScrF.gResult_WinCredits, MainScrF.gResult_ReduceJockeyCredits);
        Assert.True(MsgBoxF.gShowMsgBox);
        Assert.True(prize > 0 && fee > 0, $"prize {prize}, fee {fee}");
        Assert.Equal(afterEntry + prize - fee, PubF.gCredits);
        foreach (var figure in (long[])[prize, fee, prize - fee])
        {
            Assert.True(player.SeesUncovered($"{figure}"), $"{figure} is hidden. {string.Join(" | ", player.Texts)}");
        }
    });
}

// The road's journeys are spread over several classes, so that they run side by side.
public class TutorialJourneysAtOtherHours
{
    [Theory]
    [InlineData(4, 15, false)]
    [InlineData(5, 22, false)]
    public void ANewPlayerIsLedFromTheTitleToTheNextMonthByTheLitButtons(int seed, int hour, bool escapeAtEveryStep) =>
        TutorialRoad.Play(seed, hour, escapeAtEveryStep);
}

public class TutorialJourneysWithTheBackKey
{
    [Theory]
    [InlineData(6, 7, true)]
    [InlineData(7, 19, true)]
    public void ANewPlayerIsLedFromTheTitleToTheNextMonthByTheLitButtons(int seed, int hour, bool escapeAtEveryStep) =>
        TutorialRoad.Play(seed, hour, escapeAtEveryStep);
}

public class TutorialJourneysInChinese
{
    [Theory]
    [InlineData(Tongue.Traditional)]
    [InlineData(Tongue.Simplified)]
    public void TheRoadIsTheSameInEveryLanguage(Tongue language) => Journey.Play(player =>
    {
        player.Register("新手");
        player.Reaches("UserInfo");
        Assert.Equal(TutorialRoad.Steps, player.FollowTutorial().Intersect(TutorialRoad.Steps));
    }, language);
}
