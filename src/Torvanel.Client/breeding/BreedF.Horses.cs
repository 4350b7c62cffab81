namespace Torvanel.Client;

public sealed partial class BreedF
{
    /// <summary>The horses on the breeding farm, in the order of their record.</summary>
    public static readonly ColumnTable Horses = new();
    public static readonly Column<long> gBHO_ID = Horses.Long();
    public static readonly Column<string> gBHO_Name = Horses.UserText();
    public static readonly Column<long> gBHO_Age = Horses.Long();
    public static readonly Column<string> gBHO_Sex = Horses.Text();
    public static readonly Column<long> gBHO_BornFlag = Horses.Long();
    public static readonly Column<long> gBHO_MinDistance = Horses.Long();
    public static readonly Column<long> gBHO_MaxDistance = Horses.Long();
    public static readonly Column<string> gBHO_BRunningMethod = Horses.Text();
    public static readonly Column<long> gBHO_SpeedPer = Horses.Long();
    public static readonly Column<long> gBHO_Power = Horses.Long();
    public static readonly Column<long> gBHO_Green = Horses.Long();
    public static readonly Column<long> gBHO_Dirt = Horses.Long();
    public static readonly Column<long> gBHO_Rain = Horses.Long();
    public static readonly Column<long> gBHO_Starting = Horses.Long();
    public static readonly Column<long> gBHO_Control = Horses.Long();
    public static readonly Column<long> gBHO_TurnRound = Horses.Long();
    public static readonly Column<long> gBHO_Heart = Horses.Long();
    public static readonly Column<long> gBHO_Clockwise = Horses.Long();
    public static readonly Column<long> gBHO_CounterClock = Horses.Long();
    public static readonly Column<long> gBHO_Oblique = Horses.Long();
    public static readonly Column<long> gBHO_HR = Horses.Long();
    public static readonly Column<long> gBHO_Hair = Horses.Long();
    public static readonly Column<long> gBHO_HHC_No = Horses.Long();
    public static readonly Column<long> gBHO_HOR_ID = Horses.Long();
    public static readonly Column<long> gBHO_Grade = Horses.Long();
    public static readonly Column<long> gBHO_GradePer = Horses.Long();
    public static readonly Column<long> gBHO_INT = Horses.Long();
    public static readonly Column<long> gBHO_G1 = Horses.Long();
    public static readonly Column<long> gBHO_G2 = Horses.Long();
    public static readonly Column<long> gBHO_G3 = Horses.Long();
    public static readonly Column<string> gBHO_SpecialList = Horses.Text();
    public static readonly Column<long> gBHO_Born = Horses.Long();
    public static readonly Column<long> gBHO_BreedPoint = Horses.Long();
    public static readonly Column<long> gBHO_Recover = Horses.Long();

    // Not part of the record.
    public static readonly Column<long> gBHO_SortNo = Horses.Extra<long>();
    public static readonly Column<long> gBHO_Distance = Horses.Extra<long>();
    public static readonly Column<long> gBHO_SortGrade = Horses.Extra<long>();
    public static readonly Column<string> gBHO_SpecialList2 = Horses.Extra("");
    public static readonly Column<string> gBHO_SpecialList3 = Horses.Extra("");
    public static readonly Column<string> gBHO_SpecialList4 = Horses.Extra("");
    public static readonly Column<string> gBHO_CupList = Horses.Extra("");
    public static readonly Column<string> gBHO_Father = Horses.Extra("");
    public static readonly Column<string> gBHO_Mother = Horses.Extra("");
    public static readonly Column<Picture?> gBHO_Texture = Horses.Extra<Picture?>();

    /// <summary>The selected display position; 0 for none.</summary>
    public static int gBHO_Select;

    public static Vector2 gBreedScrollPos;
}
