/*
 * Holds a shared flag that the empty draw call neither reads nor sets.
 */
namespace Torvanel.Client;

public static partial class AddSpaceF
{
    public static bool gShowAddSpace;
    public static void Draw_HorseAddSpace() { }
}
