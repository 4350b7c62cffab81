using System.Globalization;

namespace Torvanel.Engine;

/// <summary>Focus, caret and selection of the GUI's text fields. A field takes the focus when it is clicked or first appears.</summary>
internal sealed class TextEditor
{
    private const float Padding = 6;
    private const char MaskGlyph = '*';

    private HashSet<Rect> shownBefore = [];
    private HashSet<Rect> shown = [];
    private Rect? focus;
    private bool dragging;
    private int caret;
    private int anchor;

    private (int Start, int End) Selection => (Math.Min(caret, anchor), Math.Max(caret, anchor));

    public void BeginPass()
    {
        (shownBefore, shown) = (shown, shownBefore);
        shown.Clear();
        if (focus is { } field && !shownBefore.Contains(field)) focus = null;
        dragging &= Input.Held;
    }

    public string Run(Rect rect, string text, int maxLength, bool masked)
    {
        var key = rect.Bounds(Gui.ToScreen);
        var firstNewField = !shownBefore.Contains(key) && shown.IsSubsetOf(shownBefore);
        var clicked = Input.Pressed && key.Contains(Input.Pointer);
        shown.Add(key);
        if (firstNewField || clicked) (focus, caret, anchor, dragging) = (key, text.Length, text.Length, clicked);

        var focused = focus == key;
        if (focused)
        {
            (caret, anchor) = (Math.Min(caret, text.Length), Math.Min(anchor, text.Length));
            foreach (var stroke in Input.Keys) text = Apply(stroke, text, maxLength);
        }

        Draw(rect, masked ? new string(MaskGlyph, text.Length) : text, focused);
        return text;
    }

    private string Apply(Keystroke stroke, string text, int maxLength)
    {
        var selected = caret != anchor;
        switch (stroke.Key)
        {
            case null:
                return Replace(text, Fonts.Printable(stroke.Text), maxLength);
            case Key.Backspace or Key.Delete:
                if (!selected) caret = stroke.Key == Key.Delete ? After(text, caret) : Before(text, caret);
                return Replace(text, "", maxLength);
            case Key.SelectAll:
                (anchor, caret) = (0, text.Length);
                return text;
        }

        var collapse = selected && !stroke.Shift;
        caret = stroke.Key switch
        {
            Key.Left => collapse ? Selection.Start : Before(text, caret),
            Key.Right => collapse ? Selection.End : After(text, caret),
            Key.Home => 0,
            Key.End => text.Length,
            _ => caret,
        };
        if (!stroke.Shift) anchor = caret;
        return text;
    }

    private string Replace(string text, string insert, int maxLength)
    {
        var (start, end) = Selection;
        var room = Math.Max(0, maxLength - (text.Length - (end - start)));
        if (insert.Length > room) insert = insert[..Before(insert, room + 1)];
        caret = anchor = start + insert.Length;
        return text[..start] + insert + text[end..];
    }

    private void Draw(Rect rect, string text, bool focused)
    {
        var style = Gui.Skin.TextField;
        var ink = style.TextColor;
        float Advance(int index) => Fonts.Measure(text[..index], style.FontSize, Gui.Script);

        // A long text slides left to keep the caret in view.
        var room = rect.Width - 2 * Padding;
        var spare = room - Advance(text.Length);
        var left = Padding + (spare >= 0 ? spare * ((int)style.Alignment % 3) / 2 : Math.Min(0, room - (focused ? Advance(caret) : 0)));
        if (focused && dragging && Matrix3x2.Invert(Gui.ToScreen, out var toField))
        {
            var x = Vector2.Transform(Input.Pointer, toField).X - rect.X - left;
            caret = StringInfo.ParseCombiningCharacters(text).Append(text.Length).MinBy(index => MathF.Abs(Advance(index) - x));
            if (Input.Pressed) anchor = caret;
        }

        Gui.BeginGroup(rect);
        var well = ink.R + ink.G + ink.B > 1.5f ? Color.Black with { A = 0.3f } : Color.White with { A = 0.55f };
        Gui.Fill(new Rect(0, 0, rect.Width, rect.Height), well);
        Gui.Fill(new Rect(0, rect.Height - 2, rect.Width, 2), ink with { A = focused ? 0.7f : 0.25f });
        if (focused)
        {
            var height = style.FontSize * Fonts.LineHeight;
            var (from, to) = (Advance(Selection.Start), Advance(Selection.End));
            var mark = new Rect(left + from, (rect.Height - height) / 2, MathF.Max(2, to - from), height);
            if (caret != anchor) Gui.Fill(mark, Color.FromHex(0x3C8DD9, 0.55f));
            else if (Clock.Seconds % 1 < 0.6) Gui.Fill(mark, ink);
        }

        var line = new TextStyle { Alignment = TextAlign.MiddleLeft, FontSize = style.FontSize, TextColor = ink };
        Gui.Label(new Rect(left, 0, room, rect.Height), text, line);
        Gui.EndGroup();
    }

    private static int Before(string text, int index) => StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < index);

    private static int After(string text, int index) => index + StringInfo.GetNextTextElementLength(text, index);
}
