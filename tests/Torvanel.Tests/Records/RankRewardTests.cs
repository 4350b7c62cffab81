using System.Globalization;

namespace Torvanel.Tests.Records;

public class RankRewardTests
{
    [Fact]
    public void AFractionReadsTheSameUnderEveryCulture()
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            foreach (var culture in new[] { "de-DE", "fr-FR", "en-US" })
            {
                CultureInfo.CurrentCulture = new CultureInfo(culture);
                var reward = RankRewards.Read("1~2~400.9~-3~N~N~0~0~", 2)[2];
                Assert.Equal((400, -3), (reward.Credits, reward.Diamonds));
            }
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void AListWithoutRowsLeavesNoRewardRanks() => Isolated.Run(() =>
    {
        RecordF.gRaceEvents_GiftList[RaceEvent.TrainerG1] = "1~1~500~5~N~N~0~0~";
        RecordF.Push_GiftList(RaceEvent.TrainerG1, 2);
        Assert.Equal([0, 500, 0], RecordF.gRecordGift_Credits);

        RecordF.Push_GiftList(RaceEvent.TrainerG1, -1);
        Assert.Empty(RecordF.gRecordGift_Credits);
        Assert.Empty(RecordF.gRecordGift_ItemList);

        RecordF.Push_GiftList(RaceEvent.TrainerG1, 0);
        Assert.Equal([0], RecordF.gRecordGift_Credits);
    });
}
