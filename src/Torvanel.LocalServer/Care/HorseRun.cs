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

    /// <summary>Keeps a season race's win for the horse's cups page; its card is kept under the race's ordinal.</summary>
    public static void Won(World world, Horse horse, RaceId race) =>
        world.Add(new HorseRun { HorseId = horse.Id, Race = race, ServerNo = race.Ordinal, Place = 1 });

    [JsonIgnore]
    public RaceId Race
    {
        get => new(Season, RaceNo);
        set => (Season, RaceNo) = value;
    }
}
