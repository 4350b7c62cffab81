using Torvanel.Art;

namespace Torvanel.Tests.Breeding;

public class PedigreeReplyTests
{
    // Every text of a pedigree record is read as user text: one in hex form is decoded, a plain one is kept as it comes.
    [Fact]
    public void APedigreesNamesAndAbilityStringsAreDecodedFromHexForm() => Isolated.Run(() =>
    {
        var hex = "5 35307E36307E" + WireText.HexMarker; // "50~60~"
        var names = Enumerable.Range(1, 30).Select(p => p == 1 ? "5 E9A6ACE4B880" + WireText.HexMarker : $"Horse {p}"); // "馬一"
        var abilities = Enumerable.Range(0, 31).Select(p => p == 0 ? hex : "70~80~");
        (Assets.Source, NetProcessF.gConnectType) = (new ArtCatalog(), "B12");

        NetProcessF.Result_RanchBreedInfo(WireText.Join("", 0, 1, 4100, 0, names, new int[31], abilities, new int[31]));

        var row = BreedInfoF.Pedigrees.Last;
        Assert.Equal(
            ("50~60~", "70~80~", "馬一", "Horse 2"),
            (BreedInfoF.gBreedInfo_Name_Ability[row], BreedInfoF.gBreedInfo_Father_Ability[row], BreedInfoF.gBreedInfo_Father[row],
                BreedInfoF.gBreedInfo_Father_F[row]));
    });
}
