/*
 * Builds a triangle mesh from a list of clay forms by sampling their joint distance on a grid and
 * looking for changes of sign. The constructor does all of it in a fixed order: Measure fills the
 * samples block by block, PlaceVertices puts a vertex in each crossed cell, Connect joins them
 * into triangles, and Settle moves each one to the surface and finds its normal. Relief needs only
 * the finished mesh and can be called at any time afterwards.
 */
namespace Torvanel.Art;

/// <summary>
/// The surface of the right half of a sculpture, as a fine, even mesh whose open edge lies exactly on x = 0.
/// Each grid cell that the surface crosses gets one vertex, and each crossed grid edge one quad.
/// </summary>
internal sealed class ClaySkin
{
    private const int Block = 4;
    private readonly Vector3 corner;
    private readonly float cell;
    private readonly int nx, ny, nz;
    /// <summary>
    /// Filled by Measure and emptied at the end of the constructor, like the list of nearby forms,
    /// so methods that read either can run only during construction.
    /// </summary>
    private readonly float[] distances;
    private readonly ClayForm[]?[] nearby;

    /// <summary>The sculpture must lie between the two corners; the x of the lower one is not used.</summary>
    public ClaySkin(ClayForm[] forms, Vector3 low, Vector3 high, float cellSize)
    {
        (corner, cell) = (low with { X = -cellSize / 2 }, cellSize);
        // The grid is made of whole blocks, which lets Measure and BlockOf turn block numbers into
        // samples and back by plain division.
        var blocks = (high - corner) / (cell * Block);
        (nx, ny, nz) = (((int)blocks.X + 1) * Block, ((int)blocks.Y + 1) * Block, ((int)blocks.Z + 1) * Block);
        distances = new float[nx * ny * nz];
        nearby = new ClayForm[distances.Length / (Block * Block * Block)][];
        // Blocks can be measured in parallel without locks, as each writes only its own samples
        // and its own entry in the list of nearby forms.
        Parallel.For(0, nearby.Length, block => Measure(forms, block));

        var vertexOfCell = new int[distances.Length];
        var points = PlaceVertices(vertexOfCell);
        Triangles = Connect(points, vertexOfCell);
        Positions = new Vector3[points.Count];
        Normals = new Vector3[points.Count];
        Parallel.For(0, points.Count, i => Settle(i, points[i], forms));

        // The grid only finds the surface. The skin is kept for as long as the game runs, and the grid would outweigh it.
        (distances, nearby) = ([], []);
    }

    public Vector3[] Positions { get; }
    public Vector3[] Normals { get; }
    public int[] Triangles { get; }

    /// <summary>How far each vertex stands out from (positive) or sinks into the surface around it, in metres.</summary>
    public float[] Relief(int smoothings)
    {
        var smooth = (Vector3[])Positions.Clone();
        var sums = new Vector4[smooth.Length];
        for (var pass = 0; pass < smoothings; pass++)
        {
            Array.Clear(sums);
            for (var i = 0; i < Triangles.Length; i += 3)
            {
                var (a, b, c) = (Triangles[i], Triangles[i + 1], Triangles[i + 2]);
                // The fourth component counts corners. A vertex shared by six triangles gathers 18
                // points, six of them its own position, so each pass moves it only part of the way
                // to its neighbours.
                var sum = new Vector4(smooth[a] + smooth[b] + smooth[c], 3);
                sums[a] += sum;
                sums[b] += sum;
                sums[c] += sum;
            }
            for (var i = 0; i < smooth.Length; i++)
            {
                // A vertex on the open edge keeps x at 0, as it would if the mirrored half pulled
                // from the other side. A vertex without triangles stays put, and its relief is 0.
                if (sums[i].W > 0) smooth[i] = new Vector3(Positions[i].X == 0 ? 0 : sums[i].X, sums[i].Y, sums[i].Z) / sums[i].W;
            }
        }
        return [.. smooth.Select((point, i) => Vector3.Dot(Positions[i] - point, Normals[i]))];
    }

    private int Index(int x, int y, int z) => (z * ny + y) * nx + x;

    private int BlockOf(int x, int y, int z) => (z / Block * (ny / Block) + y / Block) * (nx / Block) + x / Block;

    /// <summary>Blocks far from the surface are filled with one value; the others ask only the forms that can reach them.</summary>
    private void Measure(ClayForm[] forms, int block)
    {
        var (across, up) = (nx / Block, ny / Block);
        var (left, bottom, back) = (block % across * Block, block / across % up * Block, block / across / up * Block);
        var middle = corner + (new Vector3(left, bottom, back) + new Vector3(Block / 2f)) * cell;
        var (distance, reach) = (ClayForm.Distance(forms, middle), cell * Block * 1.5f);
        // A form further off than its blend width no longer alters the surface, so it can be
        // dropped. FindAll keeps the order, which matters because each form melts into or carves
        // those before it.
        var near = MathF.Abs(distance) > reach ? null : Array.FindAll(forms, form => form.Distance(middle) < form.Blend * 1.5f + reach);
        nearby[block] = near;
        for (var i = 0; i < Block * Block * Block; i++)
        {
            var (x, y, z) = (left + i % Block, bottom + i / Block % Block, back + i / (Block * Block));
            distances[Index(x, y, z)] = near is null ? distance : ClayForm.Distance(near, corner + new Vector3(x, y, z) * cell);
        }
    }

    private List<(int X, int Y, int Z, Vector3 Point)> PlaceVertices(int[] vertexOfCell)
    {
        var points = new List<(int, int, int, Vector3)>();
        // Bits 0, 1 and 2 of a corner's number stand for a step along x, y and z, so corner 5 is
        // one step along x and one along z.
        int[] steps = [.. Enumerable.Range(0, 8).Select(i => Index(i & 1, i >> 1 & 1, i >> 2))];
        for (var z = 0; z < nz - 1; z++)
        {
            for (var y = 0; y < ny - 1; y++)
            {
                for (var x = 0; x < nx - 1; x++)
                {
                    var (index, inside) = (Index(x, y, z), 0);
                    foreach (var step in steps) inside += distances[index + step] < 0 ? 1 : 0;
                    if (inside is 0 or 8) continue;
                    vertexOfCell[index] = points.Count;
                    points.Add((x, y, z, corner + (new Vector3(x, y, z) + MeanCrossing(index, steps)) * cell));
                }
            }
        }
        return points;
    }

    private Vector3 MeanCrossing(int index, int[] steps)
    {
        static Vector3 Corner(int i) => new(i & 1, i >> 1 & 1, i >> 2);
        var sum = Vector4.Zero;
        for (var from = 0; from < 8; from++)
        {
            // Where the corner already has this bit, both ends are the same corner and no crossing
            // is found, so each of the twelve edges counts once.
            for (var axis = 1; axis < 8; axis *= 2)
            {
                var (a, b) = (distances[index + steps[from]], distances[index + steps[from | axis]]);
                // Signs differ, so a - b is never 0. With a = -1 and b = 3 the crossing lies a
                // quarter of the way along. The caller skips cells without a crossing, so the
                // sum's W is at least 1.
                if (a < 0 != b < 0) sum += new Vector4(Vector3.Lerp(Corner(from), Corner(from | axis), a / (a - b)), 1);
            }
        }
        return sum.AsVector3() / sum.W;
    }

    private int[] Connect(List<(int X, int Y, int Z, Vector3 Point)> points, int[] vertexOfCell)
    {
        var triangles = new List<int>();
        int[] strides = [1, nx, nx * ny];
        // A quad joins the four cells round an edge, three of them one step lower, so cells at
        // index 0 have no full set. Leaving them out at x = 0 is what keeps the mesh open there.
        foreach (var (x, y, z, _) in points.Where(point => point is { X: > 0, Y: > 0, Z: > 0 }))
        {
            var index = Index(x, y, z);
            for (var axis = 0; axis < 3; axis++)
            {
                if (distances[index] < 0 == distances[index + strides[axis]] < 0) continue;
                var (u, v) = (strides[(axis + 1) % 3], strides[(axis + 2) % 3]);
                // Swapping the two directions reverses the quad when the edge runs from outside to
                // inside, so that all triangles wind the same way, counterclockwise seen from
                // outside.
                if (distances[index] >= 0) (u, v) = (v, u);
                var (a, b, c, d) = (vertexOfCell[index], vertexOfCell[index - u], vertexOfCell[index - u - v], vertexOfCell[index - v]);
                triangles.AddRange([a, b, c, a, c, d]);
            }
        }
        return [.. triangles];
    }

    /// <summary>Moves a vertex from its estimate onto the true surface.</summary>
    private void Settle(int vertex, (int X, int Y, int Z, Vector3 Point) estimate, ClayForm[] forms)
    {
        const float Nudge = 0.004f;
        // A cell can begin in a block that was too far off to keep a list and still be crossed on
        // its other side, in the next block. It then asks all the forms.
        var near = nearby[BlockOf(estimate.X, estimate.Y, estimate.Z)] ?? forms;
        var point = estimate.X == 0 ? estimate.Point with { X = 0 } : estimate.Point;
        float Rise(Vector3 way) => ClayForm.Distance(near, point + way * Nudge) - ClayForm.Distance(near, point - way * Nudge);
        // The tiny addition to y keeps the vector from being zero, which would normalise to NaN.
        var normal = Vector3.Normalize(new Vector3(Rise(Vector3.UnitX), Rise(Vector3.UnitY) + 1e-9f, Rise(Vector3.UnitZ)));
        // The step is held to half a cell, so a poor estimate cannot throw a vertex across its
        // neighbours.
        point -= normal * Math.Clamp(ClayForm.Distance(near, point), -cell / 2, cell / 2);
        // Only edge vertices may have an x of exactly 0, because Relief recognises them by it; the
        // others are kept at least a millimetre away.
        Positions[vertex] = point with { X = estimate.X == 0 ? 0 : MathF.Max(point.X, 0.001f) };
        Normals[vertex] = normal;
    }
}
