/*
 * Keeps the fights between syndicates as one table whose columns share a row number, so the push,
 * remove and clear methods of the championship code act on whole rows. The columns register in the
 * order of their declarations, so moving a field changes the record's layout.
 */
namespace Torvanel.Client;

public sealed partial class UserGroupF
{
    /// <summary>The fights between syndicates, in the order of their record.</summary>
    public static readonly ColumnTable Fights = new();
    public static readonly Column<long> gGroupChampFight_RaceCount = Fights.Long();
    public static readonly Column<long> gGroupChampFight_Credits = Fights.Long();
    public static readonly Column<long> gGroupChampFight_Coin = Fights.Long();
    public static readonly Column<long> gGroupChampFight_GRP_ID1 = Fights.Long();
    public static readonly Column<string> gGroupChampFight_GRP_Name1 = Fights.UserText();
    public static readonly Column<long> gGroupChampFight_GRP_ID2 = Fights.Long();
    public static readonly Column<string> gGroupChampFight_GRP_Name2 = Fights.UserText();

    // Not part of the record.
    public static readonly Column<string> gGroupChampFight_RaceCountStr = Fights.Extra("");
}
