/*
 * Takes one farm horse from the choice of method to a started request. PrepareReadiness asks the
 * question, and CheckMsgBoxResult calls PrepareRecoverList on a yes, which copies the target
 * horse, builds the list of recovery horses and turns on gRecoverMode. While that mode is on,
 * Draw_HorseRecover paints the panel and TapRecoverPanel, on the list page, passes taps to
 * RecoverSelect, PrepareRecoverHorse or the diamond question. The lists are indexed by element,
 * not by farm row or display position: lRecover_SortNo turns a position into an element, and RowOf
 * turns the element's id into a row.
 */
namespace Torvanel.Client;

// Raising a stallion's or broodmare's readiness: by fusing up to five recovery horses into it, or with diamonds. No control of
// the farm list leads here yet; its touch area stays empty.
public sealed partial class BreedF
{
    private const int MostFused = 5, FullReadiness = 100;

    /// <summary>
    /// Slots 1 to 5 hold the ids of the chosen horses and slot 0 stays unused, hence the extra
    /// element. A slot without a horse is 0.
    /// </summary>
    public static readonly long[] gRecoverFromBHO_ID = new long[MostFused + 1];
    /// <summary>
    /// The target as it was when the list was built. The preview and the diamond price both start
    /// from this copy, not from the selected row.
    /// </summary>
    public static long gRecoverToBHO_ID, gRecoverToBHO_BornFlag;
    public static string gRecoverToBHO_Name = "";

    private readonly ScrollList RecoverList = new();

    /// <summary>The recovery list's offset, content and view; the view is set where the panel is drawn.</summary>
    private Vector2 lRecoverScrollPos;
    private Rect lRecoverScrollArea = new(0, 0, 989, 420), lRecoverScrollDispArea = new(20, 130, 1010, 420);

    private readonly ButtonSet ButRecover = new();
    private readonly Button ButRecoverYes = new(), ButRecoverNo = new(), ButCoinToRecover = new();

    /// <summary>The farm ids of the recovery horses, element 0 a placeholder, whether each is chosen, and the display order.</summary>
    private List<long> lRecover_ID = [], lRecover_SortNo = [];
    private List<bool> lRecover_Select = [];

    /// <summary>
    /// The first is the target's readiness with the chosen horses added, capped at 100. The second
    /// is only a flag: 1 when at least one chosen horse counts towards the preview, else 0.
    /// </summary>
    private int lRecover_TempBornFlag, lRecover_TempCoin;

    /// <summary>The readiness that a recovery horse brings: 50 a special race won, 40 an international and 20 a GI win.</summary>
    public static int getAddBornFlag(int lInt, int lG1, string lSpecialList, string lSpecialList2, string lSpecialList3,
        string lSpecialList4)
    {
        // Each character of the four strings counts as one special race, so only their lengths
        // matter. One special, one international and one GI win make 50 + 40 + 20 = 110, which is
        // cut to 100; two GI wins alone make 40.
        var points = 50 * (lSpecialList.Length + lSpecialList2.Length + lSpecialList3.Length + lSpecialList4.Length) + 40 * lInt + 20 * lG1;
        return Math.Min(points, FullReadiness);
    }

    private void PrepareReadiness()
    {
        // Full readiness is tested first, so a mare that is both ready and at her limit gets the
        // message about readiness. Only a broodmare is refused for her count; a stallion goes
        // straight to the question.
        var row = SelectedRow;
        if (gBHO_BornFlag[row] == FullReadiness) Refusals.Show("Breed_100Per");
        else if (gBHO_Born[row] == Broodmare && gBHO_Recover[row] >= MareLimit)
        {
            // The limit is above MareBirths only with the hospital at its top level, so the text
            // differs between a limit of six and one of five.
            Refusals.Show(MareLimit > MareBirths ? "Breed_Born5Horse1" : "Breed_Born5Horse");
        }
        else Question.Ask(ref lConfirmRecover, TxtF.getMsg("Breed_RecoverMethod", gBHO_Name[row]));
    }

    private void PrepareRecoverList()
    {
        var row = SelectedRow;
        // With no horse selected the mode stays off and the previous lists are left as they were.
        if (row == 0) return;
        (gRecoverToBHO_ID, gRecoverToBHO_Name, gRecoverToBHO_BornFlag) = (gBHO_ID[row], gBHO_Name[row], gBHO_BornFlag[row]);
        (lRecover_TempBornFlag, lRecover_TempCoin) = ((int)gRecoverToBHO_BornFlag, 0);
        // Walks the farm in its display order and keeps the rows whose role is recovery horse.
        var rows = Enumerable.Range(1, Horses.Last).Select(position => (int)gBHO_SortNo[position])
            .Where(farm => gBHO_Born[farm] == RecoveryHorse);
        // The placeholder makes elements start at 1, like display positions. It also keeps Count -
        // 1 at zero or more for a farm without recovery horses, which Enumerable.Range in
        // PrepareRecoverHorse requires.
        lRecover_ID = [0, .. rows.Select(farm => gBHO_ID[farm])];
        // Runs parallel to lRecover_ID, placeholder included; the two must be rebuilt together.
        lRecover_Select = [.. lRecover_ID.Select(_ => false)];
        SortRecoverList(gBHO_SortBy);
        lRecoverScrollPos = Vector2.Zero;
        // Comes last, since drawing and taps index the lists as soon as the mode is on.
        gRecoverMode = true;
    }

    private void SortRecoverList(int lSortBy)
    {
        var rows = lRecover_ID.Select(RowOf).ToList();
        // When Order gives null, each position maps to the element of the same number, so the
        // horses stand in the order in which PrepareRecoverList gathered them.
        lRecover_SortNo = Order(rows, lSortBy) ?? [.. Enumerable.Range(0, rows.Count).Select(element => (long)element)];
    }

    private void RecoverSelect(int x)
    {
        // The limit stops only a further choice. With five chosen, a tap on one of them still
        // passes and releases it.
        if (!lRecover_Select[x] && lRecover_Select.Count(chosen => chosen) >= MostFused)
        {
            Refusals.Show("Breed_5Horse");
            return;
        }

        lRecover_Select[x] = !lRecover_Select[x];
        // The sum is rebuilt from the target's own readiness at each tap, because a capped total
        // cannot be undone by subtraction. From 30, horses worth 40 and 60 give 130, shown as 100;
        // releasing the second gives 70 again.
        var preview = (int)gRecoverToBHO_BornFlag;
        lRecover_TempCoin = 0;
        for (var element = 1; element < lRecover_ID.Count; element++)
        {
            var row = RowOf(lRecover_ID[element]);
            // A horse whose id has no farm row adds nothing and does not set the flag.
            if (!lRecover_Select[element] || row == 0) continue;
            lRecover_TempCoin = 1;
            preview += getAddBornFlag((int)gBHO_INT[row], (int)gBHO_G1[row], gBHO_SpecialList[row], gBHO_SpecialList2[row],
                gBHO_SpecialList3[row], gBHO_SpecialList4[row]);
        }
        lRecover_TempBornFlag = Math.Min(preview, FullReadiness);
    }

    private void PrepareRecoverHorse()
    {
        // Emptied first, so that ids from an earlier, larger choice do not remain in the later
        // slots.
        Array.Clear(gRecoverFromBHO_ID);
        var chosen = Enumerable.Range(1, lRecover_ID.Count - 1).Where(element => lRecover_Select[element]).Take(MostFused).ToList();
        // Fills the slots without gaps, in element order rather than the order of the taps. If
        // elements 2 and 4 are chosen, their ids go to slots 1 and 2, and slots 3 to 5 stay 0.
        foreach (var (slot, element) in chosen.Index()) gRecoverFromBHO_ID[slot + 1] = lRecover_ID[element];
        if (chosen.Count == 0) Refusals.Show("Breed_AtLeastoneRecoverHorse");
        else NetProcessF.Start(nameof(NetProcessF.RanchBornRecover));
    }

    private static void PrepareCoinToRecover() => NetProcessF.Start(nameof(NetProcessF.UserCoinToRecover));

    private void Draw_HorseRecover()
    {
        DrawF.Draw_Dark_BG();
        ButRecoverNo.Place(DrawF.Draw_NewBox(BoxStyle.Titled, 136, 50, 1010, 580, exit: true, TxtF.RanchSelectRecoverHorse));
        // The order of these calls fixes the column numbers 0 to 5 that the SetDetailArr calls
        // below use; a column added here shifts the ones after it.
        PubF.ClearHeaderArr();
        PubF.SetHeaderArr(TxtF.Race_HorseNo, 70);
        PubF.SetHeaderArr(PubF.TexPT_Horse_icon, 280);
        PubF.SetHeaderArr(TxtF.Horse_Grade, 230);
        PubF.SetHeaderArr(TxtF.Horse_BornFigure, 100);
        PubF.SetHeaderArr(PubF.TexPT_icon_GIint, 155, 50, 34);
        PubF.SetHeaderArr(PubF.TexPT_icon_GI, 155, 50, 34);
        PubF.Draw_New_Bar_Heading((int)BarStyle.Navy, 146, 100);

        var count = lRecover_ID.Count - 1;
        lRecoverScrollDispArea = new Rect(146, 160, 1010, 460);
        // One row taller than the list: ten horses give eleven row heights.
        lRecoverScrollArea = lRecoverScrollArea with { Height = (count + 1) * RecordF.gColHeight };
        using (BeginScroll(RecoverList, ref lRecoverScrollPos, lRecoverScrollDispArea, lRecoverScrollArea.Height))
        {
            foreach (var (position, top) in RecoverList.Rows(count, RecordF.gColHeight))
            {
                var element = (int)lRecover_SortNo[position];
                var row = RowOf(lRecover_ID[element]);
                // The skipped horse's place stays blank, as the other rows keep their own tops.
                if (row == 0) continue;
                PubF.SetDetailArr(0, PubF.CStr(position), CellKind.Number);
                PubF.SetDetailArr(1, gBHO_Name[row], CellKind.Text, Color.White, Align.Left);
                PubF.SetDetailArr(2, "");
                PubF.SetDetailArr(3, "");
                PubF.SetDetailArr(4, PubF.CStr(gBHO_INT[row]), CellKind.Number, Color.Yellow);
                PubF.SetDetailArr(5, PubF.CStr(gBHO_G1[row]), CellKind.Number, Color.Yellow);
                var width = PubF.Draw_New_Bar_Detail((int)BarStyle.Navy, position, highlight: false, 0, top);
                // The stars go into column 2, whose cell was left empty above, and are drawn after
                // the bar so that they lie on it.
                PubF.DrawHorseStarInCell(
                    (int)gBHO_Born[row], (int)gBHO_Grade[row], (int)gBHO_GradePer[row], PubF.gHeaderLeft[2], PubF.gHeaderWidth[2], top);
                // The touch area is the drawn row, so that a tap never chooses the horse above.
                ButRecover[position].Place(0, top, width, RecordF.gColHeight);
                if (lRecover_Select[element]) DrawF.Draw_HighLight(0, top, width, RecordF.gColHeight);
            }
        }

        DrawF.Draw_NewBox(BoxStyle.Green, 136, 632, 1010, 70);
        var chosen = lRecover_TempCoin != 0;
        DrawF.DrawText($"{gRecoverToBHO_Name} ({TxtF.Horse_BornFigure} {lRecover_TempBornFlag}%)", 156, 632, 380, 70, chosen ? Color.Yellow
            : Color.White, Align.Left, 0.9f);
        // The button appears only once a chosen horse counts towards the preview.
        if (chosen) ButRecoverYes.Draw(PubF.TexPT_btn_yes, 536, 642);
        DrawF.Draw_New_Separate(LineDirection.Vertical, 626, 625, 65);
        DrawF.Draw_New_Separate(LineDirection.Vertical, 629, 625, 65);
        DrawF.DrawText(TxtF.Horse_CoinToRecover, 656, 632, 400, 70, Color.White, Align.Left, 0.9f);
        // Priced from the target's copied readiness, so choosing recovery horses does not change
        // the amount.
        ButCoinToRecover.Draw(ButtonStyle.Diamonds, 986, 640, 140, amount: Prices.ReadinessCoin(gRecoverToBHO_BornFlag));
    }

    private void TapRecoverPanel()
    {
        if (ButRecover.Released(out var position, UiSound.Click))
        {
            // The button number is a display position and must pass through lRecover_SortNo, or a
            // sorted list would toggle another horse.
            RecoverSelect((int)lRecover_SortNo[position]);
            Log.Debug($"lRecover_SortNo={position}");
        }
        else if (ButRecoverYes.Released(UiSound.Coin)) PrepareRecoverHorse();
        else if (ButRecoverNo.Released(UiSound.Close)) gRecoverMode = false;
        else if (ButCoinToRecover.Released(UiSound.Coin))
        {
            // Diamonds need a second yes, which CheckMsgBoxResult collects before it starts the
            // request; the fusion above starts at once.
            Question.Ask(ref lConfirmCoinToRecover, TxtF.getMsg("Breed_ConfirmCoinToRecover"));
        }
    }
}
