namespace Torvanel.Art;

// Smooth shapes, all of them lofts.
public sealed partial class MeshBuilder
{
    /// <summary>
    /// A smooth skin over rows of equally many points. Seen from the front, a row runs left to right and the rows go upwards.
    /// Rows that end where they begin make a seamless tube.
    /// </summary>
    /// <param name="uv">By column and row; without it the texture is stretched once, upright.</param>
    /// <param name="tint">By position.</param>
    public MeshBuilder Loft(IReadOnlyList<Vector3[]> rows, Func<int, int, Vector2>? uv = null, Func<Vector3, Color>? tint = null)
    {
        var (first, width, top) = (positions.Count, rows[0].Length, rows.Count - 1);
        var closed = rows.All(row => Coincide(row[0], row[^1]));
        for (var row = 0; row <= top; row++)
        {
            var points = rows[row];
            var (below, above) = (rows[Math.Max(row - 1, 0)], rows[Math.Min(row + 1, top)]);
            // A row that is one point, such as a pole, has no direction of its own.
            var guide = points.All(point => Coincide(point, points[0])) ? (row == 0 ? above : below) : points;
            for (var column = 0; column < width; column++)
            {
                var left = column > 0 ? column - 1 : closed ? width - 2 : 0;
                var right = column < width - 1 ? column + 1 : closed ? 1 : column;
                var normal = Vector3.Cross(Unit(above[column] - below[column]), Unit(guide[right] - guide[left]));
                var place = uv?.Invoke(column, row) ?? new Vector2(column / (width - 1f), 1 - (float)row / top);
                Vertex(points[column], normal, place, tint?.Invoke(points[column]));
                if (row == 0 || column == 0) continue;
                var corner = first + row * width + column;
                if (!Coincide(points[column - 1], points[column])) Triangle(corner - width - 1, corner - 1, corner);
                if (!Coincide(below[column - 1], below[column])) Triangle(corner - width - 1, corner, corner - width);
            }
        }
        return this;
    }

    /// <summary>A loft through a function of (across, up), both 0 to 1. Ground faces up when across is +x and up is +z.</summary>
    public MeshBuilder Grid(int columns, int rows, Func<float, float, Vector3> point, Func<Vector3, Color>? tint = null) =>
        Loft([.. Steps(rows).Select(up => Steps(columns).Select(across => point(across, up)).ToArray())], tint: tint);

    /// <summary>Turns an outline of (radius, height), bottom first, about the y axis. Repeat a point for a crisp edge.</summary>
    public MeshBuilder Lathe(IEnumerable<Vector2> outline, int sides = 12) =>
        Loft([.. outline.Select(point => Circle(point.X, sides).Select(rim => new Vector3(rim.X, point.Y, -rim.Y)).ToArray())]);

    /// <param name="endRadius">The radius at <paramref name="to"/>, if it differs; 0 makes a cone.</param>
    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 8, bool capped = true)
    {
        using var along = At(new Pose(from, Angles.Facing(to - from) * Angles.About(Vector3.UnitX, 90)).Matrix);
        Vector2 foot = new(radius, 0), head = new(endRadius ?? radius, Vector3.Distance(from, to));
        Lathe([foot, head], sides);
        if (capped && foot.X > 0) Lathe([Vector2.Zero, foot], sides);
        if (capped && head.X > 0) Lathe([head, head with { X = 0 }], sides);
        return this;
    }

    public MeshBuilder Ellipsoid(Vector3 centre, Vector3 radii, int sides = 12)
    {
        using var stretched = At(centre, scale: radii);
        return Lathe(Steps(Math.Max(2, sides * 2 / 3)).Select(up => new Vector2(float.SinPi(up), -float.CosPi(up))), sides);
    }

    /// <summary>
    /// Sweeps a profile of (right, up) along a path: rails, kerbs, tracks, terraces. Looking along the path, a profile that runs
    /// left to right faces up, and a clockwise one faces outwards. Repeat a point for a crisp edge. U runs across, v along.
    /// </summary>
    public MeshBuilder Extrude(IReadOnlyList<Vector2> profile, IReadOnlyList<Vector3> path, Func<Vector3, Color>? tint = null)
    {
        var last = path.Count - 1;
        var looped = last > 1 && Coincide(path[0], path[last]);
        var rows = path.Select((point, i) =>
        {
            var arriving = i > 0 ? Unit(point - path[i - 1]) : looped ? Unit(point - path[last - 1]) : Vector3.Zero;
            var leaving = i < last ? Unit(path[i + 1] - point) : looped ? Unit(path[1] - point) : Vector3.Zero;
            var facing = Angles.Facing(arriving + leaving);
            return profile.Select(offset => point + Vector3.Transform(new Vector3(offset, 0), facing)).ToArray();
        }).ToArray();
        var (across, along) = (Measure(rows[0]), Measure(path));
        return Loft(rows, (column, row) => new Vector2(across[column], 1 - along[row]), tint);
    }

    /// <summary>A closed, clockwise profile for <see cref="Extrude"/>.</summary>
    public static Vector2[] Circle(float radius, int sides) =>
        [.. Steps(sides).Select(turn => new Vector2(float.SinPi(2 * turn), float.CosPi(2 * turn)) * radius)];

    private static IEnumerable<float> Steps(int count) => Enumerable.Range(0, count + 1).Select(i => (float)i / count);

    private static bool Coincide(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 1e-8f;

    /// <summary>How far along a line each of its points is, in tiles or as a share of the whole.</summary>
    private float[] Measure(IReadOnlyList<Vector3> line)
    {
        var metres = new float[line.Count];
        for (var i = 1; i < line.Count; i++) metres[i] = metres[i - 1] + Vector3.Distance(line[i - 1], line[i]);
        var unit = TileSize > 0 ? TileSize : metres[^1];
        return Array.ConvertAll(metres, length => length / unit);
    }
}
