/*
 * Plays whole races through the screens, from entry to result, on three saved games. Both journeys
 * end in WatchedToThePost, which returns the runner numbers in the order that they crossed the
 * line. That array is then compared with what the server, the result and the horse's record say.
 * The season journey enters from the race list and follows the horse home, while the regional one
 * starts from the world game menu and checks the player's place alone.
 */
namespace Torvanel.Tests.Racing;

/// <summary>What a player watches cross the line is what the result screen lists, what the horse's record keeps and what is paid.</summary>
public class FinishJourneys
{
    private const int Champion = 1;

    public static TheoryData<int> Worlds => [1, 2, 3];

    [Theory]
    [MemberData(nameof(Worlds))]
    public void ASeasonRaceFinishesOnScreenInTheOrderThatTheResultTheRecordAndTheBetsGive(int world)
    {
        using var saved = new SavedGame(world);
        saved.Play(player =>
        {
            player.SignIn();
            MainScrF.gSelectHorseNo = Champion;
            player.Open("RaceList");
            // Looks from 3 to 22 races ahead and takes the first that the horse may enter on its
            // own status.
            var race = Enumerable.Range(3, 20).Select(ahead => RaceF.CurrentRace + ahead)
                .First(race => RaceListF.EntryStatusOf(race) is { } status && status.AllowsEntry());
            player.TapEntry(race);
            player.ConfirmEntry();
            player.Tap(TxtF.SelectJockey_Hire, index: 0);
            player.Dismiss("Register_Success");
            // Kept now, because the record is looked up on the server by this id after the race.
            var horse = PubF.gHORID[Champion];

            player.StartRaceFromCard(race);
            var crossed = WatchedToThePost(player);
            // Read while the race is still loaded, since the screens are left before it is used.
            var runner = RaceF.PlayersRunner;
            // The server works the finish out for itself from its own field, so equality shows
            // that both sides reach one order.
            var paid = player.Server.Edit(world => LocalServer.SeasonField.Of(world, race).Finish());
            Assert.Equal(crossed, paid);

            player.Reaches("RaceResult", seconds: 120);
            player.Back();
            player.Reaches("RaceList", seconds: 60);
            player.Back();
            player.Reaches(MainScrF.SceneName, seconds: 60);
            // The horse needs time to come home before the message about its return appears.
            player.Skip(TimeSpan.FromSeconds(50));
            player.Dismiss("RacingResult_ReturnHorse");
            // The array starts at 0 and places at 1, hence the added one.
            Assert.Equal(Array.IndexOf(crossed, runner) + 1, MainScrF.gResult_RunNo);
            var recorded = player.Server.Edit(world => world.Get<LocalServer.Horse>(horse).RecentPlaces);
            // The newest place is first in the record, stored as a mark and not as the bare
            // number.
            Assert.Equal(RaceRules.RecordMark(MainScrF.gResult_RunNo), recorded[0]);
        });
    }

    [Theory]
    [MemberData(nameof(Worlds))]
    public void ARegionalRaceFinishesOnScreenInTheOrderThatItsResultGives(int world)
    {
        using var saved = new SavedGame(world);
        saved.Play(player =>
        {
            player.SignIn(number: 1);
            MainScrF.gSelectHorseNo = Champion;
            player.Tap("MA_menu_btn_2");
            player.Tap("MA_btn_world_game");
            player.Tap("PT_btn_credit_icon");
            player.Tap(TxtF.SelectJockey_Hire, index: 0);
            player.Reaches(RaceCardF.SceneName);
            // Taken from the card before the start, so the race on screen is held to a result that
            // was already fixed.
            var place = RaceF.gRAC_Result[RaceF.PlayersRunner];
            player.Tap("RA_btn_race_start" + PubF.gLangStr);
            // Waits for both the status and the screen, as the tap only begins the change of
            // scene.
            player.Until(() => RunV.gRacStatus == RaceStatus.CountDown && Stage.Screen is MainF, "the count-down", seconds: 60);

            var crossed = WatchedToThePost(player);
            Assert.Equal(place, Array.IndexOf(crossed, RaceF.PlayersRunner) + 1);
            player.Reaches("RaceResult", seconds: 120);
        });
    }

    /// <summary>Skips to the final stretch and plays on until every runner is placed; the result screen lists the planned order.</summary>
    private static int[] WatchedToThePost(Player player)
    {
        player.Until(() => RunV.gRacStatus == RaceStatus.Running, "the gate to open", seconds: 60);
        player.Tap("LC_btn_last_400m" + PubF.gLangStr);
        var field = RunV.gNoofRacingHorse;
        // Places are filled from the first down, so once the last slot holds a runner number the
        // whole field is in.
        player.Until(() => RunV.gRacRunResult[field] >= 1, "every runner past the post", seconds: 120);
        // The range makes a new array, which later changes to the race state cannot touch.
        var crossed = RunV.gRacRunResult[1..(field + 1)];
        Assert.Equal(RunV.gRacRunAIWinner[1..(field + 1)], crossed);
        return crossed;
    }
}
