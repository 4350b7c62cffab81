namespace Torvanel.Client;

// What is kept per race, under keys such as "512B7", with a list of the keys of each kind so that old ones can be pruned.
public static partial class SaveDataF
{
    private static readonly RaceEntries ServerNumbers = new("URI", "U", SeasonsKept: 20);
    private static readonly RaceEntries Results = new("RRI", "R", SeasonsKept: 60);
    private static readonly RaceEntries Bets = new("BET", "B", SeasonsKept: BetStrings.SeasonsKept);

    // The bets that are not settled yet, as the stable screen finds them.
    public static readonly List<long> gSaveBetRaceCount = [], gSaveBetRacNo = [], gSaveBetServerNo = [];

    public static int getRaceServerNo(long raceCount, int raceNo) => (int)PubF.Val(Store.Get(ServerNumbers.Key(raceCount, raceNo)));

    public static void SaveRaceServerNo(long raceCount, int raceNo, int serverNo)
    {
        var key = ServerNumbers.Key(raceCount, raceNo);
        Store.Set(key, PubF.CStr(serverNo));
        ServerNumbers.List(key);
    }

    /// <summary>The place and the name of the player's horse in a race, as two fields; "" when there is none.</summary>
    public static string getRaceResult(long raceCount, int raceNo) => Store.Get(Results.Key(raceCount, raceNo));

    public static void SaveRaceResult(long raceCount, int raceNo, string result)
    {
        var key = Results.Key(raceCount, raceNo);
        Store.Set(key, result);
        Log.Debug("lStr=" + Results.List(key));
    }

    /// <summary>The five bet strings as fields; "" unless the stored bets are this user's, on this server's race.</summary>
    public static string getBetting(long raceCount, int raceNo, int serverNo, long userId)
    {
        var record = ReadRecord(Bets.Key(raceCount, raceNo));
        record.Skip();
        var matches = record.Remaining > 0
            && record.Long() == raceCount && record.Int() == raceNo && record.Int() == serverNo && record.Long() == userId;
        return matches ? WireText.Join(record.Text(), record.Text(), record.Text(), record.Text(), record.Text()) : "";
    }

    /// <summary>Stores a race's bets as not settled ("N").</summary>
    public static void SaveBetting(
        long raceCount, int raceNo, int serverNo, long userId,
        string win, string place, string quinella, string quinellaPlace, string trifecta)
    {
        var key = Bets.Key(raceCount, raceNo);
        SaveRecord(key, "N", raceCount, raceNo, serverNo, userId, win, place, quinella, quinellaPlace, trifecta);
        // A whole key is looked for: "41B7" must be listed even beside "841B7", or its bets would never be settled or pruned.
        if (!Bets.Keys.Contains(key)) Bets.List(key);
        Log.Debug("SaveKey BET");
    }

    public static void DeleteOldRaceServerNo() => ServerNumbers.Prune(nameof(DeleteOldRaceServerNo));

    public static void DeleteOldRaceResult() => Results.Prune(nameof(DeleteOldRaceResult));

    public static void DeleteOldBetting() => Bets.Prune(nameof(DeleteOldBetting));

    private sealed record RaceEntries(string ListKey, string Letter, int SeasonsKept)
    {
        public List<string> Keys => WireText.Split(getKey(ListKey));

        public string Key(long raceCount, int raceNo) => PubF.CStr(raceCount) + Letter + PubF.CStr(raceNo);

        /// <summary>Adds a key to the list, and returns the list.</summary>
        public string List(string key)
        {
            var list = getKey(ListKey) + key + PubF.gSep;
            SaveKey(ListKey, list);
            return list;
        }

        public void Prune(string logLabel)
        {
            // Before the season clock has run, nothing is known to be old.
            if (RaceF.gRAICount == 0) return;

            var keyLabel = ListKey == "BET" ? "DeleteOldBetting x=" : "x=";
            var isOld = Keys.ToLookup(key =>
            {
                var raceCount = PubF.Val(WireText.SplitFirst(key, Letter).Head);
                Log.Debug($"{keyLabel}{key}/{PubF.CStr(raceCount)}/{PubF.CStr(RaceF.gRAICount)}");
                return raceCount + SeasonsKept <= RaceF.gRAICount;
            });
            if (!isOld.Contains(true)) return;

            foreach (var key in isOld[true]) DeleteKey(key);
            SaveRecord(ListKey, isOld[false]);
            DataSave();
            Log.Debug(logLabel + " Save");
        }
    }
}
