using System.Globalization;
using Torvanel.Client;
using Torvanel.Engine;

namespace Torvanel;

/// <summary>
/// Stands in for the social network: one local profile of this data folder, with an id that stays the same. It asks only
/// whether to sign in with it, never for a password, and sends nothing anywhere.
/// </summary>
internal sealed class LocalSocialProfile(string folder) : ISocialNetwork
{
    public const string FileName = "social-profile.txt";
    public const string SignIn = "Sign in with this profile", Cancel = "Cancel";

    private static readonly Rect Panel = new(290, 200, 700, 320);
    private static readonly Rect SignInButton = new(340, 430, 330, 60), CancelButton = new(700, 430, 240, 60);

    private Action<string?>? answer;

    public bool IsAsking => answer is not null;

    /// <summary>Made up on first use: a number of 15 digits, like the ids of real social networks.</summary>
    public string Id
    {
        get
        {
            var file = Path.Combine(folder, FileName);
            if (File.Exists(file) && File.ReadAllText(file).Trim() is { Length: > 0 } known) return known;
            var id = Random.Shared.NextInt64(100_000_000_000_000, 1_000_000_000_000_000).ToString(CultureInfo.InvariantCulture);
            File.WriteAllText(file, id);
            return id;
        }
    }

    public void LogIn(Action<string?> answered) => answer = answered;

    public void Draw()
    {
        if (answer is null) return;

        Gui.Fill(Screen.Bounds, new Color(0, 0, 0, 0.6f));
        Gui.Fill(Panel, new Color(0.95f, 0.95f, 0.92f, 1));
        Gui.Fill(Panel with { Height = 56 }, new Color(0.23f, 0.35f, 0.6f, 1));
        Label(Panel with { X = Panel.X + 24, Height = 56 }, "Social profile on this computer", Color.White);
        Label(new Rect(Panel.X + 24, Panel.Y + 76, Panel.Width - 48, 40), "Local player", Color.Black);
        Label(new Rect(Panel.X + 24, Panel.Y + 116, Panel.Width - 48, 40), "Profile id " + Id, Color.Black);
        Label(new Rect(Panel.X + 24, Panel.Y + 156, Panel.Width - 48, 60),
            "A stand-in for a social network: no password is asked and nothing leaves this computer.", new Color(0.3f, 0.3f, 0.3f, 1));
        Button(SignInButton, SignIn, new Color(0.23f, 0.35f, 0.6f, 1));
        Button(CancelButton, Cancel, new Color(0.55f, 0.55f, 0.55f, 1));

        if (!Input.Released) return;
        var pointer = Input.Pointer;
        if (SignInButton.Contains(pointer)) Answer(Id);
        else if (CancelButton.Contains(pointer)) Answer(null);
    }

    private void Answer(string? id)
    {
        var answered = answer;
        answer = null;
        answered?.Invoke(id);
    }

    private static void Button(Rect rect, string text, Color colour)
    {
        Gui.Fill(rect, colour);
        Label(rect, text, Color.White, centred: true);
    }

    private static void Label(Rect rect, string text, Color colour, bool centred = false)
    {
        var before = Gui.Color;
        Gui.Color = colour;
        Gui.Label(rect, text, new TextStyle { FontSize = 24, Alignment = centred ? TextAlign.MiddleCentre : TextAlign.MiddleLeft, WordWrap = true });
        Gui.Color = before;
    }
}
