/*
 * Covers how an owner's stable is listed, what the horse generator produces and whether invented
 * names obey the name rules. The list tests add horses straight to an account, then read them
 * through H01, whose reply has three leading fields (total, rows on this page, next cursor) and
 * then one fixed-length record per horse. The other two tests go through generated horses and
 * names in bulk, without sending requests.
 */
using Torvanel.LocalServer;

namespace Torvanel.Tests.Server;

public sealed class HorseTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    [InlineData(20)]
    public void TheStableArrivesWholeAndInOrderHoweverManyPagesItTakes(int count)
    {
        using var test = new TestServer();
        var player = test.NewPlayer();
        var ids = player.Edit(account => Enumerable.Range(0, count)
            .Select(_ => account.Add(HorseGenerator.Create(account.World.Luck, 3), HorsePlace.Stable).Id).ToList());

        // Cursor 0 asks for the first page, and a returned 0 means the end. The loop tests it
        // after the request, so an empty stable still gets one reply to check.
        var (received, cursor) = (new List<long>(), 0L);
        do
        {
            var page = player.Send("H01", cursor, Limits.PageSize).Accepted();
            // The total is for the whole stable and the row count for this page alone, so a page
            // of two rows has 3 + 2 * RecordLength fields.
            Assert.Equal((count, 3 + (int)page.Long(1) * Horse.RecordLength), ((int)page.Long(0), page.Fields.Count));
            received.AddRange(Enumerable.Range(0, (int)page.Long(1)).Select(index => page.Long(3 + index * Horse.RecordLength)));
            cursor = page.Long(2);
        }
        while (cursor > 0);
        Assert.Equal(ids, received);
    }

    [Fact]
    public void TheStableComesBackInTheOrderThatItsHorsesCameIntoItSoEachKeepsItsStall()
    {
        using var test = new TestServer();
        var player = test.NewPlayer();
        var (older, newer, foal) = player.Edit(account =>
        {
            Horse Add(HorsePlace place) => account.Add(HorseGenerator.Create(account.World.Luck, 3), place);
            return (Add(HorsePlace.Ranch), Add(HorsePlace.Stable), Add(HorsePlace.Ranch));
        });

        // The client gives each horse the stall after the last as it arrives: first the stable's own, then the two from the ranch.
        player.Send("B08", foal.Id, foal.Name.English).Accepted();
        player.Send("B08", older.Id, older.Name.English).Accepted();
        var page = player.Send("H01", 0, Limits.PageSize).Accepted();
        // The oldest horse comes last: the list follows entry into the stable, not creation.
        Assert.Equal([newer.Id, foal.Id, older.Id], Enumerable.Range(0, 3).Select(index => page.Long(3 + index * Horse.RecordLength)));
    }

    [Fact]
    public void YoungHorsesCanImproveAreReadyToRaceAndGetBetterWithTheirGrade()
    {
        var dice = new Dice(1);
        var byGrade = Enumerable.Range(1, 7)
            .Select(grade => Enumerable.Range(0, 200).Select(_ => HorseGenerator.Create(dice, grade)).ToList()).ToList();

        Assert.All(byGrade.SelectMany(horses => horses), horse =>
        {
            Assert.Equal((HorseGrowth.Developing, 5, 0), (horse.Stage, horse.PeriodCode.Length, horse.Fatigue));
            // At least five points are left below each limit, so no ability starts fully trained.
            Assert.All(Abilities.All, ability => Assert.InRange(horse.Abilities[ability], 1, horse.Limits[ability] - 5));
            Assert.InRange(horse.Weight, horse.LightestIdealWeight + 5, horse.HeaviestIdealWeight);
            Assert.InRange(horse.BestDistance, horse.ShortestDistance, horse.LongestDistance);
            Assert.InRange(horse.Condition, 71, 99);
            Assert.InRange(horse.Mane, 1, 6);
            Assert.Equal(34, WireText.Split(horse.FarmFields().Format(Languages.English)).Count);
        });
        // Averages over 200 horses per grade are compared, so single horses may overlap between
        // grades. Order sorts upwards, so the averages must not fall as the grade rises.
        var strength = byGrade.Select(horses => horses.Average(horse => horse.Limits.Values.Sum())).ToList();
        Assert.Equal(strength.Order(), strength);
    }

    [Fact]
    public void EveryInventedNameIsDifferentAndWouldPassTheGamesOwnRules()
    {
        var horses = Enumerable.Range(0, HorseNames.Count).Select(number => HorseNames.Numbered(number)).ToList();
        using var test = new TestServer();
        var owners = test.Server.Edit(world => world.All<Account>(account => account.IsComputer));

        Assert.All(owners, owner => Assert.True(owner.Silks.IsValid));
        foreach (var language in new[] { Languages.TraditionalChinese, Languages.English, Languages.SimplifiedChinese })
        {
            var horseNames = horses.Select(name => name.In(language)).Distinct();
            var ownerNames = owners.Select(owner => owner.Name.In(language)).Distinct();
            // Repeats are dropped before the rules are applied, so one duplicate or one invalid
            // name makes the count fall short.
            Assert.Equal(horses.Count, horseNames.Count(name => NameRules.IsValidHorseName(name, language)));
            Assert.Equal(120, ownerNames.Count(name => NameRules.IsValidUserName(name, language)));
        }
    }
}
