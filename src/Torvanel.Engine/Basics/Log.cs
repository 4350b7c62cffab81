namespace Torvanel.Engine;

/// <summary>The game's debug log. Safe to call from any thread; never pass it a secret.</summary>
public static class Log
{
    public static Action<string>? Sink { get; set; }

    public static void Debug(string line) => Sink?.Invoke(line);
}
