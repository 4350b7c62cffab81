namespace Torvanel.Engine.Desktop;

/// <summary>
/// What the drawing of a frame's 3D scenes asked of OpenGL, for telling the renderer's own cost from that of the pictures:
/// without a graphics card, each of these is paid for on the thread that draws.
/// </summary>
/// <param name="Triangles">Of the meshes drawn, each as often as it was drawn.</param>
/// <param name="Programs">Shader programs switched to.</param>
/// <param name="States">Switches of the fixed state: culling, winding, blending, depth writes, clipping, coverage and offsets.</param>
/// <param name="Uniforms">Values sent to shaders, textures included.</param>
/// <param name="Textures">Textures bound to units.</param>
public readonly record struct DrawCounts(int Draws, int Triangles, int Programs, int States, int Uniforms, int Textures)
{
    /// <summary>The counts of the frame being drawn.</summary>
    internal static DrawCounts Now => new(draws, triangles, programs, states, uniforms, textures);

    private static int draws, triangles, programs, states, uniforms, textures;

    internal static void Restart() => draws = triangles = programs = states = uniforms = textures = 0;

    internal static void Drew(int indices)
    {
        draws++;
        triangles += indices / 3;
    }

    internal static void SwitchedProgram() => programs++;

    internal static void SwitchedState() => states++;

    internal static void SentUniform() => uniforms++;

    internal static void BoundTexture() => textures++;
}
