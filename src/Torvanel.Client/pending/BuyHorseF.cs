/*
 * Offers a static call that returns at once and changes no state.
 */
namespace Torvanel.Client;

public sealed partial class BuyHorseF
{
    public static void ForgetAuctionRecord() { }
}
