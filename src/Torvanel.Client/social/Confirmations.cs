namespace Torvanel.Client;

/// <summary>
/// The social screens' questions: a screen raises a flag of its own as it opens the yes/no box, and reads the answer in its
/// message-box check once the box has closed.
/// </summary>
internal static class Confirmations
{
    /// <summary>Raises the flag and asks.</summary>
    public static void Ask(ref bool flag, string question)
    {
        flag = true;
        MsgBoxF.Start_MsgBox(question, MsgBoxMode.YesNo);
    }

    /// <summary>
    /// True once, when the box of the question behind the flag has closed with yes. The flag goes down as soon as the box has
    /// closed, whatever the answer; while it is open nothing changes.
    /// </summary>
    public static bool AnsweredYes(ref bool flag)
    {
        if (!flag || MsgBoxF.gMessageMode != MsgBoxMode.Closed) return false;
        flag = false;
        return MsgBoxF.gMessageResult == MsgBoxResult.Yes;
    }
}
