using Torvanel.Art;

namespace Torvanel.Tests.RaceScene;

public class SceneScriptTests
{
    private static Model Plane(Node node, int size = 10)
    {
        var mesh = new MeshBuilder().Grid(size, size, (u, v) => new Vector3(u * 10, 0, v * 10)).Build();
        return node.Attach(new Model(mesh, new Material()));
    }

    [Fact]
    public void ANamedScriptBecomesTheGamesScriptWithItsSettingsAndAnUnknownNameIsMissing() => Isolated.Run(() =>
    {
        List<string> missing = [];
        Assets.Missing = missing.Add;
        Scripts.Register(typeof(MainF).Assembly);
        var scene = new Scene("Pond");
        var screen = scene.Add("Screen");
        var settings = new Dictionary<string, object> { ["Texture"] = "_NormalTex", ["uv_direction"] = new Vector2(1, 0) };
        screen.Attach(new NamedScript("TextureOffSet", settings) { Enabled = false });
        scene.Add("Statue").Attach(new NamedScript("Sculptor"));
        Scripts.Bind(scene);
        Scripts.Bind(scene);

        var scroll = Assert.Single(screen.Attachments.OfType<TextureOffSet>());
        Assert.Equal(("_NormalTex", new Vector2(1, 0), false), (scroll.Texture, scroll.uv_direction, scroll.Enabled));
        Assert.Equal(["script \"Sculptor on Statue\"", "script \"Sculptor on Statue\""], missing);
        Assert.Throws<InvalidOperationException>(() =>
        {
            scene.Add("Pool").Attach(new NamedScript("Water_wave", new Dictionary<string, object> { ["Depth"] = 2f }));
            Scripts.Bind(scene);
        });
    });

    [Fact]
    public void GridLaysChildrenOutInRowsOfItsWidth()
    {
        var node = new Node("Stands");
        for (var i = 0; i < 5; i++) node.Add($"Seat{i}");
        var grid = node.Attach(new grid { item_size = new Vector3(2, 9, 3), x = 1 });
        grid.Group();
        Assert.Equal(
            [new(0, 0, 0), new(2, 0, 0), new(0, 0, 3), new(2, 0, 3), new(0, 0, 6)],
            node.Children.Select(child => child.LocalPosition));
    }

    /// <summary>A pond of fewer vertices than the wave centres' numbers centres those waves on its last vertex.</summary>
    [Theory]
    [InlineData(10)]
    [InlineData(2)]
    public void WaterMovesItsOwnCopyOfTheMeshWithinItsWavesAndKeepsItsRipplesInRange(int size)
    {
        var scene = new Scene("Pond");
        var model = Plane(scene.Add("Water"), size);
        var shared = model.Mesh;
        var water = model.Node.Attach(new Water_wave { uv_direction = new Vector2(-3, 2) });
        for (var frame = 0; frame < 400; frame++) scene.Step(0.1f);

        Assert.NotSame(shared, model.Mesh);
        Assert.All(shared.Positions, position => Assert.Equal(0, position.Y));
        Assert.Contains(model.Mesh.Positions, position => position.Y != 0);
        Assert.All(model.Mesh.Positions, position => Assert.InRange(position.Y, -0.16f, 0.16f));
        Assert.InRange(water.uv_offset.X, 0.9f, 2.1f);
        Assert.InRange(water.uv_offset.Y, 0.9f, 2.1f);
        Assert.InRange(water.d1, 25, 50);
        Assert.Equal(water.uv_offset, model.Materials[0].RippleOffset);
    }

    /// <summary>A name that the surface has no texture by scrolls nothing.</summary>
    [Theory]
    [InlineData("_NormalTex", 1, 0)]
    [InlineData("_MainTex", 0, 1)]
    [InlineData("_BumpMap", 0, 0)]
    public void TheScrollerDriftsTheNamedPicture(string texture, float ripples, float picture)
    {
        var scene = new Scene("Screen");
        var model = Plane(scene.Add("Board"));
        model.Node.Attach(new TextureOffSet { Texture = texture, uv_direction = new Vector2(1, 0) });
        for (var frame = 0; frame < 10; frame++) scene.Step(1);
        Assert.Equal(ripples, model.Materials[0].RippleOffset.X, 3);
        Assert.Equal(picture, model.Materials[0].Offset.X, 3);
    }

    [Fact]
    public void BlurNeedsAShaderThatTheRendererHas()
    {
        var scene = new Scene("Blurred");
        var camera = scene.Add("Camera").Attach(new Camera());
        var blur = camera.Node.Attach(new GaussianBlur { shader = "Sharpen" });
        scene.Step(0.1f);
        Assert.Null(camera.Blur);

        blur.shader = "Blur";
        scene.Step(0.1f);
        Assert.Equal(new Blur(1, 2, 1), camera.Blur);
    }

    [Fact]
    public void AMirrorFollowsTheViewerBelowItsPlaneAndNeverReflectsItself()
    {
        var scene = new Scene("Wet");
        var viewer = scene.Add("Main Camera", new Vector3(3, 5, -20), new Vector3(10, 20, 0)).Attach(new Camera());
        var model = Plane(scene.Add("Puddle", new Vector3(0, 0.5f, 0)));
        var mirror = model.Node.Attach(new Mirror { farClipPlane = 700 });
        scene.Step(0.1f);
        mirror.BeforeDraw(viewer);

        var camera = mirror.mirrorCam!;
        Assert.False(camera.Enabled);
        Assert.Equal((800, 450), (mirror.refTex!.Width, mirror.refTex.Height));
        Assert.Equal(new Vector3(3, -4, -20), camera.Node.Position, new Vector3Comparer(1e-4f));
        Assert.Equal(350, camera.Node.Euler.X, 2);
        Assert.Equal(20, camera.Node.Euler.Y, 2);
        Assert.Equal(700, camera.Far);
        Assert.Equal(4.55f, camera.Near, 4);
        Assert.Same(mirror.refTex, model.Materials[0].Reflection);
        Assert.Equal(mirror.cm, model.Materials[0].ToReflection);

        // The viewer's projection, its near plane moved onto a plane a tenth under the puddle: what lies below is left out.
        var clip = camera.WorldToClip(16 / 9f);
        float Depth(Vector3 point) => Vector4.Transform(new Vector4(point, 1), clip) is var at ? at.Z / at.W : float.NaN;
        Assert.InRange(Depth(new Vector3(5, 0.45f, 5)), -1, 1);
        Assert.True(Depth(new Vector3(5, 0.35f, 5)) < -1);
        Assert.True(Depth(new Vector3(5, -3, 5)) < -1);
        var plain = viewer.ProjectionFor(16 / 9f);
        Assert.Equal((plain.M11, plain.M22, plain.M34), (mirror.projM.M11, mirror.projM.M22, mirror.projM.M34));

        // What the puddle shows at a point is where the mirror camera drew that point: the picture's rows run from the top.
        foreach (var point in (ReadOnlySpan<Vector3>)[new(0, 0.5f, 0), new(10, 0.5f, 0), new(4, 0.5f, 9)])
        {
            var onPicture = Vector4.Transform(new Vector4(point, 1), mirror.cm);
            var seen = camera.ToView(point, 16 / 9f);
            Assert.Equal(seen.X, onPicture.X / onPicture.W, 3);
            Assert.Equal(1 - seen.Y, onPicture.Y / onPicture.W, 3);
        }

        // Only what can fall where the puddle reads the picture, each corner pushed aside by the ripples, is drawn into it.
        var part = Assert.NotNull(camera.LookedAt);
        foreach (var corner in (ReadOnlySpan<Vector3>)[new(0, 0.5f, 0), new(10, 0.5f, 0), new(0, 0.5f, 10), new(10, 0.5f, 10)])
        {
            var at = camera.ToView(corner, 16 / 9f);
            Assert.True(part.X < at.X - 0.025f && at.X + 0.025f < part.Right && part.Y < at.Y - 0.025f
                && at.Y + 0.025f < part.Bottom, $"{at} {part}");
        }
        Assert.True(part.Width * part.Height < 0.5f, part.ToString());

        // A draw that starts while the mirror is drawing its reflection is left alone.
        mirror.busy = true;
        viewer.Node.Position = new Vector3(0, 9, 0);
        mirror.BeforeDraw(viewer);
        Assert.Equal(-4, camera.Node.Position.Y, 4);

        // Standing over the puddle, part of it lies behind the camera, and all of the picture may be read.
        mirror.busy = false;
        viewer.Node.Position = new Vector3(5, 3, 5);
        mirror.BeforeDraw(viewer);
        Assert.Null(camera.LookedAt);

        // A viewer below the puddle puts the mirror camera above it, where its plane cannot be a near plane: the projection stays.
        mirror.busy = false;
        viewer.Node.Position = new Vector3(5, -3, 5);
        mirror.BeforeDraw(viewer);
        Assert.Equal(viewer.ProjectionFor(16 / 9f), camera.Projection);

        // A second mirror on the same surface fills its second reflection and leaves the first as it was.
        var second = model.Node.Attach(new Mirror_2());
        scene.Step(0.1f);
        second.BeforeDraw(viewer);
        Assert.Equal("Mirror Camera 2", second.mirrorCam!.Node.Name);
        Assert.Equal((mirror.refTex, second.refTex, mirror.cm, second.cm),
            (model.Materials[0].Reflection, model.Materials[0].SecondReflection, model.Materials[0].ToReflection,
                model.Materials[0].ToSecondReflection));
    }

    [Fact]
    public void ASeeThroughSurfaceTakesTheMainCamerasSettingsAndViewUnmirroredAndKeepsANearDistanceBelowItsPlane()
    {
        var scene = new Scene("Glass");
        var viewer = scene.Add("Main Camera", new Vector3(3, -2, -20), new Vector3(-10, 20, 0))
            .Attach(new Camera { Far = 4500, Near = 0.5f, FieldOfView = 30, Backdrop = Backdrop.Color, Background = Color.Blue });
        var model = Plane(scene.Add("Pane", new Vector3(0, 0.5f, 0)));
        var glass = model.Node.Attach(new noneMirror());
        scene.Step(0.1f);
        glass.BeforeDraw(viewer);

        var camera = glass.nonemirrorCam!;
        Assert.Equal("noneMirror Camera", camera.Node.Name);
        Assert.Equal((4500f, 30f, Backdrop.Color, Color.Blue), (camera.Far, camera.FieldOfView, camera.Backdrop, camera.Background));
        Assert.Equal(0u, camera.Layers & (1u << 8 | 1u << 31));
        Assert.Equal(viewer.Node.Position, camera.Node.Position, new Vector3Comparer(1e-4f));
        Assert.Equal(20, camera.Node.Euler.Y, 2);

        // The viewer is 2.5 m below the plane, where the near distance would be negative.
        Assert.Equal(0.05f, camera.Near, 4);
        Assert.Same(glass.refTex, model.Materials[0].Reflection);
        Assert.Equal(glass.cm, model.Materials[0].ToReflection);

        // Looking up from below, what lies beyond the plane is kept, and what lies between the camera and the plane is not.
        float Depth(float ahead) =>
            Vector4.Transform(new Vector4(viewer.Node.Position + ahead * viewer.Node.Forward, 1), camera.WorldToClip(16 / 9f)) is var at
                ? at.Z / at.W
                : 0;
        Assert.InRange(Depth(20), -1, 1);
        Assert.True(Depth(5) < -1);
    }

    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        public int GetHashCode(Vector3 value) => 0;
    }
}
