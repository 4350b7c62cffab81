using static Torvanel.Art.Shape;

namespace Torvanel.Art;

/// <summary>The auction hall behind the auction screen, its bid buttons and its marks.</summary>
public sealed class AuctionArt : IArtSet
{
    /// <summary>Where the game puts its TV screen, the side panel and the two bid buttons.</summary>
    private static readonly SKRect Screen = Box(410, 70, 740, 420);

    private static readonly Tone Panelling = Tone.Of(0x9A5E34, 0x6E3F22, 0x4A2814, 0x1E0F06);

    public void Register(ArtCatalog catalog)
    {
        catalog.Picture("BH_buy_horse_bg", 1280, 720, Hall);
        catalog.Picture("BH_btn_buy_horse_diamond", 300, 120,
            canvas => BidButton(canvas, Tone.RacingGreen, Box(99, 34, 188, 40), Box(178, 75, 90, 40),
            icon => canvas.Motif(Motifs.Diamond, icon.Inset(8, 10).Moved(6, -4))));
        catalog.Picture("auction_ticket_buyHorse", 300, 120,
            canvas => BidButton(canvas, Tone.RacingGreen, Box(99, 34, 188, 40), Box(178, 75, 90, 40),
            icon => canvas.At(icon.MidX + 4, icon.MidY - 6, () => canvas.Motif(Motifs.AuctionTicket, Around(0, 0, 30)), degrees: -12)));
        catalog.Picture("BH_btn_buy_horse_diamond_vip", 300, 120,
            canvas => BidButton(canvas, Tone.Claret, Box(102, 34, 188, 40), Box(177, 75, 90, 40),
            icon =>
            {
                canvas.Sunburst(icon.MidX + 4, icon.MidY - 6, 44, Tone.Gold.Light.Faded(0.5f));
                canvas.Motif(Motifs.Diamond, Box(icon.Left + 2, icon.Top + 22, 36, 30));
                canvas.Motif(Motifs.Diamond, Box(icon.Left + 38, icon.Top + 22, 36, 30));
                canvas.Motif(Motifs.Diamond, Box(icon.Left + 14, icon.Top + 2, 46, 38));
                canvas.Sparkle(icon.Left + 64, icon.Top + 8, 6);
            }, grand: true));
        catalog.Picture("UG_btn_refresh", 100, 80, canvas =>
        {
            canvas.Plaque(Surfaces.SideButtonFace, Tone.Navy);
            canvas.Glow(Box(18, 6, 64, 62), Palette.BrassLight.Faded(0.25f));
            // Two arrows chasing each other round a circle.
            var arc = Path("M31,32 A20,20 0 0 1 62,20").Thickened(7);
            var head = Path("M56,12 L72,20 L58,30Z");
            using var arrow = arc.Op(head, SKPathOp.Union) ?? arc;
            canvas.Sign(arrow, Tone.Navy);
            canvas.Sign(arrow.Transformed(SKMatrix.CreateRotationDegrees(180, 50, 37)), Tone.Navy);
        });
        // The grade stars of a broodmare and a stallion on the auction's list of ten, each with a glint at its upper left point.
        catalog.Picture("BN_horse_star_mating", 26, 26, canvas => GradeStar(canvas, Tone.Pink));
        catalog.Picture("BN_horse_star_mating_blue", 26, 26, canvas => GradeStar(canvas, Tone.Blue));
        catalog.Picture("BH_style_sign", 26, 26, canvas =>
        {
            canvas.Glow(Around(13, 13, 13), Tone.Gold.Light.Faded(0.8f));
            MarkArt.RunningStyle(canvas, Tone.Orange);
            canvas.Fill(Path("M8,12.5 L19,6.5 L17,12.5Z"), Palette.White.Faded(0.55f));
        });
    }

    private static void GradeStar(SKCanvas canvas, Tone tone)
    {
        canvas.Glow(Around(13, 14, 13), tone.Light.Faded(0.55f));
        canvas.Star(13, 14, 11.5f, tone);
        canvas.Sparkle(6.5f, 8, 3.6f);
    }

    /// <summary>A bid button: a plaque with its prize drawn in the left hundred, and dark ground where the game writes.</summary>
    private static void BidButton(SKCanvas canvas, Tone tone, SKRect words, SKRect amount, Action<SKRect> prize, bool grand = false)
    {
        var face = Box(3, 5, 294, 108);
        canvas.Shadow(Round(face, 18), 3, 2);
        canvas.Panel(face, tone, 18, grand ? 5 : 3.5f);
        canvas.Gloss(face.Inset(7), 12, 0.18f);
        canvas.Fill(Round(words.Inset(-4, 1), 8), Palette.Black.Faded(0.22f));
        canvas.Well(Box(amount.Left - 3, amount.Top + 2, amount.Width + 6, amount.Height - 7));
        var icon = Box(10, 22, 86, 82);
        prize(icon);
        Gavel(canvas, icon.Left + 44, icon.Bottom - 16);
        if (grand)
        {
            foreach (var x in new[] { 24f, 276f }) canvas.Star(x, 16, 7, Tone.Gold);
        }
    }

    /// <summary>An auctioneer's hammer resting across its block, head to the upper left.</summary>
    private static void Gavel(SKCanvas canvas, float x, float y)
    {
        canvas.Outlined(Round(Box(x - 8, y + 2, 38, 9), 4), Ink.Down(Tone.Leather.Light, Tone.Leather.Dark), Tone.Leather.Edge, 1);
        canvas.At(x + 8, y - 2, degrees: -28, paint: () =>
        {
            canvas.Outlined(Round(Box(-2, -3, 36, 6), 3), Ink.Down(Tone.Leather.Light, Tone.Leather.Base), Tone.Leather.Edge, 1);
            var head = Round(Box(-12, -10, 14, 20), 3);
            canvas.Outlined(head, Ink.Across(Tone.Leather.Light, Tone.Leather.Base, Tone.Leather.Dark), Tone.Leather.Edge, 1.1f);
            canvas.Fill(Rect(-11, -6.5f, 12, 2.4f), Tone.Brass.Light);
            canvas.Fill(Rect(-11, 4, 12, 2.4f), Tone.Brass.Light);
        });
    }

    /// <summary>
    /// The sale hall from the gallery: panelled walls in warm lamplight, the big screen's dark frame, the gallery rail with the
    /// lit ring beyond it, and a pillar with a hanging banner at the right.
    /// </summary>
    private static void Hall(SKCanvas canvas)
    {
        canvas.Fill(Rect(0, 0, 1280, 720), Ink.Down(Palette.Rgb(0x1A0E08), Palette.Rgb(0x3A2012), Palette.Rgb(0x24140A)));

        // Panelling: tall panels with raised frames and a brass picture rail.
        for (var x = -30f; x < 1280; x += 120)
        {
            var panel = Box(x + 8, 90, 104, 400);
            canvas.Fill(Round(panel, 4), Ink.Across(Panelling.Base, Panelling.Dark));
            canvas.Stroke(Round(panel.Inset(8), 3), Panelling.Light.Faded(0.5f), 2);
            canvas.Stroke(Round(panel.Inset(10).Moved(1, 1), 3), Panelling.Edge.Faded(0.6f), 1.5f);
        }

        canvas.Fill(Rect(0, 76, 1280, 8), Tone.Brass.Polished);
        canvas.Fill(Rect(0, 492, 1280, 10), Tone.Brass.Polished);

        // Warm light from lamps above the gallery.
        foreach (var x in new[] { 200f, 780f, 1220f }) canvas.Glow(Box(x - 260, 40, 520, 420), Palette.Rgb(0xFFC66E).Faded(0.22f));

        // The screen's housing: plain and dark, so the game's picture and frame sit on it.
        canvas.Shadow(Round(Screen.Inset(-18), 16), 6, 6, 0.6f);
        canvas.Fill(Round(Screen.Inset(-18), 16), Ink.Down(Tone.Charcoal.Light, Tone.Charcoal.Dark));
        canvas.Fill(Round(Screen, 6), Ink.Down(Palette.Rgb(0x0E1A2C), Palette.Rgb(0x060B14)));
        canvas.Glow(Box(Screen.Left + 80, Screen.Top + 40, Screen.Width - 160, Screen.Height - 80), Palette.Rgb(0x30548A).Faded(0.25f));

        // Below the gallery rail, the ring lies in its own light.
        var ring = Oval(Box(250, 560, 900, 260));
        canvas.Fill(Rect(0, 502, 1280, 218), Ink.Down(Palette.Rgb(0x2A160A), Palette.Rgb(0x140A04)));
        canvas.Fill(ring, Ink.Radial(Palette.Rgb(0xE0A566), Palette.Rgb(0xA86A38), Palette.Rgb(0x4A2A14)));
        canvas.Stroke(Oval(Box(262, 570, 876, 240)), Palette.Rgb(0x6B3A1E), 5);
        canvas.Glow(Box(420, 520, 560, 200), Palette.Rgb(0xFFE2A8).Faded(0.35f));

        // The gallery's balustrade in front.
        canvas.Fill(Rect(0, 648, 1280, 72), Ink.Down(Panelling.Light, Panelling.Base, Panelling.Dark));
        for (var x = 17f; x < 1280; x += 34)
        {
            // A turned baluster: a foot, a full belly and a slim neck under the rail.
            var post = Path(FormattableString.Invariant(
                $"M{x - 9},648 V640 H{x - 6} C{x - 12},622 {x - 11},606 {x - 4},596 C{x - 6},590 {x - 6},585 {x - 3},580 H{x + 3} ")
                + FormattableString.Invariant(
                $"C{x + 6},585 {x + 6},590 {x + 4},596 C{x + 11},606 {x + 12},622 {x + 6},640 H{x + 9} V648Z"));
            canvas.Outlined(post, Ink.Across(Panelling.Light, Panelling.Base, Panelling.Dark), Panelling.Edge, 1);
            canvas.Fill(Rect(x - 9, 638, 18, 3), Tone.Brass.Base);
        }

        canvas.Fill(Rect(0, 566, 1280, 12), Ink.Down(Tone.Brass.Light, Tone.Brass.Base, Tone.Brass.Dark));
        canvas.Fill(Rect(0, 578, 1280, 3), Palette.Black.Faded(0.3f));

        // A banner on the right pillar.
        canvas.Fill(Rect(1168, 84, 104, 408), Ink.Across(Palette.Rgb(0xE9DCBB), Palette.Rgb(0xB8A27A)));
        canvas.Outlined(Path("M1180,90 H1260 V430 L1220,462 L1180,430Z"), Ink.Across(Tone.Claret.Light, Tone.Claret.Base, Tone.Claret.Dark),
            Tone.Brass.Base, 2);
        canvas.Motif(Motifs.Horseshoe, Box(1194, 330, 52, 52));
        canvas.Star(1220, 300, 12, Tone.Gold);
    }
}
