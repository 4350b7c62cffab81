namespace Torvanel.Client;

/// <summary>
/// A set of parallel lists that grow and shrink together. Row 0 is a placeholder that comes with the first real row.
/// </summary>
/// <remarks>
/// The columns made by <see cref="Long"/>, <see cref="Int"/>, <see cref="Float"/>, <see cref="Text"/> and <see cref="UserText"/> are
/// the fields of the table's record, in the order of their declaration. Declare a table and its columns in one file, the table
/// first: static fields of a partial class are set up in no fixed order across files.
/// </remarks>
public sealed class ColumnTable
{
    private readonly List<Column> columns = [];
    private readonly List<Column> recordColumns = [];

    /// <summary>The number of rows, the placeholder included.</summary>
    public int Count { get; private set; }

    /// <summary>The last real row, which is also the number of real rows.</summary>
    public int Last => Math.Max(0, Count - 1);

    /// <summary>The real rows, 1 to <see cref="Last"/>.</summary>
    public IEnumerable<int> Rows => Enumerable.Range(1, Last);

    public Column<long> Long() => Add(0L, reader => reader.Long());

    public Column<int> Int() => Add(0, reader => reader.Int());

    public Column<float> Float() => Add(0f, reader => reader.Float());

    public Column<string> Text() => Add("", reader => reader.Text());

    /// <summary>A text that is decoded when it arrives in hex form.</summary>
    public Column<string> UserText() => Add("", reader => reader.UserText());

    /// <summary>A column that is not part of the record: a sort key, a picture, a button.</summary>
    public Column<T> Extra<T>(T blank = default!) => Add(blank, null);

    /// <summary>Adds one blank row.</summary>
    public void Push()
    {
        foreach (var column in columns) column.Push();
        Count++;
    }

    /// <summary>Adds a blank real row, and first the placeholder if that is missing. Returns the new row.</summary>
    public int Append()
    {
        if (Count == 0) Push();
        Push();
        return Last;
    }

    /// <summary>Adds a real row filled from the next record. Returns the new row.</summary>
    public int Append(FieldReader record)
    {
        var row = Append();
        Read(row, record);
        return row;
    }

    /// <summary>Fills a row from the next record; its extra columns stay as they are.</summary>
    public void Read(long row, FieldReader record)
    {
        foreach (var column in recordColumns) column.Read(row, record);
    }

    /// <summary>Fills a row from a record that has only some of the fields, or has them in another order.</summary>
    public static void Read(long row, FieldReader record, params ReadOnlySpan<Column> fields)
    {
        foreach (var column in fields) column.Read(row, record);
    }

    public void RemoveAt(long row)
    {
        foreach (var column in columns) column.RemoveAt((int)row);
        Count--;
    }

    /// <summary>Removes every row, the placeholder too.</summary>
    public void Clear()
    {
        foreach (var column in columns) column.Clear();
        Count = 0;
    }

    private Column<T> Add<T>(T blank, Func<FieldReader, T>? read)
    {
        var column = new Column<T>(blank, read);
        while (column.Count < Count) column.Push();
        columns.Add(column);
        if (read is not null) recordColumns.Add(column);
        return column;
    }
}
