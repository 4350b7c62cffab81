namespace Torvanel.Art;

/// <summary>
/// A stretch of running surface: its inside rail sampled every few metres, the way out across the track at each sample, and how far
/// the track runs outwards from the rail.
/// </summary>
internal sealed record TrackStrip(bool Dirt, float Width, Vector3[] Rail, Vector3[] Outward, bool Bend)
{
    public Bounds Box { get; } = Bounds.Around([.. Rail, .. Rail.Select((point, i) => point + Outward[i] * Width)]);

    public Vector3 Edge(int i, float across) => Rail[i] + Outward[i] * across;

    /// <summary>
    /// For a straight that runs on into a bend's ground, where its own surface is laid: metres along the rail from its first sample,
    /// and how far out from the rail the surface begins there. Without it the surface is laid from every sample's inner edge.
    /// </summary>
    public IReadOnlyList<(float Along, float From)>? Laid { get; init; }

    /// <summary>Whether the point lies on the surface as laid between the inner and outer verges, within a centimetre.</summary>
    public bool Covers(Vector3 point)
    {
        const float Verge = CourseTextures.TrackVerge, Tolerance = 0.01f;
        if (point.X < Box.Min.X - Verge - 1 || point.X > Box.Max.X + Verge + 1 || point.Z < Box.Min.Z - Verge - 1
            || point.Z > Box.Max.Z + Verge + 1) return false;
        for (var i = 0; i < Rail.Length - 1; i++)
        {
            ReadOnlySpan<Vector3> corners = [Edge(i, -Verge), Edge(i, Width + Verge), Edge(i + 1, Width + Verge), Edge(i + 1, -Verge)];
            var turn = MathF.Sign(Side(corners[0], corners[1], corners[2]));
            var inside = true;
            for (var k = 0; k < 4 && inside; k++) inside = turn * Side(corners[k], corners[(k + 1) % 4], point) >= -Tolerance;
            if (inside) return true;
        }
        return false;
    }

    /// <summary>How far the point lies to the left of the line from one corner to the next, seen from above, in metres.</summary>
    private static float Side(Vector3 from, Vector3 to, Vector3 point)
    {
        var (way, offset) = (new Vector2(to.X - from.X, to.Z - from.Z), new Vector2(point.X - from.X, point.Z - from.Z));
        var length = way.Length();
        return length < 1e-4f ? 0 : (way.X * offset.Y - way.Y * offset.X) / length;
    }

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
        return [.. strips.Select(strip => strip.Bend ? strip : Trimmed(strip, strips))];
    }

    /// <summary>
    /// A chute runs straight on where the track bends away, so that its first stretch lies on the bend's own ground. Two surfaces laid
    /// there fight over every pixel, and the wear along each rail shows through the other as a darker band; so the bend alone is laid
    /// where it lies, and the straight begins at the bend's outer edge, tucked a little under it so that no crack opens between them.
    /// The straight's picture keeps its own place across the track, so the dirt or turf beyond the bend carries on as it was.
    /// </summary>
    private static TrackStrip Trimmed(TrackStrip strip, List<TrackStrip> strips)
    {
        const float Verge = CourseTextures.TrackVerge, Tuck = 0.1f, Probe = 0.5f;
        var bends = strips.Where(other => other.Bend && other.Dirt == strip.Dirt && Near(other.Box, strip.Box)).ToList();
        // Happy Valley's sloping straights meet their bends end to end, and the surface only follows a level line here.
        if (bends.Count == 0 || strip.Rail.Any(point => point.Y != 0)) return strip;
        var way = strip.Rail[^1] - strip.Rail[0];
        var length = way.Length();
        way /= length;
        Vector3 At(float along, float across) => strip.Rail[0] + way * along + strip.Outward[0] * across;
        bool Covered(float along, float across) => bends.Any(bend => bend.Covers(At(along, across)));
        float From(float along)
        {
            if (!Covered(along, -Verge)) return -Verge;
            var covered = -Verge;
            while (covered + Probe < strip.Width + Verge && Covered(along, covered + Probe)) covered += Probe;
            if (covered + Probe >= strip.Width + Verge && Covered(along, strip.Width + Verge)) return strip.Width + Verge;
            var open = MathF.Min(covered + Probe, strip.Width + Verge);
            for (var i = 0; i < 16; i++)
            {
                var middle = (covered + open) / 2;
                if (Covered(along, middle)) covered = middle;
                else open = middle;
            }
            return MathF.Max(-Verge, covered - Tuck);
        }

        var samples = strip.Rail.Select(point => Vector3.Dot(point - strip.Rail[0], way)).ToArray();
        List<(float Along, float From)> laid = [];
        var trimmed = false;
        for (var i = 0; i < samples.Length; i++)
        {
            var from = From(samples[i]);
            trimmed |= from > -Verge;
            if (i > 0 && (laid[^1].From > -Verge) != (from > -Verge))
            {
                // Where the bend's ground begins, both sides of its edge, so that the straight is whole up to it.
                var (lo, hi) = (samples[i - 1], samples[i]);
                var wasCovered = laid[^1].From > -Verge;
                for (var k = 0; k < 24; k++)
                {
                    var middle = (lo + hi) / 2;
                    if (Covered(middle, -Verge) == wasCovered) lo = middle;
                    else hi = middle;
                }
                laid.Add((lo, wasCovered ? From(lo) : -Verge));
                laid.Add((hi, wasCovered ? -Verge : From(hi)));
            }
            laid.Add((samples[i], from));
        }
        return trimmed ? strip with { Laid = laid } : strip;
    }

    private static bool Near(Bounds a, Bounds b) =>
        a.Min.X <= b.Max.X + 2 && b.Min.X <= a.Max.X + 2 && a.Min.Z <= b.Max.Z + 2 && b.Min.Z <= a.Max.Z + 2;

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
