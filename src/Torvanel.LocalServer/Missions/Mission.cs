namespace Torvanel.LocalServer;

/// <summary>The counters of an account. The number chooses the client's description and its slot in the login record.</summary>
public enum Mission
{
    EnterRegionalRaces = 1,
    EnterSeasonRaces = 2,
    WinSeasonRaces = 3,
    ChangeEquipment = 4,
    BetCoins = 5,
    AllDailyMissions = 6,
    VisitAtNoon = 7,
    VisitInEvening = 8,
    WinFirstG1 = 9,
    WinSeveralG1 = 10,
    MakeFriends = 11,
    JoinSyndicate = 12,
    FirstPurchase = 13,
    BuyLargestPack = 14,
    WinSeasonG1 = 15,
    WinSeasonG2 = 16,
    WinSeasonG3 = 17,
    FillStable = 18,
    FillRanch = 19,
    BreedOffspring = 20,
    SignIn20Days = 21,
    SignIn30Days = 22,
    LinkSocialAccount = 23,
    UseRecoveryGel = 24,
    PlaceBet = 25,
    UseJockeyInvitation = 26,
    EnterFirstSeasonRace = 27,
    EnterFirstRegionalRace = 28,
    ChangeSilks = 29,
    UseHospitalItem = 30,
    FeedAppleVinegar = 31,
    RetireHorse = 32,
    DrawTenHorses = 33,
    AllOpeningMissions = 34,
    AllBeginnerMissions = 35,
    FollowCommunityPage = 36,
    SignIn60Days = 37,
    SignIn90Days = 38,
    KeepStallionAndMare = 39,
    BreedFirstFoal = 40,
    BreedSixStarFoal = 41,
    HomebredWinsFiveG1 = 42,
    HomebredWithTwoS = 43,
    HomebredWithFourS = 44,
}

/// <summary>The tab of the missions page. Daily missions start again at midnight, server time.</summary>
public enum MissionKind { Daily = 1, Achievement = 2, Beginner = 3 }

/// <summary>A mission that is on offer. Its reward is either goods or a horse.</summary>
public sealed record MissionOffer(Mission Mission, MissionKind Kind, int Target, Goods? Goods, int Amount, int HorseGrade);

public static class Missions
{
    public const int CounterCount = 50;

    /// <summary>In the order shown, from missions.tsv. A counter without an offer stays at 0.</summary>
    public static IReadOnlyList<MissionOffer> Offers { get; } = [.. DataTable.Rows(typeof(Missions).Assembly, "missions.tsv").Select(Read)];

    private static readonly Dictionary<Mission, MissionOffer> ByMission = Offers.ToDictionary(offer => offer.Mission);

    public static MissionOffer? Offer(Mission mission) => ByMission.GetValueOrDefault(mission);

    private static MissionOffer Read(string[] cells)
    {
        var row = new FieldReader(cells);
        var (mission, kind, target) = (Enum.Parse<Mission>(row.Text()), Enum.Parse<MissionKind>(row.Text()), row.Int());
        var (reward, amount) = (row.Text(), row.Int());
        return reward == "Horse"
            ? new(mission, kind, target, null, 0, amount)
            : new(mission, kind, target, Enum.Parse<Goods>(reward), amount, 0);
    }
}
