namespace Torvanel.Engine;

public enum TextAlign { UpperLeft, UpperCentre, UpperRight, MiddleLeft, MiddleCentre, MiddleRight, LowerLeft, LowerCentre, LowerRight }

/// <summary>How labels or text fields are set. Changes stay until they are changed again.</summary>
public sealed class TextStyle
{
    public TextAlign Alignment { get; set; }
    public int FontSize { get; set; } = 26;
    public bool WordWrap { get; set; }

    /// <summary>Multiplied by <see cref="Gui.Color"/>.</summary>
    public Color TextColor { get; set; } = Color.White;
}

/// <summary>A named set of text styles. Every skin writes both Latin and Chinese.</summary>
public sealed class GuiSkin(string name)
{
    public string Name => name;
    public TextStyle Label { get; } = new();
    public TextStyle TextField { get; } = new();
}
