namespace Torvanel.LocalServer;

/// <summary>
/// Rows as the last committed transaction left them, already parsed, so that the next transaction takes them up without
/// reading and parsing them again. Only this server writes its world, so a kept row stays true until a transaction changes
/// it; a transaction that fails gives up every row that it touched, since it may have changed them in memory.
/// </summary>
internal sealed class KeptRows
{
    /// <summary>Enough for the races of two seasons and their bets; a table that outgrows it starts again empty.</summary>
    public const int MostPerTable = 5000;

    private readonly Dictionary<Type, object> tables = [];

    public Dictionary<long, (T Row, string Stored)> Of<T>() where T : Row
    {
        if (!tables.TryGetValue(typeof(T), out var table)) tables[typeof(T)] = table = new Dictionary<long, (T Row, string Stored)>();
        return (Dictionary<long, (T Row, string Stored)>)table;
    }
}
