namespace Torvanel.LocalServer;

/// <summary>
/// The computer owners bet on every season race as it is run, mostly on the favourites, so that the betting competitions and the
/// jackpot board rank a crowd and not only the players. Their books are settled at once, since no one collects for them.
/// </summary>
internal static class RivalBets
{
    private const int FewestBettors = 3, MostBettors = 7, LowestStake = 20;

    public static void Place(World world, SeasonField field, Odds odds)
    {
        var rivals = world.All<Account>(account => account.IsComputer);
        if (rivals.Count == 0 || field.Runners.Count == 0) return;
        var dice = world.DiceFor("rival bets", field.Id);
        var runners = field.Runners.Count;
        var favourites = field.Runners.Select(runner => 1.0 / Math.Max(1, odds.Win(runner.No))).ToArray();
        var bettors = dice.Shuffled(rivals).Take(dice.Between(FewestBettors, MostBettors));
        var placed = world.All<BetBook>(book => book.Race == field.Id).Select(book => book.AccountId).ToHashSet();
        foreach (var owner in bettors)
        {
            if (placed.Contains(owner.Id)) continue;
            var book = new BetBook { AccountId = owner.Id, Race = field.Id, IsSettled = true };
            for (var line = dice.Between(1, 3); line > 0; line--)
            {
                var pick = field.Runners[dice.Weighted(favourites)].No;
                var pool = dice.Chance(0.6) ? BetPool.Win : BetPool.Place;
                var cell = BetStrings.Cells(pool, runners).ToList().IndexOf((pick, 0));
                var stakes = book.StakesOf(pool, runners);
                stakes[cell] = Math.Min(BetStrings.MaxStake, stakes[cell] + dice.Between(LowestStake, BetStrings.MaxStake));
            }
            book.Won = BetHandlers.Pays(book, field, odds).Sum(pay => Odds.Payout(pay.Stake, pay.Dividend));
            world.Add(book);
        }
    }
}
