/*
 * Checks how reward text, its fields split by "~", turns into amounts and goods for each rank.
 * RankRewards.Read returns the rewards indexed by rank, while RecordF.Push_GiftList spreads an
 * event's text over the shared gift lists, whose index 0 stands for no rank.
 */
using System.Globalization;
using Torvanel.Tests.Support;

namespace Torvanel.Tests.Records;

public class RankRewardTests
{
    [Fact]
    public void AFractionReadsTheSameUnderEveryCulture()
    {
        foreach (var culture in new[] { "de-DE", "fr-FR", "en-US" })
        {
            // The group covers ranks 1 to 2, so index 2 gets it. The fraction is cut, not rounded,
            // and a culture that takes the dot for a group sign must not turn 400.9 into 4009.
            var reward = Cultures.Under(new CultureInfo(culture), () => RankRewards.Read("1~2~400.9~-3~N~N~0~0~", 2)[2]);
            Assert.Equal((400, -3), (reward.Credits, reward.Diamonds));
        }
    }

    [Fact]
    public void EachRankListsItsGoodsAndHorsesInTheirOrder() => Isolated.Run(() =>
    {
        PubF.gLang = Languages.English;
        TxtF.Init_Language();
        // Rank 1 alone, then ranks 2 to 3 with foods, items, invitations and one horse, then a group that names no rank.
        RecordF.gRaceEvents_GiftList[RaceEvent.TrainerG1] =
            "1~1~50000~100~N~N~0~0~" + "2~3~700~7~Y~2~0~1~9~9~Y~0~3~0~0~4~1~5~Brio~6~" + "0~3~1~1~N~N~0~0~";
        // Four rows give indices 0 to 4. No group reaches rank 4, so it stays at zero, and the
        // group starting at rank 0 must not overwrite ranks 1 to 3.
        RecordF.Push_GiftList(RaceEvent.TrainerG1, 4);

        Assert.Equal([0, 50000, 700, 700, 0], RecordF.gRecordGift_Credits);
        Assert.Equal([0, 100, 7, 7, 0], RecordF.gRecordGift_Coin);
        Assert.Equal("", RecordF.gRecordGift_ItemList[1]);
        Assert.Equal("Lingzhi x 2\rVitamins x 1\rElectrolytes x 3\rJockey invitations x 4\r", RecordF.gRecordGift_ItemList[3]);
        Assert.Equal([0, 0, 1, 1, 0], RecordF.gRecordGift_NoofHorse);
        Assert.Equal("1. Brio\r", RecordF.gRecordGift_HorseList[2]);
    });

    /// <summary>
    /// The first amounts exceed 32 bits. The second text announces two billion horses but holds
    /// one, so reading must stop where the text ends.
    /// </summary>
    [Theory]
    [InlineData("1~1~3000000000~5000000000~N~N~0~0~", 3000000000, 5000000000, 0)]
    [InlineData("1~1~0~0~N~N~0~2000000000~0~Brio~0~", 0, 0, 1)]
    public void LargeAmountsStayWholeAndHorsesEndWithTheText(string text, long credits, long diamonds, int horses)
    {
        var reward = RankRewards.Read(text, 1)[1];
        Assert.Equal((credits, diamonds, horses), (reward.Credits, reward.Diamonds, reward.Horses.Count));
    }

    [Fact]
    public void AListWithoutRowsLeavesNoRewardRanks() => Isolated.Run(() =>
    {
        RecordF.gRaceEvents_GiftList[RaceEvent.TrainerG1] = "1~1~500~5~N~N~0~0~";
        RecordF.Push_GiftList(RaceEvent.TrainerG1, 2);
        Assert.Equal([0, 500, 0], RecordF.gRecordGift_Credits);

        // A count of -1 leaves no entries at all, whereas 0 still leaves index 0.
        RecordF.Push_GiftList(RaceEvent.TrainerG1, -1);
        Assert.Empty(RecordF.gRecordGift_Credits);
        Assert.Empty(RecordF.gRecordGift_ItemList);

        RecordF.Push_GiftList(RaceEvent.TrainerG1, 0);
        Assert.Equal([0], RecordF.gRecordGift_Credits);

        // A list of no race event has no reward text.
        RecordF.Push_GiftList(0, 1);
        Assert.Equal([0, 0], RecordF.gRecordGift_Credits);
    });
}
