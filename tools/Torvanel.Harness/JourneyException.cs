namespace Torvanel.Harness;

/// <summary>The player could not go on. The message says what was on the screen.</summary>
public sealed class JourneyException(string message, Exception? cause = null) : Exception(message, cause);
