namespace Torvanel.LocalServer;

/// <summary>What a finished race does to the horse, its owner and its rider.</summary>
internal static class RaceOutcome
{
    private const int RecentRaces = 10;
    private const int LowestRating = 40;
    private const int FatiguePerRace = 15;
    private const int ConditionPerRace = 5;

    /// <summary>The abilities that any race shows, whatever its course.</summary>
    private static readonly Ability[] AlwaysShown = [Ability.Gate, Ability.Temper, Ability.Corner];

    /// <summary>A win is worth more the higher the class, so that a horse that keeps winning climbs to GI and beyond.</summary>
    public static int RatingChange(int place, int raceClass) => place switch
    {
        1 => raceClass == RaceClass.G1 ? 5 : 4,
        2 => 2,
        3 => 1,
        <= 6 => 0,
        _ => -1,
    };

    /// <summary>
    /// Counts the race for the horse, and pays the prize less the hired jockey's share. The owner's career record has the race
    /// already: a regional race counts there when it is run, and a season race when it is settled.
    /// </summary>
    /// <returns>The prize and the jockey's share of it.</returns>
    public static (long Prize, long JockeyShare) Apply(
        Horse horse, RaceId race, ProgrammeRace details, int place, int hiredJockey, bool regional,
        SyndicateContest contest = SyndicateContest.None)
    {
        var owner = horse.Owner;
        long prize = RaceRules.Prize(details, place, contest);
        var share = HiredJockey.Find(hiredJockey) is { } jockey ? prize * jockey.FeePercent / 100 : 0;
        owner.Give(Goods.Coins, prize - share);

        horse.Record.Count(place, details.Class, details.International);
        if (regional)
        {
            horse.Cups.Count(place, details.Class, details.International);
            owner.Cups.Count(place, details.Class, details.International);
        }
        horse.Rating = Math.Max(LowestRating, horse.Rating + RatingChange(place, details.Class));
        horse.Winnings += prize;
        horse.RecentPlaces = (RaceRules.RecordMark(place) + horse.RecentPlaces)[..Math.Min(RecentRaces, horse.RecentPlaces.Length + 1)];
        horse.Fatigue = Math.Min(100, horse.Fatigue + FatiguePerRace);
        horse.Condition = Math.Max(0, horse.Condition - ConditionPerRace);
        horse.Revealed.UnionWith([.. AlwaysShown, details.Venue.Turn == Venue.RightHanded ? Ability.Clockwise : Ability.CounterClockwise]);
        if (hiredJockey != 0) horse.JockeysRidden += $"{hiredJockey:000}";
        if (details.OnceInLifetime && !EntryRules.ListsRace(horse.OnceOnlyRaces, details.No))
        {
            horse.OnceOnlyRaces = (horse.OnceOnlyRaces == "" ? "~" : horse.OnceOnlyRaces) + $"{details.No}~";
        }
        if (!regional) CountForSeason(horse, race, details, place);

        (horse.Entry, horse.EnteredJockey, horse.LastRace) = (RaceId.None, 0, regional ? horse.LastRace : race);
        CountMissions(owner, details, place, regional);
        return (prize, share);
    }

    private static void CountForSeason(Horse horse, RaceId race, ProgrammeRace details, int place)
    {
        if (race.Count > horse.Season) (horse.Season, horse.SeasonRecord, horse.SeasonPoints) = (race.Count, "", 0);
        if (race.Count != horse.Season) return;
        var record = horse.SeasonRecord.PadRight(Programme.RacesPerSeason, RaceRules.NoPlace).ToCharArray();
        record[race.No - 1] = RaceRules.RecordMark(place);
        horse.SeasonRecord = new string(record);
        horse.SeasonPoints += RaceRules.HorsePoints(details.Class, place);
    }

    /// <summary>A GI won anywhere counts; the other winners' missions ask for season races.</summary>
    private static void CountMissions(Account owner, ProgrammeRace details, int place, bool regional)
    {
        if (place != 1) return;
        owner.Reach(Mission.WinFirstG1, owner.Record[RaceTallyRecord.G1]);
        owner.Reach(Mission.WinSeveralG1, owner.Record[RaceTallyRecord.G1]);
        if (regional) return;

        owner.Advance(Mission.WinSeasonRaces);
        var classMission = details.Class switch
        {
            RaceClass.G1 => Mission.WinSeasonG1,
            RaceClass.G2 => Mission.WinSeasonG2,
            _ => Mission.WinSeasonG3,
        };
        owner.Advance(classMission);
    }
}
