namespace Torvanel.Engine;

/// <summary>A behaviour that a scene or the game attaches to a node. It runs only while its node is shown.</summary>
public abstract class Script : Attachment
{
    private bool started;

    /// <summary>Once, before the first step.</summary>
    protected virtual void Start() { }

    protected virtual void Step(float seconds) { }

    /// <summary>Before a camera that can see this node's model draws. Other cameras may be rendered from here.</summary>
    public virtual void BeforeDraw(Camera camera) { }

    internal sealed override void Advance(float seconds)
    {
        if (!started)
        {
            started = true;
            Start();
        }
        Step(seconds);
    }

    protected override void SeparateFrom(Attachment source) => started = false;
}
