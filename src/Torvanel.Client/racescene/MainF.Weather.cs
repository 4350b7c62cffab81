namespace Torvanel.Client;

// The light and the rain of the race's weather.
public sealed partial class MainF
{
    private const int Fine = 1, Cloudy = 2, Rain = 3, HeavyRain = 4;

    /// <summary>Courses lit for the evening keep their own ambient light and a softer sun in every weather.</summary>
    private static bool IsFloodlit(int land) => land is 2 or 10 or 11;

    private void SetWeather()
    {
        var rain = scene.Find("Rain Particle")?.Attached<Emitter>();
        lLightObject = scene.Find("Directional light");
        var sun = lLightObject?.Attached<Sun>();

        var weather = RaceF.gRaceWeather;
        (Color Colour, float Intensity, Color? Ambient, float Rain)? look = (IsFloodlit(RunV.gRacLand), weather) switch
        {
            (true, Fine or Cloudy) => (Color.White, 0.8f, null, 0),
            (true, Rain) => (Dim(0.8f), 0.8f, null, 400),
            (true, HeavyRain) => (Dim(0.8f), 0.7f, null, 800),
            (false, Fine) => (Color.White, 1.2f, Color.White, 0),
            (false, Cloudy) => (Color.White, 1.0f, Color.White, 0),
            (false, Rain) => (new Color(0.7f, 0.7f, 0.9f), 0.8f, Dim(0.9f), 400),
            (false, HeavyRain) => (new Color(0.5f, 0.5f, 0.7f), 0.5f, Dim(0.9f), 800),
            _ => null,
        };

        if (rain is not null)
        {
            rain.Rate = look?.Rain ?? 0;
            rain.Enabled = rain.Rate > 0;
        }

        if (look is not { } chosen) return;
        if (sun is not null) (sun.Color, sun.Intensity) = (chosen.Colour, chosen.Intensity);
        if (chosen.Ambient is { } ambient) scene.Atmosphere = scene.Atmosphere with { Ambient = ambient };
    }

    private static Color Dim(float level) => new(level, level, level);
}
