/*
 * Runs editable text fields that have no object of their own: a field is known by its screen
 * rectangle, and a single focus, caret and anchor serve whichever field is active. BeginPass must
 * come before a frame's Run calls, since it turns the fields of the last pass into the set that
 * new ones are compared with. Run settles the focus, passes the frame's keystrokes through Apply
 * and Replace, and then lets Draw lay out the text, follow a drag and emit the items. The caret
 * and anchor are UTF-16 indices into the caller's text, which is handed in and returned on each
 * call.
 */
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
    /// <summary>
    /// The end of the selection that stays put while the caret moves. Equal to the caret when
    /// nothing is selected.
    /// </summary>
    private int anchor;

    /// <summary>Enter was pressed in the field that ran last, while it had the focus.</summary>
    public bool Submitted { get; private set; }

    private (int Start, int End) Selection => (Math.Min(caret, anchor), Math.Max(caret, anchor));

    public void BeginPass()
    {
        (shownBefore, shown) = (shown, shownBefore);
        shown.Clear();
        // A field that the last pass did not run loses the focus, so its caret cannot carry over
        // if it appears again.
        if (focus is { } field && !shownBefore.Contains(field)) focus = null;
        dragging &= Input.Held;
    }

    public string Run(Rect rect, string text, int maxLength, bool masked)
    {
        // Screen coordinates keep apart fields that have equal rectangles in different groups. A
        // field that moves counts as new.
        var key = rect.Bounds(Gui.ToScreen);
        // Of several fields that appear together, only the first takes the focus: with A old and B
        // and C new, C finds B already in the shown set. The key must therefore be added
        // afterwards.
        var firstNewField = !shownBefore.Contains(key) && shown.IsSubsetOf(shownBefore);
        var clicked = Input.Pressed && key.Contains(Input.Pointer);
        shown.Add(key);
        if (firstNewField || clicked) (focus, caret, anchor, dragging) = (key, text.Length, text.Length, clicked);

        var focused = focus == key;
        Submitted = false;
        if (focused)
        {
            (caret, anchor) = (Math.Min(caret, text.Length), Math.Min(anchor, text.Length));
            foreach (var stroke in Input.Keys) text = Apply(stroke, text, maxLength);
        }

        // One mask glyph per UTF-16 unit keeps caret indices valid in the masked text.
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
                // Stretches an empty selection over the neighbouring character for Replace to
                // remove. At either end of the text it stays empty.
                if (!selected) caret = stroke.Key == Key.Delete ? After(text, caret) : Before(text, caret);
                return Replace(text, "", maxLength);
            case Key.SelectAll:
                (anchor, caret) = (0, text.Length);
                return text;
            case Key.Enter:
                Submitted = true;
                return text;
        }

        // An arrow without Shift goes to the selection's edge instead of one step on.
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
        // The selection's length counts as free: 9 characters with 3 selected and a limit of 10
        // leave room for 4.
        var room = Math.Max(0, maxLength - (text.Length - (end - start)));
        // Cuts at the last character start within the room, so a surrogate pair is not split: with
        // room for 3, two letters and a pair become two letters.
        if (insert.Length > room) insert = insert[..Before(insert, room + 1)];
        caret = anchor = start + insert.Length;
        return text[..start] + insert + text[end..];
    }

    private void Draw(Rect rect, string text, bool focused)
    {
        var style = Gui.Skin.TextField;
        var ink = style.TextColor;
        var lines = Arrange(text, rect.Size, style, focused ? caret : 0);
        // This must precede BeginGroup, which changes ToScreen. A matrix without an inverse leaves
        // the caret alone.
        if (focused && dragging && Matrix3x2.Invert(Gui.ToScreen, out var toField))
        {
            var point = Vector2.Transform(Input.Pointer, toField) - rect.Position;
            var line = lines.MinBy(line => MathF.Abs(line.Box.Centre.Y - point.Y))!;
            var stops = StringInfo.ParseCombiningCharacters(line.Text).Append(line.Text.Length).Select(index => line.Start + index);
            caret = stops.MinBy(index => MathF.Abs(line.XOf(index) - point.X));
            // The press starts an empty selection; later frames of the drag move only the caret.
            if (Input.Pressed) anchor = caret;
        }

        Gui.BeginGroup(rect);
        var well = ink.R + ink.G + ink.B > 1.5f ? Color.Black with { A = 0.3f } : Color.White with { A = 0.55f };
        Gui.Fill(new Rect(0, 0, rect.Width, rect.Height), well);
        Gui.Fill(new Rect(0, rect.Height - 2, rect.Width, 2), ink with { A = focused ? 0.7f : 0.25f });
        var lettering = new TextStyle { Alignment = TextAlign.MiddleLeft, FontSize = style.FontSize, TextColor = ink };
        foreach (var line in lines)
        {
            var (from, to) = (line.XOf(Selection.Start), line.XOf(Selection.End));
            if (focused && to > from) Gui.Fill(line.Box with { X = from, Width = to - from }, Color.FromHex(0x3C8DD9, 0.55f));
            Gui.Label(line.Box, line.Text, lettering);
        }

        if (focused && caret == anchor && Clock.Seconds % 1 < 0.6)
        {
            var line = lines.Last(line => line.Start <= caret);
            Gui.Fill(line.Box with { X = line.XOf(caret), Width = 2 }, ink);
        }

        Gui.EndGroup();
    }

    /// <summary>Places a field's lines. A text that does not fit slides so that the character at <paramref name="inView"/> shows.</summary>
    private static List<Line> Arrange(string text, Vector2 size, TextStyle style, int inView)
    {
        var room = size - new Vector2(2 * Padding, style.WordWrap ? 2 * Padding : 0);
        var height = style.FontSize * Fonts.LineHeight;
        var (lines, end) = (new List<Line>(), 0);
        foreach (var (row, width) in Fonts.Layout(text, style.FontSize, Gui.Script, style.WordWrap ? room.X : float.PositiveInfinity).Lines)
        {
            // Searches from the previous row's end to step over characters that the layout left
            // out between rows.
            var start = lines.Count == 0 ? 0 : Math.Max(end, text.IndexOf(row, Math.Min(end, text.Length), StringComparison.Ordinal));
            var left = Padding + MathF.Max(0, room.X - width) * ((int)style.Alignment % 3) / 2;
            lines.Add(new Line(row, start, new Rect(left, lines.Count * height, room.X, height), style.FontSize));
            end = start + row.Length;
        }

        var current = lines.Last(line => line.Start <= inView);
        var spare = room.Y - lines.Count * height;
        // With 188 of room and the caret at 250, the slide is -56, which puts the caret at 194, on
        // the right padding.
        var slide = MathF.Min(0, Padding + room.X - current.XOf(inView));
        // Wrapped text that is too tall moves up until the caret's line ends at the bottom of the
        // room.
        var top = !style.WordWrap || (spare < 0 && lines.Count == 1) ? (size.Y - height) / 2
            : Padding + (spare >= 0 ? spare * ((int)style.Alignment / 3) / 2 : MathF.Min(0, room.Y - current.Box.Bottom));
        return lines.ConvertAll(line => line with { Box = line.Box with { X = line.Box.X + slide, Y = line.Box.Y + top } });
    }

    private static int Before(string text, int index) => StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < index);

    private static int After(string text, int index) => index + StringInfo.GetNextTextElementLength(text, index);

    /// <param name="Start">Where the line begins in the field's text.</param>
    private sealed record Line(string Text, int Start, Rect Box, int FontSize)
    {
        /// <summary>
        /// Indices outside the line clamp to its ends, so a selection elsewhere gets zero width
        /// here.
        /// </summary>
        public float XOf(int index) => Box.X + Fonts.Measure(Text[..Math.Clamp(index - Start, 0, Text.Length)], FontSize, Gui.Script);
    }
}
