namespace Torvanel.Harness;

/// <summary>A text, or a picture by its name, and where it shows on the screen.</summary>
public readonly record struct Sighting(string What, Rect Place, bool IsText);

public sealed partial class Player
{
    private static readonly string[] LanguageSuffixes = ["_Eng", "_Chi", "_Sim"];

    /// <summary>Everything in view in the last frame, back to front.</summary>
    public IEnumerable<Sighting> InView => Gui.Drawn.Select(Sight).OfType<Sighting>().Where(seen => !seen.Place.IsEmpty);

    public IEnumerable<string> Texts => InView.Where(seen => seen.IsText).Select(seen => seen.What);

    /// <summary>
    /// Where a text or a picture is drawn, back to front. A picture's name needs no language suffix; a text that is not drawn
    /// by itself is looked for inside longer ones. Line ends and colour codes do not count.
    /// </summary>
    public List<Rect> FindAll(string what)
    {
        what = Plain(what);
        if (what == "") throw new JourneyException("Looked for an empty text.");
        var inView = InView.ToList();
        var found = inView.FindAll(seen => seen.What == what || (!seen.IsText && LanguageSuffixes.Any(end => seen.What == what + end)));
        if (found.Count == 0) found = inView.FindAll(seen => seen.IsText && seen.What.Contains(what, StringComparison.Ordinal));
        return found.ConvertAll(seen => seen.Place);
    }

    /// <summary>Whether it is in view right now.</summary>
    public bool CanSee(string what) => FindAll(what).Count > 0;

    /// <summary>Waits for it to come into view, and fails if it does not. Returns the place of the frontmost.</summary>
    public Rect Sees(string what, double seconds = 10)
    {
        Until(() => CanSee(what), $"\"{Plain(what)}\"", seconds);
        return FindAll(what)[^1];
    }

    /// <summary>
    /// Whether a text is in view with nothing drawn over it after, but for the pictures that spell it out. A text that is
    /// covered reads as something else, as a figure does when only its last digit shows.
    /// </summary>
    public bool SeesUncovered(string what)
    {
        what = Plain(what);
        var inView = InView.ToList();
        var at = inView.FindLastIndex(seen => seen.IsText && seen.What == what);
        if (at < 0) return false;

        var place = inView[at].Place;
        bool Within(Rect rect) => rect.X >= place.X - 1 && rect.Y >= place.Y - 1 && rect.Right <= place.Right + 1
            && rect.Bottom <= place.Bottom + 1;
        return !inView.Skip(at + 1).Any(seen => !seen.Place.Intersect(place).IsEmpty && !Within(seen.Place));
    }

    public void DoesNotSee(string what)
    {
        if (CanSee(what)) throw new JourneyException($"Did not expect to see \"{Plain(what)}\".");
    }

    private static Sighting? Sight(GuiItem item)
    {
        Rect OnScreen(Rect rect) => rect.Bounds(item.Matrix).Intersect(item.Clip);
        return item.Kind switch
        {
            GuiItemKind.Label => new Sighting(Plain(item.Text), OnScreen(item.Place(item.Layout())), IsText: true),
            GuiItemKind.Description => new Sighting(Plain(item.Text), OnScreen(item.Rect), IsText: true),
            GuiItemKind.Picture or GuiItemKind.OpaquePicture => new Sighting(item.Picture!.Name, OnScreen(item.Rect), IsText: false),
            _ => null,
        };
    }

    private static string Plain(string text) => System.Text.RegularExpressions.Regex.Replace(text, "\u001F\\d|[\r\n]", "").Trim();

    private string DescribeScreen()
    {
        static string List(IEnumerable<string> names) => string.Join(" | ", names.Where(name => name.Length > 1).Distinct().TakeLast(45));
        var pictures = InView.Where(seen => !seen.IsText && !seen.What.StartsWith("box_", StringComparison.Ordinal));
        return $"""
            Scene: {Scene}
            Texts: {List(Texts)}
            Pictures: {List(pictures.Select(seen => seen.What))}
            Missing: {List(missing)}
            Log: {List(Log.TakeLast(4).Select(line => new string([.. line.Take(120).Select(c => char.IsControl(c) ? ',' : c)])))}
            """;
    }
}
