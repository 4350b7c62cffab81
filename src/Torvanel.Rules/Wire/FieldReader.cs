namespace Torvanel.Rules;

/// <summary>Reads a field list front to back. A field past the end reads as "" or 0.</summary>
public sealed class FieldReader(IReadOnlyList<string> fields, int position = 0)
{
    public FieldReader(string text) : this(WireText.Split(text))
    {
    }

    public IReadOnlyList<string> Fields { get; } = fields;

    /// <summary>The index of the next field.</summary>
    public int Position { get; set; } = position;

    public int Remaining => Math.Max(0, Fields.Count - Position);

    /// <summary>The field at an index, as it travelled; does not move on.</summary>
    public string this[int index] => index >= 0 && index < Fields.Count ? Fields[index] : "";

    /// <summary>The next field as it travelled.</summary>
    public string Text() => this[Position++];

    /// <summary>The next field, decoded if it is in hex form.</summary>
    public string UserText() => HexText.Decode(Text());

    public double Number() => WireText.Number(Text());

    public float Float() => (float)Number();

    public long Long() => (long)Number();

    public int Int() => (int)Number();

    /// <summary>The number of records that follow, cut to the fields that are left so that a wild count cannot run away.</summary>
    public int Count() => Math.Clamp(Int(), 0, Remaining);

    public void Skip(int count = 1) => Position += count;
}
