/*
 * Paints the 60 by 60 equipment pictures and registers them by name. Tile lays a cream plate and
 * then paints the gear clipped to the plate's face; Over uses the same clip without a plate, for
 * gear that is laid on another tile. Most gear is painted over a shared base, the head, the close
 * muzzle, the enlarged eye or the lower leg, and is placed by fixed coordinates on it. Moving a
 * feature of a base therefore means moving the gear that goes with it, overlays included. The
 * painters for saddles, shoes and bits build their variants from options, and the order of their
 * strokes decides what lies on top.
 */
using static Torvanel.Art.Palette;
using static Torvanel.Art.Shape;

namespace Torvanel.Art;

/// <summary>
/// The equipment tiles. Each slot has an opaque tile; the slots whose gear is dyed in the owner's colours also have
/// white overlays that lie exactly over their tile's horse, so the head and the gear share one drawing of the head.
/// </summary>
public sealed class TackArt : IArtSet
{
    /// <summary>
    /// The coat of every base, head, muzzle, eye and leg alike, so the tiles show one and the same
    /// horse.
    /// </summary>
    private static readonly Tone Coat = Galloper.Bay;
    private static readonly SKColor Mane = Rgb(0x2B2120);
    private static readonly Tone Leather = Tone.Of(0xB97A48, 0x8A5430, 0x5E371C, 0x2A160A);
    private static readonly Tone Steel = Tone.Of(0xFFFFFF, 0xD0D7DF, 0x8E99A6, 0x343C46);
    private static readonly Tone Copper = Tone.Of(0xFFC9A0, 0xD98A52, 0xA65A2A, 0x4A220A);
    private static readonly Tone Rubber = Tone.Of(0x6A6F74, 0x3A3F44, 0x23272A, 0x0A0B0C);
    private static readonly Tone Wool = Tone.Of(0xFFFFFF, 0xF4EEDC, 0xD8CCAE, 0x7A6A48);
    /// <summary>
    /// Pure greys, with equal red, green and blue. Overlays painted in this tone carry light and
    /// shade but no hue of their own, as gear to be dyed in the owner's colours needs.
    /// </summary>
    private static readonly Tone Dyed = Tone.Of(0xFFFFFF, 0xF4F4F4, 0xC8C8C8, 0x6A6A6A);

    // The head in profile, facing right, on the 60-unit tile.
    private const string Head = "M19,13 C26,11 32,14 36,19 L50,35 C54,39 56,43 54,47 C52,51 48,53 44,52 C40,51 36,50 32,50 "
        + "C26,50 21,46 20,41 C18,46 16,52 15,60 H0 V38 C4,28 10,18 19,13Z";

    public void Register(ArtCatalog catalog)
    {
        // The plate is painted outside the clip and the gear inside it, so gear can run off the
        // tile without covering the plate's rim. The head's neck, for one, goes on to x 0 and y
        // 60.
        void Tile(string name, Action<SKCanvas> paint) => catalog.Picture(name, 60, 60, canvas =>
        {
            Plate(canvas);
            // This box and radius are the plate's inner face: Box(1, 1, 58, 57) inset by 2 gives
            // (3, 3, 54, 53), with radius 8. Over repeats the numbers so that an overlay ends
            // exactly where its tile's picture does; change all three together.
            canvas.Within(Round(Box(3, 3, 54, 53), 8), () => paint(canvas));
        });
        void Over(string name, Action<SKCanvas> paint) =>
            catalog.Picture(name, 60, 60, canvas => canvas.Within(Round(Box(3, 3, 54, 53), 8), () => paint(canvas)));

        // Saddles.
        Tile("equipment_body_1", c => Saddle(c, Leather, flaps: 1, horn: false, pad: Tone.Navy));
        // The flaps value is a scale on the length of the saddle's skirts and pad, with 1 as the
        // plain saddle. Here it runs from 0.7 for the racing saddle to 1.3.
        Tile("equipment_body_2", c => Saddle(c, Tone.Of(0xD9A066, 0xB07840, 0x80521F, 0x3A220A), flaps: 1.1f, horn: true, pad: Tone.Red));
        Tile("equipment_body_3", c =>
            Saddle(c, Tone.Of(0xA36A3E, 0x6E4220, 0x4A2A12, 0x1E0E04), flaps: 1.3f, horn: true, pad: Tone.Teal, tooled: true));
        Tile("equipment_body_4", c =>
            Saddle(c, Tone.Of(0x6A6F74, 0x2F3438, 0x1B1E21, 0x08090A), flaps: 0.7f, horn: false, pad: Tone.Gold, racing: true));
        Tile("equipment_body_5", c =>
            Saddle(c, Tone.Of(0xC08860, 0x946038, 0x6A4020, 0x2E1808), flaps: 1.2f, horn: true, pad: Tone.Green, bags: true));

        // Shoes, seen from below with the toe at the top.
        Tile("equipment_foot_1", c => Shoe(c, Steel));
        Tile("equipment_foot_2", c => Shoe(c, Tone.Of(0xFFFFFF, 0xE6E2D6, 0xB9B2A0, 0x55503F), plate: true));
        Tile("equipment_foot_3", c => Shoe(c, Steel, tabs: 4));
        Tile("equipment_foot_4", c => Shoe(c, Steel, heels: 8));
        Tile("equipment_foot_5", c => Shoe(c, Steel, squareToe: true));
        Tile("equipment_foot_6", c => Shoe(c, Steel, rim: true));
        Tile("equipment_foot_7", c => Shoe(c, Tone.Of(0xFFFFFF, 0xE8ECF0, 0xB0BAC4, 0x4A5460), thin: true));
        // A bar is given as path data in the shoe's own coordinates, so a new kind of bar needs no
        // change in Shoe.
        Tile("equipment_foot_8", c => Shoe(c, Steel, bar: "M22,40 L30,30 L38,40"));
        Tile("equipment_foot_9", c => Shoe(c, Steel, bar: "M18,42 C18,54 42,54 42,42"));
        Tile("equipment_foot_10", c => Shoe(c, Steel, heels: 6, flare: true));
        Tile("equipment_foot_11", c => Shoe(c, Steel, bar: "M17,44 H43"));
        Tile("equipment_foot_12", c => Shoe(c, Tone.Of(0xC9E6FF, 0x7FB2E0, 0x4A80B8, 0x1A3A5C), cuff: true));

        // Cheek pieces and browbands.
        Tile("equipment_wool_0", c => HeadTile(c));
        // Cheek pieces and browbands differ in the line the fleece follows, and the two sizes of
        // each in its width, 4.5 or 8. The head is always painted first, as the fleece has to lie
        // on it.
        Tile("equipment_wool_1", c => { HeadTile(c); Fleece(c, "M27,17 L34,42", 4.5f); });
        Tile("equipment_wool_2", c => { HeadTile(c); Fleece(c, "M27,17 L34,42", 8); });
        Tile("equipment_wool_3", c => { HeadTile(c); Fleece(c, "M17,17 C23,20 29,20 34,17", 4.5f); });
        Tile("equipment_wool_4", c => { HeadTile(c); Fleece(c, "M17,17 C23,20 29,20 34,17", 8); });

        // Ear muffs.
        Tile("equipment_ear_0", c => HeadTile(c));
        Tile("equipment_ear_1", c => { HeadTile(c); Muff(c, Tone.Blue); });
        Tile("equipment_ear_2", c => { HeadTile(c); Muff(c, Tone.Purple, padded: true); });
        Tile("equipment_ear_3", c => { HeadTile(c); Muff(c, Tone.Red, striped: true); });
        Tile("equipment_ear_4", c => { HeadTile(c); Muff(c, Tone.Gold, tassel: true); });

        // Tongue ties, close on the muzzle.
        Tile("equipment_tongue_belt_0", c => Muzzle(c));
        Tile("equipment_tongue_belt_1", c => { Muzzle(c); Tie(c, Tone.Of(0xFFFFFF, 0xF0F0F0, 0xC8C8C8, 0x6A6A6A), 6); });
        Tile("equipment_tongue_belt_2", c => { Muzzle(c); Tie(c, Leather, 5); });
        Tile("equipment_tongue_belt_3", c => { Muzzle(c); Tie(c, Rubber, 4); });
        Tile("equipment_tongue_belt_4", c =>
        {
            Muzzle(c);
            Tie(c, Rubber, 3);
            // A zigzag of wire over the finished tie, painted as a wide dark stroke under a narrow
            // light one.
            c.Stroke(Path("M40,47 L42.5,52 L45,47 L47.5,52 L50,47"), Steel.Edge, 3.2f);
            c.Stroke(Path("M40,47 L42.5,52 L45,47 L47.5,52 L50,47"), Steel.Light, 1.4f);
        });

        // Bits.
        Tile("equipment_mouth_iron_1", c => Bit(c, Steel, Ring.O, Mouth.Jointed, gag: true));
        Tile("equipment_mouth_iron_2", c => Bit(c, Steel, Ring.D, Mouth.Jointed));
        Tile("equipment_mouth_iron_3", c => Bit(c, Steel, Ring.D, Mouth.Rubber));
        Tile("equipment_mouth_iron_4", c => Bit(c, Steel, Ring.O, Mouth.Jointed, large: true));
        Tile("equipment_mouth_iron_5", c => Bit(c, Steel, Ring.O, Mouth.Thick));
        Tile("equipment_mouth_iron_6", c => Bit(c, Copper, Ring.Egg, Mouth.Jointed));
        Tile("equipment_mouth_iron_7", c => Bit(c, Steel, Ring.O, Mouth.TongueRing));
        Tile("equipment_mouth_iron_8", c => Bit(c, Steel, Ring.O, Mouth.Jointed, chinRing: true));
        Tile("equipment_mouth_iron_9", c => Bit(c, Steel, Ring.D, Mouth.Double));
        Tile("equipment_mouth_iron_10", c => Bit(c, Steel, Ring.D, Mouth.Jointed, lugging: true));

        // Other gear.
        Tile("equipment_other_0", TackBox);
        Tile("equipment_other_1", c => { HeadTile(c); Chain(c); });
        Tile("equipment_other_2", c => { HeadTile(c); Blindfold(c); });
        Tile("equipment_other_3", c =>
        {
            HeadTile(c);
            c.Stroke(Path("M4,44 C10,40 16,40 20,42"), Leather.Edge, 8);
            c.Stroke(Path("M4,44 C10,40 16,40 20,42"), Leather.Base, 5.5f);
            c.Outlined(Round(Box(9, 38, 6, 7), 1.5f), Tone.Gold.Shaded, Tone.Gold.Edge, 0.6f);
        });
        Tile("equipment_other_4", c =>
        {
            HeadTile(c);
            c.Outlined(Round(Box(40, 40, 12, 10), 3), Leather.Shaded, Leather.Edge, 0.8f);
            // Seven strands, starting inside the pouch at y 41 and rising to 34. They start 1.6
            // apart and end 1.8 apart, which fans them slightly. The bridle comes afterwards, so
            // its straps cross over strands and pouch.
            for (var i = 0; i < 7; i++) c.Stroke(Line(new(41 + i * 1.6f, 41), new(38 + i * 1.8f, 34)), Rgb(0xE8D8A8), 1);
            Bridle(c, Leather, reins: false);
        });

        // Nose bands: two sheepskin rolls as tiles, three white bands as overlays on the bare head.
        Tile("equipment_noisewool_0", c => HeadTile(c));
        Tile("equipment_noisewool_1", c => { HeadTile(c); Fleece(c, "M43,25 L36,47", 5); });
        Tile("equipment_noisewool_2", c => { HeadTile(c); Fleece(c, "M43,25 L36,47", 9); });
        // An overlay has no head of its own, so these lines are drawn to fit the nose of the head
        // painted by HeadTile, on the tile numbered 0.
        Over("equipment_noisewool_3", c => Band(c, "M36,30 L46,46 M46,32 L38,48 M40,50 C44,48 48,48 52,50"));
        Over("equipment_noisewool_4", c => Band(c, "M30,26 L40,34 M42,38 L48,44 C48,48 46,50 44,50"));
        Over("equipment_noisewool_5", c => Band(c, "M39,30 L48,41 M42,36 C40,42 40,46 42,50 M46,36 C48,42 48,46 46,50"));

        // The hood and its trim.
        Tile("equipment_head_0", c => HeadTile(c));
        Over("equipment_head_1", Hood);
        Over("equipment_face_2", HoodTrim);

        // Blinkers, close on the eye.
        Tile("equipment_eye_0", EyeTile);
        // The order of the cups sets their numbers. The last is the fourth with a cowl added, so a
        // change to Pacifier shows in both.
        Action<SKCanvas>[] cups = [c => Cup(c, 0.5f), c => Cup(c, 1), c => Cup(c, 1, slit: true), Pacifier, c => { Pacifier(c); Cowl(c); }];
        foreach (var (index, cup) in cups.Index())
        {
            // Each cup is registered under two consecutive numbers with the same drawing: index 0
            // gives 1 and 2, index 4 gives 9 and 10. Number 0 is left to the bare eye tile.
            Over($"equipment_eye_{2 * index + 1}", cup);
            Over($"equipment_eye_{2 * index + 2}", cup);
        }

        // Reins.
        Tile("equipment_rope_bg", c => HeadTile(c));
        Over("equipment_rope", c => Bridle(c, Dyed, reins: true));

        // Bandages.
        Tile("equipment_leg_bg", Leg);
        // The numbers are the top and bottom of the bandage on the leg. The third version starts
        // at 14 and so covers more than twice the height of the other two, 30 against 14.
        Over("equipment_leg_front_1", c => Bandage(c, 30, 44, wraps: 6));
        Over("equipment_leg_front_2", c => Bandage(c, 30, 44, wraps: 2));
        Over("equipment_leg_front_3", c => Bandage(c, 14, 44, wraps: 3));
    }

    /// <summary>The opaque tile: a cream plate lit from the upper left, under any gear.</summary>
    private static void Plate(SKCanvas canvas)
    {
        var tile = Box(1, 1, 58, 57);
        // The shadow is the tile moved down by 1, so it ends at y 59 and stays within the 60-unit
        // picture.
        canvas.Fill(Round(tile.Moved(0, 1), 10), Black.Faded(0.35f));
        canvas.Fill(Round(tile, 10), Tone.Cream.Edge);
        // The gradient is spread over a box larger than the tile, centred on (25, 25). That lies
        // up and to the left of the tile's own centre, which is where the light seems to come
        // from.
        canvas.Fill(Round(tile.Inset(2), 8), Ink.Radial(White, Rgb(0xF7EFDA), Rgb(0xE2D3AE)).Over(Box(-20, -20, 90, 90)));
    }

    /// <summary>
    /// The base for most of the head gear. The eye at (29, 21) and the ear tip at (22, 3) are
    /// points that the hood, the blindfold and the muffs are drawn to meet, so they cannot move
    /// alone.
    /// </summary>
    private static void HeadTile(SKCanvas c)
    {
        var head = Path(Head);
        // The outline goes in before the fill, which covers its inner half, so 1.1 of the 2.2
        // shows, outside the shape. The close muzzle and the leg do the same.
        c.Stroke(head, Coat.Edge, 2.2f);
        c.Fill(head, Ink.Slanted(Coat.Light, Coat.Base, Coat.Dark).Over(Box(0, 10, 56, 50)));
        c.Fill(Path("M19,13 C12,17 6,24 2,34 L0,38 V26 C4,20 10,14 18,11Z"), Mane);
        c.Outlined(Path("M21,14 L22,3 L28,13Z"), Coat.Shaded, Coat.Edge, 0.8f);
        c.Fill(Path("M22.5,12 L23,6 L26,12Z"), Coat.Edge.Faded(0.6f));
        // The forelock follows the ear because it has to cover the ear's base.
        c.Fill(Path("M19,14 C22,12 26,12 28,16 C24,18 20,18 19,14Z"), Mane);
        c.Stroke(Path("M24,28 C30,34 33,40 31,46"), Coat.Edge.Faded(0.45f), 1.2f);
        c.Fill(Path("M36,20 C40,24 44,30 46,34"), Coat.Edge.Faded(0));
        c.Stroke(Path("M36,19 L48,33"), Coat.Light.Faded(0.7f), 1.6f);
        c.Fill(Oval(Box(29, 21, 5, 4)), Outline);
        c.Fill(Circle(30.4f, 22.2f, 0.9f), White);
        c.Fill(Oval(Box(48, 41, 3.5f, 2.5f)), Coat.Edge);
        c.Stroke(Path("M46,50 C48,50.5 50,50.5 52,49.5"), Coat.Edge, 1);
    }

    private static void Fleece(SKCanvas c, string line, float width)
    {
        var path = Path(line);
        // Builds the roll in layers along one path: a dark edge 1 wider on each side, the wool,
        // dark dashes for texture, and a soft light down the middle.
        c.Stroke(path, Wool.Edge, width + 2);
        c.Stroke(path, Wool.Base, width);
        // The dash lengths are fixed while the pen grows with the roll, so a wider roll gets
        // thicker tufts at the same spacing. At width 8 the pen is 2.8 wide, and the highlight of
        // 2 on top leaves the ends of the tufts darker.
        using var dots = new SKPaint { IsAntialias = true, Color = Wool.Dark, PathEffect = SKPathEffect.CreateDash([1.2f, 2.4f], 0) };
        Brushwork.MakePen(dots, width * 0.35f);
        c.DrawPath(path, dots);
        c.Stroke(path, White.Faded(0.6f), width * 0.25f);
    }

    /// <summary>
    /// The three options are independent and could be combined. Padding and stripes are painted
    /// before the band across the brow, so the band covers the lower edge of the muff.
    /// </summary>
    private static void Muff(SKCanvas c, Tone tone, bool padded = false, bool striped = false, bool tassel = false)
    {
        var ear = Path("M17,16 C16,8 19,2 23,1 C28,3 32,10 32,15Z");
        c.Outlined(ear, tone.Shaded, tone.Edge, 0.9f);
        if (padded) c.Stroke(Path("M21,14 L23,4 M25,14 L24,5"), tone.Dark, 1.2f);
        if (striped) c.Stroke(Path("M18,11 L30,11 M19,6 L27,6"), White, 1.8f);
        c.Stroke(Path("M17,16 C22,19 30,19 35,17"), tone.Edge, 4);
        c.Stroke(Path("M17,16 C22,19 30,19 35,17"), tone.Base, 2.4f);
        if (tassel)
        {
            c.Outlined(Circle(23, 1.5f, 2.8f), tone.Light, tone.Edge, 0.6f);
            c.Stroke(Path("M34,18 L38,24 M35,18 L36,25"), tone.Dark, 1.4f);
        }
    }

    /// <summary>The muzzle in profile, close: nostril, lips and chin, where a tongue tie is knotted round the lower jaw.</summary>
    private static void Muzzle(SKCanvas c)
    {
        // The outline starts at x -4, past the clip at 3, so the cut through the cheek shows no
        // border line.
        var head = Path("M-4,2 C12,2 30,8 44,18 C52,24 58,30 58,36 C58,41 55,43 52,44 C54,47 53,51 49,53 C44,57 36,57 30,55 "
            + "C22,53 14,52 -4,52Z");
        c.Stroke(head, Coat.Edge, 2.4f);
        c.Fill(head, Ink.Slanted(Coat.Light, Coat.Base, Coat.Dark).Over(Box(-4, 0, 62, 58)));
        c.Fill(Path("M30,20 C40,22 50,28 54,36 C52,42 46,44 40,44 C34,40 30,30 30,20Z"), Rgb(0x3A2A22).Faded(0.35f));
        c.Stroke(Path("M2,8 C16,9 32,14 44,22"), Coat.Light.Faded(0.8f), 2.2f);
        c.Fill(Path("M44,28 C48,27 51,30 50,33 C47,34 44,32 44,28Z"), Rgb(0x1A100A));
        c.Stroke(Path("M38,44 C44,45 50,45 53,44"), Coat.Edge, 1.6f);
        c.Stroke(Path("M36,50 C40,52 44,52 48,51"), Coat.Edge.Faded(0.6f), 1.2f);
        c.Stroke(Path("M10,30 C18,34 26,38 34,46"), Coat.Edge.Faded(0.35f), 1.2f);
    }

    private static void Tie(SKCanvas c, Tone tone, float width)
    {
        // The tie's lines are placed on the mouth and chin drawn by Muzzle, and do not fit the
        // smaller head of HeadTile.
        var band = Path("M37,42 C35,45 35,49 36,52");
        c.Stroke(band, tone.Edge, width + 2);
        c.Stroke(band, Ink.Across(tone.Light, tone.Dark), width);
        // The loose ends are 0.7 of the band's width. For a width of 6 that is 4.2, with a dark
        // edge of 6.2.
        var ends = Path("M36,51 C31,52 27,52 23,51 M36,51 C33,53 30,55 27,55");
        c.Stroke(ends, tone.Edge, width * 0.7f + 2);
        c.Stroke(ends, tone.Base, width * 0.7f);
        // Both ends start at (36, 51), and the knot is painted last to hide where they meet the
        // band. Its radius grows with the width too: 3.8 for a width of 6.
        c.Outlined(Circle(36, 51, width * 0.55f + 0.5f), tone.Dark, tone.Edge, 0.6f);
    }

    private enum Ring { O, D, Egg }

    /// <summary>
    /// Chooses the shape, thickness and colour of the mouthpiece, while Ring chooses the cheek
    /// rings, so the two combine freely. Rubber and Thick share one curve and one width and differ
    /// in colour.
    /// </summary>
    private enum Mouth { Jointed, Rubber, Thick, TongueRing, Double }

    /// <summary>
    /// Paints from the inside out: the mouthpiece, anything hung from it, then the two cheek rings
    /// over their ends, and finally the highlight. The options add parts and do not exclude one
    /// another.
    /// </summary>
    private static void Bit(SKCanvas c, Tone metal, Ring ring, Mouth mouth, bool gag = false, bool large = false, bool chinRing = false,
        bool lugging = false)
    {
        var r = large ? 11 : 9;
        // Rubber changes the colour of the mouthpiece alone; the rings keep the metal passed in.
        var mouthInk = mouth switch { Mouth.Rubber => Rubber, _ => metal };
        var width = mouth switch { Mouth.Thick or Mouth.Rubber => 7, _ => 4.5f };
        void Bar(string line)
        {
            c.Stroke(Path(line), mouthInk.Edge, width + 2);
            // The gradient is pinned to one box instead of to the line, so the two halves of a
            // jointed bit are lit alike.
            c.Stroke(Path(line), Ink.Down(mouthInk.Light, mouthInk.Base, mouthInk.Dark).Over(Box(10, 24, 40, 12)), width);
        }

        if (mouth == Mouth.Double) { Bar("M14,26 C22,22 38,22 46,26"); Bar("M14,34 C22,38 38,38 46,34"); }
        else if (mouth == Mouth.Jointed)
        {
            // The halves stop at x 29 and 31, and the link at (30, 30), painted after them, covers
            // the gap.
            Bar("M14,30 C20,26 26,27 29,30");
            Bar("M31,30 C34,27 40,26 46,30");
            c.Outlined(Circle(30, 30, 2.6f), metal.Shaded, metal.Edge, 0.8f);
        }
        else Bar("M14,30 C22,27 38,27 46,30");
        if (mouth == Mouth.TongueRing) c.Stroke(Circle(30, 36, 5), metal.Edge, 3.4f);
        if (mouth == Mouth.TongueRing) c.Stroke(Circle(30, 36, 5), metal.Light, 1.6f);
        if (chinRing)
        {
            c.Stroke(Path("M12,36 C16,52 44,52 48,36"), metal.Edge, 3.4f);
            c.Stroke(Path("M12,36 C16,52 44,52 48,36"), metal.Light, 1.6f);
        }

        foreach (var x in (float[])[12, 48])
        {
            // Makes one set of formulas serve both rings: -1 for the ring at x 12 and 1 for the
            // one at 48, so that shapes extend outwards from the mouth.
            var side = x < 30 ? -1 : 1;
            // With r 9 on the left side, the round ring is centred at 12 - 4.5 = 7.5. The D keeps
            // its straight side on x 12 and bulges 9.45 outwards, three quarters of the 12.6 to
            // its control points. The egg is 10.8 wide and 18 high, centred at 9.3.
            SKPath shape = ring switch
            {
                Ring.D => Path($"M{x},{30 - r} C{x + side * r * 1.4f},{30 - r} {x + side * r * 1.4f},{30 + r} {x},{30 + r}Z"),
                Ring.Egg => Oval(Box(x - r * 0.6f + side * r * 0.3f, 30 - r, r * 1.2f, 2 * r)),
                _ => Circle(x + side * r * 0.5f, 30, r),
            };
            c.Stroke(shape, metal.Edge, 4.6f);
            c.Stroke(shape, Ink.Slanted(metal.Light, metal.Base, metal.Dark).Over(Around(x, 30, r)), 2.6f);
            if (gag)
            {
                // Leather runs from 2 beyond the ring, up to y 4 and down to 58. For r 9 the two
                // pieces start at y 19 and 41, and a larger ring shortens them.
                c.Stroke(Path($"M{x + side * r * 0.5f},{30 - r - 2} V4 M{x + side * r * 0.5f},{30 + r + 2} V58"), Leather.Edge, 3.6f);
                c.Stroke(Path($"M{x + side * r * 0.5f},{30 - r - 2} V4 M{x + side * r * 0.5f},{30 + r + 2} V58"), Leather.Light, 1.8f);
            }
        }

        if (lugging)
        {
            c.Stroke(Path("M48,30 L56,50"), metal.Edge, 5);
            c.Stroke(Path("M48,30 L56,50"), metal.Light, 3);
        }

        c.Stroke(Path("M18,27 C24,25 28,25 29,27"), White.Faded(0.8f), 1.2f);
    }

    /// <summary>
    /// The pad goes in first, then the bags, the flap, the seat and the stirrup, each partly
    /// covering what came before. Only the pad, the flap and the start of the stirrup strap follow
    /// the flaps value; the seat and the stirrup stay where they are.
    /// </summary>
    private static void Saddle(SKCanvas c, Tone leather, float flaps, bool horn, Tone pad, bool racing = false, bool tooled = false,
        bool bags = false)
    {
        c.Outlined(Round(Box(8, 26, 44, 18 * flaps), 6), Ink.Down(pad.Light, pad.Base), pad.Edge, 0.9f);
        if (bags)
        {
            c.Outlined(Round(Box(2, 30, 10, 14), 3), Leather.Shaded, Leather.Edge, 0.8f);
            c.Outlined(Round(Box(48, 30, 10, 14), 3), Leather.Shaded, Leather.Edge, 0.8f);
        }

        // The curve reaches three quarters of the way to its control points, so the flap ends at
        // 28 + 15 × flaps: y 43 for a value of 1 and 47.5 for 1.3.
        c.Outlined(Path($"M16,28 C16,{28 + 20 * flaps} 42,{28 + 20 * flaps} 44,28Z"), Ink.Down(leather.Base, leather.Dark),
            leather.Edge, 0.9f);
        var seat = racing ? "M8,26 C14,22 24,26 30,26 C36,26 46,22 52,24 C50,30 42,32 30,32 C18,32 10,30 8,26Z"
            : "M6,24 C6,16 14,14 20,18 C26,22 34,22 40,16 C46,12 54,14 54,22 C54,30 46,34 30,34 C14,34 6,30 6,24Z";
        c.Outlined(Path(seat), Ink.Slanted(leather.Light, leather.Base, leather.Dark), leather.Edge, 1);
        if (horn)
            c.Outlined(Path("M44,18 C44,10 46,7 50,8 C53,9 52,13 49,14 L48,20Z"), Ink.Slanted(leather.Light, leather.Dark),
                leather.Edge, 0.9f);
        if (tooled) c.Stitches(Path("M10,25 C16,31 44,31 50,23"), Tone.Gold.Light, 1);
        // The strap starts on the flap, at y 40 for a flaps value of 1, and ends at 52. That is
        // inside the stirrup, which begins at 50 and is painted next to cover the strap's end.
        c.Stroke(Path($"M26,{30 + 10 * flaps} V52"), leather.Edge, 2.2f);
        c.Outlined(Path("M21,50 H31 C31,55 29,57 26,57 C23,57 21,55 21,50Z"), Ink.Down(Steel.Light, Steel.Dark), Steel.Edge, 0.8f);
        c.Stroke(Path("M10,22 C12,18 16,18 19,20"), White.Faded(0.7f), 1.8f);
    }

    private static void Shoe(SKCanvas c, Tone metal, bool plate = false, int tabs = 0, float heels = 0, bool squareToe = false,
        bool rim = false,
        bool thin = false, string? bar = null, bool flare = false, bool cuff = false)
    {
        // Both outlines start at (16, 46) and end at (44, 46). The heel pieces and the plate are
        // attached to those points, so any new toe shape has to keep them.
        var toe = squareToe ? "M16,46 V22 C16,14 22,10 30,10 C38,10 44,14 44,22 V46" : "M16,46 C12,32 14,10 30,10 C46,10 48,32 44,46";
        // The heels are added as separate strokes from the two ends. With heels 8 the left one
        // runs to (15, 54); with 6 and a flare it runs to (10, 52). At 0 the line is the toe
        // alone.
        var line = Path(toe + (heels > 0 ? $" M16,46 L{(flare ? 10 : 15)},{46 + heels} M44,46 L{(flare ? 50 : 45)},{46 + heels}" : ""));
        var width = thin ? 6 : 9;
        // Takes just the base shade of the tone. It is painted first and 8 wider than the shoe, so
        // it shows as a pale band around it.
        if (cuff) c.Stroke(Path(toe), Tone.Of(0, 0xE8F4FF, 0, 0).Base.Faded(0.6f), width + 8);
        // Continues the open toe line back along the heel to its start, which closes it into a
        // solid shape. The shoe goes on top and hides the join.
        if (plate) c.Fill(Path(toe + "C40,52 20,52 16,46Z"), Ink.Down(metal.Light, metal.Dark));
        if (tabs > 0)
        {
            // Takes positions from the left, so 4 uses all of them and a lower number would leave
            // out the right side first. The shoe is painted over the tabs afterwards.
            foreach (var x in ((float[])[13, 19, 41, 47]).Take(tabs))
                c.Outlined(Round(Box(x - 3.5f, 26, 7, 12), 2), metal.Dark, metal.Edge, 0.7f);
        }

        c.Stroke(line, metal.Edge, width + 2.4f);
        c.Stroke(line, Ink.Slanted(metal.Light, metal.Base, metal.Dark).Over(Box(10, 10, 40, 44)), width);
        // A rubber rim takes the place of the groove along the middle of the shoe; a plated shoe
        // has neither.
        if (rim) c.Stroke(Path(toe), Rubber.Base, 2.4f);
        else if (!plate) c.Stroke(Path(toe), metal.Dark.Faded(0.7f), 1.2f);
        if (bar is not null)
        {
            c.Stroke(Path(bar), metal.Edge, 7.4f);
            c.Stroke(Path(bar), Ink.Down(metal.Light, metal.Dark), 5);
        }

        // Three nail holes a side, mirrored about x 30, as 17 and 43 or 21 and 39 show. They
        // follow the heel and toe lines without regard to which outline was chosen.
        foreach (var (x, y) in ((float, float)[])[(17, 36), (17.5f, 26), (21, 17), (43, 36), (42.5f, 26), (39, 17)])
        {
            c.Fill(Oval(Box(x - 1.2f, y - 1.6f, 2.4f, 3.2f)), metal.Edge);
        }

        c.Stroke(Path(squareToe ? "M19,22 C19,16 24,13 29,13" : "M18,30 C17,20 22,14 28,13"), White.Faded(0.85f), 1.6f);
    }

    private static void TackBox(SKCanvas c)
    {
        c.Outlined(Path("M8,24 H52 V50 C52,52 51,53 49,53 H11 C9,53 8,52 8,50Z"), Ink.Slanted(Rgb(0x4A9A6A), Rgb(0x17573F), Rgb(0x0F3D2E)),
            Rgb(0x061D15), 1);
        c.Outlined(Path("M6,16 C6,14 8,12 10,12 H50 C52,12 54,14 54,16 V26 H6Z"), Ink.Slanted(Rgb(0x5AAE7E), Rgb(0x22765A), Rgb(0x17573F)),
            Rgb(0x061D15), 1);
        // The body starts at y 24 and the lid reaches down to 26, so they overlap. The brass strip
        // hides that seam, and the lock is painted across it.
        c.Fill(Rect(6, 24, 48, 2.5f), Tone.Brass.Base);
        c.Outlined(Round(Box(26, 22, 8, 9), 1.5f), Tone.Gold.Shaded, Tone.Gold.Edge, 0.7f);
        c.Stroke(Path("M22,12 C22,6 38,6 38,12"), Leather.Edge, 3.4f);
        c.Stroke(Path("M22,12 C22,6 38,6 38,12"), Leather.Light, 1.6f);
        foreach (var x in (float[])[10, 46]) c.Fill(Rect(x, 30, 4, 20), Tone.Brass.Dark.Faded(0.8f));
        c.Motif(Motifs.Horseshoe, Box(22, 34, 16, 16));
        c.Stroke(Path("M10,15 H26"), White.Faded(0.6f), 1.6f);
    }

    private static void Chain(SKCanvas c)
    {
        for (var i = 0; i < 7; i++)
        {
            // Seven links step down to the left, from (44, 50) to (18.8, 57.2). Each is 6 wide at
            // a pitch of 4.2, so neighbours overlap by 1.8 and read as joined.
            var (x, y) = (44 - i * 4.2f, 50 + i * 1.2f);
            var link = Oval(Box(x - 3, y - 2, 6, 4));
            c.Stroke(link, Steel.Edge, 2.6f);
            c.Stroke(link, Steel.Light, 1.2f);
        }
    }

    private static void Blindfold(SKCanvas c)
    {
        // The cloth has to cover the eye of HeadTile, which lies between x 29 and 34 and y 21 and
        // 25.
        var cloth = Path("M18,16 C24,14 34,16 40,22 L38,32 C32,30 24,30 20,30 Z");
        c.Outlined(cloth, Ink.Down(Tone.Navy.Light, Tone.Navy.Dark), Tone.Navy.Edge, 0.9f);
        c.Stroke(Path("M20,20 C26,19 32,21 38,25"), Tone.Brass.Base, 1.2f);
    }

    private static void Band(SKCanvas c, string lines)
    {
        // The string may hold several separate straps. Stroking them as one path, all edges first
        // and all faces second, lets them merge at crossings with no dark line between them.
        var path = Path(lines);
        c.Stroke(path, Dyed.Edge, 4.2f);
        c.Stroke(path, Ink.Down(Dyed.Light, Dyed.Dark), 2.6f);
        // The metal disc has a fixed place, so whichever straps are passed in should lead to the
        // neighbourhood of (44, 50).
        c.Outlined(Circle(44, 50, 2.2f), Steel.Shaded, Steel.Edge, 0.6f);
    }

    private static void Hood(SKCanvas c)
    {
        var hood =
            Path("M16,14 C24,8 32,12 38,22 L44,30 C42,34 40,38 36,42 C30,46 24,46 20,42 C18,46 16,52 15,60 H0 V38 C4,28 8,18 16,14Z");
        c.Outlined(hood, Ink.Slanted(Dyed.Light, Dyed.Base, Dyed.Dark).Over(Box(0, 8, 44, 52)), Dyed.Edge, 1);
        c.Outlined(Path("M20,14 L21,1 L29,13Z"), Ink.Down(Dyed.Light, Dyed.Dark), Dyed.Edge, 0.8f);
        // The dark eye opening hides most of the eye on the tile below, so the eye is painted
        // again on the overlay. Its position and size are copied from HeadTile and have to stay
        // the same.
        c.Fill(Oval(Box(26.5f, 18.5f, 10, 9)), Rgb(0x1A1A1A).Faded(0.85f));
        c.Fill(Oval(Box(29, 21, 5, 4)), Outline);
        c.Fill(Circle(30.4f, 22.2f, 0.9f), White);
        c.Stroke(Path("M6,30 C12,34 16,40 18,46"), Dyed.Dark, 1);
    }

    private static void HoodTrim(SKCanvas c)
    {
        // The trim is a separate overlay, fitted to Hood by repeating its numbers: the same oval
        // for the eye opening and the same front edge from (38, 22) round to (20, 42). Changes to
        // the hood's outline belong here as well.
        c.Stroke(Oval(Box(26.5f, 18.5f, 10, 9)), Dyed.Edge, 3.6f);
        c.Stroke(Oval(Box(26.5f, 18.5f, 10, 9)), Dyed.Base, 2.2f);
        var edge = Path("M38,22 L44,30 C42,34 40,38 36,42 C30,46 24,46 20,42");
        c.Stroke(edge, Dyed.Edge, 3.6f);
        c.Stroke(edge, Dyed.Base, 2.2f);
        c.Stroke(Path("M20,14 L21,2 L29,13"), Dyed.Edge, 2.6f);
        c.Stroke(Path("M20,14 L21,2 L29,13"), Dyed.Light, 1.2f);
    }

    /// <summary>The eye and its brow, large, under a light mask whose cups and visors lie round the eye at (30, 28).</summary>
    private static void EyeTile(SKCanvas c)
    {
        // Reuses the whole head at twice its size, shifted so that the eye region fills the tile.
        // The mask is three-quarters opaque and lets the head show through, and the eye is then
        // painted afresh on top of it.
        c.At(-30, -16, () => HeadTile(c), 2);
        c.Fill(Path("M0,8 C14,4 40,6 60,16 V44 C40,44 16,46 0,48Z"), Rgb(0xF0EEE8).Faded(0.75f));
        c.Fill(Oval(Box(24, 22, 12, 10)), Rgb(0x2A1F18));
        c.Fill(Oval(Box(26, 23.5f, 9, 7)), Outline);
        c.Fill(Circle(28.5f, 25.5f, 1.8f), White);
    }

    private static void Cup(SKCanvas c, float depth, bool slit = false)
    {
        var rim = Path("M18,18 C24,14 36,14 42,18 C46,24 46,32 42,38 C36,42 24,42 18,38 C14,32 14,24 18,18Z");
        c.Stroke(rim, Dyed.Edge, 5);
        c.Stroke(rim, Dyed.Base, 3);
        // Depth acts as a threshold, not a scale: from 1 upwards the shell encloses the eye, and
        // below 1 it is a hood over the upper half. Values such as 0.5 and 0.8 give the same
        // drawing.
        var shell = depth >= 1 ? "M14,16 C26,6 40,8 48,20 C52,28 50,36 46,42 C40,40 34,40 30,40 L18,40 C12,34 10,24 14,16Z"
            : "M14,16 C26,6 40,8 48,20 C42,20 32,18 22,22 C18,24 16,26 14,28 C12,24 12,20 14,16Z";
        c.Outlined(Path(shell), Ink.Slanted(Dyed.Light, Dyed.Base, Dyed.Dark).Over(Box(10, 8, 42, 34)), Dyed.Edge, 1);
        if (slit) c.Fill(Round(Box(34, 22, 10, 4), 2), Rgb(0x202020));
        c.Stroke(Path("M18,16 C24,12 32,11 38,13"), White, 1.6f);
    }

    private static void Pacifier(SKCanvas c)
    {
        var rim = Oval(Box(16, 16, 28, 24));
        c.Stroke(rim, Dyed.Edge, 5);
        c.Stroke(rim, Dyed.Base, 3);
        c.Within(rim, () =>
        {
            // The crossed lines move 40 sideways on their way down, so the loop begins and ends
            // well outside the rim to fill it from corner to corner. The clip cuts them to the
            // oval.
            for (var i = -30; i < 60; i += 4)
            {
                c.Stroke(Line(new(i, 0), new(i + 40, 60)), Dyed.Dark.Faded(0.8f), 0.9f);
                c.Stroke(Line(new(i + 40, 0), new(i, 60)), Dyed.Dark.Faded(0.8f), 0.9f);
            }
        });
    }

    private static void Cowl(SKCanvas c) =>
        c.Outlined(Path("M40,12 C48,14 54,20 54,28 C52,24 48,22 44,22Z"), Ink.Down(Dyed.Light, Dyed.Dark), Dyed.Edge, 0.9f);

    private static void Bridle(SKCanvas c, Tone tone, bool reins)
    {
        // The straps are one path, so they share their edge and face strokes and join cleanly.
        // They meet the bit ring at (44, 48), which is painted over their ends.
        var straps =
            Path("M24,14 L34,44 M19,17 C24,18 28,17 32,15 M22,18 C20,28 22,36 28,42 M38,30 C42,32 46,34 48,38 M36,44 C40,42 44,44 46,48");
        c.Stroke(straps, tone.Edge, 3.6f);
        c.Stroke(straps, Ink.Down(tone.Light, tone.Base).Over(Box(18, 12, 32, 40)), 2.2f);
        c.Stroke(Circle(44, 48, 2.8f), Steel.Edge, 2.6f);
        c.Stroke(Circle(44, 48, 2.8f), Steel.Light, 1.2f);
        // Without reins the bridle ends at the ring. With them, a strap runs from the ring back
        // past the left edge of the tile.
        if (!reins) return;
        var rein = Path("M43,50 C36,56 22,58 0,54");
        c.Stroke(rein, tone.Edge, 4);
        c.Stroke(rein, Ink.Down(tone.Light, tone.Dark), 2.6f);
    }

    private static void Leg(SKCanvas c)
    {
        // The leg starts at y 0, above the clip, so it seems to come in from outside the tile. The
        // hoof is painted later and covers its flat end at y 52.
        var leg = Path(
            "M18,0 C20,8 24,14 25,22 C26,30 26,38 25,44 C24,48 22,50 22,52 H40 C40,50 38,48 37,44 C36,38 36,30 37,22 C38,14 42,8 44,0Z");
        c.Stroke(leg, Coat.Edge, 2.2f);
        c.Fill(leg, Ink.Across(Coat.Light, Coat.Base, Coat.Dark));
        c.Stroke(Path("M29,4 C30,14 30,30 30,42"), Coat.Light.Faded(0.7f), 2);
        c.Outlined(Path("M20,52 H42 L45,59 H17Z"), Ink.Down(Rgb(0x5A4A40), Rgb(0x2A201A)), Outline, 0.9f);
        c.Stroke(Path("M24,44 C28,47 34,47 38,44"), Coat.Edge.Faded(0.5f), 1.2f);
    }

    private static void Bandage(SKCanvas c, float top, float bottom, int wraps)
    {
        // The sides are fixed, 23 to 39 at the top and 21 to 41 at the bottom, and just the height
        // varies. The control points lie 8 in from either end.
        var wrap = Path($"M23,{top} H39 C39.5,{top + 8} 40,{bottom - 8} 41,{bottom} H21 C22,{bottom - 8} 22.5,{top + 8} 23,{top}Z");
        c.Outlined(wrap, Ink.Across(Dyed.Light, Dyed.Base, Dyed.Dark), Dyed.Edge, 0.9f);
        // Dividing by wraps + 1 spaces the lines evenly and keeps them off both edges. From 30 to
        // 44 with 6 wraps the pitch is 2, with lines at 32 to 42; from 14 to 44 with 3 it is 7.5.
        // Each line drops 2 at the left and rises 2 at the right, as a wound strip does.
        var pitch = (bottom - top) / (wraps + 1);
        for (var i = 1; i <= wraps; i++) c.Stroke(Path($"M22.5,{top + pitch * i + 2} L40,{top + pitch * i - 2}"), Dyed.Dark, 1);
        c.Stroke(Path($"M25.5,{top + 2} V{bottom - 2}"), White.Faded(0.8f), 1.5f);
    }
}
