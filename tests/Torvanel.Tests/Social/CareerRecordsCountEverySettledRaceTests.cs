using Torvanel.LocalServer;

namespace Torvanel.Tests.Social;

/// <summary>
/// The owners' figures that the friend list shows, read as a player reads them: the season's wins beside the career's, and how
/// both move as the season's races are run and settled. The winners and their owners are found on the races' cards.
/// </summary>
public sealed class CareerRecordsCountEverySettledRaceTests : IDisposable
{
    private const int Hired = 1;
    private const int FriendKind = 1;
    private const int FriendRecordLength = 36;
    private const int RequestRecordLength = 8;

    private readonly TestServer test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void EachRaceAddsItsPlacesToItsOwnersCareersAndItsWinToTheWinnersSeasonAndNothingToAnyoneElse()
    {
        var player = test.DemoPlayer();
        var computerWinners = 0;
        foreach (var race in Stretch(player, 6))
        {
            // The field's computer owners, and a few who have no runner in it.
            var owners = FieldOf(player, race).Select(runner => runner.OwnerId).Where(Cast.Includes).ToHashSet();
            BefriendOnly(player, [.. owners, .. Cast.Ids.Where(id => !owners.Contains(id)).Take(5)]);
            var before = Friends(player);

            RunTo(race);
            var placed = FieldOf(player, race);
            Assert.All(placed, runner => Assert.True(runner.Place > 0, $"runner {runner.No} of {race} has no place"));
            var after = Friends(player);

            var details = Schedule.Clock.RaceOf(race);
            Assert.Equal(before.Keys.Order(), after.Keys.Order());
            foreach (var (owner, was) in before)
            {
                var runs = placed.Where(runner => runner.OwnerId == owner).ToList();
                var expected = was.After(runs.Select(runner => runner.Place), details.Class, details.International);
                // Any place earns season points; no run earns none.
                var points = after[owner].SeasonPoints;
                var pointsRight = runs.Count > 0 ? points > was.SeasonPoints : points == was.SeasonPoints;
                Assert.True(
                    expected with { SeasonPoints = points } == after[owner] && pointsRight,
                    $"owner {owner} in {race} (class {details.Class}, places {string.Join(',', runs.Select(r => r.Place))}): "
                        + $"was {was}, expected {expected}, is {after[owner]}");
            }
            if (placed.Single(runner => runner.Place == 1).OwnerId is var winner && Cast.Includes(winner)) computerWinners++;
        }
        Assert.True(computerWinners > 0, "no computer owner won a race of the stretch");
    }

    [Fact]
    public void NoOwnersSeasonWinsOutnumberTheirCareerWinsAsTheSeasonIsRun()
    {
        var (player, friend, races, entries) = FriendsWithStrongHorsesEntered(10);
        var (careerBefore, seenBefore) = (OwnTally(player), Friends(friend)[player.UserId]);
        var ownWins = new Dictionary<int, long>();

        foreach (var race in races)
        {
            var field = FieldOf(player, race);
            var keep = Friends(player).Where(pair => pair.Value.SeasonWins > 0).Select(pair => pair.Key);
            var wanted = keep.Concat(field.Select(runner => runner.OwnerId).Where(Cast.Includes)).Distinct()
                .Take(Friendship.Limit - 1).ToHashSet();
            BefriendOnly(player, [.. wanted, friend.UserId]);

            RunTo(race);

            AssertSeasonWithinCareer(Friends(player).Values, $"after {race}");
            foreach (var (horseId, _) in entries.Where(entry => entry.Race == race))
            {
                var place = (int)player.Send("R04", horseId, race.Count, race.No).Accepted().Long(SeasonResultRecord.RunNo);
                var grade = Schedule.Clock.RaceOf(race).Class;
                if (place == 1) ownWins[grade] = ownWins.GetValueOrDefault(grade) + 1;
            }
            AssertSeasonWithinCareer([Friends(friend)[player.UserId]], $"the player after the results of {race}");
        }

        var friends = Friends(player).Values.ToList();
        Assert.Contains(friends, figures => figures.UserId != friend.UserId && figures.SeasonWins > 0);

        // The player's own career, from the sign-in, and the season that a friend sees have gained exactly the results' wins.
        var (careerAfter, seen) = (OwnTally(player), Friends(friend)[player.UserId]);
        var (g1, g2, g3) = (ownWins.GetValueOrDefault(RaceClass.G1), ownWins.GetValueOrDefault(RaceClass.G2),
            ownWins.GetValueOrDefault(RaceClass.G3));
        Assert.True(g1 + g2 + g3 > 0, "the player's strong horses won nothing");
        Assert.Equal(
            (g1, g2, g3, g1 + g2 + g3),
            (careerAfter.G1 - careerBefore.G1, careerAfter.G2 - careerBefore.G2, careerAfter.G3 - careerBefore.G3,
                careerAfter.First - careerBefore.First));
        Assert.Equal((careerAfter.G1, careerAfter.G2, careerAfter.G3, careerAfter.First), (seen.G1, seen.G2, seen.G3, seen.First));
        Assert.Equal(
            (g1, g2, g3),
            (seen.SeasonG1 - seenBefore.SeasonG1, seen.SeasonG2 - seenBefore.SeasonG2, seen.SeasonG3 - seenBefore.SeasonG3));
    }

    [Fact]
    public void AFriendSeesAPlayersSettledWinInTheirCareerAsSoonAsInTheirSeason()
    {
        var (player, friend, races, entries) = FriendsWithStrongHorsesEntered(10);
        var wins = 0;
        foreach (var race in races.Where(race => entries.Any(entry => entry.Race == race)))
        {
            FieldOf(player, race);
            var before = Friends(friend)[player.UserId];
            RunTo(race);

            // The race is settled; the player's device has not asked for the horse's result yet.
            var won = FieldOf(player, race).Count(runner => runner.OwnerId == player.UserId && runner.Place == 1);
            var seen = Friends(friend)[player.UserId];
            AssertSeasonWithinCareer([seen], $"the player as a friend sees it after {race}, won {won}");
            Assert.True(
                (seen.SeasonWins - before.SeasonWins, seen.First - before.First) == (won, won),
                $"after {race}, won {won}: was {before}, is {seen}");
            wins += won;
        }
        Assert.True(wins > 0, "the player's strong horses won nothing");
    }

    [Fact]
    public void ASettledRaceAskedForAgainCountsNothingTwiceWhateverTheRestarts()
    {
        var (player, friend, races, entries) = FriendsWithStrongHorsesEntered(3);
        var winners = new HashSet<long>();
        foreach (var race in races)
        {
            var field = FieldOf(player, race).Select(runner => runner.OwnerId);
            BefriendOnly(player, [.. winners.Concat(field).Where(Cast.Includes), friend.UserId]);
            RunTo(race);
            winners.Add(FieldOf(player, race).Single(runner => runner.Place == 1).OwnerId);
        }
        var last = races[^1];

        // Each result is asked for, and asked again under the same transaction as after a lost reply, which repeats it.
        var result = new WireReply("", []);
        foreach (var (horseId, race) in entries)
        {
            result = player.Send("R04", horseId, race.Count, race.No).Accepted();
            Assert.Equal(result.Fields, player.Resend().Accepted().Fields);
        }
        BefriendOnly(player, [.. winners.Where(Cast.Includes), friend.UserId]);

        (Dictionary<long, Figures> Friends, Figures Seen, Figures Own) Everything() =>
            (Friends(player), Friends(friend)[player.UserId], OwnTally(player));
        var settled = Everything();
        Assert.Equal(
            Enum.GetValues<RaceTallyRecord>().Select(field =>
                result.Long(RecordLayout<SeasonResultRecord>.Offset(SeasonResultRecord.OwnerTally, field))),
            [settled.Own.International, settled.Own.G1, settled.Own.G2, settled.Own.G3, settled.Own.First,
                settled.Own.Second, settled.Own.Third, settled.Own.Fourth, settled.Own.Lost]);

        // Every race is asked for again, in every way a device may ask: its card, its start, the horse's result, the bets.
        foreach (var race in races)
        {
            FieldOf(player, race);
            player.Send("R03", race.Count, race.No, 0, 0);
            player.Send("E02", race.Count, race.No, 0);
        }
        foreach (var (horseId, race) in entries)
        {
            Assert.Equal("E2", player.Send("R04", horseId, race.Count, race.No).Outcome);
            player.Resend();
        }
        AssertSame(settled, Everything());

        test.Restart();
        AssertSame(settled, Everything());

        // Later, with the next race still to start, a restart settles nothing again.
        test.AdvanceTo(Schedule.Clock.StartOf(last.Next).AddSeconds(-1));
        test.Restart();
        AssertSame(settled, Everything());
        foreach (var race in races) FieldOf(player, race);
        AssertSame(settled, Everything());

        static void AssertSame(
            (Dictionary<long, Figures> Friends, Figures Seen, Figures Own) was,
            (Dictionary<long, Figures> Friends, Figures Seen, Figures Own) now)
        {
            Assert.Equal(was.Friends.OrderBy(pair => pair.Key), now.Friends.OrderBy(pair => pair.Key));
            Assert.Equal(was.Seen, now.Seen);
            Assert.Equal(was.Own, now.Own);
        }
    }

    /// <summary>A season's wins within the career: each grade, the firsts, and the international wins within the GI wins.</summary>
    private static void AssertSeasonWithinCareer(IEnumerable<Figures> owners, string when)
    {
        foreach (var figures in owners)
        {
            Assert.True(
                figures.SeasonG1 <= figures.G1 && figures.SeasonG2 <= figures.G2 && figures.SeasonG3 <= figures.G3
                    && figures.SeasonWins <= figures.First && figures.International <= figures.G1,
                $"{when}: {figures}");
        }
    }

    /// <summary>
    /// The demo player and a second player as friends, with the player's horses made strong and entered in a stretch of races.
    /// </summary>
    private (WireClient Player, WireClient Friend, List<RaceId> Races, List<(long HorseId, RaceId Race)> Entries)
        FriendsWithStrongHorsesEntered(int races)
    {
        var (player, friend) = (test.DemoPlayer(), test.DemoPlayer(1));
        MakeFriends(player, friend);
        var stretch = Stretch(player, races);
        return (player, friend, stretch, EnterStrongHorses(player, stretch));
    }

    /// <summary>Races of the current season, the first far enough ahead for the player's horses to be entered.</summary>
    private static List<RaceId> Stretch(WireClient player, int count)
    {
        var first = player.Edit(account => account.World.CurrentRace) + 3;
        var races = Enumerable.Range(0, count).Select(k => first + k).ToList();
        Assert.All(races, race => Assert.Equal(first.Count, race.Count));
        return races;
    }

    /// <summary>Brings the clock to just after a race's result is due; the next race has not started yet.</summary>
    private void RunTo(RaceId race)
    {
        Assert.True(Schedule.Clock.StartOf(race) + SeasonField.ResultDelay < Schedule.Clock.StartOf(race.Next));
        test.AdvanceTo(Schedule.Clock.StartOf(race) + SeasonField.ResultDelay);
    }

    /// <summary>A race's field from its card, asked for once its entries have closed and before it starts if it is still to come.</summary>
    private List<(int No, long HorseId, long OwnerId, int Place)> FieldOf(WireClient player, RaceId race)
    {
        if (test.Server.Now < Schedule.Clock.EntriesCloseAt(race)) test.AdvanceTo(Schedule.Clock.StartOf(race).AddSeconds(-5));
        var runners = new List<(int, long, long, int)>();
        var cursor = 0;
        do
        {
            var page = player.Send("R02", race.Count, race.No, 0, "", cursor, 0, 4000).Accepted();
            cursor = (int)page.Long(CardHeaderRecord.NextCursor);
            var (head, length) = (RecordLayout<CardHeaderRecord>.Length, RecordLayout<CardRunnerRecord>.Length);
            for (var k = 0; k < page.Long(head); k++)
            {
                var runner = new WireReply("", [.. page.Fields.Skip(head + 1 + length * k).Take(length)]);
                runners.Add(((int)runner.Long(CardRunnerRecord.No), runner.Long(CardRunnerRecord.HorseId),
                    runner.Long(CardRunnerRecord.OwnerId), (int)runner.Long(CardRunnerRecord.Result)));
            }
        }
        while (cursor > 0);
        Assert.Equal(Enumerable.Range(1, runners.Count), runners.Select(runner => runner.Item1).Order());
        return runners;
    }

    /// <summary>Leaves the player's friends as exactly these owners; computer owners accept an invitation at once.</summary>
    private static void BefriendOnly(WireClient player, HashSet<long> owners)
    {
        var now = Friends(player).Keys.ToList();
        foreach (var gone in now.Where(id => !owners.Contains(id))) player.Send("F06", gone, 0).Accepted();
        foreach (var added in owners.Where(id => !now.Contains(id))) player.Send("F03", added).Accepted();
        Assert.Equal(owners.Order(), Friends(player).Keys.Order());
    }

    private static void MakeFriends(WireClient player, WireClient other)
    {
        player.Send("F03", other.UserId).Accepted();
        other.Send("F05", player.UserId).Accepted();
    }

    /// <summary>The friend rows of the friend list's reply, by owner.</summary>
    private static Dictionary<long, Figures> Friends(WireClient player)
    {
        var list = player.Send("F01").Accepted();
        var friends = new Dictionary<long, Figures>();
        var at = 1;
        for (var k = 0; k < list.Long(0); k++)
        {
            if (list.Long(at) == FriendKind)
            {
                var figures = Figures.Of(list, at);
                friends.Add(figures.UserId, figures);
                at += FriendRecordLength;
            }
            else
            {
                at += RequestRecordLength;
            }
        }
        return friends;
    }

    /// <summary>The player's own career as the sign-in gives it; it has no season figures.</summary>
    private static Figures OwnTally(WireClient player)
    {
        var login = player.SignIn(player.UserId, player.Secret).Login;
        long Tally(RaceTallyRecord field) => login.Long(RecordLayout<SignInRecord>.Offset(SignInRecord.Tally, field));
        return new Figures(
            player.UserId, 0, 0, 0, 0, Tally(RaceTallyRecord.International), Tally(RaceTallyRecord.G1), Tally(RaceTallyRecord.G2),
            Tally(RaceTallyRecord.G3), Tally(RaceTallyRecord.First), Tally(RaceTallyRecord.Second), Tally(RaceTallyRecord.Third),
            Tally(RaceTallyRecord.Fourth), Tally(RaceTallyRecord.Lost));
    }

    /// <summary>
    /// Makes the player's stable horses as strong as a horse can be and enters each in the first race of the stretch that it may
    /// run, so that the player's own figures move too.
    /// </summary>
    private static List<(long HorseId, RaceId Race)> EnterStrongHorses(WireClient player, List<RaceId> races)
    {
        var horses = player.Edit(account => account.Horses(HorsePlace.Stable).Select(horse =>
        {
            foreach (var ability in Abilities.All) horse.Abilities[ability] = 100;
            horse.Condition = 100;
            var entrant = Entry.EntrantOf(horse);
            var race = races.FirstOrDefault(race =>
                EntryRules.Refusal(Schedule.Clock.RaceOf(race), entrant) is null && !Schedule.Clock.RaceOf(race).OnceInLifetime);
            return (horse.Id, race);
        }).Where(entry => !entry.race.IsNone).ToList());
        var entered = horses.Where(entry =>
            player.Send("R01", entry.Id, entry.race.Count, entry.race.No, Hired, 0).Status == ReplyStatus.Success).ToList();
        Assert.NotEmpty(entered);
        return entered;
    }

    /// <summary>An owner's figures as a friend row carries them (fields 16 to 28 of the record).</summary>
    private sealed record Figures(
        long UserId, long SeasonPoints, long SeasonG1, long SeasonG2, long SeasonG3, long International, long G1, long G2, long G3,
        long First, long Second, long Third, long Fourth, long Lost)
    {
        public long SeasonWins => SeasonG1 + SeasonG2 + SeasonG3;

        public static Figures Of(WireReply list, int at) => new(
            list.Long(at + 1), list.Long(at + 16), list.Long(at + 17), list.Long(at + 18), list.Long(at + 19), list.Long(at + 20),
            list.Long(at + 21), list.Long(at + 22), list.Long(at + 23), list.Long(at + 24), list.Long(at + 25), list.Long(at + 26),
            list.Long(at + 27), list.Long(at + 28));

        /// <summary>
        /// These figures after a race of this class in which the owner's runners took these places: each runner's place counted
        /// once, 5th and below as lost; a win counts in its grade for the season and the career, and an international win also
        /// among the international wins (the GI counts hold those too). Season points stay as they were.
        /// </summary>
        public Figures After(IEnumerable<int> places, int raceClass, bool international)
        {
            var p = places.ToList();
            var wins = p.Count(place => place == 1);
            return this with
            {
                SeasonG1 = SeasonG1 + (raceClass == RaceClass.G1 ? wins : 0),
                SeasonG2 = SeasonG2 + (raceClass == RaceClass.G2 ? wins : 0),
                SeasonG3 = SeasonG3 + (raceClass == RaceClass.G3 ? wins : 0),
                International = International + (international ? wins : 0),
                G1 = G1 + (raceClass == RaceClass.G1 ? wins : 0),
                G2 = G2 + (raceClass == RaceClass.G2 ? wins : 0),
                G3 = G3 + (raceClass == RaceClass.G3 ? wins : 0),
                First = First + wins,
                Second = Second + p.Count(place => place == 2),
                Third = Third + p.Count(place => place == 3),
                Fourth = Fourth + p.Count(place => place == 4),
                Lost = Lost + p.Count(place => place >= 5),
            };
        }
    }
}
