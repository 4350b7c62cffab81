namespace Torvanel.Art;

/// <summary>
/// Gathers shapes into one mesh. <see cref="Color"/>, <see cref="Slot"/>, <see cref="Region"/> and the placement set by
/// <see cref="At(Matrix4x4)"/> apply to whatever is added next.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Rgba> colors = [];
    private readonly List<List<int>> slots = [[]];
    private Placement placement = new(Matrix4x4.Identity);

    public Color Color { get; set; } = Color.White;
    public int Slot { get; set; }

    /// <summary>The part of the texture, in UVs, that a shape's own 0 to 1 is mapped to.</summary>
    public Rect Region { get; set; } = new(0, 0, 1, 1);

    /// <summary>Above 0, flat faces and extrusions repeat the texture every so many metres instead of stretching it once.</summary>
    public float TileSize { get; set; }

    /// <summary>Multiplies the colour by a function of a vertex's final position and normal: for baked shade and mottling.</summary>
    public Func<Vector3, Vector3, Color>? Shade { get; set; }

    /// <summary>Places what follows, within any placement already in force, until the result is disposed.</summary>
    public IDisposable At(Matrix4x4 matrix)
    {
        var scope = new Scope(this, placement);
        placement = new Placement(matrix * placement.Matrix);
        return scope;
    }

    /// <inheritdoc cref="At(Matrix4x4)"/>
    public IDisposable At(Vector3 position, Vector3 euler = default, Vector3? scale = null) =>
        At(new Pose(position, Angles.FromEuler(euler), scale ?? Vector3.One).Matrix);

    /// <summary>Returns the vertex's number, for <see cref="Triangle"/>.</summary>
    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv = default, Color? tint = null)
    {
        position = Vector3.Transform(position, placement.Matrix);
        normal = Unit(Vector3.TransformNormal(normal, placement.Normals));
        positions.Add(position);
        normals.Add(normal);
        uvs.Add(Region.Position + uv * Region.Size);
        colors.Add(Rgba.From(Color * (tint ?? Color.White) * (Shade?.Invoke(position, normal) ?? Color.White)));
        return positions.Count - 1;
    }

    /// <summary>Clockwise as seen from the front.</summary>
    public MeshBuilder Triangle(int a, int b, int c)
    {
        while (slots.Count <= Slot) slots.Add([]);
        slots[Slot].AddRange(placement.Mirrored ? [a, c, b] : [a, b, c]);
        return this;
    }

    /// <summary>Copies a mesh in. Its slots are counted from <see cref="Slot"/>.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        var (first, firstSlot) = (positions.Count, Slot);
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            Vertex(mesh.Positions[i], mesh.Normals[i], mesh.UVs?[i] ?? default, mesh.Colors?[i]);
        }
        foreach (var indices in mesh.Slots)
        {
            for (var i = 0; i < indices.Length; i += 3) Triangle(first + indices[i], first + indices[i + 1], first + indices[i + 2]);
            Slot++;
        }
        Slot = firstSlot;
        return this;
    }

    /// <summary>Rounds off everything so far: faces that meet at less than an angle share their normals.</summary>
    public MeshBuilder Smooth(float degrees = 60)
    {
        var limit = MathF.Cos(float.DegreesToRadians(degrees));
        var before = normals.ToArray();
        foreach (var corner in Enumerable.Range(0, positions.Count).GroupBy(i => Vector3.Round(positions[i] * 1000)))
        {
            foreach (var i in corner)
            {
                var alike = corner.Select(other => before[other]).Where(normal => Vector3.Dot(normal, before[i]) >= limit);
                normals[i] = Unit(alike.Distinct().Aggregate(Vector3.Zero, Vector3.Add));
            }
        }
        return this;
    }

    /// <param name="skin">Gives the bones of a vertex from its position.</param>
    public Mesh Build(Func<Vector3, SkinWeights>? skin = null) => new([.. positions], [.. slots.Select(slot => slot.ToArray())])
    {
        Normals = [.. normals],
        UVs = [.. uvs],
        Colors = [.. colors],
        Skin = skin is null ? null : [.. positions.Select(skin)],
    };

    private static Vector3 Unit(Vector3 vector) => vector.LengthSquared() > 1e-20f ? Vector3.Normalize(vector) : Vector3.UnitY;

    private sealed class Placement(Matrix4x4 matrix)
    {
        public Matrix4x4 Matrix { get; } = matrix;
        public Matrix4x4 Normals { get; } = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
        public bool Mirrored { get; } = matrix.GetDeterminant() < 0;
    }

    private sealed class Scope(MeshBuilder builder, Placement outer) : IDisposable
    {
        public void Dispose() => builder.placement = outer;
    }
}
