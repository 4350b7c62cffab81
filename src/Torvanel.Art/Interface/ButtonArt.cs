using static Torvanel.Art.Palette;
using static Torvanel.Art.Shape;

namespace Torvanel.Art;

/// <summary>The three-part buttons that stretch to any width, and the lights laid over buttons.</summary>
public sealed class ButtonArt : IArtSet
{
    private const int Cap = 18;
    private const int Height = 53;
    private const int BetHeight = 60;

    public void Register(ArtCatalog catalog)
    {
        void Key(string[] names, int height, Tone tone) =>
            catalog.Row(names, Cap, height, (canvas, box) => canvas.Button(Face(box), tone));

        void Plate(string name, Action<SKCanvas, SKRect> paint) =>
            catalog.Row(Slices.Numbered($"PT_btn_{name}_"), Cap, Height, (canvas, box) => paint(canvas, Face(box)));

        // Labels on these are black. "Dark" is the unavailable key: pale, because its label may be grey, black or dark green.
        (string Name, Tone Tone)[] keys =
        [
            // Red is pale, because its labels are dark grey.
            ("green", Tone.Green), ("red", Tone.Of(0xFFD0C4, 0xFF9F8E, 0xF07A6A, 0x7A2019)), ("blue", Tone.Blue), ("dark", Tone.Grey),
            ("orange", Tone.Orange), ("gold", Tone.Gold), ("pink", Tone.Pink),
        ];
        foreach (var (name, tone) in keys) Key(Slices.Numbered($"PT_btn_{name}_"), Height, tone);
        Key(Slices.Lettered("BE_bet_2a_btn_1"), BetHeight, Tone.Orange);
        Key(Slices.Lettered("BE_bet_3_btn_1"), BetHeight, Tone.Gold);
        Key(Slices.Lettered("BE_bet_2_btn_1_dark_"), BetHeight, Tone.Of(0x6B7685, 0x4D5766, 0x3A424F, 0x12161C));

        (string Name, Tone Tone, string Motif)[] prices =
            [("energy", Tone.RacingGreen, Motifs.Energy), ("credit", Tone.Leather, Motifs.Coin), ("diamond", Tone.Navy, Motifs.Diamond)];
        foreach (var (name, tone, motif) in prices)
        {
            var place = Box(2, 7, 36, 36);
            Plate(name + "_icon", (canvas, box) => Price(canvas, box, tone));
            catalog.Picture($"PT_btn_{name}_icon", 44, Height, canvas => canvas.Motif(motif, place));
            catalog.Picture($"PT_btn_{name}_icon_dark", 44, Height, canvas => canvas.Greyed(() => canvas.Motif(motif, place)));
        }

        Plate("icon_dark", (canvas, box) => canvas.Greyed(() => Price(canvas, box, Tone.Charcoal)));
        Plate("gold_black", (canvas, box) => Price(canvas, box, Tone.Charcoal));

        catalog.Row(Slices.Numbered("PT_btn_highlight_"), Cap, Height, Chosen);
        catalog.Row(Slices.Lettered("BE_bet_2_btn_1_light_"), Cap, BetHeight, Chosen);
        catalog.Picture("PT_btn_light_selecting", 100, 80, canvas => Halo(canvas, Surfaces.SideButtonFace.Inset(1), 13));
        catalog.Picture("PT_btn_light", 140, 70, canvas =>
        {
            for (var inset = 0; inset < 8; inset++) canvas.Fill(Round(Box(0, 0, 140, 68).Inset(inset), 16), Rgb(0xFFF6C2).Faded(0.11f));

            // A bright rim, so that the button the tutorial wants stands out on any face, light or dark.
            canvas.Stroke(Round(Box(0, 0, 140, 68).Inset(3), 15), Rgb(0xFFE14D), 5);
            canvas.Stroke(Round(Box(0, 0, 140, 68).Inset(3), 15), Rgb(0xFFFBD9), 2);
        });
    }

    /// <summary>The bright frame that marks whatever is chosen. Its glow falls inwards, as the picture ends at the frame.</summary>
    public static void Halo(SKCanvas canvas, SKRect box, float radius)
    {
        var frame = Round(box, radius);
        var light = Rgb(0xFFE14D);
        canvas.Within(frame, () =>
        {
            for (var width = 6; width <= 18; width += 3) canvas.Stroke(frame, light.Faded(0.11f), width);
        });
        canvas.Stroke(frame, Rgb(0xF5A81C), 4);
        canvas.Stroke(frame, Rgb(0xFFFBD9), 2.2f);
    }

    private static SKRect Face(SKRect picture) => new(1, 1, picture.Right - 1, picture.Bottom - 3);

    private static void Chosen(SKCanvas canvas, SKRect box) => Halo(canvas, Face(box).Inset(1), 10);

    private static void Price(SKCanvas canvas, SKRect box, Tone tone)
    {
        canvas.Shadow(Round(box, 11), 1.2f, 0.8f);
        canvas.Panel(box, tone, 11, 3.5f);
        canvas.Gloss(box.Inset(5.5f), 6, 0.22f);
    }
}
