using System.Text.Json.Serialization;

namespace Torvanel.LocalServer;

public sealed partial class Account
{
    // Above the target once the reward has been claimed, which is how the client tells "Get it" from "Done".
    [JsonInclude] private Dictionary<Mission, int> Counters { get; set; } = [];
    [JsonInclude] private DateOnly CountersDay { get; set; }

    /// <summary>A mission's counter as replies carry it.</summary>
    public int Counter(Mission mission)
    {
        if (CountersDay < World.Today)
        {
            CountersDay = World.Today;
            foreach (var offer in Missions.Offers.Where(offer => offer.Kind == MissionKind.Daily)) Counters.Remove(offer.Mission);
        }
        return Counters.GetValueOrDefault(mission);
    }

    /// <summary>Counts something that the player has done, and gives the counter.</summary>
    public int Advance(Mission mission, long by = 1) => Reach(mission, Counter(mission) + by);

    /// <summary>For missions that measure a level, such as the horses kept: the counter keeps its highest. Gives the counter.</summary>
    public int Reach(Mission mission, long level)
    {
        var counter = Counter(mission);
        if (IsComputer || Missions.Offer(mission) is not { } offer || counter >= offer.Target || level <= counter) return counter;

        Counters[mission] = (int)Math.Min(level, offer.Target);
        if (offer.Kind != MissionKind.Achievement) CompleteTab(offer.Kind);
        return Counters[mission];
    }

    /// <summary>Counts the player's being here now.</summary>
    internal void CountVisit()
    {
        if (World.Now.Hour is >= 12 and < 15) Advance(Mission.VisitAtNoon);
        if (World.Now.Hour is >= 19 and < 21) Advance(Mission.VisitInEvening);
        foreach (var mission in new[] { Mission.SignIn20Days, Mission.SignIn30Days, Mission.SignIn60Days, Mission.SignIn90Days })
        {
            Reach(mission, DaysSignedIn);
        }
    }

    internal void MarkClaimed(MissionOffer offer) => Counters[offer.Mission] = offer.Target + 1;

    // Nobody has to be here at two fixed times of day to complete the daily missions.
    private void CompleteTab(MissionKind kind)
    {
        var all = kind == MissionKind.Daily ? Mission.AllDailyMissions : Mission.AllBeginnerMissions;
        var needed = Missions.Offers.Where(offer =>
            offer.Kind == kind && offer.Mission != all && offer.Mission is not (Mission.VisitAtNoon or Mission.VisitInEvening));
        if (needed.All(offer => Counter(offer.Mission) >= offer.Target)) Advance(all);
    }
}
