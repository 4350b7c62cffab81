/*
 * Supplies the words for the shop and its packages, the item list, two item names, and the store,
 * social profile and browser screens that stand in for outside services. Nothing here buys, signs
 * in or opens anything; the properties only return text for the screens that do the work. Package
 * texts come in two shapes: arrays read by index, and numbered properties that the caller must
 * name one by one. The numbering of those properties is uneven, so do not build a name or a loop
 * on the idea that each number exists.
 */
namespace Torvanel.Client;

public static partial class TxtF
{
    // Shop and packages
    /// <summary>By package number.</summary>
    public static string[] Shop_PackageDesc => labels.Items(10);

    /// <summary>
    /// The first number runs from 1 to 5 and the second counts within it, but the second range
    /// differs: group 3 reaches 5, group 2 stops at 2 and group 4 has only 1. Code that walks
    /// through these needs its own end for each group.
    /// </summary>
    public static string Shop_PackageDetail1_1 => labels.Text();
    public static string Shop_PackageDetail1_2 => labels.Text();
    /// <summary>
    /// A separate lookup beside Shop_PackageDetail1_2. Nothing here joins the two or chooses
    /// between them, so the caller decides which to show.
    /// </summary>
    public static string Shop_PackageDetail1_2E => labels.Text();
    public static string Shop_PackageDetail1_3 => labels.Text();
    public static string Shop_PackageDetail2_1 => labels.Text();
    public static string Shop_PackageDetail2_2 => labels.Text();
    public static string Shop_PackageDetail3_1 => labels.Text();
    public static string Shop_PackageDetail3_2 => labels.Text();
    public static string Shop_PackageDetail3_3 => labels.Text();
    public static string Shop_PackageDetail3_4 => labels.Text();
    public static string Shop_PackageDetail3_5 => labels.Text();
    public static string Shop_PackageDetail4_1 => labels.Text();
    public static string Shop_PackageDetail5_1 => labels.Text();
    public static string Shop_PackageDetail5_2 => labels.Text();
    public static string Shop_PackageDetail5_3 => labels.Text();
    public static string Shop_PackageDetail5_4 => labels.Text();
    public static string Shop_PackageDetail => labels.Text();
    public static string Shop_Buy => labels.Text();
    public static string Shop_StockQty => labels.Text();
    public static string Shop_Stock => labels.Text();
    public static string Shop_DailyJetso => labels.Text();
    public static string Shop_5Star_Born1 => labels.Text();
    public static string Shop_5Star_Born2 => labels.Text();
    public static string Shop_5Star_Run => labels.Text();
    public static string Shop_6Star_Born1 => labels.Text();
    public static string Shop_6Star_Born2 => labels.Text();
    public static string Shop_6Star_Run => labels.Text();
    public static string Shop_Born1 => labels.Text();
    public static string Shop_Born2 => labels.Text();
    public static string Shop_Run => labels.Text();
    /// <summary>
    /// Twelve labels made of three choices: 5 or 6, Born0 to Born2, and an ending of _1 or _2, so 2
    /// x 3 x 2 = 12. All the _1 names come first, then the _2 names in the same order. A new value
    /// for one choice needs a property for each combination with the other two.
    /// </summary>
    public static string Shop_PaymentHorse5Born0_1 => labels.Text();
    public static string Shop_PaymentHorse5Born1_1 => labels.Text();
    public static string Shop_PaymentHorse5Born2_1 => labels.Text();
    public static string Shop_PaymentHorse6Born0_1 => labels.Text();
    public static string Shop_PaymentHorse6Born1_1 => labels.Text();
    public static string Shop_PaymentHorse6Born2_1 => labels.Text();
    public static string Shop_PaymentHorse5Born0_2 => labels.Text();
    public static string Shop_PaymentHorse5Born1_2 => labels.Text();
    public static string Shop_PaymentHorse5Born2_2 => labels.Text();
    public static string Shop_PaymentHorse6Born0_2 => labels.Text();
    public static string Shop_PaymentHorse6Born1_2 => labels.Text();
    public static string Shop_PaymentHorse6Born2_2 => labels.Text();
    public static string Shop_PackageSell => labels.Text();
    public static string Shop_RemindTime => labels.Text();
    public static string Shop_FinishPackageSell => labels.Text();
    /// <summary>
    /// Holds 4 entries, indexes 0 to 3, while Shop_PackageDesc holds 10. A package number such as 7
    /// fits that array but runs past the end of this one, so the two cannot share an index
    /// unchecked.
    /// </summary>
    public static string[] Shop_Package => labels.Items(4);
    public static string Shop_StartTime => labels.Text();
    public static string Shop_BuyAlready => labels.Text();
    /// <summary>
    /// The gift labels are numbered 1, 2, 4 and 5. A caller choosing by number needs a case for 3,
    /// as no property answers to it.
    /// </summary>
    public static string Shop_PaymentGift1 => labels.Text();
    public static string Shop_PaymentGift2 => labels.Text();
    public static string Shop_PaymentGift4 => labels.Text();
    public static string Shop_PaymentGift5 => labels.Text();
    public static string Shop_BuyItem => labels.Text();
    public static string Shop_BuyQty => labels.Text();
    public static string Shop_FirstHorse1 => labels.Text();
    public static string Shop_PayNow => labels.Text();
    public static string Shop_SpecialGiftHorse => labels.Text();

    // Item list popup
    public static string ItemList_Bag => labels.Text();
    public static string ItemList_Desc => labels.Text();

    // Item names
    public static string NewItem5 => labels.Text();
    public static string NewItem6 => labels.Text();

    // The store, the social profile and the browser that stand in for outside services on this computer
    public static string Store_Title => labels.Text();
    public static string Store_NothingCharged => labels.Text();
    public static string Store_Buy => labels.Text();
    public static string Store_Cancel => labels.Text();
    /// <summary>
    /// Text for a ledger reported as damaged. The check itself belongs to the caller; reading this
    /// label tells nothing about the ledger's state.
    /// </summary>
    public static string Store_LedgerDamaged => labels.Text();
    public static string Store_Continue => labels.Text();
    public static string Social_Title => labels.Text();
    public static string Social_Player => labels.Text();
    public static string Social_ProfileDamaged => labels.Text();
    public static string Social_NothingAsked => labels.Text();
    public static string Social_SignIn => labels.Text();
    public static string Social_Cancel => labels.Text();
    public static string Browser_Title => labels.Text();
    /// <summary>
    /// Tells the player that no browser was opened, so it belongs where the caller shows its own
    /// screen in place of a page.
    /// </summary>
    public static string Browser_NotOpened => labels.Text();
    public static string Browser_Continue => labels.Text();
}
