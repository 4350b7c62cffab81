/*
 * Gives the screens one place to read prices, limits and series rewards, taking nearly all of them
 * from Prices, Limits and StablePlan, so a change belongs in those types and not here. Values that
 * the compiler can work out are const and are built into the client. The rest are static readonly
 * and are read once, when PubF is initialised, or are properties that ask Prices again at each
 * read. HorseAddSpaceCoin chooses among the stable prices by plan number, and gUserMaxFriend is
 * the one field here that can be assigned while the game runs.
 */
namespace Torvanel.Client;

// The screens' names for the prices and limits that the client shares with the server.
public static partial class PubF
{
    /// <summary>
    /// Coin in these names is the paid currency held in gCoin, which the player sees as diamonds,
    /// not as coins.
    /// </summary>
    public const int gBuyHorseCoin = Prices.BuyHorseCoin;
    public const int gBuyTenHorseCoin = Prices.BuyTenHorseCoin;
    public const int gRanchAddSpaceCoin = Prices.RanchAddSpaceCoin;
    public const int gRanchAddBornSpaceCoin = Prices.RanchAddBornSpaceCoin;
    public const int gRecoverHorseCoin = Prices.RecoverHorseCoin;

    // The diamonds of the three larger stables, as the server charges them.
    public static readonly int gHorseAddSpace_Plan1 = StablePlan.Numbered(1).Coin;
    /// <summary>
    /// StablePlan.Numbered is a method call, which a const cannot hold, so the plan prices are
    /// readonly fields and cannot serve as case labels.
    /// </summary>
    public static readonly int gHorseAddSpace_Plan2 = StablePlan.Numbered(2).Coin;
    public static readonly int gHorseAddSpace_Plan3 = StablePlan.Numbered(3).Coin;
    /// <summary>
    /// One half of an exchange: the diamonds paid here buy the action points in
    /// gCoinToActionPoint_AP, so the two have to be shown together.
    /// </summary>
    public const int gCoinToActionPoint_Coin = Prices.CoinToActionPointCoin;
    public const int gChangeShirtCoin = Prices.ChangeShirtCoin;
    public const int gSendPublicMsgCoin = Prices.SendPublicMsgCoin;
    public const int gCreateGroupCoin = Prices.CreateGroupCoin;
    public const int gCombineHorseCoin = Prices.CombineHorseCoin;
    public const int gDirectRecoverHorseCoin = Prices.DirectRecoverHorseCoin;
    public const int gAddFriendBonusCoin = Prices.AddFriendBonusCoin;
    public const int gCoinChampRegisterCoin = Prices.CoinChampRegisterCoin;
    public const int gFullWinCoin = Prices.FullWinCoin;

    /// <summary>
    /// Credits are the game money in gCredits, which the player sees as coins; charge these through
    /// ReduceCredits and not ReduceCoin.
    /// </summary>
    public const int gTransferHorseCredits = Prices.TransferHorseCredits;
    public const int gEatCredits = Prices.EatCredits;
    public const int gChangeRMCredits = Prices.ChangeRMCredits;
    public const int gUserDefaultCredits = Prices.UserDefaultCredits;
    public const int gFBShareCredits = Prices.FBShareCredits;
    public const int gChangeItemCredits = Prices.ChangeItemCredits;
    public const int gItemChangeColorCredits = Prices.ItemChangeColorCredits;
    public const int gFullWinCredits = Prices.FullWinCredits;

    public const int gTrainingActionPoint = Prices.TrainingActionPoint;
    public const int gViewRacingActionPoint = Prices.ViewRacingActionPoint;
    public const int gNextMonthActionPoint = Prices.NextMonthActionPoint;

    public const int gCoinToActionPoint_AP = Prices.CoinToActionPointAP;

    public const int gJockeyUseCoupon = Prices.JockeyUseCoupon;

    // The buy-item dialog's plan prices x1, x3 and x10 per goods, from the price list that the server charges by.
    public static readonly int gBuyFoodCoin1_x1 = Prices.Food1.One;
    public static readonly int gBuyFoodCoin1_x3 = Prices.Food1.Three;
    public static readonly int gBuyFoodCoin1_x10 = Prices.Food1.Ten;
    public static readonly int gBuyFoodCoin15_x1 = Prices.Food15.One;
    public static readonly int gBuyFoodCoin15_x3 = Prices.Food15.Three;
    public static readonly int gBuyFoodCoin15_x10 = Prices.Food15.Ten;
    public static readonly int gBuyFoodCoin16_x1 = Prices.Food16.One;
    public static readonly int gBuyFoodCoin16_x3 = Prices.Food16.Three;
    public static readonly int gBuyFoodCoin16_x10 = Prices.Food16.Ten;
    /// <summary>
    /// Item numbers follow the slots of gUserItem: 5 is the auction ticket, and 1 to 4 below are
    /// the hospital items.
    /// </summary>
    public static readonly int gBuyItemCoin5_x1 = Prices.Item5.One;
    public static readonly int gBuyItemCoin5_x3 = Prices.Item5.Three;
    public static readonly int gBuyItemCoin5_x10 = Prices.Item5.Ten;
    public static readonly int gBuyItemCoin1_x1 = Prices.Item1.One;
    public static readonly int gBuyItemCoin1_x3 = Prices.Item1.Three;
    public static readonly int gBuyItemCoin1_x10 = Prices.Item1.Ten;
    public static readonly int gBuyItemCoin2_x1 = Prices.Item2.One;
    public static readonly int gBuyItemCoin2_x3 = Prices.Item2.Three;
    public static readonly int gBuyItemCoin2_x10 = Prices.Item2.Ten;
    public static readonly int gBuyItemCoin3_x1 = Prices.Item3.One;
    public static readonly int gBuyItemCoin3_x3 = Prices.Item3.Three;
    public static readonly int gBuyItemCoin3_x10 = Prices.Item3.Ten;
    public static readonly int gBuyItemCoin4_x1 = Prices.Item4.One;
    public static readonly int gBuyItemCoin4_x3 = Prices.Item4.Three;
    public static readonly int gBuyItemCoin4_x10 = Prices.Item4.Ten;
    public static readonly int gBuyJocCouCoin_x1 = Prices.JockeyCoupon.One;
    public static readonly int gBuyJocCouCoin_x3 = Prices.JockeyCoupon.Three;
    public static readonly int gBuyJocCouCoin_x10 = Prices.JockeyCoupon.Ten;

    /// <summary>What a larger stable costs: plan 1 and 2 their own prices, any other number the price of plan 3.</summary>
    public static int HorseAddSpaceCoin(int plan) => plan switch
    {
        1 => gHorseAddSpace_Plan1,
        2 => gHorseAddSpace_Plan2,
        _ => gHorseAddSpace_Plan3,
    };

    /// <summary>
    /// A property keeps no copy here, so it does not depend on the order in which the static fields
    /// are initialised.
    /// </summary>
    public static IReadOnlyList<long> gSeriesCredits => Prices.SeriesCredits;
    public static IReadOnlyList<long> gSeriesCoin => Prices.SeriesCoin;
    /// <summary>
    /// Eleven entries, for indexes 0 to 10: index 0 gives 0, each index from 1 to 10 gives 1, and
    /// 11 is out of range.
    /// </summary>
    public static readonly IReadOnlyList<long> gSeriesType = [0, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1];

    public const int gMaxMember = Limits.SyndicateMembers;
    public const int gUserTCPRecLen = Limits.PageSize;
    /// <summary>
    /// The special coats are the numbers from this one up to gMaxSpecialHR, with both ends
    /// included.
    /// </summary>
    public const int gMinSpecialHR = Limits.FirstSpecialCoat;
    public const int gMaxSpecialHR = Limits.LastSpecialCoat;

    /// <summary>A refused friend request may name another limit.</summary>
    public static int gUserMaxFriend = Limits.Friends;
}
