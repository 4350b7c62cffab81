using System.Collections;
using System.Runtime.InteropServices;

namespace Torvanel.Client;

/// <summary>One of the lists of a <see cref="ColumnTable"/>. Only the table changes its length.</summary>
public abstract class Column
{
    internal abstract void Push();

    internal abstract void RemoveAt(int row);

    internal abstract void Clear();

    internal abstract void Read(long row, FieldReader record);
}

/// <inheritdoc/>
public sealed class Column<T> : Column, IReadOnlyList<T>
{
    private readonly List<T> values = [];
    private readonly T blank;
    private readonly Func<FieldReader, T>? read;

    internal Column(T blank, Func<FieldReader, T>? read) => (this.blank, this.read) = (blank, read);

    /// <summary>The number of rows, the placeholder included.</summary>
    public int Count => values.Count;

    /// <summary>Takes a long, because order lists hold their rows as such.</summary>
    public ref T this[long row] => ref CollectionsMarshal.AsSpan(values)[checked((int)row)];

    T IReadOnlyList<T>.this[int row] => values[row];

    /// <summary>The first real row that holds the value; -1 when there is none.</summary>
    public int RowOf(T value) => Count == 0 ? -1 : values.IndexOf(value, 1);

    /// <summary>Replaces every value, as when an order list has been sorted anew.</summary>
    public void Assign(IReadOnlyList<T> replacement)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(replacement.Count, Count);
        for (var row = 0; row < Count; row++) values[row] = replacement[row];
    }

    public void Fill(T value) => CollectionsMarshal.AsSpan(values).Fill(value);

    public IEnumerator<T> GetEnumerator() => values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal override void Push() => values.Add(blank);

    internal override void RemoveAt(int row) => values.RemoveAt(row);

    internal override void Clear() => values.Clear();

    internal override void Read(long row, FieldReader record) =>
        this[row] = (read ?? throw new InvalidOperationException("An extra column is not read from a record."))(record);
}
