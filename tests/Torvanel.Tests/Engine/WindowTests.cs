/*
 * Runs the engine in a window on a virtual X screen and checks the input that reaches a screen and
 * the pixels that come out. The input, focus and frame-count tests register a probe with Stage,
 * load it by that name and call Run, which returns once the probe's Draw calls Device.Quit; what
 * the probe recorded is asserted afterwards. The painting tests go through SavedGame.Play instead,
 * where a player shows a draw callback, runs frames and captures bitmaps. Callbacks read captured
 * locals, so a test alters the next frame by assigning to them.
 */
using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Torvanel.Art;
using Torvanel.Engine.Desktop;

namespace Torvanel.Tests.Windows;

/// <summary>
/// Tests of one xUnit collection do not run in parallel with each other, which matters here because
/// they share one keyboard focus and one pointer.
/// </summary>
[Collection(nameof(VirtualScreen))]
public class WindowTests
{
    [WindowFact]
    public void AClickInsideOneFrameAndTypedTextArrive() => Isolated.Run(() =>
    {
        Assets.Source = new ArtCatalog();
        var screen = new Probe();
        // The factory hands out this one instance, so that the test can read after the run what
        // the probe recorded during it.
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
    public void AWindowThatLosesTheFocusPausesTheGameUntilItHasItBack() => Isolated.Run(() =>
    {
        Assets.Source = new ArtCatalog();
        var screen = new FocusProbe();
        Stage.Register("FocusProbe", () => screen);
        Stage.Load("FocusProbe");
        using var window = new GameWindow("FocusProbe", 320, 180);
        using var game = new Game();

        window.Run(game);

        // The probe also quits after 20 seconds, so this comes first to tell a game that never
        // resumed from one that ran to its proper end.
        Assert.True(screen.CameBack, "the game did not run on after the window had the focus back");
        // No frame may be drawn during the absence, and PauseChanged must come twice: once as the
        // focus goes and once as it returns.
        Assert.Equal((0, 2), (screen.FramesWhileAway, screen.PauseChanges));
    });

    [WindowFact]
    public void AStillScreenIsShownOnlyNowAndThen() => Isolated.Run(() =>
    {
        // Twice a second, however slow the machine, it is shown again, to mend a window that was covered.
        var (ran, shown) = ShownFrames(moving: false);
        // The probe draws 60 frames, so at most 20 may be shown; the lower bound of 1 rules out a
        // window that never shows anything.
        Assert.InRange(shown, 1, ran / 3);
    });

    [WindowFact]
    public void AScreenThatMovesIsShownInEveryFrame() => Isolated.Run(() =>
    {
        var (ran, shown) = ShownFrames(moving: true);
        Assert.Equal(ran, shown);
    });

    private static (int Ran, int Shown) ShownFrames(bool moving)
    {
        Assets.Source = new ArtCatalog();
        var screen = new StillProbe(moving);
        Stage.Register("StillProbe", () => screen);
        Stage.Load("StillProbe");
        using var window = new GameWindow("StillProbe", 320, 180);
        using var game = new Game();
        var shown = 0;
        // The callback counts the frames that are shown, while the probe's Ran counts those that
        // are drawn; the difference is what the window left out.
        window.Run(game, () => shown++);
        return (screen.Ran, shown);
    }

    [WindowFact]
    public void ALargeWindowPaintsAtItsOwnDensity()
    {
        using var saved = new SavedGame();
        saved.Play(player =>
        {
            var hairline = ArtCatalog.Vector("hairline", 10, 10, canvas => canvas.DrawRect(5, 0, 0.5f, 10, new() { Color = 0xFFFFFFFF }));
            player.Show(draw: () => Gui.DrawPicture(new Rect(0, 0, 10, 10), new Picture(hairline)));
            var frame = player.Capture();
            // The art has a white line from x = 5 to 5.5. This window is twice the 1280 by 720
            // that the game sees, so the line covers pixel column 10 exactly. Art painted at the
            // game's own size and then enlarged would spread half-bright over columns 10 and 11.
            Assert.Equal([0, 255, 0], new[] { frame[9, 5].R, frame[10, 5].R, frame[11, 5].R });
        }, new Journey { Window = new WindowSize(2560, 1440) });
    }

    [WindowFact]
    public void AFrameThatRedrawsOnlyWhatChangedLeavesNothingOfTheLastBehind()
    {
        using var saved = new SavedGame();
        saved.Play(player =>
        {
            // Both callbacks below share these, and the draw callback reads them anew in each
            // frame.
            var (left, shade, word, extra) = (40f, 1f, "one", false);
            var card = new Material { Color = Color.Red, Lit = false };
            var preview = new RenderTexture(20, 20);
            player.Show(
                scene =>
                {
                    scene.Add("Camera")
                        .Attach(new Camera { FieldOfView = 90, Backdrop = Backdrop.Color, Background = Color.Clear, Target = preview });
                    // At distance 1 a field of view of 90 degrees spans 2 units, so this card of 4
                    // units fills the whole preview with its colour.
                    scene.Add("Card", new Vector3(0, 0, 1)).Attach(new Model(new MeshBuilder().Card(-Vector3.UnitY, 4, 4).Build(), card));
                },
                () =>
                {
                    Gui.Fill(new Rect(0, 0, Screen.Width, Screen.Height), Color.Blue);
                    Gui.Fill(new Rect(left, 40, 40, 40), Color.Green);
                    Gui.Fill(new Rect(200, 40, 40, 40), Color.White with { A = shade });
                    if (extra) Gui.Fill(new Rect(800, 40, 40, 40), Color.Red);
                    Gui.Label(new Rect(300, 40, 300, 60), word, new TextStyle { FontSize = 40 });
                    Gui.DrawPicture(new Rect(700, 40, 40, 40), preview);
                });

            var before = player.Capture();
            (left, shade, word, extra, card.Color) = (100, 0.5f, "two", true, Color.Green);
            player.Frames();
            var after = player.Capture();

            // The green square covers x from 40 to 80 at first and from 100 to 140 later, so x =
            // 60 and x = 120 each lie in just one of the two places.
            Assert.Equal([Color.Green, Color.Blue, Color.Green], new Color[] { before[60, 60], before[120, 60], after[120, 60] });
            // Where the square was, the background has to be painted again, though nothing is
            // drawn there now but the unchanged blue fill.
            Assert.Equal(Color.Blue, after[60, 60]);
            Assert.Equal(Color.Lerp(Color.Blue, Color.White, 0.5f), after[220, 60], Close);
            // The DrawPicture call is the same in both frames; only the material inside the
            // preview's scene changed. A comparison of the drawing calls alone would miss this and
            // leave the old red.
            Assert.Equal([Color.Red, Color.Green], new Color[] { before[720, 60], after[720, 60] });
            Assert.Equal([Color.Blue, Color.Red], new Color[] { before[820, 60], after[820, 60] });
            Assert.NotEqual(Text(before), Text(after));

            // Back as it was, the frame is the first one again.
            (left, shade, word, extra, card.Color) = (40, 1, "one", false, Color.Red);
            player.Frames();
            var again = player.Capture();
            // Every pixel is compared, so any trace of the second state, such as the extra square
            // at x = 800, fails here.
            Assert.Equal(before.Pixels, again.Pixels);
        }, new Journey { Window = WindowSize.Default });

        // Samples one row through the middle of the label as a string of 300 marks. The red
        // channel separates the letters from the background, since blue has no red.
        static string Text(Bitmap frame) =>
            string.Concat(Enumerable.Range(300, 300).Select(x => frame[x, 70].R > 128 ? '#' : '.'));
    }

    [WindowFact]
    public void APreviewDrawnAfreshHidesWhatLiesUnderItOnlyWhereItsPictureIsOpaque()
    {
        using var saved = new SavedGame();
        saved.Play(player =>
        {
            var (card, under) = (new Material { Color = Color.Red, Lit = false }, new Color(1, 1, 0));
            var (opaque, clear) = (new RenderTexture(40, 40), new RenderTexture(40, 40));
            player.Show(
                scene =>
                {
                    // Both cameras see the same card and differ only in their background, so the
                    // uncovered half of one picture is opaque black and that of the other is
                    // transparent.
                    foreach (var (name, background, target) in (ReadOnlySpan<(string, Color, RenderTexture)>)
                        [("Opaque", Color.Black, opaque), ("Clear", Color.Clear, clear)])
                    {
                        var camera = new Camera { FieldOfView = 90, Backdrop = Backdrop.Color, Background = background, Target = target };
                        scene.Add(name).Attach(camera);
                    }

                    // Over the left or right half of each view.
                    scene.Add("Card", new Vector3(-2, 0, 1)).Attach(new Model(new MeshBuilder().Card(-Vector3.UnitY, 4, 4).Build(), card));
                },
                () =>
                {
                    Gui.Fill(new Rect(0, 0, Screen.Width, Screen.Height), Color.Blue);
                    // Reaches 10 pixels beyond both pictures on every side, so that it shows
                    // through the clear one and around each edge.
                    Gui.Fill(new Rect(90, 90, 160, 60), under);
                    Gui.DrawPicture(new Rect(100, 100, 40, 40), opaque);
                    Gui.DrawPicture(new Rect(200, 100, 40, 40), clear);
                    // Drawn after the opaque picture and on top of it, so it must survive when
                    // that picture is drawn afresh.
                    Gui.Fill(new Rect(110, 110, 4, 4), Color.White);
                });

            // This capture is thrown away: it only makes sure that a frame with the red card came
            // first, so that the new colour forces the previews to be redrawn.
            player.Capture();
            card.Color = Color.Green;
            player.Frames();
            var frame = player.Capture();

            // Sets, because the card may fall on either side; x = 104 and x = 136 lie near the
            // left and right edges of the picture.
            Assert.Equal(new HashSet<Color> { Color.Green, Color.Black }, new HashSet<Color> { frame[104, 130], frame[136, 130] });
            Assert.Equal(new HashSet<Color> { Color.Green, under }, new HashSet<Color> { frame[204, 130], frame[236, 130] });
            Assert.Equal(Color.White, frame[111, 111]);
            // These lie one pixel outside the opaque picture, to its left, right and top; hiding
            // too much of what is under it would show here.
            Assert.Equal([under, under, under], new Color[] { frame[99, 120], frame[140, 120], frame[120, 99] });
        }, new Journey { Window = WindowSize.Default });
    }

    [WindowFact]
    public void TheScreenShowsTheWholeFrameAfterFramesThatChangedOnlyPartsOfIt()
    {
        using var saved = new SavedGame();
        saved.Play(player =>
        {
            var (left, shade, word) = (40f, 1f, "one");
            player.Show(draw: () =>
            {
                Gui.Fill(new Rect(0, 0, Screen.Width, Screen.Height), Color.Blue);
                Gui.Fill(new Rect(left, 40, 40, 40), Color.Green);
                Gui.Fill(new Rect(200, 600, 40, 40), Color.White with { A = shade });
                Gui.Label(new Rect(300, 40, 300, 60), word, new TextStyle { FontSize = 40 });
            });
            player.ShownFrame();

            // Each change moves, fades or rewrites something; the frames between change nothing and so show nothing.
            foreach (var change in new (float, float, string)[] { (100, 0.5f, "two"), (1200, 0.2f, "three"), (60, 0.9f, "") })
            {
                (left, shade, word) = change;
                player.ShownFrame();
                player.ShownFrame();
            }

            var frame = player.Capture();
            var screen = WindowPixels("^Torvanel$", frame.Width, frame.Height);
            // Guards the comparison below, which two equally blank pictures would also pass.
            Assert.Equal(Color.Green, frame[70, 60]);
            Assert.Equal(Hex(frame), Hex(screen));
        }, new Journey { Window = WindowSize.Default });

        // Only where they differ, and without alpha, which the screen does not keep.
        static string[] Hex(Bitmap picture) =>
            [.. picture.Pixels.Select((pixel, index) => (pixel, index)).Where(pair => pair.index % 7 == 0)
                .Select(pair => $"{pair.index}:{pair.pixel.R:X2}{pair.pixel.G:X2}{pair.pixel.B:X2}")];
    }

    /// <summary>What the X server shows of a window, as a player sees it, rather than what its back buffer holds.</summary>
    private static Bitmap WindowPixels(string title, int width, int height)
    {
        var search = System.Diagnostics.Process.Start(
            new System.Diagnostics.ProcessStartInfo("xdotool", ["search", "--name", title]) { RedirectStandardOutput = true })!;
        // xdotool prints one decimal window id per line and the first is taken. With no match
        // ReadLine gives null and Parse throws.
        var window = nuint.Parse(search.StandardOutput.ReadLine()!, System.Globalization.CultureInfo.InvariantCulture);
        search.WaitForExit();

        // With null, Xlib takes the display from the DISPLAY environment variable.
        var display = XOpenDisplay(null);
        Assert.NotEqual(0, display);
        try
        {
            const int ZPixmap = 2;
            // All plane bits are set, so whole pixels come back. X requires the window to be
            // viewable and the rectangle to lie on the screen, or the request fails.
            var image = XGetImage(display, window, 0, 0, (uint)width, (uint)height, nuint.MaxValue, ZPixmap);
            Assert.NotEqual(0, image);
            var picture = new Bitmap(width, height);
            for (var y = 0; y < height; y++)
            {
                for (var x = 0; x < width; x++)
                {
                    // Red, green and blue sit in the low three bytes: 0x3366CC gives 0x33, 0x66
                    // and 0xCC.
                    var pixel = XGetPixel(image, x, y);
                    picture[x, y] = new Rgba((byte)(pixel >> 16), (byte)(pixel >> 8), (byte)pixel, 255);
                }
            }

            _ = XDestroyImage(image);
            return picture;
        }
        finally
        {
            _ = XCloseDisplay(display);
        }
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string? name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);

    /// <summary>
    /// Window ids, plane masks and pixels are C's unsigned long, which is as wide as a pointer on
    /// 64-bit Linux, hence nuint.
    /// </summary>
    [DllImport("libX11.so.6")]
    private static extern nint XGetImage(nint display, nuint drawable, int x, int y, uint width, uint height, nuint planes, int format);

    [DllImport("libX11.so.6")]
    private static extern nuint XGetPixel(nint image, int x, int y);

    [DllImport("libX11.so.6")]
    private static extern int XDestroyImage(nint image);

    /// <summary>
    /// Allows for rounding to 8 bits: half of 255 becomes 127 or 128, about 0.002 off. Alpha is
    /// ignored, and the constant hash keeps colours that count as equal from hashing apart.
    /// </summary>
    private static readonly IEqualityComparer<Color> Close = EqualityComparer<Color>.Create(
        (a, b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) < 0.03f, _ => 0);

    [WindowFact]
    public void AClosedWindowTakesBackRaylibsLogCallbackBeforeItsCopyIsUnloaded() => Isolated.Run(() =>
    {
        // Otherwise Raylib's next warning, in whichever copy, would call into this one's code after it is unloaded.
        var lines = new ConcurrentQueue<string>();
        Log.Sink = lines.Enqueue;
        // The using statement disposes of the window as soon as the first warning is out, so the
        // second one finds it closed.
        using (new GameWindow("Probe", 64, 64)) Warn("while open");
        Warn("after closing");

        Assert.Contains(lines, line => line.EndsWith("while open", StringComparison.Ordinal));
        Assert.DoesNotContain(lines, line => line.Contains("after closing", StringComparison.Ordinal));
    });

    private static void Warn(string text) => TraceLog(Warning, text);

    private const int Warning = 4;

    /// <summary>
    /// The C function takes a printf format with variable arguments. None are passed here, so the
    /// text must not contain a percent sign.
    /// </summary>
    [DllImport("raylib")]
    private static extern void TraceLog(int level, string text);

    private sealed class FocusProbe : GameScreen
    {
        /// <summary>
        /// Written by the task and read by Draw on another thread, hence volatile.
        /// </summary>
        private volatile bool away;
        private Task? leaving;
        private long backAt = -1;

        public int FramesWhileAway { get; private set; }
        public int PauseChanges { get; private set; }
        public bool CameBack => backAt >= 0;

        public override void PauseChanged() => PauseChanges++;

        public override void Draw()
        {
            if (away) FramesWhileAway++;
            if (Clock.Frame == 3) Focus("windowfocus");
            if (Clock.Frame == 6)
            {
                // Another window takes the focus for half a second; only then is a frame that runs counted against the game.
                leaving = Task.Run(() =>
                {
                    // The flag goes up only 100 ms after the window is gone, so frames already
                    // under way are not counted, and comes down before the window is mapped again,
                    // so the first frames after its return are not counted either.
                    Focus("windowunmap");
                    Thread.Sleep(100);
                    away = true;
                    Thread.Sleep(500);
                    away = false;
                    Focus("windowmap");
                    Focus("windowfocus");
                });
            }

            if (leaving is { IsCompleted: true } && backAt < 0) backAt = Clock.Frame;
            // Asks for more than three further frames: back at frame 50, it quits at frame 54. One
            // late frame is thus not enough to pass.
            if ((CameBack && Clock.Frame > backAt + 3) || Clock.Seconds > 20) Device.Quit();
        }

        private static void Focus(string command) => VirtualScreen.Xdotool("search", "--sync", "--name", "^FocusProbe$", command, "--sync");
    }

    private sealed class StillProbe(bool moving) : GameScreen
    {
        public int Ran { get; private set; }

        public override void Draw()
        {
            // When moving, the square steps 10 pixels a frame, from 0 to 590 over the 60 frames,
            // so no two successive frames look alike.
            Gui.Fill(new Rect(moving ? Ran % 60 * 10 : 100, 100, 50, 50), Color.White);
            if (++Ran == 60) Device.Quit();
        }
    }

    private sealed class Probe : GameScreen
    {
        public List<(TouchPhase, Vector2)> Touches { get; } = [];
        public string Text { get; private set; } = "";

        public override void Draw()
        {
            // The frame does not end until xdotool has, so press and release are certain to fall inside it.
            if (Clock.Frame == 3)
            {
                // %1 is the window that the search found, and 200, 100 counts from its corner. For
                // the game that is 400, 200, inside the text field below, so the click also gives
                // the field the typing.
                VirtualScreen.Xdotool("search", "--sync", "--name", "^Probe$", "windowfocus", "mousemove", "--window", "%1", "200", "100");
                VirtualScreen.Xdotool("click", "1", "type", "Go 7");
            }

            if (Input.Touch is { } touch) Touches.Add((touch.Phase, Input.Pointer));
            // The field keeps no text for the caller: what it returns is stored and handed back in
            // the next frame.
            Text = Gui.TextField(new Rect(300, 170, 400, 60), Text, 20);
            if ((Text.Length == 4 && Touches.Count == 2) || Clock.Seconds > 20) Device.Quit();
        }
    }
}
