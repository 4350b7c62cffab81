namespace Torvanel.Client;

/// <summary>What a stake is put on: one runner in the win or place pool, or a pair in a quinella pool.</summary>
public readonly record struct BetCell
{
    /// <summary>The runners of a pair may come in either order.</summary>
    public BetCell(BetPool pool, int runner, int other = 0) =>
        (Pool, Low, High) = other == 0 || runner < other ? (pool, runner, other) : (pool, other, runner);

    public BetPool Pool { get; }

    public int Low { get; }

    /// <summary>0 for a single runner.</summary>
    public int High { get; }

    /// <summary>Every cell of a pool on the card, in the order of its bet string.</summary>
    public static IEnumerable<BetCell> All(BetPool pool) =>
        BetStrings.Cells(pool, RunV.gNoofRacingHorse).Select(cell => new BetCell(pool, cell.Low, cell.High));

    public bool Includes(int runner) => Low == runner || High == runner;
}

/// <summary>One step of entering bets, which can be undone. The trifecta has a single entry, without cells, for all its picks.</summary>
/// <param name="Credits">The stake put on each of the cells.</param>
/// <param name="Banker">The runner that the quinella pages return to when the step is undone.</param>
public sealed record BetEntry(BetPool Pool, IReadOnlyList<BetCell> Cells, int Credits, int Banker);
