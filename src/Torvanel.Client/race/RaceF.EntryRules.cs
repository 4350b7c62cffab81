namespace Torvanel.Client;

public static partial class RaceF
{
    // What CheckisRacing answers.
    public const int NotRacing = 0;
    public const int RacingNow = 1;
    public const int RacingNext = 2;

    private static bool NextRaceHasClosed => gRaceStartTimeCur <= PubF.getCurDateTime(Clock.Now) + SeasonClock.ClosingLead;

    /// <summary>
    /// <see cref="RacingNow"/> for a horse tied to the current race or an earlier one, <see cref="RacingNext"/> for one in the
    /// next race once that has closed.
    /// </summary>
    public static int CheckisRacing(int lHorseNo)
    {
        var race = EnteredRace(lHorseNo);
        if (race.IsNone) return NotRacing;
        if (race == NextRace && NextRaceHasClosed) return RacingNext;
        return race <= CurrentRace ? RacingNow : NotRacing;
    }

    /// <summary>Whether the horse is entered in a race after the current one.</summary>
    public static bool CheckHorseRegister(int lHorseNo) => EnteredRace(lHorseNo) > CurrentRace;

    /// <summary>The position of the first stable horse that is entered in a race, or 0.</summary>
    public static int CheckUserRegister(long lRacCount, int lRacNo) =>
        Enumerable.Range(0, PubF.gHORID.Count).Skip(1).FirstOrDefault(horse => EnteredRace(horse) == new RaceId(lRacCount, lRacNo));

    /// <summary>Whether entries for a race have closed.</summary>
    public static bool CheckRegisterStop(long lRacCount, int lRacNo)
    {
        var race = new RaceId(lRacCount, lRacNo);
        return race <= CurrentRace || (race == NextRace && NextRaceHasClosed);
    }

    public static bool CheckRaceDistance(int lHorseNo, int lDistance) =>
        RaceRules.DistanceSuits(lDistance, PubF.gHORMinDistance[lHorseNo], PubF.gHORMaxDistance[lHorseNo]);

    /// <summary>The weight that a stable horse carries in a race of fixed weight <paramref name="lWT"/> (0 for none).</summary>
    public static int CalHorseWT(int lHorseNo, int lWT, int lClass) =>
        RaceRules.CarriedWeight(lWT, lClass, PubF.gHORPoint[lHorseNo], PubF.gHORFirst[lHorseNo], PubF.gHORG1[lHorseNo]);

    /// <summary>"Handicap - " and the carried weight between its two labels, a blank on either side of the number.</summary>
    public static string HandicapText(int pounds) =>
        $"{TxtF.RaceList_NormalWT} - {TxtF.RaceList_HorseWT1} {pounds} {TxtF.RaceList_HorseWT2}";

    public static int getUserCurPoint(int lGroup, int lRacNo, int lRunNo) => RaceRules.OwnerPoints(gRaceClass[lGroup, lRacNo], lRunNo);

    public static int getHorseCurPoint(int lGroup, int lRacNo, int lRunNo) => RaceRules.HorsePoints(gRaceClass[lGroup, lRacNo], lRunNo);

    /// <summary>Tallies the player's stored results of one season into PubF's gCurUser fields.</summary>
    public static void getCurResultFromData(long lRacCount)
    {
        var season = Programme.Races(CheckGroupFromRacCount(lRacCount))
            .Select(race => (Race: race, StoredResult(new RaceId(lRacCount, race.No)).Place)).ToList();
        var runs = season.Where(run => run.Place > 0).ToList();
        var wins = runs.Where(run => run.Place == 1).Select(run => run.Race).ToList();

        PubF.gCurUserRecord = string.Concat(season.Select(run => RaceRules.RecordMark(run.Place)));
        PubF.gCurUserPoint = runs.Sum(run => getUserCurPoint(run.Race.List, run.Race.No, run.Place));
        PubF.gCurUserINT = wins.Count(race => race.International);
        PubF.gCurUserG1 = wins.Count(race => race.Class == RaceClass.G1);
        PubF.gCurUserG2 = wins.Count(race => race.Class == RaceClass.G2);
        PubF.gCurUserG3 = wins.Count(race => race.Class == RaceClass.G3);
        PubF.gCurUserFirst = wins.Count;
        PubF.gCurUserSecond = runs.Count(run => run.Place == 2);
        PubF.gCurUserThird = runs.Count(run => run.Place == 3);
        PubF.gCurUserFourth = runs.Count(run => run.Place == 4);
        PubF.gCurUserLost = runs.Count(run => run.Place > 4);
    }

    /// <summary>How the player's horse ran in a race, as far as this device knows; place 0 when it knows nothing.</summary>
    public static (int Place, string HorseName) StoredResult(RaceId race)
    {
        var fields = new FieldReader(SaveDataF.getRaceResult(race.Count, race.No));
        return (fields.Int(), fields.UserText());
    }

    public static int getSeriesRound(int lGroup, int lSeries, int lRacNo) =>
        Programme.Series(lGroup, lSeries).Count(race => race.No <= lRacNo);

    /// <summary>The <see cref="SyndicateContest"/> of a race, as its number.</summary>
    public static int CheckGroupChampCount(long lRacCount, int lRacGroup, int lRacNo, long lChampInCount, long lChampFightCount) =>
        (int)RaceRules.Contest(Programme.Race(lRacGroup, lRacNo), lRacCount, lChampInCount, lChampFightCount);

    public static int getRegisterCredits(long lRacCount, int lRacGroup, int lRacNo, long lChampInCount, long lChampFightCount)
    {
        var race = Programme.Race(lRacGroup, lRacNo);
        return RaceRules.Fee(race, RaceRules.Contest(race, lRacCount, lChampInCount, lChampFightCount));
    }

    public static int getRaceFirstPrize(long lRacCount, int lRacGroup, int lRacNo, long lChampInCount, long lChampFightCount) =>
        Prize(1, Programme.Race(lRacGroup, lRacNo), lRacCount, lChampInCount, lChampFightCount);

    public static int getRaceSecondPrize(long lRacCount, int lRacGroup, int lRacNo, long lChampInCount, long lChampFightCount) =>
        Prize(2, Programme.Race(lRacGroup, lRacNo), lRacCount, lChampInCount, lChampFightCount);

    private static int Prize(int place, ProgrammeRace race, long count, long championshipCount, long fightCount) =>
        RaceRules.Prize(race, place, RaceRules.Contest(race, count, championshipCount, fightCount));

    private static RaceId EnteredRace(int horse) =>
        horse > 0 ? new RaceId(PubF.gHORRegisterRaceCount[horse], (int)PubF.gHORRegisterRaceNo[horse]) : RaceId.None;
}
