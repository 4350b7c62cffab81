namespace Torvanel.Client;

/// <summary>Where a text or number sits in its box. The middle row has the short names.</summary>
public enum Align { TopLeft, Top, TopRight, Left, Centre, Right, BottomLeft, Bottom, BottomRight }

/// <summary>Which skin sets a text. Only the language's own skin is narrowed for English.</summary>
public enum TextSkin { Language, Chinese, English }

/// <summary>The magnification of the 26-unit font. A number or a pair converts to it: <c>0.9f</c>, <c>(0.75f, 0.8f)</c>.</summary>
public readonly record struct TextFont(float X, float Y, TextSkin Skin = TextSkin.Language)
{
    public static implicit operator TextFont(float scale) => new(scale, scale);

    public static implicit operator TextFont((float X, float Y) scale) => new(scale.X, scale.Y);
}
