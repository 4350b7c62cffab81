using System.Text;

namespace Torvanel.Client;

// The message's lines. Every character has a cell of fixed width, and a line wraps after the character whose cell reaches the
// margin, except that a Latin word caught by the margin moves whole to the next line (WordWrap).
public static partial class MsgBoxF
{
    private const int LinesPerPage = 5;
    private const int TextLeft = 130, TextTop = 515, LineHeight = 34;
    private const int WideCell = 29;
    private const char ColourCode = '\u001f';

    /// <summary>The horizontal magnification of Latin letters.</summary>
    private const float LatinScale = 0.8f;

    public static List<string> gMessageArr = [];
    public static int gRightMargin;

    private static readonly (int Width, string Characters)[] WidthClasses =
    [
        (5, "'’,.:ij"), (6, ";"), (7, "1Il|`"), (8, "![]f"), (10, "()<>Lrt{}"), (11, "*"), (12, "-z~"), (13, "7?EFJTZksx"),
        (14, "$+3=PRSXYcvy"), (15, "0245689KUV^_heu"), (16, "%BHNabdgno"), (17, "&ADpq"), (18, "CG"), (19, "#OQ"), (21, "Mw"),
        (23, "W"), (25, "m"), (27, "@"),
    ];

    private static readonly List<List<Cell>> DisplayLines = [];

    public static int gNoofLine => DisplayLines.Count;

    /// <summary>The lines that end with CR; what follows the last CR is dropped.</summary>
    public static List<string> StrToArr(string text) => PubF.getData2(text, "\r");

    public static int getCharWidth(char character) =>
        WidthClasses.FirstOrDefault(entry => entry.Characters.Contains(character), (Width: 9, Characters: "")).Width;

    /// <summary>Breaks a text for a column 480 units wide, unless it begins with CR.</summary>
    public static string StrAddEnter(string text)
    {
        if (text.StartsWith('\r')) return text;

        var broken = new StringBuilder();
        var width = 0;
        foreach (var character in text)
        {
            width += PubF.CheckisEnglish(character.ToString()) ? 16 : WideCell;
            if (width > 480)
            {
                broken.Append('\r');
                width = 0;
            }

            broken.Append(character);
        }

        return broken.Append('\r').ToString();
    }

    private static void LayOut()
    {
        gMessageArr = StrToArr(gMessage);
        gRightMargin = gMessageMode == MsgBoxMode.YesNo ? 960 : 1065;
        DisplayLines.Clear();

        var color = Color.Black;
        foreach (var line in gMessageArr)
        {
            var cells = new List<Cell>();
            DisplayLines.Add(cells);
            var pen = TextLeft;
            var inCode = false;
            var characters = line.EnumerateRunes().ToArray();
            foreach (var (index, character) in characters.Index())
            {
                if (inCode || character.Value == ColourCode)
                {
                    if (inCode) color = ColourOf(character.Value);
                    inCode = !inCode;
                    continue;
                }

                var cell = new Cell(character.ToString(), color);
                cells.Add(cell);
                pen += cell.Width;
                if (pen < gRightMargin) continue;

                // The line is full. The end of the text line advances too, so a line that ends exactly full has an empty one after it.
                var carried = WordWrap.Carried([.. cells.Select(shown => shown.Text)], NextShown(characters, index + 1)?.ToString());
                var fresh = cells[^carried..];
                cells.RemoveRange(cells.Count - carried, carried);
                DisplayLines.Add(cells = fresh);
                pen = TextLeft + fresh.Sum(moved => moved.Width);
            }
        }
    }

    /// <summary>The next character that is drawn, past any colour codes.</summary>
    private static Rune? NextShown(Rune[] characters, int from)
    {
        for (var index = from; index < characters.Length; index++)
        {
            if (characters[index].Value == ColourCode) index++;
            else return characters[index];
        }

        return null;
    }

    private static Color ColourOf(int digit) =>
        digit switch { '2' => Color.Blue, '3' => Color.Red, '4' => new Color(0, 0.5f, 0), _ => Color.Black };

    private static void DrawPage()
    {
        DrawF.Describe(string.Concat(gMessageArr), TextLeft, TextTop, gRightMargin - TextLeft, LinesPerPage * LineHeight);
        foreach (var (row, line) in DisplayLines.Skip(gCurStartLine - 1).Take(LinesPerPage).Index())
        {
            DrawLine(line, TextTop + row * LineHeight);
        }
    }

    // Each character keeps its cell. No font's letters match the Latin cells one by one: set one to a cell, "1,111" runs together
    // and words fall apart. So the Latin letters of one colour that stand side by side are set as one text over their cells, at the
    // box's magnification, narrowed where the cells are tighter.
    private static void DrawLine(List<Cell> line, float top)
    {
        float pen = TextLeft;
        foreach (var run in Runs(line))
        {
            if (run.Latin)
            {
                var scale = MathF.Min(LatinScale, run.Width / Fonts.Measure(run.Text, DrawF.BaseFontSize, Gui.Script));
                DrawF.DrawText(run.Text, pen, top, run.Width, LineHeight, run.Color, Align.Left, new(scale, 0.85f, TextSkin.English));
            }
            else DrawF.DrawText(run.Text, pen, top, run.Width, LineHeight, run.Color);
            pen += run.Width;
        }
    }

    /// <summary>Latin characters of one colour side by side, or any other character by itself.</summary>
    private static IEnumerable<Run> Runs(List<Cell> line)
    {
        Run? open = null;
        foreach (var cell in line)
        {
            if (open is { Latin: true } latin && cell.Latin && latin.Color == cell.Color)
            {
                open = latin with { Text = latin.Text + cell.Text, Width = latin.Width + cell.Width };
                continue;
            }

            if (open is { } done) yield return done;
            open = new Run(cell.Text, cell.Color, cell.Latin, cell.Width);
        }

        if (open is { } last) yield return last;
    }

    /// <summary>One character drawn, in the cell of its width class (Latin) or the wide cell (any other).</summary>
    private readonly record struct Cell(string Text, Color Color)
    {
        public bool Latin => PubF.CheckisEnglish(Text);

        public int Width => Latin ? getCharWidth(Text[0]) - 2 : WideCell;
    }

    private readonly record struct Run(string Text, Color Color, bool Latin, int Width);
}
