namespace Torvanel.Client;

/// <summary>
/// Every text that the player reads: labels by property, messages by key. Until a language is chosen, labels are empty and
/// messages English, so that a question asked before the first choice (quitting from the title) is never a box without words.
/// </summary>
public static partial class TxtF
{
    private const int MaxFields = 15;

    private static readonly Lazy<MessageTable> ChineseMessages = new(() => new MessageTable(TextFiles.TraditionalChinese));
    private static readonly Lazy<MessageTable> EnglishMessages = new(() => new MessageTable(TextFiles.English));
    private static readonly Lazy<MessageTable> SimChineseMessages = new(() => new MessageTable(TextFiles.SimplifiedChinese));

    private static LabelSet labels = new();

    // Colour codes, which only the message box understands.
    public static string gCDefault { get; private set; } = "";
    public static string gCBlue { get; private set; } = "";
    public static string gCRed { get; private set; } = "";
    public static string gCGreen { get; private set; } = "";

    /// <summary>The customer-service address that a blocked player is given.</summary>
    public static string SupportEmail { get; set; } = "";

    /// <summary>
    /// Switches the labels, and the forms in which Chinese characters are drawn, to <see cref="PubF.gLang"/>; with no language
    /// the labels keep what they hold.
    /// </summary>
    public static void Init_Language()
    {
        Action? fill = PubF.gLang switch
        {
            Languages.TraditionalChinese => Init_Chinese,
            Languages.English => Init_English,
            Languages.SimplifiedChinese => Init_SimChinese,
            _ => null,
        };
        fill?.Invoke();
        Gui.Script = PubF.gLang == Languages.SimplifiedChinese ? HanScript.Simplified : HanScript.Traditional;

        gCDefault = PubF.gSep + "1";
        gCBlue = PubF.gSep + "2";
        gCRed = PubF.gSep + "3";
        gCGreen = PubF.gSep + "4";
    }

    // Each table writes over the labels that the one before it set.
    public static void Init_Chinese() => labels = labels.Overlay(TextFiles.TraditionalChinese);

    public static void Init_English() => labels = labels.Overlay(TextFiles.English);

    public static void Init_SimChinese() => labels = labels.Overlay(TextFiles.SimplifiedChinese);

    /// <summary>
    /// The message in the player's language. A key without a text is reported and reads as "", since every caller goes on to use
    /// the text as one.
    /// </summary>
    public static string getMsg(string? key, params string?[] fields)
    {
        if (FindMessage(key, fields) is { } text) return text;

        Assets.ReportMissing("message", key ?? "");
        return "";
    }

    /// <summary>The message in the player's language, or null: for keys that come from outside and may be unknown.</summary>
    public static string? FindMessage(string? key, params string?[] fields) => PubF.gLang switch
    {
        Languages.TraditionalChinese => Msg_CHI(key, fields),
        Languages.SimplifiedChinese => Msg_SIMCHI(key, fields),
        _ => Msg_ENG(key, fields),
    };

    public static string? Msg_CHI(string? key, params string?[] fields) => ChineseMessages.Value.Compose(key, fields);

    public static string? Msg_ENG(string? key, params string?[] fields) => EnglishMessages.Value.Compose(key, fields);

    public static string? Msg_SIMCHI(string? key, params string?[] fields) => SimChineseMessages.Value.Compose(key, fields);

    /// <summary>
    /// Servers send a key and its fields, each ended by CR, so that every player reads the message in their own language.
    /// Anything else is somebody's own words and is only decoded.
    /// </summary>
    public static string ChangeSystemMessage(string? message)
    {
        message ??= "";
        if (!message.Contains('\r')) return PubF.gUTF8ToStr(message);

        var parts = PubF.getData2(message, "\r");
        var key = parts[0];
        Log.Debug("lKey=" + key);
        string[] fields = [.. Enumerable.Range(1, MaxFields).Select(field => PubF.ArrayStr(parts, field, true))];
        return FindMessage(key, fields) is { Length: > 0 } text ? text : PubF.gUTF8ToStr(message);
    }
}
