using System.Linq.Expressions;

namespace Torvanel.LocalServer;

public sealed partial class World
{
    private readonly Dictionary<Type, Table> tables = [];
    private int isolation;

    public T? Find<T>(long id) where T : Row => Table<T>().Find(id);

    /// <summary>The matching row with the lowest id.</summary>
    public T? Find<T>(Expression<Func<T, bool>> condition) where T : Row => Table<T>().Select(new(condition), 1, false).FirstOrDefault();

    /// <summary>A row that is known to exist.</summary>
    public T Get<T>(long id) where T : Row => Find<T>(id) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} {id}.");

    /// <summary>
    /// The row with this id, added blank when it is first asked for. A feature keeps its state for an account under the
    /// account's id, and its state for the whole world under the default.
    /// </summary>
    public T GetOrAdd<T>(long id = 1) where T : Row, new() => Find<T>(id) ?? Add(new T { Id = id });

    /// <summary>The matching rows in order of id. Put the indexed property on the left of a comparison.</summary>
    public List<T> All<T>(Expression<Func<T, bool>>? condition = null) where T : Row =>
        Table<T>().Select(new(condition), int.MaxValue, false);

    /// <summary>The matching rows with the highest ids, highest first.</summary>
    public List<T> Latest<T>(int count, Expression<Func<T, bool>>? condition = null) where T : Row =>
        Table<T>().Select(new(condition), count, true);

    /// <summary>
    /// What <typeparamref name="TView"/> makes of each matching row, in order of id: cheaper than <see cref="All"/> where many
    /// rows are read and none is changed. The condition may only compare the id or indexed properties with values.
    /// </summary>
    public List<TView> View<T, TView>(Expression<Func<T, bool>>? condition = null)
        where T : Row
        where TView : class, IRowView<T, TView> => Table<T>().View<TView>(new(condition));

    public T Add<T>(T row) where T : Row => Table<T>().Add(row);

    public void Remove<T>(T row) where T : Row => Table<T>().Remove(row);

    internal void Save()
    {
        foreach (var table in tables.Values) table.Save();
    }

    /// <summary>
    /// Runs parts of the transaction that it can do without: when one reads a row of the saved world that cannot be read, what
    /// it changed is undone, the log names the row, and the rest goes on. They are tried together first, and one by one only
    /// when that fails, so that a damaged row costs only the part that needs it.
    /// </summary>
    internal void DoWhatCanBeDone(IReadOnlyList<(string Name, Action Run)> parts)
    {
        if (parts.Count == 0 || TryPart(parts.Count == 1 ? parts[0].Name : null, () => parts.ToList().ForEach(part => part.Run())))
        {
            return;
        }
        if (parts.Count > 1) foreach (var (name, run) in parts) TryPart(name, run);
    }

    private bool TryPart(string? name, Action run)
    {
        Save();
        var held = tables.ToDictionary(table => table.Key, table => table.Value.Checkpoint());
        var savepoint = $"part{++isolation}";
        database.Execute($"SAVEPOINT {savepoint}");
        try
        {
            run();
            database.Execute($"RELEASE {savepoint}");
            return true;
        }
        catch (InvalidDataException damage)
        {
            database.Execute($"ROLLBACK TO {savepoint}");
            database.Execute($"RELEASE {savepoint}");
            foreach (var (type, table) in tables) table.Restore(held.GetValueOrDefault(type));
            database.Views.ForgetAll();
            luck = null;
            if (name is not null) Server.Options.Log($"{name} is left undone: {damage.Message}");
            return false;
        }
        finally
        {
            isolation--;
        }
    }

    private Table<T> Table<T>() where T : Row
    {
        ObjectDisposedException.ThrowIf(HasEnded, this);
        if (!tables.TryGetValue(typeof(T), out var table)) tables[typeof(T)] = table = new Table<T>(database, this);
        return (Table<T>)table;
    }
}
