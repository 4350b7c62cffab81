namespace Torvanel.Engine;

/// <summary>The pointer as the GUI pass sees it. There is one, and it is updated in place.</summary>
public sealed class GuiEvent
{
    /// <summary>In screen units from the top left, whatever the matrix and groups.</summary>
    public Vector2 Position { get; internal set; }
}

/// <summary>Immediate-mode drawing. Colour, matrix and skin persist from call to call and from frame to frame.</summary>
public static class Gui
{
    private static readonly List<GuiItem> Items = [];
    private static readonly Stack<(Vector2 Origin, Rect Clip)> OuterGroups = new();
    private static readonly TextEditor Editor = new();
    private static (Vector2 Origin, Rect Clip) group = (Vector2.Zero, Screen.Bounds);

    public static Color Color { get; set; } = Color.White;
    public static Matrix3x2 Matrix { get; set; } = Matrix3x2.Identity;
    public static GuiSkin Skin { get; set; } = new("Default");

    /// <summary>Follows the game's language, so that Chinese takes the right glyph forms.</summary>
    public static HanScript Script { get; set; }

    public static GuiEvent Event { get; } = new();

    /// <summary>What the last pass drew, back to front.</summary>
    public static IReadOnlyList<GuiItem> Drawn => Items;

    internal static Matrix3x2 ToScreen => Matrix * Matrix3x2.CreateTranslation(group.Origin);

    /// <summary>Stretches a picture over a rectangle. A null picture draws nothing.</summary>
    public static void DrawPicture(Rect rect, Picture? picture, bool blend = true)
    {
        if (picture is not null)
            Items.Add(Item(blend ? GuiItemKind.Picture : GuiItemKind.OpaquePicture, rect, Color) with { Picture = picture });
    }

    public static void Fill(Rect rect, Color color) => Items.Add(Item(GuiItemKind.Fill, rect, color * Color));

    /// <summary>Sets a text in <paramref name="style"/>, or in the skin's label style. It overflows rather than clips.</summary>
    public static void Label(Rect rect, string? text, TextStyle? style = null)
    {
        if (string.IsNullOrEmpty(text)) return;
        style ??= Skin.Label;
        Items.Add(Item(GuiItemKind.Label, rect, style.TextColor * Color) with
        {
            Text = text,
            Alignment = style.Alignment,
            FontSize = style.FontSize,
            WordWrap = style.WordWrap,
        });
    }

    /// <summary>Says what a run of single glyphs or digit pictures spells, for whatever reads the screen.</summary>
    public static void Describe(Rect rect, string text) => Items.Add(Item(GuiItemKind.Description, rect, Color) with { Text = text });

    /// <summary>
    /// An editable text, known from frame to frame by its rectangle. Returns the text after this frame's typing, cut to
    /// <paramref name="maxLength"/> characters whatever is typed or pasted.
    /// </summary>
    public static string TextField(Rect rect, string text, int maxLength, bool masked = false)
    {
        Items.Add(Item(GuiItemKind.TextField, rect, Color));
        return Editor.Run(rect, text, maxLength, masked);
    }

    /// <summary>Enter was pressed in the field that <see cref="TextField"/> last ran, while it had the focus.</summary>
    public static bool TextFieldSubmitted => Editor.Submitted;

    /// <summary>Until <see cref="EndGroup"/>, drawing is relative to the rectangle's corner and clipped to it.</summary>
    public static void BeginGroup(Rect rect) => Enter(rect, rect.Position);

    public static void EndGroup() => group = OuterGroups.Pop();

    /// <summary>Shows the part of <paramref name="content"/> that lies at an offset. Returns the offset, kept inside the content.</summary>
    public static Vector2 BeginScrollView(Rect viewport, Vector2 offset, Rect content)
    {
        offset = Vector2.Clamp(offset, Vector2.Zero, Vector2.Max(Vector2.Zero, content.Size - viewport.Size));
        Enter(viewport, viewport.Position - content.Position - offset);
        return offset;
    }

    public static void EndScrollView() => EndGroup();

    /// <summary>Turns everything drawn from now on clockwise about a point on the screen.</summary>
    public static void Rotate(float degrees, Vector2 pivot) => Matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), pivot);

    internal static void BeginPass()
    {
        Items.Clear();
        OuterGroups.Clear();
        group = (Vector2.Zero, Screen.Bounds);
        Editor.BeginPass();
    }

    /// <summary>Draws with a clean colour, matrix and skin, and puts the game's own back afterwards.</summary>
    internal static void DrawApart(Action draw)
    {
        var kept = (Color, Matrix, Skin);
        (Color, Matrix, Skin) = (Color.White, Matrix3x2.Identity, new GuiSkin("Platform"));
        draw();
        (Color, Matrix, Skin) = kept;
    }

    private static void Enter(Rect clip, Vector2 origin)
    {
        OuterGroups.Push(group);
        group = (group.Origin + Vector2.TransformNormal(origin, Matrix), group.Clip.Intersect(clip.Bounds(ToScreen)));
    }

    private static GuiItem Item(GuiItemKind kind, Rect rect, Color color) => new(kind, rect, ToScreen, group.Clip, color);
}
