/*
 * Registers the pictures of the friend, mail and gift screens under fixed names, each with its
 * size and a callback that paints it. Worded entries carry three wordings and paint through
 * SideButton, which hands the helper a box to measure from; Picture entries have no words, and
 * their helpers use fixed coordinates, some scaled to fit by At. The helpers paint back to front,
 * so the order of their calls decides what covers what. Paper and Wax are the only shared fields,
 * and they are only read.
 */
using static Torvanel.Art.Palette;
using static Torvanel.Art.Shape;

namespace Torvanel.Art;

/// <summary>Friends, mail and the gift box: their side buttons, the mail rows' pictures and the collect buttons.</summary>
public sealed class SocialArt : IArtSet
{
    /// <summary>
    /// Runs from lightest to darkest. Invitation, Letter and NoticeMail start their sheets from
    /// White and take the base, shade and edge from here.
    /// </summary>
    private static readonly Tone Paper = Tone.Of(0xFFFFFF, 0xF7F1E1, 0xDCD0B2, 0x6E5A35);
    private static readonly Tone Wax = Tone.Of(0xF07A6E, 0xC8453B, 0x8E2A22, 0x4A100C);

    public void Register(ArtCatalog catalog)
    {
        // The wordings go English, traditional Chinese, simplified Chinese. The callback receives
        // the words to paint, so the drawing itself does not depend on the language.
        catalog.Worded("FD_btn_friend_add", 100, 80, new("Invite", "邀請朋友", "邀请朋友"),
            (canvas, words) => canvas.SideButton(box => PersonWithBadge(canvas, box, Plus), words));
        catalog.Worded("FD_btn_friend_add_request", 100, 80, new("Invitations", "交友邀請", "交友邀请"),
            (canvas, words) => canvas.SideButton(box => Invitation(canvas, box), words, Tone.Navy));

        // With no words to carry, this one builds its face directly on the side buttons' surface;
        // the glow goes between plaque and bin to set the bin off.
        catalog.Picture("PT_btn_delete", 100, 80, canvas =>
        {
            canvas.Plaque(Surfaces.SideButtonFace, Tone.Claret);
            canvas.Glow(Box(16, 4, 68, 66), Tone.Red.Base.Faded(0.3f));
            canvas.Motif(Motifs.Bin, Box(27, 10, 46, 54));
        });

        // Letter is drawn on a grid 84 wide, and the scale brings it to 80: its lowest point, the
        // shadow's foot at 64, lands at about 62.5 of 66. The f matters, as 80 / 84 in integers is
        // 0.
        catalog.Picture("ML_box_pic_0", 80, 66, canvas => canvas.At(0, 1.5f, () => Letter(canvas), 80f / 84));
        catalog.Picture("ML_new", 48, 26, NewMark);
        catalog.Picture("ML_reply_btn", 58, 58, canvas =>
        {
            canvas.Button(Box(1, 1, 56, 54), Tone.Blue);
            canvas.Sign(Path("M14,26 L27,14 V21 C38,21 45,27 45,39 C41,33 36,31 27,31 V38Z"), Tone.Blue);
        });
        catalog.Picture("ML_receive_box_btn_1_icon", 50, 50, canvas => canvas.At(0, 1, () => PlayersMail(canvas), 50f / 60));
        catalog.Picture("ML_receive_box_btn_2_icon", 50, 50, canvas => canvas.At(0, 1, () => NoticeMail(canvas), 50f / 60));

        catalog.Picture("PT_into_pack_btn", 60, 58, IntoBag);
        catalog.Picture("GF_btn_get_light", 60, 58, Collected);
    }

    /// <summary>
    /// Fits the badge delegate of PersonWithBadge. Cross and line follow the radius: at 11 the arms
    /// reach 5.5 from the centre and the line is 3.52 thick.
    /// </summary>
    private static void Plus(SKCanvas canvas, float x, float y, float radius)
    {
        canvas.Outlined(Circle(x, y, radius), Tone.Green.Shaded, Tone.Green.Edge, 1.2f);
        canvas.Stroke(Path($"M{x - radius * 0.5f},{y} H{x + radius * 0.5f} M{x},{y - radius * 0.5f} V{y + radius * 0.5f}"), White,
            radius * 0.32f);
    }

    /// <summary>A trainer with a round badge at the lower right.</summary>
    private static void PersonWithBadge(SKCanvas canvas, SKRect box, Action<SKCanvas, float, float, float> badge)
    {
        // The box's height serves as the width too, keeping the figure square at the left and
        // leaving the right for the badge.
        canvas.Motif(Motifs.Person, Box(box.Left + 2, box.Top, box.Height, box.Height));
        badge(canvas, box.Right - 14, box.Bottom - 12, 11);
    }

    /// <summary>An envelope with a heart seal, and a small trainer peeping over its flap.</summary>
    private static void Invitation(SKCanvas canvas, SKRect box)
    {
        // The trainer goes first, so the envelope, whose top is at 15, hides the figure's lower
        // part from there down to 24.
        canvas.Motif(Motifs.Person, Box(box.Left + 28, box.Top - 2, 26, 26));
        var envelope = Box(box.Left + 4, box.Top + 15, 52, 30);
        canvas.Shadow(Round(envelope, 3), 1.5f, 1);
        canvas.Outlined(Round(envelope, 3), Ink.Down(White, Paper.Base, Paper.Dark), Paper.Edge, 1.1f);
        canvas.Stroke(Path($"""
            M{envelope.Left + 1},{envelope.Top + 1} L{envelope.MidX},{envelope.MidY + 3} L{envelope.Right - 1},{envelope.Top + 1}
            """),
            Paper.Edge, 1.2f);
        canvas.Stroke(Path($"""
            M{envelope.Left + 1},{envelope.Bottom - 1} L{envelope.MidX - 8},{envelope.MidY + 1} M{envelope.Right - 1},{envelope.Bottom - 1}
            L{envelope.MidX + 8},{envelope.MidY + 1}
            """),
            Paper.Dark, 1);
        // The heart sits where the two flap lines meet, covering their point.
        canvas.At(envelope.MidX, envelope.MidY + 3, () => canvas.Motif(Motifs.Heart, Around(0, 0, 7)));
    }

    /// <summary>The picture of a mail row: a cream letter half out of its envelope, sealed in red wax with a horseshoe.</summary>
    private static void Letter(SKCanvas canvas)
    {
        canvas.Fill(Oval(Box(8, 56, 70, 8)), Black.Faded(0.3f));

        var sheet = Path("M18,6 H64 L66,40 H16Z");
        // The sheet is moved so that its middle, (42, 30), becomes the origin and the tilt of -6
        // turns it in place. The lines of writing are given in these centred coordinates, the last
        // one shorter.
        canvas.At(42, 30, () =>
        {
            canvas.Outlined(sheet.Transformed(SKMatrix.CreateTranslation(-42, -30)), Ink.Down(White, Paper.Base), Paper.Edge, 1);
            for (var line = 0; line < 4; line++)
                canvas.Fill(Rect(-18, -18 + line * 6, line == 3 ? 20 : 34, 2), Tone.Navy.Light.Faded(0.7f));
        }, 1, -6);

        var back = Box(6, 24, 72, 36);
        // Painted after the sheet, the back covers it from y = 24 down, and the front's V then
        // leaves a strip of the back showing.
        canvas.Outlined(Round(back, 3), Ink.Down(Tone.Cream.Dark, Paper.Dark), Paper.Edge, 1.2f);
        var front = Path("M6,30 L42,48 L78,30 V57 C78,59 77,60 75,60 H9 C7,60 6,59 6,57Z");
        canvas.Outlined(front, Ink.Down(White, Paper.Base, Paper.Dark), Paper.Edge, 1.2f);
        canvas.Stroke(Path("M7,59 L34,44 M77,59 L50,44"), Paper.Dark, 1.1f);
        canvas.Stroke(Path("M10,33 L24,40"), White.Faded(0.9f), 1.6f);

        // The seal: a blob of wax with a horseshoe pressed into it.
        var seal = Path("M42,38 C48,37 53,41 52,47 C53,53 47,56 42,55 C36,57 31,52 32,47 C31,41 36,37 42,38Z");
        canvas.Outlined(seal, Ink.Slanted(Wax.Light, Wax.Base, Wax.Dark), Wax.Edge, 1);
        // The same curve is stroked twice, wide and dark, then narrow and light, so a dark rim
        // remains on both sides and the shoe looks pressed in.
        canvas.Stroke(Path("M37.5,43 C36,49 39,52 42,52 C45,52 48,49 46.5,43"), Wax.Dark, 2.2f);
        canvas.Stroke(Path("M37.5,43 C36,49 39,52 42,52 C45,52 48,49 46.5,43"), Wax.Light.Faded(0.7f), 0.8f);
        canvas.Fill(Circle(38.5f, 41.5f, 1.3f), White.Faded(0.8f));
    }

    /// <summary>The mark of an unread mail: a red ribbon tag with a white star.</summary>
    private static void NewMark(SKCanvas canvas)
    {
        var tag = Path("M2,3 H46 L40,12 L46,21 H2Z");
        canvas.Shadow(tag, 1.2f, 0.8f);
        canvas.Outlined(tag, Ink.Down(Tone.Red.Light, Tone.Red.Base, Tone.Red.Dark), Tone.Red.Edge, 1);
        canvas.Fill(Rect(3, 4, 38, 3), White.Faded(0.3f));
        // The with expression copies the white tone and changes the copy's edge only, giving the
        // star a red outline.
        canvas.Star(20, 12, 7, Tone.From(White) with { Edge = Tone.Red.Edge });
        canvas.Sparkle(32, 8, 3);
    }

    /// <summary>The players' mail tab: two trainers and a letter passing between them.</summary>
    private static void PlayersMail(SKCanvas canvas)
    {
        canvas.Motif(Motifs.Person, Box(-1, 21, 31, 31));
        // Mirroring about x = 30, the middle of the 60-unit grid, puts the second trainer at 30 to
        // 61, facing the first.
        canvas.Mirrored(30, () => canvas.Motif(Motifs.Person, Box(-1, 21, 31, 31)));
        canvas.Motif(Motifs.Envelope, Box(14, 0, 32, 23));
    }

    /// <summary>The notices tab: the course's bell over a sealed notice.</summary>
    private static void NoticeMail(SKCanvas canvas)
    {
        var notice = Box(16, 20, 40, 28);
        canvas.Shadow(Round(notice, 3), 1.5f, 1);
        canvas.Outlined(Round(notice, 3), Ink.Down(White, Paper.Base, Paper.Dark), Paper.Edge, 1.1f);
        // The last line ends at x = 38 instead of 50, clear of the seal, which begins at 43.
        for (var line = 0; line < 3; line++) canvas.Fill(Rect(22, 27 + line * 6, line == 2 ? 16 : 28, 2), Tone.Navy.Light.Faded(0.7f));
        canvas.Outlined(Circle(49, 44, 6), Ink.Slanted(Wax.Light, Wax.Base, Wax.Dark), Wax.Edge, 0.8f);

        var bell = Path("M19,4 C26,4 29,10 29,18 C29,24 31,27 34,30 H4 C7,27 9,24 9,18 C9,10 12,4 19,4Z");
        canvas.Shadow(bell, 1.5f, 1);
        canvas.Outlined(bell, Ink.Slanted(Tone.Gold.Light, Tone.Gold.Base, Tone.Gold.Dark), Tone.Gold.Edge, 1.2f);
        canvas.Outlined(Circle(19, 32, 3.4f), Tone.Gold.Shaded, Tone.Gold.Edge, 1);
        canvas.Outlined(Circle(19, 3, 2.2f), Tone.Gold.Shaded, Tone.Gold.Edge, 0.8f);
        canvas.Stroke(Path("M13,12 C13,9 15,7 17,7"), White.Faded(0.85f), 1.6f);
        canvas.Stroke(Path("M2,10 C0,14 0,18 2,22 M36,10 C38,14 38,18 36,22"), Tone.Gold.Light, 1.6f);
    }

    /// <summary>Collect: a gift dropping into the bag, on a green key.</summary>
    private static void IntoBag(SKCanvas canvas)
    {
        canvas.Button(Box(1, 1, 58, 55), Tone.Green, 12);
        canvas.Glyph(Glyphs.Satchel, Box(13, 18, 34, 34));
        canvas.Motif(Motifs.Gift, Box(21, 3, 18, 18));
        canvas.Sign(Path("M27,21 H33 V25 H37 L30,31 L23,25 H27Z"), Tone.Green);
    }

    /// <summary>Collected: the gift box greyed, with a green tick over it.</summary>
    private static void Collected(SKCanvas canvas)
    {
        canvas.Greyed(() => canvas.Motif(Motifs.Gift, Box(8, 6, 44, 44)), 0.85f);
        // Thickening turns the open line into a shape that can be filled and edged. It is drawn
        // outside Greyed, so the tick keeps its green over the grey gift.
        var tick = Path("M18,30 L27,39 L46,17").Thickened(7.5f);
        canvas.Stroke(tick.Transformed(SKMatrix.CreateTranslation(0, 1.5f)), Black.Faded(0.3f), 2.6f);
        canvas.Outlined(tick, Ink.Down(Tone.Green.Light, Tone.Green.Base, Tone.Green.Dark), Tone.Green.Edge, 1.3f);
    }
}
