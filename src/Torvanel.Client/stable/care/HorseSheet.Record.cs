/*
 * Draws the racing parts of a horse's pages: wins by class, finishes by place, and a list of cups
 * with a replay button on each row. Wins and Places only pair icons with counts, and Counts lays
 * the pairs out as one ruled row. Cups stacks rows of its own under a Heading.
 */
namespace Torvanel.Client;

// The rows that tell of a horse's races.
public static partial class HorseSheet
{
    public const int RecordRowHeight = 45, HeadingHeight = 40;

    private static readonly Picture Replay = Assets.Picture("MA_btn_replay_result");

    public static void Heading(float top, string title)
    {
        Label(title, FirstLabel, top, 554, HeadingHeight, Gauges.DarkGreen);
        Rule(top + HeadingHeight - 1);
    }

    /// <summary>Wins by class. Regional races have no international class.</summary>
    public static void Wins(float top, long? international, long g1, long g2, long g3)
    {
        (Picture, long)[] graded = [(PubF.TexPT_icon_GI, g1), (PubF.TexPT_icon_GII, g2), (PubF.TexPT_icon_GIII, g3)];
        // Null drops the international column altogether, so G1 moves into the first place; a
        // count of zero keeps its icon.
        Counts(top, international is { } count ? [(PubF.TexPT_icon_GIint, count), .. graded] : graded);
    }

    public static void Places(float top, long first, long second, long third, long fourth) => Counts(
        top,
        (PubF.TexPT_icon_First, first), (PubF.TexPT_icon_Second, second), (PubF.TexPT_icon_Third, third), (PubF.TexPT_icon_Fourth, fourth));

    /// <summary>The heading and a row for each cup, whose button is keyed by its index. Returns the top of what follows.</summary>
    public static float Cups(IReadOnlyList<Cup> cups, ButtonSet replays)
    {
        Heading(0, TxtF.Horse_WinRace);
        var top = (float)HeadingHeight;
        foreach (var (index, cup) in cups.Index())
        {
            var race = Programme.Race(cup.List, cup.Race.No);
            // International is tested before the class, and a class other than G1 or G2 falls to
            // the GIII icon.
            var icon = race.International ? PubF.TexPT_icon_GIint
                : race.Class switch { RaceClass.G1 => PubF.TexPT_icon_GI, RaceClass.G2 => PubF.TexPT_icon_GII, _ => PubF.TexPT_icon_GIII };
            DrawF.DrawSimpleTexture(icon, 25, top + 2, 60, 40);
            Divide(top, RecordRowHeight, 92, 142, 502);
            PubF.DrawNumber(race.No, 92, top, 50, RecordRowHeight, Align.Centre, Color.Blue);
            DrawF.DrawTextScroll(RaceF.gRaceDesc[race.List, race.No], 152, top, 380, RecordRowHeight, 22, Color.Black, Align.Left);
            replays[index].Draw(Replay, 507, top + 2, 60, 40);
            // Moving on first puts the rule on the row's last unit: the first row starts at 40 and
            // its line is at 84. With no cups the method returns 40.
            top += RecordRowHeight;
            Rule(top - 1);
        }

        return top;
    }

    private static void Counts(float top, params (Picture Icon, long Count)[] counts)
    {
        foreach (var (column, (icon, count)) in counts.Index())
        {
            // Four icons stand at 45, 175, 305 and 435; a fifth would start at 565, where the rule
            // ends at 569.
            DrawF.DrawSimpleTexture(icon, 45 + 130 * column, top + 5, 50, 34);
            Digits(PubF.CStr(count), 115 + 130 * column, top, Color.Blue, RecordRowHeight);
        }

        Rule(top + RecordRowHeight - 1);
    }
}
