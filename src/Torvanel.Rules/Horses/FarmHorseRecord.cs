namespace Torvanel.Rules;

/// <summary>The record of a horse on the breeding farm, in the order in which its fields travel.</summary>
public enum FarmHorseRecord
{
    Id,
    [UserText] Name,
    Age,
    [Text] Sex,
    BornFlag, // breeding readiness
    MinDistance,
    MaxDistance,
    [Text] BRunningMethod,
    [Holds(typeof(Ability))] Abilities,
    HR, // coat
    Hair, // mane
    HHCNo, // catalogue number
    HorseId,
    Grade,
    GradePer,

    // Wins by grade.
    International,
    G1,
    G2,
    G3,

    [Text] SpecialList,
    Born, // 0 retire, 1 broodmare, 2 stallion
    BreedPoint,
    Recover, // times bred
}
