using static Torvanel.Client.StableStep;

namespace Torvanel.Tests.Tutorial;

// The quit points are spread over several classes, so that their journeys run side by side.
public class QuittingAtTheStartOfTheRoad
{
    [Theory]
    [InlineData(2)]
    [InlineData(UserInfoF.ChoosingFirstSilks)]
    public void LeavesAnAccountThatGoesOnWithTheTutorial(int quitAt) => TutorialQuitting.QuitAndStartAgain(quitAt);
}

public class QuittingBeforeTheFirstTraining
{
    [Theory]
    [InlineData(5)]
    [InlineData(OpenTraining)]
    public void LeavesAnAccountThatGoesOnWithTheTutorial(int quitAt) => TutorialQuitting.QuitAndStartAgain(quitAt);
}

public class QuittingAtTheFirstFeed
{
    [Theory]
    [InlineData(Feed)]
    [InlineData(OtherHorse)]
    public void LeavesAnAccountThatGoesOnWithTheTutorial(int quitAt) => TutorialQuitting.QuitAndStartAgain(quitAt);
}

public class QuittingAtTheSecondFeed
{
    [Theory]
    [InlineData(FeedAgain)]
    [InlineData(StableStep.HospitalTalk + 1)]
    public void LeavesAnAccountThatGoesOnWithTheTutorial(int quitAt) => TutorialQuitting.QuitAndStartAgain(quitAt);
}

public class QuittingAtTheFirstRace
{
    [Theory]
    [InlineData(HireJockey)]
    [InlineData(CardStep.WatchRace)]
    public void LeavesAnAccountThatGoesOnWithTheTutorial(int quitAt) => TutorialQuitting.QuitAndStartAgain(quitAt);
}

public class QuittingAtTheEndOfTheRoad
{
    [Theory]
    [InlineData(CardStep.OpenBets)]
    [InlineData(NextMonth)]
    public void LeavesAnAccountThatGoesOnWithTheTutorial(int quitAt) => TutorialQuitting.QuitAndStartAgain(quitAt);
}

internal static class TutorialQuitting
{
    // The tutorial comes back with the next start and goes on from what is still to do, to its end; the start after that is
    // an ordinary one.
    public static void QuitAndStartAgain(int quitAt)
    {
        using var saved = new SavedGame();
        saved.Play(player =>
        {
            player.Register();
            player.Reaches("UserInfo");
            player.FollowTutorial(until: quitAt);
        });

        saved.Play(player =>
        {
            player.Tap("LC_start");
            player.Until(() => PubF.gNewUser != 0, "the tutorial taken up again");
            var steps = player.FollowTutorial();

            Assert.Equal([NextMonth, None], steps[^2..]);
            Assert.Equal(("MainScr", 2), (player.Scene, PubF.gHorse));
        });

        saved.Play(player =>
        {
            player.Tap("LC_start");
            player.Reaches("MainScr");
            Assert.Equal(0, PubF.gNewUser);
            var week = PubF.gNoofWeek;
            player.Tap(TxtF.User_NextMonth);
            player.Until(() => PubF.gNoofWeek > week, "the next month");
        });
    }
}
