/*
 * Registers the syndicate screens' buttons by name, with a size and a painting callback for each.
 * The worded ones pass through SideButton, which calls a helper with the box for its picture; the
 * helpers place their parts from that box's edges, so the drawing moves with it. The settings and
 * gift buttons have no words and are painted inside Register at fixed coordinates. Shapes are laid
 * back to front, so moving a call changes what covers what. Paper is the only shared field, and it
 * is only read.
 */
using static Torvanel.Art.Palette;
using static Torvanel.Art.Shape;

namespace Torvanel.Art;

/// <summary>The side-column buttons of the syndicate screens.</summary>
public sealed class SyndicateButtonArt : IArtSet
{
    /// <summary>
    /// Holds the same four values as the Paper of SocialArt but is a separate field, so a change of
    /// paper colour has to be made in both.
    /// </summary>
    private static readonly Tone Paper = Tone.Of(0xFFFFFF, 0xF7F1E1, 0xDCD0B2, 0x6E5A35);

    public void Register(ArtCatalog catalog)
    {
        catalog.Worded("UG_btn_organization_establish", 100, 80, new("Found", "創立", "创立"),
            (canvas, words) => canvas.SideButton(box => Founding(canvas, box), words));
        catalog.Worded("UG_btn_organization_join_confirm", 100, 80, new("Invite", "邀請", "邀请"),
            (canvas, words) => canvas.SideButton(box => Inviting(canvas, box), words));
        catalog.Worded("UG_btn_organization_join_request", 100, 80, new("Requests", "入會申請", "入会申请"),
            (canvas, words) => canvas.SideButton(box => Applications(canvas, box), words, Tone.Navy));
        catalog.Worded("UG_btn_change_leader", 100, 80, new("Hand over", "轉讓會長", "转让会长"),
            (canvas, words) => canvas.SideButton(box => PassTheCrown(canvas, box), words, Tone.Navy));
        catalog.Worded("UG_btn_delete_data", 100, 80, new("Reset", "重設記錄", "重设记录"),
            (canvas, words) => canvas.SideButton(box => Erase(canvas, box), words, Tone.Claret));

        catalog.Worded("UG_btn_top_cup", 100, 80, new("Cups", "獎盃", "奖杯"),
            (canvas, words) => canvas.SideButton(box => CupShelf(canvas, box), words));
        // Both Chinese forms are given even though they are the same here, since the wordings are
        // told apart by position.
        catalog.Worded("UG_btn_world_rank", 100, 80, new("Ranking", "世界排名", "世界排名"),
            (canvas, words) => canvas.SideButton(box => Globe(canvas, box), words, Tone.Navy));
        catalog.Worded("UG_btn_top_group", 100, 80, new("Top Syndicate", "最佳馬主會", "最佳马主会"),
            (canvas, words) => canvas.SideButton(box => LaurelledStar(canvas, box), words));

        catalog.Picture("ST_setting_btn", 64, 64, canvas =>
        {
            canvas.Medallion(32, 32, 29, Tone.RacingGreen);
            canvas.Glyph(Glyphs.Cogwheel, Around(32, 32, 19));
        });

        // The leader pays a member from the syndicate's funds: a white gift on a brass key.
        catalog.Picture("UG_btn_gift", 78, 53, canvas =>
        {
            canvas.Button(Box(1, 1, 76, 49), Tone.Brass, 12);
            // In this callback box is the gift's own path, not a button's area. Box, lid, ribbon
            // and bow are all centred on x = 39, the middle of the 78-unit picture.
            var box = Round(Box(26, 20, 26, 20), 2);
            var lid = Round(Box(23, 14, 32, 8), 2);
            var ribbon = Path("M37,14 H41 V40 H37Z");
            var bow = Path("M39,14 C33,5 25,8 29,13 C31,15 35,15 39,14Z M39,14 C45,5 53,8 49,13 C47,15 43,15 39,14Z");
            // The dark rims are laid under all the parts before the first fill, so they merge into
            // one outline dropped by 1 unit. Stroked part by part, the lid's and bow's rims would
            // run across the pieces already painted.
            foreach (var part in new[] { box, lid, bow })
                canvas.Stroke(part.Transformed(SKMatrix.CreateTranslation(0, 1)), Tone.Brass.Edge, 3);
            canvas.Outlined(box, Ink.Down(White, Palette.Cream), Tone.Brass.Edge, 1.2f);
            canvas.Outlined(lid, Ink.Down(White, Palette.Cream), Tone.Brass.Edge, 1.2f);
            canvas.Fill(ribbon, Tone.Red.Base);
            canvas.Outlined(bow, Tone.Red.Shaded, Tone.Brass.Edge, 1);
        });
    }

    /// <summary>The syndicate's cups on a shelf, the biggest in front.</summary>
    private static void CupShelf(SKCanvas canvas, SKRect box)
    {
        canvas.Outlined(Round(Box(box.Left + 2, box.Bottom - 7, box.Width - 4, 6), 2), Tone.Leather.Shaded, Tone.Leather.Edge, 1);
        // The side cups are 30 tall from 10 down and the middle one 40 tall from the top, so the
        // three feet share the line at 40. The middle cup goes last, to stand in front.
        canvas.Motif(Motifs.Cup, Box(box.Left + 2, box.Top + 10, 24, 30));
        canvas.Motif(Motifs.Cup, Box(box.Right - 26, box.Top + 10, 24, 30));
        canvas.Motif(Motifs.Cup, Box(box.MidX - 17, box.Top, 34, 40));
        canvas.Sparkle(box.Right - 6, box.Top + 4, 5);
    }

    /// <summary>A globe with a first-place rosette on it.</summary>
    private static void Globe(SKCanvas canvas, SKRect box)
    {
        // The centre is 4 left of the middle, which makes room for the rosette at the upper right.
        var (x, y, r) = (box.MidX - 4, box.MidY, 20f);
        var sea = Tone.Blue;
        var land = Tone.Of(0xB8E58C, 0x6CBB47, 0x3F8A2E, 0x1D4A1A);
        canvas.Shadow(Circle(x, y, r), 1.5f, 1);
        canvas.Outlined(Circle(x, y, r), Ink.Slanted(sea.Light, sea.Base, sea.Dark), sea.Edge, 1.2f);
        // The clip keeps the grid on the ball: the meridian is as tall as the globe, so half its
        // line would otherwise pass the rim at the poles.
        canvas.Within(Circle(x, y, r), () =>
        {
            foreach (var (dx, dy, w, h, turn) in ((float, float, float, float, float)[])[(-9, 0, 13, 24, 20), (8, -8, 14, 10, -15),
                (7, 9, 11, 8, 10)])
            {
                // Each land mass is an oval centred on the origin, so the turn spins it about its
                // own middle. The first is 13 by 24, tilted by 20, with its centre 9 left of the
                // globe's.
                canvas.At(x + dx, y + dy, () =>
                    canvas.Outlined(Oval(Box(-w / 2, -h / 2, w, h)), Ink.Down(land.Light, land.Base), land.Edge, 0.8f), 1, turn);
            }

            canvas.Stroke(Oval(Box(x - 8, y - r, 16, 2 * r)), White.Faded(0.35f), 1);
            canvas.Stroke(Line(new(x - r, y), new(x + r, y)), White.Faded(0.35f), 1);
            canvas.Fill(Oval(Box(x - 14, y - 17, 14, 9)), White.Faded(0.45f));
        });
        canvas.Rosette(box.Right - 11, box.Top + 12, 10, Tone.Red);
        // The numeral repeats the rosette's centre, so the two must be moved together.
        canvas.Letter("1", Around(box.Right - 11, box.Top + 12, 7), 13, Tone.Gold.Shaded, Tone.Gold.Edge, 1.2f);
    }

    /// <summary>A gold star in a laurel wreath.</summary>
    private static void LaurelledStar(SKCanvas canvas, SKRect box)
    {
        canvas.Motif(Motifs.Laurel, box.Inset(0, -2));
        canvas.Star(box.MidX, box.MidY - 1, 15, Tone.Gold);
        canvas.Sparkle(box.Right - 8, box.Top + 5, 5);
    }

    /// <summary>A new pennant planted beside the syndicate's people.</summary>
    private static void Founding(SKCanvas canvas, SKRect box)
    {
        canvas.Motif(Motifs.People, Box(box.Left + 14, box.Top + 10, 40, 36));
        // The pole ends at 12.5 from the left and the flag starts at 12, so they overlap by half a
        // unit and no gap shows between them.
        canvas.Outlined(Round(Box(box.Left + 9, box.Top, 3.5f, 44), 1.5f), Ink.Across(Tone.Brass.Light, Tone.Brass.Dark),
            Tone.Brass.Edge, 0.8f);
        var flag = Path($"""
            M{box.Left + 12},{box.Top + 2} H{box.Left + 36} L{box.Left + 30},{box.Top + 9} L{box.Left + 36},{box.Top + 16} H{box.Left + 12}Z
            """);
        canvas.Outlined(flag, Tone.Red.Shaded, Tone.Red.Edge, 1);
        // The flag runs from 2 to 16 below the top, so 9 is its middle height.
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
        // Five blocks, 4 wide and 6 apart, run from 6 to 6 + 4 * 6 + 4 = 34, exactly the width of
        // the stripe above.
        for (var digit = 0; digit < 5; digit++) canvas.Fill(Round(Box(box.Left + 6 + digit * 6, box.Top + 28, 4, 7), 1), Tone.Navy.Light);
        canvas.Outlined(Circle(box.Right - 10, box.Bottom - 10, 9), Tone.Green.Shaded, Tone.Green.Edge, 1.1f);
        canvas.Stroke(Path($"""
            M{box.Right - 15},{box.Bottom - 10} H{box.Right - 5} M{box.Right - 10},{box.Bottom - 15} V{box.Bottom - 5}
            """), White, 2.6f);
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
            // The lower-case l steps are relative to the row's start, so one string serves the
            // four rows. The tick ends at 18 from the left, short of the bar at 20.
            canvas.Stroke(Path($"M{box.Left + 12},{y} l2,2 l4,-4"), Tone.Green.Dark, 1.4f);
            canvas.Fill(Rect(box.Left + 20, y - 1, line == 3 ? 6 : 10, 2), Tone.Navy.Light);
        }

        // Drawn after the board, whose top edge is at 3, so the clip from 0 to 6 sits astride it.
        canvas.Outlined(Round(Box(box.Left + 14, box.Top, 14, 6), 2), Tone.Silver.Shaded, Tone.Silver.Edge, 0.9f);
        canvas.Motif(Motifs.Person, Box(box.Right - 30, box.Top + 12, 32, 32));
    }

    /// <summary>The leader's crown passing from one trainer to the next along an arrow.</summary>
    private static void PassTheCrown(SKCanvas canvas, SKRect box)
    {
        canvas.Motif(Motifs.Person, Box(box.Left - 2, box.Top + 16, 28, 28));
        canvas.Motif(Motifs.Person, Box(box.Right - 26, box.Top + 16, 28, 28));
        var arc = Path($"M{box.Left + 16},{box.Top + 20} Q{box.MidX},{box.Top - 2} {box.Right - 14},{box.Top + 18}");
        // The arc is stroked twice; the wide dark line shows 1.2 on either side of the narrow one,
        // (4.6 - 2.2) / 2, as an edge.
        canvas.Stroke(arc, Tone.Gold.Edge, 4.6f);
        canvas.Stroke(arc, Tone.Gold.Light, 2.2f);
        // The head is drawn over the end of the arc, which lies inside the triangle, so the line's
        // blunt end does not show.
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
        // This line is shorter and fainter than the two above, and the thick white stroke after it
        // clears the paper towards the sponge, so the sheet reads as half wiped.
        canvas.Fill(Rect(box.Left + 12, box.Top + 29, 10, 2), Tone.Navy.Light.Faded(0.4f));
        canvas.Stroke(Path($"M{box.Left + 24},{box.Top + 30} Q{box.Left + 32},{box.Top + 28} {box.Left + 38},{box.Top + 33}"), White, 5);
        foreach (var (x, y) in ((float, float)[])[(box.Right - 8, box.Top + 8), (box.Right - 18, box.Top + 4)]) canvas.Sparkle(x, y, 4);

        // The sponge is drawn about its own middle so that the tilt of -18 turns it in place. It
        // comes after the white stroke, whose end at 38 from the left it covers.
        canvas.At(box.Left + 43, box.Top + 33, () =>
        {
            var shape = Round(Box(-13, -9, 26, 18), 5);
            canvas.Shadow(shape, 1.5f, 1);
            canvas.Outlined(shape, Ink.Slanted(Tone.Gold.Light, Tone.Gold.Base, Tone.Gold.Dark), Tone.Gold.Edge, 1);
            foreach (var (x, y) in ((float, float)[])[(-7, -3), (-1, 2), (5, -4), (7, 3), (-6, 4)])
                canvas.Fill(Circle(x, y, 1.5f), Tone.Gold.Dark);
            canvas.Stroke(Path("M-9,-6 H2"), White.Faded(0.7f), 1.4f);
        }, 1, -18);
    }
}
