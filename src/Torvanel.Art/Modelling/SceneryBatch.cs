namespace Torvanel.Art;

/// <summary>
/// Merges scenery that never moves into one model per material and patch of ground: few enough to draw quickly, and small enough
/// that a camera skips most of them.
/// </summary>
/// <param name="patchSize">The side of a patch, in metres.</param>
public sealed class SceneryBatch(float patchSize = 120)
{
    private readonly Dictionary<Material, MeshBuilder> builders = [];

    /// <summary>Where to add shapes of a material.</summary>
    public MeshBuilder this[Material material] =>
        builders.TryGetValue(material, out var builder) ? builder : builders[material] = new MeshBuilder();

    /// <summary>Attaches all the patches to a node, and returns the node.</summary>
    /// <param name="hideBelow">See <see cref="Model.HideBelow"/>; for small things that are not worth drawing far away.</param>
    public Node AttachTo(Node node, float hideBelow = 0)
    {
        foreach (var (material, builder) in builders)
        {
            var whole = builder.Build();
            foreach (var patch in whole.Slots.SelectMany(slot => slot.Chunk(3)).GroupBy(triangle => PatchOf(whole, triangle)))
            {
                node.Attach(new Model(Cut(whole, [.. patch.SelectMany(triangle => triangle)]), material) { HideBelow = hideBelow });
            }
        }
        return node;
    }

    private (int X, int Z) PatchOf(Mesh mesh, int[] triangle)
    {
        var centre = (mesh.Positions[triangle[0]] + mesh.Positions[triangle[1]] + mesh.Positions[triangle[2]]) / (3 * patchSize);
        return ((int)MathF.Floor(centre.X), (int)MathF.Floor(centre.Z));
    }

    private static Mesh Cut(Mesh whole, int[] indices)
    {
        var used = indices.Distinct().ToArray();
        var renumbered = used.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        return new Mesh(Pick(whole.Positions), Array.ConvertAll(indices, index => renumbered[index]))
        {
            Normals = Pick(whole.Normals),
            UVs = Pick(whole.UVs!),
            Colors = Pick(whole.Colors!),
        };

        T[] Pick<T>(T[] values) => Array.ConvertAll(used, index => values[index]);
    }
}
