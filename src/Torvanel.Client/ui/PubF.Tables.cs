/*
 * Draws tables from static lists that run in parallel, with a column's index the same in each.
 * SetHeaderArr appends a column to all of them through AddColumn, SetDetailArr overwrites one cell
 * of the current row, and the two Draw_New_Bar methods read the lists back without clearing them.
 * Call ClearHeaderArr before describing a table, or its columns land behind those of the last one.
 * Because tables share the lists, a second table can be described only when the first has been
 * drawn. Draw_New_HeaderDetail uses none of the lists.
 */
namespace Torvanel.Client;

/// <summary>
/// Applies to cells that have text; an empty text makes a cell an icon cell whatever its kind. Text
/// with kind None leaves just the background.
/// </summary>
public enum CellKind { None = 0, Text = 1, Number = 2, NumberUnlessZero = 3 }

/// <summary>Whose runner a row shows.</summary>
public enum RowOwner { None = 0, Computer = 1, OtherPlayer = 2, Player = 3 }

// The one table layout. In each pass a list describes its columns, draws the heading, then sets and draws one row after another.
// Columns count from 0, and a cell keeps its content until it is set again. Table types are 1 to 3.
public static partial class PubF
{
    public static readonly List<string> gTitleArr = [];
    public static readonly List<Picture?> gTexArr = [];
    public static readonly List<int> gHeaderWidth = [], gHeaderTexWidth = [], gHeaderTexHeight = [];
    public static readonly List<Align> gHeaderAlignment = [];

    /// <summary>Each column's distance from the table's left edge, known once the heading is drawn.</summary>
    public static readonly List<int> gHeaderLeft = [];

    public static readonly List<string> gDetailDescArr = [];
    public static readonly List<CellKind> gDetailDescTypeArr = [];
    public static readonly List<Color> gDetailDescColorArr = [];
    public static readonly List<Align> gDetailDescAlignmentArr = [];
    public static readonly List<Picture?> gDetailTexArr = [];
    public static readonly List<int> gDetailTexWidthArr = [], gDetailTexHeightArr = [];

    /// <summary>
    /// Empties the row's lists as well, so SetDetailArr throws until columns are added again. A new
    /// list per column must go both here and into AddColumn, or its indexes drift from the others'.
    /// </summary>
    public static void ClearHeaderArr()
    {
        ReadOnlySpan<System.Collections.IList> lists =
        [
            gTitleArr, gTexArr, gHeaderWidth, gHeaderTexWidth, gHeaderTexHeight, gHeaderAlignment, gHeaderLeft, gDetailDescArr,
            gDetailDescTypeArr, gDetailDescColorArr, gDetailDescAlignmentArr, gDetailTexArr, gDetailTexWidthArr, gDetailTexHeightArr,
        ];
        foreach (var list in lists) list.Clear();
    }

    public static void SetHeaderArr(string title, int width, Align align = Align.Centre) => AddColumn(title, null, width, 0, 0, align);

    public static void SetHeaderArr(Picture? icon, int width) => SetHeaderArr(icon, width, DrawF.WidthOf(icon), DrawF.HeightOf(icon));

    public static void SetHeaderArr(Picture? icon, int width, int iconWidth, int iconHeight) =>
        AddColumn("", icon, width, iconWidth, iconHeight, Align.Centre);

    /// <param name="color">White unless given.</param>
    public static void SetDetailArr(int column, string text, CellKind kind = CellKind.Text, Color? color = null, Align align = Align.Centre)
    {
        (gDetailDescArr[column], gDetailDescTypeArr[column]) = (text, kind);
        (gDetailDescColorArr[column], gDetailDescAlignmentArr[column]) = (color ?? Color.White, align);
        (gDetailTexArr[column], gDetailTexWidthArr[column], gDetailTexHeightArr[column]) = (null, 0, 0);
    }

    public static void SetDetailArr(
        int column, long number, CellKind kind = CellKind.Number, Color? color = null, Align align = Align.Centre) =>
        SetDetailArr(column, CStr(number), kind, color, align);

    /// <summary>An icon cell; a size of 0 by 0 means the icon's own.</summary>
    public static void SetDetailArr(int column, Picture? icon, int width = 0, int height = 0)
    {
        // Must come first: it wipes the text and colour left by the previous row, but also the
        // icon and its size, which the next line then sets.
        SetDetailArr(column, "", CellKind.None);
        (gDetailTexArr[column], gDetailTexWidthArr[column], gDetailTexHeightArr[column]) = (icon, width, height);
    }

    /// <summary>
    /// Fills gHeaderLeft on the way: widths of 100, 60 and 200 give 0, 100 and 160. A caller has to
    /// add its own left to these.
    /// </summary>
    public static void Draw_New_Bar_Heading(int type, float left, float top)
    {
        var offset = 0;
        for (var column = 0; column < gTitleArr.Count; column++)
        {
            var cell = new Rect(left + offset, top, gHeaderWidth[column], DrawF.HeightOf(Texbox_title[type]));
            DrawF.DrawSimpleTexture(Texbox_title[type], cell);
            DrawSeparators(type, column, cell);
            if (gTitleArr[column] != "")
            {
                var align = gHeaderAlignment[column];
                DrawF.DrawText(
                    gTitleArr[column], cell.X + (IsLeft(align) ? 5 : 0), top, cell.Width, cell.Height, Color.White, align, 0.9f, fit: true);
            }
            else
            {
                DrawCentred(gTexArr[column], cell, gHeaderTexWidth[column], gHeaderTexHeight[column]);
            }

            gHeaderLeft[column] = offset;
            offset += gHeaderWidth[column];
        }
    }

    /// <summary>Draws the current row, shaded by the parity of <paramref name="line"/>, and returns the x after it.</summary>
    public static float Draw_New_Bar_Detail(int type, int line, bool highlight, float left, float top, RowOwner owner = RowOwner.None)
    {
        for (var column = 0; column < gDetailDescArr.Count; column++)
        {
            var cell = new Rect(left, top, gHeaderWidth[column], DrawF.HeightOf(Texbox_detail_a[type]));
            if (highlight) DrawRowShade(Texbox_detail_5, cell);
            else if (owner != RowOwner.None) DrawOwnerShade(owner, cell);
            else DrawF.DrawSimpleTexture(line % 2 == 1 ? Texbox_detail_a[type] : Texbox_detail_b[type], cell);

            DrawSeparators(type, column, cell);
            // An icon is centred in the height of the heading picture, not of the row's, so
            // replacing Texbox_title also moves the icons in the rows.
            if (gDetailDescArr[column] != "") DrawCellText(column, cell);
            else DrawCellIcon(column, cell with { Height = DrawF.HeightOf(Texbox_title[type]) });
            // Moves the parameter itself, so what is returned is the table's right edge: 60 with
            // columns of 100 and 80 gives 240.
            left += cell.Width;
        }

        return left;
    }

    /// <summary>Draws a column's sort arrows and returns the heading cell's touch area.</summary>
    public static Rect DrawNewSimpleSortArrow(float left, float top, float width, float height, bool up, bool down)
    {
        DrawSortArrows(left + width - 40, top + 46, up, down);
        return ARect(left, top, width, height);
    }

    /// <summary>The background of a label and its value, of type 1 or 2; the caller draws the texts.</summary>
    /// <param name="height">0 for the pictures' own.</param>
    /// <param name="half">Colours the right half of the value.</param>
    public static void Draw_New_HeaderDetail(
        int type, float left, float top, int labelWidth, int valueWidth, int height = 0, bool half = false)
    {
        if (type is not (1 or 2)) return;
        if (height == 0) height = DrawF.HeightOf(Texbox_title_bar_a[1]);

        var label = type == 1 ? 1 : 3;
        var cap = DrawF.WidthOf(Texbox_title_bar_a[label]);
        DrawF.DrawSimpleTexture(Texbox_title_bar_a[label], left, top, cap, height);
        DrawF.DrawSimpleTexture(Texbox_title_bar_b[label], left + cap, top, labelWidth - cap, height);
        DrawValue(2, left + labelWidth, valueWidth);
        // Painted over the finished value. With a label of 100, a value of 200 and caps of 10, bar
        // 2 runs from 100 to 290 and its cap to 300; bar 6 then covers 200 to 290 and its cap the
        // other one.
        if (half) DrawValue(6, left + labelWidth + valueWidth / 2, valueWidth / 2);

        void DrawValue(int bar, float from, int width)
        {
            var end = DrawF.WidthOf(Texbox_title_bar_c[bar]);
            DrawF.DrawSimpleTexture(Texbox_title_bar_b[bar], from, top, width - end, height);
            DrawF.DrawSimpleTexture(Texbox_title_bar_c[bar], left + labelWidth + valueWidth - end, top, end, height);
        }
    }

    /// <summary>
    /// Adds one entry to each list, keeping them equally long; the zeros and blanks give
    /// SetDetailArr and the heading something to overwrite by index.
    /// </summary>
    private static void AddColumn(string title, Picture? icon, int width, int iconWidth, int iconHeight, Align align)
    {
        gTitleArr.Add(title);
        gTexArr.Add(icon);
        gHeaderWidth.Add(width);
        gHeaderLeft.Add(0);
        gHeaderTexWidth.Add(iconWidth);
        gHeaderTexHeight.Add(iconHeight);
        gHeaderAlignment.Add(align);
        gDetailDescArr.Add("");
        gDetailDescTypeArr.Add(CellKind.None);
        gDetailDescColorArr.Add(Color.White);
        gDetailDescAlignmentArr.Add(Align.Centre);
        gDetailTexArr.Add(null);
        gDetailTexWidthArr.Add(0);
        gDetailTexHeightArr.Add(0);
    }

    private static bool IsLeft(Align align) => align is Align.TopLeft or Align.Left or Align.BottomLeft;

    /// <summary>
    /// Takes 8 units off the left and 2 off the right: a cell at 100 with a width of 200 becomes
    /// 108 with 190, ending at 298.
    /// </summary>
    private static Rect Inset(Rect cell) => cell with { X = cell.X + 8, Width = cell.Width - 10 };

    private static void DrawRowShade(Picture? shade, Rect cell, int shorter = 0) =>
        DrawF.DrawSimpleTexture(shade, cell with { Height = DrawF.HeightOf(shade) - shorter });

    private static void DrawOwnerShade(RowOwner owner, Rect cell)
    {
        // The layer above is drawn 2 units shorter, so with pictures of equal height a strip of
        // this one stays visible along the bottom.
        DrawRowShade(Texbox_detail_a[1], cell);
        DrawRowShade(Texbox_detail_b[owner switch { RowOwner.Computer => 1, RowOwner.OtherPlayer => 3, _ => 2 }], cell, shorter: 2);
    }

    private static void DrawSeparators(int type, int column, Rect cell)
    {
        var separator = Texbox_title_space_bar[type];
        // Separators after the first move 1 unit left, onto the edge of the previous cell. The
        // last column gets a second one inside its right edge, which closes the table.
        DrawF.DrawSimpleTexture(separator, column == 0 ? cell.X : cell.X - 1, cell.Y);
        if (column == gHeaderWidth.Count - 1) DrawF.DrawSimpleTexture(separator, cell.Right - DrawF.WidthOf(separator), cell.Y);
    }

    private static void DrawCellText(int column, Rect cell)
    {
        var (text, color, align) = (gDetailDescArr[column], gDetailDescColorArr[column], gDetailDescAlignmentArr[column]);
        switch (gDetailDescTypeArr[column])
        {
            case CellKind.Text:
                var (left, top, width, height) = IsLeft(align) ? Inset(cell) : cell;
                if (DrawF.IsScrolling)
                    DrawF.DrawTextScroll(text, left, top, width, height, gFontSize, color, align, TextSkin.Chinese, fit: true);
                else DrawF.DrawText(text, left, top, width, height, color, align, fit: true);
                break;
            case CellKind.Number:
            // The condition belongs to this label alone, so a cell of kind Number still draws its
            // 0.
            case CellKind.NumberUnlessZero when text != "0":
                DrawNumber(text, cell.X, cell.Y, cell.Width, cell.Height, align, color);
                break;
        }
    }

    private static void DrawCellIcon(int column, Rect cell)
    {
        var (icon, width, height) = (gDetailTexArr[column], gDetailTexWidthArr[column], gDetailTexHeightArr[column]);
        // One size other than 0 is enough to take both as given, so 30 by 0 passes a height of 0
        // on and does not fall back to the icon's own.
        if (width != 0 || height != 0)
        {
            DrawCentred(icon, cell, width, height);
            return;
        }

        // At its own size the icon's top is a whole number of units, its left not.
        var (ownWidth, ownHeight) = (DrawF.WidthOf(icon), DrawF.HeightOf(icon));
        // In a cell of 101 by 46, an icon of 30 by 31 lands 35.5 from the left and 7 from the top,
        // since 15 / 2 drops the half.
        DrawF.DrawSimpleTexture(icon, cell.X + (cell.Width - ownWidth) * 0.5f, cell.Y + ((int)cell.Height - ownHeight) / 2);
    }

    /// <summary>
    /// An icon larger than the cell gets a negative offset and overhangs equally on opposite sides:
    /// 60 in a cell of 40 starts 10 before it.
    /// </summary>
    private static void DrawCentred(Picture? icon, Rect cell, int width, int height) =>
        DrawF.DrawSimpleTexture(icon, cell.X + (cell.Width - width) * 0.5f, cell.Y + (cell.Height - height) * 0.5f, width, height);

    private static void DrawSortArrows(float left, float top, bool up, bool down)
    {
        DrawF.DrawSimpleTexture(TexBR_arrow_bg, left, top);
        if (up) DrawF.DrawSimpleTexture(TexBR_arrow_up, left + 1, top + 1);
        if (down) DrawF.DrawSimpleTexture(TexBR_arrow_down, left + 17, top + 1);
    }
}
