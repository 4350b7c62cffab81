/*
 * Supplies the words for the auction, breeding, the ranch lists and the ranch facilities. The
 * facility labels work as a table: one facility index picks the name from gEquDeac, the upgrade
 * text from gEquUpgradeEffect and the row of gEquEffectDesc, while the level picks the column.
 * With 11 facilities and 10 levels the last cell is [10, 9], so a level counted from 1 would need
 * 1 taken off to reach all the columns. A read of an array or of the grid calls labels again, so a
 * loop does better to keep the result in a local variable.
 */
namespace Torvanel.Client;

public static partial class TxtF
{
    // Auction
    public static string BuyHorse_BuyHorse => labels.Text();
    public static string BuyHorse_BuyTenHorse => labels.Text();
    public static string BuyHorse_EventHeader => labels.Text();
    public static string BuyHorse_EventTitle2 => labels.Text();
    public static string BuyHorse_EventTitle3 => labels.Text();
    public static string BuyHorse_EndEvent => labels.Text();
    /// <summary>
    /// BuyHorse_From and BuyHorse_To are two separate pieces of text; the caller puts the dates or
    /// values beside them and decides the order.
    /// </summary>
    public static string BuyHorse_From => labels.Text();
    public static string BuyHorse_To => labels.Text();
    public static string BuyHorse_BuyHorseRecordTitle => labels.Text();
    public static string BuyHorse_Point => labels.Text();
    public static string BuyHorse_RetrunCoin => labels.Text();
    public static string BuyHorse_AddPointTitle => labels.Text();
    public static string BuyHorse_AddPoint => labels.Text();
    public static string BuyHorse_AddPointPoint => labels.Text();
    public static string BuyHorseReminder => labels.Text();
    public static string BuyHorse_Free => labels.Text();

    // Breeding
    public static string Breed_FM => labels.Text();
    public static string Breed_Series => labels.Text();
    public static string Breed_Ability => labels.Text();
    /// <summary>
    /// Only the question or caption. The cost and the birth rate have their own labels below, and
    /// their figures come from the caller.
    /// </summary>
    public static string Breed_ConfirmBorn1 => labels.Text();
    public static string Breed_Pay => labels.Text();
    public static string Breed_BornRate => labels.Text();

    // Ranch lists
    public static string RanchBornHorse => labels.Text();
    public static string RanchSelectRecoverHorse => labels.Text();
    public static string RanchSelectMHorse => labels.Text();
    public static string RanchSelectFHorse => labels.Text();

    // Ranch facilities
    /// <summary>The names of the facilities.</summary>
    public static string[] gEquDeac => labels.Items(11);

    public static string gEquLevel => labels.Text();
    public static string gEquEffect => labels.Text();
    public static string gEquCost => labels.Text();
    public static string gEquUpgrade => labels.Text();
    /// <summary>
    /// Runs parallel to gEquDeac, 11 entries at indexes 0 to 10. A twelfth facility means raising
    /// this count, that of gEquDeac and the first dimension of gEquEffectDesc together, or one
    /// index stops fitting all three.
    /// </summary>
    public static string[] gEquUpgradeEffect => labels.Items(11);
    public static string gEquCondition => labels.Text();
    public static string gEquAddCondition => labels.Text();

    /// <summary>The effect of [facility, level].</summary>
    public static string[,] gEquEffectDesc => labels.Grid(11, 10);

    public static string gEquCredits => labels.Text();
    public static string gEquTime => labels.Text();
    public static string gEquNowLevel => labels.Text();
    /// <summary>
    /// The nine condition texts are single properties, not an array, so a caller cannot index them
    /// by number. Adding a tenth takes a new property and a new case wherever the condition is
    /// chosen.
    /// </summary>
    public static string gEquConditionDesc1 => labels.Text();
    public static string gEquConditionDesc2 => labels.Text();
    public static string gEquConditionDesc3 => labels.Text();
    public static string gEquConditionDesc4 => labels.Text();
    public static string gEquConditionDesc5 => labels.Text();
    public static string gEquConditionDesc6 => labels.Text();
    public static string gEquConditionDesc7 => labels.Text();
    public static string gEquConditionDesc8 => labels.Text();
    public static string gEquConditionDesc9 => labels.Text();
}
