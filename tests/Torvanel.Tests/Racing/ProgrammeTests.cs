/*
 * Pins the fixed racing data: the season lists in Programme, the costs and courses of their races,
 * and the make-up of HiredJockey.All. The checks compare counts, tallies and race numbers with
 * literal values, so a deliberate change to the data has to be matched here. EntryRules is run
 * against sample horses as well, to show that the lists can actually be raced and not just that
 * they add up.
 */
namespace Torvanel.Tests.Racing;

public class ProgrammeTests
{
    [Theory]
    [InlineData(1, 22, 23, 25, "1:37,43,49 2:34,40,46 3:22,41,57 4:18,26,52 5:3,25,65 6:15,30,50", "3,7,17,24,25,31,52,70")]
    [InlineData(2, 20, 23, 27, "7:37,47,57 8:13,44,64 9:35,67 10:10,27", "10,13,15,27,35,36,42,64,67")]
    [InlineData(3, 20, 23, 27, "7:37,47,57 8:13,44,64 9:35,67 10:10,27", "10,13,15,27,35,36,42,64,67")]
    [InlineData(4, 20, 23, 27, "7:37,47,57 8:13,44,64 9:35,67 10:10,27", "10,13,15,27,35,36,42,64,67")]
    public void EachListFillsASeason(int list, int g3, int g2, int g1, string series, string onceInLifetime)
    {
        var races = Programme.Races(list).ToList();
        var rounds = races.Where(race => race.Series > 0).GroupBy(race => race.Series).OrderBy(group => group.Key).ToList();
        static string Numbers(IEnumerable<ProgrammeRace> some) => string.Join(',', some.Select(race => race.No));

        Assert.Equal(Enumerable.Range(1, 70), races.Select(race => race.No));
        // The gaps of the 70 races must add up to the length of one season, 14,400, with a last
        // gap of 180.
        Assert.Equal((14_400, 180), (races.Sum(race => race.Gap), races[^1].Gap));
        // Ordering by class gives G3, G2, G1; for list 1 that is 22 + 23 + 25 = 70.
        Assert.Equal([g3, g2, g1], races.CountBy(race => race.Class).OrderBy(pair => pair.Key).Select(pair => pair.Value));
        Assert.Equal((1000, 2400), (races.Min(race => race.Distance), races.Max(race => race.Distance)));
        Assert.Equal(list == 1 ? "" : "69,70", Numbers(races.Where(race => race.International)));
        Assert.Equal(onceInLifetime, Numbers(races.Where(race => race.OnceInLifetime)));
        Assert.Equal(series, string.Join(' ', rounds.Select(group => $"{group.Key}:{Numbers(group)}")));

        // Six strong horses, aged two to four and of both sexes. For each series at least one of
        // them must be accepted in every round, or nobody could complete it.
        Entrant[] champions = [.. from years in new[] { 2, 3, 4 } from sex in new[] { "M", "F" } select new Entrant(years, sex, 120, 5, 1)];
        Assert.All(rounds, group => Assert.Contains(champions, horse => group.All(race => EntryRules.Refusal(race, horse) is null)));

        // A beginner with no wins must find a race in each block of ten, so seven blocks are
        // checked.
        var novice = new Entrant(2, "M", 60, 0, 0);
        Assert.All(races.Chunk(10), ten => Assert.Contains(ten, race => EntryRules.Refusal(race, novice) is null));
    }

    [Fact]
    public void EveryRaceHasATrackAndTheCostsOfItsClass()
    {
        Assert.Equal(144, Programme.All.DistinctBy(race => race.Name.English).Count());
        Assert.Equal(144, Programme.All.DistinctBy(race => race.Name.Simplified).Count());
        Assert.All(Programme.All, race =>
        {
            Assert.Contains(race.Distance, Course.Of(race.Venue.Code).Distances);
            Assert.True(race is { MaxRunners: 12 or 14 or 16 or 18 or 20, TurnLevel: >= 0 and <= 4, SlopeLevel: >= 0 and <= 2 });
            // Each condition ends in a slash, so "G1/A3+/" must yield two numbers; a condition the
            // parser did not know would make the counts differ.
            Assert.Equal(race.Conditions.Count(c => c == '/'), EntryRules.ConditionNumbers(race.Conditions).Count());
            // The international arm must come first: those races are G1 too, and their 10 points
            // and fee of 500 would fail the next arm.
            Assert.True(race switch
            {
                { International: true } => race is { Class: RaceClass.G1, ActionPoints: 10, Fee: 500, Conditions: "G1/A3+/" },
                { Class: RaceClass.G1 } => (race.ActionPoints, race.Fee) is (5, 60 or 70 or 80 or 90) or (8, 160) or (12, 240) or (15, 400),
                _ => race is { Fee: 12 or 16 or 20 or 24 } and ({ ActionPoints: 3 } or { ActionPoints: 2, Class: RaceClass.G3 }),
            });
        });
        Assert.Equal(4, Programme.All.Count(race => race.ActionPoints == 2));
        Assert.Equal(3, Programme.All.Count(race => race is { International: false, ActionPoints: > 5 }));
        // Three races are run on a ground other than their venue's usual one, all at venue 8; the
        // next check does the same for country and venue 13.
        Assert.Equal([8, 8, 8], Programme.All.Where(race => race.Ground != race.Venue.Ground).Select(race => race.Venue.Code));
        Assert.Equal([13, 13, 13], Programme.All.Where(race => race.Country != race.Venue.Country).Select(race => race.Venue.Code));
    }

    [Fact]
    public void HiredJockeysKeepTheirMakeUp()
    {
        var all = HiredJockey.All;
        // Renders counts as "keyxcount" in ordinal order, so one string compares a whole
        // distribution; the grade tally adds up to 148.
        string Tally(Func<HiredJockey, string> key) =>
            string.Join(' ', all.CountBy(key).Select(p => $"{p.Key}x{p.Value}").Order(StringComparer.Ordinal));

        Assert.Equal(Enumerable.Range(1, 148), all.Select(jockey => jockey.Id));
        Assert.Equal(
            ("Varo N", new LocalName("AUS", "澳洲", "澳洲"), 5, 30, "0121"),
            (all[2].Name.English, all[2].Nationality, all[2].Grade, all[2].FeePercent, string.Concat(all[2].Fits)));
        Assert.Equal("2:5x20 3:15x47 4:15x1 4:20x27 5:20x4 5:30x30 6:0x19", Tally(jockey => $"{jockey.Grade}:{jockey.FeePercent}"));
        Assert.Equal(
            "AUSx21 AUTx1 BRAx3 CANx2 DEUx1 DOx1 FRAx11 GBRx16 HKGx14 IREx9 ITAx4 JPNx34 MEXx1 NZLx2 USAx13 ZAFx14 ZWx1",
            Tally(jockey => jockey.Nationality.English));
        Assert.Equal([3, 12, 15, 8], Enumerable.Range(1, 4).Select(method => all.Count(j => j.NeedsTicket && j.FitFor(method) == 2)));
        // Names shorter than two characters are dropped and duplicates merged, so 148 is reached
        // only if every jockey has a usable, unique name in that language.
        Assert.All(
            [1, 2, 3], language => Assert.Equal(148, all.Select(j => j.Name.In(language)).Where(n => n.Length >= 2).Distinct().Count()));
    }
}
