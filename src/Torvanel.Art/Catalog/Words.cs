namespace Torvanel.Art;

/// <summary>The words on a picture, in each language of the game.</summary>
public readonly record struct Words(string English, string Traditional, string Simplified)
{
    public IEnumerable<(string Suffix, Caption Caption)> Variants() =>
    [
        ("_Eng", new Caption(English, HanScript.Traditional, IsChinese: false)),
        ("_Chi", new Caption(Traditional, HanScript.Traditional, IsChinese: true)),
        ("_Sim", new Caption(Simplified, HanScript.Simplified, IsChinese: true)),
    ];
}

/// <summary>The words on one language's variant of a picture.</summary>
public readonly record struct Caption(string Text, HanScript Script = HanScript.Traditional, bool IsChinese = false)
{
    public static implicit operator Caption(string text) => new(text);
}
