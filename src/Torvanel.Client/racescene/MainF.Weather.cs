/*
 * Sets sun, ambient light and rain once, when ShatinScr_Start runs, from the weather and whether
 * the course is floodlit. One table row gives all the values, and scene nodes that are not found
 * are skipped.
 */
namespace Torvanel.Client;

// The light and the rain of the race's weather.
public partial class MainF
{
    private const int Fine = 1, Cloudy = 2, Rain = 3, HeavyRain = 4;

    private void SetWeather()
    {
        var rain = scene.Find("Rain Particle")?.Attached<Emitter>();
        lLightObject = scene.Find("Directional light");
        var sun = lLightObject?.Attached<Sun>();

        // A course that is not found counts as not floodlit, because null is not true.
        var (weather, floodlit) = (RaceF.gRaceWeather, Course.Find(RunV.gRacLand)?.Looks.Floodlit is true);
        (Color Colour, float Intensity, Color? Ambient, float Rain)? look = (floodlit, weather) switch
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

        // Comes before the early return, so that a weather number outside the table still switches
        // the rain off while leaving the light as it was.
        if (rain is not null)
        {
            rain.Rate = look?.Rain ?? 0;
            rain.Enabled = rain.Rate > 0;
        }

        if (look is not { } chosen) return;
        if (sun is not null) (sun.Color, sun.Intensity) = (chosen.Colour, chosen.Intensity);
        // Floodlit rows carry no ambient colour, so the scene keeps its own there.
        if (chosen.Ambient is { } ambient) scene.Atmosphere = scene.Atmosphere with { Ambient = ambient };
    }

    private static Color Dim(float level) => new(level, level, level);
}
