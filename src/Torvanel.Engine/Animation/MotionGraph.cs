namespace Torvanel.Engine;

/// <summary>
/// The plan of an animation state machine: named states, each with a clip, and the ways between them. The first state added is
/// where a <see cref="MotionPlayer"/> starts, and of several open ways the first added is taken.
/// </summary>
public sealed class MotionGraph
{
    /// <summary>As the origin of a way: every state except the way's own end.</summary>
    public const string Any = "*";

    private readonly Dictionary<string, Clip> states = [];
    private readonly List<Way> ways = [];

    public string Entry { get; private set; } = "";
    public IReadOnlyDictionary<string, Clip> States => states;

    /// <summary>Adds a state named after its clip.</summary>
    public MotionGraph State(Clip clip) => State(clip.Name, clip);

    public MotionGraph State(string name, Clip clip)
    {
        if (states.Count == 0) Entry = name;
        states.Add(name, clip);
        return this;
    }

    /// <summary>A way that is open while an integer parameter has a value.</summary>
    /// <param name="atEnd">Also waits until the clip has played through once.</param>
    public MotionGraph When(string from, string to, string parameter, int value, float fade = 0.15f, bool atEnd = false) =>
        Add(new Way(from, to, fade, atEnd, parameter, value));

    /// <summary>A way that is taken by itself, so that its fade ends as the clip does.</summary>
    public MotionGraph After(string from, string to, float fade = 0.15f) => Add(new Way(from, to, fade, true, null, 0));

    internal Way? OpenWay(string state, float time, Dictionary<string, int> parameters)
    {
        foreach (var way in ways)
        {
            if (way.From == Any ? way.To == state : way.From != state) continue;
            if (way.AtEnd && time < states[state].Seconds - way.Fade) continue;
            if (way.Parameter is null || parameters.GetValueOrDefault(way.Parameter) == way.Value) return way;
        }
        return null;
    }

    private MotionGraph Add(Way way)
    {
        if (!states.ContainsKey(way.To) || (way.From != Any && !states.ContainsKey(way.From)))
        {
            throw new ArgumentException($"Add the states \"{way.From}\" and \"{way.To}\" before the way between them.");
        }
        ways.Add(way);
        return this;
    }

    internal sealed record Way(string From, string To, float Fade, bool AtEnd, string? Parameter, int Value);
}
