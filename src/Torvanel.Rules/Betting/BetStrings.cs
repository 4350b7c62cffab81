namespace Torvanel.Rules;

/// <summary>
/// The text form of one pool's bets. A stake is two digits, or "N" for none, for each runner or each pair in turn. A trifecta is one
/// "1" or "0" for each runner: for first place, then for second, then for third. "" is a pool without bets.
/// </summary>
public static class BetStrings
{
    /// <summary>The most credits that one runner or pair of one pool may carry.</summary>
    public const int MaxStake = 99;

    /// <summary>The price of each finishing order that a trifecta covers.</summary>
    public const int TrifectaStake = 10;

    public const int TrifectaPlaces = 3;

    /// <summary>How many seasons a device keeps its bets to settle them. The server pays those that are still open after that.</summary>
    public const int SeasonsKept = 60;

    private const char NoStake = 'N';

    /// <summary>The pairs of a field, in the order of their stakes: (1, 2), (1, 3) ... (2, 3) ...</summary>
    public static IEnumerable<(int Low, int High)> Pairs(int runners)
    {
        for (var low = 1; low < runners; low++)
        {
            for (var high = low + 1; high <= runners; high++) yield return (low, high);
        }
    }

    /// <summary>What a stake of the pool can be put on, in order: a pair, or a runner and 0.</summary>
    public static IEnumerable<(int Low, int High)> Cells(BetPool pool, int runners) =>
        pool is BetPool.Win or BetPool.Place ? Enumerable.Range(1, runners).Select(runner => (runner, 0)) : Pairs(runners);

    /// <summary>One stake for each of the pool's <see cref="Cells"/>; 0 where the text ends early or is not a stake.</summary>
    public static int[] ReadStakes(string text, BetPool pool, int runners)
    {
        var stakes = new int[Cells(pool, runners).Count()];
        for (int cell = 0, at = 0; cell < stakes.Length && at < text.Length; cell++)
        {
            var item = text.Substring(at, text[at] == NoStake ? 1 : Math.Min(2, text.Length - at));
            stakes[cell] = Math.Max(0, (int)WireText.Number(item));
            at += item.Length;
        }
        return stakes;
    }

    public static string WriteStakes(IEnumerable<int> stakes) =>
        string.Concat(stakes.Select(stake => stake == 0 ? NoStake.ToString() : ("0" + WireText.Format(stake))[^2..]));

    /// <summary>Whether a trifecta string picks the runner for the place, 1 to 3.</summary>
    public static bool Picks(string trifecta, int runners, int place, int runner) =>
        (place - 1) * runners + runner - 1 is var at && at < trifecta.Length && trifecta[at] is >= '1' and <= '9';

    /// <param name="runners">The size of the field.</param>
    /// <param name="picks">Given a place and a runner.</param>
    public static string WriteTrifecta(int runners, Func<int, int, bool> picks) => string.Concat(
        from place in Enumerable.Range(1, TrifectaPlaces)
        from runner in Enumerable.Range(1, runners)
        select picks(place, runner) ? '1' : '0');

    /// <summary>The price of a trifecta: one stake for each way to fill the places with three different picked runners.</summary>
    public static long TrifectaCost(string trifecta, int runners)
    {
        var (firsts, seconds, thirds) = (Picked(1), Picked(2), Picked(3));
        return TrifectaStake * (
            from first in firsts
            from second in seconds
            where second != first
            select thirds.Count(third => third != first && third != second)).Sum();

        List<int> Picked(int place) => [.. Enumerable.Range(1, runners).Where(runner => Picks(trifecta, runners, place, runner))];
    }
}
