namespace Torvanel.Engine;

/// <summary>A tree of nodes in one light and one weather. It needs no window: a renderer only reads it.</summary>
public sealed class Scene
{
    /// <summary>
    /// What <see cref="Shown{T}"/> found of each kind, and when: a walk over every node is asked for several times a frame.
    /// </summary>
    private readonly Dictionary<Type, (int Changes, object Found)> shown = [];

    public Scene(string name) => (Name, Root) = (name, new Node(this));

    public string Name { get; }

    /// <summary>The top level.</summary>
    public IReadOnlyList<Node> Nodes => Root.Children;

    public Atmosphere Atmosphere { get; set; } = new();

    /// <summary>Seconds stepped so far.</summary>
    public float Age { get; private set; }

    /// <summary>Of the cameras that draw to the screen, the one that draws first.</summary>
    public Camera? MainCamera => Shown<Camera>().Where(camera => camera.Target is null).MinBy(camera => camera.Depth);

    /// <summary>The unnamed node above the top level, for code that adds to a scene and to a group alike.</summary>
    public Node Root { get; }

    public Node Add(string name, Vector3 position = default, Vector3 euler = default) => Root.Add(name, position, euler);

    public Node Add(Node node) => Root.Add(node);

    /// <inheritdoc cref="Node.Find"/>
    public Node? Find(string path) => Root.Find(path);

    /// <inheritdoc cref="Node.Get(string)"/>
    public Node Get(string path) => Root.Get(path);

    /// <summary>An attachment that must be there, on a node that must be there.</summary>
    public T Get<T>(string path) where T : Attachment => Get(path).Get<T>();

    /// <summary>
    /// The enabled attachments of a kind on all shown nodes. The list stays as it is when the scene changes later, so it may be
    /// gone through while that happens.
    /// </summary>
    public IReadOnlyList<T> Shown<T>() where T : Attachment
    {
        // Read before the walk: a change during it makes the next call walk again.
        var changes = Node.ShownChanges;
        if (shown.TryGetValue(typeof(T), out var kept) && kept.Changes == changes) return (List<T>)kept.Found;
        List<T> found = [];
        Root.CollectShown(found);
        shown[typeof(T)] = (changes, found);
        return found;
    }

    /// <summary>Runs scripts, animation and particles.</summary>
    public void Step(float seconds)
    {
        Age += seconds;
        foreach (var attachment in Shown<Attachment>())
        {
            // An earlier script may have switched it off or destroyed it.
            if (attachment is not Model && attachment.Enabled && attachment.Node.IsShown) attachment.Advance(seconds);
        }
    }
}
