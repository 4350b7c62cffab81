using System.Runtime.CompilerServices;

namespace Torvanel.Art;

/// <summary>
/// A stretch of running surface: its inside rail sampled every few metres, the way out across the track at each sample, and how far
/// the track runs outwards from the rail: <paramref name="Width"/>, or less at the samples that <see cref="Widths"/> narrows.
/// </summary>
internal sealed record TrackStrip(bool Dirt, float Width, Vector3[] Rail, Vector3[] Outward, bool Bend)
{
    /// <summary>The most metres between two samples of a rail.</summary>
    public const float Step = 4;

    public Bounds Box { get; } = Bounds.Around([.. Rail, .. Rail.Select((point, i) => point + Outward[i] * Width)]);

    /// <summary>
    /// Where the surface is narrower than <see cref="Width"/>, its width at each sample: the outer rail follows it, and the picture
    /// is laid across it from rail to edge. None where the surface keeps its width throughout.
    /// </summary>
    public float[]? Widths { get; init; }

    public float WidthAt(int i) => Widths?[i] ?? Width;

    /// <summary>The width at a place along the rail counted in samples, a fraction between two.</summary>
    public float WidthAt(float at)
    {
        if (Widths is not { } widths) return Width;
        var i = Math.Clamp((int)MathF.Floor(at), 0, Rail.Length - 2);
        return float.Lerp(widths[i], widths[i + 1], Math.Clamp(at - i, 0, 1));
    }

    public Vector3 Edge(int i, float across) => Rail[i] + Outward[i] * across;

    /// <summary>
    /// For a stretch whose ground another surface already lays, the rows across it that are laid: where along the rail each row lies,
    /// in samples from the first (a fraction between two), and from how far out from the rail to how far out it is laid. A row laid
    /// from no less than it is laid to is not laid at all. Without it the surface is laid from every sample's inner edge to its outer.
    /// </summary>
    public IReadOnlyList<(float At, float From, float To)>? Laid { get; init; }

    /// <summary>The point the given metres out from the rail, at a place along it counted in samples.</summary>
    public Vector3 At(float at, float across)
    {
        var i = Math.Clamp((int)MathF.Floor(at), 0, Rail.Length - 2);
        var fraction = at - i;
        // Not renormalised, so that the point lies on the quad between the two samples, just where the whole surface would lay it.
        return Vector3.Lerp(Rail[i], Rail[i + 1], fraction) + Vector3.Lerp(Outward[i], Outward[i + 1], fraction) * across;
    }

    /// <summary>
    /// Whether the point lies on the surface as laid between the inner and outer verges, within a centimetre, and at least the
    /// given metres short of its ends.
    /// </summary>
    /// <remarks>Compiled optimised from the first call, as <see cref="CourseKit.Clearance"/> is, for the scenes' planting.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Covers(Vector3 point, float inset = 0)
    {
        const float Verge = CourseTextures.TrackVerge, Tolerance = 0.01f;
        if (point.X < Box.Min.X - Verge - 1 || point.X > Box.Max.X + Verge + 1 || point.Z < Box.Min.Z - Verge - 1
            || point.Z > Box.Max.Z + Verge + 1) return false;
        var reach = (Width + Verge + 2 * Step) * (Width + Verge + 2 * Step);
        for (var i = 0; i < Rail.Length - 1; i++)
        {
            if ((point - Rail[i]).LengthSquared() > reach) continue;
            ReadOnlySpan<Vector3> corners =
                [Edge(i, -Verge), Edge(i, WidthAt(i) + Verge), Edge(i + 1, WidthAt(i + 1) + Verge), Edge(i + 1, -Verge)];
            var turn = MathF.Sign(Side(corners[0], corners[1], corners[2]));
            var inside = true;
            for (var k = 0; k < 4 && inside; k++)
            {
                var end = k == 0 && i == 0 || k == 2 && i == Rail.Length - 2;
                inside = turn * Side(corners[k], corners[(k + 1) % 4], point) >= (end ? inset : -Tolerance);
            }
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
    public float? Across(Vector3 point) => Place(point)?.Across;

    /// <summary>
    /// Metres from the rail outwards, and the strip's width there, when the point lies across the strip between two of its samples.
    /// </summary>
    /// <param name="full">Whether to take the strip at its own width, where it is narrowed.</param>
    /// <remarks>Compiled optimised from the first call, as <see cref="CourseKit.Clearance"/> is, for the scenes' planting.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public (float Across, float Width)? Place(Vector3 point, bool full = false)
    {
        if (point.X < Box.Min.X - 1 || point.X > Box.Max.X + 1 || point.Z < Box.Min.Z - 1 || point.Z > Box.Max.Z + 1) return null;
        for (var s = 0; s < Reaches.Length; s++)
        {
            var (min, max) = Reaches[s];
            if (point.X < min.X || point.X > max.X || point.Z < min.Y || point.Z > max.Y) continue;
            for (var i = s * Stretch; i < Math.Min(Rail.Length - 1, (s + 1) * Stretch); i++)
            {
                var (from, to) = (Rail[i] with { Y = 0 }, Rail[i + 1] with { Y = 0 });
                var way = to - from;
                var along = Vector3.Dot(point with { Y = 0 } - from, way) / way.LengthSquared();
                if (along < 0 || along > 1) continue;
                var outward = Vector3.Lerp(Outward[i], Outward[i + 1], along);
                var across = Vector3.Dot(point with { Y = 0 } - (from + way * along), outward);
                var aside = point with { Y = 0 } - (from + way * along) - outward * across;
                var width = full ? Width : WidthAt(i + along);
                if (aside.LengthSquared() < 1 && across > -2 && across < width + 2) return (across, width);
            }
        }
        return null;
    }

    /// <summary>The segments of the rail in each box of <see cref="Reaches"/>.</summary>
    private const int Stretch = 8;

    /// <summary>
    /// For each few segments of the rail, the box in the ground plane, from its least x and z to its most, outside which no point lies
    /// across them as <see cref="Place"/> finds one: round the segments, as far out as the track is wide and the two metres and the
    /// metre aside that it allows, with some centimetres to spare for rounding.
    /// </summary>
    private (Vector2 Min, Vector2 Max)[] Reaches { get; } = [.. Enumerable.Range(0, (Rail.Length - 1 + Stretch - 1) / Stretch).Select(s =>
    {
        var (first, last) = (s * Stretch, Math.Min(Rail.Length - 1, (s + 1) * Stretch));
        var (min, max, longest) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), 0f);
        for (var i = first; i <= last; i++)
        {
            (min, max) = (Vector2.Min(min, new Vector2(Rail[i].X, Rail[i].Z)), Vector2.Max(max, new Vector2(Rail[i].X, Rail[i].Z)));
            longest = MathF.Max(longest, Outward[i].Length());
        }
        var reach = new Vector2(longest * (Width + 2) + 1.05f);
        return (min - reach, max + reach);
    })];
}

/// <summary>The running surfaces of a racecourse scene, laid out from the same parts and markers as the races.</summary>
internal static class TrackPlan
{
    public const float Width = 28;
    public const float StraightCourseWidth = 33;
    private const float Step = TrackStrip.Step;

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
                var width = course.Looks.StraightCourse.Contains((part.From, part.To)) ? StraightCourseWidth : Width;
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
        return Trimmed(Narrowed(layout, strips));
    }

    /// <summary>Metres over which a narrowed home straight widens again to the track's own width.</summary>
    private const float Taper = 60;

    /// <summary>Metres past the post that the home straight keeps narrowed, where the runners ease off.</summary>
    private const float PastThePost = 30;

    /// <summary>
    /// The cameras of the run-in and of the post stand off the outer side of the home straight, looking across it; on a track as
    /// wide as the rest of the course, the field keeps to its inner part and the lower part of their pictures is empty turf. Where
    /// the course's look says so, the running surface of the stands' side is narrowed there, from its outer side, to what a full
    /// field uses with room to spare: from the end of the last bend, widening again over <see cref="Taper"/> metres, to a little
    /// past the post, the first bend beyond it narrowed alike where it leaves the straight; and narrower still for the last stretch
    /// before the post, where the course's look gives one. Where another course runs inside the outer one, with a post of its own
    /// that the cameras look at across both, its home straight narrows alike where the look says so. The rail, and every lane
    /// reckoned from it, stays where it is.
    /// </summary>
    private static List<TrackStrip> Narrowed(CourseLayout layout, List<TrackStrip> strips)
    {
        var look = TrackLook.Of(layout.Scene);
        if (look.HomeWidth is not { } narrowed) return strips;
        var box = Bounds.Around([.. strips.SelectMany(strip => new[] { strip.Box.Min, strip.Box.Max })]);
        var middle = ((box.Min + box.Max) / 2) with { Y = 0 };
        var outer = layout.Courses.MaxBy(course => Vector3.Distance(PostOf(course).Position, middle))!;
        strips = Narrowed(strips, outer, narrowed, look.PostStretch);
        if (look.InsideHome is not { } inside) return strips;
        foreach (var course in layout.Courses.Where(course => course.IsDirt != outer.IsDirt).DistinctBy(course => course.IsDirt))
        {
            strips = Narrowed(strips, course, inside.Width, inside.PostStretch);
        }
        return strips;
    }

    /// <summary>The strips of a course's kind, narrowed along its home straight.</summary>
    private static List<TrackStrip> Narrowed(List<TrackStrip> strips, Course outer, float narrowed, PostStretch? stretch)
    {
        var (post, way) = (PostOf(outer).Position with { Y = 0 }, PostOf(outer).Forward);
        var home = strips.Where(strip => !strip.Bend && strip.Dirt == outer.IsDirt && strip.Across(post) is not null)
            .MinBy(strip => MathF.Abs(strip.Across(post)!.Value));
        if (home is null) return strips;
        var (rail, outward) = (home.Rail[0] with { Y = 0 }, home.Outward[0]);

        // Where the field comes off the last bend into the straight.
        var longest = TrackScenery.LongestRace(outer);
        var stops = outer.Track(longest);
        var last = Array.FindLastIndex(stops, stop => stop.Onward.IsBend && stop.Distance < longest * 100f);
        var straightFrom = last < 0 || last + 1 >= stops.Length
            ? Vector3.Dot(home.Rail[0] - post, way)
            : Vector3.Dot(TrackScenery.PlaceAt(outer, stops, stops[last + 1].Distance, 0).Position - post, way);

        float WidthAt(Vector3 point, float width)
        {
            var across = Vector3.Dot(point with { Y = 0 } - rail, outward);
            if (across < -width - 5 || across > width) return width;
            var along = Vector3.Dot(point with { Y = 0 } - post, way);
            var beyond = MathF.Max(straightFrom + Taper - along, along - PastThePost) / Taper;
            var home = narrowed;
            if (stretch is { } last)
            {
                // Over the back of the last stretch the width eases in from the straight's to the post's, which holds past the post.
                var before = -last.From - along;
                home = along > -last.From ? last.Width : float.Lerp(last.Width, narrowed, Easing.Step(0, 1, before / last.Over));
            }
            return float.Lerp(MathF.Min(home, width), width, Easing.Step(0, 1, beyond));
        }

        return [.. strips.Select(strip =>
        {
            if (strip.Dirt != outer.IsDirt) return strip;
            var widths = strip.Rail.Select(point => WidthAt(point, strip.Width)).ToArray();
            return widths.Any(width => width < strip.Width - 1e-3f) ? strip with { Widths = widths } : strip;
        })];
    }

    /// <summary>The post of a course, on its running line, and the way the runners go there.</summary>
    private static TrackPoint PostOf(Course course)
    {
        var distance = TrackScenery.LongestRace(course);
        return TrackScenery.PlaceAt(course, course.Track(distance), distance * 100, 0);
    }

    /// <summary>
    /// Where two running surfaces share ground (a chute running straight on where the track bends away, a chute's bend joining the
    /// oval's, the same straight measured for two races, Happy Valley's sloping straights running on into their bends), laying both
    /// there makes them fight over every pixel, and the wear along each rail shows through the other as a darker band. So each piece
    /// of ground is laid by one surface: the bends first, then the straights, the longest of each first; each later surface is laid
    /// only beyond the edges of those before it, tucked a little under them so that no crack opens between them. Every surface keeps
    /// its rail, its width and its picture's place, so the dirt or turf beyond the shared ground carries on as it was.
    /// </summary>
    private static List<TrackStrip> Trimmed(List<TrackStrip> strips)
    {
        var order = strips.OrderBy(strip => strip.Bend ? 0 : 1).ThenByDescending(Length).ToList();
        // Each strip is trimmed by the untrimmed strips before it, so that all of them are trimmed side by side, on the spare cores.
        var trimmed = new TrackStrip[order.Count];
        Parallel.For(0, order.Count, k =>
        {
            var strip = order[k];
            var before = order.Take(k).Where(other => other.Dirt == strip.Dirt && Near(other.Box, strip.Box)).ToList();
            trimmed[k] = before.Count == 0 ? strip : Trimmed(strip, before);
        });
        var laid = new Dictionary<TrackStrip, TrackStrip>(ReferenceEqualityComparer.Instance);
        for (var k = 0; k < order.Count; k++) laid[order[k]] = trimmed[k];
        return [.. strips.Select(strip => laid[strip])];

        static float Length(TrackStrip strip) => strip.Rail.Zip(strip.Rail.Skip(1), Vector3.Distance).Sum();
    }

    /// <summary>The strip laid only where none of the surfaces before it lies, or the strip itself where they do not reach it.</summary>
    private static TrackStrip Trimmed(TrackStrip strip, List<TrackStrip> before)
    {
        const float Verge = CourseTextures.TrackVerge, Tuck = 0.05f, Under = 0.05f, Probe = 0.5f, Row = 0.5f;
        var inner = -Verge;
        float Outer(float at) => strip.WidthAt(at) + Verge;
        bool Covered(float at, float across)
        {
            var point = strip.At(at, across);
            return before.Any(other => other.Covers(point, Under));
        }

        // The edge between a covered and an open place across a row, found to a fraction of a millimetre.
        float Edge(float at, float covered, float open)
        {
            for (var i = 0; i < 20; i++)
            {
                var middle = (covered + open) / 2;
                if (Covered(at, middle)) covered = middle;
                else open = middle;
            }
            return (covered + open) / 2;
        }

        // A row across the strip: where it is laid from and to, and what kind of row it is: whole, cut at the rail's side, at the
        // outer side or at both, or not laid.
        (float From, float To, int Kind) Open(float at)
        {
            var outer = Outer(at);
            var count = (int)MathF.Ceiling((outer - inner) / Probe);
            var probes = Enumerable.Range(0, count + 1).Select(i => MathF.Min(outer, inner + i * Probe)).ToArray();
            var covered = probes.Select(across => Covered(at, across)).ToArray();
            var (first, last) = (Array.IndexOf(covered, false), Array.LastIndexOf(covered, false));
            if (first < 0) return (outer, outer, 4);
            var from = first == 0 ? inner : MathF.Max(inner, Edge(at, probes[first - 1], probes[first]) - Tuck);
            var to = last == count ? outer : MathF.Min(outer, Edge(at, probes[last + 1], probes[last]) + Tuck);
            return (from, to, from >= to ? 4 : (from > inner ? 1 : 0) | (to < outer ? 2 : 0));
        }

        List<(float At, float From, float To)> rows = [];
        var previous = Open(0);
        rows.Add((0, previous.From, previous.To));
        var lastKind = previous.Kind;
        var trimmed = previous.Kind != 0;
        for (var i = 1; i < strip.Rail.Length; i++)
        {
            var next = Open(i);
            var (whole, hidden) = (previous.Kind == 0 && next.Kind == 0, previous.Kind == 4 && next.Kind == 4);
            // Rows close together where an edge crosses the strip, so that the cut follows it.
            var steps = whole || hidden ? 1 : Math.Max(1, (int)MathF.Ceiling(Vector3.Distance(strip.Rail[i - 1], strip.Rail[i]) / Row));
            for (var step = 1; step <= steps; step++)
            {
                var at = i - 1 + (float)step / steps;
                var row = step == steps ? next : Open(at);
                // Where the cut begins, ends or changes side, a row each side of each change, so that the strip is whole up to it.
                for (var change = 0; change < 8 && row.Kind != lastKind; change++)
                {
                    var (lo, hi) = (rows[^1].At, at);
                    var kind = lastKind;
                    for (var n = 0; n < 24; n++)
                    {
                        var middle = (lo + hi) / 2;
                        if (Open(middle).Kind == kind) lo = middle;
                        else hi = middle;
                    }
                    var (ahead, after) = (Open(lo), Open(hi));
                    rows.Add((lo, ahead.From, ahead.To));
                    rows.Add((hi, after.From, after.To));
                    lastKind = after.Kind;
                }
                rows.Add((at, row.From, row.To));
                lastKind = row.Kind;
                trimmed |= row.Kind != 0;
            }
            previous = next;
        }
        return trimmed ? strip with { Laid = rows } : strip;
    }

    private static bool Near(Bounds a, Bounds b) =>
        a.Min.X <= b.Max.X + 2 && b.Min.X <= a.Max.X + 2 && a.Min.Z <= b.Max.Z + 2 && b.Min.Z <= a.Max.Z + 2;

    /// <summary>
    /// Centimetres by which the rail stands inside the markers: where the field's running line drifts out for the run-in, the rail
    /// stands there along the home straight.
    /// </summary>
    private static float RailInset(Course course, CoursePart part) =>
        course.Looks is { LaneDrift: { } drift } looks && looks.DriftRail.Contains((part.From, part.To))
            ? drift.Home
            : course.Looks.RailInset;

    /// <summary>A sloping course's rise and fall, by fraction along each part, from the races that run over it.</summary>
    private static Dictionary<(int, int), Func<float, float>?> Heights(Course course)
    {
        Dictionary<(int, int), Func<float, float>?> heights = [];
        if (!course.Looks.Sloped) return heights;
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
