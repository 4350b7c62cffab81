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
        Haze = Color.FromHex(0x3A3A56),
        HazeStart = 150,
        HazeDistance = 1400,
        // The city's light, warm and low on every side, fading to the deep blue overhead.
        LowSky = Color.FromHex(0x4A3C5A),
        HighSky = Color.FromHex(0x070B1A),
        CloudCover = 0.04f,
        CloudLight = Color.FromHex(0x3A4566),
        CloudShade = Color.FromHex(0x1A2036),
    };

    /// <summary>
    /// The angles of a sun that lights the runners from the upper left and a little from behind, as seen from the stands, which look
    /// back across the track against <paramref name="outward"/>.
    /// </summary>
    public static Vector3 SunFor(Vector3 outward, float pitch)
    {
        var view = -outward;
        var left = new Vector3(-view.Z, 0, view.X);
        var travel = -left * 0.7f + view * 0.7f;
        return new Vector3(pitch, float.RadiansToDegrees(MathF.Atan2(travel.X, travel.Z)), 0);
    }
}
