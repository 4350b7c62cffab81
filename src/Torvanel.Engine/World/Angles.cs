namespace Torvanel.Engine;

/// <summary>Rotations in degrees. The world is left-handed with y up: turning 90 about y takes +z to +x.</summary>
public static class Angles
{
    private const float Radian = MathF.PI / 180;

    /// <summary>Applies z, then x, then y.</summary>
    public static Quaternion FromEuler(Vector3 degrees) => FromEuler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion FromEuler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(y * Radian, x * Radian, z * Radian);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * Radian);

    /// <summary>Each angle in [0, 360). Looking straight up or down, the whole turn is reported in y.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(rotation));
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var pitch = MathF.Atan2(-m.M32, level);
        return Wrap((level < 1e-4f
            ? new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0)
            : new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))) / Radian);
    }

    /// <summary>The rotation that points +z along <paramref name="forward"/>, and +y towards <paramref name="up"/>.</summary>
    public static Quaternion Facing(Vector3 forward, Vector3? up = null)
    {
        if (forward.LengthSquared() < 1e-12f) return Quaternion.Identity;
        var z = Vector3.Normalize(forward);
        var x = Vector3.Cross(up ?? Vector3.UnitY, z);
        if (x.LengthSquared() < 1e-12f) x = MathF.Abs(z.X) < 0.9f ? Vector3.UnitX - z * z.X : Vector3.UnitZ - z * z.Z;
        x = Vector3.Normalize(x);
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    public static Vector3 Wrap(Vector3 degrees) => new(Wrap(degrees.X), Wrap(degrees.Y), Wrap(degrees.Z));

    public static float Wrap(float degrees)
    {
        var wrapped = degrees % 360;
        if (wrapped < 0) wrapped += 360;
        return wrapped is >= 360 or 0 ? 0 : wrapped;
    }
}
