namespace Torvanel.Client;

// The starting gate: found under one name on every course, and stood across the first straight with its stalls on the lanes.
public partial class MainF
{
    /// <summary>The runner from whose lane the gate is placed.</summary>
    private const int GateDrawNo = 7;

    public Node? gGateObject;

    /// <summary>The stalls spring open as the race's state machine lets the field go.</summary>
    public void OpenGate()
    {
        if (GateClips() is not { } clips) return;
        clips.Stop();
        clips.Play("OpenGate");
    }

    /// <summary>The gate's animation, on the gate or on the frame below it that moves.</summary>
    public ClipPlayer? GateClips() =>
        gGateObject?.Tree().Select(node => node.Attached<ClipPlayer>()).FirstOrDefault(clips => clips is not null);

    public virtual void SetGatePos()
    {
        gGateObject = Required(GateName);
        if (GateClips() is { } clips)
        {
            clips.SetLooping("idle", true);
            clips.SetLooping("OpenGate", false);
            clips.Play("idle");
        }

        var (first, second) = (ObjTrackPoint[gTrackSeq[1]], ObjTrackPoint[gTrackSeq[2]]);
        if (gGateObject is null || first is null || second is null) return;

        var temp = ObjTempPoint ?? spareTempPoint;
        temp.Position = first.Position;
        temp.LocalRotation = Quaternion.Identity;
        temp.Euler = first.Euler;
        var trackDistance = Vector3.Distance(first.Position, second.Position);

        var anchor = Array.IndexOf(RaceF.gRAC_DrawNo, GateDrawNo, 1, RunV.gNoofRacingHorse);
        var lane = RunV.gRacRunVer[Math.Max(anchor, 0)] + RunV.gRunHorseActualHeight * 0.5f;
        if (gTrack_LeftRight == 2) lane = -lane;

        temp.Move(RacecourceF.setGateStartPos(trackDistance, lane));
        gGateObject.Position = temp.Position;
        gGateObject.LocalRotation = Quaternion.Identity;

        // Some scenes build the gate lying down, and others facing back.
        var looks = Course.Of(RunV.gRacLand).Looks;
        gGateObject.Euler = new Vector3(looks.GateTilt, temp.Euler.Y + looks.GateTurn, 0);
    }
}
