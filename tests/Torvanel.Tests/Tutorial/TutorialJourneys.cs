using static Torvanel.Client.StableStep;

namespace Torvanel.Tests.Tutorial;

public class TutorialJourneys
{
    // Every step at which the player has something to do, in the order of the road.
    private static readonly int[] Road =
    [
        OpenDetail, OpenTraining, StableStep.TrainingTips, Train, OpenFeeding, FeedingTips, Feed, OtherHorse,
        OpenTrainingAgain, TrainingTipsAgain, TrainAgain, OpenFeedingAgain, FeedingTipsAgain, FeedAgain, OpenHospital,
        StableStep.OpenRaceEntry, ChooseRegional, EnterRegional, HireJockey, CardStep.StartRace, CardStep.WatchRace, CloseResult,
        OpenEquipment, EquipmentTalk, StableStep.OpenRaceList, CardStep.OpenCard, CardStep.OpenBets, CardStep.BetsTalk,
        CardStep.LeaveCard, NextMonth, None,
    ];

    [Theory]
    [InlineData(1, 10, false)]
    [InlineData(2, 0, false)]
    [InlineData(3, 3, false)]
    [InlineData(4, 15, false)]
    [InlineData(5, 22, false)]
    [InlineData(6, 7, true)]
    [InlineData(7, 19, true)]
    public void ANewPlayerIsLedFromTheTitleToTheNextMonthByTheLitButtons(int seed, int hour, bool escapeAtEveryStep)
    {
        using var saved = new SavedGame(seed, new DateTimeOffset(2026, 6, 17, hour, 0, 20, TimeSpan.Zero).AddMinutes(seed * 37));
        saved.Play(player =>
        {
            player.Register();
            player.Reaches("UserInfo");
            var steps = player.FollowTutorial(escapeAtEveryStep ? _ => player.Back() : null);

            Assert.Equal(Road, steps.Intersect(Road));
            Assert.Equal(("MainScr", 2), (player.Scene, PubF.gHorse));
            Assert.Equal(1, PubF.gHORFirst[1] + PubF.gHORFirst[2]);

            // The reward and the events that waited for the end of the tutorial come first.
            for (var closed = 0; closed < 10 && (MainScrF.gMainScreen != StablePage.Main || MsgBoxF.gShowMsgBox); closed++)
            {
                if (MsgBoxF.gShowMsgBox) player.Dismiss();
                else if (player.InView.LastOrDefault(seen => seen.What.EndsWith("_exit", StringComparison.Ordinal)) is { What: not null } exit)
                    player.TapAt(exit.Place.Centre);
                else throw new JourneyException("Something covers the stable and cannot be closed.");
            }

            player.Sees("MA_btn_calendar_pass_bg");
            player.Tap("MA_btn_cup");
            player.Reaches("Record");
            player.Dismiss("Hints_No6");
            player.Tap("PT_backButton2");
            player.Reaches("MainScr");
        });
    }

    [Theory]
    [InlineData(Tongue.Traditional)]
    [InlineData(Tongue.Simplified)]
    public void TheRoadIsTheSameInEveryLanguage(Tongue language) => Journey.Play(player =>
    {
        player.Register("新手");
        player.Reaches("UserInfo");
        Assert.Equal(Road, player.FollowTutorial().Intersect(Road));
    }, language);

    // The tutorial talks over the report of the first race, whose earnings must still read as what the owner was paid.
    [Fact]
    public void TheFirstRacesReportShowsThePrizeTheFeeAndTheTotalPaid() => Journey.Play(player =>
    {
        player.Register();
        player.Reaches("UserInfo");
        player.FollowTutorial(until: HireJockey);
        var afterEntry = PubF.gCredits - RaceF.gRAW_RegisterCredits[1];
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

    // A failed exchange whose retry is declined returns the tutorial to the step that sends it again.
    [Theory]
    [InlineData("H08", Feed, Feed)]
    [InlineData("H08", FeedAgain, FeedAgain)]
    [InlineData("W01", ChooseRegional, ChooseRegional)]
    [InlineData("W02", HireJockey, StableStep.OpenRaceEntry)]
    public void AFailedRequestOnTheRoadCanBeMadeAgain(string code, int at, int backTo) => Journey.Play(player =>
    {
        player.Register();
        player.Reaches("UserInfo");
        player.FollowTutorial(until: at);
        for (var drop = 0; drop < 3; drop++) player.Server.DropNextReply(code);
        var steps = player.FollowTutorial();

        Assert.Contains(player.Log, line => line.StartsWith("lError=", StringComparison.Ordinal));
        Assert.Equal(Road.SkipWhile(step => step != backTo), steps.SkipWhile(step => step != backTo).Intersect(Road));
    });

    // The tutorial comes back with the next start and goes on from what is still to do, to its end; the start after that is
    // an ordinary one.
    [Theory]
    [InlineData(2)]
    [InlineData(UserInfoF.ChoosingFirstSilks)]
    [InlineData(5)]
    [InlineData(OpenTraining)]
    [InlineData(Feed)]
    [InlineData(OtherHorse)]
    [InlineData(FeedAgain)]
    [InlineData(StableStep.HospitalTalk + 1)]
    [InlineData(HireJockey)]
    [InlineData(CardStep.WatchRace)]
    [InlineData(CardStep.OpenBets)]
    [InlineData(NextMonth)]
    public void QuittingAnywhereOnTheRoadLeavesAnAccountThatGoesOnWithTheTutorial(int quitAt)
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
