/*
 * Keeps three lists of keys in the local store, for bets, race records and server numbers, and
 * deletes the entries that have grown too old. Each list is one text of keys joined by PubF.gSep,
 * and each key leads to a record of its own. PruneKeys walks a list and lets a verdict decide on
 * each key; for bets, the verdict also refills the three pending lists in SaveDataF.
 * UpdateBettingPaid later marks a bet as paid and takes it off those lists.
 */
namespace Torvanel.Client;

// The stable's housekeeping in the local store: which bets wait to be settled, and what is old enough to go.
public sealed partial class MainScrF
{
    private const int PaidBetSeasonsKept = 3, RaceEntrySeasonsKept = 14;
    private const string BetWaits = "N", BetPaid = "Y";

    public static void UpdateBettingPaid(long raceCount, int raceNo)
    {
        var key = $"{raceCount}B{raceNo}";
        // Only the first character, the N or Y mark, is replaced. An empty record does not match,
        // so nothing is saved for it.
        if (SaveDataF.getKey(key) is [_, .. var rest])
        {
            SaveDataF.SaveKey(key, BetPaid + rest);
            SaveDataF.DataSave();
        }

        // Runs backwards because RemoveAt shifts the later entries down, and a forward loop would
        // skip one.
        for (var bet = SaveDataF.gSaveBetRaceCount.Count - 1; bet >= 0; bet--)
        {
            if (SaveDataF.gSaveBetRaceCount[bet] != raceCount || SaveDataF.gSaveBetRacNo[bet] != raceNo) continue;
            foreach (var column in PendingBetColumns()) column.RemoveAt(bet);
        }
    }

    /// <summary>
    /// The three lists are parallel, with one index standing for one bet, so they must be cleared
    /// and cut together. The array is new but holds the live lists.
    /// </summary>
    private static List<long>[] PendingBetColumns() => [SaveDataF.gSaveBetRaceCount, SaveDataF.gSaveBetRacNo, SaveDataF.gSaveBetServerNo];

    private static void getSaveBetRace()
    {
        foreach (var column in PendingBetColumns()) column.Clear();
        PruneKeys("BET", key =>
        {
            var record = PubF.getData2(SaveDataF.getKey(key), PubF.gSep);
            switch (PubF.ArrayStr(record, 0))
            {
                case BetWaits:
                    Log.Debug("lDataN=" + key);
                    // The race comes from the key itself, so 12B3 is race 3 of season 12; only the
                    // server number is read from the record.
                    var (raceCount, raceNo) = WireText.SplitFirst(key, "B");
                    SaveDataF.gSaveBetRaceCount.Add((long)PubF.Val(raceCount));
                    SaveDataF.gSaveBetRacNo.Add((long)PubF.Val(raceNo));
                    SaveDataF.gSaveBetServerNo.Add((long)PubF.ArrayNum(record, 3));
                    return null;
                case BetPaid:
                    Log.Debug("lDataY=" + key);
                    // In season 20 a paid bet of season 16 goes and one of 17 stays. Waiting bets
                    // are kept whatever their age.
                    return PubF.ArrayNum(record, 1) < RaceF.gRAICount - PaidBetSeasonsKept ? "DeleteY=" : null;
                default:
                    return "Delete Error Key=";
            }
        });
    }

    private static void DeleteOldRaceRecord() => PruneOldRaces("RRI", "R", "RaceRecordY=");

    private static void DeleteOldServerNo() => PruneOldRaces("URI", "U", "ServerNoY=");

    private static void PruneOldRaces(string list, string letter, string logLabel) => PruneKeys(list, key =>
    {
        var raceCount = (long)PubF.Val(WireText.SplitFirst(key, letter).Head);
        Log.Debug($"{logLabel}{key}/{raceCount}");
        // In season 20 an entry of season 5 goes and one of 6 stays.
        return raceCount < RaceF.gRAICount - RaceEntrySeasonsKept ? "Delete " + logLabel : null;
    });

    /// <param name="verdict">Gives the log label under which an entry is deleted, or null to keep it.</param>
    private static void PruneKeys(string list, Func<string, string?> verdict)
    {
        var keys = PubF.getData2(SaveDataF.getKey(list), PubF.gSep);
        List<string> kept = [];
        foreach (var key in keys)
        {
            if (verdict(key) is { } label)
            {
                Log.Debug(label + key);
                SaveDataF.DeleteKey(key);
            }
            else
            {
                kept.Add(key);
            }
        }

        // With nothing deleted the stored list is already right, so the write is spared.
        if (kept.Count == keys.Count) return;

        SaveDataF.SaveKey(list, string.Concat(kept.Select(key => key + PubF.gSep)));
        SaveDataF.DataSave();
    }
}
