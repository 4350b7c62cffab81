namespace Torvanel.Art;

/// <summary>The reveal's timeline, played on the effect group whenever it is switched on.</summary>
internal static class AuctionTimeline
{
    public const string Name = "Reveal";

    private const float FlashAt = 6.45f;

    // The camera's way: far back while the stars swirl, creeping in as they gather, then close on the horse and drawing back.
    private static readonly (float Time, Vector3 Position, Vector3 Target)[] Roll =
    [
        (0, new(0, 2.7f, -15.5f), new(0, 1.9f, -4)),
        (4.6f, new(0.4f, 2.2f, -11.2f), new(0, 1.9f, -4)),
        (AuctionScene.DisplayAt, new(0, 2, -9.2f), new(0, 1.9f, -4)),
    ];

    private static readonly (float Time, Vector3 Position, Vector3 Target)[] Display =
    [
        (AuctionScene.DisplayAt, new(-2.3f, 1.5f, -2.7f), new(0.1f, 1.4f, 0.2f)),
        (10.5f, new(-1.5f, 1.55f, -6.1f), new(-0.45f, 1.02f, 0.3f)),
    ];

    public static NodeClip Reveal()
    {
        var clip = new NodeClip(Name, AuctionScene.Length)
            .Show("BuyHorseFX_S2", 0, AuctionScene.DisplayAt)
            .Show("BuyHorseFX_S3", AuctionScene.DisplayAt)
            .Show("RollStarAll", 0.05f, 4.4f)
            .Drive("RollStarAll", Gather)
            .Show("Core", 2.8f, 5.25f)
            .Drive("Core", Glow)
            .Show("RollOutStar_S2", 5, AuctionScene.DisplayAt)
            .Drive("Flash", Flash)
            .Drive("Spotlight", Light)
            .Drive("MainCamera1", (node, time) =>
            {
                var (position, target) = CameraAt(time);
                node.LocalPosition = position;
                node.LookAt(target);
            });
        foreach (var star in AuctionScene.BestStars) clip.Drive(star, Burst);
        for (var slot = 1; slot <= 10; slot++)
        {
            var launch = AuctionScene.LaunchOf(slot);
            var heading = float.DegreesToRadians(90 + 137.5f * (slot - 1));
            clip.Drive("RollOutStar" + slot, (node, time) => RollOut(node, time - launch, heading));
        }
        return clip;
    }

    public static (Vector3 Position, Vector3 Target) CameraAt(float time)
    {
        var keys = time < AuctionScene.DisplayAt ? Roll : Display;
        if (time <= keys[0].Time) return (keys[0].Position, keys[0].Target);
        for (var i = 1; i < keys.Length; i++)
        {
            if (time > keys[i].Time) continue;
            var share = Smooth((time - keys[i - 1].Time) / (keys[i].Time - keys[i - 1].Time));
            return (Vector3.Lerp(keys[i - 1].Position, keys[i].Position, share), Vector3.Lerp(keys[i - 1].Target, keys[i].Target, share));
        }

        // Afterwards the view hardly moves, so that the TV screen holds the horse steady.
        var drift = MathF.Sin((time - keys[^1].Time) * 0.35f) * 0.12f;
        return (keys[^1].Position + new Vector3(drift, 0, 0), keys[^1].Target);
    }

    /// <summary>The swirl grows, spins faster and faster, and draws itself into the middle.</summary>
    private static void Gather(Node node, float time)
    {
        var grow = Smooth(time / 0.9f);
        var shrink = 1 - Smooth((time - 3.5f) / 0.9f);
        node.LocalScale = new Vector3(grow * (0.25f + 0.75f * shrink));
        node.LocalEuler = new Vector3(0, 0, -(90 * time + 40 * time * time));
    }

    private static void Glow(Node node, float time)
    {
        var size = 0.25f + 1.1f * Smooth((time - 2.8f) / 2.2f);
        var pulse = 1 + 0.12f * MathF.Sin(time * 18);
        node.Get<Emitter>().Size = (size * 0.7f * pulse, size * pulse);
    }

    /// <summary>The best horse's star leaps out of the gathered light towards the camera, turning.</summary>
    private static void Burst(Node node, float time)
    {
        var t = time - 5;
        var outwards = Smooth(t / 1.3f);
        node.LocalPosition = new Vector3(0, 0.1f * outwards, -2.2f * outwards);
        node.LocalScale = new Vector3((0.2f + 1.05f * outwards) * (1 - Smooth((t - 1.35f) / 0.2f)));
        node.LocalEuler = new Vector3(10 * MathF.Sin(t * 5), 25 * MathF.Sin(t * 3), -420 * Smooth(t / 1.4f));
    }

    /// <summary>One horse's star: shoots out of the swirl, arcs away and fades.</summary>
    private static void RollOut(Node node, float since, float heading)
    {
        if (since < 0)
        {
            (node.LocalPosition, node.LocalScale) = (Vector3.Zero, Vector3.Zero);
            return;
        }

        var way = new Vector3(MathF.Cos(heading), MathF.Sin(heading) * 0.75f, 0);
        var reach = 2.6f * Smooth(since / 0.7f) + 2.4f * Smooth((since - 0.5f) / 1.1f);
        node.LocalPosition = way * reach + new Vector3(0, -0.25f * since * since, -1.4f * Smooth(since / 1.6f));
        var size = Smooth(since / 0.15f) * (1 - Smooth((since - 1.2f) / 0.5f));
        node.LocalScale = new Vector3(0.55f * size);
        node.LocalEuler = new Vector3(0, 540 * since, 0);
    }

    private static void Flash(Node node, float time)
    {
        var strength = Math.Clamp(1 - MathF.Abs(time - FlashAt) / (time < FlashAt ? 0.3f : 0.45f), 0, 1);
        node.Active = strength > 0;
        node.Get<Model>().Edit().Color = new Color(1, 0.97f, 0.9f, strength * strength);
    }

    /// <summary>The house lights are down while the stars roll and come up for the horse.</summary>
    private static void Light(Node node, float time) =>
        node.Get<Sun>().Intensity = time < AuctionScene.DisplayAt ? 0.62f : 0.85f + 0.5f * Smooth((time - AuctionScene.DisplayAt) / 1.5f);

    public static float Smooth(float share)
    {
        share = Math.Clamp(share, 0, 1);
        return share * share * (3 - 2 * share);
    }
}
