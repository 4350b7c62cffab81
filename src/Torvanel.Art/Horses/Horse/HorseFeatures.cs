/*
 * Adds a horse's thin pieces to a Figurine, placed, painted and skinned to the bones of HorseRig.
 * HorseMesh calls AddEarsAndEyes first and switches the figure to slot 1 before AddHair, so that
 * hair lands in the slot with its own material. Each piece is written as a function from a place
 * on a tube, ball or sheet to a Hoop or Knot, which the figure samples. Fineness also decides
 * which pieces exist: the coarsest level, 0.2, has ears but no eyeballs, and a single tail lock.
 */
using static Torvanel.Art.Easing;
using static Torvanel.Art.HorseAnatomy;

namespace Torvanel.Art;

/// <summary>What is too thin to sculpt: ears, eyes, mane, forelock and tail.</summary>
internal static class HorseFeatures
{
    private static readonly Stations EarWidth = new([0, 0.021f], [0.2f, 0.026f], [0.48f, 0.032f], [0.78f, 0.021f], [1, 0]);
    private static readonly Stations TailWidth = new([0, 0.03f], [0.2f, 0.042f], [0.45f, 0.068f], [0.72f, 0.075f], [1, 0.035f]);

    public static void AddEarsAndEyes(Figurine figure) => figure.BothSides(() =>
    {
        AddEar(figure);
        if (figure.Fineness < 0.3f) return;
        var gaze = Vector3.Normalize(OnHead(1, 0.3f, -0.12f) - Poll);
        var ball = new Hoop(Eye - gaze * 0.006f, 0.027f, 0.02f, SkinWeights.Of((int)HorseBone.Head));
        // The knot read here is the ball's untouched one, so Uv.Y still tells the place on the
        // ball although Uv is replaced in the same expression.
        figure.Ball(8, 10, ball, gaze * 0.02f, knot => knot with
        {
            Uv = HideLayout.Eye,
            Tint = Color.FromHex(knot.Uv.Y is > 0.7f and < 0.8f ? 0x3A1E0Eu : 0x0A0706u),
        }, side: OnHead(0, 1, 0.35f) - Poll);
    });

    public static void AddHair(Figurine figure)
    {
        figure.BothSides(() =>
        {
            AddMane(figure, length: 0.155f, lift: 0.004f, pattern: 0);
            // The second layer is shorter but stands 0.01 further out, so it lies over the first.
            // Its own pattern shifts both the ragged ends and the hair picture, or the two layers
            // would show the same strands.
            if (figure.Fineness == 1) AddMane(figure, length: 0.11f, lift: 0.014f, pattern: 0.37f);
        });
        AddForelock(figure);
        AddTailLock(figure, 14, 10, Vector2.Zero, length: 0.97f, thickness: 0.85f);
        var locks = figure.Fineness == 1 ? 9 : figure.Fineness > 0.3f ? 3 : 0;
        for (var i = 0; i < locks; i++)
        {
            // Spreads the locks evenly round the tail, in half turns starting at a quarter turn:
            // three locks stand at 90, 210 and 330 degrees.
            var (sin, cos) = float.SinCosPi(2f * i / locks + 0.5f);
            AddTailLock(figure, 12, 5, new Vector2(cos, sin), length: 0.68f + 0.32f * Hash(i, 5), thickness: 0.42f);
        }
    }

    /// <summary>A tube whose front is pressed in to make the hollow.</summary>
    private static void AddEar(Figurine figure)
    {
        var (root, up) = (HorseRig.Joint(HorseBone.Ear), Vector3.Normalize(new Vector3(0.2f, 1, 0.3f)));
        // Almost at right angles to up (the raw vectors' dot product is 0.004), so pressing the
        // front in along it does not shorten the ear.
        var facing = Vector3.Normalize(new Vector3(0.62f, -0.33f, 0.7f));
        // Starts 0.02 below the joint, which buries the open root in the head. The weight passes
        // from head to ear over the first 0.3, so the root stays put when the ear turns.
        Hoop At(float along) => new(
            root + up * (along * 0.175f - 0.02f) + Vector3.UnitX * (float.SinPi(along) * 0.009f), EarWidth.At(along),
            EarWidth.At(along) * 0.85f,
            SkinWeights.Of(((int)HorseBone.Head, Step(0.3f, 0, along)), ((int)HorseBone.Ear, Step(0, 0.3f, along))));
        figure.Tube(9, 12, At, knot =>
        {
            // How far the knot stands ahead of the tube's own middle at the same height. Taking
            // off 1.35 times that turns the front inside out: a knot 0.02 ahead ends 0.007 behind.
            var front = Vector3.Dot(knot.Position - At(knot.Uv.Y).Middle, facing);
            var hollow = Step(0.1f, 0.8f, Vector3.Dot(knot.Normal, facing)) * Step(0.12f, 0.35f, knot.Uv.Y);
            var shade = (1 - 0.72f * hollow) * (1 - 0.5f * Step(0.6f, 1, knot.Uv.Y));
            return knot with
            {
                Position = knot.Position - facing * (front * 1.35f * hollow),
                Uv = HideLayout.Ear,
                Tint = new Color(shade, shade, shade),
            };
        }, side: Vector3.Cross(up, facing));
    }

    /// <summary>Hair lying down the side of the neck; its ends belong to bones that the wind lifts.</summary>
    private static void AddMane(Figurine figure, float length, float lift, float pattern) => figure.Sheet(4, 24, (down, place) =>
    {
        var reach = HorseRig.ManeReach(place);
        var crest = Surface(OnNeck(reach, 0.05f), Around(0, -38));
        var drop = length * down * (0.45f + 0.55f * Hold(place, 0.22f)) * (0.9f + 0.2f * Mottle(new Vector3(place * 14, pattern * 9, 0)));
        // The least drop of 0.03 matters at the roots, where drop is 0: the search for the skin
        // then still starts below the crest instead of on it.
        var lying = crest - Around(0, -25) * MathF.Max(drop, 0.03f);
        var point = Surface(lying, Around(90 * Step(0, 0.5f, down), -38), lift + 0.008f);

        // The 0.001 keeps the last place in range: at place 1 the bone is 4.999, which gives Mane5
        // and Mane6. A full 5 would step past Mane6 to Ear.
        var (bone, loose) = (place * (HorseRig.ManeBones - 1.001f), down * (0.35f + 0.65f * Step(0, 0.25f, place)));
        // The crest's own pulls keep the share that is not loose, so the total is unchanged, and
        // the roots, where loose is 0, move exactly with the neck.
        var pulls = HorseRig.Pulls(crest).Select(pull => (pull.Bone, pull.Weight * (1 - loose)))
            .Append(((int)HorseBone.Mane1 + (int)bone, loose * (1 - Fraction(bone))))
            .Append(((int)HorseBone.Mane2 + (int)bone, loose * Fraction(bone)));
        return new Knot(point, new Vector3(1, 1, 0), OnHair(place * 3 + pattern, down), SkinWeights.Of(pulls));
    }, fewestColumns: 6);

    private static void AddForelock(Figurine figure) => figure.Sheet(5, 4, (down, across) =>
    {
        var width = 0.026f + 0.016f * float.SinPi(down * 0.9f);
        var point = Surface(OnHead((across * 2 - 1) * width, down * 0.2f - 0.005f, 0.06f), Around(0, HeadTilt - 25 * (1 - down)), 0.008f);
        var skin = SkinWeights.Of(((int)HorseBone.Head, 1 - down), ((int)HorseBone.Forelock, down));
        return new Knot(point + Around(0, HeadTilt) * (0.012f * float.SinPi(across)), Vector3.UnitY, OnHair(across * 0.4f, down), skin);
    });

    private static void AddTailLock(Figurine figure, int rows, int sides, Vector2 offset, float length, float thickness)
    {
        Hoop At(float along)
        {
            // From here along is a fraction of the whole tail, not of this lock, so a short lock
            // follows the same line and widths and just ends sooner. Dividing by length gets the
            // lock's own fraction back.
            along *= length;
            var (place, width) = (along * HorseRig.TailBones, TailWidth.At(along));
            var heading = Vector3.Normalize(HorseRig.TailLine.Point(place + 0.1f) - HorseRig.TailLine.Point(place - 0.1f));
            var away = Vector3.UnitX * (offset.X * 0.8f) + Vector3.Cross(Vector3.UnitX, heading) * (offset.Y * 1.15f);
            // Shares each ring between the two nearest bones, with bone i centred on place i +
            // 0.5. Place 1 gives Tail1 and Tail2 half each, place 0 gives Pelvis and Tail1 half
            // each, and the limit of 4 leaves everything beyond 4.5 to Tail5. Bones further off
            // come out below zero.
            var skin = SkinWeights.Of(Enumerable.Range(-1, HorseRig.TailBones + 1).Select(i =>
                (i < 0 ? (int)HorseBone.Pelvis : (int)HorseBone.Tail1 + i, 1 - MathF.Abs(MathF.Min(place - 0.5f, 4) - i))));
            var radius = width * thickness * (1 - 0.45f * Step(0.6f, 1, along / length));
            return new Hoop(HorseRig.TailLine.Point(place) + away * (width * (0.55f + 0.4f * along)), radius * 0.9f, radius * 1.25f, skin);
        }
        figure.Tube(rows, sides, At, knot => knot with { Uv = OnHair(knot.Uv.X * thickness + offset.X, knot.Uv.Y * knot.Uv.Y) });
    }

    /// <summary>The hair picture repeats sideways; its top and bottom rows are kept clear of each other.</summary>
    private static Vector2 OnHair(float across, float down) => new Vector2(across, 0.03f + 0.92f * down) * HideLayout.Size;
}
