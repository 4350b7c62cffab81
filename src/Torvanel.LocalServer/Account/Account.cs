namespace Torvanel.LocalServer;

/// <summary>The hemisphere, which decides the breeding season.</summary>
public enum Region { North = 1, South = 2 }

/// <summary>An owner, player or computer. Its id is the nine-digit user id.</summary>
public sealed partial class Account : Row
{
    public const int FacilityCount = 10;

    [Indexed] public bool IsComputer { get; set; }
    public LocalName Name { get; set; } = LocalText.Empty;

    /// <summary>A player's name in capitals, which no two players share.</summary>
    [Indexed] public string NameKey { get; set; } = "";

    /// <summary>The linked social-network user, or "".</summary>
    [Indexed] public string SocialId { get; set; } = "";

    public Region Region { get; set; } = Region.North;

    /// <summary>The assistant's portrait, 1 to 6.</summary>
    public int Assistant { get; set; } = 2;

    public DateTime Created { get; set; }
    public DateTime LastSignIn { get; set; }

    /// <summary>On how many different days the player has signed in.</summary>
    public int DaysSignedIn { get; set; }

    /// <summary>A login reward has been paid that the stable has not yet been able to show, since it shows none in the tutorial.</summary>
    public bool LoginRewardIsNews { get; set; }

    public Silks Silks { get; set; } = Silks.Plain;
    public bool HasChosenSilks { get; set; }

    /// <summary>The player's own calendar: 4 weeks a month, 48 a year. A horse's stamps start at 0, below it.</summary>
    public int Week { get; set; } = 1;

    /// <summary>The tutorial ends with the owner's first next month, so until then it is still to be finished.</summary>
    public bool IsInTutorial => Week == 1;

    public int Stalls { get; set; } = 5;
    public int RanchPlaces { get; set; } = 20;
    public int FarmPlaces { get; set; } = 5;

    /// <summary>Every race run.</summary>
    public RaceTally Record { get; set; } = new();

    /// <summary>The regional races among them.</summary>
    public RaceTally Cups { get; set; } = new();

    /// <summary>The regional races won since the last full win, by their number among the races that may be offered.</summary>
    public HashSet<int> RegionalRacesWon { get; set; } = [];

    /// <summary>How often the owner has won every regional race that may be offered: the world-race full wins.</summary>
    public int RegionalFullWins { get; set; }

    public Dictionary<int, Facility> Facilities { get; set; } = [];

    /// <summary>Ranch facility 1 to 10.</summary>
    public Facility Facility(int number) => Facilities.TryGetValue(number, out var built) ? built : Facilities[number] = new Facility();

    /// <summary>How many times a horse has come into the stable.</summary>
    public long StableArrivals { get; set; }

    /// <summary>In order of id.</summary>
    public List<Horse> Horses(HorsePlace place) => World.All<Horse>(horse => horse.OwnerId == Id && horse.Place == place);

    /// <summary>One of this owner's horses; the request is refused with the fitting shared code when it is not in that place.</summary>
    public Horse Horse(long id, HorsePlace place)
    {
        var horse = World.Find<Horse>(id) is { } found && found.OwnerId == Id ? found : null;
        return horse?.Place == place ? horse : throw new Refusal((place, horse?.Place) switch
        {
            (HorsePlace.Stable, HorsePlace.Retired or HorsePlace.Farm) => ReplyStatus.HorseRetired,
            (HorsePlace.Stable, _) => ReplyStatus.HorseNotFound,
            (_, HorsePlace.Retired) => ReplyStatus.RanchHorseRetired,
            (_, HorsePlace.Stable) => ReplyStatus.RanchHorseToRace,
            _ => ReplyStatus.RanchHorseNotFound,
        });
    }

    /// <summary>Retires one of this owner's horses for its pay.</summary>
    /// <returns>How many horses are left where it was.</returns>
    public int Retire(Horse horse)
    {
        var from = horse.Place;
        horse.Place = HorsePlace.Retired;
        Give(Goods.Coins, horse.RetirementPay);
        return Horses(from).Count;
    }

    /// <summary>
    /// Stores a new horse as this owner's. Whether there is room is the caller's concern. A horse that the server named gets
    /// another name when the owner already holds one of its name.
    /// </summary>
    public Horse Add(Horse horse, HorsePlace place)
    {
        while (HoldsName(horse.Name, except: null)) horse.Name = HorseNames.Draw(World.Luck);
        (horse.OwnerId, horse.Place, horse.Added) = (Id, place, World.Now);
        if (place == HorsePlace.Stable) horse.StableTurn = ++StableArrivals;
        return World.Raise(new HorseAdded(World.Add(horse))).Horse;
    }

    /// <summary>Moves one of this owner's horses into the stable, after the horses already there.</summary>
    public void BringIntoStable(Horse horse) => (horse.Place, horse.StableTurn) = (HorsePlace.Stable, ++StableArrivals);

    /// <summary>
    /// The stable in the order in which its horses came in, which is the order in which the client numbers their stalls as they
    /// arrive; horses from before that count was kept come first, by id.
    /// </summary>
    public List<Horse> StableInOrderOfArrival() =>
        [.. Horses(HorsePlace.Stable).OrderBy(horse => horse.StableTurn).ThenBy(horse => horse.Id)];

    /// <summary>
    /// Whether another horse that this owner holds already bears the name in any language, whatever its case: no owner keeps two
    /// horses of one name.
    /// </summary>
    public bool HoldsName(LocalName name, Horse? except)
    {
        var (owner, other) = (Id, except?.Id ?? 0);
        return World.All<Horse>(horse => horse.OwnerId == owner && horse.Place != HorsePlace.Retired && horse.Id != other)
            .Any(horse => SameName(horse.Name, name));
    }

    private static bool SameName(LocalName one, LocalName other) =>
        Same(one.English, other.English) || Same(one.Traditional, other.Traditional) || Same(one.Simplified, other.Simplified);

    private static bool Same(string one, string other) => one != "" && string.Equals(one, other, StringComparison.OrdinalIgnoreCase);

    /// <summary>A prize horse. It arrives on the ranch even when that is full, and is not for passing on.</summary>
    public Horse GiveHorse(int grade, bool broodmare = false)
    {
        var horse = HorseGenerator.Create(World.Luck, grade, broodmare ? HorseSex.Female : null);
        if (broodmare) horse.Role = BreedingRole.Broodmare;
        (horse.IsNewArrival, horse.IsBound) = (true, true);
        return Add(horse, HorsePlace.Ranch);
    }
}

public sealed class Facility
{
    public const int FirstThatYields = 9;

    /// <summary>0 (not built) to 9. It counts the level that is under construction.</summary>
    public int Level { get; set; }

    /// <summary>When the latest construction ends or ended; null before the first.</summary>
    public DateTime? ReadyAt { get; set; }

    /// <summary>Facilities 9 and 10: the start of the period whose yield has not been collected.</summary>
    public DateTime? YieldingSince { get; set; }
}
