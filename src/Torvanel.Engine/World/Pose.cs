/*
 * Holds a local transform whose three parts are blended separately and only then combined into a
 * matrix.
 */
namespace Torvanel.Engine;

/// <summary>Where a node or bone stands relative to its parent.</summary>
public record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public Pose(Vector3 position) : this(position, Quaternion.Identity, Vector3.One) { }

    public Pose(Vector3 position, Quaternion rotation) : this(position, rotation, Vector3.One) { }

    public static Pose Identity => new(Vector3.Zero);

    public readonly Matrix4x4 Matrix
    {
        get
        {
            var matrix = Matrix4x4.CreateFromQuaternion(Rotation);
            // Row vectors put scale first, along the unrotated axes; the position is set last, so
            // scale never touches it.
            if (Scale != Vector3.One) matrix = Matrix4x4.CreateScale(Scale) * matrix;
            matrix.Translation = Position;
            return matrix;
        }
    }

    /// <summary>
    /// Rotation takes the shorter arc and is normalised; amount is not clamped.
    /// </summary>
    public static Pose Lerp(in Pose from, in Pose to, float amount) => new(
        Vector3.Lerp(from.Position, to.Position, amount),
        Quaternion.Lerp(from.Rotation, to.Rotation, amount),
        Vector3.Lerp(from.Scale, to.Scale, amount));
}
