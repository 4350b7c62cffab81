/*
 * Holds the tables of jacket, sleeve and cap patterns, and below them the small builders that
 * their entries are put together from. An entry stores functions, not paths, so a shape is built
 * when a caller invokes it, and anew each time. Coordinates run from 0 to 100, with y downwards,
 * and the caller stretches the box to its panel. Where an entry has two shapes, the second one is
 * painted over the first, so it may overlap it freely.
 */
using static Torvanel.Art.Shape;

namespace Torvanel.Art;

/// <summary>A style of cap, jacket or sleeve: the shapes of its second and, if it has one, third colour.</summary>
internal sealed record SilksStyle(int Number, Func<SKPath>? Second = null, Func<SKPath>? Third = null);

/// <summary>The patterns of racing silks, each in a box of 100 by 100. Shapes run past the box, so that its edges stay clean.</summary>
internal static class SilksPatterns
{
    /// <summary>
    /// The second sash is the first with each x replaced by 100 - x, so a change to one needs the
    /// same change in the other.
    /// </summary>
    private const string Sash = "M-10,-14 L14,-14 L110,90 V116 H92 L-10,6Z", OtherSash = "M110,-14 L86,-14 L-10,90 V116 H8 L110,6Z";

    /// <summary>
    /// The numbers have gaps because they are names, not positions: SilksArt builds picture names
    /// from them, so each must be unique within its table, while the order of entries is free.
    /// </summary>
    public static readonly SilksStyle[] Jackets =
    [
        new(0), new(1, () => Across(38, 26)), new(2, () => Hoops(7)), new(3, () => Stripes(7)), new(9, () => Path(Sash)),
        new(10, () => Path(Sash), () => Path(OtherSash)), new(11, () => Path(Sash + OtherSash)), new(13, () => Down(50, 60)),
        new(15, () => Checks(2)), new(16, () => Checks(6)), new(17, () => Chevron(36, 20)), new(18, () => Chevrons(26)),
        new(19, () => Diamond(50, 52, 27, 36)), new(20, () => Grid(4, (x, y) => Diamond(x, y, 9, 12))), new(21, () => Circle(50, 52, 25)),
        new(22, () => Grid(4, (x, y) => Circle(x, y, 6.5f))), new(23, () => Star(50, 54, 33, waist: 0.42f)),
        new(24, () => Grid(3, (x, y) => Star(x, y, 11, waist: 0.42f))), new(26, () => Join(Down(40, 20), Across(36, 20))),
        new(27, () => Join(Down(22, 13), Down(65, 13))), new(28, () => Across(-10, 40)), new(29, () => Down(38, 24)),
        new(31, () => Path("M20,20 H80 L20,86 H80Z")),
        new(34, () => Across(30, 42), () => Across(44, 14)), new(36, () => Down(-10, 43), () => Down(67, 43)),
        new(37, () => Hoops(7), () => Down(41, 18)), new(38, () => Circle(50, 52, 31), () => Star(50, 53, 25, waist: 0.42f)),
        new(40, () => Diamond(50, 52, 36, 44), () => Diamond(50, 52, 18, 22)), new(41, () => Chevron(22, 18), () => Chevron(48, 18)),
        new(42, () => Checks(2), () => Circle(50, 50, 19)), new(45, () => Stripes(7), () => Across(40, 22)),
        new(46, () => Across(-10, 45), () => Across(68, 45)), new(47, () => Path("M-10,-10 H110 L-10,110Z"), () => Path(OtherSash)),
        new(48, () => Join(Down(35, 30), Across(32, 30)), () => Join(Down(44, 12), Across(41, 12))),
        new(50, () => Path("M32,24 C10,46 22,84 50,84 S90,46 68,24 L58,32 C74,48 66,71 50,71 S26,48 42,32Z")),
        new(51, () => Down(50, 60), () => Diamond(50, 52, 22, 30)), new(54, () => Zigzag(34), () => Zigzag(60)),
        new(55, () => Across(-10, 40), () => Join(Star(26, 60, 14), Star(50, 76, 14), Star(74, 60, 14))),
        new(58, () => Circle(50, 52, 32), () => Circle(50, 52, 16)),
        new(63, () => Path("M50,84 C8,54 20,22 38,26 Q47,28 50,38 Q53,28 62,26 C80,22 92,54 50,84Z")),
        new(64, () => Path("M62,12 L26,58 H46 L36,94 L76,42 H54Z")), new(65, () => Path("M50,18 L82,82 H18Z")),
    ];

    /// <summary>
    /// In the sleeve layers a pattern is squeezed to a third of the panel's width, so motifs here
    /// are drawn broad: a star 72 units wide and 18 high takes up only 24 hundredths of the width.
    /// </summary>
    public static readonly SilksStyle[] Sleeves =
    [
        new(0), new(2, () => Across(24, 20)), new(3, () => Across(18, 16), () => Across(34, 16)), new(5, () => Hoops(9)),
        new(6, () => Stripes(5)), new(7, () => Across(50, 60)), new(8, () => Across(80, 30)), new(9, () => Chevrons(22)),
        new(10, () => Checks(2, 8)), new(11, () => Column((x, y) => Diamond(x, y, 34, 10))),
        new(12, () => Column((x, y) => Oval(new SKRect(x - 24, y - 6, x + 24, y + 6)))),
        new(13, () => Column((x, y) => Star(0, 0, 1, waist: 0.42f).FromUnit(new SKRect(x - 36, y - 9, x + 36, y + 9)))),
        new(14, () => Down(34, 32)), new(15, () => Hoops(9), () => Across(80, 30)), new(19, () => Across(36, 32), () => Across(68, 42)),
        new(22, () => Down(30, 40), () => Across(80, 30)), new(23, () => Path("M0,14 H100 L0,84 H100Z")), new(24, () => Across(-10, 36)),
        new(25, () => Chevron(20, 14), () => Chevron(46, 14)),
    ];

    /// <summary>Seen from above: the crown is the middle, and the peak takes the colour beyond radius 46.</summary>
    public static readonly SilksStyle[] Caps =
    [
        new(0), new(2, () => Ring(26, 11)), new(3, () => Join(Ring(14, 8), Ring(32, 8))), new(4, () => Wedges(2)), new(5, () => Wedges(6)),
        new(6, () => Checks(6)), new(8, () => Star(50, 50, 36, waist: 0.42f)), new(9, () => Round((x, y) => Star(x, y, 11, waist: 0.42f))),
        new(10, () => Round((x, y) => Circle(x, y, 7))), new(11, () => Diamond(50, 50, 28, 38)), new(12, () => Ring(58, 24)),
        new(15, () => Wedges(2), () => Ring(58, 24)), new(17, () => Ring(33, 11), () => Circle(50, 50, 19)), new(18, () => Down(50, 60)),
        new(19, () => Down(40, 20)),
    ];

    /// <summary>
    /// Aggregate has no starting value here, so an empty list throws. Bands yields nothing for a
    /// count below 2, which makes 2 the least count for hoops, stripes and checks.
    /// </summary>
    private static SKPath Join(params IEnumerable<SKPath> shapes) => shapes.Aggregate((all, shape) => all.Op(shape, SKPathOp.Union));

    private static SKPath Across(float top, float height) => Rect(-10, top, 120, height);

    private static SKPath Down(float left, float width) => Rect(left, -10, width, 120);

    /// <summary>
    /// Gives the starts of the second, fourth and further even bands. A count of 7 gives 14.3, 42.9
    /// and 71.4, which leaves ground at both ends; an even count puts the last band against the far
    /// edge.
    /// </summary>
    private static IEnumerable<float> Bands(int count) => Enumerable.Range(0, count / 2).Select(i => (2 * i + 1) * 100f / count);

    private static SKPath Hoops(int bands) => Join(Bands(bands).Select(top => Across(top, 100f / bands)));

    private static SKPath Stripes(int bands) => Join(Bands(bands).Select(left => Down(left, 100f / bands)));

    private static SKPath Checks(int columns, int rows = 0)
    {
        var (width, height) = (100f / columns, 100f / (rows > 0 ? rows : columns));
        // The last band of an even count ends on the box's edge, so it is lengthened to 60 to run
        // past it. The test is against 99 because rounding may leave the sum just short of 100.
        var uprights = Join(Bands(columns).Select(left => Down(left, left + width > 99 ? 60 : width)));
        // Exclusive-or keeps what is covered by an upright or a crossbar but not by both.
        // Checks(2) thus fills the top right and bottom left quarters.
        return uprights.Op(
            Join(Bands(rows > 0 ? rows : columns).Select(top => Across(top, top + height > 99 ? 60 : height))), SKPathOp.Xor);
    }

    /// <summary>
    /// The band points down, and its height is measured vertically. Chevron(36, 20) spans 54 to 74
    /// in the middle and 24 to 44 at the sides of the box.
    /// </summary>
    private static SKPath Chevron(float top, float height) =>
        Polygon(new(-10, top - 18), new(50, top + 18), new(110, top - 18), new(110, top - 18 + height), new(50, top + 18 + height),
            new(-10, top - 18 + height));

    /// <summary>
    /// The fifth chevron is needed although it may start below the box: with a pitch of 26 its top
    /// is 104, but its arms rise to 92 at the sides.
    /// </summary>
    private static SKPath Chevrons(float pitch) => Join(Enumerable.Range(0, 5).Select(i => Chevron(i * pitch, pitch * 0.45f)));

    /// <summary>
    /// The nine points run from x = -16.7 to 116.7, so the line's ends stay outside the box. Odd
    /// points, -1 among them, lie 14 lower.
    /// </summary>
    private static SKPath Zigzag(float y) =>
        Line([.. Enumerable.Range(-1, 9).Select(i => new SKPoint(i * 100 / 6f, y + (i & 1) * 14))]).Thickened(11);

    /// <summary>
    /// Both sizes are measured from the centre, so the diamond is twice as wide and high as the
    /// numbers say.
    /// </summary>
    private static SKPath Diamond(float x, float y, float across, float down) =>
        Polygon(new(x, y - down), new(x + across, y), new(x, y + down), new(x - across, y));

    /// <summary>Rows of a motif, every other row shifted by half.</summary>
    private static SKPath Grid(int count, Func<float, float, SKPath> motif) => Join(
        from row in Enumerable.Range(0, count)
        from column in Enumerable.Range(0, count + 1)
        select motif((column + (row & 1) / 2f) * 100 / count, (row + 0.65f) * 96 / count));

    private static SKPath Column(Func<float, float, SKPath> motif) => Join(Enumerable.Range(0, 4).Select(i => motif(50, 18 + 21 * i)));

    /// <summary>
    /// The radius is that of the ring's middle line: Ring(26, 11) covers 20.5 to 31.5.
    /// </summary>
    private static SKPath Ring(float radius, float width) =>
        Circle(50, 50, radius + width / 2).Op(Circle(50, 50, radius - width / 2), SKPathOp.Difference);

    /// <summary>
    /// Each wedge fills the first half of its share of the circle. Its outer side is straight, and
    /// the radius of 110 keeps that side beyond the box's corners: with two wedges it comes no
    /// nearer than 77.8, and a corner is 70.7 away. A count of 1 would give a flat triangle without
    /// area.
    /// </summary>
    private static SKPath Wedges(int count) => Join(Enumerable.Range(0, count).Select(i =>
        Polygon(new(50, 50), Polar(50, 50, 110, 360f * i / count), Polar(50, 50, 110, 360f * (i + 0.5f) / count))));

    /// <summary>
    /// Six motifs stand 30 from the centre and 30 from each other, with a seventh in the middle, so
    /// a motif of radius 15 or more would touch its neighbours.
    /// </summary>
    private static SKPath Round(Func<float, float, SKPath> motif) =>
        Join(Enumerable.Range(0, 6).Select(i => Polar(50, 50, 30, 60 * i)).Append(new SKPoint(50, 50)).Select(at => motif(at.X, at.Y)));
}
