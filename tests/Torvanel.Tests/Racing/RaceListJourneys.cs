/*
 * Plays the race list through taps, keys and message boxes inside Journey.Play and checks what the
 * game answers. All journeys but the tutorial begin with OpenRaceList, which signs in, selects a
 * horse and opens the scene. Later steps mix input with direct writes to static game fields such
 * as the selected horse, coins or registrations, so each step depends on what earlier ones left
 * there.
 */
namespace Torvanel.Tests.Racing;

public class RaceListJourneys
{
    // Positions in the demo account's stable.
    private const int Champion = 1, Youngster = 3;

    [Fact]
    public void ARaceThatTheHorseMayNotRunSaysWhy() => Journey.Play(player =>
    {
        OpenRaceList(player, Youngster);
        player.TapEntry(player.FindRace(EntryStatus.RatingTooLowForG1));
        Assert.Contains(PubF.CStr(PubF.gHORPoint[Youngster]), MsgBoxF.gMessage, StringComparison.Ordinal);
        player.Dismiss("Register_Message5");

        // The list is not reopened: the statuses that FindRace searches follow gSelectHorseNo, so
        // from here they are the champion's.
        MainScrF.gSelectHorseNo = Champion;
        foreach (var status in new[] { EntryStatus.MaresOnly, EntryStatus.WrongAge })
        {
            player.TapEntry(player.FindRace(status));
            // The message key ends in the numeric value of the status, so renumbering EntryStatus
            // breaks this lookup.
            player.Dismiss($"Register_Message{(int)status}");
        }

        // The youngster is registered by writing its fields, without a request. The champion's tap
        // on that race then gives message 3, the youngster's own tap message 2, and race.Next
        // shows no status for the horse already entered.
        var race = player.FindRace(EntryStatus.UnsuitableDistance);
        (PubF.gHORRegisterRaceCount[Youngster], PubF.gHORRegisterRaceNo[Youngster]) = (race.Count, race.No);
        player.TapEntry(race);
        player.Dismiss("Register_Message3");

        MainScrF.gSelectHorseNo = Youngster;
        player.TapEntry(race);
        Assert.Contains(PubF.gUJO_Name, MsgBoxF.gMessage, StringComparison.Ordinal);
        player.Dismiss("Register_Message2");
        Assert.Null(RaceListF.EntryStatusOf(race.Next));
    });

    [Fact]
    public void AnEntryNeedsCoinsKeepsItsJockeysAndIsTakenDownWhenEntriesClose() => Journey.Play(player =>
    {
        OpenRaceList(player, Champion);
        var race = player.FindRace(EntryStatus.UnsuitableDistance);
        player.TapEntry(race);
        var coins = PubF.gCredits;
        PubF.gCredits = 1;
        player.ConfirmEntry();
        player.Dismiss("User_NoCredits");

        PubF.gCredits = coins;
        player.ConfirmEntry();
        var offer = SelectJockeyF.gJockeyList;
        // The range excludes its end, so this reads slots 1 to 4; slot 0 is left out.
        Assert.Equal([false, false, true, true], offer[1..5].Select(id => HiredJockey.Find(id)!.NeedsTicket));
        Assert.All(offer[1..5], id => player.Sees(JockeyF.gJOCName[id]));
        Assert.Equal(offer, JockeyF.PrepareRaceCardJockey(race.Count, race.No));

        (PubF.gUJO_Fit_Count, PubF.gUJO_Fit_RAC_No) = RaceF.CurrentRace + 81;
        // Fitness was just set to return 81 races on, more than a season's 70, so hiring the
        // player's own jockey is refused.
        player.Tap(TxtF.SelectJockey_Hire, near: PubF.gUJO_Name);
        player.Dismiss("Jockey_NoFit");

        var closing = new SeasonClock(RaceF.CheckGroupFromRacCount).EntriesCloseAt(race);
        // Stops two seconds short of closing, so the jockey box is still seen before message 1
        // takes it down.
        player.Skip(closing - PubF.getCurDateTime(Clock.Now) - TimeSpan.FromSeconds(2));
        player.Sees(TxtF.SelectJockey_Title);
        player.Dismiss("Register_Message1");
        player.DoesNotSee(TxtF.SelectJockey_Title);
        Assert.Equal(EntryStatus.Closed, RaceListF.EntryStatusOf(race));
    });

    [Fact]
    public void TheTutorialExplainsTheListAndTakesNeitherTheBackButtonNorTheBackKey() => Journey.Play(player =>
    {
        player.SignIn();
        PubF.gNewUser = 34;
        player.Open("RaceList");
        foreach (var number in new[] { 2, 3, 4 }) player.Dismiss($"NewUser_ChampRace{number}");
        player.Back();
        player.Tap("PT_backButton2");
        // Three dismissed boxes took gNewUser from 34 to 37; neither way back moved it.
        Assert.Equal(("RaceList", 37), (player.Scene, PubF.gNewUser));

        player.Click(player.Sees(TxtF.Race_NowRace).Centre);
        Assert.Equal(
            ("R02", RaceF.CurrentRace), (NetProcessF.gConnectType, new RaceId(RaceCardF.gRaceCardCount, RaceCardF.gRaceCardRacNo)));
    });

    [Fact]
    public void TheSeasonClockSpansTwoListsAndFollowsADeviceClockThatIsSetBack() => Journey.Play(player =>
    {
        OpenRaceList(player, Champion);
        var current = RaceF.CurrentRace;
        var starts = Enumerable.Range(0, Programme.RacesPerSeason).Select(ahead => current + ahead)
            .Select(race => RaceF.gRaceStartTime[RaceF.CheckGroupFromRacCount(race.Count), race.No]).ToList();
        Assert.NotEqual(RaceF.gRAIGroup, RaceF.CheckGroupFromRacCount(current.Count + 1));
        // Four hours shared by 70 races average about 206 seconds a gap.
        Assert.All(starts.Zip(starts.Skip(1)), pair => Assert.InRange((pair.Second - pair.First).TotalSeconds, 180, 270));

        // Four hours is the length of one season, so the count must fall by exactly one.
        player.Time.AdjustTime(player.Time.GetUtcNow().AddHours(-4));
        player.Frames();
        Assert.Equal(current.Count - 1, RaceF.gRAICount);
    });

    [Fact]
    public void ARowThatShowsNoStatusStillChoosesItsRaceAndTheSeriesButtonTakesTapsAboveIt() => Journey.Play(player =>
    {
        OpenRaceList(player, Champion);
        PubF.gHORRegisterMonth[Champion] = 1;
        player.Frames();

        // The upcoming table opens at its top: row r lies 60 units below row r - 1, from 200; its action cell is 150 wide from 932.
        var rowOf = (int row) => 200 + 60 * (row - 1);
        player.TapAt(1007, rowOf(5) + 30);
        Assert.Equal(RaceF.CurrentRace + 4, new RaceId(RaceListF.gSelectRacCount, RaceListF.gSelectRacNo));
        Assert.Equal((RaceListScreen.List, false), (RaceListF.gRaceListScreen, MsgBoxF.gShowMsgBox));

        // The series button is drawn from 4 below its row's top, and takes taps from 5 above it.
        var clock = new SeasonClock(RaceF.CheckGroupFromRacCount);
        // Row 1 is not searched, because a tap two units above it would fall at 198, above the
        // table. For row 2 the tap is at 258, inside row 1's span.
        var seriesRow = Enumerable.Range(2, 6).First(row => clock.RaceOf(RaceF.CurrentRace + (row - 1)).Series > 0);
        player.TapAt(760, rowOf(seriesRow) - 2);
        Assert.True(RaceSeriesF.gShowSeries);
    });

    private static void OpenRaceList(Player player, int horse)
    {
        player.SignIn();
        MainScrF.gSelectHorseNo = horse;
        player.Open("RaceList");
    }
}
