/*
 * Chooses the camera shot for a frame on five more racecourses, through one public method tagged
 * for each layout. The scripts pass through opening shots, a chain and Finish, and return at the
 * first stage that reports success. Churchill Downs adapts one script to both surfaces by
 * conditional values, whereas Meydan hands dirt to a separate method. Longchamp also looks at
 * lLast400, which the touch code sets when the player jumps ahead in the live race.
 */
namespace Torvanel.Client;

// The camera scripts of Churchill Downs, Longchamp, Meydan, Flemington and Ascot. Anchors are centimetres in each scene.
public partial class MainF
{
    [CameraScript(CourseLayout.ChurchillDowns)]
    public virtual void getViewerCam_Churchill()
    {
        FindHorVerFrontHorse(1200);
        var dirt = OnDirt;
        // Only the height depends on the surface, 18000 on dirt and 20000 on turf; X stays the
        // same and is repeated in the call to Finish.
        Vector3 c = new(-8648.4208984375f, dirt ? 18000 : 20000, 80000);
        var (h, d) = (H, WholeD);
        // The || binds tighter than the conditional operator, so each arm is a complete list of
        // opening shots and only the arm for the current surface is evaluated.
        var started = dirt
            ? StartShot(d is 1200 or 1400 && h == 0, new(1, c, 2500, -2, -10, 20))
                || StartShot(d == 1800 && h == 0, new(1, c, 3000, 2, -8, 25))
                || StartShot(d == 2000 && h == 0, new(1, c, 3000, 0, -8, 25))
            : StartShot(d == 1000 && h == 0, new(1, c, 2500, -2, -10, 20))
                || StartShot(d is 1600 or 1700 && h == 0, new(1, c, 3000, 2, -5, 25))
                || StartShot(d == 1800 && h == 0, new(1, c, 3000, 2, -8, 25))
                || StartShot(d == 2400 && h == 0, new(1, c, 2000, -2, -8, 25));
        // The limits depend on the surface. With D at 1700, bends is true on turf and false on
        // dirt; long_ needs turf and at least 2400, so the first four entries never apply on dirt.
        var (long_, bends) = (!dirt && D >= 2400, D >= (dirt ? 1800 : 1600));
        if (started || Chain(
            When(L(10) - 110000, long_, new(21, c, 3500, 0, 20, 25, 3)),
            When(L(10) - 100000, long_, new(22, c, 3500, 0, 15, 25, 3)),
            When(L(10) - 90000, long_, new(24, c, 3000, 0, 0, 16, 5)),
            When(L(10) - 80000, long_, new(26, c, 3000, 0, -10, 20, 3)),
            When(B(1) + 10000, bends, new(11, c, 3500, 4, -20, 25, 3)),
            When(B(1) + 15000, bends, new(13, c, 4000, 10, -5, 30, 3)),
            When(B(1) + 30000, bends, new(15, c, 4000, 4, 17, 30, 3)),
            When(B(2), bends, new(19, c, 4000, 0, 20, 25, 3)),
            When(L(10) - 10000, true, new(20, c, 4000, 0, 20, 25, 2)),
            When(L(7), true, new(21, c, 4000, 0, 20, 25, 5)),
            When(L(6), true, new(22, c, 3500, 0, 20, 25, 3)),
            When(L(5), true, new(24, c, 3000, 0, 0, 16, 5)),
            When(R(4), true, new(26, c, 3000, 0, -10, 20, 3)))) return;

        // Used both inside shot 30 and as a separate argument of Finish, so that the two cannot
        // drift apart.
        var pitch = dirt ? 5 : 10;
        Finish(new(27, c, 3500, 2, -18, 25, 4), new(29, c, 4000, 4, -15, 25, 3), new(30, c, 4000, pitch, 0, 30, 2), pitch, 30,
            -8648.4208984375f);
    }

    [CameraScript(CourseLayout.Longchamp)]
    public virtual void getViewerCam_LongChamp()
    {
        FindHorVerFrontHorse(1200);
        // The anchor g serves the later stages of every distance but 1000, while far serves the
        // opening of 1000 and 1400.
        Vector3 g = new(32739.619140625f, 12000, 80000), far = new(-59900, 5000, -5100);
        var (h, d) = (H, WholeD);

        // The straight 1000 m is watched from the infield, over the middle of the field, from the gate to beyond the post.
        if (StartShot(d == 1000, new(1, far, 3500, 0, 0, 20), centre: true)) return;

        // Doubles as the list of distances that get the next pair of opening shots. For 2400 the
        // anchor is (-32000, 10000, -15400) until F(1), then g until F(1) + 5000. A distance left
        // out gives null, which rules out both shots; 1400 is left out because it has two shots of
        // its own.
        float? startHeight = d switch { 1600 => 3000, 1800 => 4500, 2000 => 6000, 2100 => 7000, 2400 => 10000, _ => null };
        var started = StartShot(d == 1400 && h < F(1), new(1, far, 3500, 0, 0, 20), centre: true)
            || StartShot(d == 1400 && F(1) <= h && h < F(5), new(2, new(32739.619140625f, 15000, 80000), 3500, 0, -8, 18))
            || (startHeight is { } y && StartShot(h < F(1), new(1, new(-32000, y, -15400), 3500, 0, 0, 20), centre: true))
            || (startHeight is not null && StartShot(F(1) <= h && h < F(1) + 5000, new(d == 1600 ? 2 : 1, g, 3700, 2, -20, 25)));
        // Built ahead of the chain because its last value depends on lLast400: 0 once the player
        // has jumped to the last 400 m, otherwise 3.
        var home = new Shot(26, g, 3000, -2, 5, 15, lLast400 ? 0 : 3);
        // The last entry has float.MaxValue as its bound, which leaves the decision to its own
        // test, h < L(5) - 5000. The text beside it repeats that test and has to be changed with
        // it. From L(5) - 5000 on, Finish takes over.
        if (started || Chain(
            When(L(10) - 10000, true, new(22, g, 3700, 2, -20, 25, 3)),
            When(L(9) - 5000, true, new(23, g, 3200, 2, -10, 22, 3)),
            When(L(8), true, new(24, g, 3000, 0, 8, 18, 4)),
            When(float.MaxValue, h < L(5) - 5000, home, "below L(5) - 5000"))) return;

        Finish(new(27, g, 3500, 2, 14, 25, 3), new(29, g, 3500, 2, 10, 25, 3), new(30, g, 3500, 2, 0, 25, 2), 2, 25, 32739.619140625f);
    }

    [CameraScript(CourseLayout.Meydan)]
    public virtual void getViewerCam_Meydan()
    {
        // Tested before FindHorVerFrontHorse because the surfaces need different arguments: -100
        // for turf here, 1200 inside MeydanDirt.
        if (OnDirt)
        {
            MeydanDirt();
            return;
        }

        FindHorVerFrontHorse(-100);
        // All five anchors share Z. The pairs m and m2, and n and n2, differ only in height, while
        // k stands apart at X -10000 for the 1000 and 1200 openings.
        Vector3 m = new(35286, 15000, -34040), m2 = new(35286, 12000, -34040), k = new(-10000, 7000, -34040);
        Vector3 n = new(42289.75f, 7000, -34040), n2 = new(42289.75f, 3000, -34040);
        var (h, d) = (H, WholeD);
        // The fourth test joins two ranges for one shot, so its parentheses matter: 1800 keeps it
        // up to F(2) and 2000 up to F(4). For 1000 and 1200 the opening shots last through R(4),
        // which is also the final bound of the chain.
        var started = StartShot(d is 1000 or 1200 && h == 0, new(1, k, 2500, 0, 0, 25), centre: true)
            || StartShot(d is 1000 or 1200 && 0 < h && h <= R(4), new(2, k, 3000, 0, 5, 30, 3), centre: true)
            || StartShot(d is 1600 or 1800 or 2000 && h == 0, new(1, m, 2500, -2, -10, 20))
            || StartShot((d == 1800 && 0 < h && h <= F(2)) || (d == 2000 && 0 < h && h <= F(4)), new(2, m, 3500, 0, 10, 25, 3))
            || StartShot(d == 2400 && h == 0, new(1, n2, 3000, 0, -8, 25));
        // Opens the five entries up to B(2); a D of 2000 starts at L(10) - 10000 instead.
        var long_ = D >= 2400;
        if (started || Chain(
            When(B(1), long_, new(21, n2, 3500, 0, -8, 30, 3)),
            When(B(1) + 15000, long_, new(22, n2, 3500, 0, 0, 25, 3)),
            When(B(1) + 25000, long_, new(24, new(35286, 7000, -34040), 3500, 0, 12, 20, 5)),
            When(B(1) + 35000, long_, new(26, new(35286, 10000, -34040), 3500, 0, 17, 23, 4)),
            When(B(2), long_, new(19, m2, 3500, 0, 20, 25, 3)),
            When(L(10) - 10000, true, new(20, m, 3500, 0, 20, 25, 3)),
            When(L(7), true, new(21, m, 3200, 0, 20, 25, 5)),
            When(L(6), true, new(22, m, 3000, 0, 10, 20, 3)),
            When(L(5), true, new(24, m2, 3000, 0, -5, 16, 5)),
            When(R(4), true, new(26, n, 2500, 0, 0, 20, 3)))) return;

        // With D up to 1200 the fifth value is -18 rather than -20, and the last argument is left
        // to its default instead of being 4.
        var runIn = D > 1200 ? new Shot(27, new(35286, 6000, -28130), 2500, 2, -20, 25, 4)
            : new Shot(27, new(35286, 6000, -28130), 2500, 2, -18, 25);
        Finish(runIn, new(29, new(35286, 4000, -28130), 3000, 4, -18, 25, 3),
            new(30, new(35286, 3000, -28130), 3000, 5, 0, 30, 2), 5, 30, 35286);
    }

    /// <summary>
    /// Makes its own call to FindHorVerFrontHorse, unlike the dirt method of Sha Tin, because the
    /// caller branches here before making one.
    /// </summary>
    private void MeydanDirt()
    {
        FindHorVerFrontHorse(1200);
        Vector3 w = new(35286, 7000, -28130), w2 = new(35286, 5000, -28130);
        var (h, d) = (H, WholeD);
        // At 1900 the low anchor w2 is kept through F(1), and at 2000 through F(2); both ranges
        // include the start. The other distances have a shot for h == 0 only.
        var started = StartShot(d is 1200 or 1600 && h == 0, new(1, w, 2500, -2, -10, 20))
            || StartShot(d == 1800 && h == 0, new(1, new(35286, 4000, -28130), 2500, 0, -15, 25))
            || StartShot((d == 1900 && h <= F(1)) || (d == 2000 && h <= F(2)), new(1, w2, 2500, 0, -20, 25));
        var bends = D >= 1800;
        if (started || Chain(
            When(B(1) + 10000, bends, new(11, w2, 3500, 4, -20, 25, 3)),
            When(B(1) + 15000, bends, new(13, w, 4000, 10, -5, 30, 3)),
            When(B(1) + 30000, bends, new(15, w, 4000, 4, 17, 30, 3)),
            When(B(2), bends, new(19, w, 4000, 0, 20, 25, 3)),
            When(L(10) - 10000, true, new(20, w, 4000, 0, 20, 25, 2)),
            When(L(7), true, new(21, w, 4000, 0, 20, 25, 5)),
            When(L(6), true, new(22, w, 3500, 0, 20, 25, 3)),
            When(L(5), true, new(24, w, 3000, 0, 0, 16, 5)),
            When(R(4), true, new(26, w, 2500, 0, -10, 20, 3)))) return;

        Finish(new(27, w2, 2500, 2, -18, 25, 4), new(29, w2, 3000, 4, -15, 25, 3), new(30, w2, 3000, 5, 0, 30, 2), 5, 30, 35286);
    }

    [CameraScript(CourseLayout.Flemington)]
    public virtual void getViewerCam_Flemington()
    {
        // The same -1700 is given as the lane of the fourth sprint shot, so the two should change
        // together.
        FindHorVerFrontHorse(-1700);
        static Vector3 At(float y) => new(42289.75f, y, -34040);
        Vector3 k = new(-5000, 6000, -34040);
        var (h, d) = (H, WholeD);
        var sprint = d is 1000 or 1200;
        // The four sprint ranges cover h from 0 to R(4) without a gap or an overlap: exactly 0,
        // then through L(8), then to just below L(6), then from L(6) through R(4). At h == L(6)
        // the fourth is chosen, since the third excludes its upper end.
        var started = StartShot(sprint && h == 0, new(1, k, 3500, 5, 0, 25), centre: true)
            || StartShot(sprint && 0 < h && h <= L(8), new(2, k, 3500, 3, 0, 25, 2), centre: true)
            || StartShot(sprint && L(8) < h && h < L(6), new(3, k, 4000, 3, 0, 25, 2), centre: true)
            || StartShot(sprint && L(6) <= h && h <= R(4), new(26, At(11000), 2500, 0, 10, 25), lane: -1700)
            || StartShot(d is 1400 or 1600 && h == 0, new(1, k, 2500, -5, -15, 25))
            || StartShot(d == 2400 && h == 0, new(1, At(3000), 3000, 3, -20, 30));
        // Entries switch on in steps: 2400 uses the first four, 1600 joins at B(3) and 1400 at
        // B(3) + 70000. R(4) appears twice under opposite conditions, so one of the two is in
        // force for whatever D is.
        if (started || Chain(
            When(B(1) + 5000, D >= 2400, new(3, At(5000), 3000, 8, -20, 30, 2)),
            When(B(1) + 12000, D >= 2400, new(4, At(5000), 3500, 12, -22, 40, 2)),
            When(B(1) + 20000, D >= 2400, new(5, At(7000), 4000, 18, 25, 40, 3)),
            When(B(2), D >= 2400, new(6, At(8000), 3500, 5, 25, 35, 2)),
            When(B(3), D >= 1600, new(7, At(7000), 3500, 5, 25, 35, 2)),
            When(B(3) + 70000, D >= 1400, new(8, At(9000), 3500, 3, 25, 35, 2)),
            When(B(4) - 20000, D >= 1400, new(9, At(11000), 2500, -5, 15, 25, 3)),
            When(R(4), D >= 1400, new(10, At(11000), 2000, -5, 0, 25, 3)),
            When(R(4), D < 1400, new(26, At(11000), 2500, 3, 0, 25, 3)))) return;

        // Here the fourth value is negative, and the -5 of shot 30 is repeated with its sign.
        Finish(new(27, At(9000), 2500, -2, 10, 25, 2), new(29, At(7000), 3000, -3, 0, 25, 2), new(30, At(7000), 3200, -5, 0, 30, 2), -5, 30,
            42289.75f);
    }

    [CameraScript(CourseLayout.Ascot)]
    public virtual void getViewerCam_Ascot()
    {
        FindHorVerFrontHorse(1200);
        static Vector3 At(float y) => new(34217, y, 35820);
        Vector3 s = new(-32000, 6000, -15400);
        var (h, d) = (H, WholeD);
        // Ranges of a distance share their limits, with < on one side and <= on the other, so the
        // limit itself belongs to one shot. At 2400 the limits are F(1), F(4), F(6) and F(8): h
        // equal to F(4) takes the third shot, and from F(8) the chain decides.
        var started = StartShot(d is 1000 or 1200 && h < L(6), new(1, new(-30900, 4000, 35820), 3700, 0, 0, 25), centre: true)
            || StartShot(d is 1000 or 1200 && L(6) <= h && h <= R(4), new(2, At(4000), 3700, 0, 0, 25))
            || StartShot(d == 1400 && h < L(6), new(1, new(-30900, 7000, 35820), 3700, 0, 0, 25), centre: true)
            || StartShot(d == 1400 && L(6) <= h && h <= R(4), new(2, At(7000), 3700, 0, 0, 25))
            || StartShot(d == 1600 && h < F(3), new(1, new(-30900, 7000, 35820), 3700, 0, 0, 25), centre: true)
            || StartShot(d == 1600 && F(3) <= h && h <= L(10), new(2, At(12000), 3000, 0, -20, 20))
            || StartShot(d == 2000 && h < F(1), new(1, s, 3500, 0, 0, 20))
            || StartShot(d == 2000 && F(1) <= h && h < F(2), new(2, s, 3500, 0, -20, 25, 4))
            || StartShot(d == 2000 && F(2) <= h && h < F(4), new(3, s, 3800, 0, -16, 25, 2))
            || StartShot(d == 2400 && h < F(1), new(1, s, 3500, 0, 10, 20))
            || StartShot(d == 2400 && F(1) <= h && h < F(4), new(2, s, 3000, 0, -10, 25, 4))
            || StartShot(d == 2400 && F(4) <= h && h < F(6), new(2, s, 3500, 0, -20, 25, 4))
            || StartShot(d == 2400 && F(6) <= h && h < F(8), new(3, s, 3800, 0, -16, 25, 2));
        // Guards the whole chain. For 1000, 1200 and 1400 no entry applies; their opening shots
        // run through R(4) and Finish follows directly.
        var long_ = D >= 1600;
        if (started || Chain(
            When(L(10) - 40000, long_, new(21, At(12000), 3500, 0, -20, 30)),
            When(L(10), long_, new(22, At(12000), 3000, 0, -20, 20, 2)),
            When(R(3), long_, new(22, At(10000), 3000, 0, -15, 20, 3)),
            When(R(4), long_, new(26, At(8000), 3000, 0, -17, 25, 3)))) return;

        // The three shots keep one anchor and one set of angles and differ only in number and last
        // value.
        Finish(new(27, At(3500), 3500, 0, 0, 25, 3), new(29, At(3500), 3500, 0, 0, 25, 3),
            new(30, At(3500), 3500, 0, 0, 25, 2), 0, 25, 34217);
    }
}
