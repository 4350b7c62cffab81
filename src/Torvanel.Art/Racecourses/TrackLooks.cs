namespace Torvanel.Art;

/// <summary>The ways a groundsman mows a running surface, which the light shows as stripes of light and dark grass.</summary>
internal enum Mowing
{
    /// <summary>Bands across the track and lanes along it, crossing in a check.</summary>
    Check,

    /// <summary>Bands across the track, from rail to rail.</summary>
    BandsAcross,

    /// <summary>Lanes along the running line.</summary>
    LanesAlong,

    /// <summary>Bands slanting across the track at half a right angle.</summary>
    Diagonal,

    /// <summary>Two sets of slanting bands crossing in diamonds.</summary>
    Diamonds,

    /// <summary>Bands slanting one way on the inner half of the track and back the other way on the outer, in chevrons.</summary>
    Herringbone,
}

/// <summary>
/// A course's turf: how it is mown, the metres across each stripe of the mowing, how strongly the stripes show, and the grass's
/// own two greens, which drift into each other in broad patches.
/// </summary>
/// <param name="Band">Metres across a band that crosses the track, square or slanting: a divisor of twenty, so that the picture
/// repeats whole along it.</param>
/// <param name="Lane">Metres across a lane along the running line.</param>
internal sealed record TurfLook(string Name, Mowing Mowing, float Band, float Lane, float Contrast, uint Green, uint Patches);

/// <summary>A course's dirt: the sand's colour and the darker colour that the hooves churn up and throw as clods.</summary>
internal sealed record DirtLook(string Name, uint Sand, uint Churned, uint Clod);

/// <summary>The section of a running rail's top.</summary>
internal enum RailProfile
{
    /// <summary>A broad moulded hood with a lip underneath.</summary>
    Hood,

    /// <summary>A plain round tube.</summary>
    Tube,
}

/// <summary>A course's running rails: the colour of the top rail, that of its posts and arms, and the rail's section.</summary>
internal sealed record RailLook(uint Rail, uint Posts, RailProfile Profile);

/// <summary>
/// A course's winning post: the disc's face and its centre, and the pole's bands, alternating from the foot in the two colours.
/// </summary>
internal sealed record PostLook(uint Disc, uint Centre, uint Band, uint Between, int Bands);

/// <summary>
/// A course's hoardings: which of the sponsors take its boards, in the order in which they first appear along its rails, and the
/// one ground and ink in which the course has every sponsor's board painted, where it has a house style; otherwise each sponsor
/// keeps its own colours.
/// </summary>
/// <param name="Beside">Metres from the winning post within which no part of a board stands, so that the post and the judge's box
/// read; where none is given, no board begins within 14 m of it.</param>
internal sealed record SignLook(string Name, int[] Sponsors, uint? Ground = null, uint? Ink = null, float? Beside = null);

/// <summary>
/// The last stretch of a home straight, where a full field has straightened up and keeps nearer the rail than it does off the
/// bend: it narrows to <paramref name="Width"/> metres from the rail by <paramref name="From"/> metres before the post, from the
/// straight's own narrowed width <paramref name="Over"/> metres before that.
/// </summary>
internal sealed record PostStretch(float Width, float From, float Over);

/// <summary>How far from the rail a course's home straight narrows, and where it narrows further before the post.</summary>
internal sealed record HomeNarrowing(float Width, PostStretch? PostStretch = null);

/// <summary>How a course dresses its track: its turf and dirt, its rails, its winning post and its hoardings.</summary>
/// <param name="HomeWidth">Metres from the rail to which the stands' side narrows its home straight, so that the near rail and
/// what stands beyond it come into the run-in's and the post's pictures: the widest that a full field of the course reaches
/// there, with a metre to spare. None where the track keeps its width, as where a straight course runs to the post across
/// the whole of it.</param>
/// <param name="PostStretch">Where the field keeps nearer the rail for the last of the straight, the narrower stretch before the post,
/// so that the post's picture takes in the near rail too.</param>
/// <param name="InsideHome">Where the course of the other kind runs inside the stands' side, how its own home straight narrows, so
/// that the views of its post, across it, take in its outer rail and what stands between it and the outer course.</param>
internal sealed record TrackLook(TurfLook Turf, DirtLook Dirt, RailLook Rail, PostLook Post, SignLook Signs, float? HomeWidth = null,
    PostStretch? PostStretch = null, HomeNarrowing? InsideHome = null)
{
    private static readonly DirtLook Sand = new("sand", 0xB68756, 0xA97A4C, 0x7E5A38);
    private static readonly RailLook White = new(0xF7F7F2, 0xF7F7F2, RailProfile.Hood);
    private static readonly PostLook Red = new(0xF7F7F2, 0xC8453B, 0xC8453B, 0xF7F7F2, 7);

    /// <summary>The look of each course's track, by its scene.</summary>
    public static TrackLook Of(string scene) => scene switch
    {
        // A vivid, close-kept green mown in a fine check; grey Japanese sand; a moulded rail on green arms, and a green post.
        CourseLayout.Tokyo => new(new("tokyo", Mowing.Check, 4, 3.5f, 0.9f, 0x4A9C44, 0x5AA84A),
            new("tokyo", 0xA99A80, 0x9A8A70, 0x6E6252), White with { Posts = 0x2F6B45 },
            new(0xF7F7F2, 0x1E7A3C, 0x1E7A3C, 0xF7F7F2, 7), new("tokyo", [2, 9, 4, 10, 5, 12]), HomeWidth: 21.7f,
            PostStretch: new(20, 140, 35)),
        // Deep green in a broad check, the all-weather track dark, and white boards lettered in the club's green. The home straight
        // keeps its width: it is also the straight course, whose sprinters run to the post out by its outer rail.
        CourseLayout.ShaTin => new(new("sha-tin", Mowing.Check, 10, 4, 1, 0x357C38, 0x40883E),
            new("sha-tin", 0x76634E, 0x6A5843, 0x4A3C2E), White, Red, new("sha-tin", [0, 11, 1, 9, 13, 6], 0xF7F6F0, 0x0F5A3A)),
        // Watered, lush grass under the lights, mown in diagonal bands as the infield is; a gold disc that the lights catch. The
        // post stands on the inside, and the boards behind the inside rail run up to its judge's box, which the view of the post
        // takes in above the field.
        CourseLayout.HappyValley => new(new("happy-valley", Mowing.Diagonal, 5, 0, 1.1f, 0x3E9C4C, 0x4CAC58), Sand,
            White with { Posts = 0x1F4D36 }, new(0xF2C230, 0xC8453B, 0xC8453B, 0xF7F7F2, 7),
            new("happy-valley", [9, 13, 4, 8, 2, 10], Beside: 4.5f)),
        // Blue-green grass in lanes along the turf course, red-brown loam, a round rail and a black and white post; cream boards
        // lettered in the club's green.
        CourseLayout.ChurchillDowns => new(new("churchill-downs", Mowing.LanesAlong, 0, 3.5f, 1, 0x4A8E52, 0x5A9A5E),
            new("churchill-downs", 0x94623E, 0x855636, 0x5E3A24), White with { Profile = RailProfile.Tube },
            new(0xF7F7F2, 0x1C1C22, 0x1C1C22, 0xF7F7F2, 9), new("churchill-downs", [7, 4, 0, 12, 6, 10], 0xF2EBDA, 0x1F4D36),
            HomeWidth: 21.2f, InsideHome: new(20.6f, new(18.8f, 70, 30))),
        // A cool, deep wood's green, softly mown in narrow bands across; a round rail; a navy post; each sponsor in its own colours.
        CourseLayout.Longchamp => new(new("longchamp", Mowing.BandsAcross, 4, 0, 0.7f, 0x3F7E3E, 0x4B8A46), Sand,
            White with { Profile = RailProfile.Tube }, new(0xF7F7F2, 0x1E3C5A, 0x1E3C5A, 0xF7F7F2, 5),
            new("longchamp", [1, 8, 3, 6, 12, 0]), HomeWidth: 20.8f),
        // Irrigated green, warm in the low sun, mown in diamonds; pale desert sand; a cream rail, a gold post, boards black and gold.
        CourseLayout.Meydan => new(new("meydan", Mowing.Diamonds, 5, 0, 0.75f, 0x4C9A34, 0x5EA63C),
            new("meydan", 0xCDAE7E, 0xBF9E6E, 0x8E7250), White with { Rail = 0xEFE8D6, Posts = 0xEFE8D6 },
            new(0xD4B062, 0xF7F7F2, 0xD4B062, 0xF7F7F2, 7), new("meydan", [13, 1, 8, 2, 11, 0], 0x111114, 0xD4B062), HomeWidth: 20.6f),
        // A southern spring's yellow-green in broad lanes along; a red disc.
        CourseLayout.Rosehill => new(new("rosehill", Mowing.LanesAlong, 0, 7, 1, 0x68A83C, 0x7AB444), Sand, White,
            new(0xC8453B, 0xF7F7F2, 0xC8453B, 0xF7F7F2, 7), new("rosehill", [5, 7, 3, 11, 12, 4]), HomeWidth: 20.9f),
        // Spring green mown in broad chevrons; a plain white post with a red disc.
        CourseLayout.Flemington => new(new("flemington", Mowing.Herringbone, 10, 0, 1, 0x5C9E3A, 0x6CAA40), Sand, White,
            new(0xF7F7F2, 0xC8453B, 0xF7F7F2, 0xF7F7F2, 1), new("flemington", [6, 2, 10, 5, 7, 9]), HomeWidth: 21.8f),
        // A deep summer green in strong bands across; green boards lettered in gold, and a green post.
        CourseLayout.Ascot => new(new("ascot", Mowing.BandsAcross, 10, 0, 1.2f, 0x3C7C30, 0x4A8A36), Sand, White,
            new(0xF7F7F2, 0x0F3D2E, 0x0F3D2E, 0xF7F7F2, 7),
            new("ascot", [0, 1, 3, 6, 8, 13], 0x0F3D2E, 0xD8B45A), HomeWidth: 21.8f),
        _ => throw new ArgumentException($"{scene} is no racecourse.", nameof(scene)),
    };
}
