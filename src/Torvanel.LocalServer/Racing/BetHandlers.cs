namespace Torvanel.LocalServer;

/// <summary>A player's bets on one season race, by pool: a stake for each of the pool's cells, and the trifecta's picks.</summary>
public sealed class BetBook : Row
{
    [Indexed] public long AccountId { get; set; }

    /// <summary>The race's <see cref="RaceId.Ordinal"/>.</summary>
    [Indexed] public long Race { get; set; }

    public Dictionary<BetPool, int[]> Stakes { get; set; } = [];
    public string Trifecta { get; set; } = "";
    [Indexed] public bool IsSettled { get; set; }

    /// <summary>The coins that the settled bets brought, for the bet records.</summary>
    public long Won { get; set; }

    public int[] StakesOf(BetPool pool, int runners) =>
        Stakes.TryGetValue(pool, out var stakes) ? stakes : Stakes[pool] = new int[BetStrings.Cells(pool, runners).Count()];

    /// <summary>The five bet strings, in the order of the pools.</summary>
    public IEnumerable<string> Strings(int runners) =>
        [.. StakePools.Select(pool => Stakes.ContainsKey(pool) ? BetStrings.WriteStakes(StakesOf(pool, runners)) : ""), Trifecta];

    internal static readonly BetPool[] StakePools = [BetPool.Win, BetPool.Place, BetPool.Quinella, BetPool.QuinellaPlace];
}

/// <summary>A settled bet book as the bet records count it.</summary>
public sealed class SettledBets : IRowView<BetBook, SettledBets>
{
    private SettledBets(BetBook book) => (AccountId, Race, Staked, Won) =
        (book.AccountId, book.Race, book.Stakes.Values.Sum(stakes => stakes.Sum()), book.Won);

    public long AccountId { get; }

    /// <summary>The race's <see cref="RaceId.Ordinal"/>.</summary>
    public long Race { get; }

    public long Staked { get; }
    public long Won { get; }

    public static SettledBets? Of(BetBook book) => book.IsSettled ? new(book) : null;

    /// <summary>The settled books of the season races numbered from <paramref name="from"/> to before <paramref name="to"/>.</summary>
    public static List<SettledBets> Between(World world, long from, long to) =>
        world.View<BetBook, SettledBets>(book => book.Race >= from && book.Race < to && book.IsSettled);
}

/// <summary>Placing bets on the card, and paying them out once the race has been run.</summary>
internal static class BetHandlers
{
    /// <summary>A device that takes over the account can settle what the old one left open.</summary>
    [On]
    private static void Recover(World world, RecoveredBets recovered)
    {
        foreach (var book in OpenBooks(world, recovered.Account.Id))
        {
            var race = RaceId.FromOrdinal(book.Race);
            var strings = book.Strings(SeasonField.Of(world, race).Runners.Count).Take(BetBook.StakePools.Length);
            recovered.Records.Add([race, book.Race, strings]);
        }
    }

    /// <summary>Unsettled bets need their season's race list, however old.</summary>
    [On]
    private static void NameSeasons(World world, NamedSeasons named) =>
        named.Seasons.UnionWith(world.All<BetBook>(book => !book.IsSettled).Select(book => RaceId.FromOrdinal(book.Race).Count));

    private static List<BetBook> OpenBooks(World world, long accountId) =>
        world.All<BetBook>(book => book.AccountId == accountId && !book.IsSettled);

    [Handles("E01")]
    private static Reply BetAdd(Call call)
    {
        var (world, account) = (call.World, call.Account);
        var race = call.SeasonRace();
        call.Skip();
        var (added, trifecta) = (BetBook.StakePools.Select(_ => call.Text()).ToList(), call.Text());
        if (race > world.CurrentRace) throw new Refusal(BetRefusal.NotOpen);
        if (race < world.CurrentRace || world.Now >= Schedule.Clock.StartOf(race)) throw new Refusal(BetRefusal.Closed);

        var runners = SeasonField.Of(world, race).Runners.Count;
        var book = world.Find<BetBook>(book => book.AccountId == account.Id && book.Race == race.Ordinal)
            ?? world.Add(new BetBook { AccountId = account.Id, Race = race.Ordinal });
        var before = book.Strings(runners).ToList();

        // Four pools send only what is new; the trifecta sends every pick, so only the runs that it adds are paid for.
        long cost = 0;
        var overCap = false;
        foreach (var (pool, text) in BetBook.StakePools.Zip(added))
        {
            if (text == "") continue;
            var (held, more) = (book.StakesOf(pool, runners), BetStrings.ReadStakes(text, pool, runners));
            for (var cell = 0; cell < held.Length; cell++)
            {
                held[cell] += more[cell];
                cost += more[cell];
                overCap |= held[cell] > BetStrings.MaxStake;
            }
        }
        if (trifecta != "")
        {
            var picks = BetStrings.WriteTrifecta(runners, (place, runner) =>
                BetStrings.Picks(book.Trifecta, runners, place, runner) || BetStrings.Picks(trifecta, runners, place, runner));
            cost += BetStrings.TrifectaCost(picks, runners) - BetStrings.TrifectaCost(book.Trifecta, runners);
            book.Trifecta = picks;
        }

        if (overCap) throw new Refusal(BetRefusal.OverCap, before, 0);
        account.Pay(Goods.Coins, cost, orRefuse: (int)BetRefusal.NoCoins);
        var coins = account.Advance(Mission.BetCoins, cost);
        return [account.Coins, coins, account.Counter(Mission.AllDailyMissions), account.Advance(Mission.PlaceBet), book.Strings(runners)];
    }

    [Handles("E02")]
    private static Reply BetResult(Call call)
    {
        var (world, account) = (call.World, call.Account);
        var race = call.SeasonRace();
        if (!SeasonField.HasResult(world, race)) throw new Refusal(SettlementRefusal.NotSettled);

        var book = world.Find<BetBook>(book => book.AccountId == account.Id && book.Race == race.Ordinal);
        if (book is null) return Reply.KeptRefusal((int)SettlementRefusal.NoWinners);
        if (book.IsSettled) throw new Refusal(SettlementRefusal.AlreadyPaid, account.Coins, account[Goods.SpecialPoints]);

        var field = SeasonField.Of(world, race);
        var (pays, finish) = (Pays(book, field), field.Finish());
        var (first, second, third) = (finish[0], finish[1], finish[2]);
        var (won, points) = Settle(account, book, pays);
        if (won == 0) return Reply.KeptRefusal((int)SettlementRefusal.NoWinners);
        return
        [
            account.Coins, account[Goods.SpecialPoints], points, first, second, third,
            pays[..8].Select(pay => pay.Dividend), 1, field.TrifectaDividend, pays.Select(pay => pay.Stake),
        ];
    }

    /// <summary>
    /// A device keeps its bets for a number of seasons and settles them itself. What is still open after that, because the device
    /// lost its store, was killed or was never used again, is paid at the next sign-in, and a system mail says so.
    /// </summary>
    [On]
    private static void PayForgottenBets(World world, SigningIn signing)
    {
        var account = signing.Account;
        var forgotten = OpenBooks(world, account.Id).Where(book =>
        {
            var race = RaceId.FromOrdinal(book.Race);
            return race.Count + BetStrings.SeasonsKept <= world.CurrentRace.Count && SeasonField.HasResult(world, race);
        });
        foreach (var book in forgotten.ToList())
        {
            var (won, _) = Settle(account, book, Pays(book, SeasonField.Of(world, RaceId.FromOrdinal(book.Race))));
            if (won > 0) account.SendMail(ServerText.Keyed("Bet_Already"));
        }
    }

    /// <summary>Marks the book settled, once, and pays what it won, with a special point for every hundred coins.</summary>
    private static (long Won, int Points) Settle(Account account, BetBook book, (float Dividend, int Stake)[] pays)
    {
        book.IsSettled = true;
        var won = book.Won = pays.Sum(pay => Odds.Payout(pay.Stake, pay.Dividend));
        var points = (int)(won / 100);
        account.Give(Goods.Coins, won);
        account.Give(Goods.SpecialPoints, points);
        return (won, points);
    }

    /// <summary>Each paying line of a settled race, with what the book staked on it: win, three places, quinella, three quinella
    /// places and the trifecta. The odds are the field's own, which a caller that settles many books works out once. A race pays
    /// whole dividends: the settlement page reads each one cut to its whole part and shows dividend times stake, so the coins
    /// paid are the same figures.</summary>
    internal static (float Dividend, int Stake)[] Pays(BetBook book, SeasonField field, Odds? odds = null)
    {
        var (runners, finish) = (field.Runners.Count, field.Finish());
        odds ??= field.Odds();
        var (first, second, third) = (finish[0], finish[1], finish[2]);
        int Stake(BetPool pool, int one, int other = 0)
        {
            var cell = other == 0 ? (one, 0) : (Math.Min(one, other), Math.Max(one, other));
            var index = BetStrings.Cells(pool, runners).ToList().IndexOf(cell);
            return index < 0 ? 0 : book.StakesOf(pool, runners)[index];
        }

        return
        [
            (Whole(odds.Win(first)), Stake(BetPool.Win, first)),
            (Whole(odds.Place(first)), Stake(BetPool.Place, first)),
            (Whole(odds.Place(second)), Stake(BetPool.Place, second)),
            (Whole(odds.Place(third)), Stake(BetPool.Place, third)),
            (Whole(odds.Quinella(first, second)), Stake(BetPool.Quinella, first, second)),
            (Whole(odds.QuinellaPlace(first, second)), Stake(BetPool.QuinellaPlace, first, second)),
            (Whole(odds.QuinellaPlace(first, third)), Stake(BetPool.QuinellaPlace, first, third)),
            (Whole(odds.QuinellaPlace(second, third)), Stake(BetPool.QuinellaPlace, second, third)),
            (field.TrifectaDividend, PicksFinish(book.Trifecta, runners, finish) ? BetStrings.TrifectaStake : 0),
        ];

        static float Whole(float dividend) => MathF.Truncate(dividend);
    }

    private static bool PicksFinish(string trifecta, int runners, int[] finish) =>
        Enumerable.Range(1, BetStrings.TrifectaPlaces).All(place => BetStrings.Picks(trifecta, runners, place, finish[place - 1]));
}

internal enum BetRefusal { NotOpen = 1, Closed = 2, NoCoins = 3, OverCap = 4 }

internal enum SettlementRefusal { NotSettled = 1, AlreadyPaid = 3, NoWinners = 5 }
