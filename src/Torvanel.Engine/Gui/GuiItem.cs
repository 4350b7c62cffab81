namespace Torvanel.Engine;

public enum GuiItemKind
{
    Picture,

    /// <summary>A picture whose alpha is ignored.</summary>
    OpaquePicture,
    Label,
    Fill,

    /// <summary>Draws nothing: says what text the items around it spell.</summary>
    Description,

    /// <summary>Draws nothing: marks where a text field takes clicks.</summary>
    TextField,
}

/// <summary>One thing drawn in the GUI pass.</summary>
/// <param name="Matrix">From the item's own coordinates to the screen's.</param>
/// <param name="Clip">In screen coordinates.</param>
public readonly record struct GuiItem(GuiItemKind Kind, Rect Rect, Matrix3x2 Matrix, Rect Clip, Color Color)
{
    public Picture? Picture { get; init; }
    public string Text { get; init; } = "";
    public TextAlign Alignment { get; init; }
    public int FontSize { get; init; }
    public bool WordWrap { get; init; }

    /// <summary>How far across and down its rectangle a label sits, each from 0 to 1.</summary>
    public Vector2 Anchor => new((int)Alignment % 3 / 2f, (int)Alignment / 3 / 2f);

    public TextLayout Layout() => Fonts.Layout(Text, FontSize, Gui.Script, WordWrap ? Rect.Width : float.PositiveInfinity);

    /// <summary>Where a label's text lies, in the item's own coordinates. It may overflow the rectangle.</summary>
    public Rect Place(TextLayout layout) => new(
        Rect.X + (Rect.Width - layout.Width) * Anchor.X, Rect.Y + (Rect.Height - layout.Height) * Anchor.Y, layout.Width, layout.Height);
}
