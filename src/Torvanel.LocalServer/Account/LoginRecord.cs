/*
 * Gathers what a player's client is told at sign-in and lays it out as one reply. The record
 * starts with neutral values, features overwrite those they own, and Fields then joins them with
 * what the account itself stores. Values are read when Fields runs, so anything set later misses
 * the reply. Head builds the large named block, while the smaller helpers turn ports, silks,
 * facilities and package sales into their own groups of values.
 */
namespace Torvanel.LocalServer;

/// <summary>
/// The reply to a sign-in. It is raised first, so that each feature can set the properties that are its own; their initial
/// values are those of an account that has never used the feature.
/// </summary>
internal sealed class LoginRecord(Account account)
{
    /// <summary>
    /// Sent in whole seconds as RestartIn: 7 days gives 604800.
    /// </summary>
    private static readonly TimeSpan SignInLasts = TimeSpan.FromDays(7);

    /// <summary>
    /// Features that receive this record find here whose sign-in it is, and so which values to set.
    /// </summary>
    public Account Account { get; } = account;

    // Racing
    public string SeriesWon { get; set; } = "";
    public string SecondSeriesWon { get; set; } = "";

    /// <summary>The race numbers of list 1 that have been won, two digits each.</summary>
    public string FullWinProgress { get; set; } = "";

    public string SecondFullWinProgress { get; set; } = "";
    /// <summary>
    /// Goes out as NoofFullWin. The regional full wins are counted apart, on the account, and go
    /// out as CupFull.
    /// </summary>
    public int FullWins { get; set; }
    public int SecondFullWins { get; set; }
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

    /// <summary>The packages of each kind bought, as the shop writes them.</summary>
    public Reply PackagesBought { get; set; } = new ShopPatron().PackagesBoughtFields();

    /// <summary>
    /// There is no setter, so a feature fills a slot in place. A slot left null is still sent, as a
    /// sale that is already over, which keeps the number of groups at three.
    /// </summary>
    public SpecialPackageSale?[] SpecialPackages { get; } = new SpecialPackageSale?[3];

    private World World => Account.World;

    /// <summary>
    /// The order of the elements is the order of the reply, so a new value in the middle moves all
    /// that follow it. The secret and login code must be passed in as plain text, because
    /// Credentials keeps only hashes of them and they cannot be read back later.
    /// </summary>
    public Reply Fields(bool isNew, string secret, string loginCode, bool hasPassword, bool rewardIsNews) =>
    [
        Head(isNew, secret, loginCode, hasPassword, rewardIsNews),
        Schedule.Table(World),
        Account[Goods.JockeyPoints], JockeyMethodResets, Jockey,
        Enumerable.Range(1, Account.FacilityCount).Select(FacilityFields),
        SpecialPackages.Select(SaleFields),
    ];

    /// <summary>
    /// Values are assigned by field name, and an index with two names covers the run from the first
    /// to the last: TopCup1 to TopCup12 take the twelve entries of TopAwards. Badges.Of raises a
    /// fresh Badges here, so its counts are worked out while the reply is being built. Horse counts
    /// are likewise looked up at this moment, one place at a time.
    /// </summary>
    private Reply Head(bool isNew, string secret, string loginCode, bool hasPassword, bool rewardIsNews) => new RecordFields<SignInRecord>
    {
        [SignInRecord.Kind] = isNew ? "N" : "O",
        [SignInRecord.ServerPort, SignInRecord.MessagePort] = Endpoints(),
        [SignInRecord.UserId] = Account.Id,
        [SignInRecord.Password] = secret,
        [SignInRecord.LoginCode] = loginCode,
        [SignInRecord.UserName] = Account.Name,
        [SignInRecord.Assistant] = Account.Assistant,
        [SignInRecord.LoginGift] = LoginReward.DaysTaken(Account),
        [SignInRecord.HasDailyBonus] = rewardIsNews,
        [SignInRecord.Vip] = VipLevel,
        [SignInRecord.Level, SignInRecord.LevelPer] = (int[])[0, 0],
        [SignInRecord.LastSignIn] = Account.LastSignIn,
        [SignInRecord.Coins] = Account.Coins,
        [SignInRecord.Diamonds] = Account.Diamonds,
        [SignInRecord.SpecialPoints] = Account[Goods.SpecialPoints],
        [SignInRecord.StaminaFullCount, SignInRecord.StaminaFullNo] = Account.StaminaFullAt,
        [SignInRecord.MaxStamina] = Account.MaxStamina,
        [SignInRecord.Horses] = Account.Horses(HorsePlace.Stable).Count,
        [SignInRecord.Stalls] = Account.Stalls,
        [SignInRecord.Week] = Account.Week,
        [SignInRecord.ExpiredRaces] = ExpiredRaces,
        [SignInRecord.RanchHorses] = Account.Horses(HorsePlace.Ranch).Count,
        [SignInRecord.RanchPlaces] = Account.RanchPlaces,
        [SignInRecord.FarmHorses] = Account.Horses(HorsePlace.Farm).Count,
        [SignInRecord.FarmPlaces] = Account.FarmPlaces,
        [SignInRecord.AmountPaid] = AmountPaid,
        [SignInRecord.Body] = SilksFields(Account.Silks.Body),
        [SignInRecord.Sleeves] = SilksFields(Account.Silks.Sleeves),
        [SignInRecord.Cap] = SilksFields(Account.Silks.Cap),
        [SignInRecord.Friends] = Friends,
        [SignInRecord.FriendRequestsSent] = FriendRequestsSent,
        [SignInRecord.NoofRace] = Account.Record.Races,
        [SignInRecord.Tally] = Account.Record.Fields(),
        [SignInRecord.SpecialList] = SeriesWon,
        [SignInRecord.SpecialList2] = SecondSeriesWon,
        [SignInRecord.FullWin] = FullWinProgress,
        [SignInRecord.FullWin2] = SecondFullWinProgress,
        [SignInRecord.NoofFullWin] = FullWins,
        [SignInRecord.NoofFullWin2] = SecondFullWins,
        [SignInRecord.CupFull] = Account.RegionalFullWins,
        [SignInRecord.Cups] = Account.Cups.WinFields(),
        [SignInRecord.NoofTopTrainer] = TimesTopTrainer,
        [SignInRecord.NoofTopHorse] = TimesTopHorse,
        [SignInRecord.TopCup1, SignInRecord.TopCup12] = TopAwards,
        [SignInRecord.NoofRacingResult] = RaceResults,
        [SignInRecord.NoofBettingResult] = BetResults,
        [SignInRecord.SyndicateId] = SyndicateId,
        [SignInRecord.SyndicatePosition] = SyndicatePosition,
        [SignInRecord.Stocks] = Account.StockFields(),
        [SignInRecord.Badges] = Badges.Of(Account).Fields(),
        [SignInRecord.InAppSales] = DoublePacks,
        [SignInRecord.Unused] = 0,
        [SignInRecord.Region] = Account.Region,
        [SignInRecord.DailyEvent1, SignInRecord.DailyEvent50] =
            Enumerable.Range(1, Missions.CounterCount).Select(number => Account.Counter((Mission)number)),
        [SignInRecord.RestartIn] = (int)SignInLasts.TotalSeconds,
        [SignInRecord.PackageItem] = PackageItem,
        [SignInRecord.RecordRank] = G1Rank,
        [SignInRecord.VipGift1, SignInRecord.VipGift7] = LoginReward.Calendar(),
        [SignInRecord.LinkHost] = Listener.Address,
        [SignInRecord.AllowBet] = true,
        [SignInRecord.SetPassword] = hasPassword,
        [SignInRecord.SocialId] = Account.SocialId,
        [SignInRecord.PackagesBought] = PackagesBought,
        [SignInRecord.FreeHorse] = FreeDrawUsed,
    };

    /// <summary>A part of the silks: its style and three colours.</summary>
    private static Reply SilksFields(SilksPart part) => new RecordFields<SilksPartRecord>
    {
        [SilksPartRecord.Unused] = 0,
        [SilksPartRecord.Style] = part.Style,
        [SilksPartRecord.Colour0] = part.Colour0,
        [SilksPartRecord.Colour1] = part.Colour1,
        [SilksPartRecord.Colour2] = part.Colour2,
    };

    // Every family of requests goes to the same port.
    private Reply Endpoints()
    {
        // Twelve values fill the run from ServerPort to MessagePort. The third and eleventh are
        // the host and the rest are the port, so their positions matter.
        var (host, port) = (Listener.Address, World.Server.Deployment.FirstPort);
        return [port, port, host, port, port, port, port, port, port, port, host, port];
    }

    /// <summary>
    /// Gives two values for facilities 1 to 8 and three for 9 and 10, the ones that yield.
    /// </summary>
    private Reply FacilityFields(int number)
    {
        // This lookup stores a new level 0 facility when the account has none of that number, so
        // building the reply can add entries to the account.
        var facility = Account.Facility(number);
        // With no construction so far, yesterday stands in for the end time, so nothing appears to
        // be under way.
        Reply fields = [facility.Level, World.SecondsUntil(facility.ReadyAt ?? World.Now.AddDays(-1))];
        // Without a stored start, the yield period counts as beginning now, so no time has built
        // up in it.
        if (number >= Facility.FirstThatYields) fields.Add(World.SecondsUntil(facility.YieldingSince ?? World.Now));
        return fields;
    }

    /// <summary>
    /// Turns one package slot into six values, whether or not a sale was set.
    /// </summary>
    private Reply SaleFields(SpecialPackageSale? sale)
    {
        // An empty slot becomes a sale that began and ended a day ago, with no pieces and no
        // banner.
        sale ??= new SpecialPackageSale(World.Now.AddDays(-1), World.Now.AddDays(-1), 0, "");
        // Each time is sent twice, as a date and as seconds from the server's present time.
        return [sale.Starts, sale.Ends, World.SecondsUntil(sale.Starts), World.SecondsUntil(sale.Ends), sale.PiecesLeft, sale.Banner];
    }
}

/// <summary>
/// One entry of SpecialPackages; it cannot be changed once made, so a feature replaces the whole
/// entry to alter a sale.
/// </summary>
internal sealed record SpecialPackageSale(DateTime Starts, DateTime Ends, int PiecesLeft, string Banner);
