namespace Torvanel.Engine;

/// <summary>
/// Indexed triangles. Seen from the front a triangle runs clockwise, so its normal is Cross(b - a, c - a). UV (0, 0) is the top
/// left of a picture. A mesh may be shared by any number of models and scenes.
/// </summary>
public sealed class Mesh
{
    /// <summary>
    /// The triangles of a slot that make one part: a renderer leaves out the parts that lie out of sight, which in a big mesh built
    /// piece by piece along a line, as scenery is, saves most of what is out of the picture.
    /// </summary>
    public const int PartTriangles = 32;

    private Bounds? bounds;
    private Bounds[]? slotBounds;
    private Bounds[]?[]? partBounds;

    /// <param name="slots">For each material slot, three vertex numbers per triangle.</param>
    public Mesh(Vector3[] positions, params int[][] slots) => (Positions, Slots) = (positions, slots);

    public Vector3[] Positions { get; }
    public int[][] Slots { get; }

    /// <summary>Averaged from the triangles when none are given.</summary>
    public Vector3[] Normals { get => field ??= AveragedNormals(); init; }

    public Vector2[]? UVs { get; init; }

    /// <summary>Multiplies the material's colour.</summary>
    public Rgba[]? Colors { get; init; }

    public SkinWeights[]? Skin { get; init; }

    public Bounds Bounds => bounds ??= Bounds.Around(Positions);

    /// <summary>Around the vertices that a slot's triangles use; those of the whole mesh when there is only the one slot.</summary>
    public Bounds SlotBounds(int slot) => Slots.Length == 1 ? Bounds : (slotBounds ??= [.. Slots.Select(Around)])[slot];
    public int TriangleCount => Slots.Sum(slot => slot.Length) / 3;

    /// <summary>
    /// Around each part of a slot: its triangles in their order, <see cref="PartTriangles"/> at a time, the last part taking what
    /// is left. A slot of two parts or fewer has none, and is tested whole.
    /// </summary>
    public ReadOnlySpan<Bounds> PartBounds(int slot)
    {
        if (Slots[slot].Length <= 2 * 3 * PartTriangles) return [];
        partBounds ??= new Bounds[]?[Slots.Length];
        return partBounds[slot] ??= Parts(Slots[slot]);
    }

    /// <summary>Grows with every <see cref="Reshaped"/>, so that a renderer knows when its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>A copy whose positions can be written without changing this one.</summary>
    public Mesh Clone() => new([.. Positions], Slots) { Normals = [.. Normals], UVs = UVs, Colors = Colors, Skin = Skin };

    /// <summary>Call after writing to <see cref="Positions"/>; works out normals and bounds again.</summary>
    public void Reshaped()
    {
        AveragedNormals().CopyTo(Normals, 0);
        (bounds, slotBounds, partBounds) = (null, null, null);
        Version++;
    }

    private Bounds Around(int[] slot)
    {
        if (slot.Length == 0) return default;
        var (min, max) = (Positions[slot[0]], Positions[slot[0]]);
        foreach (var vertex in slot) (min, max) = (Vector3.Min(min, Positions[vertex]), Vector3.Max(max, Positions[vertex]));
        return new Bounds(min, max);
    }

    private Bounds[] Parts(int[] slot)
    {
        var parts = new Bounds[(slot.Length / 3 + PartTriangles - 1) / PartTriangles];
        for (var part = 0; part < parts.Length; part++)
        {
            var (start, end) = (part * PartTriangles * 3, Math.Min(slot.Length, (part + 1) * PartTriangles * 3));
            var (min, max) = (Positions[slot[start]], Positions[slot[start]]);
            for (var i = start; i < end; i++) (min, max) = (Vector3.Min(min, Positions[slot[i]]), Vector3.Max(max, Positions[slot[i]]));
            parts[part] = new Bounds(min, max);
        }
        return parts;
    }

    private Vector3[] AveragedNormals()
    {
        var normals = new Vector3[Positions.Length];
        foreach (var slot in Slots)
        {
            for (var i = 0; i < slot.Length; i += 3)
            {
                var (a, b, c) = (slot[i], slot[i + 1], slot[i + 2]);
                var face = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
                normals[a] += face;
                normals[b] += face;
                normals[c] += face;
            }
        }
        return Array.ConvertAll(normals, sum => sum.LengthSquared() > 0 ? Vector3.Normalize(sum) : Vector3.UnitY);
    }
}
