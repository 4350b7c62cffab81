namespace Torvanel.Rules;

/// <summary>The syndicate contest that a race counts for.</summary>
public enum SyndicateContest { None, Championship, Fight }

/// <summary>Distances, weights, season points, fees and prizes.</summary>
public static class RaceRules
{
    public const int BaseWeight = 126;
    public const int TopWeight = 133;
    public const char NoPlace = 'Z';
    private const int TopWeightWithoutWin = 130;
    private const int HandicapFromRating = 80;

    private static readonly int[][] OwnerPointsByClass = [[20, 10, 5, 3], [10, 5, 3, 2], [5, 3, 2, 1]];
    private static readonly int[][] HorsePointsByClass =
        [[60, 36, 24, 16, 12, 8, 4, 3, 2, 2], [20, 12, 8, 6, 4, 3, 2, 2], [15, 9, 6, 4, 3, 2]];

    /// <summary>1200 m suits every horse that can sprint, however short its longest distance.</summary>
    public static bool DistanceSuits(int distance, long shortest, long longest) =>
        shortest <= distance && (distance == 1200 || distance <= longest);

    /// <summary>The weight that a horse carries; 0 in a race of unknown class.</summary>
    public static int CarriedWeight(int fixedWeight, int raceClass, long rating, long wins, long g1Wins)
    {
        if (fixedWeight != 0) return fixedWeight;

        static int Penalised(long penalty, int limit) => (int)Math.Clamp(BaseWeight + penalty, BaseWeight, limit);
        return raceClass switch
        {
            RaceClass.G1 => Penalised(g1Wins, TopWeight),
            RaceClass.G2 => Penalised(2 * g1Wins, TopWeight),
            RaceClass.G3 => Penalised((rating - HandicapFromRating) / 2, wins == 0 ? TopWeightWithoutWin : TopWeight),
            _ => 0,
        };
    }

    /// <summary>The season points that a place earns the owner.</summary>
    public static int OwnerPoints(int raceClass, int place) => Points(OwnerPointsByClass, raceClass, place);

    /// <summary>The season points that a place earns the horse.</summary>
    public static int HorsePoints(int raceClass, int place) => Points(HorsePointsByClass, raceClass, place);

    /// <summary>The character that stands for a place in a season record: its digit, or "Z" for none or tenth and lower.</summary>
    public static char RecordMark(int place) => place is >= 1 and <= 9 ? (char)('0' + place) : NoPlace;

    /// <summary>
    /// The contest of a race in season <paramref name="count"/>, given the seasons in which the owner's syndicate competes.
    /// </summary>
    public static SyndicateContest Contest(ProgrammeRace race, long count, long championshipCount, long fightCount)
    {
        if (race.International) return SyndicateContest.None;
        if (count == championshipCount) return SyndicateContest.Championship;
        return count == fightCount ? SyndicateContest.Fight : SyndicateContest.None;
    }

    public static int Fee(ProgrammeRace race, SyndicateContest contest) => contest == SyndicateContest.None ? race.Fee : race.Fee / 2;

    /// <summary>A syndicate contest is run at half the fee and without the first two prizes.</summary>
    public static int Prize(ProgrammeRace race, int place, SyndicateContest contest = SyndicateContest.None) => (place, contest) switch
    {
        (1, SyndicateContest.None) => race.FirstPrize,
        (2, SyndicateContest.None) => race.SecondPrize,
        (3, _) => race.ThirdPrize,
        _ => 0,
    };

    private static int Points(int[][] tables, int raceClass, int place)
    {
        var table = tables[raceClass switch { RaceClass.G1 => 0, RaceClass.G2 => 1, _ => 2 }];
        return place >= 1 && place <= table.Length ? table[place - 1] : 1;
    }
}
