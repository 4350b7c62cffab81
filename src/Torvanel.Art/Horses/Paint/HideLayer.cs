namespace Torvanel.Art;

/// <summary>One of the pictures that the game stacks into a horse's body picture, painted in the body picture's own units.</summary>
/// <param name="Area">From the anchor that the game lays it at, to the far corner of what it paints.</param>
internal readonly record struct HideLayer(string Name, SKRect Area)
{
    public static HideLayer At(string name, int left, int top, float right, float bottom) =>
        new(name + "_256", new SKRect(left, top, MathF.Ceiling(right), MathF.Ceiling(bottom)));

    /// <summary>Colours the piece of tack, or the ear or eye, that takes its colour from a spot.</summary>
    public static Action<SKCanvas> Spot(Vector2 spot, uint color) =>
        canvas => canvas.Fill(Shape.Rect(spot.X - 2, spot.Y - 2, 4, 4), Palette.Rgb(color));

    /// <param name="onSkin">Paint on the horse itself.</param>
    /// <param name="flat">Paint on the islands and spots of the tack.</param>
    public Artwork Painted(Func<HideSpot, Color>? onSkin = null, Action<SKCanvas>? flat = null)
    {
        var (area, width, height) = (Area, (int)Area.Width, (int)Area.Height);
        var drawing = ArtCatalog.Vector(Name, width, height, canvas =>
        {
            canvas.Translate(-area.Left, -area.Top);
            flat?.Invoke(canvas);
        });
        return new Artwork(Name, width, height, (pixelWidth, pixelHeight) =>
        {
            var bitmap = drawing.Paint(pixelWidth, pixelHeight);
            if (onSkin is not null) HideMap.Paint(bitmap, area, onSkin);
            return bitmap;
        }, HideLayout.Density);
    }
}
