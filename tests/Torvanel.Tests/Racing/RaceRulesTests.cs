/*
 * Checks the rules of racing: the season clock, carried weight, entry refusals, the trainer's
 * advice, condition texts, and the drawing and registering of jockeys. The clock, weight and entry
 * theories pass values in and compare what is returned. The tests under Isolated.Run first fill
 * static fields, then call a method and compare its result or the fields it wrote; those about
 * jockeys load the settings and then the jockey list before they do anything else.
 */
namespace Torvanel.Tests.Racing;

public class RaceRulesTests
{
    /// <summary>
    /// Turns a season count into a list from 1 to 4: counts 0, 1 and 4 give lists 1, 2 and 1.
    /// </summary>
    private static readonly SeasonClock Rotating = new(count => (int)(count % 4) + 1);

    /// <summary>
    /// A race stays current through its own starting second: race 1 of season 1 at 04:03:00, race 2
    /// one second later. Six seasons make a day, so the last row, 6,871 days after the first, is
    /// season 6 x 6,871 + 2 = 41,228.
    /// </summary>
    [Theory]
    [InlineData("2008/02/27 04:00:00", 0, 70)]
    [InlineData("2008/02/27 04:01:30", 1, 1)]
    [InlineData("2008/02/27 04:03:00", 1, 1)]
    [InlineData("2008/02/27 04:03:01", 1, 2)]
    [InlineData("2008/02/27 23:59:59", 5, 70)]
    [InlineData("2008/02/28 00:00:00", 6, 1)]
    [InlineData("2026/12/20 08:00:01", 41_228, 1)]
    public void TheCurrentRaceIsTheNextToStart(string time, long count, int no) =>
        Assert.Equal(new RaceId(count, no), Rotating.CurrentRace(DateText.Parse(time)!.Value));

    [Fact]
    public void EntriesCloseHalfAMinuteBeforeTheRaceAheadEvenAcrossSeasons()
    {
        // The race ahead of the first in season 100 is race 70 of season 99, which starts as
        // season 100 begins, so entries close 30 seconds before that moment.
        var seasonStart = SeasonClock.SeasonStart(100);
        Assert.False(Rotating.EntriesClosed(new RaceId(100, 1), seasonStart.AddSeconds(-31)));
        Assert.True(Rotating.EntriesClosed(new RaceId(100, 1), seasonStart.AddSeconds(-30)));
    }

    /// <summary>
    /// A nonzero fixed weight is returned as it is, and class 5 gives 0. In G3 a rating of 100
    /// carries 133 with a win and 130 without one.
    /// </summary>
    [Theory]
    [InlineData(0, RaceClass.G3, 81, 1, 0, 126)]
    [InlineData(0, RaceClass.G3, 90, 1, 0, 131)]
    [InlineData(0, RaceClass.G3, 100, 1, 0, 133)]
    [InlineData(0, RaceClass.G3, 100, 0, 0, 130)]
    [InlineData(0, RaceClass.G2, 100, 3, 3, 132)]
    [InlineData(0, RaceClass.G1, 100, 9, 9, 133)]
    [InlineData(126, RaceClass.G1, 100, 9, 9, 126)]
    [InlineData(0, 5, 100, 9, 9, 0)]
    public void WeightFollowsClassAndRecord(int fixedWeight, int raceClass, int rating, int wins, int g1Wins, int weight) =>
        Assert.Equal(weight, RaceRules.CarriedWeight(fixedWeight, raceClass, rating, wins, g1Wins));

    /// <summary>
    /// Race 43 of list 1 refuses a rating of 104 and lets 105 through to its age and win checks;
    /// race 70 takes a horse of three and turns away one of four. Null means the entry is allowed.
    /// </summary>
    [Theory]
    [InlineData(2, 69, 4, "M", 100, 5, 1, EntryStatus.RatingTooLowForInternational)]
    [InlineData(2, 69, 4, "M", 115, 5, 0, EntryStatus.NeedsG1Win)]
    [InlineData(1, 43, 4, "M", 104, 5, 0, EntryStatus.RatingTooLowForG1)]
    [InlineData(1, 43, 2, "M", 105, 1, 0, EntryStatus.WrongAge)]
    [InlineData(1, 43, 4, "M", 105, 0, 0, EntryStatus.NeedsWin)]
    [InlineData(1, 52, 4, "F", 105, 1, 0, EntryStatus.StallionsOnly)]
    [InlineData(1, 61, 4, "M", 105, 1, 0, EntryStatus.MaresOnly)]
    [InlineData(1, 70, 4, "M", 105, 1, 0, EntryStatus.WrongAge)]
    [InlineData(1, 70, 3, "M", 105, 1, 0, null)]
    public void TheFirstUnmetConditionRefuses(
        int list, int no, int years, string sex, int rating, int wins, int g1Wins, EntryStatus? refusal) =>
        Assert.Equal(refusal, EntryRules.Refusal(Programme.Race(list, no), new Entrant(years, sex, rating, wins, g1Wins)));

    /// <summary>
    /// Drawbacks rank distance, fatigue, fitness, then weight: the second row has the first three,
    /// and only distance is named. Fatigue counts from 100 and fitness from 70 down, as 99 and 71
    /// pass.
    /// </summary>
    [Theory]
    [InlineData(5, 1000, 1100, 0, 71, 60, EntryStatus.Recommended)]
    [InlineData(1, 1200, 2000, 100, 70, 60, EntryStatus.UnsuitableDistance)]
    [InlineData(1, 1000, 1200, 100, 70, 100, EntryStatus.Tired)]
    [InlineData(1, 1000, 1200, 99, 70, 100, EntryStatus.OutOfCondition)]
    [InlineData(1, 1000, 1200, 99, 71, 100, EntryStatus.TopWeight)]
    public void TheTrainerNamesTheWorstDrawback(int no, int shortest, int longest, int fatigue, int fitness, int rating, EntryStatus advice)
    {
        var horse =
            new Entrant(3, "M", rating, 1, 0)
            {
                ShortestDistance = shortest,
                LongestDistance = longest,
                Fatigue = fatigue,
                Fitness = fitness,
            };
        Assert.Equal(advice, EntryRules.Advice(Programme.Race(1, no), horse));
    }

    [Theory]
    [InlineData(Torvanel.Rules.Languages.TraditionalChinese, "勝一場|/三歲以上|", "^2出賽條件^1|- 馬匹曾勝出任何一場賽事|- 限制三歲或以上馬匹參賽|")]
    [InlineData(Torvanel.Rules.Languages.SimplifiedChinese, "胜一场|/三岁以上|", "^2出赛条件^1|- 马匹曾胜出任何一场赛事|- 限制三岁或以上马匹参赛|")]
    public void ARacesConditionsKeepEveryLineEndShortAndInFull(int language, string inCell, string inBox) => Isolated.Run(() =>
    {
        PubF.gLang = language;
        TxtF.Init_Language();
        RaceF.gRaceCondition[1, 1] = "W1/A3+/";
        static string Readable(string text) => text.Replace('\r', '|').Replace('\u001f', '^');

        Assert.Equal(inCell, Readable(RaceListF.getRaceCondition(1, 1, lShort: true)));
        Assert.Equal(inBox, Readable(RaceListF.getRaceCondition(1, 1, lShort: false)));
        RaceF.gRaceCondition[1, 1] = "";
        Assert.Equal("", RaceListF.getRaceCondition(1, 1, lShort: true));
    });

    [Theory]
    [InlineData("3141592653589793238462643383279502884197169399375105820974944592307816406286208998628034825342117067")]
    [InlineData("1111111111222222222233333333334444444444555555555566666666667777777777888888888899999999990000000000")]
    public void AJockeyOfferDrawsAgainWhileASpecialistRepeatsOneBeforeIt(string seed) => Isolated.Run(() =>
    {
        GameClient.Configure(Core.ShippedSettings.Read());
        JockeyF.getJockeyList();
        PubF.gRndSeed = seed;
        // Slot 0 of a pool is not drawn: with five entries and a draw of 0.5, Int(0.5 x 4) + 1 is
        // 3.
        int Pick(List<long> pool) => (int)pool[(int)PubF.Int(PubF.Rnd() * (pool.Count - 1)) + 1];
        var offer = new List<int> { 0, Pick(JockeyF.gJOCGrade23), Pick(JockeyF.gJOCGrade45), Pick(JockeyF.gJOCGrade61) };
        foreach (var pool in new[] { JockeyF.gJOCGrade62, JockeyF.gJOCGrade63, JockeyF.gJOCGrade64 })
        {
            int pick;
            // Skip(3) leaves out slots 0 to 2, so a pick is drawn again only when it repeats slot
            // 3 or later.
            do pick = Pick(pool); while (offer.Skip(3).Contains(pick));
            offer.Add(pick);
        }

        // With the seed put back, the method must make the same draws in the same order; one extra
        // call to Rnd would shift those after it.
        PubF.gRndSeed = seed;
        RaceF.gRAIRacNo = 12;
        Assert.Equal(offer, JockeyF.PrepareRaceWorldJockey());
    });

    [Fact]
    public void AStoredOfferThatNamesNoHiredJockeyIsDrawnAgainInItsSlot() => Isolated.Run(() =>
    {
        GameClient.Configure(Core.ShippedSettings.Read());
        JockeyF.getJockeyList();
        (RaceF.gRAICount, RaceF.gRAIRacNo) = (900, 12);
        (JockeyF.gSelectRacCount[1], JockeyF.gSelectRacNo[1], JockeyF.gSelectJOCID3[1]) = (900, 20, JockeyF.gNoofJockey + 1);
        // The stored third id is one past the number of jockeys, so it has to be replaced.
        SaveDataF.SaveRaceCardJockey();
        (JockeyF.gRaceWorld_RacNo, JockeyF.gRaceWorld_JOCID1) = (12, 5);
        SaveDataF.SaveRaceWorldJockey();

        var season = JockeyF.PrepareRaceCardJockey(900, 20);
        Assert.All(season[1..], id => Assert.NotNull(HiredJockey.Find(id)));
        // The new offer takes over slot 1 under the same race, and the next call reads it back
        // unchanged.
        Assert.Equal((900, 20, season[3]), (JockeyF.gSelectRacCount[1], JockeyF.gSelectRacNo[1], JockeyF.gSelectJOCID3[1]));
        Assert.Equal(season, JockeyF.PrepareRaceCardJockey(900, 20));

        var regional = JockeyF.PrepareRaceWorldJockey();
        Assert.All(regional[1..], id => Assert.NotNull(HiredJockey.Find(id)));
        Assert.Equal(regional, JockeyF.PrepareRaceWorldJockey());
    });

    [Theory]
    [InlineData(RaceType.Season, "R01", false)]
    [InlineData(RaceType.Regional, "W02", true)]
    [InlineData(RaceType.None, "", false)]
    public void AChosenJockeyIsEnteredOnlyForASeasonOrTheRegionalRace(RaceType type, string request, bool closes) => Isolated.Run(() =>
    {
        GameClient.Configure(Core.ShippedSettings.Read());
        JockeyF.getJockeyList();
        (SelectJockeyF.gSelectJockey_RaceType, SelectJockeyF.gCloseSelectJockey) = (type, false);
        (NetProcessF.gConnectType, NetProcessF.gNetProcessStart) = ("", false);

        // The choice is noted for all three race types, but only a request starts the network
        // process, and only the regional one closes the box.
        SelectJockeyF.PrepareRegister(3);
        Assert.Equal(3, RaceListF.gSelectJockeyID);
        Assert.Equal(
            (request, request != "", closes), (NetProcessF.gConnectType, NetProcessF.gNetProcessStart, SelectJockeyF.gCloseSelectJockey));
    });

    [Fact]
    public void TheSeasonClockWritesTheStartsOfTheDaysEarlierSeasons() => Isolated.Run(() =>
    {
        var time = new Microsoft.Extensions.Time.Testing.FakeTimeProvider(new DateTimeOffset(2026, 12, 20, 9, 0, 0, TimeSpan.Zero));
        Clock.Provider = time;
        NetProcessF.gServerDiffSec = 0;

        // The day's 04:00 season ran list 3; this one, from 08:00, and the next run list 1.
        var now = new RaceId(41_228, 1);
        // Entry 1 pairs season 41,227 with list 3, so that season's start times are expected in
        // row 3 of gRaceStartTime.
        RaceF.gRGS_RaceCount.AddRange([0, now.Count - 1]);
        RaceF.gRGS_Group.AddRange([0, 3]);
        RaceF.getCurRaceInfo();
        Assert.Equal(now.Count, RaceF.gRAICount);
        var clock = new SeasonClock(RaceF.CheckGroupFromRacCount);
        Assert.Equal(clock.StartOf(new RaceId(now.Count - 1, 70)), RaceF.gRaceStartTime[3, 70]);
        Assert.Equal(clock.StartOf(new RaceId(now.Count - 1, 1)), RaceF.gRaceStartTime[3, 1]);
    });
}
