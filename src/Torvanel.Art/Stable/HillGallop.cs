using static Torvanel.Art.Easing;

namespace Torvanel.Art;

/// <summary>
/// The uphill gallop: a sand strip up the side of a grassy hill, between rails and hedges. The stable shows the whole set only
/// for the show; each time it is switched on, its horse sets off from the foot and climbs, and its camera runs beside it.
/// </summary>
internal static class HillGallop
{
    public static readonly Vector3 Place = new(-3500, 0, -45);

    private const float Foot = 20, Top = 190, Grade = 0.12f, StripHalf = 4.5f, Speed = 1.2f * HorseKit.GallopSpeed;

    /// <summary>The height of the hill at a distance along the strip: level at the foot, then a steady climb that eases off.</summary>
    public static float Height(float x) => Grade * (Soft(x - Foot) - Soft(x - Top));

    private static float Soft(float x) => x < -12 ? 0 : x > 12 ? x : (x + 12) * (x + 12) / 48;

    /// <summary>Beyond the strip the hillside goes on rising to a wooded crest; on the near side it falls gently away.</summary>
    private static float Ground(float x, float z) => Height(x) + (z > 8 ? 0.1f * (z - 8) * Step(8, 40, z) : 0.03f * Math.Min(0, z + 8));

    public static void Build(Node parent)
    {
        var set = parent.Add("ClimbUpHill_Prefabs", Place);
        Scenery(set.Add("HillScenery"));
        set.AddRunner(4, position: new Vector3(Foot, 0, 0), euler: new Vector3(0, 90, 0));
        var sun = set.Add("HillSun", euler: new Vector3(44, 29, 0)).Attach(new Sun { Color = Color.FromHex(0xFFF2DC), Intensity = 1.05f });
        var camera = set.Add("HillCamera").Attach(new Camera { FieldOfView = 26, Far = 1800, Sun = sun });
        set.Attach(new Climb(camera.Node));
        set.Active = false;
    }

    private static void Scenery(Node node)
    {
        var batch = new SceneryBatch();
        var grass = batch[new Material { Texture = YardPaint.Turf }];
        var sand = batch[new Material { Texture = YardPaint.Dirt }];
        var paint = batch[new Material { Color = Color.FromHex(0xF8F7F2), Gloss = 0.2f, Polish = 20 }];
        var hedge = batch[new Material { Texture = YardPaint.HedgeRow, Blend = Blend.Cutout, TwoSided = true }];

        // The hillside as one sheet, its texture laid in four-metre tiles.
        var (xs, zs) = (Steps(-300, 500, 8), Steps(-400, 400, 8));
        grass.Loft([.. zs.Select(z => xs.Select(x => new Vector3(x, Ground(x, z) - 0.02f, z)).ToArray())],
            (column, row) => new Vector2(xs[column] / 4, -zs[row] / 4));
        var along = Steps(-40, 260, 2);
        sand.Loft([.. new[] { -StripHalf, StripHalf }.Select(z => along.Select(x => new Vector3(x, Height(x), z)).ToArray())],
            (column, row) => new Vector2(along[column] / 2.5f, row * StripHalf * 2 / 2.5f));

        foreach (var side in new[] { -1, 1 })
        {
            var z = side * (StripHalf + 0.4f);
            paint.Extrude([.. MeshBuilder.Circle(0.075f, 6).Select(point => point + new Vector2(0, 1.12f))],
                [.. along.Where(x => x >= -30 && x <= 240).Select(x => new Vector3(x, Height(x), z))]);
            for (var x = -30f; x <= 240; x += 3.2f)
            {
                paint.Cylinder(new Vector3(x, Height(x) - 0.1f, z), new Vector3(x, Height(x) + 1.1f, z), 0.045f, sides: 5, capped: false);
            }

            // A hedge a few metres out, stepping up the slope.
            var hedgeZ = side * (side < 0 ? 34 : 13);
            hedge.TileSize = 2.4f;
            for (var x = -60f; x < 280; x += 10)
            {
                var (from, to) = (new Vector3(x, Height(x) - 0.2f, hedgeZ), new Vector3(x + 10.1f, Height(x + 10.1f) - 0.2f, hedgeZ));
                hedge.Quad(from, from + Vector3.UnitY * 2.6f, to + Vector3.UnitY * 2.6f, to);
            }
        }

        // Trees along the hedges and on the slopes beyond; a ring of them further off, and hills on the horizon.
        foreach (var (x, seed) in new[] { (30f, 11), (100f, 14), (170f, 15) })
        {
            Surroundings.Trees(batch, new Vector3(x, 0, 48), 10, 32, 22, seed, foot => Ground(foot.X, foot.Z) - 0.3f);
        }
        Surroundings.Trees(batch, new Vector3(110, 0, 0), 140, 330, 80, 12, foot => Ground(foot.X, foot.Z) - 0.3f);
        Surroundings.Hills(batch, new Vector3(110, 0, 0), 1300, 13);
        batch.AttachTo(node, hideBelow: 0.002f);
    }

    private static float[] Steps(float from, float to, float step) =>
        [.. Enumerable.Range(0, (int)((to - from) / step) + 1).Select(i => from + i * step)];

    /// <summary>Gallops the hill's runner up the strip from the foot, and keeps the camera alongside and a little ahead.</summary>
    private sealed class Climb(Node camera) : Script
    {
        private Node? horse, rider, shadow;
        private float time;

        protected override void Start()
        {
            (horse, rider, shadow) = (Node.Get("RaceHorse4"), Node.Get("Ridder4"), Node.Get("HorseShadow4"));
            Place(0);
        }

        protected override void Reactivated() => time = 0;

        protected override void Step(float seconds)
        {
            time += seconds;
            Place(time);
        }

        private void Place(float at)
        {
            var x = Math.Min(Foot - 6 + Speed * at, Top + 40);
            var slope = float.RadiansToDegrees(MathF.Atan((Height(x + 1) - Height(x - 1)) / 2));
            var spot = new Vector3(x, Height(x), 0);
            foreach (var node in new[] { horse!, rider! }) (node.LocalPosition, node.LocalEuler) = (spot, new Vector3(-slope, 90, 0));
            (shadow!.LocalPosition, shadow.LocalEuler) = (spot + new Vector3(0, 0.03f, 0), new Vector3(-slope, 90, 0));

            // Alongside and a little ahead, so that the rails are seen climbing across the picture.
            var beside = x + 4;
            camera.LocalPosition = new Vector3(beside, Height(beside) + 1.7f, -15);
            camera.LookAt(Node.ToWorld(new Vector3(x + 1.2f, Height(x + 1.2f) + 1.3f, 0)));
        }
    }
}
