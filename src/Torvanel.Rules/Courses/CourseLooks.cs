using System.Globalization;

namespace Torvanel.Rules;

/// <summary>The columns of a course's row after its distances.</summary>
/// <param name="GateTilt">Degrees about x by which the race lays its gate down in the scene.</param>
/// <param name="GateTurn">Degrees about y by which the race turns its gate round.</param>
/// <param name="RailInset">Centimetres by which the inside rail stands inside the markers.</param>
/// <param name="RoundType">1 where the field runs on the outside line.</param>
/// <param name="Straight">The distances run without a bend.</param>
/// <param name="FirstBend">The distances at which a runner in the first bend counts as in a bend.</param>
/// <param name="LastBend">The same for the last bend.</param>
/// <param name="BendsByLap">Whether the bends come from the course's lap instead of the two sets above.</param>
/// <param name="BendMarkers">Where the last bend ends and begins and the first bend ends and begins, worked out in that order.</param>
/// <param name="RunMarkers">Where the race's third and fourth phases begin.</param>
/// <param name="ClosingWindow">From and to, in centimetres from the end of the last bend, where the closing control holds.</param>
/// <param name="Stalls">Where the stalls stand.</param>
/// <param name="StraightStalls">Where they stand for a straight distance, when that gate stands elsewhere.</param>
/// <param name="GateShift">Metres to the riders' left from the anchor stall's lane to the gate's origin.</param>
/// <param name="GateHeights">Centimetres above level ground, by distance, of a gate that stands on a slope.</param>
/// <param name="Timed">Whether the race's sections are timed.</param>
public sealed record CourseLooks(
    int GateTilt, int GateTurn, float RailInset, int RoundType, DistanceSet Straight, DistanceSet FirstBend, DistanceSet LastBend,
    bool BendsByLap, IReadOnlyList<CourseMarker> BendMarkers, IReadOnlyList<CourseMarker> RunMarkers, (float From, float To) ClosingWindow,
    StallLanes Stalls, StallLanes? StraightStalls, float GateShift, IReadOnlyDictionary<int, float> GateHeights, bool Timed)
{
    /// <summary>Written in the bend columns of a course whose bends its lap gives.</summary>
    public const string ByLap = "lap";

    public static CourseLooks Read(FieldReader row)
    {
        var (tilt, turn, inset, round, straight) = (row.Int(), row.Int(), row.Float(), row.Int(), DistanceSet.Parse(row.Text()));
        var (first, last) = (row.Text(), row.Text());
        var (bends, runs, window) = (Markers(row.Text()), Markers(row.Text()), Course.Numbers(row.Text()));
        var stalls = StallLanes.Parse(row.Text());
        var straightStalls = row.Text() is var text && text != "-" ? StallLanes.Parse(text) : null;
        var (shift, heights) = (float.Parse(row.Text(), CultureInfo.InvariantCulture), Heights(row.Text()));
        var (byLap, firstBend, lastBend) = first == ByLap
            ? (true, DistanceSet.None, DistanceSet.None)
            : (false, DistanceSet.Parse(first), DistanceSet.Parse(last));
        return new CourseLooks(
            tilt, turn, inset, round, straight, firstBend, lastBend, byLap, bends, runs, (window[0], window[1]), stalls, straightStalls,
            shift, heights, row.Int() == 1);
    }

    private static Dictionary<int, float> Heights(string text) => text == "-"
        ? []
        : text.Split(' ').Select(pair => pair.Split('=')).ToDictionary(
            pair => int.Parse(pair[0], CultureInfo.InvariantCulture), pair => float.Parse(pair[1], CultureInfo.InvariantCulture));

    private static CourseMarker[] Markers(string text) => [.. text.Split(' ').Select(CourseMarker.Parse)];
}
