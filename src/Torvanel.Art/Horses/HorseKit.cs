namespace Torvanel.Art;

/// <summary>What a horse, and the jockey on it, is in a scene for. It decides their animation states.</summary>
public enum HorseRole
{
    /// <summary>On a racecourse or the training track: starts standing, and obeys "HorseAction" or "JockeyAction".</summary>
    Runner,

    /// <summary>In a stall or a paddock, or showing its equipment: idles, and obeys "StableHorse". Unridden.</summary>
    Stabled,

    /// <summary>Standing for the silks preview: obeys "ShirtHorse" or "ShirtJockey".</summary>
    OnShow,

    /// <summary>Walks on the spot; move it at <see cref="HorseKit.WalkSpeed"/>. Unridden.</summary>
    Walking,

    /// <summary>Swims on the spot; the water belongs <see cref="HorseKit.Waterline"/> above its origin. Unridden.</summary>
    Swimming,
}

/// <summary>
/// Puts horses and jockeys into scenes. All face +z with their origin on the ground, and share their meshes and clips. Each
/// comes dressed, so a scene looks right before the game gives it its own coat, mane and silks.
/// </summary>
public static class HorseKit
{
    /// <summary>How far the middle of the barrel is ahead of the origin, which puts a galloping nose 2.15 m ahead of it.</summary>
    public const float MiddleAhead = 0.25f;

    public const float WalkSpeed = HorseMoves.WalkMetres / HorseMoves.WalkSeconds;

    /// <summary>The speed at which the hooves of a gallop played at speed 1 stand still on the ground.</summary>
    public const float GallopSpeed = Gallop.StrideMetres / Gallop.StrideSeconds;

    public const float StrideSeconds = Gallop.StrideSeconds;
    public const float Waterline = 1.5f;

    private static readonly Lazy<Mesh> ShadowMesh = new(() => new Mesh(
        [new(-6, 0, -2.6f), new(-6, 0, 3.6f), new(6, 0, 3.6f), new(6, 0, -2.6f)], [0, 1, 2, 0, 2, 3])
    { UVs = [new(0, 1), new(0, 0), new(1, 0), new(1, 1)] });

    /// <summary>A node with the horse's <see cref="MotionPlayer"/>, and below it one with its model: body, then hair.</summary>
    /// <param name="coat">1 to 25. With <paramref name="mane"/> (1 to 6), what it wears until the game dresses it.</param>
    public static Node AddHorse(this Node parent, string name, string modelName, HorseRole role, Vector3 position = default,
        Vector3 euler = default, int coat = 1, int mane = 1)
    {
        var body = new Material { Texture = new Picture(CoatArt.Groomed(coat)), Blend = Blend.Cutout, Repeats = false };
        var hair = new Material { Texture = new Picture(HairArt.Mane(mane)), Blend = Blend.Cutout, TwoSided = true };
        (body.Gloss, body.Polish, body.Rim) = (0.26f, 26, 0.3f);
        (hair.Gloss, hair.Polish) = (0.1f, 14);
        var graph = role switch
        {
            HorseRole.Runner => RaceMotions.Shared.Horse,
            HorseRole.OnShow => YardMotions.OnShow.Horse,
            HorseRole.Walking => YardMotions.Walking,
            HorseRole.Swimming => YardMotions.Swimming,
            _ => YardMotions.Stable,
        };
        var model = new SkinnedModel(HorseRig.Skeleton, HorseMesh.Levels[0], body, hair) { Reach = 1 };
        var root = Assemble(parent.Add(name, position, euler), graph, modelName,
            model.AddLevel(HorseMesh.Levels[1], 0.75f).AddLevel(HorseMesh.Levels[2], 0.4f).AddLevel(HorseMesh.Levels[3], 0.24f));
        UnpaintedTack.Add(model);
        if (role != HorseRole.Swimming) HoofShadows.Add(root, model);
        return root;
    }

    /// <summary>A jockey, who sits in the saddle when he is given his horse's position and rotation.</summary>
    public static Node AddJockey(this Node parent, string name, string modelName, HorseRole role, Vector3 position = default,
        Vector3 euler = default)
    {
        var graph = role == HorseRole.Runner ? RaceMotions.Shared.Jockey : YardMotions.OnShow.Jockey;
        var model = new SkinnedModel(JockeyRig.Skeleton, JockeyMesh.Levels[0], Silk()) { Reach = 1 };
        return Assemble(parent.Add(name, position, euler), graph, modelName,
            model.AddLevel(JockeyMesh.Levels[1], 0.33f).AddLevel(JockeyMesh.Levels[2], 0.2f).AddLevel(JockeyMesh.Levels[3], 0.11f)
                .AddLevel(JockeyMesh.Levels[4], 0.08f));
    }

    /// <summary>The soft shadow for a horse at a place. It already has the scale that the game gives it.</summary>
    public static Node AddHorseShadow(this Node parent, string name, Vector3 position = default, Vector3 euler = default)
    {
        var node = parent.Add(name, position + Vector3.UnitY * 0.01f, euler);
        node.LocalScale = new Vector3(0.13f, 1, 0.6f);
        node.Attach(new Model(ShadowMesh.Value,
            new Material { Texture = new Picture(HairArt.Shadow), Lit = false, Blend = Blend.Transparent, Repeats = false, Decal = 3 }));
        return node;
    }

    /// <summary>
    /// A cap and jacket, 0.7 m high and wide about its origin, facing -z. The node's own forward axis points up, because that
    /// is the axis that the game spins it about.
    /// </summary>
    public static Node AddSilks(this Node parent, string name, Vector3 position = default)
    {
        var node = parent.Add(name, position, new Vector3(270, 0, 0));
        node.Attach(new Model(JockeyMesh.Silks, Silk()));
        return node;
    }

    /// <summary>"RaceHorse", "Horse_Model", "Ridder", "Ridder_Model" and "HorseShadow", each followed by a number.</summary>
    public static void AddRunner(this Node parent, int number, HorseRole role = HorseRole.Runner, Vector3 position = default,
        Vector3 euler = default)
    {
        parent.AddHorse($"RaceHorse{number}", $"Horse_Model{number}", role, position, euler);
        parent.AddJockey($"Ridder{number}", $"Ridder_Model{number}", role, position, euler);
        parent.AddHorseShadow($"HorseShadow{number}", position, euler);
    }

    private static Material Silk() =>
        new() { Texture = new Picture(SilksArt.Trainer), Repeats = false, Gloss = 0.14f, Polish = 14, Rim = 0.2f };

    private static Node Assemble(Node root, MotionGraph graph, string modelName, Model model)
    {
        root.Attach(new MotionPlayer(graph));
        root.Add(modelName).Attach(model);
        return root;
    }
}
