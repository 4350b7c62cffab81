/*
 * Holds the daily gift panel's shown flag, which starts false, and its calls.
 */
namespace Torvanel.Client;

public static partial class DailyGiftF
{
    public static bool gShowDailyGift;
    public static void Draw_DailyGift(float timeElapsed) { }
    public static void Start_DailyGift(bool getGift) { }
}
