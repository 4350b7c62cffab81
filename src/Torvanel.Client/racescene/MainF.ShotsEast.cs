/*
 * Chooses the camera shot for a frame on four racecourses, with one public method tagged for each
 * course layout. A script calls FindHorVerFrontHorse, copies H and WholeD, then tries three stages
 * in order: opening shots picked by distance, a chain of entries for the body of the race, and
 * Finish. A stage that reports success ends the method, so Finish runs only when the other two
 * have declined. Sha Tin sends dirt races to a private method, while Tokyo branches inside its own
 * and shares one Finish between both surfaces.
 */
namespace Torvanel.Client;

// The camera scripts of Sha Tin, Happy Valley, Tokyo and Rosehill. Anchors are centimetres in each scene.
public partial class MainF
{
    [CameraScript(CourseLayout.ShaTin)]
    public virtual void getViewerCam_ST()
    {
        // Runs before the dirt test because ShaTinDirt makes no such call itself and relies on
        // this one. The 1200 is repeated as the lane of the two 1000 m shots below, so change them
        // together.
        FindHorVerFrontHorse(1200);
        if (OnDirt)
        {
            ShaTinDirt();
            return;
        }

        // The two anchors differ only in height, 10000 against 13000, so switching between them
        // inside the chain shifts the anchor vertically and nowhere else.
        Vector3 a = new(100000, 10000, 30000), a2 = new(100000, 13000, 30000);
        var (h, d) = (H, WholeD);
        // The || stops at the first StartShot that returns true, so the ranges of one distance are
        // written to meet without a gap. At 1600, h below F(1) + 5000 asks for shot 6, from there
        // to just under F(2) for shot 61, and from F(2) on the chain decides. A test of h == 0
        // matches the exact zero alone, so those distances move on to the chain as soon as h
        // changes.
        var started = StartShot(d == 1000 && h <= F(2), new(1, new(30000, 3000, -4000), 6000, 0, 0, 11), centre: true, lane: 1200)
            || StartShot(d == 1000 && F(2) < h && h <= R(4), new(2, a2, 3200, 0, 12, 18), lane: 1200)
            || StartShot(d == 1200 && h == 0, new(4, new(89000, 13000, 30000), 3000, -3, 5, 18))
            || StartShot(d == 1400 && h == 0, new(5, new(65000, 13000, 30000), 2500, -4, 5, 17))
            || StartShot(d == 1600 && h < F(1) + 5000, new(6, new(60000, 8000, -40000), 6000, 0, 0, 11), centre: true)
            || StartShot(d == 1600 && F(1) + 5000 <= h && h < F(2), new(61, a2, 5000, 2, -15, 22))
            || StartShot(d == 1800 && h < F(3) + 5000, new(7, new(60000, 8000, -38000), 5500, 0, 0, 11), centre: true)
            || StartShot(d == 1800 && F(3) + 5000 <= h && h < F(4), new(8, a2, 5000, 2, -15, 22))
            || StartShot(d == 2000 && h == 0, new(10, new(120000, 10000, 30000), 4000, 0, 11, 16))
            || StartShot(d == 2400 && h == 0, new(15, new(120000, 13000, 30000), 5000, 0, 10, 15));
        if (started) return;

        // Switches on the first seven entries, up to L(10) - 50001. With D at 1800 they are off,
        // and the first entry in force is the one at L(10) - 40000.
        var long_ = D >= 2000;
        if (Chain(
            (B(1) - 10000, long_, new(12, a, 3000, -2, 15, 20, 5)),
            (B(1), long_, new(13, a, 4500, 0, 15, 25, 4)),
            (B(1) + 13000, long_, new(14, a, 5000, 5, 8, 25, 3)),
            (B(1) + 16000, long_, new(16, a, 5000, 6, -7, 25, 3)),
            (B(1) + 20000, long_, new(17, a, 5000, 7, -12, 25, 3)),
            (B(1) + 28000, long_, new(18, a, 5000, 5, -12, 22, 3)),
            (L(10) - 50001, long_, new(19, a2, 5000, 0, -15, 22, 3)),
            (L(10) - 40000, true, new(20, a2, 5000, 0, -15, 22, 5)),
            (L(10) - 10000, true, new(21, a2, 5000, 0, -15, 20, 3)),
            (L(8), true, new(22, a2, 5000, 0, -15, 20, 3)),
            (L(7), true, new(23, a2, 5000, 0, -10, 20, 7)),
            (L(6), true, new(24, a2, 4000, 0, -5, 15, 4)),
            (L(5), true, new(25, a, 3500, 0, 3, 17, 4)),
            (R(4), true, new(26, a, 3000, 0, 10, 20, 3)))) return;

        // The 5 and 25 repeat the fourth and sixth values of shot 30, and 100000 repeats the X of
        // the anchor. The other scripts follow the same pattern, so a change to the last shot or
        // the anchor belongs in these arguments too.
        Finish(new(27, a, 3500, 0, 14, 22, 3), new(29, a, 3500, 2, 10, 25, 3), new(30, a, 3500, 5, 0, 25, 2), 5, 25, 100000);
    }

    /// <summary>
    /// Same three stages as the turf script, with its own anchors and bounds. It depends on the
    /// caller having run FindHorVerFrontHorse first.
    /// </summary>
    private void ShaTinDirt()
    {
        Vector3 a = new(100000, 10000, 30000), a2 = new(100000, 12000, 30000), s = new(125000, 10000, 30000);
        var (h, d) = (H, WholeD);
        var started = StartShot(d == 1200 && h == 0, new(32, new(50000, 15000, 30000), 3000, -3, 7, 15))
            || StartShot(d == 1650 && h == 0, new(33, s, 4500, -1, 9, 16))
            || StartShot(d == 1800 && h == 0, new(34, s, 4000, 0, 12, 16));
        if (started) return;

        // No entry here depends on the distance. The two entries numbered 43 share their anchor
        // and angles and differ only in the last value, 3 up to L(10) - 10000 and 5 up to L(8).
        if (Chain(
            (B(1) + 5000, true, new(38, a, 5500, 5, 13, 20, 3)),
            (B(1) + 10000, true, new(39, a, 5500, 5, 7, 20, 3)),
            (B(1) + 16000, true, new(40, a, 5500, 7, -3, 20, 3)),
            (B(1) + 20000, true, new(41, a, 5000, 5, -7, 20, 3)),
            (B(1) + 28000, true, new(42, a, 5000, 2, -15, 22, 3)),
            (L(10) - 10000, true, new(43, a2, 5000, 0, -15, 22, 3)),
            (L(8), true, new(43, a2, 5000, 0, -15, 22, 5)),
            (L(7), true, new(22, a2, 5000, 0, -13, 22, 2)),
            (L(6), true, new(24, a2, 5000, 0, -10, 16, 4)),
            (L(5), true, new(25, a, 4500, 0, 3, 12, 4)),
            (R(4), true, new(26, a, 3500, 0, 10, 18, 3)))) return;

        Finish(new(27, a, 3500, 0, 13, 22, 3), new(29, a, 3500, 1, 5, 25, 3), new(30, a, 3500, 2, 0, 25, 2), 2, 25, 100000,
            jumpsInReplay: false);
    }

    [CameraScript(CourseLayout.HappyValley)]
    public virtual void getViewerCam_HV()
    {
        FindHorVerFrontHorse(1000);
        // Fixes X and Z for the course so that shots vary only in height; being static, it cannot
        // capture h or d by accident.
        static Vector3 At(float y) => new(28740, y, -2500);
        var (h, d) = (H, WholeD);
        // The 1650 and 1800 shots hold while h is under 5000, but the other three distances match
        // only at h == 0. The shots can share the number 1 because a race has one distance and so
        // can reach only one of them.
        var started = StartShot(d == 1000 && h == 0, new(1, new(21450, 10000, 1000), 2500, -6, 6, 14))
            || StartShot(d == 1200 && h == 0, new(1, new(28740, 15000, 25000), 2500, -5, 2, 11))
            || StartShot(d == 1650 && h < 5000, new(1, new(28740, 4000, -5000), 3500, -2, 14, 18))
            || StartShot(d == 1800 && h < 5000, new(1, new(28740, 5000, -1500), 3300, -2, 15, 17))
            || StartShot(d == 2200 && h == 0, new(1, new(25450, 10000, 4000), 2600, -5, 2, 11));
        if (started) return;

        // The entries at P(3), P(3) + 10000 and P(3) + 22000 return at P(13) with the same anchor
        // and settings, differing at most in shot number. Tune both groups together if the two
        // passages are to keep looking alike.
        if (Chain(
            (P(3), true, new(21, At(9000), 4500, -1, -15, 22, 3)),
            (P(3) + 10000, true, new(31, At(9000), 4500, -1, -13, 22, 3)),
            (P(3) + 22000, true, new(14, At(9000), 4000, 0, -5, 20, 3)),
            (P(4), true, new(15, At(5000), 3000, -2, 11, 18, 4)),
            (P(5), true, new(41, At(5000), 3500, -2, 9, 22, 3)),
            (P(6), true, new(5, At(5000), 4000, -2, 15, 25, 2)),
            (P(7), true, new(6, At(5000), 4500, 2, 17, 30, 3)),
            (P(8), true, new(71, At(5000), 4500, 6, -5, 25, 6)),
            (P(9), true, new(8, At(5000), 4500, -2, -15, 25, 4)),
            (P(12), true, new(9, At(9000), 4500, -3, -15, 22, 3)),
            (P(13), true, new(12, At(9000), 4500, -1, -15, 22, 3)),
            (P(13) + 10000, true, new(13, At(9000), 4500, -1, -13, 22, 3)),
            (P(13) + 22000, true, new(14, At(9000), 4000, 0, -5, 20, 3)),
            (P(14), true, new(15, At(6000), 4000, 0, 7, 20, 3)))) return;

        // Passes null for freezeX, where the other scripts give the X of their anchor.
        Finish(new(16, At(5000), 3000, -2, 11, 18, 3), new(29, At(5000), 3200, 0, 8, 25, 3), new(30, At(5000), 3200, 3, 0, 25, 2), 3, 25,
            freezeX: null, jumpsInReplay: false);
    }

    [CameraScript(CourseLayout.Tokyo)]
    public virtual void getViewerCam_Tokyo()
    {
        FindHorVerFrontHorse(1200);
        Vector3 t = new(14530, 9000, 80000);
        var (h, d) = (H, WholeD);
        // Declared outside the branches because both assign it, each from its own opening shots,
        // before falling through to the shared Finish.
        bool started;
        if (OnDirt)
        {
            // The pattern "1400 or 1600" binds tighter than &&, so h == 0 applies to both
            // distances. At 1600 a second shot then runs until h passes F(1), while 1400 goes
            // straight to the chain.
            started = StartShot(d is 1400 or 1600 && h == 0, new(1, t, 2500, -2, -10, 20))
                || StartShot(d == 1600 && 0 < h && h <= F(1), new(2, t, 3500, -2, 0, 25, 2));
            if (started || Chain(
                When(L(8), true, new(20, t, 4000, 0, 20, 25, 2)),
                When(L(7), true, new(22, t, 3200, 0, 15, 22, 3)),
                When(L(6), true, new(24, t, 3000, 0, 5, 16, 4)),
                When(R(4), true, new(26, t, 3000, 0, -5, 20, 3)))) return;
        }
        else
        {
            // Only 2000 has a second opening shot: h up to and including 18000 takes the centred
            // one, and above that up to 21000 the one from t.
            started = StartShot(d is 1400 or 1600 or 1800 && h == 0, new(1, t, 2500, -2, -5, 20))
                || StartShot(d == 2000 && h <= 18000, new(1, new(-16400, 6000, 13830), 3200, 0, 0, 22), centre: true)
                || StartShot(d == 2000 && 18000 < h && h <= 21000, new(2, t, 3500, 0, 15, 25))
                || StartShot(d is 2400 or 2500 && h == 0, new(1, t, 3500, 4, -15, 30));
            // Opens the six entries from B(1) + 10000 to B(2), so 2400 and 2500 use them and
            // shorter races begin the chain at L(10) - 10000.
            var long_ = D >= 2400;
            if (started || Chain(
                When(B(1) + 10000, long_, new(11, t, 3500, 4, -20, 25, 3)),
                When(B(1) + 15000, long_, new(12, t, 4500, 10, -8, 30, 2)),
                When(B(1) + 20000, long_, new(13, t, 4500, 10, -5, 30, 2)),
                When(B(1) + 25000, long_, new(14, t, 4500, 10, 5, 30, 2)),
                When(B(1) + 30000, long_, new(15, t, 4500, 7, 17, 30, 2)),
                When(B(2), long_, new(19, t, 4000, 0, 20, 25, 2)),
                When(L(10) - 10000, true, new(20, t, 4000, 0, 20, 25, 2)),
                When(L(8), true, new(21, t, 3500, 0, 15, 25, 5)),
                When(L(7), true, new(22, t, 3200, 0, 10, 22, 3)),
                When(L(6), true, new(24, t, 3000, 0, 0, 16, 4)),
                When(R(4), true, new(26, t, 3000, 0, -5, 20, 3)))) return;
        }

        // Serves dirt and turf alike, so a change here shows on both surfaces.
        Finish(new(27, t, 3500, 4, -18, 25, 4), new(29, t, 4000, 7, -15, 25, 3), new(30, t, 4000, 12, 0, 30, 2), 12, 30, 14530);
    }

    [CameraScript(CourseLayout.Rosehill)]
    public virtual void getViewerCam_RoseHill()
    {
        FindHorVerFrontHorse(1200);
        Vector3 q = new(27325.140625f, 15000, 80000);
        var (h, d) = (H, WholeD);
        // For 1800 to 2000 the two shots split at F(1): below it the centred one, from it to just
        // under F(1) + 5000 the one from q. The remaining distances here have a shot for h == 0
        // alone.
        var started = StartShot(d is 1100 or 1200 or 1300 or 1400 or 1500 && h == 0, new(1, q, 3000, -3, 10, 18))
            || StartShot(d is 1800 or 1900 or 2000 && h < F(1), new(1, new(31000, 4000, -19900), 3500, 0, 0, 20), centre: true)
            || StartShot(d is 1800 or 1900 or 2000 && F(1) <= h && h < F(1) + 5000, new(1, q, 4200, 7, -15, 25))
            || StartShot(d == 2400 && h == 0, new(15, q, 5000, 3, 5, 16));
        // L(6) is listed twice under opposite conditions, before R(3) for D of 1300 or more and
        // after it for less, so just one of the two is in force. With D at 1200 the live entries
        // are R(3), L(6), L(5) and R(4), in that order.
        if (started || Chain(
            (L(10) - 100000, D >= 2400, new(12, q, 4000, 0, 17, 25, 5)),
            (L(10) - 55000, D >= 1800, new(21, q, 4200, 7, -15, 25, 4)),
            (L(9), D >= 1300, new(22, q, 4000, 0, -17, 22, 3)),
            (L(6), D >= 1300, new(24, q, 3500, 0, -8, 15, 4)),
            (R(3), true, new(22, q, 4000, 0, -15, 22, 3)),
            (L(6), D < 1300, new(24, q, 4000, 0, -8, 15, 4)),
            (L(5), true, new(25, q, 3500, 0, 3, 17, 4)),
            (R(4), true, new(26, q, 3000, 0, 10, 20, 3)))) return;

        Finish(new(27, q, 3500, 0, 14, 22, 3), new(29, q, 3500, 0, 10, 25, 3), new(30, q, 3500, 0, 0, 25, 2), 0, 25, 27325.140625f);
    }
}
