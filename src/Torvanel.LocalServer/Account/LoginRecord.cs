namespace Torvanel.LocalServer;

/// <summary>
/// The reply to a sign-in. It is raised first, so that each feature can set the properties that are its own; their initial
/// values are those of an account that has never used the feature.
/// </summary>
internal sealed class LoginRecord(Account account)
{
    private const string Unused = "0";
    private static readonly TimeSpan SignInLasts = TimeSpan.FromDays(7);

    public Account Account { get; } = account;

    // Racing
    public string SeriesWon { get; set; } = "";
    public string SecondSeriesWon { get; set; } = "";

    /// <summary>The race numbers of list 1 that have been won, two digits each.</summary>
    public string FullWinProgress { get; set; } = "";

    public string SecondFullWinProgress { get; set; } = "";
    public int FullWins { get; set; }
    public int SecondFullWins { get; set; }
    public int RegionalFullWins { get; set; }
    public int ExpiredRaces { get; set; }
    public int RaceResults { get; set; }
    public int BetResults { get; set; }

    // The player's own jockey
    public int JockeyMethodResets { get; set; }

    /// <summary>His 33 fields, or only a 0.</summary>
    public Reply Jockey { get; set; } = [0];

    // Rankings
    public int TimesTopTrainer { get; set; }
    public int TimesTopHorse { get; set; }

    /// <summary>Top awards of kinds 1 to 12, from index 0.</summary>
    public int[] TopAwards { get; } = new int[12];

    public long G1Rank { get; set; }

    // Friends and syndicates
    public int Friends { get; set; }
    public int FriendRequestsSent { get; set; }
    public long SyndicateId { get; set; }
    public int SyndicatePosition { get; set; }

    // Auction
    public bool FreeDrawUsed { get; set; }

    // Shop
    public int VipLevel { get; set; }
    public long AmountPaid { get; set; }

    /// <summary>A "2" for each currency pack that gives double.</summary>
    public string DoublePacks { get; set; } = "";

    public int PackageItem { get; set; }

    /// <summary>Once, daily, monthly and the fourth kind.</summary>
    public string[] PackageLimits { get; } = ["", "", "", ""];

    public int[] SpecialPackagesBought { get; } = new int[3];
    public SpecialPackageSale?[] SpecialPackages { get; } = new SpecialPackageSale?[3];

    private World World => Account.World;

    public Reply Fields(bool isNew, string secret, string loginCode, bool hasPassword, bool rewardIsNews) =>
    [
        isNew ? "N" : "O", Endpoints(), // 0 to 12
        Account.Id, secret, loginCode, Account.Name, Account.Assistant, // 13 to 17
        LoginReward.DaysTaken(Account), rewardIsNews, VipLevel, Unused, Unused, Account.LastSignIn, // 18 to 23
        Account.Coins, Account.Diamonds, Account[Goods.SpecialPoints], Account.StaminaFullAt, Account.MaxStamina, // 24 to 29
        Account.Horses(HorsePlace.Stable).Count, Account.Stalls, Account.Week, ExpiredRaces, // 30 to 33
        Account.Horses(HorsePlace.Ranch).Count, Account.RanchPlaces, Account.Horses(HorsePlace.Farm).Count, Account.FarmPlaces, // 34 to 37
        AmountPaid, // 38
        Unused, Account.Silks.Body.Fields(), Unused, Account.Silks.Sleeves.Fields(), Unused, Account.Silks.Cap.Fields(), // 39 to 53
        Friends, FriendRequestsSent, Account.Record.Races, Account.Record.Fields(), // 54 to 65
        SeriesWon, SecondSeriesWon, FullWinProgress, SecondFullWinProgress, FullWins, SecondFullWins, // 66 to 71
        RegionalFullWins, Account.Cups.WinFields(), TimesTopTrainer, TimesTopHorse, TopAwards, // 72 to 90
        RaceResults, BetResults, SyndicateId, SyndicatePosition, // 91 to 94
        Account.StockFields(), Badges.Of(Account).Fields(), DoublePacks, Unused, Account.Region, // 95 to 118
        Enumerable.Range(1, Missions.CounterCount).Select(number => Account.Counter((Mission)number)), // 119 to 168
        (int)SignInLasts.TotalSeconds, PackageItem, G1Rank, LoginReward.Calendar(), // 169 to 178
        Listener.Address, true, hasPassword, Account.SocialId, // 179 to 182
        PackageLimits, SpecialPackagesBought, FreeDrawUsed, // 183 to 190
        Schedule.Table(World),
        Account[Goods.JockeyPoints], JockeyMethodResets, Jockey,
        Enumerable.Range(1, Account.FacilityCount).Select(FacilityFields),
        SpecialPackages.Select(SaleFields),
    ];

    // Every family of requests goes to the same port.
    private Reply Endpoints()
    {
        var (host, port) = (Listener.Address, World.Server.Deployment.FirstPort);
        return [port, port, host, port, port, port, port, port, port, port, host, port];
    }

    private Reply FacilityFields(int number)
    {
        var facility = Account.Facility(number);
        Reply fields = [facility.Level, World.SecondsUntil(facility.ReadyAt ?? World.Now.AddDays(-1))];
        if (number >= Facility.FirstThatYields) fields.Add(World.SecondsUntil(facility.YieldingSince ?? World.Now));
        return fields;
    }

    private Reply SaleFields(SpecialPackageSale? sale)
    {
        sale ??= new SpecialPackageSale(World.Now.AddDays(-1), World.Now.AddDays(-1), 0, "");
        return [sale.Starts, sale.Ends, World.SecondsUntil(sale.Starts), World.SecondsUntil(sale.Ends), sale.PiecesLeft, sale.Banner];
    }
}

internal sealed record SpecialPackageSale(DateTime Starts, DateTime Ends, int PiecesLeft, string Banner);
