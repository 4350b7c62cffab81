using static Torvanel.Art.Planting;

namespace Torvanel.Art;

/// <summary>What each racecourse plants by its rails and across its infield, as rows for <see cref="Planting"/>.</summary>
internal static class CoursePlanting
{
    /// <summary>The summer bedding of a city course's borders: marigolds, salvias, zinnias, alyssum and petunias.</summary>
    private static readonly Plant[] Bedding = [Plant.Marigolds, Plant.Salvias, Plant.Zinnias, Plant.Alyssum, Plant.Petunias];

    /// <summary>The plants of the beds that stand on their own in the home gardens and the infields, in turn.</summary>
    private static readonly Plant[] Blooms = [Plant.Marigolds, Plant.Salvias, Plant.Zinnias, Plant.Begonias, Plant.Petunias];

    /// <summary>The plant of the <paramref name="k"/>th bed that stands on its own, so that neighbouring beds differ.</summary>
    public static Plant Bloom(int k) => Blooms[((k % Blooms.Length) + Blooms.Length) % Blooms.Length];

    /// <summary>
    /// Borders of summer bedding along every rail at the given distances from it, broken into lengths with a clipped shrub in
    /// each gap; and further rows outside the course, where the lawn runs on behind the field as the cameras in the infield see
    /// it. The lawns before the stands are the public's, and are left clear.
    /// </summary>
    /// <param name="rows">Metres from the rail to the middle of each row, inside and outside.</param>
    /// <param name="outer">Metres from the outer rail to the middle of each further row outside the course.</param>
    /// <param name="keepClear">Where no border is laid besides the lawns before the stands.</param>
    public static IEnumerable<Row> Borders(CourseKit kit, int seed, float[] rows, float[]? outer = null,
        Func<Vector3, bool>? keepClear = null)
    {
        const float Depth = 1.9f, Height = 0.55f;
        var stands = BeforeTheStands(kit);
        bool Skip(Vector3 point) => stands(point) || keepClear?.Invoke(point) == true;
        foreach (var (i, offset) in rows.Index())
        {
            yield return new Row(Form.Bed, Side.Both, offset - Depth / 2, Depth, Height, Bedding, seed + i * 13, (12, 42, 7),
                Shrub: Plant.Leaves, Skip: Skip);
        }
        foreach (var (i, offset) in (outer ?? []).Index())
        {
            yield return new Row(Form.Bed, Side.Outer, offset - Depth / 2, Depth, Height, Bedding, seed + 500 + i * 13, (12, 42, 7),
                Shrub: Plant.Leaves, Skip: Skip);
        }
    }

    /// <summary>
    /// Ascot's heath: heather in purple and russet drifts behind the rails on both sides of the course, gorse in flower in it,
    /// and banks of rhododendron behind the far rail under the oaks.
    /// </summary>
    public static IEnumerable<Row> Heath(CourseKit kit)
    {
        var skip = ByTheStraight(kit);
        // The enclosures' lawn behind the home garden, before and past the post, is left to them.
        var enclosures = ByTheStraight(kit, before: 270, after: 45, across: 40);
        Plant[] heath = [Plant.Heather, Plant.Heather, Plant.Heather, Plant.HeatherOver];
        return
        [
            new(Form.Bed, Side.Inner, 2.9f, 7, 0.5f, heath, 41, (20, 60, 4), Skip: skip),
            // Deeper in, the heath runs all round the infield but for the enclosures behind the home garden.
            new(Form.Bed, Side.Inner, 13, 12, 0.55f, heath, 46, (25, 70, 5), Skip: point => NearPost(kit)(point) || enclosures(point)),
            new(Form.Bush, Side.Inner, 6.2f, 3.5f, 0.85f, [Plant.Gorse], 42, default, Every: 6, Skip: skip),
            new(Form.Bed, Side.Outer, 2.9f, 10, 0.6f, heath, 43, (20, 60, 4), Skip: skip),
            new(Form.Bush, Side.Outer, 6, 8, 1.3f, [Plant.Rhododendron], 44, default, Every: 8, Skip: skip),
            new(Form.Bush, Side.Outer, 6.5f, 7, 0.9f, [Plant.Gorse], 45, default, Every: 13, Skip: skip),
        ];
    }

    /// <summary>
    /// Longchamp's gardens: a clipped box hedge right behind the inside rails where other courses put hoardings, a parterre of red
    /// geraniums and a lower hedge behind it with cones of box, and an avenue of taller cones behind the post; behind the outside
    /// rails, the undergrowth at the edge of the wood.
    /// </summary>
    public static IEnumerable<Row> Parterre(CourseKit kit)
    {
        var skip = ByTheStraight(kit);
        var home = ByTheStraight(kit, before: 320, after: 60, across: 40);
        Plant[] box = [Plant.Box], geraniums = [Plant.Geraniums];
        return
        [
            new(Form.Hedge, Side.Inner, 2.1f, 1.1f, 1, box, 51, (60, 160, 3), Skip: skip),
            new(Form.Bed, Side.Inner, 4, 3, 0.38f, geraniums, 52, (18, 40, 3), Skip: skip),
            new(Form.Hedge, Side.Inner, 7.4f, 0.8f, 0.6f, box, 53, (60, 160, 3), Skip: skip),
            new(Form.Topiary, Side.Inner, 7.8f, 0, 2.2f, box, 55, default, Every: 16, Skip: skip),
            new(Form.Bed, Side.Inner, 13, 4, 0.38f, geraniums, 56, (18, 40, 3), Skip: NearPost(kit)),
            new(Form.Hedge, Side.Inner, 17.6f, 0.8f, 0.6f, box, 57, (60, 160, 3), Skip: NearPost(kit)),
            // Behind the post and along the run-in, an avenue of tall clipped cones of box between the parterre's hedges, where the
            // view of the post sees them standing over its beds.
            new(Form.Topiary, Side.Inner, 9.6f, 0, 3.2f, box, 58, default, Every: 6, Skip: point => !home(point) || NearPost(kit)(point)),
            new(Form.Bed, Side.Outer, 3.2f, 12, 1.4f, [Plant.Undergrowth], 54, (40, 120, 3), Skip: skip),
        ];
    }

    /// <summary>
    /// Flemington's roses: bushes of them along its famous straight, beds of them in flower behind every rail, with wild flowers
    /// behind, and a rose garden across the infield, which the cameras inside the course look over at the field.
    /// </summary>
    public static IEnumerable<Row> RoseBeds(CourseKit kit)
    {
        var skip = ByTheStraight(kit);
        // Along the inside rail of the home straight, in front of everything the stands look at, rose bushes grown to the rail's
        // height, where other courses stand hoardings. The post keeps its gap.
        var straight = ByTheStraight(kit, before: 480, after: 72, across: 12);
        var post = NearPost(kit, 4);
        yield return new Row(Form.Bush, Side.Inner, 2.6f, 0, 0.95f, [Plant.Roses], 60, default, Every: 2.4f,
            Skip: point => !straight(point) || post(point));
        foreach (var side in (Side[])[Side.Inner, Side.Outer])
        {
            // Kept low near the boards, which the gate's camera looks at from close by and little above them.
            yield return new Row(Form.Bed, side, 3, 2.6f, 0.45f, [Plant.Roses], 61, (20, 50, 4), Skip: skip);
            yield return new Row(Form.Bed, side, 6, 3.4f, 0.34f, [Plant.Wildflowers], 62, (20, 50, 4), Skip: skip);
        }
        foreach (var (k, near) in ((float[])[13, 21, 29]).Index())
        {
            yield return new Row(Form.Bed, Side.Inner, near, 3.6f, 0.42f, [k % 2 == 0 ? Plant.Roses : Plant.Wildflowers], 63 + k,
                (16, 36, 5), Skip: NearPost(kit));
        }
    }

    /// <summary>
    /// Churchill Downs' infield borders: tulips behind the inside rails, clipped box behind them and azaleas beyond, long beds of
    /// tulips further in, and beds along the home straight either side of the home garden's hedge.
    /// </summary>
    public static IEnumerable<Row> Tulips(CourseKit kit)
    {
        var skip = ByTheStraight(kit);
        var byThePost = NearPost(kit);
        // Along the home straight too, where the start and the post are filmed; the judge's box keeps its ground by the post.
        bool AwayFromHome(Vector3 point) => !skip(point) || byThePost(point);
        Plant[] tulips = [Plant.Tulips];
        return
        [
            new(Form.Bed, Side.Inner, 2.9f, 6, 0.42f, tulips, 71, (20, 50, 4), Skip: skip),
            new(Form.Hedge, Side.Inner, 9.4f, 1.2f, 0.9f, [Plant.Box], 72, (60, 160, 3), Skip: skip),
            new(Form.Bush, Side.Inner, 11, 6, 1.1f, [Plant.Azaleas], 73, default, Every: 7, Skip: skip),
            new(Form.Bed, Side.Inner, 19, 4, 0.38f, tulips, 76, (16, 40, 5), Skip: byThePost),
            new(Form.Bed, Side.Inner, 27, 4, 0.38f, tulips, 77, (16, 40, 5), Skip: byThePost),
            new(Form.Bed, Side.Inner, 2.9f, 1.5f, 0.38f, tulips, 74, (16, 40, 3), Skip: AwayFromHome),
            new(Form.Bed, Side.Inner, 6.8f, 5, 0.42f, tulips, 75, (16, 40, 3), Skip: AwayFromHome),
        ];
    }
}
