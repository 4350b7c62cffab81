/*
 * Draws the tile of a slot and choice as a stack of pictures. Pieces that take no chosen colour
 * are loaded along with the object, while those of the reins, hood and bandages are dyed from
 * colour codes and kept in fields until the next dyeing. Match, or the Prepare method of the
 * colour that changed, must therefore run before Draw; until then those fields are null or empty,
 * and Draw has no dyed piece to lay on the bare picture.
 */
namespace Torvanel.Client;

/// <summary>The equipment editor's tiles. Some are a piece laid over a bare horse, in the colour that has been chosen for it.</summary>
internal sealed class TackIcons
{
    public const int Size = 60;

    // The bands from this choice on are overlays.
    private const int FirstStrapNoseBand = 3;

    /// <summary>
    /// The middle of a picture's name: choice 2 of the saddle would load "equipment_body_2". Reins,
    /// hood and bandages are absent because their pieces are dyed.
    /// </summary>
    private static readonly Dictionary<TackSlot, string> Families = new()
    {
        [TackSlot.Saddle] = "body",
        [TackSlot.Shoes] = "foot",
        [TackSlot.Blinkers] = "eye",
        [TackSlot.Wool] = "wool",
        [TackSlot.EarMuffs] = "ear",
        [TackSlot.NoseBand] = "noisewool",
        [TackSlot.Other] = "other",
        [TackSlot.TongueTie] = "tongue_belt",
        [TackSlot.Bit] = "mouth_iron",
    };

    /// <summary>
    /// Draw indexes choice 0 of the blinkers and the nose band directly, so TackRules.Choices has
    /// to yield 0 for both, or drawing them throws.
    /// </summary>
    private readonly Dictionary<(TackSlot, int), Picture> plain = Families
        .SelectMany(family => TackRules.Choices(family.Key), (family, choice) => ((family.Key, choice), Load($"{family.Value}_{choice}")))
        .ToDictionary();

    private readonly Picture bareNeck = Load("rope_bg"), bareHead = Load("head_0"), bareLeg = Load("leg_bg");
    private Picture? TexTempRope, TexTempHead1, TexTempHead2;
    private Picture[] TexTempLeg = [];

    public void PrepareRopeTex(int colour) => TexTempRope = Dyed("rope", colour);

    /// <summary>
    /// The line colour dyes the hood's trim too, so a change of it needs this call as well as
    /// PrepareRopeTex.
    /// </summary>
    public void PrepareHeadTex(int faceColour, int lineColour) =>
        (TexTempHead1, TexTempHead2) = (Dyed("head_1", faceColour), Dyed("face_2", lineColour));

    /// <summary>
    /// Choice 1 lies at index 0, so Draw subtracts 1; choice 0 then asks for index -1 and gets
    /// null.
    /// </summary>
    public void PrepareLegTex(int colour) => TexTempLeg = [.. Enumerable.Range(1, 3).Select(choice => Dyed($"leg_front_{choice}", colour))];

    /// <summary>Dyes every piece anew.</summary>
    public void Match(Outfit outfit)
    {
        PrepareRopeTex(outfit.LineColour);
        PrepareHeadTex(outfit.FaceColour, outfit.LineColour);
        PrepareLegTex(outfit.LegColour);
    }

    /// <summary>A choice that the slot does not have draws no piece.</summary>
    public void Draw(TackSlot slot, int choice, float left, float top, bool pressed)
    {
        var own = plain.GetValueOrDefault((slot, choice));
        Picture?[] layers = slot switch
        {
            TackSlot.Reins => [bareNeck, TexTempRope],
            TackSlot.Hood => choice > 0 ? [bareHead, TexTempHead1, TexTempHead2] : [bareHead],
            TackSlot.Bandages => [bareLeg, TexTempLeg.ElementAtOrDefault(choice - 1)],
            TackSlot.Blinkers => [plain[(slot, 0)]],
            TackSlot.NoseBand when choice >= FirstStrapNoseBand => [plain[(slot, 0)], own],
            _ => [own],
        };
        foreach (var layer in layers) DrawF.DrawButtonDown(layer, left, top, pressed);
        if (slot != TackSlot.Blinkers || choice == 0) return;

        // Each kind of blinkers comes in grey and in blue.
        using var tint = DrawF.Tint(choice % 2 == 1 ? Color.Grey : Color.Blue);
        // The tile of choice 0 is already drawn, so the tint colours the blinkers alone: choice 1
        // grey, choice 2 blue. It is disposed when the method returns.
        DrawF.DrawButtonDown(own, left, top, pressed);
    }

    private static Picture Load(string name) => Assets.Picture("equipment_" + name);

    private static Picture Dyed(string name, int colour) => PubF.TexAddcolor(Load(name), ComHorseF.getJockeyColor(colour, false))!;
}
