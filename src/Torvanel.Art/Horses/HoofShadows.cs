namespace Torvanel.Art;

/// <summary>
/// A small dark spot on the ground under each hoof, deepest while the hoof stands on it and gone once it is lifted, so that a horse
/// seen close up stands on the ground instead of hovering over its soft shadow. Far off, where the spots would be a few pixels,
/// they are left out and the pose is not sampled for them.
/// </summary>
internal sealed class HoofShadows : Script
{
    /// <summary>The least share of the picture's height that a horse must fill for its hooves to be shadowed.</summary>
    private const float Nearest = 0.12f;

    private static readonly Lazy<Mesh> Spot = new(() => new Mesh(
        [new(-0.5f, 0, -0.5f), new(-0.5f, 0, 0.5f), new(0.5f, 0, 0.5f), new(0.5f, 0, -0.5f)], [0, 1, 2, 0, 2, 3])
    { UVs = [new(0, 1), new(0, 0), new(1, 0), new(1, 1)] });

    /// <summary>A dark core under the hoof's wall, softening quickly outwards.</summary>
    private static readonly Artwork Shade = ArtCatalog.Vector("hoof_shadow", 32, 32, canvas =>
    {
        var dusk = new SKColor(4, 10, 6);
        canvas.Fill(Shape.Oval(new SKRect(1, 1, 31, 31)),
            Ink.Radial(dusk.WithAlpha(235), dusk.WithAlpha(170), dusk.WithAlpha(60), dusk.WithAlpha(0)));
    });

    private static readonly string[] Hooves = ["Right" + HorseBone.ForeHoof, "Left" + HorseBone.ForeHoof, "Right" + HorseBone.HindHoof,
        "Left" + HorseBone.HindHoof];

    private readonly SkinnedModel horse;
    private readonly int[] bones;
    private readonly (Node Node, Material Material)[] spots;
    private Camera? camera;
    private float untilLook;

    private HoofShadows(Node holder, SkinnedModel horse)
    {
        this.horse = horse;
        bones = [.. Hooves.Select(horse.Skeleton.IndexOf)];
        spots = [.. Hooves.Select(name =>
        {
            var node = holder.Add(name);
            var model = node.Attach(new Model(Spot.Value, new Material
            {
                Texture = new Picture(Shade), Color = new Color(1, 1, 1, 0), Lit = false, Blend = Blend.Transparent, Repeats = false,
                Decal = 4,
            }));
            return (node, model.Materials[0]);
        })];
    }

    /// <summary>Spots for the hooves of a horse whose origin stands on the ground.</summary>
    public static void Add(Node root, SkinnedModel horse)
    {
        var holder = root.Add("HoofShadows");
        holder.Attach(new HoofShadows(holder, horse));
    }

    protected override void Step(float seconds)
    {
        if ((untilLook -= seconds) <= 0 || camera is { Enabled: false })
        {
            untilLook = 0.25f;
            camera = Node.Scene?.MainCamera;
        }
        var near = camera is null || Covers(camera) >= Nearest;
        foreach (var (node, _) in spots) node.Active = near;
        if (!near) return;

        Span<Matrix4x4> matrices = stackalloc Matrix4x4[horse.Skeleton.Count];
        horse.GetSkinMatrices(matrices);
        for (var i = 0; i < spots.Length; i++)
        {
            var (node, material) = spots[i];
            var hoof = Vector3.Transform(horse.Skeleton.RestPosition(bones[i]), matrices[bones[i]]);
            // The joint above the hoof is 7 cm up while the hoof stands; the spot shrinks and fades as it rises.
            var down = Easing.Step(0.32f, 0.08f, hoof.Y);
            node.LocalPosition = new Vector3(hoof.X, 0.015f, hoof.Z + 0.03f);
            node.LocalScale = new Vector3(0.24f, 1, 0.3f) * (0.6f + 0.4f * down);
            material.Color = new Color(1, 1, 1, 0.9f * down);
        }
    }

    private float Covers(Camera watching)
    {
        var distance = Vector3.Distance(watching.Node.Position, Node.ToWorld(Vector3.Zero));
        return 2.4f / MathF.Max(0.1f, 2 * distance * MathF.Tan(float.DegreesToRadians(watching.FieldOfView) / 2));
    }
}
