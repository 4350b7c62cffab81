using System.Runtime.CompilerServices;

namespace Torvanel.Client;

/// <summary>One camera shot: its phase, the anchor that the camera looks from (cm), how far short of the runner it stands (cm),
/// the pitch and yaw added after aiming, the field of view, and the seconds over which a change of phase glides into it.</summary>
public readonly record struct Shot(int Phase, Vector3 Anchor, float Distance, float Pitch, float Yaw, float FieldOfView, float Seconds = 0);

// The shared steps of the courses' camera scripts: a start shot, a chain of shots keyed to the leader's distance, and the four
// shots of the finish that end in a still side view of the post.
public partial class MainF
{
    /// <summary>The leader's distance, once <see cref="FindHorVerFrontHorse"/> has chosen him.</summary>
    private float H => RunV.gRacRunHor[lCCHorSortNo];

    /// <summary>The race distance, in metres.</summary>
    private static float D => RunV.gRacDistance;

    private static int WholeD => (int)RunV.gRacDistance;

    /// <summary>Whether the race is on its scene's dirt course, which a scene's script films with shots of its own.</summary>
    private static bool OnDirt => Venue.IsDirt(RunV.gRacLand);

    private static float E => RunV.gRacDistance * 100;

    private static float F(int k) => RunV.gRacFirstDistance[k];

    private static float L(int k) => RunV.gRacLastDistance[k];

    private static float R(int k) => RunV.gRacRunDistance[k];

    private static float B(int k) => RunV.gRacRoundDistance[k];

    private static float P(int k) => RunV.gRunHVPartDistance[k];

    private static bool Replay => RunV.gRacMode == RaceMode.Replay;

    private void Take(Shot shot)
    {
        (lCCStatus, lCCCamPos, lCCDistance) = (shot.Phase, shot.Anchor, shot.Distance);
        (lCCAdj, lCCViewFrustum, lCCSecond) = (new Vector3(shot.Pitch, shot.Yaw, 0), shot.FieldOfView, shot.Seconds);
    }

    /// <summary>A shot of the start, when <paramref name="when"/> holds; it may watch the middle of the field or a fixed lane.</summary>
    private bool StartShot(bool when, Shot shot, bool centre = false, float? lane = null)
    {
        if (!when) return false;
        Take(shot);
        lCCSpecialCam = true;
        lCCCenterPos = centre;
        if (lane is { } fixedLane) lCCHorVer = fixedLane;
        return true;
    }

    /// <summary>Takes the first shot whose bound the leader has not passed and whose race condition holds.</summary>
    private bool Chain(params (float Bound, bool Races, Shot Shot)[] rows)
    {
        foreach (var (bound, races, shot) in rows)
        {
            if (!races || H > bound) continue;
            Take(shot);
            return true;
        }

        return false;
    }

    /// <summary>A row of a chain that names its bound in the debug log each frame that it is taken, to follow the shots while
    /// tuning a course.</summary>
    private readonly record struct Row(float Bound, bool Races, Shot Shot, string Name);

    private static Row When(float bound, bool races, Shot shot, [CallerArgumentExpression(nameof(bound))] string name = "") =>
        new(bound, races, shot, name);

    /// <inheritdoc cref="Chain(ValueTuple{float, bool, Shot}[])"/>
    private bool Chain(params Row[] rows)
    {
        foreach (var row in rows)
        {
            if (!row.Races || H > row.Bound) continue;
            Take(row.Shot);
            if (Log.Sink is not null) Log.Debug(row.Name);
            return true;
        }

        return false;
    }

    /// <param name="runIn">The shot until 200 m out, which the jump to the last 400 m cuts to.</param>
    /// <param name="jumpsInReplay">The replay cuts the distance, angles and field of view of phase 29, leaving the anchor to glide.</param>
    /// <param name="freezeX">Where the still view of the post stands, across the course; null keeps the camera where it was.</param>
    private void Finish(Shot runIn, Shot approach, Shot line, float pitch, float fieldOfView, float? freezeX, bool jumpsInReplay = true)
    {
        var h = H;
        if (h < L(2))
        {
            Take(lLast400 ? runIn with { Seconds = 0 } : runIn);
        }
        else if (h <= L(1) + 5000)
        {
            if (!Replay) Take(approach);
            else if (!jumpsInReplay) Take(approach with { Seconds = 0 });
            else
            {
                Take(approach);
                (lCCCurDistance, lCCCurAdj, lCCCurViewFrustum) = (lCCDistance, lCCAdj, lCCViewFrustum);
            }
        }
        else if (h <= E) Take(line);
        else
        {
            Take(new Shot(31, lCCCamPos, lCCDistance, pitch, 0, fieldOfView));
            (lCCCamStop, lCCCurAdj, lCCCurViewFrustum) = (true, lCCAdj, fieldOfView);
            if (freezeX is { } x) (lCCOldPos.X, lCCOldLookAt.X) = (x, x);
        }
    }
}
