using System.Reflection;

namespace Torvanel.Client;

/// <summary>Marks the camera script of a racecourse scene, which every course run in that scene shares.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CameraScriptAttribute(string scene) : Attribute
{
    public string Scene { get; } = scene;
}

// The broadcast camera. Each frame the course's script names the shot that it wants; this glides the shot there at rates fixed
// when the shot changed, and puts the camera on the line from the shot's anchor to the point that it watches.
public partial class MainF
{
    // Positions are centimetres of scene space and angles degrees.
    public int lCCStatus, lCCOldStatus, lCCHorSortNo;
    public float lCCSecond, lCCTempHor, lCCHorVer;
    public Vector3 lCCCamPos, lCCCamPosCurAdj, lCCCamPosFlagAdj;
    public float lCCDistance, lCCCurDistance, lCCFlagDistance;

    /// <summary>Pitch (x) and yaw (y) added after aiming.</summary>
    public Vector3 lCCAdj, lCCCurAdj, lCCFlagAdj;

    public float lCCViewFrustum, lCCCurViewFrustum, lCCFlagViewFrustum;
    public bool lCCCenterPos, lCCSpecialCam, lCCCamStop;
    public Vector3 lCCNewPos, lCCNewLookAt, lCCOldPos, lCCOldLookAt;

    /// <summary>Each scene's camera script, by the scene that it films: the methods marked <see cref="CameraScriptAttribute"/>.</summary>
    public static IReadOnlyDictionary<string, Action<MainF>> CameraScripts { get; } =
        typeof(MainF).GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Select(method => (method, marked: method.GetCustomAttribute<CameraScriptAttribute>()))
            .Where(pair => pair.marked is not null)
            .ToDictionary(pair => pair.marked!.Scene, pair => pair.method.CreateDelegate<Action<MainF>>());

    public virtual void getViewerCam()
    {
        (lCCCamStop, lCCSpecialCam, lCCCenterPos, lCCSecond) = (false, false, false, 0);
        if (Course.Find(RunV.gRacLand) is { } course) CameraScripts[course.Layout.Scene](this);

        if (lCCCamStop)
        {
            Aim(lCCOldPos, lCCOldLookAt, lCCCurViewFrustum, lCCCurAdj);
            return;
        }

        if (lCCStatus != lCCOldStatus)
        {
            lCCFlagDistance = RunF.CalFlagBySecond(lCCDistance, lCCCurDistance, lCCSecond);
            lCCFlagViewFrustum = RunF.CalFlagBySecond(lCCViewFrustum, lCCCurViewFrustum, lCCSecond);
            lCCFlagAdj = new Vector3(RunF.CalFlagBySecond(lCCAdj.X, lCCCurAdj.X, lCCSecond),
                RunF.CalFlagBySecond(lCCAdj.Y, lCCCurAdj.Y, lCCSecond), 0);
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

        // An anchor on the watched point itself gives no line to stand on, and the camera would be placed at no number at all.
        lCCNewPos = lCCCamPosCurAdj == lCCNewLookAt
            ? lCCNewLookAt
            : PubF.MovePointBetweenVector(lCCCamPosCurAdj, lCCNewLookAt, (long)lCCCurDistance);
        Aim(lCCNewPos, lCCNewLookAt, lCCCurViewFrustum, lCCCurAdj);
        (lCCOldPos, lCCOldLookAt) = (lCCNewPos, lCCNewLookAt);
    }

    /// <summary>Makes the leader the runner to watch, and moves the lane that the camera watches in the straight towards his.</summary>
    public virtual void FindHorVerFrontHorse(float lMaxVer)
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
    public virtual Vector3 CalAllHorsePos()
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

    private void Aim(Vector3 position, Vector3 lookAt, float fieldOfView, Vector3 offsets)
    {
        (RunV.gMainCamPos, RunV.gMainCamLookAt) = (position / 100, lookAt / 100);
        if (scene.MainCamera is not { } camera) return;
        var node = camera.Node;
        node.Position = RunV.gMainCamPos;
        node.LookAt(RunV.gMainCamLookAt);
        camera.FieldOfView = fieldOfView;
        node.Euler += new Vector3(offsets.X, offsets.Y, 0);
    }
}
