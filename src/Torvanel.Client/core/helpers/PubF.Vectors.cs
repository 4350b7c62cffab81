namespace Torvanel.Client;

public static partial class PubF
{
    /// <summary>The point on the line through two different points that lies a distance short of the second.</summary>
    public static Vector3 MovePointBetweenVector(Vector3 first, Vector3 second, double distance)
    {
        var length = Vector3.Distance(first, second);
        return first + (second - first) * (float)((length - distance) / length);
    }

    /// <summary>
    /// One step of a slide that takes <paramref name="duration"/> milliseconds. Z is 0.5 on the way, and rises to 1 in the 300 ms after.
    /// </summary>
    public static Vector3 VectorMove(Vector2 start, Vector2 end, Vector3 current, float duration, float elapsed)
    {
        float Step(float from, float to, float now)
        {
            var next = now + (to - from) * elapsed / duration;
            return from < to ? Math.Min(next, to) : from > to ? Math.Max(next, to) : from;
        }

        var position = new Vector2(Step(start.X, end.X, current.X), Step(start.Y, end.Y, current.Y));
        var progress = position != end ? 0.5f : current.Z < 1 ? Math.Min(1, current.Z + elapsed * 0.5f / 300) : current.Z;
        return new Vector3(position, progress);
    }
}
