namespace Torvanel.Client;

// The gifts as the last fetch listed them, and what each kind of gift holds.
public sealed partial class GiftF
{
    public static readonly ColumnTable Gifts = new();
    public static readonly Column<long> gUGT_ID = Gifts.Long();
    public static readonly Column<string> gUGT_Date = Gifts.Extra(""), gUGT_ExpiredDate = Gifts.Extra("");
    public static readonly Column<long> gUGT_Type = Gifts.Extra<long>(), gUGT_ItemNo = Gifts.Extra<long>();
    public static readonly Column<long> gUGT_HHC_No = Gifts.Extra<long>(), gUGT_Qty = Gifts.Extra<long>();
    public static readonly Column<long> gUGT_EVT_No = Gifts.Extra<long>();
    public static readonly Column<string> gUGT_GiftMsg = Gifts.Extra("");

    /// <summary>0 waiting, 1 collected.</summary>
    public static readonly Column<long> gUGT_Status = Gifts.Extra<long>();

    /// <summary>The row's collect button as the screen last drew it, and whether it is held down.</summary>
    public static readonly Column<Rect> ButGiftGet = Gifts.Extra<Rect>();
    public static readonly Column<bool> gMDGiftGet = Gifts.Extra(false);

    /// <summary>The row being collected.</summary>
    public static int gCurUGTArrNo;

    public static void PushUserGift() => Gifts.Push();

    public static void DeleteUserGift(int row) => Gifts.RemoveAt(row);

    public static void ClearUserGift() => Gifts.Clear();

    /// <summary>The player's progress in an event, as text; "x" when the event is not in the list.</summary>
    public static string get_AccValue(long lEventNo)
    {
        var row = PubF.gEVT_No.RowOf(lEventNo);
        return row >= 1 ? PubF.CStr(PubF.gEVT_AccValue[row]) : "x";
    }

    /// <summary>A gift's picture and name; neither for stamina, or for a kind or an item that is not known.</summary>
    public static (Picture? Picture, string? Name) Looks(long type, long item) => (type, item) switch
    {
        (1, _) => (PubF.TexMA_login_reward_coin, TxtF.User_Credits),
        (2, _) => (PubF.TexMA_login_reward_diamond, TxtF.User_Coin),
        (4, 1) => (PubF.TexMA_login_reward_ganoderma, TxtF.TrainingNew_Eat[3]),
        (4, 15) => (PubF.TexMA_login_reward_apple_vinegar, TxtF.TrainingNew_Eat[4]),
        (4, 16) => (PubF.TexMA_login_reward_vitamin, TxtF.TrainingNew_Eat[5]),
        (4, 17) => (PubF.TexMA_login_reward_recover_cure, TxtF.TrainingNew_Eat[7]),
        (4, 18) => (PubF.TexMA_login_reward_breed_power, TxtF.TrainingNew_Eat[8]),
        (5, 1) => (PubF.TexMA_login_reward_calcium, TxtF.Horse_Item[1]),
        (5, 2) => (PubF.TexMA_login_reward_electrolyte, TxtF.Horse_Item[2]),
        (5, 3) => (PubF.TexMA_login_reward_amino_acid, TxtF.Horse_Item[3]),
        (5, 4) => (PubF.TexMA_login_reward_teaser, TxtF.Horse_Item[4]),
        (5, 5) => (PubF.Texauction_ticket, TxtF.NewItem5),
        (5, 6) => (PubF.Texrainbow_carrot, TxtF.NewItem6),
        (6, _) => (PubF.TexMA_login_reward_rider_ticket, TxtF.User_JockeyCoupon),
        _ => (null, null),
    };

    /// <summary>What the message box says once a gift has been collected; null when it says nothing.</summary>
    public static string? CollectMessage(int row)
    {
        var (type, item, quantity) = (gUGT_Type[row], gUGT_ItemNo[row], PubF.CStr(gUGT_Qty[row]));
        var name = Looks(type, item).Name;
        return (type, item) switch
        {
            (1, _) => TxtF.getMsg("Gift_Credits", quantity),
            (2, _) => TxtF.getMsg("Gift_Coin", quantity),
            (3, _) => TxtF.getMsg("Gift_ActionPoint", quantity),
            (4, 1 or 15 or 16 or 17 or 18) => TxtF.getMsg("Gift_Food", name, quantity),
            (5, >= 1 and <= 6) => TxtF.getMsg("Gift_HorseItem", name, quantity),
            (6, _) => TxtF.getMsg("Gift_JockeyCoupon", quantity),
            _ => null,
        };
    }
}
