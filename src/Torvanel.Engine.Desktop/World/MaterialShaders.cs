using Raylib_cs;

namespace Torvanel.Engine.Desktop;

/// <summary>
/// Sets OpenGL up for a material, with a variant of the surface shader that does nothing the material does not need. From one
/// draw to the next of a pass it changes only what differs, since without a graphics card every change is paid for on the
/// thread that draws.
/// </summary>
internal sealed unsafe class MaterialShaders(TextureCache textures, Samplers samplers) : IDisposable
{
    private readonly Dictionary<Features, ShaderProgram> programs = [];
    private readonly Dictionary<ShaderProgram, View> viewsSet = [];

    /// <summary>Each unit's texture and sampler as this pass bound them; zero where the pass has not, or no longer knows.</summary>
    private readonly (uint Texture, uint Sampler)[] bound = new (uint, uint)[Samplers.Units];

    private (View View, Material Material, ShaderProgram Program)? current;
    private ShaderProgram? inUse;

    /// <summary>The fixed state as this pass set it; null until it has, since others change it between passes.</summary>
    private States? states;

    private int? winding;
    private (Matrix4x4 ToWorld, Matrix4x4 Normals) lastNormals = (default, default);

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
        Detailed = 512,
    }

    public void Apply(View view, Material material, Matrix4x4 toWorld)
    {
        if (current?.View != view || current?.Material != material) current = (view, material, Switch(view, material));
        var program = current!.Value.Program;
        program.Set("toWorld", toWorld);
        program.Set("toClip", toWorld * view.WorldToClip);
        program.Set("normalToWorld", NormalsToWorld(toWorld));
        var front = toWorld.GetDeterminant() < 0 ? Gl.CounterClockwise : Gl.Clockwise;
        if (winding == front) return;
        Gl.FrontFace(front);
        DrawCounts.SwitchedState();
        winding = front;
    }

    /// <summary>Undoes what materials have set, before something else draws.</summary>
    public void Release()
    {
        Gl.FrontFace(Gl.CounterClockwise);
        Set(new States(Culled: false, Blended: false, Features.Plain, Decal: 0), known: null);
        (current, inUse, states, winding) = (null, null, null, null);
        viewsSet.Clear();
        Array.Clear(bound);
    }

    public void Dispose()
    {
        foreach (var program in programs.Values) program.Dispose();
    }

    /// <summary>Which variant of the surface shader a material is drawn with in a view; alike for materials that share one.</summary>
    public static int VariantOf(View view, Material material) => (int)FeaturesOf(view, material);

    private static Features FeaturesOf(View view, Material material) =>
        (material.Texture is not null ? Features.Textured : 0)
        | (!material.Lit ? 0 : material.Gloss > 0 || material.Rim > 0 ? Features.Shiny : Features.Lit)
        | (material.Blend switch { Blend.Opaque => 0, Blend.Cutout => Features.Cutout, _ => Features.Blended })
        | (material.Hazy ? Features.Hazy : 0)
        | (view.Camera.ClipPlane is not null ? Features.Clipped : 0)
        | ((material.Reflection ?? material.SecondReflection) is not null ? Features.Reflecting : 0)
        | (material.Ripples is not null ? Features.Rippled : 0)
        | (material is { Texture: not null, Detail: not null } ? Features.Detailed : 0);

    /// <summary>The inverse transposed, which takes normals into the world; worked out once for the slots of a model in a row.</summary>
    private Matrix4x4 NormalsToWorld(Matrix4x4 toWorld)
    {
        if (lastNormals.ToWorld == toWorld && lastNormals.Normals != default) return lastNormals.Normals;
        var normals = Matrix4x4.Invert(toWorld, out var inverse) ? Matrix4x4.Transpose(inverse) : toWorld;
        lastNormals = (toWorld, normals);
        return normals;
    }

    private ShaderProgram Switch(View view, Material material)
    {
        var features = FeaturesOf(view, material);
        if (!programs.TryGetValue(features, out var program))
        {
            programs[features] = program = new ShaderProgram("surface", features.ToString().ToUpperInvariant().Split(", "));
        }

        if (program != inUse) program.Use();
        inUse = program;
        if (viewsSet.GetValueOrDefault(program) != view) SetView(program, viewsSet[program] = view);
        SetTextures(program, material);
        program.Set("tint", material.Color);
        program.Set("tiling", new Vector4(material.Tiling, material.Offset.X, material.Offset.Y));
        program.Set("shine", new Vector3(material.Gloss, material.Polish, material.Rim));
        program.Set("covering", material.Blend == Blend.Additive ? 0 : 1f);
        var wanted = new States(!material.TwoSided, features.HasFlag(Features.Blended), features, material.Decal);
        Set(wanted, states);
        states = wanted;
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

        if ((material.Reflection ?? material.SecondReflection) is { } reflection)
        {
            // A lone reflection, either one, is read twice, since the shader mixes the two evenly.
            var toFirst = material.Reflection is not null ? material.ToReflection : material.ToSecondReflection;
            var (second, toSecond) = material.SecondReflection is { } other ? (other, material.ToSecondReflection) : (reflection, toFirst);
            Bind("_RefTex", 1, reflection, repeats: false);
            Bind("_RefTex2", 2, second, repeats: false);
            program.Set("_ProjMat", toFirst);
            program.Set("_ProjMat2", toSecond);
            program.Set("reflectivity", material.Reflectivity);
        }

        if (material.Texture is { } texture) Bind("picture", 0, texture, material.Repeats);
        if (material is { Texture: not null, Detail: { } detail })
        {
            Bind("detail", 4, detail, repeats: true);
            program.Set("detailTiling", material.DetailTiling);
        }

        void Bind(string name, int unit, Picture picture, bool repeats)
        {
            // A first use uploads the picture, which unbinds whatever the active unit holds.
            Rlgl.ActiveTextureSlot(unit);
            var uploads = textures.Uploads;
            var wanted = (textures.ForModel(picture).Id, samplers.For(picture, repeats));
            if (textures.Uploads != uploads) bound[unit] = default;
            if (bound[unit] == wanted) program.SetUnit(name, unit);
            else program.SetTexture(name, unit, wanted.Id, wanted.Item2);
            bound[unit] = wanted;
        }
    }

    /// <summary>Sets what differs from the state known to be set; all of it when nothing is known.</summary>
    private static void Set(States wanted, States? known)
    {
        if (known?.Culled != wanted.Culled)
        {
            if (wanted.Culled) Rlgl.EnableBackfaceCulling();
            else Rlgl.DisableBackfaceCulling();
            DrawCounts.SwitchedState();
        }

        if (known?.Blended != wanted.Blended)
        {
            if (wanted.Blended)
            {
                Rlgl.EnableColorBlend();
                Rlgl.DisableDepthMask();
            }
            else
            {
                Rlgl.DisableColorBlend();
                Rlgl.EnableDepthMask();
            }
            DrawCounts.SwitchedState();
            DrawCounts.SwitchedState();
        }

        Turn(Gl.ClipDistance, Features.Clipped);
        Turn(Gl.AlphaToCoverage, Features.Cutout);
        Turn(Gl.AlphaToOne, Features.Cutout);
        if ((known is { } was ? was.Decal > 0 : (bool?)null) != wanted.Decal > 0)
        {
            (wanted.Decal > 0 ? Gl.Enable : Gl.Disable)(Gl.PolygonOffsetFill);
            DrawCounts.SwitchedState();
        }

        if (known?.Decal != wanted.Decal)
        {
            Gl.PolygonOffset(-0.5f * wanted.Decal, -4f * wanted.Decal);
            DrawCounts.SwitchedState();
        }

        void Turn(int capability, Features feature)
        {
            var on = wanted.Features.HasFlag(feature);
            if (known?.Features.HasFlag(feature) == on) return;
            (on ? Gl.Enable : Gl.Disable)(capability);
            DrawCounts.SwitchedState();
        }
    }

    /// <summary>The fixed state that a material needs.</summary>
    /// <param name="Decal">Its depth offset, where above 0.</param>
    private readonly record struct States(bool Culled, bool Blended, Features Features, int Decal);
}
