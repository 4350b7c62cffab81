namespace Torvanel.Engine;

/// <summary>A text broken into measured lines.</summary>
public sealed record TextLayout(IReadOnlyList<(string Text, float Width)> Lines, float Size, HanScript Script)
{
    public float Width { get; } = Lines.Max(line => line.Width);
    public float Height => Lines.Count * Size * Fonts.LineHeight;
}
