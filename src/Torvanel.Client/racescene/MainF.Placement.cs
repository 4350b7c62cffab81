namespace Torvanel.Client;

// Turns a runner's distance and lane into a place on the 3D track, with a lean into the bends, a sway when it is bumped and a
// little yaw while it changes lanes.
public partial class MainF
{
    /// <summary>The nose is this far ahead of a horse's origin, and the race measures to the nose.</summary>
    private const float NoseAhead = 2.15f;

    private const float MaxLean = 4, LeanRate = 10, SwayRate = 40, MaxYaw = 2, YawRate = 20;

    /// <summary>Per runner: the lean into a bend, its yaw, and the tilt and phase (0 out, 1 back) of a bump.</summary>
    public readonly float[] lHorseLRRotY = new float[21], lHorseLRRotZ = new float[21], lHorseLRBoomMoveZ = new float[21],
        lHorseLRBoomZ = new float[21];

    /// <summary>The drift of the whole field's running line, on a course whose row gives one, moved once per placement.</summary>
    public float lAdjMoveVer;

    private readonly Node spareTempPoint = new("TempPoint");

    private static float Seconds => RunV.gTimeElapsed / 1000;

    /// <summary>
    /// Places runner <paramref name="n"/> from the race into <see cref="lHorsePos"/> and <see cref="lHorseRot"/>; or, for the
    /// camera, the point of a distance and a signed lane (centimetres) into <see cref="lCCNewLookAt"/>, in centimetres.
    /// </summary>
    public virtual void CalActualHorPosition_New(int n, bool lCalPosOnly, float lPosHor, float lPosVer)
    {
        float h, lane, ahead;
        if (lCalPosOnly) (h, lane, ahead) = (lPosHor, lPosVer, 0);
        else
        {
            h = RunV.gRacRunHor[n];
            var v = RunV.gRacRunVer[n] + RunV.gRunHorseActualHeight * 0.5f;
            var looks = Course.Find(RunV.gRacLand)?.Looks;
            v -= looks?.LaneDrift is { } drift ? DriftLaneShift(h, drift) : looks?.RailInset ?? 0;
            (lane, ahead) = (gTrack_LeftRight == 2 ? -v : v, -NoseAhead);
        }

        var temp = ObjTempPoint ?? spareTempPoint;
        if (FindSegment(h) is { } k) PlaceOnSegment(temp, k, h, lane, ahead, n);
        else lHorseLRRotZ[n] = 0;

        temp.Turn(-Vector3.UnitZ, lHorseLRRotZ[n] + Sway(n));
        temp.Turn(Vector3.UnitY, Yaw(n));

        if (lCalPosOnly) lCCNewLookAt = temp.Position * 100;
        else (lHorsePos[n], lHorseRot[n]) = (temp.Position, temp.Euler);
    }

    /// <summary>The shadow lies just above the ground under the horse, turned as it is.</summary>
    public virtual void Draw_HorseShadow(int n)
    {
        if (ObjHorseShadow[n] is not { } shadow || gRunHorse[n] is not { } horse) return;
        shadow.Position = horse.Position + new Vector3(0, 0.01f, 0);
        shadow.Rotation = horse.Rotation;
    }

    public virtual void Draw_FootHole(int n)
    {
    }

    /// <summary>The first part of the path that holds a distance; a part marked below 0 is passed over.</summary>
    private static int? FindSegment(float h)
    {
        for (var k = 1; k < gTrackSeq.Length - 1; k++)
        {
            if (gTrackSeq[k + 1] == 0 || h < gTrackPointDistance[k] || h > gTrackPointDistance[k + 1]) continue;
            if (gTrackCenter[k] >= 0) return k;
        }

        return null;
    }

    private void PlaceOnSegment(Node temp, int k, float h, float lane, float ahead, int n)
    {
        var (start, end) = (ObjTrackPoint[gTrackSeq[k]]!, ObjTrackPoint[gTrackSeq[k + 1]]!);
        var fraction = (h - gTrackPointDistance[k]) / (gTrackPointDistance[k + 1] - gTrackPointDistance[k]);
        var height = Course.Find(RunV.gRacLand)?.Looks.Sloped is true ? RunF.CalHVActualUpDown(h) : 0;

        temp.Position = start.Position with { Y = 0 };
        temp.LocalRotation = Quaternion.Identity;
        temp.Euler = start.Euler;

        var bends = gTrackCenter[k] > 0;
        var turn = gTrack_LeftRight == 2 ? -1 : 1;
        if (!bends) temp.Move(new Vector3(ahead + Vector3.Distance(start.Position, end.Position) * fraction, height, lane / 100));
        else
        {
            temp.Move(new Vector3(ahead, height, (lane + gRoundVerAdj[k]) / 100));
            temp.LocalRotation = Quaternion.Identity;
            temp.Euler = new Vector3(0, start.Euler.Y, 0);
            var sweep = BendSweep(start.Euler.Y, end.Euler.Y);
            temp.TurnAround(ObjTrackCenter[gTrackCenter[k]]!.Position, Vector3.UnitY, turn * sweep * fraction);
        }

        // A bend leans the runner in towards its centre; a straight lets it stand up again.
        var lean = lHorseLRRotZ[n];
        var step = LeanRate * Seconds * turn;
        lHorseLRRotZ[n] = (bends, turn) switch
        {
            (true, 1) => MathF.Min(lean + step, MaxLean),
            (true, _) => MathF.Max(lean + step, -MaxLean),
            (false, 1) when lean > 0 => MathF.Max(lean - step, 0),
            (false, -1) when lean < 0 => MathF.Min(lean - step, 0),
            _ => lean,
        };
    }

    /// <summary>How far a bend turns, in degrees, from the headings of its two ends.</summary>
    public static float BendSweep(float from, float to)
    {
        if (gTrack_LeftRight != 2) return from > to ? to + 360 - from : to - from;
        if (from > to) return from - to;
        return gTrack_RoundType == 1 ? 360 - to - from : to - from;
    }

    /// <summary>Each unit of a bump counter is one half-sway, out or back.</summary>
    private float Sway(int n)
    {
        var step = SwayRate * Seconds;
        if (RunV.gRacRunLeftBoom[n] >= 1) Swing(ref RunV.gRacRunLeftBoom[n], 1);
        else if (RunV.gRacRunRightBoom[n] >= 1) Swing(ref RunV.gRacRunRightBoom[n], -1);
        else lHorseLRBoomZ[n] = 0;
        return lHorseLRBoomZ[n];

        void Swing(ref int counter, int side)
        {
            ref var tilt = ref lHorseLRBoomZ[n];
            if (lHorseLRBoomMoveZ[n] == 0)
            {
                tilt += side * step;
                if (tilt * side <= 1) return;
                (tilt, lHorseLRBoomMoveZ[n]) = (side, 1);
            }
            else
            {
                tilt -= side * step;
                if (tilt * side >= 0) return;
                (tilt, lHorseLRBoomMoveZ[n]) = (0, 0);
            }

            counter--;
        }
    }

    /// <summary>A runner turns a little towards the lane it moves to, and straightens once it runs on in one lane.</summary>
    private float Yaw(int n)
    {
        ref var yaw = ref lHorseLRRotY[n];
        var step = YawRate * Seconds;
        if (RunV.gRacRunTempVer[n] != RunV.gRacRunVer[n])
        {
            yaw = RunV.gRacRunTempVer[n] > RunV.gRacRunVer[n] ? MathF.Min(yaw + step, MaxYaw) : MathF.Max(yaw - step, -MaxYaw);
            RunV.gRacRunTempVer[n] = RunV.gRacRunVer[n];
        }
        else if (RunV.gRacRunTempHor[n] != RunV.gRacRunHor[n])
        {
            yaw = yaw > 0 ? MathF.Max(yaw - step, 0) : MathF.Min(yaw + step, 0);
            RunV.gRacRunTempHor[n] = RunV.gRacRunHor[n];
        }

        return yaw;
    }

    // The running line drifts to the row's back-straight drift after the start, and out to its home-straight drift for the run-in.
    private float DriftLaneShift(float h, (float Back, float Home) drift)
    {
        ref var shift = ref lAdjMoveVer;
        if (RunV.gRacRunDistance[2] + 5000 <= h && h <= RunV.gRacRunDistance[3])
        {
            shift = h == 0 ? drift.Back : MathF.Max(shift - 10 * Seconds, drift.Back);
        }
        else if (h >= RunV.gRacRunDistance[4] - 37000)
        {
            shift = lLast400 || h == 0 ? drift.Home : MathF.Min(shift + 10 * Seconds, drift.Home);
        }
        else shift = shift > 0 ? MathF.Max(shift - 20 * Seconds, 0) : MathF.Min(shift + 20 * Seconds, 0);

        return shift;
    }
}
