using static Torvanel.Client.TutorialStep;

namespace Torvanel.Tests.Tutorial;

// Two classes, so that these run beside each other and the other tutorial journeys.
public class TutorialRetryJourneys
{
    // A failed exchange whose retry is declined returns the tutorial to the step that sends it again.
    [Theory]
    [InlineData("H08", Feed, Feed)]
    [InlineData("H08", FeedAgain, FeedAgain)]
    public void AFailedRequestOnTheRoadCanBeMadeAgain(string code, int at, int backTo) => Retry(code, at, backTo);

    internal static void Retry(string code, int at, int backTo) => Journey.Play(player =>
    {
        player.Register();
        player.Reaches("UserInfo");
        player.FollowTutorial(until: at);
        for (var drop = 0; drop < 3; drop++) player.Server.DropNextReply(code);
        var steps = player.FollowTutorial();

        Assert.Contains(player.Log, line => line.StartsWith("lError=", StringComparison.Ordinal));
        Assert.Equal(TutorialRoad.Steps.SkipWhile(step => step != backTo),
            steps.SkipWhile(step => step != backTo).Intersect(TutorialRoad.Steps));
    });
}

public class TutorialRetryJourneysOfTheRace
{
    [Theory]
    [InlineData("W01", ChooseRegional, ChooseRegional)]
    [InlineData("W02", HireJockey, TutorialStep.OpenRaceEntry)]
    public void AFailedRequestOnTheRoadCanBeMadeAgain(string code, int at, int backTo) => TutorialRetryJourneys.Retry(code, at, backTo);
}
