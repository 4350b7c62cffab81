namespace Torvanel.Engine;

/// <summary>Named bones, each after its parent. Meshes are skinned in its rest pose.</summary>
public sealed class Skeleton
{
    public const int MaxBones = 128;

    private readonly List<(string Name, int Parent, Vector3 Joint)> bones = [];
    private Pose[] rest = [];

    public int Count => bones.Count;

    /// <summary>Each bone relative to its parent.</summary>
    public ReadOnlySpan<Pose> Rest => rest;

    /// <summary>Adds a bone whose joint is at a point of the model and whose axes are the model's. Returns its number.</summary>
    /// <param name="parent">-1 for none.</param>
    public int Add(string name, int parent, Vector3 joint)
    {
        if (Count == MaxBones) throw new InvalidOperationException($"A skeleton has at most {MaxBones} bones.");
        rest = [.. rest, new Pose(parent < 0 ? joint : joint - RestPosition(parent))];
        bones.Add((name, parent, joint));
        return Count - 1;
    }

    public int IndexOf(string name) =>
        bones.FindIndex(bone => bone.Name == name) is >= 0 and var index ? index : throw new KeyNotFoundException($"No bone \"{name}\".");

    public int ParentOf(int bone) => bones[bone].Parent;

    /// <summary>In the model's space.</summary>
    public Vector3 RestPosition(int bone) => bones[bone].Joint;

    /// <summary>For each bone, what takes a point from the bone's space to the model's.</summary>
    public void ToModelMatrices(ReadOnlySpan<Pose> pose, Span<Matrix4x4> matrices)
    {
        for (var i = 0; i < Count; i++) matrices[i] = ParentOf(i) < 0 ? pose[i].Matrix : pose[i].Matrix * matrices[ParentOf(i)];
    }

    /// <summary>For each bone, what takes a vertex from its place at rest to its place in a pose.</summary>
    public void ToSkinMatrices(ReadOnlySpan<Pose> pose, Span<Matrix4x4> matrices)
    {
        ToModelMatrices(pose, matrices);
        for (var i = 0; i < Count; i++) matrices[i] = Matrix4x4.CreateTranslation(-RestPosition(i)) * matrices[i];
    }
}
