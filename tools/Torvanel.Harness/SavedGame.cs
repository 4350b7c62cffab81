using Microsoft.Extensions.Time.Testing;

namespace Torvanel.Harness;

/// <summary>A world and its players' files in a temporary folder. Each <see cref="Play"/> is a new start of the game on them.</summary>
public sealed class SavedGame(int seed = 1, DateTimeOffset? start = null) : IDisposable
{
    public static readonly DateTimeOffset UsualStart = new(2026, 6, 17, 10, 0, 20, TimeSpan.Zero);

    private int runs;

    public string Folder { get; } = Directory.CreateTempSubdirectory("torvanel-").FullName;

    /// <summary>Shared by client and server. It moves only as frames are played, or when it is told to.</summary>
    public FakeTimeProvider Time { get; } = new(start ?? UsualStart);

    /// <summary>Carries texts, such as an ID, from one run to a later one. Put it in a local for the steps to capture.</summary>
    public Dictionary<string, string> Notes { get; } = [];

    /// <param name="steps">Runs in <see cref="Isolated"/>, so it may capture plain values only.</param>
    public void Play(Action<Player> steps, Journey? journey = null)
    {
        var (folder, time, worldSeed, run, setUp) = (Folder, Time, seed, runs++, journey ?? new Journey());
        Isolated.Run(steps, copy =>
        {
            using var player = new Player(folder, time, worldSeed, run, setUp);
            player.Follow((Action<Player>)copy);
        });
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
