namespace Torvanel.LocalServer;

/// <summary>
/// A horse as it stands in one race's field: what it was when the field was made, and what the race made of it. A field is kept
/// whole once its entries have closed, so that its card is the same whenever it is asked for.
/// </summary>
public sealed class Runner
{
    /// <summary>1 to the size of the field.</summary>
    public int No { get; set; }

    public long OwnerId { get; set; }

    /// <summary>0 for a computer owner's horse, which is made for the race alone.</summary>
    public long HorseId { get; set; }

    /// <summary>A hired jockey, 1 to 148; 0 when the owner's own jockey rides.</summary>
    public int Jockey { get; set; }

    public long OwnJockeyId { get; set; }
    public LocalName OwnJockeyName { get; set; } = LocalText.Empty;
    public int OwnJockeyLevel { get; set; }

    public int Gate { get; set; }

    /// <summary>1 to about 1,000: how much the money backs it, which is how strong it looks.</summary>
    public int BetPoints { get; set; }

    /// <summary>How well it should run here; the larger, the likelier it wins.</summary>
    public double Strength { get; set; }

    public RunnerLooks Horse { get; set; } = new();

    /// <summary>0 while the race has not been run.</summary>
    public int Place { get; set; }

    /// <summary>What the client runs it with, once the race has been decided.</summary>
    public RunningValues Values { get; set; }

    /// <summary>The four trailing digits of a top-speed text, which is all that a race carries of it.</summary>
    public static string TrailingTopSpeed(string code) => code.Length > 4 ? code[^4..] : code;
}

/// <summary>The horse's side of a runner, as the card and the race show it.</summary>
public sealed class RunnerLooks
{
    public LocalName Name { get; set; } = LocalText.Empty;
    public LocalName Sire { get; set; } = LocalText.Empty;
    public LocalName Dam { get; set; } = LocalText.Empty;
    public string Sex { get; set; } = "M";
    public int CarriedWeight { get; set; }
    public int Rating { get; set; }
    public int Age { get; set; }
    public long Races { get; set; }
    public int BodyWeight { get; set; }
    public int[] Abilities { get; set; } = new int[Torvanel.LocalServer.Abilities.All.Count];
    public int Condition { get; set; }
    public int MaxSpeed { get; set; }
    public string TopSpeed { get; set; } = "";
    public int Distance { get; set; }
    public int ShortestDistance { get; set; }
    public int LongestDistance { get; set; }
    public int RunningMethod { get; set; } = 1;
    public int Coat { get; set; } = 1;
    public int Mane { get; set; } = 1;
    public int[] Tack { get; set; } = new int[12];
    public int BandageColour { get; set; }
    public int HoodColour { get; set; }
    public int SecondHoodColour { get; set; }
    public int ReinsColour { get; set; }
    public int TimesTrained { get; set; }
    public int TimesFed { get; set; }
    public long International { get; set; }
    public long G1 { get; set; }
    public long Wins { get; set; }
    public string RecentPlaces { get; set; } = "";

    /// <summary>0 to 4, from its condition; from 2 up it finishes with a burst.</summary>
    public int Form => Math.Clamp((Condition - 60) / 10, 0, 4);

    public int this[Ability ability] => Abilities[(int)ability];

    public static RunnerLooks Of(Horse horse, int carriedWeight) => new()
    {
        Name = horse.Name,
        Sire = horse.Sire,
        Dam = horse.Dam,
        Sex = horse.SexCode,
        CarriedWeight = carriedWeight,
        Rating = horse.Rating,
        Age = horse.Age,
        Races = horse.Record.Races,
        BodyWeight = horse.Weight,
        Abilities = [.. horse.Abilities.Values],
        Condition = horse.Condition,
        MaxSpeed = horse.MaxSpeed,
        TopSpeed = horse.TopSpeedCode,
        Distance = horse.BestDistance,
        ShortestDistance = horse.ShortestDistance,
        LongestDistance = horse.LongestDistance,
        RunningMethod = horse.RunningMethod,
        Coat = horse.Coat,
        Mane = horse.Mane,
        Tack = [.. horse.Tack.Slots],
        BandageColour = horse.Tack.BandageColour,
        HoodColour = horse.Tack.HoodColour,
        SecondHoodColour = horse.Tack.SecondHoodColour,
        ReinsColour = horse.Tack.ReinsColour,
        TimesTrained = horse.TimesTrained,
        TimesFed = horse.TimesFed,
        International = horse.Record[RaceTallyRecord.International],
        G1 = horse.Record[RaceTallyRecord.G1],
        Wins = horse.Record[RaceTallyRecord.First],
        RecentPlaces = horse.RecentPlaces,
    };
}
