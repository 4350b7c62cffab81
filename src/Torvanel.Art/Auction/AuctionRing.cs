/*
 * Builds the sale ring's fixed geometry in code and hangs it on a scene node. Build takes a mesh
 * builder per material from one batch, passes each to the method that shapes that part, and
 * attaches the batch once they are filled. The light shafts stay outside the batch as nodes of
 * their own, and AuctionDisplay calls Beam too, to light the horse. Wall radius, pillar angles and
 * emblem height are repeated as numbers in several methods, so moving one part means checking its
 * neighbours.
 */
namespace Torvanel.Art;

/// <summary>
/// The sale ring: a round floor of raked bark inside a polished rail, a curtained wall behind it with a lit gold ring of bulbs,
/// lamps on pillars and shafts of light from the roof.
/// </summary>
internal static class AuctionRing
{
    /// <summary>
    /// Radius of the rail's centre line in metres, well inside the curtains at about 10.
    /// </summary>
    public const float RailRadius = 6.8f;

    public static void Build(Node node)
    {
        var batch = new SceneryBatch();
        Floor(batch[new Material()]);
        Rail(batch[new Material { Gloss = 0.5f, Polish = 40, Rim = 0.3f }]);
        Wall(batch[new Material { Gloss = 0.15f, Polish = 10 }]);
        // The gold comes from this material, because Emblem sets no colour on its builder.
        Emblem(batch[new Material { Color = Color.FromHex(0xF0C24A), Gloss = 1, Polish = 60, Rim = 0.5f }]);
        Bulbs(batch[new Material { Lit = false, Hazy = false }]);
        batch.AttachTo(node);

        // The outer shafts stand further back than the middle one: x = 3.4 gives a foot at (2.72,
        // 0, 2.52), x = 0 gives (0, 0, 1.5).
        foreach (var x in new[] { -3.4f, 0, 3.4f })
        {
            node.Add("Beam", new Vector3(x * 0.8f, 0, 1.5f + MathF.Abs(x) * 0.3f)).Attach(Beam());
        }
    }

    /// <summary>A shaft of light from the roof, brightest at the top.</summary>
    public static Model Beam()
    {
        // Brightness rises with height from 0.02 at the floor to 0.13 at 9 m; the clamp holds it
        // in that range.
        var builder = new MeshBuilder
        {
            Shade = (position, _) => Dimmed(new Color(1, 0.93f, 0.8f), 0.02f + 0.11f * Math.Clamp(position.Y / 9, 0, 1)),
        };
        var cone = builder.Cylinder(new Vector3(0, 9, 0), Vector3.Zero, 0.35f, 1.5f, sides: 20, capped: false).Build();
        return new Model(cone, new Material { Lit = false, Blend = Blend.Additive, Hazy = false, TwoSided = true });
    }

    /// <summary>
    /// Repeats the first point at the end so that an extruded tube meets its own start; 64 points
    /// become 65. The loop must not be empty.
    /// </summary>
    private static Vector3[] Closed(IEnumerable<Vector3> loop)
    {
        var points = loop.ToList();
        return [.. points, points[0]];
    }

    /// <summary>
    /// Leaves alpha alone: under additive blending a darker colour simply adds less light.
    /// </summary>
    private static Color Dimmed(Color color, float by) => new(color.R * by, color.G * by, color.B * by, color.A);

    private static void Floor(MeshBuilder builder)
    {
        // Bark, lighter where it has been raked smooth in the middle, with a worn ring where horses walk.
        builder.Shade = (position, _) =>
        {
            var reach = new Vector2(position.X, position.Z).Length();
            // A bell curve centred on 3.6 m from the middle: it adds 0.18 there and about 0.07
            // half a metre to either side.
            var wear = MathF.Exp(-MathF.Pow((reach - 3.6f) / 0.5f, 2)) * 0.18f;
            var light = 1.15f - 0.06f * reach + wear;
            var grain = 0.94f + 0.06f * MathF.Sin(position.X * 7.1f + MathF.Sin(position.Z * 5.3f) * 2);
            return new Color(light * grain, light * grain, light * grain);
        };
        builder.Color = Color.FromHex(0x8A5A34);
        builder.Lathe([.. Enumerable.Range(0, 16).Select(i => new Vector2(12 - i * 0.8f, 0)), Vector2.Zero], 48);
        // Clears the floor's shading so that it can't tint anything added to this builder later.
        builder.Shade = null;
    }

    private static void Rail(MeshBuilder builder)
    {
        builder.Color = Color.FromHex(0x6B3A1E);
        var ring = Closed(MeshBuilder.Circle(RailRadius, 64).Select(point => new Vector3(point.X, 1.05f, point.Y)));
        builder.Extrude(MeshBuilder.Circle(0.07f, 8), ring);
        var low = ring.Select(point => point with { Y = 0.55f }).ToArray();
        builder.Extrude(MeshBuilder.Circle(0.045f, 6), low);
        builder.Color = Color.FromHex(0xC9A24B);
        // Take(64) drops the repeated closing point; indexes 0, 3 and so on to 63 give 22 posts,
        // whose tops at 1.12 are level with the top of the rail (1.05 + 0.07).
        foreach (var point in ring.Take(64).Where((_, i) => i % 3 == 0))
        {
            builder.Cylinder(point with { Y = 0 }, point with { Y = 1.12f }, 0.055f, sides: 6);
        }
    }

    private static void Wall(MeshBuilder builder)
    {
        const float Radius = 10, Height = 7;
        // Curtains in folds: every fold is lit on its left and in shade on its right.
        builder.Color = Color.FromHex(0x7E202E);
        builder.Grid(120, 2, (across, up) =>
        {
            var angle = float.Lerp(-1.6f, 1.6f, across);
            // The phase moves a quarter turn per column, so the columns run 0, 1, 0, -1 and 120 of
            // them make 30 folds. Changing the column count means changing the 120 here and in the
            // shading below.
            var fold = 0.12f * MathF.Sin(across * 120 * MathF.PI / 2);
            var reach = Radius + fold;
            return new Vector3(MathF.Sin(angle) * reach, up * Height, MathF.Cos(angle) * reach);
        }, point =>
        {
            // Recovers the angle from the finished point; the fold's depth cancels out. The added
            // quarter turn puts the light and dark on the slopes of a fold, not on its crest and
            // hollow.
            var angle = MathF.Atan2(point.X, point.Z);
            var fold = MathF.Sin((angle + 1.6f) / 3.2f * 120 * MathF.PI / 2 + MathF.PI / 2);
            var top = 0.55f + 0.45f * (1 - point.Y / Height);
            var shade = (0.75f + 0.25f * fold) * top;
            return new Color(shade, shade, shade);
        });

        // A panelled dado and a brass band under the curtains.
        builder.Color = Color.FromHex(0x4A2A16);
        builder.Grid(48, 1, (across, up) =>
        {
            var angle = float.Lerp(-1.6f, 1.6f, across);
            // At 9.75 the dado stands clear of the deepest fold, which comes in to 9.88.
            return new Vector3(MathF.Sin(angle) * (Radius - 0.25f), up * 1.3f, MathF.Cos(angle) * (Radius - 0.25f));
        });
        builder.Color = Color.FromHex(0xC9A24B);
        var band = Enumerable.Range(0, 49).Select(i =>
        {
            var angle = float.Lerp(-1.6f, 1.6f, i / 48f);
            return new Vector3(MathF.Sin(angle) * (Radius - 0.3f), 1.35f, MathF.Cos(angle) * (Radius - 0.3f));
        }).ToArray();
        builder.Extrude(MeshBuilder.Circle(0.06f, 6), band);
        builder.Extrude(MeshBuilder.Circle(0.06f, 6), [.. band.Select(point => point with { Y = 6.2f })]);

        // Pillars with lamps.
        foreach (var angle in new[] { -1.25f, -0.62f, 0.62f, 1.25f })
        {
            // The lamps in Bulbs use these same four angles and must follow if a pillar moves.
            var foot = new Vector3(MathF.Sin(angle) * (Radius - 0.6f), 0, MathF.Cos(angle) * (Radius - 0.6f));
            builder.Color = Color.FromHex(0xE9DCBB);
            builder.Cylinder(foot, foot with { Y = 6.5f }, 0.28f, sides: 12);
            builder.Color = Color.FromHex(0xC9A24B);
            builder.Cylinder(foot, foot with { Y = 0.5f }, 0.38f, sides: 12);
            builder.Cylinder(foot with { Y = 6.3f }, foot with { Y = 6.7f }, 0.4f, sides: 12);
        }
    }

    private static void Emblem(MeshBuilder builder)
    {
        var centre = new Vector3(0, 3.9f, 9.4f);
        var ring = Closed(MeshBuilder.Circle(1.9f, 48).Select(point => centre + new Vector3(point.X, point.Y, 0)));
        builder.Extrude(MeshBuilder.Circle(0.12f, 10), ring);
        var inner = Closed(MeshBuilder.Circle(1.55f, 48).Select(point => centre + new Vector3(point.X, point.Y, 0)));
        builder.Extrude(MeshBuilder.Circle(0.05f, 6), inner);

        // A horseshoe in the middle of the ring, open end up for luck.
        var shoe = Enumerable.Range(0, 25).Select(i =>
        {
            // Runs a little past a half circle at both ends. The negated sine puts the middle of
            // the arc at the bottom, 0.75 below the centre, and the tips about 0.42 above it.
            var angle = float.Lerp(-0.3f, MathF.PI + 0.3f, i / 24f);
            return centre + new Vector3(MathF.Cos(angle) * 0.8f, -MathF.Sin(angle) * 0.9f + 0.15f, -0.05f);
        }).ToArray();
        builder.Extrude(MeshBuilder.Circle(0.14f, 10), shoe);
    }

    private static void Bulbs(MeshBuilder builder)
    {
        builder.Color = Color.FromHex(0xFFF0B0);
        // Same height as the emblem but 0.2 nearer the middle of the ring; at radius 2.2 the bulbs
        // sit just outside the gold ring, whose outer edge is at 2.02.
        var centre = new Vector3(0, 3.9f, 9.2f);
        for (var i = 0; i < 24; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / 24);
            builder.Ellipsoid(centre + new Vector3(cos * 2.2f, sin * 2.2f, 0), new Vector3(0.09f), 10);
        }

        foreach (var angle in new[] { -1.25f, -0.62f, 0.62f, 1.25f })
        {
            // Centred at 6.95 with radius 0.26, each lamp rests on its pillar's cap, which ends at
            // 6.7.
            builder.Ellipsoid(new Vector3(MathF.Sin(angle) * 9.2f, 6.95f, MathF.Cos(angle) * 9.2f), new Vector3(0.26f), 10);
        }
    }
}
