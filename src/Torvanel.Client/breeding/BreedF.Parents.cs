namespace Torvanel.Client;

// Breeding: the checks of the breed button, the choice of a sire and then a dam, and the show that follows the foal's arrival.
public sealed partial class BreedF
{
    private const int BreedDiamonds = 80;
    private const float ShowMilliseconds = 6000;

    /// <summary>
    /// The farm rows of the chosen sire and dam, sent with the breeding. A later choice page starts on whichever horse stands in
    /// that row by then.
    /// </summary>
    public static long gBorn_Father_ArrNo, gBorn_Mother_ArrNo;

    private readonly ScrollList SelectBornList = new();

    /// <summary>The choice list's offset, content and view; the view is set where the list is drawn.</summary>
    private Vector2 lSelectBornScrollPos;
    private Rect lSelectBornScrollArea = new(0, 0, 810, 0), lSelectBornScrollDispArea = new(0, 132, 831, 374);

    private readonly ButtonSet ButSelectBorn = new();
    private readonly Button ButSelectBornNo = new();

    /// <summary>The farm ids of the listed horses, element 0 a placeholder, and the element that each display position shows.</summary>
    private List<long> lSelectBorn_ID = [], lSelectBorn_SortNo = [];

    private int lSelectBornSelectNo;

    private static bool InSeason(long month) => PubF.gUserRegion switch
    {
        1 => month is >= 2 and <= 5,
        2 => month is >= 9 and <= 12,
        _ => true,
    };

    /// <summary>The breed button: the season and the means to pay are checked first; the message of the second wins.</summary>
    private void PrepareBreeding()
    {
        string? refusal = InSeason(PubF.getUserMonth()) ? null
            : PubF.gUserRegion == 1 ? TxtF.getMsg("Breed_MonthError2") : TxtF.getMsg("Breed_MonthError9");
        if (PubF.gCoin < BreedDiamonds && PubF.gUserFood18 < 1) refusal = TxtF.getMsg("User_NoBreedCoin", PubF.CStr(PubF.gCoin));
        if (refusal is null) CheckHaveBornHorse();
        else MsgBoxF.Start_MsgBox(refusal);
    }

    private void CheckHaveBornHorse()
    {
        var roles = Horses.Rows.Select(row => gBHO_Born[row]).ToList();
        if (roles.Contains(Broodmare) && roles.Contains(Stallion))
        {
            gBornMode = ChoosingSire;
            PrepareSelectBornList(Stallion);
        }
        else Refusals.Show("Breed_AtLeastFMHorse");
    }

    /// <summary>Lists the stallions, or the broodmares that may still breed, in the farm list's order.</summary>
    private void PrepareSelectBornList(int lBorn)
    {
        var rows = Enumerable.Range(1, Horses.Last).Select(position => (int)gBHO_SortNo[position])
            .Where(row => gBHO_Born[row] == lBorn && (lBorn != Broodmare || gBHO_Recover[row] < MareLimit));
        lSelectBorn_ID = [0, .. rows.Select(row => gBHO_ID[row])];
        SortSelectBornList(gBHO_SortBy);
        lSelectBornScrollPos = Vector2.Zero;
        lSelectBornSelectNo = 0;
        if (lSelectBorn_ID.Count < 2) return;

        var rememberedRow = lBorn == Stallion ? gBorn_Father_ArrNo : gBorn_Mother_ArrNo;
        var remembered = rememberedRow >= 1 && rememberedRow <= Horses.Last ? gBHO_ID[(int)rememberedRow] : 0;
        var shown = lSelectBorn_SortNo.FindIndex(element => element > 0 && lSelectBorn_ID[(int)element] == remembered);
        lSelectBornSelectNo = shown > 0 ? shown : 1;
        SelectBornFMID(lSelectBornSelectNo);
    }

    private void SortSelectBornList(int lSortBy)
    {
        var rows = lSelectBorn_ID.Select(RowOf).ToList();
        lSelectBorn_SortNo = Order(rows, lSortBy) ?? [.. Enumerable.Range(0, rows.Count).Select(element => (long)element)];
    }

    /// <summary>The farm row of a farm id; 0 when it is no longer on the farm.</summary>
    private static int RowOf(long farmId) => farmId == 0 ? 0 : Horses.Rows.FirstOrDefault(row => gBHO_ID[row] == farmId);

    private void SelectBornFMID(int x)
    {
        var id = lSelectBorn_ID[(int)lSelectBorn_SortNo[x]];
        var row = RowOf(id);
        if (row == 0) return;
        if (gBornMode == ChoosingSire) gBorn_Father_ArrNo = row;
        else gBorn_Mother_ArrNo = row;
        Log.Debug($"{id}-{gBHO_Name[row]}");
    }

    private void Draw_SelectBorn()
    {
        DrawF.Draw_Dark_BG();
        var title = gBornMode == ChoosingSire ? TxtF.RanchSelectMHorse : TxtF.RanchSelectFHorse;
        ButSelectBornNo.Place(DrawF.Draw_NewBox(BoxStyle.Titled, 10, 60, 1010, 650, exit: true, title));
        DrawFarmHeading(BarStyle.Green, ChoiceWidths);

        var count = lSelectBorn_ID.Count - 1;
        lSelectBornScrollDispArea = new Rect(ListLeft, ListTop, ListWidth, ListHeight);
        lSelectBornScrollArea = lSelectBornScrollArea with { Height = (count + 1) * RecordF.gColHeight };
        using (BeginScroll(SelectBornList, ref lSelectBornScrollPos, lSelectBornScrollDispArea, lSelectBornScrollArea.Height))
        {
            foreach (var (position, top) in SelectBornList.Rows(count, RecordF.gColHeight))
            {
                var row = RowOf(lSelectBorn_ID[(int)lSelectBorn_SortNo[position]]);
                if (row == 0) continue;
                var width = DrawFarmRow(row, position, top, BarStyle.Green, lBreedPage, withLimit: false);
                // As on the farm list, the touch area is the drawn row, so that a tap never picks the horse above.
                ButSelectBorn[position].Place(0, top, width, RecordF.gColHeight);
                if (position == lSelectBornSelectNo) DrawF.Draw_HighLight(0, top, width, RecordF.gColHeight);
            }
        }
        DrawPageBox();
    }

    private void TapSelectBorn()
    {
        if (ButPage.Released(UiSound.Close)) TurnPage();
        else if (ButSelectBorn.Released(out var position, UiSound.Click))
        {
            if (position != lSelectBornSelectNo)
            {
                lSelectBornSelectNo = position;
                SelectBornFMID(position);
                return;
            }
            SelectBornFMID(position);
            if (gBornMode == ChoosingSire)
            {
                gBornMode = ChoosingDam;
                PrepareSelectBornList(Broodmare);
            }
            else ShowPairPedigree();
        }
        else if (ButSelectBornNo.Released(UiSound.Close)) gBornMode = NoChoice;
    }

    /// <summary>The foal's chart, headed by the chosen sire and dam, from which the breeding is paid and named.</summary>
    private static void ShowPairPedigree()
    {
        var (sire, dam) = ((int)gBorn_Father_ArrNo, (int)gBorn_Mother_ArrNo);
        gBornMode = NoChoice;
        BreedInfoF.Start_BreedInfo(
            BreedInfoF.Breeding, (int)gBHO_HHC_No[sire], gBHO_Name[sire], (int)gBHO_HHC_No[dam], gBHO_Name[dam],
            gBHO_HOR_ID[sire], gBHO_HOR_ID[dam], AbilityString(sire), AbilityString(dam), (int)gBHO_BreedPoint[sire],
            (int)gBHO_BreedPoint[dam]);
    }

    /// <summary>A farm horse's twelve abilities in the order of pedigrees, which puts up hill before the two directions.</summary>
    public static string AbilityString(int row) => PedigreeAbilities.Write(
    [
        gBHO_SpeedPer[row], gBHO_Power[row], gBHO_Green[row], gBHO_Dirt[row], gBHO_Rain[row], gBHO_Starting[row], gBHO_Control[row],
        gBHO_TurnRound[row], gBHO_Heart[row], gBHO_Oblique[row], gBHO_Clockwise[row], gBHO_CounterClock[row],
    ]);

    /// <summary>After a foal has come: its parents stand in the paddock for a while, then its comment and its page show.</summary>
    private void StepBreedingShow()
    {
        switch (gFinishBreedStatus)
        {
            case ShowStarting:
                gFinishBreedStatus = ShowParents;
                PrepareBreedAnimation();
                break;
            case ShowParents:
                gBreedAnimationInterval += PubF.gTimeElapsed;
                if (gBreedAnimationInterval >= ShowMilliseconds) gFinishBreedStatus = ShowDone;
                break;
            case ShowDone:
                if (ResultKey(gBreedBornMsg) is { } key) MsgBoxF.Start_MsgBox(TxtF.getMsg(key));
                (gFinishBreedStatus, gBreedAnimationInterval, gBreedScreen) = (ShowIdle, 0, FoalPage);
                lHorseDetailScrollPos = Vector2.Zero;
                break;
        }
    }

    /// <summary>The key of the comment on a foal, from a result code "a/b"; none without the "/".</summary>
    public static string? ResultKey(string code)
    {
        var slash = code.IndexOf('/', StringComparison.Ordinal);
        if (slash < 0) return null;
        return $"Breed_Result_Msg_{(long)PubF.Val(code[..slash])}_{(long)PubF.Val(code[(slash + 1)..])}";
    }

    private void PrepareBreedAnimation()
    {
        ObjHorseHPmodel?.Active = false;
        Dress(ObjHorseFHPmodel, ObjHorseFRenderer, (int)gBorn_Father_ArrNo);
        Dress(ObjHorseMHPmodel, ObjHorseMRenderer, (int)gBorn_Mother_ArrNo);
        gBreedScreen = MainPage;

        static void Dress(Node? node, Model? model, int row)
        {
            node?.Active = true;
            if (model is null || row < 1 || row > Horses.Last) return;
            model.Edit(0).Texture = PubF.Prepare_HorseTexture((int)gBHO_HR[row]);
            model.Edit(1).Texture = Mane(gBHO_Hair[row]);
        }
    }

    /// <summary>A mane code outside the pictures gets the first.</summary>
    public static Picture Mane(long hair) => PubF.TexIR_HorseHair[hair >= 1 && hair < PubF.TexIR_HorseHair.Length ? (int)hair : 1];
}
