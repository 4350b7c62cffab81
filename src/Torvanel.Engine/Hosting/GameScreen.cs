namespace Torvanel.Engine;

/// <summary>The game logic of one scene. A new one is made each time the scene is entered.</summary>
public abstract class GameScreen
{
    /// <summary>Runs once, when the scene's objects exist and before its first frame.</summary>
    public virtual void Enter()
    {
    }

    /// <summary>Runs once per frame, before animation.</summary>
    public virtual void Step()
    {
    }

    /// <summary>The frame's one GUI pass.</summary>
    public virtual void Draw()
    {
    }

    /// <summary>Runs when the game is paused, and when it resumes.</summary>
    public virtual void PauseChanged()
    {
    }

    public virtual void Leave()
    {
    }
}

/// <summary>Names the scenes that a <see cref="GameScreen"/> runs. A game whose scenes come from its data derives its own.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public class ScreenOfAttribute(params string[] scenes) : Attribute
{
    public virtual IReadOnlyList<string> Scenes => scenes;
}
