namespace Torvanel.Tests.RaceScene;

/// <summary>
/// When the racecourse moves what it draws. The race advances in ticks, one whenever 45 ms of frames have gathered, and the scene
/// places its runners only in frames in which a tick ran: in the others every horse, jockey and shadow stays drawn where it stood,
/// to the float, while the camera's shot goes on gliding every frame. Before the count-down a frame only notes its own length.
/// </summary>
public class TickPlacingTests
{
    private const float TickGather = 45;

    /// <summary>Frames of screens at 144, 60, 30 and 20 frames a second and slower, in ms; most gather less than a tick.</summary>
    private static readonly int[] FrameLengths = [7, 16, 17, 33, 16, 25, 44, 17, 50, 16];

    private static readonly string[] Parts = ["horse", "jockey", "shadow"];

    /// <summary>Where the renderer puts a node: local to world.</summary>
    private static Matrix4x4 Drawn(Node node) => node.Matrix;

    [Theory]
    [InlineData(CourseCode.ShaTinTurf)]
    [InlineData(CourseCode.TokyoTurf)]
    public void RunnersMoveOnlyInFramesWithARaceTickAndThenStandWhereTheTrackPutsThem(int code) => Journey.Play(player =>
    {
        player.SignIn();
        player.StartRaceFromCard(player.FindRaceAt(code));
        var racecourse = (MainF)Stage.Screen!;
        var camera = Stage.Scene.MainCamera!.Node;
        var field = RunV.gNoofRacingHorse;
        Node[] nodes = [.. Enumerable.Range(1, field)
            .SelectMany(n => new[] { racecourse.gRunHorse[n]!, racecourse.gRunJockey[n]!, racecourse.ObjHorseShadow[n]! })];
        Matrix4x4[] Runners() => [.. nodes.Select(Drawn)];
        float[] Distances() => RunV.gRacRunHor[1..(field + 1)];
        void StoodStill(Matrix4x4[] before, string when)
        {
            var now = Runners();
            var moved = Enumerable.Range(0, now.Length).FirstOrDefault(i => now[i] != before[i], -1);
            if (moved >= 0) Assert.Fail($"Runner {moved / 3 + 1}'s {Parts[moved % 3]} moved {when}");
        }

        // While the race state is 0, a frame of any length stores its length and moves nothing.
        var (waiting, view, countDown) = (Runners(), Drawn(camera), racecourse.lGateDelateCount);
        RunV.gRacStatus = RaceStatus.NotStarted;
        foreach (var length in new[] { 16, 33, 7 })
        {
            player.FrameLength = TimeSpan.FromMilliseconds(length);
            player.Frames();
            Assert.Equal(length, RunV.gTimeElapsed, 3);
            StoodStill(waiting, "in a frame before the race");
            Assert.Equal(view, Drawn(camera));
            Assert.Equal(countDown, racecourse.lGateDelateCount);
        }

        RunV.gRacStatus = RaceStatus.CountDown;
        player.Until(() => RunV.gRacStatus == RaceStatus.Running, "the gate to open");

        var (ticks, still, glides, placed) = (0, 0, 0, 0);
        for (var frame = 0; ; frame++)
        {
            var (length, gathered) = (FrameLengths[frame % FrameLengths.Length], racecourse.lRunInterval);
            var ticking = gathered + length >= TickGather;
            var (clock, before, shot, lookAt) = (RunV.gRacTotalTime, Runners(), Drawn(camera), RunV.gMainCamLookAt);
            var (glide, leader, run) = (Shot(racecourse), Enumerable.Range(1, field).Max(n => RunV.gRacRunHor[n]), Distances());
            player.FrameLength = TimeSpan.FromMilliseconds(length);
            player.Frames();
            if (RunV.gRacMode != RaceMode.Live || RunV.gRacStatus != RaceStatus.Running) break;

            var at = $"at {leader} cm, {length} ms after {gathered} ms gathered";
            Assert.True(ticking == (RunV.gRacTotalTime != clock), $"A tick {(ticking ? "did not run" : "ran")} {at}");
            if (ticking)
            {
                ticks++;
                for (var n = 1; n <= field; n++) placed += OnTheTrack(racecourse, n, at) ? 1 : 0;
                if (!run.SequenceEqual(Distances())) Assert.False(before.SequenceEqual(Runners()), "Nobody moved in a tick " + at);
            }
            else
            {
                still++;
                StoodStill(before, "in a frame without a tick " + at);
            }

            // The camera director runs in every frame: the camera is drawn where it put the camera in this one. Between ticks it
            // looks at the same point until the final stretch, and it stands still unless its shot is gliding.
            var drawn = Drawn(camera);
            Assert.True(drawn.Translation == RunV.gMainCamPos, $"The camera is drawn at {drawn.Translation}, not {RunV.gMainCamPos}, {at}");
            if (ticking) continue;
            if (leader < RunV.gRacRunDistance[4]) Assert.Equal(lookAt, RunV.gMainCamLookAt);
            if (glide == Shot(racecourse)) Assert.True(drawn == shot, "The camera moved between ticks with its shot settled " + at);
            else if (drawn != shot) glides++;
        }

        Assert.True(ticks > 500 && still > 500, $"{ticks} frames with a tick, {still} without");
        Assert.True(placed > ticks * field * 9 / 10, $"{placed} of {ticks * field} placements were on the track");
        Assert.True(glides > 0, "The camera never moved between ticks while its shot changed");
    });

    /// <summary>
    /// What a frame's camera is taken from, besides the runners' distances: the shot as it stands, the lane it looks along and the
    /// runner it follows.
    /// </summary>
    private static string Shot(MainF racecourse) =>
        string.Join(" ", racecourse.lCCCamPosCurAdj, racecourse.lCCCurDistance, racecourse.lCCCurAdj, racecourse.lCCCurViewFrustum,
            racecourse.lCCHorVer, racecourse.lCCHorSortNo, racecourse.lCCCenterPos, racecourse.lCCCamStop);

    /// <summary>
    /// Runner n, as drawn, where its race distance and lane put it on the course's track points; its jockey on it and its shadow a
    /// centimetre under it.
    /// </summary>
    /// <returns>False beyond the path, where only the jockey and the shadow are checked.</returns>
    private static bool OnTheTrack(MainF racecourse, int n, string at)
    {
        var (horse, jockey) = (Pose(racecourse.gRunHorse[n]!), Pose(racecourse.gRunJockey[n]!));
        var shadow = Pose(racecourse.ObjHorseShadow[n]!);
        var placed = racecourse.lHorsePos[n];
        Assert.True(horse.Position == placed, $"Runner {n} is drawn at {horse.Position}, not where it was placed, {placed}, {at}");
        var rotation = racecourse.lHorseRot[n];
        Assert.True(Same(Angles.FromEuler(rotation.X, rotation.Y + 90, rotation.Z), horse.Rotation), $"Runner {n} turned {at}");
        Assert.True(horse.Position == jockey.Position && Same(horse.Rotation, jockey.Rotation), $"Runner {n}'s jockey is off it {at}");
        Assert.True(Vector3.Distance(horse.Position + new Vector3(0, 0.01f, 0), shadow.Position) < 1e-5f && Same(horse.Rotation,
            shadow.Rotation), $"Runner {n}'s shadow is not under it {at}");

        var lane = RunV.gRacRunVer[n] + RunV.gRunHorseActualHeight * 0.5f;
        if (TrackPlace(racecourse, RunV.gRacRunHor[n], lane) is not { } track) return false;
        var (place, heading) = track;
        Assert.True(Vector3.Distance(place, horse.Position) < 1e-3f, $"Runner {n} is drawn at {horse.Position}, not {place}, {at}");
        var facing = Vector3.Transform(Vector3.UnitZ, horse.Rotation) with { Y = 0 };
        var off = float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(facing), heading), -1, 1)));
        Assert.True(off <= 2.5f, $"Runner {n} faces {off} degrees off the running direction {at}");
        return true;
    }

    /// <summary>
    /// The world point of a race distance and a lane (cm, before the running direction's sign) on the race's path, with the running
    /// direction there; null beyond the path. A lane runs along a track point's own z; a bend swings the point at the start of its
    /// segment about the bend's centre.
    /// </summary>
    private static (Vector3 Place, Vector3 Heading)? TrackPlace(MainF racecourse, float distance, float lane)
    {
        const float Forward = -2.15f;
        var sign = MainF.gTrack_LeftRight == 2 ? -1 : 1;
        var (sequence, distances) = (MainF.gTrackSeq, MainF.gTrackPointDistance);
        for (var k = 1; k < sequence.Length - 1; k++)
        {
            if (sequence[k + 1] == 0 || distance < distances[k] || distance > distances[k + 1] || MainF.gTrackCenter[k] < 0) continue;
            var (p, q) = (racecourse.ObjTrackPoint[sequence[k]]!, racecourse.ObjTrackPoint[sequence[k + 1]]!);
            var share = (distance - distances[k]) / (distances[k + 1] - distances[k]);
            var start = p.Position with { Y = 0 };
            if (MainF.gTrackCenter[k] == 0)
            {
                var along = new Vector3(Forward + Vector3.Distance(p.Position, q.Position) * share, 0, sign * lane / 100);
                return (start + Vector3.Transform(along, p.Rotation), Vector3.Normalize(p.Right with { Y = 0 }));
            }

            var (from, to) = (p.Euler.Y, q.Euler.Y);
            var sweep = sign == 1 ? (from > to ? to + 360 - from : to - from)
                : from > to ? from - to : MainF.gTrack_RoundType == 1 ? 360 - to - from : to - from;
            var turn = Angles.About(Vector3.UnitY, sign * sweep * share);
            var centre = racecourse.ObjTrackCenter[MainF.gTrackCenter[k]]!.Position;
            var offset = Vector3.Transform(new Vector3(Forward, 0, (sign * lane + MainF.gRoundVerAdj[k]) / 100), p.Rotation);
            var heading = Vector3.Transform(Vector3.Transform(Vector3.UnitX, Angles.FromEuler(0, from, 0)), turn);
            return (centre + Vector3.Transform(start + offset - centre, turn), heading);
        }

        return null;
    }

    private static (Vector3 Position, Quaternion Rotation) Pose(Node node)
    {
        Matrix4x4.Decompose(Drawn(node), out _, out var rotation, out var position);
        return (position, rotation);
    }

    private static bool Same(Quaternion a, Quaternion b) => MathF.Abs(Quaternion.Dot(a, b)) > 0.99999f;
}
