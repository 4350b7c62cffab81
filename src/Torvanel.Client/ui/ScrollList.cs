namespace Torvanel.Client;

/// <summary>
/// A scrolling area. Between <see cref="Begin(Rect, float)"/> and the end of its <c>using</c>, everything is drawn in content
/// coordinates, and buttons can be hit only where they show.
/// </summary>
public sealed class ScrollList
{
    // There is one glide for the whole client; it belongs to the list that was touched last.
    private static ScrollList? lastTouched;

    /// <summary>The scroll offset in design units. It is brought back within the content when the list is next drawn.</summary>
    public Vector2 Position;

    /// <summary>The visible rectangle in design units, as last drawn.</summary>
    public Rect View { get; private set; }

    public DrawF.Viewport Begin(float left, float top, float width, float height, float contentHeight) =>
        Begin(new Rect(left, top, width, height), contentHeight);

    public DrawF.Viewport Begin(Rect view, float contentHeight) => Begin(view, new Vector2(view.Width, contentHeight));

    public DrawF.Viewport BeginSideways(Rect view, float contentWidth) => Begin(view, new Vector2(contentWidth, view.Height));

    public bool Shows(float top, float height) => Position.Y <= top + height && Position.Y + View.Height >= top;

    /// <summary>The rows in view, numbered from 1 like the game's tables, each with its top in the content.</summary>
    public IEnumerable<(int Row, float Top)> Rows(int count, float rowHeight)
    {
        var first = Math.Max(1, (int)MathF.Ceiling(Position.Y / rowHeight));
        for (var row = first; row <= count && Shows((row - 1) * rowHeight, rowHeight); row++)
        {
            yield return (row, (row - 1) * rowHeight);
        }
    }

    /// <summary>Follows the finger, then glides. Call it from the scroll handler.</summary>
    public void Drag() => Drag(PubF.ARect(View));

    /// <summary>Like <see cref="Drag()"/>, for a list that a drag anywhere beside it scrolls, as long as it is level with it.</summary>
    public void DragLevelWith()
    {
        var view = PubF.ARect(View);
        Drag(new Rect(-float.MaxValue / 2, view.Y, float.MaxValue, view.Height));
    }

    private void Drag(Rect area)
    {
        var pointer = ControlF.gMouseMovePos;
        if (ControlF.TouchWithin(area, pointer.X, pointer.Y) is not null) lastTouched = this;
        if (lastTouched == this) Position.Y += ControlF.isMouseMove(area, pointer.X, pointer.Y);
    }

    public void DragSideways() =>
        Position.X += ControlF.isMouseMoveLR(PubF.ARect(View), ControlF.gMouseMovePos.X, ControlF.gMouseMovePos.Y);

    public void ToTop() => Position = Vector2.Zero;

    /// <summary>For content of another width than the view; it never scrolls sideways while it is narrower.</summary>
    public DrawF.Viewport Begin(Rect view, Vector2 contentSize)
    {
        View = view;
        return DrawF.BeginViewport(view, ref Position, contentSize);
    }
}
