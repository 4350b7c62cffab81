namespace Torvanel.Rules;

/// <summary>One race of one race list.</summary>
public sealed record ProgrammeRace
{
    public required int List { get; init; }
    public required int No { get; init; }

    /// <summary>Seconds from this race's start to the next one's; for race 70, from the season's start to race 1.</summary>
    public required int Gap { get; init; }

    public required LocalName Name { get; init; }

    /// <summary>Metres.</summary>
    public required int Distance { get; init; }

    public required Venue Venue { get; init; }
    public required string Country { get; init; }

    /// <summary><see cref="Venue.Turf"/> or <see cref="Venue.Dirt"/>.</summary>
    public required int Ground { get; init; }

    /// <summary>One of <see cref="RaceClass"/>.</summary>
    public required int Class { get; init; }

    public required bool International { get; init; }
    public required int ActionPoints { get; init; }
    public required int Fee { get; init; }

    /// <summary>1 to 10, or 0 for a race that belongs to none.</summary>
    public required int Series { get; init; }

    /// <summary>Condition codes, each followed by "/", such as "W1/A3+/".</summary>
    public required string Conditions { get; init; }

    /// <summary>A horse may run this race only once.</summary>
    public required bool OnceInLifetime { get; init; }

    /// <summary>How much the bends matter, 0 (straight) to 4.</summary>
    public required int TurnLevel { get; init; }

    /// <summary>How much the slopes matter, 0 (flat) to 2.</summary>
    public required int SlopeLevel { get; init; }

    public required int MaxRunners { get; init; }

    public int FirstPrize => 10 * Fee;
    public int SecondPrize => 2 * Fee;
    public int ThirdPrize => Fee;

    /// <summary>The weight that every runner carries, or 0 when it is worked out per horse.</summary>
    public int FixedWeight => Class == RaceClass.G1 ? RaceRules.BaseWeight : 0;
}
