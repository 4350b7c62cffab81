namespace Torvanel.Client;

// The race's opening shot. The course scripts aim their start shots at the runner in the inside stall, so at some courses and
// distances the gate stands off at one edge of the picture, seen end on or small, with plain ground filling the rest. Like a
// camera operator at the off, the director turns and zooms the opening shot, within bounds, so that the field in the gate and
// just out of it fills the picture; from the first change of shot, or once the field is well away, the scripts hold alone.
public sealed partial class MainF
{
    /// <summary>How far the opening shot may turn towards the middle of the field, in degrees.</summary>
    private const float MostFramingTurn = 28;

    /// <summary>How far the opening shot may zoom in or out, as a share of the script's field of view.</summary>
    private const float LeastFramingZoom = 0.6f, MostFramingZoom = 2.4f;

    /// <summary>The widest field of view that the zoom may reach, in degrees.</summary>
    private const float WidestFraming = 48;

    /// <summary>The shares of the picture's width that the field may fill before the opening shot zooms out or in.</summary>
    private const float FullestField = 0.86f, EmptiestField = 0.68f;

    /// <summary>The share of the half picture, out from its middle, within which the field's middle is left where it is.</summary>
    private const float FramingFreeShare = 0.12f;

    /// <summary>How far the opening shot may tilt up to bring the field below the middle of the picture, in degrees.</summary>
    private const float MostFramingTilt = 6;

    /// <summary>
    /// The share of the half picture below its middle at which the opening shot puts the middle of the field, so that the
    /// course beyond the gate shows above it rather than plain ground below it.
    /// </summary>
    private const float FramedBandBelow = 0.1f;

    /// <summary>How fast the framing follows the field once it is off: degrees a second of turn, and of field of view.</summary>
    private const float FramingTurnRate = 10, FramingZoomRate = 8;

    /// <summary>How far the leader runs, in centimetres, before the framing hands the shot back to the script.</summary>
    private const float FramedRun = 5000;

    /// <summary>The seconds over which it hands back once the field is away, unless the shot changes first.</summary>
    private const float FramingHandBack = 3;

    /// <summary>The corners of a runner, from his horse's origin in metres: hoofs to the rider's cap, tail to nose.</summary>
    private static readonly Vector3[] RunnerCorners = [new(0, 0, -1.1f), new(0, 0, 2.15f), new(0, 2.5f, -0.6f), new(0, 2.5f, 1.6f)];

    /// <summary>How much of the framing is applied, from 1 at the gate to 0 once the scripts hold alone.</summary>
    private float framing = 1;

    private float framingTurn, framingTilt, framingZoom = 1, framingFade;
    private bool framingStarted;
    private int framedPhase;
    private Vector3 framedAnchor;

    /// <summary>Turns and zooms the opening shot onto the field; called after the script's aim, before the tilt and the hold.</summary>
    private void FrameOpening(Camera camera)
    {
        if (!framingStarted)
        {
            (framingStarted, framedPhase, framedAnchor, framingFade) = (true, lCCStatus, lCCCamPos, 0);
        }
        else if (framing > 0 && (lCCStatus != framedPhase || lCCCamPos != framedAnchor))
        {
            // A new shot: a cut ends the framing at once, a glide takes it away over the glide's own time.
            framingFade = lCCSecond > 0 ? 1 / lCCSecond : float.PositiveInfinity;
            (framedPhase, framedAnchor) = (lCCStatus, lCCCamPos);
        }

        if (framingFade == 0 && H > FramedRun) framingFade = 1 / FramingHandBack;
        framing = framingFade == float.PositiveInfinity ? 0 : MathF.Max(0, framing - framingFade * RunV.gTimeElapsed / 1000);
        if (framing <= 0) return;

        var (turn, tilt, zoom) = FieldFraming(camera);
        if (RunV.gRacStatus <= RaceStatus.CountDown)
        {
            (framingTurn, framingTilt, framingZoom) = (turn, tilt, zoom);
        }
        else
        {
            var seconds = RunV.gTimeElapsed / 1000;
            framingTurn = Math.Clamp(turn, framingTurn - FramingTurnRate * seconds, framingTurn + FramingTurnRate * seconds);
            framingTilt = Math.Clamp(tilt, framingTilt - FramingTurnRate * seconds, framingTilt + FramingTurnRate * seconds);
            var zoomStep = FramingZoomRate * seconds / MathF.Max(camera.FieldOfView, 1);
            framingZoom = Math.Clamp(zoom, framingZoom - zoomStep, framingZoom + zoomStep);
        }

        camera.Node.Euler += new Vector3(-framingTilt * framing, framingTurn * framing, 0);
        camera.FieldOfView *= 1 + (framingZoom - 1) * framing;
    }

    /// <summary>
    /// The turn, in degrees, that brings the middle of the field towards the middle of the picture, the tilt up that brings it a
    /// little below, and the share of the field of view that makes the field fill between <see cref="EmptiestField"/> and
    /// <see cref="FullestField"/> of the picture's width.
    /// </summary>
    private (float Turn, float Tilt, float Zoom) FieldFraming(Camera camera)
    {
        var node = camera.Node;
        var half = float.DegreesToRadians(Math.Clamp(camera.FieldOfView, 1, 170)) / 2;
        var (left, right, low, high) = (float.MaxValue, float.MinValue, float.MaxValue, float.MinValue);
        var toView = Quaternion.Conjugate(node.Rotation);
        void See(Vector3 point)
        {
            var seen = Vector3.Transform(point - node.Position, toView);
            if (seen.Z < 1) return;
            var (across, up) = (MathF.Atan2(seen.X, seen.Z), MathF.Atan2(seen.Y, seen.Z));
            (left, right, low, high) = (MathF.Min(left, across), MathF.Max(right, across), MathF.Min(low, up), MathF.Max(high, up));
        }

        for (var n = 1; n <= RunV.gNoofRacingHorse; n++)
        {
            if (gRunHorse[n] is not { } horse) continue;
            foreach (var corner in RunnerCorners) See(horse.Position + Vector3.Transform(corner, horse.Rotation));
        }

        // Until the field jumps out, the whole gate is in the shot, with its empty stalls.
        if (RunV.gRacStatus <= RaceStatus.CountDown && gGateObject is { } gate)
        {
            foreach (var part in gate.Tree())
            {
                if (part.Attached<Model>() is not { } model) continue;
                var (min, max) = (model.Bounds.Min, model.Bounds.Max);
                for (var c = 0; c < 8; c++)
                {
                    See(Vector3.Transform(new Vector3((c & 1) == 0 ? min.X : max.X, (c & 2) == 0 ? min.Y : max.Y, (c & 4) == 0 ? min.Z : max.Z), part.Matrix));
                }
            }
        }

        if (left > right) return (0, 0, 1);

        // The field's width and height, against the picture's, in tangents of the half angles.
        var wide = MathF.Tan(MathF.Min((right - left) / 2, 1.4f)) / (MathF.Tan(half) * ScreenAspect);
        var tall = MathF.Tan(MathF.Min((high - low) / 2, 1.4f)) / MathF.Tan(half);
        var fill = MathF.Max(wide, tall);
        var wanted = fill > FullestField ? fill / FullestField : fill < EmptiestField ? fill / EmptiestField : 1;
        var widest = MathF.Tan(float.DegreesToRadians(WidestFraming) / 2) / MathF.Tan(half);
        var zoom = Math.Clamp(wanted, LeastFramingZoom, MathF.Min(MostFramingZoom, MathF.Max(widest, 1)));

        // The zoom works on tangents; the turn and the tilt are measured in the zoomed picture.
        var zoomedHalf = MathF.Atan(MathF.Tan(half) * zoom);
        var (middle, free) = ((left + right) / 2, FramingFreeShare * MathF.Atan(MathF.Tan(zoomedHalf) * ScreenAspect));
        var turn = middle > free ? middle - free : middle < -free ? middle + free : 0;

        // The camera turns about the upright, so looking down it must turn further for the picture to move as far.
        var ahead = Vector3.Transform(Vector3.UnitZ, node.Rotation);
        var level = MathF.Max(MathF.Sqrt(ahead.X * ahead.X + ahead.Z * ahead.Z), 0.3f);
        turn = Math.Clamp(float.RadiansToDegrees(turn) / level, -MostFramingTurn, MostFramingTurn);
        var tilt = Math.Clamp(float.RadiansToDegrees((low + high) / 2 + FramedBandBelow * zoomedHalf), 0, MostFramingTilt);
        return (turn, tilt, zoomedHalf / half);
    }
}
