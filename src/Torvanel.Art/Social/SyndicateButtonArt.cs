using static Torvanel.Art.Palette;
using static Torvanel.Art.Shape;

namespace Torvanel.Art;

/// <summary>The side-column buttons of the syndicate screens.</summary>
public sealed class SyndicateButtonArt : IArtSet
{
    private static readonly Tone Paper = Tone.Of(0xFFFFFF, 0xF7F1E1, 0xDCD0B2, 0x6E5A35);

    public void Register(ArtCatalog catalog)
    {
        catalog.Worded("UG_btn_organization_establish", 100, 80, new("Found", "成立組織", "成立组织"),
            (canvas, words) => canvas.SideButton(box => Founding(canvas, box), words));
        catalog.Worded("UG_btn_organization_join_confirm", 100, 80, new("Invite", "邀請", "邀请"),
            (canvas, words) => canvas.SideButton(box => Inviting(canvas, box), words));
        catalog.Worded("UG_btn_organization_join_request", 100, 80, new("Requests", "入會申請", "入会申请"),
            (canvas, words) => canvas.SideButton(box => Applications(canvas, box), words, Tone.Navy));
        catalog.Worded("UG_btn_change_leader", 100, 80, new("Hand over", "轉讓會長", "转让会长"),
            (canvas, words) => canvas.SideButton(box => PassTheCrown(canvas, box), words, Tone.Navy));
        catalog.Worded("UG_btn_delete_data", 100, 80, new("Clear", "清除紀錄", "清除纪录"),
            (canvas, words) => canvas.SideButton(box => Erase(canvas, box), words, Tone.Claret));

        // The leader pays a member from the syndicate's funds: a gift over coins, on a gold key.
        catalog.Picture("UG_btn_gift", 78, 53, canvas =>
        {
            canvas.Button(Box(1, 1, 76, 49), Tone.Orange);
            canvas.Motif(Motifs.Coin, Box(40, 20, 22, 22));
            canvas.Motif(Motifs.Coin, Box(46, 14, 20, 20));
            canvas.Motif(Motifs.Gift, Box(14, 5, 34, 34));
        });
    }

    /// <summary>A new pennant planted beside the syndicate's people.</summary>
    private static void Founding(SKCanvas canvas, SKRect box)
    {
        canvas.Motif(Motifs.People, Box(box.Left + 14, box.Top + 10, 40, 36));
        canvas.Outlined(Round(Box(box.Left + 9, box.Top, 3.5f, 44), 1.5f), Ink.Across(Tone.Brass.Light, Tone.Brass.Dark), Tone.Brass.Edge, 0.8f);
        var flag = Path($"M{box.Left + 12},{box.Top + 2} H{box.Left + 36} L{box.Left + 30},{box.Top + 9} L{box.Left + 36},{box.Top + 16} H{box.Left + 12}Z");
        canvas.Outlined(flag, Tone.Red.Shaded, Tone.Red.Edge, 1);
        canvas.Star(box.Left + 21, box.Top + 9, 4, Tone.Gold);
        canvas.Sparkle(box.Right - 6, box.Top + 6, 5);
    }

    /// <summary>A card bearing a number, handed to a trainer: asking someone in by their ID.</summary>
    private static void Inviting(SKCanvas canvas, SKRect box)
    {
        canvas.Motif(Motifs.Person, Box(box.Right - 30, box.Top + 4, 32, 32));
        var card = Round(Box(box.Left + 2, box.Top + 14, 36, 26), 3);
        canvas.Shadow(card, 1.5f, 1);
        canvas.Outlined(card, Ink.Down(White, Paper.Base, Paper.Dark), Paper.Edge, 1);
        canvas.Fill(Rect(box.Left + 6, box.Top + 18, 28, 5), Tone.RacingGreen.Base);
        for (var digit = 0; digit < 5; digit++) canvas.Fill(Round(Box(box.Left + 6 + digit * 6, box.Top + 28, 4, 7), 1), Tone.Navy.Light);
        canvas.Outlined(Circle(box.Right - 10, box.Bottom - 10, 9), Tone.Green.Shaded, Tone.Green.Edge, 1.1f);
        canvas.Stroke(Path($"M{box.Right - 15},{box.Bottom - 10} H{box.Right - 5} M{box.Right - 10},{box.Bottom - 15} V{box.Bottom - 5}"), White, 2.6f);
    }

    /// <summary>A clipboard of applications with a trainer waiting at its side.</summary>
    private static void Applications(SKCanvas canvas, SKRect box)
    {
        var board = Round(Box(box.Left + 6, box.Top + 3, 30, 40), 4);
        canvas.Shadow(board, 1.5f, 1);
        canvas.Outlined(board, Tone.Leather.Shaded, Tone.Leather.Edge, 1.1f);
        canvas.Fill(Rect(box.Left + 10, box.Top + 9, 22, 31), Ink.Down(White, Tone.Cream.Base));
        for (var line = 0; line < 4; line++)
        {
            var y = box.Top + 14 + line * 6.5f;
            canvas.Stroke(Path($"M{box.Left + 12},{y} l2,2 l4,-4"), Tone.Green.Dark, 1.4f);
            canvas.Fill(Rect(box.Left + 20, y - 1, line == 3 ? 6 : 10, 2), Tone.Navy.Light);
        }

        canvas.Outlined(Round(Box(box.Left + 14, box.Top, 14, 6), 2), Tone.Silver.Shaded, Tone.Silver.Edge, 0.9f);
        canvas.Motif(Motifs.Person, Box(box.Right - 30, box.Top + 12, 32, 32));
    }

    /// <summary>The leader's crown passing from one trainer to the next along an arrow.</summary>
    private static void PassTheCrown(SKCanvas canvas, SKRect box)
    {
        canvas.Motif(Motifs.Person, Box(box.Left - 2, box.Top + 16, 28, 28));
        canvas.Motif(Motifs.Person, Box(box.Right - 26, box.Top + 16, 28, 28));
        var arc = Path($"M{box.Left + 16},{box.Top + 20} Q{box.MidX},{box.Top - 2} {box.Right - 14},{box.Top + 18}");
        canvas.Stroke(arc, Tone.Gold.Edge, 4.6f);
        canvas.Stroke(arc, Tone.Gold.Light, 2.2f);
        canvas.Outlined(Polygon(new(box.Right - 21, box.Top + 14), new(box.Right - 9, box.Top + 13), new(box.Right - 13, box.Top + 24)),
            Tone.Gold.Shaded, Tone.Gold.Edge, 1);
        canvas.Motif(Motifs.Crown, Box(box.MidX - 11, box.Top + 1, 22, 18));
    }

    /// <summary>A results sheet being wiped clean with a sponge.</summary>
    private static void Erase(SKCanvas canvas, SKRect box)
    {
        var sheet = Round(Box(box.Left + 8, box.Top + 3, 34, 40), 3);
        canvas.Shadow(sheet, 1.5f, 1);
        canvas.Outlined(sheet, Ink.Down(White, Paper.Base, Paper.Dark), Paper.Edge, 1);
        canvas.Fill(Rect(box.Left + 12, box.Top + 8, 26, 5), Tone.RacingGreen.Base);
        for (var line = 0; line < 2; line++) canvas.Fill(Rect(box.Left + 12, box.Top + 17 + line * 6, 22, 2), Tone.Navy.Light);
        canvas.Fill(Rect(box.Left + 12, box.Top + 29, 10, 2), Tone.Navy.Light.Faded(0.4f));
        canvas.Stroke(Path($"M{box.Left + 24},{box.Top + 30} Q{box.Left + 32},{box.Top + 28} {box.Left + 38},{box.Top + 33}"), White, 5);
        foreach (var (x, y) in ((float, float)[])[(box.Right - 8, box.Top + 8), (box.Right - 18, box.Top + 4)]) canvas.Sparkle(x, y, 4);

        canvas.At(box.Left + 43, box.Top + 33, () =>
        {
            var shape = Round(Box(-13, -9, 26, 18), 5);
            canvas.Shadow(shape, 1.5f, 1);
            canvas.Outlined(shape, Ink.Slanted(Tone.Gold.Light, Tone.Gold.Base, Tone.Gold.Dark), Tone.Gold.Edge, 1);
            foreach (var (x, y) in ((float, float)[])[(-7, -3), (-1, 2), (5, -4), (7, 3), (-6, 4)]) canvas.Fill(Circle(x, y, 1.5f), Tone.Gold.Dark);
            canvas.Stroke(Path("M-9,-6 H2"), White.Faded(0.7f), 1.4f);
        }, 1, -18);
    }
}
