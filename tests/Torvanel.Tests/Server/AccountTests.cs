/*
 * Checks how the local server changes an account: silks, stamina, the monthly ageing of horses,
 * missions, public messages and readiness. xUnit creates a new instance of the class for each
 * test, so each test gets its own server from the field and Dispose stops it. A test sets up or
 * inspects the account through player.Edit and acts through coded requests, of which U11 is the
 * one that moves the account on by a month.
 */
using Torvanel.LocalServer;

namespace Torvanel.Tests.Server;

public sealed class AccountTests : IDisposable
{
    private readonly TestServer test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void OnlyTheFirstSilksOrAReplayedTutorialsAreFreeAndTheyComeBackInTheOrderOfTheLogin()
    {
        var player = test.NewPlayer();
        int[] cap = [0, 15, 1, 2, 3], body = [0, 10, 4, 5, 6], sleeves = [0, 3, 7, 8, 9];
        var diamonds = player.Login.Long(SignInRecord.Diamonds);

        Assert.Equal(diamonds, player.Send("U05", cap, body, sleeves, 101).Accepted().Long(0));
        // A tutorial taken up again before the first horses came replays its free choice, and only that tutorial.
        Assert.Equal(diamonds, player.Send("U05", cap, body, sleeves, 101).Accepted().Long(0));
        // From week 2 on the same request is no longer free and costs 3 diamonds.
        player.Edit(account => account.Week = 2);
        Assert.Equal(diamonds - 3, player.Send("U05", cap, body, sleeves, 101).Accepted().Long(0));
        Assert.Equal("S", player.Send("U05", 0, 7, 1, 1, 1, body, sleeves, 0).Outcome);
        // Two diamonds are one short of the price. The refused request asks for the cap's pattern
        // on all three garments, so the sign-in below would reveal it if it had been applied.
        player.Edit(account => account[Goods.Diamonds] = 2);
        Assert.Equal(["1", "2"], player.Send("U05", cap, cap, cap, 101).Fields);

        var login = player.TrySignIn();
        var silks = RecordLayout<SignInRecord>.Offset(SignInRecord.Body);
        // The request sends cap, body, sleeves, but the sign-in record holds body, sleeves, cap.
        // Each has five fields, so fifteen are read from the offset of Body.
        Assert.Equal([.. body, .. sleeves, .. cap], Enumerable.Range(silks, 15).Select(field => (int)login.Long(field)));
    }

    [Fact]
    public void StaminaIsSpentComesBackWithEachRaceAndCanBeBoughtUpToItsMaximum()
    {
        var player = test.NewPlayer();
        long Stamina() => player.Edit(account => account.Stamina);
        // One point is too little for U11, which costs two. The start of the next race adds one,
        // the request then passes, and 1 + 1 - 2 leaves 0.
        var race = player.Edit(account =>
        {
            (account[Goods.Stamina], account[Goods.RecoveryGel], account[Goods.Diamonds]) = (1, 1, 15);
            return account.World.CurrentRace;
        });

        var refused = player.Send("U11", "");
        // The refusal names the race 59 ahead, one race for each point missing between 1 and the
        // maximum of 60.
        Assert.Equal(("E1", race + 59), (refused.Outcome, new RaceId(refused.Long(1), (int)refused.Long(2))));
        test.AdvanceTo(Schedule.Clock.StartOf(race).AddSeconds(1));
        player.Send("U11", "").Accepted();
        Assert.Equal(0, Stamina());

        var gel = player.Send("U04", 1).Accepted();
        // The only gel lifts stamina from 0 to 30, which is why a second one is refused below.
        // Sending 0 instead pays with diamonds: 15 - 10 leaves 5, and stamina reaches 60. At that
        // maximum another purchase is turned down and the 5 diamonds stay.
        Assert.Equal((30, 0, 1), (Stamina(), gel.Long(3), gel.Long(4)));
        Assert.Equal("E2", player.Send("U04", 1).Outcome);
        Assert.Equal((5, 60), (player.Send("U04", 0).Long(0), Stamina()));
        Assert.Equal(["1", "5"], player.Send("U04", 0).Fields);
    }

    [Fact]
    public void AMonthAgesTheHorsesThatTheClientAges()
    {
        var player = test.DemoPlayer();
        player.Edit(account =>
        {
            var stable = account.Horses(HorsePlace.Stable);
            (stable[0].Age, stable[1].Age, stable[2].Age) = (528, 532, 100);
            stable[2].Entry = account.World.CurrentRace + 5;
            stable.ForEach(horse => horse.EnteredThisMonth = true);
        });

        player.Send("U11", "").Accepted();

        var stable = player.Edit(account => account.Horses(HorsePlace.Stable));
        // Only the first horse ages, by 4 from 528 to 532, and only its entry mark is cleared. The
        // second already stands at 532 and the third has a race ahead of it, so both keep their
        // age and their mark.
        Assert.Equal([(532, false), (532, true), (100, true)], stable.Take(3).Select(horse => (horse.Age, horse.EnteredThisMonth)));
    }

    [Fact]
    public void AMissionIsClaimableExactlyAtItsTargetPaysOnceAndIfDailyStartsAgain()
    {
        var player = test.NewPlayer();
        Assert.Equal(150, player.Edit(account => account.Advance(Mission.BetCoins, 150)));
        Assert.Equal(["1", "150"], player.Send("U13", Mission.BetCoins).Fields);
        // Progress stops at the target: 150 + 150 gives 200, not 300. Claiming then moves the
        // counter to 201, one past the target, which tells a paid mission from one ready to be
        // claimed.
        Assert.Equal(200, player.Edit(account => account.Advance(Mission.BetCoins, 150)));

        Assert.Equal(["201", "1", "0", ""], player.Send("U13", Mission.BetCoins).Accepted().Fields);
        Assert.Equal(["2", "201"], player.Send("U13", Mission.BetCoins).Fields);
        Assert.Equal("E1", player.Send("U13", 9999).Outcome);
        // Of the three claims for this mission, at 150, at 200 and after payment, only the middle
        // one may leave a gift.
        var gift = Assert.Single(test.Server.Edit(world => world.All<Gift>(gift => gift.EventNo == (int)Mission.BetCoins)));
        Assert.Equal((player.UserId, Goods.Coins, 100), (gift.AccountId, gift.Goods, gift.Amount));

        player.Edit(account => account.Advance(Mission.PlaceBet));
        test.AdvanceTo(test.Server.Now.Date.AddDays(1).AddHours(12));
        Assert.Equal(["1", "0"], player.Send("U11", "").Fields.Skip(3).Take(2));
        // After the change of day the daily BetCoins is back at 0, while PlaceBet keeps its 1.
        Assert.Equal((0, 1), player.Edit(account => (account.Counter(Mission.BetCoins), account.Counter(Mission.PlaceBet))));
    }

    [Fact]
    public void FinishingTheBeginnerMissionsEarnsAHorse()
    {
        var player = test.NewPlayer();
        var tasks = Missions.Offers.Where(offer => offer is { Kind: MissionKind.Beginner, Mission: not Mission.AllBeginnerMissions });
        foreach (var offer in tasks)
        {
            // Claiming before each step checks the refusal at every stage, from no mission
            // finished to all but one.
            Assert.Equal("E1", player.Send("U13", Mission.AllBeginnerMissions).Outcome);
            player.Edit(account => account.Advance(offer.Mission));
        }

        // The reply gives the horse's name in the player's language, so the language is set before
        // the claim and the Traditional name is expected.
        player.Language = Languages.TraditionalChinese;
        var claim = player.Send("U13", Mission.AllBeginnerMissions).Accepted();

        var horse = Assert.Single(player.Edit(account => account.Horses(HorsePlace.Ranch)));
        Assert.Equal((5, 1, horse.Name.Traditional), (horse.Grade, claim.Long(2), claim[3]));
    }

    [Fact]
    public void APublicMessageCostsADiamondAndReachesEachPlayerOnce()
    {
        var (speaker, listener) = (test.NewPlayer("Speaker"), test.NewPlayer("Listener"));
        // Field 14 marks how far the player has read. Sent back with the next U11, it limits the
        // news to later messages; with the newest mark the reply ends at a count of 0.
        var seen = listener.Send("U11", "")[14];

        Assert.Equal(speaker.Login.Long(SignInRecord.Diamonds) - 1, speaker.Send("U12", seen, "大家好").Accepted().Long(0));
        // A text of 31 characters is refused, and the listener's count of 1 below confirms that it
        // was not posted.
        Assert.Equal("S", speaker.Send("U12", seen, new string('好', 31)).Outcome);

        var news = listener.Send("U11", seen);
        Assert.Equal((1, "大家好", "Speaker"), (news.Long(13), news[15], news[16]));
        Assert.Equal(["0"], listener.Send("U11", news[14]).Fields.Skip(13));
    }

    [Fact]
    public void ReadinessIsBoughtOnlyForAHorseOnTheCallersOwnFarmAtThePriceItsButtonShows()
    {
        var (player, rival) = (test.DemoPlayer(), test.DemoPlayer(1));
        var mare = player.Edit(account => account.Add(new Horse { Readiness = 40 }, HorsePlace.Farm).Id);

        Assert.Equal("R2", rival.Send("U10", mare).Outcome);
        // A readiness of 40 lacks 60 points to 100 and costs 60. Despite the method's name, the
        // price is taken in diamonds.
        Assert.Equal(60, Prices.ReadinessCoin(40));
        Assert.Equal(DemoAccount.Diamonds - 60, player.Send("U10", mare).Accepted().Long(0));
        Assert.Equal(100, player.Edit(account => account.Horse(mare, HorsePlace.Farm).Readiness));
    }
}
