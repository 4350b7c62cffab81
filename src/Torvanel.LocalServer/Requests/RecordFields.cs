namespace Torvanel.LocalServer;

/// <summary>
/// A record that the rules declare, written by field name in any order: <c>new RecordFields&lt;HorseRecord&gt; { [HorseRecord.Id]
/// = Id, ... }</c>. A value that spreads over several fields, such as a race or a list, fills a run of them from the first to
/// the last named, and a held record takes a record of its own kind. Every field is written exactly once, and no text goes where the
/// reader takes a number.
/// </summary>
public sealed class RecordFields<TField>
    where TField : struct, Enum
{
    private readonly object?[] values = new object?[RecordLayout<TField>.Length];
    private readonly bool[] written = new bool[RecordLayout<TField>.Length];

    public object? this[TField field]
    {
        set => Write(field, field, value);
    }

    public object? this[TField first, TField last]
    {
        set => Write(first, last, value);
    }

    public static implicit operator Reply(RecordFields<TField> record) => record.ToReply();

    /// <summary>A record of single fields, each written with the value that its own name gives.</summary>
    public static RecordFields<TField> Each(Func<TField, object?> valueOf)
    {
        var record = new RecordFields<TField>();
        foreach (var field in Enum.GetValues<TField>()) record[field] = valueOf(field);
        return record;
    }

    public Reply ToReply()
    {
        var missing = Array.IndexOf(written, false);
        if (missing >= 0) throw new InvalidOperationException($"{Name(missing)} is not written.");
        return [.. values];
    }

    private void Write(TField first, TField last, object? value)
    {
        var (from, to) = (RecordLayout<TField>.Offset(first), RecordLayout<TField>.Offset(last) + RecordLayout<TField>.Width(last) - 1);
        var spread = Reply.Spread(value).ToList();
        if (spread.Count != to - from + 1)
        {
            var fields = first.Equals(last) ? $"{typeof(TField).Name}.{first} is" : $"{Name(from)} to {last} are";
            throw new InvalidOperationException($"{fields} {to - from + 1} fields, not {spread.Count}.");
        }
        for (var index = from; index <= to; index++)
        {
            if (written[index]) throw new InvalidOperationException($"{Name(index)} is written twice.");
            if (RecordLayout<TField>.Kinds[index] == FieldKind.Number && Reply.IsText(spread[index - from]))
            {
                throw new InvalidOperationException($"{Name(index)} is a number, not a text.");
            }
            (values[index], written[index]) = (spread[index - from], true);
        }
    }

    private static string Name(int index) => RecordLayout<TField>.Name(index);
}
