namespace Torvanel.Art;

/// <summary>What stands on and beside the running surfaces: rails on posts, distance poles, winning posts and the finish line.</summary>
internal static class TrackScenery
{
    public const float RailHeight = 1.05f;
    private const float PostSpacing = 5;

    /// <summary>A moulded rail's section: a broad rounded hood with a lip underneath.</summary>
    private static readonly Vector2[] Hood = [new(0, RailHeight + 0.09f), new(0.09f, RailHeight + 0.07f), new(0.13f, RailHeight),
        new(0.11f, RailHeight - 0.08f), new(0.05f, RailHeight - 0.11f), new(-0.05f, RailHeight - 0.11f), new(-0.11f, RailHeight
        - 0.08f), new(-0.13f, RailHeight), new(-0.09f, RailHeight + 0.07f), new(0, RailHeight + 0.09f)];

    /// <summary>A tubular rail's section: a round pipe, narrower than the hood, as many courses run.</summary>
    private static readonly Vector2[] Tube = [.. Enumerable.Range(0, 9).Select(k => k == 8 ? 0 : k)
        .Select(k => new Vector2(0.075f * MathF.Sin(k * MathF.Tau / 8), RailHeight - 0.02f + 0.075f * MathF.Cos(k * MathF.Tau / 8)))];

    /// <summary>The running surfaces as quads from rail to outer edge, their pictures laid along the running line.</summary>
    public static void Surface(TrackStrip strip, MeshBuilder builder)
    {
        const float Verge = CourseTextures.TrackVerge;
        var upward = Vector3.Cross(strip.Outward[0], strip.Rail[1] - strip.Rail[0]).Y > 0;
        // Both pictures span the track from rail to outer edge, wider tracks stretching them, so that the wear along the rail follows it
        // round the bends.
        var repeat = strip.Dirt ? CourseTextures.DirtAlong : CourseTextures.TurfAlong;
        var first = -1;
        var (lastAlong, lastHidden) = (0f, false);
        void Row(Vector3 rail, Vector3 outward, float along, float from, float to, float width)
        {
            var across = width + 2 * Verge;
            var hidden = from >= to;
            if (hidden) to = from;
            var a = builder.Vertex(rail + outward * from, Vector3.UnitY, new Vector2((from + Verge) / across, along / repeat));
            builder.Vertex(rail + outward * to, Vector3.UnitY, new Vector2((to + Verge) / across, along / repeat));
            // A stretch that lies wholly under another surface is not laid at all.
            if (first >= 0 && along > lastAlong && !(hidden && lastHidden))
            {
                if (upward) builder.Triangle(first, first + 1, a + 1).Triangle(first, a + 1, a);
                else builder.Triangle(first, a + 1, first + 1).Triangle(first, a, a + 1);
            }
            (first, lastAlong, lastHidden) = (a, along, hidden);
        }

        // Metres along the rail to each sample, so that the picture keeps its place however the strip is cut.
        var distances = new float[strip.Rail.Length];
        for (var i = 1; i < strip.Rail.Length; i++) distances[i] = distances[i - 1] + Vector3.Distance(strip.Rail[i - 1], strip.Rail[i]);
        if (strip.Laid is { } laid)
        {
            foreach (var (at, from, to) in laid)
            {
                var i = Math.Clamp((int)MathF.Floor(at), 0, strip.Rail.Length - 2);
                var fraction = at - i;
                var outward = Vector3.Lerp(strip.Outward[i], strip.Outward[i + 1], fraction);
                Row(strip.At(at, 0), outward, float.Lerp(distances[i], distances[i + 1], fraction), from, to, strip.WidthAt(at));
            }
            return;
        }
        for (var i = 0; i < strip.Rail.Length; i++)
        {
            Row(strip.Rail[i], strip.Outward[i], distances[i], -Verge, strip.WidthAt(i) + Verge, strip.WidthAt(i));
        }
    }

    /// <summary>The inner and outer rails of every strip, broken wherever they would cross another running surface.</summary>
    /// <returns>Each piece of rail, the way off the track at each of its points, and whether it is a running rail on the
    /// inside.</returns>
    public static IEnumerable<(Vector3[] Line, Vector3[] Away, bool Inside)> RailLines(IReadOnlyList<TrackStrip> strips)
    {
        foreach (var strip in strips)
        {
            foreach (var inside in (bool[])[true, false])
            {
                List<Vector3> run = [];
                List<Vector3> away = [];
                for (var i = 0; i < strip.Rail.Length; i++)
                {
                    var point = strip.Edge(i, inside ? -0.25f : strip.WidthAt(i) + 0.25f);
                    var crossed = strips.Any(other => other != strip && other.Place(point) is { } on && on.Across > 0.4f
                        && on.Across < on.Width - 0.4f);
                    if (!crossed)
                    {
                        run.Add(point);
                        away.Add(inside ? -strip.Outward[i] : strip.Outward[i]);
                        continue;
                    }
                    if (run.Count >= 2) yield return ([.. run], [.. away], inside);
                    run.Clear();
                    away.Clear();
                }
                if (run.Count >= 2) yield return ([.. run], [.. away], inside);
            }
        }
    }

    /// <summary>
    /// A plastic running rail: a top rail of the given section held out over the track's edge on curved arms from posts set back
    /// off the track, so that a fallen rider slides under it rather than into a post. Straight runs of rail are swept in one piece.
    /// </summary>
    /// <param name="section">The top rail's section.</param>
    /// <param name="spacing">Metres between posts.</param>
    /// <param name="away">The way off the track at each point of the line; without it the posts stand under the rail.</param>
    /// <param name="posts">Where the posts and arms go, when not with the rail.</param>
    public static void Rail(MeshBuilder builder, IReadOnlyList<Vector3> line, RailProfile section = RailProfile.Hood,
        float spacing = PostSpacing, IReadOnlyList<Vector3>? away = null, MeshBuilder? posts = null)
    {
        var profile = section == RailProfile.Tube ? Tube : Hood;
        builder.Extrude(profile, Simplified(line, out _));
        var since = spacing;
        for (var i = 0; i < line.Count; i++)
        {
            if (i > 0) since += Vector3.Distance(line[i - 1], line[i]);
            if (since < spacing && i < line.Count - 1) continue;
            since = 0;
            if (away is null) Post(posts ?? builder, line[i], RailHeight - 0.05f);
            else Arm(posts ?? builder, line[i], away[i]);
        }
    }

    /// <summary>
    /// A run of the top rail alone, along points that <see cref="Simplified"/> kept of the whole line, for a rail swept in pieces
    /// whose posts are set elsewhere.
    /// </summary>
    public static void RailTop(MeshBuilder builder, IReadOnlyList<Vector3> kept, RailProfile section = RailProfile.Hood) =>
        builder.Extrude(section == RailProfile.Tube ? Tube : Hood, kept);

    /// <summary>The shadow that a rail throws on the ground beneath it: a soft dark band a little off the track.</summary>
    public static void RailShadow(MeshBuilder builder, IReadOnlyList<Vector3> line, IReadOnlyList<Vector3> away)
    {
        var kept = Simplified(line, out var keptAt);
        var shifted = kept.Select((point, i) => point + away[keptAt[i]] * 0.25f + Vector3.UnitY * 0.02f).ToArray();
        builder.Extrude([new(-0.35f, 0), new(0.35f, 0)], shifted);
    }

    /// <summary>A post set back off the track and the curved arm that holds the rail out over the edge.</summary>
    private static void Arm(MeshBuilder builder, Vector3 foot, Vector3 away)
    {
        const float Back = 0.42f, Top = RailHeight - 0.18f;
        var post = foot + away * Back;
        Post(builder, post, Top);
        var bend = post + Vector3.UnitY * (Top + 0.08f) - away * 0.12f;
        builder.Beam(post + Vector3.UnitY * (Top - 0.02f), bend, 0.07f, 0.06f);
        builder.Beam(bend, foot + Vector3.UnitY * (RailHeight - 0.06f), 0.07f, 0.06f);
    }

    /// <summary>A post of three faces, which is all that the cameras on either side of it ever see.</summary>
    private static void Post(MeshBuilder builder, Vector3 foot, float height)
    {
        const float Half = 0.045f;
        Vector3[] corners = [new(-Half, 0, -Half), new(Half, 0, -Half), new(0, 0, Half * 1.4f)];
        for (var i = 0; i < 3; i++)
        {
            var (a, b) = (foot + corners[i], foot + corners[(i + 1) % 3]);
            var up = Vector3.UnitY * height;
            builder.Quad(a, a + up, b + up, b);
        }
    }

    /// <summary>Leaves out the points of a line that lie on the straight between their neighbours.</summary>
    /// <param name="keptAt">The index in the line of each point kept.</param>
    public static List<Vector3> Simplified(IReadOnlyList<Vector3> line, out List<int> keptAt)
    {
        List<Vector3> kept = [line[0]];
        keptAt = [0];
        for (var i = 1; i < line.Count - 1; i++)
        {
            var (from, to) = (kept[^1], line[i + 1]);
            var way = Vector3.Normalize(to - from);
            var off = line[i] - from - way * Vector3.Dot(line[i] - from, way);
            if (off.Length() <= 0.03f) continue;
            kept.Add(line[i]);
            keptAt.Add(i);
        }
        kept.Add(line[^1]);
        keptAt.Add(line.Count - 1);
        return kept;
    }

    /// <summary>The place a race of a course passes at a race distance, in centimetres, and a lane.</summary>
    public static TrackPoint PlaceAt(Course course, TrackStop[] stops, float distance, float lane)
    {
        for (var k = 0; k < stops.Length - 1; k++)
        {
            var (from, to) = (stops[k].Distance, stops[k + 1].Distance);
            if (distance < from || distance > to || to <= from) continue;
            return course.Along(stops[k].Onward, (distance - from) / (to - from), lane);
        }
        return course.Along(stops[^1].Onward, 0, lane);
    }

    /// <summary>The course's longest race, which passes every distance pole.</summary>
    public static int LongestRace(Course course) => course.Distances.Max();
}
