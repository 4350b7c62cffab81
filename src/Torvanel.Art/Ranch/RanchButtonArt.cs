/*
 * Adds the ranch's worded buttons, signs and icons to an art catalogue, each under a key with a
 * size, its words if it has them, and a painter. Register is the way in: it hands over painters as
 * lambdas or method groups, and the drawing lives in those. Signs for side buttons receive a box
 * and place themselves from its edges and centre, while facility buttons and plain pictures use
 * fixed coordinates that must agree with the size registered beside them. The painters keep no
 * state between them, so the order that matters is the order of painting, where a later shape
 * covers an earlier one.
 */
using static Torvanel.Art.Shape;

namespace Torvanel.Art;

/// <summary>The ranch's buttons and the small signs laid on its map and its facility pages.</summary>
public sealed class RanchButtonArt : IArtSet
{
    /// <summary>
    /// The keys are how a picture is told apart in the catalogue, so they are kept exactly as
    /// spelt, "memu" included. A side button's painter gives its sign to SideButton as a callback,
    /// and the sign draws in the box that it is passed.
    /// </summary>
    public void Register(ArtCatalog catalog)
    {
        catalog.Worded("RH_btn_mating", 100, 80, new("Breeding", "配種場", "配种场"), (canvas, words) =>
            canvas.SideButton(box => Courting(canvas, box), words));
        catalog.Worded("RH_btn_horse_data_overseas", 100, 80, new("Ranch list", "牧場名單", "牧场名单"),
            (canvas, words) => canvas.SideButton(box => Clipboard(canvas, box), words));
        catalog.Worded("RH_btn_to_horse_room", 100, 80, new("To stable", "入馬房", "入马房"),
            (canvas, words) => canvas.SideButton(box => IntoStable(canvas, box), words));
        catalog.Worded("RH_btn_to_friend", 100, 80, new("Transfer", "轉讓", "转让"),
            (canvas, words) => canvas.SideButton(box => HandOver(canvas, box), words, Tone.Navy));
        catalog.Worded("MA_memu_table_btn_2", 100, 80, new("Retire", "退役", "退役"),
            (canvas, words) => canvas.SideButton(box => Sunset(canvas, box), words, Tone.Claret));
        catalog.Worded("RH_btn_exchange", 100, 80, new("Exchange", "交換", "交换"),
            (canvas, words) => canvas.SideButton(box => Swap(canvas, box), words, Tone.Teal));
        catalog.Worded("RH_memu_table_btn_9", 100, 80, new("To farm", "入配種場", "入配种场"),
            (canvas, words) => canvas.SideButton(box => IntoFarm(canvas, box), words, Tone.Pink));
        // The two equipment buttons draw their signs in coordinates of the whole 160 by 56
        // picture, not relative to the medallion. They therefore depend on FacilityButton putting
        // that medallion at 28,27: the dot and stem here are both centred on x 28, as is the
        // upgrade arrow below.
        catalog.Worded("btn_equipment_detail", 160, 56, new("Details", "詳情", "详情"), (canvas, words) =>
            FacilityButton(canvas, words, Tone.Navy, Tone.Blue, () =>
            {
                canvas.Fill(Circle(28, 17, 2.6f), Palette.White);
                canvas.Fill(Round(Box(25.6f, 21.5f, 4.8f, 12), 1.8f), Palette.White);
            }));
        catalog.Worded("btn_equipment_upgrade", 160, 56, new("Upgrade", "升級", "升级"), (canvas, words) =>
            FacilityButton(canvas, words, Tone.RacingGreen, Tone.Gold, () =>
                canvas.Outlined(Path("M28,13 L37,23 H32 V35 H24 V23 H19Z"), Palette.White, Tone.Gold.Edge, 0.8f)));
        catalog.Picture("RH_bar_selected_light", 990, 60, SelectedLight);
        catalog.Picture("icon_finish", 60, 60, canvas =>
        {
            canvas.Medallion(30, 29, 27, Tone.RacingGreen);
            canvas.Motif(Motifs.Tick, Box(13, 12, 34, 34));
            canvas.Sparkle(49, 12, 5);
        });

        catalog.Picture("RH_upgrade_plot", 420, 300, UpgradePlot);
        catalog.Picture("icon_constructing", 60, 60, Constructing);
        catalog.Picture("icon_collect_coin", 56, 56, CoinHeap);
        catalog.Picture("icon_collect_jockey_exp", 60, 60, JockeyExperience);
        catalog.Picture("arrow_upgrade", 80, 40, canvas =>
        {
            var arrow = Path("M3,13 H46 V3 L77,20 L46,37 V27 H3Z");
            canvas.Shadow(arrow, 1.5f, 1);
            canvas.Outlined(arrow, Tone.Gold.Shaded, Tone.Gold.Edge, 1.4f);
            // The highlight stops at y 20, the arrow's axis, so only its upper half is lightened
            // and the lower half keeps the plain gold.
            canvas.Fill(Path("M6,15 H48 V8 L70,20 H6Z"), Palette.White.Faded(0.35f));
        });
        catalog.Picture("icon_speedup", 80, 80, canvas =>
        {
            canvas.Medallion(40, 38, 36, Tone.Blue);
            canvas.Motif(Motifs.Diamond, Box(15, 14, 42, 36));
            // One path holds both triangles. The first ends at x 56, where the second begins, so
            // they read as a single double arrow.
            canvas.Sign(Path("M44,44 L56,54 L44,64Z M56,44 L68,54 L56,64Z"), Tone.Blue);
            canvas.Sparkle(58, 18, 7);
        });
        catalog.Picture("btn_notice_X", 60, 40, canvas =>
        {
            canvas.Button(Box(2, 1, 56, 37), Tone.Cream, 9);
            canvas.Outlined(Circle(30, 18, 12), Tone.Blue.Shaded, Tone.Blue.Edge, 1);
            // Despite the X in the key, the sign is a dot over a short stem: the dot ends at y
            // 14.4 and the stem starts at 16, which keeps them apart.
            canvas.Fill(Circle(30, 12, 2.4f), Palette.White);
            canvas.Fill(Round(Box(28, 16, 4, 10), 1.5f), Palette.White);
        });
        catalog.Picture("BE_bet_bar_4_cross", 36, 26, canvas =>
        {
            // As written the cross spans y 5 to 27, which would run off a picture 26 high. Moving
            // it up by 2.5 puts it at 2.5 to 24.5, with room for its outline. Across, it is
            // already centred on 18, half of 36.
            var cross = Path("M11,5 L18,12 L25,5 L29,9 L22,16 L29,23 L25,27 L18,20 L11,27 L7,23 L14,16 L7,9Z")
                .Transformed(SKMatrix.CreateTranslation(0, -2.5f));
            canvas.Shadow(cross, 1, 0.8f);
            canvas.Outlined(cross, Tone.Red.Shaded, Palette.Cream, 1.6f);
        });
        catalog.Picture("BN_btn_blood_relationship_2", 40, 40, canvas =>
        {
            canvas.Medallion(20, 19, 18, Tone.Blue);
            // The lines go down first so that the circles painted next hide their ends: the stem
            // starts at y 12 inside the circle centred on 11, and the side lines stop at 26 inside
            // those centred on 27.
            canvas.Stroke(Path("M20,12 V19 M12,19 H28 M12,19 V26 M28,19 V26"), Palette.White, 2.2f);
            foreach (var (x, y) in new[] { (20f, 11f), (12f, 27f), (28f, 27f) })
                canvas.Outlined(Circle(x, y, 3.6f), Palette.White, Tone.Blue.Edge, 0.8f);
        });
    }

    /// <summary>Two horses nose to nose under a heart.</summary>
    private static void Courting(SKCanvas canvas, SKRect box)
    {
        // The half is a little wider than half the box so that the heads meet once mirrored. In a
        // box 50 wide from 0 it runs from -2 to 26, one past the centre at 25, and its reflection
        // overlaps it there.
        var half = Box(box.Left - 2, box.Top + 9, box.Width * 0.56f, box.Height - 9);
        canvas.Motif(Motifs.HorseHead, half);
        canvas.Mirrored(box.MidX, () => canvas.Motif(Motifs.HorseHead, half));
        // Painted after both heads, so the heart stays whole where it overlaps them.
        canvas.Motif(Motifs.Heart, Box(box.MidX - 11, box.Top - 1, 22, 19));
    }

    private static void Clipboard(SKCanvas canvas, SKRect box)
    {
        // The board hangs from the box's top and centre with fixed measures and ignores the box's
        // own size. It reaches 45 below the top, so a shorter box would have it overrun.
        var board = Round(Box(box.MidX - 17, box.Top + 3, 34, 42), 4);
        canvas.Shadow(board, 1.5f, 1);
        canvas.Outlined(board, Tone.Leather.Shaded, Tone.Leather.Edge, 1.2f);
        canvas.Fill(Rect(box.MidX - 13, box.Top + 9, 26, 33), Ink.Down(Palette.White, Palette.Cream));
        canvas.Motif(Motifs.HorseHead, Box(box.MidX - 12, box.Top + 10, 17, 17));
        // The lines sit 30, 34 and 38 below the top, and the last is cut to 12 wide like the end
        // of a paragraph. It finishes at 40, just inside the paper's lower edge at 42.
        for (var line = 0; line < 3; line++)
            canvas.Fill(Rect(box.MidX - 10, box.Top + 30 + line * 4, line == 2 ? 12 : 20, 2), Tone.Navy.Light);
        // These two short marks fill the strip to the right of the horse's head, which ends 5
        // right of centre; the paper ends at 13.
        canvas.Fill(Rect(box.MidX + 6, box.Top + 14, 5, 2), Tone.Navy.Light);
        canvas.Fill(Rect(box.MidX + 6, box.Top + 19, 5, 2), Tone.Navy.Light);
        // The clip comes last because it straddles the board's top edge, from 0 to 7 where the
        // board starts at 3.
        canvas.Outlined(Round(Box(box.MidX - 8, box.Top, 16, 7), 2), Tone.Silver.Shaded, Tone.Silver.Edge, 1);
    }

    /// <summary>A horse going in at the stable door.</summary>
    private static void IntoStable(SKCanvas canvas, SKRect box)
    {
        // The barn is laid down first so that the horse, whose area overlaps it in a narrow box,
        // stands in front of it.
        canvas.Motif(Motifs.Barn, Box(box.MidX - 4, box.Top + 1, 34, 44));
        canvas.Motif(Motifs.HorseHead, Box(box.Left + 2, box.Top + 10, 32, 34));
        // The arrow is drawn with the middle of its tail at the origin, so the translation alone
        // decides where it sits: tail 8 left of centre, tip 8 right of it, and axis 9 above the
        // box's bottom.
        var arrow = Path("M0,-5 H7 V-10 L16,0 L7,10 V5 H0Z").Transformed(SKMatrix.CreateTranslation(box.MidX - 8, box.Bottom - 9));
        canvas.Outlined(arrow, Tone.Green.Shaded, Tone.Green.Edge, 1.1f);
    }

    /// <summary>A horse passed along an arrow to another owner.</summary>
    private static void HandOver(SKCanvas canvas, SKRect box)
    {
        // The horse is tied to the left edge, the person to the right edge and the arrow to the
        // centre, so a change in the box's width alters the gaps between them but not their sizes.
        canvas.Motif(Motifs.HorseHead, Box(box.Left, box.Top + 8, 32, 34));
        canvas.Motif(Motifs.Person, Box(box.Right - 26, box.Top + 12, 26, 30));
        var arrow = Path("M0,4 C4,-8 16,-10 24,-4 L27,-8 L29,4 L17,4 L21,0 C15,-4 8,-3 4,6Z")
            .Transformed(SKMatrix.CreateTranslation(box.MidX - 13, box.Top + 10));
        canvas.Outlined(arrow, Tone.Gold.Shaded, Tone.Gold.Edge, 1);
    }

    /// <summary>The sun going down over a meadow, framed in a horseshoe.</summary>
    private static void Sunset(SKCanvas canvas, SKRect box)
    {
        var (x, y) = (box.MidX, box.Top + 24);
        var view = Circle(x, y, 17);
        canvas.Within(view, () =>
        {
            // The sky is a square reaching 20 each way, more than the circle's radius of 17, so
            // the clip leaves no bare rim.
            canvas.Fill(Rect(x - 20, y - 20, 40, 40), Ink.Down(Palette.Rgb(0xF6A15A), Palette.Rgb(0xFFD98A)));
            // The sun spans y - 2 to y + 14, and the meadow painted next covers its lower part,
            // which is what makes it look half set.
            canvas.Fill(Circle(x, y + 6, 8), Ink.Down(Palette.Rgb(0xFFF2B0), Palette.Rgb(0xFF9A3C)));
            // Invariant formatting keeps the decimal point in the path text. Under a culture that
            // writes a decimal comma, 23.5 would become "23,5" and be read as two coordinates.
            canvas.Fill(Path(
                FormattableString.Invariant($"M{x - 20},{y + 8} C{x - 8},{y + 2} {x + 6},{y + 4} {x + 20},{y + 9} V{y + 20} H{x - 20}Z")),
                Ink.Down(Palette.Rgb(0x7DBB4A), Palette.Rgb(0x3E7F27)));
        });
        // Painted outside the clip, because the horseshoe reaches 23 from the centre and the clip
        // would cut it at 17. It also frames the view's edge.
        canvas.Motif(Motifs.Horseshoe, Box(x - 23, y - 23, 46, 46));
    }

    /// <summary>Two arrows chasing each other round: one horse for another.</summary>
    private static void Swap(SKCanvas canvas, SKRect box)
    {
        var (x, y) = (box.MidX, box.Top + 23);
        canvas.Motif(Motifs.HorseHead, Box(x - 11, y - 11, 22, 22));
        var upper = Path(FormattableString.Invariant(
            $"M{x - 19},{y - 2} C{x - 17},{y - 16} {x + 3},{y - 22} {x + 14},{y - 12} L{x + 18},{y - 17} L{x + 20},{y - 3} ") +
            FormattableString.Invariant($"L{x + 7},{y - 5} L{x + 11},{y - 9} C{x + 3},{y - 15} {x - 11},{y - 12} {x - 13},{y - 1}Z"));
        // A half turn about the centre gives the second arrow from the first, so only one shape
        // needs care: the tip at x + 20, y - 3 lands at x - 20, y + 3.
        var lower = upper.Transformed(SKMatrix.CreateRotationDegrees(180, x, y));
        foreach (var (arrow, tone) in new[] { (upper, Tone.Gold), (lower, Tone.Green) })
        {
            canvas.Shadow(arrow, 1, 0.8f);
            canvas.Outlined(arrow, tone.Shaded, tone.Edge, 1);
        }
    }

    /// <summary>A horse going to the barn of the breeding farm, under a heart.</summary>
    private static void IntoFarm(SKCanvas canvas, SKRect box)
    {
        canvas.Motif(Motifs.Barn, Box(box.MidX - 2, box.Top + 6, 30, 38));
        canvas.Motif(Motifs.HorseHead, Box(box.Left + 2, box.Top + 12, 30, 32));
        canvas.Motif(Motifs.Heart, Box(box.MidX + 3, box.Top - 2, 18, 15));
    }

    /// <summary>A facility page's button: a sign in a medallion at the left and its words beside it.</summary>
    private static void FacilityButton(SKCanvas canvas, Caption words, Tone face, Tone enamel, Action sign)
    {
        // All measures are fixed for a picture of 160 by 56. The medallion ends at x 45 and the
        // words start at 50, so a larger medallion would need the words moved and narrowed too.
        canvas.Shadow(Round(Box(2, 2, 156, 50), 12), 1.5f, 1);
        canvas.Button(Box(2, 2, 156, 50), face, 12);
        canvas.Medallion(28, 27, 17, enamel);
        // The sign must follow the medallion, which would otherwise cover it.
        sign();
        canvas.Letter(words, Box(50, 10, 100, 32), 24, outline: face.Edge);
    }

    /// <summary>The light laid over the selected row of the ranch list: bright at the rims, clear in the middle for the words.</summary>
    private static void SelectedLight(SKCanvas canvas)
    {
        // The row is the 990 by 60 picture less 1 on each side, which leaves room for the gold
        // rim's width.
        var row = Box(1, 1, 988, 58);
        canvas.Fill(Round(row, 8), Ink.Down(Tone.Gold.Light.Faded(0.35f), Tone.Gold.Light.Faded(0.05f), Tone.Gold.Light.Faded(0.3f)));
        canvas.Glow(Box(0, 0, 990, 14), Tone.Gold.Light.Faded(0.35f));
        // The corner radius shrinks with the inset, 8 to 7, so the rim runs parallel to the fill's
        // edge. The white line below lies further in and stays clear of the gold: the rim ends 2.1
        // inside the row and the line starts at 3.
        canvas.Stroke(Round(row.Inset(1), 7), Tone.Gold.Base, 2.2f);
        canvas.Stroke(Round(row.Inset(3.5f), 5), Palette.White.Faded(0.45f), 1);
    }

    private static void Constructing(SKCanvas canvas)
    {
        canvas.Medallion(30, 29, 27, Tone.Navy);
        // A hard hat, and a hammer over its shoulder.
        var hat = Path("M8,40 C8,27 15,20 25,20 C35,20 42,27 42,40Z");
        canvas.Outlined(hat, Ink.Slanted(Tone.Gold.Light, Tone.Gold.Base, Tone.Orange.Dark), Tone.Gold.Edge, 1.2f);
        canvas.Fill(Round(Box(22, 19, 6, 21), 2), Tone.Gold.Light.Faded(0.8f));
        // The brim follows the crown and its ridge so that it hides their lower ends at y 40.
        canvas.Outlined(Round(Box(4, 38, 42, 6), 3), Ink.Down(Tone.Gold.Base, Tone.Orange.Dark), Tone.Gold.Edge, 1.2f);
        canvas.Stroke(Path("M13,32 C14,26 18,23 21,22"), Palette.White.Faded(0.7f), 1.6f);
        // Inside this call the origin is at 41,27 and turned, so the hammer is written upright in
        // its own coordinates. The handle runs from -8 to 20 and the head sits above it from -16
        // to -8.
        canvas.At(41, 27, degrees: 38, paint: () =>
        {
            canvas.Outlined(Round(Box(-2.6f, -8, 5.2f, 28), 2.4f), Ink.Across(Tone.Leather.Light, Tone.Leather.Base), Tone.Leather.Edge, 1);
            canvas.Outlined(Path("M-11,-16 H8 C11,-16 12,-13 12,-11 C9,-12 8,-10 8,-8 H-11Z"),
                Ink.Down(Palette.White, Tone.Silver.Base, Tone.Silver.Dark),
                Tone.Silver.Edge, 1);
        });
    }

    private static void CoinHeap(SKCanvas canvas)
    {
        canvas.Glow(Box(0, 4, 56, 50), Tone.Gold.Light.Faded(0.7f));
        void Lying(float x, float y, float width)
        {
            // The same oval painted 3 lower in dark gold, before the face, shows below it as the
            // coin's thickness.
            var rim = Oval(Box(x - width / 2, y, width, width * 0.38f));
            canvas.Outlined(rim.Transformed(SKMatrix.CreateTranslation(0, 3)), Tone.Gold.Dark, Tone.Gold.Edge, 1);
            canvas.Outlined(rim, Ink.Slanted(Tone.Gold.Light, Tone.Gold.Base), Tone.Gold.Edge, 1);
            // The inner ring shares the face's centre. At width 26 the face is 9.88 high with its
            // middle at 4.94; the ring starts at 1.82 and is 6.24 high, which gives 4.94 again.
            canvas.Stroke(Oval(Box(x - width / 3, y + width * 0.07f, width * 2 / 3, width * 0.24f)), Tone.Gold.Dark.Faded(0.6f), 1);
        }

        // The pile is painted from the bottom up, so each higher coin rests over those below; the
        // upright coin goes in front of them all.
        Lying(18, 40, 26);
        Lying(38, 41, 26);
        Lying(28, 34, 26);
        Lying(20, 28, 24);
        canvas.Motif(Motifs.Coin, Box(26, 6, 27, 30));
        canvas.Sparkle(13, 14, 7);
        canvas.Sparkle(49, 42, 4.5f);
    }

    private static void JockeyExperience(SKCanvas canvas)
    {
        canvas.Glow(Box(0, 2, 60, 56), Tone.Green.Light.Faded(0.6f));
        canvas.Motif(Motifs.Cap, Box(2, 16, 42, 36));
        var arrow = Path("M44,6 L57,21 H50 V38 H38 V21 H31Z");
        canvas.Shadow(arrow, 1.5f, 1);
        canvas.Outlined(arrow, Tone.Green.Shaded, Tone.Green.Edge, 1.3f);
        // This covers only the arrow right of its axis at x 44, so one side looks lit.
        canvas.Fill(Path("M44,9 L53,19 H47 V35 H44Z"), Palette.White.Faded(0.4f));
        canvas.Sparkle(10, 10, 6);
    }

    /// <summary>
    /// The sunny plot that a facility stands on in its upgrade panel, once as it is and once as it will be: a brass-rimmed
    /// window onto sky and meadow, lit in the middle where the building sits.
    /// </summary>
    private static void UpgradePlot(SKCanvas canvas)
    {
        // The frame stops at y 294 in a picture 300 high, which leaves space for the shadow
        // beneath.
        var frame = Box(2, 2, 416, 292);
        canvas.Shadow(Round(frame, 16), 2, 1.5f, 0.5f);
        canvas.Panel(frame, Tone.RacingGreen, 16, 4);
        var inside = Round(frame.Inset(5), 12);
        // Everything in the window is clipped to its rounded shape, so the layers may run past its
        // edges. Each also runs beneath the next: the sky goes down to 120 and the far hill to
        // 130, while the meadow starts at 112, so no gap opens.
        canvas.Within(inside, () =>
        {
            canvas.Fill(Rect(0, 0, 420, 120), Ink.Down(Palette.Rgb(0x8FCBF0), Palette.Rgb(0xCDE9F8), Palette.Rgb(0xEAF6EC)));
            canvas.Fill(Path("M0,104 C60,86 120,98 180,90 C250,80 320,96 420,86 V130 H0Z"), Palette.Rgb(0x8DBE6A));
            canvas.Fill(Rect(0, 112, 420, 190), Ink.Down(Palette.Rgb(0x7DB957), Palette.Rgb(0x5E9E3E), Palette.Rgb(0x4A8532)));
            canvas.Fill(Oval(Box(40, 130, 340, 150)), Ink.Radial(Palette.Rgb(0xB5E08A).Faded(0.85f), Palette.Rgb(0x8CC766).Faded(0)));
            foreach (var (x, y) in new[] { (40f, 240f), (360f, 150f), (70f, 160f), (330f, 250f), (200f, 270f) })
            {
                // The small letters are relative moves, so each tuft is the same shape planted
                // with its foot at x, y.
                canvas.Fill(Path($"M{x},{y} l-3,-8 l3,3 l3,-7 l1,8 l3,-5 l-1,9Z"), Palette.Rgb(0x3F7A2B).Faded(0.6f));
            }
            canvas.Fill(Rect(0, 8, 420, 40), Ink.Down(Palette.White.Faded(0.25f), Palette.White.Faded(0)));
        });
        canvas.Stroke(Round(frame.Inset(5.5f), 12), Ink.Down(Palette.White.Faded(0.5f), Palette.White.Faded(0.05f)), 1.2f);
    }
}
