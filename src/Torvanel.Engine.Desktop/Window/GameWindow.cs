using System.Diagnostics;
using Raylib_cs;

namespace Torvanel.Engine.Desktop;

/// <summary>The native window. It shows the current scene and the last GUI pass, scaled to whatever size the player gives it.</summary>
public sealed class GameWindow : IDisposable
{
    /// <summary>The frame rate where the display does not say its own, as software OpenGL does not, nor waits for it.</summary>
    private const int UsualRefreshRate = 60;

    /// <summary>A window that was covered may have lost its pixels without a word, so even a still screen is shown this often.</summary>
    private static readonly TimeSpan LongestRest = TimeSpan.FromSeconds(0.5);

    private readonly TextureCache textures = new();
    private readonly GuiRenderer gui;
    private readonly WorldRenderer world;
    private readonly FrontBuffer? front;
    private Scene? shown;
    private bool flat;

    /// <summary>The back buffer holds a frame that has been drawn and is yet to be put on the screen.</summary>
    private bool leftOver;
    private WindowInput? listening;

    /// <exception cref="StartupException">There is no display.</exception>
    public GameWindow(string title, int width, int height, Bitmap? icon = null)
    {
        Graphics.Open(title, width, height);
        Raylib.SetWindowMinSize(Screen.Width / 2, Screen.Height / 2);
        Raylib.SetExitKey(KeyboardKey.Null);
        if (icon is not null) SetIcon(icon);
        front = FrontBuffer.Find();
        gui = new GuiRenderer(textures, windowKept: front is not null);
        world = new WorldRenderer(textures);
    }

    /// <summary>
    /// Has the threads of this process that allocate natively, software OpenGL's among them, share a few heaps. Only what is asked
    /// before the process has several is honoured, so it is the first thing that a program that opens the window does.
    /// </summary>
    public static void ShareNativeHeaps() => NativeHeap.ShareHeaps();

    /// <summary>What the last frame drawn asked of OpenGL for its 3D scenes.</summary>
    public DrawCounts Counts { get; private set; }

    private static (int Width, int Height) Pixels => (Math.Max(1, Raylib.GetRenderWidth()), Math.Max(1, Raylib.GetRenderHeight()));

    /// <summary>
    /// Plays until the window is closed or the game quits, at most as many frames a second as the display shows. A frame that would
    /// change nothing on the screen is not shown, so that a screen at rest costs next to nothing. The game does not run in the
    /// background: it pauses while its window is minimised or has lost the focus.
    /// </summary>
    /// <param name="shown">Runs after each frame that reaches the screen.</param>
    public void Run(Game game, Action? shown = null)
    {
        using var input = new WindowInput(game.Events);
        using var speakers = new Speakers();
        var (paused, focusedOnce) = (false, false);
        var rate = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
        var shortestFrame = TimeSpan.FromSeconds(1.0 / (rate > 0 ? rate : UsualRefreshRate));
        var shownAt = 0L;

        // How long putting the last frame left over on the screen took, most of it waiting for its last pixels.
        var lastShowing = TimeSpan.Zero;
        while (!Raylib.WindowShouldClose() && !Device.QuitRequested)
        {
            var started = Stopwatch.GetTimestamp();

            // Only a focus once had counts as lost: a desktop without a window manager may never give the window any.
            focusedOnce |= Raylib.IsWindowFocused();
            if (paused != (Raylib.IsWindowMinimized() || (focusedOnce && !Raylib.IsWindowFocused())))
            {
                paused = !paused;
                Stage.Screen?.PauseChanged();
            }

            speakers.Pause(paused);
            if (!paused)
            {
                game.Frame();
                var rested = Stopwatch.GetElapsedTime(shownAt) >= LongestRest;
                if (Draw(evenIfSame: rested, PutLeftOverOnScreen) && Finish(whole: rested))
                {
                    shown?.Invoke();
                    shownAt = Stopwatch.GetTimestamp();
                }
            }

            // A frame that has time to spare is put on the screen before the rest, rather than a frame late.
            if (Stopwatch.GetElapsedTime(started) + lastShowing < shortestFrame) PutLeftOverOnScreen();
            if (shortestFrame - Stopwatch.GetElapsedTime(started) is { Ticks: > 0 } spare) Thread.Sleep(spare);
            input.Poll();
        }

        void PutLeftOverOnScreen()
        {
            var showing = Stopwatch.GetTimestamp();
            if (!ShowLeftOver()) return;
            lastShowing = Stopwatch.GetElapsedTime(showing);
            shown?.Invoke();
            shownAt = Stopwatch.GetTimestamp();
        }
    }

    /// <summary>
    /// Draws and shows the frame that the game last ran. A 3D scene's frame without a graphics card reaches the screen at the next
    /// call, or at the next <see cref="Capture"/>; see <see cref="Finish"/>.
    /// </summary>
    public void Present()
    {
        Draw(beforeWindow: () => ShowLeftOver());
        Finish(whole: false);
        if (listening is null) Raylib.PollInputEvents();
        else listening.Poll();
    }

    /// <summary>
    /// From now on, <see cref="Present"/> passes the window's own mouse and keyboard to the game, as <see cref="Run"/> does.
    /// </summary>
    public void Listen(InputQueue events) => listening ??= new WindowInput(events);

    /// <summary>Draws the frame that the game last ran and returns its pixels.</summary>
    public unsafe Bitmap Capture()
    {
        ShowLeftOver();
        Draw();
        var bitmap = new Bitmap(Pixels.Width, Pixels.Height);
        var pixels = Rlgl.ReadScreenPixels(bitmap.Width, bitmap.Height);
        new ReadOnlySpan<byte>(pixels, bitmap.Bytes.Length).CopyTo(bitmap.Bytes);
        Raylib.MemFree(pixels);
        return bitmap;
    }

    public void Dispose()
    {
        listening?.Dispose();
        world.Dispose();
        gui.Dispose();
        textures.Dispose();
        Graphics.Close();
    }

    /// <summary>
    /// Puts the frame just drawn on the screen, or leaves it to be put there once the game has run the next one and handed its
    /// scene to software OpenGL: that is still filling in the last pixels of a 3D scene's frame, its edge filter and its GUI pass,
    /// which the screen would wait for with nothing else to do, while the next frame's play needs no OpenGL and its scene goes
    /// into a picture of its own. The frame reaches the screen that much later, and a frame that takes longer than the display's
    /// rate takes that much less.
    /// </summary>
    /// <returns>Whether the frame is on the screen now.</returns>
    private bool Finish(bool whole)
    {
        if (flat || !Gl.IsSoftware)
        {
            Show(whole);
            return true;
        }
        leftOver = true;
        return false;
    }

    /// <summary>Puts a frame that <see cref="Finish"/> left in the back buffer on the screen.</summary>
    /// <returns>Whether there was one.</returns>
    private bool ShowLeftOver()
    {
        if (!leftOver) return false;
        leftOver = false;
        Show(whole: false);
        return true;
    }

    /// <summary>
    /// Puts the frame just drawn on the screen. A flat screen's frame changes only some of the window, and where the system can,
    /// only those parts are shown, leaving the back buffer holding the whole frame for the next.
    /// </summary>
    /// <param name="whole">Shows the whole window even where only parts of it changed.</param>
    private void Show(bool whole)
    {
        var (width, height) = Pixels;
        if (front is not null && flat)
        {
            front.Show(gui.Changed is { } parts && !whole ? parts : [new Rect(0, 0, width, height)], width, height);
            return;
        }

        Raylib.SwapScreenBuffer();
        gui.WindowLost();
    }

    /// <summary>Draws the frame that the game last ran.</summary>
    /// <param name="evenIfSame">Draws it even where it shows exactly what the window shows already.</param>
    /// <param name="beforeWindow">Runs once the scene is drawn into its own picture, before anything is drawn into the window.</param>
    /// <returns>Whether the frame was drawn; a frame left undrawn leaves the window's picture as it is.</returns>
    private bool Draw(bool evenIfSame = true, Action? beforeWindow = null)
    {
        var (width, height) = Pixels;
        Rlgl.Viewport(0, 0, width, height);
        DrawCounts.Restart();
        var sceneShown = world.Draw(Stage.Scene, width, height);

        // The GUI pass is laid out while software OpenGL is still filling in the scene's picture, before it is needed.
        gui.Prepare(Gui.Drawn, width, height);
        beforeWindow?.Invoke();
        world.Show();
        Counts = DrawCounts.Now;

        // A scene's picture covers every pixel of the window, and so does a flat screen's layer: clearing the window first would
        // cost a pass over them all for nothing, and would wipe the parts of the back buffer that a flat frame keeps.
        var drawn = gui.Draw(overScene: sceneShown, evenIfSame);
        flat = !sceneShown;
        if (shown != Stage.Scene) textures.Drop(framesUnused: 1);
        shown = Stage.Scene;
        textures.EndFrame();
        return drawn;
    }

    private static unsafe void SetIcon(Bitmap icon)
    {
        fixed (Rgba* pixels = icon.Pixels)
        {
            Raylib.SetWindowIcon(new Image
            {
                Data = pixels,
                Width = icon.Width,
                Height = icon.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }
}
