using System.Text.RegularExpressions;

namespace Torvanel.Harness;

/// <summary>
/// A careless player: taps whatever is in view, or anywhere, and presses the back key, at random. Every so often it makes its way
/// back to the stable, by the back key and by the buttons that close or leave, and fails if a screen will not let it.
/// </summary>
public static partial class WanderSteps
{
    private const string Stable = "MainScr";

    /// <summary>Where the pointer lands when nothing in view is chosen: the design space.</summary>
    private static readonly Rect Anywhere = new(0, 0, 1280, 720);

    /// <summary>Back keys or close and back taps that it takes at most to come home from any screen.</summary>
    public const int WayHome = 16;

    /// <summary>Plays this many random actions, going home after every <paramref name="roam"/> of them.</summary>
    /// <returns>The scenes it went through, so that a caller can tell how far it got.</returns>
    public static SortedSet<string> Wander(this Player player, int seed, int actions, int roam = 12)
    {
        var random = new Random(seed);
        var seen = new SortedSet<string> { player.Scene };
        for (var action = 1; action <= actions; action++)
        {
            var roll = random.NextDouble();
            if (roll < 0.15) player.Hit(Key.Back);
            else player.Click(roll < 0.25 ? Point(random, Anywhere) : Point(random, Choose(player, random)));
            player.Frames(random.Next(1, 12));
            Calm(player);
            seen.Add(player.Scene);
            if (action % roam == 0 || action == actions) player.GoHome($"after action {action} of seed {seed}");
        }

        return seen;
    }

    /// <summary>Comes back to the stable's own page, with nothing open over it, as a player would.</summary>
    public static void GoHome(this Player player, string when = "")
    {
        for (var step = 0; step <= WayHome; step++)
        {
            Calm(player);
            if (IsHome(player)) return;
            if (step == WayHome) break;

            if (MsgBoxF.gShowMsgBox) CloseMessage(player);
            else if (!player.InView.Any()) WatchToTheEnd(player);
            else if (player.Scene == GameClient.FirstScene && player.CanSee("LC_start")) player.Click(player.Sees("LC_start").Centre);
            else if (Frontmost(player, SkipButton()) is { } skip) SkipToTheEnd(player, skip);
            else if ((step % 2 == 1 || OnStablePage(player)) && Frontmost(player, LeavingButton()) is { } leave) player.Click(leave.Centre);
            else if (step % 2 == 1 && player.CanSee("PT_Dark_BG")) player.Click(new Vector2(20, 700));
            else player.Hit(Key.Back);
            player.Frames(3);
        }

        throw new JourneyException($"Could not leave this screen {when} in {WayHome} back keys and taps.");
    }

    /// <summary>There the back key only asks whether to quit.</summary>
    private static bool OnStablePage(Player player) => player.Scene == Stable && MainScrF.gMainScreen == StablePage.Main;

    private static bool IsHome(Player player) =>
        OnStablePage(player) && !MsgBoxF.gShowMsgBox && !MsgBoxF.gShowInputBox
        && !LoadingBoxF.gShowLoadingBox && !NetProcessF.gNetProcessStart && Frontmost(player, LeavingButton()) is null;

    /// <summary>Lets requests and scene changes finish, but no longer than a player would wait before tapping again.</summary>
    private static void Calm(Player player)
    {
        for (var frame = 0; frame < 2000 && (NetProcessF.gNetProcessStart || LoadingBoxF.gShowLoadingBox); frame++) player.Frames();
        if (NetProcessF.gNetProcessStart || LoadingBoxF.gShowLoadingBox) throw new JourneyException("The game stayed busy.");
    }

    /// <summary>A show with nothing to tap, such as a reveal, ends with a tap anywhere once it has played.</summary>
    private static void WatchToTheEnd(Player player)
    {
        player.Wait(1);
        player.Click(new Vector2(640, 360));
    }

    private static void CloseMessage(Player player)
    {
        // A box of several pages shows its close and answer buttons on the last.
        foreach (var button in (string[])["PT_btn_down", "PT_btn_no", "PT_Box_Exit"])
        {
            if (player.InView.LastOrDefault(seen => seen.What.StartsWith(button, StringComparison.Ordinal)) is { What: not null } found)
            {
                player.Click(found.Place.Centre);
                return;
            }
        }

        // A notice closes with a tap anywhere.
        player.Click(new Vector2(640, 360));
    }

    /// <summary>A race can only be watched, or skipped to its end.</summary>
    private static void SkipToTheEnd(Player player, Rect skip)
    {
        var scene = player.Scene;
        player.Click(skip.Centre);
        for (var waited = 0; waited < 120 && player.Scene == scene && !MsgBoxF.gShowMsgBox; waited++) player.Wait(1);
    }

    /// <summary>The frontmost picture in view whose name matches.</summary>
    private static Rect? Frontmost(Player player, Regex name) =>
        player.InView.LastOrDefault(seen => !seen.IsText && name.IsMatch(seen.What)) is { What: not null } found ? found.Place : null;

    /// <summary>Mostly something that looks like a button, as a player's eye goes to those first.</summary>
    private static Rect Choose(Player player, Random random)
    {
        var inView = player.InView.Where(seen => seen.Place.Width > 4 && seen.Place.Height > 4).ToList();
        var buttons = inView.FindAll(seen => !seen.IsText && LooksTappable().IsMatch(seen.What));
        var from = buttons.Count > 0 && random.NextDouble() < 0.8 ? buttons : inView;
        return from.Count == 0 ? Anywhere : from[random.Next(from.Count)].Place;
    }

    private static Vector2 Point(Random random, Rect place) =>
        new(place.X + (float)random.NextDouble() * place.Width, place.Y + (float)random.NextDouble() * place.Height);

    [GeneratedRegex("last_400m")]
    private static partial Regex SkipButton();

    [GeneratedRegex("btn|icon|button|tab", RegexOptions.IgnoreCase)]
    private static partial Regex LooksTappable();

    [GeneratedRegex("exit|backButton|btn_no($|_)|btn_close|^MM_No$|^RB_no$", RegexOptions.IgnoreCase)]
    private static partial Regex LeavingButton();
}
