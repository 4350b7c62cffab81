namespace Torvanel.Client;

public static partial class BuyItemF
{
    public static bool gShowBuyItem;
    public static void Draw_BuyItem(float timeElapsed) { }
}
