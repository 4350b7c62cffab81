namespace Torvanel.Engine;

/// <summary>
/// Runs a <see cref="MotionGraph"/>. A state is current from the start of the fade into it, and no way is taken during a fade,
/// so the game sees every state for long enough to answer it. Switching the node off only pauses it.
/// </summary>
public sealed class MotionPlayer : Performer
{
    private Dictionary<string, int> parameters = [];

    public MotionPlayer(MotionGraph graph)
    {
        Graph = graph;
        CrossFade(graph.Entry);
    }

    public MotionGraph Graph { get; }
    public string State { get; private set; } = "";

    public bool IsPlaying(string state) => State == state;

    /// <summary>0 until it is set.</summary>
    public int GetInteger(string parameter) => parameters.GetValueOrDefault(parameter);

    public void SetInteger(string parameter, int value) => parameters[parameter] = value;

    /// <summary>Goes to a state now, whatever the graph's ways, and starts its clip again.</summary>
    public void CrossFade(string state, float seconds = 0)
    {
        var clip = Graph.States.GetValueOrDefault(state) ?? throw new KeyNotFoundException($"No animation state \"{state}\".");
        State = state;
        Begin(clip, clip.Loops, seconds);
    }

    internal override void Advance(float seconds)
    {
        var fading = FadeLeft > 0;
        base.Advance(seconds);
        if (!fading && Graph.OpenWay(State, Time, parameters) is { } way) CrossFade(way.To, way.Fade);
    }

    protected override void SeparateFrom(Attachment source)
    {
        base.SeparateFrom(source);
        parameters = new Dictionary<string, int>(parameters);
    }
}
