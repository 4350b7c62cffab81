using System.Runtime.InteropServices;
using Raylib_cs;

namespace Torvanel.Engine.Desktop;

/// <summary>
/// One embedded .glsl file, which holds both stages: it is compiled once with VERTEX defined and once without. Setting a uniform
/// that a variant does not use does nothing, and so does setting one to the value that it holds already.
/// </summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Shader shader;
    private readonly Dictionary<string, Uniform> uniforms = [];

    public ShaderProgram(string file, params IEnumerable<string> defines)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file + ".glsl")!);
        var source = string.Concat(defines.Select(name => $"#define {name}\n")) + reader.ReadToEnd();
        shader = Raylib.LoadShaderFromMemory(
            "#version 330\n#define VERTEX\n#define PASSED out\n" + source, "#version 330\n#define PASSED in\n" + source);
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
        {
            throw new InvalidOperationException($"The graphics driver rejected the shader {file}; the log says why.");
        }
    }

    public void Use()
    {
        Rlgl.EnableShader(shader.Id);
        DrawCounts.SwitchedProgram();
    }

    // Uniforms belong to the program, so each is set only while it is in use.
    public void Set(string name, float value) => Set(name, value, ShaderUniformDataType.Float);

    public void Set(string name, Vector2 value) => Set(name, value, ShaderUniformDataType.Vec2);

    public void Set(string name, Vector3 value) => Set(name, value, ShaderUniformDataType.Vec3);

    public void Set(string name, Vector4 value) => Set(name, value, ShaderUniformDataType.Vec4);

    public void Set(string name, Color value) => Set(name, value, ShaderUniformDataType.Vec4);

    /// <summary>A row vector times this matrix in C# is the matrix times a column vector in GLSL.</summary>
    public void Set(string name, Matrix4x4 value)
    {
        if (Changed(name, value) is not { } location) return;
        Gl.UniformMatrix(location, 1, 0, &value);
        DrawCounts.SentUniform();
    }

    /// <summary>Points the program's sampler of that name at a texture unit.</summary>
    public void SetUnit(string name, int unit) => Set(name, unit, ShaderUniformDataType.Int);

    /// <summary>Binds a texture and a way of reading it to a unit, and the program's sampler of that name to the unit.</summary>
    public void SetTexture(string name, int unit, uint texture, uint sampler)
    {
        SetUnit(name, unit);
        Rlgl.ActiveTextureSlot(unit);
        Rlgl.EnableTexture(texture);
        Gl.BindSampler(unit, sampler);
        DrawCounts.BoundTexture();
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    private void Set<T>(string name, T value, ShaderUniformDataType type) where T : unmanaged
    {
        if (Changed(name, value) is not { } location) return;
        Rlgl.SetUniform(location, &value, (int)type, 1);
        DrawCounts.SentUniform();
    }

    /// <summary>
    /// Where to send a value, noting it as sent; null when the program has no such uniform or holds the value already.
    /// </summary>
    private int? Changed<T>(string name, T value) where T : unmanaged
    {
        if (!uniforms.TryGetValue(name, out var uniform))
        {
            uniforms[name] = uniform = new Uniform(Raylib.GetShaderLocation(shader, name));
        }

        if (uniform.Location < 0) return null;
        var held = MemoryMarshal.AsBytes(new Span<Matrix4x4>(ref uniform.Value))[..sizeof(T)];
        var given = new ReadOnlySpan<byte>(&value, sizeof(T));

        // Compared bit for bit, so that what the shader gets is exactly what it was given.
        if (uniform.Sent && held.SequenceEqual(given)) return null;
        given.CopyTo(held);
        uniform.Sent = true;
        return uniform.Location;
    }

    /// <summary>A uniform's place in the program and the last value sent to it, in as many of its bytes as its type has.</summary>
    private sealed class Uniform(int location)
    {
        public readonly int Location = location;
        public Matrix4x4 Value;
        public bool Sent;
    }
}
