namespace Torvanel.Client;

/// <summary>
/// A screen's question in the one message box. The screen keeps a flag of its own from the moment it asks, and reads the answer in
/// its result check once the box has closed, so that the answer is acted on by the screen that is still showing.
/// </summary>
public static class Question
{
    public static void Ask(ref bool flag, string? message, MsgBoxMode mode = MsgBoxMode.YesNo)
    {
        flag = true;
        MsgBoxF.Start_MsgBox(message, mode);
    }

    /// <summary>Offers something for diamonds; the box's coin button answers <see cref="MsgBoxResult.Offer"/>.</summary>
    public static void Offer(ref bool flag, string? message, long diamonds)
    {
        MsgBoxF.gMessageCoin = diamonds;
        Ask(ref flag, message, MsgBoxMode.Offer);
    }

    /// <returns>
    /// The answer once the box has closed, clearing the flag; null while the flag is clear or the box still shows. A box closed by a
    /// tap answers <see cref="MsgBoxResult.None"/>.
    /// </returns>
    public static MsgBoxResult? Answer(ref bool flag)
    {
        if (!flag || MsgBoxF.gMessageMode != MsgBoxMode.Closed) return null;
        flag = false;
        return MsgBoxF.gMessageResult;
    }
}
