namespace Torvanel.Art;

/// <summary>
/// An infield lake: a surface of rings fine enough for the race's water script to raise waves across it, with ripples that drift
/// over it and a mirror that throws the stands and trees onto it.
/// </summary>
internal static class Lakes
{
    /// <summary>Waves rise and fall about this far around the node's height, so the surface floats clear of the lawn.</summary>
    private const float Lift = 0.16f;

    private const int Rings = 9, Sides = 40;

    /// <summary>The runners' layer. A lake lies far from the running lines, so its mirror leaves them out and draws only scenery.</summary>
    public const int RunnerLayer = 9;

    /// <summary>
    /// Leaves something that lies by the running lines, as the runners do, out of the lakes' mirrors: from the infield it would
    /// show only as a sliver at the water's far edge, behind the ripples.
    /// </summary>
    public static Node Unmirrored(Node node)
    {
        foreach (var part in node.Tree()) part.Layer = RunnerLayer;
        return node;
    }

    public static Node Add(Node parent, Vector3 centre, float radiusX, float radiusZ)
    {
        var water = new Material
        {
            Color = Color.FromHex(0x2F6F8F),
            Gloss = 0.7f,
            Polish = 60,
            Ripples = YardPaint.WaterRipples,
            Tiling = new Vector2(0.08f, 0.08f),
            Reflectivity = 0.45f,
            // Drawn with the see-through things, after the solid ones have been handed over to be filled in: the reflection is a
            // picture drawn earlier in the same frame, and a draw that reads it among the solid things holds software OpenGL up
            // for milliseconds. Water lies flat on the lawn and is wholly opaque, so it looks the same drawn then.
            Blend = Blend.Transparent,
        };
        var lake = parent.Add("Lake", new Vector3(0, centre.Y + Lift, 0));
        lake.Attach(new Model(Surface(centre with { Y = 0 }, radiusX, radiusZ), water));

        // The reflection leaves out the runners, which pass too far off to show in it.
        lake.Attach(new NamedScript("Water_wave"));
        lake.Attach(
            new NamedScript("Mirror", new Dictionary<string, object> { ["farClipPlane"] = 700f, ["IgronLayerOffset"] = RunnerLayer }));
        return lake;
    }

    private static Mesh Surface(Vector3 centre, float radiusX, float radiusZ)
    {
        List<Vector3> positions = [centre];
        for (var ring = 1; ring <= Rings; ring++)
        {
            var share = (float)ring / Rings;
            for (var side = 0; side < Sides; side++)
            {
                var angle = side * MathF.Tau / Sides;
                positions.Add(centre + new Vector3(MathF.Cos(angle) * radiusX * share, 0, MathF.Sin(angle) * radiusZ * share));
            }
        }

        List<int> triangles = [];
        int At(int ring, int side) => ring == 0 ? 0 : 1 + (ring - 1) * Sides + (side % Sides);
        for (var side = 0; side < Sides; side++) triangles.AddRange([0, At(1, side + 1), At(1, side)]);
        for (var ring = 1; ring < Rings; ring++)
        {
            for (var side = 0; side < Sides; side++)
            {
                triangles.AddRange([At(ring, side), At(ring, side + 1), At(ring + 1, side + 1)]);
                triangles.AddRange([At(ring, side), At(ring + 1, side + 1), At(ring + 1, side)]);
            }
        }

        var points = positions.ToArray();
        return new Mesh(points, [[.. triangles]])
        {
            Normals = [.. points.Select(_ => Vector3.UnitY)],
            UVs = [.. points.Select(point => new Vector2(point.X, point.Z))],
        };
    }
}
