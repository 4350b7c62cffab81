namespace Torvanel.Client;

/// <summary>An effect on a camera's finished picture, made with the shader that the scene names.</summary>
public class PostEffectBase : Script
{
    /// <summary>The effects that this renderer can apply.</summary>
    private static readonly string[] Supported = ["Blur"];

    public string? shader;

    private Material? _material;

    /// <summary>Made when first asked for, and again on the next ask when the shader could not be had.</summary>
    public Material? _Material => _material ??= shader is { } name && Supported.Contains(name) ? new Material() : null;
}

/// <summary>Softens its camera's picture: shrunk by 2 to the power <see cref="downSample"/>, then blurred both ways.</summary>
public class GaussianBlur : PostEffectBase
{
    public float BlurRadius = 1;
    public int downSample = 2, iteration = 1;

    protected override void Step(float seconds)
    {
        if (Node.Attached<Camera>() is not { } camera) return;
        camera.Blur = _Material is null ? null : new Blur(BlurRadius, downSample, iteration);
    }
}
