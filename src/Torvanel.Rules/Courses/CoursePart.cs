namespace Torvanel.Rules;

/// <summary>The stretch of a course between two track points. Lengths are in centimetres.</summary>
/// <param name="Centre">The number of its bend centre; 0 on a straight.</param>
/// <param name="Length">0 where the course is measured from its markers.</param>
/// <param name="LaneOffset">Added to every lane value on this bend.</param>
/// <param name="RunOutLength">Replaces the length after the post, unless it is 0.</param>
public readonly record struct CoursePart(int From, int To, int Centre, float Length, float LaneOffset = 0, float RunOutLength = 0)
{
    public bool IsBend => Centre != 0;

    /// <summary>The degrees that a bend turns through, from the headings at its two ends.</summary>
    public static float BendAngle(int turn, float startHeading, float endHeading)
    {
        var (start, end) = (MathF.Abs(startHeading), MathF.Abs(endHeading));
        if (turn == Venue.RightHanded) return start <= end ? end - start : 360 - start + end;

        // Both headings are subtracted, so a left-handed bend that wraps has to begin at heading 0.
        return start <= end ? 360 - end - start : start - end;
    }

    public static float ArcLength(float radius, float degrees) => degrees > 0 ? (radius + radius) * MathF.PI * (degrees / 360) : 0;

    /// <summary>Written out, because vector instructions add in an order that differs between processors, and races must not.</summary>
    public static float Span(Vector3 from, Vector3 to)
    {
        var way = to - from;
        return MathF.Sqrt(way.X * way.X + way.Y * way.Y + way.Z * way.Z);
    }
}
