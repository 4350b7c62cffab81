namespace Torvanel.Art;

/// <summary>The small curves that shapes, paint and motion are made of. Angles are in degrees.</summary>
internal static class Easing
{
    /// <summary>0 at <paramref name="from"/>, 1 at <paramref name="to"/> (which may be the smaller), and smooth between.</summary>
    public static float Step(float from, float to, float value)
    {
        var t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Rises from 0 at time 0, holds at 1, and is back at 0 at time 1.</summary>
    public static float Hold(float time, float ramp = 0.25f) => Step(0, ramp, time) * Step(1, 1 - ramp, time);

    /// <summary>1 at the centre, fading to 0 at the given distance from it.</summary>
    public static float Bump(float value, float centre, float reach) => Step(reach, 0, MathF.Abs(value - centre));

    /// <summary>A wave of period 1 that is at +1 when the time equals <paramref name="peak"/>.</summary>
    public static float Wave(float time, float peak = 0.25f) => MathF.Cos((time - peak) * MathF.Tau);

    public static float Fraction(float value) => value - MathF.Floor(value);

    /// <summary>About the x axis: tips a nose down and swings a hanging leg back.</summary>
    public static Quaternion Pitch(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(degrees));

    /// <summary>About the y axis: turns to the right.</summary>
    public static Quaternion Yaw(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(degrees));

    /// <summary>About the z axis: leans to the left.</summary>
    public static Quaternion Roll(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees));

    /// <summary>A repeatable number from 0 to 1 for a point of the integer lattice.</summary>
    public static float Hash(int x, int y = 0, int z = 0)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + z * 1440662683);
        bits = (bits ^ (bits >> 13)) * 1274126177;
        return ((bits ^ (bits >> 16)) & 0xFFFF) / 65535f;
    }

    /// <summary>Smooth noise from 0 to 1, with features about one unit across.</summary>
    public static float Mottle(Vector3 at)
    {
        var (x, y, z) = ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y), (int)MathF.Floor(at.Z));
        var (u, v, w) = (Step(0, 1, at.X - x), Step(0, 1, at.Y - y), Step(0, 1, at.Z - z));
        float Row(int j, int k) => float.Lerp(Hash(x, j, k), Hash(x + 1, j, k), u);
        return float.Lerp(float.Lerp(Row(y, z), Row(y + 1, z), v), float.Lerp(Row(y, z + 1), Row(y + 1, z + 1), v), w);
    }
}
