using Raylib_cs;

namespace Torvanel.Engine.Desktop;

/// <summary>Sets OpenGL up for a material, with a variant of the surface shader that does nothing the material does not need.</summary>
internal sealed unsafe class MaterialShaders(TextureCache textures, Samplers samplers) : IDisposable
{
    private readonly Dictionary<Features, ShaderProgram> programs = [];
    private readonly Dictionary<ShaderProgram, View> viewsSet = [];
    private (View View, Material Material, ShaderProgram Program)? current;

    /// <summary>Each is a define of the same name, in capitals, in surface.glsl.</summary>
    [Flags]
    private enum Features
    {
        Plain = 0,
        Textured = 1,
        Lit = 2,
        Shiny = 4,
        Cutout = 8,
        Blended = 16,
        Hazy = 32,
        Clipped = 64,
        Reflecting = 128,
        Rippled = 256,
    }

    public void Apply(View view, Material material, Matrix4x4 toWorld)
    {
        if (current?.View != view || current?.Material != material) current = (view, material, Switch(view, material));
        var program = current!.Value.Program;
        program.Set("toWorld", toWorld);
        program.Set("toClip", toWorld * view.WorldToClip);
        program.Set("normalToWorld", Matrix4x4.Invert(toWorld, out var inverse) ? Matrix4x4.Transpose(inverse) : toWorld);
        Gl.FrontFace(toWorld.GetDeterminant() < 0 ? Gl.CounterClockwise : Gl.Clockwise);
        DrawCounts.SwitchedState();
    }

    /// <summary>Undoes what materials have set, before something else draws.</summary>
    public void Release()
    {
        current = null;
        viewsSet.Clear();
        Gl.FrontFace(Gl.CounterClockwise);
        SetSwitches(Features.Plain, decal: 0);
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableColorBlend();
        Rlgl.EnableDepthMask();
        for (var state = 0; state < 4; state++) DrawCounts.SwitchedState();
    }

    public void Dispose()
    {
        foreach (var program in programs.Values) program.Dispose();
    }

    private static Features FeaturesOf(View view, Material material) =>
        (material.Texture is not null ? Features.Textured : 0)
        | (!material.Lit ? 0 : material.Gloss > 0 || material.Rim > 0 ? Features.Shiny : Features.Lit)
        | (material.Blend switch { Blend.Opaque => 0, Blend.Cutout => Features.Cutout, _ => Features.Blended })
        | (material.Hazy ? Features.Hazy : 0)
        | (view.Camera.ClipPlane is not null ? Features.Clipped : 0)
        | ((material.Reflection ?? material.SecondReflection) is not null ? Features.Reflecting : 0)
        | (material.Ripples is not null ? Features.Rippled : 0);

    private ShaderProgram Switch(View view, Material material)
    {
        var features = FeaturesOf(view, material);
        if (!programs.TryGetValue(features, out var program))
        {
            programs[features] = program = new ShaderProgram("surface", features.ToString().ToUpperInvariant().Split(", "));
        }

        program.Use();
        if (viewsSet.GetValueOrDefault(program) != view) SetView(program, viewsSet[program] = view);
        SetTextures(program, material);
        program.Set("tint", material.Color);
        program.Set("tiling", new Vector4(material.Tiling, material.Offset.X, material.Offset.Y));
        program.Set("shine", new Vector3(material.Gloss, material.Polish, material.Rim));
        program.Set("covering", material.Blend == Blend.Additive ? 0 : 1f);
        SetStates(material, features);
        return program;
    }

    private static void SetView(ShaderProgram program, View view)
    {
        program.Set("eye", view.Eye);
        program.Set("toSun", view.ToSun);
        program.Set("sunLight", view.SunLight);
        program.Set("skyLight", view.SkyLight);
        program.Set("groundLight", view.GroundLight);
        program.Set("hazeColor", view.Air.Haze);
        program.Set("hazeRange", new Vector2(view.Air.HazeStart, view.Air.HazeDistance));
        if (view.Camera.ClipPlane is { } plane) program.Set("clipPlane", new Vector4(plane.Normal, plane.D));
    }

    private void SetTextures(ShaderProgram program, Material material)
    {
        if (material.Ripples is { } ripples)
        {
            Bind("ripples", 3, ripples, repeats: true);
            program.Set("rippleOffset", material.RippleOffset);
        }

        if ((material.Reflection ?? material.SecondReflection) is { } first)
        {
            var second = material.SecondReflection ?? first;
            Bind("reflection", 1, first.Picture, repeats: false);
            Bind("secondReflection", 2, second.Picture, repeats: false);
            program.Set("toReflection", first.WorldToClip);
            program.Set("toSecondReflection", second.WorldToClip);
            program.Set("reflectivity", material.Reflectivity);
        }

        if (material.Texture is { } texture) Bind("picture", 0, texture, material.Repeats);

        void Bind(string name, int unit, Picture picture, bool repeats)
        {
            // A first use uploads the picture, which unbinds whatever the active unit holds.
            Rlgl.ActiveTextureSlot(unit);
            program.SetTexture(name, unit, textures.ForModel(picture).Id, samplers.For(picture, repeats));
        }
    }

    private static void SetStates(Material material, Features features)
    {
        if (material.TwoSided) Rlgl.DisableBackfaceCulling();
        else Rlgl.EnableBackfaceCulling();

        if (features.HasFlag(Features.Blended))
        {
            Rlgl.EnableColorBlend();
            Rlgl.DisableDepthMask();
        }
        else
        {
            Rlgl.DisableColorBlend();
            Rlgl.EnableDepthMask();
        }

        SetSwitches(features, material.Decal);
        for (var state = 0; state < 3; state++) DrawCounts.SwitchedState();
    }

    private static void SetSwitches(Features features, int decal)
    {
        Turn(Gl.ClipDistance, features.HasFlag(Features.Clipped));
        Turn(Gl.AlphaToCoverage, features.HasFlag(Features.Cutout));
        Turn(Gl.AlphaToOne, features.HasFlag(Features.Cutout));
        Turn(Gl.PolygonOffsetFill, decal > 0);
        Gl.PolygonOffset(-0.5f * decal, -4f * decal);
        for (var state = 0; state < 5; state++) DrawCounts.SwitchedState();

        static void Turn(int capability, bool on) => (on ? Gl.Enable : Gl.Disable)(capability);
    }
}
