/*
 * Builds saddlery and sheepskin as shells around the sculpted horse and adds them to the figure in
 * use. Most pieces find their place by searching outwards from inside the body to the skin and
 * stopping a little above it, and those on barrel and neck take their bone weights from that spot,
 * so they bend with the hide. The clearances set which layer lies on top, and Slack widens them on
 * coarse meshes. Add is the only way in: it builds each piece for one side, lets BothSides mirror
 * it, and leaves out small pieces as Fineness falls.
 */
using static Torvanel.Art.Easing;
using static Torvanel.Art.HorseAnatomy;

namespace Torvanel.Art;

/// <summary>The tack that stands off the skin. Every horse carries all of it; only what its body picture paints is seen.</summary>
internal static class TackSurfaces
{
    private static readonly SkinWeights OnTheHead = SkinWeights.Of((int)HorseBone.Head);

    public static void Add(Figurine figure)
    {
        var (right, left) = (HideLayout.RightCloth, HideLayout.LeftCloth);
        // The cloth goes separately because only its two sides have pictures of their own. The
        // mirrored side's picture is also flipped: a point 10 in from the left edge of RightCloth
        // lands 10 in from the right edge of LeftCloth.
        figure.BothSides(() => AddCloth(figure), uv => new Vector2(left.Right - (uv.X - right.Left), uv.Y - right.Top + left.Top));
        figure.BothSides(() =>
        {
            AddSaddle(figure);
            AddGirth(figure);
            AddReins(figure);
            AddWool(figure);
            if (figure.Fineness < 0.3f) return;
            AddEyeCup(figure);
            AddCollar(figure);
            if (figure.Fineness < 1) return;
            AddRing(figure, OnHead(0.06f, 0.487f, 0.137f), new Vector3(1, 0, 0.1f), 0.027f, 0.0045f, HideLayout.BitRing);
            AddRing(figure, HorseRig.Joint(HorseBone.Ear) + new Vector3(0.006f, 0.018f, 0.005f), new Vector3(0.4f, 1, 0.3f), 0.028f, 0.005f,
                HideLayout.EarRim);
        });
    }

    private static Knot OnBarrel(float z, float degrees, float clearance, Vector2 uv)
    {
        var outward = Around(degrees);
        // Starts the search 0.15 out from a line inside the barrel. Degrees run from 0 at the
        // spine to 180 under the belly.
        var point = Surface(new Vector3(0, 1.27f, z) + outward * 0.15f, outward, clearance);
        return new Knot(point, outward, uv, HorseRig.WeightsAt(point));
    }

    /// <summary>The coarser the mesh, the further its flat faces cut into what they wrap.</summary>
    private static float Slack(Figurine figure) => 0.012f * (1 - figure.Fineness);

    /// <summary>
    /// Narrows from 0.63 at the spine to 0.55 at the lower edge. The angle grows slowly at first:
    /// halfway down it is 47 degrees, not 54, of the full 108.
    /// </summary>
    private static void AddCloth(Figurine figure) => figure.Sheet(Math.Max(12, (int)(4 / figure.Fineness)), 12, (down, forward) =>
        OnBarrel(float.Lerp(-0.25f + 0.03f * down, 0.38f - 0.05f * down, forward), 108 * down * (0.75f + 0.25f * down),
            0.011f + Slack(figure) * 1.5f, HideLayout.Inside(HideLayout.RightCloth, forward, down)), fewestColumns: 3);

    /// <summary>
    /// Must clear the cloth at every fineness, hence the larger share of Slack: 0.021 over 0.011 on
    /// the finest mesh, and about 0.040 over 0.025 at 0.2.
    /// </summary>
    private static void AddSaddle(Figurine figure) => figure.Sheet(9, 12, (down, forward) =>
    {
        // Padding only near the spine, gone at 0.45 of the way down. Forward runs towards the
        // head, so the higher hump is at the back of the seat and the lower one in front.
        var seat = Step(0.45f, 0, down) * (0.018f + 0.035f * Bump(forward, 0.12f, 0.3f) + 0.018f * Bump(forward, 0.85f, 0.25f));
        return OnBarrel(float.Lerp(-0.04f, 0.4f, forward), 62 * down, 0.021f + Slack(figure) * 2 + seat * Step(0, 0.08f, forward),
            HideLayout.Inside(HideLayout.Saddle, forward, down));
    });

    /// <summary>
    /// Begins at 98 degrees, under the cloth's edge at 108 and closer to the skin than it, so the
    /// cloth hides the upper end. At 180 it meets its mirror image below the belly.
    /// </summary>
    private static void AddGirth(Figurine figure) => figure.Sheet(10, 1, (down, forward) =>
        OnBarrel(0.215f + 0.075f * forward, float.Lerp(98, 180, down), 0.005f + Slack(figure), HideLayout.Girth));

    /// <summary>Strung between two bones that never turn, so that the rein stays taut wherever head and hands go.</summary>
    private static void AddReins(Figurine figure)
    {
        var (bit, hands) = (HorseRig.Joint(HorseBone.Bit), HorseRig.Joint(HorseBone.Hands));
        // The curve bows outwards and sags most at the middle and returns to the straight line at
        // both ends. The weights follow along, so each end moves wholly with its own bone.
        Hoop At(float along) => new(
            Vector3.Lerp(bit, hands, along) + new Vector3(0.066f + 0.062f * float.SinPi(along), -0.035f * float.SinPi(along), 0),
            0.004f + Slack(figure) / 4, 0.009f, SkinWeights.Of(((int)HorseBone.Bit, 1 - along), ((int)HorseBone.Hands, along)));
        figure.Tube(7, 4, along => At(along * 0.7f), Plain(HideLayout.Reins));
        // Carries on from 0.7, where the plain part stopped, on the same curve, so the two pieces
        // join without a gap.
        figure.Tube(4, 4, along => At(0.7f + along * 0.3f) with { Deep = 0.011f }, Plain(HideLayout.ReinGrip));
        if (figure.Fineness < 0.3f) return;
        // Turns in from the side to the middle line at the hands, where x reaches 0 and the two
        // reins meet.
        figure.Tube(2, 4, along => At(1) with { Middle = hands + new Vector3(0.066f * (1 - along), 0.012f * along, -0.02f * along) },
            Plain(HideLayout.ReinGrip), side: Vector3.UnitZ);
    }

    /// <summary>A dome over the eye, laid flat as seen from outside with the muzzle to the right.</summary>
    private static void AddEyeCup(Figurine figure) => figure.Sheet(5, 12, (outwards, around) =>
    {
        var (sin, cos) = float.SinCosPi(2 * around);
        // At the centre outwards is 0, so spread is 0 and height 1, the top of the dome. At the
        // rim they have changed places and the cup lies on the head.
        var (spread, height) = float.SinCosPi(outwards / 2);
        var rim = OnHead(0.066f - 0.012f * cos + 0.014f * sin, 0.187f + 0.062f * cos * spread, 0.07f + 0.052f * sin * spread);
        var uv = HideLayout.Inside(HideLayout.EyeCup.Inset(2), 0.5f + cos * outwards / 2, 0.5f + sin * outwards / 2);
        return new Knot(rim with { X = float.Lerp(rim.X, 0.14f, height) }, Vector3.UnitX, uv, OnTheHead);
    });

    private static void AddWool(Figurine figure)
    {
        // Both thicknesses are built for each horse, 0.019 and 0.026, each with its own spot in
        // the picture, so the paint decides which one shows.
        for (var size = 0; size < 2; size++)
        {
            var radius = 0.019f + 0.007f * size;
            Vector3 Cheek(float along) =>
                Surface(OnHead(0.02f, float.Lerp(0.19f - 0.03f * size, 0.39f + 0.02f * size, along), 0.14f - 0.025f * along),
                    Vector3.UnitX, 0.012f);
            Vector3 Band(float at, float degrees) => Surface(OnHead(0, at, 0.08f), Around(degrees, HeadTilt), 0.012f);
            AddRoll(figure, Cheek, radius, HideLayout.CheekPieces[size], Vector3.UnitX, openEnd: false);
            AddRoll(figure, along => Band(0.085f, 80 * along), radius * 0.85f, HideLayout.Browbands[size], OnHead(0, 1, 0) - Poll, true);
            AddRoll(figure, along => Band(0.385f, 92 * along), radius * 1.25f, HideLayout.NoseRolls[size], OnHead(0, 1, 0) - Poll, true);
        }
    }

    /// <summary>A sausage of sheepskin. An open end meets its mirror image on the middle line.</summary>
    private static void AddRoll(Figurine figure, Func<float, Vector3> path, float radius, Vector2 spot, Vector3 side, bool openEnd)
    {
        // Samples the path at five places once and lets the tube run between them, so the skin is
        // not searched again for each ring.
        var line =
            new Stations([.. Enumerable.Range(0, 5).Select(i => path(i / 4f)).Select((at, i) => new[] { i / 4f, at.X, at.Y, at.Z })]);
        figure.Tube(Math.Max(8, (int)(3 / figure.Fineness)), 7, along =>
        {
            // The root rounds the ends off like a sausage instead of a cone. With an open end the
            // roll keeps its full radius at 0, where it joins its mirror image.
            var fullness = MathF.Sqrt(Step(1, 0.8f, along) * (openEnd ? 1 : Step(0, 0.2f, along)));
            return new Hoop(line.Point(along), radius * fullness, radius * fullness, OnTheHead);
        }, knot =>
        {
            var tuft = Mottle(knot.Position * 70);
            var shade = 0.82f + 0.18f * tuft;
            return knot with { Position = knot.Position + knot.Normal * (0.004f * tuft), Uv = spot, Tint = new Color(shade, shade, shade) };
        }, side);
    }

    private static void AddCollar(Figurine figure) => figure.Sheet(12, 1, (down, forward) =>
    {
        // Starts 25 degrees off the top of the neck, so the halves stay apart there, and closes at
        // 180 underneath, where it has widened from 0.022 to 0.062.
        var outward = Around(float.Lerp(25, 180, down), -38);
        var width = 0.022f + 0.04f * Step(0.55f, 0.85f, down);
        var point = Surface(OnNeck(0.73f - 0.03f * down + width * (forward - 0.5f), 0.02f), outward, 0.006f + Slack(figure) / 2);
        return new Knot(point, outward, HideLayout.Collar, HorseRig.WeightsAt(point));
    });

    private static void AddRing(Figurine figure, Vector3 middle, Vector3 axis, float radius, float thickness, Vector2 spot)
    {
        axis = Vector3.Normalize(axis);
        // The spoke must lie at right angles to the axis, so the axis may not point along z: the
        // cross product would be zero and could not be normalised.
        var spoke = Vector3.Normalize(Vector3.Cross(axis, Vector3.UnitZ)) * radius;
        figure.Tube(10, 4, along => new Hoop(
            middle + Vector3.Transform(spoke, Quaternion.CreateFromAxisAngle(axis, along * MathF.Tau)), thickness, thickness, OnTheHead),
            Plain(spot), axis);
    }

    private static Func<Knot, Knot> Plain(Vector2 spot) => knot => knot with { Uv = spot };
}
