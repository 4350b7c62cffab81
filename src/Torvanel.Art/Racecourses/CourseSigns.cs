using System.Collections.Concurrent;
using static System.FormattableString;

namespace Torvanel.Art;

/// <summary>
/// The painted signs of the racecourses: the sponsors' hoardings, the distance boards' figures and the big screens' picture of the
/// race. Every sponsor is the game's own invention, each with its own mark, colours and type.
/// </summary>
internal static class CourseSigns
{
    private static readonly ConcurrentDictionary<string, Picture> Made = new();

    /// <summary>
    /// A course's hoardings: its sponsors' boards, one to a cell of 160 by 40, side by side in the course's order, each in the
    /// course's house ground and ink where it has them.
    /// </summary>
    public static Picture HoardingsOf(SignLook look) => Made.GetOrAdd("course_hoardings_" + look.Name, name =>
        new(ArtCatalog.Vector(name, 160 * look.Sponsors.Length, 40, canvas =>
        {
            var paints = new Paints(look.Ground, look.Ink);
            foreach (var (i, sponsor) in look.Sponsors.Index())
            {
                canvas.Save();
                canvas.Translate(i * 160, 0);
                canvas.ClipRect(Shape.Box(0, 0, 160, 40));
                Sponsor(canvas, sponsor, paints);
                canvas.Restore();
            }
        }, density: 2)));

    /// <summary>The cell of a course's board within its <see cref="HoardingsOf"/>, counting round its sponsors.</summary>
    public static Rect Cell(SignLook look, int board)
    {
        var count = look.Sponsors.Length;
        return new(((board % count) + count) % count / (float)count, 0, 1f / count, 1);
    }

    /// <summary>
    /// The colours in which a board is painted: a sponsor's own, or where a course has a house style, its ground for the board
    /// and every cut-out in it, and its ink for every mark and letter.
    /// </summary>
    private readonly record struct Paints(uint? HouseGround, uint? HouseInk)
    {
        public SKColor Board(uint own) => Palette.Rgb(HouseGround ?? own);

        public SKColor Mark(uint own) => Palette.Rgb(HouseInk ?? own);

        /// <summary>A sponsor's own gradient, or the house ground flat.</summary>
        public Ink BoardAcross(uint from, uint to) => HouseGround is { } ground ? Palette.Rgb(ground)
            : Ink.Across(Palette.Rgb(from), Palette.Rgb(to));

        public Ink MarkDown(uint from, uint to) => HouseInk is { } ink ? Palette.Rgb(ink) : Ink.Down(Palette.Rgb(from), Palette.Rgb(to));
    }

    /// <summary>The sponsors, each with its own ground, mark and type.</summary>
    private static readonly Brand[] Brands =
    [
        // A bank: navy, a gold shield and serif capitals.
        new(0x14264A, null, (canvas, p) =>
        {
            canvas.Fill(Shape.Path("M10 8 L30 8 L30 22 Q30 32 20 35 Q10 32 10 22 Z"), p.Mark(0xD8B45A));
            canvas.Fill(Shape.Path("M15 12 L25 12 L25 21 Q25 28 20 30 Q15 28 15 21 Z"), p.Board(0x14264A));
            canvas.Fill(Shape.Rect(19, 14, 2, 13), p.Mark(0xD8B45A));
        }, new("HARROWGATE", Shape.Box(36, 6, 118, 20), 0xF2E6C4, Face.Serif),
            new("PRIVATE BANK", Shape.Box(36, 26, 118, 9), 0xD8B45A, Face.Sans)),
        // A watchmaker: black, a thin gold ring with hands, spaced serif letters.
        new(0x101012, null, (canvas, p) =>
        {
            canvas.Stroke(Shape.Circle(22, 20, 12), p.Mark(0xC9A24B), 2);
            canvas.Stroke(Shape.Line(new SKPoint(22, 20), new SKPoint(22, 12)), p.Mark(0xC9A24B), 1.6f);
            canvas.Stroke(Shape.Line(new SKPoint(22, 20), new SKPoint(28, 23)), p.Mark(0xC9A24B), 1.6f);
        }, new("O R V A N T I S", Shape.Box(42, 9, 112, 18), 0xFFFFFF, Face.Serif),
            new("GENÈVE", Shape.Box(42, 28, 112, 7), 0xC9A24B, Face.Sans)),
        // An airline: sky blue, a swept white wing, slanted capitals.
        new(0x1D6FB8, 0x3C9BE0, (canvas, p) =>
        {
            canvas.Fill(Shape.Path("M6 30 Q20 10 40 6 Q30 16 26 30 Z"), p.Mark(0xFFFFFF));
            canvas.Fill(Shape.Path("M22 31 Q30 22 44 20 Q36 26 34 31 Z"), p.Mark(0xF5C542));
        }, new("STORMFINCH", Shape.Box(48, 8, 106, 18), 0xFFFFFF, Face.Sans, Slanted: true),
            new("AIRWAYS", Shape.Box(48, 27, 106, 8), 0xDDEEFF, Face.Sans)),
        // A tea house: deep green, a cream leaf, serif name.
        new(0x1F4D2E, null, (canvas, p) =>
        {
            canvas.Fill(Shape.Path("M10 30 Q10 10 34 8 Q32 30 10 30 Z"), p.Mark(0xE9DFC0));
            canvas.Stroke(Shape.Line(new SKPoint(12, 28), new SKPoint(30, 11)), p.Board(0x1F4D2E), 1.4f);
        }, new("Tallowmere", Shape.Box(40, 6, 114, 21), 0xF2E9CF, Face.Serif),
            new("FINE TEAS SINCE 1881", Shape.Box(40, 27, 114, 8), 0xB9CF9A, Face.Sans)),
        // A car maker: red, a white double chevron, heavy capitals.
        new(0xC4262E, null, (canvas, p) =>
        {
            canvas.Fill(Shape.Polygon(new(6, 14), new(20, 6), new(34, 14), new(34, 20), new(20, 12), new(6, 20)), p.Mark(0xFFFFFF));
            canvas.Fill(Shape.Polygon(new(6, 26), new(20, 18), new(34, 26), new(34, 32), new(20, 24), new(6, 32)), p.Mark(0xFFFFFF));
        }, new("QUILLON", Shape.Box(40, 5, 116, 24), 0xFFFFFF, Face.Sans),
            new("MOTORS", Shape.Box(40, 29, 116, 7), 0xFFD4D4, Face.Sans)),
        // Spring water: white, a blue drop, blue letters.
        new(0xF7FAFC, null, (canvas, p) =>
        {
            canvas.Fill(Shape.Path("M20 5 Q30 20 30 25 A10 10 0 0 1 10 25 Q10 20 20 5 Z"), p.MarkDown(0x6CC4F0, 0x1F7FC4));
            canvas.Fill(Shape.Oval(Shape.Box(14, 20, 4, 7)), p.Board(0xE6F6FF));
        }, new("Clearbeck", Shape.Box(38, 5, 118, 22), 0x1F6FB0, Face.Sans),
            new("HIGHLAND SPRING WATER", Shape.Box(38, 27, 118, 8), 0x5E9CC8, Face.Sans)),
        // An insurer: burgundy, a cream kestrel's head in a roundel, serif with an ampersand.
        new(0x6A1E2E, null, (canvas, p) =>
        {
            canvas.Fill(Shape.Circle(20, 20, 13), p.Mark(0xEFE2C6));
            canvas.Fill(Shape.Path("M12 24 Q14 12 24 12 Q30 13 30 18 L26 19 Q24 26 16 28 Z"), p.Board(0x6A1E2E));
            canvas.Fill(Shape.Circle(24, 16, 1.4f), p.Mark(0xEFE2C6));
        }, new("Kestrel & Lowe", Shape.Box(38, 7, 118, 19), 0xF6ECD6, Face.Serif),
            new("INSURANCE", Shape.Box(38, 27, 118, 8), 0xD9A8B0, Face.Sans)),
        // A feed merchant: yellow, a green horseshoe, green capitals.
        new(0xF4C430, null, (canvas, p) =>
        {
            canvas.Stroke(Shape.Path("M12 32 L12 20 A8 8 0 0 1 28 20 L28 32"), p.Mark(0x1E5631), 5);
            foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(12, 22), (12, 28), (28, 22), (28, 28)])
            {
                canvas.Fill(Shape.Circle(x, y, 0.9f), p.Board(0xF4C430));
            }
        }, new("MARROWBY", Shape.Box(38, 5, 118, 22), 0x1E5631, Face.Sans),
            new("RACEHORSE FEEDS", Shape.Box(38, 27, 118, 8), 0x3E7A3A, Face.Sans)),
        // A jeweller: ivory, a faceted rose-gold stone, a long serif name over a rule.
        new(0xF6EFE6, null, (canvas, p) =>
        {
            canvas.Fill(Shape.Polygon(new(10, 15), new(16, 8), new(28, 8), new(34, 15), new(22, 33)), p.Mark(0xC98A74));
            canvas.Fill(Shape.Polygon(new(16, 15), new(22, 8), new(28, 15), new(22, 33)), p.Board(0xF6EFE6).Faded(0.55f));
            canvas.Fill(Shape.Rect(10, 14.4f, 24, 1.2f), p.Board(0xF6EFE6));
            canvas.Fill(Shape.Rect(60, 28.5f, 74, 0.8f), p.Mark(0xC98A74));
        }, new("Velmora", Shape.Box(42, 4, 110, 23), 0x5A3A36, Face.Serif),
            new("JEWELLERS", Shape.Box(42, 30.5f, 110, 6), 0xC98A74, Face.Sans)),
        // A telephone network: violet, three rising arcs from a dot, a heavy lower-case name.
        new(0x4B1E7E, 0x7A34B8, (canvas, p) =>
        {
            canvas.Fill(Shape.Circle(12, 30, 3), p.Mark(0xFFFFFF));
            foreach (var radius in (ReadOnlySpan<float>)[8, 14, 20])
            {
                canvas.Stroke(Shape.Path(Invariant($"M{12 + radius} 30 A{radius} {radius} 0 0 0 12 {30 - radius}")), p.Mark(0x7FF0D8), 3);
            }
        }, new("zellora", Shape.Box(40, 4, 114, 24), 0xFFFFFF, Face.Sans),
            new("5G EVERYWHERE", Shape.Box(40, 28, 114, 8), 0x7FF0D8, Face.Sans)),
        // An energy company: orange into red, a white sun rising over a line, slanted capitals.
        new(0xF28A1E, 0xE0462A, (canvas, p) =>
        {
            canvas.Fill(Shape.Path("M8 28 A14 14 0 0 1 36 28 Z"), p.Mark(0xFFF4D6));
            for (var ray = 0; ray < 5; ray++)
            {
                var turn = MathF.PI * (0.15f + 0.175f * ray);
                var (c, s_) = (MathF.Cos(turn), MathF.Sin(turn));
                canvas.Stroke(Shape.Line(new SKPoint(22 + 16 * c, 28 - 16 * s_), new SKPoint(22 + 20 * c, 28 - 20 * s_)),
                    p.Mark(0xFFF4D6), 2);
            }
            canvas.Fill(Shape.Rect(6, 30, 32, 2), p.Mark(0xFFF4D6));
        }, new("SUNHALLOW", Shape.Box(42, 7, 112, 19), 0xFFFFFF, Face.Sans, Slanted: true),
            new("CLEAN ENERGY", Shape.Box(42, 28, 112, 7), 0xFFE0B0, Face.Sans)),
        // A shipping line: teal, three white waves, spaced capitals.
        new(0x0E5E68, null, (canvas, p) =>
        {
            for (var wave = 0; wave < 3; wave++)
            {
                var y = 13 + wave * 7;
                canvas.Stroke(Shape.Path(Invariant($"M6 {y} Q11 {y - 5} 16 {y} T26 {y} T36 {y}")), p.Mark(0xFFFFFF), 2.2f);
            }
        }, new("T I D E W R E N N", Shape.Box(42, 8, 112, 17), 0xFFFFFF, Face.Sans),
            new("CONTAINER LINES", Shape.Box(42, 28, 112, 7), 0x8ED8DC, Face.Sans)),
        // A coffee roaster: espresso brown, a cream bean in a ring, a serif name in lower case.
        new(0x3B2418, null, (canvas, p) =>
        {
            canvas.Stroke(Shape.Circle(21, 20, 14), p.Mark(0xE8C89A), 1.4f);
            canvas.Fill(Shape.Oval(Shape.Box(14, 12, 14, 17)), p.Mark(0xE8C89A));
            canvas.Stroke(Shape.Path("M21 12 Q17 20 21 29"), p.Board(0x3B2418), 1.6f);
        }, new("Brindlecote", Shape.Box(42, 5, 112, 22), 0xF4E6CC, Face.Serif),
            new("ROASTED COFFEE", Shape.Box(42, 28, 112, 7), 0xE8C89A, Face.Sans)),
        // A hotel group: black, a gold crescent round a star, gold serif capitals.
        new(0x121214, null, (canvas, p) =>
        {
            canvas.Fill(Shape.Circle(20, 20, 13), p.Mark(0xD4B062));
            canvas.Fill(Shape.Circle(25, 17, 11), p.Board(0x121214));
            canvas.Fill(Shape.Polygon(new(27, 14), new(28.2f, 17.4f), new(31.6f, 17.4f), new(28.9f, 19.4f), new(29.9f, 22.8f),
                new(27, 20.8f), new(24.1f, 22.8f), new(25.1f, 19.4f), new(22.4f, 17.4f), new(25.8f, 17.4f)), p.Mark(0xD4B062));
        }, new("ZAFRANE", Shape.Box(42, 6, 112, 20), 0xE6C57A, Face.Serif),
            new("HOTELS & RESORTS", Shape.Box(42, 28, 112, 7), 0xB89A5A, Face.Sans)),
    ];

    private static void Sponsor(SKCanvas canvas, int i, Paints p)
    {
        var brand = Brands[i];
        canvas.Fill(Shape.Rect(0, 0, 160, 40), brand.GroundTo is { } to ? p.BoardAcross(brand.Ground, to) : p.Board(brand.Ground));
        brand.Mark(canvas, p);
        foreach (var words in (ReadOnlySpan<Lettered>)[brand.Name, brand.Line])
        {
            if (words.Slanted) Slanted(canvas, words.Text, words.Box, p.Mark(words.Ink));
            else Words(canvas, words.Text, words.Box, p.Mark(words.Ink), words.Face);
        }
        // The board's own frame: a thin dark edge, so that neighbouring boards read as separate panels.
        canvas.Stroke(Shape.Rect(0.5f, 0.5f, 159, 39), Palette.Rgb(0x1A1A1A).Faded(0.6f), 1);
    }

    /// <summary>
    /// A sponsor's board: its ground, flat or shading across the board into <paramref name="GroundTo"/>, its mark, its name, and
    /// the smaller line under the name.
    /// </summary>
    private sealed record Brand(uint Ground, uint? GroundTo, Action<SKCanvas, Paints> Mark, Lettered Name, Lettered Line);

    /// <summary>
    /// The board that a course hangs where a board must be set out afresh, as on the back of the judge's mirror: the first of its
    /// sponsors whose ground is flat, so that the ground can be carried round the mark and the name wherever they are put.
    /// </summary>
    public static int SetOutBoard(SignLook look) =>
        look.Ground is not null ? 0 : Math.Max(0, Array.FindIndex(look.Sponsors, sponsor => Brands[sponsor].GroundTo is null));

    /// <summary>
    /// The pieces of a course's board within its <see cref="HoardingsOf"/>, for setting them out afresh on a board of another
    /// shape: a spot of its bare ground, its mark, its name and the line under the name.
    /// </summary>
    public static BoardPieces PiecesOf(SignLook look, int board)
    {
        var brand = Brands[look.Sponsors[board]];
        var across = 160f * look.Sponsors.Length;
        // Clear of the thin frame round each board: the marks stand left of the name. Words may fill their box's width, so a
        // unit more is taken at either end, where their edges are smoothed.
        SignPiece Piece(float x, float y, float width, float height) =>
            new(new Rect((board * 160 + x) / across, y / 40, width / across, height / 40), width / height);
        SignPiece Words(SKRect box) => Piece(box.Left - 1, box.Top, box.Width + 2, box.Height);
        return new(Piece(2.5f, 18, 1, 4), Piece(2, 2, brand.Name.Box.Left - 4, 36), Words(brand.Name.Box), Words(brand.Line.Box));
    }

    /// <summary>Words on a board, in their box, in their own ink and type, leaning forwards where they are slanted.</summary>
    private readonly record struct Lettered(string Text, SKRect Box, uint Ink, Face Face, bool Slanted = false);

    private static void Words(SKCanvas canvas, string text, SKRect box, SKColor colour, Face face) =>
        canvas.Fill(Lettering.Fitted(text, box, 100, face), colour);

    /// <summary>Letters leaning forwards, as an airline's name is written.</summary>
    private static void Slanted(SKCanvas canvas, string text, SKRect box, SKColor colour)
    {
        var shape = Lettering.Fitted(text, box.Inset(4, 0), 100);
        var lean = SKMatrix.CreateSkew(-0.22f, 0);
        var bounds = shape.TightBounds;
        lean.TransX = 0.22f * bounds.MidY;
        canvas.Fill(shape.Transformed(lean), colour);
    }

    /// <summary>The distance figures, one to a cell: the hundreds of metres still to run, from 2 to 32 in twos.</summary>
    public static readonly int[] Figures = [.. Enumerable.Range(1, 16).Select(i => i * 2)];

    public static readonly Picture BoardFigures = new(ArtCatalog.Vector("course_distance_figures", 64 * 16, 64, canvas =>
    {
        for (var i = 0; i < Figures.Length; i++)
        {
            var box = Shape.Box(i * 64, 0, 64, 64);
            canvas.Fill(Shape.Rect(box.Left, box.Top, box.Width, box.Height), Palette.Rgb(0x1A1A1A));
            canvas.Fill(Shape.Rect(box.Left + 3, box.Top + 3, box.Width - 6, box.Height - 6), Palette.Rgb(0xF7F6F0));
            Digits.Draw(canvas, Figures[i].ToString(System.Globalization.CultureInfo.InvariantCulture), box.Inset(11, 13),
                Palette.Rgb(0x111111));
        }
    }, density: 2));

    /// <summary>The cell of a distance within <see cref="BoardFigures"/>, or -1 when no board shows it.</summary>
    public static int FigureCell(int metres) => Array.IndexOf(Figures, metres / 100);

    /// <summary>
    /// The big screen's picture: a still of the field in the straight, the leaders' numbers down the side and the race clock,
    /// as a course's screen shows the race that it is running.
    /// </summary>
    public static readonly Picture Screen = new(ArtCatalog.Vector("course_screen_still", 256, 96, canvas =>
    {
        // The still: sky, the stands' shadow line, the far rail and the turf, with four runners at full stretch.
        canvas.Fill(Shape.Rect(0, 0, 176, 96), Ink.Down(Palette.Rgb(0x7DB6E6), Palette.Rgb(0xBFDDF2)));
        canvas.Fill(Shape.Rect(0, 26, 176, 10), Palette.Rgb(0x3F6B45));
        canvas.Fill(Shape.Rect(0, 36, 176, 60), Ink.Down(Palette.Rgb(0x5FAE3C), Palette.Rgb(0x3E8A2A)));
        for (var band = 0; band < 4; band++) canvas.Fill(Shape.Rect(0, 48 + band * 14, 176, 7), Palette.Rgb(0x6CBA47).Faded(0.5f));
        canvas.Fill(Shape.Rect(0, 40, 176, 2.2f), Palette.Rgb(0xF7F7F2));
        for (var x = 4f; x < 176; x += 14) canvas.Fill(Shape.Rect(x, 40, 1.2f, 6), Palette.Rgb(0xF7F7F2));
        (float X, float Y, float W, float Stride, Tone Coat, Tone Silks, SKColor Sleeves)[] runners =
        [
            (14, 70, 52, 0.72f, Tone.Of(0x6E5444, 0x4A362B, 0x2E211A, 0x120B07), Tone.Of(0x9FD0FF, 0x3C8DD9, 0x1F5EA8, 0x0D2A4E),
                Palette.White),
            (98, 72, 56, 0.1f, Galloper.Bay, Tone.Of(0xFFF3B8, 0xF5CF55, 0xD49E2A, 0x62400E), Palette.Rgb(0x17573F)),
            (56, 82, 60, 0.45f, Tone.Of(0xF2B277, 0xCB7A3A, 0x9A521F, 0x3D1D08), Tone.Of(0xFF7A66, 0xDB3B30, 0xA82520, 0x3D0E0B),
                Palette.Rgb(0xFFD84D)),
            (112, 90, 58, 0.3f, Tone.Of(0xE7E7E2, 0xB8B9B6, 0x898B88, 0x3B3C3A), Tone.Of(0xB98DF0, 0x7E4FC9, 0x57309A, 0x22113E),
                Palette.Rgb(0xF892BA)),
        ];
        foreach (var runner in runners.OrderBy(runner => runner.Y))
        {
            var box = Shape.Box(runner.X, runner.Y - runner.W * 0.676f, runner.W, runner.W * 0.676f);
            canvas.Fill(Shape.Oval(Shape.Box(runner.X + runner.W * 0.18f, runner.Y - 3, runner.W * 0.66f, 5)),
                Palette.Rgb(0x1F4E17).Faded(0.4f));
            new Galloper { Coat = runner.Coat, Silks = runner.Silks, Sleeves = runner.Sleeves, Stride = runner.Stride }.Paint(canvas, box);
        }

        // The leader board: the first five by number, in their own colours, and the time so far.
        canvas.Fill(Shape.Rect(176, 0, 80, 96), Palette.Rgb(0x0E1A2E));
        canvas.Fill(Shape.Rect(176, 0, 80, 14), Palette.Rgb(0x17573F));
        Words(canvas, "LEADERS", Shape.Box(180, 2, 72, 10), Palette.White, Face.Sans);
        (string Number, uint Cloth, uint Figure)[] leaders =
            [("7", 0xF5CF55, 0x111111), ("3", 0xDB3B30, 0xFFFFFF), ("11", 0x3C8DD9, 0xFFFFFF), ("5", 0x7E4FC9, 0xFFFFFF), ("9",
                0xF7F6F0, 0x111111)];
        foreach (var (row, leader) in leaders.Index())
        {
            var y = 17 + row * 13;
            canvas.Fill(Shape.Rect(180, y, 16, 11), Palette.Rgb(leader.Cloth));
            Words(canvas, leader.Number, Shape.Box(180, y + 1, 16, 9), Palette.Rgb(leader.Figure), Face.Sans);
            Words(canvas, (row + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), Shape.Box(200, y + 1, 10, 9),
                Palette.Rgb(0xF1DC9A), Face.Sans);
            canvas.Fill(Shape.Rect(214, y + 4, 36 - row * 4, 3), Palette.Rgb(0x5DA83A));
        }
        canvas.Fill(Shape.Rect(176, 83, 80, 13), Palette.Rgb(0x000000));
        Words(canvas, "1:34.6", Shape.Box(182, 85, 68, 9), Palette.Rgb(0xFFD84D), Face.Sans);
    }, density: 2));
}

/// <summary>A piece of a sign's picture: where it lies, in UVs, and its width over its height as painted.</summary>
internal readonly record struct SignPiece(Rect Region, float Aspect);

/// <summary>The pieces of a sponsor's board: a spot of its bare ground, its mark, its name and the line under the name.</summary>
internal readonly record struct BoardPieces(SignPiece Ground, SignPiece Mark, SignPiece Name, SignPiece Line);
