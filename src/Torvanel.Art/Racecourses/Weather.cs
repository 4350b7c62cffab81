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

    public static void Add(Scene scene)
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
        scene.Add("Weather").Attach(new Sky(scene.Atmosphere, emitter));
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

    /// <summary>Eases the sky between the scene's own and an overcast one while the rain falls.</summary>
    private sealed class Sky(Atmosphere clear, Emitter rain) : Script
    {
        private float wet;

        protected override void Step(float seconds)
        {
            var raining = rain.Enabled && rain.Node.IsShown && rain.Rate > 0;
            var target = raining ? Math.Clamp(rain.Rate / 600, 0.6f, 1) : 0;
            if (MathF.Abs(target - wet) < 1e-3f) return;
            wet = target > wet ? MathF.Min(target, wet + seconds / 2) : MathF.Max(target, wet - seconds / 2);
            if (Node.Scene is not { } scene) return;
            scene.Atmosphere = Blend(scene.Atmosphere, clear, Overcast(clear), wet);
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
}
