/*
 * Answers five client requests that follow one horse through a season race, from entry and card to
 * start, jockey's order and result. RaceRegister takes the cost and links horse and race twice, in
 * the horse's own Entry and in a SeasonEntry added to the world. The card and the jockey's order
 * work from that SeasonEntry until RaceHorseResult settles it, either through RaceOutcome.Apply
 * or, for a horse left out of the field, through Refund. Both ways out clear the horse's Entry,
 * which frees it for another race. Refusals are mostly thrown with a number from the enums at the
 * end.
 */
namespace Torvanel.LocalServer;

/// <summary>Season races: entry, the card, the start, the order to the jockey and the horse's result.</summary>
internal static class RaceHandlers
{
    /// <summary>
    /// A field longer than this is sent over several requests, each passing back the cursor that
    /// the last reply gave.
    /// </summary>
    private const int RunnersPerPage = 10;

    /// <summary>The last race whose card may be asked for, counted from the current one.</summary>
    private const int RacesAhead = Programme.RacesPerSeason;

    /// <summary>Cards of races more than two seasons old are no longer shown.</summary>
    private const int SeasonsOfReplays = 2;

    /// <summary>The running method can be ordered until this long before the off.</summary>
    private static readonly TimeSpan OrderLead = TimeSpan.FromSeconds(15);

    /// <summary>
    /// Enters a horse: the refusals about time, horse and stable come first, then the jockey is
    /// engaged, stamina and coins are paid, and the entry is stored. The SeasonEntry keeps what was
    /// paid, since Refund gives back those amounts and does not work them out again.
    /// </summary>
    [Handles("R01")]
    private static Reply RaceRegister(Call call)
    {
        var (world, account) = (call.World, call.Account);
        var horse = account.Horse(call.Long(), HorsePlace.Stable);
        // Tuple items are evaluated from left to right, so the request holds the horse, the race,
        // the hired jockey and the owner's own jockey in that order. Moving an item here changes
        // which value is read for it.
        var (race, hired, ownJockeyId) = (call.SeasonRace(), call.Int(), call.Long());

        var details = Schedule.Clock.RaceOf(race);
        if (Schedule.Clock.EntriesClosed(race, world.Now)) throw new Refusal(EntryStatus.Closed);
        if (race - world.CurrentRace > RacesAhead) throw new Refusal(RaceRefusal.NotReady);
        if (!horse.Entry.IsNone) throw new Refusal(EntryStatus.Entered, horse.Fields());
        // One horse for each owner in a race. RaceJockeyGuide relies on this when it looks up an
        // entry by owner alone.
        if (SeasonField.Entries(world, race).Any(entry => entry.OwnerId == account.Id)) throw new Refusal(EntryStatus.StablemateEntered);
        // A once-in-a-lifetime race passes its number so that the horse's past can be checked for
        // it; other races pass 0. RaceOutcome.Apply adds that number to OnceOnlyRaces once the
        // race has been run.
        Entry.CheckHorse(horse, details.Class, details.International, details.Conditions, details.OnceInLifetime ? details.No : 0);
        // Apart from the check on Entry above, because Apply clears Entry after a race but leaves
        // this mark standing. A horse that has already run this month is therefore stopped here.
        if (horse.EnteredThisMonth) throw new Refusal(RaceRefusal.RestUntilNextMonth, horse.Fields());

        var tickets = Entry.EngageJockey(account, hired, ownJockeyId, ownAllowed: true);
        account.Pay(Goods.Stamina, details.ActionPoints, orRefuse: (int)RaceRefusal.NoActionPoints);
        // The contest is fixed at entry: it sets the fee now, and its stored value sets the prize
        // when the result is settled.
        var contest = account.ContestAt(race, details);
        var fee = RaceRules.Fee(details, contest);
        account.Pay(Goods.Coins, fee, orRefuse: (int)RaceRefusal.NoCoins);

        (horse.Entry, horse.EnteredJockey, horse.EnteredThisMonth) = (race, hired, true);
        world.Add(new SeasonEntry
        {
            Race = race.Ordinal,
            OwnerId = account.Id,
            HorseId = horse.Id,
            Jockey = hired,
            Fee = fee,
            Contest = contest,
            ActionPoints = details.ActionPoints,
            Tickets = tickets,
        });
        account.Advance(Mission.EnterSeasonRaces);
        // The reply is read by position. Two missions are advanced while the list is built: the
        // invitation mission moves on if tickets were spent and otherwise just reports its count,
        // while the first-entry mission is advanced in either case.
        return
        [
            account.Coins, account[Goods.JockeyInvitation], account.StaminaFullAt,
            tickets > 0 ? account.Advance(Mission.UseJockeyInvitation) : account.Counter(Mission.UseJockeyInvitation),
            account.Advance(Mission.EnterFirstSeasonRace), account.Jockey?.StaminaFullAt ?? RaceId.None,
        ];
    }

    /// <summary>
    /// Sends one page of a race's card under a header that holds the field's seeds, the trifecta
    /// figures and the owner's badge counts.
    /// </summary>
    [Handles("R02")]
    private static Reply RaceCardDetail(Call call)
    {
        var (world, account) = (call.World, call.Account);
        var race = call.SeasonRace();
        call.Skip(2);
        var cursor = call.Int();
        if (race - world.CurrentRace > RacesAhead) throw new Refusal(CardRefusal.NotReady);
        if (race.Count < world.CurrentRace.Count - SeasonsOfReplays) throw new Refusal(CardRefusal.TooOldToReplay);
        // Stamina is charged when the cursor is 0, the start of a card, so turning to later pages
        // costs nothing more. The current race's card is free.
        if (cursor == 0 && race != world.CurrentRace)
        {
            account.Pay(Goods.Stamina, Prices.ViewRacingActionPoint, orRefuse: (int)CardRefusal.NoActionPoints);
        }

        var field = SeasonField.Of(world, race);
        var first = cursor is > 0 && cursor < field.Runners.Count ? cursor : 0;
        var page = field.Runners.Skip(first).Take(RunnersPerPage).ToList();
        // The next cursor is the index of the first runner not yet sent, or 0 when none is left.
        // With 14 runners, cursor 0 sends ten and gives 10; cursor 10 sends four and, as 10 + 4 is
        // not below 14, gives 0.
        var next = first + page.Count < field.Runners.Count ? first + page.Count : 0;
        // Keyed by horse, which needs a horse to have no more than one entry in a race, as
        // ToDictionary throws on a repeated key. RaceRegister keeps to this by refusing a horse
        // that is already entered. A runner without an entry gets the default value when its card
        // is written.
        var orders = SeasonField.Entries(world, race).ToDictionary(entry => entry.HorseId, entry => entry.OrderedMethod);
        var badges = Badges.Of(account);
        Reply header = new RecordFields<CardHeaderRecord>
        {
            [CardHeaderRecord.NoofRunners] = field.Runners.Count,
            [CardHeaderRecord.Weather] = field.Going,
            [CardHeaderRecord.TierceOpen] = 1,
            [CardHeaderRecord.TrifectaJackpot] = field.TrifectaJackpot,
            [CardHeaderRecord.BetSeed] = field.BetSeed,
            [CardHeaderRecord.Seed] = field.Seed,
            [CardHeaderRecord.RaceOrdinal] = race.Ordinal,
            [CardHeaderRecord.NextCursor] = next,
            [CardHeaderRecord.SelectBak] = 0,
            [CardHeaderRecord.StaminaFullCount, CardHeaderRecord.StaminaFullNo] = account.StaminaFullAt,
            [CardHeaderRecord.SyndicateActions] = badges[BadgesRecord.SyndicateActions],
            [CardHeaderRecord.SyndicateMessages] = badges[BadgesRecord.SyndicateMessages],
            [CardHeaderRecord.ChampionshipRace] = account.Syndicate?.ChampionshipRace ?? 0,
            [CardHeaderRecord.FightRace] = account.Syndicate?.FightRace ?? 0,
            [CardHeaderRecord.FriendRequests] = badges[BadgesRecord.FriendRequests],
            [CardHeaderRecord.Gifts] = badges[BadgesRecord.Gifts],
            [CardHeaderRecord.NewHorses] = badges[BadgesRecord.NewHorses],
            [CardHeaderRecord.SystemMail] = badges[BadgesRecord.SystemMail],
            [CardHeaderRecord.PlayerMail] = badges[BadgesRecord.PlayerMail],
            [CardHeaderRecord.SyndicateMail] = badges[BadgesRecord.SyndicateMail],
            [CardHeaderRecord.TrifectaDividend] = field.TrifectaDividend,
        };
        return
        [
            header,
            Reply.Counted(page, runner => RunnerRecords.Card(world, runner, field.IsDecided, orders.GetValueOrDefault(runner.HorseId))),
        ];
    }

    /// <summary>
    /// Gives the seed and the whole field in one reply, without pages or a charge, from the moment
    /// of the off onwards.
    /// </summary>
    [Handles("R03")]
    private static Reply RaceCardStart(Call call)
    {
        var race = call.SeasonRace();
        if (call.World.Now < Schedule.Clock.StartOf(race)) throw new Refusal(StartRefusal.NotStarted);

        var field = SeasonField.Of(call.World, race);
        return [field.Seed, field.TrifectaDividend, Reply.Counted(field.Runners, RunnerRecords.Start)];
    }

    /// <summary>
    /// Stores the running method that the owner orders for the horse entered in this race. The
    /// payment follows the other checks, so an order that is late or has no entry costs nothing;
    /// each accepted change is paid for again, even if the method is the same.
    /// </summary>
    [Handles("R05")]
    private static Reply RaceJockeyGuide(Call call)
    {
        var (world, account) = (call.World, call.Account);
        var race = call.SeasonRace();
        call.Skip();
        var method = call.Int();
        if (method is < 1 or > 4) throw Refusal.Invalid();
        // The limit itself is too late: for a race off at 15:00:00, an order at 14:59:44 is taken
        // and one at 14:59:45 is refused.
        if (world.Now >= Schedule.Clock.StartOf(race) - OrderLead) throw new Refusal(GuideRefusal.TooLate);

        var entry = SeasonField.Entries(world, race).FirstOrDefault(entry => entry.OwnerId == account.Id)
            ?? throw new Refusal(GuideRefusal.NoHorseEntered);
        account.Pay(Goods.Coins, Prices.ChangeRMCredits, orRefuse: (int)GuideRefusal.NoCoins);
        entry.OrderedMethod = method;
        return [account.Coins];
    }

    /// <summary>
    /// Settles the race for one horse when its owner asks for the result, then reports the state
    /// that this leaves. Prize, rating, records and missions change here and not when the race is
    /// run, so the order of the steps matters.
    /// </summary>
    [Handles("R04")]
    private static Reply RaceHorseResult(Call call)
    {
        var (world, account) = (call.World, call.Account);
        var horse = account.Horse(call.Long(), HorsePlace.Stable);
        var race = call.SeasonRace();
        // This makes settlement happen once: Apply and Refund both set Entry to none, so a
        // repeated request ends here and cannot pay the prize or the refund again.
        if (horse.Entry.IsNone || horse.Entry != race) throw new Refusal(ResultRefusal.NoResult);
        if (!SeasonField.HasResult(world, race)) throw new Refusal(ResultRefusal.NotYet);

        var field = SeasonField.Of(world, race);
        var entry = SeasonField.Entries(world, race).First(entry => entry.HorseId == horse.Id);
        // Set before the two outcomes part, so a refunded entry counts as settled too.
        entry.IsSettled = true;
        if (field.RunnerOf(horse.Id) is not { } runner) return Refund(account, horse, entry);

        var details = field.Details;
        // Must come before Apply, which reads the owner's career record for the GI missions and
        // expects this race to be in it.
        entry.CountForOwner(account, runner.Place, details);
        var (prize, share) = RaceOutcome.Apply(horse, race, details, runner.Place, runner.Jockey, regional: false, entry.Contest);
        if (runner.Place == 1) HorseRun.Won(world, horse, race);
        // Experience goes to the owner's jockey when no jockey was hired; with a hired one, or no
        // jockey of his own, it is 0.
        var experience = entry.Jockey == 0 && account.Jockey is { } jockey ? jockey.CountRide(race, runner.Place) : 0;
        // Built after the race has been counted, so that the totals copied into the reply include
        // it.
        var login = world.Raise(new LoginRecord(account));
        // A pair of names as the key covers the fields from the first to the second, filled in the
        // order of the values given. Adding or moving a value in such a list shifts those after
        // it.
        return new RecordFields<SeasonResultRecord>
        {
            [SeasonResultRecord.Diamonds] = account.Diamonds,
            [SeasonResultRecord.Coins] = account.Coins,
            [SeasonResultRecord.SpecialPoints] = account[Goods.SpecialPoints],
            [SeasonResultRecord.Stalls] = account.Stalls,
            [SeasonResultRecord.ExpiredRaces] = 0,
            [SeasonResultRecord.StaminaFullCount, SeasonResultRecord.StaminaFullNo] = account.StaminaFullAt,
            [SeasonResultRecord.NoofRace] = account.Record.Races,
            [SeasonResultRecord.OwnerTally] = account.Record.Fields(),

            // The owner's series and full wins, as the sign-in carries them; the world keeps no third or fourth list.
            [SeasonResultRecord.SpecialList] = login.SeriesWon,
            [SeasonResultRecord.SpecialList2] = login.SecondSeriesWon,
            [SeasonResultRecord.SpecialList3, SeasonResultRecord.SpecialList4] = new[] { "", "" },
            [SeasonResultRecord.FullWin] = login.FullWinProgress,
            [SeasonResultRecord.FullWin2] = login.SecondFullWinProgress,
            [SeasonResultRecord.FullWin3, SeasonResultRecord.FullWin4] = new[] { "", "" },
            [SeasonResultRecord.NoofFullWin] = login.FullWins,
            [SeasonResultRecord.NoofFullWin2] = login.SecondFullWins,
            [SeasonResultRecord.NoofFullWin3, SeasonResultRecord.NoofFullWin4] = new int[2],
            [SeasonResultRecord.Cups] = account.Cups.WinFields(),
            [SeasonResultRecord.NoofTopTrainer] = login.TimesTopTrainer,
            [SeasonResultRecord.NoofTopHorse] = login.TimesTopHorse,
            [SeasonResultRecord.DailyEvent2, SeasonResultRecord.DailyEvent42] =
                ((int[])[2, 3, 6, 9, 10, 15, 16, 17, 42]).Select(mission => account.Counter((Mission)mission)),
            [SeasonResultRecord.RecordRank] = login.G1Rank,
            [SeasonResultRecord.RunNo] = runner.Place,
            [SeasonResultRecord.WinCredits] = prize,
            [SeasonResultRecord.WinCoin, SeasonResultRecord.GroupCredits] = new int[6],
            [SeasonResultRecord.ReduceJockeyCredits] = share,
            [SeasonResultRecord.ReduceGroupCredits] = 0,
            [SeasonResultRecord.Unused] = 0,
            [SeasonResultRecord.Age] = horse.Age,
            [SeasonResultRecord.AgeCount] = 0,
            [SeasonResultRecord.Point] = horse.Rating,
            [SeasonResultRecord.Weight] = horse.Weight,
            [SeasonResultRecord.Figures] = Figures(horse),
            [SeasonResultRecord.AllowTrain] = horse.Fatigue,
            [SeasonResultRecord.RunningMethod] = horse.RunningMethod,
            [SeasonResultRecord.Fit] = horse.Condition,
            [SeasonResultRecord.SpeedPer, SeasonResultRecord.Heart] = Values(Ability.Speed, Ability.Stamina, Ability.Willpower),
            [SeasonResultRecord.Clockwise, SeasonResultRecord.Oblique] =
                Values(Ability.Clockwise, Ability.CounterClockwise, Ability.Uphill),
            [SeasonResultRecord.Green, SeasonResultRecord.Rain] = Values(Ability.Turf, Ability.Dirt, Ability.Wet),
            [SeasonResultRecord.HeartFlag, SeasonResultRecord.TurnRoundFlag] = ShownFlags(
                horse, Ability.Willpower, Ability.Clockwise, Ability.CounterClockwise, Ability.Uphill,
                Ability.Turf, Ability.Dirt, Ability.Wet, Ability.Gate, Ability.Temper, Ability.Corner),
            [SeasonResultRecord.HorseRaces] = Races(horse),
            [SeasonResultRecord.WinAmount] = horse.Winnings,
            [SeasonResultRecord.CurRaceCount] = horse.Season,
            [SeasonResultRecord.CurRecord] = horse.SeasonRecord,
            [SeasonResultRecord.CurPoint] = horse.SeasonPoints,
            [SeasonResultRecord.ResultList] = horse.RecentPlaces,
            [SeasonResultRecord.HorseSpecialList] = horse.SeriesWon,
            [SeasonResultRecord.HorseSpecialList2] = horse.SecondSeriesWon,
            [SeasonResultRecord.OneRaceNo] = horse.OnceOnlyRaces,
            [SeasonResultRecord.OneRaceNo2] = horse.SecondOnceOnlyRaces,
            [SeasonResultRecord.JockeyTime] = horse.JockeysRidden,
            [SeasonResultRecord.ChampionshipGroupId, SeasonResultRecord.ChampionshipG1GroupId] = (int[])[0, 0],
            [SeasonResultRecord.AddJockeyPoint] = experience,
        };

        int Value(Ability ability) => horse.Abilities[ability];
        IEnumerable<int> Values(params Ability[] abilities) => abilities.Select(Value);
    }

    /// <summary>
    /// One flag for each ability, in the order asked for, true if the horse has revealed it.
    /// RaceHorseResult calls this after Apply, which reveals gate, temper, corner and the course's
    /// turning direction, so these flags already show what the race has just disclosed.
    /// </summary>
    internal static IEnumerable<bool> ShownFlags(Horse horse, params Ability[] abilities) => abilities.Select(horse.Revealed.Contains);

    /// <summary>The horse's racing after the race, which both kinds of race result carry.</summary>
    internal static Reply Races(Horse horse) => new RecordFields<HorseRacesRecord>
    {
        [HorseRacesRecord.RMPos] = horse.RunningMethod,
        [HorseRacesRecord.ItemALevel, HorseRacesRecord.ItemDLevel] = new int[4],
        [HorseRacesRecord.NoofRace] = horse.Record.Races,
        [HorseRacesRecord.Tally] = horse.Record.Fields(),
    };

    /// <summary>The figures of a horse that both kinds of race result carry.</summary>
    internal static Reply Figures(Horse horse) => new RecordFields<RaceFiguresRecord>
    {
        [RaceFiguresRecord.Starting] = horse.Abilities[Ability.Gate],
        [RaceFiguresRecord.Control] = horse.Abilities[Ability.Temper],
        [RaceFiguresRecord.TurnRound] = horse.Abilities[Ability.Corner],
        [RaceFiguresRecord.BornFlag] = horse.Readiness,
        [RaceFiguresRecord.MaxSpeed] = horse.MaxSpeed,
        [RaceFiguresRecord.MinSpeed] = horse.MinSpeed,
        [RaceFiguresRecord.TopSpeed] = horse.TopSpeedCode,
    };

    /// <summary>The field was full without the horse: what the entry cost comes back.</summary>
    private static Reply Refund(Account account, Horse horse, SeasonEntry entry)
    {
        // The amounts come from the entry, so they match what was paid even if the fee would now
        // be different. Clearing EnteredThisMonth as well lets the horse enter again in the same
        // month, which a horse that ran may not do.
        account.Give(Goods.Coins, entry.Fee);
        account.Give(Goods.Stamina, entry.ActionPoints);
        account.Give(Goods.JockeyInvitation, entry.Tickets);
        (horse.Entry, horse.EnteredJockey, horse.EnteredThisMonth) = (RaceId.None, 0, false);
        // Returned and not thrown, unlike the other refusals here, and it carries the balances as
        // they stand after the refund.
        return Reply.KeptRefusal(
            (int)ResultRefusal.NotInField, account.Diamonds, account.Coins, account.StaminaFullAt, account[Goods.JockeyInvitation], 0, 0);
    }
}

/// <summary>The reasons of an entry refusal that are not about the horse.</summary>
internal enum RaceRefusal
{
    /// <summary>
    /// These numbers go to the client as they are, so they must not be renumbered. R01 also refuses
    /// with EntryStatus values, and a new number must not clash with those.
    /// </summary>
    NotReady = 22,
    NoCoins = 23,
    NoTicket = 24,
    NoActionPoints = 25,
    RestUntilNextMonth = 27,
    JockeyTired = 33,
}

/// <summary>
/// Numbers have meaning within one request only: lack of action points is 3 here but 25 for an
/// entry.
/// </summary>
internal enum CardRefusal { NotReady = 2, NoActionPoints = 3, TooOldToReplay = 4 }

internal enum StartRefusal { NotStarted = 1 }

internal enum GuideRefusal { TooLate = 2, NoHorseEntered = 3, NoCoins = 4 }

/// <summary>
/// NotInField is the one reason here that comes with a change of state, as Refund sends it after
/// giving back the cost.
/// </summary>
internal enum ResultRefusal { NotYet = 1, NoResult = 2, NotInField = 3 }
