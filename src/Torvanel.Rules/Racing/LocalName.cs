namespace Torvanel.Rules;

/// <summary>A name in the game's three languages.</summary>
public sealed record LocalName(string English, string Traditional, string Simplified)
{
    /// <summary>Language 1 is Traditional Chinese and 3 Simplified Chinese; any other number reads as English.</summary>
    public string In(int language) => language switch
    {
        1 => Traditional,
        3 => Simplified,
        _ => English,
    };
}
