/*
 * Keeps the client's ranch list in step with the server: it loads the list page by page, appends
 * new arrivals, and removes horses that go to race, to another user or into retirement.
 * Result_RanchList asks for further pages through ChainNextPage and opens the ranch scene only
 * when no more follow. The moves act on the horse at gRanchSelect, when sending and again when the
 * reply deletes its row, so selection and sort order must not change in between.
 */
using static Torvanel.Client.RanchF;

namespace Torvanel.Client;

// The ranch list, fetched whole before the ranch opens and topped up with new arrivals, and the moves off it.
public static partial class NetProcessF
{
    private const int FillStableCounter = 18, FillRanchCounter = 19, RetireCounter = 32;

    /// <summary>
    /// Codes 1 and 2 share one message about the name. Code 3 refreshes the stable's counts before
    /// it shows the limit; the entries with only a text name the message to show.
    /// </summary>
    private static readonly Refusals RanchToRaceRefusals = new()
    {
        { [1, 2], _ => LangF.DispHorseNameErrMsg() },
        {
            3, reply =>
            {
                (PubF.gHorse, PubF.gMaxHorse) = (reply.Int(), reply.Int());
                Refusals.Show("Horse_Full", PubF.gMaxHorse);
            }
        },
        { 20, "InputName_InputEnglish" },
        { 100, "InputName_InvalidWord" },
    };

    private static readonly Refusals RanchTransferRefusals = new()
    {
        { 1, "RanchTransfer_UserNotFound" },
        { 2, "RanchTransfer_Block" },
        { 3, "RanchTransfer_Full" },
        { 4, Refusals.NoCredits },
        { 5, "RanchTransfer_Send3G1" },
        { 6, "RanchTransfer_Born1Cannot" },
        { 8, "RanchTransfer_FirstHorseCannot" },
        { 9, "RanchTransfer_Win3G1" },
    };

    /// <summary>
    /// Code 2 stores the limit from the reply and shows that same value.
    /// </summary>
    private static readonly Refusals RanchAddSpaceRefusals = new()
    {
        { 1, Refusals.NoCoin },
        { 2, reply => Refusals.Show("Ranch_SpaceFull", PubF.gMaxRanchHorse = reply.Int()) },
    };

    /// <summary>
    /// The selection is a place in the sorted display, not a row. If gRanchSortNo[2] is 7,
    /// selecting place 2 gives gRanchID[7].
    /// </summary>
    private static long SelectedRanchHorse => gRanchID[(int)gRanchSortNo[gRanchSelect]];

    public static void RanchList() => Send(PubF.gRanchListLastNo, PubF.gUserTCPRecLen);

    /// <summary>A chain of pages that starts afresh at cursor 0; the list is sorted once, after the last.</summary>
    public static void Result_RanchList(string lData)
    {
        if (!Accept(lData, out var reply)) return;
        // The cursor still holds the value that was requested, so this test must come before the
        // reply overwrites it. Clearing on a later page would lose the horses already read.
        if (PubF.gRanchListLastNo == 0) ClearRanchList();

        PubF.gRanchHorse = reply.Int();
        var horses = reply.Count();
        PubF.gRanchListLastNo = reply.Int();
        Log.Debug($"Result_RanchList lCount={horses}");
        Log.Debug($"Result_RanchList PubF.gRanchListLastNo={PubF.gRanchListLastNo}");
        if (horses > 0)
        {
            ReadRanchHorses(reply, horses);
            // While another page is on its way, the list stays unsorted and the scene doesn't
            // change; the reply to that page continues from here.
            if (ChainNextPage(PubF.gRanchListLastNo)) return;
            SortRanchList(gRanchSortBy);
        }

        PubF.gRanchListConnected = true;
        HighlightRanchNo(1);
        LoadingBoxF.GoScene("Ranch");
    }

    public static void RanchNewHorseList() => Send();

    /// <summary>The arrivals come last, in the order that they arrived, until the list is sorted again.</summary>
    public static void Result_RanchNewHorseList(string lData)
    {
        if (!Accept(lData, out var reply)) return;

        PubF.gRanchHorse = reply.Int();
        PubF.gDailyEventsCount[FillRanchCounter] = reply.Int();
        var horses = reply.Count();
        if (horses > 0)
        {
            // Taken before reading, because appending moves the end of the list. Rows start at 1,
            // so an empty list begins there. With Count at 6 and two arrivals, Last becomes 7 and
            // the names come from rows 6 and 7.
            var first = Horses.Count == 0 ? 1 : Horses.Count;
            ReadRanchHorses(reply, horses);
            var names = string.Join(",", Enumerable.Range(first, Horses.Last - first + 1).Select(row => gRanchName[row]));
            Log.Debug("RanchNewHorseList ok");
            HighlightRanchNo(Horses.Last);
            MsgBoxF.Start_MsgBox(TxtF.getMsg("Ranch_NewHorseAdd", PubF.CStr(horses), names));
            gRanchScreen = RanchPage.List;
        }
        // Cleared even when the reply brought no horses.
        PubF.gNewHorse = 0;
    }

    private static void ReadRanchHorses(FieldReader reply, int horses)
    {
        for (; horses > 0 && reply.Remaining > 0; horses--)
        {
            var row = Horses.Append(reply);
            // The keys are filled as soon as the row exists, so that a later sort finds them for
            // new horses too.
            FillSortKeys(row);
            Log.Debug($"lPeriod={gRanchPeriod[row]}");
        }
    }

    public static void RanchToRace() => Send(SelectedRanchHorse, PubF.gStrToUTF8(gInputHorseName));

    public static void Result_RanchToRace(string lData)
    {
        if (!Accept(lData, RanchToRaceRefusals, out var reply)) return;

        (PubF.gHorse, PubF.gRanchHorse, PubF.gDailyEventsCount[FillStableCounter]) = (reply.Int(), reply.Int(), reply.Int());
        // The counts have been consumed, so the reader now stands at the horse's own data, which
        // is added to the stable.
        ChangeHorseInfo(reply.Position, add: 1, row: 0);
        // DeleteRanchList takes the row in the list, hence the lookup through gRanchSortNo.
        DeleteRanchList((int)gRanchSortNo[gRanchSelect]);
        // The horse just added is the last one in the stable, and its texture is prepared under
        // that index.
        var horse = PubF.gHORID.Count - 1;
        PubF.gHORTexture[horse] = PubF.Prepare_HorseTexture((int)PubF.gHORHR[horse]);

        if (PubF.gNewUser == TutorialStep.Rename)
        {
            // The tutorial wants two horses in the stable. With gHorse at 1 the message asks for 2
            // - 1 = 1 more; from 2 on the tutorial moves to its next step.
            if (PubF.gHorse > 1)
            {
                PubF.gNewUser = TutorialStep.Arrival;
                LoadingBoxF.GoScene("MainScr");
            }
            else MsgBoxF.Start_MsgBox(TxtF.getMsg("NewUser_MoveHorseAgain", PubF.CStr(2 - PubF.gHorse)));
        }
        else MsgBoxF.Start_MsgBox(TxtF.getMsg("Ranch_HorseToRaceFinish"));
    }

    public static void RanchTransfer() => Send(gTransferToUserID, SelectedRanchHorse);

    public static void Result_RanchTransfer(string lData)
    {
        if (!Accept(lData, RanchTransferRefusals, out var reply)) return;

        (PubF.gCredits, PubF.gRanchHorse) = (reply.Long(), reply.Int());
        DeleteRanchList((int)gRanchSortNo[gRanchSelect]);
        gRanchScreen = RanchPage.List;
        RememberRecipient(gTransferToUserID);
        MsgBoxF.Start_MsgBox(TxtF.getMsg("RanchTransfer_Finish"));
    }

    public static void RanchRetire() => Send(SelectedRanchHorse);

    public static void Result_RanchRetire(string lData)
    {
        if (!Accept(lData, out var reply)) return;

        (PubF.gRanchHorse, PubF.gCredits, PubF.gDailyEventsCount[RetireCounter]) = (reply.Int(), reply.Long(), reply.Int());
        // The row goes without a message, unlike after a transfer.
        DeleteRanchList((int)gRanchSortNo[gRanchSelect]);
    }

    public static void RanchAddSpace() => Send();

    /// <summary>The box that says so offers the next five places at once.</summary>
    public static void Result_RanchAddSpace(string lData)
    {
        if (!Accept(lData, RanchAddSpaceRefusals, out var reply)) return;

        (PubF.gCoin, PubF.gMaxRanchHorse) = (reply.Long(), reply.Int());
        BuyHorseF.OfferRanchPlaces(TxtF.getMsg("Ranch_AddSpaceFinish", PubF.CStr(PubF.gMaxRanchHorse)));
    }
}
