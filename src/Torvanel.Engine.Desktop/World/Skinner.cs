using System.Runtime.CompilerServices;

namespace Torvanel.Engine.Desktop;

/// <summary>
/// Bends meshes on the processor, which spares software OpenGL a lookup of bone matrices per vertex, which it cannot do for
/// several vertices at once. A pass's models are bent together, spread over the other cores, while the drawing thread gets on
/// with what the pass draws before them, such as the ground: it waits only if it reaches a bent model before they are done.
/// </summary>
internal sealed class Skinner
{
    private readonly ConditionalWeakTable<SkinnedModel, Bent> bent = [];
    private readonly List<Bent> due = [];

    /// <summary>The bending of <see cref="due"/>, until it has been waited for.</summary>
    private Task? bending;

    /// <summary>
    /// Starts bending every model of a pass in its pose of now, each with the mesh that the pass draws it with, so that
    /// <see cref="Send"/> finds it ready. Nothing moves while a pass is drawn, so the poses are read meanwhile too, one after
    /// another on one thread, since a clip works out its frames on first use; only the vertices are shared out.
    /// </summary>
    public void Bend(IEnumerable<(SkinnedModel Model, Mesh Mesh)> models)
    {
        Done();
        var posed = new List<(SkinnedModel, Bent)>();
        foreach (var (model, mesh) in models)
        {
            if (mesh.Skin is not { } skin) continue;
            var into = bent.GetValue(model, _ => new Bent());
            if (into.Mesh == mesh && due.Contains(into)) continue;
            into.Prepare(mesh, skin.Length);
            // Worked out on first use: once, here, rather than by every thread at once.
            _ = mesh.Normals;
            due.Add(into);
            posed.Add((model, into));
        }

        if (due.Count == 0) return;
        bending = Task.Run(() =>
        {
            foreach (var (model, into) in posed) model.GetSkinMatrices(into.Bones);
            Parallel.ForEach(posed, each => each.Item2.Work());
        });
    }

    /// <summary>Sends a model's bent shape to its buffers, bending it first if <see cref="Bend"/> has not.</summary>
    public void Send(SkinnedModel model, Mesh mesh, GpuMesh buffers)
    {
        if (mesh.Skin is not { } skin) return;
        Finish();
        if (!bent.TryGetValue(model, out var into) || into.Mesh != mesh || !due.Contains(into))
        {
            into = bent.GetValue(model, _ => new Bent());
            into.Prepare(mesh, skin.Length);
            model.GetSkinMatrices(into.Bones);
            into.Work();
        }
        buffers.Reshape(into.Positions.AsSpan(0, skin.Length), into.Normals.AsSpan(0, skin.Length));
    }

    /// <summary>Forgets what the last pass bent, so that a model that moves before the next pass is bent again.</summary>
    public void Done()
    {
        Finish();
        due.Clear();
    }

    /// <summary>Waits for the pass's models to be bent, if they are not already.</summary>
    private void Finish()
    {
        if (bending is not { } task) return;
        bending = null;
        task.GetAwaiter().GetResult();
    }

    /// <summary>One model's bones of now, and its vertices bent by them.</summary>
    private sealed class Bent
    {
        public Matrix4x4[] Bones { get; } = new Matrix4x4[Skeleton.MaxBones];
        public Mesh? Mesh { get; private set; }
        public Vector3[] Positions { get; private set; } = [];
        public Vector3[] Normals { get; private set; } = [];

        public void Prepare(Mesh mesh, int count)
        {
            Mesh = mesh;
            if (Positions.Length < count) (Positions, Normals) = (new Vector3[count], new Vector3[count]);
        }

        public void Work()
        {
            var (skin, restPositions, restNormals) = (Mesh!.Skin!, Mesh.Positions, Mesh.Normals);
            for (var i = 0; i < skin.Length; i++)
            {
                ref readonly var pull = ref skin[i];
                var matrix = Bones[pull.Bone0] * pull.Weights.X;
                if (pull.Weights.Y > 0) matrix += Bones[pull.Bone1] * pull.Weights.Y;
                if (pull.Weights.Z > 0) matrix += Bones[pull.Bone2] * pull.Weights.Z;
                if (pull.Weights.W > 0) matrix += Bones[pull.Bone3] * pull.Weights.W;
                Positions[i] = Vector3.Transform(restPositions[i], matrix);
                Normals[i] = Vector3.TransformNormal(restNormals[i], matrix);
            }
        }
    }
}
