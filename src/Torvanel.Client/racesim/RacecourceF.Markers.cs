using static Torvanel.Client.RunV;

namespace Torvanel.Client;

// The places along the course where the race changes phase, and the bends that the running model slows for.
public static partial class RacecourceF
{
    /// <summary>
    /// Sets the markers of the race from its code and distance. The track must be laid first, because they share its parts.
    /// </summary>
    public static void PrepareDistance()
    {
        var post = Post;
        for (var k = 1; k <= 10; k++) (gRacFirstDistance[k], gRacLastDistance[k]) = (k * 10000, post - k * 10000);
        if (Course.Find(gRacLand)?.Looks is not { } looks) return;

        (gRacRunDistance[1], gRacRunDistance[2]) = (20000, 40000);
        if (looks.BendsByLap) PrepareHVDistance();
        if (looks.Sloped) PrepareHVUDPoint();

        var r = gRacRoundDistance;
        for (var k = 0; k < 4; k++) r[4 - k] = looks.BendMarkers[k].Value(Read);
        (gRacRunDistance[3], gRacRunDistance[4]) = (looks.RunMarkers[0].Value(Read), looks.RunMarkers[1].Value(Read));
        (gRacControlLFStart, gRacControlLFEnd) = (r[4] + looks.ClosingWindow.From, r[4] + looks.ClosingWindow.To);
        Log.Debug($"RunV.gRacRoundDistance[1]={PubF.CStr(r[1])}");
    }

    /// <summary>Where the pieces of Happy Valley's lap begin, backwards from the post and on after it.</summary>
    public static void PrepareHVDistance()
    {
        float[] before =
        [
            gRunHVStraightA_Length, gRunHVRoundF_Length, gRunHVStraightD_Length, gRunHVRoundE_Length, gRunHVRoundD_Length,
            gRunHVStraightC_Length, gRunHVRoundC_Length, gRunHVRoundB_Length, gRunHVRoundA_Length, gRunHVStraightB_Length,
            gRunHVStraightA_Length, gRunHVRoundF_Length, gRunHVStraightD_Length, gRunHVRoundE_Length,
        ];
        var boundary = Post;
        for (var i = 0; i < before.Length; i++) gRunHVPartDistance[14 - i] = boundary -= before[i];

        float[] after =
        [
            gRunHVStraightB_Length, gRunHVRoundA_Length, gRunHVRoundB_Length, gRunHVRoundC_Length, gRunHVStraightC_Length,
            gRunHVRoundD_Length, gRunHVRoundE_Length, gRunHVStraightD_Length,
        ];
        boundary = Post;
        for (var i = 0; i < after.Length; i++) gRunHVAfterPartDistance[i + 1] = boundary += after[i];
    }

    /// <summary>Lays Happy Valley's slope points out as heights along the race, before the post and after it.</summary>
    public static void PrepareHVUDPoint()
    {
        var points = HappyValleySlope.Points;
        for (var k = 1; k <= points.Count; k++)
            (gRunUDPoint[k], gRunUDPointLength[k]) = (new Vector3(0, points[k - 1].Height, 0), points[k - 1].Length);

        var (distances, heights) = HappyValleySlope.ToPost(Post);
        distances.CopyTo(gRunHVUDPartDistance, 1);
        heights.CopyTo(gRunHVUDPartPosY, 1);
        (distances, heights) = HappyValleySlope.AfterPost(Post);
        distances.CopyTo(gRunHVUDAfterPartDistance, 1);
        heights.CopyTo(gRunHVUDAfterPartPosY, 1);
    }

    /// <summary>The names that a course's markers, and the lengths that its row writes as markers, are written in.</summary>
    internal static float Read(string name, int index) => name switch
    {
        "post" => Post,
        "r" => gRacRoundDistance[index],
        "first" => gRacFirstDistance[index],
        "last" => gRacLastDistance[index],
        "p" => gPart_Distance[index],
        "lap" => gRunHVPartDistance[index],
        "grasshalf" => gRunGrassHalfRoundLenght,
        "dirthalf" => gRunDirtHalfRoundLenght,
        _ => throw new InvalidDataException($"A course marker names {name}{index}, which the race does not know."),
    };
}
