/*
 * Pins down the rules of the scene graph: how nodes turn, move, nest and are found, and what their
 * scene then shows. Most tests build a small scene, change it step by step and compare world
 * positions or the shown models after each step. Expected vectors follow from the turning order
 * that the first test fixes, so a change there upsets the others too.
 */
namespace Torvanel.Tests.World;

public class SceneGraphTests
{
    private static readonly Mesh Triangle = new([Vector3.Zero, Vector3.UnitY, Vector3.UnitX], [0, 1, 2]);

    [Theory]
    [InlineData(0, 90, 0, 0, 0, -1)]
    [InlineData(0, 0, 90, 0, 1, 0)]
    [InlineData(90, 0, 90, 0, 0, 1)]
    [InlineData(90, 90, 90, 1, 0, 0)]
    public void EulerAnglesTurnAboutZThenXThenY(float x, float y, float z, float rightX, float rightY, float rightZ) =>
        Near(new Vector3(rightX, rightY, rightZ), new Node("") { Euler = new Vector3(x, y, z) }.Right);

    [Fact]
    public void AnglesReadBackAsSetAndSurviveARoundTripThroughARotation()
    {
        var node = new Scene("").Add("Track").Add("Point");
        node.Euler = new Vector3(270, 180, -26.0113f);
        // At 270 about X, the other two angles cannot be told apart from the rotation alone, so
        // the angles that were set must be kept.
        Assert.Equal(new Vector3(270, 180, 360 - 26.0113f), node.Euler);

        // 90 and 270 about X are the ambiguous cases, and 170 lies beyond the upright, where other
        // angles give the same rotation. Hence the axes are compared, not the angles.
        foreach (var euler in new Vector3[] { new(20, 200, 310), new(270, 35, 0), new(90, 10, 40), new(170, 0, 4) })
        {
            node.Rotation = Angles.FromEuler(euler);
            var (right, up) = (node.Right, node.Up);
            // This does work: the angles are derived from the rotation when read, and the rotation
            // is built from them again.
            node.Euler = node.Euler;
            Near(right, node.Right);
            Near(up, node.Up);
        }
    }

    [Fact]
    public void NodesMoveAlongTheirOwnAxesSwingAboutAPointAndLookWithoutRoll()
    {
        var node = new Scene("").Add("Runner", new Vector3(0, 0, 10));
        node.TurnAround(Vector3.Zero, Vector3.UnitY, 90);
        // The swing has brought the node to (10, 0, 0), facing +X with its right towards -Z. Two
        // to the right and one ahead give (11, 0, -2).
        node.Move(new Vector3(2, 0, 1));
        Near(new Vector3(11, 0, -2), node.Position);
        node.Turn(-Vector3.UnitZ, 4);
        Near(new Vector3(0, 90, 356), node.Euler);

        // Looking along -X and down gives 270 and 45 degrees, and the roll of 356 left by the turn
        // is cleared.
        node.LookAt(node.Position + new Vector3(-1, -1, 0));
        Near(new Vector3(45, 270, 0), node.Euler);
    }

    [Fact]
    public void ChildrenFollowTheirParentAndStayPutWhenReparented()
    {
        var scene = new Scene("");
        var parent = scene.Add("Parent");
        var child = parent.Add("Middle").Add("Child", Vector3.UnitZ);
        Near(Vector3.UnitZ, child.Position);

        (parent.Position, parent.Euler, parent.LocalScale) = (new Vector3(5, 0, 0), new Vector3(0, 90, 0), new Vector3(2));
        // The child's offset of 1 along Z is doubled, turned to +X and added to 5.
        Near(new Vector3(7, 0, 0), child.Position);

        child.Reparent(null);
        parent.Position = default;
        Assert.Null(child.Parent);
        // The child stays at 7 though its old parent has moved; one unit along its Z still
        // measures 2 along X, so scale and rotation were kept as well.
        Near(new Vector3(9, 0, 0), child.ToWorld(Vector3.UnitZ));
        // A node below its own descendant would close a loop, so this is refused.
        Assert.Throws<InvalidOperationException>(() => parent.Reparent(parent.Get("Middle")));
    }

    [Fact]
    public void NodesAreFoundByNameOrPathUntilRenamedOrDestroyed()
    {
        var scene = new Scene("");
        var first = scene.Add("Stage").Add("Star1").Add("Sparks");
        var second = scene.Get("Stage").Add("Star2").Add("Sparks");
        // Being switched off does not hide nodes from a search.
        scene.Get("Stage").Active = false;

        Assert.Same(first, scene.Find("Sparks"));
        Assert.Same(second, scene.Find("Star2/Sparks"));
        // A path may begin at any depth, but each name must be the direct child of the one before:
        // Star1 and Star2 stand between these two.
        Assert.Null(scene.Find("Stage/Sparks"));
        first.Name = "Used";
        Assert.Same(second, scene.Find("Sparks"));
        scene.Get("Star2").Destroy();
        Assert.Null(scene.Find("Sparks"));
    }

    [Fact]
    public void WhatASceneShowsFollowsEveryChangeToItsNodesAndAttachments()
    {
        var scene = new Scene("");
        var stand = scene.Add("Stand");
        var roof = stand.Add("Roof").Attach(new Model(Triangle, new Material()));
        var seen = scene.Shown<Model>();
        Assert.Equal([roof], seen);

        var tier = stand.Add("Tier").Attach(new Model(Triangle, new Material()));
        Assert.Equal([roof, tier], scene.Shown<Model>());
        // The earlier result is a snapshot and does not grow with the scene.
        Assert.Equal([roof], seen);

        var rail = new Model(Triangle, new Material());
        // The changes run in this order on one scene, so each expectation includes the earlier
        // ones: once the roof has moved away, it stays absent.
        var changes = new (string What, Action Change, Model[] Shown)[]
        {
            ("switched off", () => roof.Enabled = false, [tier]),
            ("switched on", () => roof.Enabled = true, [roof, tier]),
            ("node off", () => stand.Get("Tier").Active = false, [roof]),
            ("node on", () => stand.Get("Tier").Active = true, [roof, tier]),
            ("moved to another scene", () => new Scene("").Add(stand.Get("Roof")), [tier]),
            ("attached", () => stand.Get("Tier").Attach(rail), [tier, rail]),
            ("destroyed", stand.Destroy, []),
        };
        foreach (var (what, change, shown) in changes)
        {
            change();
            Assert.True(shown.SequenceEqual(scene.Shown<Model>()), what);
        }
    }

    [Fact]
    public void EditingASharedMaterialChangesOneModelOnly()
    {
        var source = new Node("").Attach(new Model(Triangle, new Material()));
        source.Edit().Color = Color.Red;
        var sharer = new Model(Triangle, new Material());
        sharer.ShareMaterialsOf(source);
        var clone = source.Node.Clone().Get<Model>();

        // The three share a red material here. An edit must first give the edited model its own
        // copy, or the others would change colour too.
        source.Edit().Color = Color.Green;
        clone.Edit().Color = Color.Blue;

        Assert.Equal([Color.Green, Color.Red, Color.Blue], new[] { source, sharer, clone }.Select(model => model.Materials[0].Color));
    }

    [Fact]
    public void AnEmitterKeepsItsRateAndStartsOverWhenSwitchedOn()
    {
        var scene = new Scene("");
        var emitter = scene.Add("Effects").Add("Rain").Attach(new Emitter(new Material()) { Rate = 10, Burst = 3, Life = (9, 9) });
        // 64 steps of 1/32 add up to exactly 2 s: 20 particles at 10 a second and the burst of 3,
        // all still alive as they last 9 s.
        for (var step = 0; step < 64; step++) scene.Step(1 / 32f);
        Assert.Equal(23, emitter.Particles.Length);

        scene.Get("Effects").Active = false;
        scene.Get("Effects").Active = true;
        scene.Step(0.01f);
        // 0.01 s is only a tenth of a particle at this rate, so just the new burst is there.
        Assert.Equal(3, emitter.Particles.Length);
    }

    [Fact]
    public void WithoutAWindowARenderTextureReadsBackBlank() => Isolated.Run(() =>
    {
        var camera = new Scene("").Add("Camera").Attach(new Camera { Target = new RenderTexture(8, 4) });
        camera.Render();
        var picture = camera.Target!.ReadBack();
        Assert.Equal((8, 4, Color.Clear), (picture.Width, picture.Height, picture.GetPixel(3, 3)));
    });

    /// <summary>
    /// Allows for rounding in the trigonometry. Angles are compared as plain numbers, so 359.9999
    /// is not near 0.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, found {actual}.");
}
