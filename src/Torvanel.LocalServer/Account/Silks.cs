/*
 * Holds racing colours as a style and three colour numbers for each of body, sleeves and cap,
 * checks them against SilksRange and draws random sets. The constructors check nothing, so the
 * handler that changes silks tests IsValid before it takes payment and stores them.
 */
namespace Torvanel.LocalServer;

public sealed record SilksPart(int Style, int Colour0, int Colour1, int Colour2)
{
    public Reply Fields() => [Style, Colour0, Colour1, Colour2];

    /// <summary>
    /// The style must be on offer, and all three colours must lie from 0 to LastColour whatever the
    /// style's Colours says.
    /// </summary>
    public bool IsOneOf(IEnumerable<(int Style, int Colours)> styles) => styles.Any(offered => offered.Style == Style)
        && new[] { Colour0, Colour1, Colour2 }.All(colour => colour is >= 0 and <= SilksRange.LastColour);
}

/// <summary>An owner's racing colours.</summary>
public sealed record Silks(SilksPart Body, SilksPart Sleeves, SilksPart Cap)
{
    public static Silks Plain { get; } = new(new(0, 1, 20, 9), new(0, 1, 20, 9), new(0, 1, 20, 9));

    public bool IsValid => Body.IsOneOf(SilksRange.Bodies) && Sleeves.IsOneOf(SilksRange.Sleeves) && Cap.IsOneOf(SilksRange.Caps);

    /// <summary>Three colours, shared by the parts as on a real jacket.</summary>
    public static Silks Random(Dice dice)
    {
        // The palette needs at least three colours, since Part reads indexes 0 to 2.
        var colours = dice.Shuffled(SilksRange.Palette);
        // Reversing swaps the first two colours only: 5, 9, 2 becomes 9, 5, 2.
        SilksPart Part(int style, bool reversed) => new(style, colours[reversed ? 1 : 0], colours[reversed ? 0 : 1], colours[2]);
        // The arguments roll the dice from left to right, so reordering them changes what a given
        // seed yields.
        return new Silks(
            Part(dice.Pick(SilksRange.Bodies).Style, false),
            Part(dice.Chance(0.4) ? 0 : dice.Pick(SilksRange.Sleeves).Style, dice.Chance(0.5)),
            Part(dice.Chance(0.4) ? 0 : dice.Pick(SilksRange.Caps).Style, dice.Chance(0.5)));
    }

    /// <summary>The silks as the race cards hold them.</summary>
    public Reply Fields() => new RecordFields<SilksRecord>
    {
        [SilksRecord.BodyStyle] = Body.Style,
        [SilksRecord.BodyColour0] = Body.Colour0,
        [SilksRecord.BodyColour1] = Body.Colour1,
        [SilksRecord.BodyColour2] = Body.Colour2,
        [SilksRecord.SleeveStyle] = Sleeves.Style,
        [SilksRecord.SleeveColour0] = Sleeves.Colour0,
        [SilksRecord.SleeveColour1] = Sleeves.Colour1,
        [SilksRecord.SleeveColour2] = Sleeves.Colour2,
        [SilksRecord.CapStyle] = Cap.Style,
        [SilksRecord.CapColour0] = Cap.Colour0,
        [SilksRecord.CapColour1] = Cap.Colour1,
        [SilksRecord.CapColour2] = Cap.Colour2,
    };
}
