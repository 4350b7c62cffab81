namespace Torvanel.Engine;

public enum Blend
{
    Opaque,

    /// <summary>Opaque where alpha is at least a half, absent elsewhere. Needs no sorting: for leaves, crowds and fences.</summary>
    Cutout,

    Transparent,

    /// <summary>Adds light: for glows and sparks.</summary>
    Additive,
}

/// <summary>How a surface looks. Many models may share one: to change it for one model alone, use <see cref="Model.Edit"/>.</summary>
public sealed class Material
{
    /// <summary>The surface shader's properties that can be set by name.</summary>
    private static readonly string[] PropertyNames = ["_MainTex", "_NormalTex", "_RefTex", "_ProjMat", "_RefTex2", "_ProjMat2"];

    public Color Color { get; set; } = Color.White;
    public Picture? Texture { get; set; }
    public Vector2 Tiling { get; set; } = Vector2.One;
    public Vector2 Offset { get; set; }

    /// <summary>False stretches the texture's edge instead, which keeps the far side of an atlas or a sprite from bleeding in.</summary>
    public bool Repeats { get; set; } = true;

    /// <summary>False shows the painted colour whatever the light.</summary>
    public bool Lit { get; set; } = true;

    public Blend Blend { get; set; }
    public bool TwoSided { get; set; }
    public bool Hazy { get; set; } = true;

    /// <summary>Strength of the sun's highlight, 0 to 1. A groomed coat is about 0.35.</summary>
    public float Gloss { get; set; }

    /// <summary>How tight the highlight is: about 8 for cloth, 24 for a coat, 80 for brass.</summary>
    public float Polish { get; set; } = 24;

    /// <summary>Strength of the sky's sheen along the outline, 0 to 1.</summary>
    public float Rim { get; set; }

    /// <summary>Above 0, lies on top of surfaces in the same plane that have a lower number: for shadows and painted lines.</summary>
    public int Decal { get; set; }

    /// <summary>A picture thrown onto the surface as by a projector, through <see cref="ToReflection"/>.</summary>
    public Picture? Reflection { get; set; }

    /// <summary>
    /// Takes a world point to <see cref="Reflection"/>: x and y, divided by w, run from 0 to 1 across the picture from its bottom
    /// left.
    /// </summary>
    public Matrix4x4 ToReflection { get; set; } = Matrix4x4.Identity;

    /// <summary>Mixed evenly with <see cref="Reflection"/>.</summary>
    public Picture? SecondReflection { get; set; }

    public Matrix4x4 ToSecondReflection { get; set; } = Matrix4x4.Identity;

    /// <summary>How much of the surface's own colour a reflection replaces, 0 to 1.</summary>
    public float Reflectivity { get; set; } = 0.5f;

    /// <summary>Red and green, about a half at rest, push reflections and highlights aside. Shares <see cref="Tiling"/>.</summary>
    public Picture? Ripples { get; set; }

    public Vector2 RippleOffset { get; set; }

    /// <summary>
    /// Fine grain laid over <see cref="Texture"/> where the camera comes close: its colour, about a half grey on average,
    /// doubled and multiplied in, so that far off, where its smaller copies melt to that grey, it leaves the surface as painted.
    /// </summary>
    public Picture? Detail { get; set; }

    /// <summary>How many times <see cref="Detail"/> repeats over one repeat of <see cref="Texture"/>, each way.</summary>
    public Vector2 DetailTiling { get; set; } = Vector2.One;

    public Material Clone() => (Material)MemberwiseClone();

    /// <summary>
    /// The number by which <see cref="SetTexture"/> and <see cref="SetMatrix"/> know a property of the surface shader, given by the
    /// name that scenes use: "_MainTex" (<see cref="Texture"/>), "_NormalTex" (<see cref="Ripples"/>), "_RefTex" and "_ProjMat"
    /// (<see cref="Reflection"/> and <see cref="ToReflection"/>), "_RefTex2" and "_ProjMat2" (the second reflection). 0 for a name
    /// that the shader does not have, which sets nothing.
    /// </summary>
    public static int PropertyId(string name) => Array.IndexOf(PropertyNames, name) + 1;

    public void SetTexture(int property, Picture? picture)
    {
        switch (PropertyNames.ElementAtOrDefault(property - 1))
        {
            case "_MainTex": Texture = picture; break;
            case "_NormalTex": Ripples = picture; break;
            case "_RefTex": Reflection = picture; break;
            case "_RefTex2": SecondReflection = picture; break;
        }
    }

    public void SetMatrix(int property, Matrix4x4 matrix)
    {
        switch (PropertyNames.ElementAtOrDefault(property - 1))
        {
            case "_ProjMat": ToReflection = matrix; break;
            case "_ProjMat2": ToSecondReflection = matrix; break;
        }
    }

    /// <summary>
    /// Shifts a texture property across the surface: <see cref="Offset"/> for "_MainTex", <see cref="RippleOffset"/> for "_NormalTex".
    /// </summary>
    public void SetTextureOffset(string name, Vector2 offset)
    {
        switch (name)
        {
            case "_MainTex": Offset = offset; break;
            case "_NormalTex": RippleOffset = offset; break;
        }
    }
}
