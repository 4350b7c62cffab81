using System.Collections;

namespace Torvanel.LocalServer;

/// <summary>
/// The fields of a reply, or of a record within one, written as a list: <c>[account.Coins, horse.Name, horses.Select(...)]</c>.
/// Sequences and records are spread out, flags become 1 and 0, a race becomes its count and number, names and texts come in
/// the caller's language, and text is put in hex form where it needs that.
/// </summary>
public sealed class Reply : IEnumerable<object?>
{
    private readonly List<object?> values = [];

    /// <summary>The number of items, and then each item's record.</summary>
    public static Reply Counted<T>(IReadOnlyCollection<T> items, Func<T, Reply> record) => [items.Count, .. items.Select(record)];

    /// <summary>Set on a refusal that keeps what the handler changed, such as a refund; otherwise the reply is a success.</summary>
    public bool IsRefusal { get; private init; }

    /// <summary>A refusal with this reason whose changes are saved, unlike one that is thrown.</summary>
    public static Reply KeptRefusal(int reason, params IEnumerable<object?> fields)
    {
        var reply = new Reply { IsRefusal = true };
        reply.values.AddRange([ReplyStatus.Refused, reason, .. fields]);
        return reply;
    }

    public void Add(object? value) => values.Add(value);

    public string Format(int language) => new FieldWriter().Add(Spread(values).Select(value => Field(value, language))).ToString();

    public IEnumerator<object?> GetEnumerator() => values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>What a value spreads out into, one value for each field, its texts not yet in a language or form.</summary>
    internal static IEnumerable<object?> Spread(object? value) => value switch
    {
        string or LocalName or ServerText => [value],
        RaceId race => [race.Count, race.No],
        IEnumerable sequence => sequence.Cast<object?>().SelectMany(Spread),
        _ => [value],
    };

    /// <summary>Whether a spread value travels as text, where the reader would take it for a number.</summary>
    internal static bool IsText(object? value) => value is string or LocalName or ServerText;

    private static object? Field(object? value, int language) => value switch
    {
        string text => HexText.EncodeField(text),
        LocalName name => HexText.EncodeField(name.In(language)),
        ServerText text => text.Format(language),
        _ => value,
    };
}
