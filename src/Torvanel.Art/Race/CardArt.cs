/*
 * Registers the pictures of the race card under fixed names, each with its size in pixels and a
 * function that paints it. Register is the single entry point; the private methods below it paint
 * the parts that several pictures share, such as bet cells, style tiles and map tags. Variants of
 * a picture call the same painter with another tone, direction or flat flag, so a change to a
 * painter's layout reaches them all. Within a painter the order of calls is the order of layers,
 * from the back to the front.
 */
using System.Globalization;
using static Torvanel.Art.Palette;
using static Torvanel.Art.Shape;

namespace Torvanel.Art;

/// <summary>The race card: its side buttons, the jockey's instructions, the bet cells and the runners' tags on the mini map.</summary>
public sealed class CardArt : IArtSet
{
    private static readonly Tone Start = Tone.Of(0xF59A50, 0xD8591C, 0xA83E10, 0x4A1804);
    /// <summary>
    /// Used for flat bet cells alone, which read Base, Dark and Edge but not Light.
    /// </summary>
    private static readonly Tone Closed = Tone.Of(0xA8AFB8, 0x858D98, 0x69717C, 0x2A2F36);

    public void Register(ArtCatalog catalog)
    {
        // Paints a side button without a caption. The glyph therefore gets a box 58 high, where
        // SideButton leaves 45 for the icon above its words. The glow goes between plaque and
        // glyph to light the glyph from behind.
        void Plain(string name, Action<SKCanvas> glyph, Tone tone) => catalog.Picture(name, 100, 80, canvas =>
        {
            canvas.Plaque(Surfaces.SideButtonFace, tone);
            canvas.Glow(Shape.Box(14, 4, 72, 66), Palette.BrassLight.Faded(0.3f));
            canvas.Glyph(glyph, Box(22, 8, 56, 58));
        });

        Plain("RA_btn_tv", Glyphs.RuledSheet, Tone.RacingGreen);
        Plain("RA_btn_tv_race_card", Glyphs.Television, Tone.Navy);
        Plain("RA_btn_bet", Glyphs.TicketAndCoins, Tone.Claret);
        // One caption serves both the normal and the off button, so their wording can't drift
        // apart.
        var watch = new Words("Watch race", "觀看比賽", "观看比赛");
        catalog.Worded("RA_btn_race_start", 100, 80, watch, (canvas, words) =>
            canvas.SideButton(box => canvas.Glyph(Glyphs.ChequeredFlag, box), words, Start));
        // Repeats the normal button's drawing inside Greyed; a change to the icon or tone above
        // has to be made here too.
        catalog.Worded("RA_btn_race_start_off", 100, 80, watch, (canvas, words) =>
            canvas.Greyed(() => canvas.SideButton(box => canvas.Glyph(Glyphs.ChequeredFlag, box), words, Start), 0.55f));
        catalog.Worded("RA_btn_riding_guide", 100, 80, new("Instructions", "騎乘指示", "骑乘指示"), (canvas, words) =>
            canvas.SideButton(box => canvas.Glyph(Glyphs.CapAndWhip, box), words));

        catalog.Picture("RA_btn_riding_guide_style_dark", 100, 100, canvas =>
        {
            Tile(canvas, Ink.Down(Rgb(0x3A4045), Rgb(0x1E2226)), Rgb(0x0A0C0E), Rgb(0x5A6066));
            // Only the runner goes through Greyed, since the tile is already given grey colours.
            canvas.Greyed(() => Runner(canvas), 0.55f);
        });
        catalog.Picture("RA_btn_riding_guide_style_orange", 100, 100, canvas =>
        {
            Tile(canvas, Ink.Down(Rgb(0xFFC070), Rgb(0xF59A30), Rgb(0xD8701A)), Rgb(0x6E3508), Rgb(0xFFF3C0));
            // Laid over the tile but under the runner, so that it brightens the background and not
            // the figure.
            canvas.Glow(Box(10, 10, 80, 70), Rgb(0xFFF6C8).Faded(0.6f));
            Runner(canvas);
        });
        catalog.Picture("RA_style_arrow_orange", 26, 26, canvas => MarkArt.RunningStyle(canvas, Tone.Orange));

        catalog.Picture("PT_horse_room_bar_heading_1_icon_1", 44, 44, canvas =>
        {
            // Centred at 21 rather than 22, which leaves 3 units below the disc for its shadow and
            // 1 above. The enamel has a radius of 17.4, so the glyph's box, reaching 14 each way,
            // stays clear of the rim along its sides.
            canvas.Medallion(22, 21, 20, Tone.Blue);
            canvas.Glyph(Glyphs.Stopwatch, Around(22, 21, 14));
        });
        catalog.Picture("PT_horse_room_bar_heading_1_icon_2", 44, 44, canvas =>
        {
            canvas.Medallion(22, 21, 20, Tone.Red);
            canvas.Glyph(Kettlebell, Around(22, 21, 14));
        });
        catalog.Picture("box_tv_frame_bottom_2_light", 76, 16, canvas =>
        {
            canvas.Fill(Round(Box(14, 5, 48, 11), 4), Tone.Brass.Edge);
            canvas.Fill(Round(Box(15, 6, 46, 9), 3.5f), Tone.Brass.Polished);
            // The glow's box runs from -6 to 20 in a picture 16 high, so its top and bottom are
            // cut off at the edges. The lamp is painted after it, on the same centre line at x =
            // 38.
            canvas.Glow(Box(24, -6, 28, 26), Rgb(0x7CFF7A).Faded(0.7f));
            canvas.Outlined(Oval(Box(29, 3, 18, 11)), Ink.Radial(Rgb(0xE8FFD8), Rgb(0x6CE05A), Rgb(0x1F8A2A)), Rgb(0x0B3A10), 0.8f);
            canvas.Fill(Oval(Box(33, 4.5f, 6, 3)), White.Faded(0.85f));
        });

        (string Name, Tone Tone, SKColor Plate)[] singles =
            [("BE_bet_1_btn_1", Tone.Blue, Rgb(0xBFD8EE)), ("BE_bet_1_btn_2", Tone.Purple, Rgb(0xD8C8F0))];
        foreach (var (name, tone, plate) in singles) catalog.Picture(name, 180, 60, canvas => Single(canvas, tone, plate));
        // The grey plate and tone leave nothing of the first button's blue, and flat takes away
        // the raised look.
        catalog.Picture("BE_bet_1_btn_1_dark", 180, 60, canvas => Single(canvas, Closed, Rgb(0xC8CCD0), flat: true));
        (string Name, Tone Tone, SKColor Plate)[] pairs =
            [("BE_bet_2a_btn_2", Tone.Green, Rgb(0xCBE8C0)), ("BE_bet_2b_btn_2", Tone.Orange, Rgb(0xF6DDB8))];
        foreach (var (name, tone, plate) in pairs) catalog.Picture(name, 250, 60, canvas => Pair(canvas, tone, plate));
        // The name has neither a nor b: one grey picture is made for the two coloured pairs.
        catalog.Picture("BE_bet_2_btn_2_dark", 250, 60, canvas => Pair(canvas, Closed, Rgb(0xC8CCD0), flat: true));

        (string Name, Tone Tone)[] all =
        [
            ("BE_bet_1_btn_1_f", Tone.Blue), ("BE_bet_1_btn_2_f", Tone.Purple), ("BE_bet_2a_btn_f", Tone.Green),
            ("BE_bet_2b_btn_f", Tone.Orange),
        ];
        foreach (var (name, tone) in all) catalog.Picture(name, 60, 50, canvas => All(canvas, tone));
        catalog.Picture("BE_bet_1_btn_1_f_dark", 60, 50, canvas => canvas.Greyed(() => All(canvas, Tone.Blue), 0.6f));

        // The mini map runs the field towards its left edge, and the "_R" map of a right-handed course towards its right; each
        // tag points the way its runner runs.
        catalog.Picture("MM_tag", 32, 32, canvas => Tag(canvas, pointRight: false));
        catalog.Picture("MM_tag_R", 32, 32, canvas => Tag(canvas, pointRight: true));
        // The rings follow the same outline as the tags and come in the same size, so that one
        // laid on the other lines up. Gold is also the wider of the two, 2.8 against 1.6.
        catalog.Picture("MM_Mine", 32, 32, canvas => Ring(canvas, false, Tone.Gold, 2.8f));
        catalog.Picture("MM_Mine_R", 32, 32, canvas => Ring(canvas, true, Tone.Gold, 2.8f));
        catalog.Picture("MM_OtherP", 32, 32, canvas => Ring(canvas, false, Tone.Silver, 1.6f));
        catalog.Picture("MM_OtherP_R", 32, 32, canvas => Ring(canvas, true, Tone.Silver, 1.6f));
        for (var number = 1; number <= 20; number++)
        {
            var text = number.ToString(CultureInfo.InvariantCulture);
            // The box is centred in the 28 x 34 picture, at (14, 17). Plain white replaces the
            // cream gradient that Letter would otherwise use.
            catalog.Picture($"MM_No{number}", 28, 34, canvas =>
                canvas.Letter(text, Box(1, 8, 26, 18), 22, White, Rgb(0x101418), number > 9 ? 1.5f : 1.8f));
        }
    }

    private static void Tile(SKCanvas canvas, Ink face, SKColor edge, SKColor rim)
    {
        // Each layer's corner radius shrinks by as much as its box is inset: 14, then 12.5 at 1.5
        // in, then 11 at 3 in. This keeps the corners concentric; change the two together.
        var tile = Round(Box(3, 3, 94, 92), 14);
        canvas.Shadow(tile, 2, 1.2f);
        canvas.Fill(tile, edge);
        canvas.Fill(Round(Box(4.5f, 4.5f, 91, 89), 12.5f), face);
        canvas.Stroke(Round(Box(6, 6, 88, 86), 11), rim, 2);
        canvas.Gloss(Box(8, 8, 84, 80), 9, 0.2f);
    }

    /// <summary>Horse and jockey heading left, as the field runs on the instructions box.</summary>
    private static void Runner(SKCanvas canvas)
    {
        // The ground shadow is centred on y = 80, the bottom of the runner's box.
        canvas.Fill(Oval(Box(20, 76, 62, 8)), Black.Faded(0.3f));
        // The box spans 8 to 92 and so is centred on the mirror line at 50; the flip turns the
        // runner round without shifting it.
        canvas.Mirrored(50, () =>
            new Galloper { Stride = 0.36f, Silks = Tone.Of(0x9FD0FF, 0x3C8DD9, 0x1F5EA8, 0x0D2A4E) }.Paint(canvas, Box(8, 20, 84, 60)));
    }

    private static void Kettlebell(SKCanvas c)
    {
        var iron = Tone.Of(0x6A7078, 0x3A3F46, 0x22262B, 0x0A0B0C);
        // Two strokes of the same path make an outlined handle: 9 wide under 5 leaves 2 units of
        // edge on each side. The body comes afterwards to overlap the handle's lower ends.
        c.Stroke(Path("M20,26 C16,6 48,6 44,26"), iron.Edge, 9);
        c.Stroke(Path("M20,26 C16,6 48,6 44,26"), iron.Light, 5);
        c.Part("M32,22 C48,22 56,32 56,42 C56,54 46,60 32,60 C18,60 8,54 8,42 C8,32 16,22 32,22Z", iron, 1.2f);
        c.Glint("M16,36 C18,30 22,28 26,27", 2.6f);
    }

    /// <summary>A bet cell's key: its own colour with a pastel plate for the odds and a dark well for the stake.</summary>
    private static void Key(SKCanvas canvas, SKRect face, Tone tone, bool flat)
    {
        // A flat key has no shadow, lip or gloss, just an outline 1.5 wide around a two-colour
        // face, so it doesn't look pressable.
        if (flat)
        {
            canvas.Fill(Round(face, 10), tone.Edge);
            canvas.Fill(Round(face.Inset(1.5f), 8.5f), Ink.Down(tone.Base, tone.Dark));
        }
        else canvas.Button(face, tone, 10);
    }

    private static void Plate(SKCanvas canvas, SKRect box, SKColor colour)
    {
        canvas.Fill(Round(box.Moved(0, 1), 7), Black.Faded(0.25f));
        canvas.Fill(Round(box, 7), Ink.Down(colour.Lighter(0.2f), colour, colour.Darker(0.08f)));
        // The line straddles the plate's edge, half of it outside the box.
        canvas.Stroke(Round(box, 7), colour.Darker(0.45f), 1);
    }

    private static void Single(SKCanvas canvas, Tone tone, SKColor plate, bool flat = false)
    {
        // The key fills the picture but for 1 unit beside and 3 below. Across it, the plate ends
        // at 86, the coin's box takes 88 to 103, and the well runs from 104 to 172.
        Key(canvas, Box(1, 1, 178, 56), tone, flat);
        Plate(canvas, Box(9, 9, 77, 38), plate);
        canvas.Motif(Motifs.Coin, Box(88, 20, 15, 15));
        canvas.Well(Box(104, 9, 68, 38), 7);
    }

    private static void Pair(SKCanvas canvas, Tone tone, SKColor plate, bool flat = false)
    {
        // The plate, coin and well sit further right than in Single, which leaves the key bare
        // from its left edge to x = 89.
        Key(canvas, Box(1, 1, 248, 56), tone, flat);
        Plate(canvas, Box(89, 9, 77, 38), plate);
        canvas.Motif(Motifs.Coin, Box(166, 20, 13, 13));
        // Starts at 178 while the coin's box ends at 179, so it has to be painted after the coin
        // to cover any overlap.
        canvas.Well(Box(178, 9, 68, 38), 7);
    }

    private static void All(SKCanvas canvas, Tone tone)
    {
        canvas.Button(Box(1, 1, 58, 46), tone, 10);
        // These letters are fixed and don't vary with the language, unlike the captions passed to
        // Worded. The box stops at y = 34, above the key's lip, which begins at 42.5.
        canvas.Letter("ALL", Box(7, 8, 46, 26), 22, outline: tone.Edge);
    }

    private static SKPath TagShape(bool pointRight)
    {
        var shape = Path("M16,4 C23,4 27,9 28,13 L31,16 L28,19 C27,23 23,28 16,28 C9.4,28 4,22.6 4,16 C4,9.4 9.4,4 16,4Z");
        // The path is drawn with its tip on the right at x = 31. Mirroring about x = 16, the
        // middle of the picture, moves the tip to 1 and the round side from 4 to 28.
        return pointRight ? shape : shape.Transformed(SKMatrix.CreateScale(-1, 1, 16, 0));
    }

    /// <summary>White and grey only, because the game tints it with the cap's colour by subtraction.</summary>
    private static void Tag(SKCanvas canvas, bool pointRight)
    {
        var tag = TagShape(pointRight);
        canvas.Fill(tag.Transformed(SKMatrix.CreateTranslation(0, 1.2f)), Black.Faded(0.35f));
        // Stroked before the fill, which covers the inner half of the line and leaves 0.8 showing
        // outside.
        canvas.Stroke(tag, Rgb(0x303030), 1.6f);
        // Spread over a fixed box centred on (16, 16). The tag's own bounds run from 4 to 31 and
        // would pull the bright centre towards the tip.
        canvas.Fill(tag, Ink.Radial(White, Rgb(0xEEEEEE), Rgb(0xB4B4B4)).Over(Box(2, 2, 28, 28)));
        canvas.Fill(Oval(Box(9, 6, 12, 6)), White.Faded(0.8f));
    }

    private static void Ring(SKCanvas canvas, bool pointRight, Tone tone, float width)
    {
        var tag = TagShape(pointRight);
        // The wider stroke below shows as a dark border of 0.8 on both sides of the ring. Nothing
        // is filled, so the middle stays clear.
        canvas.Stroke(tag, tone.Edge, width + 1.6f);
        canvas.Stroke(tag, Ink.Slanted(tone.Light, tone.Base, tone.Dark), width);
    }
}
