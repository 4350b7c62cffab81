/*
 * Offers a race to suit a horse's distances, then runs it to its end within the one call that
 * enters it. W01 picks from the list of offers and sends the race's number; W02 takes that number
 * back, checks the horse, charges the owner, puts computer runners round the player's horse and
 * has FieldMaker decide the race. The outcome is written to the account and the horse before the
 * reply is built, so the reply shows both as they stand after the race. Changing the filter or
 * order of the offers changes which race a number already in an account's wins refers to.
 */
namespace Torvanel.LocalServer;

/// <summary>
/// The regional race: a race of the programme's kind, offered to a horse by its distances and run as soon as it is entered. Its
/// number is the race's place among the races that may be offered, so an offer that has since changed can still be entered.
/// </summary>
internal static class RegionalHandlers
{
    /// <summary>
    /// The offer, the making of the runners, the deciding and the result reply share this going, so
    /// the race is run in the conditions the player was shown.
    /// </summary>
    private const int GoodGoing = 1;

    /// <summary>Races without conditions of entry, so that any horse in work may take the offer.</summary>
    private static readonly List<ProgrammeRace> Offers =
        [.. Programme.All.Where(race => race.Class == RaceClass.G3 && !race.International && race.Conditions == "")];

    [Handles("W01")]
    private static Reply WorldRaceList(Call call)
    {
        var (shortest, longest) = (call.Int(), call.Int());
        var suited = Offers.Where(race => RaceRules.DistanceSuits(race.Distance, shortest, longest)).ToList();
        // When no race suits, the three nearest the middle of the range stand in: for 1000 to 1401
        // the middle is 1200, as the division drops the half.
        var closest = suited.Count > 0 ? suited : [.. Offers.OrderBy(race => Math.Abs(race.Distance - (shortest + longest) / 2)).Take(3)];
        // The dice are keyed by the day and the two distances, so asking again that day for the
        // same range brings the same offer, not a new draw.
        var race = call.World.DiceFor("regional", call.World.Today.DayNumber, shortest, longest).Pick(closest);
        var venue = race.Venue;
        return
        [
            NumberOf(race), race.Name, race.Distance, venue.Code, race.Ground, venue.Name, race.Class, race.International,
            race.ActionPoints, race.Fee, race.FirstPrize, race.SecondPrize, race.ThirdPrize, race.Conditions, race.FixedWeight,
            GoodGoing, venue.Turn, race.MaxRunners,
        ];
    }

    /// <summary>A full win, as of a season's race list, is every race that may be offered won; the count then starts again.</summary>
    private static void CountWin(Account account, int number)
    {
        account.RegionalRacesWon.Add(number);
        // With three offers, wins of 1, 3 and 3 leave 2 missing and return here; a win of 2 then
        // makes a full win, and is itself cleared with the others.
        if (!Enumerable.Range(1, Offers.Count).All(account.RegionalRacesWon.Contains)) return;
        account.RegionalFullWins++;
        account.RegionalRacesWon.Clear();
    }

    [Handles("W02")]
    private static Reply WorldRaceDetail(Call call)
    {
        var (world, account) = (call.World, call.Account);
        var (number, horseId, hired) = (call.Int(), call.Long(), call.Int());
        if (number < 1 || number > Offers.Count) throw Refusal.Invalid();
        var race = Offers[number - 1];
        var horse = account.Horse(horseId, HorsePlace.Stable);
        if (!horse.Entry.IsNone) throw new Refusal(EntryStatus.Entered, horse.Fields());
        // The horse is checked before the jockey is engaged and the stamina and coins are taken,
        // so an entry refused here has cost nothing.
        Entry.CheckHorse(horse, race.Class, race.International, race.Conditions, onceOnlyNo: 0);

        Entry.EngageJockey(account, hired, 0, ownAllowed: false);
        account.Pay(Goods.Stamina, race.ActionPoints, orRefuse: (int)RaceRefusal.NoActionPoints);
        account.Pay(Goods.Coins, RaceRules.Fee(race, SyndicateContest.None), orRefuse: (int)RaceRefusal.NoCoins);

        // A new owner's first race is the tutorial's, which shows a win.
        var firstRace = account.Record.Races == 0;
        var dice = world.Luck;
        var riders = new Riders();
        var field = FieldMaker.Number(
            [
                FieldMaker.PlayersRunner(horse, hired, race, GoodGoing, riders),
                .. Enumerable.Range(1, race.MaxRunners - 1)
                    .Select(_ => FieldMaker.ComputerRunner(dice, race, GoodGoing, HiredOnly, riders)),
            ],
            dice);
        // Looked up only after numbering, which settles where the runner stands in the list.
        // Computer runners have a HorseId of 0, so they do not match.
        var players = field.FindIndex(runner => runner.HorseId == horse.Id);
        // Decide sets the places and returns the seed. It gets the player's runner in two forms:
        // as an index from 0, with -1 when no win is arranged, and as a number from 1 for
        // fireless, where 0 means none. Index 4 therefore goes in as 5.
        var seed = FieldMaker.Decide(
            field, dice, runner => runner.Horse.RunningMethod, race, GoodGoing, firstRace ? players : -1, fireless: players + 1);
        var place = field[players].Place;

        // This has to follow the reading of firstRace, which looks for a record without races.
        account.Record.Count(place, race.Class, race.International);
        var (prize, share) = RaceOutcome.Apply(horse, RaceId.None, race, place, hired, regional: true);
        horse.EnteredThisMonth = true;
        if (place == 1) CountWin(account, number);
        account.Advance(Mission.EnterRegionalRaces);
        account.Advance(Mission.EnterFirstRegionalRace);
        Reply result = new RecordFields<RegionalResultRecord>
        {
            [RegionalResultRecord.Diamonds] = account.Diamonds,
            [RegionalResultRecord.Coins] = account.Coins,
            [RegionalResultRecord.JockeyCoupon] = account[Goods.JockeyInvitation],
            [RegionalResultRecord.ExpiredRaces] = 0,
            [RegionalResultRecord.StaminaFullCount, RegionalResultRecord.StaminaFullNo] = account.StaminaFullAt,
            [RegionalResultRecord.NoofRace] = account.Record.Races,
            [RegionalResultRecord.CupFull] = account.RegionalFullWins,
            [RegionalResultRecord.Cups] = account.Cups.WinFields(),
            [RegionalResultRecord.RunNo] = place,
            [RegionalResultRecord.WinCredits] = prize,
            [RegionalResultRecord.WinCoin] = 0,
            [RegionalResultRecord.ReduceJockeyCredits] = share,
            [RegionalResultRecord.Unused] = 0,
            [RegionalResultRecord.Age] = horse.Age,
            [RegionalResultRecord.Point] = horse.Rating,
            [RegionalResultRecord.Weight] = horse.Weight,
            [RegionalResultRecord.Figures] = RaceHandlers.Figures(horse),
            [RegionalResultRecord.Green, RegionalResultRecord.Rain] = Values(Ability.Turf, Ability.Dirt, Ability.Wet),
            [RegionalResultRecord.SpeedPer, RegionalResultRecord.Heart] = Values(Ability.Speed, Ability.Stamina, Ability.Willpower),
            [RegionalResultRecord.Clockwise, RegionalResultRecord.Oblique] =
                Values(Ability.Clockwise, Ability.CounterClockwise, Ability.Uphill),
            [RegionalResultRecord.Fit] = horse.Condition,
            [RegionalResultRecord.StartingFlag, RegionalResultRecord.ObliqueFlag] = Shown(
                Ability.Gate, Ability.Temper, Ability.Corner, Ability.Turf, Ability.Dirt,
                Ability.Wet, Ability.Willpower, Ability.Clockwise, Ability.CounterClockwise, Ability.Uphill),
            [RegionalResultRecord.AllowTrain] = horse.Fatigue,
            [RegionalResultRecord.RunningMethod] = horse.RunningMethod,
            [RegionalResultRecord.HorseRaces] = RaceHandlers.Races(horse),
            [RegionalResultRecord.HorseCups] = horse.Cups.WinFields(),
            [RegionalResultRecord.ResultList] = horse.RecentPlaces,
            [RegionalResultRecord.JockeyTime] = horse.JockeysRidden,
            [RegionalResultRecord.DailyEvent9, RegionalResultRecord.DailyEvent36] =
                ((int[])[9, 14, 34, 36]).Select(mission => account.Counter((Mission)mission)),
        };
        return [result, seed, GoodGoing, race.Venue.Turn, field.Count, field.Select(runner => RunnerRecords.Regional(world, runner))];

        IEnumerable<int> Values(params Ability[] abilities) => abilities.Select(ability => horse.Abilities[ability]);
        IEnumerable<bool> Shown(params Ability[] abilities) => RaceHandlers.ShownFlags(horse, abilities);
    }

    /// <summary>Owners' own jockeys ride season races only.</summary>
    private static OwnJockey? HiredOnly(long owner) => null;

    /// <summary>
    /// The reverse of Offers[number - 1]: the first offer is 1. A race outside the list would give
    /// 0, which WorldRaceDetail refuses.
    /// </summary>
    private static int NumberOf(ProgrammeRace race) => Offers.IndexOf(race) + 1;
}
