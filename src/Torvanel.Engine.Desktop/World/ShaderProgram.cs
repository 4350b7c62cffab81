using Raylib_cs;

namespace Torvanel.Engine.Desktop;

/// <summary>
/// One embedded .glsl file, which holds both stages: it is compiled once with VERTEX defined and once without. Setting a uniform
/// that a variant does not use does nothing.
/// </summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Shader shader;
    private readonly Dictionary<string, int> locations = [];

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

    public void Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float);

    public void Set(string name, Vector2 value) => Set(name, &value, ShaderUniformDataType.Vec2);

    public void Set(string name, Vector3 value) => Set(name, &value, ShaderUniformDataType.Vec3);

    public void Set(string name, Vector4 value) => Set(name, &value, ShaderUniformDataType.Vec4);

    public void Set(string name, Color value) => Set(name, &value, ShaderUniformDataType.Vec4);

    /// <summary>A row vector times this matrix in C# is the matrix times a column vector in GLSL.</summary>
    public void Set(string name, Matrix4x4 value)
    {
        Gl.UniformMatrix(Location(name), 1, 0, &value);
        DrawCounts.SentUniform();
    }

    public void SetTexture(string name, int unit, uint texture, uint sampler)
    {
        Set(name, &unit, ShaderUniformDataType.Int);
        Rlgl.ActiveTextureSlot(unit);
        Rlgl.EnableTexture(texture);
        Gl.BindSampler(unit, sampler);
        DrawCounts.BoundTexture();
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    private void Set(string name, void* value, ShaderUniformDataType type)
    {
        if (Location(name) is >= 0 and var location) Rlgl.SetUniform(location, value, (int)type, 1);
        DrawCounts.SentUniform();
    }

    private int Location(string name) =>
        locations.TryGetValue(name, out var known) ? known : locations[name] = Raylib.GetShaderLocation(shader, name);
}
