namespace Torvanel.Client;

/// <summary>
/// A set of parallel lists that grow and shrink together. Row 0 is a placeholder that comes with the first real row.
/// </summary>
/// <remarks>
/// The columns made by <see cref="Long()"/>, <see cref="Int()"/>, <see cref="Float()"/>, <see cref="Text()"/> and
/// <see cref="UserText()"/> are the fields of the table's record, in the order of their declaration. Declare a table and its
/// columns in one file, the table first: static fields of a partial class are set up in no fixed order across files. A record
/// that is declared in the rules binds its columns by name instead, with <see cref="ColumnTable{TField}"/>.
/// </remarks>
public class ColumnTable
{
    private readonly List<Column> columns = [];
    private readonly List<Column> recordColumns = [];

    /// <summary>The number of rows, the placeholder included.</summary>
    public int Count { get; private set; }

    /// <summary>The last real row, which is also the number of real rows.</summary>
    public int Last => Math.Max(0, Count - 1);

    /// <summary>The real rows, 1 to <see cref="Last"/>.</summary>
    public IEnumerable<int> Rows => Enumerable.Range(1, Last);

    public Column<long> Long() => AddField(0L, ReadLong);

    public Column<int> Int() => AddField(0, ReadInt);

    public Column<float> Float() => AddField(0f, ReadFloat);

    public Column<string> Text() => AddField("", ReadText);

    /// <summary>A text that is decoded when it arrives in hex form.</summary>
    public Column<string> UserText() => AddField("", ReadUserText);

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
    public virtual void Read(long row, FieldReader record)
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

    private protected static long ReadLong(FieldReader reader) => reader.Long();

    private protected static int ReadInt(FieldReader reader) => reader.Int();

    private protected static float ReadFloat(FieldReader reader) => reader.Float();

    private protected static string ReadText(FieldReader reader) => reader.Text();

    private protected static string ReadUserText(FieldReader reader) => reader.UserText();

    /// <summary>A column that reads a field but stands in no order of its own; a declared record places it.</summary>
    private protected Column<T> Add<T>(T blank, Func<FieldReader, T>? read)
    {
        var column = new Column<T>(blank, read);
        while (column.Count < Count) column.Push();
        columns.Add(column);
        return column;
    }

    private protected virtual Column<T> AddField<T>(T blank, Func<FieldReader, T> read)
    {
        var column = Add(blank, read);
        recordColumns.Add(column);
        return column;
    }
}

/// <summary>
/// A table of a record that the rules declare: each column names the field it holds, so the order and the files in which the
/// columns are declared do not matter. A field that no column names is passed over.
/// </summary>
public sealed class ColumnTable<TField> : ColumnTable
    where TField : struct, Enum
{
    private readonly Column?[] fields = new Column?[RecordLayout<TField>.Length];

    /// <summary>The fields that no column holds.</summary>
    public IEnumerable<string> Unread =>
        Enumerable.Range(0, fields.Length).Where(index => fields[index] is null).Select(RecordLayout<TField>.Name);

    public Column<long> Long(TField field) => Bind(RecordLayout<TField>.Expect(field, FieldKind.Number), 0L, ReadLong);

    public Column<int> Int(TField field) => Bind(RecordLayout<TField>.Expect(field, FieldKind.Number), 0, ReadInt);

    public Column<float> Float(TField field) => Bind(RecordLayout<TField>.Expect(field, FieldKind.Number), 0f, ReadFloat);

    public Column<string> Text(TField field) => Bind(RecordLayout<TField>.Expect(field, FieldKind.Text), "", ReadText);

    public Column<string> UserText(TField field) => Bind(RecordLayout<TField>.Expect(field, FieldKind.UserText), "", ReadUserText);

    /// <summary>A field of a record that this one holds whole.</summary>
    public Column<long> Long<THeld>(TField holder, THeld field)
        where THeld : struct, Enum => Bind(Within<THeld>(holder, RecordLayout<THeld>.Expect(field, FieldKind.Number)), 0L, ReadLong);

    /// <inheritdoc cref="Long{THeld}"/>
    public Column<string> Text<THeld>(TField holder, THeld field)
        where THeld : struct, Enum => Bind(Within<THeld>(holder, RecordLayout<THeld>.Expect(field, FieldKind.Text)), "", ReadText);

    /// <summary>Fills a row from the next record, field by field.</summary>
    public override void Read(long row, FieldReader record)
    {
        foreach (var column in fields)
        {
            if (column is null) record.Skip();
            else column.Read(row, record);
        }
    }

    private protected override Column<T> AddField<T>(T blank, Func<FieldReader, T> read) =>
        throw new InvalidOperationException($"A column of the {typeof(TField).Name} names its field.");

    private static int Within<THeld>(TField holder, int offset) => RecordLayout<TField>.ExpectHeld<THeld>(holder) + offset;

    private Column<T> Bind<T>(int index, T blank, Func<FieldReader, T> read)
    {
        if (fields[index] is not null) throw new InvalidOperationException($"{RecordLayout<TField>.Name(index)} has two columns.");
        var column = Add(blank, read);
        fields[index] = column;
        return column;
    }
}
