namespace Torvanel.LocalServer;

/// <summary>Thrown to turn a request down. Whatever the handler has changed is undone.</summary>
public sealed class Refusal : Exception
{
    /// <summary>One of the request's own reasons, and the fields that go with it.</summary>
    public Refusal(int reason, params ReadOnlySpan<object?> fields) : base($"reason {reason}") =>
        Reply = [ReplyStatus.Refused, reason, .. fields];

    /// <summary>One of the request's own reasons, and the fields that go with it.</summary>
    public Refusal(Enum reason, params ReadOnlySpan<object?> fields) : base($"{reason}") =>
        Reply = [ReplyStatus.Refused, reason, .. fields];

    /// <summary>One of the codes of <see cref="ReplyStatus"/> that all requests share.</summary>
    public Refusal(string status, params ReadOnlySpan<object?> fields) : base($"status {status}") => Reply = [status, .. fields];

    /// <summary>The status and its fields.</summary>
    public Reply Reply { get; }

    /// <summary>For what an honest client never sends. The player sees the general system error.</summary>
    public static Refusal Invalid() => new(ReplyStatus.SystemError);

    /// <summary>A text of our own for the message box, which shows only lines that end in a carriage return.</summary>
    public static Refusal Notice(LocalName text) => new(ReplyStatus.Notice, LocalText.Each(language => text.In(language) + "\r"));
}
