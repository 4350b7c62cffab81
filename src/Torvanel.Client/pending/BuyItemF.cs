/*
 * Holds separate show and close flags; neither starting with an item nor drawing sets them.
 */
namespace Torvanel.Client;

public static partial class BuyItemF
{
    public static bool gShowBuyItem;
    public static void Draw_BuyItem(float timeElapsed) { }
    public static bool gCloseBuyItem;
    public static void Start_BuyItem(int item) { }
}
