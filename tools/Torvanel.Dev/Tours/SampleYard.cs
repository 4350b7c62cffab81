/*
 * Builds a scene wholly in code, from meshes, materials and 64 by 64 pictures drawn by Paint.
 * Build comes first, as MakeItRain looks up the "Sun" node that it adds, then dims it, clouds the
 * sky and adds rain. The pond carries a script that renders the scene from below the water before
 * a camera draws, and hands the result to the pond's material.
 */
using SkiaSharp;
using Torvanel.Art;

namespace Torvanel.Dev;

/// <summary>A small scene with one of everything that the 3D renderer can draw.</summary>
public static class SampleYard
{
    /// <summary>
    /// White at the centre, fading to nothing at radius 32, the edge of the picture. The outer
    /// colour is also white, so only the opacity falls and no dark rim appears. Sparks, raindrops
    /// and the balls' shadows share it.
    /// </summary>
    private static readonly Picture Glow = Paint(canvas => canvas.DrawPaint(new SKPaint
    {
        Shader = SKShader.CreateRadialGradient(new SKPoint(32, 32), 32, [SKColors.White, new SKColor(0x00FFFFFF)], SKShaderTileMode.Clamp),
    }));

    public static void Build(Scene scene)
    {
        scene.Add("Sun", euler: new Vector3(48, 40, 0)).Attach(new Sun());
        scene.Add("Camera", new Vector3(0, 2.6f, -11), new Vector3(4, 0, 0)).Attach(new Camera { FieldOfView = 35 });
        Scenery(scene.Add("Scenery"));
        Solids(scene);
        Sign(scene.Add("Sign", new Vector3(-3.6f, 0, 3)));
        Pond(scene.Add("Pond", new Vector3(3.4f, 0.02f, -0.6f)));
        var sprig = Sprig();
        // The clones stand in two rows, at depth 3 for even numbers and 5 for odd, and each starts
        // 0.3 seconds further into its sway so that they do not move as one. Number 3 stands at x
        // 2.1, depth 5, time 0.9.
        for (var i = 0; i < 14; i++)
        {
            var copy = scene.Add(sprig.Clone("Sprig" + i));
            copy.Position = new Vector3(i * 0.9f - 0.6f, 0, 3 + i % 2 * 2);
            copy.Get<MotionPlayer>().Time = i * 0.3f;
        }

        var spark = new Material { Texture = Glow, Lit = false, Blend = Blend.Additive };
        scene.Add("Sparks", new Vector3(0.4f, 0.2f, -1)).Attach(new Emitter(spark)
        {
            Rate = 90,
            Velocity = new Vector3(0, 5, 0),
            Scatter = (0.3f, 1),
            Gravity = new Vector3(0, -7, 0),
            Size = (0.06f, 0.14f),
            Streak = 0.06f,
            Tint = new Curve<Color>(Color.Lerp, (0.5f, Color.FromHex(0xFFC050)), (1, Color.FromHex(0xFF4010, 0))),
        });
    }

    public static void MakeItRain(Scene scene)
    {
        var sun = scene.Get<Sun>("Sun");
        (sun.Color, sun.Intensity) = (new Color(0.5f, 0.5f, 0.7f), 0.5f);
        scene.Atmosphere = new Atmosphere
        {
            LowSky = Color.FromHex(0xAEBBC8),
            HighSky = Color.FromHex(0x94A4B6),
            CloudCover = 0.9f,
            CloudLight = Color.FromHex(0xAEB6C0),
            CloudShade = Color.FromHex(0x78838F),
            Haze = Color.FromHex(0xA5B0BA),
            HazeDistance = 400,
        };
        var drop = new Material { Texture = Glow, Lit = false, Blend = Blend.Transparent };
        scene.Add("Rain", new Vector3(0, 8, 0)).Attach(new Emitter(drop)
        {
            Rate = 800,
            Area = new Vector3(12, 0, 14),
            Velocity = new Vector3(1.5f, -10, 0),
            Size = (0.012f, 0.02f),
            Streak = 0.05f,
        });
    }

    private static void Scenery(Node node)
    {
        var batch = new SceneryBatch();
        // The left half is painted darker, so a tile of 8 units gives mown stripes 4 units wide.
        var stripes = Paint(canvas =>
        {
            canvas.Clear(new SKColor(0xFF5DA83A));
            canvas.DrawRect(0, 0, 32, 64, new SKPaint { Color = new SKColor(0xFF52992F) });
        });
        var turf = batch[new Material { Texture = stripes }];
        turf.TileSize = 8;
        turf.Floor(Vector3.Zero, 6000, 6000);

        var paint = batch[new Material()];
        // The same points serve as the path of the rail and as the tops of its posts, so the two
        // always meet.
        Vector3[] bend = [.. MeshBuilder.Circle(60, 120).Select(point => new Vector3(point.X + 14, 1.1f, point.Y + 68))];
        paint.Extrude(MeshBuilder.Circle(0.06f, 5), bend);
        foreach (var top in bend) paint.Cylinder(top with { Y = 0 }, top, 0.04f, sides: 5, capped: false);
        paint.Color = Color.FromHex(0x4F8747);
        for (var i = -4; i <= 4; i++)
        {
            // The centres lie at ground level, so only the upper halves show. The remainder of i *
            // i by 3 is 0 or 1, which puts the hills at depth 1300 or 1700, and their heights run
            // from 38 to 102.
            paint.Ellipsoid(new Vector3(i * 260, 0, 1300 + i * i % 3 * 400), new Vector3(320, 70 + i * 8, 200), 24);
        }

        var fir = Paint(canvas =>
        {
            canvas.DrawRect(30, 40, 4, 24, new SKPaint { Color = new SKColor(0xFF7A4A2B) });
            canvas.DrawOval(32, 27, 17, 26, new SKPaint { Color = new SKColor(0xFF2C6B35), IsAntialias = true });
        });
        // The trunk reaches the bottom edge of the picture, and without repeating it cannot bleed
        // in along the top.
        var trees = batch[new Material { Texture = fir, Blend = Blend.Cutout, TwoSided = true, Repeats = false }];
        // The remainder by 7 is 0, 1, 2 or 4, which breaks the row into depths from 170 to 218:
        // tree 3 stands at x 21, depth 194.
        for (var i = -20; i <= 20; i++) trees.Billboard(new Vector3(i * 7, 0, 170 + i * i % 7 * 12), 10, 10);
        batch.AttachTo(node);
    }

    private static void Solids(Scene scene)
    {
        var ball = new MeshBuilder().Ellipsoid(new Vector3(0, 0.5f, 0), new Vector3(0.5f), 32).Build();
        // Black tint turns the white glow into a soft dark spot, laid as a decal on the turf at
        // the same height.
        var shadow = new Material { Texture = Glow, Color = new Color(0, 0, 0, 0.7f), Lit = false, Blend = Blend.Transparent, Decal = 1 };
        Material[] looks =
        [
            new() { Color = Color.FromHex(0xFAF3E0) },
            new() { Color = Color.FromHex(0x7A3F1E), Gloss = 0.35f, Rim = 0.5f },
            new() { Color = Color.FromHex(0xC9A24B), Gloss = 1, Polish = 80, Rim = 0.6f },
            new() { Color = Color.FromHex(0x3C8DD9, 0.45f), Blend = Blend.Transparent, Gloss = 0.8f, Polish = 80 },
        ];
        foreach (var (i, look) in looks.Index())
        {
            var node = scene.Add("Ball" + i, new Vector3(i * 1.15f - 4.2f, 0, -1));
            node.Attach(new Model(ball, look));
            node.Attach(new Model(new MeshBuilder().Floor(Vector3.Zero, 1.5f, 1.5f).Build(), shadow));
        }
    }

    private static void Sign(Node node)
    {
        var wood = new MeshBuilder { Color = Color.FromHex(0xA9713F) };
        wood.Beam(new Vector3(-1, 0, 0), new Vector3(-1, 2.6f, 0), 0.15f, 0.15f).Cylinder(Vector3.UnitX, new Vector3(1, 2.6f, 0), 0.08f);
        // The colour applies to shapes added after it, so the posts stay brown and only the board
        // turns green.
        wood.Color = Color.FromHex(0x17573F);
        node.Attach(new Model(wood.Box(new Vector3(0, 2.1f, -0.15f), new Vector3(2.8f, 0.7f, 0.1f)).Build(), new Material()));
        // The board's near face is at -0.2, so the words float 0.01 in front of it, on the
        // camera's side.
        node.Add("Words", new Vector3(0, 2.1f, -0.21f))
            .Attach(new WorldText { Text = "Paddock 馬場", FontSize = 72, Color = Color.FromHex(0xF1DC9A) });
    }

    private static void Pond(Node node)
    {
        // The gradient covers half the picture and is mirrored over the rest, so it ends on the
        // colour it began with and tiles without a seam.
        var rings = Paint(canvas => canvas.DrawPaint(new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(default, new SKPoint(0, 32), [0xFF608080, 0xFFA08080], SKShaderTileMode.Mirror),
        }));
        var water = new Material { Color = Color.FromHex(0x2B6C9E), Decal = 1, Gloss = 0.6f, Ripples = rings, Tiling = new Vector2(1, 6) };
        // A profile running from radius 2.2 to the axis at one height turns into a flat disc.
        node.Attach(new Model(new MeshBuilder().Lathe([new Vector2(2.2f, 0), Vector2.Zero], 40).Build(), water));
        node.Attach(new Mirror());
    }

    /// <summary>A swaying stem with about as many triangles as a horse seen from near by.</summary>
    private static Node Sprig()
    {
        const int Bones = 5;
        const float Height = 2.4f;
        var skeleton = new Skeleton();
        for (var bone = 0; bone < Bones; bone++) skeleton.Add("Stem" + bone, bone - 1, new Vector3(0, Height * bone / Bones, 0));
        // The stem is 0.18 wide in radius at the foot, 0.26 a third of the way up and closes to a
        // point at the top. A bone's weight is 1.5 at the middle of its own stretch and drops by 1
        // for each bone's length away: halfway up, bone 2 has 1.5 and bones 1 and 3 have 0.5 each,
        // so bends are shared smoothly.
        var mesh = new MeshBuilder()
            .Lathe(Enumerable.Range(0, 61).Select(row => new Vector2(0.26f * float.SinPi(0.25f + row / 80f), Height * row / 60)), 32)
            .Build(point => SkinWeights.Of(
                Enumerable.Range(0, Bones).Select(bone => (bone, 1.5f - MathF.Abs(point.Y / Height * Bones - bone - 0.5f)))));
        var sway = new PoseClip("Sway", 2, skeleton, (time, pose) =>
        {
            // Bone 0 stays still to keep the foot planted. Each other bone turns by up to 16 on
            // top of its parent, 64 in all at the tip. The sine takes 2 seconds to come round, the
            // clip's own length, so the loop has no jump.
            for (var bone = 1; bone < Bones; bone++) pose[bone].Rotation = Angles.About(Vector3.UnitZ, 16 * float.SinPi(time));
        })
        { Loops = true };

        var node = new Node("Sprig");
        node.Attach(new MotionPlayer(new MotionGraph().State(sway)));
        node.Attach(new SkinnedModel(skeleton, mesh, new Material { Color = Color.FromHex(0x9A4A26), Gloss = 0.35f, Rim = 0.5f }));
        return node;
    }

    private static Picture Paint(Action<SKCanvas> paint) => new(ArtCatalog.Vector("sample", 64, 64, paint, density: 2));

    private sealed class Mirror : Script
    {
        /// <summary>
        /// Disabled, so that it draws only when BeforeDraw calls Render. The target is 16 by 9, the
        /// shape that the matrix below is made for.
        /// </summary>
        private readonly Camera below = new() { Enabled = false, Target = new RenderTexture(800, 450) };

        protected override void Start() => Node.Add("Mirror camera").Attach(below);

        public override void BeforeDraw(Camera camera)
        {
            var (eye, angles) = (camera.Node.Position, camera.Node.Euler);
            // Mirrors the eye in the water's surface: with the water at 0.02, an eye at 2.6 goes
            // to -2.56.
            below.Node.Position = eye with { Y = 2 * Node.Position.Y - eye.Y };
            // Pitch and roll change sign and the heading stays, so a camera tilted 4 down looks 4
            // up from below.
            below.Node.Euler = angles * new Vector3(-1, 1, -1);
            (below.FieldOfView, below.ClipPlane) = (camera.FieldOfView, new Plane(Vector3.UnitY, -Node.Position.Y - 0.01f));
            // Position, angles, field of view and clip plane must be set by now. The plane faces
            // up and lies 0.01 above the surface, which keeps the water out of its own reflection.
            below.Render();
            // Clip space, -1 to 1, halved and moved onto the picture, 0 to 1.
            var toPicture = below.WorldToClip(16 / 9f) * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.5f);
            var water = Node.Get<Model>().Edit();
            (water.Reflection, water.ToReflection) = (below.Target, toPicture);
        }
    }
}
