namespace Torvanel.Rules;

/// <summary>The diamonds that one, three and ten of an item cost.</summary>
public readonly record struct PackPrices(int One, int Three, int Ten);

/// <summary>The game's fixed prices and rewards. Throughout the code "Coin" means diamonds and "Credits" means coins.</summary>
public static class Prices
{
    // In diamonds, the paid currency.
    public const int BuyHorseCoin = 8;
    public const int BuyTenHorseCoin = 80;
    public const int RanchAddSpaceCoin = 40;
    public const int RanchAddBornSpaceCoin = 40;
    public const int RecoverHorseCoin = 30;
    public const int CoinToActionPointCoin = 10;
    public const int ChangeShirtCoin = 3;
    public const int SendPublicMsgCoin = 1;
    public const int CreateGroupCoin = 20;
    public const int CombineHorseCoin = 30;
    public const int DirectRecoverHorseCoin = 500;
    public const int AddFriendBonusCoin = 5;
    public const int CoinChampRegisterCoin = 50;
    public const int FullWinCoin = 100;

    /// <summary>Full breeding readiness bought with diamonds: one for each point that the horse lacks, as its button shows.</summary>
    public static int ReadinessCoin(long readiness) => (int)(100 - readiness);

    // In coins, the game money.
    public const int TransferHorseCredits = 20;
    public const int EatCredits = 10;
    public const int ChangeRMCredits = 20;
    public const int UserDefaultCredits = 1000;
    public const int FBShareCredits = 20;
    public const int ChangeItemCredits = 20;
    public const int ItemChangeColorCredits = 10;
    public const int FullWinCredits = 10000;

    // In action points.
    public const int TrainingActionPoint = 1;
    public const int ViewRacingActionPoint = 1;
    public const int NextMonthActionPoint = 2;

    // The action points that one purchase gives.
    public const int CoinToActionPointAP = 60;

    // The jockey tickets that one engagement of a top-grade jockey costs.
    public const int JockeyUseCoupon = 1;

    public static readonly PackPrices Food1 = new(60, 120, 300);
    public static readonly PackPrices Food15 = new(15, 30, 60);
    public static readonly PackPrices Food16 = new(8, 16, 40);
    public static readonly PackPrices Item5 = new(15, 30, 60);
    public static readonly PackPrices Item1 = new(30, 80, 240);
    public static readonly PackPrices Item2 = new(15, 30, 60);
    public static readonly PackPrices Item3 = new(15, 30, 60);
    public static readonly PackPrices Item4 = new(15, 30, 60);
    public static readonly PackPrices JockeyCoupon = new(20, 40, 100);

    // The rewards for winning race series 1 to 10.
    public static readonly IReadOnlyList<long> SeriesCredits = [0, 1200, 1200, 600, 600, 800, 600, 600, 1000, 800, 800];
    public static readonly IReadOnlyList<long> SeriesCoin = [0, 100, 100, 50, 50, 60, 50, 50, 80, 60, 60];

    /// <summary>The prices of one of the buy-item popup's item kinds; null for a kind that is not for sale.</summary>
    public static PackPrices? OfItemKind(int kind) => kind switch
    {
        1 => Food1,
        2 => Food15,
        3 => Food16,
        5 => Item5,
        6 => Item1,
        7 => Item2,
        8 => Item3,
        9 => Item4,
        10 => JockeyCoupon,
        _ => null,
    };
}
