using System.Collections;

namespace Torvanel.Client;

/// <summary>
/// Reads a record that the rules declare into one element of fixed arrays, such as those of a race card's runners. Each array
/// names the field it holds, and its element type says how a number is read; a field that no array names is passed over.
/// </summary>
/// <remarks>Build it when it is first used, not in a static field: the arrays may be declared in another file of the class.</remarks>
public sealed class RecordArrays<TField> : IEnumerable<string>
    where TField : struct, Enum
{
    private readonly Action<int, FieldReader>?[] readers = new Action<int, FieldReader>?[RecordLayout<TField>.Length];
    private readonly int[] widths = new int[RecordLayout<TField>.Length];

    /// <summary>The single fields that no array holds.</summary>
    public IEnumerable<string> Unread => Places().Where(index => readers[index] is null).Select(RecordLayout<TField>.Name);

    public void Add(TField field, int[] column) => Add(field, column, reader => reader.Int());

    public void Add(TField field, long[] column) => Add(field, column, reader => reader.Long());

    /// <summary>A text, decoded if the record declares it a name or message.</summary>
    public void Add(TField field, string[] column)
    {
        if (RecordLayout<TField>.KindOf(field) == FieldKind.UserText)
        {
            Place(RecordLayout<TField>.Expect(field, FieldKind.UserText), 1, (row, record) => column[row] = record.UserText());
        }
        else
        {
            Place(RecordLayout<TField>.Expect(field, FieldKind.Text), 1, (row, record) => column[row] = record.Text());
        }
    }

    /// <summary>A number read in its own way, such as a whole number kept as a float.</summary>
    public void Add<T>(TField field, T[] column, Func<FieldReader, T> read) =>
        Place(RecordLayout<TField>.Expect(field, FieldKind.Number), 1, (row, record) => column[row] = read(record));

    /// <summary>A record that this one holds whole, and that other records share.</summary>
    public void Add<THeld>(TField field, RecordArrays<THeld> held)
        where THeld : struct, Enum =>
        Place(RecordLayout<TField>.ExpectHeld<THeld>(field), RecordLayout<THeld>.Length, held.Read);

    /// <summary>Fills a row from the next record.</summary>
    public void Read(int row, FieldReader record) => Read(row, record, 0);

    /// <summary>Fills a row from the rest of a record whose earlier fields the caller has read.</summary>
    public void Read(int row, FieldReader record, TField from) => Read(row, record, RecordLayout<TField>.Offset(from));

    public IEnumerator<string> GetEnumerator() =>
        Places().Where(index => readers[index] is not null).Select(RecordLayout<TField>.Name).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void Read(int row, FieldReader record, int from)
    {
        for (var index = from; index < readers.Length; index += Math.Max(1, widths[index]))
        {
            if (readers[index] is { } read) read(row, record);
            else record.Skip();
        }
    }

    /// <summary>The place of each single field and of each held record that is read whole.</summary>
    private IEnumerable<int> Places()
    {
        for (var index = 0; index < readers.Length; index += Math.Max(1, widths[index])) yield return index;
    }

    private void Place(int offset, int width, Action<int, FieldReader> read)
    {
        if (readers[offset] is not null) throw new InvalidOperationException($"{RecordLayout<TField>.Name(offset)} has two arrays.");
        (readers[offset], widths[offset]) = (read, width);
    }
}
