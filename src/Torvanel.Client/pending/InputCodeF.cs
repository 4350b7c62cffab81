/*
 * Holds the code entry panel's shown flag, false at first, and its drawing call.
 */
namespace Torvanel.Client;

public static partial class InputCodeF
{
    public static bool gShowInputCode;
    public static void Draw_InputCode(float timeElapsed) { }
}
