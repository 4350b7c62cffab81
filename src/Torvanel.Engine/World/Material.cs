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

    public Material Clone() => (Material)MemberwiseClone();
}
