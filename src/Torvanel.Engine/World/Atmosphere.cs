namespace Torvanel.Engine;

/// <summary>Everything about the light of a place except its <see cref="Sun"/>. The defaults are a fine day.</summary>
public sealed record Atmosphere
{
    /// <summary>Dims and tints both <see cref="SkyLight"/> and <see cref="GroundLight"/>; white leaves them as they are.</summary>
    public Color Ambient { get; set; } = Color.White;

    /// <summary>The light on a surface in the shade that faces up.</summary>
    public Color SkyLight { get; set; } = Color.FromHex(0xA9B6CB);

    /// <summary>The light on a surface in the shade that faces down.</summary>
    public Color GroundLight { get; set; } = Color.FromHex(0x838470);

    /// <summary>The colour of distance, and of the sky at and below the horizon.</summary>
    public Color Haze { get; set; } = Color.FromHex(0xCFE5F5);

    /// <summary>Metres from the camera at which haze begins.</summary>
    public float HazeStart { get; set; } = 60;

    /// <summary>Metres beyond <see cref="HazeStart"/> at which half of a thing's colour is lost.</summary>
    public float HazeDistance { get; set; } = 1600;

    /// <summary>The sky a little above the horizon, which is all that a long lens sees.</summary>
    public Color LowSky { get; set; } = Color.FromHex(0x8FCBF2);

    public Color HighSky { get; set; } = Color.FromHex(0x3F86D8);

    /// <summary>0 is a clear sky and 1 overcast.</summary>
    public float CloudCover { get; set; } = 0.4f;

    public Color CloudLight { get; set; } = Color.White;
    public Color CloudShade { get; set; } = Color.FromHex(0xB9CBE2);
}
