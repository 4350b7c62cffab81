namespace Torvanel.Art;

/// <summary>
/// A small sunlit paddock for a horse and rider to stand in for their picture: mown grass, a white rail behind, a clipped
/// hedge and trees, and sky. The horse stands at the origin facing +z.
/// </summary>
internal static class ShowPaddock
{
    /// <param name="flowers">Beds of flowers along the rail, for the parade-ring look of the jockey's picture.</param>
    public static void Build(Node node, bool flowers)
    {
        var batch = new SceneryBatch(patchSize: 60);
        var grass = batch[new Material { Texture = YardPaint.MownTurf }];
        var paint = batch[new Material { Color = Color.FromHex(0xF8F7F2), Gloss = 0.25f, Polish = 24 }];
        var hedge = batch[new Material { Texture = YardPaint.HedgeRow, Blend = Blend.Cutout, TwoSided = true }];
        var beds = batch[new Material()];
        (grass.TileSize, hedge.TileSize) = (3.2f, 2.2f);
        grass.Floor(new Vector3(0, 0, 0), 400, 400);

        // The rail sweeps round behind the horse in a wide curve, on posts.
        var curve = Enumerable.Range(0, 41).Select(i => float.DegreesToRadians(150 + i * 6f))
            .Select(angle => new Vector3(MathF.Sin(angle) * 9, 0, MathF.Cos(angle) * 9 + 2)).ToArray();
        foreach (var height in new[] { 0.55f, 1.15f })
        {
            paint.Extrude([.. MeshBuilder.Circle(0.06f, 6).Select(point => point + new Vector2(0, height))], curve);
        }
        foreach (var post in curve.Where((_, i) => i % 2 == 0))
            paint.Box(post + new Vector3(0, 0.62f, 0), new Vector3(0.12f, 1.25f, 0.12f));

        var behind = Enumerable.Range(0, 41).Select(i => float.DegreesToRadians(150 + i * 6f))
            .Select(angle => new Vector3(MathF.Sin(angle) * 13, 0, MathF.Cos(angle) * 13 + 2)).ToArray();
        for (var i = 0; i < behind.Length - 1; i++)
        {
            var (a, b) = (behind[i], behind[i + 1]);
            hedge.Quad(b, b + Vector3.UnitY * 2.2f, a + Vector3.UnitY * 2.2f, a);
        }

        if (flowers)
        {
            uint[] blooms = [0xE8434F, 0xF4F1E4, 0xF2C14E, 0xB54BA8];
            foreach (var (i, at) in curve.Index().Where(entry => entry.Index % 2 == 1))
            {
                var outward = Vector3.Normalize(at - new Vector3(0, 0, 2));
                beds.Color = Color.FromHex(0x5A4030);
                beds.Ellipsoid(at + outward * 0.9f, new Vector3(0.8f, 0.18f, 0.8f), 8);
                beds.Color = Color.FromHex(blooms[i / 2 % blooms.Length]);
                for (var flower = 0; flower < 5; flower++)
                {
                    var spot =
                        at + outward * (0.6f + flower % 2 * 0.5f) + new Vector3(flower * 0.17f - 0.35f, 0.22f, flower % 3 * 0.15f - 0.15f);
                    beds.Ellipsoid(spot, new Vector3(0.13f, 0.1f, 0.13f), 6);
                }
            }
        }

        Surroundings.Trees(batch, new Vector3(0, 0, 2), 22, 60, 30, flowers ? 41 : 42);
        Surroundings.Hills(batch, Vector3.Zero, 900, 43);
        batch.AttachTo(node);
    }

    /// <summary>Light from over the camera's left shoulder, onto the horse's near side and face.</summary>
    public static Atmosphere Air => StableScene.Daylight with { HazeStart = 60, HazeDistance = 900 };
}
