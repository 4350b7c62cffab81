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

    /// <param name="simpler">What each patch shows instead while the things in it are small in the view.</param>
    /// <param name="simplest">What it shows instead of that while they are smaller still.</param>
    public Node AttachTo(Node node, float patchSize = 150, float hideBelow = 0, Simpler? simpler = null, Simpler? simplest = null)
    {
        var whole = Builder.Build();
        var patches = Patches(whole, patchSize, materials.Length);
        if (patches.Count == 0)
        {
            node.Attach(new Model(StandIn(materials.Length), [.. materials]));
            return node;
        }

        Simpler[] simplers = [.. new[] { simpler, simplest }.OfType<Simpler>()];
        var levels = simplers.Select(level => Levels(level.Batch.Builder.Build(), patches, patchSize)).ToArray();
        foreach (var (key, lists) in patches)
        {
            var mesh = Piece(whole, lists);
            if (simplers.Length == 0)
            {
                node.Attach(new Model(mesh, [.. materials]) { HideBelow = hideBelow });
                continue;
            }
            var shown = levels.Select(level => level.Shapes.TryGetValue(key, out var shapes) ? Piece(level.Mesh, shapes)
                : StandIn(materials.Length, drawn: false)).ToArray();
            var model = node.Attach(new Levelled(mesh, shown, [.. materials]) { HideBelow = hideBelow });
            for (var k = 0; k < simplers.Length; k++)
            {
                model.AddLevel(shown[k], simplers[k].Below * mesh.Bounds.Size.Length() / simplers[k].Size);
            }
        }
        return node;
    }

    /// <summary>
    /// The shapes of a simpler batch by the patch of the full one that each falls in, or failing that the nearest, so that every
    /// patch changes over as a whole.
    /// </summary>
    private (Mesh Mesh, Dictionary<(int, int), List<int>[]> Shapes) Levels(Mesh plain, Dictionary<(int, int), List<int>[]> patches,
        float patchSize)
    {
        var levels = new Dictionary<(int, int), List<int>[]>();
        foreach (var (key, lists) in Patches(plain, patchSize, materials.Length))
        {
            var home = patches.ContainsKey(key) ? key
                : patches.Keys.MinBy(other => (other.Item1 - key.Item1) * (other.Item1 - key.Item1)
                    + (other.Item2 - key.Item2) * (other.Item2 - key.Item2));
            if (!levels.TryGetValue(home, out var into)) levels[home] = into = [.. lists.Select(_ => new List<int>())];
            for (var slot = 0; slot < lists.Length; slot++) into[slot].AddRange(lists[slot]);
        }
        return (plain, levels);
    }

    /// <summary>
    /// A patch whose box holds its simpler shapes as well as its full ones: a simpler shape falls in the patch of its own middle,
    /// and may reach a little further than the full ones, which a view must not leave out while it is in sight.
    /// </summary>
    private sealed class Levelled(Mesh mesh, Mesh[] levels, params Material[] materials) : Model(mesh, materials)
    {
        private readonly Bounds both = levels.Where(level => level.Slots.Any(slot => slot.Length > 0))
            .Aggregate(mesh.Bounds, (box, level) => new(Vector3.Min(box.Min, level.Bounds.Min), Vector3.Max(box.Max, level.Bounds.Max)));

        public override Bounds Bounds => both;
    }

    /// <summary>The triangles of each slot, by the patch of ground that their centres fall in.</summary>
    private static Dictionary<(int, int), List<int>[]> Patches(Mesh whole, float patchSize, int slots)
    {
        var patches = new Dictionary<(int, int), List<int>[]>();
        for (var slot = 0; slot < whole.Slots.Length; slot++)
        {
            var indices = whole.Slots[slot];
            for (var i = 0; i < indices.Length; i += 3)
            {
                var centre = (whole.Positions[indices[i]] + whole.Positions[indices[i + 1]] + whole.Positions[indices[i
                    + 2]]) / (3 * patchSize);
                var key = ((int)MathF.Floor(centre.X), (int)MathF.Floor(centre.Z));
                if (!patches.TryGetValue(key, out var lists))
                {
                    patches[key] = lists = [.. Enumerable.Range(0, slots).Select(_ => new List<int>())];
                }
                lists[slot].AddRange(indices.AsSpan(i, 3));
            }
        }
        return patches;
    }

    /// <summary>
    /// Attaches the batch below a node as named objects of their own, each triangle in the one that its centre falls in; see
    /// <see cref="NamedPieces"/>.
    /// </summary>
    /// <param name="hideBelow">As for the whole batch: each object goes out of sight as far off as the whole would.</param>
    public List<Node> AttachPieces(Node parent, Func<Vector3, NamedPiece> pieceOf, float hideBelow = 0, Vector3 position = default)
    {
        var whole = Builder.Build();
        var pieces = new Dictionary<NamedPiece, List<int>[]>();
        for (var slot = 0; slot < whole.Slots.Length; slot++)
        {
            var indices = whole.Slots[slot];
            for (var i = 0; i < indices.Length; i += 3)
            {
                var centre = (whole.Positions[indices[i]] + whole.Positions[indices[i + 1]] + whole.Positions[indices[i + 2]]) / 3;
                var piece = pieceOf(centre);
                if (!pieces.TryGetValue(piece, out var lists))
                {
                    pieces[piece] = lists = [.. Enumerable.Range(0, materials.Length).Select(_ => new List<int>())];
                }
                lists[slot].AddRange(indices.AsSpan(i, 3));
            }
        }
        return NamedPieces.Attach(parent, [.. pieces.Select(pair => (pair.Key, Piece(whole, pair.Value)))], materials, hideBelow,
            position);
    }

    private static Mesh Piece(Mesh whole, List<int>[] lists)
    {
        var used = lists.SelectMany(list => list).Distinct().ToArray();
        var renumbered = new Dictionary<int, int>(used.Length);
        for (var i = 0; i < used.Length; i++) renumbered[used[i]] = i;
        return new Mesh(Pick(whole.Positions), [.. lists.Select(list => list.Select(index => renumbered[index]).ToArray())])
        {
            Normals = Pick(whole.Normals),
            UVs = Pick(whole.UVs!),
            Colors = Pick(whole.Colors!),
        };

        T[] Pick<T>(T[] values) => Array.ConvertAll(used, index => values[index]);
    }

    /// <summary>An empty stand-in, which keeps the slots for code that looks for them.</summary>
    /// <param name="drawn">Whether its first slot holds a triangle, of no size, for code that looks for the first slot's shape.</param>
    private static Mesh StandIn(int slots, bool drawn = true)
    {
        Vector3[] point = [Vector3.Zero, Vector3.Zero, Vector3.Zero];
        return new Mesh(point, [drawn ? [0, 1, 2] : [], .. Enumerable.Range(1, slots - 1).Select(_ => Array.Empty<int>())]);
    }

    /// <summary>A batch to show instead while one of its things, <paramref name="Size"/> metres across, covers less than
    /// <paramref name="Below"/> of the view's height.</summary>
    public sealed record Simpler(SlottedBatch Batch, float Size, float Below);
}
