using System.Globalization;

namespace Torvanel.Rules;

/// <summary>
/// The columns of a course's row after its distances: how the course stands in its scene, and how the race runs on it. The race,
/// its camera and the scenery read a course's facts here rather than asking which course it is.
/// </summary>
public sealed record CourseLooks
{
    /// <summary>Written in the bend columns of a course whose bends its lap gives.</summary>
    public const string ByLap = "lap";

    /// <summary>Written in the lane share column of a course whose share of the lane changes through the race.</summary>
    public const string Graded = "graded";

    /// <summary>Degrees about x by which the race lays its gate down in the scene.</summary>
    public required int GateTilt { get; init; }

    /// <summary>Degrees about y by which the race turns its gate round.</summary>
    public required int GateTurn { get; init; }

    /// <summary>Centimetres by which the inside rail stands inside the markers.</summary>
    public required float RailInset { get; init; }

    /// <summary>1 where the field runs on the outside line.</summary>
    public required int RoundType { get; init; }

    /// <summary>The distances run without a bend.</summary>
    public required DistanceSet Straight { get; init; }

    /// <summary>The distances at which a runner in the first bend counts as in a bend.</summary>
    public required DistanceSet FirstBend { get; init; }

    /// <summary>The same for the last bend.</summary>
    public required DistanceSet LastBend { get; init; }

    /// <summary>Whether the bends come from the course's lap instead of the two sets above.</summary>
    public required bool BendsByLap { get; init; }

    /// <summary>Where the last bend ends and begins and the first bend ends and begins, worked out in that order.</summary>
    public required IReadOnlyList<CourseMarker> BendMarkers { get; init; }

    /// <summary>Where the race's third and fourth phases begin.</summary>
    public required IReadOnlyList<CourseMarker> RunMarkers { get; init; }

    /// <summary>From and to, in centimetres from the end of the last bend, where the closing control holds.</summary>
    public required (float From, float To) ClosingWindow { get; init; }

    /// <summary>Where the stalls stand.</summary>
    public required StallLanes Stalls { get; init; }

    /// <summary>Where they stand for a straight distance, when that gate stands elsewhere.</summary>
    public required StallLanes? StraightStalls { get; init; }

    /// <summary>Metres to the riders' left from the anchor stall's lane to the gate's origin.</summary>
    public required float GateShift { get; init; }

    /// <summary>Centimetres above level ground, by distance, of a gate that stands on a slope.</summary>
    public required IReadOnlyDictionary<int, float> GateHeights { get; init; }

    /// <summary>Whether the race's sections are timed.</summary>
    public required bool Timed { get; init; }

    /// <summary>The distances at which a runner out wide in the first bend covers less ground forward for its lane.</summary>
    public required DistanceSet WideFirst { get; init; }

    /// <summary>The same for the last bend.</summary>
    public required DistanceSet WideLast { get; init; }

    /// <summary>
    /// The bend's length in centimetres, against which a lane's extra way round is reckoned, written as a marker is; none where
    /// a lane costs nothing.
    /// </summary>
    public required CourseMarker? BendReference { get; init; }

    /// <summary>The share of a runner's lane that counts against the bend's length, where it is not graded; 0 for none.</summary>
    public required float LaneShare { get; init; }

    /// <summary>Whether the share is graded through the race instead.</summary>
    public required bool GradedShare { get; init; }

    /// <summary>Where it is graded: the distances at which it is eased in the first 100 m of the first bend.</summary>
    public required DistanceSet EarlyShare { get; init; }

    /// <summary>
    /// When the gate may be taken away: the first rule whose distances hold the race gives the marker that the leader must pass.
    /// None holds where the gate stays.
    /// </summary>
    public required IReadOnlyList<(DistanceSet Distances, CourseMarker Beyond)> GateHide { get; init; }

    /// <summary>Whether a distance that no route serves lays its run-out alone; else it lays nothing.</summary>
    public required bool LoneRunOut { get; init; }

    /// <summary>Whether the jockeys ride the tight course's own way: its computer jockey, and its holds before the last bend.</summary>
    public required bool TightJockeys { get; init; }

    /// <summary>Whether the course rises and falls with the slope table, its runners and its turf with it.</summary>
    public required bool Sloped { get; init; }

    /// <summary>
    /// Centimetres by which the field's running line drifts from the markers, along the back straight and along the home
    /// straight; none where it keeps to the rail's inset.
    /// </summary>
    public required (float Back, float Home)? LaneDrift { get; init; }

    /// <summary>The parts, by their first and last track point, along which the inside rail stands at the home straight's drift.</summary>
    public required IReadOnlyList<(int From, int To)> DriftRail { get; init; }

    /// <summary>The parts that the scene lays as a straight course, wider than the rest of the track.</summary>
    public required IReadOnlyList<(int From, int To)> StraightCourse { get; init; }

    /// <summary>Whether the course is lit for the evening, which keeps its own ambient light and a softer sun.</summary>
    public required bool Floodlit { get; init; }

    public static CourseLooks Read(TableRow row)
    {
        var (first, last) = (row["first bend"], row["last bend"]);
        var byLap = first == ByLap;
        var window = Course.Numbers(row["closing window"]);
        return new CourseLooks
        {
            GateTilt = row.Int("tilt"),
            GateTurn = row.Int("turn"),
            RailInset = row.Float("rail inset"),
            RoundType = row.Int("round type"),
            Straight = DistanceSet.Parse(row["straight"]),
            FirstBend = byLap ? DistanceSet.None : DistanceSet.Parse(first),
            LastBend = byLap ? DistanceSet.None : DistanceSet.Parse(last),
            BendsByLap = byLap,
            BendMarkers = Markers(row["bend markers"]),
            RunMarkers = Markers(row["run markers"]),
            ClosingWindow = (window[0], window[1]),
            Stalls = StallLanes.Parse(row["stalls"]),
            StraightStalls = row["straight stalls"] is var stalls && stalls != "-" ? StallLanes.Parse(stalls) : null,
            GateShift = row.Float("gate shift"),
            GateHeights = Heights(row["gate heights"]),
            Timed = row.Flag("timed"),
            WideFirst = DistanceSet.Parse(row["wide first"]),
            WideLast = DistanceSet.Parse(row["wide last"]),
            BendReference = row["bend reference"] is var reference && reference != "-" ? CourseMarker.Parse(reference) : null,
            LaneShare = row["lane share"] is Graded or "-" ? 0 : row.Float("lane share"),
            GradedShare = row["lane share"] == Graded,
            EarlyShare = DistanceSet.Parse(row["early share"]),
            GateHide = Rules(row["gate hide"]),
            LoneRunOut = row.Flag("run-out alone"),
            TightJockeys = row.Flag("tight jockeys"),
            Sloped = row.Flag("sloped"),
            LaneDrift = row["lane drift"] is var drift && drift != "-"
                ? (Floats(drift)[0], Floats(drift)[1])
                : null,
            DriftRail = Parts(row["drift rail"]),
            StraightCourse = Parts(row["straight course"]),
            Floodlit = row.Flag("floodlit"),
        };
    }

    private static Dictionary<int, float> Heights(string text) => text == "-"
        ? []
        : text.Split(' ').Select(pair => pair.Split('=')).ToDictionary(
            pair => int.Parse(pair[0], CultureInfo.InvariantCulture), pair => float.Parse(pair[1], CultureInfo.InvariantCulture));

    private static CourseMarker[] Markers(string text) => [.. text.Split(' ').Select(CourseMarker.Parse)];

    private static float[] Floats(string text) => [.. text.Split(' ').Select(number => float.Parse(number, CultureInfo.InvariantCulture))];

    // Rules written as distances=marker, separated by spaces; the distances of a rule are one range, a distance or *.
    private static (DistanceSet, CourseMarker)[] Rules(string text) => text == "-"
        ? []
        : [.. text.Split(' ').Select(rule => rule.Split('=')).Select(pair => (DistanceSet.Parse(pair[0]), CourseMarker.Parse(pair[1])))];

    // Parts written as from-to, separated by spaces.
    private static (int, int)[] Parts(string text) => text == "-"
        ? []
        : [.. text.Split(' ').Select(part => Course.Numbers(part, '-')).Select(points => (points[0], points[1]))];
}
