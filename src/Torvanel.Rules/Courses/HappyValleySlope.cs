namespace Torvanel.Rules;

/// <summary>The rise and fall of Happy Valley. Distances are centimetres from the start, heights are metres.</summary>
public static class HappyValleySlope
{
    private const int PointsToPost = 99;
    private const int PointsAfterPost = 48;

    /// <summary>One lap backwards from the post: each point's height, and the way back to the next.</summary>
    public static IReadOnlyList<(float Height, float Length)> Points { get; } =
    [
        .. DataTable.Rows(typeof(HappyValleySlope).Assembly, "happy-valley-slope.tsv")
            .Select(cells => new FieldReader(cells)).Select(row => (row.Float(), row.Float())),
    ];

    /// <summary>Nearly two laps, in running order, that end at the post.</summary>
    public static (float[] Distances, float[] Heights) ToPost(float post)
    {
        var (distances, heights) = (new float[PointsToPost], new float[PointsToPost]);
        (distances[^1], heights[^1]) = (post, Points[0].Height);
        for (var back = 1; back < PointsToPost; back++)
        {
            distances[^(back + 1)] = distances[^back] - Points[(back - 1) % Points.Count].Length;
            heights[^(back + 1)] = Points[back % Points.Count].Height;
        }

        return (distances, heights);
    }

    /// <summary>The run-out, from the post on.</summary>
    public static (float[] Distances, float[] Heights) AfterPost(float post)
    {
        var (distances, heights) = (new float[PointsAfterPost], new float[PointsAfterPost]);
        (distances[0], heights[0]) = (post, Points[0].Height);
        for (var i = 1; i < PointsAfterPost; i++) (distances[i], heights[i]) = (distances[i - 1] + Points[^i].Length, Points[^i].Height);
        return (distances, heights);
    }

    /// <summary>The height in a race whose post is at <paramref name="post"/>.</summary>
    public static float Height(float distance, float post)
    {
        var (distances, heights) = distance > post ? AfterPost(post) : ToPost(post);
        return Height(distance, distances, heights);
    }

    /// <summary>The height on a profile; 0 beyond its ends.</summary>
    public static float Height(float distance, ReadOnlySpan<float> distances, ReadOnlySpan<float> heights)
    {
        for (var i = 0; i < distances.Length - 1; i++)
        {
            var (from, to) = (distances[i], distances[i + 1]);
            if (distance < from || distance > to || to - from <= 0) continue;
            return heights[i] + (distance - from) / (to - from) * (heights[i + 1] - heights[i]);
        }

        return 0;
    }
}
