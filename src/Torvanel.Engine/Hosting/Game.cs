namespace Torvanel.Engine;

/// <summary>
/// The frame loop without a window. A host feeds <see cref="Events"/>, calls <see cref="Frame"/> and, if it has a display,
/// draws <see cref="Stage.Scene"/> and then <see cref="Gui.Drawn"/>.
/// </summary>
/// <param name="background">Work that goes on in every scene; it runs first in each frame.</param>
public sealed class Game(Action? background = null) : IDisposable
{
    public InputQueue Events { get; } = new();

    public void Frame()
    {
        Stage.SwitchIfAsked();
        Clock.Tick();
        var input = Events.NextFrame();
        var dialog = Stage.Dialog;

        Input.Present(dialog is null ? input : InputFrame.Nothing);
        background?.Invoke();
        Stage.Screen?.Step();
        Stage.Scene.Step(Clock.FrameSeconds);

        Gui.BeginPass();
        Stage.Screen?.Draw();
        if (dialog is not null)
        {
            Input.Present(input);
            Gui.DrawApart(dialog);
        }
    }

    public void Dispose()
    {
        Stage.Leave();
        Preferences.Save();
    }
}
