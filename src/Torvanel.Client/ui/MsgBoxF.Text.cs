using System.Text;

namespace Torvanel.Client;

// The message's lines. Every character has a cell of fixed width, and a line wraps wherever its cells reach the margin, except
// that a Latin word caught by the margin moves whole to the next line.
public static partial class MsgBoxF
{
    private const int LinesPerPage = 5;
    private const int TextLeft = 130, TextTop = 515, LineHeight = 34;
    private const int WideCell = 29;
    private const char ColourCode = '\u001f';

    /// <summary>The horizontal magnification at which ordinary English is as long as its cells.</summary>
    private const float LatinScale = 0.9f;

    public static List<string> gMessageArr = [];
    public static int gRightMargin;

    private static readonly (int Width, string Characters)[] WidthClasses =
    [
        (5, "'’,.:ij"), (6, ";"), (7, "1Il|`"), (8, "![]f"), (10, "()<>Lrt{}"), (11, "*"), (12, "-z~"), (13, "7?EFJTZksx"),
        (14, "$+3=PRSXYcvy"), (15, "0245689KUV^_heu"), (16, "%BHNabdgno"), (17, "&ADpq"), (18, "CG"), (19, "#OQ"), (21, "Mw"),
        (23, "W"), (25, "m"), (27, "@"),
    ];

    private static readonly List<List<Run>> DisplayLines = [];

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
            DisplayLines.Add([]);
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

                pen += Append(DisplayLines[^1], character.ToString(), color);
                if (pen < gRightMargin) continue;

                // Nothing follows, or a full stop or comma, which never begins a line and may stand one cell past the margin instead.
                if (NextShown(characters, index + 1) is not { } next) continue;
                if (pen < gRightMargin + WideCell && next.IsBmp && ClosingMarks.Contains((char)next.Value)) continue;

                DisplayLines.Add([]);
                pen = TextLeft + CarryWord(DisplayLines[^2], DisplayLines[^1], next);
            }
        }
    }

    /// <summary>
    /// When a line of Latin letters reaches the margin in the middle of a word, moves the start of that word on to the new line,
    /// so that English breaks between words; returns the width of the cells moved. A word as long as the whole line stays split.
    /// </summary>
    private static int CarryWord(List<Run> full, List<Run> fresh, Rune next)
    {
        if (full is not [.., { Latin: true } last] || !IsWordLetter(next)) return 0;
        var space = last.Text.LastIndexOf(' ');
        if (space < 0 || space == last.Text.Length - 1 || (space == 0 && full.Count == 1)) return 0;

        var word = last.Text[(space + 1)..];
        full[^1] = last with { Text = last.Text[..(space + 1)] };
        fresh.Add(last with { Text = word });
        return word.Sum(letter => getCharWidth(letter) - 2);
    }

    private static bool IsWordLetter(Rune character) =>
        character.IsAscii && (Rune.IsLetterOrDigit(character) || character.Value is '\'' or '-');

    private const string ClosingMarks = "。，、丶﹑．：；！？）」』】》〉…,.:;!?)";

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

    /// <summary>Adds a character to a line and returns the width of its cell.</summary>
    private static int Append(List<Run> line, string character, Color color)
    {
        var latin = PubF.CheckisEnglish(character);
        if (latin && line is [.., { Latin: true } last] && last.Color == color) line[^1] = last with { Text = last.Text + character };
        else line.Add(new Run(character, color, latin));
        return latin ? getCharWidth(character[0]) - 2 : WideCell;
    }

    private static void DrawPage()
    {
        DrawF.Describe(string.Concat(gMessageArr), TextLeft, TextTop, gRightMargin - TextLeft, LinesPerPage * LineHeight);
        foreach (var (row, line) in DisplayLines.Skip(gCurStartLine - 1).Take(LinesPerPage).Index())
        {
            DrawLine(line, TextTop + row * LineHeight);
        }
    }

    // No font's letters match the cells one by one, so Latin runs keep their own spacing, narrowed if the line would be too long.
    private static void DrawLine(List<Run> line, float top)
    {
        var room = gRightMargin + WideCell - TextLeft - line.Count(run => !run.Latin) * WideCell;
        var scale = MathF.Min(LatinScale, room / line.Where(run => run.Latin).Sum(run => run.NaturalWidth));
        float pen = TextLeft;
        foreach (var run in line)
        {
            var width = run.Latin ? run.NaturalWidth * scale : WideCell;
            if (run.Latin) DrawF.DrawText(run.Text, pen, top, width, LineHeight, run.Color, font: new(scale, 0.85f, TextSkin.English));
            else DrawF.DrawText(run.Text, pen, top, width, LineHeight, run.Color);
            pen += width;
        }
    }

    /// <summary>Latin characters of one colour, or any other character by itself.</summary>
    private readonly record struct Run(string Text, Color Color, bool Latin)
    {
        public float NaturalWidth => Fonts.Measure(Text, DrawF.BaseFontSize, Gui.Script);
    }
}
