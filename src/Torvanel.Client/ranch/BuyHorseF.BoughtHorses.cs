/*
 * Keeps each drawn horse as one slot across parallel arrays, so a single index such as gSelectNo
 * reads all its details; ClearBuyHorseInfo blanks the slots before a draw is requested, and a
 * grade below 1 then marks a slot without a horse.
 */
namespace Torvanel.Client;

// The horses of the last auction draw, in slots 1 to 10.
public sealed partial class BuyHorseF
{
    /// <summary>
    /// One entry more than there are horses, so slot 10 is a valid index; entry 0 is spare.
    /// </summary>
    private const int BoughtSlots = Limits.BoughtHorses + 1;

    public static readonly string[] gBuyHorseName = PubF.Texts(BoughtSlots), gBuyHorseSex = PubF.Texts(BoughtSlots);
    public static readonly string[] gBuyHorseFather = PubF.Texts(BoughtSlots), gBuyHorseMother = PubF.Texts(BoughtSlots);
    public static readonly string[] gBuyHorseRunningMethod = PubF.Texts(BoughtSlots);
    public static readonly int[] gBuyHorseGrade = new int[BoughtSlots], gBuyHorseGradePer = new int[BoughtSlots];
    public static readonly int[] gBuyHorseHR = new int[BoughtSlots], gBuyHorseHair = new int[BoughtSlots];
    public static readonly int[] gBuyHorseMinDistance = new int[BoughtSlots], gBuyHorseMaxDistance = new int[BoughtSlots];
    public static readonly int[] gBuyHorseGreen = new int[BoughtSlots], gBuyHorseDirt = new int[BoughtSlots];
    public static readonly int[] gBuyHorseBorn = new int[BoughtSlots], gBuyHorsePeriod = new int[BoughtSlots];
    public static readonly int[] gBuyHorseNotTransfer = new int[BoughtSlots];
}
