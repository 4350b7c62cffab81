/*
 * Holds the item list panel's shown flag, false at first, and its calls.
 */
namespace Torvanel.Client;

public static partial class ItemListF
{
    public static bool gShowItemList;
    public static void Draw_ItemList(float timeElapsed) { }
    public static void Start_ItemList() { }
}
