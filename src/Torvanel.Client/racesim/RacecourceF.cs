using System.Runtime.CompilerServices;
using static Torvanel.Client.MainF;
using static Torvanel.Client.RunV;

namespace Torvanel.Client;

/// <summary>The course model: the track, the markers and the gate of the race that is about to be run.</summary>
public static partial class RacecourceF
{
    /// <summary>By the track point where it begins: the length of a part that the scene's markers measure.</summary>
    public static readonly float[] gPart_Distance = new float[TrackPoints + 1];

    /// <summary>By the track point where it begins: the bend centre of a measured part, 0 for a straight.</summary>
    public static readonly int[] gPart_Center = new int[TrackPoints + 1];

    /// <summary>Whether a race is run on a straight course, where nobody makes for the rail.</summary>
    public static bool CheckStraight(int lLand, int lDistance) => Course.IsStraight(lLand, lDistance);

    public static bool getSandLandNo(int lLand) => Venue.IsDirt(lLand);

    public static void SetLeftRightRun()
    {
        gTrack_RoundType = Course.Find(gRacLand)?.Looks.RoundType ?? 0;
        if (Course.Find(gRacLand) is { } course) gTrack_LeftRight = course.Turn;
    }

    /// <summary>Lays out the track points that the race passes, with the distance at which it passes each.</summary>
    public static void SetTrackPoint()
    {
        for (var i = 1; i <= TrackPoints; i++) (gTrackSeq[i], gTrackPointDistance[i], gTrackCenter[i], gRoundVerAdj[i]) = (0, 0, 0, 0);
        if (Course.Find(gRacLand) is not { } course) return;

        var route = course.Route((int)gRacDistance);
        if (route is null && !course.Looks.LoneRunOut) return;
        if (course.IsMeasured)
        {
            if (route is not null) SetTrackPointArray(route.ToPost);
            SetFinishTrackPointArray((route ?? course.Routes[0]).RunOut);
            return;
        }

        // A race that no route serves has its run-out alone, laid on from the usual post.
        var usual = course.Routes[0];
        var stops =
            route is null ? CourseRoute.LayRunOut(usual.ToPost[^1], usual.RunOut, Post, course.Part) : course.Track((int)gRacDistance);
        for (var i = 0; i < stops.Length; i++)
        {
            (gTrackSeq[i + 1], gTrackPointDistance[i + 1]) = (stops[i].Point, stops[i].Distance);
            (gTrackCenter[i + 1], gRoundVerAdj[i + 1]) = (stops[i].Onward.Centre, stops[i].Onward.LaneOffset);
        }
    }

    /// <summary>The points of a measured course up to the post, counted back from it.</summary>
    public static void SetTrackPointArray(int[] lTrackSeq)
    {
        var n = lTrackSeq.Length;
        for (var i = 1; i <= n; i++) (gTrackSeq[i], gTrackCenter[i]) = (lTrackSeq[i - 1], gPart_Center[lTrackSeq[i - 1]]);
        gTrackPointDistance[n] = Post;
        for (var i = n - 1; i >= 1; i--) gTrackPointDistance[i] = gTrackPointDistance[i + 1] - gPart_Distance[gTrackSeq[i]];
    }

    /// <summary>The run-out of a measured course, counted on from the post into the free elements.</summary>
    public static void SetFinishTrackPointArray(int[] lTrackSeq)
    {
        var j = 1;
        for (var i = 1; i <= TrackPoints; i++)
        {
            if (gTrackSeq[i] != 0) continue;
            if (j > lTrackSeq.Length) return;
            (gTrackSeq[i], gTrackCenter[i]) = (lTrackSeq[j - 1], gPart_Center[lTrackSeq[j - 1]]);
            gTrackPointDistance[i] = (j == 1 ? Post : gTrackPointDistance[i - 1]) + gPart_Distance[gTrackSeq[i - 1]];
            j++;
        }
    }

    /// <summary>Whether a runner is in a bend that the race's course counts.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static bool CheckisRound(int lHorseNo)
    {
        var (distance, length) = (gRacRunHor[lHorseNo], (int)gRacDistance);
        if (Course.Find(gRacLand)?.Looks is not { } looks) return false;
        if (looks.BendsByLap) return RunF.CheckisRound(distance) > 0;
        return (looks.FirstBend.Contains(length) && OnFirstBend(distance)) || (looks.LastBend.Contains(length) && OnLastBend(distance));
    }

    /// <summary>Measures one part of the course from the scene's markers.</summary>
    internal static void MeasurePart(MainF race, CoursePart part)
    {
        var (start, end) = (Marker(race.ObjTrackPoint, part.From), Marker(race.ObjTrackPoint, part.To));
        gPart_Distance[part.From] = part.IsBend
            ? race.CalDistanceCircle(Marker(race.ObjTrackCenter, part.Centre), start, end) * 100
            : CoursePart.Span(start.Position, end.Position) * 100;
        gPart_Center[part.From] = part.Centre;
    }

    private static Node Marker(Node?[] markers, int number) =>
        markers[number] ?? throw new InvalidOperationException($"The scene has no marker {number} for course {RunV.gRacLand}.");
}
