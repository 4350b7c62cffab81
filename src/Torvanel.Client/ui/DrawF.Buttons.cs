namespace Torvanel.Client;

public enum ButtonStyle
{
    Green = 1,
    Red = 2,
    Blue = 3,
    Dark = 4,
    Orange = 5,
    Bet2 = 6,
    Bet3 = 7,
    BetDark = 8,
    Gold = 9,

    // Price buttons carry their currency's icon and an amount. The dark forms show a price that cannot be paid now.
    Energy = 10,
    Credits = 11,
    Diamonds = 12,
    EnergyDark = 13,
    CreditsDark = 14,
    DiamondsDark = 15,

    GoldBlack = 16,
    Pink = 17,
}

// The pressed state is the caller's; each operation returns the touch area in screen pixels. Button does both for you.
public static partial class DrawF
{
    /// <summary>The height of every style but the betting buttons.</summary>
    public const int ButtonHeight = 53;

    private static Strip Highlight => new(PubF.TexPT_btn_highlight_1, PubF.TexPT_btn_highlight_2, PubF.TexPT_btn_highlight_3);

    private static Strip BetHighlight =>
        new(PubF.TexBE_bet_2_btn_1_light_a, PubF.TexBE_bet_2_btn_1_light_b, PubF.TexBE_bet_2_btn_1_light_c);

    public static Rect DrawButtonDown(Picture? picture, float left, float top, bool pressed, bool pulse = false, bool tutorial = false) =>
        DrawButtonDown(picture, left, top, WidthOf(picture), HeightOf(picture), pressed, pulse, tutorial);

    /// <param name="tutorial">Lights the button as the one that the tutorial wants pressed.</param>
    public static Rect DrawButtonDown(
        Picture? picture, float left, float top, float width, float height, bool pressed, bool pulse = false, bool tutorial = false)
    {
        var rect = new Rect(left, top, width, height);
        if (pressed)
        {
            using (Tint(new Color(Darker(Gui.Color.R), Darker(Gui.Color.G), Darker(Gui.Color.B))))
            {
                DrawSimpleTexture(picture, left, top + 2, width, height - 4);
            }
        }
        else
        {
            DrawSimpleTexture(picture, rect);
            if (pulse) DrawTextureShrink(PubF.TexPT_btn_light, rect, MarkPulse);
        }

        if (tutorial) DrawTextureShrink(PubF.TexPT_btn_light, rect, TutorialPulse);
        return TouchArea(rect);

        static float Darker(float channel) => MathF.Max(0, channel - 0.2f);
    }

    /// <summary>A three-part button of any width.</summary>
    public static Rect Draw_NewButtonDown(
        ButtonStyle style, float left, float top, float width, bool pressed, long amount = 0, bool highlight = false, bool tutorial = false)
    {
        var strip = StripOf(style);
        var rect = new Rect(left, top, width, HeightOf(strip.Left));
        DrawStrip(strip, rect, pressed);

        if (PriceOf(style) is var (icon, color, margin))
        {
            DrawButtonDown(icon, left + 10, top, pressed);
            PubF.DrawNumber(amount, left + 55, top, width - margin, rect.Height, Align.Centre, color);
        }

        if (highlight)
        {
            var light = style is ButtonStyle.Bet2 or ButtonStyle.Bet3 or ButtonStyle.BetDark ? BetHighlight : Highlight;
            DrawStrip(light, rect with { Height = HeightOf(light.Left) }, pressed);
        }

        if (tutorial) DrawTextureShrink(PubF.TexPT_btn_light, rect, TutorialPulse);
        return TouchArea(rect);
    }

    /// <summary>A three-part button with a centred label.</summary>
    public static Rect Draw_NewButtonDown(
        ButtonStyle style, float left, float top, float width, bool pressed, string? label, Color color,
        TextFont? font = null, bool highlight = false, bool tutorial = false)
    {
        var area = Draw_NewButtonDown(style, left, top, width, pressed, highlight: highlight, tutorial: tutorial);
        DrawText(label, left, top, width, HeightOf(style), color, Align.Centre, font);
        return area;
    }

    /// <summary>The buttons' highlight on its own, pressed along with what it frames.</summary>
    public static void Draw_HighLight(float left, float top, float width, float height, bool pressed) =>
        DrawStrip(Highlight, new Rect(left, top, width, height), pressed);

    internal static int HeightOf(ButtonStyle style) => HeightOf(StripOf(style).Left);

    private static void DrawStrip(Strip strip, Rect rect, bool pressed)
    {
        DrawButtonDown(strip.Left, rect.X, rect.Y, pressed);
        var middle = strip.MiddleOf(rect);
        DrawButtonDown(strip.Middle, middle.X, middle.Y, middle.Width, middle.Height, pressed);
        DrawButtonDown(strip.Right, rect.Right - WidthOf(strip.Left), rect.Y, pressed);
    }

    private static Strip StripOf(ButtonStyle style) => style switch
    {
        ButtonStyle.Green => new(PubF.TexPT_btn_green_1, PubF.TexPT_btn_green_2, PubF.TexPT_btn_green_3),
        ButtonStyle.Red => new(PubF.TexPT_btn_red_1, PubF.TexPT_btn_red_2, PubF.TexPT_btn_red_3),
        ButtonStyle.Blue => new(PubF.TexPT_btn_blue_1, PubF.TexPT_btn_blue_2, PubF.TexPT_btn_blue_3),
        ButtonStyle.Dark => new(PubF.TexPT_btn_dark_1, PubF.TexPT_btn_dark_2, PubF.TexPT_btn_dark_3),
        ButtonStyle.Orange => new(PubF.TexPT_btn_orange_1, PubF.TexPT_btn_orange_2, PubF.TexPT_btn_orange_3),
        ButtonStyle.Bet2 => new(PubF.TexBE_bet_2a_btn_1a, PubF.TexBE_bet_2a_btn_1b, PubF.TexBE_bet_2a_btn_1c),
        ButtonStyle.Bet3 => new(PubF.TexBE_bet_3_btn_1a, PubF.TexBE_bet_3_btn_1b, PubF.TexBE_bet_3_btn_1c),
        ButtonStyle.BetDark => new(PubF.TexBE_bet_2_btn_1_dark_a, PubF.TexBE_bet_2_btn_1_dark_b, PubF.TexBE_bet_2_btn_1_dark_c),
        ButtonStyle.Gold => new(PubF.TexPT_btn_gold_1, PubF.TexPT_btn_gold_2, PubF.TexPT_btn_gold_3),
        ButtonStyle.Energy => new(PubF.TexPT_btn_energy_icon_1, PubF.TexPT_btn_energy_icon_2, PubF.TexPT_btn_energy_icon_3),
        ButtonStyle.Credits => new(PubF.TexPT_btn_credit_icon_1, PubF.TexPT_btn_credit_icon_2, PubF.TexPT_btn_credit_icon_3),
        ButtonStyle.Diamonds => new(PubF.TexPT_btn_diamond_icon_1, PubF.TexPT_btn_diamond_icon_2, PubF.TexPT_btn_diamond_icon_3),
        ButtonStyle.EnergyDark or ButtonStyle.CreditsDark or ButtonStyle.DiamondsDark =>
            new(PubF.TexPT_btn_icon_dark_1, PubF.TexPT_btn_icon_dark_2, PubF.TexPT_btn_icon_dark_3),
        ButtonStyle.GoldBlack => new(PubF.TexPT_btn_gold_black_1, PubF.TexPT_btn_gold_black_2, PubF.TexPT_btn_gold_black_3),
        ButtonStyle.Pink => new(PubF.TexPT_btn_pink_1, PubF.TexPT_btn_pink_2, PubF.TexPT_btn_pink_3),
        _ => default,
    };

    /// <summary>A price button's icon, the amount's colour, and how much of the width the amount may not use.</summary>
    private static (Picture? Icon, Color Color, int Margin)? PriceOf(ButtonStyle style) => style switch
    {
        ButtonStyle.Energy => (PubF.TexPT_btn_energy_icon, Color.Yellow, 80),
        ButtonStyle.Credits => (PubF.TexPT_btn_credit_icon, Color.Yellow, 70),
        ButtonStyle.Diamonds => (PubF.TexPT_btn_diamond_icon, Color.Yellow, 65),
        ButtonStyle.EnergyDark => (PubF.TexPT_btn_energy_icon_dark, Color.Grey, 80),
        ButtonStyle.CreditsDark => (PubF.TexPT_btn_credit_icon_dark, Color.Grey, 70),
        ButtonStyle.DiamondsDark => (PubF.TexPT_btn_diamond_icon_dark, Color.Grey, 65),
        _ => null,
    };

    /// <summary>
    /// Two caps and a middle that stretches between them, for buttons and highlight frames. The pieces abut: the renderer snaps
    /// edges to pixels, so no gap opens, whereas an overlap shows where the pieces are translucent, as a dark tick in a button's
    /// shadow and a bright line across a highlight's glow.
    /// </summary>
    private readonly record struct Strip(Picture? Left, Picture? Middle, Picture? Right)
    {
        public Rect MiddleOf(Rect rect) => rect with { X = rect.X + WidthOf(Left), Width = rect.Width - WidthOf(Left) - WidthOf(Right) };
    }
}
