using System.Collections;
using System.Text;

namespace Torvanel.Rules;

/// <summary>Builds a field list.</summary>
public sealed class FieldWriter
{
    private readonly StringBuilder text = new();

    /// <summary>The number of fields written.</summary>
    public int Count { get; private set; }

    /// <summary>Writes each value as one field (see <see cref="WireText.Format"/>), and each sequence as its elements.</summary>
    public FieldWriter Add(params ReadOnlySpan<object?> values)
    {
        foreach (var value in values) AddValue(value);
        return this;
    }

    /// <summary>Writes a name or message, in hex form where it needs that.</summary>
    public FieldWriter UserText(string? value) => Add(HexText.EncodeField(value));

    public override string ToString() => text.ToString();

    private void AddValue(object? value)
    {
        switch (value)
        {
            case FieldWriter record:
                text.Append(record.text);
                Count += record.Count;
                break;
            case IEnumerable sequence and not string:
                foreach (var element in sequence) AddValue(element);
                break;
            default:
                text.Append(WireText.Format(value)).Append(WireText.Separator);
                Count++;
                break;
        }
    }
}
