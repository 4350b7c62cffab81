/*
 * Shares the message box's mode, result and link; Start_MsgBox stores only the mode.
 */
namespace Torvanel.Client;

public static partial class MsgBoxF
{
    public static int gMessageMode;
    public static int gMessageResult;
    public static string gMessageLink = "";
    public static void Start_MsgBox(string text, int mode) => gMessageMode = mode;
}
