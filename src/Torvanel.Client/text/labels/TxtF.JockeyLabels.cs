/*
 * Holds the words for jockeys, their guide and the choice of one, as single labels without arrays.
 * A read looks up the property's name in the label set that the latest language switch left, and
 * nothing is kept here. A label without a row therefore shows as a blank and is reported, rather
 * than stopping the screen.
 */
namespace Torvanel.Client;

public static partial class TxtF
{
    // Hired and own jockeys
    public static string Jockey_Name => labels.Text();
    public static string Jockey_RM => labels.Text();
    public static string Jockey_Level => labels.Text();
    public static string Jockey_Use => labels.Text();
    public static string Jockey_AllowTrain => labels.Text();
    public static string Jockey_JockeyPoint => labels.Text();
    /// <summary>
    /// Eight properties with eight rows, so code that counts from 1 to 8 must map each number to
    /// its property; a ninth needs both a property and a row.
    /// </summary>
    public static string Jockey_P1 => labels.Text();
    public static string Jockey_P2 => labels.Text();
    public static string Jockey_P3 => labels.Text();
    public static string Jockey_P4 => labels.Text();
    public static string Jockey_P5 => labels.Text();
    public static string Jockey_P6 => labels.Text();
    public static string Jockey_P7 => labels.Text();
    public static string Jockey_P8 => labels.Text();
    /// <summary>
    /// There is no fallback from Jockey_PA1 to Jockey_P1: the two sets of rows have to be filled
    /// separately.
    /// </summary>
    public static string Jockey_PA1 => labels.Text();
    public static string Jockey_PA2 => labels.Text();
    public static string Jockey_PA3 => labels.Text();
    public static string Jockey_PA4 => labels.Text();
    public static string Jockey_PA5 => labels.Text();
    public static string Jockey_PA6 => labels.Text();
    public static string Jockey_PA7 => labels.Text();
    public static string Jockey_PA8 => labels.Text();
    /// <summary>
    /// A row of its own, not item 2 of Jockey_Level.
    /// </summary>
    public static string Jockey_Level2 => labels.Text();
    public static string Jockey_Upgrade => labels.Text();
    public static string Jockey_Point => labels.Text();
    public static string Jockey_Reset => labels.Text();
    public static string Jockey_ResetRM => labels.Text();
    public static string Jockey_Refill => labels.Text();
    public static string Jockey_EXP => labels.Text();

    // Jockey guide
    public static string JockeyGuide_Title => labels.Text();

    // Jockey choice
    public static string SelectJockey_Title => labels.Text();
    public static string SelectJockey_Per2 => labels.Text();
    public static string SelectJockey_Hire => labels.Text();
    public static string SelectJockey_JockeyTime => labels.Text();
    public static string SelectJockey_NeverJockey => labels.Text();
    public static string SelectJockey_Nation => labels.Text();
    public static string SelectJockey_Pay => labels.Text();
    public static string SelectJockey_Match => labels.Text();
    public static string SelectJockey_JCPCS => labels.Text();
}
