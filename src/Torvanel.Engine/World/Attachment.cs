namespace Torvanel.Engine;

/// <summary>Something that a node carries: a model, a camera, a script.</summary>
public abstract class Attachment
{
    private Node? node;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is not attached to a node.");

    /// <summary>The node that carries it; null before it is attached, and after it let go.</summary>
    internal Node? Owner => node;

    /// <summary>While false it is neither stepped nor drawn; the node's children are not affected.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Node.ShownChanged();
        }
    } = true;

    /// <summary>Lets go of the node, for an attachment that outlives its scene in some slot and must not keep the scene alive.</summary>
    internal void LetGo() => node = null;

    internal void AttachTo(Node owner)
    {
        node = node is null ? owner : throw new InvalidOperationException($"This {GetType().Name} already belongs to {node.Name}.");
        Node.ShownChanged();
    }

    internal Attachment Duplicate()
    {
        var copy = (Attachment)MemberwiseClone();
        copy.node = null;
        copy.SeparateFrom(this);
        return copy;
    }

    internal virtual void Advance(float seconds) { }

    /// <summary>The node, or one above it, was switched off and is now on again.</summary>
    protected internal virtual void Reactivated() { }

    /// <summary>Called on the field-by-field copy that a cloned node gets, to replace whatever the two must not share.</summary>
    protected virtual void SeparateFrom(Attachment source) { }
}
