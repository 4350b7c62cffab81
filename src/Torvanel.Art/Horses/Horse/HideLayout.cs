namespace Torvanel.Art;

/// <summary>The parts of the skin that are laid flat separately. Both sides of the horse share each.</summary>
internal enum HidePart { None, Trunk, Foreleg, HindLeg, Head }

/// <summary>
/// Where everything lies on the horse's 256 by 256 body picture. The game lays each tack layer with its top left at a fixed
/// anchor, so whatever a layer paints lies right of and below that anchor. The body is drawn as a cut-out: tack has surfaces of
/// its own, which stay invisible until a layer paints their island. Plain-coloured pieces need only a spot.
/// </summary>
internal static class HideLayout
{
    public const int Size = 256;
    public const int Density = 2;

    public static readonly SKRect Trunk = new(0, 0, 168, 100), Head = new(119, 166, 230, 256);
    public static readonly SKRect Foreleg = new(0, 102, 53, 256), HindLeg = new(54, 102, 107, 256);
    public static readonly SKRect Saddle = new(172, 24, 232, 52), EyeCup = new(232, 166, 256, 190);
    public static readonly SKRect RightCloth = new(172, 57, 254, 107), LeftCloth = new(172, 112, 254, 162);

    public static readonly Vector2 Ear = new(174, 4), EarRim = new(180, 4), Reins = new(186, 4), ReinGrip = new(192, 4);
    public static readonly Vector2 Girth = new(244, 30), Eye = new(242, 210), Collar = new(242, 244), BitRing = new(113, 170);
    public static readonly Vector2[] CheekPieces = [new(113, 178), new(113, 184)];
    public static readonly Vector2[] Browbands = [new(113, 190), new(113, 196)];
    public static readonly Vector2[] NoseRolls = [new(113, 202), new(113, 208)];

    private const float LegHeight = 1.15f;
    private static readonly Stations TrunkMiddle = new([0.3f, 1.25f], [0.55f, 1.27f], [0.78f, 1.44f], [1.0f, 1.73f], [1.3f, 1.93f]);

    public static SKRect Island(HidePart part) =>
        part switch { HidePart.Trunk => Trunk, HidePart.Foreleg => Foreleg, HidePart.HindLeg => HindLeg, _ => Head };

    public static Vector2 Inside(SKRect island, float across, float down) =>
        new(island.Left + island.Width * across, island.Top + island.Height * down);

    public static HidePart PartAt(Vector3 point) => HorseRig.Belonging(point) switch
    {
        { Head: > 0.2f } => HidePart.Head,
        { Fore: > 0.6f } when point.Y < 1 => HidePart.Foreleg,
        { Hind: > 0.6f } when point.Y < 1.03f => HidePart.HindLeg,
        _ => HidePart.Trunk,
    };

    /// <summary>Where a point lies on a part's island.</summary>
    /// <param name="near">The middle of its triangle, which keeps a triangle on one side of a leg's seam.</param>
    public static Vector2 Place(HidePart part, Vector3 point, Vector3 near)
    {
        var flat = part switch
        {
            HidePart.Trunk => OnTrunk(point),
            HidePart.Head => OnHead(point),
            _ => OnLeg(part == HidePart.Foreleg ? HorseAnatomy.Foreleg : HorseAnatomy.HindLeg, point, near),
        };
        return Inside(Island(part).Inset(1.5f), Math.Clamp(flat.X, 0, 1), Math.Clamp(flat.Y, 0, 1));
    }

    private static Vector2 OnTrunk(Vector3 point)
    {
        var slice = new Vector2(point.X * 1.7f, point.Y - TrunkMiddle.At(point.Z));
        var buttock = Easing.Step(-0.65f, -0.85f, point.Z) * (0.4f - slice.Length()) * 0.5f;
        return new Vector2((point.Z - buttock + 1.03f) / 2.33f, MathF.Atan2(slice.X, slice.Y) / MathF.PI);
    }

    private static Vector2 OnHead(Vector3 point)
    {
        var head = HorseAnatomy.InHead(point);
        var slice = new Vector2(point.X * 1.4f, 0.1f - head.Y);
        var muzzle = Easing.Step(0.54f, 0.62f, head.X) * (0.085f - slice.Length()) * 0.7f;
        return new Vector2((head.X + muzzle + 0.09f) / 0.78f, MathF.Atan2(slice.X, slice.Y) / MathF.PI);
    }

    private static Vector2 OnLeg(ClayLoft leg, Vector3 point, Vector3 near)
    {
        float Turns(Vector3 at) => float.Atan2Pi(at.Z - leg.Middle(at).Z, at.X - leg.Middle(at).X) / 2;
        var turns = Turns(point);
        return new Vector2(0.5f + (turns - MathF.Round(turns - Turns(near))) / 1.3f, 1 - point.Y / LegHeight);
    }
}
