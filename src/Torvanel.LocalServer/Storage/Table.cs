using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Torvanel.LocalServer;

internal abstract class Table
{
    protected static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlyState } },
    };

    /// <summary>Writes the rows that differ from what was read.</summary>
    public abstract void Save();

    /// <summary>Once the transaction has committed: keeps its rows for the next, except those that it handed out.</summary>
    public abstract void Keep(IReadOnlySet<Row> handedOut);

    /// <summary>Once the transaction has failed: drops every row that it touched from those kept.</summary>
    public abstract void Forget();

    /// <summary>Computed properties are not stored, and a row saved before a property existed still loads.</summary>
    private static void KeepOnlyState(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object) return;
        foreach (var property in type.Properties.ToArray())
        {
            property.IsRequired = false;
            if (property.Set is null) type.Properties.Remove(property);
        }
    }
}

/// <summary>One table as one transaction sees it. A row is read once, so everyone who asks for it changes the same object.</summary>
internal sealed class Table<T>(Database database, World world, KeptRows kept) : Table where T : Row
{
    private static readonly string Name = $"[{typeof(T).Name}]";
    private readonly Dictionary<long, (T Row, string Stored)> loaded = [];
    private readonly Dictionary<long, (T Row, string Stored)> committed = kept.Of<T>();

    public T? Find(long id)
    {
        if (loaded.TryGetValue(id, out var known)) return known.Row;
        if (committed.TryGetValue(id, out var kept)) return Track(Adopt(kept.Row), kept.Stored);
        return database.Scalar($"SELECT Data FROM {Name} WHERE Id = $0", id) is string stored ? Track(Parse(id, stored), stored) : null;
    }

    /// <summary>The first <paramref name="limit"/> matches in order of id, or the last ones, latest first.</summary>
    public List<T> Select(Filter<T> filter, int limit, bool latestFirst)
    {
        // What has been loaded may have changed since, so it is judged as it is now and not as it is stored.
        var matches = loaded.Values.Select(entry => entry.Row).Where(filter.Matches).ToList();
        var unread = new List<(T Row, string Stored)>();
        var search = $"SELECT Id, Data FROM {Name} WHERE {filter.Sql} ORDER BY Id {(latestFirst ? "DESC" : "ASC")}";
        using (var reader = database.Read(search, filter.Values))
        {
            while (unread.Count < limit && reader.Read())
            {
                if (loaded.ContainsKey(reader.GetInt64(0))) continue;
                var (id, stored) = (reader.GetInt64(0), reader.GetString(1));
                var row = committed.TryGetValue(id, out var kept) && kept.Stored == stored ? Adopt(kept.Row) : Parse(id, stored);
                if (filter.Matches(row)) unread.Add((row, stored));
            }
        }
        matches.AddRange(unread.Select(entry => Track(entry.Row, entry.Stored)));
        return [.. matches.OrderBy(row => latestFirst ? -row.Id : row.Id).Take(limit)];
    }

    public T Add(T row)
    {
        // Only the id is taken now. The contents are written at the end, once.
        row.Id = (long)database.Scalar($"INSERT INTO {Name} (Id, Data) VALUES ($0, '{{}}') RETURNING Id", row.Id == 0 ? null : row.Id)!;
        row.World = world;
        return Track(row, "");
    }

    public void Remove(T row)
    {
        loaded.Remove(row.Id);
        committed.Remove(row.Id);
        database.Execute($"DELETE FROM {Name} WHERE Id = $0", row.Id);
    }

    public override void Save()
    {
        var written = new List<(long Id, T Row, string Stored)>();
        foreach (var (id, (row, stored)) in loaded)
        {
            var now = JsonSerializer.Serialize(row, Json);
            if (now == stored) continue;
            database.Execute($"UPDATE {Name} SET Data = $1 WHERE Id = $0", id, now);
            written.Add((id, row, now));
        }
        foreach (var (id, row, stored) in written) loaded[id] = (row, stored);
    }

    public override void Keep(IReadOnlySet<Row> handedOut)
    {
        if (committed.Count + loaded.Count > KeptRows.MostPerTable) committed.Clear();
        foreach (var (id, entry) in loaded)
        {
            if (handedOut.Contains(entry.Row)) committed.Remove(id);
            else committed[id] = entry;
        }
    }

    public override void Forget()
    {
        foreach (var id in loaded.Keys) committed.Remove(id);
    }

    private T Parse(long id, string stored)
    {
        var row = JsonSerializer.Deserialize<T>(stored, Json) ?? throw new InvalidDataException($"{Name} {id} is empty.");
        row.Id = id;
        row.World = world;
        return row;
    }

    /// <summary>Takes up a row that an earlier transaction committed.</summary>
    private T Adopt(T row)
    {
        row.World = world;
        return row;
    }

    private T Track(T row, string stored) => loaded.TryAdd(row.Id, (row, stored)) ? row : loaded[row.Id].Row;
}
