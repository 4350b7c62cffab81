namespace Torvanel.Client;

/// <summary>
/// A popup of where one owner, horse and syndicate rank in the records, with a button to each list. No screen opens it, so its
/// pass draws nothing; its state, request and buttons are kept for the screen that will.
/// </summary>
public static partial class AllRankingF
{
    private const int Buttons = 13, NoRank = -1;

    public static bool gShowAllRanking, gCloseAllRanking, gKeepShowAllRanking;

    /// <summary>Set by a settled bet and a race result since the last start; nothing reads it yet.</summary>
    public static bool gReadyShowAllRanking;

    public static long AllRanking_UserID, AllRanking_HORID, AllRanking_GRPID;

    /// <summary>The trainer championship's ranks in race groups 1 to 4.</summary>
    public static readonly int[] AllRanking_UserChamp = new int[5];

    public static int AllRanking_UserG1Champ, AllRanking_UserWorld, AllRanking_HorseChamp, AllRanking_GroupG1Champ;
    public static int AllRanking_GroupChamp, AllRanking_UserBet, AllRanking_UserAccBet, AllRanking_HorseKing;
    public static int AllRanking_UserTopTrainerCur, AllRanking_HorseTopHorseCur, AllRanking_GroupTopGroupCur, AllRanking_UserG2Champ;

    private static readonly ButtonSet ButAllRanking_Champ = new();
    private static readonly Button ButAllRankingBack = new();

    /// <summary>The sub-page that each rank button opens, with its category.</summary>
    public static readonly (int Category, string SubPage)[] Targets =
    [
        (0, ""), (1, "UserG2Champ"), (1, "UserTopTrainerCur"), (2, "HorseTopHorseCur"), (3, "GroupTopGroupCur"), (1, "UserG1Champ"),
        (1, "UserChamp"), (2, "HorseChamp"), (1, "UserWorld"), (2, "HorseKing"), (4, "UserBet"), (4, "UserAccBet"),
        (3, "GroupG1Champ"), (3, "GroupChamp"),
    ];

    /// <summary>Asks for the ranks of an owner, a horse and a syndicate, or shows the ranks already asked for.</summary>
    public static void Start_AllRanking(long lUserID, long lHORID, long lGRPID, bool lLoadData)
    {
        if (lLoadData)
        {
            (AllRanking_UserID, AllRanking_HORID, AllRanking_GRPID) = (lUserID, lHORID, lGRPID);
            Array.Fill(AllRanking_UserChamp, NoRank, 1, 4);
            (AllRanking_UserG1Champ, AllRanking_UserWorld) = (NoRank, NoRank);
            (AllRanking_HorseChamp, AllRanking_GroupG1Champ) = (NoRank, NoRank);
            (AllRanking_GroupChamp, AllRanking_UserBet, AllRanking_UserAccBet, AllRanking_HorseKing) = (NoRank, NoRank, NoRank, NoRank);
            (AllRanking_UserTopTrainerCur, AllRanking_HorseTopHorseCur) = (NoRank, NoRank);
            (AllRanking_GroupTopGroupCur, AllRanking_UserG2Champ) = (NoRank, NoRank);
            PrepareAllRanking();
        }
        else gShowAllRanking = true;
        (gCloseAllRanking, gKeepShowAllRanking, gReadyShowAllRanking) = (false, false, false);
    }

    public static void PrepareAllRanking() => NetProcessF.Start(nameof(NetProcessF.RecordAllRanking));

    /// <summary>Reads the fourteen ranks of the reply and shows the popup.</summary>
    public static void ReadRanks(FieldReader reply)
    {
        for (var group = 1; group <= 4; group++) AllRanking_UserChamp[group] = reply.Int();
        (AllRanking_UserG1Champ, AllRanking_HorseChamp, AllRanking_GroupG1Champ) = (reply.Int(), reply.Int(), reply.Int());
        (AllRanking_GroupChamp, AllRanking_UserBet, AllRanking_UserAccBet) = (reply.Int(), reply.Int(), reply.Int());
        (AllRanking_UserTopTrainerCur, AllRanking_HorseTopHorseCur) = (reply.Int(), reply.Int());
        (AllRanking_GroupTopGroupCur, AllRanking_UserG2Champ) = (reply.Int(), reply.Int());
        for (var group = 1; group <= 4; group++) Log.Debug($"AllRankingF.AllRanking_UserChamp[{group}]={AllRanking_UserChamp[group]}");
        Log.Debug($"AllRankingF.AllRanking_UserG1Champ={AllRanking_UserG1Champ}");
        Log.Debug($"AllRankingF.AllRanking_HorseChamp={AllRanking_HorseChamp}");
        Log.Debug($"AllRankingF.AllRanking_GroupG1Champ={AllRanking_GroupG1Champ}");
        Log.Debug($"AllRankingF.AllRanking_GroupChamp={AllRanking_GroupChamp}");
        Log.Debug($"AllRankingF.AllRanking_UserBet={AllRanking_UserBet}");
        Log.Debug($"AllRankingF.AllRanking_UserAccBet={AllRanking_UserAccBet}");
        Log.Debug($"AllRankingF.AllRanking_UserTopTrainerCur={AllRanking_UserTopTrainerCur}");
        Log.Debug($"AllRankingF.AllRanking_HorseTopHorseCur={AllRanking_HorseTopHorseCur}");
        Log.Debug($"AllRankingF.AllRanking_GroupTopGroupCur={AllRanking_GroupTopGroupCur}");
        Log.Debug($"AllRankingF.AllRanking_UserG2Champ={AllRanking_UserG2Champ}");
        gShowAllRanking = true;
    }

    /// <summary>
    /// The popup has no layout of its own yet, so nothing is drawn and no button can be hit. It closes at once: left open, it would
    /// hold every screen's taps behind a popup that cannot be seen or closed.
    /// </summary>
    public static void Draw_AllRanking(float timeElapsed)
    {
        if (!gShowAllRanking) return;
        gShowAllRanking = false;
        gCloseAllRanking = false;
    }

    /// <summary>A rank button opens the record screen on its list; the back button closes the popup.</summary>
    public static void MouseUp()
    {
        if (ButAllRankingBack.Released(UiSound.Close)) (gCloseAllRanking, gKeepShowAllRanking) = (true, false);
        else if (ButAllRanking_Champ.Released(out var button) && button is >= 1 and <= Buttons)
        {
            (gKeepShowAllRanking, gCloseAllRanking, RecordF.gAutoLoad) = (true, true, true);
            LoadingBoxF.GoScene("Record");
            (RecordF.gRecordType, RecordF.gRecordSubType) = Targets[button];
        }
    }
}
