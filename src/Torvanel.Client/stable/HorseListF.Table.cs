/*
 * Lays out and draws the horse table for the page chosen in gSelectHorseList. DrawHeading fills
 * the shared header arrays with that page's columns, and DrawRow and its helpers read those arrays
 * to find their cells, so the heading has to be drawn first, and again after a page change.
 * DrawRow takes one of two paths: a horse without a race gets its plain cells from SetCells and
 * then the extras of DrawOverCells, while an entered horse gets a strip with its race. Both passes
 * over the abilities count from the right-hand end of the header, which is why abilities must stay
 * the last columns.
 */
namespace Torvanel.Client;

// The horse list's columns. The first five are on every page.
public static partial class HorseListF
{
    /// <summary>
    /// These indexes must match the order in which DrawHeading adds its columns. Seven figures of
    /// 80 make 560, the same as the widths of page 1's own columns (170 + 120 + 90 + 70 + 110), so
    /// pages 1, 2 and 3 ask for equal total widths.
    /// </summary>
    private const int TrainedColumn = 3, FedColumn = 4, FirstPageColumn = 5, FigureWidth = 80;

    private static readonly Color LightBlue = new(0.5f, 0.5f, 1), LightRed = new(1, 0.5f, 0.5f);

    /// <summary>The abilities with which pages 2 and 3 end.</summary>
    private static (string Title, Column<long> Value, Column<long> Limit, Column<long> Known)[] PageAbilities => gSelectHorseList switch
    {
        2 =>
        [
            (TxtF.Horse_Speed, PubF.gHORSpeedPer, PubF.gHORMaxSpeedPer, PubF.gHORSpeedPerFlag),
            (TxtF.Horse_Power, PubF.gHORPower, PubF.gHORMaxPower, PubF.gHORPowerFlag),
            (TxtF.Horse_Green, PubF.gHORGreen, PubF.gHORMaxGreen, PubF.gHORGreenFlag),
            (TxtF.Horse_Dirt, PubF.gHORDirt, PubF.gHORMaxDirt, PubF.gHORDirtFlag),
            (TxtF.Horse_Rain, PubF.gHORRain, PubF.gHORMaxRain, PubF.gHORRainFlag),
        ],
        3 =>
        [
            (TxtF.Horse_Starting, PubF.gHORStarting, PubF.gHORMaxStarting, PubF.gHORStartingFlag),
            (TxtF.Horse_TurnRound, PubF.gHORTurnRound, PubF.gHORMaxTurnRound, PubF.gHORTurnRoundFlag),
            (TxtF.Horse_Control, PubF.gHORControl, PubF.gHORMaxControl, PubF.gHORControlFlag),
            (TxtF.Horse_Heart, PubF.gHORHeart, PubF.gHORMaxHeart, PubF.gHORHeartFlag),
            (TxtF.Horse_Oblique, PubF.gHOROblique, PubF.gHORMaxOblique, PubF.gHORObliqueFlag),
            (TxtF.Horse_Clockwise, PubF.gHORClockwise, PubF.gHORMaxClockwise, PubF.gHORClockwiseFlag),
            (TxtF.Horse_CounterClock, PubF.gHORCounterClock, PubF.gHORMaxCounterClock, PubF.gHORCounterClockFlag),
        ],
        _ => [],
    };

    private static void DrawHeading(float left, float top)
    {
        // Runs parallel to the header arrays, one key per column, so that a position here is also
        // an index into gHeaderLeft and gHeaderWidth.
        List<SortKey> sortKeys = [];
        PubF.ClearHeaderArr();
        Add(TxtF.Race_HorseNo, 70, SortKey.No);
        // The name column is headed by a picture, which Add does not take, so its key is added by
        // hand; without it the later keys would sit one column off.
        PubF.SetHeaderArr(PubF.TexPT_Horse_icon, 280);
        sortKeys.Add(SortKey.Name);
        Add(TxtF.Horse_Point, 70, SortKey.Rating);
        Add(TxtF.Horse_ButtonTraining, 70);
        Add(TxtF.Horse_ButtonEat, 70);
        if (gSelectHorseList == 1)
        {
            Add(TxtF.Horse_Distance, 170, SortKey.Distance);
            Add(TxtF.Horse_RunningMethod, 120, SortKey.Method);
            Add(TxtF.Horse_Fit, 90, SortKey.Condition);
            Add(TxtF.Horse_Sex, 70, SortKey.Sex);
            Add(TxtF.Horse_Age, 110, SortKey.Age);
        }
        else if (gSelectHorseList == 2)
        {
            Add(TxtF.Horse_Weight, FigureWidth, SortKey.Weight);
            Add(TxtF.Horse_Tired, FigureWidth);
        }

        foreach (var ability in PageAbilities) Add(ability.Title, FigureWidth);
        PubF.Draw_New_Bar_Heading(TableType, left, top);

        foreach (var (column, key) in sortKeys.Index().Where(heading => heading.Item != SortKey.None))
        {
            // A column sorts under two values, its key and its key plus one, so two SortKey values
            // must not be neighbours, or one sort would light the arrows of both.
            var (up, down) = (PubF.gHORSortBy == (int)key, PubF.gHORSortBy == (int)key + 1);
            ButSort[key].SetArea(
                PubF.DrawNewSimpleSortArrow(left + PubF.gHeaderLeft[column], top, PubF.gHeaderWidth[column], RowHeight, up, down));
        }

        void Add(string title, int width, SortKey key = SortKey.None)
        {
            PubF.SetHeaderArr(title, width);
            sortKeys.Add(key);
        }
    }

    private static void DrawRow(int row, float top)
    {
        // The row is only a place in the sorted order. Horse data is indexed by the horse, the
        // row's buttons by the row.
        var horse = (int)PubF.gHORSortID[row];
        var racing = RaceF.CheckisRacing(horse);
        // A horse may be registered while CheckisRacing still answers NotRacing; either test is
        // enough to replace its figures with the strip.
        var entered = racing != RaceF.NotRacing || RaceF.CheckHorseRegister(horse);

        PubF.SetDetailArr(0, horse);
        PubF.SetDetailArr(1, PubF.gHORName[horse], align: Align.Left);
        PubF.SetDetailArr(2, PubF.gHORPoint[horse]);
        // Blanks all columns after the rating first, because SetCells fills only some of them: a
        // tick is set only when earned, and the distance, method and weight columns stay empty for
        // DrawOverCells to paint on.
        for (var column = TrainedColumn; column < PubF.gHeaderWidth.Count; column++) PubF.SetDetailArr(column, "");
        if (!entered) SetCells(horse);

        // The bar goes down before the strip or the extras, which would otherwise be hidden under
        // it. Its own highlight is off because the chosen row's light is drawn last, over
        // everything.
        var width = PubF.Draw_New_Bar_Detail(TableType, row, highlight: false, 0, top);
        if (entered) DrawRaceStrip(row, horse, racing, top);
        else DrawOverCells(horse, top);

        ButHorseList[row].Place(0, top, width, RowHeight);
        if (horse == MainScrF.gSelectHorseNo) DrawF.Draw_HighLight(0, top, width, RowHeight);
    }

    private static void SetCells(int horse)
    {
        if (MainScrF.HasTrained(horse)) PubF.SetDetailArr(TrainedColumn, PubF.TexMA_menu_btn_tick, 60, 60);
        if (MainScrF.HasEaten(horse)) PubF.SetDetailArr(FedColumn, PubF.TexMA_menu_btn_tick, 60, 60);
        if (gSelectHorseList == 1)
        {
            PubF.SetDetailArr(7, PubF.getFitTex((int)PubF.gHORFit[horse]), 40, 40);
            PubF.SetDetailArr(8, PubF.getSpecialHorseTex(PubF.gHORSex[horse], (int)PubF.gHORHR[horse]));
            PubF.SetDetailArr(9, PubF.getHorseAgeStr(PubF.gHORAge[horse]));
        }
        else if (gSelectHorseList == 2)
        {
            var fatigue = PubF.gHORAllowTrain[horse];
            PubF.SetDetailArr(6, $"{fatigue}%", CellKind.Number, fatigue >= MainScrF.TiredFrom ? LightRed : Color.White);
        }

        var abilities = PageAbilities;
        foreach (var (index, (_, value, _, known)) in abilities.Index())
        {
            // With 12 columns, page 2's five abilities land in columns 7 to 11 and page 3's seven
            // in 5 to 11. Page 1 has none, so the loop does not run.
            PubF.SetDetailArr(PubF.gHeaderWidth.Count - abilities.Length + index,
                PubF.getAbilityTex((int)value[horse], (int)known[horse]), 60, 40);
        }
    }

    /// <summary>What a plain cell cannot show.</summary>
    private static void DrawOverCells(int horse, float top)
    {
        var left = PubF.gHeaderLeft[FirstPageColumn];
        if (gSelectHorseList == 1)
        {
            var range = $"{PubF.gHORMinDistance[horse]}-{PubF.gHORMaxDistance[horse]}  ";
            PubF.DrawNumber(range, left, top, 170, RowHeight, Align.Centre, Color.White);
            DrawF.DrawTextScroll(TxtF.Horse_Meter, left + 133, top - 1, 101, RowHeight, 22, Color.White, Align.Left);
            // Only the first character of the running method counts; the slot with that number
            // gets the arrow and the others get no picture.
            var method = PubF.Val(PubF.Left(PubF.gHORRunningMethod[horse], 1));
            RaceCells.DrawMethodMarks(
                PubF.gHeaderLeft[6] + 7, top, slot => slot == method ? PubF.TexMA_style_arrow1 : null, RaceCells.HorseListMarks);
        }
        else if (gSelectHorseList == 2)
        {
            DrawWeight(horse, left, top);
        }

        var abilities = PageAbilities;
        foreach (var (index, (_, value, limit, _)) in abilities.Index())
        {
            // The index from the end reaches the same cell as in SetCells: on page 2 the first
            // ability is ^5, column 7 of 12. The tag needs the value to equal the limit exactly.
            if (value[horse] == limit[horse])
                DrawF.DrawSimpleTexture(PubF.TexMA_tag_max, PubF.gHeaderLeft[^(abilities.Length - index)] + 5, top + 42);
        }
    }

    private static void DrawWeight(int horse, float left, float top)
    {
        var weight = PubF.gHORWeight[horse];
        // Both bounds belong to the normal range. With bounds of 450 and 470, a weight of 450 or
        // 470 is white without an arrow, 449 is blue with the down arrow and 471 is red with the
        // up arrow.
        var (light, heavy) = (weight < PubF.gHORBWeight1[horse], weight > PubF.gHORBWeight2[horse]);
        PubF.DrawNumber(weight, left - 10, top, 90, RowHeight, Align.Centre, light ? LightBlue : heavy ? LightRed : Color.White);
        if (light || heavy) DrawF.DrawSimpleTexture(light ? PubF.TexMA_arrow_down : PubF.TexMA_arrow_up, left + 65, top + 17);
    }

    /// <summary>An entered horse shows its race in place of its figures.</summary>
    private static void DrawRaceStrip(int row, int horse, int racing, float top)
    {
        // The strip's offsets all count from the trained column, so number, name and rating stay
        // visible to its left.
        var left = PubF.gHeaderLeft[TrainedColumn];
        var (list, no) = ((int)PubF.gHORRegisterGroup[horse], (int)PubF.gHORRegisterRaceNo[horse]);
        var race = RaceHeading.InSeason(list, no);
        // The last case also takes a horse that is registered but for which CheckisRacing gave
        // NotRacing.
        var stamp = racing switch
        {
            RaceF.RacingNow => PubF.TexLC_memu_stamp_1,
            RaceF.RacingNext => PubF.TexLC_memu_stamp_3,
            _ => PubF.TexLC_memu_stamp_2,
        };

        // Grounds for the stamp, race number, grade and name, with gaps of 2 between them: the
        // first ends at 122 and the next starts at 124. The name's ends at 566, and the fifth,
        // drawn below, starts at 568.
        foreach (var (x, width) in new[] { (1, 121), (124, 50), (176, 56), (234, 332) }) DrawGround(PubF.Texbox_detail_a[2], x, width);
        DrawF.DrawSimpleTexture(stamp, left + 5, top + 8);
        PubF.DrawNumber(no, left + 124, top, 50, RowHeight, Align.Centre, Color.Yellow);
        DrawF.DrawSimpleTexture(race.Grade, left + 179, top + 13, 50, 34);
        DrawF.DrawTextScroll(race.Name, left + 241, top, 320, RowHeight, 24, Color.Yellow, Align.Left);

        if (racing == RaceF.RacingNow)
        {
            DrawGround(PubF.Texbox_detail_a[2], 568, 130);
            ButRaceCard[row].Draw(ButtonStyle.Blue, left + 573, top + 4, 120);

            // The button answers over the row's whole height, from a little right of where it is drawn.
            ButRaceCard[row].Place(left + 575, top, 120, RowHeight);
            DrawF.DrawTextScroll(TxtF.Race_RaceCard, left + 573, top, 120, RowHeight, 22, Color.Black);
        }
        else
        {
            DrawGround(PubF.Texbox_detail_6, 568, 130);
            // Until the race is the one being run, the last box counts down to its start instead
            // of offering the race card.
            PubF.DrawLongRemindTime(PubF.getCurDateTime(Clock.Now), RaceF.gRaceStartTime[list, no], left + 581, top + 18);
        }

        // One unit down and two units shorter than the bar's picture, so that the bar's edge shows
        // above and below the ground.
        void DrawGround(Picture ground, int x, int width) =>
            DrawF.DrawSimpleTexture(ground, left + x, top + 1, width, DrawF.HeightOf(PubF.Texbox_detail_a[1]) - 2);
    }
}
