/*
 * Checks where and how a race's starting gate stands, and whether the numbers on its stalls can be
 * read. One test places a bare gate node among a course's markers and compares it with a spot
 * worked out from the first two track points. The other places the built scene's own gate for the
 * courses and distances that the scene serves, and measures the number plates that Plates digs out
 * of the meshes. Both write the race into static fields, make a MainF, call Init_TrackPoint and
 * then SetGatePos, in that order, inside Isolated.Run.
 */
using Torvanel.Art;

namespace Torvanel.Tests.RaceScene;

public class GateTests
{
    /// <summary>
    /// The tilt is the gate's own angle about X, compared as it is, while the turn is added to the
    /// heading of the first track point. So a row with 0 and 180 expects an upright gate that faces
    /// against that point.
    /// </summary>
    [Theory]
    [InlineData(CourseCode.ShaTinTurf, 1200, 270, 0)]
    [InlineData(CourseCode.HappyValley, 1000, 270, 0)]
    [InlineData(CourseCode.TokyoTurf, 1600, 0, 0)]
    [InlineData(CourseCode.Longchamp, 1400, 0, 180)]
    [InlineData(CourseCode.Flemington, 1200, 0, 180)]
    public void TheGateStandsAcrossTheStartLyingOrTurnedAsEachCourseBuildsIt(int code, int distance, float tilt,
        float turn) => Isolated.Run(() =>
    {
        var layout = Course.Of(code).Layout;
        var scene = new Scene(layout.Scene);
        CourseMarkers.Add(scene, layout);
        var gate = scene.Add(MainF.GateName);
        // The node has no clips of its own here, so it gets the idle one that the last assertion
        // expects to be playing, and the opening one beside it.
        gate.Attach(new ClipPlayer(new NodeClip("idle", 1), new NodeClip("OpenGate", 1)));
        (RunV.gRacLand, RunV.gRacDistance, RunV.gNoofRacingHorse) = (code, distance, 8);
        var racecourse = new MainF(scene);
        racecourse.Init_TrackPoint();

        // Nobody has stall 7, so the gate is placed from runner 0's lane.
        for (var n = 0; n <= 8; n++) (RaceF.gRAC_DrawNo[n], RunV.gRacRunVer[n]) = (n == 0 ? 0 : 10 + n, 500 + n);
        // This replaces the 500 that the loop gave runner 0, so its lane differs from all the
        // others and a gate placed from another runner would miss the expected spot.
        RunV.gRacRunVer[0] = 300;
        racecourse.SetGatePos();

        var first = racecourse.ObjTrackPoint[MainF.gTrackSeq[1]]!;
        var length = Vector3.Distance(first.Position, racecourse.ObjTrackPoint[MainF.gTrackSeq[2]]!.Position);
        // Runner 0's lane of 300 gives 341, or -341 where gTrack_LeftRight is 2, since the lanes
        // then count to the other side.
        var lane = (300 + 41f) * (MainF.gTrack_LeftRight == 2 ? -1 : 1);
        // The offset is divided by the point's scale first, so that the scale which ToWorld
        // applies cancels out.
        var expected = first.ToWorld(RacecourceF.setGateStartPos(length, lane) / first.Scale);
        Assert.Equal(expected.X, gate.Position.X, 2);
        Assert.Equal(expected.Z, gate.Position.Z, 2);
        Assert.Equal(tilt, gate.Euler.X, 2);
        // The sum can pass a full circle, so it is wrapped before it is compared.
        Assert.Equal(Angles.Wrap(first.Euler.Y + turn), gate.Euler.Y, 2);
        Assert.True(racecourse.GateClips()!.IsPlaying("idle"));
    });

    public static TheoryData<string> Scenes => [.. CourseLayout.All.Select(layout => layout.Scene)];

    /// <summary>
    /// Wherever the race stands the gate, lying, turned or upright, each stall's number reads left to right and upright from the
    /// side that it faces, in front of the stalls and behind them, and stands over its own stall.
    /// </summary>
    [Theory]
    [MemberData(nameof(Scenes))]
    public void EveryStallNumberReadsTheRightWayRoundFromTheSideItFaces(string name) => Isolated.Run(() =>
    {
        var scene = new Scene(name);
        new ArtCatalog().BuildScene(scene);
        var gate = scene.Get(MainF.GateName);
        var stalls = gate.Get("GateFrame/Stalls");
        foreach (var course in CourseLayout.Named(name).Courses)
        {
            foreach (var distance in course.Distances)
            {
                (RunV.gRacLand, RunV.gRacDistance, RunV.gNoofRacingHorse) = (course.Code, distance, 14);
                var racecourse = new MainF(scene);
                racecourse.Init_TrackPoint();
                // Runner n draws stall n, and index 0 is filled too because the gate's place can
                // come from runner 0's lane.
                for (var n = 0; n <= 14; n++)
                {
                    (RaceF.gRAC_DrawNo[n], RunV.gRacRunVer[n]) = (n, StartingGate.Lane(course.Code, distance, n));
                }
                racecourse.SetGatePos();

                // The difference of two transformed points drops the gate's position and leaves
                // only the direction of the stalls' local X axis.
                var ahead = Vector3.Normalize(stalls.ToWorld(Vector3.UnitX) - stalls.ToWorld(Vector3.Zero));
                var (front, back) = (0, 0);
                foreach (var (plate, normal, across, down, stall) in Plates(stalls))
                {
                    var where = $"{course.Code} {distance} m, stall {stall}";
                    // The normal points at the reader, so normal times up is the reader's right
                    // hand. A plate that faces (0, 0, -1) gives (1, 0, 0), and its text must run
                    // that way.
                    var right = Vector3.Cross(normal, Vector3.UnitY);
                    Assert.True(Vector3.Dot(across, right) > 0.9f, $"{where}: the number reads mirrored.");
                    Assert.True(Vector3.Dot(down, -Vector3.UnitY) > 0.9f, $"{where}: the number stands on its head.");
                    Assert.True(MathF.Abs(Vector3.Dot(normal, ahead)) > 0.99f, $"{where}: the number faces sideways.");
                    if (Vector3.Dot(normal, ahead) > 0) front++;
                    else back++;
                    // The midpoint between a stall's two doors is its centre across the gate. It
                    // is compared with the plate in the gate's local frame, so the result does not
                    // depend on where the gate stands.
                    var doors = (gate.Get($"GateFrame/Doors/Door{stall}R").LocalPosition.Z
                        + gate.Get($"GateFrame/Doors/Door{stall}L").LocalPosition.Z) / 2;
                    Assert.True(MathF.Abs(stalls.ToLocal(plate).Z - doors) < 0.05f, $"{where}: the number is not over its stall.");
                }
                // The gate carries twenty plates on either side, although the field set above is
                // only 14.
                Assert.Equal((20, 20), (front, back));
            }
        }
    });

    /// <summary>The number plates of the stalls in world space: middle, the way each faces, the way its text runs and the way
    /// down its text, and the stall whose number it shows.</summary>
    private static IEnumerable<(Vector3 Middle, Vector3 Normal, Vector3 Across, Vector3 Down, int Stall)> Plates(Node stalls)
    {
        foreach (var node in stalls.Tree())
        {
            foreach (var model in node.Attachments.OfType<Model>())
            {
                var mesh = model.Mesh;
                for (var slot = 0; slot < mesh.Slots.Length; slot++)
                {
                    // A slot counts as number plates when its material has a texture; untextured
                    // slots are passed over.
                    if (model.Materials[slot].Texture is null) continue;
                    var indices = mesh.Slots[slot];
                    // Each plate is a quad: two triangles that share their first corner.
                    for (var i = 0; i < indices.Length; i += 6)
                    {
                        // Only the first triangle of the six indices is read. Its first and third
                        // corners lie on the quad's diagonal, which is why their mean is the
                        // plate's middle.
                        var (a, b, c) = (node.ToWorld(mesh.Positions[indices[i]]), node.ToWorld(mesh.Positions[indices[i + 1]]),
                            node.ToWorld(mesh.Positions[indices[i + 2]]));
                        var (ua, ub, uc) = (mesh.UVs![indices[i]], mesh.UVs[indices[i + 1]], mesh.UVs[indices[i + 2]]);
                        // A face's front is clockwise, so its normal is towards whoever sees it.
                        var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
                        // Two edges of the triangle and their steps in the texture give two
                        // equations, which are solved for the world directions in which U and V
                        // grow. V grows down the picture, so the second direction is the text's
                        // down. A triangle without area in the texture would make the determinant
                        // zero.
                        var (e1, e2, d1, d2) = (b - a, c - a, ub - ua, uc - ua);
                        var det = d1.X * d2.Y - d2.X * d1.Y;
                        var across = Vector3.Normalize((e1 * d2.Y - e2 * d1.Y) / det);
                        var down = Vector3.Normalize((e2 * d1.X - e1 * d2.X) / det);
                        var corner = Vector2.Min(Vector2.Min(ua, ub), uc);
                        // The picture holds ten numbers to a row, in two rows. A smallest corner
                        // at U 0.3 gives 3 + 1 = 4 in the upper row and 14 in the lower one.
                        var stall = (int)MathF.Round(corner.X * 10) + 1 + (corner.Y >= 0.25f ? 10 : 0);
                        yield return ((a + c) / 2, normal, across, down, stall);
                    }
                }
            }
        }
    }
}
