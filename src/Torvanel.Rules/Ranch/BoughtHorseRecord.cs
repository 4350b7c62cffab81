namespace Torvanel.Rules;

/// <summary>A horse just drawn at the auction, which goes to the ranch.</summary>
public enum BoughtHorseRecord
{
    Id,
    HHCNo, // catalogue number
    Grade, // stars, 1 to 7
    GradePer, // percent of the next star
    [UserText] Name,
    HR, // coat
    Hair, // mane
    [Text] Sex, // "M" is male
    MinDistance,
    MaxDistance,
    [Text] RunningMethod,
    Green, // turf
    Dirt,
    [UserText] Father,
    [UserText] Mother,
    Born, // 0 racer, 1 broodmare, 2 stallion
    Period, // growth type
    NotTransfer, // 1 when it may not be given away
}
