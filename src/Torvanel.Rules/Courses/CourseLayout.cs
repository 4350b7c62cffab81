namespace Torvanel.Rules;

/// <summary>A place on the running line, in metres. Heading 0 runs along +x and 90 along -z.</summary>
public readonly record struct TrackPoint(Vector3 Position, float Heading)
{
    public Vector3 Forward => new(MathF.Cos(float.DegreesToRadians(Heading)), 0, -MathF.Sin(float.DegreesToRadians(Heading)));

    /// <summary>To a rider's left.</summary>
    public Vector3 Left => new(-Forward.Z, 0, Forward.X);
}

/// <summary>The markers of one racecourse scene, by number. A scene's turf and dirt courses share them.</summary>
public sealed record CourseLayout(string Scene, IReadOnlyDictionary<int, TrackPoint> Points, IReadOnlyDictionary<int, Vector3> Centres)
{
    public const string ShaTin = "PlayGround_HK_SaiTin";
    public const string HappyValley = "PlayGroun_HK_HappyValley";
    public const string Tokyo = "PlayGround_Tokyo";
    public const string Rosehill = "PlayGround_RoseHill";
    public const string ChurchillDowns = "PlayGround_ChurchillDowns";
    public const string Longchamp = "PlayGround_Longchamp";
    public const string Meydan = "PlayGround_Meydan";
    public const string Flemington = "PlayGround_Flemington";
    public const string Ascot = "PlayGround_Acsot";

    public static IReadOnlyList<CourseLayout> All { get; } =
        [.. DataTable.Rows(typeof(CourseLayout).Assembly, "course-markers.tsv").GroupBy(cells => cells[0]).Select(Read)];

    public IEnumerable<Course> Courses => Course.All.Where(course => course.Layout.Scene == Scene);

    public static CourseLayout Named(string scene) => All.First(layout => layout.Scene == scene);

    /// <summary>The group under which a scene keeps the invisible nodes from which a race measures its course.</summary>
    public const string MarkerGroup = "TrackPoint";

    /// <summary>Those nodes, by name: the race's scratch point, the track points and the bend centres.</summary>
    public IEnumerable<(string Name, Vector3 Position, Vector3 Euler)> Markers()
    {
        yield return ("TempPoint", default, default);
        foreach (var (number, point) in Points) yield return ($"TrackPoint{number}", point.Position, Vector3.UnitY * point.Heading);
        foreach (var (number, centre) in Centres) yield return ($"TrackCenter{number}", centre, default);
    }

    private static CourseLayout Read(IGrouping<string, string[]> markers)
    {
        Dictionary<int, TrackPoint> points = [];
        Dictionary<int, Vector3> centres = [];
        foreach (var cells in markers)
        {
            var row = new FieldReader(cells[2..]);
            var (number, position) = (row.Int(), new Vector3(row.Float(), 0, row.Float()));
            if (cells[1] == "centre") centres[number] = position;
            else points[number] = new TrackPoint(position, row.Float());
        }

        return new CourseLayout(markers.Key, points, centres);
    }
}
