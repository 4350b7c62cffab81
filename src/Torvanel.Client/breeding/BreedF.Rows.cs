/*
 * Lays out the farm's table in four column pages: breeding data, distance and abilities, further
 * abilities, and race wins. DrawFarmHeading registers the columns of lBreedPage in PubF, and
 * DrawFarmRow then fills them by number and reads their left edges and widths, so the heading must
 * be drawn before the rows and the rows given the same page. A column changed in one method must
 * be changed in the other. The role constants and breeding limits kept here also decide who may be
 * readied in PrepareReadiness.
 */
namespace Torvanel.Client;

// The columns of the farm list, shared by the list page and the choice of a sire or a dam.
public sealed partial class BreedF
{
    /// <summary>
    /// The values that gBHO_Born holds for a horse's role.
    /// </summary>
    public const int RecoveryHorse = 0, Broodmare = 1, Stallion = 2;

    /// <summary>A broodmare breeds five times, six once the animal hospital is at its top level; a stallion a thousand.</summary>
    public const int MareBirths = 5, StallionBirths = 1000, HospitalFacility = 6, HospitalTopLevel = 9;

    /// <summary>The widths of the first page's grade, role, times-bred and sex columns.</summary>
    private static readonly int[] FarmListWidths = [230, 170, 160, 70], ChoiceWidths = [230, 210, 120, 70];

    /// <summary>
    /// Worked out at each read, so a change of the hospital's level counts at once. Level 8 gives 5
    /// and level 9 gives 6.
    /// </summary>
    public static int MareLimit => MareBirths + (PubF.gUSR_Equ_Level[HospitalFacility] == HospitalTopLevel ? 1 : 0);

    /// <summary>
    /// In the order of the ability labels in case 2 of DrawFarmHeading. The first value goes to
    /// column 4, after number, name, distance and running method, and the last to column 7.
    /// </summary>
    private static readonly Func<int, long>[] SecondPage =
    [
        row => gBHO_SpeedPer[row], row => gBHO_Power[row], row => gBHO_Green[row], row => gBHO_Dirt[row],
    ];

    /// <summary>
    /// In the order of the labels in case 3 of DrawFarmHeading, filling columns 2 to 9.
    /// </summary>
    private static readonly Func<int, long>[] ThirdPage =
    [
        row => gBHO_Rain[row], row => gBHO_Starting[row], row => gBHO_TurnRound[row], row => gBHO_Control[row],
        row => gBHO_Heart[row], row => gBHO_Oblique[row], row => gBHO_Clockwise[row], row => gBHO_CounterClock[row],
    ];

    /// <summary>
    /// A role other than stallion or broodmare is labelled as a recovery horse.
    /// </summary>
    public static string RoleLabel(long role) =>
        role switch { Stallion => TxtF.Horse_Born_2, Broodmare => TxtF.Horse_Born_1, _ => TxtF.Horse_Born_0 };

    /// <summary>Draws the heading of the page and returns its sortable columns with their first codes.</summary>
    private List<(int Column, int First)> DrawFarmHeading(BarStyle style, int[] firstPage)
    {
        // The name column sorts on each page, with first code 2. The pages add their own pairs of
        // column number and code.
        List<(int, int)> sorts = [(1, 2)];
        PubF.ClearHeaderArr();
        PubF.SetHeaderArr(TxtF.Race_HorseNo, 70);
        PubF.SetHeaderArr(PubF.TexPT_Horse_icon, 280);
        switch (lBreedPage)
        {
            case 1:
                // Both width sets add up to 630, as do the columns of page 2 (200 + 110 + 4 x 80),
                // so the bar keeps its width between these pages. Change one width and another has
                // to make up for it.
                PubF.SetHeaderArr(TxtF.Horse_Grade, firstPage[0]);
                PubF.SetHeaderArr(TxtF.Horse_BreedType, firstPage[1]);
                PubF.SetHeaderArr(TxtF.Horse_Recover, firstPage[2]);
                PubF.SetHeaderArr(TxtF.Horse_Sex, firstPage[3]);
                // Column 4, the times bred, is left out and so does not sort.
                sorts.AddRange([(2, 4), (3, 6), (5, 8)]);
                break;
            case 2:
                PubF.SetHeaderArr(TxtF.Horse_ShortDistance, 200);
                PubF.SetHeaderArr(TxtF.Race_RunningMethod, 110);
                foreach (var label in new[] { TxtF.Horse_Speed, TxtF.Horse_Power, TxtF.Horse_Green, TxtF.Horse_Dirt })
                    PubF.SetHeaderArr(label, 80);
                // Only distance and running method sort here; the four abilities do not.
                sorts.AddRange([(2, 10), (3, 12)]);
                break;
            case 3:
                string[] labels =
                [
                    TxtF.Horse_Rain, TxtF.Horse_Starting, TxtF.Horse_TurnRound, TxtF.Horse_Control, TxtF.Horse_Heart,
                    TxtF.Horse_Oblique, TxtF.Horse_Clockwise, TxtF.Horse_CounterClock,
                ];
                foreach (var label in labels) PubF.SetHeaderArr(label, 80);
                break;
            // Page 4, and any number outside 1 to 3, shows the race wins. DrawFarmRow has the same
            // default, so heading and rows still agree.
            default:
                foreach (var icon in new[] { PubF.TexPT_icon_GIint, PubF.TexPT_icon_GI, PubF.TexPT_icon_GII, PubF.TexPT_icon_GIII })
                {
                    PubF.SetHeaderArr(icon, 160, 50, 34);
                }
                break;
        }
        PubF.Draw_New_Bar_Heading((int)style, ListLeft, HeadingTop);
        return sorts;
    }

    /// <summary>Draws one horse's row in content coordinates and returns its width.</summary>
    /// <param name="withLimit">The farm list gives the times bred out of the limit; the choice of a parent gives the count alone.</param>
    private static float DrawFarmRow(int row, int position, float top, BarStyle style, int page, bool withLimit)
    {
        var height = RecordF.gColHeight;
        PubF.SetDetailArr(0, PubF.CStr(position), CellKind.Number);
        PubF.SetDetailArr(1, gBHO_Name[row], CellKind.Text, Color.White, Align.Left);
        // Empties each column after the name before the page sets its own. Those that stay empty,
        // the grade on page 1 and the distance and running method on page 2, are drawn over the
        // bar further down.
        for (var column = 2; column < PubF.gHeaderWidth.Count; column++) PubF.SetDetailArr(column, "");
        var role = gBHO_Born[row];
        switch (page)
        {
            case 1:
                PubF.SetDetailArr(3, RoleLabel(role));
                // A mare bred twice with a limit of five reads 2/5 in the farm list and 2 in the
                // choice of a parent. In the farm list a recovery horse's cell is blank.
                PubF.SetDetailArr(4, withLimit ? TimesBred(row) : PubF.CStr(gBHO_Recover[row]), CellKind.Number);
                PubF.SetDetailArr(5, PubF.getSpecialHorseTex(gBHO_Sex[row], (int)gBHO_HR[row]));
                break;
            case 2:
                // The offset of 4 skips the number, name, distance and running method columns.
                foreach (var (index, value) in SecondPage.Index())
                    PubF.SetDetailArr(4 + index, PubF.getAbilityTex((int)value(row)), 60, 40);
                break;
            case 3:
                foreach (var (index, value) in ThirdPage.Index()) PubF.SetDetailArr(2 + index, PubF.getAbilityTex((int)value(row)), 60, 40);
                break;
            default:
                // The four win counts follow the order of the heading's icons, from international
                // down to GIII.
                PubF.SetDetailArr(2, PubF.CStr(gBHO_INT[row]), CellKind.Number, Color.Yellow);
                PubF.SetDetailArr(3, PubF.CStr(gBHO_G1[row]), CellKind.Number, Color.Yellow);
                PubF.SetDetailArr(4, PubF.CStr(gBHO_G2[row]), CellKind.Number, Color.White);
                PubF.SetDetailArr(5, PubF.CStr(gBHO_G3[row]), CellKind.Number, Color.White);
                break;
        }
        // Draws the cells set above, so they must be complete by now. What follows is painted on
        // top of the bar.
        var width = PubF.Draw_New_Bar_Detail((int)style, position, highlight: false, 0, top);

        var left = PubF.gHeaderLeft;
        if (page == 1)
            PubF.DrawHorseStarInCell((int)role, (int)gBHO_Grade[row], (int)gBHO_GradePer[row], left[2], PubF.gHeaderWidth[2], top);
        else if (page == 2)
        {
            // The figures and the unit are separate texts: the range is centred in the column's
            // 200 and the unit starts 145 from its left edge.
            var range = $"{gBHO_MinDistance[row]}-{gBHO_MaxDistance[row]}  ";
            PubF.DrawNumber(range, left[2], top, 200, height, Align.Centre, Color.White);
            DrawF.DrawTextScroll(TxtF.Horse_Meter, left[2] + 145, top - 1, 101, height, 22, Color.White, Align.Left);
            // The running methods are kept as a string of slot numbers. With "13", slots 1 and 3
            // get the arrow and the others get null. The test looks for the number anywhere in the
            // string, so it relies on slots of one digit.
            RaceCells.DrawMethodMarks(
                left[3] + 5, top, slot =>
                    gBHO_BRunningMethod[row].Contains($"{slot}", StringComparison.Ordinal) ? PubF.TexMA_style_arrow1 : null,
                RaceCells.HorseListMarks);
        }
        return width;
    }

    /// <summary>How often a breeder has bred, out of how often it may; nothing for a recovery horse.</summary>
    private static string TimesBred(int row) => gBHO_Born[row] switch
    {
        Broodmare => $"{gBHO_Recover[row]}/{MareLimit}",
        Stallion => $"{gBHO_Recover[row]}/{StallionBirths}",
        _ => "",
    };
}
