namespace Torvanel.Client;

public static partial class RaceF
{
    // The server's schedule: race count gRGS_RaceCount[k] runs race list gRGS_Group[k]. Element 0 holds nothing.
    public static readonly List<long> gRGS_RaceCount = [];
    public static readonly List<long> gRGS_Group = [];

    // The current race is the one that is next to start.
    public static long gRAICount;
    public static int gRAIGroup = 1;
    public static int gRAIRacNo = 1;

    public static long gRAILastCount;
    public static int gRAILastGroup = 1;
    public static long gRAILastRacNo;

    public static long gRAINextCount;
    public static int gRAINextGroup = 1;
    public static long gRAINextRacNo;

    /// <summary>The current race's start, in server time.</summary>
    public static DateTime gRaceStartTimeCur = Clock.Now;

    /// <summary>By [race list, race number]: this season's starts, overlaid with those of the coming 70 races. Server time.</summary>
    public static readonly DateTime[,] gRaceStartTime = new DateTime[gRL_Count, gNoofRaceList + 1];

    /// <summary>Device time of the last computation.</summary>
    public static DateTime gLastGetRaceNoDate = Clock.Now;

    private static readonly SeasonClock Seasons = new(CheckGroupFromRacCount);

    public static RaceId CurrentRace => new(gRAICount, gRAIRacNo);

    public static RaceId NextRace => new(gRAINextCount, (int)gRAINextRacNo);

    /// <summary>Brings the season clock up to date, at most once a second.</summary>
    public static void getCurRaceInfo()
    {
        // The first call computes at once, so that no screen shows the races of 2008 for a second. A device clock that was set
        // back counts as time passed too: waiting for it to catch up would hold the races still for as long as it was set back.
        if (gRAICount != 0 && (Clock.Now - gLastGetRaceNoDate).Duration() < TimeSpan.FromSeconds(1)) return;

        var current = Seasons.CurrentRace(PubF.getCurDateTime(Clock.Now));
        var (last, next) = (current.Previous, current.Next);
        (gRAICount, gRAIGroup, gRAIRacNo) = (current.Count, CheckGroupFromRacCount(current.Count), current.No);
        (gRAILastCount, gRAILastGroup, gRAILastRacNo) = (last.Count, CheckGroupFromRacCount(last.Count), last.No);
        (gRAINextCount, gRAINextGroup, gRAINextRacNo) = (next.Count, CheckGroupFromRacCount(next.Count), next.No);
        gRaceStartTimeCur = Seasons.StartOf(current);

        // From the first race of the day's first season: a list that ran earlier today keeps today's starts.
        const int SeasonsADay = 6;
        for (var race = new RaceId(current.Count - current.Count % SeasonsADay, 1); race < current + gNoofRaceList; race = race.Next)
        {
            gRaceStartTime[CheckGroupFromRacCount(race.Count), race.No] = Seasons.StartOf(race);
        }
        gLastGetRaceNoDate = Clock.Now;
    }

    /// <summary>The race list of a race count: list 1, unless the server's schedule names another that exists.</summary>
    public static int CheckGroupFromRacCount(long lRacCount)
    {
        var entry = gRGS_RaceCount.Count > 1 ? gRGS_RaceCount.IndexOf(lRacCount, 1) : -1;
        var list = entry > 0 ? (int)gRGS_Group[entry] : 1;
        return list is >= 1 and <= Programme.ListCount ? list : 1;
    }

    /// <summary>The start of a later season, up to 90 seconds early; for any other race count, the current race's start.</summary>
    public static DateTime getDateTimeFromRacCount(long lRacCount)
    {
        var time = gRaceStartTimeCur;
        if (lRacCount > gRAICount)
        {
            var restOfSeason = Programme.Races(gRAIGroup).Skip(gRAIRacNo).Sum(race => race.Gap);
            var secondsAway = restOfSeason + (lRacCount - gRAICount - 1) * SeasonClock.SeasonLength.TotalSeconds;
            time = secondsAway < (DateTime.MaxValue - time).TotalSeconds ? time.AddSeconds(secondsAway) : DateTime.MaxValue;
        }
        Log.Debug($"getDateTimeFromRacCount={DateText.Format(time)}");
        return time;
    }
}
