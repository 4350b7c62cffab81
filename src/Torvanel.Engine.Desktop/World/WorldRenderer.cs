using Raylib_cs;

namespace Torvanel.Engine.Desktop;

/// <summary>
/// Draws a scene's cameras. Each picture is put together offscreen, with premultiplied alpha, and then copied to the window or
/// into a render texture with its edges smoothed.
/// </summary>
internal sealed unsafe class WorldRenderer : IRenderDevice, IDisposable
{
    private const int Samples = 4;
    private const int FramesBetweenSweeps = 1800;

    /// <summary>Frames of a new scene after which what it built and let go of on its way to the screen is handed back.</summary>
    private const int FramesToSettle = 30;

    /// <summary>Without a graphics card, larger pictures get an edge filter instead of multisampling.</summary>
    private const int MostPixelsMultisampledInSoftware = 1600 * 900;

    /// <summary>What tells a camera's second surface from its first.</summary>
    private const string Spare = " spare";

    private readonly TextureCache textures;
    private readonly ScreenTriangle triangle = new();
    private readonly ViewPainter painter;
    private readonly Filters filters;
    private readonly uint targetFramebuffer = Rlgl.LoadFramebuffer();

    private readonly GpuCache<(string Use, int Width, int Height, int Samples), Surface> surfaces =
        new(key => new Surface(key.Width, key.Height, key.Samples));

    private readonly GpuCache<Camera, StillPicture> stills = new(_ => new StillPicture());

    /// <summary>The surface that already holds a camera's kept still layers, ready for its next frame, if one does.</summary>
    private (Camera Camera, (string Use, int Width, int Height, int Samples) Key)? restoredAhead;

    private Surface? forWindow;
    private Scene? lastScene;
    private (int Width, int Height) lastSize;
    private int frames;
    private int framesInScene;
    private bool runningScripts;

    public WorldRenderer(TextureCache textures)
    {
        this.textures = textures;
        if (Gl.IsSoftware) NativeHeap.KeepFreedMemory();
        var samplers = new Samplers();
        painter = new ViewPainter(textures, samplers, triangle);
        filters = new Filters(samplers, triangle);
        RenderTexture.Device = this;
    }

    /// <summary>
    /// Draws a scene's render textures and puts together its picture for the window, which <see cref="Show"/> then puts there. A
    /// scene without a camera leaves the window as it is.
    /// </summary>
    /// <returns>Whether a camera draws into the window.</returns>
    public bool Draw(Scene scene, int pixelWidth, int pixelHeight)
    {
        forWindow = null;
        Tidy(scene, (pixelWidth, pixelHeight));
        var byTarget = scene.Shown<Camera>().OrderBy(camera => camera.Depth).ToLookup(camera => camera.Target);
        if (byTarget.Count == 0) return false;

        // Render textures that are redrawn every frame keep up with the window's pixel density.
        var density = MathF.Max((float)pixelWidth / Screen.Width, (float)pixelHeight / Screen.Height);
        foreach (var cameras in byTarget)
        {
            if (cameras.Key is { } target) DrawInto(target, MathF.Max(target.Density, density), scene, [.. cameras]);
        }

        if (byTarget.Contains(null))
        {
            forWindow = Compose("window", pixelWidth, pixelHeight, scene, [.. byTarget[null]]);

            // Software OpenGL fills the picture in on its own threads while this one gets on with what comes before showing it.
            if (Gl.IsSoftware) Gl.Flush();
        }
        Restore();
        return forWindow is not null;
    }

    /// <summary>Puts the picture that <see cref="Draw"/> put together into the window, with its edges smoothed.</summary>
    public void Show()
    {
        if (forWindow is null) return;
        Prepare();
        Deliver(forWindow, framebuffer: 0);

        // The edge filter's pixels are filled in on software OpenGL's threads while this one draws the GUI pass over them.
        if (Gl.IsSoftware) Gl.Flush();
        Restore();
        forWindow = null;
    }

    public void Render(Camera camera)
    {
        if (camera is not { Target: { } target, Node.Scene: { } scene }) return;
        DrawInto(target, target.Density, scene, [camera]);
        Restore();
    }

    public Bitmap Read(RenderTexture texture)
    {
        var bitmap = new Bitmap(texture.Width * texture.Density, texture.Height * texture.Density);
        Prepare();
        surfaces[("read", bitmap.Width, bitmap.Height, 0)].Bind();
        filters.Copy(textures.ForModel(texture).Id);
        fixed (Rgba* pixels = bitmap.Pixels) Gl.ReadPixels(0, 0, bitmap.Width, bitmap.Height, Gl.Rgba, Gl.UnsignedByte, pixels);
        Restore();

        foreach (ref var pixel in bitmap.Pixels.AsSpan())
        {
            float alpha = pixel.A;
            if (pixel.A is > 0 and < 255) pixel = Rgba.From(new Color(pixel.R / alpha, pixel.G / alpha, pixel.B / alpha, alpha / 255));
        }
        return bitmap;
    }

    public void Dispose()
    {
        RenderTexture.Device = null;
        surfaces.Dispose();
        stills.Dispose();
        filters.Dispose();
        painter.Dispose();
        triangle.Dispose();
    }

    private void Tidy(Scene scene, (int, int) size)
    {
        if (scene != lastScene) painter.Meshes.Dispose();
        if (scene != lastScene || size != lastSize)
        {
            restoredAhead = null;
            surfaces.Dispose();
            stills.Dispose();
        }

        if (scene != lastScene && lastScene is not null) LetGoOfLastScene();
        if (frames == 1) WarmUp();
        framesInScene = scene == lastScene ? framesInScene + 1 : 0;
        if (framesInScene == FramesToSettle) NativeHeap.GiveBackFreedMemory();
        (lastScene, lastSize) = (scene, size);
        if (++frames % FramesBetweenSweeps != 0) return;
        painter.Meshes.Sweep();
        surfaces.Sweep();
        stills.Sweep();
    }

    /// <summary>
    /// A scene that has been left is garbage, much of it large and long-lived, which the collector would otherwise keep until it
    /// next looks at old objects: collect it, with the room that the collector keeps free for what comes next, and hand back what
    /// its meshes freed. It takes some tens of milliseconds, in the new scene's first frame, which is long anyway; left to the
    /// background, the collector kept a hundred megabytes or so that it no longer used.
    /// </summary>
    private static void LetGoOfLastScene()
    {
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.GiveBackFreedMemory();
    }

    /// <summary>
    /// Once the first frame is on the screen, gets ready for the first 3D scene, which is usually the stable: its clouds are
    /// painted in the background and software OpenGL compiles its mipmap pass.
    /// </summary>
    private static void WarmUp()
    {
        SkyPainter.PaintAhead();
        TextureCache.WarmUp();
    }

    private void DrawInto(RenderTexture target, float density, Scene scene, Camera[] cameras)
    {
        var surface = Compose("texture", (int)(target.Width * density), (int)(target.Height * density), scene, cameras);
        var opaque = CoversAll(cameras, surface.Width, surface.Height);
        Surface.Attach(targetFramebuffer, textures.ForTarget(target, surface.Width, surface.Height, opaque).Id);

        // A lone camera with a scissor changes only its part of the picture, and the rest of the texture keeps what it held.
        var part = cameras is [{ Scissor: { } scissor } camera]
            ? Drawn(PixelsOf(camera.Viewport, surface.Width, surface.Height), scissor)
            : (0, 0, surface.Width, surface.Height);
        Deliver(surface, targetFramebuffer, part);
    }

    private Surface Compose(string use, int width, int height, Scene scene, Camera[] cameras)
    {
        var areas = Array.ConvertAll(cameras, camera => PixelsOf(camera.Viewport, width, height));
        var views = cameras.Zip(areas, (camera, area) => new View(camera, scene, (float)area.Width / area.Height)).ToArray();
        foreach (var view in views) RunScripts(scene, view);

        Prepare();
        var multisampled = !Gl.IsSoftware || (cameras[0].FineEdges && width * height <= MostPixelsMultisampledInSoftware);
        var samples = multisampled ? Samples : 0;

        // Drawing from here on may use any surface, so a restoration made ahead holds only if nothing has drawn since.
        var ahead = restoredAhead;
        restoredAhead = null;
        var steady = cameras is [{ StillLayers: not 0, Backdrop: not Backdrop.Keep, Scissor: null }] && areas[0] == (0, 0, width, height);
        var key = (use, width, height, samples);
        if (steady && ahead is { } made && made.Camera == cameras[0] && (made.Key.Width, made.Key.Height, made.Key.Samples) ==
            (width, height, samples) && made.Key.Use.StartsWith(use, StringComparison.Ordinal)) key = made.Key;
        else ahead = null;
        var surface = surfaces[key];
        surface.Bind();
        if (cameras[0].Backdrop == Backdrop.Keep || areas[0] != (0, 0, width, height)) Clear(Color.Clear, Gl.ColorBit);

        foreach (var (view, area) in views.Zip(areas))
        {
            var drawn = Drawn(area, view.Camera.Scissor);
            var clipped = drawn.Width < width || drawn.Height < height;
            if (view.Camera is { StillLayers: not 0, Backdrop: not Backdrop.Keep })
            {
                var still = stills[view.Camera];
                var redrawn = still.Needs(view, area, width, height, samples);
                if (redrawn) Paint(still.Surface, scene, view, area, drawn, clipped, Share.Still);
                if (redrawn || ahead is null) still.Surface.CopyTo(surface, drawn);
                Paint(surface, scene, view, area, drawn, clipped, Share.Rest, clear: false);
                if (steady && !redrawn) RestoreAhead(still, view.Camera, key, drawn);
            }
            else Paint(surface, scene, view, area, drawn, clipped, Share.All);
            if (view.Camera.Blur is { } blur) Soften(surface, blur);
        }
        return surface;
    }

    /// <summary>
    /// Copies a camera's kept still layers into the other of its two surfaces, ready for the next frame, while software OpenGL's
    /// threads fill this frame's moving things in: where the view stays as it is, the next frame then starts from that surface
    /// at once, instead of with a copy on this thread before anything can be drawn.
    /// </summary>
    private void RestoreAhead(StillPicture still, Camera camera, (string Use, int Width, int Height, int Samples) key,
        (int X, int Y, int Width, int Height) drawn)
    {
        if (Gl.IsSoftware) Gl.Flush();
        var other = key.Use.EndsWith(Spare, StringComparison.Ordinal) ? key with { Use = key.Use[..^Spare.Length] }
            : key with { Use = key.Use + Spare };
        still.Surface.CopyTo(surfaces[other], drawn);
        restoredAhead = (camera, other);
    }

    /// <param name="drawn">The part of the viewport that is drawn, in pixels.</param>
    private void Paint(Surface surface, Scene scene, View view, (int X, int Y, int Width, int Height) area,
        (int X, int Y, int Width, int Height) drawn, bool clipped, Share share, bool clear = true)
    {
        surface.Bind();
        Rlgl.Viewport(area.X, area.Y, area.Width, area.Height);
        Rlgl.Scissor(drawn.X, drawn.Y, drawn.Width, drawn.Height);
        if (clipped) Rlgl.EnableScissorTest();
        if (clear) Clear(EmptyColor(view), view.Camera.Backdrop == Backdrop.Keep ? Gl.DepthBit : Gl.ColorBit | Gl.DepthBit);
        painter.Draw(scene, view, area, drawn, clipped, share);
        Rlgl.DisableScissorTest();
    }

    /// <summary>The pixels of a viewport that its camera's scissor leaves to be drawn, counted from the bottom as OpenGL counts.</summary>
    private static (int X, int Y, int Width, int Height) Drawn((int X, int Y, int Width, int Height) area, Rect? scissor)
    {
        if (scissor is not { } part) return area;
        part = part.Intersect(new Rect(0, 0, 1, 1));
        var (left, right) = ((int)MathF.Floor(part.X * area.Width), (int)MathF.Ceiling(part.Right * area.Width));
        var (low, high) = ((int)MathF.Floor((1 - part.Bottom) * area.Height), (int)MathF.Ceiling((1 - part.Y) * area.Height));
        return (area.X + left, area.Y + low, Math.Max(0, right - left), Math.Max(0, high - low));
    }

    /// <summary>Cameras that the scripts render from here run no scripts, so two mirrors do not chase each other.</summary>
    private void RunScripts(Scene scene, View view)
    {
        if (runningScripts) return;
        runningScripts = true;
        foreach (var script in scene.Shown<Script>())
        {
            if (script.Node.Attached<Model>() is not { Enabled: true } model || !view.Shows(script.Node)) continue;
            if (view.Sees(model.Bounds.Transformed(script.Node.Matrix))) script.BeforeDraw(view.Camera);
        }
        runningScripts = false;
    }

    private void Soften(Surface surface, Blur blur)
    {
        var (width, height) = (Math.Max(1, surface.Width >> blur.Halvings), Math.Max(1, surface.Height >> blur.Halvings));
        var (first, second) = (surfaces[("blur", width, height, 0)], surfaces[("blur back", width, height, 0)]);
        var sharp = surface.Resolve();
        first.Bind();
        filters.Copy(sharp);
        for (var pass = 0; pass < blur.Passes; pass++)
        {
            second.Bind();
            filters.Blur(first.Resolve(), new Vector2(0, blur.Radius / height));
            first.Bind();
            filters.Blur(second.Resolve(), new Vector2(blur.Radius / width, 0));
        }
        surface.Bind();
        filters.Copy(first.Resolve());
    }

    /// <param name="framebuffer">0 for the window. A texture gets its top row first, like any other picture.</param>
    /// <param name="part">The pixels to deliver, counted from the bottom of the surface; all of them when null.</param>
    private void Deliver(Surface surface, uint framebuffer, (int X, int Y, int Width, int Height)? part = null)
    {
        // Multisamples resolve straight into the window, or turned over into the texture, which saves a pass over every pixel.
        if (surface.IsMultisampled)
        {
            surface.CopyTo(framebuffer, upsideDown: framebuffer != 0);
            return;
        }

        var picture = surface.Resolve();
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, surface.Width, surface.Height);
        var whole = part is null || part == (0, 0, surface.Width, surface.Height);
        if (!whole && part is var (x, y, width, height))
        {
            // The texture is turned over, so the part's rows are counted from its top.
            Rlgl.Scissor(x, framebuffer != 0 ? surface.Height - y - height : y, width, height);
            Rlgl.EnableScissorTest();
        }
        filters.Smooth(picture, surface.Width, surface.Height, upsideDown: framebuffer != 0);
        Rlgl.DisableScissorTest();
    }

    private static (int X, int Y, int Width, int Height) PixelsOf(Rect share, int width, int height) => (
        (int)MathF.Round(share.X * width), (int)MathF.Round((1 - share.Bottom) * height),
        Math.Max(1, (int)MathF.Round(share.Width * width)), Math.Max(1, (int)MathF.Round(share.Height * height)));

    /// <summary>
    /// Whether cameras' picture covers every pixel with an opaque colour: the first clears all of it to one, and none after it
    /// clears any part to one that is see-through. What is drawn over an opaque pixel leaves it opaque.
    /// </summary>
    private static bool CoversAll(Camera[] cameras, int width, int height) =>
        cameras[0] is { Backdrop: not Backdrop.Keep, Scissor: null } first
        && PixelsOf(first.Viewport, width, height) == (0, 0, width, height)
        && cameras.All(camera => camera.Backdrop is Backdrop.Sky or Backdrop.Keep || camera.Background.A >= 1);

    /// <summary>What shows where nothing is drawn. Below the horizon the sky is all haze, so only the rest of it needs painting.</summary>
    private static Color EmptyColor(View view) =>
        view.Camera.Backdrop == Backdrop.Sky ? view.Air.Haze with { A = 1 } : view.Camera.Background;

    private static void Clear(Color color, int buffers)
    {
        var fill = Rgba.From(color * new Color(color.A, color.A, color.A));
        Rlgl.ClearColor(fill.R, fill.G, fill.B, fill.A);
        Gl.Clear(buffers);
    }

    private static void Prepare()
    {
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableColorBlend();
        Rlgl.DisableBackfaceCulling();
    }

    private static void Restore()
    {
        Samplers.Unbind();
        Rlgl.ActiveTextureSlot(0);
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.DisableFramebuffer();
        Rlgl.EnableColorBlend();
    }
}
