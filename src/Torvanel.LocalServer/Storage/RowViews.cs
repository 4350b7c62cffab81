namespace Torvanel.LocalServer;

/// <summary>
/// What a query needs of a row, worked out from the row as it is stored and kept between transactions, so that lists that
/// read many rows which seldom change (decided races, above all) parse each only once. A view must depend on the row alone,
/// keep no reference to it, and never change once made.
/// </summary>
public interface IRowView<TRow, TSelf>
    where TRow : Row
    where TSelf : class, IRowView<TRow, TSelf>
{
    /// <summary>The view of a row; null leaves the row out of the list.</summary>
    static abstract TSelf? Of(TRow row);
}

/// <summary>
/// The views made so far, by row. A row's views are forgotten whenever this server writes or deletes it, committed or not,
/// and all of them whenever another connection has changed the file, so a view is always that of the stored row.
/// </summary>
internal sealed class RowViews
{
    /// <summary>Views are small, but a very old world has many races; past this many rows the views start afresh.</summary>
    private const int Capacity = 4_096;

    private readonly Dictionary<(Type Row, long Id), Dictionary<Type, object?>> views = [];
    private long fileVersion = -1;

    /// <summary>Forgets every view when someone else has written to the file since the last look.</summary>
    public void Check(long version)
    {
        if (version != fileVersion) views.Clear();
        fileVersion = version;
    }

    public bool TryGet<TRow, TView>(long id, out TView? view)
        where TRow : Row
        where TView : class, IRowView<TRow, TView>
    {
        view = null;
        if (!views.TryGetValue((typeof(TRow), id), out var ofRow) || !ofRow.TryGetValue(typeof(TView), out var kept)) return false;
        view = (TView?)kept;
        return true;
    }

    public void Keep<TRow, TView>(long id, TView? view)
        where TRow : Row
        where TView : class, IRowView<TRow, TView>
    {
        if (!views.TryGetValue((typeof(TRow), id), out var ofRow))
        {
            if (views.Count >= Capacity) views.Clear();
            views[(typeof(TRow), id)] = ofRow = [];
        }
        ofRow[typeof(TView)] = view;
    }

    public void Forget(Type row, long id) => views.Remove((row, id));

    /// <summary>After a rollback within a transaction, which may take back rows that views were made of.</summary>
    public void ForgetAll() => views.Clear();
}
