using Raylib_cs;

namespace Torvanel.Engine.Desktop;

/// <summary>
/// Draws a GUI pass at the window's real pixel density. Over an empty window the pass is kept from one frame to the next, and a
/// frame redraws only the part of it where something differs from the frame before: without a graphics card, repainting a whole
/// screen of panels costs more than the rest of the frame. It is kept in the window itself where the window keeps its pixels, and
/// otherwise in a layer of its own that is copied into the window.
/// </summary>
/// <param name="windowKept">
/// The window's back buffer keeps its pixels from one frame to the next, as when it is shown without a swap.
/// </param>
internal sealed unsafe class GuiRenderer(TextureCache textures, bool windowKept) : IDisposable
{
    private const int TextMargin = 3;
    private const int MostLayoutsKept = 4000;

    /// <summary>Each changed area is drawn in a pass of its own; beyond this many, one area holds them all.</summary>
    private const int MostChangedAreas = 8;

    private readonly Dictionary<(string, int, float, HanScript), TextLayout> layouts = [];
    private readonly List<Rect> changed = [];
    private List<Sprite> sprites = [], lastSprites = [];
    private Surface? layer;

    /// <summary>Whether the layer, or the window where the pass is kept in it, holds the last pass as it was drawn.</summary>
    private bool holds;

    private Vector2 windowScale;
    private (int Width, int Height) size, keptSize;
    private Rect clip;
    private bool blending;

    /// <summary>
    /// The areas of the window, in its pixels from the top left, that the last <see cref="Draw"/> changed, where the rest of it
    /// held the pass already; null where the whole window changed.
    /// </summary>
    public IReadOnlyList<Rect>? Changed { get; private set; }

    /// <summary>Lays a GUI pass out in window pixels, ready for <see cref="Draw"/>, painting the labels that are new.</summary>
    public void Prepare(IReadOnlyList<GuiItem> items, int pixelWidth, int pixelHeight)
    {
        windowScale = new Vector2((float)pixelWidth / Screen.Width, (float)pixelHeight / Screen.Height);
        size = (pixelWidth, pixelHeight);
        (sprites, lastSprites) = (lastSprites, sprites);
        sprites.Clear();
        textures.PaintAheadForGui(PicturesShown(items));
        foreach (var item in items) Add(item);
    }

    /// <summary>Draws the pass that <see cref="Prepare"/> laid out.</summary>
    /// <param name="overScene">The window already holds a picture of the scene, so the whole pass is drawn over it.</param>
    /// <param name="evenIfSame">Puts the pass in the window even when nothing in it has changed.</param>
    /// <returns>Whether the window now holds the pass; without a change and <paramref name="evenIfSame"/> it is left as it was.</returns>
    public bool Draw(bool overScene, bool evenIfSame = true)
    {
        Changed = null;
        var (pixelWidth, pixelHeight) = size;
        if (overScene)
        {
            holds = false;
            Render(new Rect(0, 0, pixelWidth, pixelHeight), cleared: false);
            return true;
        }

        // A window of a new size comes with new buffers, whatever they hold.
        if (windowKept && keptSize != size) (keptSize, holds) = (size, false);
        if (!windowKept && (layer is null || layer.Width != pixelWidth || layer.Height != pixelHeight))
        {
            layer?.Dispose();
            (layer, holds) = (new Surface(pixelWidth, pixelHeight, samples: 0), false);
        }

        changed.Clear();
        if (holds) FindChanges();
        else changed.Add(new Rect(0, 0, pixelWidth, pixelHeight));
        if (changed.Count == 0 && !evenIfSame) return false;

        if (windowKept) Changed = holds ? changed : null;
        if (layer is null) Rlgl.DisableFramebuffer();
        else if (changed.Count > 0) layer.Bind();
        foreach (var area in changed) Render(area, cleared: true);

        layer?.CopyTo(framebuffer: 0);
        holds = true;
        return true;
    }

    /// <summary>Says that the window no longer holds the last pass, as after a swap.</summary>
    public void WindowLost()
    {
        if (windowKept) holds = false;
    }

    public void Dispose() => layer?.Dispose();

    /// <summary>
    /// Finds the pixels that the last frame and this one may draw differently: under each sprite that is not the same, or, where
    /// the passes differ in length, under everything between the parts that they share at either end.
    /// </summary>
    private void FindChanges()
    {
        var (now, before) = (sprites.Count, lastSprites.Count);
        if (now == before)
        {
            for (var index = 0; index < now; index++)
            {
                if (!sprites[index].IsSameAs(lastSprites[index])) Mark(sprites[index].Pixels, lastSprites[index].Pixels);
            }

            return;
        }

        var same = 0;
        while (same < Math.Min(now, before) && sprites[same].IsSameAs(lastSprites[same])) same++;
        var sameAfter = 0;
        while (sameAfter < Math.Min(now, before) - same && sprites[now - 1 - sameAfter].IsSameAs(lastSprites[before - 1 - sameAfter]))
            sameAfter++;
        for (var index = same; index < now - sameAfter; index++) Mark(sprites[index].Pixels, default);
        for (var index = same; index < before - sameAfter; index++) Mark(lastSprites[index].Pixels, default);
    }

    /// <summary>Adds the pixels of a change, merged with any area that they overlap, so that no pixel is drawn twice.</summary>
    private void Mark(Rect now, Rect before)
    {
        var area = Union(now, before);
        for (var index = changed.Count - 1; index >= 0; index--)
        {
            if (changed[index].Intersect(area).IsEmpty) continue;
            area = Union(area, changed[index]);
            changed.RemoveAt(index);
            index = changed.Count;
        }

        if (changed.Count >= MostChangedAreas)
        {
            area = changed.Aggregate(area, Union);
            changed.Clear();
        }

        changed.Add(area);
    }

    /// <summary>
    /// Draws every sprite that reaches into an area, cut to it. What lies under an opaque sprite that covers the whole area, such
    /// as a 3D preview that is drawn afresh every frame, is hidden: drawing starts from the topmost such sprite, without blending,
    /// which leaves its pixels as they are.
    /// </summary>
    /// <param name="cleared">Clears the area to the window's black first.</param>
    private void Render(Rect area, bool cleared)
    {
        var cover = sprites.Count - 1;
        while (cover >= 0 && !(sprites[cover].Opaque && sprites[cover].Pixels.Intersect(area) == area)) cover--;

        Begin();
        if (cleared && cover < 0)
        {
            Clip(area);
            Rlgl.ClearColor(0, 0, 0, 255);
            Gl.Clear(Gl.ColorBit);
        }

        for (var index = Math.Max(cover, 0); index < sprites.Count; index++)
        {
            var sprite = sprites[index];
            var cut = sprite.Scissor.Intersect(area);
            if (sprite.Pixels.Intersect(area).IsEmpty || cut.IsEmpty) continue;
            Clip(cut);
            Blend(sprite.Blended && index != cover);
            Quad(sprite);
        }

        End();
    }

    private void Begin()
    {
        Rlgl.Viewport(0, 0, size.Width, size.Height);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, size.Width, size.Height, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableScissorTest();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        (clip, blending) = (default, true);
    }

    private static void End()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.DisableScissorTest();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>The pictures of a pass that are drawn, each with the real pixels per logical unit that it is painted at.</summary>
    private List<(Picture, Vector2)> PicturesShown(IReadOnlyList<GuiItem> items)
    {
        var shown = new List<(Picture, Vector2)>();
        foreach (var item in items)
        {
            if (item.Kind is not (GuiItemKind.Picture or GuiItemKind.OpaquePicture)) continue;
            if (!IsShown(item, out var matrix, out var scissor)) continue;
            if (PaintedSize(item, matrix, scissor) is { } pixelsPerUnit) shown.Add((item.Picture!, pixelsPerUnit));
        }

        return shown;
    }

    private bool IsShown(in GuiItem item, out Matrix3x2 matrix, out Rect scissor)
    {
        (matrix, scissor) = (default, default);
        if (item.Color.A <= 0 || item.Clip.IsEmpty) return false;
        matrix = item.Matrix * Matrix3x2.CreateScale(windowScale);
        scissor = Snap(item.Clip.Bounds(Matrix3x2.CreateScale(windowScale)));
        return true;
    }

    /// <summary>The real pixels per logical unit that a picture is painted at; null where none of it is inside the scissor.</summary>
    private Vector2? PaintedSize(in GuiItem item, Matrix3x2 matrix, Rect scissor)
    {
        var picture = item.Picture!;
        if (item.Rect.Bounds(matrix).Intersect(scissor).IsEmpty) return null;
        var stretch = Vector2.Abs(item.Rect.Size) * ScaleOf(item.Matrix) / new Vector2(picture.Width, picture.Height);
        return windowScale * PaintScale(stretch);
    }

    private void Add(in GuiItem item)
    {
        if (!IsShown(item, out var matrix, out var scissor)) return;
        switch (item.Kind)
        {
            case GuiItemKind.Picture or GuiItemKind.OpaquePicture:
                AddPicture(item, matrix, scissor);
                break;
            case GuiItemKind.Label:
                AddLabel(item, matrix, scissor);
                break;
            case GuiItemKind.Fill:
                Add(Rlgl.GetTextureIdDefault(), entry: null, item.Rect, matrix, item.Color, blended: true, scissor);
                break;
        }
    }

    private void AddPicture(in GuiItem item, Matrix3x2 matrix, Rect scissor)
    {
        var picture = item.Picture!;
        if (PaintedSize(item, matrix, scissor) is not { } pixelsPerUnit) return;
        var entry = textures.ForGui(picture, pixelsPerUnit);

        // Without a graphics card blending costs as much as the rest of a pixel, which adds up over a backdrop.
        var isBackdrop = entry.IsOpaque && item.Color.A >= 1 && picture.Width >= Screen.Width / 2;
        var blended = item.Kind == GuiItemKind.Picture && !isBackdrop;
        Add(entry.Texture.Id, entry, item.Rect, matrix, item.Color, blended, scissor, redrawn: picture is RenderTexture);
    }

    /// <summary>Steps of half an octave, so that a picture that grows smoothly is repainted only a few times.</summary>
    private static float PaintScale(Vector2 stretch)
    {
        var (least, most) = (MathF.Min(stretch.X, stretch.Y), MathF.Max(stretch.X, stretch.Y));
        var uniform = Math.Clamp(Math.Clamp(1, least, MathF.Max(least, most)), 0.125f, 4);
        return MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(uniform) - 0.2f) / 2);
    }

    private void AddLabel(in GuiItem item, Matrix3x2 matrix, Rect scissor)
    {
        if (layouts.Count > MostLayoutsKept) layouts.Clear();
        var key = (item.Text, item.FontSize, item.WordWrap ? item.Rect.Width : -1, Gui.Script);
        if (!layouts.TryGetValue(key, out var layout)) layouts[key] = layout = item.Layout();

        var place = item.Place(layout);
        var scale = ScaleOf(matrix);
        if (layout.Width <= 0 || scale.X <= 0 || scale.Y <= 0 || place.Bounds(matrix).Intersect(scissor).IsEmpty) return;

        var alignX = item.Anchor.X;
        var entry = textures.ForGui((key, alignX, scale), () => Fonts.Paint(layout, alignX, scale, TextMargin));
        var corner = place.Position - new Vector2(TextMargin) / scale;
        var rect = new Rect(corner.X, corner.Y, entry.Texture.Width / scale.X, entry.Texture.Height / scale.Y);
        Add(entry.Texture.Id, entry, rect, matrix, item.Color, blended: true, scissor);
    }

    private void Add(
        uint texture, TextureCache.Entry? entry, Rect rect, Matrix3x2 matrix, Color color, bool blended, Rect scissor, bool redrawn = false)
    {
        // Upright edges fall on whole pixels: pictures stay sharp and slices meet without a seam.
        var upright = MathF.Abs(matrix.M12) < 1e-4f && MathF.Abs(matrix.M21) < 1e-4f;
        Vector2 Corner(Vector2 uv) => Vector2.Transform(rect.Position + uv * rect.Size, matrix) is var point
            && upright ? Snap(point) : point;
        var corners = new Corners(Corner(Corners.Uv[0]), Corner(Corners.Uv[1]), Corner(Corners.Uv[2]), Corner(Corners.Uv[3]));

        var alpha = Math.Min(color.A, 1);
        var tint = Rgba.From(new Color(color.R * alpha, color.G * alpha, color.B * alpha, alpha));
        var pixels = Outside(corners, upright).Intersect(scissor);

        // An upright quad covers the whole pixels between its corners, and the plain white texture is opaque.
        var opaque = upright && tint.A == 255 && (entry?.IsOpaque ?? true);
        if (!pixels.IsEmpty) sprites.Add(new Sprite(texture, entry, corners, tint, blended, scissor, pixels, redrawn, opaque));
    }

    /// <summary>
    /// Whole pixels that hold every pixel that a quad can touch: those between the corners of an upright one, which lie on whole
    /// pixels, and a pixel more all round for any other.
    /// </summary>
    private static Rect Outside(in Corners corners, bool upright)
    {
        var least = Vector2.Min(Vector2.Min(corners.A, corners.B), Vector2.Min(corners.C, corners.D));
        var most = Vector2.Max(Vector2.Max(corners.A, corners.B), Vector2.Max(corners.C, corners.D));
        var margin = upright ? 0 : 1;
        return Rect.Between(
            new Vector2(MathF.Floor(least.X) - margin, MathF.Floor(least.Y) - margin),
            new Vector2(MathF.Ceiling(most.X) + margin, MathF.Ceiling(most.Y) + margin));
    }

    private void Clip(Rect pixels)
    {
        if (pixels == clip) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.Scissor((int)pixels.X, size.Height - (int)pixels.Bottom, (int)pixels.Width, (int)pixels.Height);
        clip = pixels;
    }

    private void Blend(bool wanted)
    {
        if (wanted == blending) return;
        Rlgl.DrawRenderBatchActive();
        if (wanted) Rlgl.EnableColorBlend();
        else Rlgl.DisableColorBlend();
        blending = wanted;
    }

    private static void Quad(in Sprite sprite)
    {
        Rlgl.SetTexture(sprite.Texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(sprite.Tint.R, sprite.Tint.G, sprite.Tint.B, sprite.Tint.A);
        var (uvs, corners) = (Corners.Uv, sprite.Corners);
        Vertex(uvs[0], corners.A);
        Vertex(uvs[1], corners.B);
        Vertex(uvs[2], corners.C);
        Vertex(uvs[3], corners.D);

        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Vertex(Vector2 uv, Vector2 point)
    {
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(point.X, point.Y);
    }

    private static Rect Union(Rect a, Rect b) => a.IsEmpty ? b : b.IsEmpty ? a : Rect.Between(
        Vector2.Min(a.Position, b.Position), Vector2.Max(a.Position + a.Size, b.Position + b.Size));

    private static Vector2 ScaleOf(Matrix3x2 matrix) =>
        new(MathF.Round(float.Hypot(matrix.M11, matrix.M12), 4), MathF.Round(float.Hypot(matrix.M21, matrix.M22), 4));

    /// <summary>Rounds a little off the half, where so many centred things land that float error would decide.</summary>
    private static Vector2 Snap(Vector2 point) => new(MathF.Floor(point.X + 0.53f), MathF.Floor(point.Y + 0.53f));

    private static Rect Snap(Rect rect) => Rect.Between(Snap(rect.Position), Snap(rect.Position + rect.Size));

    /// <summary>A quad's corners in window pixels: down the left side, then up the right.</summary>
    private readonly record struct Corners(Vector2 A, Vector2 B, Vector2 C, Vector2 D)
    {
        /// <summary>Where each corner takes its colour from.</summary>
        public static readonly Vector2[] Uv = [Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX];
    }

    /// <summary>One textured quad of the pass, in window pixels.</summary>
    /// <param name="Entry">Null for the plain white texture. Compared as an object: a new upload is a new entry.</param>
    /// <param name="Pixels">Every pixel that it may touch, within its scissor.</param>
    /// <param name="Redrawn">Shows a picture that a camera may have drawn afresh, so it counts as changed every frame.</param>
    /// <param name="Opaque">Covers every one of its <paramref name="Pixels"/> with an opaque colour.</param>
    private readonly record struct Sprite(uint Texture, TextureCache.Entry? Entry, Corners Corners, Rgba Tint, bool Blended,
        Rect Scissor, Rect Pixels, bool Redrawn, bool Opaque)
    {
        public bool IsSameAs(in Sprite other) => !Redrawn && !other.Redrawn && Equals(other);
    }
}
