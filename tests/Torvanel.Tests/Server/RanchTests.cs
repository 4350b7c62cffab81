/*
 * Checks the ranch: building and collecting from facilities, drawing horses, listing and moving
 * them, buying places, and the timed auction events with their ranking and prizes. The first tests
 * call FacilityRules directly; most later ones prepare an account through Edit, send requests and
 * compare reply fields by position. A refusal is told by its outcome code, and several tests then
 * confirm that nothing was spent. Event tests move the server's clock into the event with
 * AdvanceTo before they draw.
 */
using Torvanel.LocalServer;

namespace Torvanel.Tests.Server;

public sealed class RanchTests
{
    /// <summary>
    /// Indexed by facility number, 1 to 10, so entry 0 is only padding.
    /// </summary>
    private static readonly int[] AllAtLevel3 = [0, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3];

    /// <summary>
    /// A row names the level the facility has now, while both rules take the level to be built:
    /// facility 4 at level 3 pays 1200 for level 4 and builds for 7200 seconds. Build time is asked
    /// for at most level 9, so the last row pairs the price of level 10, which is 0, with the time
    /// of level 9.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 100, 30)]
    [InlineData(6, 0, 1000, 30)]
    [InlineData(6, 8, 10000, 86400)]
    [InlineData(4, 3, 1200, 7200)]
    [InlineData(9, 9, 0, 86400)]
    public void EachLevelHasItsPriceAndBuildTime(int facility, int level, int cost, int seconds) =>
        Assert.Equal((cost, seconds), (FacilityRules.Cost(facility, level + 1), FacilityRules.BuildSeconds(Math.Min(9, level + 1))));

    /// <summary>
    /// A whole minute left already counts as the next one begun: 59 seconds cost 1 diamond, 60 cost
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(59, 1)]
    [InlineData(60, 2)]
    [InlineData(119, 2)]
    [InlineData(120, 3)]
    public void FinishingNowCostsADiamondForEachMinuteBegun(long seconds, long diamonds) =>
        Assert.Equal(diamonds, FacilityRules.FinishNowDiamonds(seconds));

    [Theory]
    [InlineData(9, 299, false)]
    [InlineData(9, 300, true)]
    [InlineData(10, 3599, false)]
    [InlineData(10, 3600, true)]
    public void TheTowerYieldsEveryFiveMinutesAndTheTrackEveryHour(int facility, long seconds, bool due) =>
        Assert.Equal(due, FacilityRules.IsDue(facility, 1, seconds));

    /// <summary>
    /// Rows stand on both sides of a condition. In Standing the first number is the coins (999
    /// against a price of 1000), the second the G1 wins and the fifth the jockey level. A facility
    /// may go from level 2 to 3 alone, but from 3 to 4 only when the others have reached 3.
    /// </summary>
    public static TheoryData<int, int[], Standing, UpgradeBlock> Blocks => new()
    {
        { 6, [0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0], new(999, 0, 0, 0, 0), UpgradeBlock.NoCredits },
        { 6, [0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0], new(1000, 0, 0, 0, 0), UpgradeBlock.None },
        { 2, [0, 0, 2, 0, 0, 0, 0, 0, 0, 0, 0], new(9999, 0, 0, 0, 0), UpgradeBlock.None },
        { 2, [0, 0, 3, 0, 0, 0, 0, 0, 0, 0, 0], new(9999, 0, 0, 0, 0), UpgradeBlock.AllFacilitiesLevel3 },
        { 8, AllAtLevel3, new(9999, 99, 0, 0, 0), UpgradeBlock.HundredG1 },
        { 10, [0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0], new(9999, 2, 0, 0, 0), UpgradeBlock.ThreeG1 },
        { 10, AllAtLevel3, new(9999, 3, 0, 0, 9), UpgradeBlock.JockeyLevel10 },
        { 10, AllAtLevel3, new(9999, 3, 0, 0, 10), UpgradeBlock.None },
    };

    [Theory]
    [MemberData(nameof(Blocks))]
    public void AnUpgradeAsksForCoinsThenLevelsThenHonours(int facility, int[] levels, Standing player, UpgradeBlock block) =>
        Assert.Equal(block, FacilityRules.Block(facility, levels, player));

    [Fact]
    public void AnUpgradeAnswersWithTheNewLevelAtOnceAndAllowsOneConstructionAtATime()
    {
        using var test = new TestServer();
        var player = test.DemoPlayer();
        var coins = player.Edit(account => account.Coins);

        var reply = player.Send("U16", 9).Accepted();
        Assert.Equal((coins - 100, 1, 30), (reply.Long(0), (int)reply.Long(1), (int)reply.Long(2)));
        // The request is sent twice, once for each part compared, which works because a refusal
        // starts nothing.
        Assert.Equal(("E3", 2L), (player.Send("U16", 4).Outcome, player.Send("U16", 4).Long(1)));

        // The price that the client sends is not believed.
        var diamonds = player.Edit(account => account.Diamonds);
        // At most 30 seconds remain, less than a minute, so the charge is 1 diamond although the
        // client says 0.
        Assert.Equal(diamonds - 1, player.Send("U18", 9, 0).Accepted().Long(0));
        Assert.Equal("E2", player.Send("U18", 9, 1).Outcome);
        Assert.Equal("", player.Send("U16", 4).Outcome);
    }

    [Fact]
    public void CollectingKeepsARunningConstructionAndPaysAtTheLevelThatWorks()
    {
        using var test = new TestServer();
        var player = test.DemoPlayer();
        player.Edit(account =>
        {
            // Level 1 was ready a day ago and has been yielding since, so a collection is already
            // due when the upgrade to level 2 starts.
            var tower = account.Facility(FacilityRules.Tower);
            (tower.Level, tower.ReadyAt, tower.YieldingSince) = (1, account.World.Now.AddDays(-1), account.World.Now.AddDays(-1));
        });
        var coins = player.Send("U16", 9).Accepted().Long(0);

        var collected = player.Send("U17", 9).Accepted();
        Assert.Equal((30L, 0L, coins + 30), (collected.Long(0), collected.Long(1), collected.Long(2)));
        Assert.InRange(collected.Long(4), 299, 300);
        Assert.Equal("E1", player.Send("U17", 9).Outcome);
    }

    [Fact]
    public void ANewOwnerDrawsFreeThenTenAndADrawBeyondMeansCostsNothing()
    {
        using var test = new TestServer();
        var player = test.NewPlayer();
        // With no ranch places the free draw still succeeds, while the next single draw is refused
        // although 200 diamonds remain.
        player.Edit(account => account.RanchPlaces = 0);

        var free = player.Send("B02", 1, 0).Accepted();
        Assert.Equal((200L, 1L, 1L, 1L), (free.Long(0), free.Long(2), free.Long(3), free.Long(9)));
        Assert.Equal("E2", player.Send("B02", 1, 0).Outcome);

        player.Edit(account => account.RanchPlaces = 20);
        var ten = player.Send("B02", 10, 0).Accepted();
        Assert.Equal((120L, 11L, 10L), (ten.Long(0), ten.Long(3), ten.Long(9)));
        // Ten leading fields, then 18 per horse; the stars are the third of the 18, hence 12 +
        // index * 18.
        Assert.Equal(10 + 10 * 18, ten.Fields.Count);
        Assert.All(Enumerable.Range(0, 10), index => Assert.InRange(ten.Long(12 + index * 18), 1, 7));

        // One diamond short of the price of 80, with room to spare, so only the means can refuse
        // the draw.
        player.Edit(account => (account[Goods.Diamonds], account.RanchPlaces) = (79, 100));
        Assert.Equal(("E1", 79L), (player.Send("B02", 10, 0).Outcome, player.Send("B02", 10, 0).Long(1)));
        Assert.Equal((79L, 11), player.Edit(account => (account.Diamonds, account.Horses(HorsePlace.Ranch).Count)));
    }

    [Fact]
    public void ANewPlayersTenHorsesComeInOrderOfStarsSoThatTheTutorialMovesTheBest()
    {
        using var test = new TestServer();
        var player = test.NewPlayer();
        player.Edit(account => (account[Goods.Diamonds], account.RanchPlaces) = (80 * 8, 100));
        for (var draw = 0; draw < 8; draw++)
        {
            var ten = player.Send("B02", 10, 0).Accepted();
            // Two fields join into one number, so 3 and 45 make 345, which sorts by the first as
            // long as the second stays below 100. False sorts before true, so among equals a racer
            // follows the rest. The best horse thus comes last.
            var keys = Enumerable.Range(0, 10)
                .Select(index =>
                    (Stars: ten.Long(12 + index * 18) * 100 + ten.Long(13 + index * 18), Racer: ten.Long(25 + index * 18) == 0))
                .ToList();
            Assert.Equal(keys.OrderBy(key => key.Stars).ThenBy(key => key.Racer), keys);
        }
    }

    [Fact]
    public void TheRanchListNamesSiresAndDamsInPlainLettersAndMovesTakeHorsesOffIt()
    {
        using var test = new TestServer();
        var player = test.DemoPlayer();
        player.Language = Languages.TraditionalChinese;
        var list = player.Send("C01", 0, Limits.PageSize).Accepted();
        var count = (int)list.Long(1);
        Assert.Equal((3 + 21 * count, 0L), (list.Fields.Count, list.Long(2)));
        Assert.All(Enumerable.Range(0, count), index =>
        {
            // Record fields 11 and 12 are the sire's and dam's names, in plain letters even for a
            // client set to Traditional Chinese.
            Assert.True(NameRules.IsEnglish(list.Fields[3 + index * 21 + 11]));
            Assert.True(NameRules.IsEnglish(list.Fields[3 + index * 21 + 12]));
        });

        var (first, second, third) = (list.Long(3), list.Long(3 + 21), list.Long(3 + 42));
        player.Language = Languages.English;
        Assert.Equal("E2", player.Send("B08", first, "Ab").Outcome);
        var moved = player.Send("B08", first, "Rapid Dawn").Accepted();
        // B08 names the horse and moves it to the stable, so the ranch count drops by one and the
        // reply carries a stable record after three fields.
        Assert.Equal((count - 1L, Horse.RecordLength + 3), (moved.Long(1), moved.Fields.Count));
        Assert.Equal("Rapid Dawn", moved[4]);
        Assert.Equal("R5", player.Send("B04", first).Outcome);
        Assert.Equal("E2", player.Send("B08", third, "rapid dawn").Outcome);

        var other = test.DemoPlayer(1);
        Assert.Equal("E1", player.Send("B03", $"{player.UserId}", second).Outcome);
        Assert.Equal("E1", player.Send("B03", "12345678", second).Outcome);
        Assert.Equal(count - 2L, player.Send("B03", $"{other.UserId}", second).Accepted().Long(1));
        var arrived = other.Send("C02").Accepted();
        Assert.Equal((1L, second), (arrived.Long(2), arrived.Long(3)));
        Assert.Equal("1", arrived.Fields[3 + 19]);

        Assert.Equal(count - 3L, player.Send("B04", third).Accepted().Long(0));
    }

    [Fact]
    public void ALargeRanchArrivesWholeOverSeveralPagesAndThenHoldsNoNewArrivals()
    {
        using var test = new TestServer();
        var player = test.NewPlayer();
        player.Edit(account => Enumerable.Range(0, 95).Select(_ => account.GiveHorse(3).Id).ToList());
        Assert.Equal(95L, player.Send("C02").Accepted().Long(2));

        // The first 95 have already been reported by C02; these 95 are still new when C01 lists
        // them. Listing counts as having seen them, so the last C02 reports none.
        var ids = player.Edit(account => Enumerable.Range(0, 95).Select(_ => account.GiveHorse(3).Id).ToList());
        var (received, cursor, pages) = (new List<long>(), 0L, 0);
        do
        {
            var page = player.Send("C01", cursor, Limits.PageSize).Accepted();
            received.AddRange(Enumerable.Range(0, (int)page.Long(1)).Select(index => page.Long(3 + index * 21)));
            (cursor, pages) = (page.Long(2), pages + 1);
        }
        while (cursor > 0);
        Assert.Equal(ids, received.Skip(95));
        Assert.True(pages > 1);
        Assert.Equal(0L, player.Send("C02").Accepted().Long(2));
    }

    [Fact]
    public void RanchPlacesAreBoughtFiveAtATimeUpToAThousand()
    {
        using var test = new TestServer();
        var player = test.NewPlayer();
        // Operands run from left to right, so the first purchase leaves 160 of 200 diamonds and
        // the second reports 30 places; taking off 5 gives the 25 that the first one reached.
        Assert.Equal((160L, 25L), (player.Send("B11").Accepted().Long(0), player.Send("B11").Accepted().Long(1) - 5));
        player.Edit(account => account.RanchPlaces = 1000);
        Assert.Equal("E2", player.Send("B11").Outcome);
        player.Edit(account => (account.RanchPlaces, account[Goods.Diamonds]) = (30, 39));
        Assert.Equal(("E1", 30), (player.Send("B11").Outcome, player.Edit(account => account.RanchPlaces)));
    }

    [Fact]
    public void TheRankingIgnoresTheTotalsThatTheClientSends()
    {
        using var test = new TestServer();
        var player = test.NewPlayer();
        test.AdvanceTo(NextEventStarts(test).AddHours(1));
        player.Send("B02", 1, 0).Accepted();
        var drawn = player.Send("B02", 10, 0).Accepted();

        // Invented totals go in, but the answer is the server's own: 11 horses drawn, the free one
        // included, and 80 points for the paid ten.
        var ranking = player.Send("D33", 999999, 999999, "99999999999999", 0).Accepted();
        Assert.Equal((drawn.Long(4), drawn.Long(5)), (ranking.Long(0), ranking.Long(1)));
        Assert.Equal((11L, 80L), (ranking.Long(0), ranking.Long(1)));
        var rows = (int)ranking.Long(3);
        // Rows of four fields start at field 4, each with its owner's id first. The refund table
        // follows the last row, and a final argument of 1 leaves it out.
        Assert.Contains(player.UserId, Enumerable.Range(0, rows).Select(row => ranking.Long(4 + row * 4)));
        Assert.Equal(AuctionEvent.RefundTable, ranking.Fields[4 + rows * 4]);
        Assert.Equal(4 + rows * 4, player.Send("D33", 0, 0, "", 1).Accepted().Fields.Count);
    }

    [Fact]
    public void DuringAnEventEachFeaturedLotComesOutAtMostOnceForAnOwner()
    {
        using var test = new TestServer();
        var player = test.NewPlayer();
        test.AdvanceTo(NextEventStarts(test).AddHours(1));
        player.Edit(account => (account[Goods.Diamonds], account.RanchPlaces) = (80 * 40, 1000));
        var featured = test.Server.Edit(world => AuctionEvent.Current(world).Featured.Select(lot => lot.No).ToList());
        // Four hundred horses give repeats a chance to appear, and the lower bound of 1 below
        // keeps the test from passing on an empty list.
        for (var draw = 0; draw < 40; draw++) player.Send("B02", 10, 0).Accepted();

        var won =
            player.Edit(account => account.Horses(HorsePlace.Ranch).Select(horse => horse.CatalogueNo).Where(featured.Contains).ToList());
        Assert.InRange(won.Count, 1, featured.Count);
        Assert.Equal(won.Count, won.Distinct().Count());
    }

    [Fact]
    public void WhenAnEventIsOverItsBestBiddersGetBackAShareOfTheirSpendingAndThePrize()
    {
        using var test = new TestServer();
        var (first, third) = (test.NewPlayer("First Bidder"), test.NewPlayer("Third Bidder"));
        var starts = NextEventStarts(test);
        test.AdvanceTo(starts.AddHours(1));
        foreach (var (player, points) in new[] { (first, 5000), (third, 1000) })
        {
            player.Send("B02", 10, 0).Accepted();
            // Only the points are raised. The spending stays at the 80 of the draw, so refunds of
            // 8 and 4 show that they are reckoned from spending and not from points.
            player.Edit(account => account.World.Get<AuctionTally>(account.Id).Points = points);
        }
        test.AdvanceTo(starts.AddDays(2).AddMinutes(1));
        // The other bidder sends nothing after the end, yet must have the refund and the prize
        // too.
        first.Send("C02").Accepted();

        // Ten percent of 80 to the first, five to the second; computer owners bid no more than 400 points.
        foreach (var (player, refund) in new[] { (first, 8L), (third, 4L) })
        {
            var (gifts, prizes) = player.Edit(account => (
                string.Join(",", account.World.All<Gift>(gift => gift.AccountId == account.Id).Select(gift => gift.Amount)),
                account.Horses(HorsePlace.Ranch).Count(horse => horse.IsBound)));
            Assert.Equal(($"{refund}", 1), (gifts, prizes));
        }
        first.Send("C02").Accepted();
        Assert.Single(first.Edit(account => account.World.All<Gift>(gift => gift.AccountId == account.Id)));
    }

    [Fact]
    public void TheCatalogueHoldsLotsOfEveryGradeWithFourGenerationsThatShareForebears()
    {
        var lots = Catalogue.Lots.ToList();
        Assert.InRange(lots.Count, 200, 400);
        Assert.Equal(Enumerable.Range(1, 7), lots.Select(lot => lot.Traits.Grade).Distinct().Order());

        // Lists sires and dams back through the given number of generations, keeping repeats and
        // stopping at a horse without a sire. Four full generations make 2 + 4 + 8 + 16 = 30, so
        // fewer distinct numbers mean a shared forebear.
        IEnumerable<long> Ancestors(CatalogueHorse horse, int generations) => generations == 0 || horse.SireNo == 0
            ? []
            : [horse.SireNo, horse.DamNo, .. Ancestors(Catalogue.Entry(horse.SireNo)!, generations - 1),
                .. Ancestors(Catalogue.Entry(horse.DamNo)!, generations - 1)];
        Assert.All(lots, lot => Assert.Equal(30, Ancestors(lot, 4).Count()));
        Assert.Contains(lots, lot => Ancestors(lot, 4).Distinct().Count() < 30);
        Assert.All(Catalogue.All.Where(horse => horse.SireNo > 0), horse =>
        {
            Assert.Equal((HorseSex.Male, HorseSex.Female),
                (Catalogue.Entry(horse.SireNo)!.Traits.Sex, Catalogue.Entry(horse.DamNo)!.Traits.Sex));
            Assert.Equal(horse.Generation + 1, Catalogue.Entry(horse.SireNo)!.Generation);
        });

        var foal = Catalogue.Foal(lots[123]);
        Assert.Equal((lots[123].No, lots[123].Name), (foal.CatalogueNo, foal.Name));
        Assert.Equal(lots[123].Traits.Limits.Values, foal.Limits.Values);
        Assert.True(NameRules.IsEnglish(foal.Sire.English) && foal.Abilities.Values.Sum() < foal.Limits.Values.Sum());
    }

    [Fact]
    public void TheAuctionEventTellsItsTimesInMinutes()
    {
        using var test = new TestServer();
        var player = test.NewPlayer();
        var starts = NextEventStarts(test);
        test.AdvanceTo(starts.AddMinutes(-90));
        var before = player.Send("B01").Accepted();
        // The third field counts the minutes to the start and the fourth those to the end, two
        // days later: 90 + 2880 = 2970. Once the event has begun, the third turns negative.
        Assert.Equal((4L, 90L, 90L + 2 * 24 * 60), (before.Long(0), before.Long(2), before.Long(3)));
        test.AdvanceTo(starts.AddMinutes(30));
        Assert.Equal(-30L, player.Send("B01").Accepted().Long(2));
    }

    /// <summary>
    /// Takes the event after the current one, so that tests stand before its start and can see its
    /// whole run.
    /// </summary>
    private static DateTime NextEventStarts(TestServer test) =>
        test.Server.Edit(world => AuctionEvent.Numbered(world, AuctionEvent.Current(world).No + 1).Starts);
}
