/*
 * Paints the marks that tell a horse's state at a glance, from worded stamps and trend arrows to
 * running style, sex and honours. Register walks the Stamps and Trends tables, where position
 * decides the number in the picture's name, and then adds the single marks. Small painters do the
 * drawing, and Honour also does its own registering. RunningStyle is public, so other art can draw
 * the same arrow on its own canvas.
 */
using static Torvanel.Art.Palette;
using static Torvanel.Art.Shape;

namespace Torvanel.Art;

/// <summary>Marks on a horse's card and in lists: stamps, trends, running style, sex and honours.</summary>
public sealed class MarkArt : IArtSet
{
    /// <summary>
    /// The position gives the picture number, so RACING is stamp 1 and RESTING is stamp 4.
    /// Reordering the rows would show the wrong words under an existing name.
    /// </summary>
    private static readonly (Words Words, Tone Tone)[] Stamps =
    [
        (new("RACING", "比賽中", "比赛中"), Tone.Claret),
        (new("ENTERED", "已報名", "已报名"), Tone.Navy),
        (new("AT THE GATE", "即將開跑", "即将开跑"), Tone.Of(0xE58A26, 0xC2650F, 0x954708, 0x421D02)),
        (new("RESTING", "休養中", "休养中"), Tone.RacingGreen),
    ];

    /// <summary>From rising fast to falling fast.</summary>
    private static readonly Tone[] Trends = [Tone.Green, Tone.Teal, Tone.Gold, Tone.Orange, Tone.Red];

    public void Register(ArtCatalog catalog)
    {
        foreach (var (index, (words, tone)) in Stamps.Index())
        {
            catalog.Worded($"LC_memu_stamp_{index + 1}", 112, 44, words, (canvas, caption) => Stamp(canvas, caption, tone));
        }

        foreach (var (index, tone) in Trends.Index())
        {
            // Each step turns the arrow 45 degrees, from 0 for straight up through 90 for level to
            // 180 for straight down. Five tones are needed for the last one to land on 180.
            catalog.Picture($"PT_status_arrow{index + 1}", 35, 35, canvas => Trend(canvas, Box(3, 3, 29, 29), 45 * index, tone));
        }

        // This pair has its own colours, red for up and blue for down, and does not follow the
        // Trends table, where green rises and red falls.
        catalog.Picture("MA_arrow_up", 20, 26, canvas => Trend(canvas, Box(1, 3, 18, 20), 0, Tone.Red));
        catalog.Picture("MA_arrow_down", 20, 26, canvas => Trend(canvas, Box(1, 3, 18, 20), 180, Tone.Blue));
        catalog.Picture("MA_style_sign_bg", 104, 60, RunningStyles);
        catalog.Picture("MA_style_arrow1", 26, 26, canvas => RunningStyle(canvas, Tone.Gold));
        catalog.Picture("MA_menu_btn_tick", 60, 60, canvas => canvas.Motif(Motifs.Tick, Around(30, 30, 21)));
        catalog.Picture("PT_icon_male", 32, 32, canvas => Sex(canvas, Tone.Blue, 13.5f, 18.5f, "M18,14 L23,9 M17.5,8.5 H23.5 V14.5"));
        catalog.Picture("PT_icon_female", 32, 32, canvas => Sex(canvas, Tone.Pink, 16, 12.5f, "M16,18 V26 M12,22.5 H20"));
        catalog.Picture("SH_x2", 50, 38, canvas =>
        {
            // A twelve-pointed star of unit size is stretched to a box wider than it is high,
            // which gives an oval burst that fills the picture.
            var burst = Star(0, 0, 1, 12, 0.8f).FromUnit(Box(1.5f, 1.5f, 47, 35));
            canvas.Outlined(burst, Tone.From(Rgb(0xE5362B)).Shaded, Tone.Gold.Light, 1.2f);
            canvas.Letter("×2", Box(9, 7, 32, 23), 22, Tone.Gold.Shaded, Tone.Red.Edge, 1.3f);
        });

        Honour(catalog, "PT_friend_bar_icon_horse_king", Motifs.HorseMark, Tone.Claret);
        Honour(catalog, "PT_friend_bar_icon_trainer", Motifs.Crown, Tone.Navy);
        Honour(catalog, "PT_friend_bar_icon_organization", Motifs.People, Tone.RacingGreen);
        Honour(catalog, "PT_FullWin", Motifs.Cup, Tone.Of(0x8E55CF, 0x62309E, 0x411D70, 0x1C0A36));
    }

    /// <summary>The mark for one running style, in a picture 26 x 26. The front of the field is to the left.</summary>
    public static void RunningStyle(SKCanvas canvas, Tone tone) =>
        canvas.Outlined(Shape.Path("M5,13 L21,4 L18,13 L21,22Z"), tone.Shaded, tone.Edge, 1.2f);

    /// <summary>Screens set their marks up to three units either way, so the places are only dots that a mark covers.</summary>
    private static void RunningStyles(SKCanvas canvas)
    {
        canvas.Outlined(Round(Box(1, 17, 102, 25), 7), Ink.Down(Tone.Navy.Edge, Tone.Navy.Base), Brass, 1);
        // The four dots stand at x 13, 39, 65 and 91. The step of 26 is the width of a running
        // style picture, so four of them fill the 104 units exactly.
        for (var place = 0; place < 4; place++) canvas.Fill(Circle(13 + 26 * place, 29.5f, 2.6f), Sky.Faded(0.5f));
    }

    /// <summary>
    /// The origin moves to the middle of the 112 x 44 picture, so all boxes are measured from the
    /// centre and tilt together. Turned by 4 degrees, the frame reaches about 19.6 units above and
    /// below the centre, out of 22; a steeper tilt or a wider frame would soon be cut off.
    /// </summary>
    private static void Stamp(SKCanvas canvas, Caption words, Tone tone) => canvas.At(56, 22, degrees: -4, paint: () =>
    {
        canvas.Outlined(Round(Box(-52, -16, 104, 32), 6), tone.Shaded, Cream, 1.5f);
        canvas.Stroke(Round(Box(-49, -13, 98, 26), 4), Cream.Faded(0.55f), 0.8f);
        canvas.Letter(words, Box(-45, -11, 90, 22), 20, outlineWidth: 0);
    });

    private static void Trend(SKCanvas canvas, SKRect box, float degrees, Tone tone) =>
        canvas.Outlined(Arrow(box, degrees), tone.Shaded, tone.Edge, 1.3f);

    /// <summary>
    /// The ring's centre and the sign path must be changed together, because the path starts at the
    /// ring's edge. For the female sign the ring is centred at y 12.5 with radius 5.3, and the stem
    /// starts at 18.
    /// </summary>
    private static void Sex(SKCanvas canvas, Tone tone, float x, float y, string sign)
    {
        canvas.Outlined(Round(Box(1.5f, 1.5f, 29, 29), 8), Ink.Down(tone.Base, tone.Dark.Darker(0.15f)), tone.Edge, 1.2f);
        canvas.Gloss(Box(3, 3, 26, 26), 6);
        canvas.Stroke(Circle(x, y, 5.3f), White, 2.6f);
        canvas.Stroke(Shape.Path(sign), White, 2.6f);
    }

    /// <summary>
    /// Layers go from back to front: laurel, medallion, then motif. The laurel's box runs from y -2
    /// to 42, so it overshoots the 40-unit height evenly at top and bottom.
    /// </summary>
    private static void Honour(ArtCatalog catalog, string name, string motif, Tone enamel) => catalog.Picture(name, 48, 40, canvas =>
    {
        canvas.Motif(Motifs.Laurel, Box(2, -2, 44, 44));
        canvas.Medallion(24, 19, 15.5f, enamel);
        canvas.Motif(motif, Around(24, 18.5f, 10.5f));
    });
}
