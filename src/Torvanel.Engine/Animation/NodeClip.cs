namespace Torvanel.Engine;

/// <summary>
/// Moves, turns, scales and switches nodes: doors, props, effect timelines. Paths are looked up below the performer's node, and
/// "" is that node itself. Keys are (seconds, local value), eased. Node clips cut rather than cross-fade.
/// </summary>
public sealed class NodeClip(string name, float seconds) : Clip(name, seconds)
{
    private readonly List<(string Path, Action<Node, float> Apply)> tracks = [];

    public NodeClip Move(string path, params (float, Vector3)[] keys) => Key(path, keys, (node, value) => node.LocalPosition = value);

    public NodeClip Turn(string path, params (float, Vector3)[] keys) => Key(path, keys, (node, value) => node.LocalEuler = value);

    public NodeClip Scale(string path, params (float, Vector3)[] keys) => Key(path, keys, (node, value) => node.LocalScale = value);

    /// <summary>Keeps a node active between two times and inactive outside them.</summary>
    public NodeClip Show(string path, float from, float until = float.PositiveInfinity) =>
        Drive(path, (node, time) => node.Active = time >= from && time < until);

    /// <summary>Any other change, as a function of the node and the clip's time.</summary>
    public NodeClip Drive(string path, Action<Node, float> apply)
    {
        tracks.Add((path, apply));
        return this;
    }

    /// <summary>Finds the clip's nodes once, and returns what puts them in place for a time.</summary>
    internal Action<float> Bind(Node root)
    {
        var bound = tracks.Select(track => (Node: track.Path == "" ? root : root.Get(track.Path), track.Apply)).ToArray();
        return time =>
        {
            foreach (var (node, apply) in bound) apply(node, time);
        };
    }

    private NodeClip Key(string path, (float, Vector3)[] keys, Action<Node, Vector3> set)
    {
        var curve = new Curve<Vector3>(Vector3.Lerp, keys) { Eased = true };
        return Drive(path, (node, time) => set(node, curve.At(time)));
    }
}
