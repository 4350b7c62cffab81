/*
 * Boxes a set of points and carries such a box through a matrix, staying upright and so sometimes
 * looser than its contents.
 */
namespace Torvanel.Engine;

/// <summary>An upright box around something.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        // No points give a box of zero size at the origin.
        if (points.IsEmpty) return default;
        Vector3 min = points[0], max = points[0];
        foreach (var point in points) (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return new Bounds(min, max);
    }

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var half = Size / 2;
        // Absolute values add up each axis's farthest reach: half sizes of 1 turned 45 degrees
        // about y reach 0.71 + 0.71 = 1.41 along x.
        var reach = Vector3.Abs(new Vector3(matrix.M11, matrix.M12, matrix.M13)) * half.X
            + Vector3.Abs(new Vector3(matrix.M21, matrix.M22, matrix.M23)) * half.Y
            + Vector3.Abs(new Vector3(matrix.M31, matrix.M32, matrix.M33)) * half.Z;
        var centre = Vector3.Transform(Centre, matrix);
        return new Bounds(centre - reach, centre + reach);
    }
}
