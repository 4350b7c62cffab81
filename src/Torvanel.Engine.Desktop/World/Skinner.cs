namespace Torvanel.Engine.Desktop;

/// <summary>
/// Bends meshes on the processor. A whole field takes under a millisecond here, and it spares software OpenGL a lookup of bone
/// matrices per vertex, which it cannot do for several vertices at once.
/// </summary>
internal sealed class Skinner
{
    private readonly Matrix4x4[] bones = new Matrix4x4[Skeleton.MaxBones];
    private Vector3[] positions = [];
    private Vector3[] normals = [];

    public void Bend(SkinnedModel model, Mesh mesh, GpuMesh buffers)
    {
        if (mesh.Skin is not { } skin) return;
        model.GetSkinMatrices(bones);
        if (positions.Length < skin.Length) (positions, normals) = (new Vector3[skin.Length], new Vector3[skin.Length]);

        var (restPositions, restNormals) = (mesh.Positions, mesh.Normals);
        for (var i = 0; i < skin.Length; i++)
        {
            ref readonly var pull = ref skin[i];
            var matrix = bones[pull.Bone0] * pull.Weights.X;
            if (pull.Weights.Y > 0) matrix += bones[pull.Bone1] * pull.Weights.Y;
            if (pull.Weights.Z > 0) matrix += bones[pull.Bone2] * pull.Weights.Z;
            if (pull.Weights.W > 0) matrix += bones[pull.Bone3] * pull.Weights.W;
            positions[i] = Vector3.Transform(restPositions[i], matrix);
            normals[i] = Vector3.TransformNormal(restNormals[i], matrix);
        }
        buffers.Reshape(positions.AsSpan(0, skin.Length), normals.AsSpan(0, skin.Length));
    }
}
