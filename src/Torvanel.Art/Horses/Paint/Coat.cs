using static Torvanel.Art.Easing;

namespace Torvanel.Art;

/// <summary>A horse's colouring. Colours are 0xRRGGBB.</summary>
/// <param name="Body">The main colour.</param>
/// <param name="Light">The soft parts: belly, flank and the inside of the legs.</param>
/// <param name="Points">The lower legs and the muzzle.</param>
internal sealed record Coat(uint Body, uint Light, uint Points)
{
    private static readonly Color White = Color.FromHex(0xF3EFE6), Skin = Color.FromHex(0x2A2322);

    /// <summary>The half width of a white stripe down the face, in metres.</summary>
    public float Blaze { get; init; }

    public bool Star { get; init; }

    /// <summary>How high the white reaches on the forelegs (x) and the hind legs (y).</summary>
    public Vector2 Socks { get; init; }

    /// <summary>Changes the plain colour of a spot: dapples, stripes, flames.</summary>
    public Func<HideSpot, Color, Color>? Pattern { get; init; }

    public static Color Mix(Color color, uint with, float amount) => Color.Lerp(color, Color.FromHex(with), Math.Clamp(amount, 0, 1));

    public Color At(HideSpot spot)
    {
        var (point, color) = (spot.Point, Color.FromHex(Body));
        var rough = Mottle(point * 22) - 0.5f;
        var soft =
            Step(0.1f, -0.9f, spot.Normal.Y) * 0.7f + Step(0.22f, 0, Vector3.Distance(point, new Vector3(0.2f, 1.15f, -0.22f))) * 0.5f;
        color = Mix(color, Light, soft + 0.3f * Step(0.3f, 0.8f, Mottle(point * 3.1f)));
        color = Mix(color, Points, 0.22f * Step(0.55f, 1, spot.Normal.Y));
        if (spot.OnLeg) color = Mix(color, Points, Step(0.8f, 0.46f, point.Y + rough * 0.07f));
        color = Pattern?.Invoke(spot, color) ?? color;

        if (spot.OnLeg)
            color = Color.Lerp(color, White, Step(0.008f, -0.008f, point.Y + rough * 0.04f - (point.Z > 0 ? Socks.X : Socks.Y)));
        if (spot.Part == HidePart.Head) color = OnFace(spot, color, rough);
        return Modelled(spot, color);
    }

    /// <summary>Darkens the grooves between muscles and brightens their bellies, as on a fit horse in the sun.</summary>
    private static Color Modelled(HideSpot spot, Color color)
    {
        var grain = Mottle(spot.Point * new Vector3(120, 120, 45)) - 0.5f;
        var thin = spot.OnLeg || spot.Part == HidePart.Head ? 0.5f : 1;
        var shade = 0.97f + 0.26f * MathF.Min(spot.Crease, 0) + 0.05f * MathF.Max(spot.Crease, 0)
            + 0.2f * spot.Swell * (spot.Swell > 0 ? thin * 0.6f : 1);
        shade += 0.05f * grain - 0.13f * Step(0, -1, spot.Normal.Y) - 0.15f * Step(-0.2f, -1, spot.Normal.X);
        return new Color(color.R * shade, color.G * shade, color.B * shade);
    }

    private Color OnFace(HideSpot spot, Color color, float rough)
    {
        var (face, x) = (spot.Face, spot.Point.X + rough * 0.006f);
        color = Color.Lerp(color, Skin, 0.88f * Step(0.44f, 0.57f, face.X + 0.25f * (face.Y - 0.08f)));
        color = Color.Lerp(color, Skin, 0.9f * Step(0.048f, 0.022f, Vector3.Distance(spot.Point, HorseAnatomy.Eye)));

        var front = Step(0.075f, 0.06f, face.Y);
        var stripe = Blaze * (0.75f + 0.6f * Bump(face.X, 0.17f, 0.1f)) * Step(0.08f, 0.14f, face.X) * Step(0.6f, 0.52f, face.X);
        var star = Star ? 0.027f - 0.55f * MathF.Abs(face.X - 0.185f) : 0;
        color = Color.Lerp(color, White, front * Step(0, 0.004f, MathF.Max(stripe, star) - x - 0.002f));

        var nostril = Step(0.023f, 0.012f, Vector3.Distance(spot.Point, HorseAnatomy.OnHead(0.04f, 0.562f, 0.058f)));
        var mouth = Step(0.005f, 0.002f, MathF.Abs(face.Y - 0.137f - 0.06f * (face.X - 0.5f))) * Step(0.485f, 0.5f, face.X);
        return Mix(color, 0x080505, MathF.Max(nostril, mouth * 0.85f));
    }
}
