/*
 * Plays whole races against the local server through its wire requests and checks replies, stored
 * world and coins. A test gets a player from a TestServer, reads or changes the account inside
 * Edit, and moves time with AdvanceTo, because requests depend on the stage of the race: entry by
 * R01 until entries close, betting by E01 from the previous race's start, the race by R03 from its
 * own start, results by R04 and E02 after SeasonField.ResultDelay. Regional races skip that clock:
 * W01 makes an offer and W02 runs it at once. Restart and Resend check that nothing is lost or
 * paid twice.
 */
using Torvanel.LocalServer;
using Torvanel.Tests.Server;

namespace Torvanel.Tests.Racing;

public class RaceServerTests
{
    private const int Hired = 1;

    [Fact]
    public void AnEnteredHorseRunsInAFullFrozenFieldIsPaidOnceAndItsBetsAreSettledOnce()
    {
        using var test = new TestServer();
        var player = test.DemoPlayer();
        var (horseId, race) = FirstStableHorseAndItsRace(player);
        var details = Schedule.Clock.RaceOf(race);
        var coins = player.Edit(account => account.Coins);

        var entered = player.Send("R01", horseId, race.Count, race.No, Hired, 0).Accepted();
        Assert.Equal(coins - details.Fee, entered.Long(0));
        // The same horse twice is E2, and a stablemate in the same race E3: a player has one horse
        // in a race.
        Assert.Equal("E2", player.Send("R01", horseId, race.Count, race.No, Hired, 0).Outcome);
        var stablemate = player.Edit(account => account.Horses(HorsePlace.Stable)[1].Id);
        Assert.Equal("E3", player.Send("R01", stablemate, race.Count, race.No, Hired, 0).Outcome);

        // From closing on, the card is filled to MaxRunners with numbers 1 to n, and a second
        // reading must match the first in every field.
        test.AdvanceTo(Schedule.Clock.EntriesCloseAt(race));
        var card = Card(player, race);
        Assert.Equal(details.MaxRunners, card.Count);
        Assert.Equal(Enumerable.Range(1, card.Count), card.Select(record => (int)record.Long(0)).Order());
        Assert.All(card, record => Assert.InRange(record.Long(8), 1, 1000));
        Assert.Equal(card.Select(Describe), Card(player, race).Select(Describe));
        var mine = card.Single(record => record.Long(1) == horseId);
        var runner = (int)mine.Long(0);
        Assert.Equal("E1", player.Send("E01", race.Count, race.No, 0, "", "", "", "", "").Outcome);

        test.AdvanceTo(Schedule.Clock.StartOf(race.Previous).AddSeconds(1));

        // R05 changes the running position to 3 for a fee. In the sum after the bets, the 20 is
        // that fee and the 10 the win stake.
        Assert.Equal(entered.Long(0) - Prices.ChangeRMCredits, player.Send("R05", race.Count, race.No, 0, 3).Accepted().Long(0));
        var win = BetStrings.WriteStakes(Enumerable.Range(1, card.Count).Select(n => n == runner ? 10 : 0));
        var trifecta = BetStrings.WriteTrifecta(card.Count, (_, _) => true);
        var bets = player.Send("E01", race.Count, race.No, 0, win, "", "", "", trifecta).Accepted();
        Assert.Equal(entered.Long(0) - 20 - 10 - BetStrings.TrifectaCost(trifecta, card.Count), bets.Long(0));
        Assert.Equal("E4", player.Send("E01", race.Count, race.No, 0, BetStrings.WriteStakes([95]), "", "", "", "").Outcome);
        // The same trifecta sent again costs nothing more, and the refused stake of 95 has taken
        // nothing, so the coins match those of the first bets.
        Assert.Equal(bets.Long(0), player.Send("E01", race.Count, race.No, 0, "", "", "", "", trifecta).Accepted().Long(0));

        // The start swaps the two requests: R03 goes from E1 to accepted, and E01 from accepted to
        // E2.
        Assert.Equal("E1", player.Send("R03", race.Count, race.No, 0, 0).Outcome);
        test.AdvanceTo(Schedule.Clock.StartOf(race));
        Assert.Equal("E2", player.Send("E01", race.Count, race.No, 0, win, "", "", "", "").Outcome);
        var start = player.Send("R03", race.Count, race.No, 0, 0).Accepted();
        Assert.Equal(200, start[0].Length);
        // The reply has three leading fields, the third being the number of runners, then 15
        // fields a runner: runner number first, place second, running position at offset 13. The
        // second runner's block thus begins at 3 + 15 = 18.
        var at = 3 + 15 * Enumerable.Range(0, (int)start.Long(2)).Single(k => start.Long(3 + 15 * k) == runner);
        var place = (int)start.Long(at + 1);
        Assert.Equal("3", start[at + 13]);
        var replay = Card(player, race).Single(record => record.Long(0) == runner);
        // The two lists are read in pairs: offset 1 of the start block, the place, must equal card
        // field 10, and offset 13 card field 50. A change to either layout has to keep the pairs
        // at matching positions.
        int[] cardFields = [10, 11, 12, 13, 14, 15, 42, 43, 44, 45, 46, 48, 50, 80];
        int[] startFields = [1, 2, 9, 10, 11, 12, 3, 4, 5, 6, 7, 8, 13, 14];
        Assert.Equal(startFields.Select(field => start.Fields[at + field]), cardFields.Select(field => replay.Fields[field]));

        Assert.Equal("E1", player.Send("R04", horseId, race.Count, race.No).Outcome);
        Assert.Equal("E1", player.Send("E02", race.Count, race.No, 0).Outcome);
        test.AdvanceTo(Schedule.Clock.StartOf(race) + SeasonField.ResultDelay);
        var rating = player.Edit(account => account.World.Get<Horse>(horseId).Rating);
        var result = player.Send("R04", horseId, race.Count, race.No).Accepted();
        Assert.Equal(
            (place, RaceRules.Prize(details, place)),
            ((int)result.Long(SeasonResultRecord.RunNo), result.Long(SeasonResultRecord.WinCredits)));
        Assert.Equal(rating + RaceOutcome.RatingChange(place, details.Class), result.Long(SeasonResultRecord.Point));
        Assert.Equal("E2", player.Send("R04", horseId, race.Count, race.No).Outcome);

        var before = result.Long(SeasonResultRecord.Coins);
        var settled = player.Send("E02", race.Count, race.No, 0);
        var odds = player.Edit(account => SeasonField.Of(account.World, race).Odds());
        var expected = Odds.Payout(10, place == 1 ? odds.Win(runner) : 0);
        // E5 is allowed only when the win bet earned nothing. Otherwise the coins may exceed the
        // win payout, since the trifecta on every combination can pay as well. A second claim gets
        // E5 again, or E3 once paid.
        if (settled.Outcome == "E5") Assert.Equal(0, expected);
        else Assert.True(settled.Accepted().Long(0) >= before + expected);
        Assert.Equal(settled.Outcome == "E5" ? "E5" : "E3", player.Send("E02", race.Count, race.No, 0).Outcome);
    }

    /// <summary>A player back after days away has their races decided at once: each must come out as it would have on its own.</summary>
    [Fact]
    public void RacesDecidedAtOnceComeOutAsTheyWouldOneByOne()
    {
        using var atOnce = new TestServer();
        using var oneByOne = new TestServer();
        var (first, last) = (0L, 0L);
        foreach (var test in new[] { atOnce, oneByOne })
        {
            test.DemoPlayer();
            (first, last) = test.Server.Edit(world => (world.CurrentRace.Ordinal, world.CurrentRace.Ordinal + 30));
            // Both servers hold the same demo account and stop at the start of race last, so the
            // 30 races from first to last - 1 have all been started.
            test.AdvanceTo(Schedule.Clock.StartOf(RaceId.FromOrdinal(last)));
        }

        var races = Enumerable.Range(0, (int)(last - first)).Select(offset => RaceId.FromOrdinal(first + offset)).ToList();
        atOnce.Server.Edit(world => SeasonField.DecideAll(world, races));
        oneByOne.Server.Edit(world => races.ForEach(race => SeasonField.Of(world, race)));

        // Each store is sorted by id, so the texts differ when an outcome differs, not because
        // records were created in another order. Seeds, places, dividends, winnings and career
        // counts are all compared.
        static string Outcome(TestServer test) => test.Server.Edit(world => string.Join("\n",
        [
            .. world.All<SeasonField>().OrderBy(field => field.Id).Select(field =>
                $"{field.Id} {field.Seed} {field.TrifectaDividend} {string.Join(",", field.Runners.Select(runner => runner.Place))}"),
            .. world.All<BetBook>().OrderBy(book => book.Id).Select(book => $"{book.Id} {book.Race} {book.AccountId} {book.Won}"),
            .. world.All<Account>().OrderBy(account => account.Id)
                .Select(account => $"{account.Id} {string.Join(",", account.Record.Counts(RaceTallyRecord.First, RaceTallyRecord.Lost))}"),
        ]));
        var decided = Outcome(atOnce);
        // Find only looks a race up, where SeasonField.Of would settle one that DecideAll had
        // missed and so hide the gap.
        var settled = atOnce.Server.Edit(world => races.Count(race => world.Find<SeasonField>(race.Ordinal)?.IsDecided == true));
        Assert.Equal(races.Count, settled);
        Assert.Equal(Outcome(oneByOne), decided);
    }

    [Fact]
    public void AnOwnersTitlesComeWithTheSignInTheRaceCardAndTheRaceResult()
    {
        using var test = new TestServer();
        var player = test.DemoPlayer();
        test.Server.Edit(world =>
        {
            // Twice the season's top owner, once the owner of its top horse, long ago.
            foreach (var (competition, period) in new[] { (10, -9), (10, -8), (11, -9) })
            {
                // Each winner record is one title for one period, so competition 10 in two periods
                // gives two top trainer titles and competition 11 one top horse title: the (2, 1)
                // expected in all three replies.
                world.Add(new CompetitionWinner { Competition = competition, Period = period, OwnerId = player.UserId });
            }
        });
        var login = player.SignIn(player.UserId, player.Secret).Login;
        Assert.Equal((2, 1), (login.Long(SignInRecord.NoofTopTrainer), login.Long(SignInRecord.NoofTopHorse)));

        var (horseId, race) = FirstStableHorseAndItsRace(player);
        player.Send("R01", horseId, race.Count, race.No, Hired, 0).Accepted();
        test.AdvanceTo(Schedule.Clock.EntriesCloseAt(race));
        var mine = Card(player, race).Single(record => record.Long(CardRunnerRecord.HorseId) == horseId);
        Assert.Equal((2, 1), (mine.Long(CardRunnerRecord.OwnerNoofTopTrainer), mine.Long(CardRunnerRecord.OwnerNoofTopHorse)));

        test.AdvanceTo(Schedule.Clock.StartOf(race));
        player.Send("R03", race.Count, race.No, 0, 0).Accepted();
        test.AdvanceTo(Schedule.Clock.StartOf(race) + SeasonField.ResultDelay);
        var result = player.Send("R04", horseId, race.Count, race.No).Accepted();
        Assert.Equal((2, 1), (result.Long(SeasonResultRecord.NoofTopTrainer), result.Long(SeasonResultRecord.NoofTopHorse)));
    }

    [Fact]
    public void ASeasonPrizeReachesTheCoinsWithTheHorsesResultOnlyAndOnlyOnceWhateverTheRestarts()
    {
        using var test = new TestServer();
        var player = test.DemoPlayer();
        var (horseId, race) = FirstStableHorseAndItsRace(player, horse =>
        {
            // Full abilities and condition help the horse to a paid place. The test asserts
            // further down that the prize is above zero, since an empty prize would show nothing
            // about payment.
            foreach (var ability in Abilities.All) horse.Abilities[ability] = 100;
            horse.Condition = 100;
        });
        var details = Schedule.Clock.RaceOf(race);
        var entered = player.Send("R01", horseId, race.Count, race.No, Hired, 0).Accepted().Long(0);

        // The race is run and watched, and the game is killed before it asks for the horse's result.
        test.AdvanceTo(Schedule.Clock.StartOf(race));
        player.Send("R03", race.Count, race.No, 0, 0).Accepted();
        test.AdvanceTo(Schedule.Clock.StartOf(race) + SeasonField.ResultDelay);
        // The result delay has passed, yet sign-in still shows the coins left after the entry fee:
        // the prize waits for R04.
        Assert.Equal(entered, player.SignIn(player.UserId, player.Secret).Login.Long(SignInRecord.Coins));
        test.Restart();

        // Days later the stable asks for it, and the prize less the jockey's share comes with it, once.
        test.AdvanceTo(Schedule.Clock.StartOf(race).AddDays(3));
        Assert.Equal(entered, player.SignIn(player.UserId, player.Secret).Login.Long(SignInRecord.Coins));
        var result = player.Send("R04", horseId, race.Count, race.No).Accepted();
        var (place, prize, share) = ((int)result.Long(SeasonResultRecord.RunNo), result.Long(SeasonResultRecord.WinCredits),
            result.Long(SeasonResultRecord.ReduceJockeyCredits));
        Assert.True(prize > 0, $"place {place}");
        Assert.Equal(RaceRules.Prize(details, place), prize);
        // The jockey's share is his percentage of the prize: at 15 percent, a prize of 200 would
        // cost 30 and add 170 to the coins.
        Assert.Equal(prize * HiredJockey.Find(Hired)!.FeePercent / 100, share);
        Assert.Equal(entered + prize - share, result.Long(SeasonResultRecord.Coins));

        test.Restart();
        // Resend repeats the last request and gets the same reply, even after a restart, while a
        // fresh R04 for the same race is refused with E2. Neither adds coins, as the last sign-in
        // shows.
        Assert.Equal(result.Fields, player.Resend().Accepted().Fields);
        Assert.Equal("E2", player.Send("R04", horseId, race.Count, race.No).Outcome);
        Assert.Equal(result.Long(SeasonResultRecord.Coins), player.SignIn(player.UserId, player.Secret).Login.Long(SignInRecord.Coins));
    }

    [Fact]
    public void AnOwnersCareerHasARaceOnceFromItsSettlingAndARaceSettledInAnOlderWorldOnceFromItsResult()
    {
        using var test = new TestServer();
        var player = test.DemoPlayer();
        var (horseId, race) = FirstStableHorseAndItsRace(player);
        var details = Schedule.Clock.RaceOf(race);
        player.Send("R01", horseId, race.Count, race.No, Hired, 0).Accepted();
        var before = SignedInTally(player);

        // Settled: the owner's career has the race before anyone asks for the horse's result.
        test.AdvanceTo(Schedule.Clock.StartOf(race) + SeasonField.ResultDelay);
        player.Send("R03", race.Count, race.No, 0, 0).Accepted();
        var place = player.Edit(account => SeasonField.Of(account.World, race).RunnerOf(horseId)!.Place);
        // A tally of this race alone: added field by field to the earlier counts it gives the
        // expected career, and subtracted again it recreates the counts without the race.
        var run = new RaceTally();
        run.Count(place, details.Class, details.International);
        var after = before.Zip(Enum.GetValues<RaceTallyRecord>(), (count, field) => count + run[field]).ToArray();
        Assert.Equal(after, SignedInTally(player));

        // A world saved before settling counted the race kept it out of the career, and its entry had no mark of it.
        player.Edit(account =>
        {
            foreach (var field in Enum.GetValues<RaceTallyRecord>()) account.Record[field] -= run[field];
        });
        // The server is closed before its database file is changed directly and restarted
        // afterwards, so that it loads the edited entries instead of keeping those it held in
        // memory.
        test.Server.Dispose();
        StorageTests.Stored(
            Path.Combine(test.Folder, Database.FileName),
            $"UPDATE [SeasonEntry] SET Data = json_remove(Data, '$.{nameof(SeasonEntry.IsInOwnersRecord)}') WHERE Id > 0");
        test.Restart();
        // With both the counts and the mark taken out, sign-in is back to the earlier tally:
        // loading the world does not add the race by itself.
        Assert.Equal(before, SignedInTally(player));

        // Such a race comes into the career with the horse's result, once, however often the result is asked for.
        var result = player.Send("R04", horseId, race.Count, race.No).Accepted();
        Assert.Equal(place, result.Long(SeasonResultRecord.RunNo));
        var reported = Enum.GetValues<RaceTallyRecord>()
            .Select(field => result.Long(RecordLayout<SeasonResultRecord>.Offset(SeasonResultRecord.OwnerTally, field)));
        Assert.Equal(after, reported);
        Assert.Equal(result.Fields, player.Resend().Accepted().Fields);
        Assert.Equal("E2", player.Send("R04", horseId, race.Count, race.No).Outcome);
        test.Restart();
        Assert.Equal(after, SignedInTally(player));
    }

    /// <summary>The owner's career tally as the sign-in gives it, in the order of the record.</summary>
    private static long[] SignedInTally(WireClient player)
    {
        var login = player.SignIn(player.UserId, player.Secret).Login;
        return [.. Enum.GetValues<RaceTallyRecord>()
            .Select(field => login.Long(RecordLayout<SignInRecord>.Offset(SignInRecord.Tally, field)))];
    }

    /// <summary>
    /// Pairs a reason with the outcome code expected for it. The reason is also the case label in
    /// the test's switch, so a new row needs a case there; without one the horse keeps its default,
    /// enterable state. Declining and being ten years old share E17.
    /// </summary>
    public static TheoryData<string, string> Refusals => new()
    {
        { "once only", "E11" }, { "declining", "E17" }, { "ten years old", "E17" }, { "raced this month", "E27" },
        { "rated too low for GI", "E5" }, { "no stamina", "E25" }, { "no coins", "E23" }, { "no ticket", "E24" },
        { "own jockey tired", "E33" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void TheServerMakesTheEntryChecksThatTheClientMayNot(string why, string outcome)
    {
        using var test = new TestServer();
        var player = test.DemoPlayer();
        var (horseId, race, jockey, ownJockey) = player.Edit(account =>
        {
            var horse = account.Add(HorseGenerator.Create(new Dice(5), 4, HorseSex.Male), HorsePlace.Stable);
            (horse.Age, horse.Rating) = (HorseGrowth.StartAge + GameCalendar.WeeksPerYear, 100);
            // A G3 race without conditions, a sound horse and jockey 1 are the starting point.
            // Each case then spoils one thing, so that the outcome points to that check.
            Func<ProgrammeRace, bool> suits = race => race.Class == RaceClass.G3 && race.Conditions == "";
            var (hired, own) = (1, 0L);
            switch (why)
            {
                case "once only":
                    suits = race => race.OnceInLifetime && !race.Conditions.Contains('F');
                    // Two G1 wins and the international rating take the horse past other
                    // conditions that a once-only race may set. OnceOnlyRaces then lists every
                    // such race in the form ~12~40~, so whichever one is found counts as run
                    // already.
                    foreach (var win in new[] { 1, 2 }) horse.Record.Count(1, RaceClass.G1);
                    horse.Rating = EntryRules.InternationalRating;
                    horse.OnceOnlyRaces = string.Concat(Programme.All.Where(suits).Select(race => $"~{race.No}")) + "~";
                    break;
                case "declining":
                    // Ages count in weeks. This puts the horse one month beyond its growth and
                    // prime: with 12 months of growth and 24 of prime, it is 37 months past
                    // StartAge.
                    horse.Age = HorseGrowth.StartAge + GameCalendar.WeeksPerMonth * (horse.GrowthMonths + horse.PrimeMonths + 1);
                    break;
                case "ten years old": horse.Age = 10 * GameCalendar.WeeksPerYear; break;
                case "raced this month": horse.EnteredThisMonth = true; break;
                case "rated too low for GI": suits = race => race.Class == RaceClass.G1 && !race.International; break;
                case "no stamina": account[Goods.Stamina] = 0; break;
                case "no coins": account[Goods.Coins] = 0; break;
                case "no ticket":
                    (hired, account[Goods.JockeyInvitation]) = (HiredJockey.All.First(jockey => jockey.NeedsTicket).Id, 0);
                    break;
                case "own jockey tired":
                    (hired, own) = (0, account.Jockey!.Id);
                    while (account.Jockey.TryEngage()) { }
                    break;
            }
            // Looks from 3 to 69 races ahead for one that suits, clear of the nearest races, whose
            // entries may be closed. First throws if none is found.
            var race = Enumerable.Range(3, Programme.RacesPerSeason - 3).Select(ahead => account.World.CurrentRace + ahead)
                .First(race => suits(Schedule.Clock.RaceOf(race)));
            var conditions = Schedule.Clock.RaceOf(race).Conditions;
            // Used only by the once-only case: conditions A4 and A3 ask for four or three years,
            // and two is taken when neither is set, so that age is not what refuses the horse.
            var years = conditions.Contains("A4") ? 4 : conditions.Contains("A3") ? 3 : 2;
            if (why == "once only") horse.Age = GameCalendar.WeeksPerYear * years;
            return (horse.Id, race, hired, own);
        });

        Assert.Equal(outcome, player.Send("R01", horseId, race.Count, race.No, jockey, ownJockey).Outcome);
        Assert.True(player.Edit(account => account.World.Get<Horse>(horseId).Entry.IsNone));
    }

    [Fact]
    public void ADeviceThatRecoversTheAccountIsGivenItsOpenBets()
    {
        using var test = new TestServer();
        var player = test.NewPlayer();
        // U03 gives the account the password with which the second device, itself without an
        // account, recovers it through U02.
        player.Send("U03", "", "Gallop2026").Accepted();
        var race = player.Edit(account => account.World.CurrentRace);
        test.AdvanceTo(Schedule.Clock.StartOf(race) + TimeSpan.FromSeconds(1));
        var (next, win) = (race.Next, BetStrings.WriteStakes([0, 5]));
        player.Send("E01", next.Count, next.No, 0, win, "", "", "", "").Accepted();

        var recovery = test.Stranger().Send("U02", player.UserId, "Gallop2026", "").Accepted();
        var runners = Schedule.Clock.RaceOf(next).MaxRunners;
        // Stakes were sent for two runners only and come back padded with zeros to the full field:
        // with 12 runners, 0 and 5 are followed by 10 zeros.
        Assert.Equal(
            ["1", $"{next.Count}", $"{next.No}", $"{next.Ordinal}", BetStrings.WriteStakes([0, 5, .. new int[runners - 2]]), "", "", ""],
            recovery.Fields.Skip(2));
    }

    [Fact]
    public void StrongerRunnersWinMoreOftenAndAreBackedMore()
    {
        double[] strengths = [60, 66, 72];
        var wins = new int[3];
        var dice = new Dice(7);
        // Places gives each strength its place, so the index of 1 is the winner. The dice have a
        // fixed seed, so the 3,000 races come out the same in each run.
        for (var race = 0; race < 3000; race++) wins[Array.IndexOf(RaceForm.Places(strengths, dice), 1)]++;
        Assert.True(wins[0] < wins[1] && wins[1] < wins[2], string.Join(",", wins));
        // The points fit 1000 x e^(-gap / 6), where the gap is that to the strongest: 6 behind
        // gives 368 and 12 behind 135. At 80 behind this would round to 0, and the next line
        // expects a floor of 1.
        Assert.Equal([135, 368, 1000], RaceForm.BetPoints(strengths));
        Assert.Equal(1, RaceForm.BetPoints([10, 90])[0]);
    }

    [Theory]
    [InlineData(1, 0.02)]
    [InlineData(3, 0.05)]
    public void ANewOwnersUntrainedHorseSeldomBeatsARegionalFieldOnItsForm(int stars, double mostWins)
    {
        using var test = new TestServer();
        var player = test.NewPlayer();
        const int Fields = 600;
        var wins = player.Edit(account =>
        {
            var offers = Programme.All.Where(race => race.Class == RaceClass.G3 && !race.International && race.Conditions == "").ToList();
            var won = 0;
            // Each seed is one trial with its own dice, from which the horse, the race, the field
            // and the finish draw in turn; changing the order of these calls changes the count of
            // wins.
            for (var seed = 1; seed <= Fields; seed++)
            {
                // A horse as the auction sells it, in a field made as the regional race makes its own.
                var dice = new Dice(seed);
                var horse = account.Add(HorseGenerator.Create(dice, stars), HorsePlace.Ranch);
                var race = dice.Pick(offers);
                var riders = new Riders();
                var field = FieldMaker.Number(
                    [
                        FieldMaker.PlayersRunner(horse, Hired, race, 1, riders),
                        .. Enumerable.Range(1, race.MaxRunners - 1)
                            .Select(_ => FieldMaker.ComputerRunner(dice, race, 1, _ => null, riders)),
                    ],
                    dice);
                var places = RaceForm.Places([.. field.Select(runner => runner.Strength)], dice);
                // The player's runner is looked up by horse id, not taken as the first, because
                // Number is given the dice and may reorder the field.
                if (places[field.FindIndex(runner => runner.HorseId == horse.Id)] == 1) won++;
            }
            return won;
        });
        // Over 600 fields this allows at most 12 wins for one star and 30 for three.
        Assert.True(wins <= mostWins * Fields, $"{wins} wins in {Fields} fields");
    }

    [Fact]
    public void OnlyANewOwnersFirstRaceOfAllIsMadeAWinAndAWeakHorseLosesTheRegionalRacesAfterIt()
    {
        using var test = new TestServer();
        var player = test.NewPlayer();
        var horseId = player.Edit(account =>
        {
            var horse = HorseGenerator.Create(new Dice(5), 1);
            horse.Abilities = Abilities.From(_ => 20);
            return account.Add(horse, HorsePlace.Stable).Id;
        });

        var places = Enumerable.Range(0, 4).Select(_ =>
        {
            // Refilled before each race, so none of the four is refused for want of stamina, coins
            // or a jockey invitation.
            player.Edit(account => (account[Goods.Stamina], account[Goods.Coins], account[Goods.JockeyInvitation]) = (60, 10_000, 1));
            var offer = player.Send("W01", 0, 0).Accepted().Long(0);
            return player.Send("W02", offer, horseId, Hired).Accepted().Long(RegionalResultRecord.RunNo);
        }).ToList();
        Assert.Equal(1, places[0]);
        Assert.All(places.Skip(1), place => Assert.NotEqual(1, place));
    }

    /// <summary>A new owner with one weak horse in the stable, and the regional offer that W01 makes it.</summary>
    private static (WireClient Player, long HorseId, WireReply Offer) RegionalOffer(TestServer test)
    {
        var player = test.NewPlayer();
        var horseId = player.Edit(account => account.Add(HorseGenerator.Create(new Dice(3), 1), HorsePlace.Stable).Id);
        return (player, horseId, player.Send("W01", 0, 0).Accepted());
    }

    [Fact]
    public void ARegionalOfferAlwaysExistsAnOldOneIsStillTakenAndANewOwnersFirstRaceIsAWinPaidWithItsEntryOnce()
    {
        using var test = new TestServer();
        var (player, horseId, offer) = RegionalOffer(test);
        Assert.Equal(18, offer.Fields.Count);
        var stale = player.Send("W01", 1000, 1400).Accepted();
        var coins = player.Edit(account => account.Coins);
        var race = player.Send("W02", stale.Long(0), horseId, Hired).Accepted();
        Assert.Equal(1, race.Long(RegionalResultRecord.RunNo));
        // After the fixed head come four fields, the first a text of 200 characters and the fourth
        // the number of runners, then one record for each runner.
        var head = RecordLayout<RegionalResultRecord>.Length;
        var runners = (int)race.Long(head + 3);
        Assert.Equal(head + 4 + RecordLayout<RegionalRunnerRecord>.Length * runners, race.Fields.Count);
        Assert.Equal(200, race[head].Length);

        // The entry decides the race, so its reply's coins are those after it: the fee paid, the prize less the jockey's share won.
        var (fee, prize) = (stale.Long(9), stale.Long(10));
        // Fields 9 and 10 of the offer are the entry fee and the winner's prize. With a fee of 50,
        // a prize of 400 and a share of 10 percent, the coins would rise by 400 - 50 - 40 = 310.
        var share = prize * HiredJockey.Find(Hired)!.FeePercent / 100;
        Assert.Equal((prize, share), (race.Long(RegionalResultRecord.WinCredits), race.Long(RegionalResultRecord.ReduceJockeyCredits)));
        Assert.Equal(coins - fee + prize - share, race.Long(RegionalResultRecord.Coins));
        test.Restart();
        Assert.Equal(race.Fields, player.Resend().Accepted().Fields);
        Assert.Equal(race.Long(RegionalResultRecord.Coins), player.SignIn(player.UserId, player.Secret).Login.Long(SignInRecord.Coins));
        Assert.Equal(ReplyStatus.SystemError, player.Send("W02", stale.Long(0), horseId, 0).Outcome);
    }

    [Fact]
    public void WinningEveryRegionalRaceIsAWorldRaceFullWinThatTheResultAndTheSignInCarry()
    {
        using var test = new TestServer();
        var (player, horseId, offer) = RegionalOffer(test);
        long FullWins() => player.SignIn(player.UserId, player.Secret).Login.Long(SignInRecord.CupFull);

        // Every other race that may be offered is won already; the owner's first race, a win, is the last one.
        var offered = (int)offer.Long(0);
        // The offered race is the only number missing from 1 to 500, so winning it completes the
        // set. The set is then emptied, and the next full win has to be built up from nothing.
        player.Edit(account => account.RegionalRacesWon = [.. Enumerable.Range(1, 500).Where(number => number != offered)]);
        Assert.Equal(0, FullWins());
        var race = player.Send("W02", offered, horseId, Hired).Accepted();
        Assert.Equal((1, 1, 1), (race.Long(RegionalResultRecord.RunNo), race.Long(RegionalResultRecord.CupFull), FullWins()));
        Assert.Empty(player.Edit(account => account.RegionalRacesWon));
    }

    [Fact]
    public void TheStableRecordCarriesTheSameRunningPositionAsTheRaceResult()
    {
        using var test = new TestServer();
        var (player, horseId, offer) = RegionalOffer(test);
        player.Edit(account => account.World.Get<Horse>(horseId).RunningMethod = 3);

        var race = player.Send("W02", offer.Long(0), horseId, Hired).Accepted();
        var stable = player.Send("H01", 0, Limits.PageSize).Accepted();
        // H01's reply has three fields before its horse records. The first record is cut out and
        // wrapped as a reply, so that Long can read it by HorseRecord field.
        var record = new WireReply("", [.. stable.Fields.Skip(3).Take(Horse.RecordLength)]);
        var raced = race.Long(RecordLayout<RegionalResultRecord>.Offset(RegionalResultRecord.HorseRaces, HorseRacesRecord.RMPos));
        Assert.Equal((3, 3), (raced, record.Long(HorseRecord.RMPos)));
    }

    [Fact]
    public void ARegionalRaceCountsForTheRegionalMissionsOnlyAndTheNextSignInShowsItsWinInTheRecordAndTheCups()
    {
        using var test = new TestServer();
        var (player, horseId, offer) = RegionalOffer(test);
        Assert.Equal(1, player.Send("W02", offer.Long(0), horseId, Hired).Accepted().Long(RegionalResultRecord.RunNo));

        // The counters of the missions follow one another; the record has the GIII wins, and the cups those of regional races.
        var login = player.SignIn(player.UserId, player.Secret).Login;
        // Mission numbers begin at 1 and their counters at DailyEvent1, hence the 1 taken off:
        // mission 3 is at DailyEvent1 + 2.
        long Counter(Mission mission) => login.Long(SignInRecord.DailyEvent1 + ((int)mission - 1));
        Assert.Equal((1, 1), (Counter(Mission.EnterRegionalRaces), Counter(Mission.EnterFirstRegionalRace)));
        Assert.Equal((0, 0), (Counter(Mission.WinSeasonRaces), Counter(Mission.WinSeasonG3)));
        Assert.Equal(
            (1, 1),
            (login.Long(RecordLayout<SignInRecord>.Offset(SignInRecord.Tally, RaceTallyRecord.G3)),
                login.Long(RecordLayout<SignInRecord>.Offset(SignInRecord.Cups, CupsRecord.G3))));
    }

    /// <summary>The demo account's first stable horse, made ready as asked, and a race three ahead that it may enter.</summary>
    private static (long HorseId, RaceId Race) FirstStableHorseAndItsRace(WireClient player, Action<Horse>? ready = null) =>
        player.Edit(account =>
        {
            var horse = account.Horses(HorsePlace.Stable)[0];
            // Runs before the race is chosen, so that the changes it makes count in RaceFor's
            // check.
            ready?.Invoke(horse);
            return (horse.Id, RaceFor(horse, account.World.CurrentRace + 3));
        });

    private static RaceId RaceFor(Horse horse, RaceId from)
    {
        var entrant = Entry.EntrantOf(horse);
        var race = from;
        // Goes forward, over season ends as well, until the rules raise nothing against the horse,
        // and passes over once-in-a-lifetime races even when they would take it. The horse must be
        // one that some other race in the programme accepts.
        while (EntryRules.Refusal(Schedule.Clock.RaceOf(race), entrant) is not null || Schedule.Clock.RaceOf(race).OnceInLifetime)
        {
            race = race.Next;
        }
        return race;
    }

    private static List<WireReply> Card(WireClient player, RaceId race)
    {
        var records = new List<WireReply>();
        var cursor = 0;
        do
        {
            // A card comes in pages: cursor 0 asks for the first, NextCursor for the one after,
            // and a NextCursor of 0 ends the loop. Each page holds the header, the number of
            // runners on it, then their records, so runner k begins at head + 1 + length x k.
            var page = player.Send("R02", race.Count, race.No, 0, "", cursor, 0, 4000).Accepted();
            cursor = (int)page.Long(CardHeaderRecord.NextCursor);
            var (head, length) = (RecordLayout<CardHeaderRecord>.Length, RecordLayout<CardRunnerRecord>.Length);
            var count = (int)page.Long(head);
            records.AddRange(
                Enumerable.Range(0, count).Select(k => new WireReply("", [.. page.Fields.Skip(head + 1 + length * k).Take(length)])));
        }
        while (cursor > 0);
        return records;
    }

    private static string Describe(WireReply record) => string.Join('|', record.Fields);
}
