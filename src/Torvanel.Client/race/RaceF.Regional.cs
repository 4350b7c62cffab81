/*
 * Keeps the regional offer in a ColumnTable, with one typed column for each field of the reply.
 * The columns are created from RegionalRaces as the class initialises, so the table has to be
 * declared before them, and the order of the declarations is the order of the fields.
 * ClearRaceWorldList and PushRaceWorldList pass straight on to that table.
 */
namespace Torvanel.Client;

public static partial class RaceF
{
    /// <summary>The regional race that the server offers, in row 1. The columns stand in the order of the reply's fields.</summary>
    public static readonly ColumnTable RegionalRaces = new();

    /// <summary>
    /// From here to gRAW_NoofRaceHorse the position of a line matters: a column added, removed or
    /// moved in the middle would pair the later ones with the wrong fields of the reply.
    /// </summary>
    public static readonly Column<long> gRAW_No = RegionalRaces.Long();
    public static readonly Column<string> gRAW_Desc = RegionalRaces.UserText();
    public static readonly Column<long> gRAW_Distance = RegionalRaces.Long();
    public static readonly Column<long> gRAW_Land = RegionalRaces.Long();
    public static readonly Column<long> gRAW_Ground = RegionalRaces.Long();
    public static readonly Column<string> gRAW_Racecourse = RegionalRaces.UserText();
    public static readonly Column<long> gRAW_Class = RegionalRaces.Long();
    public static readonly Column<long> gRAW_Int = RegionalRaces.Long();
    public static readonly Column<long> gRAW_ActionPoint = RegionalRaces.Long();
    public static readonly Column<long> gRAW_RegisterCredits = RegionalRaces.Long();
    public static readonly Column<long> gRAW_FirstCredits = RegionalRaces.Long();
    public static readonly Column<long> gRAW_SecondCredits = RegionalRaces.Long();
    public static readonly Column<long> gRAW_ThirdCredits = RegionalRaces.Long();
    public static readonly Column<string> gRAW_Condition = RegionalRaces.Text();
    public static readonly Column<long> gRAW_WT = RegionalRaces.Long();
    public static readonly Column<long> gRAW_Weather = RegionalRaces.Long();
    public static readonly Column<long> gRAW_LeftRightTurn = RegionalRaces.Long();
    public static readonly Column<long> gRAW_NoofRaceHorse = RegionalRaces.Long();

    /// <summary>
    /// A plain field outside the table, so ClearRaceWorldList leaves it as it is.
    /// </summary>
    public static string gRAW_RefreshTime = "";

    /// <summary>The country of the offer. No reply names one, so every offer stands in country 0.</summary>
    public static int gRAW_CurCountry;

    public static void ClearRaceWorldList() => RegionalRaces.Clear();

    public static void PushRaceWorldList() => RegionalRaces.Push();
}
