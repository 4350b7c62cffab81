namespace Torvanel.Art;

/// <summary>
/// Makes coarser levels of a <see cref="ClaySkin"/> by merging each time the vertex whose loss changes the shape least into a
/// neighbour. Vertices never move, so every level shares the fine mesh's numbering, and the edge on x = 0 stays there.
/// </summary>
internal sealed class SkinThinner
{
    /// <summary>The price of long edges, which would bend badly however flat the surface under them is.</summary>
    private const float Evenness = 0.00025f;

    private readonly Vector3[] positions, normals;
    private readonly int[] triangles, targets, versions;
    private readonly List<int>[] fans;
    private readonly Matrix4x4[] planes;
    private readonly float[] importance;
    private readonly PriorityQueue<(int Vertex, int Version), float> queue = new();
    private readonly List<int> ring = [], changed = [];
    private int count;

    /// <param name="importanceAt">Above 1 where detail is to be kept longer.</param>
    public SkinThinner(ClaySkin skin, Func<Vector3, float> importanceAt)
    {
        (positions, normals, triangles, count) = (skin.Positions, skin.Normals, [.. skin.Triangles], skin.Triangles.Length / 3);
        (targets, versions, planes) = (new int[positions.Length], new int[positions.Length], new Matrix4x4[positions.Length]);
        importance = Array.ConvertAll(positions, point => importanceAt(point));
        fans = Array.ConvertAll(positions, _ => new List<int>(8));
        for (var i = 0; i < triangles.Length; i++) fans[triangles[i]].Add(i - i % 3);
        for (var i = 0; i < positions.Length; i++) planes[i] = TangentPlane(normals[i]);
        for (var i = 0; i < positions.Length; i++) Offer(i, checkedOnly: false);
    }

    /// <summary>Thins further, and returns the triangles that are left.</summary>
    public int[] ThinTo(int triangleCount)
    {
        while (count > triangleCount && queue.TryDequeue(out var offer, out _))
        {
            if (fans[offer.Vertex].Count == 0) continue;
            if (offer.Version != versions[offer.Vertex]) Offer(offer.Vertex, checkedOnly: false);
            else if (CanMerge(offer.Vertex, targets[offer.Vertex])) Merge(offer.Vertex, targets[offer.Vertex]);
            else Offer(offer.Vertex, checkedOnly: true);
        }
        return Array.FindAll(triangles, vertex => vertex >= 0);
    }

    /// <summary>The squared distance from a vertex's tangent plane, as a quadratic form of the offset from that vertex.</summary>
    private static Matrix4x4 TangentPlane(Vector3 n) =>
        new(n.X * n.X, n.X * n.Y, n.X * n.Z, 0, n.Y * n.X, n.Y * n.Y, n.Y * n.Z, 0, n.Z * n.X, n.Z * n.Y, n.Z * n.Z, 0, 0, 0, 0, 0);

    private void Offer(int vertex, bool checkedOnly)
    {
        var best = float.MaxValue;
        foreach (var triangle in fans[vertex])
        {
            for (var i = triangle; i < triangle + 3; i++)
            {
                var other = triangles[i];
                if (other == vertex || (positions[vertex].X == 0 && positions[other].X != 0)) continue;
                var offset = new Vector4(positions[other] - positions[vertex], 1);
                var area = planes[vertex].M11 + planes[vertex].M22 + planes[vertex].M33;
                var cost = Vector4.Dot(Vector4.Transform(offset, planes[vertex]), offset);
                cost += Evenness * area * offset.AsVector3().LengthSquared();
                if (cost < best && (!checkedOnly || CanMerge(vertex, other))) (best, targets[vertex]) = (cost, other);
            }
        }
        if (best < float.MaxValue) queue.Enqueue((vertex, versions[vertex]), best * importance[vertex]);
        else versions[vertex] = -1;
    }

    /// <summary>False when the merge would turn a triangle over or pinch the surface.</summary>
    private bool CanMerge(int vertex, int target)
    {
        var shared = 0;
        foreach (var triangle in fans[vertex])
        {
            if (Touches(triangle, target))
            {
                shared++;
                continue;
            }
            int Moved(int corner) => triangles[triangle + corner] == vertex ? target : triangles[triangle + corner];
            var (a, b, c) = (Moved(0), Moved(1), Moved(2));
            var face = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            var outward = normals[a] + normals[b] + normals[c];
            if (Vector3.Dot(face, outward) <= 0.35f * face.Length() * outward.Length()) return false;
            if (positions[a].X + positions[b].X + positions[c].X == 0) return false;
        }
        Neighbours(vertex, ring);
        Neighbours(target, changed);
        var common = 0;
        foreach (var other in ring) common += changed.Contains(other) ? 1 : 0;
        return shared > 0 && common == shared;
    }

    private void Merge(int vertex, int target)
    {
        Neighbours(vertex, changed);
        foreach (var triangle in fans[vertex])
        {
            var vanishes = Touches(triangle, target);
            for (var i = triangle; i < triangle + 3; i++)
            {
                if (vanishes && triangles[i] != vertex) fans[triangles[i]].Remove(triangle);
                triangles[i] = vanishes ? -1 : triangles[i] == vertex ? target : triangles[i];
            }
            if (vanishes) count--;
            else fans[target].Add(triangle);
        }
        fans[vertex].Clear();
        var shift = Matrix4x4.CreateTranslation(positions[target] - positions[vertex]);
        planes[target] += shift * planes[vertex] * Matrix4x4.Transpose(shift);

        // A neighbour's offer is priced again when it reaches the front of the queue; one that had none gets a new chance.
        foreach (var other in changed)
        {
            if (++versions[other] == 0) Offer(other, checkedOnly: false);
        }
    }

    private bool Touches(int triangle, int vertex) =>
        triangles[triangle] == vertex || triangles[triangle + 1] == vertex || triangles[triangle + 2] == vertex;

    private void Neighbours(int vertex, List<int> into)
    {
        into.Clear();
        foreach (var triangle in fans[vertex])
        {
            for (var i = triangle; i < triangle + 3; i++)
            {
                if (triangles[i] != vertex && !into.Contains(triangles[i])) into.Add(triangles[i]);
            }
        }
    }
}
