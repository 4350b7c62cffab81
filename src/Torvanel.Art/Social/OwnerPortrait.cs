/*
 * Turns a social id into a small painted portrait that comes out the same each time. Of wraps
 * Paint as an artwork; Paint hashes the id with Seed, starts one Random from it and takes the
 * sitter's colours, hair, hat and proportions in a fixed order before drawing. Background goes on
 * with the same Random, while the other helpers paint from the chosen values alone, back to front.
 * The draws form one sequence, so inserting, removing or reordering one changes later choices for
 * existing ids. The tables are only read, so no state lasts between portraits.
 */
using static Torvanel.Art.Palette;
using static Torvanel.Art.Shape;

namespace Torvanel.Art;

/// <summary>
/// The profile picture of a social user, drawn from the user's id: a head-and-shoulders portrait at the races, on a square the
/// size of the game's list cells. One id always gets the same person; ids a digit apart get people who look nothing alike, so a
/// list of owners reads as a list of people.
/// </summary>
public static class OwnerPortrait
{
    /// <summary>The portrait's side in the game's units; it is drawn at twice that, so that it stays sharp on a large screen.</summary>
    public const int Side = 58, Density = 2;

    /// <summary>
    /// Pick turns the next draw into an index from 0 to Count - 1, so reordering or resizing this
    /// or another table gives existing ids different choices.
    /// </summary>
    private static readonly SKColor[] Skins =
        [Rgb(0xF6D7C3), Rgb(0xEFC3A4), Rgb(0xE0A982), Rgb(0xC98D66), Rgb(0xA86F4C), Rgb(0x8A5536), Rgb(0x64391F)];

    private static readonly SKColor[] Hairs =
        [Rgb(0x1E1612), Rgb(0x3B2518), Rgb(0x6A4126), Rgb(0x9A5A2C), Rgb(0xC98F4A), Rgb(0xE2C27A), Rgb(0x9C9790), Rgb(0xE4E1DA)];

    private static readonly SKColor[] Coats =
        [Rgb(0x1F2E4A), Rgb(0x2E4A3A), Rgb(0x5A3A2A), Rgb(0x6B6F74), Rgb(0x7A2331), Rgb(0xA88A5C), Rgb(0x2A2A30), Rgb(0x3F5F7F)];

    /// <summary>
    /// One accent colours the tie or scarf, the rosette and the hat band, which keeps a sitter's
    /// clothes matched; the flat cap has no band.
    /// </summary>
    private static readonly SKColor[] Accents =
        [Rgb(0xC8453B), Rgb(0xE0B43C), Rgb(0x2F7DC4), Rgb(0x3FA05A), Rgb(0x8E4FB0), Rgb(0xE07A2E), Rgb(0xF2F2EE), Rgb(0xD9577F)];

    // Backgrounds: a sky over a rail and the green of a course, or the warm light of a stand or a stable.
    private static readonly (SKColor Top, SKColor Bottom, SKColor Ground)[] Settings =
    [
        (Rgb(0x8FCBF2), Rgb(0xE3F3FC), Rgb(0x7DBB5C)),
        (Rgb(0xF2B880), Rgb(0xFBE3C4), Rgb(0x6E9E4A)),
        (Rgb(0x6FA7D8), Rgb(0xCFE5F5), Rgb(0x5E9C48)),
        (Rgb(0xB9D7C4), Rgb(0xEEF5EE), Rgb(0x4F8A45)),
        (Rgb(0xD8C2E6), Rgb(0xF5EDF8), Rgb(0x79A95A)),
        (Rgb(0xE9D39A), Rgb(0xFAF1D8), Rgb(0x8A6A42)),
        (Rgb(0x9DB4C8), Rgb(0xE2EAF0), Rgb(0x667C55)),
        (Rgb(0xF3C6B8), Rgb(0xFCEDE6), Rgb(0x6C9A50)),
    ];

    /// <summary>
    /// Paint casts dice.Next(8) to this enum, so the values must run from 0 to 7 without gaps, and
    /// a ninth style is picked only once that bound is raised. Short has no branch of its own in
    /// HairOnTop: it takes the default outline, as Bun does.
    /// </summary>
    private enum Hair { Short, Parted, Swept, Long, Bun, Bob, Curly, Bald }

    /// <summary>
    /// None must stay at 0 and the real hats at 1 to 4, since Paint makes a hat by adding 1 to
    /// dice.Next(4).
    /// </summary>
    private enum Hat { None, Trilby, FlatCap, TopHat, Boater }

    /// <summary>The portrait as a picture of <see cref="Side"/> units square.</summary>
    public static Artwork Of(string socialId) =>
        ArtCatalog.Vector("portrait " + socialId, Side, Side, canvas => Paint(canvas, socialId), Density);

    /// <summary>
    /// Paints background, sitter and frame, each over the last. The helpers repeat 58 as a literal,
    /// so a change of Side must be carried through them. The id must not be null, because Seed
    /// loops over its characters.
    /// </summary>
    public static void Paint(SKCanvas canvas, string socialId)
    {
        var dice = new Random(Seed(socialId));
        T Pick<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

        var setting = Pick(Settings);
        var (skin, hairColour, coat, accent) = (Pick(Skins), Pick(Hairs), Pick(Coats), Pick(Accents));
        var hair = (Hair)dice.Next(8);
        // The first draw gives a hat on 0 to 3 out of 0 to 9, about four ids in ten. The second is
        // made only then, so hatted and bareheaded sitters reach the later choices at different
        // points in the sequence.
        var hat = dice.Next(10) < 4 ? (Hat)(1 + dice.Next(4)) : Hat.None;
        var (glasses, tie) = (dice.Next(5) == 0, dice.Next(2) == 0);
        // NextSingle stays below 1, so width runs from 0.92 to 1.08, length from 0.94 to 1.06 and
        // turn from -1.5 to 1.5. Turn is a sideways shift in units, not an angle.
        var (width, length, turn) = (0.92f + 0.16f * dice.NextSingle(), 0.94f + 0.12f * dice.NextSingle(), (dice.NextSingle() - 0.5f) * 3);
        var smile = dice.NextSingle();

        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(Box(0, 0, Side, Side));
        // This comes after the sitter's draws because it uses a varying number of its own; placed
        // earlier, it would make the sitter depend on the scenery.
        Background(canvas, setting, dice);

        // The sitter fills the frame a little more than the plain picture's figure does: a list cell is small.
        canvas.At(29 + turn, 58, () => canvas.At(0, -58, () =>
        {
            // The helpers draw about x = 0, with y measured down the square. The outer At scales
            // about the foot of the picture and the inner one moves back up by 58, so y = 58 stays
            // on the lower edge while the face's centre at 27.5 rises to 58 - 30.5 * 1.1 = 24.45.
            Shoulders(canvas, coat, accent, skin, tie);
            if (hair is Hair.Long or Hair.Bob) HairBehind(canvas, hair, hairColour, width);
            Head(canvas, skin, width, length);
            Face(canvas, skin, hairColour, width, smile, glasses);
            HairOnTop(canvas, hair, hairColour, width, hat != Hat.None);
            HatOn(canvas, hat, coat, accent);
        }), scale: 1.1f);

        // Stroked last, over the sitter's edges: a 1.5 line whose centre lies 0.75 inside fills
        // exactly the outer 1.5 units of the square.
        canvas.Stroke(Rect(0.75f, 0.75f, 56.5f, 56.5f), Brass, 1.5f);
    }

    /// <summary>A hash of the id that is the same on every machine and in every run, unlike a string's own hash code.</summary>
    private static int Seed(string id)
    {
        // FNV-1a in 32 bits, taking a whole UTF-16 character at each step: xor first, then
        // multiply, with the product wrapping as unsigned arithmetic does by default. The id "1"
        // gives (0x811C9DC5 ^ 0x31) * 0x01000193 = 0x340CA71C.
        var hash = 2166136261u;
        foreach (var character in id) hash = (hash ^ character) * 16777619u;
        // Clearing the top bit keeps the number between 0 and int.MaxValue, so the cast cannot
        // turn it negative.
        return (int)(hash & 0x7FFFFFFF);
    }

    private static void Background(SKCanvas canvas, (SKColor Top, SKColor Bottom, SKColor Ground) setting, Random dice)
    {
        canvas.Fill(Rect(0, 0, 58, 58), Ink.Down(setting.Top, setting.Bottom));

        // Far off: a line of trees or a stand's roof against the sky, then the white rail in front of the grass.
        var far = setting.Ground.Darker(0.25f).Towards(setting.Top, 0.35f);
        if (dice.Next(2) == 0)
        {
            // Steps of 5 to 8 units from -4 up to 62 place between 9 and 14 tree crowns, so the
            // number of draws varies.
            for (var x = -4f; x < 62; x += 5 + 3 * dice.NextSingle())
                canvas.Fill(Circle(x, 35 - 3 * dice.NextSingle(), 3.5f + 2 * dice.NextSingle()), far);
        }
        else
        {
            // Left lies between 4 and 24 and the stand is 30 wide, so its right edge stays within
            // 54 of the 58 units.
            var left = 4 + 20 * dice.NextSingle();
            canvas.Fill(Polygon(new(left, 31), new(left + 26, 27), new(left + 30, 31), new(left + 30, 37), new(left, 37)),
                far.Towards(setting.Top, 0.25f));
            canvas.Fill(Rect(left, 31, 30, 1.2f), White.Faded(0.6f));
        }

        canvas.Fill(Path("M0,37 Q29,34 58,37 V58 H0Z"), Ink.Down(setting.Ground.Lighter(0.1f), setting.Ground.Darker(0.15f)));
        canvas.Fill(Rect(0, 38.5f, 58, 1.3f), White.Faded(0.85f));
        canvas.Fill(Rect(0, 41.5f, 58, 0.8f), White.Faded(0.6f));
    }

    /// <summary>A jacket over a shirt, its collar open at the neck, with a tie or a scarf in the accent colour.</summary>
    private static void Shoulders(SKCanvas canvas, SKColor coat, SKColor accent, SKColor skin, bool tie)
    {
        // The neck, in the shade of the jaw at its top, and open at the collar when there is no tie.
        var notch = tie ? 45.5f : 50;
        canvas.Fill(Path($"""
            M-4.6,33 C-4.4,38 -4.8,42 -5.4,45 L0,{notch + 1} L5.4,45 C4.8,42 4.4,38 4.6,33Z
            """), Ink.Down(skin.Darker(0.3f), skin.Darker(0.1f)));
        var jacket = Path("M-24,58 C-24,50 -19,45.5 -11,44 L-4.5,42.5 L0,47 L4.5,42.5 L11,44 C19,45.5 24,50 24,58Z");
        canvas.Shadow(jacket, 0.6f, 1.2f, 0.3f);
        canvas.Fill(jacket, Ink.Down(coat.Lighter(0.12f), coat.Darker(0.2f)));

        // The shirt between the lapels; with a tie, the points of its collar either side of the knot.
        canvas.Fill(Path($"M-5.4,43 L-7,49 L-3,58 H3 L7,49 L5.4,43 L0,{notch}Z"), Ink.Down(White, Rgb(0xE6E2DA)));
        if (tie)
        {
            canvas.Fill(Path($"M-5.8,42.6 L-0.6,{notch} L-4,{notch + 2}Z M5.8,42.6 L0.6,{notch} L4,{notch + 2}Z"), Rgb(0xF7F4EE));
            canvas.Stroke(Path($"M-5.8,42.6 L-0.6,{notch} L-4,{notch + 2} M5.8,42.6 L0.6,{notch} L4,{notch + 2}"), Rgb(0xC9C2B4), 0.4f);
            canvas.Fill(Path("M-1.6,45.4 L1.6,45.4 L1.1,47.6Z M-1.1,47.4 L1.1,47.4 L2.2,56 L0,58 L-2.2,56Z"),
                Ink.Down(accent, accent.Darker(0.25f)));
        }
        else
        {
            canvas.Fill(Path("M-5.2,43.5 C-2,48 2,48 5.2,43.5 L6.2,46 C2,51 -2,51 -6.2,46Z"),
                Ink.Down(accent.Lighter(0.1f), accent.Darker(0.2f)));
        }

        // Lapels, and a rosette on the left breast in the owner's colour.
        canvas.Stroke(Path("M-4.5,42.5 L-7,49 L-3,58 M4.5,42.5 L7,49 L3,58"), coat.Darker(0.35f), 0.7f);
        canvas.Fill(Circle(-13, 51, 2.2f), accent);
        canvas.Fill(Circle(-13, 51, 1), accent.Lighter(0.45f));
    }

    private static void Head(SKCanvas canvas, SKColor skin, float width, float length)
    {
        // These are half measures: at width and length 1 the face is 19.2 by 23.6, centred on y =
        // 27.5. The ears are centred on its side edges and painted first, so the face covers their
        // inner halves.
        var (halfWidth, halfLength) = (9.6f * width, 11.8f * length);
        canvas.Fill(Oval(Box(-halfWidth - 1.6f, 25, 3.2f, 5.5f)), skin.Darker(0.08f));
        canvas.Fill(Oval(Box(halfWidth - 1.6f, 25, 3.2f, 5.5f)), skin.Darker(0.08f));
        var face = Oval(Box(-halfWidth, 27.5f - halfLength, 2 * halfWidth, 2 * halfLength));
        canvas.Fill(face, Ink.Radial(skin.Lighter(0.12f), skin, skin.Darker(0.12f)));
    }

    private static void Face(SKCanvas canvas, SKColor skin, SKColor hair, float width, float smile, bool glasses)
    {
        // Half the distance between the eyes. It follows the head's width, but heights in this
        // method are fixed, so length does not move the features.
        var spread = 4 * width;
        var ink = Rgb(0x2A1E18);
        foreach (var side in (float[])[-1, 1])
        {
            canvas.Stroke(Path($"M{side * (spread + 2)},22.4 Q{side * spread},21.2 {side * (spread - 2)},22.2"), hair.Darker(0.2f), 1);
            canvas.Fill(Oval(Box(side * spread - 1.2f, 24.4f, 2.4f, 2)), White);
            canvas.Fill(Circle(side * spread, 25.4f, 0.95f), ink);
        }

        canvas.Stroke(Path("M0.6,26 Q1.6,29.4 0.4,30.4 Q-0.6,30.8 -1.2,30.2"), skin.Darker(0.22f), 0.75f);
        canvas.Fill(Oval(Box(-spread - 2.6f, 29, 3, 1.8f)), Rgb(0xE0826E).Faded(0.28f));
        canvas.Fill(Oval(Box(spread - 0.4f, 29, 3, 1.8f)), Rgb(0xE0826E).Faded(0.28f));
        // The control point sinks by up to 1.6 and a quadratic curve passes halfway to it, so
        // smile 0 gives a straight mouth and a value near 1 a dip of about 0.8.
        var curve = 32.6f + 1.6f * smile;
        canvas.Stroke(Path($"M-2.8,32.6 Q0,{curve} 2.8,32.6"), Rgb(0x8E3B32), 0.9f);
        if (glasses)
        {
            foreach (var side in (float[])[-1, 1])
                canvas.Stroke(Round(Box(side * spread - 2.8f, 23.6f, 5.6f, 4), 1.6f), ink.Faded(0.85f), 0.7f);
            canvas.Stroke(Path($"M{-spread + 2.8f},25 Q0,24.2 {spread - 2.8f},25"), ink.Faded(0.85f), 0.6f);
        }
    }

    private static void HairBehind(SKCanvas canvas, Hair hair, SKColor colour, float width)
    {
        var reach = hair == Hair.Long ? 44 : 35;
        canvas.Fill(Path($"""
            M{-11.5f * width},20 C{-13 * width},30 {-12 * width},{reach - 4} {-9 * width},{reach} L{9 * width},{reach}
            C{12 * width},{reach - 4} {13 * width},30 {11.5f * width},20Z
            """), colour.Darker(0.12f));
    }

    private static void HairOnTop(SKCanvas canvas, Hair hair, SKColor colour, float width, bool hatted)
    {
        var (w, ink) = (width, Ink.Down(colour.Lighter(0.12f), colour.Darker(0.1f)));
        switch (hair)
        {
            case Hair.Bald:
                canvas.Fill(Path($"""
                    M{-9.8f * w},24 C{-10.4f * w},20 {-9.6f * w},18 {-8.6f * w},18.5 L{-8.2f * w},25Z M{9.8f * w},24
                    C{10.4f * w},20 {9.6f * w},18 {8.6f * w},18.5 L{8.2f * w},25Z
                    """), ink);
                return;
            case Hair.Curly:
                for (var i = 0; i < 9; i++)
                {
                    // Nine curls run from 1.05 to 1.95 of pi. With y pointing down the sines are
                    // negative, so they arch above y = 22; the fifth, i = 4, sits at (0, 11.5).
                    var angle = MathF.PI * (1.05f + 0.9f * i / 8);
                    canvas.Fill(Circle(10.2f * w * MathF.Cos(angle), 22 + 10.5f * MathF.Sin(angle), 3.4f), ink);
                }

                return;
            case Hair.Bun:
                // The knot reaches up to y = 6.4, which would stand above the flat cap's top at
                // about 10, so a hat leaves it out.
                if (!hatted) canvas.Fill(Circle(0, 11, 4.6f), ink);
                break;
        }

        // The arms are plain strings, so they are formatted invariantly here: a culture with
        // decimal commas would write -9.8 as -9,8, which path data reads as two numbers.
        var top = Path(hair switch
        {
            Hair.Parted => FormattableString.Invariant($"""
                M{-10 * w},25 C{-11 * w},14 {-4 * w},11 {2 * w},12 C{8 * w},12.5 {11 * w},17 {10 * w},25 C{9 * w},19 {6 * w},18 {-2 * w},17
                C{-6 * w},19 {-9 * w},21 {-10 * w},25Z
                """),
            Hair.Swept => FormattableString.Invariant($"""
                M{-10 * w},24 C{-11 * w},13 {-3 * w},9 {4 * w},11.5 C{9 * w},13 {11.5f * w},17 {10 * w},24
                C{8 * w},18 {2 * w},16 {-5 * w},19.5 C{-8 * w},21 {-9.5f * w},22 {-10 * w},24Z
                """),
            Hair.Long or Hair.Bob => FormattableString.Invariant($"""
                M{-10.6f * w},30 C{-12 * w},15 {-4 * w},11 0,11.5 C{4 * w},11 {12 * w},15 {10.6f * w},30 C{9 * w},22 {7 * w},18 {2 * w},18.5
                C{-2 * w},19.5 {-7 * w},20 {-10.6f * w},30Z
                """),
            _ => FormattableString.Invariant($"""
                M{-9.8f * w},23.5 C{-10.5f * w},14 {-4 * w},12 0,12.2 C{4 * w},12 {10.5f * w},14 {9.8f * w},23.5
                C{8.5f * w},19 {5 * w},18 0,18.3 C{-5 * w},18 {-8.5f * w},19 {-9.8f * w},23.5Z
                """),
        });
        canvas.Fill(top, ink);
        canvas.Stroke(Path($"M{-5 * w},15 Q0,13.4 {5 * w},15"), colour.Lighter(0.3f).Faded(0.5f), 0.8f);
    }

    /// <summary>
    /// None matches no case and draws nothing. Hats ignore the head's width: the brims reach 13 to
    /// 15 units either way, past the widest face at 9.6 * 1.08, about 10.4.
    /// </summary>
    private static void HatOn(SKCanvas canvas, Hat hat, SKColor coat, SKColor accent)
    {
        var felt = coat.Towards(Rgb(0x3A3026), 0.5f);
        switch (hat)
        {
            case Hat.Trilby:
                canvas.Fill(Path("M-8.5,18 C-8.5,9 -4,6.5 0,6.5 C4,6.5 8.5,9 8.5,18Z"), Ink.Down(felt.Lighter(0.15f), felt));
                canvas.Fill(Rect(-8.6f, 15, 17.2f, 2.6f), accent.Darker(0.3f));
                canvas.Fill(Path("M-15,18.6 C-10,16 10,16 15,18.6 C10,20.4 -10,20.4 -15,18.6Z"), felt.Darker(0.15f));
                break;
            case Hat.FlatCap:
                var tweed = coat.Towards(Rgb(0x8A7A5E), 0.55f);
                canvas.Fill(Path("M-10.4,19.5 C-11,12 -5,9.5 1,10 C7,10.5 11,13 11,17 L14,19.2 C10,21 -6,21 -10.4,19.5Z"),
                    Ink.Down(tweed.Lighter(0.15f), tweed.Darker(0.1f)));
                canvas.Stroke(Path("M-9,17.5 C-3,16 6,16 11,17"), tweed.Darker(0.3f), 0.6f);
                break;
            case Hat.TopHat:
                canvas.Fill(Path("M-7.5,18 L-8,5 C-4,4 4,4 8,5 L7.5,18Z"), Ink.Across(Rgb(0x2A2A2E), Rgb(0x4A4A52), Rgb(0x1E1E22)));
                canvas.Fill(Rect(-7.7f, 14, 15.4f, 2.4f), accent.Darker(0.35f));
                canvas.Fill(Path("M-13,18.4 C-8,16.6 8,16.6 13,18.4 C8,20 -8,20 -13,18.4Z"), Rgb(0x1E1E22));
                break;
            case Hat.Boater:
                var straw = Rgb(0xE8CF8E);
                // The boater's brim goes first, so crown and band stand over it; on the trilby and
                // top hat the brim goes last and covers the crown's foot.
                canvas.Fill(Path("M-14.5,18.4 C-9,16.6 9,16.6 14.5,18.4 C9,20.2 -9,20.2 -14.5,18.4Z"), straw.Darker(0.1f));
                canvas.Fill(Path("M-8,18 L-8,10 C-4,9 4,9 8,10 L8,18Z"), Ink.Down(straw.Lighter(0.15f), straw));
                canvas.Fill(Rect(-8, 13.6f, 16, 2.8f), accent);
                break;
        }
    }
}
