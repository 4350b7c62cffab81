namespace Torvanel.Client;

/// <summary>
/// The account screens' questions to the player. A screen keeps a flag of its own for each question, set as the box opens, and
/// its message-box poll takes the answer from <see cref="MsgBoxF.gMessageResult"/> once the box has closed.
/// </summary>
internal static class Confirmation
{
    public static bool Yes => MsgBoxF.gMessageResult == MsgBoxResult.Yes;

    public static bool BoxClosed => MsgBoxF.gMessageMode == MsgBoxMode.Closed;

    /// <summary>Sets the question's flag and opens the box.</summary>
    public static void Ask(ref bool flag, string? text, MsgBoxMode mode = MsgBoxMode.YesNo)
    {
        flag = true;
        MsgBoxF.Start_MsgBox(text, mode);
    }

    /// <summary>True, once, when the flag is set and its box has closed; the flag is cleared then.</summary>
    public static bool Answered(ref bool flag)
    {
        if (!flag || !BoxClosed) return false;
        flag = false;
        return true;
    }
}
