namespace Torvanel.Dev;

/// <summary>Marks a static method that takes a <see cref="Player"/> and returns one measurement.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class FigureAttribute(string name) : Attribute
{
    public string Name => name;

    /// <summary>Measured without rendering.</summary>
    public bool Windowless { get; init; }
}
