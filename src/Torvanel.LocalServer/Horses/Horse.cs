using System.Text.Json.Serialization;

namespace Torvanel.LocalServer;

/// <summary>Retired horses are kept for the records and the pedigrees.</summary>
public enum HorsePlace { Ranch = 1, Stable, Farm, Retired }

public enum HorseSex { Male = 'M', Female = 'F' }

public enum BreedingRole { None, Broodmare, Stallion }

public enum GrowthType { Precocious = 1, Standard, LateMature }

/// <summary>A horse, wherever it is kept. It has one id for life: on the ranch, in the stable and on the breeding farm.</summary>
public sealed partial class Horse : Row
{
    private const int LastAgeThatGrows = 11 * GameCalendar.WeeksPerYear;

    [Indexed] public long OwnerId { get; set; }
    public HorsePlace Place { get; set; }
    public DateTime Added { get; set; }

    /// <summary>Its place in its owner's count of arrivals in the stable, when it last came in; the stable lists it by this.</summary>
    public long StableTurn { get; set; }

    /// <summary>It came as a gift or from another owner, and counts on the ranch's badge until the client has fetched it.</summary>
    public bool IsNewArrival { get; set; }

    /// <summary>It may not be passed on to another owner.</summary>
    public bool IsBound { get; set; }

    public bool WasTransferred { get; set; }

    // What it was born with
    public LocalName Name { get; set; } = LocalText.Empty;
    public LocalName Sire { get; set; } = LocalText.Empty;
    public LocalName Dam { get; set; } = LocalText.Empty;
    public LocalName Comment { get; set; } = LocalText.Empty;

    /// <summary>Its number in the auction's catalogue, by which its pedigree is asked for.</summary>
    public long CatalogueNo { get; set; }

    public HorseSex Sex { get; set; } = HorseSex.Male;

    /// <summary>Rarity, 1 to 7 stars.</summary>
    public int Grade { get; set; } = 1;

    /// <summary>How far it is towards the next star.</summary>
    public int GradePercent { get; set; }

    /// <summary>1 to 13, or a special coat from 14 to 25.</summary>
    public int Coat { get; set; } = 1;

    /// <summary>1 to 6.</summary>
    public int Mane { get; set; } = 1;

    public GrowthType Growth { get; set; } = GrowthType.Standard;
    public int GrowthMonths { get; set; }
    public int PrimeMonths { get; set; }

    /// <summary>Metres.</summary>
    public int ShortestDistance { get; set; }

    public int LongestDistance { get; set; }

    /// <summary>1 (leads) to 4 (comes from the back).</summary>
    public int RunningMethod { get; set; } = 1;

    public int LightestIdealWeight { get; set; }
    public int HeaviestIdealWeight { get; set; }

    // How it is now
    /// <summary>In weeks of its owner's calendar.</summary>
    public int Age { get; set; } = HorseGrowth.StartAge;

    public Abilities Abilities { get; set; } = new();
    public Abilities Limits { get; set; } = new();

    /// <summary>The abilities whose grade the owner has found out; the others show as a question mark.</summary>
    public HashSet<Ability> Revealed { get; set; } = [];

    public int Weight { get; set; }

    /// <summary>0 to 100.</summary>
    public int Fatigue { get; set; }

    /// <summary>0 to 100.</summary>
    public int Condition { get; set; }

    public bool ConditionIsFalling { get; set; }
    public Tack Tack { get; set; } = new();

    // Care. The weeks are those of the owner's calendar.
    public int TrainedInWeek { get; set; }
    public int FedInWeek { get; set; }

    /// <summary>The kind of its last training, 1 to 8.</summary>
    public int LastTraining { get; set; }

    public int TimesTrained { get; set; }
    public int TimesFed { get; set; }

    /// <summary>6 while it holds its special item.</summary>
    public int SpecialItem { get; set; }

    public bool HasHadLingzhi { get; set; }

    /// <summary>For calcium, electrolytes, amino acid and teaser fruit.</summary>
    public int[] HospitalUsesLeft { get; set; } = [1, 2, 1, 1];

    // Racing
    public int Rating { get; set; }
    [Indexed] public long EnteredSeason { get; set; }
    public int EnteredRaceNo { get; set; }

    /// <summary>The race whose result it is waiting for, or <see cref="RaceId.None"/>.</summary>
    [JsonIgnore]
    public RaceId Entry
    {
        get => new(EnteredSeason, EnteredRaceNo);
        set => (EnteredSeason, EnteredRaceNo) = value;
    }

    /// <summary>The hired jockey of that entry; 0 for the owner's own.</summary>
    public int EnteredJockey { get; set; }

    public bool EnteredThisMonth { get; set; }
    public RaceId LastRace { get; set; }
    public RaceTally Record { get; set; } = new();

    /// <summary>The regional races among its record.</summary>
    public RaceTally Cups { get; set; } = new();

    public long Winnings { get; set; }

    /// <summary>One character for each of its last ten races.</summary>
    public string RecentPlaces { get; set; } = "";

    /// <summary>The season that <see cref="SeasonRecord"/> and <see cref="SeasonPoints"/> are of.</summary>
    public long Season { get; set; }

    /// <summary>One character for each race number.</summary>
    public string SeasonRecord { get; set; } = "";

    public int SeasonPoints { get; set; }
    public string SeriesWon { get; set; } = "";
    public string SecondSeriesWon { get; set; } = "";

    /// <summary>The once-in-a-lifetime races that it has run, such as "~3~25~".</summary>
    public string OnceOnlyRaces { get; set; } = "";

    public string SecondOnceOnlyRaces { get; set; } = "";

    /// <summary>Three digits for each ride by a hired jockey.</summary>
    public string JockeysRidden { get; set; } = "";

    // Breeding
    public BreedingRole Role { get; set; }

    /// <summary>0 to 100.</summary>
    public int Readiness { get; set; }

    public int BreedPoints { get; set; }
    public int TimesBred { get; set; }

    public Account Owner => World.Get<Account>(OwnerId);

    public int Years => Age / GameCalendar.WeeksPerYear;

    /// <summary>One of the life stages of <see cref="HorseGrowth"/>.</summary>
    public int Stage => HorseGrowth.Stage(PeriodCode, Age);

    public string SexCode => $"{(char)Sex}";

    /// <summary>The growth type's digit, then the months of growth and of prime in two digits each.</summary>
    public string PeriodCode => $"{(int)Growth}{GrowthMonths:00}{PrimeMonths:00}";

    /// <summary>In the middle of its range, to the nearest 200 m.</summary>
    public int BestDistance => (ShortestDistance + LongestDistance + 200) / 400 * 200;

    /// <summary>
    /// Exactly what the client does to its own copy. It is told nothing else about its horses when a month turns, so weight,
    /// fatigue and condition change only with training, feeding and racing.
    /// </summary>
    public void PassMonth()
    {
        if (!Entry.IsNone || Age > LastAgeThatGrows) return;
        Age += GameCalendar.WeeksPerMonth;
        EnteredThisMonth = false;
    }
}

/// <summary>What a horse wears.</summary>
public sealed class Tack
{
    /// <summary>The choice in each of the slots A to L. Saddle, reins, shoes and bit are never empty.</summary>
    public int[] Slots { get; set; } = [1, 1, 0, 1, 0, 0, 0, 0, 0, 0, 1, 0];

    public int BandageColour { get; set; } = 1;
    public int ReinsColour { get; set; } = 1;
    public int HoodColour { get; set; } = 1;
    public int SecondHoodColour { get; set; } = 1;
}
