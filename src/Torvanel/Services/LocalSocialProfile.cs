using System.Globalization;
using Torvanel.Art;
using Torvanel.Client;
using Torvanel.Engine;

namespace Torvanel;

/// <summary>
/// Stands in for the social network: one local profile of this data folder, with an id that stays the same. It asks only
/// whether to sign in with it, never for a password, and sends nothing anywhere.
/// </summary>
public sealed class LocalSocialProfile(string folder) : ISocialNetwork, IServiceView
{
    public const string FileName = "social-profile.txt";
    private static readonly LocalDialog Dialog = new(new Rect(290, 200, 700, 320));
    private static readonly Rect SignInButton = new(340, 430, 330, DrawF.ButtonHeight),
        CancelButton = new(700, 430, 240, DrawF.ButtonHeight);

    /// <summary>Where the profile's picture sits in the dialog, beside the player's name, as a sign-in shows whose profile it is.</summary>
    private const float PortraitLeft = 34, PortraitTop = 70, PortraitSide = 72;

    private (string Id, Picture Picture)? portrait;

    private Action<string?>? answer;
    private bool damageLogged;
    private Action<bool>? gameShown;

    public bool IsInitialized { get; private set; }

    /// <summary>How often the game has said that it was opened; a real network counts these for the game's page.</summary>
    public int Activations { get; private set; }

    public bool IsShowing => answer is not null;

    private string File => Path.Combine(folder, FileName);

    /// <summary>
    /// Made up on first use: a number of 15 digits, like the ids of real social networks. Null when the file is there but holds
    /// none: an account may be linked to the id it lost, so the file is left for the player to mend and no new id is made.
    /// </summary>
    public string? Id
    {
        get
        {
            if (System.IO.File.Exists(File)) return System.IO.File.ReadAllText(File).Trim() is { Length: > 0 } known ? known : null;
            var id = Random.Shared.NextInt64(100_000_000_000_000, 1_000_000_000_000_000).ToString(CultureInfo.InvariantCulture);
            SafeFile.Write(File, id);
            return id;
        }
    }

    /// <summary>Nothing to set up: the profile lives in the data folder.</summary>
    public void Initialize(Action completed, Action<bool> gameShown)
    {
        (IsInitialized, this.gameShown) = (true, gameShown);
        completed();
    }

    public void ActivateApp() => Activations++;

    /// <summary>The profile holds nothing but its id, so whatever the game asks to read, it is given that alone.</summary>
    public void LogIn(IReadOnlyList<string> readPermissions, Action<string?> answered)
    {
        answer = answered;
        gameShown?.Invoke(false);
        ServiceViews.Refresh();
    }

    public void Draw()
    {
        if (answer is null) return;

        var id = Id;
        Dialog.Frame(TxtF.Social_Title);
        Dialog.Picture(PortraitLeft, PortraitTop, PortraitSide, id is null ? PubF.TexFB_Photo : Portrait(id));
        Dialog.Line(PortraitTop + (PortraitSide - 40) / 2, 40, TxtF.Social_Player, indent: PortraitSide + 18);
        if (id is null)
        {
            // The player is told in the game's words; where the file lies is for the log.
            Dialog.Line(154, 70, TxtF.Social_ProfileDamaged);
            if (!damageLogged) Log.Debug("Social profile holds no id=" + File);
            damageLogged = true;
        }
        else
        {
            Dialog.Line(160, 50, TxtF.Social_NothingAsked, quiet: true);
            LocalDialog.Button(SignInButton, TxtF.Social_SignIn, ButtonStyle.Blue);
        }

        LocalDialog.Button(CancelButton, TxtF.Social_Cancel, ButtonStyle.Dark);

        if (LocalDialog.Released is not { } pointer) return;
        if (id is not null && SignInButton.Contains(pointer)) Answer(id);
        else if (CancelButton.Contains(pointer)) Answer(null);
    }

    /// <summary>The same portrait that the game's web host serves for the id, so the lists show the face that signed in.</summary>
    private Picture Portrait(string id)
    {
        if (portrait is not { } known || known.Id != id) portrait = known = (id, new Picture(OwnerPortrait.Of(id)));
        return known.Picture;
    }

    private void Answer(string? id)
    {
        var answered = answer;
        answer = null;
        gameShown?.Invoke(true);
        answered?.Invoke(id);
    }
}
