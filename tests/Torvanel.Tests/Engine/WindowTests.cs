using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Torvanel.Art;
using Torvanel.Engine.Desktop;

namespace Torvanel.Tests.Windows;

[Collection(nameof(VirtualScreen))]
public class WindowTests
{
    [WindowFact]
    public void AClickInsideOneFrameAndTypedTextArrive() => Isolated.Run(() =>
    {
        Assets.Source = new ArtCatalog();
        var screen = new Probe();
        Stage.Register("Probe", () => screen);
        Stage.Load("Probe");
        using var window = new GameWindow("Probe", 640, 360);
        using var game = new Game();

        window.Run(game);

        // The window is half the size of the screen that the game sees.
        Assert.Equal([(TouchPhase.Began, new Vector2(400, 200)), (TouchPhase.Ended, new Vector2(400, 200))], screen.Touches);
        Assert.Equal("Go 7", screen.Text);
    });

    [WindowFact]
    public void ALargeWindowPaintsAtItsOwnDensity()
    {
        using var saved = new SavedGame();
        saved.Play(player =>
        {
            var hairline = ArtCatalog.Vector("hairline", 10, 10, canvas => canvas.DrawRect(5, 0, 0.5f, 10, new() { Color = 0xFFFFFFFF }));
            player.Show(draw: () => Gui.DrawPicture(new Rect(0, 0, 10, 10), new Picture(hairline)));
            var frame = player.Capture();
            Assert.Equal([0, 255, 0], new[] { frame[9, 5].R, frame[10, 5].R, frame[11, 5].R });
        }, new Journey { Window = new WindowSize(2560, 1440) });
    }

    [WindowFact]
    public void AClosedWindowTakesBackRaylibsLogCallbackBeforeItsCopyIsUnloaded() => Isolated.Run(() =>
    {
        // Otherwise Raylib's next warning, in whichever copy, would call into this one's code after it is unloaded.
        var lines = new ConcurrentQueue<string>();
        Log.Sink = lines.Enqueue;
        using (new GameWindow("Probe", 64, 64)) Warn("while open");
        Warn("after closing");

        Assert.Contains(lines, line => line.EndsWith("while open", StringComparison.Ordinal));
        Assert.DoesNotContain(lines, line => line.Contains("after closing", StringComparison.Ordinal));
    });

    private static void Warn(string text) => TraceLog(Warning, text);

    private const int Warning = 4;

    [DllImport("raylib")]
    private static extern void TraceLog(int level, string text);

    private sealed class Probe : GameScreen
    {
        public List<(TouchPhase, Vector2)> Touches { get; } = [];
        public string Text { get; private set; } = "";

        public override void Draw()
        {
            // The frame does not end until xdotool has, so press and release are certain to fall inside it.
            if (Clock.Frame == 3)
            {
                VirtualScreen.Xdotool("search", "--sync", "--name", "^Probe$", "windowfocus", "mousemove", "--window", "%1", "200", "100");
                VirtualScreen.Xdotool("click", "1", "type", "Go 7");
            }

            if (Input.Touch is { } touch) Touches.Add((touch.Phase, Input.Pointer));
            Text = Gui.TextField(new Rect(300, 170, 400, 60), Text, 20);
            if ((Text.Length == 4 && Touches.Count == 2) || Clock.Seconds > 20) Device.Quit();
        }
    }
}
