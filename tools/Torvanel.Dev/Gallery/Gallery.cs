/*
 * Runs the marked tours whose names match the filter, once for each language asked for, then saves
 * the picture sheet and the sounds if the filter lets them through. Each walk gets its own saved
 * game and puts its shots in a folder named after the language. The result reflects the tours
 * alone.
 */
using System.Reflection;
using Torvanel.Art;

namespace Torvanel.Dev;

/// <summary>Saves a picture of everything the game can show, and every sound.</summary>
public sealed class Gallery(string folder, string filter, WindowSize size)
{
    public static readonly IReadOnlyDictionary<string, Tongue> Languages = new Dictionary<string, Tongue>
    {
        ["en"] = Tongue.English,
        ["tc"] = Tongue.Traditional,
        ["sc"] = Tongue.Simplified,
    };

    /// <summary>False if a tour could not be finished or met a missing asset or text.</summary>
    public bool Save(IReadOnlyCollection<string> languages)
    {
        var complete = true;
        foreach (var (method, tour) in Marked.Methods<TourAttribute>().Where(marked => Wanted(Marked.Name(marked.Method))))
        {
            // The &= does not short-circuit, so the remaining walks still run after one has
            // failed.
            foreach (var language in tour.Wordless ? ["en"] : languages) complete &= Walk(method, language);
        }

        var art = new ArtCatalog();
        if (Wanted("pictures")) ContactSheet.Save(Path.Combine(folder, "pictures", "sheet.png"), art.PictureNames.Select(art.FindArtwork)!);
        foreach (var clip in art.Sounds.Where(_ => Wanted("sounds")))
            WaveFile.Save(Path.Combine(folder, "sounds", clip.Name + ".wav"), clip);
        return complete;
    }

    /// <summary>
    /// The filter may be any part of the name, in either case: "pic" selects "pictures", and an
    /// empty filter selects everything.
    /// </summary>
    private bool Wanted(string name) => name.Contains(filter, StringComparison.OrdinalIgnoreCase);

    private bool Walk(MethodInfo tour, string language)
    {
        Console.WriteLine($"{Marked.Name(tour)} ({language})");
        // Just an exception whose type is named exactly JourneyException becomes a failed walk;
        // any other leaves Save and ends the run.
        try
        {
            using var saved = new SavedGame();
            var journey = new Journey { Language = Languages[language], Window = size, ShotFolder = Path.Combine(folder, language) };
            saved.Play(tour.CreateDelegate<Action<Player>>(), journey);
            return true;
        }
        catch (Exception failure) when (failure.GetType().Name == nameof(JourneyException))
        {
            Console.Error.WriteLine($"FAILED: {failure.Message}\n{failure.InnerException?.StackTrace}");
            return false;
        }
    }
}
