/*
 * Draws the small pictures that show rank: ability grades, race classes, finishing places and
 * stars. Register gives the catalog a name, a size and a paint callback for each picture, and the
 * private painters take the text and tone that tell one picture of a family from the next. Letters
 * and Bands are combined in Abilities to make the lettered grades, and Letters also lends its
 * tones to the plain letter tags and to the picture for a lost race. The callbacks use only fixed
 * values and their own loop variables, so they do not depend on the order in which they run.
 */
using static Torvanel.Art.Palette;
using static Torvanel.Art.Shape;

namespace Torvanel.Art;

/// <summary>Everything that ranks: ability grades, race classes, placings and stars.</summary>
public sealed class GradeArt : IArtSet
{
    /// <summary>
    /// Order matters beyond the badges: the first four entries also become the PT_tag pictures, and
    /// the last one lends its grey to PT_icon_Lost. A letter added at the end would therefore
    /// change the colour of the lost mark too.
    /// </summary>
    private static readonly (string Letter, Tone Tone)[] Letters =
    [
        ("A", Tone.Red), ("B", Tone.Orange), ("C", Tone.Green), ("D", Tone.Blue), ("E", Tone.Purple),
        ("F", Tone.Of(0xC3CBD4, 0x929DAA, 0x6F7A88, 0x2A313B)),
    ];

    /// <summary>Within a letter, band 1 is the best.</summary>
    private static readonly string[] Bands = ["+", "", "−"];

    public void Register(ArtCatalog catalog)
    {
        Abilities(catalog);

        catalog.Picture("PT_icon_GI", 50, 34, canvas => RaceClass(canvas, "GI", Tone.Of(0x5FA9F0, 0x2A6FCB, 0x1A4A96, 0x0B2148)));
        catalog.Picture("PT_icon_GII", 50, 34, canvas => RaceClass(canvas, "GII", Tone.Of(0xF2695A, 0xCB3129, 0x961D1C, 0x45090A)));
        catalog.Picture("PT_icon_GIII", 50, 34, canvas => RaceClass(canvas, "GIII", Tone.Of(0x5CC463, 0x2C9440, 0x1B6B2E, 0x0A3014)));
        catalog.Picture("PT_icon_GIint", 50, 34, International);

        (string Name, string Text, Tone Tone)[] placings =
            [("First", "1", Tone.Gold), ("Second", "2", Tone.Silver), ("Third", "3", Tone.Bronze), ("Fourth", "4", Tone.Teal)];
        // The loop variables are new on each pass, so a callback keeps its own text and tone
        // however late the catalog runs it.
        foreach (var (name, text, tone) in placings) catalog.Picture("PT_icon_" + name, 50, 34, canvas => Placing(canvas, text, tone));
        // One picture serves fifth place and all below it, hence the "5+".
        catalog.Picture("PT_icon_Lost", 50, 34, canvas => Placing(canvas, "5+", Letters[^1].Tone));

        // A part-earned star is the same picture cut short, so it takes a second colour to tell it from a whole one.
        (string Name, int Size, Tone Tone)[] stars =
        [
            ("PT_star", 26, Tone.Gold), ("PT_orangeStar", 26, Tone.Orange), ("PT_Bigstar", 44, Tone.Gold),
            ("PT_BigorangeStar", 44, Tone.Orange), ("BN_horse_star_mating_2", 26, Tone.Pink),
            ("BN_horse_star_mating_half_2", 26, Tone.Purple), ("BN_horse_star_mating_2_blue", 26, Tone.Blue),
            ("BN_horse_star_mating_half_2_blue", 26, Tone.Teal),
        ];
        foreach (var (name, size, tone) in stars)
        {
            // The measures scale with the picture: at size 26 the centre is (13, 14.04) and the
            // star's size is 12.22, at 44 they are (22, 23.76) and 20.68.
            catalog.Picture(name, size, size, canvas => canvas.Star(size / 2f, size * 0.54f, size * 0.47f, tone));
        }
    }

    private static void Abilities(ArtCatalog catalog)
    {
        void Badge(string name, string text, Tone tone) =>
            catalog.Picture("PT_box_ability_" + name, 60, 40, canvas => Ability(canvas, text, tone));

        void Supreme(string name, string text, Tone tone, int sparkles) => catalog.Picture("PT_box_ability_" + name, 60, 40, canvas =>
        {
            canvas.Panel(Box(2, 3, 56, 34), tone, 9, 2.8f);
            canvas.Gloss(Box(6, 7, 48, 26), 5);
            canvas.Letter(text, Box(6, 6, 48, 27), 26, Tone.Gold.Shaded, tone.Edge, 1.4f);
            // Take uses the corners in list order, so S gets only the top left one, SS adds the
            // bottom right one opposite, and SSS has all four. A count above four would add
            // nothing.
            foreach (var (x, y) in new[] { (7, 7), (54, 32), (52, 6), (8, 33) }.Take(sparkles)) canvas.Sparkle(x, y, 6);
        });

        foreach (var (letter, tone) in Letters)
        {
            // The name carries the band number and the picture carries the sign: A1 shows "A+", A2
            // shows "A" and A3 shows "A−". Six letters with three bands give 18 badges.
            foreach (var (band, sign) in Bands.Index()) Badge($"{letter}{band + 1}", letter + sign, tone);
        }

        Badge("question", "?", Tone.Of(0x707A86, 0x505965, 0x3C444F, 0x161A20));
        Supreme("S", "S", Tone.RacingGreen, 1);
        Supreme("SS", "SS", Tone.Navy, 2);
        Supreme("SS1", "SS+", Tone.Of(0x8E55CF, 0x62309E, 0x411D70, 0x1C0A36), 3);
        Supreme("SSS", "SSS", Tone.Claret, 4);
        // Tags exist for A to D only. They reuse the badge design with the bare letter and no
        // band.
        foreach (var (letter, tone) in Letters[..4]) catalog.Picture("PT_tag_" + letter, 60, 40, canvas => Ability(canvas, letter, tone));
        catalog.Picture("MA_tag_max", 34, 16, canvas =>
        {
            canvas.Outlined(Round(Box(1, 1, 32, 14), 4), Tone.Claret.Shaded, BrassLight, 1);
            canvas.Letter("MAX", Box(3, 2, 28, 12), 12.5f, outlineWidth: 0);
        });
    }

    private static void Ability(SKCanvas canvas, string text, Tone tone)
    {
        canvas.Outlined(Round(Box(4, 4.5f, 52, 31), 8), tone.Shaded, tone.Edge, 1.3f);
        canvas.Gloss(Box(6, 6, 48, 28), 6);
        canvas.Letter(text, Box(7, 6, 46, 27), 26, outline: tone.Edge, outlineWidth: 1.6f);
    }

    private static void RaceClass(SKCanvas canvas, string text, Tone tone)
    {
        canvas.Panel(Box(1, 2, 48, 30), tone, 8, 2.2f);
        canvas.Gloss(Box(4, 5, 42, 24), 5, 0.25f);
        canvas.Letter(text, Box(5, 5, 40, 23), 22, outline: tone.Edge, outlineWidth: 1.1f);
    }

    private static void International(SKCanvas canvas)
    {
        // The globe ends at x 23.5 and the lettering box starts at 25, so the two do not collide.
        // The equator and the two curved meridians are one path, kept just inside the circle.
        canvas.Panel(Box(1, 2, 48, 30), Tone.Gold, 8, 2.2f);
        canvas.Outlined(Circle(15, 17, 8.5f), Tone.Blue.Shaded, Tone.Blue.Edge, 1);
        canvas.Stroke(Shape.Path("M7,17 H23 M15,9 C9,13 9,21 15,25 C21,21 21,13 15,9"), White, 1);
        canvas.Letter("GI", Box(25, 6, 20, 22), 21, Tone.Claret.Dark, outlineWidth: 0);
    }

    private static void Placing(SKCanvas canvas, string text, Tone metal)
    {
        // The ribbon goes down first so that the rosette covers its middle. Gold alone gets a red
        // ribbon; the other places take a ribbon made from the dark shade of their own metal.
        canvas.Ribbon(Box(1, 11, 48, 16), metal == Tone.Gold ? Tone.Red : Tone.From(metal.Dark));
        canvas.Outlined(Star(25, 17, 16, 14, 0.89f), metal.Shaded, metal.Edge, 0.9f);
        canvas.Stroke(Circle(25, 17, 11.8f), White.Faded(0.65f), 1);
        canvas.Letter(text, Around(25, 17, 9), 20, metal.Edge, outlineWidth: 0);
    }
}
