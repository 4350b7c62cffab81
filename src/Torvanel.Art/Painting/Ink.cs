namespace Torvanel.Art;

/// <summary>What a shape is painted with: a colour, or a gradient that spreads itself over the shape's bounds.</summary>
public sealed class Ink
{
    private readonly SKColor color;
    private readonly Func<SKRect, SKShader>? gradient;

    private Ink(SKColor color) => this.color = color;

    private Ink(Func<SKRect, SKShader> gradient) : this(SKColors.White) => this.gradient = gradient;

    public static implicit operator Ink(SKColor color) => new(color);

    public static Ink Down(params SKColor[] colors) => new(box => Linear(box.Location, new SKPoint(box.Left, box.Bottom), colors));

    public static Ink Across(params SKColor[] colors) => new(box => Linear(box.Location, new SKPoint(box.Right, box.Top), colors));

    /// <summary>From the upper left, where the light is, to the lower right.</summary>
    public static Ink Slanted(params SKColor[] colors) => new(box => Linear(box.Location, new SKPoint(box.Right, box.Bottom), colors));

    /// <summary>From the centre out to the edge, as an ellipse.</summary>
    public static Ink Radial(params SKColor[] colors) => new(box => SKShader.CreateRadialGradient(
        SKPoint.Empty, 1, colors, null, SKShaderTileMode.Clamp,
        SKMatrix.CreateScaleTranslation(box.Width / 2, box.Height / 2, box.MidX, box.MidY)));

    /// <summary>The same gradient spread over a fixed box, so that several shapes read as one surface.</summary>
    public Ink Over(SKRect box) => gradient is null ? this : new Ink(_ => gradient(box));

    internal SKPaint PaintFor(SKPath shape) => new() { IsAntialias = true, Color = color, Shader = gradient?.Invoke(shape.TightBounds) };

    private static SKShader Linear(SKPoint from, SKPoint to, SKColor[] colors) =>
        SKShader.CreateLinearGradient(from, to, colors, SKShaderTileMode.Clamp);
}
