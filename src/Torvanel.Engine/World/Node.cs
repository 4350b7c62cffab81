using System.Runtime.CompilerServices;

namespace Torvanel.Engine;

/// <summary>A named place in a scene, with children and attachments.</summary>
public sealed partial class Node(string name)
{
    private readonly List<Node> children = [];
    private readonly List<Attachment> attachments = [];
    private Node? parent;
    private bool active = true;

    /// <summary>
    /// Goes up whenever what some scene shows may have changed: a node added, removed or switched, an attachment added or switched.
    /// </summary>
    private static int shownChanges;

    /// <summary>The unnamed node above a scene's top level.</summary>
    internal Node(Scene scene) : this("") => RootOf = scene;

    public string Name { get; set; } = name;

    /// <summary>0 to 31; see <see cref="Camera.Layers"/>. Children keep their own.</summary>
    public int Layer { get; set; }

    /// <summary>Null at the top level of a scene.</summary>
    public Node? Parent => parent?.RootOf is null ? parent : null;

    public Scene? Scene => RootOf ?? parent?.Scene;
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Attachment> Attachments => attachments;

    /// <summary>This node's own switch. Off, neither it nor anything below it is stepped or drawn.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value) return;
            active = value;
            ShownChanged();
            if (!IsShown) return;
            List<Attachment> woken = [];
            CollectShown(woken);
            woken.ForEach(attachment => attachment.Reactivated());
        }
    }

    /// <summary>In a scene, active, and below active nodes only.</summary>
    public bool IsShown => active && (RootOf is not null || parent is { IsShown: true });

    private Scene? RootOf { get; }

    public Node Add(string childName, Vector3 position = default, Vector3 euler = default) =>
        Add(new Node(childName) { LocalPosition = position, LocalEuler = euler });

    /// <summary>Makes a node a child of this one, keeping its local placement, and returns it.</summary>
    public Node Add(Node child)
    {
        for (var above = this; above is not null; above = above.parent)
        {
            if (above == child) throw new InvalidOperationException($"{child.Name} cannot be put below itself.");
        }
        child.parent?.children.Remove(child);
        child.parent = this;
        children.Add(child);
        ShownChanged();
        child.Moved();
        return child;
    }

    /// <summary>Moves this node below another, or to the top level, without moving it in the world.</summary>
    public void Reparent(Node? newParent)
    {
        var (position, rotation, scale) = (Position, Rotation, Scale);
        newParent ??= Scene?.Root ?? throw new InvalidOperationException($"{Name} is in no scene.");
        newParent.Add(this);
        (Position, Rotation, LocalScale) = (position, rotation, scale / newParent.Scale);
    }

    /// <summary>Takes this node and everything below it out of the scene at once.</summary>
    public void Destroy()
    {
        parent?.children.Remove(this);
        parent = null;
        ShownChanged();
        Moved();
    }

    /// <summary>A deep copy that is in no scene yet. Meshes, materials and clips are shared.</summary>
    public Node Clone(string? newName = null)
    {
        var copy = new Node(newName ?? Name) { active = active, Layer = Layer, local = local, euler = euler };
        foreach (var attachment in attachments) copy.Attach(attachment.Duplicate());
        foreach (var child in children) copy.Add(child.Clone());
        return copy;
    }

    public T Attach<T>(T attachment) where T : Attachment
    {
        attachment.AttachTo(this);
        attachments.Add(attachment);
        return attachment;
    }

    /// <summary>The first attachment of a kind, or null.</summary>
    public T? Attached<T>() where T : Attachment
    {
        foreach (var attachment in attachments)
        {
            if (attachment is T found) return found;
        }
        return null;
    }

    /// <summary>The first attachment of a kind, which must be there.</summary>
    public T Get<T>() where T : Attachment => Attached<T>() ?? throw new KeyNotFoundException($"{Name} has no {typeof(T).Name}.");

    /// <summary>
    /// The first node below this one, active or not, with a name or at a path ("Track/Post"). A path may begin at any depth.
    /// </summary>
    public Node? Find(string path) => Search(path.Split('/'));

    /// <summary>Like <see cref="Find"/>, for a node that must be there.</summary>
    public Node Get(string path) => Find(path) ?? throw new KeyNotFoundException($"{RootOf?.Name ?? Name} has no node \"{path}\".");

    /// <summary>This node and all below it, parents first.</summary>
    public IEnumerable<Node> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    public override string ToString() => Name;

    /// <summary>How many times what scenes show may have changed; scenes keep what they found until it moves on.</summary>
    internal static int ShownChanges => Volatile.Read(ref shownChanges);

    internal static void ShownChanged() => Interlocked.Increment(ref shownChanges);

    internal void CollectShown<T>(List<T> found) where T : Attachment
    {
        if (!active) return;
        foreach (var attachment in attachments)
        {
            // Every attachment is asked for several times a frame, over every node of a scene: that needs no test of its type.
            if (attachment.Enabled && (typeof(T) == typeof(Attachment) || attachment is T)) found.Add(Unsafe.As<T>(attachment));
        }
        foreach (var child in children) child.CollectShown(found);
    }

    private Node? Search(ReadOnlySpan<string> path)
    {
        if (Follow(path) is { } near) return near;
        foreach (var child in children)
        {
            if (child.Search(path) is { } deep) return deep;
        }
        return null;
    }

    private Node? Follow(ReadOnlySpan<string> path)
    {
        if (path.IsEmpty) return this;
        foreach (var child in children)
        {
            if (child.Name == path[0] && child.Follow(path[1..]) is { } found) return found;
        }
        return null;
    }
}
