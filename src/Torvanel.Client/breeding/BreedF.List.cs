namespace Torvanel.Client;

// The farm list: its operations, its sort codes, and the page that shows it.
public sealed partial class BreedF
{
    private const float ListLeft = 20, ListTop = 170, ListWidth = 1010, ListHeight = 530, HeadingTop = 110;
    private const int Pages = 4, NameSort = 2;

    /// <summary>2 stallions first, then 1 broodmares, then 0 recovery horses.</summary>
    public static int gBHO_SortBy = 7;

    /// <summary>The farm list's content and where it shows; the view is set where the list is drawn.</summary>
    public static Rect gBreedScrollArea = new(0, 0, 989, 570), gBreedScrollDispArea = new(20, 130, 1010, 570);

    private readonly ScrollList FarmList = new();

    private readonly Picture? TexMA_memu_table_btn_2 = PubF.LoadTextureInLanguage("MA_memu_table_btn_2");
    private readonly Picture TexBN_btn_blood_relationship = Assets.Picture("BN_btn_blood_relationship");
    private readonly Picture TexBN_btn_blood_relationship_2 = Assets.Picture("BN_btn_blood_relationship_2");
    private readonly Button ButHorseListClose = new(), ButPage = new(), ButHorseToDelete = new(), ButHorseRecover = new();
    private readonly ButtonSet ButBreedLine = new(), ButBreed = new();

    /// <summary>
    /// The readiness button's pressed look, kept by the press step. No page draws the button, so its area stays empty and the look
    /// never lights; the list's other buttons light themselves.
    /// </summary>
    private bool lMDHorseRecover;

    // The sort headers. Those of turf, dirt and wet have no place in any heading, so they are never drawn and never hit.
    private readonly Button ButSortName = new(), ButSortGrade = new(), ButSortBorn = new(), ButSortSex = new();
    private readonly Button ButSortDistance = new(), ButSortRunningMethod = new(), ButSortGreen = new(), ButSortDirt = new();
    private readonly Button ButSortRain = new();

    /// <summary>Adds a blank row to every column.</summary>
    public static void PushBornHorseList() => Horses.Push();

    /// <summary>Takes a row away. A caller that takes several sorts once, at the end.</summary>
    public static void DeleteBornHorseList(int lArrNo, bool lSort)
    {
        if (lArrNo < 1 || lArrNo > Horses.Last) return;
        Horses.RemoveAt(lArrNo);
        if (lSort)
        {
            SortBornHorseList(gBHO_SortBy);
            gBHO_Select = Math.Min(gBHO_Select, Horses.Last);
        }
        gUpdateHorseTex = true;
    }

    /// <summary>Empties the list, the placeholder too. The sort code and the scroll stay.</summary>
    public static void ClearBornHorseList()
    {
        Horses.Clear();
        gBHO_Select = 0;
    }

    /// <summary>Selects a display position and scrolls it to the top; below 1, selects nothing and scrolls to the start.</summary>
    public static void HighlightBreedNo(int lNo)
    {
        gBHO_Select = Math.Max(0, lNo);
        gBreedScrollPos = new Vector2(0, lNo < 1 ? 0 : (lNo - 1) * RecordF.gColHeight);
    }

    /// <summary>Rebuilds the display order; an unknown code changes nothing.</summary>
    public static void SortBornHorseList(int lSortBy)
    {
        if (Horses.Count == 0) return;
        if (Order([.. Enumerable.Range(0, Horses.Count)], lSortBy) is { } order) gBHO_SortNo.Assign(order);
    }

    /// <summary>
    /// The display order of some farm rows (element 0 a placeholder) by a sort code: for each display position from 1, the
    /// element that it shows. Equal keys keep the order of the elements.
    /// </summary>
    public static List<long>? Order(IReadOnlyList<int> rows, int code)
    {
        List<long> Numbers(Column<long> column, int direction) => PubF.SortArray_Long([.. rows.Select(row => column[row])], direction);
        List<long> Texts(Column<string> column, int direction) => PubF.SortArray_String([.. rows.Select(row => column[row])], direction);
        var (up, down) = (PubF.SortAscending, PubF.SortDescending);
        return code switch
        {
            1 => Numbers(gBHO_ID, up),
            2 or 3 => Texts(gBHO_Name, code == 2 ? up : down),
            4 or 5 => Numbers(gBHO_SortGrade, code == 4 ? up : down),
            6 or 7 => Numbers(gBHO_Born, code == 6 ? up : down),
            8 or 9 => Texts(gBHO_Sex, code == 8 ? up : down),
            10 or 11 => Numbers(gBHO_Distance, code == 10 ? up : down),
            12 or 13 => Texts(gBHO_BRunningMethod, code == 12 ? up : down),
            14 or 15 => Numbers(gBHO_Green, code == 14 ? down : up),
            16 or 17 => Numbers(gBHO_Dirt, code == 16 ? down : up),
            18 or 19 => Numbers(gBHO_Rain, code == 18 ? down : up),
            _ => null,
        };
    }

    /// <summary>The display position that shows a farm horse; 0 when none does.</summary>
    public static int PositionOf(long farmId)
    {
        for (var position = 1; position <= Horses.Last; position++)
        {
            if (gBHO_ID[(int)gBHO_SortNo[position]] == farmId) return position;
        }
        return 0;
    }

    /// <summary>Each sort header with the first of its two codes and the column page that shows it, 0 for every page.</summary>
    private (Button Header, int First, int Page)[] SortHeadings => field ??=
    [
        (ButSortName, 2, 0), (ButSortGrade, 4, 1), (ButSortBorn, 6, 1), (ButSortSex, 8, 1), (ButSortDistance, 10, 2),
        (ButSortRunningMethod, 12, 2), (ButSortGreen, 14, 2), (ButSortDirt, 16, 2), (ButSortRain, 18, 2),
    ];

    private void Draw_BornHorseList()
    {
        DrawF.Draw_Dark_BG();
        ButHorseListClose.Place(DrawF.Draw_NewBox(BoxStyle.Titled, 10, 60, 1010, 650, exit: true, TxtF.RanchBornHorse));
        var sorts = DrawFarmHeading(BarStyle.Cream, FarmListWidths);
        foreach (var (column, first) in sorts)
        {
            var area = PubF.DrawNewSimpleSortArrow(
                ListLeft + PubF.gHeaderLeft[column], HeadingTop, PubF.gHeaderWidth[column], RecordF.gColHeight,
                gBHO_SortBy == first, gBHO_SortBy == first + 1);
            SortHeadings.First(heading => heading.First == first).Header.SetArea(area);
        }

        gBreedScrollDispArea = new Rect(ListLeft, ListTop, ListWidth, ListHeight);
        gBreedScrollArea = gBreedScrollArea with { Height = Horses.Count * RecordF.gColHeight };
        using (BeginScroll(FarmList, ref gBreedScrollPos, gBreedScrollDispArea, gBreedScrollArea.Height))
        {
            foreach (var (position, top) in FarmList.Rows(Horses.Last, RecordF.gColHeight))
            {
                var row = (int)gBHO_SortNo[position];
                var width = DrawFarmRow(row, position, top, BarStyle.Cream, lBreedPage, withLimit: true);
                var role = gBHO_Born[row];
                if (role is Broodmare or Stallion)
                {
                    ButBreed[position].Draw(role == Broodmare ? TexBN_btn_blood_relationship : TexBN_btn_blood_relationship_2,
                        308, top + 10);
                }
                // The touch area is the drawn row itself: one placed lower would hand the top of each row to the row above.
                ButBreedLine[position].Place(0, top, width, RecordF.gColHeight);
                if (position == gBHO_Select) DrawF.Draw_HighLight(0, top, width, RecordF.gColHeight);
            }
        }

        DrawPageBox();
        if (HasHorses && !gRecoverMode && gBornMode == NoChoice) ButHorseToDelete.Draw(TexMA_memu_table_btn_2, 1035, 220);
    }

    private void DrawPageBox()
    {
        DrawF.Draw_NewBox(BoxStyle.Green, 1025, 100, 132, 450);
        ButPage.Draw(PubF.TexPT_btn_Detail, 1035, 120);
        PubF.DrawNumber($"{lBreedPage}/{Pages}", 1035, 125, DrawF.WidthOf(PubF.TexPT_btn_Detail), DrawF.HeightOf(PubF.TexPT_btn_Detail),
            Align.Centre, Color.White);
    }

    private void PressBornHorseList()
    {
        var press = ControlF.gMouseDownPos;
        lMDHorseRecover = ControlF.isMouseDown(ButHorseRecover.Area, press.X, press.Y);
    }

    private void TurnPage() => lBreedPage = lBreedPage % Pages + 1;

    private void TapBornHorseList()
    {
        if (ButHorseListClose.Released(UiSound.Close)) gBreedScreen = MainPage;
        else if (ButPage.Released(UiSound.Close)) TurnPage();
        else if (ButBreed.Released(out var position, UiSound.Click))
        {
            gBHO_Select = position;
            ShowPedigree();
        }
        else if (ButBreedLine.Released(out position, UiSound.Click)) TapRow(position);
        else if (SelectedRow > 0 && gBHO_Born[SelectedRow] != RecoveryHorse && ButHorseRecover.Released()) PrepareReadiness();
        else if (SelectedRow > 0 && ButHorseToDelete.Released()) DeleteBreedHorseProcess();
        else TapSortHeading();
    }

    private void TapSortHeading()
    {
        foreach (var (header, first, page) in SortHeadings)
        {
            if ((page == 0 || page == lBreedPage) && header.Released(UiSound.Click))
            {
                SortBy(first);
                return;
            }
        }
    }

    private void TapRow(int position)
    {
        if (position == gBHO_Select) gBreedScreen = MainPage;
        else
        {
            gBHO_Select = position;
            ChangeSelectHorse();
        }
    }

    /// <summary>The first tap on a column sets its first code; a tap on the same column turns the order round.</summary>
    private static void SortBy(int first)
    {
        gBHO_SortBy = gBHO_SortBy == first ? first + 1 : first;
        if (first == NameSort) Log.Debug($"gBHO_SortBy={gBHO_SortBy}");
        SortBornHorseList(gBHO_SortBy);
    }

    /// <summary>The retire button asks first, for a horse of any role; the answer is read in <see cref="CheckMsgBoxResult"/>.</summary>
    private void DeleteBreedHorseProcess() =>
        Question.Ask(ref lConfirmRetire, TxtF.getMsg("Breed_ConfirmRetire", gBHO_Name[SelectedRow]));
}
