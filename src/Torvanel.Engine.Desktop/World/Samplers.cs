namespace Torvanel.Engine.Desktop;

/// <summary>The ways in which textures are read. They go with the window's OpenGL context.</summary>
internal sealed unsafe class Samplers
{
    /// <summary>How many texture units the shaders use: the picture, two reflections, the ripples and the grain.</summary>
    public const int Units = 5;

    public uint Repeating { get; } = Create(Gl.Repeat, mipmaps: true);
    public uint Clamped { get; } = Create(Gl.ClampToEdge, mipmaps: true);

    /// <summary>For textures without mipmaps.</summary>
    public uint Plain { get; } = Create(Gl.ClampToEdge, mipmaps: false);

    /// <summary>Reads whole texels, the edge repeated beyond it: for filters that work on a picture's own pixels.</summary>
    public uint Texels { get; } = Create(Gl.ClampToEdge, mipmaps: false, Gl.Nearest);

    public uint For(Picture picture, bool repeats) => picture is RenderTexture ? Plain : repeats ? Repeating : Clamped;

    /// <summary>Lets each texture's own settings apply again, as the GUI expects.</summary>
    public static void Unbind()
    {
        for (var unit = 0; unit < Units; unit++) Gl.BindSampler(unit, 0);
    }

    private static uint Create(int wrap, bool mipmaps, int magnified = Gl.Linear)
    {
        uint sampler;
        Gl.GenSamplers(1, &sampler);
        Gl.SamplerParameter(sampler, Gl.WrapS, wrap);
        Gl.SamplerParameter(sampler, Gl.WrapT, wrap);
        Gl.SamplerParameter(sampler, Gl.MagFilter, magnified);
        Gl.SamplerParameter(sampler, Gl.MinFilter, !mipmaps ? magnified : Gl.IsSoftware ? Gl.LinearMipmapNearest : Gl.LinearMipmapLinear);
        if (mipmaps && !Gl.IsSoftware) Gl.SamplerParameter(sampler, Gl.MaxAnisotropy, 8);
        return sampler;
    }
}
