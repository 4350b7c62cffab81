/*
 * Spreads the race programme over tables indexed by race list and race number, which the rest of
 * RaceF and the screens read directly. ProgrammeTable makes each table filled with a blank, and
 * getRaceList then writes one cell per race from Programme.All. Two smaller arrays go by race
 * number alone and lead from a number back to its list. Until getRaceList has run, lookups find
 * blanks, not errors.
 */
namespace Torvanel.Client;

/// <summary>The race programme, the season clock, the regional offer and the card of the race in hand.</summary>
public static partial class RaceF
{
    /// <summary>
    /// One more than the number of lists, so that list numbers starting at 1 index the tables
    /// directly; a loop over the lists runs from 1 while below this value. gNoofRaceList has no
    /// such extra, so loops over race numbers include it.
    /// </summary>
    public const int gRL_Count = Programme.ListCount + 1;
    public const int gNoofRaceList = Programme.RacesPerSeason;

    // By race number alone.
    public static readonly int[] gRaceGroup = new int[gNoofRaceList + 1];
    public static readonly int[] gRaceNo = new int[gNoofRaceList + 1];

    // By [race list, race number]. Row 0 and column 0 hold nothing.
    public static readonly int[,] gRaceNoofSec = ProgrammeTable(0);
    public static readonly string[,] gRaceDesc = ProgrammeTable("");
    public static readonly int[,] gRaceDistance = ProgrammeTable(0);
    public static readonly int[,] gRaceLand = ProgrammeTable(0);
    public static readonly string[,] gRaceRacecourse = ProgrammeTable("");
    public static readonly string[,] gRaceLocation = ProgrammeTable("");
    public static readonly int[,] gRaceClass = ProgrammeTable(0);
    public static readonly int[,] gRaceInt = ProgrammeTable(0);
    public static readonly int[,] gRaceActionPoint = ProgrammeTable(0);
    public static readonly int[,] gRaceRegisterCredits = ProgrammeTable(0);
    public static readonly int[,] gRaceFirstCredits = ProgrammeTable(0);
    public static readonly int[,] gRaceSecondCredits = ProgrammeTable(0);
    public static readonly int[,] gRaceThirdCredits = ProgrammeTable(0);
    public static readonly int[,] gRaceSeries = ProgrammeTable(0);
    public static readonly string[,] gRaceCondition = ProgrammeTable("");
    public static readonly int[,] gRaceWT = ProgrammeTable(0);
    public static readonly int[,] gRaceLeftRightTurn = ProgrammeTable(0);
    public static readonly int[,] gRaceGround = ProgrammeTable(0);
    public static readonly int[,] gRaceTurnRoundLevel = ProgrammeTable(0);
    public static readonly int[,] gRaceObliqueLevel = ProgrammeTable(0);
    public static readonly int[,] gRaceNoofRacingHorse = ProgrammeTable(0);

    /// <summary>Fills the programme tables, with names in the player's language.</summary>
    public static void getRaceList()
    {
        // Cells that belong to no race keep their blank. The names are taken in the language of
        // the moment, so after a change of PubF.gLang this has to run again before the tables show
        // the new one.
        foreach (var race in Programme.All)
        {
            var (list, no) = (race.List, race.No);
            // With the number as the only key, a race number must belong to one list; were two
            // lists to share it, the race that comes later in Programme.All would win.
            gRaceGroup[no] = list;
            gRaceNo[no] = no;
            gRaceNoofSec[list, no] = race.Gap;
            gRaceDesc[list, no] = race.Name.In(PubF.gLang);
            gRaceDistance[list, no] = race.Distance;
            gRaceLand[list, no] = race.Venue.Code;
            gRaceRacecourse[list, no] = race.Venue.Name.In(PubF.gLang);
            gRaceLocation[list, no] = race.Country;
            gRaceClass[list, no] = race.Class;
            // The flag becomes 1 or 0 here, and getClassStr turns it back by comparing with 1.
            gRaceInt[list, no] = race.International ? 1 : 0;
            gRaceActionPoint[list, no] = race.ActionPoints;
            gRaceRegisterCredits[list, no] = race.Fee;
            gRaceFirstCredits[list, no] = race.FirstPrize;
            gRaceSecondCredits[list, no] = race.SecondPrize;
            gRaceThirdCredits[list, no] = race.ThirdPrize;
            gRaceSeries[list, no] = race.Series;
            gRaceCondition[list, no] = race.Conditions;
            gRaceWT[list, no] = race.FixedWeight;
            gRaceLeftRightTurn[list, no] = race.Venue.Turn;
            gRaceGround[list, no] = race.Ground;
            gRaceTurnRoundLevel[list, no] = race.TurnLevel;
            gRaceObliqueLevel[list, no] = race.SlopeLevel;
            gRaceNoofRacingHorse[list, no] = race.MaxRunners;
        }
    }

    public static string getClassStr(int lClass, int lInt) => RaceClass.Text(lClass, lInt == 1);

    private static T[,] ProgrammeTable<T>(T blank)
    {
        // A new string array holds nulls, so the loops write the blank into each cell, row 0 and
        // column 0 included.
        var table = new T[gRL_Count, gNoofRaceList + 1];
        for (var list = 0; list < gRL_Count; list++)
        {
            for (var no = 0; no <= gNoofRaceList; no++) table[list, no] = blank;
        }
        return table;
    }
}
