/*
 * Keeps the state of one store purchase in static fields, so a new purchase overwrites the last.
 * Numbers start at 0 and texts empty, not null.
 */
namespace Torvanel.Client;

public static partial class InAppF
{
    public static int gBuyStore_Status;
    public static int gBuyStore_Item;
    public static int gBuyStore_BuyCount;
    public static string gBuyStore_ProductID = "";
    public static string gBuyStore_RndNo = "";
    public static string gBuyStore_OrderID = "";
    public static string gBuyStore_Payload = "";
    public static string gBuyStore_ReceiptNo = "";
    public static bool gShowInApp;
    public static void Draw_InApp() { }
}
