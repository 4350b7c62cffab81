namespace Torvanel.Client;

/// <summary>The questions that a screen asks through the message box, each kept in a flag of its own until the box closes.</summary>
internal static class Confirmation
{
    /// <summary>
    /// How the box was answered, once it has closed after <paramref name="asked"/> was set; the flag is then cleared. While the flag
    /// is clear or the box is still open, <see cref="MsgBoxResult.None"/>.
    /// </summary>
    public static MsgBoxResult Answered(ref bool asked)
    {
        if (!asked || MsgBoxF.gMessageMode != MsgBoxMode.Closed) return MsgBoxResult.None;
        asked = false;
        return MsgBoxF.gMessageResult;
    }
}
