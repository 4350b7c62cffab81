/*
 * Checks how the client takes replies to race entries, both for season races (R01) and regional
 * ones (W01, W02). Each test signs a player in, sets the selection that the request would have
 * left behind, builds a reply with WireText.Join and passes it to the handler in NetProcessF. What
 * follows is read from the static game state and the message box. The selection must be set before
 * the handler runs, because part of the outcome comes from it and not from the reply.
 */
namespace Torvanel.Tests.Racing;

/// <summary>The entry replies, handed straight to their handlers so that rare and malformed ones can be tried.</summary>
public class EntryReplyTests
{
    /// <summary>
    /// The runner numbers must be 1 to the size of the field, in whatever order: 21 and -1 are out
    /// of range, and 2 twice leaves no runner 1.
    /// </summary>
    [Theory]
    [InlineData(1, 2, true)]
    [InlineData(2, 1, true)]
    [InlineData(1, 21, false)]
    [InlineData(1, -1, false)]
    [InlineData(2, 2, false)]
    public void ARegionalFieldIsTakenOnlyWhenItsRunnersAreNumberedFromOne(int first, int second, bool taken) => Journey.Play(player =>
    {
        player.SignIn();
        RaceF.RegionalRaces.Append();
        var rating = PubF.gHORPoint[MainScrF.gSelectHorseNo];
        // After the number and owner, each field holds its own offset, so a value read back names
        // the field that it came from.
        IEnumerable<object> Runner(int number, long owner) => [number, owner, .. Enumerable.Range(2, 66).Cast<object>()];

        NetProcessF.Result_WorldRaceDetail(
            WireText.Join("", Enumerable.Range(0, 74), "", 1, 2, 2, Runner(first, 5), Runner(second, PubF.gUserID)));

        Assert.Equal((taken, !taken), (MainScrF.gWorldRaceResultOn, MsgBoxF.gShowMsgBox));
        // A refused field shows a message and must leave the horse's rating as it was.
        Assert.Equal(taken ? 18 : rating, PubF.gHORPoint[MainScrF.gSelectHorseNo]);
        if (!taken) return;
        Assert.Equal(
            ("69", 73, 200), (PubF.gHORJockeyTime[MainScrF.gSelectHorseNo], PubF.gDailyEventsCount[36], PubF.gRndServerSeed.Length));
        Assert.Equal(("23", 67, 11), (RaceF.gRAC_HOR_Name[first], RaceF.gRAC_HOR_NoofTrain2[first], RunV.gRacUserBodyStyle[first]));
        // For the player's own runner the name is the one already held by the client, not the 23
        // in the reply.
        Assert.Equal((PubF.gHORName[MainScrF.gSelectHorseNo], 0), (RaceF.gRAC_HOR_Name[second], RaceF.gRAC_HOR_Fire[second]));
        // The rating from before the race is kept aside when the new one is written.
        Assert.Equal(rating, MainScrF.gOld_HORPoint);
    });

    [Fact]
    public void AnEntryIsResentInSilenceAndItsOutcomeClosesTheJockeyChoice() => Journey.Play(player =>
    {
        player.SignIn();
        var horse = MainScrF.gSelectHorseNo;
        (RaceListF.gSelectRacCount, RaceListF.gSelectRacNo, RaceListF.gSelectJockeyID) = (50_000, 7, SelectJockeyF.OwnJockey);
        NetProcessF.gConnectType = "R01";

        NetProcessF.Result_RaceRegister(WireText.Join(ReplyStatus.Failed));
        // A plain failure asks for another attempt and leaves the jockey choice open.
        Assert.Equal((true, false), (NetProcessF.gNetProcessStartAgain, SelectJockeyF.gCloseSelectJockey));

        // A refusal can still correct the client: the horse takes the name in the reply and is
        // left with no entry.
        NetProcessF.Result_RaceRegister(WireText.Join(ReplyStatus.Refused, 5, PubF.gHORID[horse], "Renamed", 0, 0, 0, 0, 0, 99));
        Assert.Equal((true, "Renamed", 0), (SelectJockeyF.gCloseSelectJockey, PubF.gHORName[horse], PubF.gHORRegisterRaceNo[horse]));
        Assert.Contains("99", MsgBoxF.gMessage, StringComparison.Ordinal);
        player.Dismiss("Register_Message5");

        NetProcessF.Result_RaceRegister(WireText.Join(ReplyStatus.Success, 1234, 2, 50_000, 9, 0, 1, 50_000, 26));
        // The credits and the jockey's next fit race come from the reply, but the entry is
        // recorded under 7, the race chosen beforehand.
        Assert.Equal((1234, 26, 7), (PubF.gCredits, PubF.gUJO_Fit_RAC_No, PubF.gHORRegisterRaceNo[horse]));
        Assert.Contains(PubF.gUJO_Name, MsgBoxF.gMessage, StringComparison.Ordinal);
    });

    /// <summary>
    /// These reasons need a message too, and the box must still carry the reason's own name to be
    /// dismissed.
    /// </summary>
    [Theory]
    [InlineData(16)]
    [InlineData(19)]
    [InlineData(20)]
    [InlineData(21)]
    public void ARefusalWithoutAWordOfItsOwnInTheListStillSaysWhy(int reason) => Journey.Play(player =>
    {
        player.SignIn();
        (RaceListF.gSelectRacCount, RaceListF.gSelectRacNo) = (50_000, 7);
        NetProcessF.gConnectType = "R01";
        NetProcessF.Result_RaceRegister(WireText.Join(ReplyStatus.Refused, reason, PubF.gHORID[MainScrF.gSelectHorseNo], "Comet"));
        Assert.False(string.IsNullOrEmpty(MsgBoxF.gMessage));
        player.Dismiss($"Register_Message{reason}");
    });

    [Fact]
    public void ARegionalRefusalKeepsTheOfferUnlessTheServerHasWithdrawnIt() => Journey.Play(player =>
    {
        player.SignIn();
        var horse = PubF.gHORID[MainScrF.gSelectHorseNo];
        (MainScrF.gOldWorldRace_HorseID, RaceListF.gRefreshWorldRaceList, NetProcessF.gConnectType) = (horse, false, "W02");

        // Reason 25 leaves the offer usable, so the horse stays tied to it and the list is not
        // fetched again.
        NetProcessF.Result_WorldRaceDetail(WireText.Join(ReplyStatus.Refused, 25, 50_000, 9));
        Assert.Equal((horse, false), (MainScrF.gOldWorldRace_HorseID, RaceListF.gRefreshWorldRaceList));

        // Reason 22 ends the offer: the horse is released and the list is marked for a refresh.
        NetProcessF.Result_WorldRaceDetail(WireText.Join(ReplyStatus.Refused, 22));
        Assert.Equal((0, true), (MainScrF.gOldWorldRace_HorseID, RaceListF.gRefreshWorldRaceList));
        Assert.Contains(TxtF.getMsg("WorldRace_ChangeCountry"), MsgBoxF.gMessage, StringComparison.Ordinal);
    });

    [Fact]
    public void AFailedRegionalRequestTakesTheTutorialBackToTheStepThatAsks() => Journey.Play(player =>
    {
        player.SignIn();
        PubF.gNewUser = 25;
        NetProcessF.Result_WorldRaceList(WireText.Join(ReplyStatus.Refused, 1));
        // A refused list goes back one step, from 25 to 24, while a failed entry goes from 27 to
        // 23.
        Assert.Equal(24, PubF.gNewUser);

        PubF.gNewUser = 27;
        NetProcessF.Result_WorldRaceDetail(WireText.Join(ReplyStatus.Failed));
        Assert.Equal(23, PubF.gNewUser);
    });
}
