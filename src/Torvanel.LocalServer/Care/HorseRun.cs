using System.Text.Json.Serialization;

namespace Torvanel.LocalServer;

/// <summary>One start of a player's horse in a season race. Its wins are the horse's list of cups.</summary>
public sealed class HorseRun : Row
{
    [Indexed] public long HorseId { get; set; }
    public long Season { get; set; }
    public int RaceNo { get; set; }

    /// <summary>The number by which the race's card is asked for again, for a replay.</summary>
    public long ServerNo { get; set; }

    /// <summary>1 for a win.</summary>
    public int Place { get; set; }

    [JsonIgnore]
    public RaceId Race
    {
        get => new(Season, RaceNo);
        set => (Season, RaceNo) = value;
    }
}
