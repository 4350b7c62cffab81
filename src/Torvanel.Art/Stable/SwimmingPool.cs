namespace Torvanel.Art;

/// <summary>
/// The equine pool: a long, narrow lane of water with a ramp at each end, a tiled deck and handlers' rails. While its camera is
/// shown, the horse swims the length of the lane and the camera follows it along the side.
/// </summary>
internal static class SwimmingPool
{
    public static readonly Vector3 Place = new(-3500, 0, 3500);

    private const float Half = 16, Ramp = 7, Width = 2.3f, Depth = 2.8f, Deck = 6, StartX = -13, Speed = 2.2f;

    public static void Build(Node parent)
    {
        var pool = parent.Add("EquinePool", Place);
        Scenery(pool.Add("PoolScenery"));

        var horse = pool.AddHorse("SwimHorse", "SwimhpHorse", HorseRole.Swimming, new Vector3(StartX, -HorseKit.Waterline, 0),
            new Vector3(0, 90, 0), coat: 6, mane: 1);
        var foam = new Material { Texture = Surroundings.Puff, Lit = false, Blend = Blend.Transparent, Color = new Color(1, 1, 1, 0.55f) };
        horse.Add("Wake", new Vector3(0, HorseKit.Waterline + 0.05f, 1.35f)).Attach(new Emitter(foam)
        {
            Rate = 70,
            Area = new Vector3(0.7f, 0, 0.3f),
            Velocity = new Vector3(0, 0.35f, -0.8f),
            Scatter = (0.2f, 0.6f),
            Gravity = new Vector3(0, -0.6f, 0),
            Life = (0.8f, 1.5f),
            Size = (0.08f, 0.22f),
        });

        var water = new Material
        {
            Color = Color.FromHex(0x1C56C4, 0.55f),
            Blend = Blend.Transparent,
            Gloss = 0.85f,
            Polish = 70,
            Ripples = YardPaint.WaterRipples,
            Tiling = new Vector2(6, 1.2f),
            Decal = 1,
        };
        var surface = pool.Add("Water");
        surface.Attach(new Model(new MeshBuilder().Floor(new Vector3(0, 0, 0), 2 * (Half + Ramp), 2 * Width).Build(), water));

        // A handler walks the near deck abreast of the horse, with a long rope to its head collar over the rail.
        var handler = Groom.Add(pool, "PoolHandler", Handler(StartX), new Vector3(0, 90, 0), GroomLook.Yard, Groom.Lead(horse));

        var sun = pool.Add("PoolSun", euler: new Vector3(46, 28, 0)).Attach(new Sun { Color = Color.FromHex(0xFFF2DC), Intensity = 1.05f });
        var camera = pool.Add("SwimCamera").Attach(new Camera { FieldOfView = 32, Far = 1800, Sun = sun });
        camera.Node.Attach(new Follow(horse, handler, surface.Get<Model>()));
    }

    private static void Scenery(Node node)
    {
        var batch = new SceneryBatch(patchSize: 60);
        var grass = batch[new Material { Texture = YardPaint.Turf }];
        var tiles = batch[new Material { Texture = YardPaint.PoolTiles }];
        var paint = batch[new Material { Color = Color.FromHex(0xF8F7F2), Gloss = 0.3f, Polish = 30 }];
        var timber = batch[new Material { Texture = YardPaint.Planks }];
        var roof = batch[new Material { Color = Color.FromHex(0x2E5E46) }];
        var stone = batch[new Material { Color = Color.FromHex(0xB9B1A0), Gloss = 0.15f, Polish = 20 }];
        var band = batch[new Material { Color = Color.FromHex(0x1E4A86), Gloss = 0.5f, Polish = 40 }];
        (grass.TileSize, tiles.TileSize, timber.TileSize) = (4, 1.2f, 1.3f);
        grass.Floor(new Vector3(0, -0.02f, 0), 3000, 3000);

        // The lane: floor and walls tiled in pale blue, ramps at both ends, and the deck all round.
        tiles.Color = Color.FromHex(0x8DB8D8);
        tiles.Floor(new Vector3(0, -Depth, 0), 2 * Half, 2 * Width);
        foreach (var side in new[] { -1, 1 })
        {
            var z = side * Width;
            var (low, high) = (new Vector3(-Half - Ramp, 0, z), new Vector3(Half + Ramp, 0, z));
            Vector3[] wall = [low, new(-Half, -Depth, z), new(Half, -Depth, z), high];
            for (var i = 0; i < 3; i++)
            {
                var (a, b) = (wall[i], wall[i + 1]);
                if (side < 0)
                    tiles.Quad(a with { Y = a.Y - 0.01f }, a with { Y = 0.05f }, b with { Y = 0.05f }, b with { Y = b.Y - 0.01f });
                else tiles.Quad(b with { Y = b.Y - 0.01f }, b with { Y = 0.05f }, a with { Y = 0.05f }, a with { Y = a.Y - 0.01f });
            }
            var ramp = new Vector3(side * (Half + Ramp / 2), -Depth / 2, 0);
            var rise = float.RadiansToDegrees(MathF.Atan(Depth / Ramp));
            using (tiles.At(ramp, new Vector3(0, 0, side * rise)))
            {
                tiles.Color = Color.FromHex(0xA8C8D2);
                tiles.Floor(Vector3.Zero, MathF.Sqrt(Ramp * Ramp + Depth * Depth), 2 * Width);
            }
            tiles.Color = Color.FromHex(0xEFEDE4);
            tiles.Floor(new Vector3(0, 0.05f, side * (Width + Deck / 2)), 2 * (Half + Ramp + Deck), Deck);
            tiles.Floor(new Vector3(side * (Half + Ramp + Deck / 2), 0.05f, 0), Deck, 2 * Width);
            tiles.Color = Color.FromHex(0x8DB8D8);

            // A rounded stone coping along the lane's edge, over a band of dark tiles at the waterline.
            var (west, east) = (-Half - Ramp, Half + Ramp);
            stone.Box(new Vector3(0, 0.1f, side * (Width + 0.17f)), new Vector3(east - west, 0.2f, 0.3f));
            stone.Cylinder(new Vector3(west, 0.15f, side * (Width + 0.03f)), new Vector3(east, 0.15f, side * (Width + 0.03f)),
                0.06f, sides: 8);
            band.Quad(new Vector3(side < 0 ? west : east, -0.28f, side * (Width - 0.005f)),
                new Vector3(side < 0 ? west : east, 0.0f, side * (Width - 0.005f)),
                new Vector3(side < 0 ? east : west, 0.0f, side * (Width - 0.005f)),
                new Vector3(side < 0 ? east : west, -0.28f, side * (Width - 0.005f)));

            // Handlers' rails along each side, on white posts.
            var railZ = side * (Width + 0.35f);
            paint.Extrude([.. MeshBuilder.Circle(0.045f, 6).Select(point => point + new Vector2(0, 1.05f))],
                [new Vector3(-Half - Ramp, 0.05f, railZ), new Vector3(Half + Ramp, 0.05f, railZ)]);
            for (var x = -Half - Ramp; x <= Half + Ramp; x += 2.3f)
            {
                paint.Cylinder(new Vector3(x, 0.05f, railZ), new Vector3(x, 1.05f, railZ), 0.035f, sides: 6, capped: false);
            }
        }

        // A timber pool house beyond the far side, and a hedge round the yard.
        timber.Color = Color.FromHex(0xC89868);
        timber.Box(new Vector3(4, 2, 16), new Vector3(22, 4, 7));
        roof.Quad(new Vector3(15.5f, 4, 12.2f), new Vector3(15.5f, 6.4f, 16), new Vector3(-7.5f, 6.4f, 16), new Vector3(-7.5f, 4, 12.2f));
        paint.Color = Color.FromHex(0x2E5E46);
        foreach (var x in new[] { -2f, 4, 10 }) paint.Box(new Vector3(x, 1.1f, 12.45f), new Vector3(1.3f, 2.2f, 0.1f));
        var hedge = batch[new Material { Texture = YardPaint.HedgeRow, Blend = Blend.Cutout, TwoSided = true }];
        hedge.TileSize = 2.4f;
        foreach (var z in new[] { 22f, -20f })
        {
            hedge.Quad(new Vector3(-60, 0, z), new Vector3(-60, 2.4f, z), new Vector3(60, 2.4f, z), new Vector3(60, 0, z));
        }
        Surroundings.Trees(batch, Vector3.Zero, 30, 90, 44, 31);
        Surroundings.Trees(batch, Vector3.Zero, 150, 320, 80, 32);
        Surroundings.Hills(batch, Vector3.Zero, 1300, 33);
        batch.AttachTo(node, hideBelow: 0.002f);
    }

    /// <summary>While the pool's camera is shown, swims the horse down the lane from its start and keeps alongside it.</summary>
    /// <summary>Where the handler walks when the horse is at a point along the lane: behind the near rail, by its head.</summary>
    private static Vector3 Handler(float x) => new(x + 1.3f, 0.05f, -Width - 0.8f);

    private sealed class Follow(Node horse, Node handler, Model water) : Script
    {
        private float time;

        protected override void Start() => Place();

        protected override void Reactivated() => time = 0;

        protected override void Step(float seconds)
        {
            time += seconds;
            Place();
            water.Edit().RippleOffset = new Vector2(time * 0.03f, time * 0.05f);
        }

        private void Place()
        {
            var x = Math.Min(StartX + Speed * time, Half + 2);
            horse.LocalPosition = new Vector3(x, -HorseKit.Waterline, 0);
            handler.LocalPosition = Handler(x);
            Node.LocalPosition = new Vector3(x + 4.4f, 3.9f, -5.4f);
            Node.LookAt(horse.Parent!.ToWorld(new Vector3(x + 0.8f, -0.2f, 0)));
        }
    }
}
