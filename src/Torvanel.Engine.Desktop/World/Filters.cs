namespace Torvanel.Engine.Desktop;

/// <summary>Draws a whole texture over the viewport of the bound framebuffer.</summary>
internal sealed class Filters(Samplers samplers, ScreenTriangle triangle) : IDisposable
{
    private readonly ShaderProgram copy = new("filter");
    private readonly ShaderProgram smooth = new("filter", "SMOOTH_EDGES");
    private readonly ShaderProgram blur = new("filter", "BLUR");

    public void Copy(uint texture, bool upsideDown = false) => Run(copy, texture, samplers.Plain, Vector2.Zero, upsideDown);

    /// <summary>Copies, softening the stair-steps along edges.</summary>
    public void Smooth(uint texture, int width, int height, bool upsideDown) =>
        Run(smooth, texture, samplers.Texels, new Vector2(1f / width, 1f / height), upsideDown);

    /// <param name="stride">From one sample to the next, in UVs.</param>
    public void Blur(uint texture, Vector2 stride) => Run(blur, texture, samplers.Plain, stride, upsideDown: false);

    public void Dispose()
    {
        copy.Dispose();
        smooth.Dispose();
        blur.Dispose();
    }

    private void Run(ShaderProgram program, uint texture, uint sampler, Vector2 stride, bool upsideDown)
    {
        program.Use();
        program.SetTexture("source", 0, texture, sampler);
        program.Set("stride", stride);
        program.Set("upright", upsideDown ? -1f : 1);
        triangle.Draw();
    }
}
