namespace Torvanel.Engine;

/// <summary>Text standing in the world, centred on its node and read by a viewer who looks along the node's +z.</summary>
public sealed class WorldText : Attachment
{
    public string Text { get; set; } = "";
    public int FontSize { get; set; } = 40;

    /// <summary>Metres per unit of <see cref="FontSize"/>.</summary>
    public float UnitSize { get; set; } = 0.005f;

    /// <summary>In metres; longer text is squeezed to fit.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    public Color Color { get; set; } = Color.White;
}
