/*
 * Offers a static call on user gifts that needs no screen instance.
 */
namespace Torvanel.Client;

public sealed partial class GiftF
{
    public static void ClearUserGift() { }
}
