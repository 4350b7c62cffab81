namespace Torvanel.Harness;

/// <summary>How a run of the game is set up.</summary>
public sealed record Journey
{
    /// <summary>The language that the player picks.</summary>
    public Tongue Language { get; init; } = Tongue.English;

    /// <summary>Names the client's own data folder. Runs on different devices are different players in one world.</summary>
    public string Device { get; init; } = "home";

    /// <summary>When set, the run has a real window of this size. Otherwise nothing is rendered.</summary>
    public WindowSize? Window { get; init; }

    /// <summary>With a window, taps and the back key go through the window's own mouse and keyboard, worked by xdotool.</summary>
    public bool RealMouse { get; init; }

    /// <summary>Where <see cref="Player.Shot"/> saves.</summary>
    public string? ShotFolder { get; init; }

    /// <summary>Plays once in a new world, from the first start.</summary>
    /// <param name="steps">Runs in <see cref="Isolated"/>, so it may capture plain values only.</param>
    public static void Play(Action<Player> steps, Tongue language = Tongue.English)
    {
        using var saved = new SavedGame();
        saved.Play(steps, new Journey { Language = language });
    }
}
