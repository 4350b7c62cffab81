using static Torvanel.Client.StableStep;

namespace Torvanel.Tests.Tutorial;

public class TutorialJourneys
{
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

            Assert.Equal(TutorialRoad.Steps, steps.Intersect(TutorialRoad.Steps));
            Assert.Equal(("MainScr", 2), (player.Scene, PubF.gHorse));
            Assert.Equal(1, PubF.gHORFirst[1] + PubF.gHORFirst[2]);

            // The reward and the events that waited for the end of the tutorial come first; the banners follow the events list.
            static bool Covered() => MainScrF.gMainScreen != StablePage.Main || MsgBoxF.gShowMsgBox || DailyGiftF.gShowDailyGift;
            for (var closed = 0; closed < 10 && (Covered() || MainScrF.gFirstDispEvents == 1); closed++)
            {
                if (MsgBoxF.gShowMsgBox) player.Dismiss();
                else if (!Covered()) player.Until(() => MainScrF.gFirstDispEvents != 1, "the banners");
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
        Assert.Equal(TutorialRoad.Steps, player.FollowTutorial().Intersect(TutorialRoad.Steps));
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
}
