namespace Torvanel.LocalServer;

/// <summary>A text of a mail, a board or a chat room: either a key of the client's messages with its fields, or plain words.</summary>
public sealed record ServerText(string Key, IReadOnlyList<LocalName> Fields)
{
    public static ServerText Empty { get; } = Plain("");

    /// <summary>The fields may be numbers, texts or names in three languages.</summary>
    public static ServerText Keyed(string key, params object[] fields) =>
        new(key, [.. fields.Select(field => field as LocalName ?? LocalText.Same(WireText.Format(field)))]);

    public static ServerText Plain(LocalName words) => new("", [words]);

    public static ServerText Plain(string words) => Plain(LocalText.Same(words));

    /// <summary>The form in which it travels.</summary>
    public string Format(int language) => Key == ""
        ? HexText.EncodeField(Fields[0].In(language))
        : $"{Key}\r{string.Concat(Fields.Select(field => HexText.EncodeField(field.In(language).Replace('\r', ' ')) + "\r"))}";
}
