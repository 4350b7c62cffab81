/*
 * Sends the breeding farm's requests and applies the replies to the farm, stable and ranch lists.
 * A sending method hands ids or a cursor to Send; its Result_ partner passes the reply to Accept,
 * with a Refusals table where codes need their own answer, and stops there on a refusal. Otherwise
 * it reads the fields in the order they arrive, so moving one read shifts the values after it.
 * Replies about a single horse are applied to the current selection or the chosen parents, which
 * must still mark the horses that were sent.
 */
using static Torvanel.Client.BreedF;

namespace Torvanel.Client;

// The breeding farm's list, its moves on and off, readiness, more places, and the breeding of a foal.
public static partial class NetProcessF
{
    private static readonly Refusals BornHorseProcessRefusals = new()
    {
        { [1, 2], _ => LangF.DispHorseNameErrMsg() },
        {
            3, reply =>
            {
                (PubF.gHorse, PubF.gMaxHorse) = (reply.Int(), reply.Int());
                // Both counters are stored before the message, so it shows the limit just
                // received.
                Refusals.Show("Horse_Full", PubF.gMaxHorse);
            }
        },
        {
            6, reply =>
            {
                // The chosen row may lie outside the present list; the count is then left unread,
                // which is harmless because nothing after it is read.
                if (IsFarmRow(gBorn_Mother_ArrNo)) gBHO_Recover[(int)gBorn_Mother_ArrNo] = reply.Long();
                Refusals.Show(MareLimit > MareBirths ? "Breed_MotherBorn6" : "Breed_MotherBorn5");
            }
        },
        {
            7, reply =>
            {
                if (IsFarmRow(gBorn_Father_ArrNo)) gBHO_Recover[(int)gBorn_Father_ArrNo] = reply.Long();
                Refusals.Show("Breed_FatherBorn1000");
            }
        },
        { 8, reply => Refusals.Show("User_NoBreedCoin", PubF.gCoin = reply.Long()) },
        { 9, reply => Refusals.Show("User_NoFood18", PubF.gUserFood18 = reply.Int()) },
        { 20, "InputName_InputEnglish" },
        { 100, "InputName_InvalidWord" },
    };

    private static readonly Refusals RanchToBornRefusals = new()
    {
        { [1, 2], _ => LangF.DispHorseNameErrMsg() },
        {
            3, reply =>
            {
                (PubF.gBornHorse, PubF.gMaxBornHorse) = (reply.Int(), reply.Int());
                Refusals.Show("Breed_Full", PubF.gMaxBornHorse);
            }
        },
        { 4, "Breed_DirectBorn" },
    };

    private static readonly Refusals RanchAddBornSpaceRefusals = new()
    {
        { 1, Refusals.NoCoin },
        { 2, reply => Refusals.Show("Breed_SpaceFull", PubF.gMaxBornHorse = reply.Int()) },
    };

    private static readonly Refusals RanchBornRecoverRefusals = new() { { 1, "Breed_BornHorseOnly" }, { 3, "Breed_NoRecoverHorse" } };

    private static readonly Refusals UserCoinToRecoverRefusals = new() { { 1, Refusals.NoCoin } };

    /// <summary>
    /// Row 0 is the placeholder, so with Last at 3 rows 1 to 3 pass, while 0 and 4 fail.
    /// </summary>
    private static bool IsFarmRow(long row) => row >= 1 && row <= Horses.Last;

    private static long SelectedFarmHorse => gBHO_ID[SelectedRow];

    /// <summary>
    /// Sends the cursor that the previous page left behind; 0 asks for the first page.
    /// </summary>
    public static void BornHorseList() => Send(PubF.gBornHorseListLastNo, PubF.gUserTCPRecLen);

    /// <summary>A chain of pages that starts afresh at cursor 0; the list is sorted once, after the last page with horses.</summary>
    public static void Result_BornHorseList(string lData)
    {
        if (!Accept(lData, out var reply)) return;
        // Must run before the cursor is overwritten below: here it still holds the value this page
        // was asked with, so only a first page empties the list and later pages add to it.
        if (PubF.gBornHorseListLastNo == 0) ClearBornHorseList();

        PubF.gBornHorse = reply.Int();
        var horses = reply.Count();
        PubF.gBornHorseListLastNo = reply.Int();
        Log.Debug($"Result_BornHorseList lCount={horses}");
        Log.Debug($"Result_BornHorseList PubF.gBornHorseListLastNo={PubF.gBornHorseListLastNo}");
        if (horses > 0)
        {
            // Only the records the page holds are added: a count larger than the page would add blank horses with no id.
            for (; horses > 0 && reply.Remaining > 0; horses--) reply.Position = ChangeBornHorseInfo(reply.Position, add: 1, row: 0);
            // When another page is requested the handler ends here, so sorting, the connected flag
            // and the scene change wait for the end of the chain.
            if (ChainNextPage(PubF.gBornHorseListLastNo)) return;
            SortBornHorseList(gBHO_SortBy);
        }

        // Result_RanchToBorn adds a moved horse to the list only once this is set.
        PubF.gBornHorseListConnected = true;
        HighlightBreedNo(1);
        LoadingBoxF.GoScene("Breed");
    }

    /// <summary>A parent picked from a list that a later page has since cut short is sent as no horse, which the server refuses.</summary>
    public static void BornHorseProcess() =>
        Send(FarmHorse(gBorn_Father_ArrNo), FarmHorse(gBorn_Mother_ArrNo), BreedInfoF.gBreedInfo_UseItem,
            PubF.gStrToUTF8(BreedInfoF.gBreedInputHorseName));

    private static long FarmHorse(long row) => IsFarmRow(row) ? gBHO_ID[row] : 0;

    /// <summary>The foal goes into the stable and becomes its selected horse; both parents have spent their readiness.</summary>
    public static void Result_BornHorseProcess(string lData)
    {
        if (!Accept(lData, BornHorseProcessRefusals, out var reply)) return;

        (PubF.gCoin, PubF.gUserFood18, PubF.gUserFood19) = (reply.Long(), reply.Int(), reply.Int());
        // The counters arrive in exactly this sequence; 42 is not among them.
        foreach (var counter in new[] { 40, 41, 43, 44 }) PubF.gDailyEventsCount[counter] = reply.Int();
        (PubF.gHorse, gBreedBornMsg) = (reply.Int(), reply.Text());
        ChangeHorseInfo(reply.Position, add: 1, row: 0);
        // The foal was appended as the last row, and Count includes the placeholder, so its row is
        // Count - 1. The texture needs the gHORHR value filled in by that append.
        var foal = PubF.gHORID.Count - 1;
        PubF.gHORTexture[foal] = PubF.Prepare_HorseTexture((int)PubF.gHORHR[foal]);

        foreach (var parent in new[] { gBorn_Father_ArrNo, gBorn_Mother_ArrNo }.Where(IsFarmRow))
        {
            // These two values are changed locally, not read from the reply; a parent whose row is
            // no longer in the list was filtered out above.
            gBHO_BornFlag[(int)parent] = 0;
            gBHO_Recover[(int)parent]++;
        }
        (BreedInfoF.gBreedInfo_InputName, BreedInfoF.gCloseBreedInfo) = (false, true);
        gFinishBreedStatus = ShowStarting;
        ReportEvent("Breed");
        Log.Debug("Result_BornHorseProcess ok");
    }

    /// <summary>
    /// gRanchSelect is a place in the sorted view, which gRanchSortNo turns into a row: if place 2
    /// holds row 5, gRanchID[5] is sent.
    /// </summary>
    public static void RanchToBorn() => Send(RanchF.gRanchID[(int)RanchF.gRanchSortNo[RanchF.gRanchSelect]]);

    public static void Result_RanchToBorn(string lData)
    {
        if (!Accept(lData, RanchToBornRefusals, out var reply)) return;

        (PubF.gRanchHorse, PubF.gBornHorse) = (reply.Int(), reply.Int());
        if (PubF.gBornHorseListConnected) ChangeBornHorseInfo(reply.Position, add: 1, row: 0);
        RanchF.DeleteRanchList((int)RanchF.gRanchSortNo[RanchF.gRanchSelect]);
        MsgBoxF.Start_MsgBox(TxtF.getMsg("Breed_ToBornFinish"));
    }

    public static void RanchBornRetire() => Send(SelectedFarmHorse);

    public static void Result_RanchBornRetire(string lData)
    {
        if (!Accept(lData, out var reply)) return;

        (PubF.gBornHorse, PubF.gCredits) = (reply.Int(), reply.Long());
        DeleteBornHorseList(SelectedRow, lSort: true);
    }

    public static void RanchAddBornSpace() => Send();

    public static void Result_RanchAddBornSpace(string lData)
    {
        if (!Accept(lData, RanchAddBornSpaceRefusals, out var reply)) return;

        (PubF.gCoin, PubF.gMaxBornHorse) = (reply.Long(), reply.Int());
        MsgBoxF.Start_MsgBox(TxtF.getMsg("Breed_AddSpaceFinish", PubF.CStr(PubF.gMaxBornHorse)));
    }

    /// <summary>
    /// Index 0 is left out here just as the handler skips it; slots holding 0 are sent too, but
    /// remove nothing later.
    /// </summary>
    public static void RanchBornRecover() => Send(SelectedFarmHorse, gRecoverFromBHO_ID[1..]);

    /// <summary>The fused horses leave the farm; the horse that took their readiness stays selected, in view.</summary>
    public static void Result_RanchBornRecover(string lData)
    {
        if (!Accept(lData, RanchBornRecoverRefusals, out var reply)) return;

        (PubF.gCoin, PubF.gBornHorse) = (reply.Long(), reply.Int());
        var target = SelectedRow;
        gBHO_BornFlag[target] = reply.Long();
        // Deleting rows shifts those below, so the id is kept instead of the row: with the target
        // at row 5, removing row 2 moves it to row 4.
        var targetId = gBHO_ID[target];
        foreach (var id in gRecoverFromBHO_ID.Skip(1).Where(id => id > 0))
        {
            // The row is searched again for each id because earlier deletions move rows. No match
            // gives 0, which is never a real row, so that id is passed over.
            if (Horses.Rows.FirstOrDefault(row => gBHO_ID[row] == id) is var row and > 0) DeleteBornHorseList(row, lSort: false);
        }
        // One sort after all the deletions replaces a sort for each, and has to precede
        // PositionOf, which looks the horse up in the new order.
        SortBornHorseList(gBHO_SortBy);
        gBHO_Select = PositionOf(targetId);
        gRecoverMode = false;
        // Position 4 scrolls down three row heights; positions 0 and 1 both stay at the top.
        gBreedScrollPos = new Vector2(0, Math.Max(0, gBHO_Select - 1) * RecordF.gColHeight);
        Log.Debug("Result_RanchBornRecover ok");
    }

    public static void UserCoinToRecover() => Send(SelectedFarmHorse);

    public static void Result_UserCoinToRecover(string lData)
    {
        if (!Accept(lData, UserCoinToRecoverRefusals, out var reply)) return;

        PubF.gCoin = reply.Long();
        // The flag is set locally to 100, where breeding a foal sets it to 0; row 0 is skipped to
        // keep the placeholder unchanged.
        if (SelectedRow > 0) gBHO_BornFlag[SelectedRow] = 100;
        gRecoverMode = false;
    }
}
