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

    /// <summary>The last pointer position that a touch pass read.</summary>
    public static Vector2 lPressPos;

    /// <summary>The back button, laid out once in screen pixels.</summary>
    public static readonly Rect ButAllRankingBack = PubF.ARect(775, 18, 80, 80);

    /// <summary>The rank buttons 1 to 13 on screen; empty until a layout places them.</summary>
    public static readonly Rect[] ButAllRanking_Champ = new Rect[Buttons + 1];

    public static readonly bool[] gMDAllRanking_Champ = new bool[Buttons + 1];

    /// <summary>The rank list's scroll: its position, its content and where it shows, in design units.</summary>
    public static Vector2 gAllRankingScrollPos;

    public static readonly Rect gAllRankingScrollArea = new(0, 0, 746, 500), gAllRankingScrollDispArea = new(60, 159, 766, 384);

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

    /// <summary>A press lights the rank button under it, within the rank list's height.</summary>
    public static void MouseDown()
    {
        if (!gShowAllRanking) return;
        lPressPos = ControlF.gMouseDownPos;
        Array.Clear(gMDAllRanking_Champ);
        if (!WithinList(lPressPos)) return;
        for (var i = 1; i <= Buttons; i++) gMDAllRanking_Champ[i] = ControlF.isMouseDown(ButAllRanking_Champ[i], lPressPos.X, lPressPos.Y);
    }

    /// <summary>A drag scrolls the rank list.</summary>
    public static void MouseMove()
    {
        if (!gShowAllRanking || !ControlF.gMouseMove) return;
        lPressPos = ControlF.gMouseMovePos;
        gAllRankingScrollPos.Y += ControlF.isMouseMove(PubF.ARect(gAllRankingScrollDispArea), lPressPos.X, lPressPos.Y);
    }

    /// <summary>
    /// The back button closes the popup; a rank button opens the record screen on its list. A release that neither takes starts the
    /// touch ripple, shown or not. The touch passes read the positions that the shared steps read for this pass (ControlF).
    /// </summary>
    public static void MouseUp()
    {
        if (gShowAllRanking)
        {
            lPressPos = ControlF.gMouseUpPos;
            ControlF.isPress = false;
            if (ControlF.isMouseUp(ButAllRankingBack, lPressPos.X, lPressPos.Y))
            {
                (gCloseAllRanking, gKeepShowAllRanking) = (true, false);
                SoundF.Play(UiSound.Close);
                ControlF.isPress = true;
            }
            for (var i = 1; i <= Buttons && !ControlF.isPress && WithinList(lPressPos); i++)
            {
                if (!ControlF.isMouseUp(ButAllRanking_Champ[i], lPressPos.X, lPressPos.Y)) continue;
                (gKeepShowAllRanking, gCloseAllRanking, RecordF.gAutoLoad) = (true, true, true);
                LoadingBoxF.GoScene("Record");
                (RecordF.gRecordType, RecordF.gRecordSubType) = Targets[i];
                SoundF.Play(UiSound.Select);
                ControlF.isPress = true;
            }
        }
        if (!ControlF.isPress && ControlF.isMouseUp(PubF.ButWater, lPressPos.X, lPressPos.Y))
        {
            PubF.StartRipple(lPressPos);
            ControlF.isPress = true;
        }
    }

    /// <summary>Rank buttons answer only within the rank list's height, its edges included; its width is not tested.</summary>
    private static bool WithinList(Vector2 at)
    {
        var view = PubF.ARect(gAllRankingScrollDispArea);
        return at.Y >= view.Y && at.Y <= view.Bottom;
    }

    /// <summary>The popup has no pictures of its own to load.</summary>
    public static void LoadPublicTexture()
    {
    }

    public static void ClearPublicTexture() => Log.Debug("AllRankingF.ClearPublicTexture");
}
