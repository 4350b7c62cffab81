/*
 * Supplies words that are not tied to one screen: time units, ground names, numbering words and
 * notices, plus the going by weather code. Weather_Str asks for 5 entries, so codes 0 to 4 fit and
 * a caller must check any other code before indexing.
 */
namespace Torvanel.Client;

public static partial class TxtF
{
    // Shared words: time units, ground words, return reminders
    public static string Pub_Sec => labels.Text();
    /// <summary>
    /// The unit alone, without a number. The caller splits a duration and joins the parts: 90
    /// seconds would need 1 with this label and 30 with Pub_Sec.
    /// </summary>
    public static string Pub_Min => labels.Text();
    public static string Pub_Hrs => labels.Text();
    public static string Pub_Day => labels.Text();
    public static string Pub_GreenLand => labels.Text();
    public static string Pub_DirtLand => labels.Text();
    public static string Pub_Rain3Land => labels.Text();
    public static string Pub_Rain4Land => labels.Text();
    public static string Pub_RunNo => labels.Text();
    public static string Pub_RunNo2 => labels.Text();
    public static string Pub_HorseQty => labels.Text();
    public static string Pub_Notice1 => labels.Text();
    public static string Pub_Notice2 => labels.Text();
    public static string Pub_Notice3 => labels.Text();
    public static string Pub_Notice4 => labels.Text();
    public static string Pub_Notice5 => labels.Text();

    // Going by weather
    /// <summary>The going, by weather code.</summary>
    public static string[] Weather_Str => labels.Items(5);
}
