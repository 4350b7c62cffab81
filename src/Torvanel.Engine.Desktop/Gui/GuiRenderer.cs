using Raylib_cs;

namespace Torvanel.Engine.Desktop;

/// <summary>Draws a GUI pass at the window's real pixel density.</summary>
internal sealed class GuiRenderer(TextureCache textures)
{
    private const int TextMargin = 3;
    private const int MostLayoutsKept = 4000;

    private readonly Dictionary<(string, int, float, HanScript), TextLayout> layouts = [];
    private Vector2 windowScale;
    private Rect clip;
    private bool blending;

    public void Draw(IReadOnlyList<GuiItem> items, int pixelWidth, int pixelHeight)
    {
        windowScale = new Vector2((float)pixelWidth / Screen.Width, (float)pixelHeight / Screen.Height);
        Begin(pixelWidth, pixelHeight);
        foreach (var item in items)
        {
            if (item.Color.A <= 0 || item.Clip.IsEmpty) continue;
            var matrix = item.Matrix * Matrix3x2.CreateScale(windowScale);
            Clip(Snap(item.Clip.Bounds(Matrix3x2.CreateScale(windowScale))), pixelHeight);
            switch (item.Kind)
            {
                case GuiItemKind.Picture or GuiItemKind.OpaquePicture when IsInView(item.Rect, matrix):
                    DrawPicture(item, matrix);
                    break;
                case GuiItemKind.Label:
                    DrawLabel(item, matrix);
                    break;
                case GuiItemKind.Fill:
                    Blend(true);
                    Quad(Rlgl.GetTextureIdDefault(), item.Rect, matrix, item.Color);
                    break;
            }
        }

        End();
    }

    private void Begin(int pixelWidth, int pixelHeight)
    {
        Rlgl.Viewport(0, 0, pixelWidth, pixelHeight);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, pixelWidth, pixelHeight, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableScissorTest();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        (clip, blending) = (default, true);
    }

    private void End()
    {
        Rlgl.DrawRenderBatchActive();
        Blend(true);
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.DisableScissorTest();
        Rlgl.EnableBackfaceCulling();
    }

    private void DrawPicture(in GuiItem item, Matrix3x2 matrix)
    {
        var picture = item.Picture!;
        var stretch = Vector2.Abs(item.Rect.Size) * ScaleOf(item.Matrix) / new Vector2(picture.Width, picture.Height);
        var entry = textures.ForGui(picture, windowScale * PaintScale(stretch));

        // Without a graphics card blending costs as much as the rest of a pixel, which adds up over a backdrop.
        var isBackdrop = entry.IsOpaque && item.Color.A >= 1 && picture.Width >= Screen.Width / 2;
        Blend(item.Kind == GuiItemKind.Picture && !isBackdrop);
        Quad(entry.Texture.Id, item.Rect, matrix, item.Color);
    }

    /// <summary>Steps of half an octave, so that a picture that grows smoothly is repainted only a few times.</summary>
    private static float PaintScale(Vector2 stretch)
    {
        var (least, most) = (MathF.Min(stretch.X, stretch.Y), MathF.Max(stretch.X, stretch.Y));
        var uniform = Math.Clamp(Math.Clamp(1, least, MathF.Max(least, most)), 0.125f, 4);
        return MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(uniform) - 0.2f) / 2);
    }

    private void DrawLabel(in GuiItem item, Matrix3x2 matrix)
    {
        if (layouts.Count > MostLayoutsKept) layouts.Clear();
        var key = (item.Text, item.FontSize, item.WordWrap ? item.Rect.Width : -1, Gui.Script);
        if (!layouts.TryGetValue(key, out var layout)) layouts[key] = layout = item.Layout();

        var place = item.Place(layout);
        var scale = ScaleOf(matrix);
        if (layout.Width <= 0 || scale.X <= 0 || scale.Y <= 0 || !IsInView(place, matrix)) return;

        var alignX = item.Anchor.X;
        var texture = textures.ForGui((key, alignX, scale), () => Fonts.Paint(layout, alignX, scale, TextMargin)).Texture;
        var corner = place.Position - new Vector2(TextMargin) / scale;
        Blend(true);
        Quad(texture.Id, new Rect(corner.X, corner.Y, texture.Width / scale.X, texture.Height / scale.Y), matrix, item.Color);
    }

    private bool IsInView(Rect rect, Matrix3x2 matrix) => !rect.Bounds(matrix).Intersect(clip).IsEmpty;

    private void Clip(Rect pixels, int pixelHeight)
    {
        if (pixels == clip) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.Scissor((int)pixels.X, pixelHeight - (int)pixels.Bottom, (int)pixels.Width, (int)pixels.Height);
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

    private static void Quad(uint texture, Rect rect, Matrix3x2 matrix, Color color)
    {
        // Upright edges fall on whole pixels: pictures stay sharp and slices meet without a seam.
        var upright = MathF.Abs(matrix.M12) < 1e-4f && MathF.Abs(matrix.M21) < 1e-4f;
        var alpha = Math.Min(color.A, 1);
        var tint = Rgba.From(new Color(color.R * alpha, color.G * alpha, color.B * alpha, alpha));
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        foreach (var uv in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX])
        {
            var point = Vector2.Transform(rect.Position + uv * rect.Size, matrix);
            if (upright) point = Snap(point);
            Rlgl.TexCoord2f(uv.X, uv.Y);
            Rlgl.Vertex2f(point.X, point.Y);
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static Vector2 ScaleOf(Matrix3x2 matrix) =>
        new(MathF.Round(float.Hypot(matrix.M11, matrix.M12), 4), MathF.Round(float.Hypot(matrix.M21, matrix.M22), 4));

    /// <summary>Rounds a little off the half, where so many centred things land that float error would decide.</summary>
    private static Vector2 Snap(Vector2 point) => new(MathF.Floor(point.X + 0.53f), MathF.Floor(point.Y + 0.53f));

    private static Rect Snap(Rect rect) => Rect.Between(Snap(rect.Position), Snap(rect.Position + rect.Size));
}
