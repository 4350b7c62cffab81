namespace Torvanel.Dev;

/// <summary>Marks a static method that takes a <see cref="Player"/> and walks it past screens, taking a shot of each.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TourAttribute : Attribute
{
    /// <summary>Shows no words, so once in English is enough.</summary>
    public bool Wordless { get; init; }
}
