namespace Torvanel.Art;

/// <summary>The light and sky of the racecourses.</summary>
internal static class Looks
{
    public static Atmosphere Day(float hazeDistance = 1800, float clouds = 0.45f, uint haze = 0xCFE2F0, uint lowSky = 0x8FCBF2,
        uint highSky = 0x3F86D8) => new()
        {
            Haze = Color.FromHex(haze),
            HazeStart = 120,
            HazeDistance = hazeDistance,
            LowSky = Color.FromHex(lowSky),
            HighSky = Color.FromHex(highSky),
            CloudCover = clouds,
        };

    /// <summary>A night meeting under floodlights: a deep blue sky and a city glow on the horizon.</summary>
    public static Atmosphere Night() => new()
    {
        SkyLight = Color.FromHex(0x6A7894),
        GroundLight = Color.FromHex(0x4A4A52),
        Haze = Color.FromHex(0x2B3550),
        HazeStart = 150,
        HazeDistance = 1400,
        LowSky = Color.FromHex(0x23304E),
        HighSky = Color.FromHex(0x070B1A),
        CloudCover = 0.15f,
        CloudLight = Color.FromHex(0x3A4566),
        CloudShade = Color.FromHex(0x1A2036),
    };
}
