using static Torvanel.Client.RunV;
using static Torvanel.Rules.CourseCode;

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
        if (Course.Find(gRacLand) is null) return;

        (gRacRunDistance[1], gRacRunDistance[2]) = (20000, 40000);
        if (gRacLand == HappyValley)
        {
            PrepareHVDistance();
            PrepareHVUDPoint();
        }

        var p = gPart_Distance;
        var r = gRacRoundDistance;
        switch (gRacLand)
        {
            case ShaTinTurf: Backwards(post - 45000, gRunGrassHalfRoundLenght, 50000, gRunGrassHalfRoundLenght); break;
            case HappyValley:
                (r[4], r[3], r[2], r[1]) = (gRunHVPartDistance[14], gRunHVPartDistance[13], gRunHVPartDistance[12], gRunHVPartDistance[6]);
                break;
            case ShaTinDirt: Backwards(post - 44500, gRunDirtHalfRoundLenght, 49000, gRunDirtHalfRoundLenght); break;
            case TokyoTurf: FromPost(46999.99f, 101820.83f, 153820.83f, 208641.63f); break;
            case TokyoDirt: FromPost(47000, 91900.25f, 143900.23f, 188800.48f); break;
            case Rosehill: FromPost(40800, 64905.79f, 269251.84f, 288235.44f); break;
            case ChurchillTurf: FromPost(36901.75f, 67218.13f, 107616.38f, 137932.72f); break;
            case ChurchillDirt: FromPost(36700, 76598.234f, 116598.234f, 156496.45f); break;
            case Longchamp: FromPost(53300, 132947.05f, 221179.72f, 263277.06f); break;
            case MeydanTurf: Backwards(post - p[5], p[4], p[3], p[2]); break;
            case MeydanDirt: Backwards(post - p[12], p[11], p[10], p[9]); break;
            case Flemington: Backwards(post - p[7], p[4], p[3], p[2]); break;
            case Ascot: Backwards(post - p[7], p[6], p[5] + p[4] + p[3], p[2]); break;
        }

        (gRacRunDistance[3], gRacRunDistance[4]) = (r[3], r[4]);
        switch (gRacLand)
        {
            case ShaTinTurf: (gRacRunDistance[3], gRacRunDistance[4]) = (gRacLastDistance[8], gRacLastDistance[4] - 5000); break;
            case ShaTinDirt: (gRacRunDistance[3], gRacRunDistance[4]) = (gRacLastDistance[8], gRacLastDistance[4] - 4450); break;
            case Ascot: gRacRunDistance[3] = gRacRunDistance[4] - (p[6] + 10000); break;
        }

        (gRacControlLFStart, gRacControlLFEnd) = gRacLand switch
        {
            ShaTinTurf or HappyValley or ShaTinDirt => (r[4] - 12000, r[4]),
            TokyoTurf or TokyoDirt => (r[4] - 10000, r[4] + 2000),
            Rosehill => (r[4] - 14000, r[4]),
            Longchamp => (r[4] - 7000, r[4] + 8000),
            _ => (r[4] - 15000, r[4]),
        };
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

    // Each bend marker counted back from the one after it.
    private static void Backwards(float r4, float last, float between, float first)
    {
        var r = gRacRoundDistance;
        r[4] = r4;
        r[3] = r[4] - last;
        r[2] = r[3] - between;
        r[1] = r[2] - first;
    }

    private static void FromPost(float r4, float r3, float r2, float r1)
    {
        var (r, post) = (gRacRoundDistance, Post);
        (r[4], r[3], r[2], r[1]) = (post - r4, post - r3, post - r2, post - r1);
    }
}
