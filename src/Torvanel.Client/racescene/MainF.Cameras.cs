namespace Torvanel.Client;

// The broadcast camera. Each frame the course's script names the shot that it wants; this glides the shot there at rates fixed
// when the shot changed, and puts the camera on the line from the shot's anchor to the point that it watches.
public sealed partial class MainF
{
    /// <summary>The camera glides between ticks with the runners, except across a cut.</summary>
    private const float CameraGlide = 30;

    /// <summary>The share of the half picture, out from its middle, inside which the leader is kept.</summary>
    private const float HeldShare = 0.88f;

    private const float ScreenAspect = 1280f / 720;

    /// <summary>How far the camera may tilt up to bring a field riding high in the picture down to its middle, in degrees.</summary>
    private const float MostLift = 9;

    /// <summary>How fast that tilt follows the field, in degrees a second; a cut takes it at once.</summary>
    private const float LiftRate = 4;

    /// <summary>The share of the half picture above the middle that the field's band may ride before the camera tilts.</summary>
    private const float LiftFreeShare = 0.1f;

    /// <summary>
    /// The still view of the post puts the band this share of the half picture below the middle instead: the runners' silks
    /// along the bottom are gone by then, and the running order still covers the top.
    /// </summary>
    private const float FrozenBandBelow = 0.14f;

    /// <summary>The middle of a runner's body, from his horse's origin: a little ahead of it, and at the height of the saddle.</summary>
    private static readonly Vector3 LeaderMiddle = new(0, 1.2f, 0.25f);

    // Positions are centimetres of scene space and angles degrees.
    public int lCCStatus, lCCOldStatus, lCCHorSortNo = 1;
    public float lCCSecond, lCCTempHor, lCCHorVer;
    public Vector3 lCCCamPos, lCCCamPosCurAdj, lCCCamPosFlagAdj;
    public float lCCDistance, lCCCurDistance, lCCFlagDistance;

    /// <summary>Pitch (x) and yaw (y) added after aiming.</summary>
    public Vector3 lCCAdj, lCCCurAdj, lCCFlagAdj;

    public float lCCViewFrustum, lCCCurViewFrustum, lCCFlagViewFrustum;
    public bool lCCCenterPos, lCCSpecialCam, lCCCamStop;
    public Vector3 lCCNewPos, lCCNewLookAt, lCCOldPos, lCCOldLookAt;

    /// <summary>The tilt up, in degrees, that keeps the field off the top of the picture; held fixed while the camera is frozen.</summary>
    private float lift;

    private bool liftFrozen, liftCut = true;

    public void getViewerCam()
    {
        (lCCCamStop, lCCSpecialCam, lCCCenterPos, lCCSecond) = (false, false, false, 0);
        switch (RunV.gRacLand)
        {
            case 1 or 3: getViewerCam_ST(); break;
            case 2: getViewerCam_HV(); break;
            case 4 or 5: getViewerCam_Tokyo(); break;
            case 6: getViewerCam_RoseHill(); break;
            case 7 or 8: getViewerCam_Churchill(); break;
            case 9: getViewerCam_LongChamp(); break;
            case 10 or 11: getViewerCam_Meydan(); break;
            case 12: getViewerCam_Flemington(); break;
            case 13: getViewerCam_Ascot(); break;
        }

        if (lCCCamStop)
        {
            Aim(lCCOldPos, lCCOldLookAt, lCCCurViewFrustum, lCCCurAdj, frozen: true);
            return;
        }

        liftFrozen = false;
        if (lCCStatus != lCCOldStatus)
        {
            liftCut |= lCCSecond == 0;
            lCCFlagDistance = RunF.CalFlagBySecond(lCCDistance, lCCCurDistance, lCCSecond);
            lCCFlagViewFrustum = RunF.CalFlagBySecond(lCCViewFrustum, lCCCurViewFrustum, lCCSecond);
            lCCFlagAdj = new Vector3(RunF.CalFlagBySecond(lCCAdj.X, lCCCurAdj.X, lCCSecond), RunF.CalFlagBySecond(lCCAdj.Y, lCCCurAdj.Y, lCCSecond), 0);
            lCCCamPosFlagAdj = new Vector3(
                RunF.CalFlagBySecond(lCCCamPos.X, lCCCamPosCurAdj.X, lCCSecond),
                RunF.CalFlagBySecond(lCCCamPos.Y, lCCCamPosCurAdj.Y, lCCSecond),
                RunF.CalFlagBySecond(lCCCamPos.Z, lCCCamPosCurAdj.Z, lCCSecond));
            lCCOldStatus = lCCStatus;
        }

        float Glide(float target, float current, float rate) => RunF.CalNewCur(target, current, rate, lCCSecond, RunV.gTimeElapsed);
        lCCCurDistance = Glide(lCCDistance, lCCCurDistance, lCCFlagDistance);
        lCCCurViewFrustum = Glide(lCCViewFrustum, lCCCurViewFrustum, lCCFlagViewFrustum);
        lCCCurAdj = new Vector3(Glide(lCCAdj.X, lCCCurAdj.X, lCCFlagAdj.X), Glide(lCCAdj.Y, lCCCurAdj.Y, lCCFlagAdj.Y), 0);
        lCCCamPosCurAdj = new Vector3(
            Glide(lCCCamPos.X, lCCCamPosCurAdj.X, lCCCamPosFlagAdj.X),
            Glide(lCCCamPos.Y, lCCCamPosCurAdj.Y, lCCCamPosFlagAdj.Y),
            Glide(lCCCamPos.Z, lCCCamPosCurAdj.Z, lCCCamPosFlagAdj.Z));

        if (lCCCenterPos) lCCNewLookAt = CalAllHorsePos();
        else CalActualHorPosition_New(lCCHorSortNo, true, RunV.gRacRunHor[lCCHorSortNo], lCCHorVer);

        lCCNewPos = lCCCamPosCurAdj == lCCNewLookAt
            ? lCCNewLookAt
            : PubF.MovePointBetweenVector(lCCCamPosCurAdj, lCCNewLookAt, (long)lCCCurDistance);
        Aim(lCCNewPos, lCCNewLookAt, lCCCurViewFrustum, lCCCurAdj);
        (lCCOldPos, lCCOldLookAt) = (lCCNewPos, lCCNewLookAt);
    }

    /// <summary>Makes the leader the runner to watch, and moves the lane that the camera watches in the straight towards his.</summary>
    public void FindHorVerFrontHorse(float lMaxVer)
    {
        (lCCTempHor, lCCHorSortNo) = (0, 1);
        for (var n = 1; n <= RunV.gNoofRacingHorse; n++)
        {
            if (RunV.gRacRunHor[n] > lCCTempHor) (lCCTempHor, lCCHorSortNo) = (RunV.gRacRunHor[n], n);
        }

        if (RunV.gRacRunHor[lCCHorSortNo] < RunV.gRacRunDistance[4])
        {
            lCCHorVer = 0;
            return;
        }

        var (lane, step) = (RunV.gRacRunVer[lCCHorSortNo], 200 * RunV.gTimeElapsed / 1000);
        if (lCCHorVer > lane) lCCHorVer = MathF.Max(lCCHorVer - step, lane);
        else if (lCCHorVer < lane && lCCHorVer > lMaxVer) lCCHorVer = MathF.Max(lCCHorVer - step, lMaxVer);
        else if (lCCHorVer < lane) lCCHorVer = MathF.Min(lCCHorVer + step, lane);
    }

    /// <summary>The middle of the field, in centimetres.</summary>
    public Vector3 CalAllHorsePos()
    {
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var n = 1; n <= RunV.gNoofRacingHorse; n++)
        {
            if (gRunHorse[n] is not { } horse) continue;
            (low, high) = (Vector3.Min(low, horse.Position), Vector3.Max(high, horse.Position));
        }

        if (gRunHorse[1] is not { } first) return Vector3.Zero;
        return new Vector3((low.X + high.X) / 2, first.Position.Y, (low.Z + high.Z) / 2) * 100;
    }

    private void Aim(Vector3 position, Vector3 lookAt, float fieldOfView, Vector3 offsets, bool frozen = false)
    {
        (RunV.gMainCamPos, RunV.gMainCamLookAt) = (position / 100, lookAt / 100);
        if (scene.MainCamera is not { } camera) return;
        var node = camera.Node;
        node.GlideLimit = CameraGlide;
        node.Position = RunV.gMainCamPos;
        node.LookAt(RunV.gMainCamLookAt);
        camera.FieldOfView = fieldOfView;
        node.Euler += new Vector3(offsets.X, offsets.Y, 0);
        if (!frozen) FrameOpening(camera);
        LiftField(camera, frozen);
        if (!frozen) HoldLeader(camera);
    }

    /// <summary>
    /// The courses' cameras look down on the track from high in the stands, so a shot that the script aims at the leader's hoofs,
    /// or pitches further down, can leave the field in a thin band along the top with plain ground below. Like a camera operator,
    /// tilt up until the band of runners in the picture is about its middle, gently as the field moves, at once across a cut.
    /// The still view of the post takes its tilt once, when it freezes, and keeps it.
    /// </summary>
    private void LiftField(Camera camera, bool frozen)
    {
        if (frozen && liftFrozen)
        {
            camera.Node.Euler += new Vector3(-lift, 0, 0);
            return;
        }

        var wanted = FieldLift(camera, frozen ? -FrozenBandBelow : LiftFreeShare);
        var step = LiftRate * RunV.gTimeElapsed / 1000;
        lift = frozen || liftCut ? wanted : Math.Clamp(wanted, lift - step, lift + step);
        (liftFrozen, liftCut) = (frozen, false);
        camera.Node.Euler += new Vector3(-lift, 0, 0);
    }

    /// <summary>The tilt up, in degrees, that brings the middle of the runners' band in the picture down to <paramref name="share"/>
    /// of the half picture above its middle.</summary>
    private float FieldLift(Camera camera, float share)
    {
        var node = camera.Node;
        var half = float.DegreesToRadians(Math.Clamp(camera.FieldOfView, 1, 170)) / 2;
        var across = MathF.Atan(MathF.Tan(half) * ScreenAspect);
        var (top, bottom) = (float.MinValue, float.MaxValue);
        for (var n = 1; n <= RunV.gNoofRacingHorse; n++)
        {
            if (gRunHorse[n] is not { } horse) continue;
            var seen = Vector3.Transform(horse.Position + Vector3.Transform(LeaderMiddle, horse.Rotation) - node.Position, Quaternion.Conjugate(node.Rotation));
            if (seen.Z < 1 || MathF.Abs(MathF.Atan2(seen.X, seen.Z)) > across) continue;
            var up = MathF.Atan2(seen.Y, seen.Z);
            (top, bottom) = (MathF.Max(top, up), MathF.Min(bottom, up));
        }

        if (top < bottom) return 0;

        // Never so far that the lowest runner would leave the part of the picture in which the leader is held.
        var lift = MathF.Min((top + bottom) / 2 - share * half, bottom + HeldShare * half);
        return Math.Clamp(float.RadiansToDegrees(lift), 0, MostLift);
    }

    /// <summary>
    /// A wide shot of a strung-out sprint field, or a shot turned away from a leader still out wide after the start, would lose
    /// him off the edge of the picture. Like a camera operator, turn just far enough to keep his body inside the frame; a shot
    /// that holds him is left exactly as the course's script set it.
    /// </summary>
    private void HoldLeader(Camera camera)
    {
        if (lCCHorSortNo is < 1 or > RunV.gMaxRacingHorse || gRunHorse[lCCHorSortNo] is not { } horse) return;
        var node = camera.Node;
        var subject = horse.Position + Vector3.Transform(LeaderMiddle, horse.Rotation);
        var high = MathF.Tan(float.DegreesToRadians(Math.Clamp(camera.FieldOfView, 1, 170)) / 2) * HeldShare;
        var (limitX, limitY) = (MathF.Atan(high * ScreenAspect), MathF.Atan(high));
        for (var pass = 0; pass < 2; pass++)
        {
            var seen = Vector3.Transform(subject - node.Position, Quaternion.Conjugate(node.Rotation));
            if (seen.Z < 1) return;
            var (across, up) = (MathF.Atan2(seen.X, seen.Z), MathF.Atan2(seen.Y, seen.Z));
            var turn = across > limitX ? across - limitX : across < -limitX ? across + limitX : 0;
            var tilt = up > limitY ? up - limitY : up < -limitY ? up + limitY : 0;
            if (turn == 0 && tilt == 0) return;
            node.Euler += new Vector3(-float.RadiansToDegrees(tilt), float.RadiansToDegrees(turn), 0);
        }
    }
}
