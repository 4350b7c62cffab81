using static Torvanel.Client.BuyHorseF;
using static Torvanel.Client.RanchF;

namespace Torvanel.Client;

// The horse records that several replies share. Each parser reads PubF.gArr from a position and returns the position after the record.
public static partial class NetProcessF
{
    // Beyond the end of any list; the scroll view brings it back to the last row.
    private const float ScrollToEnd = 100000;

    /// <summary>Appends a stable horse and selects it when <paramref name="add"/> is 1; otherwise overwrites the row.</summary>
    public static int ChangeHorseInfo(int position, int add, int row)
    {
        var record = new FieldReader(PubF.gArr, position);
        if (add == 1) row = PubF.StableHorses.Append();
        PubF.StableHorses.Read(row, record);
        PubF.gHORRegisterGroup[row] = RaceF.CheckGroupFromRacCount(PubF.gHORRegisterRaceCount[row]);
        Log.Debug("H01 - 1");
        PubF.CalDisplayRatio(row);
        Log.Debug("H01 - 2");
        if (add == 1) PubF.gHORSortID[row] = PubF.gHORNo[row] = MainScrF.gSelectHorseNo = row;
        return record.Position;
    }

    /// <summary>The same for a horse of the breeding farm.</summary>
    public static int ChangeBornHorseInfo(int position, int add, int row)
    {
        var record = new FieldReader(PubF.gArr, position);
        if (add == 1) row = BreedF.Horses.Append();
        BreedF.Horses.Read(row, record);
        BreedF.gBHO_Distance[row] = DistanceKey(BreedF.gBHO_MinDistance[row], BreedF.gBHO_MaxDistance[row]);
        BreedF.gBHO_SortGrade[row] = GradeKey(BreedF.gBHO_Grade[row], BreedF.gBHO_GradePer[row]);
        if (add == 1)
        {
            BreedF.gBHO_SortNo[row] = BreedF.gBHO_Select = row;
            BreedF.gBreedScrollPos.Y = ScrollToEnd;
        }
        return record.Position;
    }

    /// <summary>Appends a bought horse to the ranch and copies it to a slot of the auction's reveal, if there is such a slot.</summary>
    public static int AddHorseToRanchList(int position, int slot)
    {
        var reader = new FieldReader(PubF.gArr, position);
        var record = new RecordValues<BoughtHorseRecord>(reader);
        var row = RanchF.Horses.Append();
        record.Into(
            row,
            (gRanchID, BoughtHorseRecord.Id), (gRanchGrade, BoughtHorseRecord.Grade),
            (gRanchGradePer, BoughtHorseRecord.GradePer), (gRanchName, BoughtHorseRecord.Name), (gRanchHR, BoughtHorseRecord.HR),
            (gRanchHair, BoughtHorseRecord.Hair), (gRanchSex, BoughtHorseRecord.Sex), (gRanchMinDistance, BoughtHorseRecord.MinDistance),
            (gRanchMaxDistance, BoughtHorseRecord.MaxDistance), (gRanchRunningMethod, BoughtHorseRecord.RunningMethod),
            (gRanchGreen, BoughtHorseRecord.Green), (gRanchDirt, BoughtHorseRecord.Dirt), (gRanchBorn, BoughtHorseRecord.Born),
            (gRanchPeriod, BoughtHorseRecord.Period), (gRanchNotTransfer, BoughtHorseRecord.NotTransfer));

        // A bought horse's catalogue number is kept to its low 32 bits, as the ranch list's pedigree look-up takes it.
        gRanchHHCNo[row] = unchecked((int)record.Long(BoughtHorseRecord.HHCNo));

        // The ranch list keeps the parents' names as they travel; a bought horse's are decoded.
        (gRanchFather[row], gRanchMother[row]) = (record.UserText(BoughtHorseRecord.Father), record.UserText(BoughtHorseRecord.Mother));
        FillSortKeys(row);
        gRanchSelect = row;
        gRanchScrollPos.Y = ScrollToEnd;

        if (slot is >= 1 and <= Limits.BoughtHorses) CopyToBoughtSlot(row, slot);
        return reader.Position;
    }

    /// <summary>Sorts by stars, then by the progress to the next.</summary>
    public static long GradeKey(long grade, long percent) => grade * 100 + percent;

    /// <summary>Sorts by the shortest suitable distance, then by the longest.</summary>
    public static long DistanceKey(long shortest, long longest) => (long)PubF.Val(PubF.CStr(shortest) + PubF.CStr(longest));

    private static void CopyToBoughtSlot(int row, int slot)
    {
        gBuyHorseName[slot] = gRanchName[row];
        gBuyHorseSex[slot] = gRanchSex[row];
        gBuyHorseFather[slot] = gRanchFather[row];
        gBuyHorseMother[slot] = gRanchMother[row];
        gBuyHorseRunningMethod[slot] = gRanchRunningMethod[row];
        gBuyHorseGrade[slot] = (int)gRanchGrade[row];
        gBuyHorseGradePer[slot] = (int)gRanchGradePer[row];
        gBuyHorseHR[slot] = (int)gRanchHR[row];
        gBuyHorseHair[slot] = (int)gRanchHair[row];
        gBuyHorseMinDistance[slot] = (int)gRanchMinDistance[row];
        gBuyHorseMaxDistance[slot] = (int)gRanchMaxDistance[row];
        gBuyHorseGreen[slot] = (int)gRanchGreen[row];
        gBuyHorseDirt[slot] = (int)gRanchDirt[row];
        gBuyHorseBorn[slot] = (int)gRanchBorn[row];
        gBuyHorsePeriod[slot] = (int)gRanchPeriod[row];
        gBuyHorseNotTransfer[slot] = (int)gRanchNotTransfer[row];
        Log.Debug($"gBuyHorseHR={gBuyHorseHR[slot]}");
        Log.Debug($"gBuyHorseHair={gBuyHorseHair[slot]}");
    }
}
