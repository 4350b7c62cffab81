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
        MainF.Init_TrackPoint(scene);
        var racecourse = new MainF(scene);
        for (var n = 1; n <= field; n++)
        {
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
        for (var frame = 0; frame < 151; frame++)
        {
            racecourse.getViewerCam();
            distances.Add(racecourse.lCCCurDistance);
        }

        Assert.Equal(21, racecourse.lCCStatus);
        Assert.Equal(3000 + 2000 / 150f, distances[0], 2);
        Assert.Equal(5000, distances[149], 1);
        Assert.Equal(5000, distances[150]);
        Assert.Equal((20f, -15f), (racecourse.lCCCurViewFrustum, racecourse.lCCCurAdj.Y));
    });

    /// <summary>The course's shot stands as written while it holds the leader; when he would leave it, it turns just enough.</summary>
    [Fact]
    public void TheCameraTurnsOnlyToKeepTheLeaderInThePicture() => Isolated.Run(() =>
    {
        var racecourse = Racecourse(CourseCode.ShaTinTurf, 1200);
        var camera = racecourse.gRunHorse[1]!.Scene!.Get<Camera>("Main Camera");
        RunV.gRacRunHor[1] = 20000;
        racecourse.PlaceRunners();
        for (var frame = 0; frame < 500; frame++) racecourse.getViewerCam();
        var aimed = Angles.ToEuler(Angles.Facing(RunV.gMainCamLookAt - RunV.gMainCamPos)) + racecourse.lCCCurAdj;
        Assert.Equal(Angles.Wrap(aimed).Y, camera.Node.Euler.Y, 2);

        // The leader far out to one side of the point that the shot watches.
        racecourse.gRunHorse[1]!.Position += Vector3.Cross(Vector3.UnitY, Vector3.Normalize(RunV.gMainCamLookAt - RunV.gMainCamPos)) * 40;
        racecourse.getViewerCam();
        var seen = camera.ToView(racecourse.gRunHorse[1]!.Position + new Vector3(0, 1.2f, 0), 16 / 9f);
        Assert.InRange(seen.X, 0.85f, 0.98f);
        Assert.NotEqual(Angles.Wrap(aimed).Y, camera.Node.Euler.Y, 1);
    });

    /// <summary>Looking down from the stands at the leader's hoofs leaves the field along the top of the picture; the camera tilts
    /// up to bring it to the middle, and the still view of the post keeps the tilt that it froze with.</summary>
    [Fact]
    public void AFieldRidingHighInThePictureIsBroughtToItsMiddleAndTheFrozenViewKeepsItsTilt() => Isolated.Run(() =>
    {
        var racecourse = Racecourse(CourseCode.ShaTinTurf, 1200, field: 6);
        var camera = racecourse.gRunHorse[1]!.Scene!.Get<Camera>("Main Camera");
        var post = RunV.gRacDistance * 100;
        float Band()
        {
            var heights = Enumerable.Range(1, 6).Select(n => camera.ToView(racecourse.gRunHorse[n]!.Position + new Vector3(0, 1.2f, 0), 16 / 9f).Y);
            return (heights.Min() + heights.Max()) / 2;
        }

        for (var h = post - 3000; h <= post - 500; h += 17)
        {
            for (var n = 1; n <= 6; n++) RunV.gRacRunHor[n] = h - 300 * n;
            racecourse.PlaceRunners();
            racecourse.getViewerCam();
        }

        // The line at phase 30 pitches the camera 5 degrees further down than the leader, and the tilt takes most of it back.
        Assert.Equal(30, racecourse.lCCStatus);
        var aimed = Angles.ToEuler(Angles.Facing(RunV.gMainCamLookAt - RunV.gMainCamPos)) + racecourse.lCCCurAdj;
        Assert.InRange(Angles.Wrap(aimed).X - camera.Node.Euler.X, 2, 9);
        Assert.InRange(Band(), 0.4f, 0.56f);

        for (var h = post - 500; h <= post + 1000; h += 17)
        {
            for (var n = 1; n <= 6; n++) RunV.gRacRunHor[n] = h - 300 * n;
            racecourse.PlaceRunners();
            racecourse.getViewerCam();
        }

        Assert.True(racecourse.lCCCamStop);
        var frozen = camera.Node.Rotation;
        for (var n = 1; n <= 6; n++) RunV.gRacRunHor[n] += 2000;
        racecourse.PlaceRunners();
        racecourse.getViewerCam();
        Assert.Equal(frozen, camera.Node.Rotation);
    });

    /// <summary>Meydan's dirt sprint aims its start shot with the field off at the right edge; the opening shot turns and zooms
    /// onto the field in the gate, follows it out, and hands the shot back to the script once the shot changes.</summary>
    [Fact]
    public void TheOpeningShotFramesTheFieldInTheGateAndHandsBackAtTheFirstChangeOfShot() => Isolated.Run(() =>
    {
        const int field = 14;
        var racecourse = Racecourse(CourseCode.MeydanDirt, 1200, field);
        var camera = racecourse.gRunHorse[1]!.Scene!.Get<Camera>("Main Camera");
        IEnumerable<Vector3> Seen() => Enumerable.Range(1, field)
            .Select(n => camera.ToView(racecourse.gRunHorse[n]!.Position + new Vector3(0, 1.2f, 0), 16 / 9f));

        RunV.gRacStatus = RaceStatus.CountDown;
        racecourse.PlaceRunners();
        racecourse.getViewerCam();
        var inGate = Seen().ToArray();
        Assert.All(inGate, seen => Assert.True(seen is { Z: > 0, X: > 0.05f and < 0.95f, Y: > 0.05f and < 0.95f }, $"{seen}"));
        Assert.InRange((inGate.Min(seen => seen.X) + inGate.Max(seen => seen.X)) / 2, 0.35f, 0.65f);
        Assert.NotEqual(racecourse.lCCCurViewFrustum, camera.FieldOfView);

        // Out of the gate the framing follows the field, then fades over the glide into the script's next shot.
        RunV.gRacStatus = RaceStatus.Running;
        for (var h = 85f; h < 1000; h += 85)
        {
            for (var n = 1; n <= field; n++) RunV.gRacRunHor[n] = h - 10 * n;
            racecourse.PlaceRunners();
            racecourse.getViewerCam();
            Assert.NotEqual(racecourse.lCCCurViewFrustum, camera.FieldOfView);
        }

        for (var h = 1000f; h < 20000; h += 85)
        {
            for (var n = 1; n <= field; n++) RunV.gRacRunHor[n] = h - 10 * n;
            racecourse.PlaceRunners();
            racecourse.getViewerCam();
        }

        Assert.Equal(racecourse.lCCCurViewFrustum, camera.FieldOfView);
    });

    [Fact]
    public void BeyondThePostTheCameraFreezesOnTheLineWhileTheRunnersGoOn() => Isolated.Run(() =>
    {
        var racecourse = Racecourse(CourseCode.ShaTinTurf, 1200);
        var post = RunV.gRacDistance * 100;
        for (var h = post - 3000; h <= post + 2000; h += 85)
        {
            RunV.gRacRunHor[1] = h;
            racecourse.PlaceRunners();
            racecourse.getViewerCam();
        }

        Assert.True(racecourse.lCCCamStop);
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
        RunV.gRacRunHor[1] = RunV.gRacDistance * 100 + 2500;
        racecourse.PlaceRunners();
        racecourse.getViewerCam();
        Assert.Equal((1, false, true), (racecourse.lCCStatus, racecourse.lCCCamStop, racecourse.lCCCenterPos));
    });

    [Theory]
    [InlineData(0, 2000, 1200, 25, 1000)]
    [InlineData(1200, 2000, 1200, 500, 1200)]
    [InlineData(900, 300, 1200, 25, 300)]
    [InlineData(500, 300, 1200, 1, 460)]
    public void InTheStraightTheWatchedLaneFollowsTheLeaderOutOnlyToTheLimit(float from, float leaderLane, float limit, int frames, float lane) =>
        Isolated.Run(() =>
        {
            var racecourse = Racecourse(CourseCode.ShaTinTurf, 1200);
            (RunV.gRacRunHor[2], RunV.gRacRunVer[2], RunV.gTimeElapsed) = (RunV.gRacRunDistance[4] + 100, leaderLane, 200);
            racecourse.lCCHorVer = from;
            for (var frame = 0; frame < frames; frame++) racecourse.FindHorVerFrontHorse(limit);
            Assert.Equal((2, lane), (racecourse.lCCHorSortNo, racecourse.lCCHorVer));
        });

    [Fact]
    public void OfTwoLeadersLevelTheLowerNumberIsWatched() => Isolated.Run(() =>
    {
        var racecourse = Racecourse(CourseCode.ShaTinTurf, 1200);
        (RunV.gRacRunHor[2], RunV.gRacRunHor[3]) = (5000, 5000);
        racecourse.FindHorVerFrontHorse(1200);
        Assert.Equal(2, racecourse.lCCHorSortNo);
    });
}
