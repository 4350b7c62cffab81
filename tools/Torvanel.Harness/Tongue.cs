namespace Torvanel.Harness;

/// <summary>The game's languages, by the numbers that the client gives them.</summary>
public enum Tongue { Traditional = 1, English = 2, Simplified = 3 }
