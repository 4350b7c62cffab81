namespace Torvanel.Art;

/// <summary>
/// A stretch of running surface: its inside rail sampled every few metres, the way out across the track at each sample, and how far
/// the track runs outwards from the rail.
/// </summary>
internal sealed record TrackStrip(bool Dirt, float Width, Vector3[] Rail, Vector3[] Outward, bool Bend)
{
    public Bounds Box { get; } = Bounds.Around([.. Rail, .. Rail.Select((point, i) => point + Outward[i] * Width)]);

    public Vector3 Edge(int i, float across) => Rail[i] + Outward[i] * across;

    /// <summary>Metres from the rail outwards, when the point lies across the strip between two of its samples.</summary>
    public float? Across(Vector3 point)
    {
        if (point.X < Box.Min.X - 1 || point.X > Box.Max.X + 1 || point.Z < Box.Min.Z - 1 || point.Z > Box.Max.Z + 1) return null;
        for (var i = 0; i < Rail.Length - 1; i++)
        {
            var (from, to) = (Rail[i] with { Y = 0 }, Rail[i + 1] with { Y = 0 });
            var way = to - from;
            var along = Vector3.Dot(point with { Y = 0 } - from, way) / way.LengthSquared();
            if (along < 0 || along > 1) continue;
            var outward = Vector3.Lerp(Outward[i], Outward[i + 1], along);
            var across = Vector3.Dot(point with { Y = 0 } - (from + way * along), outward);
            var aside = point with { Y = 0 } - (from + way * along) - outward * across;
            if (aside.LengthSquared() < 1 && across > -2 && across < Width + 2) return across;
        }
        return null;
    }
}

/// <summary>The running surfaces of a racecourse scene, laid out from the same parts and markers as the races.</summary>
internal static class TrackPlan
{
    public const float Width = 28;
    public const float StraightCourseWidth = 33;
    private const float Step = 4;

    public static List<TrackStrip> Strips(CourseLayout layout)
    {
        List<TrackStrip> strips = [];
        List<(bool Dirt, float Width, Vector3 From, Vector3 To, Vector3 Outward)> straights = [];
        foreach (var course in layout.Courses)
        {
            var dirt = course.IsDirt;
            var heights = Heights(course);
            foreach (var part in course.Parts.DistinctBy(part => (part.From, part.To)))
            {
                if (!layout.Points.ContainsKey(part.From) || !layout.Points.ContainsKey(part.To)) continue;
                if (part.IsBend && !layout.Centres.ContainsKey(part.Centre)) continue;
                var metres = course.Measure(part) / 100;
                if (metres < 0.5f) continue;
                var width = course.Code == CourseCode.ShaTinTurf && (part.From, part.To) == (3, 1) ? StraightCourseWidth : Width;
                var inset = RailInset(course, part);
                var height = heights.GetValueOrDefault((part.From, part.To));
                Vector3 At(float fraction, float lane)
                {
                    var point = course.Along(part, fraction, lane).Position;
                    return point with { Y = height?.Invoke(fraction) ?? 0 };
                }

                if (!part.IsBend && height is null)
                {
                    var (from, to) = (At(0, -inset), At(1, -inset));
                    straights.Add((dirt, width, from, to, Vector3.Normalize(At(0, 100 - inset) - from)));
                    continue;
                }

                var count = Math.Max(2, (int)MathF.Ceiling(metres / Step));
                var rail = new Vector3[count + 1];
                var outward = new Vector3[count + 1];
                for (var i = 0; i <= count; i++)
                {
                    var fraction = (float)i / count;
                    rail[i] = At(fraction, -inset);
                    outward[i] = Vector3.Normalize((At(fraction, 100 - inset) - rail[i]) with { Y = 0 });
                }
                strips.Add(new TrackStrip(dirt, width, rail, outward, part.IsBend));
            }
        }

        strips.AddRange(Merged(straights));
        return strips;
    }

    /// <summary>Metres by which the rail stands inside the markers.</summary>
    private static float RailInset(Course course, CoursePart part) =>
        course.Code == CourseCode.MeydanDirt && (part.From, part.To) is (11, 12) or (12, 8) ? 340 : course.Looks.RailInset;

    /// <summary>Happy Valley's rise and fall, by fraction along each part, from the races that run over it.</summary>
    private static Dictionary<(int, int), Func<float, float>?> Heights(Course course)
    {
        Dictionary<(int, int), Func<float, float>?> heights = [];
        if (course.Code != CourseCode.HappyValley) return heights;
        foreach (var distance in course.Distances.OrderByDescending(distance => distance))
        {
            var post = distance * 100f;
            foreach (var stop in course.Track(distance))
            {
                var part = stop.Onward;
                if (part.To == 0 || heights.ContainsKey((part.From, part.To))) continue;
                var length = stop.Distance >= post && part.RunOutLength != 0 ? part.RunOutLength : part.Length;
                var start = stop.Distance;
                heights[(part.From, part.To)] = fraction => HappyValleySlope.Height(start + fraction * length, post);
            }
        }
        return heights;
    }

    /// <summary>Straights that lie on one line become one strip, so that no two surfaces fight over the same ground.</summary>
    private static IEnumerable<TrackStrip> Merged(List<(bool Dirt, float Width, Vector3 From, Vector3 To, Vector3 Outward)> straights)
    {
        var lines = straights.GroupBy(line =>
        {
            var way = Vector3.Normalize(line.To - line.From);
            var heading = MathF.Round(MathF.Atan2(way.Z, way.X) * 180 / MathF.PI);
            var offset = MathF.Round(Vector3.Dot(line.From, line.Outward) * 2);
            return (line.Dirt, heading, offset, MathF.Round(line.Outward.X * 10), MathF.Round(line.Outward.Z * 10));
        });
        foreach (var line in lines)
        {
            var first = line.First();
            var way = Vector3.Normalize(first.To - first.From);
            var spans = line.Select(part => (From: Vector3.Dot(part.From - first.From, way), To: Vector3.Dot(part.To - first.From, way),
                part.Width))
                .Select(span => (From: MathF.Min(span.From, span.To), To: MathF.Max(span.From, span.To), span.Width))
                .OrderBy(span => span.From).ToList();
            var joined = new List<(float From, float To, float Width)>();
            foreach (var span in spans)
            {
                if (joined.Count > 0 && span.From <= joined[^1].To + 0.5f)
                {
                    var last = joined[^1];
                    joined[^1] = (last.From, MathF.Max(last.To, span.To), MathF.Max(last.Width, span.Width));
                }
                else joined.Add(span);
            }
            foreach (var (from, to, width) in joined)
            {
                var count = Math.Max(1, (int)MathF.Ceiling((to - from) / Step));
                var rail = Enumerable.Range(0, count + 1).Select(i => first.From + way * float.Lerp(from, to, (float)i / count)).ToArray();
                yield return new TrackStrip(first.Dirt, width, rail, [.. rail.Select(_ => first.Outward)], false);
            }
        }
    }
}
