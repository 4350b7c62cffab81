using Torvanel.Art;

namespace Torvanel.Tests.RaceScene;

public class GateTests
{
    [Theory]
    [InlineData(CourseCode.ShaTinTurf, 1200, 270, 0)]
    [InlineData(CourseCode.HappyValley, 1000, 270, 0)]
    [InlineData(CourseCode.TokyoTurf, 1600, 0, 0)]
    [InlineData(CourseCode.Longchamp, 1400, 0, 180)]
    [InlineData(CourseCode.Flemington, 1200, 0, 180)]
    public void TheGateStandsAcrossTheStartLyingOrTurnedAsEachCourseBuildsIt(int code, int distance, float tilt, float turn) => Isolated.Run(() =>
    {
        var layout = Course.Of(code).Layout;
        var scene = new Scene(layout.Scene);
        CourseMarkers.Add(scene, layout);
        var gate = scene.Add(MainF.GateName);
        gate.Attach(new ClipPlayer(new NodeClip("idle", 1), new NodeClip("OpenGate", 1)));
        (RunV.gRacLand, RunV.gRacDistance, RunV.gNoofRacingHorse) = (code, distance, 8);
        MainF.Init_TrackPoint(scene);

        // Nobody has stall 7, so the gate is placed from runner 0's lane.
        for (var n = 0; n <= 8; n++) (RaceF.gRAC_DrawNo[n], RunV.gRacRunVer[n]) = (n == 0 ? 0 : 10 + n, 500 + n);
        RunV.gRacRunVer[0] = 300;
        var racecourse = new MainF(scene);
        racecourse.SetGatePos();

        var first = MainF.ObjTrackPoint[MainF.gTrackSeq[1]]!;
        var length = Vector3.Distance(first.Position, MainF.ObjTrackPoint[MainF.gTrackSeq[2]]!.Position);
        var lane = (300 + 41f) * (MainF.gTrack_LeftRight == 2 ? -1 : 1);
        var expected = first.ToWorld(RacecourceF.setGateStartPos(length, lane) / first.Scale);
        Assert.Equal(expected.X, gate.Position.X, 2);
        Assert.Equal(expected.Z, gate.Position.Z, 2);
        Assert.Equal(tilt, gate.Euler.X, 2);
        Assert.Equal(Angles.Wrap(first.Euler.Y + turn), gate.Euler.Y, 2);
        Assert.True(racecourse.GateClips()!.IsPlaying("idle"));
    });
}
