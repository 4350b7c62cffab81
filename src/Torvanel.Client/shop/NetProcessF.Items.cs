namespace Torvanel.Client;

public static partial class NetProcessF
{
    // Any other refusal shows nothing: the dialog stays open and the player may try again.
    private static readonly Refusals UserCoinToItemRefusals = new() { { 1, Refusals.NoCoin } };

    public static void UserCoinToItem() => Send(BuyItemF.gBuyItemPlanNo);

    public static void Result_UserCoinToItem(string lData)
    {
        if (!Accept(lData, UserCoinToItemRefusals, out var reply)) return;

        PubF.gCoin = reply.Long();
        // A plan is the goods' number and a pack size from 1 to 3; any other number names no goods.
        var plan = BuyItemF.gBuyItemPlanNo;
        var (name, stock) = plan % 10 is >= 1 and <= 3 ? AddToStock(plan / 10, BuyItemF.gBuyItemQty) : ("", 0);
        BuyItemF.gCloseBuyItem = true;
        Refusals.Show("User_CoinToItemSuccess", name, stock);
    }

    private static (string Name, int Stock) AddToStock(int goods, int quantity) => goods switch
    {
        1 => (TxtF.TrainingNew_Eat[3], PubF.gUserFood1 += quantity),
        2 => (TxtF.TrainingNew_Eat[4], PubF.gUserFood15 += quantity),
        3 => (TxtF.TrainingNew_Eat[5], PubF.gUserFood16 += quantity),
        5 => (TxtF.Horse_Item[5], PubF.gUserFood18 += quantity),
        >= 6 and <= 9 => (TxtF.Horse_Item[goods - 5], PubF.gUserItem[goods - 5] += quantity),
        10 => (TxtF.User_JockeyCoupon, PubF.gUserJockeyCoupon += quantity),
        _ => ("", 0),
    };
}
