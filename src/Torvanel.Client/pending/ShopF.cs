/*
 * Holds the shop's start screen number, 0 at first, across instances.
 */
namespace Torvanel.Client;

public sealed partial class ShopF
{
    public static int gShopStartScreen;
    public static void PrepareSpecPackagePhoto(int package) { }
}
