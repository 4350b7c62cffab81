namespace Torvanel.Art;

/// <summary>Bold figures made of bars, for boards and plates that must read from far away in any language.</summary>
internal static class Digits
{
    // The bars of each figure: top, upper left, upper right, middle, lower left, lower right, bottom.
    private static readonly string[] Bars = ["1110111", "0010010", "1011101", "1011011", "0111010", "1101011", "1101111", "1010010",
        "1111111", "1111011"];

    public static void Draw(SKCanvas canvas, string figures, SKRect box, SKColor colour)
    {
        var width = box.Width / figures.Length;
        for (var i = 0; i < figures.Length; i++)
        {
            var cell = Shape.Box(box.Left + i * width, box.Top, width, box.Height).Inset(width * 0.1f, 0);
            var bars = Bars[figures[i] - '0'];
            var (t, w, h) = (cell.Width * 0.22f, cell.Width, cell.Height);
            SKRect[] places =
            [
                Shape.Box(0, 0, w, t), Shape.Box(0, 0, t, h / 2 + t / 2), Shape.Box(w - t, 0, t, h / 2 + t / 2),
                Shape.Box(0, h / 2 - t / 2, w, t),
                Shape.Box(0, h / 2 - t / 2, t, h / 2 + t / 2), Shape.Box(w - t, h / 2 - t / 2, t, h / 2 + t / 2), Shape.Box(0, h - t, w, t),
            ];
            // A one stands in the middle of its cell, so that a ten reads as one and nought rather than as a wide nought.
            var left = cell.Left - (figures[i] == '1' ? (w - t) / 2 : 0);
            for (var bar = 0; bar < 7; bar++)
            {
                if (bars[bar] == '1') canvas.Fill(Shape.Round(places[bar].Moved(left, cell.Top), t * 0.3f), colour);
            }
        }
    }
}
