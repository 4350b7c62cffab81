namespace Torvanel.Client;

/// <summary>The ranch list's orders. Each column has two, ascending and then descending.</summary>
public enum RanchSort
{
    Id = 1,
    NameUp = 2,
    RarityUp = 4,
    DistanceUp = 6,
    SexUp = 8,
    LifeUp = 10,
    MethodUp = 12,
    SireUp = 20,
    DamUp = 22,
    TypeUp = 24,
}

// The ranch list page, and the operations on its rows that other features call too.
public sealed partial class RanchF
{
    private const float ListLeft = 20, ListTop = 170, ListWidth = 990, ListHeight = 530;

    // The view reaches 20 units past the rows, up to the side box.
    private static readonly Rect ListView = new(ListLeft, ListTop, 1010, ListHeight);
    private const float ContentWidth = 989;
    private const int Breeding = 1, Stud = 2;

    public static RanchSort gRanchSortBy = RanchSort.RarityUp;

    /// <summary>The list's content, as high as its rows with the placeholder; the level table of a facility sets its own.</summary>
    public static Rect gRanchScrollArea = new(0, 0, ContentWidth, 570);

    /// <summary>Where the list shows on the screen; the level table of a facility sets its own.</summary>
    public static Rect gRanchScrollDispArea = new(ListLeft, 130, 1010, 570);

    /// <summary>
    /// The list would pick horses to combine: its moves hide, and its headers sort the combine lists. Nothing turns it on.
    /// </summary>
    public static bool gRanchCombineMode;

    private static readonly ScrollList RanchList = new();

    private readonly Picture? TexRH_btn_to_horse_room = PubF.LoadTextureInLanguage("RH_btn_to_horse_room");
    private readonly Picture? TexRH_btn_to_friend = PubF.LoadTextureInLanguage("RH_btn_to_friend");
    private readonly Picture? TexMA_memu_table_btn_2 = PubF.LoadTextureInLanguage("MA_memu_table_btn_2");
    private readonly Picture TexBE_bet_bar_4_tick = Assets.Picture("BE_bet_bar_4_tick"),
        TexBE_bet_bar_4_cross = Assets.Picture("BE_bet_bar_4_cross");
    private readonly Picture TexBN_btn_blood_relationship = Assets.Picture("BN_btn_blood_relationship");
    private readonly Picture TexBN_btn_blood_relationship_2 = Assets.Picture("BN_btn_blood_relationship_2");
    private readonly Button ButListClose = new(), ButPage = new(), ButToStable = new(), ButTransfer = new(), ButRetire = new();
    private readonly ButtonSet<RanchSort> ButSort = new();
    private readonly ButtonSet ButRanch = new();

    /// <summary>The pedigree icons of the breeding horses, by display position.</summary>
    private readonly ButtonSet ButBreed = new();

    /// <summary>The list's column page, 1 or 2. Each visit starts on the first.</summary>
    private int lRanchPage = 1;

    /// <summary>The row of the selected display position; 0 when none is selected.</summary>
    private static int SelectedRow => gRanchSelect >= 1 && gRanchSelect < Horses.Count ? (int)gRanchSortNo[gRanchSelect] : 0;

    /// <summary>Adds a blank row to every column.</summary>
    public static void PushRanchList() => Horses.Push();

    /// <summary>Takes a row away, re-sorts, and keeps the selection within the list.</summary>
    public static void DeleteRanchList(int row, bool resort = true)
    {
        Horses.RemoveAt(row);
        if (!resort) return;
        SortRanchList(gRanchSortBy);
        gRanchSelect = Math.Min(gRanchSelect, Horses.Last);
    }

    public static void ClearRanchList()
    {
        Horses.Clear();
        gRanchSelect = 0;
    }

    /// <summary>Selects a display position and scrolls it to the top; below 1, selects nothing and scrolls to the start.</summary>
    public static void HighlightRanchNo(int position)
    {
        gRanchSelect = Math.Max(0, position);
        gRanchScrollPos = new Vector2(0, position < 1 ? 0 : (position - 1) * RecordF.gColHeight);
    }

    /// <summary>Rebuilds the display order; rows of equal keys keep their order either way. An unknown code changes nothing.</summary>
    public static void SortRanchList(RanchSort sort)
    {
        var keys = new SortKeys(gRanchID, gRanchName, gRanchSortGrade, gRanchDistance, gRanchSexInt, gRanchPeriod,
            gRanchRunningMethod, gRanchFather, gRanchMother, gRanchBorn);
        if (Order(keys, sort) is { } order && Horses.Count > 0) gRanchSortNo.Assign(order);
    }

    /// <summary>As <see cref="SortRanchList"/> for the combine lists, which have no order by life.</summary>
    public static void SortCombineList(RanchSort sort)
    {
        if (sort is RanchSort.LifeUp or RanchSort.LifeUp + 1) return;
        var keys = new SortKeys(gCombineID, gCombineName, gCombineSortGrade, gCombineDistance, gCombineSexInt, null,
            gCombineRunningMethod, gCombineFather, gCombineMother, gCombineBorn);
        if (Order(keys, sort) is { } order && Combine.Count > 0) gCombineSortNo.Assign(order);
    }

    /// <summary>The columns that a list of horses is sorted by; a list without a life column has no order by it.</summary>
    private readonly record struct SortKeys(
        Column<long> Id, Column<string> Name, Column<long> Rarity, Column<long> Distance, Column<long> Sex, Column<long>? Life,
        Column<string> Method, Column<string> Sire, Column<string> Dam, Column<long> Type);

    private static List<long>? Order(SortKeys keys, RanchSort sort)
    {
        var descending = sort != RanchSort.Id && (int)sort % 2 == 1;
        var (key, direction) = (descending ? sort - 1 : sort, descending ? PubF.SortDescending : PubF.SortAscending);
        return key switch
        {
            RanchSort.Id => PubF.SortArray_Long(keys.Id, PubF.SortAscending),
            RanchSort.NameUp => PubF.SortArray_String(keys.Name, direction),
            RanchSort.RarityUp => PubF.SortArray_Long(keys.Rarity, direction),
            RanchSort.DistanceUp => PubF.SortArray_Long(keys.Distance, direction),
            RanchSort.SexUp => PubF.SortArray_Long(keys.Sex, direction),
            RanchSort.LifeUp when keys.Life is not null => PubF.SortArray_Long(keys.Life, direction),
            RanchSort.MethodUp => PubF.SortArray_String(keys.Method, direction),
            RanchSort.SireUp => PubF.SortArray_String(keys.Sire, direction),
            RanchSort.DamUp => PubF.SortArray_String(keys.Dam, direction),
            RanchSort.TypeUp => PubF.SortArray_Long(keys.Type, direction),
            _ => null,
        };
    }

    private static void DragRanchList()
    {
        RanchList.Position = gRanchScrollPos;
        RanchList.Drag();
        gRanchScrollPos = RanchList.Position;
    }

    private void Draw_RanchList()
    {
        DrawF.Draw_Dark_BG();
        ButListClose.Place(DrawF.Draw_NewBox(BoxStyle.Titled, 10, 60, 1010, 650, exit: true, TxtF.User_HorseReady));
        DrawListHeading();

        var horses = Horses.Last;
        gRanchScrollDispArea = ListView;
        gRanchScrollArea = new Rect(0, 0, ContentWidth, Horses.Count * RecordF.gColHeight);
        RanchList.Position = gRanchScrollPos;
        using (RanchList.Begin(gRanchScrollDispArea, gRanchScrollArea.Size))
        {
            foreach (var (position, top) in RanchList.Rows(horses, RecordF.gColHeight)) DrawListRow(position, top);
        }
        gRanchScrollPos = RanchList.Position;

        DrawF.Draw_NewBox(BoxStyle.Green, 1025, 100, 132, 450);
        ButPage.Draw(PubF.TexPT_btn_Detail, 1035, 120, pulse: PubF.gNewUser == TutorialStep.MoveHorse);
        PubF.DrawNumber($"{lRanchPage}/2", 1035, 125, DrawF.WidthOf(PubF.TexPT_btn_Detail), DrawF.HeightOf(PubF.TexPT_btn_Detail),
            Align.Centre, Color.White);
        if (horses < 1 || gRanchCombineMode) return;

        ButToStable.Draw(TexRH_btn_to_horse_room, 1035, 220, pulse: PubF.gNewUser == TutorialStep.Rename);
        ButTransfer.Draw(TexRH_btn_to_friend, 1035, 320);
        ButRetire.Draw(TexMA_memu_table_btn_2, 1035, 420);
    }

    private void DrawListHeading()
    {
        List<RanchSort?> sorts = [];
        PubF.ClearHeaderArr();
        Add(TxtF.Race_HorseNo, 70, null);
        PubF.SetHeaderArr(PubF.TexPT_Horse_icon, 280);
        sorts.Add(RanchSort.NameUp);
        if (lRanchPage == 1)
        {
            Add(TxtF.Horse_Grade, 230, RanchSort.RarityUp);
            Add(TxtF.Horse_ShortDistance, 170, RanchSort.DistanceUp);
            Add(TxtF.Horse_Sex, 80, RanchSort.SexUp);
            Add(TxtF.Horse_Period, 76, RanchSort.LifeUp);
            Add(TxtF.Horse_AllowTransfer, 84, null);
        }
        else
        {
            Add(TxtF.Horse_BreedType, 100, RanchSort.TypeUp);
            Add(TxtF.Race_RunningMethod, 110, RanchSort.MethodUp);
            Add(TxtF.Race_Land, 80, null);
            Add(TxtF.Horse_Father, 175, RanchSort.SireUp);
            Add(TxtF.Horse_Mother, 175, RanchSort.DamUp);
        }
        PubF.Draw_New_Bar_Heading((int)BarStyle.Green, ListLeft, 110);

        foreach (var (column, sort) in sorts.Index())
        {
            if (sort is not { } up) continue;
            var (ascending, descending) = (gRanchSortBy == up, gRanchSortBy == up + 1);
            var area = PubF.DrawNewSimpleSortArrow(ListLeft + PubF.gHeaderLeft[column], 110, PubF.gHeaderWidth[column], RecordF.gColHeight,
                ascending, descending);
            ButSort[up].SetArea(area);
        }

        void Add(string title, int width, RanchSort? sort)
        {
            PubF.SetHeaderArr(title, width);
            sorts.Add(sort);
        }
    }

    private void DrawListRow(int position, float top)
    {
        var row = (int)gRanchSortNo[position];
        var (born, height) = ((int)gRanchBorn[row], RecordF.gColHeight);
        PubF.SetDetailArr(0, PubF.CStr(position), CellKind.Number);
        PubF.SetDetailArr(1, gRanchName[row], CellKind.Text, gRanchTransferHorse[row] == 1 ? Color.Yellow : Color.White, Align.Left);
        for (var column = 2; column < PubF.gHeaderWidth.Count; column++) PubF.SetDetailArr(column, "");
        if (lRanchPage == 1)
        {
            PubF.SetDetailArr(4, PubF.getSpecialHorseTex(gRanchSex[row], (int)gRanchHR[row]));
            PubF.SetDetailArr(5, Life(gRanchPeriod[row]));
            PubF.SetDetailArr(6, born == Stud || gRanchNotTransfer[row] == 1 ? TexBE_bet_bar_4_cross : TexBE_bet_bar_4_tick);
        }
        else
        {
            PubF.SetDetailArr(2, born switch { Breeding => TxtF.Horse_Born_1, Stud => TxtF.Horse_Born_2, _ => TxtF.Horse_Run });
            PubF.SetDetailArr(4, gRanchGreen[row] >= gRanchDirt[row] ? TxtF.Pub_GreenLand : TxtF.Pub_DirtLand);
        }
        PubF.Draw_New_Bar_Detail((int)BarStyle.Green, position, highlight: false, 0, top);

        var left = PubF.gHeaderLeft;
        if (lRanchPage == 1)
        {
            PubF.DrawHorseStarInCell(born, (int)gRanchGrade[row], (int)gRanchGradePer[row], left[2], PubF.gHeaderWidth[2], top);
            // The two trailing blanks keep the centred range clear of the unit, which stands at a fixed place.
            var range = $"{gRanchMinDistance[row]}-{gRanchMaxDistance[row]}  ";
            PubF.DrawNumber(range, left[3], top, 170, height, Align.Centre, Color.White);
            DrawF.DrawTextScroll(TxtF.Horse_Meter, left[3] + 133, top - 1, 101, height, 22, Color.White, Align.Left);
        }
        else
        {
            RaceCells.DrawMethodMarks(
                left[3] + 5, top, slot => gRanchRunningMethod[row].Contains($"{slot}", StringComparison.Ordinal) ? PubF.TexMA_style_arrow1
                    : null, RaceCells.HorseListMarks);
            DrawF.DrawTextScroll(gRanchFather[row], left[5] + 5, top, 165, height, 20, Color.White, Align.Left);
            DrawF.DrawTextScroll(gRanchMother[row], left[6] + 5, top, 165, height, 20, Color.White, Align.Left);
        }

        if (born is Breeding or Stud)
        {
            var icon = born == Breeding ? TexBN_btn_blood_relationship : TexBN_btn_blood_relationship_2;
            ButBreed[position].SetArea(DrawF.DrawButtonDown(icon, 308, top + 10, gMDBreed[position]));
        }
        ButRanch[position].Place(0, top, ListWidth, height);
        if (position == gRanchSelect) DrawF.Draw_HighLight(0, top, ListWidth, height);
    }

    private static string Life(long life) => life switch
    {
        1 => TxtF.Horse_PeriodTypeShort1,
        2 => TxtF.Horse_PeriodTypeShort2,
        3 => TxtF.Horse_PeriodTypeShort3,
        _ => "",
    };

    private void TapRanchList()
    {
        if (ButListClose.Released()) gRanchScreen = RanchPage.Facilities;
        else if (ButPage.Released(UiSound.Close)) TurnColumnPage();
        else if (ButSort.Released(out var sort, UiSound.Click)) SortBy(sort);
        else if (ButToStable.Released(live: SelectedRow > 0)) HorseToRaceProcess();
        else if (ButTransfer.Released(live: SelectedRow > 0)) OpenTransfer();
        else if (ButRetire.Released(live: SelectedRow > 0)) DeleteRanchHorseProcess();
        else if (ButBreed.Released(out var position, UiSound.Click)) ShowPedigree(position);
        else if (ButRanch.Released(out position, UiSound.Click)) SelectRow(position);
    }

    private void TurnColumnPage()
    {
        lRanchPage = 3 - lRanchPage;
        if (PubF.gNewUser != TutorialStep.MoveHorse) return;

        MsgBoxF.Start_MsgBox(TxtF.getMsg("NewUser_MoveHorse"));
        PubF.gNewUser = TutorialStep.Rename;
    }

    /// <summary>The first tap on a column sorts it ascending; each further tap turns the order round.</summary>
    private static void SortBy(RanchSort up)
    {
        gRanchSortBy = gRanchSortBy == up ? up + 1 : up;
        if (up == RanchSort.NameUp) Log.Debug($"gRanchSortBy={(int)gRanchSortBy}");
        if (gRanchCombineMode) SortCombineList(gRanchSortBy);
        else SortRanchList(gRanchSortBy);
    }

    /// <summary>The pedigree icons of the rows in view look pressed while the finger holds one of them within the list.</summary>
    private void MouseDownRanchList()
    {
        if (gRanchScreen != RanchPage.List) return;

        var press = ControlF.gMouseDownPos;
        var inList = PubF.CheckInArea(press, gRanchScrollDispArea);
        foreach (var (position, _) in RanchList.Rows(Horses.Last, RecordF.gColHeight))
        {
            gMDBreed[position] = inList && ControlF.isMouseDown(ButBreed[position].Area, press.X, press.Y);
        }
    }

    private static void ShowPedigree(int position)
    {
        gRanchSelect = position;
        var row = (int)gRanchSortNo[position];
        BreedInfoF.Start_BreedInfo(1, (int)gRanchHHCNo[row], gRanchName[row], 0, "", 0, 0);
    }

    private static void SelectRow(int position)
    {
        gRanchSelect = position;
        var row = (int)gRanchSortNo[position];
        Log.Debug($"{gRanchID[row]}-{gRanchName[row]}");
    }
}
