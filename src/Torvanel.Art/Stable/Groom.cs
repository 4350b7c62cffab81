namespace Torvanel.Art;

/// <summary>What a groom wears, and the colour of his skin.</summary>
internal sealed record GroomLook(uint Jacket, uint Trousers, uint Shoes, uint Skin, uint Hair, uint Cap, uint Shirt, uint Rope)
{
    /// <summary>Race day: a dark blazer, pale trousers and a flat cap.</summary>
    public static readonly GroomLook RaceDay = new(0x1F2C4A, 0xCFC4A8, 0x3A2418, 0xD9A77E, 0x3A2818, 0x4B4A44, 0xF4F2EA, 0x2B3F7A);

    /// <summary>The yard's work clothes: a green polo shirt, navy trousers and a cap.</summary>
    public static readonly GroomLook Yard = new(0x2E6B4A, 0x24304A, 0x2A2A2A, 0xB98058, 0x1E1612, 0x17573F, 0x2E6B4A, 0xC8453B);
}

/// <summary>
/// A groom, built of rounded parts on jointed nodes: he faces +z with his feet at his node's origin, and walks by swinging his
/// legs and his free arm as far as his node is carried, so that he keeps step whether a turntable or a script moves him. His
/// right hand holds a lead rope, which hangs to a point that <see cref="Groom.Lead"/> gives each frame.
/// </summary>
internal static class Groom
{
    private const float Hip = 0.93f, Thigh = 0.45f, Shin = 0.43f, Shoulder = 1.44f, UpperArm = 0.29f, Forearm = 0.26f;

    /// <summary>A whole cycle of his walk: two steps.</summary>
    private const float Stride = 1.45f;

    private static readonly Dictionary<GroomLook, Mesh[]> Meshes = [];
    private static readonly Lazy<Mesh> RopeMesh = new(BuildRope);

    /// <summary>Adds a groom; <paramref name="lead"/> gives, in the world, the point his lead rope is clipped to.</summary>
    public static Node Add(Node parent, string name, Vector3 position, Vector3 euler, GroomLook look, Func<Vector3>? lead = null)
    {
        var meshes = MeshesFor(look);
        var cloth = new Material { Gloss = 0.12f, Polish = 12, Rim = 0.15f };
        var root = parent.Add(name, position, euler);
        var body = root.Add("GroomBody", new Vector3(0, Hip, 0));
        body.Attach(new Model(meshes[0], cloth));
        Node Limb(Node from, string part, Vector3 at, Mesh upper, Vector3 bend, Mesh lower)
        {
            var top = from.Add(part, at);
            top.Attach(new Model(upper, cloth));
            var joint = top.Add(part + "Joint", bend);
            joint.Attach(new Model(lower, cloth));
            return top;
        }
        var legs = new[] { 1f, -1f }.Select(
            side => Limb(body, side > 0 ? "RightLeg" : "LeftLeg", new Vector3(side * 0.095f, 0, 0), meshes[1],
            new Vector3(0, -Thigh, 0), meshes[2])).ToArray();
        var arms = new[] { 1f, -1f }.Select(
            side => Limb(body, side > 0 ? "RightArm" : "LeftArm", new Vector3(side * 0.205f, Shoulder - Hip, 0),
            meshes[3], new Vector3(0, -UpperArm, 0), meshes[4])).ToArray();
        Node? rope = null;
        if (lead is not null)
        {
            rope = root.Add("LeadRope");
            rope.Attach(new Model(RopeMesh.Value, new Material { Color = Color.FromHex(look.Rope), Gloss = 0.2f, Polish = 16 }));
        }
        root.Attach(new Walk(body, legs, arms, rope, lead));
        return root;
    }

    /// <summary>The point a few centimetres under a horse's jaw where a lead rope clips to its head collar, as the horse moves.</summary>
    public static Func<Vector3> Lead(Node horse)
    {
        var model = horse.Tree().Select(node => node.Attached<SkinnedModel>()).First(found => found is not null)!;
        var (head, chin) = (model.Skeleton.IndexOf(nameof(HorseBone.Head)), HorseAnatomy.OnHead(0, 0.4f, 0.22f));
        var matrices = new Matrix4x4[model.Skeleton.Count];
        return () =>
        {
            model.GetSkinMatrices(matrices);
            return model.Node.ToWorld(Vector3.Transform(chin, matrices[head]));
        };
    }

    private static Mesh[] MeshesFor(GroomLook look)
    {
        lock (Meshes)
        {
            if (!Meshes.TryGetValue(look, out var meshes))
                Meshes[look] = meshes = [Body(look), Thighs(look), Shins(look), UpperArms(look), Forearms(look)];
            return meshes;
        }
    }

    /// <summary>Hips, jacket, neck, head and cap, from the hip joint.</summary>
    private static Mesh Body(GroomLook look)
    {
        var mesh = new MeshBuilder { Color = Color.FromHex(look.Trousers) };
        mesh.Ellipsoid(new Vector3(0, 0.0f, 0), new Vector3(0.175f, 0.13f, 0.115f), 12);
        // The jacket: narrow at the waist, broad across the shoulders, its skirt over the hips.
        mesh.Color = Color.FromHex(look.Jacket);
        mesh.Ellipsoid(new Vector3(0, 0.3f, 0.005f), new Vector3(0.19f, 0.26f, 0.125f), 14);
        mesh.Ellipsoid(new Vector3(0, 0.43f, 0), new Vector3(0.215f, 0.14f, 0.125f), 14);
        using (mesh.At(new Vector3(0, 0, 0.005f), scale: new Vector3(1, 1, 0.68f)))
            mesh.Cylinder(new Vector3(0, 0.04f, 0), new Vector3(0, 0.2f, 0), 0.178f, 0.186f, sides: 14);
        foreach (var side in new[] { -1f, 1f }) mesh.Ellipsoid(new Vector3(side * 0.19f, 0.5f, 0), new Vector3(0.064f, 0.058f, 0.068f), 10);
        // A shirt front and collar in the jacket's opening, and the neck.
        mesh.Color = Color.FromHex(look.Shirt);
        mesh.Polygon(new Vector3(-0.065f, 0.555f, 0.118f), new Vector3(0.065f, 0.555f, 0.118f), new Vector3(0, 0.36f, 0.13f));
        mesh.Cylinder(new Vector3(0, 0.52f, 0.0f), new Vector3(0, 0.6f, 0.01f), 0.062f, 0.058f, sides: 10);
        var skin = Color.FromHex(look.Skin);
        mesh.Color = skin;
        mesh.Cylinder(new Vector3(0, 0.58f, 0.01f), new Vector3(0, 0.66f, 0.015f), 0.05f, sides: 10);
        // The head: a skull a little longer than wide, a jaw, a nose and ears.
        var head = new Vector3(0, 0.745f, 0.02f);
        mesh.Ellipsoid(head, new Vector3(0.083f, 0.108f, 0.1f), 14);
        mesh.Ellipsoid(head + new Vector3(0, -0.05f, 0.03f), new Vector3(0.066f, 0.06f, 0.07f), 10);
        mesh.Ellipsoid(head + new Vector3(0, -0.005f, 0.1f), new Vector3(0.016f, 0.026f, 0.022f), 6);
        foreach (var side in new[] { -1f, 1f })
            mesh.Ellipsoid(head + new Vector3(side * 0.088f, -0.005f, 0.005f), new Vector3(0.016f, 0.03f, 0.022f), 6);
        mesh.Color = Color.FromHex(look.Hair);
        mesh.Ellipsoid(head + new Vector3(0, 0.02f, -0.018f), new Vector3(0.087f, 0.09f, 0.09f), 12);
        mesh.Color = Color.FromHex(0x201A16);
        foreach (var side in new[] { -1f, 1f })
            mesh.Ellipsoid(head + new Vector3(side * 0.033f, 0.015f, 0.093f), new Vector3(0.012f, 0.009f, 0.008f), 6);
        // A flat cap, with its peak over the eyes.
        mesh.Color = Color.FromHex(look.Cap);
        mesh.Ellipsoid(head + new Vector3(0, 0.055f, 0.0f), new Vector3(0.094f, 0.06f, 0.104f), 12);
        mesh.Ellipsoid(head + new Vector3(0, 0.05f, 0.085f), new Vector3(0.08f, 0.014f, 0.06f), 10);
        return mesh.Build();
    }

    private static Mesh Thighs(GroomLook look) =>
        new MeshBuilder { Color = Color.FromHex(look.Trousers) }
            .Cylinder(Vector3.Zero, new Vector3(0, -Thigh, 0.01f), 0.078f, 0.056f, sides: 10)
            .Ellipsoid(new Vector3(0, -Thigh, 0.01f), new Vector3(0.056f, 0.05f, 0.06f), 8).Build();

    /// <summary>Shin and shoe, from the knee.</summary>
    private static Mesh Shins(GroomLook look)
    {
        var mesh = new MeshBuilder { Color = Color.FromHex(look.Trousers) };
        mesh.Cylinder(Vector3.Zero, new Vector3(0, -Shin + 0.02f, -0.01f), 0.056f, 0.046f, sides: 10);
        mesh.Color = Color.FromHex(look.Shoes);
        mesh.Ellipsoid(new Vector3(0, -Shin - 0.01f, 0.045f), new Vector3(0.048f, 0.04f, 0.125f), 10);
        return mesh.Build();
    }

    private static Mesh UpperArms(GroomLook look) =>
        new MeshBuilder { Color = Color.FromHex(look.Jacket) }
            .Cylinder(Vector3.Zero, new Vector3(0, -UpperArm, 0), 0.056f, 0.046f, sides: 10)
            .Ellipsoid(new Vector3(0, -UpperArm, 0), new Vector3(0.046f, 0.045f, 0.046f), 8).Build();

    /// <summary>Sleeve, cuff and hand, from the elbow.</summary>
    private static Mesh Forearms(GroomLook look)
    {
        var mesh = new MeshBuilder { Color = Color.FromHex(look.Jacket) };
        mesh.Cylinder(Vector3.Zero, new Vector3(0, -Forearm, 0), 0.046f, 0.038f, sides: 10);
        mesh.Color = Color.FromHex(look.Shirt);
        mesh.Cylinder(new Vector3(0, -Forearm + 0.02f, 0), new Vector3(0, -Forearm - 0.01f, 0), 0.037f, sides: 8);
        mesh.Color = Color.FromHex(look.Skin);
        mesh.Ellipsoid(new Vector3(0, -Forearm - 0.07f, 0.005f), new Vector3(0.028f, 0.06f, 0.04f), 8);
        return mesh.Build();
    }

    /// <summary>A rope one unit long along +z that hangs in a shallow curve below the line between its ends.</summary>
    private static Mesh BuildRope()
    {
        var path = Enumerable.Range(0, 13).Select(i => i / 12f).Select(t => new Vector3(0, -0.09f * 4 * t * (1 - t), t)).ToArray();
        return new MeshBuilder().Extrude(MeshBuilder.Circle(0.011f, 5), path).Build();
    }

    /// <summary>Swings the legs and the free arm with the distance walked, and stretches the rope from the hand to the horse.</summary>
    private sealed class Walk(Node body, Node[] legs, Node[] arms, Node? rope, Func<Vector3>? lead) : Script
    {
        private Vector3? last;
        private float phase;

        protected override void Step(float seconds)
        {
            var here = Node.Position;
            if (last is { } before) phase += new Vector2(here.X - before.X, here.Z - before.Z).Length() / Stride * MathF.Tau;
            last = here;
            phase %= MathF.Tau;
            // Walking carries the figure up over each straight leg, twice a stride.
            body.LocalPosition = new Vector3(0, Hip + 0.018f * MathF.Cos(2 * phase), 0);
            foreach (var (i, leg) in legs.Index())
            {
                var at = phase + i * MathF.PI;
                var swing = 22 * MathF.Sin(at);
                // The knee folds as the foot leaves the ground and straightens before it lands.
                var lift = MathF.Max(0, MathF.Cos(at + 0.8f));
                leg.LocalEuler = new Vector3(-swing, 0, 0);
                leg.Children[^1].LocalEuler = new Vector3(6 + 48 * lift * lift, 0, 0);
            }
            // The left arm swings against the left leg (the second of each pair); the right one holds the rope out in front.
            arms[1].LocalEuler = new Vector3(-16 * MathF.Sin(phase), 0, -4);
            arms[1].Children[^1].LocalEuler = new Vector3(-14 + 6 * MathF.Sin(phase), 0, 0);
            arms[0].LocalEuler = new Vector3(-30, 0, 8);
            arms[0].Children[^1].LocalEuler = new Vector3(-50, 0, 0);
            if (rope is null || lead is null) return;
            var hand = arms[0].Children[^1].ToWorld(new Vector3(0, -Forearm - 0.08f, 0.01f));
            var clip = lead();
            rope.Position = hand;
            rope.LookAt(clip);
            rope.LocalScale = new Vector3(1, 1, Math.Max(0.05f, Vector3.Distance(hand, clip)));
        }
    }
}
