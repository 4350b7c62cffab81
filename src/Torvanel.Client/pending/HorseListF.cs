/*
 * Holds the horse list panel's shown flag, false at first, and its calls.
 */
namespace Torvanel.Client;

public static partial class HorseListF
{
    public static bool gShowHorseList;
    public static void Draw_HorseList(float timeElapsed) { }
    public static void Start_HorseList() { }
}
