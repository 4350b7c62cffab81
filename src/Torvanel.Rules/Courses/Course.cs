using System.Globalization;

namespace Torvanel.Rules;

/// <summary>The track of one racecourse code, and every fact of it that the race, its camera and its scene share.</summary>
/// <param name="Distances">The races, in metres, that can be shown on it.</param>
/// <param name="Looks">How the course stands in its scene, and the bends that the race counts.</param>
public sealed record Course(
    int Code, CourseLayout Layout, IReadOnlyList<int> Distances, IReadOnlyList<CoursePart> Parts, IReadOnlyList<CourseRoute> Routes,
    CourseLooks Looks)
{
    public static IReadOnlyList<Course> All { get; } = ReadAll();

    /// <summary>Every race that can be shown.</summary>
    public static IEnumerable<(Course Course, int Distance)> Races =>
        All.SelectMany(course => course.Distances.Select(distance => (course, distance)));

    /// <summary><see cref="Venue.RightHanded"/> or <see cref="Venue.LeftHanded"/>.</summary>
    public int Turn => Venue.Of(Code).Turn;

    /// <summary>Its lengths come from the markers of its scene instead of the table.</summary>
    public bool IsMeasured => Parts[0].Length == 0;

    /// <summary>The course of a code from 1 to 13.</summary>
    public static Course Of(int code) => All[code - 1];

    public static Course? Find(int code) => code >= 1 && code <= All.Count ? Of(code) : null;

    /// <summary>Whether a race is run on a straight course, where nobody makes for the rail.</summary>
    public static bool IsStraight(int code, int distance) => Find(code)?.Looks.Straight.Contains(distance) ?? false;

    public bool IsDirt => Venue.IsDirt(Code);

    public CourseRoute? Route(int distance) => Routes.FirstOrDefault(route => route.Serves(distance));

    /// <summary>A straight of no length when the two points are not joined.</summary>
    public CoursePart Part(int from, int to) =>
        Parts.FirstOrDefault(part => part.From == from && part.To == to, new CoursePart(from, to, 0, 0));

    /// <summary>The track points of a race in running order, from the one at or behind the start to the end of the run-out.</summary>
    public TrackStop[] Track(int distance)
    {
        var route = Route(distance) ?? throw new ArgumentException($"Course {Code} has no race of {distance} m.", nameof(distance));
        var post = distance * 100f;
        TrackStop[] stops =
        [
            .. CourseRoute.LayToPost(route.ToPost, post, Sized)[..^1],
            new TrackStop(route.ToPost[^1], post, Sized(route.ToPost[^1], route.RunOut[0])),
            .. CourseRoute.LayRunOut(route.ToPost[^1], route.RunOut, post, Sized),
        ];
        if (route.FromChute) stops[0] = stops[0] with { Distance = 0 };
        return stops;
    }

    /// <summary>The length, in centimetres, that the markers give a part.</summary>
    public float Measure(CoursePart part)
    {
        var start = Layout.Points[part.From].Position;
        return 100 * (part.IsBend
            ? CoursePart.ArcLength(CoursePart.Span(start, Layout.Centres[part.Centre]), Sweep(part))
            : CoursePart.Span(start, Layout.Points[part.To].Position));
    }

    /// <summary>
    /// The place on level ground a fraction of the way along a part, <paramref name="lane"/> centimetres out from the markers.
    /// </summary>
    public TrackPoint Along(CoursePart part, float fraction, float lane = 0)
    {
        var first = Layout.Points[part.From];
        var side = Turn == Venue.RightHanded ? 1 : -1;
        var start = first.Position + first.Left * (side * (lane + part.LaneOffset) / 100);
        if (!part.IsBend) return first with { Position = start + first.Forward * (Measure(part) / 100 * fraction) }
        ;

        var (centre, turned) = (Layout.Centres[part.Centre], side * Sweep(part) * fraction);
        var spoke = Vector3.Transform(start - centre, Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(turned)));
        return new TrackPoint(centre + spoke, (first.Heading + turned + 360) % 360);
    }

    internal static int[] Numbers(string text, char separator = ' ') =>
        [.. text.Split(separator).Select(number => int.Parse(number, CultureInfo.InvariantCulture))];

    private float Sweep(CoursePart bend) => CoursePart.BendAngle(Turn, Layout.Points[bend.From].Heading, Layout.Points[bend.To].Heading);

    private CoursePart Sized(int from, int to)
    {
        var part = Part(from, to);
        return IsMeasured && to != 0 ? part with { Length = Measure(part) } : part;
    }

    private static Course[] ReadAll()
    {
        static IEnumerable<string[]> Rows(string table) => DataTable.Rows(typeof(Course).Assembly, table);
        static CoursePart ReadPart(FieldReader row) => new(row.Int(), row.Int(), row.Int(), row.Float(), row.Float(), row.Float());

        var parts = Rows("course-parts.tsv").ToLookup(cells => cells[0], cells => ReadPart(new FieldReader(cells[1..])));
        var routes = Rows("course-routes.tsv").ToLookup(cells => cells[0], CourseRoute.Read);
        return
        [
            .. DataTable.NamedRows(typeof(Course).Assembly, "courses.tsv").Select(row => new Course(row.Int("code"),
                CourseLayout.Named(row["scene"]), Numbers(row["distances"]), [.. parts[row["code"]]], [.. routes[row["code"]]],
                CourseLooks.Read(row))),
        ];
    }
}
