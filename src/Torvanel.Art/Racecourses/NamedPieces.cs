namespace Torvanel.Art;

/// <summary>One of the objects that the race finds by name, and which of several of that name it is.</summary>
internal readonly record struct NamedPiece(string Name, int Copy = 0);

/// <summary>
/// Scenery that the race looks up object by object, to give a group of them the materials of the first: each object is one model,
/// never cut into patches, since the race hands over the materials of an object's first model alone, and each has its own copies of
/// the same materials, so that the objects of a group look alike before the race joins them and after.
/// </summary>
internal sealed class NamedPieces(params Material[] look)
{
    private readonly List<(NamedPiece Piece, SlottedBatch Batch)> pieces = [];

    /// <summary>The batch of a piece, begun on first use.</summary>
    public SlottedBatch this[NamedPiece piece]
    {
        get
        {
            foreach (var (known, batch) in pieces)
            {
                if (known == piece) return batch;
            }
            var added = new SlottedBatch(look);
            pieces.Add((piece, added));
            return added;
        }
    }

    public SlottedBatch this[string name, int copy = 0] => this[new NamedPiece(name, copy)];

    /// <inheritdoc cref="SlottedBatch.AttachPieces"/>
    public List<Node> AttachTo(Node parent, float hideBelow = 0) =>
        Attach(parent, [.. pieces.Select(entry => (entry.Piece, entry.Batch.Builder.Build()))], look, hideBelow, default);

    /// <summary>
    /// One node for each piece below the parent, the first of each name first, so that a search by path finds it. A piece goes out
    /// of sight as far off as all of them together would.
    /// </summary>
    public static List<Node> Attach(Node parent, List<(NamedPiece Piece, Mesh Mesh)> pieces, IReadOnlyList<Material> look,
        float hideBelow, Vector3 position)
    {
        var shown = pieces.Where(entry => entry.Mesh.TriangleCount > 0).ToList();
        if (shown.Count == 0) return [];
        var whole = Bounds.Around([.. shown.SelectMany(entry => new[] { entry.Mesh.Bounds.Min, entry.Mesh.Bounds.Max })]);
        var reach = MathF.Max(whole.Size.Length(), 1e-3f);
        List<Node> nodes = [];
        foreach (var (piece, mesh) in shown.OrderBy(entry => entry.Piece.Copy))
        {
            var node = parent.Add(piece.Name, position);
            node.Attach(new Model(mesh, [.. look.Select(material => material.Clone())])
            {
                HideBelow = hideBelow * mesh.Bounds.Size.Length() / reach,
            });
            nodes.Add(node);
        }
        return nodes;
    }

    /// <summary>
    /// The names of a table's row given over a run of things in order, in runs as even as can be: the first things go to the first
    /// name.
    /// </summary>
    public static NamedPiece Share(IReadOnlyList<NamedPiece> names, int index, int count) =>
        names[Math.Min(names.Count - 1, (int)((long)index * names.Count / Math.Max(count, 1)))];

    /// <summary>Names that the table numbers with two digits, as the race looks them up.</summary>
    public static IEnumerable<NamedPiece> Numbered(string stem, int first, int last) =>
        Enumerable.Range(first, last - first + 1).Select(number => new NamedPiece(stem + (number % 100).ToString("00",
            System.Globalization.CultureInfo.InvariantCulture)));
}
