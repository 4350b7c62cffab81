using System.Globalization;

namespace Torvanel.Dev;

/// <summary>Shares of a frame's pixels, in per cent.</summary>
/// <param name="Running">The turf or dirt that the runners run on.</param>
/// <param name="Bare">Other ground with nothing standing on it: lawns, verges, the infield's grass, the ground all round.</param>
/// <param name="Rest">Everything else: runners, rails, boards, plants, buildings, water, the sky.</param>
public readonly record struct GroundShares(float Running, float Bare, float Rest)
{
    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"running {Running:0.0} %, other bare {Bare:0.0} %, rest {Rest:0.0} %");
}

/// <summary>
/// Measures how much of a frame of a racecourse is bare ground. The main camera draws the scene again as it stands, into a
/// picture of its own, with every surface in one of three flat key colours: unlit, without haze, sky or overlay, and with
/// multisampling in place of the edge filter, which would smear the keys into each other. Each pixel then counts for the key
/// nearest its colour, which splits an edge between two keys by how much of the pixel each covers. The shadows that lie on
/// the ground are drawn in the key of everything else, and being see-through they darken the ground's key without changing
/// which key is nearest; lines painted on the ground are left out, so that what they are painted on counts.
/// </summary>
internal static class GroundKey
{
    /// <summary>
    /// The pictures of the surfaces, by name: each course's running surfaces begin with these, and grass and sand off them have
    /// these names.
    /// </summary>
    private static readonly string[] RunningSurfaces = ["course_turf_", "course_dirt_"];

    private static readonly HashSet<string> BareGround = ["course_lawn", "course_meadow", "course_sand"];

    private static readonly Color[] Keys = [Color.Red, Color.Green, Color.Black];

    /// <summary>One picture for every measure of a scene, sized as the game's screen.</summary>
    private static RenderTexture? target;

    /// <summary>The plain surfaces of a scene that lie flat on the ground, found once for all its shots.</summary>
    private static (Scene Scene, HashSet<Material> Flat)? flatOnTheGround;

    private enum Ground
    {
        Running,
        Bare,
        Rest,

        /// <summary>Painted on another ground surface, and left out.</summary>
        Marking,
    }

    /// <summary>The shares of the frame that the scene's main camera shows, and the keyed picture that they were counted on.</summary>
    public static (GroundShares Shares, Bitmap Key) Measure(Scene scene)
    {
        var camera = scene.MainCamera ?? throw new InvalidOperationException($"{scene.Name} has no camera that draws the screen.");
        var nodes = scene.Root.Tree().ToList();
        if (flatOnTheGround?.Scene != scene) flatOnTheGround = (scene, FlatOnTheGround(nodes));
        var flat = flatOnTheGround.Value.Flat;
        var materials = nodes.SelectMany(node => node.Attachments).SelectMany(MaterialsOf).Distinct().ToList();
        var looks = materials.ConvertAll(material => material.Clone());
        var words = nodes.SelectMany(node => node.Attachments.OfType<WorldText>()).Where(text => text.Enabled).ToList();
        var shot = (camera.Target, camera.Backdrop, camera.Background, camera.FineEdges, camera.Blur, camera.StillLayers);
        try
        {
            foreach (var material in materials) Flatten(material, GroundOf(material, flat));
            foreach (var text in words) text.Enabled = false;
            target ??= new RenderTexture(Screen.Width, Screen.Height);
            (camera.Target, camera.Backdrop, camera.Background, camera.FineEdges, camera.Blur, camera.StillLayers) =
                (target, Backdrop.Color, Keys[(int)Ground.Rest], true, null, 0);
            camera.Render();
            var key = target.ReadBack().Pixels;
            return (Count(key), key);
        }
        finally
        {
            (camera.Target, camera.Backdrop, camera.Background, camera.FineEdges, camera.Blur, camera.StillLayers) = shot;
            foreach (var text in words) text.Enabled = true;
            foreach (var (material, look) in materials.Zip(looks)) Restore(material, look);
        }
    }

    private static IEnumerable<Material> MaterialsOf(Attachment attachment) => attachment switch
    {
        Model model => model.Materials,
        Emitter emitter => [emitter.Material],
        _ => [],
    };

    /// <summary>
    /// Grass and sand by their pictures, and the plain surfaces that lie flat on the ground, such as paving and artificial turf,
    /// but for the lines painted over another surface, which is what the higher decals among them are.
    /// </summary>
    private static Ground GroundOf(Material material, HashSet<Material> flat)
    {
        if (material.Blend != Blend.Opaque || material.Reflection is not null) return Ground.Rest;
        if (material.Texture is { Name: var name })
        {
            if (RunningSurfaces.Any(start => name.StartsWith(start, StringComparison.Ordinal))) return Ground.Running;
            return BareGround.Contains(name) ? Ground.Bare : Ground.Rest;
        }
        return !flat.Contains(material) ? Ground.Rest : material.Decal > 1 ? Ground.Marking : Ground.Bare;
    }

    /// <summary>
    /// The surfaces without a picture of which every triangle, wherever it is drawn, lies level and no higher than the highest
    /// ground of any course.
    /// </summary>
    private static HashSet<Material> FlatOnTheGround(List<Node> nodes)
    {
        const float Highest = 4, Level = 0.95f;
        var (flat, raised) = (new HashSet<Material>(), new HashSet<Material>());
        foreach (var model in nodes.SelectMany(node => node.Attachments.OfType<Model>()).Where(model => model is not SkinnedModel))
        {
            var (toWorld, positions) = (model.Node.Matrix, model.Mesh.Positions);
            for (var slot = 0; slot < Math.Min(model.Mesh.Slots.Length, model.Materials.Count); slot++)
            {
                var material = model.Materials[slot];
                if (material.Texture is not null || material.Blend != Blend.Opaque || raised.Contains(material)) continue;
                var triangles = model.Mesh.Slots[slot];
                var lies = true;
                for (var i = 0; i < triangles.Length && lies; i += 3)
                {
                    var a = Vector3.Transform(positions[triangles[i]], toWorld);
                    var b = Vector3.Transform(positions[triangles[i + 1]], toWorld);
                    var c = Vector3.Transform(positions[triangles[i + 2]], toWorld);
                    var normal = Vector3.Cross(b - a, c - a);
                    lies = MathF.Abs(normal.Y) >= Level * normal.Length() && MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) <= Highest;
                }
                (lies ? flat : raised).Add(material);
            }
        }

        flat.ExceptWith(raised);
        return flat;
    }

    /// <summary>
    /// Paints a surface in its key colour, keeping its alpha and, where its picture cuts out a shape or fades it, its picture,
    /// whose colour the key's black or its own full channel then swamps. A marking is made wholly see-through.
    /// </summary>
    private static void Flatten(Material material, Ground ground)
    {
        if (ground == Ground.Marking) (material.Blend, material.Color) = (Blend.Transparent, Color.Clear);
        else material.Color = Keys[(int)ground] with { A = material.Color.A };
        if (material.Blend == Blend.Opaque) material.Texture = null;
        (material.Lit, material.Hazy, material.Gloss, material.Rim) = (false, false, 0, 0);
        (material.Reflection, material.SecondReflection, material.Ripples, material.Detail) = (null, null, null, null);
    }

    /// <summary>Gives back what <see cref="Flatten"/> changed.</summary>
    private static void Restore(Material material, Material look)
    {
        (material.Color, material.Texture, material.Blend, material.Lit, material.Hazy) =
            (look.Color, look.Texture, look.Blend, look.Lit, look.Hazy);
        (material.Gloss, material.Rim, material.Reflection) = (look.Gloss, look.Rim, look.Reflection);
        (material.SecondReflection, material.Ripples, material.Detail) = (look.SecondReflection, look.Ripples, look.Detail);
    }

    private static GroundShares Count(Bitmap key)
    {
        var counts = new int[Keys.Length];
        var keys = Array.ConvertAll(Keys, Rgba.From);
        foreach (var pixel in key.Pixels)
        {
            var (nearest, best) = (0, int.MaxValue);
            for (var k = 0; k < keys.Length; k++)
            {
                var (r, g, b) = (pixel.R - keys[k].R, pixel.G - keys[k].G, pixel.B - keys[k].B);
                if (r * r + g * g + b * b < best) (nearest, best) = (k, r * r + g * g + b * b);
            }
            counts[nearest]++;
        }

        var share = 100f / key.Pixels.Length;
        return new GroundShares(counts[0] * share, counts[1] * share, counts[2] * share);
    }
}

/// <summary>The shares of every shot measured, a row a shot, in a file beside the shots; measuring a shot again replaces its row.</summary>
internal static class GroundTable
{
    private const string Header = "course\tshot\trunning %\tother bare %\trest %";

    public static void Record(string file, string course, string shot, GroundShares shares)
    {
        var row = string.Join('\t', course, shot, Percent(shares.Running), Percent(shares.Bare), Percent(shares.Rest));
        List<string> rows = File.Exists(file) ? [.. File.ReadAllLines(file).Skip(1)] : [];
        var at = rows.FindIndex(line => line.StartsWith($"{course}\t{shot}\t", StringComparison.Ordinal));
        if (at >= 0) rows[at] = row;
        else rows.Add(row);
        File.WriteAllLines(file, [Header, .. rows]);
    }

    private static string Percent(float share) => share.ToString("0.0", CultureInfo.InvariantCulture);
}
