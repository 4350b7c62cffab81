namespace Torvanel.Art;

/// <summary>
/// What the stall windows and the big doors look out on: a sanded yard, a white-railed paddock and a line of trees. Like the
/// barn, it repeats every <see cref="StableBarn.Period"/> metres along x.
/// </summary>
internal static class StableYard
{
    private const float Fence = 553;

    public static void Build(Node node)
    {
        var batch = new SceneryBatch(patchSize: 60);
        var sand = batch[new Material { Texture = YardPaint.Sand }];
        var grass = batch[new Material { Texture = YardPaint.Turf }];
        var paint = batch[new Material { Color = Color.FromHex(0xF7F5EE) }];
        var trees = batch[new Material { Texture = YardPaint.Tree, Blend = Blend.Cutout, TwoSided = true, Repeats = false }];
        var poplars = batch[new Material { Texture = YardPaint.Poplar, Blend = Blend.Cutout, TwoSided = true, Repeats = false }];
        (sand.TileSize, grass.TileSize) = (StableBarn.Period / 10, StableBarn.Period / 7);

        var (west, east) = (-80f, 180f);
        sand.Floor(new Vector3((west + east) / 2, 0, 559), east - west, 9);
        grass.Floor(new Vector3((west + east) / 2, -0.01f, 480), east - west, 150);
        grass.Floor(new Vector3((west + east) / 2, -0.01f, 640), east - west, 120);

        // Post and rail, painted white.
        for (var x = west; x <= east; x += StableBarn.Period / 8)
        {
            paint.Box(new Vector3(x, 0.7f, Fence), new Vector3(0.12f, 1.4f, 0.12f));
        }
        foreach (var y in new[] { 0.55f, 1.25f })
            paint.Box(new Vector3((west + east) / 2, y, Fence + 0.08f), new Vector3(east - west, 0.12f, 0.05f));

        // Trees and poplars, each period the same.
        for (var period = -5; period <= 8; period++)
        {
            var start = StableBarn.StallX[0] + period * StableBarn.Period;
            trees.Billboard(new Vector3(start + 2.1f, 0, 492), 13, 12);
            trees.Billboard(new Vector3(start + 9.8f, 0, 484), 15, 13);
            poplars.Billboard(new Vector3(start + 14.2f, 0, 497), 5, 16);
            poplars.Billboard(new Vector3(start + 17.1f, 0, 495), 5, 17);
            trees.Billboard(new Vector3(start + 5.5f, 0, 462), 18, 15);
            trees.Billboard(new Vector3(start + 15.9f, 0, 455), 20, 16);
        }
        batch.AttachTo(node);
    }
}
