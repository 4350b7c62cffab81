namespace Torvanel.Engine;

/// <summary>Parallel light along its node's +z. The first one shown lights the scene.</summary>
public sealed class Sun : Attachment
{
    public Color Color { get; set; } = Color.White;

    /// <summary>1 is full daylight: with the default atmosphere, level ground shows about its painted colour.</summary>
    public float Intensity { get; set; } = 1;
}
