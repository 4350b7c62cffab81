using static Torvanel.Rules.TackSlot;

namespace Torvanel.Client;

/// <summary>A horse's equipment: the choices of slots A to L, and three silks colour codes.</summary>
public sealed class Outfit(long[] choices, int lineColour, int faceColour, int legColour)
{
    public IReadOnlyList<long> Choices => choices;

    /// <summary>Of the reins and the hood's trim.</summary>
    public int LineColour { get; set; } = lineColour;

    /// <summary>Of the hood and the blinkers' mask.</summary>
    public int FaceColour { get; set; } = faceColour;

    /// <summary>Of the bandages.</summary>
    public int LegColour { get; set; } = legColour;

    public int this[TackSlot slot]
    {
        get => (int)choices[(int)slot - 1];
        set => choices[(int)slot - 1] = value;
    }

    public bool HasColoursOf(Outfit other) => (LineColour, FaceColour, LegColour) == (other.LineColour, other.FaceColour, other.LegColour);

    /// <summary>The colour that is chosen along with a slot; null for a slot without one.</summary>
    public int? ColourOf(TackSlot slot) => slot switch
    {
        Reins => LineColour,
        Hood or Blinkers => FaceColour,
        Bandages => LegColour,
        _ => null,
    };

    /// <summary>
    /// A stable horse's coat with this equipment and a saddle cloth, number 1 unless told otherwise, drawn over it. The face's second
    /// colour is the horse's own unless one is given.
    /// </summary>
    public Picture BodyFor(int horse, int number = 1, int? markColour2 = null) => PubF.Prepare_HorseTexture(
        (int)PubF.gHORHR[horse], 0, 0, 0, 0, 0, lRacingHorse: true, lClothColor: 0, lHorseNo: number, FaceColour,
        markColour2 ?? (int)PubF.gHORMarkColor2[horse], (int)PubF.gHORPattern[horse], (int)PubF.gHORPatternColor[horse], LineColour,
        this[Saddle], this[Shoes], lUpdateItemOnly: PubF.gHORTexture[horse] is not null, PubF.gHORTexture[horse], this[Blinkers],
        this[Wool], this[EarMuffs], this[NoseBand], this[Other], this[TongueTie], this[Bit], this[Bandages], LegColour, this[Hood]);

    /// <summary>Puts a stable horse's coat and mane on a model, and over them this equipment.</summary>
    public void Dress(Model model, int horse) => new StableHorse(horse).ShowOn(model, BodyFor(horse));
}
