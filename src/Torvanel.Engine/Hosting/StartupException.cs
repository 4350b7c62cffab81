namespace Torvanel.Engine;

/// <summary>Something about the machine or its files keeps the game from running. The message is one line meant for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
