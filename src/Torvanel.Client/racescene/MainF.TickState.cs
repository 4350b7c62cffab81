namespace Torvanel.Client;

// What the race's state machine and the course model keep in the racecourse between frames.
public sealed partial class MainF
{
    /// <summary>The race time of one tick, and the real time that gathers before one runs.</summary>
    private const float TickMilliseconds = 45;

    /// <summary>Milliseconds in the count-down, and in the gate's opening.</summary>
    public float lGateDelateCount, lRunCountDownFlag;

    /// <summary>Milliseconds gathered towards the next race tick, and per replay frame.</summary>
    public float lRunInterval, lRunReplyInterval;

    public bool lGateDelateOK, lGateHide;

    /// <summary>Runners are placed in this frame: always, but in the running race only after a tick.</summary>
    public bool lGetOnlineValue;

    /// <summary>The player asked to jump to the last 400 m. Never cleared in the scene.</summary>
    public bool lLast400;

    // Scratch of the running model.
    public string lTempAction = "";
    public float lSpAddSpeed;
    public bool lWinAction;

    public Node? gGateObject;

    /// <summary>The invisible node that placements are worked out on.</summary>
    public Node? ObjTempPoint;

    /// <summary>Track points 1 to 20 and bend centres 1 to 10.</summary>
    public readonly Node?[] ObjTrackPoint = new Node?[21], ObjTrackCenter = new Node?[11];

    /// <summary>Milliseconds since the runners last moved, which the renderer glides them over.</summary>
    private float lTickAge;
}
