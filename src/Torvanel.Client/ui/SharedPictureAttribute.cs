namespace Torvanel.Client;

/// <summary>Marks a field of <see cref="PubF"/> that <see cref="PubF.LoadPublicTexture"/> fills.</summary>
/// <param name="name">The picture's name, with # for an array's index. Without it, the field's name less "Tex".</param>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SharedPictureAttribute(string? name = null) : Attribute
{
    public string? Name => name;

    /// <summary>The name takes the language suffix, and every load replaces the picture.</summary>
    public bool InLanguage { get; init; }

    /// <summary>An array's first index with a picture.</summary>
    public int First { get; init; } = 1;
}
