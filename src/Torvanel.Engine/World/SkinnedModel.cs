namespace Torvanel.Engine;

/// <summary>
/// A model bent by a skeleton, posed by the nearest <see cref="Performer"/> on its node or above. The pose is worked out only
/// when it is asked for, so a model that no camera sees costs nothing.
/// </summary>
public sealed class SkinnedModel(Skeleton skeleton, Mesh mesh, params Material[] materials) : Model(mesh, materials)
{
    public Skeleton Skeleton => skeleton;

    /// <summary>How far, in metres, any pose reaches out of the mesh at rest.</summary>
    public float Reach { get; set; } = 0.8f;

    public override Bounds Bounds => Mesh.Bounds.Grown(Reach);

    /// <summary>For each bone, what takes a vertex from its place at rest to its place now.</summary>
    public void GetSkinMatrices(Span<Matrix4x4> matrices)
    {
        Span<Pose> pose = stackalloc Pose[skeleton.Count];
        skeleton.Rest.CopyTo(pose);
        var holder = Node;
        while (holder is not null && holder.Attached<Performer>() is null) holder = holder.Parent;
        holder?.Get<Performer>().Sample(pose);
        skeleton.ToSkinMatrices(pose, matrices);
    }

    /// <summary>Where a bone's joint is now, in the world.</summary>
    public Vector3 BonePosition(string bone)
    {
        Span<Matrix4x4> matrices = stackalloc Matrix4x4[skeleton.Count];
        GetSkinMatrices(matrices);
        var index = skeleton.IndexOf(bone);
        return Node.ToWorld(Vector3.Transform(skeleton.RestPosition(index), matrices[index]));
    }
}
