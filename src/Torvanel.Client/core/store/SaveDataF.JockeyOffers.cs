/*
 * Copies jockey offers between shared static fields and two store records, one covering the race
 * card's slots and one a single regional race. Fields are stored by position, so each getter must
 * read in the order its saver writes. Saving only sets the key; DataSave must follow for it to
 * reach the disk.
 */
using static Torvanel.Client.JockeyF;

namespace Torvanel.Client;

// The jockeys that were offered for each race, kept so that a restart does not draw new ones.
public static partial class SaveDataF
{
    private const string RaceCardOffersKey = "CRDData", RegionalOfferKey = "CRWData";

    /// <summary>
    /// A slot takes eight fields, its race count and then these seven in this order, so slot 2
    /// starts at the ninth field. Slot 0 is not stored.
    /// </summary>
    private static int[][] OfferColumns =>
        [gSelectRacNo, gSelectJOCID1, gSelectJOCID2, gSelectJOCID3, gSelectJOCID4, gSelectJOCID5, gSelectJOCID6];

    public static void getRaceCardJockey()
    {
        var record = ReadRecord(RaceCardOffersKey);
        for (var slot = 1; slot < gSelectRacCount.Length; slot++)
        {
            gSelectRacCount[slot] = record.Long();
            foreach (var column in OfferColumns) column[slot] = record.Int();
        }
    }

    public static void SaveRaceCardJockey()
    {
        var record = new FieldWriter();
        for (var slot = 1; slot < gSelectRacCount.Length; slot++)
        {
            record.Add(gSelectRacCount[slot], OfferColumns.Select(column => column[slot]));
        }
        SaveRecord(RaceCardOffersKey, record);
    }

    public static void getRaceWorldJockey()
    {
        var record = ReadRecord(RegionalOfferKey);
        gRaceWorld_RacNo = record.Int();
        (gRaceWorld_JOCID1, gRaceWorld_JOCID2, gRaceWorld_JOCID3) = (record.Int(), record.Int(), record.Int());
        (gRaceWorld_JOCID4, gRaceWorld_JOCID5, gRaceWorld_JOCID6) = (record.Int(), record.Int(), record.Int());
    }

    public static void SaveRaceWorldJockey() => SaveRecord(
        RegionalOfferKey,
        gRaceWorld_RacNo, gRaceWorld_JOCID1, gRaceWorld_JOCID2, gRaceWorld_JOCID3, gRaceWorld_JOCID4, gRaceWorld_JOCID5, gRaceWorld_JOCID6);
}
