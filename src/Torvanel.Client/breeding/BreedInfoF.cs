namespace Torvanel.Client;

/// <summary>
/// The pedigree popup, over any screen: a chart of 30 ancestors in four columns, as a family tree, by bloodline or by ability.
/// </summary>
public static partial class BreedInfoF
{
    public const int FamilyTree = 1, Bloodline = 2, AbilityView = 3;
    private const int Boxes = 30, BoxWidth = 250, ChartTop = 110;
    private static readonly int[] ColumnLeft = [140, 390, 640, 890];
    private static readonly int[] BoxHeight = [0, 280, 140, 70, 35];

    public static int gBreedInfo_Screen = FamilyTree;
    public static int gBreedInfo_AbilityDetail;

    public static Picture? TexBN_mating_bar_light_red, TexUR_btn_detail;
    public static readonly Picture?[,] TexBox_mating_blue = new Picture?[4, 4], TexBox_mating_pink = new Picture?[4, 4];

    public static readonly Button ButBreedInfoClose = new(), ButBreedSeries = new(), ButBreedSeed = new(), ButBreedAbility = new();
    public static readonly Button ButBreedHelpClose = new();
    public static readonly ButtonSet ButAbilityDetail = new();

    /// <summary>The pressed looks of the 30 detail buttons, from index 1, as the last press left them.</summary>
    public static readonly bool[] gMDAbilityDetail = new bool[Boxes + 1];

    /// <summary>What one chart box shows: its name, bloodline, abilities and breed point.</summary>
    public readonly record struct ChartEntry(string Name, long SeedLine, string Ability, long BreedPoint);

    public static void LoadPublicTexture()
    {
        TexBN_mating_bar_light_red = PubF.LoadTextureFromRes(TexBN_mating_bar_light_red, "BN_mating_bar_light_red");
        TexUR_btn_detail = PubF.LoadTextureFromRes(TexUR_btn_detail, "UR_btn_detail");
        TexSH_btn_purchase_diamond_2 = PubF.LoadTextureFromRes(TexSH_btn_purchase_diamond_2, "SH_btn_purchase_diamond_2");
        for (var row = 1; row <= 3; row++)
        {
            for (var column = 1; column <= 3; column++)
            {
                TexBox_mating_blue[row, column] =
                    PubF.LoadTextureFromRes(TexBox_mating_blue[row, column], $"box_mating_blue_{row}_{column}");
                TexBox_mating_pink[row, column] =
                    PubF.LoadTextureFromRes(TexBox_mating_pink[row, column], $"box_mating_pink_{row}_{column}");
            }
        }
    }

    public static void ClearPublicTexture()
    {
        (TexBN_mating_bar_light_red, TexUR_btn_detail, TexSH_btn_purchase_diamond_2) = (null, null, null);
        Array.Clear(TexBox_mating_blue);
        Array.Clear(TexBox_mating_pink);
        Log.Debug("BreedInfoF.ClearPublicTexture");
    }

    /// <summary>Box 1 to 30: its column (0 to 3), its place in the column, and its kind (1 to 4 male, 5 to 8 female).</summary>
    public static (int Column, int Index, int Kind) Layout(int box)
    {
        var column = box switch { <= 2 => 0, <= 6 => 1, <= 14 => 2, _ => 3 };
        var index = box - ((1 << (column + 1)) - 1);
        return (column, index, column + 1 + (index % 2 == 0 ? 0 : 4));
    }

    /// <summary>
    /// The pedigree position that a box shows from one record, and which record: the horse's, or in breeding the sire's or dam's.
    /// </summary>
    public static (int Row, int Position) Source(int box)
    {
        var (column, index, _) = Layout(box);
        var count = 1 << (column + 1);
        var half = count / 2;
        if (gBreedInfo_Scene != Breeding)
        {
            // Each side of a column holds the generation at that depth: the sire's first, then the dam's.
            var inSide = index % half;
            var sideStart = index < half ? 1 : 16;
            return (gBreedInfo_SelectArrNo, sideStart + half - 1 + inSide);
        }
        if (column == 0) return (index == 0 ? gBreedInfo_SelectArrNo : gBreedInfo_SelectArrNo2, 0);
        var row = index < half ? gBreedInfo_SelectArrNo : gBreedInfo_SelectArrNo2;
        var within = index % half;
        var quarter = half / 2;
        var start = within < quarter ? 1 : 16;
        return (row, start + quarter - 1 + within % quarter);
    }

    public static ChartEntry Entry(int box)
    {
        var (row, position) = Source(box);
        var seed = CellOf(gBreedInfo_Son_IDs[position], row);
        if (gBreedInfo_Scene == Breeding && box <= 2)
        {
            return box == 1
                ? new(gBreedInfo_FromName, seed, gBreedInfo_FatherAbility, gBreedInfo_FatherBreedPoint)
                : new(gBreedInfo_FromName2, seed, gBreedInfo_MotherAbility, gBreedInfo_MotherBreedPoint);
        }
        var name = gBreedInfo_Names[position] is { } names ? CellOf(names, row) ?? "" : "";
        return new(name, seed, CellOf(gBreedInfo_Abilities[position], row) ?? "", CellOf(gBreedInfo_BreedPoints[position], row));
    }

    private static T? CellOf<T>(Column<T> column, int row) => row >= 0 && row < column.Count ? column[row] : default;

    public static void Draw_BreedInfo(float lTimeElapsed)
    {
        if (!gShowBreedInfo) return;

        DrawF.Draw_Dark_BG();
        // Solid, so that nothing of the screen underneath shows through the tabs' band.
        var box = DrawF.Draw_NewBox(BoxStyle.Green, 120, 30, 1040, 660, exit: true, solid: true);
        ButBreedInfoClose.Place(box);
        DrawF.Draw_New_Separate(LineDirection.Horizontal, 114, 90, 1052);
        ButBreedSeries.Draw(ButtonStyle.Green, 520, 40, 180, TxtF.Breed_FM, Color.Black, highlight: gBreedInfo_Screen == FamilyTree);
        ButBreedSeed.Draw(ButtonStyle.Red, 720, 40, 180, TxtF.Breed_Series, Color.Black, highlight: gBreedInfo_Screen == Bloodline);
        ButBreedAbility.Draw(ButtonStyle.Orange, 920, 40, 180, TxtF.Breed_Ability, Color.Black,
            highlight: gBreedInfo_Screen == AbilityView);
        if (gBreedInfo_Scene == Breeding) ButBornProcess.Draw(ButtonStyle.Gold, 140, 40, 200, TxtF.Breed_ConfirmBorn1, Color.Black);
        else
        {
            DrawF.Draw_NewBar(BarStyle.Leather, 140, 45, 100, 40);
            DrawF.DrawText(TxtF.Horse_Name, 140, 45, 100, 40, Color.White, Align.Centre, 0.9f);
            DrawF.DrawText(gBreedInfo_HorseName, 250, 45, 430, 40, Color.White, Align.Left);
        }

        var entries = Enumerable.Range(1, Boxes).Select(Entry).ToList();
        for (var number = 1; number <= Boxes; number++)
        {
            var (column, index, kind) = Layout(number);
            var height = BoxHeight[column + 1];
            DrawBreedHorse(kind, ColumnLeft[column], ChartTop + index * height, entries[number - 1], entries, number);
        }
        if (gBreedInfo_Screen == Bloodline) Draw_RedBox([.. entries.Skip(6).Take(8).Select(entry => entry.SeedLine)]);
        if (gBreedInfo_AbilityDetail != 0) Draw_AbilityDetail(entries[gBreedInfo_AbilityDetail - 1].Ability);
        else if (gBreedInfo_InputName) Draw_InputName();
        else if (gBreedInfo_Payment) Draw_Payment();

        ControlF.HandlePopup(() =>
        {
            MouseDown();
            MouseUp();
        });
        if (!gCloseBreedInfo) return;
        gShowBreedInfo = false;
        ClearPublicTexture();
    }

    public static void DrawBreedHorse(int kind, float left, float top, ChartEntry entry, IReadOnlyList<ChartEntry> all, int number)
    {
        var height = BoxHeight[kind > 4 ? kind - 4 : kind];
        Draw_Box(kind > 4 ? 2 : 1, left, top, BoxWidth, height);
        var text = new Rect(left + 8, top, BoxWidth, height);
        switch (gBreedInfo_Screen)
        {
            case FamilyTree:
                var repeated = all.Count(other => other.Name == entry.Name) > 1;
                DrawF.DrawText(entry.Name, text.X, text.Y, text.Width, text.Height, repeated ? new Color(0, 0, 1) : Color.Black,
                    Align.Left, 0.9f);
                break;
            case Bloodline:
                var line = entry.SeedLine > 0 && entry.SeedLine < gBSD_Name.Count ? gBSD_Name[(int)entry.SeedLine] : entry.Name;
                DrawF.DrawText(line, text.X, text.Y, text.Width, text.Height, new Color(1, 0, 0), Align.Left, 0.9f);
                break;
            default:
                // The rate takes the top line of a box and the name the room below it; the boxes of the last column, one line
                // high, have no room below, so there the rate stands short beside the detail button, clear of the name.
                var oneLine = height < 2 * RateLine;
                var nameTop = entry.BreedPoint == 0 || oneLine ? text.Y : text.Y + RateLine;
                var nameWidth = oneLine && entry.BreedPoint != 0 ? BoxWidth - 110 : text.Width - 40;
                DrawF.DrawText(entry.Name, text.X, nameTop, nameWidth, text.Y + text.Height - nameTop, Color.Black, Align.Left, 0.9f);
                DrawBreedAbility(entry.BreedPoint, left, top, number, oneLine);
                break;
        }
    }

    private const int RateLine = 30;

    /// <summary>The box's detail button, and its breed point as the rate at which it passes its abilities on.</summary>
    public static void DrawBreedAbility(long breedPoint, float left, float top, int number, bool oneLine = false)
    {
        var buttonLeft = left + 253 - (TexUR_btn_detail?.Width ?? 35);
        ButAbilityDetail[number].SetArea(DrawF.DrawButtonDown(TexUR_btn_detail, buttonLeft, top - 1, 35, 35, gMDAbilityDetail[number]));
        if (breedPoint == 0) return;
        var colour = new Color(0.1f, 0.1f, 0.1f);
        if (oneLine) DrawF.DrawText($"+{breedPoint}%", buttonLeft - 70, top - 2, 66, 40, colour, Align.Right, 0.8f);
        else DrawF.DrawText($"{TxtF.Breed_BornRate} +{breedPoint}%", left + 10, top - 2, 250, 40, colour, Align.Left, 0.8f);
    }

    /// <summary>A nine-piece frame with 20-pixel corners: 1 blue for a male, 2 pink for a female.</summary>
    public static void Draw_Box(int lType, float lLeft, float lTop, float lWidth, float lHeight)
    {
        var pieces = lType == 2 ? TexBox_mating_pink : TexBox_mating_blue;
        const int corner = 20;
        float[] xs = [lLeft, lLeft + corner, lLeft + lWidth - corner], ws = [corner, lWidth - 2 * corner, corner];
        float[] ys = [lTop, lTop + corner, lTop + lHeight - corner], hs = [corner, lHeight - 2 * corner, corner];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (hs[row] > 0 && ws[column] > 0)
                    DrawF.DrawSimpleTexture(pieces[row + 1, column + 1], xs[column], ys[row], ws[column], hs[row]);
            }
        }
    }

    /// <summary>A red bar beside the first box of the third column with each bloodline, so that the distinct lines stand out.</summary>
    public static void Draw_RedBox(long[] lines)
    {
        for (var j = 1; j <= lines.Length; j++)
        {
            if (lines.Take(j - 1).Contains(lines[j - 1])) continue;
            DrawF.DrawSimpleTexture(TexBN_mating_bar_light_red, 640, 60 + 70 * j, BoxWidth, TexBN_mating_bar_light_red?.Height ?? 10);
        }
    }

    /// <summary>The twelve values of one box, each with its grade badge, and bars for the three kinds.</summary>
    public static void Draw_AbilityDetail(string ability)
    {
        var values = PedigreeAbilities.Read(ability);
        DrawF.DrawSimpleTexture(PubF.TexMA_box_leather_bg, 370, 70, 594, 575);
        ButBreedHelpClose.Draw(PubF.TexMA_btn_no_w46_box_leather, 937, 50);
        DrawF.DrawText(TxtF.Breed_Ability, 370, 85, 594, 40, Color.Black);
        DrawF.Draw_New_Separate(LineDirection.Vertical, 486, 143, 480);
        DrawF.Draw_New_Separate(LineDirection.Vertical, 576, 143, 480);
        for (var i = 1; i <= PedigreeAbilities.Count; i++)
        {
            var top = 143 + 40 * (i - 1);
            DrawF.DrawText(PedigreeAbilities.Label(i), 386, top + 3, 100, 35, Color.Black, font: 0.9f);
            DrawF.DrawSimpleTexture(PubF.getAbilityTex(values[i]), 496, top - 3);
            Draw_SpeedPowerBar(i switch { 1 => 1, 2 => 2, _ => 3 }, values[i], 604, top);
            DrawF.Draw_New_Separate(LineDirection.Horizontal, 386, top + 39, 553);
        }
    }

    /// <summary>A bar of 20 ticks filled to the value, full at 100.</summary>
    public static void Draw_SpeedPowerBar(int type, int value, float x, float y)
    {
        DrawF.DrawSimpleTexture(PubF.TexMA_table_power_bar_1, x, y + 5, 10, 32);
        DrawF.DrawSimpleTexture(PubF.TexMA_table_power_bar_2, x + 10, y + 5, 286, 32);
        DrawF.DrawSimpleTexture(PubF.TexMA_table_power_bar_3, x + 296, y + 5, 10, 32);
        using (DrawF.Tint(new Color(0.6f, 0.6f, 0.6f)))
        {
            for (var d = 3; d <= 288; d += 15) DrawF.DrawSimpleTexture(PubF.Texbox_4_body_2, x + d, y + 6, 2, 30);
        }
        var width = Math.Min(300, 3 * Math.Max(0, value));
        Picture?[] fills =
        [
            null, PubF.TexMA_table_power_bar1_2, PubF.TexMA_table_power_bar2_2, PubF.TexMA_table_power_bar3_2,
            PubF.TexMA_table_power_bar4_2,
        ];
        var fill = type >= 1 && type < fills.Length ? fills[type] : null;
        if (width > 0 && fill is not null) DrawF.DrawSimpleTexture(fill, x + 3, y + 7, width, 28);
    }

    /// <summary>
    /// A press lights the detail button under it. The naming and payment dialogs and the ability panel, while one is open, keep
    /// the buttons as they are.
    /// </summary>
    private static void MouseDown()
    {
        if (gBreedInfo_InputName || gBreedInfo_Payment || gBreedInfo_AbilityDetail != 0) return;
        var press = ControlF.gMouseDownPos;
        Array.Clear(gMDAbilityDetail);
        for (var box = 1; box <= Boxes; box++) gMDAbilityDetail[box] = ControlF.isMouseDown(ButAbilityDetail[box].Area, press.X, press.Y);
    }

    private static void MouseUp()
    {
        if (DialogMouseUp()) return;
        if (gBreedInfo_AbilityDetail != 0)
        {
            if (ButBreedHelpClose.Released(UiSound.Close)) gBreedInfo_AbilityDetail = 0;
        }
        else if (ButBreedInfoClose.Released(UiSound.Close)) gCloseBreedInfo = true;
        else if (ButBreedSeries.Released(UiSound.Close)) gBreedInfo_Screen = FamilyTree;
        else if (ButBreedSeed.Released(UiSound.Close)) gBreedInfo_Screen = Bloodline;
        else if (ButBreedAbility.Released(UiSound.Close)) gBreedInfo_Screen = AbilityView;
        else if (gBreedInfo_Screen == AbilityView && ButAbilityDetail.Released(out var box, UiSound.Select)) gBreedInfo_AbilityDetail = box;
        else if (gBreedInfo_Scene == Breeding && ButBornProcess.Released(UiSound.Close)) PrepareBorn();
    }
}
