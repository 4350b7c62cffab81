/*
 * Draws one test page of the Gui calls, then types into its field and selects the last character
 * with Shift and Left for a single shot. The page is drawn anew for each frame, so the typed text
 * lives outside the drawing callback.
 */
namespace Torvanel.Dev;

public static class EngineTour
{
    [Tour(Wordless = true)]
    public static void Drawing(Player player)
    {
        var typed = "";
        player.Show(draw: () =>
        {
            Gui.Fill(Screen.Bounds, Color.FromHex(0x17573F));
            foreach (var alignment in Enum.GetValues<TextAlign>())
            {
                Gui.Label(new Rect(20, 20, 600, 200), alignment.ToString(), new TextStyle { Alignment = alignment });
            }

            Gui.Label(new Rect(660, 20, 380, 200), "A label wraps between words, 也在漢字之間換行，標點除外。", new TextStyle { WordWrap = true });
            // Scrolled by 55 with rows 40 high, the view starts 15 into row 1.
            Gui.BeginScrollView(new Rect(20, 260, 300, 200), new Vector2(0, 55), new Rect(0, 0, 300, 800));
            for (var row = 0; row < 20; row++) Gui.Label(new Rect(0, row * 40, 300, 40), $"Row {row}");
            Gui.EndScrollView();
            typed = Gui.TextField(new Rect(400, 280, 360, 50), typed, 30);
            Gui.TextField(new Rect(400, 360, 360, 50), "secret", 30, masked: true);
            Gui.DrawPicture(new Rect(860, 260, 256, 256), Assets.Picture("app_icon"));
            Gui.Rotate(-20, new Vector2(200, 600));
            Gui.Label(new Rect(100, 580, 300, 40), "Turned");
            // Replaces the rotation above: the label at 500, 280 lands at 400, 560.
            Gui.Matrix = Matrix3x2.CreateScale(0.8f, 2);
            Gui.Label(new Rect(500, 280, 300, 40), "Narrow and tall");
            Gui.Matrix = Matrix3x2.Identity;
        });
        player.Type("Typed 賽馬");
        player.Hit(Key.Left, shift: true);
        player.Shot("engine-drawing");
    }
}
