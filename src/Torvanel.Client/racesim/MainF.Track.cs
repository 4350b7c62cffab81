namespace Torvanel.Client;

// The course of the race as the scene lays it out: its markers, and the track points that the race passes in running order.
public partial class MainF
{
    public const int TrackPoints = 20, TrackCentres = 10;

    /// <summary>The scratch node with which the scene works out positions.</summary>
    public Node? ObjTempPoint;

    public readonly Node?[] ObjTrackPoint = new Node?[TrackPoints + 1];
    public readonly Node?[] ObjTrackCenter = new Node?[TrackCentres + 1];

    /// <summary>
    /// The track points of the race in running order, from the one at or behind the start to the end of the run-out; 0 after.
    /// </summary>
    public static readonly int[] gTrackSeq = new int[TrackPoints + 1];

    /// <summary>Where the race passes each of <see cref="gTrackSeq"/>: the post at the race distance, negative behind the start.</summary>
    public static readonly float[] gTrackPointDistance = new float[TrackPoints + 1];

    /// <summary>The bend centre of the part that begins at each of <see cref="gTrackSeq"/>; 0 on a straight.</summary>
    public static readonly int[] gTrackCenter = new int[TrackPoints + 1];

    /// <summary>What the scene adds to every lane value on each part.</summary>
    public static readonly float[] gRoundVerAdj = new float[TrackPoints + 1];

    /// <summary><see cref="Venue.RightHanded"/>: the headings grow through a bend; <see cref="Venue.LeftHanded"/>: they fall.</summary>
    public static int gTrack_LeftRight = Venue.RightHanded;

    /// <summary>1 at Flemington, whose bends the scene lays out by a rule of their own.</summary>
    public static int gTrack_RoundType;

    /// <summary>
    /// Measures the course of the race from the markers of the scene that shows it, and lays out the track and its markers.
    /// </summary>
    public virtual void Init_TrackPoint()
    {
        ObjTempPoint = scene.Find("TrackPoint/TempPoint");
        for (var n = 1; n <= TrackPoints; n++) ObjTrackPoint[n] = scene.Find($"TrackPoint/TrackPoint{n}");
        for (var n = 1; n <= TrackCentres; n++) ObjTrackCenter[n] = scene.Find($"TrackPoint/TrackCenter{n}");
        Array.Clear(RacecourceF.gPart_Distance);
        Array.Clear(RacecourceF.gPart_Center);

        // The bend angles depend on the running direction.
        RacecourceF.SetLeftRightRun();
        if (Course.Find(RunV.gRacLand) is { IsMeasured: true } course)
        {
            foreach (var part in course.Parts) RacecourceF.MeasurePart(this, part);
        }

        for (var k = 1; k <= TrackPoints; k++) Log.Debug($"RacecourceF.gPart_Distance[{k}] ={PubF.CStr(RacecourceF.gPart_Distance[k])}");
        RacecourceF.SetTrackPoint();
        RacecourceF.PrepareDistance();
    }

    /// <summary>The length of a bend in metres, from its centre and the track points at its two ends.</summary>
    public virtual float CalDistanceCircle(Node center, Node start, Node end)
    {
        var radius = CoursePart.Span(start.Position, center.Position);
        var (startHeading, endHeading) = (start.Euler.Y, end.Euler.Y);
        Log.Debug($"lRadius={PubF.CStr(radius)}");
        Log.Debug($"lStartY={PubF.CStr(startHeading)}");
        Log.Debug($"lEndY={PubF.CStr(endHeading)}");
        var angle = CoursePart.BendAngle(gTrack_LeftRight, startHeading, endHeading);
        Log.Debug($"lAngle={PubF.CStr(angle)}");
        return CoursePart.ArcLength(radius, angle);
    }
}
