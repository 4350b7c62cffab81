/*
 * Makes horse poses for standing, gestures, the break, the walk and the swim. Stand, StandUp,
 * Tired, Break, Walk and Swim return a new pose, whereas the gestures change the pose they are
 * given and hand the same one back, adding to some values and replacing others. Legs are solved
 * from the trunk with LegPose.Planted, so Lift, Shift, Tip and Loin have to be set before a leg is
 * planted. A leg left null is planted when the pose is written to the bones, and so keeps its hoof
 * in place however the trunk moves.
 */
using static Torvanel.Art.Easing;

namespace Torvanel.Art;

/// <summary>Everything a horse does but gallop. Each takes a time from 0 to 1, and a gesture ends as it began: standing.</summary>
internal static class HorseMoves
{
    public const float WalkSeconds = 1.15f;
    /// <summary>
    /// Ground covered in one cycle. Walk runs each standing hoof back by this measure, so a horse
    /// moved at another pace would seem to slide.
    /// </summary>
    public const float WalkMetres = 1.6f;

    /// <summary>When each <see cref="Leg"/> lands in the four even beats of a walk.</summary>
    private static readonly float[] WalkBeats = [0.75f, 0.25f, 0.5f, 0];

    /// <summary>
    /// The waves take whole turns from time 0 to 1, so the end runs into the beginning when the
    /// clip repeats.
    /// </summary>
    public static HorsePose Stand(float time) => new()
    {
        Lift = -0.004f + 0.003f * Wave(time * 2),
        Shift = 0.008f * Wave(time),
        Neck = -2 + 1.2f * Wave(time),
        Head = -3 + 1.5f * Wave(time, 0.4f),
        Ears = new Vector2(0.6f * Bump(time, 0.3f, 0.1f), 0.5f * Bump(time, 0.72f, 0.13f)),
        TailLift = 4,
        TailSwish = 5,
        Beat = time,
    };

    /// <summary>Standing as for a photograph, with the legs apart so that all four show.</summary>
    public static HorsePose StandUp(float time)
    {
        var horse = Stand(time);
        (horse.Neck, horse.NeckTurn, horse.TailLift, horse.Lift) = (horse.Neck - 4, 5 * Wave(time), 12, horse.Lift - 0.008f);
        ReadOnlySpan<float> ahead = [0.05f, -0.1f, -0.08f, 0.17f];
        // Planted last, because the trunk has just been lowered and the legs must bend to suit it.
        foreach (var leg in Enum.GetValues<Leg>()) horse.Legs[(int)leg] = LegPose.Planted(horse, leg, new Foothold(ahead[(int)leg]));
        return horse;
    }

    public static HorsePose Tired(float time)
    {
        var horse = Stand(time);
        (horse.Neck, horse.Head, horse.Ears) = (36 + 2 * Wave(time * 2), 16, new Vector2(0.55f));
        (horse.Lift, horse.Loin, horse.TailLift, horse.TailSwish) = (-0.02f + 0.006f * Wave(time * 3), -2, -3, 2);
        // Rests one hind leg: the hoof stays at ground height but is tipped onto its toe. The
        // other three are left null and stand.
        horse.Legs[(int)Leg.RightHind] = LegPose.Planted(horse, Leg.RightHind, new Foothold(0.1f, 0, 48, 52));
        return horse;
    }

    public static HorsePose LookAbout(HorsePose horse, float time)
    {
        // The first half of the time turns one way and the second half the other, each easing back
        // to 0. Only one ear goes back at a time, chosen by the sign.
        var turn = Hold(time * 2, 0.4f) - Hold(time * 2 - 1, 0.4f);
        (horse.NeckTurn, horse.HeadTurn, horse.Ears) = (36 * turn, 12 * turn, new Vector2(Math.Max(-turn, 0), Math.Max(turn, 0)) * 0.6f);
        horse.Neck -= 5 * Hold(time);
        return horse;
    }

    public static HorsePose TossHead(HorsePose horse, float time)
    {
        // Swings between -0.2 and 1 of the full toss, twice over, so the head dips a little
        // between throws. Negative pitch is upwards, hence the subtractions.
        var toss = Hold(time) * (0.4f + 0.6f * Wave(time * 2, 0.55f));
        horse.Neck -= 11 * toss;
        horse.Head -= 27 * toss;
        (horse.HeadRoll, horse.Wind, horse.Beat) = (7 * Hold(time) * Wave(time), 0.14f * Hold(time), time * 2);
        horse.Ears = new Vector2(0.7f * Hold(time));
        return horse;
    }

    /// <summary>
    /// The amount fades the whole movement in and out, so the number of scrapes does not affect how
    /// it starts or ends.
    /// </summary>
    public static HorsePose Paw(HorsePose horse, float time, int scrapes)
    {
        var (amount, scrape) = (Hold(time, 0.2f), time * scrapes);
        horse.Neck += 15 * amount;
        horse.Head += 13 * amount;
        var raised = amount * (0.5f + 0.5f * Wave(scrape, 0.35f));
        // Height and reach run a quarter turn apart, which draws the hoof round a loop instead of
        // to and fro on one line. At full amount it reaches from 0.06 behind its spot to 0.26
        // ahead.
        var hold = new Foothold(amount * (0.1f + 0.16f * Wave(scrape, 0.6f)), 0.2f * raised, 60 * raised, 55 * raised, 75 * raised);
        horse.Legs[(int)Leg.RightFore] = LegPose.Planted(horse, Leg.RightFore, hold);
        return horse;
    }

    /// <summary>Stretches out to whoever is in front, ears pricked, and nods.</summary>
    public static HorsePose Greet(HorsePose horse, float time)
    {
        var amount = Hold(time, 0.3f);
        horse.Neck += amount * (14 + 4 * Wave(time * 3));
        // Head is measured against the trunk, so the nose can lift and poke out while the neck
        // goes down.
        horse.Head += amount * (-16 + 7 * Wave(time * 3, 0.35f));
        (horse.Shift, horse.HeadRoll, horse.Ears) = (0.06f * amount, 12 * amount, new Vector2(-0.15f * amount));
        return horse;
    }

    public static HorsePose SniffGround(HorsePose horse, float time)
    {
        var amount = Hold(time, 0.35f);
        // The legs are untouched here; they are solved later against the lowered, tipped trunk.
        horse.Neck += 78 * amount;
        horse.Head += amount * (24 + 3 * Wave(time * 5));
        (horse.Tip, horse.Lift, horse.NeckTurn) = (2.5f * amount, -0.03f * amount, 9 * amount * Wave(time));
        return horse;
    }

    public static HorsePose ShakeMane(HorsePose horse, float time)
    {
        // Five shakes, with the neck's turn out of step with the head's roll, and the hair's beat
        // set to the same count so that the mane flies with them.
        var amount = Hold(time, 0.3f);
        horse.Neck += 15 * amount;
        (horse.HeadRoll, horse.NeckTurn) = (22 * amount * Wave(time * 5), 8 * amount * Wave(time * 5, 0.4f));
        (horse.Wind, horse.Beat, horse.Ears) = (0.22f * amount, time * 5, new Vector2(0.6f * amount));
        return horse;
    }

    /// <summary>At a fly: looks round, stamps a hind foot and lashes the tail.</summary>
    public static HorsePose Stamp(HorsePose horse, float time)
    {
        // The 4 and 5 that tail lift and swish start from are Stand's own values, so the tail
        // leaves and rejoins that pose without a jump. Change them together.
        var (amount, raised) = (Hold(time), Bump(time, 0.45f, 0.2f));
        (horse.NeckTurn, horse.TailLift, horse.TailSwish, horse.Beat) = (-24 * amount, 4 + 18 * amount, 5 + 35 * amount, time * 2);
        horse.Legs[(int)Leg.LeftHind] =
            LegPose.Planted(horse, Leg.LeftHind, new Foothold(0.12f * raised, 0.2f * raised, 60 * raised, 55 * raised));
        return horse;
    }

    /// <summary>Out of the gate: sinks on the hocks, then gallops.</summary>
    public static HorsePose Break(float stride)
    {
        // Time is in strides here and may pass 1. At 0 nothing of the gallop shows in trunk, neck
        // or legs; by 0.55 it has taken over, while the wind builds until 1.2.
        var (horse, running) = (Gallop.At(stride, 1), Step(0, 0.55f, stride));
        var rear = Bump(stride, 0.3f, 0.3f);
        (horse.Lift, horse.Tip, horse.Loin) = (horse.Lift * running, horse.Tip * running - 7 * rear, horse.Loin * running - 6 * rear);
        (horse.Neck, horse.Head, horse.Wind) = (horse.Neck * running, horse.Head * running, Step(0, 1.2f, stride));
        foreach (var leg in Enum.GetValues<Leg>())
        {
            // Gallop.At fills every leg, so none is null. The standing leg is solved against the
            // trunk as just blended, which keeps the hooves down while the horse sinks back.
            horse.Legs[(int)leg] = LegPose.Mix(LegPose.Planted(horse, leg), horse.Legs[(int)leg]!, running);
        }
        return horse;
    }

    public static HorsePose Walk(float time)
    {
        // Share of the cycle each hoof is on the ground. With landings a quarter apart, two or
        // three hooves are down at any moment.
        const float Down = 0.6f;
        var horse = new HorsePose
        {
            Lift = -0.03f + 0.008f * Wave(time * 2, 0.6f),
            Tip = 0.7f * Wave(time * 2, 0.6f),
            Neck = 13 + 3.5f * Wave(time * 2, 0.95f),
            Head = 2 + 2.5f * Wave(time * 2, 0.05f),
            NeckTurn = 2 * Wave(time),
            Ears = new Vector2(0.15f),
            TailLift = 12,
            TailSwish = 9,
            Beat = time,
        };
        foreach (var leg in Enum.GetValues<Leg>())
        {
            var (since, front) = (Fraction(time - WalkBeats[(int)leg]), LegPose.IsFore(leg) ? 0.42f : 0.58f);
            var swing = MathF.Max(0, (since - Down) / (1 - Down));
            // The heel begins to rise at 0.46, before the hoof leaves at 0.6. In the air the same
            // rise is faded out between swings of 0.4 and 0.9; that factor is still 1 at lift-off,
            // so the two cases join smoothly.
            var roll =
                since < Down ? Step(Down - 0.14f, Down + 0.1f, since) : Step(0.9f, 0.4f, swing) * Step(Down - 0.14f, Down + 0.1f, since);
            // On the ground the hoof runs back steadily, and in the air the step brings it forward
            // one whole cycle's length. A fore hoof lands at 0.42, leaves at -0.54 and is back at
            // 0.42 for the next landing.
            var ahead = front - WalkMetres * (since - Step(0, 1, swing));
            var hold =
                new Foothold(ahead, 0.07f * float.SinPi(swing), 72 * roll, 66 * roll - 28 * (ahead - 0.05f), 58 * float.SinPi(swing));
            horse.Legs[(int)leg] = LegPose.Planted(horse, leg, hold);
        }
        return horse;
    }

    /// <summary>A paddling trot with the nose held up out of the water.</summary>
    public static HorsePose Swim(float time)
    {
        var horse = new HorsePose
        {
            Lift = 0.025f * Wave(time * 2),
            Tip = -9 + Wave(time * 2, 0.5f),
            Neck = 14 + 2 * Wave(time * 2),
            Head = -16,
            Ears = new Vector2(0.65f),
            TailLift = 52,
            TailSwish = 12,
            Beat = time,
        };
        foreach (var leg in Enum.GetValues<Leg>())
        {
            // Diagonal legs stroke together and the other pair follows half a cycle later.
            var stroke = time + (leg is Leg.RightFore or Leg.LeftHind ? 0 : 0.5f);
            var (swing, fold) = (Wave(stroke, 0.5f), 0.5f + 0.5f * Wave(stroke, 0.78f));
            // With no ground to stand on, the angles are given outright. The fold bends only the
            // lower three joints of a foreleg, but in a hind leg also draws the upper ones
            // alternately back and forward, closing it up.
            horse.Legs[(int)leg] = LegPose.IsFore(leg)
                ? new LegPose(8 * swing, 18 * swing - 5, 36 * swing - 22, 36 * swing - 16 + 85 * fold, 36 * swing + 130 * fold,
                    36 * swing + 150 * fold)
                : new LegPose(0, 26 * swing - 22 * fold, 24 * swing + 26 * fold, 28 * swing - 22 * fold, 30 * swing + 70 * fold,
                    30 * swing + 90 * fold);
        }
        return horse;
    }
}
