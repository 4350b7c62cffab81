namespace Torvanel.Art;

/// <summary>
/// Like <see cref="SceneryBatch"/>, for scenery whose models must keep several material slots: one mesh, cut into patches of ground
/// that each keep every slot, all sharing the same materials.
/// </summary>
internal sealed class SlottedBatch(params Material[] materials)
{
    public MeshBuilder Builder { get; } = new();

    public IReadOnlyList<Material> Materials => materials;

    /// <summary>Shapes of one material, by its slot.</summary>
    public MeshBuilder this[int slot]
    {
        get
        {
            Builder.Slot = slot;
            return Builder;
        }
    }

    public Node AttachTo(Node node, float patchSize = 150, float hideBelow = 0)
    {
        var whole = Builder.Build();
        var patches = new Dictionary<(int, int), List<int>[]>();
        for (var slot = 0; slot < whole.Slots.Length; slot++)
        {
            var indices = whole.Slots[slot];
            for (var i = 0; i < indices.Length; i += 3)
            {
                var centre = (whole.Positions[indices[i]] + whole.Positions[indices[i + 1]] + whole.Positions[indices[i
                    + 2]]) / (3 * patchSize);
                var key = ((int)MathF.Floor(centre.X), (int)MathF.Floor(centre.Z));
                if (!patches.TryGetValue(key, out var lists)) patches[key] = lists = [.. materials.Select(_ => new List<int>())];
                lists[slot].AddRange(indices.AsSpan(i, 3));
            }
        }

        if (patches.Count == 0)
        {
            // An empty stand-in keeps the node's slots for code that looks for them.
            Vector3[] point = [Vector3.Zero, Vector3.Zero, Vector3.Zero];
            node.Attach(new Model(new Mesh(point, [[0, 1, 2], .. materials.Skip(1).Select(_ => Array.Empty<int>())]), [.. materials]));
            return node;
        }

        foreach (var lists in patches.Values)
        {
            var used = lists.SelectMany(list => list).Distinct().ToArray();
            var renumbered = new Dictionary<int, int>(used.Length);
            for (var i = 0; i < used.Length; i++) renumbered[used[i]] = i;
            var mesh = new Mesh(Pick(whole.Positions), [.. lists.Select(list => list.Select(index => renumbered[index]).ToArray())])
            {
                Normals = Pick(whole.Normals),
                UVs = Pick(whole.UVs!),
                Colors = Pick(whole.Colors!),
            };
            node.Attach(new Model(mesh, [.. materials]) { HideBelow = hideBelow });

            T[] Pick<T>(T[] values) => Array.ConvertAll(used, index => values[index]);
        }
        return node;
    }
}
