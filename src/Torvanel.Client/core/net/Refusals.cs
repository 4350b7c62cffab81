using System.Collections;

namespace Torvanel.Client;

/// <summary>
/// What a reply handler does for each reason for which the server may refuse its request. A reason that is not listed does nothing.
/// </summary>
/// <example><code>
/// private static readonly Refusals RanchAddSpaceRefusals = new()
/// {
///     { 1, Refusals.NoCoin },
///     { 2, "Ranch_SpaceFull" },
///     { 3, "Horse_Full", reply => PubF.gMaxHorse = reply.Int() },
///     { [4, 5], _ => LangF.DispHorseNameErrMsg() },
/// };
/// </code></example>
public sealed class Refusals : IEnumerable<int>
{
    private readonly Dictionary<int, Action<FieldReader>> reasons = [];

    public static Refusals None => [];

    /// <summary>Runs for a reason that is not listed, and is given its number.</summary>
    public Action<int, FieldReader>? Otherwise { get; set; }

    /// <summary>Takes the diamond balance from the next field and says that it is too low.</summary>
    public static void NoCoin(FieldReader reply) => Show("User_NoCoin", PubF.gCoin = reply.Long());

    /// <summary>Takes the coin balance from the next field and says that it is too low.</summary>
    public static void NoCredits(FieldReader reply) => Show("User_NoCredits", PubF.gCredits = reply.Long());

    /// <summary>Shows a keyed message as a plain notice.</summary>
    public static void Show(string key, params object[] values) => MsgBoxF.Start_MsgBox(TxtF.getMsg(key, [.. values.Select(PubF.CStr)]));

    public void Add(int reason, string messageKey) => Add(reason, _ => Show(messageKey));

    /// <summary>A message with one inserted value, which is read from the fields after the reason or from the game's state.</summary>
    public void Add(int reason, string messageKey, Func<FieldReader, object> value) => Add(reason, reply => Show(messageKey, value(reply)));

    /// <summary>The action's reader stands at the field after the reason.</summary>
    public void Add(int reason, Action<FieldReader> action) => reasons.Add(reason, action);

    public void Add(int[] sameReasons, string messageKey) => Add(sameReasons, _ => Show(messageKey));

    public void Add(int[] sameReasons, Action<FieldReader> action)
    {
        foreach (var reason in sameReasons) Add(reason, action);
    }

    public IEnumerator<int> GetEnumerator() => reasons.Keys.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Handle(FieldReader reply)
    {
        var reason = reply.Int();
        if (reasons.TryGetValue(reason, out var action)) action(reply);
        else Otherwise?.Invoke(reason, reply);
    }
}
