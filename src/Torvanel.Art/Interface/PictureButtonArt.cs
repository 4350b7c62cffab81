/*
 * Registers buttons whose face and sign, and sometimes caption, are baked into one picture.
 * Register covers them all, drawing the simple ones in place and passing the rest to painters for
 * shared designs: Signed for a line sign on a plain button, Badge for a medallion with a captioned
 * ribbon. Worded pictures also receive a Caption, which the painter must place itself. Nearly all
 * the layouts are fixed coordinates, so a changed picture size means changing the painter as well.
 */
using static Torvanel.Art.Shape;

namespace Torvanel.Art;

/// <summary>The buttons that are one picture each.</summary>
public sealed class PictureButtonArt : IArtSet
{
    /// <summary>
    /// Shared by the yes, no, link and chat buttons, so their faces stay the same size within the
    /// 78 x 53 picture.
    /// </summary>
    private static readonly SKRect Answer = Box(1, 1, 76, 49);

    public void Register(ArtCatalog catalog)
    {
        catalog.Picture("PT_btn_yes", 78, 53, canvas => Signed(canvas, Tone.Green, "M26,25 L35,34 L53,14"));
        catalog.Picture("PT_btn_no", 78, 53, canvas => Signed(canvas, Tone.Red, "M29,14 L49,34 M49,14 L29,34"));
        catalog.Picture("PT_GoToLinkButton", 78, 53, canvas => Signed(canvas, Tone.Blue, "M25,24 H52 M42,14 L53,24 L42,34"));
        catalog.Picture("PT_btn_fb", 78, 53, canvas =>
        {
            canvas.Button(Answer, Tone.Blue);
            canvas.Motif(Motifs.Chat, Around(39, 24, 20));
        });
        catalog.Picture("PT_btn_delete2", 58, 58, canvas =>
        {
            canvas.Button(Box(1, 1, 56, 54), Tone.Red);
            canvas.Motif(Motifs.Bin, Around(29, 26, 19));
        });
        // The position in the list sets the turn, a quarter clockwise per step: up 0, right 90,
        // down 180, left 270. Reordering the names would point the arrows the wrong way.
        foreach (var (quarter, way) in ((string[])["up", "right", "down", "left"]).Index())
        {
            catalog.Picture("PT_btn_" + way, 46, 46, canvas =>
            {
                // The turn is about the medallion's own centre. The tip at (23, 12) lands on (33,
                // 22) for "right", still 10 units from the centre.
                var turn = SKMatrix.CreateRotationDegrees(90 * quarter, 23, 22);
                canvas.Medallion(23, 22, 21, Tone.Blue);
                canvas.Sign(Shape.Path("M23,12 L33,27 H13Z").Transformed(turn), Tone.Blue);
            });
        }

        catalog.Picture("PT_backButton2", 100, 80, Back);
        catalog.Picture("FB_btn_facebook", 100, 80, canvas =>
        {
            canvas.Plaque(Surfaces.SideButtonFace, Tone.Navy);
            canvas.Motif(Motifs.Chat, Around(50, 39, 28));
        });
        catalog.Worded("PT_btn_help", 100, 80, new("Guide", "說明", "说明"), (canvas, words) => canvas.SideButton(Motifs.Book, words));
        catalog.Worded("PT_btn_Detail", 108, 80, new("Page", "換頁", "换页"), Pager);
        catalog.Worded("btn_honor", 80, 80, new("Honours", "榮譽榜", "荣誉榜"), (canvas, words) => Badge(canvas, Motifs.Cup, words));
        catalog.Worded("Gameicon_Event", 80, 80, new("Events", "活動", "活动"), (canvas, words) => Badge(canvas, Motifs.Calendar, words));

        catalog.Picture("GF_login_bonus_lv_btn", 100, 80, canvas => canvas.Plaque(Surfaces.SideButtonFace, Tone.RacingGreen));
        catalog.Picture("GF_login_bonus_lv_btn_dark", 100, 80, canvas => canvas.Plaque(Surfaces.SideButtonFace, Tone.Charcoal));
        // The halo follows the same face as the two plaques above, so the three pictures line up
        // when laid over each other.
        catalog.Picture("GF_login_bonus_lv_btn_selecting_light", 100, 80, canvas => ButtonArt.Halo(canvas, Surfaces.SideButtonFace, 14));
        catalog.Picture("GF_login_bonus_get_light", 120, 120, canvas => canvas.Sunburst(60, 60, 60, Tone.Gold.Light));
    }

    private static void Signed(SKCanvas canvas, Tone tone, string sign)
    {
        canvas.Button(Answer, tone);
        // The sign strings are open lines, so they are thickened into a solid shape before Sign
        // gets them. The arrows on the direction buttons are closed shapes and skip this step.
        canvas.Sign(Shape.Path(sign).Thickened(6.5f), tone);
    }

    /// <summary>Round and set to the right, because the top bar's last button reaches into this picture's corner.</summary>
    private static void Back(SKCanvas canvas)
    {
        // The disc spans x 21 to 93 of the 100-unit picture, which leaves the left side empty. The
        // arrow's coordinates are absolute, so it has to be moved along with the disc.
        canvas.Medallion(57, 38, 36, Tone.RacingGreen);
        canvas.Sign(Shape.Path("M35,33 L52,18 V27 H60 C82,27 84,58 60,58 H49 V49 H59 C69,49 69,39 59,39 H52 V48Z"), Tone.RacingGreen);
    }

    /// <summary>The game writes "2/4" across the window.</summary>
    private static void Pager(SKCanvas canvas, Caption words)
    {
        canvas.Plaque(Box(4, 2, 102, 73), Tone.Navy);
        canvas.Letter(words, Box(14, 8, 82, 21), 16);
        // The window's middle is at y 45, and both pointers are centred on that height. They sit
        // outside it, at x 12 to 24 and 85 to 97, so the number has the whole window.
        canvas.Well(Box(28, 31, 52, 28));
        canvas.Outlined(Pointer(Box(85, 37, 12, 16), 90), Tone.Gold.Shaded, Tone.Gold.Edge, 1);
        canvas.Outlined(Pointer(Box(12, 37, 12, 16), 270), Tone.Gold.Shaded, Tone.Gold.Edge, 1);
    }

    private static void Badge(SKCanvas canvas, string motif, Caption words)
    {
        canvas.Medallion(40, 35, 33, Tone.Navy);
        canvas.Motif(motif, Around(40, 32, 21));
        // The ribbon starts at y 54 and the medallion ends at 68, so it must be painted later to
        // cross the disc's lower edge. The words come last and stay within x 13 to 67, clear of
        // the ribbon's ends.
        canvas.Ribbon(Box(1, 54, 78, 24), Tone.Claret);
        canvas.Letter(words, Box(13, 53.5f, 54, 20), 14, outline: Tone.Claret.Edge);
    }
}
