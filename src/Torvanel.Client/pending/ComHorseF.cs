/*
 * Gives colours for jockeys and shirts; the palette starts at index 1 because element 0 is a
 * placeholder.
 */
namespace Torvanel.Client;

public static partial class ComHorseF
{
    public static readonly int[] gShirtColour = [0, .. SilksRange.Palette];
    public static void LoadColourSet() { }
    public static Color getJockeyColor(int code, bool reverse) => Color.White;
}
