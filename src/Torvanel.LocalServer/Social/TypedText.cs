namespace Torvanel.LocalServer;

/// <summary>What players type for others to read: mail and chat.</summary>
internal static class TypedText
{
    /// <summary>
    /// The text as typed, or a refusal. A control character could end a field early or pass the words off as one of the
    /// game's own keyed texts, so none is taken.
    /// </summary>
    public static string Checked(string text, int longest)
    {
        if (string.IsNullOrWhiteSpace(text) || text.Length > longest || text.Any(char.IsControl)) throw Refusal.Invalid();
        return text;
    }
}
