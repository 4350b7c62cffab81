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

    /// <summary>Writes the rows that differ from what was read or last written.</summary>
    public abstract void Save();

    /// <summary>The rows that this transaction holds, just after a save, to go back to with <see cref="Restore"/>.</summary>
    public abstract object Checkpoint();

    /// <summary>
    /// Goes back to a checkpoint after the database has rolled back to the same moment: the rows held then are held again, as
    /// they were, in the same objects; rows read since are let go. Null lets every row go.
    /// </summary>
    public abstract void Restore(object? checkpoint);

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
internal sealed class Table<T>(Database database, World world) : Table where T : Row
{
    private static readonly string Name = $"[{typeof(T).Name}]";
    private readonly Dictionary<long, (T Row, string Stored)> loaded = [];

    public T? Find(long id)
    {
        if (loaded.TryGetValue(id, out var known)) return known.Row;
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
                var stored = reader.GetString(1);
                var row = Parse(reader.GetInt64(0), stored);
                if (filter.Matches(row)) unread.Add((row, stored));
            }
        }
        matches.AddRange(unread.Select(entry => Track(entry.Row, entry.Stored)));
        return [.. matches.OrderBy(row => latestFirst ? -row.Id : row.Id).Take(limit)];
    }

    /// <summary>
    /// The views of the matching rows in order of id. A row that this transaction has read is viewed as it is now; any other is
    /// parsed only when its view is not yet known, and is then neither kept nor saved.
    /// </summary>
    public List<TView> View<TView>(Filter<T> filter)
        where TView : class, IRowView<T, TView>
    {
        if (!filter.IsWhollySql)
        {
            throw new ArgumentException("A view's condition must compare only the id or indexed properties with values.");
        }
        var views = database.Views;
        views.Check(database.FileVersion);
        var found =
            loaded.Where(entry => filter.Matches(entry.Value.Row)).Select(entry => (entry.Key, View: TView.Of(entry.Value.Row))).ToList();
        var unknown = new List<long>();
        using (var reader = database.Read($"SELECT Id FROM {Name} WHERE {filter.Sql}", filter.Values))
        {
            while (reader.Read())
            {
                var id = reader.GetInt64(0);
                if (loaded.ContainsKey(id)) continue;
                if (views.TryGet<T, TView>(id, out var known)) found.Add((id, known));
                else unknown.Add(id);
            }
        }
        foreach (var id in unknown)
        {
            var view = TView.Of(Parse(id, (string)database.Scalar($"SELECT Data FROM {Name} WHERE Id = $0", id)!));
            views.Keep<T, TView>(id, view);
            found.Add((id, view));
        }
        return [.. found.Where(entry => entry.View is not null).OrderBy(entry => entry.Key).Select(entry => entry.View!)];
    }

    public T Add(T row)
    {
        // Only the id is taken now. The contents are written at the end, once.
        row.Id = (long)database.Scalar($"INSERT INTO {Name} (Id, Data) VALUES ($0, '{{}}') RETURNING Id", row.Id == 0 ? null : row.Id)!;
        row.World = world;
        database.Views.Forget(typeof(T), row.Id);
        return Track(row, "");
    }

    public void Remove(T row)
    {
        loaded.Remove(row.Id);
        database.Views.Forget(typeof(T), row.Id);
        database.Execute($"DELETE FROM {Name} WHERE Id = $0", row.Id);
    }

    public override void Save()
    {
        List<(long Id, T Row, string Now)> written = [];
        foreach (var (id, (row, stored)) in loaded)
        {
            var now = JsonSerializer.Serialize(row, Json);
            if (now == stored) continue;
            database.Views.Forget(typeof(T), id);
            database.Execute($"UPDATE {Name} SET Data = $1 WHERE Id = $0", id, now);
            written.Add((id, row, now));
        }
        foreach (var (id, row, now) in written) loaded[id] = (row, now);
    }

    public override object Checkpoint() => new Dictionary<long, (T Row, string Stored)>(loaded);

    public override void Restore(object? checkpoint)
    {
        loaded.Clear();
        if (checkpoint is not Dictionary<long, (T Row, string Stored)> held) return;
        var state = Json.GetTypeInfo(typeof(T)).Properties;
        foreach (var (id, (row, stored)) in held)
        {
            loaded[id] = (row, stored);
            if (JsonSerializer.Serialize(row, Json) == stored) continue;

            // Whoever holds the row holds this object, so it is put back as it was rather than replaced.
            var before = Parse(id, stored);
            foreach (var property in state) property.Set!(row, property.Get!(before));
        }
    }

    private T Parse(long id, string stored)
    {
        T? row;
        try
        {
            row = JsonSerializer.Deserialize<T>(stored, Json);
        }
        catch (JsonException error)
        {
            // The row is left as it is: only rows that were read are ever written back.
            throw new InvalidDataException(
                $"{typeof(T).Name} {id} of the saved world {database.Path} cannot be read: {error.Message}", error);
        }

        if (row is null) throw new InvalidDataException($"{typeof(T).Name} {id} of the saved world {database.Path} is empty.");
        row.Id = id;
        row.World = world;
        return row;
    }

    private T Track(T row, string stored) => loaded.TryAdd(row.Id, (row, stored)) ? row : loaded[row.Id].Row;
}
