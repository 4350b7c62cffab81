/*
 * Draws and registers the pictures for the owner's pages. Register runs once over the catalogue
 * and hands it a size and a drawing callback for each name; its local functions Side and Switch
 * register families of like pictures, and the static methods below do the drawing. Larger designs
 * are cut up by drawing the whole thing shifted or clipped, so Frame and Half work in the
 * coordinates of the full frame or switch, not of the slice. The class holds no state, so the
 * callbacks depend only on what they captured.
 */
using static Torvanel.Art.Palette;
using static Torvanel.Art.Shape;

namespace Torvanel.Art;

/// <summary>The owner's own pages: profile buttons, silks tiles, the picture frame, and the settings switches.</summary>
public sealed class AccountArt : IArtSet
{
    /// <summary>
    /// The thickness of the frame's moulding, and the short side of its edge slices. The offsets
    /// 408 in the slice table are 420 - 12 written out, so a new thickness means changing them too.
    /// </summary>
    private const int Rim = 12;

    public void Register(ArtCatalog catalog)
    {
        // The glyph is drawn into whatever box SideButton hands back, so its place and size follow
        // the button's layout. The link button passes a motif and its own tone, so it calls Worded
        // directly.
        void Side(string name, Words words, Action<SKCanvas> glyph) =>
            catalog.Worded(name, 100, 80, words, (canvas, caption) => canvas.SideButton(box => canvas.Glyph(glyph, box), caption));

        Side("PT_btn_item_list_pack", new("Items", "道具", "道具"), Glyphs.Satchel);
        catalog.Worded("btn_facebook_acc_lougin", 100, 80, new("Link", "連結", "连结"),
            (canvas, words) => canvas.SideButton(Motifs.People, words, Tone.Navy));
        Side("MA_btn_room", new("Ranch", "牧場", "牧场"), Glyphs.Paddock);
        Side("MA_btn_Stable", new("Stable", "馬房", "马房"), Glyphs.StableDoor);
        Side("ST_btn_exit", new("Quit", "離開", "离开"), Glyphs.Power);

        catalog.Picture("SH_btn_purchase_diamond_2", 204, 130, DiamondHeap);

        (string Name, int Width, int Height, float Left, float Top)[] frame =
        [
            ("head_1", 150, 150, 0, 0), ("head_2", 20, Rim, 200, 0), ("head_3", 150, 150, 270, 0),
            ("body_1", Rim, 20, 0, 200), ("body_2", Rim, 20, 408, 200),
            ("bottom_1", 150, 157, 0, 263), ("bottom_2", 20, Rim, 200, 408), ("bottom_3", 150, 157, 270, 263),
        ];
        // The slices are windows onto one 420 by 420 frame. The corners meet its far edges (270 +
        // 150 and 263 + 157 are both 420), and the 20-long edge strips start at 200, clear of the
        // corner plates, where the moulding is the same all along its length.
        foreach (var (name, width, height, left, top) in frame)
        {
            // The whole frame is painted for each slice, moved so that the wanted part lands at
            // the origin: for head_3, left is 270, so x 270 to 420 of the frame falls on 0 to 150
            // of the picture.
            catalog.Picture("box_tv_frame_" + name, width, height, canvas =>
                canvas.At(-left, -top, () => Frame(canvas, Box(0, 0, 420, 420))));
        }

        catalog.Picture("clothes_select_btn", 60, 60, canvas =>
        {
            // Ends at y 56 of 60, leaving 4 below against 2 on the other sides, as room for the
            // shadow.
            var tile = Box(2, 2, 56, 54);
            canvas.Shadow(Round(tile, 9), 1.5f, 1);
            canvas.Fill(Round(tile, 9), Tone.Cream.Edge);
            // The corner radius shrinks by the same 1.5 as the inset, which keeps the rim equally
            // wide round the corners.
            canvas.Fill(Round(tile.Inset(1.5f), 7.5f), Ink.Down(Tone.Cream.Light, Tone.Cream.Base, Tone.Cream.Dark));
            canvas.Gloss(tile.Inset(3), 6, 0.5f);
        });
        catalog.Picture("clothes_color", 60, 60, canvas =>
        {
            var swatch = Round(Box(6, 6, 48, 48), 7);
            canvas.Fill(swatch, Ink.Slanted(White, Rgb(0xF1F1F1), Rgb(0xCFCFCF)));
            // The path lies 0.75 inside the swatch, half the stroke's width, so the outline's
            // outer side meets the swatch's edge at 6 instead of spilling past it.
            canvas.Stroke(Round(Box(6.75f, 6.75f, 46.5f, 46.5f), 6.5f), Rgb(0x8A8A8A), 1.5f);
            canvas.Fill(Round(Box(9, 9, 42, 16), 5), White.Faded(0.5f));
        });
        catalog.Picture("CL_btn_clothes_select_highlight", 60, 60, canvas => ButtonArt.Halo(canvas, Box(2, 2, 56, 56), 10));

        // Registers one picture with both halves lit and a dark picture for each half alone, at
        // half the width.
        void Switch(string both, string left, string right, Mark leftWord, Mark rightWord, Tone leftTone, Tone rightTone)
        {
            catalog.Picture(both, 140, 42, canvas =>
            {
                // The trough is laid once under both lit halves; a dark half is a picture of its
                // own, so Half lays the trough itself when it is not lit.
                canvas.Fill(Pill(Box(0, 0, 140, 42)), Tone.Cream.Edge.Darker(0.2f));
                Half(canvas, 0, leftWord, leftTone, true);
                Half(canvas, 70, rightWord, rightTone, true);
            });
            catalog.Picture(left, 70, 42, canvas => Half(canvas, 0, leftWord, Tone.Charcoal, false));
            // Half draws the right side at x 70 to 140, so it is moved back by 70 to fill a
            // picture only 70 wide.
            catalog.Picture(right, 70, 42, canvas => canvas.At(-70, 0, () => Half(canvas, 70, rightWord, Tone.Charcoal, false)));
        }

        // The switches serve every language alike, so they carry signs, not words: the power ring and bar for off and on, and
        // three stars or one for the high and the standard display.
        Switch("ST_btn_off_on", "ST_btn_off_dark", "ST_btn_on_dark", Mark.Ring, Mark.Bar, Tone.Red, Tone.Green);
        Switch("ST_btn_hd_sd", "ST_btn_hd_dark", "ST_btn_sd_dark", Mark.ThreeStars, Mark.OneStar, Tone.Blue, Tone.Orange);
    }

    private enum Mark { Ring, Bar, ThreeStars, OneStar }

    /// <summary>One half of a two-position switch: rounded on its outer side, square where it meets the other half.</summary>
    private static void Half(SKCanvas canvas, float left, Mark word, Tone tone, bool lit)
    {
        // The full pill is drawn for either half and the clip cuts it at the middle, which gives
        // the round outer end and the square inner one.
        var whole = Pill(Box(0, 0, 140, 42));
        canvas.Within(Rect(left, 0, 70, 42), () =>
        {
            if (!lit) canvas.Fill(whole, Tone.Cream.Edge.Darker(0.2f));
            var face = Pill(Box(1.5f, 1.5f, 137, 39));
            // Stops 1 short of the middle on either side (0 to 69, or 71 to 140), so a 2-wide line
            // of trough parts the halves.
            var key = Rect(left + (left == 0 ? 0 : 1), 0, 69, 42);
            canvas.Within(key, () =>
            {
                if (lit)
                {
                    canvas.Fill(face, tone.Edge);
                    canvas.Fill(Pill(Box(2.5f, 2.5f, 135, 35)), tone.Shaded);
                    canvas.Within(Pill(Box(5, 4, 130, 16)), () =>
                        canvas.Fill(Rect(left, 4, 70, 14), Ink.Down(White.Faded(0.45f), White.Faded(0.05f))));
                }
                else
                {
                    // The inner pill sits lower here than in the lit key: it leaves 3 of the dark
                    // face above and 1 below, where the lit key leaves 1 above and 3 below. That
                    // makes this half look pressed in and the lit one raised.
                    canvas.Fill(face, Rgb(0x2A2F33));
                    canvas.Fill(Pill(Box(2.5f, 4.5f, 135, 35)), Ink.Down(Rgb(0x1A1D20), Rgb(0x3A4045)));
                }
            });
            var (x, ink, edge) = (left + 35, lit ? White : Rgb(0x6A7075), lit ? tone.Edge : Rgb(0x15181A));
            SKPath[] signs = word switch
            {
                Mark.Ring => [Circle(x, 20, 9).Thickened(4.5f)],
                Mark.Bar => [Round(Box(x - 2.5f, 9, 5, 22), 2.5f)],
                Mark.ThreeStars => [.. ((float[])[-15, 0, 15]).Select(dx => Star(x + dx, 21, 8, waist: 0.45f))],
                _ => [Star(x, 21, 12, waist: 0.45f)],
            };
            // All outlines go down before any fill: the three stars stand only 15 apart, so a
            // later star's outline would otherwise cut into its neighbour.
            foreach (var sign in signs) canvas.Stroke(sign, edge, 3);
            foreach (var sign in signs) canvas.Fill(sign, ink);
        });
    }

    /// <summary>A moulded brass frame round a square, with a rosette plate at each corner; clear inside.</summary>
    private static void Frame(SKCanvas canvas, SKRect whole)
    {
        var (dark, base_, light) = (Tone.Brass.Dark, Tone.Brass.Base, Tone.Brass.Light);
        var inner = whole.Inset(Rim);
        // The four bars overlap in the corners; the plates painted afterwards hide those joins.
        canvas.Fill(Rect(whole.Left, whole.Top, whole.Width, Rim), Ink.Down(Tone.Brass.Edge, light, base_, dark, Tone.Brass.Edge));
        canvas.Fill(Rect(whole.Left, inner.Bottom, whole.Width, Rim), Ink.Down(Tone.Brass.Edge, light, base_, dark, Tone.Brass.Edge));
        canvas.Fill(Rect(whole.Left, whole.Top, Rim, whole.Height), Ink.Across(Tone.Brass.Edge, light, base_, dark, Tone.Brass.Edge));
        canvas.Fill(Rect(inner.Right, whole.Top, Rim, whole.Height), Ink.Across(Tone.Brass.Edge, light, base_, dark, Tone.Brass.Edge));
        foreach (var (x, y) in ((float, float)[])[(whole.Left, whole.Top), (whole.Right, whole.Top), (whole.Left, whole.Bottom),
            (whole.Right, whole.Bottom)])
        {
            // Steps 17 inward from whichever corner this is, so a plate reaching 16.5 from its
            // centre stays 0.5 inside the frame. The exact comparisons work because x and y are
            // taken from whole's own edges.
            var (cx, cy) = (x + (x == whole.Left ? 17 : -17), y + (y == whole.Top ? 17 : -17));
            var plate = Round(Around(cx, cy, 16.5f), 6);
            canvas.Shadow(plate, 1.5f, 1.2f);
            canvas.Outlined(plate, Ink.Slanted(light, base_, dark), Tone.Brass.Edge, 1);
            canvas.Outlined(Shape.Star(cx, cy, 11, 8, 0.62f), Ink.Slanted(White, light, base_), Tone.Brass.Edge, 0.8f);
            canvas.Outlined(Circle(cx, cy, 4.8f), Tone.RacingGreen.Shaded, Tone.Brass.Edge, 1);
            canvas.Fill(Circle(cx - 1.5f, cy - 1.5f, 1.6f), White.Faded(0.7f));
        }
    }

    private static void DiamondHeap(SKCanvas canvas)
    {
        canvas.Glow(Box(22, 14, 160, 110), Tone.Blue.Light.Faded(0.6f));
        canvas.Fill(Oval(Box(44, 98, 116, 18)), Black.Faded(0.25f));
        (float X, float Y, float Size)[] stones = [(50, 62, 42), (112, 62, 42), (66, 40, 46), (98, 40, 46), (80, 64, 44), (82, 20, 50)];
        // List order is paint order: the two side stones lie at the back and the top stone, last,
        // covers those it rests on.
        foreach (var (x, y, size) in stones) canvas.Motif(Motifs.Diamond, Box(x, y, size, size));
        canvas.Sparkle(70, 30, 9);
        canvas.Sparkle(140, 48, 7);
        canvas.Sparkle(118, 18, 5);
    }
}
