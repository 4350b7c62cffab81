/*
 * Checks the farm list's sorting, deletion and look-ups directly on BreedF's static columns, with
 * rows added by hand and no screen or server; Isolated.Run wraps both tests because that state is
 * shared.
 */
namespace Torvanel.Tests.Breeding;

public class FarmListTests
{
    /// <summary>
    /// Fills one row as a received horse would, with its position equal to its row until a sort
    /// changes it.
    /// </summary>
    private static void Add(string name, long role, long shortest, long longest)
    {
        var row = BreedF.Horses.Append();
        (BreedF.gBHO_ID[row], BreedF.gBHO_Name[row], BreedF.gBHO_Born[row]) = (row * 10, name, role);
        (BreedF.gBHO_MinDistance[row], BreedF.gBHO_MaxDistance[row]) = (shortest, longest);
        BreedF.gBHO_Distance[row] = NetProcessF.DistanceKey(shortest, longest);
        BreedF.gBHO_SortNo[row] = row;
    }

    private static string[] Shown() =>
        [.. Enumerable.Range(1, BreedF.Horses.Last).Select(position => BreedF.gBHO_Name[(int)BreedF.gBHO_SortNo[position]])];

    [Fact]
    public void SortingKeepsEqualKeysInTheOrderReceivedAndReadsDistancesAsOneNumber() => Isolated.Run(() =>
    {
        Add("Mare A", BreedF.Broodmare, 1200, 1600);
        Add("Stallion B", BreedF.Stallion, 1000, 2400);
        Add("Mare C", BreedF.Broodmare, 800, 1600);

        BreedF.SortBornHorseList(7);
        Assert.Equal(["Stallion B", "Mare A", "Mare C"], Shown());
        BreedF.SortBornHorseList(BreedF.gBHO_SortBy = 10);
        Assert.Equal(["Mare C", "Stallion B", "Mare A"], Shown());
        // An unknown code leaves the order as it was.
        BreedF.SortBornHorseList(99);
        Assert.Equal(["Mare C", "Stallion B", "Mare A"], Shown());

        // Retiring the last display row selects the new last one; retiring everything selects nothing.
        BreedF.gBHO_Select = 3;
        // Position 3 shows Mare A, who is in row 1. Without her the order is Mare C, Stallion B,
        // so position 2 is the last.
        BreedF.DeleteBornHorseList((int)BreedF.gBHO_SortNo[3], lSort: true);
        Assert.Equal((2, "Stallion B"), (BreedF.gBHO_Select, BreedF.gBHO_Name[BreedF.SelectedRow]));
        // Rows close up after a deletion, so deleting row 1 twice empties the list.
        BreedF.DeleteBornHorseList(1, lSort: true);
        BreedF.DeleteBornHorseList(1, lSort: true);
        Assert.Equal((0, 0, false), (BreedF.gBHO_Select, BreedF.SelectedRow, BreedF.HasHorses));
    });

    [Fact]
    public void ACommentKeyNeedsASlashAndAManeCodeOutsideThePicturesGetsTheFirst() => Isolated.Run(() =>
    {
        Assert.Equal("Breed_Result_Msg_10_1", BreedF.ResultKey("10/1"));
        Assert.Null(BreedF.ResultKey("101"));
        Assert.Same(PubF.TexIR_HorseHair[1], BreedF.Mane(99));
        Assert.Same(PubF.TexIR_HorseHair[1], BreedF.Mane(-3));
        Assert.Same(PubF.TexIR_HorseHair[6], BreedF.Mane(6));
    });
}
