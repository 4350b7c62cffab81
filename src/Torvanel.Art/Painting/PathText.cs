using System.Globalization;
using System.Runtime.CompilerServices;

namespace Torvanel.Art;

/// <summary>An interpolated SVG path, formatted in the invariant culture; the compiler prefers it to a string for <c>$"…"</c>.</summary>
[InterpolatedStringHandler]
public ref struct PathText(int literalLength, int formattedCount)
{
    private DefaultInterpolatedStringHandler text = new(literalLength, formattedCount, CultureInfo.InvariantCulture);

    public void AppendLiteral(string value) => text.AppendLiteral(value);

    public void AppendFormatted<T>(T value) => text.AppendFormatted(value);

    public void AppendFormatted<T>(T value, string? format) => text.AppendFormatted(value, format);

    public string ToStringAndClear() => text.ToStringAndClear();
}
