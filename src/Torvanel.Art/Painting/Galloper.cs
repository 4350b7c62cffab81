/*
 * Paints a side view of a galloping horse, with or without a rider, from outlines drawn in one
 * fixed 290 by 196 space. Paint fits that space to the caller's box, derives a rock and a rise
 * from Stride, and passes the rise to PaintHorse and then PaintRider. PaintHorse works from back
 * to front and poses four legs from two shared Limb tables, each leg lagging Stride by its own
 * amount. No state is kept between calls, so an animation is a series of copies with different
 * Stride values.
 */
namespace Torvanel.Art;

/// <summary>A racehorse at the gallop, facing right, in any coat and silks and at any moment of its stride.</summary>
public sealed record Galloper
{
    public static readonly Tone Bay = Tone.Of(0xCE8748, 0xA35B2A, 0x6E3818, 0x24130A);

    private static readonly SKSize Size = new(290, 196);
    /// <summary>
    /// The coat's shading is laid over this one area, so the body and near legs share it however
    /// the legs swing.
    /// </summary>
    private static readonly SKRect Barrel = new(0, 62, 290, 165);

    // Eight moments of one leg's cycle, from touching down: each bone's angle in degrees forward of straight down.
    private static readonly float[][] ForeCycle =
    [
        [35, 35, 50], [0, 0, 45], [-35, -38, -20], [-45, -75, -120], [-10, -105, -160], [45, -65, -120], [78, 5, -40], [68, 64, 55],
    ];

    /// <summary>
    /// Four angles to a row, one per bone from the top. They are blended as plain numbers, so
    /// neighbouring rows, and the last and first, must not differ by a needless full turn: -160
    /// beside 200 would spin the bone.
    /// </summary>
    private static readonly float[][] HindCycle =
    [
        [55, 0, 38, 50], [30, -35, 5, 45], [0, -50, -32, -15], [-18, -68, -58, -95],
        [-8, -80, -55, -120], [30, -70, -5, -80], [60, -35, 45, -10], [68, -5, 58, 45],
    ];

    // Each bone's length, and the leg's half-width at each joint.
    private static readonly Limb Fore = new(new(191, 121), [31, 22, 9], [10.5f, 4.2f, 3.6f, 3.2f], ForeCycle);
    /// <summary>
    /// Static fields are set in the order written, so the cycles must stay above the limbs that
    /// take them, or Cycle would be null. Widths needs one entry more than Bones.
    /// </summary>
    private static readonly Limb Hind = new(new(106, 102), [25, 32, 27, 9], [19.5f, 12, 4.6f, 3.6f, 3.2f], HindCycle);

    public Tone Coat { get; init; } = Bay;
    public SKColor Hair { get; init; } = Palette.Rgb(0x2B2120);
    public Tone Silks { get; init; } = Tone.Of(0xFF7A66, 0xDB3B30, 0xA82520, 0x3D0E0B);
    public SKColor Sleeves { get; init; } = Palette.Rgb(0xFFD84D);
    /// <summary>
    /// When false, the saddle, its cloth and the reins go too, since PaintRider draws them.
    /// </summary>
    public bool Ridden { get; init; } = true;

    /// <summary>From 0 to 1 through a stride, starting as the first hind hoof lands. The default is at full stretch.</summary>
    public float Stride { get; init; } = 0.36f;

    /// <summary>Paints the horse as large as fits in the box, with its hooves at the bottom.</summary>
    public void Paint(SKCanvas canvas, SKRect box)
    {
        var place = box.AspectFit(Size);
        // A quarter turn apart, so the horse is lowest while level. At Stride 0.3 the rise is 1
        // and it sits 3 units down; at 0.55 the rock is 1 and it tips 3 degrees nose down.
        var (rock, rise) = MathF.SinCos((Stride - 0.3f) * MathF.Tau);
        canvas.At(place.Left, box.Bottom - place.Height, scale: place.Width / Size.Width, paint: () =>
        {
            canvas.Translate(0, 3 * rise);
            canvas.RotateDegrees(3 * rock, 150, 110);
            PaintHorse(canvas, rise);
            if (Ridden) PaintRider(canvas, -2 * rise);
        });
    }

    private void PaintHorse(SKCanvas canvas, float flick)
    {
        var hide = Coat.Shaded.Over(Barrel);
        var hair = Ink.Down(Hair.Lighter(0.18f), Hair);
        // The far legs go first, in a flat darker coat, so that all else covers them. The delays
        // give the footfalls: near hind at 0, far hind at 0.12, near fore at 0.32, far fore at
        // 0.46.
        PaintParts(canvas, [.. Hind.Parts(Stride - 0.12f), .. Fore.Parts(Stride - 0.46f)], Coat.Dark.Darker(0.15f), Hair);
        canvas.At(92, 90, degrees: 7 * flick, paint: () => canvas.Outlined(
            Shape.Path("M4,-3 C-12,-16 -30,-14 -44,-9 C-54,-6 -62,-7 -70,-12 C-66,-4 -60,0 -54,1 C-60,5 -68,6 -76,5 C-68,12 -56,13 -48,11 "
                + "C-51,15 -55,18 -60,20 C-36,22 -24,-2 0,6Z"), hair, Coat.Edge, 1.2f));
        canvas.Outlined(
            Shape.Path("M238,52 C230,43 220,43 211,45 L216,48 C208,47 201,50 195,54 L202,55 C194,56 187,60 182,66 L189,65 "
                + "C183,68 178,73 175,80 L215,68Z"), hair, Coat.Edge, 1.2f);

        var body = Shape.Path("M86,102 C87,86 102,79 118,81 C135,83 145,90 160,87 C170,85 174,79 184,75 C200,66 216,54 234,51 "
            + "C240,50 246,53 250,57 C258,64 268,74 275,81 C278,85 276,90 272,91 C269,94 265,93 262,90 C257,86 252,85 247,83 "
            + "C241,82 237,79 234,75 C222,82 214,92 210,104 C210,115 204,126 194,131 C182,137 165,136 150,132 C140,129 132,124 124,123 "
            + "C110,126 88,120 86,102Z M236,54 C233,49 232,44 233,39 C239,42 243,48 244,55Z");
        PaintParts(canvas, [(body, false), .. Hind.Parts(Stride), .. Fore.Parts(Stride - 0.32f)], hide, Hair.Lighter(0.08f));
        // Clipped to the body, so these soft lights and the muzzle's shade cannot spill past its
        // outline.
        canvas.Within(body, () =>
        {
            canvas.Glow(Shape.Box(90, 80, 44, 30), Coat.Light.Lighter(0.25f).Faded(0.7f));
            canvas.Glow(Shape.Box(178, 84, 28, 34), Coat.Light.Lighter(0.15f).Faded(0.6f));
            canvas.Glow(Shape.Around(274, 89, 15), Hair.Faded(0.85f));
            canvas.Stroke(Shape.Path("M251,59 C259,66 267,74 273,80"), Palette.Cream, 3.2f);
        });
        canvas.Stroke(
            Shape.Path("M128,98 C132,106 131,114 127,121 M180,104 C177,112 178,120 181,126 M234,75 C232,71 233,67 235,64"),
            Coat.Edge.Faded(0.35f), 1.3f);
        canvas.Fill(Shape.Circle(251, 66, 2), Coat.Edge);
    }

    /// <summary>All outlines go down before any fill, so that the parts join into one figure.</summary>
    private void PaintParts(SKCanvas canvas, (SKPath Shape, bool IsPoint)[] parts, Ink hide, SKColor points)
    {
        // Half of the 2.8 stroke shows outside a shape. Merging the two loops would leave seams
        // where a leg meets the body.
        foreach (var part in parts) canvas.Stroke(part.Shape, Coat.Edge, 2.8f);
        foreach (var part in parts) canvas.Fill(part.Shape, part.IsPoint ? points : hide);
    }

    private void PaintRider(SKCanvas canvas, float bob)
    {
        void Part(string outline, Ink ink) => canvas.Outlined(Shape.Path(outline), ink, Palette.Outline, 1.2f);
        var skin = Palette.Rgb(0xF0BE96);
        canvas.Stroke(Shape.Path("M164,108 L167,134"), Palette.Cream, 4);
        Part("M137,85 C148,89 162,89 174,81 L177,108 Q158,115 138,111Z", Tone.RacingGreen.Shaded);
        canvas.Stroke(Shape.Path("M141,107 Q158,111 174,105"), Palette.BrassLight, 1.6f);
        Part("M147,85 C156,87 166,85 175,78 L176,93 Q162,98 151,93Z", Tone.Leather.Shaded);
        canvas.Stroke(Shape.Path("M240,55 C245,68 253,79 263,86 M259,87 L266,74 M263,86 Q236,78 209,65"), Palette.Outline, 1.5f);

        // What is painted above moves with the horse; the rider below gets two thirds of the rise
        // taken back, so a horse 3 units down carries him only 1 down. The hand, 3.6 in radius,
        // still covers the rein's end because it shifts by 2 at most.
        canvas.Translate(0, bob);
        Part("M174,70 L183,75 L171,92 L180,96 Q181,100 176,100 L162,98 L162,92Z", Tone.Charcoal.Shaded);
        Part("M155,37 C143,37 138,47 143,55 C149,63 161,68 173,70 L170,76 L179,81 C184,76 190,69 186,64 C180,57 170,54 163,49Z",
            Ink.Down(Palette.White, Tone.Silver.Base));
        Part("M154,37 C166,30 184,29 197,36 C201,42 199,50 192,52 C182,55 170,54 161,53 C160,47 158,41 154,37Z", Silks.Shaded);
        Part("M170,32 L178,31.5 C182,38 183,46 182,53.5 L174,54 C175,46 174,39 170,32Z", Sleeves);
        canvas.Outlined(Shape.Path("M190,42 L193,58 L206,64").Thickened(7.5f), Sleeves, Palette.Outline, 1.2f);
        canvas.Outlined(Shape.Circle(209, 65, 3.6f), skin, Palette.Outline, 1.2f);
        Part("M199,33 H214 L216,39 L214,40 C214,46 209,47 205,45 C201,43 199,39 199,33Z", skin);
        canvas.Stroke(Shape.Path("M209,35 H214"), Palette.Navy, 3.4f);
        Part("M196,35 C193,24 201,19 208,20 C213,21 216,25 216,29 L223,31.5 L208,32Z", Silks.Shaded);
    }

    private sealed record Limb(SKPoint Root, float[] Bones, float[] Widths, float[][] Cycle)
    {
        /// <summary>The leg's pieces from the top down; the "points" are the dark lower leg and hoof.</summary>
        public IEnumerable<(SKPath Shape, bool IsPoint)> Parts(float phase)
        {
            // Wraps any phase, negative ones included: -0.1 becomes 0.9, which is moment 7.2, a
            // fifth of the way from the last row back to the first. A tiny negative phase can
            // round up to exactly 1, hence the remainder on the first index as well.
            var moment = (phase - MathF.Floor(phase)) * Cycle.Length;
            var (before, after) = (Cycle[(int)moment % Cycle.Length], Cycle[((int)moment + 1) % Cycle.Length]);
            var (joint, angle) = (Root, 0f);
            for (var bone = 0; bone < Bones.Length; bone++)
            {
                // Measured from straight down, not from the bone above, so changing one bone's
                // angle shifts those below without turning them.
                angle = float.Lerp(before[bone], after[bone], moment % 1);
                var shape = Bone(Bones[bone], Widths[bone], Widths[bone + 1]);
                yield return (shape.Transformed(Placed(joint, angle)), bone >= Bones.Length - 2);
                // The next bone starts where this one ends, which keeps the leg joined.
                joint = Shape.Polar(joint.X, joint.Y, Bones[bone], 180 - angle);
            }

            // The hoof has no row entry; it hangs from the last bone's end, turned 15 degrees
            // further back.
            yield return (Shape.Path("M-3.5,0 H3.5 L6,7.5 L-4,6Z").Transformed(Placed(joint, angle - 15)), true);
        }

        /// <summary>
        /// Turns the piece about its own top before moving it; the other order would swing it about
        /// the picture's corner. Positive degrees run clockwise on the canvas, so the minus makes
        /// 90 point right, the way the horse faces.
        /// </summary>
        private static SKMatrix Placed(SKPoint joint, float angle) =>
            SKMatrix.CreateRotationDegrees(-angle).PostConcat(SKMatrix.CreateTranslation(joint.X, joint.Y));

        /// <summary>Hangs from the origin, round at both joints and drawn in above the lower one, as muscle gives way to tendon.</summary>
        private static SKPath Bone(float length, float upper, float lower) => Shape.Path(FormattableString.Invariant($"""
            M{-upper},0 A{upper},{upper} 0 0 1 {upper},0 C{upper},{length * 0.35f} {lower * 0.5f},{length * 0.7f} {lower},{length}
            A{lower},{lower} 0 0 1 {-lower},{length} C{-lower * 0.5f},{length * 0.7f} {-upper},{length * 0.35f} {-upper},0Z
            """));
    }
}
