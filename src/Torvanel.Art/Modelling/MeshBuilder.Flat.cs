namespace Torvanel.Art;

// Shapes made of flat faces.
public sealed partial class MeshBuilder
{
    /// <summary>Corners as seen from the front; the texture stands upright.</summary>
    /// <param name="normal">Lights it as if it faced this way.</param>
    public MeshBuilder Quad(Vector3 bottomLeft, Vector3 topLeft, Vector3 topRight, Vector3 bottomRight, Vector3? normal = null)
    {
        var facing = normal ?? Vector3.Cross(topRight - bottomLeft, bottomRight - topLeft);
        var size = TileSize > 0
            ? new Vector2(Vector3.Distance(bottomLeft, bottomRight), Vector3.Distance(bottomLeft, topLeft)) / TileSize
            : Vector2.One;
        var first = Vertex(bottomLeft, facing, new Vector2(0, size.Y));
        Vertex(topLeft, facing, Vector2.Zero);
        Vertex(topRight, facing, new Vector2(size.X, 0));
        Vertex(bottomRight, facing, size);
        return Triangle(first, first + 1, first + 2).Triangle(first, first + 2, first + 3);
    }

    /// <summary>
    /// The part of a <see cref="Quad"/> between two fractions of the way from its left edge to its right, and between two of the way
    /// from its bottom to its top, textured and lit just as that part of the whole quad is: a large face cut into objects of its own.
    /// </summary>
    public MeshBuilder QuadSlice(Vector3 bottomLeft, Vector3 topLeft, Vector3 topRight, Vector3 bottomRight, float from, float to,
        float bottom = 0, float top = 1)
    {
        var facing = Vector3.Cross(topRight - bottomLeft, bottomRight - topLeft);
        var size = TileSize > 0
            ? new Vector2(Vector3.Distance(bottomLeft, bottomRight), Vector3.Distance(bottomLeft, topLeft)) / TileSize
            : Vector2.One;
        int Corner(float across, float up) => Vertex(Vector3.Lerp(Vector3.Lerp(bottomLeft, bottomRight, across),
            Vector3.Lerp(topLeft, topRight, across), up), facing, new Vector2(size.X * across, size.Y * (1 - up)));
        var first = Corner(from, bottom);
        Corner(from, top);
        Corner(to, top);
        Corner(to, bottom);
        return Triangle(first, first + 1, first + 2).Triangle(first, first + 2, first + 3);
    }

    /// <summary>
    /// The part of a <see cref="Box"/> between two fractions of the way along its x axis: the faces of that part, with the ends of the
    /// box where the part reaches them.
    /// </summary>
    public MeshBuilder BoxSlice(Vector3 centre, Vector3 size, float from, float to)
    {
        Vector3 x = new(size.X / 2, 0, 0), y = new(0, size.Y / 2, 0), z = new(0, 0, size.Z / 2);
        ReadOnlySpan<(Vector3 Out, Vector3 Right, Vector3 Up, bool Reversed)> faces =
            [(-z, x, y, false), (z, -x, y, true), (y, x, z, false), (-y, x, -z, false)];
        foreach (var (outward, right, up, reversed) in faces)
        {
            var middle = centre + outward;
            var (a, b) = reversed ? (1 - to, 1 - from) : (from, to);
            QuadSlice(middle - right - up, middle - right + up, middle + right + up, middle + right - up, a, b);
        }
        if (to >= 1) Face(x, z, y);
        if (from <= 0) Face(-x, -z, y);
        return this;

        void Face(Vector3 outward, Vector3 right, Vector3 up)
        {
            var middle = centre + outward;
            Quad(middle - right - up, middle - right + up, middle + right + up, middle + right - up);
        }
    }

    /// <summary>A flat, convex face whose corners run clockwise. Its UVs are in tiles, or in metres without a tile size.</summary>
    public MeshBuilder Polygon(params IReadOnlyList<Vector3> corners)
    {
        var normal = Vector3.Zero;
        for (var i = 2; i < corners.Count; i++) normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        var flatten = Quaternion.Conjugate(Angles.Facing(-Unit(normal)));
        var first = positions.Count;
        foreach (var corner in corners)
        {
            var flat = Vector3.Transform(corner, flatten) / (TileSize > 0 ? TileSize : 1);
            Vertex(corner, normal, new Vector2(flat.X, -flat.Y));
        }
        for (var i = 2; i < corners.Count; i++) Triangle(first, first + i - 1, first + i);
        return this;
    }

    /// <summary>Level and facing up, with the top of the texture towards +z.</summary>
    public MeshBuilder Floor(Vector3 centre, float sizeX, float sizeZ)
    {
        Vector3 x = new(sizeX / 2, 0, 0), z = new(0, 0, sizeZ / 2);
        return Quad(centre - x - z, centre - x + z, centre + x + z, centre + x - z);
    }

    /// <summary>Upright, standing on a point, for a viewer who looks along +z.</summary>
    public MeshBuilder Card(Vector3 foot, float width, float height, Vector3? normal = null)
    {
        Vector3 x = new(width / 2, 0, 0), y = new(0, height, 0);
        return Quad(foot - x, foot - x + y, foot + x + y, foot + x, normal);
    }

    /// <summary>Cards crossed about an upright and lit evenly, like the ground: a tree for a two-sided, cut-out material.</summary>
    public MeshBuilder Billboard(Vector3 foot, float width, float height, int cards = 2)
    {
        for (var i = 0; i < cards; i++)
        {
            using (At(foot, new Vector3(0, 180f * i / cards, 0))) Card(Vector3.Zero, width, height, Vector3.UnitY);
        }
        return this;
    }

    /// <param name="top">Whether its top is drawn: not where something else covers it.</param>
    /// <param name="bottom">Whether its underside is drawn: not where it stands on the ground or in something else.</param>
    public MeshBuilder Box(Vector3 centre, Vector3 size, bool top = true, bool bottom = true)
    {
        Vector3 x = new(size.X / 2, 0, 0), y = new(0, size.Y / 2, 0), z = new(0, 0, size.Z / 2);
        ReadOnlySpan<(Vector3 Out, Vector3 Right, Vector3 Up)> faces =
            [(-z, x, y), (z, -x, y), (x, z, y), (-x, -z, y), (y, x, z), (-y, x, -z)];
        for (var i = 0; i < faces.Length; i++)
        {
            if (i == 4 && !top || i == 5 && !bottom) continue;
            var (outward, right, up) = faces[i];
            var middle = centre + outward;
            Quad(middle - right - up, middle - right + up, middle + right + up, middle + right - up);
        }
        return this;
    }

    /// <summary>A box that runs from one point to another.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float height)
    {
        using var along = At(new Pose((from + to) / 2, Angles.Facing(to - from)).Matrix);
        return Box(Vector3.Zero, new Vector3(width, height, Vector3.Distance(from, to)));
    }
}
