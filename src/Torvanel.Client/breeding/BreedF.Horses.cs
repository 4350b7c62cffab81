/*
 * Holds the breeding farm's horses as parallel columns of one table, so one row index reads the
 * same horse in every column. Row 0 is a placeholder, and the horses fill rows 1 to Horses.Last.
 * The list works in display positions, which gBHO_SortNo turns into rows: if it holds 4 at
 * position 1, the top line shows row 4. After rows are added or removed, SortBornHorseList has to
 * rebuild that order before positions are read again.
 */
namespace Torvanel.Client;

public sealed partial class BreedF
{
    /// <summary>The horses on the breeding farm, one column for each field of their record and some of their own.</summary>
    public static readonly ColumnTable<FarmHorseRecord> Horses = new();
    /// <summary>
    /// Rows shift when a horse is removed, so the choice of parents keeps these ids and RowOf finds
    /// the row again; RowOf takes id 0 as no horse.
    /// </summary>
    public static readonly Column<long> gBHO_ID = Horses.Long(FarmHorseRecord.Id);
    public static readonly Column<string> gBHO_Name = Horses.UserText(FarmHorseRecord.Name);
    public static readonly Column<long> gBHO_Age = Horses.Long(FarmHorseRecord.Age);
    public static readonly Column<string> gBHO_Sex = Horses.Text(FarmHorseRecord.Sex);
    public static readonly Column<long> gBHO_BornFlag = Horses.Long(FarmHorseRecord.BornFlag);
    public static readonly Column<long> gBHO_MinDistance = Horses.Long(FarmHorseRecord.MinDistance);
    public static readonly Column<long> gBHO_MaxDistance = Horses.Long(FarmHorseRecord.MaxDistance);
    public static readonly Column<string> gBHO_BRunningMethod = Horses.Text(FarmHorseRecord.BRunningMethod);
    public static readonly Column<long> gBHO_SpeedPer = Horses.Long(FarmHorseRecord.Abilities, Ability.Speed);
    public static readonly Column<long> gBHO_Power = Horses.Long(FarmHorseRecord.Abilities, Ability.Stamina);
    public static readonly Column<long> gBHO_Green = Horses.Long(FarmHorseRecord.Abilities, Ability.Turf);
    public static readonly Column<long> gBHO_Dirt = Horses.Long(FarmHorseRecord.Abilities, Ability.Dirt);
    public static readonly Column<long> gBHO_Rain = Horses.Long(FarmHorseRecord.Abilities, Ability.Wet);
    public static readonly Column<long> gBHO_Starting = Horses.Long(FarmHorseRecord.Abilities, Ability.Gate);
    public static readonly Column<long> gBHO_Control = Horses.Long(FarmHorseRecord.Abilities, Ability.Temper);
    public static readonly Column<long> gBHO_TurnRound = Horses.Long(FarmHorseRecord.Abilities, Ability.Corner);
    public static readonly Column<long> gBHO_Heart = Horses.Long(FarmHorseRecord.Abilities, Ability.Willpower);
    public static readonly Column<long> gBHO_Clockwise = Horses.Long(FarmHorseRecord.Abilities, Ability.Clockwise);
    public static readonly Column<long> gBHO_CounterClock = Horses.Long(FarmHorseRecord.Abilities, Ability.CounterClockwise);
    /// <summary>
    /// AbilityOf falls back to this column for an ability it does not name, and AbilityString
    /// writes it before the two directions, unlike the order here.
    /// </summary>
    public static readonly Column<long> gBHO_Oblique = Horses.Long(FarmHorseRecord.Abilities, Ability.Uphill);
    public static readonly Column<long> gBHO_HR = Horses.Long(FarmHorseRecord.HR);
    public static readonly Column<long> gBHO_Hair = Horses.Long(FarmHorseRecord.Hair);
    public static readonly Column<long> gBHO_HHC_No = Horses.Long(FarmHorseRecord.HHCNo);
    public static readonly Column<long> gBHO_HOR_ID = Horses.Long(FarmHorseRecord.HorseId);
    public static readonly Column<long> gBHO_Grade = Horses.Long(FarmHorseRecord.Grade);
    public static readonly Column<long> gBHO_GradePer = Horses.Long(FarmHorseRecord.GradePer);
    public static readonly Column<long> gBHO_INT = Horses.Long(FarmHorseRecord.International);
    public static readonly Column<long> gBHO_G1 = Horses.Long(FarmHorseRecord.G1);
    public static readonly Column<long> gBHO_G2 = Horses.Long(FarmHorseRecord.G2);
    public static readonly Column<long> gBHO_G3 = Horses.Long(FarmHorseRecord.G3);
    public static readonly Column<string> gBHO_SpecialList = Horses.Text(FarmHorseRecord.SpecialList);
    /// <summary>
    /// Holds 2, 1 or 0 for the role, so the starting sort code 7, which is descending, puts
    /// stallions on top.
    /// </summary>
    public static readonly Column<long> gBHO_Born = Horses.Long(FarmHorseRecord.Born);
    public static readonly Column<long> gBHO_BreedPoint = Horses.Long(FarmHorseRecord.BreedPoint);
    /// <summary>
    /// A broodmare can be chosen as dam only while this is below MareLimit; stallions are not
    /// tested.
    /// </summary>
    public static readonly Column<long> gBHO_Recover = Horses.Long(FarmHorseRecord.Recover);

    // Not part of the record.
    public static readonly Column<long> gBHO_SortNo = Horses.Extra<long>();
    public static readonly Column<long> gBHO_Distance = Horses.Extra<long>();
    /// <summary>
    /// Sort codes 4 and 5 compare this key, not gBHO_Grade, which the panel shows.
    /// </summary>
    public static readonly Column<long> gBHO_SortGrade = Horses.Extra<long>();
    public static readonly Column<string> gBHO_SpecialList2 = Horses.Extra("");
    public static readonly Column<string> gBHO_SpecialList3 = Horses.Extra("");
    public static readonly Column<string> gBHO_SpecialList4 = Horses.Extra("");
    /// <summary>
    /// While this is empty, opening the cups tab starts the HorseHistory request instead; once
    /// filled, UpdateCupList parses it.
    /// </summary>
    public static readonly Column<string> gBHO_CupList = Horses.Extra("");
    public static readonly Column<string> gBHO_Father = Horses.Extra("");
    public static readonly Column<string> gBHO_Mother = Horses.Extra("");
    /// <summary>
    /// Filled from gBHO_HR when the horse is first selected and then reused, so a later change of
    /// gBHO_HR needs this set back to null.
    /// </summary>
    public static readonly Column<Picture?> gBHO_Texture = Horses.Extra<Picture?>();

    /// <summary>The selected display position; 0 for none.</summary>
    public static int gBHO_Select;

    /// <summary>
    /// HighlightBreedNo sets this from the position: position 3 scrolls down two row heights.
    /// </summary>
    public static Vector2 gBreedScrollPos;
}
