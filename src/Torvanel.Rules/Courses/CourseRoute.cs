namespace Torvanel.Rules;

/// <summary>
/// A track point that a race passes, <paramref name="Distance"/> centimetres from the start, and the part that begins there.
/// </summary>
public readonly record struct TrackStop(int Point, float Distance, CoursePart Onward);

/// <summary>The track points that the races of some distances pass.</summary>
/// <param name="ToPost">From the point at or behind the start up to the post.</param>
/// <param name="FromChute">The first point is the start itself.</param>
public sealed record CourseRoute(IReadOnlyList<(int Least, int Most)> Distances, int[] ToPost, int[] RunOut, bool FromChute)
{
    public bool Serves(int distance) => Distances.Any(range => range.Least <= distance && distance <= range.Most);

    /// <summary>Counts back from the post, which is the last of the points.</summary>
    public static TrackStop[] LayToPost(int[] points, float post, Func<int, int, CoursePart> partBetween)
    {
        var stops = new TrackStop[points.Length];
        var distance = post;
        for (var i = points.Length - 1; i >= 0; i--)
        {
            var isPost = i == points.Length - 1;
            var part = partBetween(points[i], isPost ? 0 : points[i + 1]);
            if (!isPost) distance -= part.Length;
            stops[i] = new TrackStop(points[i], distance, part);
        }

        return stops;
    }

    /// <summary>Counts on from the post, which is not among the points.</summary>
    public static TrackStop[] LayRunOut(int postPoint, int[] points, float post, Func<int, int, CoursePart> partBetween)
    {
        var stops = new TrackStop[points.Length];
        var (distance, part) = (post, partBetween(postPoint, points[0]));
        for (var i = 0; i < points.Length; i++)
        {
            distance += part.RunOutLength != 0 ? part.RunOutLength : part.Length;
            part = partBetween(points[i], points.ElementAtOrDefault(i + 1));
            stops[i] = new TrackStop(points[i], distance, part);
        }

        return stops;
    }

    internal static CourseRoute Read(string[] cells)
    {
        var ranges = cells[1].Split(' ').Select(range => Course.Numbers(range, '-')).Select(ends => (ends[0], ends[^1]));
        return new CourseRoute([.. ranges], Course.Numbers(cells[2]), Course.Numbers(cells[3]), cells is [.., "chute"]);
    }
}
