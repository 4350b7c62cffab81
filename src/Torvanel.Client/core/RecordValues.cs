namespace Torvanel.Client;

/// <summary>
/// One record that the rules declare and whose fields are single values rather than the columns of a row, such as the sign-in
/// reply: <c>var login = new RecordValues&lt;SignInRecord&gt;(reply); gUserID = login.Long(SignInRecord.UserId);</c>. Taking it
/// moves the reply past the whole record, so what follows the record is read on as before, and its fields are then read by name
/// in any order.
/// </summary>
public sealed class RecordValues<TField>
    where TField : struct, Enum
{
    private readonly IReadOnlyList<string> fields;
    private readonly int start;
    private readonly bool[] read = new bool[RecordLayout<TField>.Length];

    // The fields that this form of the record leaves out, from the first to the one past the last; none in the whole record.
    private readonly int absentFrom, absentTo;

    public RecordValues(FieldReader reply)
    {
        (fields, start) = (reply.Fields, reply.Position);
        reply.Skip(RecordLayout<TField>.Length);
    }

    private RecordValues(FieldReader reply, int absentFrom, int absentTo)
    {
        (fields, start, this.absentFrom, this.absentTo) = (reply.Fields, reply.Position, absentFrom, absentTo);
        reply.Skip(RecordLayout<TField>.Length - (absentTo - absentFrom));
        for (var index = absentFrom; index < absentTo; index++) read[index] = true;
    }

    /// <summary>
    /// Takes the rest of a record whose earlier fields the caller has read, as when the first tells whether the rest comes.
    /// </summary>
    public RecordValues(FieldReader reply, TField from)
    {
        var offset = RecordLayout<TField>.Offset(from);
        (fields, start) = (reply.Fields, reply.Position - offset);
        reply.Skip(RecordLayout<TField>.Length - offset);
        for (var index = 0; index < offset; index++) read[index] = true;
    }

    /// <summary>
    /// Takes a form of the record that leaves one member out, as the receipt check's purchase result leaves out a field that the
    /// confirmation's has: the fields after it arrive that many places earlier, and reading it throws.
    /// </summary>
    public static RecordValues<TField> Without(FieldReader reply, TField absent)
    {
        var from = RecordLayout<TField>.Offset(absent);
        return new RecordValues<TField>(reply, from, from + RecordLayout<TField>.Width(absent));
    }

    /// <summary>The fields that nothing has read yet.</summary>
    public IEnumerable<string> Unread => Enumerable.Range(0, read.Length).Where(index => !read[index]).Select(RecordLayout<TField>.Name);

    public long Long(TField field) => At(RecordLayout<TField>.Expect(field, FieldKind.Number)).Long();

    public int Int(TField field) => At(RecordLayout<TField>.Expect(field, FieldKind.Number)).Int();

    public float Float(TField field) => At(RecordLayout<TField>.Expect(field, FieldKind.Number)).Float();

    public string Text(TField field) => At(RecordLayout<TField>.Expect(field, FieldKind.Text)).Text();

    /// <summary>A name or message, decoded when it came in hex form.</summary>
    public string UserText(TField field) => At(RecordLayout<TField>.Expect(field, FieldKind.UserText)).UserText();

    /// <summary>
    /// Reads fields into one row of a table, each column with the field that it takes, as a column reads its own table's record.
    /// A column of texts takes a text field and any other a number.
    /// </summary>
    public void Into(long row, params ReadOnlySpan<(Column Column, TField Field)> columns)
    {
        foreach (var (column, field) in columns)
        {
            Check(column, RecordLayout<TField>.KindOf(field), $"{typeof(TField).Name}.{field}");
            column.Read(row, At(RecordLayout<TField>.Offset(field)));
        }
    }

    /// <summary>Reads fields of a record that this one holds whole into one row of a table, as <see cref="Into"/> does.</summary>
    public void Into<THeld>(long row, TField holder, params ReadOnlySpan<(Column Column, THeld Field)> columns)
        where THeld : struct, Enum => IntoHeld(row, RecordLayout<TField>.ExpectHeld<THeld>(holder), columns);

    /// <summary>Reads fields of a record that a held record holds in its turn, as a race result's horse holds its tally.</summary>
    public void Into<THeld, TInner>(long row, TField holder, THeld inner, params ReadOnlySpan<(Column Column, TInner Field)> columns)
        where THeld : struct, Enum
        where TInner : struct, Enum =>
        IntoHeld(row, RecordLayout<TField>.ExpectHeld<THeld>(holder) + RecordLayout<THeld>.ExpectHeld<TInner>(inner), columns);

    /// <summary>A field of a record that this one holds whole.</summary>
    public long Long<THeld>(TField holder, THeld field)
        where THeld : struct, Enum => At(Within(holder, field)).Long();

    /// <inheritdoc cref="Long{THeld}"/>
    public int Int<THeld>(TField holder, THeld field)
        where THeld : struct, Enum => At(Within(holder, field)).Int();

    /// <summary>A reader at the start of a held record, for a record that many replies share and that is read in its own way.</summary>
    public FieldReader Reader<THeld>(TField holder)
        where THeld : struct, Enum
    {
        var offset = RecordLayout<TField>.ExpectHeld<THeld>(holder);
        for (var index = offset; index < offset + RecordLayout<THeld>.Length; index++) read[index] = true;
        return new FieldReader(fields, Place(offset));
    }

    /// <summary>The numbers of a run of fields, from the first named to the last, such as the counters of the daily missions.</summary>
    public int[] Ints(TField first, TField last)
    {
        var (from, to) = (RecordLayout<TField>.Expect(first, FieldKind.Number), RecordLayout<TField>.Expect(last, FieldKind.Number));
        return [.. Enumerable.Range(from, to - from + 1).Select(index => At(Expect(index, FieldKind.Number)).Int())];
    }

    /// <summary>The texts of a run of fields, from the first named to the last.</summary>
    public string[] Texts(TField first, TField last)
    {
        var (from, to) = (RecordLayout<TField>.Expect(first, FieldKind.Text), RecordLayout<TField>.Expect(last, FieldKind.Text));
        return [.. Enumerable.Range(from, to - from + 1).Select(index => At(Expect(index, FieldKind.Text)).Text())];
    }

    /// <summary>Leaves a field unread on purpose, for one that the client does not obey.</summary>
    public void Pass(TField field)
    {
        var offset = RecordLayout<TField>.Offset(field);
        for (var index = offset; index < offset + RecordLayout<TField>.Width(field); index++) read[index] = true;
    }

    /// <inheritdoc cref="Pass(TField)"/>
    public void Pass<THeld>(TField holder, THeld field)
        where THeld : struct, Enum => read[RecordLayout<TField>.Offset(holder, field)] = true;

    private void IntoHeld<THeld>(long row, int offset, ReadOnlySpan<(Column Column, THeld Field)> columns)
        where THeld : struct, Enum
    {
        foreach (var (column, field) in columns)
        {
            var kind = RecordLayout<THeld>.KindOf(field);
            Check(column, kind, $"{typeof(THeld).Name}.{field}");
            column.Read(row, At(offset + RecordLayout<THeld>.Offset(field)));
        }
    }

    /// <summary>A column of texts takes a text field and any other a number; none takes a whole record.</summary>
    private static void Check(Column column, FieldKind? kind, string name)
    {
        if (column is Column<string> ? kind is FieldKind.Number or null : kind != FieldKind.Number)
        {
            throw new InvalidOperationException($"{name} is not the kind of field that its column takes.");
        }
    }

    /// <summary>The place of a number field of a held record.</summary>
    private static int Within<THeld>(TField holder, THeld field)
        where THeld : struct, Enum => RecordLayout<TField>.ExpectHeld<THeld>(holder) + RecordLayout<THeld>.Expect(field, FieldKind.Number);

    private static int Expect(int index, FieldKind kind)
    {
        var declared = RecordLayout<TField>.Kinds[index];
        if (declared == kind) return index;
        throw new InvalidOperationException($"{RecordLayout<TField>.Name(index)} is a {declared} field, not {kind}.");
    }

    /// <summary>Where a field of the record stands in the reply.</summary>
    private int Place(int index)
    {
        if (index >= absentFrom && index < absentTo)
        {
            throw new InvalidOperationException($"{RecordLayout<TField>.Name(index)} is not in this form of the record.");
        }
        return start + index - (index >= absentTo ? absentTo - absentFrom : 0);
    }

    private FieldReader At(int index)
    {
        read[index] = true;
        return new FieldReader(fields, Place(index));
    }
}
