/*
 * Models the jockey's head around one fixed point, Middle, which the face, goggles and cap are all
 * measured from. AddFace bends a plain skull tube into features by pushing knots along their
 * normals and tinting them from the same masks, then adds the neck and, on finer meshes, goggles,
 * nose, ears and chin strap. AddCap is separate so that it can also be placed away from the head.
 * Everything but the neck moves with the Head bone alone.
 */
using static Torvanel.Art.Easing;
using static Torvanel.Art.JockeyMesh;

namespace Torvanel.Art;

/// <summary>The jockey's face, goggles, chin strap and cap.</summary>
internal static class JockeyHead
{
    private const uint Skin = 0xE2AC88, Flush = 0xD98E74, Lips = 0xB06A5C, Hair = 0x3B2A20, Strap = 0x232226, Lens = 0x2F4A63,
        Frame = 0xE9EDF0;

    private static readonly Vector3 Middle = new(0, 2.3f, 0.118f);
    private static readonly SkinWeights OnHead = SkinWeights.Of((int)JockeyBone.Head);

    // height from the middle, half width, half depth, z
    private static readonly Stations Skull = new(
        [-0.108f, 0, 0, 0.045f], [-0.098f, 0.03f, 0.035f, 0.04f], [-0.07f, 0.055f, 0.068f, 0.016f], [-0.03f, 0.068f, 0.086f, 0.003f],
        [0.02f, 0.073f, 0.09f, 0], [0.06f, 0.068f, 0.085f, 0]);

    public static void AddFace(Figurine figure)
    {
        // The table stops at 0.06 above the middle without closing the crown, because the cap
        // covers it.
        figure.Tube(14, 20, along => SkullAt(float.Lerp(Skull.First, Skull.Last, along), 0), knot =>
        {
            var at = knot.Position - Middle;
            // The side is taken without its sign, so each mask below works on both halves of the
            // face at once.
            var (side, front) = (MathF.Abs(at.X), Step(0, 0.05f, at.Z));
            var mouth = Bump(at.Y, -0.06f, 0.012f) * Step(0.034f, 0.012f, side) * Step(0, 0.03f, at.Z);
            var hair = Step(-0.01f, -0.03f, at.Z) * Step(-0.06f, -0.04f, at.Y);
            // A chin, full lips, cheekbones under the goggles and the angle of the jaw, so that the face reads in profile.
            var chin = Bump(at.Y, -0.088f, 0.022f) * Step(0.034f, 0.008f, side) * front;
            var lips = Bump(at.Y, -0.06f, 0.009f) * Step(0.03f, 0.012f, side) * front;
            var cheek = Bump(at.Y, -0.03f, 0.022f) * Bump(side, 0.048f, 0.024f) * front;
            var jaw = Bump(at.Y, -0.072f, 0.02f) * Bump(side, 0.055f, 0.02f);
            // The chin stands out most, by up to 0.011. The masks were all read from the position
            // before this push, so one feature does not shift another.
            var lift = 0.011f * chin + 0.005f * lips + 0.006f * cheek + 0.004f * jaw;
            var skin = Color.Lerp(Color.FromHex(Skin), Color.FromHex(Flush), 0.4f * cheek);
            skin *= Grey(1 - 0.14f * Bump(at.Y, -0.1f, 0.02f) - 0.08f * Bump(at.Y, -0.07f, 0.008f) * Step(0.012f, 0.03f, side) * front);
            // Later layers cover earlier ones: lips over skin, then hair over both.
            var tint = Color.Lerp(Color.Lerp(skin, Color.FromHex(Lips), mouth), Color.FromHex(Hair), hair);
            return knot with { Position = knot.Position + knot.Normal * lift, Uv = SilksLayout.Blank, Tint = tint };
        });
        // The upper end lies inside the skull, whose lowest point is at 2.192. Its weight passes
        // from chest to head, so the neck stretches instead of tearing when the head turns.
        figure.Tube(2, 10, along => new Hoop(new Vector3(0, 2.18f + 0.08f * along, 0.103f), 0.041f, 0.043f,
            SkinWeights.Of(((int)JockeyBone.Chest, 1 - along), ((int)JockeyBone.Head, along))), Plain(Skin));
        if (figure.Fineness < 0.3f) return;

        // The goggles' band: a strip from -0.002 to 0.016 in height, held 0.003 off the skull so
        // that it does not sink into the face.
        figure.Tube(1, 20, along => SkullAt(-0.002f + 0.018f * along, 0.003f), Plain(Strap));
        figure.BothSides(() =>
        {
            var (eye, gaze) = (Middle + new Vector3(0.034f, 0.005f, 0.078f), Vector3.Normalize(new Vector3(0.42f, 0, 1)));
            figure.Ball(4, 12, new Hoop(eye, 0.036f, 0.025f, OnHead), gaze * 0.014f, Plain(Frame));
            // Smaller than the frame and 0.007 further forward, so the lens shows in front and the
            // frame remains as a rim around it.
            figure.Ball(4, 12, new Hoop(eye + gaze * 0.007f, 0.03f, 0.019f, OnHead), gaze * 0.013f, Plain(Lens));
        });
        if (figure.Fineness < 1) return;

        // The nose: a bridge from under the goggles to a rounded tip.
        figure.Ball(5, 6, new Hoop(Middle + new Vector3(0, -0.016f, 0.091f), 0.011f, 0.012f, OnHead),
            new Vector3(0, -0.03f, 0.016f), Plain(Skin));
        figure.BothSides(() =>
        {
            figure.Ball(4, 6, new Hoop(Middle + new Vector3(0.072f, -0.015f, -0.008f), 0.007f, 0.014f, OnHead),
                Vector3.UnitY * 0.024f, Plain(Skin));
            figure.Tube(6, 4, along =>
            {
                // A quarter turn from beside the ear to below the chin, where x is 0 and the strap
                // meets its mirror image. The power of 0.7 keeps it wide along the cheek: halfway
                // down it is 0.059 out instead of 0.053.
                var (sin, cos) = float.SinCosPi(along / 2);
                return new Hoop(Middle + new Vector3(0.075f * MathF.Pow(cos, 0.7f), -0.108f * sin, 0.012f + 0.022f * sin), 0.007f,
                    0.003f, OnHead);
            }, Plain(Strap), side: Vector3.UnitZ);
        });
    }

    /// <summary>The silk over the helmet, with its peak; it can be moved and tipped forward for show.</summary>
    public static void AddCap(Figurine figure, Vector3 shift, float tip = -6)
    {
        // Tips the point about the cap's own origin before moving it to the head, so a larger tip
        // does not carry the cap away. Flat runs from -1 to 1 across the cap's picture.
        Knot At(Vector3 local, Vector3 outward, Vector2 flat) => new(
            Middle + shift + Vector3.Transform(local + new Vector3(0, 0.03f, -0.004f), Pitch(tip)), outward,
            HideLayout.Inside(SilksLayout.Cap, 0.5f + flat.X / 2, 0.5f + flat.Y / 2), OnHead);

        figure.Sheet(9, 20, (down, around) =>
        {
            // Slightly more than a quarter turn, so the rim tucks in below the widest part.
            var ((sin, cos), (spread, height)) = (float.SinCosPi(2 * around), float.SinCosPi(down * 0.53f));
            // The last term lowers the edge by up to 0.016 at the back, where cos is -1, and
            // leaves the front as it is.
            var local =
                new Vector3(0.092f * spread * sin, 0.098f * height - 0.016f * down * down * Step(0.5f, -1, cos), 0.108f * spread * cos);
            return At(local, local, new Vector2(sin, cos) * (down * 0.9f));
        }, fewestColumns: 6);
        // The peak is two sheets, upper and lower, kept 0.004 apart by the sign of face. The
        // coarsest meshes have only the upper one.
        foreach (var face in figure.Fineness < 0.3f ? [1] : new[] { 1, -1 })
        {
            figure.Sheet(2, 8, (outwards, across) =>
            {
                var (sin, cos) = float.SinCosPi((across - 0.5f) * 0.72f);
                // The reach falls to 0 at both corners, so the peak runs out into the cap's edge.
                // Abs keeps a rounding error there from putting a negative number under the root.
                var reach = outwards * 0.062f * MathF.Sqrt(MathF.Abs(float.SinPi(across)));
                var local = new Vector3(0.09f * sin, -0.004f + 0.002f * face + reach * 0.08f, 0.105f * cos + reach);
                return At(local, Vector3.UnitY * face, new Vector2(sin, cos) * 0.98f);
            }, fewestColumns: 2);
        }
    }

    /// <summary>
    /// Height is measured from Middle, and extra widens the ring without moving it, which lets the
    /// band follow the skull's shape.
    /// </summary>
    private static Hoop SkullAt(float height, float extra) =>
        new(Middle + new Vector3(0, height, Skull.At(height, 3)), Skull.At(height, 1) + extra, Skull.At(height, 2) + extra, OnHead);

    private static Color Grey(float value) => new(value, value, value);
}
