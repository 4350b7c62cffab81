/*
 * Plays short stretches of a race and checks what the camera does: its shot, glide, field of view,
 * freeze and log lines. Racecourse builds the scene and writes the race into the static RunV. Each
 * test then moves runners there, calls PlaceRunners where their places in the scene matter, and
 * calls getViewerCam or FindHorVerFrontHorse once for each frame. Because RunV is shared, every
 * test body runs through Isolated.Run. Runs and lanes are in centimetres, so a 1200 m race has its
 * post at 120000.
 */
using Torvanel.Art;

namespace Torvanel.Tests.RaceScene;

public class CameraDirectorTests
{
    /// <summary>A racecourse with its markers, a camera and a field of runners, at the start of a race.</summary>
    private static MainF Racecourse(int code, int distance, int field = 3)
    {
        var scene = new Scene(Course.Of(code).Layout.Scene);
        CourseMarkers.Add(scene, Course.Of(code).Layout);
        scene.Add("Main Camera").Attach(new Camera());
        (RunV.gRacLand, RunV.gRacDistance, RunV.gNoofRacingHorse) = (code, distance, field);
        (RunV.gRacMode, RunV.gRacStatus, RunV.gTimeElapsed) = (RaceMode.Live, RaceStatus.Running, 20);
        // RunV must be filled by now, since neither the constructor nor Init_TrackPoint is passed
        // the distance.
        var racecourse = new MainF(scene);
        racecourse.Init_TrackPoint();
        for (var n = 1; n <= field; n++)
        {
            // Runners count from 1. They wait at a run of 0 in lanes 100 apart, so number 14
            // stands at 1400, and the running order starts as their numbers.
            racecourse.gRunHorse[n] = scene.Add($"RaceHorse{n}");
            (RunV.gRacRunHor[n], RunV.gRacRunVer[n], RunV.gRacRunSortHor[n]) = (0, 100 * n, n);
        }

        return racecourse;
    }

    [Fact]
    public void AChangeOfShotGlidesLinearlyOverItsSecondsAndTheFirstShotIsTakenAtOnce() => Isolated.Run(() =>
    {
        var racecourse = Racecourse(CourseCode.ShaTinTurf, 1200);
        racecourse.getViewerCam();
        Assert.Equal((4, 3000f, 18f), (racecourse.lCCStatus, racecourse.lCCCurDistance, racecourse.lCCCurViewFrustum));

        RunV.gRacRunHor[1] = 100;
        var distances = new List<float>();
        // A frame lasts 20 ms, so a glide over 150 frames takes 3 seconds: from 3000 to 5000 that
        // is about 13.33 a frame. The 151st frame shows what happens once the time is up.
        for (var frame = 0; frame < 151; frame++)
        {
            racecourse.getViewerCam();
            distances.Add(racecourse.lCCCurDistance);
        }

        Assert.Equal(21, racecourse.lCCStatus);
        Assert.Equal(3000 + 2000 / 150f, distances[0], 2);
        // A sum of 150 float steps may miss 5000 by a little, hence the tolerance. The frame after
        // it must hold 5000 exactly, so the glide has to end on its target and not merely near it.
        Assert.Equal(5000, distances[149], 1);
        Assert.Equal(5000, distances[150]);
        Assert.Equal((20f, -15f), (racecourse.lCCCurViewFrustum, racecourse.lCCCurAdj.Y));
    });

    /// <summary>
    /// The camera stands exactly where the course's shot puts it, aimed at the watched point with the shot's offsets and field of
    /// view, whether the field waits in the gate off to one side, the leader runs far out of the picture, the field rides high in it
    /// or the camera has frozen on the post.
    /// </summary>
    [Theory]
    [InlineData(CourseCode.MeydanDirt, 1200, "in the gate")]
    [InlineData(CourseCode.ShaTinTurf, 1200, "leader far out")]
    [InlineData(CourseCode.ShaTinTurf, 1200, "field high at the line")]
    [InlineData(CourseCode.ShaTinTurf, 1200, "frozen on the post")]
    public void TheCameraTakesTheShotAsTheScriptWritesIt(int code, int distance, string moment) => Isolated.Run(() =>
    {
        const int Field = 14;
        var racecourse = Racecourse(code, distance, Field);
        var scene = racecourse.gRunHorse[1]!.Scene!;
        var camera = scene.Get<Camera>("Main Camera");
        var post = RunV.gRacDistance * 100;
        void Run(float from, float to)
        {
            // Walking the field up in small steps lets changes of shot and their glides play out
            // as in a race: 20000 to 28000 takes 471 frames, or 9.4 seconds. Runner n trails h by
            // 300 n and waits at 0 until h has passed that.
            for (var h = from; h <= to; h += 17)
            {
                for (var n = 1; n <= Field; n++) RunV.gRacRunHor[n] = MathF.Max(0, h - 300 * n);
                racecourse.PlaceRunners();
                racecourse.getViewerCam();
            }
        }

        switch (moment)
        {
            case "in the gate":
                // One frame is enough here, because the first shot is taken without a glide.
                RunV.gRacStatus = RaceStatus.CountDown;
                racecourse.PlaceRunners();
                racecourse.getViewerCam();
                break;
            case "leader far out":
                Run(20000, 28000);
                // The cross product with the upward axis is level and at right angles to the view,
                // so the leader moves up to 40 m sideways in the picture. PlaceRunners is not
                // called after this, so the camera meets him where he was put.
                racecourse.gRunHorse[1]!.Position += Vector3.Cross(Vector3.UnitY,
                    Vector3.Normalize(RunV.gMainCamLookAt - RunV.gMainCamPos)) * 40;
                racecourse.getViewerCam();
                break;
            case "field high at the line":
                Run(post - 3000, post - 500);
                Assert.Equal(30, racecourse.lCCStatus);
                break;
            default:
                // The last h is 120995, which puts the leader 695 beyond the post.
                Run(post - 3000, post + 1000);
                Assert.True(racecourse.lCCCamStop);
                break;
        }

        // The expected aim is worked out on a second node. LookAt needs the position first, and
        // the offsets are added last because they turn the node away from the aim that LookAt
        // gives. Only X and Y count; Z is dropped.
        var shot = scene.Add("Shot");
        shot.Position = RunV.gMainCamPos;
        shot.LookAt(RunV.gMainCamLookAt);
        shot.Euler += racecourse.lCCCurAdj with { Z = 0 };
        Assert.Equal(RunV.gMainCamPos, camera.Node.Position);
        Assert.Equal(racecourse.lCCCurViewFrustum, camera.FieldOfView);
        // A quaternion and its negative are the same turn, so a dot product near either 1 or -1
        // passes. The bound allows about half a degree between the two.
        Assert.True(Quaternion.Dot(shot.Rotation, camera.Node.Rotation) is > 0.99999f or < -0.99999f,
            $"{camera.Node.Euler} against {shot.Euler}");
    });

    [Fact]
    public void BeyondThePostTheCameraFreezesOnTheLineWhileTheRunnersGoOn() => Isolated.Run(() =>
    {
        var racecourse = Racecourse(CourseCode.ShaTinTurf, 1200);
        var post = RunV.gRacDistance * 100;
        for (var h = post - 3000; h <= post + 2000; h += 85)
        {
            // The other runners stay at 0, so number 1 leads throughout.
            RunV.gRacRunHor[1] = h;
            racecourse.PlaceRunners();
            racecourse.getViewerCam();
        }

        Assert.True(racecourse.lCCCamStop);
        // The tuple holds copies of the two vectors, so the last assertion compares against the
        // moment of freezing, with the leader 30 m further on.
        var frozen = (RunV.gMainCamPos, RunV.gMainCamLookAt);
        Assert.Equal(1000, frozen.gMainCamPos.X, 3);
        Assert.Equal(1000, frozen.gMainCamLookAt.X, 3);
        RunV.gRacRunHor[1] += 3000;
        racecourse.PlaceRunners();
        racecourse.getViewerCam();
        Assert.Equal(frozen, (RunV.gMainCamPos, RunV.gMainCamLookAt));
    });

    [Fact]
    public void LongchampsStraightThousandWatchesTheFieldToTheEndWithoutFreezing() => Isolated.Run(() =>
    {
        var racecourse = Racecourse(CourseCode.Longchamp, 1000);
        // The leader is put 25 m beyond the post, yet this course keeps shot 1 on the middle of
        // the field.
        RunV.gRacRunHor[1] = RunV.gRacDistance * 100 + 2500;
        racecourse.PlaceRunners();
        racecourse.getViewerCam();
        Assert.Equal((1, false, true), (racecourse.lCCStatus, racecourse.lCCCamStop, racecourse.lCCCenterPos));
    });

    /// <summary>
    /// The watched lane moves 40 in a frame of 200 ms. From 0, 25 frames reach 1000; from 500, one
    /// frame towards 300 reaches 460. The other rows show where it stops: at the limit of 1200
    /// though the leader is at 2000, and at the leader's own 300 without passing it.
    /// </summary>
    [Theory]
    [InlineData(0, 2000, 1200, 25, 1000)]
    [InlineData(1200, 2000, 1200, 500, 1200)]
    [InlineData(900, 300, 1200, 25, 300)]
    [InlineData(500, 300, 1200, 1, 460)]
    public void InTheStraightTheWatchedLaneFollowsTheLeaderOutOnlyToTheLimit(float from, float leaderLane, float limit,
        int frames, float lane) =>
        Isolated.Run(() =>
        {
            var racecourse = Racecourse(CourseCode.ShaTinTurf, 1200);
            (RunV.gRacRunHor[2], RunV.gRacRunVer[2], RunV.gTimeElapsed) = (RunV.gRacRunDistance[4] + 100, leaderLane, 200);
            // Runner 2 alone has left the gate, so he must be the one found, whatever lane the
            // watch starts from.
            racecourse.lCCHorVer = from;
            for (var frame = 0; frame < frames; frame++) racecourse.FindHorVerFrontHorse(limit);
            Assert.Equal((2, lane), (racecourse.lCCHorSortNo, racecourse.lCCHorVer));
        });

    /// <summary>Tokyo and the courses of the west name the bound of the chain's shot in the debug log; Sha Tin names none.</summary>
    [Theory]
    [InlineData(CourseCode.TokyoTurf, 1600, 95000, "L(6)")]
    [InlineData(CourseCode.Longchamp, 1600, 100000, "below L(5) - 5000")]
    [InlineData(CourseCode.ShaTinTurf, 1200, 32000, null)]
    public void SomeCoursesNameTheirShotsBoundInTheDebugLog(int code, int distance, float run, string? logged) => Isolated.Run(() =>
    {
        var racecourse = Racecourse(code, distance);
        RunV.gRacRunHor[1] = run;
        // The sink is static, so the earlier one is kept and put back even when the camera throws.
        var (lines, earlier) = (new List<string>(), Engine.Log.Sink);
        Engine.Log.Sink = lines.Add;
        try
        {
            racecourse.getViewerCam();
        }
        finally
        {
            Engine.Log.Sink = earlier;
        }

        Assert.Equal(logged is null ? [] : [logged], lines);
    });

    [Fact]
    public void OfTwoLeadersLevelTheLowerNumberIsWatched() => Isolated.Run(() =>
    {
        var racecourse = Racecourse(CourseCode.ShaTinTurf, 1200);
        (RunV.gRacRunHor[2], RunV.gRacRunHor[3]) = (5000, 5000);
        // Number 1 is still first in gRacRunSortHor when this is called but has not run, so the
        // answer must come from the runs themselves.
        racecourse.FindHorVerFrontHorse(1200);
        Assert.Equal(2, racecourse.lCCHorSortNo);
    });
}
