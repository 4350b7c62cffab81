/*
 * Turns a posed horse, and for some moves a time or a side, into a new JockeyPose. The moves start
 * from one of three bases, Sit in the saddle, Ride in the gallop crouch or Standing for the
 * celebrations, then change angles, hips, hands or whip; the whip strokes share Driving, which
 * builds on Ride. Rhythm comes from horse.Beat, so the rider keeps step with the horse he was
 * given. Hand places and whip directions are written as for the right hand, and JockeyPose mirrors
 * them for the left.
 */
using static Torvanel.Art.Easing;

namespace Torvanel.Art;

/// <summary>What a jockey does. Sitting gestures take a time from 0 to 1; riding follows the horse's own beat.</summary>
internal static class JockeyMoves
{
    // time in the stride, hand, the way the whip points
    private static readonly Stations Stroke = new(
        [0, 0.3f, 1.95f, 0.62f, 0.2f, 0.8f, 0.5f], [0.25f, 0.42f, 2.15f, 0.45f, 0.2f, 1, -0.1f],
        [0.45f, 0.46f, 1.98f, 0.22f, 0.3f, 0.2f, -1],
        [0.58f, 0.36f, 1.72f, 0.2f, -0.1f, -0.5f, -1], [0.8f, 0.33f, 1.76f, 0.48f, 0.5f, 0.2f, -0.3f],
        [1, 0.3f, 1.95f, 0.62f, 0.2f, 0.8f, 0.5f]);

    /// <summary>
    /// Hips and Float keep JockeyPose's defaults; with Float at 0 he moves fully with the horse's
    /// trunk.
    /// </summary>
    public static JockeyPose Sit(HorsePose horse) => new(horse) { Crouch = 17 + Wave(horse.Beat), Look = 3 * Wave(horse.Beat, 0.6f) };

    public static JockeyPose SitTight(HorsePose horse, float time)
    {
        var jockey = Sit(horse);
        // Adding keeps the sway that Sit put into Crouch: where Hold is 1, 17 becomes 30 plus the
        // sway.
        jockey.Crouch += 13 * Hold(time);
        jockey.Nod = 12 * Hold(time);
        return jockey;
    }

    public static JockeyPose LookAcross(HorsePose horse, float time)
    {
        // The first Hold covers the first half and the second, subtracted, the other half, so he
        // looks right and then left. At time 0.25 they get 0.5 and -0.5, which needs Hold to give
        // nothing outside 0 to 1.
        var (jockey, turn) = (Sit(horse), Hold(time * 2, 0.4f) - Hold(time * 2 - 1, 0.4f));
        (jockey.Look, jockey.Twist) = (55 * turn, 12 * turn);
        return jockey;
    }

    public static JockeyPose SetGoggles(HorsePose horse, float time)
    {
        // Hold is the reach's amount, which blends from rein to goggles, so at 0 the left hand is
        // back on the rein.
        var jockey = Sit(horse).Reach(-1, new Vector3(0.11f, 2.17f + 0.012f * Wave(time * 3), 0.41f), Hold(time, 0.35f));
        jockey.Nod = 9 * Hold(time);
        return jockey;
    }

    public static JockeyPose Pat(HorsePose horse, float time)
    {
        var jockey = Sit(horse).Reach(-1, new Vector3(0.15f + 0.025f * Wave(time * 4), 1.7f, 0.72f), Hold(time));
        jockey.Crouch += 27 * Hold(time);
        return jockey;
    }

    /// <param name="effort">-1 standing up against the reins, 0 poised, 1 low and driving.</param>
    public static JockeyPose Ride(HorsePose horse, float effort)
    {
        // At least one of drive and ease is 0, so their terms never mix. Crouch without the push
        // is 84 at effort 1, 80 at 0 and 66 at -1.
        var (push, drive, ease) = (Wave(horse.Beat, 0.56f), MathF.Max(effort, 0), MathF.Max(-effort, 0));
        return new JockeyPose(horse)
        {
            Hips = new Vector3(0, 1.93f - 0.065f * drive + 0.09f * ease, 0.15f - 0.03f * drive + (0.025f + 0.035f * drive) * push),
            Crouch = 80 + 4 * drive - 14 * ease + (1.5f + 3 * drive) * push,
            Float = 0.75f,
        };
    }

    /// <summary>Out of the gate: up off the saddle and into the crouch.</summary>
    public static JockeyPose Break(HorsePose horse)
    {
        // With up at 0 he has Sit's hips, a crouch of 45 and no Float; at 1 the pose equals Ride
        // at full effort, so it can pass into the gallop without a jump.
        var (jockey, up) = (Ride(horse, 1), Step(-0.2f, 0.5f, horse.Beat));
        (jockey.Hips, jockey.Crouch, jockey.Float) =
            (Vector3.Lerp(Sit(horse).Hips, jockey.Hips, up), float.Lerp(45, jockey.Crouch, up), 0.75f * up);
        return jockey;
    }

    public static JockeyPose Steer(HorsePose horse, float toTheRight, bool glances)
    {
        var jockey = Ride(horse, 0);
        jockey.Hips += Vector3.UnitX * (0.05f * toTheRight);
        // The sign carries the side: -1 with a glance gives -62, a look to the left.
        jockey.Look = (glances ? 62 : 14) * toTheRight;
        return jockey;
    }

    /// <summary>A full stroke behind the saddle, once a stride.</summary>
    public static JockeyPose WhipBehind(HorsePose horse, int side)
    {
        // Beat can run past 1 over several strides, while the stations of Stroke span 0 to 1.
        // Their first and last rows are equal, so the wrap doesn't jerk.
        var time = Fraction(horse.Beat);
        var jockey = Driving(horse, side, Stroke.Point(time), Stroke.Point(time, 4));
        jockey.Twist = side * 16 * Bump(time, 0.45f, 0.45f);
        return jockey;
    }

    /// <summary>Backhand slaps down the shoulder.</summary>
    public static JockeyPose WhipShoulder(HorsePose horse, int side)
    {
        // At raised 1 the whip points outwards; at 0 the hand is low and the whip points down
        // along (0.1, -1, -0.3).
        var raised = 0.5f + 0.5f * Wave(horse.Beat, 0.15f);
        return Driving(horse, side, new Vector3(0.2f + 0.13f * raised, 1.68f + 0.16f * raised, 0.78f),
            new Vector3(0.1f + raised, raised - 1, -0.3f));
    }

    /// <summary>Swung beside the horse's eye without touching it.</summary>
    public static JockeyPose ShowWhip(HorsePose horse, int side)
    {
        // The same phase as the push in Ride, so hand and body swing together. The whip points
        // forward at swing 1 and up at -1.
        var swing = Wave(horse.Beat, 0.56f);
        return Driving(horse, side, new Vector3(0.3f, 1.84f, 0.8f + 0.13f * swing),
            new Vector3(0.15f, 0.6f - 0.55f * swing, 0.5f + 0.5f * swing));
    }

    public static JockeyPose LookBack(HorsePose horse, float time)
    {
        var jockey = Ride(horse, -0.6f);
        (jockey.Look, jockey.Twist) = (105 * Hold(time, 0.3f), 28 * Hold(time, 0.3f));
        return jockey;
    }

    public static JockeyPose PumpFist(HorsePose horse) =>
        Standing(horse).Reach(-1, new Vector3(0.25f, 2.55f + 0.13f * Wave(horse.Beat, 0.8f), 0.66f));

    public static JockeyPose Salute(HorsePose horse)
    {
        // The right hand also holds the whip, as WhipSide is 1 by default, so the whip is turned
        // upwards to suit.
        var jockey = Standing(horse).Reach(1, new Vector3(0.27f, 2.82f, 0.62f));
        jockey.Whip = new Vector3(0.15f + 0.25f * Wave(horse.Beat), 1, 0.1f);
        return jockey;
    }

    public static JockeyPose WaveToCrowd(HorsePose horse, float time)
    {
        var jockey = Standing(horse).Reach(-1, new Vector3(0.4f + 0.13f * Wave(time * 2), 2.68f, 0.52f));
        (jockey.Look, jockey.Twist) = (-50, -15);
        return jockey;
    }

    public static JockeyPose ArmsWide(HorsePose horse)
    {
        var (jockey, hand) = (Standing(horse), new Vector3(0.52f, 2.76f + 0.03f * Wave(horse.Beat), 0.42f));
        (jockey.Crouch, jockey.Nod, jockey.Whip) = (14, -16, new Vector3(0.5f, 1, 0));
        // One place serves both hands because the left is mirrored, and each side has its own slot
        // in the pose.
        return jockey.Reach(1, hand).Reach(-1, hand);
    }

    private static JockeyPose Standing(HorsePose horse) => new(horse) { Hips = new Vector3(0, 2.03f, 0.27f), Crouch = 50, Float = 0.6f };

    /// <summary>
    /// The side must be exactly 1 or -1: JockeyPose places the whip only on the side that equals
    /// WhipSide, and with another value the whip bone would stay unset.
    /// </summary>
    private static JockeyPose Driving(HorsePose horse, int side, Vector3 hand, Vector3 whip)
    {
        var jockey = Ride(horse, 1).Reach(side, hand);
        (jockey.WhipSide, jockey.Whip) = (side, whip);
        return jockey;
    }
}
