using Torvanel.Art;

namespace Torvanel.Tests.Windows;

[Collection(nameof(VirtualScreen))]
public class RendererTests
{
    [WindowFact]
    public void SeenAlongZPlusXIsOnTheRightInTheWindowAndInARenderTexture() => Play(player =>
    {
        var camera = new Camera { FieldOfView = 90, Backdrop = Backdrop.Color, Background = Color.Clear };
        player.Show(scene =>
        {
            scene.Add("Camera").Attach(camera);
            Card(scene, new Vector3(5, 0, 10), Color.Red);
            Card(scene, new Vector3(0, 5, 10), Color.Green);
            Card(scene, new Vector3(-5, 0, 10), Color.Blue).Euler = new Vector3(0, 180, 0);
        });

        var frame = player.Capture();
        Assert.Equal([Color.Red, Color.Green, Color.Black], new Color[] { frame[410, 180], frame[320, 90], frame[230, 180] });
        Assert.Equal(new Vector3(0.75f, 0.5f, 10), camera.ToView(new Vector3(5, 0, 10), aspect: 1));

        camera.Target = new RenderTexture(40, 40, density: 2);
        camera.Render();
        var picture = camera.Target.ReadBack();
        Assert.Equal([Color.Red, Color.Green, Color.Clear], [picture.GetPixel(30, 20), picture.GetPixel(20, 30), picture.GetPixel(20, 10)]);
    });

    [WindowFact]
    public void CamerasStackByDepthAndShowTheirOwnLayersAndLevelsOfDetail() => Play(player =>
    {
        player.Show(scene =>
        {
            scene.Add("Inset")
                .Attach(new Camera { Depth = 1, Layers = 2, Backdrop = Backdrop.Keep, Viewport = new Rect(0, 0, 0.5f, 0.5f) });
            scene.Add("Main").Attach(new Camera { Layers = 1, Backdrop = Backdrop.Color, Background = Color.Blue });
            Card(scene, new Vector3(0, 0, 9), Color.Green).Layer = 1;
            Card(scene, new Vector3(0, 0, 20), Color.Red).Get<Model>().AddLevel(new Mesh([], [[]]), below: 0.2f);
        });

        var frame = player.Capture();
        Assert.Equal([Color.Green, Color.Blue, Color.Blue], new Color[] { frame[160, 90], frame[20, 20], frame[325, 185] });

        Stage.Scene.MainCamera!.FieldOfView = 20;
        Assert.Equal(Color.Red, player.Capture()[325, 185]);
    });

    [WindowFact]
    public void TheSkyFillsWhatIsLeftAboveTheHorizonAndHazeBelowItWhereverTheCameraLooks() => Play(player =>
    {
        var camera = new Camera { FieldOfView = 60 };
        player.Show(scene =>
        {
            scene.Add("Camera").Attach(camera);
            var glass = new Material { Color = Color.Red with { A = 0.5f }, Lit = false, Blend = Blend.Transparent, TwoSided = true };
            scene.Add("Glass", new Vector3(0, -2, 10)).Attach(new Model(new MeshBuilder().Card(-Vector3.UnitY, 2, 2).Build(), glass));
        });
        var haze = Stage.Scene.Atmosphere.Haze;

        // Level: sky overhead, haze under the horizon, and what is see-through is drawn over both.
        var level = player.Capture();
        Assert.NotEqual(haze, level[320, 20], Close);
        Assert.Equal(haze, level[20, 340], Close);
        Assert.Equal(Color.Lerp(haze, Color.Red, 0.5f), level[320, 262], Close);

        // Looking down, there is no sky to paint; tilted, the horizon runs across the picture.
        camera.Node.Euler = new Vector3(70, 0, 0);
        Assert.Equal(haze, player.Capture()[320, 20], Close);
        camera.Node.Euler = new Vector3(-20, 0, 25);
        var tilted = player.Capture();
        Assert.NotEqual(haze, tilted[320, 100], Close);
        Assert.Equal(haze, tilted[320, 355], Close);
        Assert.Single(new[] { tilted[10, 350], tilted[630, 350] }, corner => Close.Equals(corner, haze));
    });

    [WindowFact]
    public void ACameraThatKeepsItsStillLayersDrawsWhatOneThatRedrawsEverythingDraws() => Play(player =>
    {
        const uint Still = 1u << 1;
        var camera = new Camera { FieldOfView = 60 };
        Node mover = null!;
        player.Show(scene =>
        {
            scene.Add("Camera").Attach(camera);
            Card(scene, new Vector3(0, 0, 14), Color.Red).Layer = 1;
            Card(scene, new Vector3(1.5f, 0.5f, 8), Color.Blue).Layer = 1;
            var glass = new Material { Color = Color.White with { A = 0.4f }, Lit = false, Blend = Blend.Transparent, TwoSided = true };
            scene.Add("Glass", new Vector3(-1, 0, 6)).Attach(new Model(new MeshBuilder().Card(-Vector3.UnitY, 2, 2).Build(), glass))
                .Node.Layer = 1;
            mover = Card(scene, new Vector3(-2, 0, 11), Color.Green);
        });

        // The kept picture holds depth: the mover passes behind the near card, in front of the far one, and under the glass.
        foreach (var (moverAt, cameraAt) in new[] { (-2f, 0f), (0.5f, 0f), (2f, 0f), (2f, 0.7f) })
        {
            (mover.Position, camera.Node.Position) = (new Vector3(moverAt, 0, 11), new Vector3(cameraAt, 0, 0));
            camera.StillLayers = Still;
            var kept = player.Capture();
            camera.StillLayers = 0;
            Assert.Equal(player.Capture().Pixels, kept.Pixels);
        }

        // Frame after frame of one view, each starts from the kept picture as it was before anything moved over it.
        float[] path = [-2, 0.5f, 2, -1, 1];
        camera.Node.Position = Vector3.Zero;
        var redrawn = path.Select(moverAt =>
        {
            mover.Position = new Vector3(moverAt, 0, 11);
            return player.Capture().Pixels;
        }).ToList();
        camera.StillLayers = Still;
        foreach (var (moverAt, expected) in path.Zip(redrawn))
        {
            mover.Position = new Vector3(moverAt, 0, 11);
            Assert.Equal(expected, player.Capture().Pixels);
        }
    });

    [WindowFact]
    public void ACameraWithAScissorDrawsOnlyItsPartOfARenderTextureAndLeavesTheRestAsItWas() => Play(player =>
    {
        var camera =
            new Camera { FieldOfView = 90, Backdrop = Backdrop.Color, Background = Color.Blue, Target = new RenderTexture(40, 40) };
        Node card = null!, corner = null!;
        player.Show(scene =>
        {
            scene.Add("Camera").Attach(camera);
            card = Card(scene, new Vector3(0, 0, 10), Color.Red);
            card.LocalScale = new Vector3(20);
            corner = Card(scene, new Vector3(-5, 5, 9), Color.Green);
        });
        camera.Render();

        // The top left quarter is drawn anew, the green card in it included; the red that the card turns elsewhere is not.
        card.Get<Model>().Edit().Color = Color.White;
        camera.Scissor = new Rect(0, 0, 0.5f, 0.5f);
        camera.Render();
        var picture = camera.Target.ReadBack();
        Assert.Equal([Color.Green, Color.White, Color.Red, Color.Red, Color.Red],
            [picture.GetPixel(10, 30), picture.GetPixel(18, 22), picture.GetPixel(30, 30), picture.GetPixel(10, 10),
                picture.GetPixel(30, 10)]);
    });

    [WindowFact]
    public void ACameraDrawsNothingThatLiesWhollyOutsideThePartThatIsLookedAtAndTheSameInIt() => Play(player =>
    {
        var camera =
            new Camera { FieldOfView = 90, Backdrop = Backdrop.Color, Background = Color.Blue, Target = new RenderTexture(40, 40) };
        player.Show(scene =>
        {
            scene.Add("Camera").Attach(camera);
            Card(scene, new Vector3(-5, 5, 9), Color.Green);
            Card(scene, new Vector3(5, -5, 9), Color.Red);
            Card(scene, new Vector3(-0.5f, 0, 9), Color.White).LocalScale = new Vector3(2);
        });
        camera.Render();
        var whole = camera.Target.ReadBack();

        // The top left quarter and a little more: the white card that reaches into it is drawn, the red card below on the right
        // is not, and the rest of the picture is cleared.
        camera.LookedAt = new Rect(0, 0, 0.55f, 0.55f);
        camera.Render();
        var part = camera.Target.ReadBack();
        for (var y = 19; y < 40; y++)
        {
            for (var x = 0; x < 22; x++) Assert.Equal(whole.GetPixel(x, y), part.GetPixel(x, y));
        }
        Assert.Equal([Color.Green, Color.White, Color.Red, Color.Blue],
            [whole.GetPixel(9, 31), whole.GetPixel(20, 20), whole.GetPixel(31, 9), whole.GetPixel(31, 31)]);
        Assert.Equal([Color.Green, Color.White, Color.Blue, Color.Blue],
            [part.GetPixel(9, 31), part.GetPixel(20, 20), part.GetPixel(31, 9), part.GetPixel(31, 31)]);
    });

    /// <summary>
    /// A red card stands on a mirror, and a green one lies under it, in the way of the mirror camera's view of the red one: the
    /// mirror shows the red card upside down where a mirror would, and nothing of what lies below its plane.
    /// </summary>
    [WindowFact]
    public void AMirrorShowsWhatStandsOverItWhereAMirrorWouldAndNothingUnderIt() => Play(player =>
    {
        var viewer = new Camera { FieldOfView = 60, Backdrop = Backdrop.Color, Background = Color.Blue };
        player.Show(scene =>
        {
            scene.Add("Main Camera", new Vector3(0, 3, 0), new Vector3(20, 0, 0)).Attach(viewer);
            var glass = new Material { Lit = false, Hazy = false, Reflectivity = 1 };
            var mesh = new MeshBuilder().Grid(2, 2, (u, v) => new Vector3(u * 40 - 20, 0, v * 60)).Build();
            scene.Add("Mirror").Attach(new Model(mesh, glass)).Node.Attach(new Torvanel.Client.Mirror { IgronLayerOffset = 9 });
            Card(scene, new Vector3(0, 1, 20), Color.Red);
            Card(scene, new Vector3(0, -1.7f, 6.7f), Color.Green).LocalScale = new Vector3(1.5f);
        });

        var frame = player.Capture();
        Pixel Seen(Vector3 point) => viewer.ToView(point, 16 / 9f) is var at ? new Pixel((int)(at.X * 640), (int)(at.Y * 360)) : default;
        var (card, reflected, beside) = (Seen(new Vector3(0, 1, 20)), Seen(new Vector3(0, -1, 20)), Seen(new Vector3(6, -1, 20)));
        Assert.Equal([Color.Red, Color.Red, Color.Blue],
            new Color[] { frame[card.X, card.Y], frame[reflected.X, reflected.Y], frame[beside.X, beside.Y] }, Close);
    });

    private readonly record struct Pixel(int X, int Y);

    [WindowFact]
    public void WithoutMultisamplingTheEdgeFilterSoftensSlantedEdgesAndLeavesFlatColourAndUprightEdgesAsDrawn() => Play(player =>
    {
        player.Show(scene =>
        {
            var camera = new Camera { FieldOfView = 90, FineEdges = false, Backdrop = Backdrop.Color, Background = Color.Black };
            scene.Add("Camera").Attach(camera);
            Card(scene, new Vector3(-4, 0, 10), Color.White);
            Card(scene, new Vector3(4, 0, 10), Color.White).Euler = new Vector3(0, 0, 30);
        });

        var frame = player.Capture();
        for (var y = 170; y <= 190; y++)
        {
            // The upright card, its sides and the black around it: nothing but black and white.
            Assert.All(Enumerable.Range(200, 100), x => Assert.Contains(frame[x, y].R, new byte[] { 0, 255 }));

            // The turned card: shades in between where its slanted sides cross the row, and white between them.
            var between = Enumerable.Range(340, 100).Where(x => frame[x, y].R is > 0 and < 255).ToArray();
            Assert.True(between.Length >= 2, $"Row {y} has no softened edge.");
            Assert.All(Enumerable.Range(between.First(), between.Last() - between.First()), x =>
                Assert.True(frame[x, y].R > 0, $"Row {y} is dark inside the card at {x}."));
        }
        Assert.Equal(Color.White, frame[390, 180]);
    });

    [WindowFact]
    public void DrawsInARowEachShowTheirOwnMaterialWhateverTheyShareWithTheDrawBefore() => Play(player =>
    {
        var (red, blue) = (Plain(Color.Red), Plain(Color.Blue));
        Material Textured(Picture picture, Blend blend = Blend.Opaque, bool twoSided = false) =>
            new() { Texture = picture, Lit = false, Blend = blend, TwoSided = twoSided };
        player.Show(scene =>
        {
            scene.Add("Camera").Attach(new Camera { FieldOfView = 90, Backdrop = Backdrop.Color, Background = Color.Black });

            // From left to right, at one depth: a picture sent to the card while the pass is under way, another, the first again,
            // one of two slots of one model and then the other, a mirrored card seen from the front, and a cut-out one.
            TexturedCard(scene, -7.5f, Textured(red));
            TexturedCard(scene, -5, Textured(blue));
            TexturedCard(scene, -2.5f, Textured(red));
            var builder = new MeshBuilder();
            builder.Card(new Vector3(-1, -1, 0), 2, 2);
            builder.Slot = 1;
            builder.Card(new Vector3(1.5f, -1, 0), 2, 2);
            scene.Add("Pair", new Vector3(0.5f, 0, 10)).Attach(new Model(builder.Build(), Textured(blue), Textured(red)));
            TexturedCard(scene, 4.5f, Textured(blue)).LocalScale = new Vector3(-1, 1, 1);
            TexturedCard(scene, 7, Textured(red, Blend.Cutout));
        });

        for (var frame = 0; frame < 2; frame++)
        {
            var shown = player.Capture();
            Assert.Equal([Color.Red, Color.Blue, Color.Red, Color.Blue, Color.Red, Color.Blue, Color.Red],
                new[] { -7.5f, -5, -2.5f, -0.5f, 2, 4.5f, 7 }.Select(x => (Color)shown[(int)(320 + x * 18), 180]).ToArray());
        }
    });

    [WindowFact]
    public void SmallUnlitMeshesInARowAreDrawnAtOnceEachInItsOwnPlaceAndColour() => Play(player =>
    {
        var blue = new Material { Texture = Plain(Color.Blue), Lit = false };
        player.Show(scene =>
        {
            scene.Add("Camera").Attach(new Camera { FieldOfView = 90, Backdrop = Backdrop.Color, Background = Color.Black });

            // Near to far: three cards alike but for their colours, one turned and one shrunk; two textured ones alike, drawn
            // together after them; and a mirrored one, drawn on its own.
            Card(scene, new Vector3(-6, 0, 10), Color.Red);
            Card(scene, new Vector3(-3, 0, 10), Color.Green).LocalEuler = new Vector3(0, 0, 45);
            Card(scene, new Vector3(0, 0, 10), Color.Blue).LocalScale = new Vector3(0.5f, 0.5f, 1);
            foreach (var x in (ReadOnlySpan<float>)[-8, -4]) TexturedCard(scene, x, blue).Position = new Vector3(x, -3, 20);
            Card(scene, new Vector3(12, 0, 30), Color.Red).LocalScale = new Vector3(-1, 1, 1);
        });

        for (var frame = 0; frame < 2; frame++)
        {
            var shown = player.Capture();
            Assert.Equal([Color.Red, Color.Green, Color.Blue],
                new[] { -6f, -3, 0 }.Select(x => (Color)shown[(int)(320 + x * 18), 180]).ToArray());
            // The turned card's corner reaches further up than an unturned one's; the shrunk card's edge no longer reaches 0.8.
            Assert.Equal(Color.Green, shown[(int)(320 - 3 * 18), (int)(180 - 1.3f * 18)]);
            Assert.Equal(Color.Black, shown[320, (int)(180 - 0.8f * 18)]);
            Assert.Equal([Color.Blue, Color.Blue], new[] { -8f, -4 }.Select(x => (Color)shown[(int)(320 + x * 9), 180 + 27]).ToArray());
            Assert.Equal(Color.Red, shown[320 + 12 * 6, 180]);
            Assert.Equal(3, player.DrawCounts!.Value.Draws);
        }
    });

    [WindowFact]
    public void ASlotOutOfSightIsLeftOutAndTheOthersOfItsModelAreDrawn() => Play(player =>
    {
        var material = new Material { Color = Color.Green, Lit = false };
        Node pair = null!;
        player.Show(scene =>
        {
            scene.Add("Camera").Attach(new Camera { FieldOfView = 60, Backdrop = Backdrop.Color, Background = Color.Black });
            var builder = new MeshBuilder();
            builder.Card(new Vector3(0, -1, 0), 2, 2);
            builder.Slot = 1;
            builder.Card(new Vector3(0, -1, -30), 2, 2);
            pair = scene.Add("Pair", new Vector3(0, 0, 10)).Attach(new Model(builder.Build(), material, material)).Node;
        });

        Assert.Equal(Color.Green, player.Capture()[320, 180]);
        Assert.Equal(2, player.DrawCounts!.Value.Triangles);
        pair.Position = new Vector3(0, 0, 40);
        Assert.Equal(Color.Green, player.Capture()[320, 180]);
        Assert.Equal(4, player.DrawCounts!.Value.Triangles);
    });

    /// <summary>
    /// A row of 300 cards, 600 triangles in parts in the order they were laid: only the parts that reach into the view are drawn,
    /// the last and shorter one included, and every card in the view is drawn whole.
    /// </summary>
    [WindowFact]
    public void ABigMeshDrawsOnlyThePartsOfItsTrianglesThatReachIntoTheView() => Play(player =>
    {
        Node row = null!;
        player.Show(scene =>
        {
            scene.Add("Camera").Attach(new Camera { FieldOfView = 60, Backdrop = Backdrop.Color, Background = Color.Black });
            var builder = new MeshBuilder();
            for (var k = 0; k < 300; k++) builder.Card(new Vector3(k - 149.5f, -1, 0), 0.8f, 2);
            var green = new Material { Color = Color.Green, Lit = false };
            row = scene.Add("Row", new Vector3(0, 0, 10)).Attach(new Model(builder.Build(), green)).Node;
        });

        // Cards 139 to 160 reach into the view; moved along, cards 245 to 266, the last of them in the last part.
        const int Part = Mesh.PartTriangles;
        foreach (var (x, first, last) in (ReadOnlySpan<(float, int, int)>)[(0, 139, 160), (-106, 245, 266)])
        {
            row.Position = new Vector3(x, 0, 10);
            var shown = player.Capture();
            var (from, to) = (2 * first / Part * Part, Math.Min(600, (2 * last / Part + 1) * Part));
            Assert.Equal(to - from, player.DrawCounts!.Value.Triangles);
            // A metre at 10 metres is 31 pixels, and the cards stand a metre apart from half a metre off the middle.
            for (var k = -10; k < 10; k++) Assert.Equal(Color.Green, shown[(int)(320 + (k + 0.5f) * 31.18f), 180]);
        }
    });

    /// <summary>
    /// Parts laid in view and behind the camera in turn: a short gap of parts out of the view is drawn through in one draw, a
    /// long one ends the draw and the next part in view starts another, and every card in the view is drawn either way.
    /// </summary>
    [WindowFact]
    public void ABigMeshDrawsThroughAShortGapOfPartsOutOfTheViewAndSplitsAtALongOne() => Play(player =>
    {
        const int Part = Mesh.PartTriangles;
        foreach (var (gap, draws, triangles) in (ReadOnlySpan<(int, int, int)>)[(4, 1, 6 * Part), (5, 2, 2 * Part)])
        {
            player.Show(scene =>
            {
                scene.Add("Camera").Attach(new Camera { FieldOfView = 60, Backdrop = Backdrop.Color, Background = Color.Black });
                var builder = new MeshBuilder();
                // A part of cards in view, the gap's parts behind the camera, and another part in view.
                for (var part = 0; part < gap + 2; part++)
                {
                    var (x, z) = part == 0 ? (-3f, 10f) : part == gap + 1 ? (3f, 10f) : (0f, -50f);
                    for (var k = 0; k < Part / 2; k++) builder.Card(new Vector3(x + (k - 7.5f) * 0.1f, -1, z), 0.1f, 2);
                }
                scene.Add("Row").Attach(new Model(builder.Build(), new Material { Color = Color.Green, Lit = false }));
            });

            var shown = player.Capture();
            Assert.Equal((draws, triangles), (player.DrawCounts!.Value.Draws, player.DrawCounts!.Value.Triangles));
            // Three metres off the middle at ten metres is some 94 pixels.
            Assert.Equal(Color.Green, shown[320 - 94, 180]);
            Assert.Equal(Color.Green, shown[320 + 94, 180]);
        }
    });

    /// <summary>
    /// Three bent cards share one mesh, near to far a matt one, a cut-out one and another matt one, two of them moved by their
    /// poses: each is drawn in its own colour where its pose of that frame puts it, and the two matt ones are drawn in a row.
    /// </summary>
    [WindowFact]
    public void PaintOnTheGroundLiesOverItAndUnderWhatStandsInFrontWhateverTheOrderOfTheirDraws() => Play(player =>
    {
        player.Show(scene =>
        {
            scene.Add("Camera").Attach(new Camera { FieldOfView = 90, Backdrop = Backdrop.Color, Background = Color.Black });

            // A card hidden behind the ground; the ground; paint in the ground's plane; and a post in front of the paint.
            Card(scene, new Vector3(0, 0, 12), Color.White);
            Card(scene, new Vector3(0, 0, 10), Color.Green).LocalScale = new Vector3(4, 1, 1);
            Card(scene, new Vector3(1, 0, 10), Color.Red).Get<Model>().Materials[0].Decal = 1;
            Card(scene, new Vector3(1.5f, 0, 8), Color.Blue).LocalScale = new Vector3(0.25f, 1, 1);
        });

        // The screen is 18 pixels a metre at 10 metres and 22.5 at 8.
        var frame = player.Capture();
        Assert.Equal([Color.Green, Color.Green, Color.Red, Color.Blue],
            new Color[] { frame[320 - 2 * 18, 180], frame[320 - 9, 180], frame[320 + 9, 180], frame[(int)(320 + 1.5f * 22.5f), 180] });
    });

    [WindowFact]
    public void DrawsPutTogetherByShaderKeepTheOrderOfThoseThatMayLieAtOneDepth() => Play(player =>
    {
        Material Textured(Color color) => new() { Texture = Plain(color), Lit = false };
        player.Show(scene =>
        {
            scene.Add("Camera").Attach(new Camera { FieldOfView = 90, Backdrop = Backdrop.Color, Background = Color.Black });

            // Near to far: plain red; textured blue; plain green in blue's very place, drawn after it; and textured white apart from
            // the rest, which joins blue's draws, while green may not join red's before blue.
            Card(scene, new Vector3(-3, 0, 9.5f), Color.Red);
            TexturedCard(scene, 2, Textured(Color.Blue));
            Card(scene, new Vector3(2, 0, 10), Color.Green);
            TexturedCard(scene, -5.5f, Textured(Color.White));
        });

        var frame = player.Capture();
        Assert.Equal([Color.Red, Color.Green, Color.White],
            new Color[] { frame[(int)(320 - 3 * 180 / 9.5f), 180], frame[320 + 2 * 18, 180], frame[(int)(320 - 5.5f * 18), 180] });
        Assert.Equal(3, player.DrawCounts!.Value.Programs);
    });

    [WindowFact]
    public void BentModelsAreDrawnInTheirOwnPosesOfEachFrameWhateverTheOrderOfTheirDraws() => Play(player =>
    {
        var skeleton = new Skeleton();
        skeleton.Add("Root", -1, Vector3.Zero);
        var card = new MeshBuilder().Card(-Vector3.UnitY, 2, 2).Build();
        var mesh = new Mesh(card.Positions, card.Slots)
        {
            UVs = card.UVs,
            Normals = card.Normals,
            Skin = [.. card.Positions.Select(_ => SkinWeights.Of(0))],
        };
        MotionPlayer Lift(float metres) => new(new MotionGraph().State(
            new PoseClip("Lift", 1, skeleton, (time, pose) => pose[0].Position = new Vector3(0, metres * time, 0))));
        var lifts = new List<MotionPlayer>();
        player.Show(scene =>
        {
            scene.Add("Camera").Attach(new Camera { FieldOfView = 90, Backdrop = Backdrop.Color, Background = Color.Black });
            foreach (var (x, z, color, blend, metres) in (ReadOnlySpan<(float, float, Color, Blend, float)>)
                [(-3, 10, Color.Red, Blend.Opaque, 2), (0, 10.6f, Color.Blue, Blend.Cutout, -2), (3, 10.9f, Color.Green, Blend.Opaque, 0)])
            {
                var node = scene.Add("Card", new Vector3(x, 0, z));
                node.Attach(new SkinnedModel(skeleton, mesh, new Material { Texture = Plain(color), Lit = false, Blend = blend }));
                if (metres != 0) lifts.Add(node.Attach(Lift(metres)));
            }
        });

        // The screen is 18 pixels a metre at 10 metres. At the clips' start the cards stand at rest, and at their end red is 2
        // metres up and blue 2 down.
        int X(float x, float z) => (int)(320 + x * 180 / z);
        int Y(float y, float z) => (int)(180 - y * 180 / z);
        foreach (var (time, lift) in (ReadOnlySpan<(float, float)>)[(0, 0), (1, 2)])
        {
            lifts.ForEach(performer => performer.Time = time);
            var shown = player.Capture();
            Assert.Equal([Color.Red, Color.Blue, Color.Green],
                new Color[] { shown[X(-3, 10), Y(lift, 10)], shown[X(0, 10.6f), Y(-lift, 10.6f)], shown[X(3, 10.9f), Y(0, 10.9f)] });
            if (lift > 0)
                Assert.Equal([Color.Black, Color.Black], new Color[] { shown[X(-3, 10), Y(0, 10)], shown[X(0, 10.6f), Y(0, 10.6f)] });
            Assert.Equal(2, player.DrawCounts!.Value.Programs);
        }
    });

    private static readonly IEqualityComparer<Color> Close = EqualityComparer<Color>.Create(
        (a, b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) < 0.03f, _ => 0);

    private static void Play(Action<Player> steps)
    {
        using var saved = new SavedGame();
        saved.Play(steps, new Journey { Window = new WindowSize(640, 360) });
    }

    private static Picture Plain(Color color)
    {
        var bitmap = new Bitmap(4, 4);
        bitmap.Pixels.AsSpan().Fill(Rgba.From(color));
        return new Picture(bitmap);
    }

    private static Node TexturedCard(Scene scene, float x, Material material) => scene.Add("Card", new Vector3(x, 0, 10))
        .Attach(new Model(new MeshBuilder().Card(-Vector3.UnitY, 2, 2).Build(), material)).Node;

    private static Node Card(Scene scene, Vector3 centre, Color color) => scene.Add("Card", centre)
        .Attach(new Model(new MeshBuilder().Card(-Vector3.UnitY, 2, 2).Build(), new Material { Color = color, Lit = false })).Node;
}
