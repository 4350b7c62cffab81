namespace Torvanel.Art;

/// <summary>
/// "Rain Particle", which the race switches on and sets a rate for in wet weather, and the sky that goes with it: while it rains the
/// scene's clear sky turns overcast and grey, and it clears again when the rain is switched off.
/// </summary>
internal static class Weather
{
    public const string RainName = "Rain Particle";

    private static readonly Picture Drop = new(ArtCatalog.Vector("rain_drop", 8, 32, canvas =>
        canvas.Fill(Shape.Pill(Shape.Box(2, 0, 4, 32)), Ink.Down(new SKColor(0x00E8F0FF), new SKColor(0xB0E8F0FF),
            new SKColor(0x60E8F0FF)))));

    private static readonly Picture Droplet = new(ArtCatalog.Vector("rain_spray", 16, 16, canvas =>
        canvas.Fill(Shape.Oval(SKRect.Create(16, 16)), Ink.Radial(SKColors.White, SKColors.White.Faded(0.6f), SKColors.White.Faded(0)))));

    /// <param name="onDirt">Whether a point of the ground lies on a dirt track, where the hooves throw mud instead of water.</param>
    public static void Add(Scene scene, Func<Vector3, bool>? onDirt = null)
    {
        var rain = scene.Add(RainName, new Vector3(0, 14, 0));
        var emitter = rain.Attach(new Emitter(new Material
        {
            Texture = Drop,
            Lit = false,
            Blend = Blend.Transparent,
            Color = new Color(0.85f, 0.88f, 0.95f, 0.8f)
        })
        {
            Enabled = false,
            Rate = 0,
            Area = new Vector3(44, 0, 36),
            Velocity = new Vector3(1.2f, -13, 0.4f),
            Scatter = (0, 0.6f),
            Life = (1.15f, 1.3f),
            Size = (0.03f, 0.045f),
            Streak = 0.06f,
            Carried = true,
        });
        rain.Attach(new FollowCamera());
        scene.Add("Weather").Attach(new Sky(scene.Atmosphere, emitter, onDirt ?? (_ => false)));
    }

    /// <summary>
    /// Keeps the rain falling in front of whichever camera is watching, since the course is far bigger than any shower. The drops
    /// travel with it, so that a cut to another camera is wet at once.
    /// </summary>
    private sealed class FollowCamera : Script
    {
        protected override void Step(float seconds)
        {
            if (Node.Scene?.MainCamera is not { } camera) return;
            // The shower fills a box from 12 to 48 m ahead, so that no drop streaks across the lens.
            var ahead = camera.Node.Forward with { Y = 0 };
            if (ahead.LengthSquared() < 1e-4f) return;
            ahead = Vector3.Normalize(ahead);
            Node.Position = camera.Node.Position + ahead * 30 + Vector3.UnitY * 6;
            Node.Euler = new Vector3(0, float.RadiansToDegrees(MathF.Atan2(ahead.X, ahead.Z)), 0);
        }
    }

    /// <summary>
    /// Eases the sky between the scene's own and an overcast one while the rain falls, and with it wets the ground: the grass and
    /// the dirt darken and take a sheen of the sky, and the runners' hooves throw up spray.
    /// </summary>
    private sealed class Sky(Atmosphere clear, Emitter rain, Func<Vector3, bool> onDirt) : Script
    {
        private float wet;
        private List<(Material Material, Material Dry, bool Dirt)>? ground;
        private List<Spray>? sprays;

        protected override void Step(float seconds)
        {
            var raining = rain.Enabled && rain.Node.IsShown && rain.Rate > 0;
            var target = raining ? Math.Clamp(rain.Rate / 600, 0.6f, 1) : 0;
            if (MathF.Abs(target - wet) < 1e-3f) return;
            wet = target > wet ? MathF.Min(target, wet + seconds / 2) : MathF.Max(target, wet - seconds / 2);
            if (Node.Scene is not { } scene) return;
            scene.Atmosphere = Blend(scene.Atmosphere, clear, Overcast(clear), wet);
            Wet(scene);
        }

        private void Wet(Scene scene)
        {
            ground ??= [.. scene.Root.Tree().SelectMany(node => node.Attachments.OfType<Model>()).Where(model => model is not SkinnedModel)
                .SelectMany(model => model.Materials).Distinct()
                .Where(material => CourseTextures.IsRunningSurface(material.Texture) || material.Texture == CourseTextures.Meadow
                    || material.Texture == CourseTextures.Lawn)
                .Select(material => (material, material.Clone(), CourseTextures.IsDirt(material.Texture)))];
            foreach (var (material, dry, dirt) in ground)
            {
                // Wet dirt goes dark and glossy, like a sealed track after a storm; grass darkens less and only sheens at a low angle.
                var darker = 1 - wet * (dirt ? 0.34f : 0.16f);
                material.Color = dry.Color * new Color(darker, darker, darker + wet * (dirt ? 0.06f : 0.03f));
                (material.Gloss, material.Polish, material.Rim) = wet > 0
                    ? (dry.Gloss + wet * (dirt ? 0.45f : 0.18f), dirt ? 70 : 40, dry.Rim + wet * (dirt ? 0.32f : 0.2f))
                    : (dry.Gloss, dry.Polish, dry.Rim);
            }

            sprays ??= [.. Enumerable.Range(1, 20).Select(number => scene.Find($"RaceHorse{number}")).OfType<Node>()
                .Select(horse => Spray.Add(horse, onDirt))];
            foreach (var spray in sprays) spray.Wetness = wet;
        }

        private static Atmosphere Overcast(Atmosphere clear) => clear with
        {
            LowSky = Color.FromHex(0xA9B4BF),
            HighSky = Color.FromHex(0x8390A0),
            CloudCover = 0.95f,
            CloudLight = Color.FromHex(0xB7BEC6),
            CloudShade = Color.FromHex(0x6F7A86),
            Haze = Color.FromHex(0xA3ACB5),
            HazeStart = 30,
            HazeDistance = MathF.Min(clear.HazeDistance, 520),
            SkyLight = Color.FromHex(0x9AA4B0),
        };

        /// <summary>Changes only the sky and the haze, so that light the race sets for the weather stays as it is.</summary>
        private static Atmosphere Blend(Atmosphere now, Atmosphere from, Atmosphere to, float share) => now with
        {
            LowSky = Color.Lerp(from.LowSky, to.LowSky, share),
            HighSky = Color.Lerp(from.HighSky, to.HighSky, share),
            CloudCover = float.Lerp(from.CloudCover, to.CloudCover, share),
            CloudLight = Color.Lerp(from.CloudLight, to.CloudLight, share),
            CloudShade = Color.Lerp(from.CloudShade, to.CloudShade, share),
            Haze = Color.Lerp(from.Haze, to.Haze, share),
            HazeStart = float.Lerp(from.HazeStart, to.HazeStart, share),
            HazeDistance = float.Lerp(from.HazeDistance, to.HazeDistance, share),
            SkyLight = Color.Lerp(from.SkyLight, to.SkyLight, share),
        };
    }

    /// <summary>
    /// Water, or mud on dirt, thrown up behind a galloping horse's hooves. It follows the horse's speed, so that the field stands
    /// dry in the stalls and sprays as it runs.
    /// </summary>
    private sealed class Spray : Script
    {
        private static readonly Curve<Color> WaterFade = Fading(new Color(0.86f, 0.89f, 0.93f, 0.5f)),
            MudFade = Fading(new Color(0.42f, 0.31f, 0.21f, 0.9f));

        private Emitter emitter = null!;
        private Func<Vector3, bool> onDirt = null!;
        private Vector3 last;
        private float speed, untilLook;
        private bool dirt;

        public float Wetness { get; set; }

        public static Spray Add(Node horse, Func<Vector3, bool> onDirt)
        {
            var node = horse.Add("Spray", new Vector3(0, 0.06f, 0.1f));
            node.Layer = horse.Layer;
            var emitter = node.Attach(new Emitter(new Material { Texture = Droplet, Blend = Blend.Transparent, Repeats = false })
            {
                Enabled = false,
                Area = new Vector3(0.45f, 0.05f, 1.7f),
                Velocity = new Vector3(0, 2.1f, -2.6f),
                Scatter = (0.2f, 1.1f),
                Gravity = new Vector3(0, -9.8f, 0),
                Life = (0.3f, 0.55f),
                Size = (0.05f, 0.11f),
                Growth = 2.2f,
            });
            var spray = node.Attach(new Spray { emitter = emitter, onDirt = onDirt, last = horse.Position });
            return spray;
        }

        private static Curve<Color> Fading(Color colour) => new(Color.Lerp, (0, colour), (1, colour with { A = 0 }));

        protected override void Step(float seconds)
        {
            if (Node.Parent is not { } horse || seconds <= 0) return;
            var now = horse.Position;
            speed = float.Lerp(speed, Vector3.Distance(now, last) / seconds, MathF.Min(1, seconds * 6));
            last = now;
            if ((untilLook -= seconds) <= 0)
            {
                untilLook = 0.5f;
                dirt = onDirt(now);
            }
            emitter.Tint = dirt ? MudFade : WaterFade;
            emitter.Rate = Wetness * Math.Clamp((speed - 3) / 10, 0, 1) * (dirt ? 110 : 80);
            emitter.Enabled = Wetness > 0 && horse.IsShown;
        }
    }
}
