namespace Torvanel.Client;

// Table cells drawn one at a time on a background of the caller's, without the table layout.
public static partial class PubF
{
    /// <summary>Returns the x after the cell.</summary>
    public static float DrawSimpleHeader(Picture heading, float left, float top, string title, Picture? icon)
    {
        var cell = new Rect(left, top, heading.Width, heading.Height);
        DrawF.DrawSimpleTexture(heading, cell);
        if (title != "") DrawF.DrawText(title, left, top, cell.Width, cell.Height, Color.White, font: 0.9f);
        else DrawCentred(icon, cell, DrawF.WidthOf(icon), DrawF.HeightOf(icon));
        return cell.Right;
    }

    /// <summary>Draws the sort arrows of the heading that ends at <paramref name="left"/> and returns its touch area.</summary>
    public static Rect DrawSimpleSortArrow(Picture heading, float left, float top, bool up, bool down)
    {
        DrawSortArrows(left - 37, top + 32, up, down);
        return ARect(left - heading.Width, top, heading.Width, heading.Height);
    }

    /// <summary>Returns the x after the cell.</summary>
    /// <param name="kind">Picks text or number, its colour and its inset, and whether a zero shows.</param>
    public static float DrawSimpleDetail(
        Picture detail, float left, float top, string text, int kind, Picture? icon,
        bool condition = true, Align align = Align.Left, int height = 0)
    {
        var cell = new Rect(left, top, detail.Width, height == 0 ? detail.Height : height);
        DrawF.DrawSimpleTexture(detail, cell);
        if (!condition) return cell.Right;

        if (text == "") DrawCentred(icon, cell, DrawF.WidthOf(icon), DrawF.HeightOf(icon));
        else DrawSingleCellText(text, kind, cell, align);
        return cell.Right;
    }

    private static void DrawSingleCellText(string text, int kind, Rect cell, Align align)
    {
        var color = kind switch
        {
            7 or 11 or 3 or 31 or 32 => Color.Yellow,
            9 => new Color(0.7f, 0.7f, 1),
            5 or 51 => Color.Grey,
            6 => new Color(1, 0.4f, 0.4f),
            _ => Color.White,
        };
        switch (kind)
        {
            case 1 or 4 or 7 or 9 or 11:
                var box = align == Align.Centre && kind != 4 ? cell : Inset(cell);
                DrawF.DrawTextScroll(text, box.X, box.Y, box.Width, box.Height, gFontSize, color, align, TextSkin.Chinese);
                break;
            case 21 or 31 or 5:
            case 2 or 3 or 51 or 6 when text != "0":
                DrawNumber(text, cell.X, cell.Y, cell.Width, cell.Height, Align.Centre, color);
                break;
            case 22 or 32:
                DrawNumber(text, Inset(cell).X, cell.Y, Inset(cell).Width, cell.Height, Align.Left, color);
                break;
        }
    }
}
