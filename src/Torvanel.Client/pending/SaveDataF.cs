/*
 * Stores jockey offers for JockeyF, which calls the get method before reading its slots, and Save
 * then DataSave after a draw.
 */
namespace Torvanel.Client;

public static partial class SaveDataF
{
    public static void DataSave() { }
    public static void getRaceCardJockey() { }
    public static void SaveRaceCardJockey() { }
    public static void getRaceWorldJockey() { }
    public static void SaveRaceWorldJockey() { }
    public static string getRaceResult(long count, int no) => "";
}
