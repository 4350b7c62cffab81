namespace Torvanel.Client;

public sealed partial class RanchF
{
    /// <summary>The horses on the ranch, in the order of the ranch list record.</summary>
    public static readonly ColumnTable Horses = new();
    public static readonly Column<long> gRanchID = Horses.Long();
    public static readonly Column<long> gRanchHHCNo = Horses.Long();
    public static readonly Column<string> gRanchName = Horses.UserText();
    public static readonly Column<long> gRanchGrade = Horses.Long();
    public static readonly Column<long> gRanchGradePer = Horses.Long();
    public static readonly Column<string> gRanchSex = Horses.Text();
    public static readonly Column<long> gRanchMinDistance = Horses.Long();
    public static readonly Column<long> gRanchMaxDistance = Horses.Long();
    public static readonly Column<string> gRanchRunningMethod = Horses.Text();
    public static readonly Column<long> gRanchGreen = Horses.Long();
    public static readonly Column<long> gRanchDirt = Horses.Long();
    public static readonly Column<string> gRanchFather = Horses.Text();
    public static readonly Column<string> gRanchMother = Horses.Text();
    public static readonly Column<long> gRanchBorn = Horses.Long();
    public static readonly Column<long> gRanchPeriod = Horses.Long();
    public static readonly Column<long> gRanchCoinChamp_Count = Horses.Long();
    public static readonly Column<long> gRanchHR = Horses.Long();
    public static readonly Column<long> gRanchHair = Horses.Long();
    public static readonly Column<long> gRanchNotTransfer = Horses.Long();
    public static readonly Column<long> gRanchTransferHorse = Horses.Long();
    public static readonly Column<long> gRanchStatus = Horses.Long();

    // Not part of the record.
    public static readonly Column<long> gRanchSortNo = Horses.Extra<long>();
    public static readonly Column<long> gRanchSortGrade = Horses.Extra<long>();
    public static readonly Column<long> gRanchSexInt = Horses.Extra<long>();
    public static readonly Column<long> gRanchDistance = Horses.Extra<long>();
    public static readonly Column<long> gRanchNoofMonth = Horses.Extra<long>();

    /// <summary>The pedigree icon of each display position looks pressed.</summary>
    public static readonly Column<bool> gMDBreed = Horses.Extra<bool>();

    /// <summary>
    /// The horses that the list's combine mode would choose from, by the keys that it sorts them by. Nothing fills them, as nothing
    /// turns the mode on.
    /// </summary>
    public static readonly ColumnTable Combine = new();
    public static readonly Column<long> gCombineID = Combine.Extra<long>();
    public static readonly Column<string> gCombineName = Combine.Extra("");
    public static readonly Column<long> gCombineSortGrade = Combine.Extra<long>();
    public static readonly Column<long> gCombineDistance = Combine.Extra<long>();
    public static readonly Column<long> gCombineSexInt = Combine.Extra<long>();
    public static readonly Column<string> gCombineRunningMethod = Combine.Extra("");
    public static readonly Column<string> gCombineFather = Combine.Extra("");
    public static readonly Column<string> gCombineMother = Combine.Extra("");
    public static readonly Column<long> gCombineBorn = Combine.Extra<long>();
    public static readonly Column<long> gCombineSortNo = Combine.Extra<long>();

    /// <summary>The selected display position; 0 for none.</summary>
    public static int gRanchSelect;

    public static Vector2 gRanchScrollPos;

    /// <summary>Works out a new row's sort keys and puts it last in the display order.</summary>
    public static void FillSortKeys(int row)
    {
        gRanchSortNo[row] = row;
        gRanchSortGrade[row] = NetProcessF.GradeKey(gRanchGrade[row], gRanchGradePer[row]);
        gRanchSexInt[row] = gRanchSex[row] == "M" ? 1 : 2;
        gRanchDistance[row] = NetProcessF.DistanceKey(gRanchMinDistance[row], gRanchMaxDistance[row]);
    }
}
