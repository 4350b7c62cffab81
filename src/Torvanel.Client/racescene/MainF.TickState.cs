namespace Torvanel.Client;

// How the racecourse shows the ticks of the race.
public sealed partial class MainF
{
    /// <summary>The real time that gathers before a race tick runs.</summary>
    private const float TickMilliseconds = 45;

    public Node? gGateObject;

    /// <summary>Milliseconds since the runners last moved, which the renderer glides them over.</summary>
    private float lTickAge;

    /// <summary>Where the race had each runner when it was last placed.</summary>
    private readonly float[] lPlacedHor = new float[21], lPlacedVer = new float[21];
}
