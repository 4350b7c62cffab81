namespace Torvanel.Client;

/// <summary>What the training, feeding and hospital panels have in common. A control that is not on is dark and cannot be hit.</summary>
internal static class CareMenu
{
    public const int Left = 128, RowLeft = 148, RightColumn = 303, RowWidth = 305, HalfWidth = 150, FootTop = 570;

    public const int IconSize = 62;

    private const int StockLeft = 393, StockWidth = 60;

    public static void DrawBox(params ReadOnlySpan<float> separators)
    {
        // Solid, so that the stalls behind do not show through between the rows.
        DrawF.Draw_NewBox(BoxStyle.Green, Left, 70, 340, 568, solid: true);
        foreach (var top in separators) DrawF.Draw_New_Separate(LineDirection.Horizontal, Left, top, 342);
    }

    /// <summary>A wide button with an icon on its left end.</summary>
    /// <param name="iconWidth">For an icon that is wider than the others.</param>
    public static void DrawRow(
        Button button, bool on, ButtonStyle style, Picture icon, bool chosen, float top, float left = RowLeft, float iconWidth = IconSize)
    {
        DrawButton(button, on, style, left, top, RowWidth, chosen);
        DrawF.DrawButtonDown(icon, left - 3, top - 5, iconWidth, IconSize, on && button.Pressed);
    }

    /// <summary>The box on a row's right end that says how many the player has.</summary>
    public static void DrawStock(Button row, bool on, bool chosen, int stock, float top)
    {
        DrawF.Draw_NewButtonDown(
            on ? ButtonStyle.Orange : ButtonStyle.Dark, StockLeft, top, StockWidth, on && row.Pressed, highlight: chosen);
        PubF.DrawNumber(stock, StockLeft - 2, top, StockWidth, DrawF.ButtonHeight, Align.Centre, Ink(on));
    }

    public static void DrawButton(Button button, bool on, ButtonStyle style, float left, float top, float width, bool chosen = false)
    {
        if (on) button.Draw(style, left, top, width, highlight: chosen);
        else DrawF.Draw_NewButtonDown(ButtonStyle.Dark, left, top, width, pressed: false, highlight: chosen);
    }

    /// <summary>The confirm button, which shows its price.</summary>
    public static void DrawConfirm(Button button, bool on, (ButtonStyle On, ButtonStyle Off) style, int price, bool tutorial)
    {
        if (on) button.Draw(style.On, RowLeft, FootTop, HalfWidth, price, tutorial: tutorial);
        else DrawF.Draw_NewButtonDown(style.Off, RowLeft, FootTop, HalfWidth, pressed: false, price, tutorial: tutorial);
    }

    /// <summary>A half-width button with a picture of its own.</summary>
    public static void DrawOption(
        Button button, bool on, Face face, string label, float left, float top, bool chosen = false, bool tutorial = false)
    {
        if (on) button.Draw(face.Lit, left, top, HalfWidth, DrawF.ButtonHeight, tutorial: tutorial);
        else DrawF.DrawSimpleTexture(face.Dark, left, top, HalfWidth, DrawF.ButtonHeight);
        DrawLabel(label, on, left, top, HalfWidth);
        if (on && chosen) DrawF.Draw_HighLight(left, top, HalfWidth, DrawF.ButtonHeight, button.Pressed);
    }

    public static void DrawLabel(string label, bool on, float left, float top, float width) =>
        DrawF.DrawText(label, left, top, width, DrawF.ButtonHeight, Ink(on), font: 0.9f);

    public static Color Ink(bool on) => on ? Color.Black : Color.Grey;

    /// <summary>A button's picture and its dark twin.</summary>
    public sealed class Face(string name)
    {
        public Picture Lit { get; } = Assets.Picture(name);
        public Picture Dark { get; } = Assets.Picture(name + "_dark");
    }
}
