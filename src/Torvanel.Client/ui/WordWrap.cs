namespace Torvanel.Client;

/// <summary>
/// The one rule by which every box that wraps text breaks English: a line that fills up in the middle of a Latin word gives
/// that word's start to the next line, so that no English word is split. Any other character breaks where its cell lands.
/// </summary>
public static class WordWrap
{
    /// <summary>
    /// How many characters at the end of a full line begin the word that <paramref name="next"/> goes on with, and so move to
    /// the next line; 0 when the line ends between words, when nothing follows, or when the word has the whole line to itself.
    /// </summary>
    public static int Carried(IReadOnlyList<string> line, string? next)
    {
        if (next is null || !IsWordCharacter(next)) return 0;
        var start = line.Count;
        while (start > 0 && IsWordCharacter(line[start - 1])) start--;
        return start == 0 ? 0 : line.Count - start;
    }

    /// <summary>A printable Latin character other than the blank: letters, digits and the marks that cling to them.</summary>
    private static bool IsWordCharacter(string character) =>
        character.Length == 1 && character[0] is (> ' ' and <= '~') or '’';
}
