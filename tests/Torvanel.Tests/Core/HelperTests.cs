/*
 * Pins the exact results of the game's shared helpers: text, random digits, rounding and sorting,
 * dates, the calendar, stamina, item bonuses, camera moves and name rules. Helpers that read or
 * write static state, such as the seed, the language, the clock or the item totals, are tested
 * inside Isolated.Run, while the pure ones are called directly. Many expected values are edge
 * cases that callers can meet, so a change to one of them changes what callers get.
 */
using Microsoft.Extensions.Time.Testing;

namespace Torvanel.Tests.Core;

public class HelperTests
{
    [Fact]
    public void TextHelpersCountFromOneAndForgiveEverything() => Isolated.Run(() =>
    {
        // Positions count from 1. A missing text, a null text and an empty search text all give
        // -1.
        Assert.Equal([2, -1, -1, -1], [PubF.inStr("abc", "b"), PubF.inStr("abc", "d"), PubF.inStr(null, "a"), PubF.inStr("abc", "")]);
        Assert.Equal(2, PubF.inStr("a" + PubF.gSep, PubF.gSep));
        // A length past the end is cut to what is there, and a start of 0 or past the end gives an
        // empty text.
        Assert.Equal(["c", "", ""], [PubF.Mid("abc", 3, 5), PubF.Mid("abc", 4, 1), PubF.Mid("abc", 0, 1)]);
        Assert.Equal(["abc", ""], [PubF.Left("abc", 5), PubF.Left("abc", -1)]);
        Assert.Equal(["bc", "abc", ""], [PubF.Right("abc", 2), PubF.Right("abc", 9), PubF.Right("abc", 0)]);
        // The whole text must be a number apart from surrounding spaces, so "12a" gives 0 and not
        // 12.
        Assert.Equal([0, 7, -3.5, 0], [PubF.Val("12a"), PubF.Val(" 7 "), PubF.Val("-3.5"), PubF.Val("NaN")]);
        // Lower-case digits are not read and give 0. A single digit fills both places: "5" is 5 *
        // 16 + 5 = 85.
        Assert.Equal((0, 85, "0A", "00"), (PubF.gHexToInt("a0"), PubF.gHexToInt("5"), PubF.gIntToHex(10), PubF.gIntToHex(256)));
        // A name over the limit is split after a space where it has one, and the space stays with
        // the first part. Without a space it is cut at the limit itself.
        Assert.Equal(["Royal ", "Thunderer"], PubF.AdjuctEngName("Royal Thunderer", 10));
        Assert.Equal(["Thunde", "rer"], PubF.AdjuctEngName("Thunderer", 6));
    });

    [Fact]
    public void ASeedOfAHundredDigitsReplacesTheRandomStream() => Isolated.Run(() =>
    {
        // 5 + 94 digits make 99, one too few, so the draw leaves the seed untouched.
        PubF.gRndSeed = "12345" + new string('0', 94);
        PubF.Rnd();
        Assert.StartsWith("12345", PubF.gRndSeed, StringComparison.Ordinal);

        PubF.gRndSeed += "0";
        // Each draw reads three digits and moves on by one: 123, 234, 345, 450, 500. Three zeros
        // give 0.001, not 0.
        Assert.Equal([0.123f, 0.234f, 0.345f, 0.45f, 0.5f, 0.001f], Enumerable.Range(0, 6).Select(_ => PubF.Rnd()));

        // With every draw alike, the new transaction number must still differ from the current
        // one.
        PubF.gRndSeed = new string('0', 100);
        NetProcessF.gTranNo = 1;
        NetProcessF.getNewTranNo();
        Assert.NotEqual(1, NetProcessF.gTranNo);
    });

    [Fact]
    public void RoundingIsToEvenAndSortingIsStable() => Isolated.Run(() =>
    {
        // Halves go to the even neighbour, so 2.5 falls to 2 while 3.5 rises to 4.
        Assert.Equal([2, 4, -4, 1.2f], [PubF.Round(2.5f, 0), PubF.Round(3.5f, 0), PubF.Round(-3.5f, 0), PubF.Round(1.25f, 1)]);
        Assert.Equal(float.NaN, PubF.Round(1, 6));
        // The result lists indexes, not values, and element 0 is only a placeholder: the 9 is not
        // sorted. The values 1, 3, 5, 5 stand at 4, 2, 1, 3, and the two fives keep their order.
        Assert.Equal([0, 4, 2, 1, 3], PubF.SortArray_Int([9, 5, 3, 5, 1], PubF.SortAscending));
        Assert.Equal([0, 1, 3, 2, 4], PubF.SortArray_Int([9, 5, 3, 5, 1], PubF.SortDescending));
        // Case does not decide the order: "ash" comes before "Bay", which a comparison by
        // character code would reverse.
        Assert.Equal([0, 2, 1], PubF.SortArray_String(["", "Bay", "ash"], PubF.SortAscending));
        // A value that is not a number comes before nothing and takes the first free place, in both directions.
        Assert.Equal([0, 2, 1, 3], PubF.SortArray_Float([0, 5, float.NaN, 3], PubF.SortAscending));
        Assert.Equal([0, 1, 2, 3], PubF.SortArray_Float([0, 5, float.NaN, 3], PubF.SortDescending));
        Assert.Empty(PubF.SortArray_Long([], PubF.SortAscending));
    });

    [Fact]
    public void CountdownsFollowTheRightClock() => Isolated.Run(() =>
    {
        Clock.Provider = new FakeTimeProvider(new DateTimeOffset(2024, 1, 5, 7, 8, 9, TimeSpan.Zero));
        PubF.gLang = Languages.English;
        TxtF.Init_Language();
        // The client's clock reads 07:08:09, so the server's reads 08:08:09.
        NetProcessF.gServerDiffSec = 3600;

        // Month 00 is no date, and the client's current time is returned in its place.
        Assert.Equal("2024/01/05 07:08:09", PubF.DateToStr(PubF.StrToDate("2024/00/01 00:00:00")));
        Assert.Equal("2024/01/05 07:00:00", PubF.ServerToClientDate("2024/01/05 08:00:00"));
        // Measured from the server's 08:08:09, this moment is 59 seconds old. The next one is 60
        // seconds old and is shown as a minute.
        Assert.Equal("59" + TxtF.Mail_Sec, PubF.TimeToRemindTime("2024/01/05 08:07:10"));
        Assert.Equal("1" + TxtF.Mail_Min, PubF.TimeToRemindTime("2024/01/05 08:07:09"));
        // This one counts from the client's 07:08:09, which gives a day and 01:01:01; from the
        // server's clock the hour would be missing.
        Assert.Equal($"1{TxtF.Pub_Day} 01:01:01", PubF.TimeStrFromSec("2024/01/06 08:09:10"));
        // Negative counts show as zero, hours appear only when needed, and 360,000 seconds, which
        // are 100 hours, show 00 in the two places for hours.
        Assert.Equal(["00:00", "59:59", "01:02:05", "00:00:00"], new long[] { -5, 3599, 3725, 360000 }.Select(PubF.getRemindTime));
        // The parts are minutes, seconds and hundredths, counted in milliseconds: 60,000 + 10,000
        // + 200.
        Assert.Equal(70200, PubF.TimeToNumber("01:10:20.0"));

        // A reply's wild count of minutes is cut to what a date can hold.
        Assert.Equal(
            ["", "2024/01/05 06:08:09", "2092"], [PubF.TimeAddMin(0), PubF.TimeAddMin(-60), PubF.Left(PubF.TimeAddMin(long.MaxValue), 4)]);
    });

    [Fact]
    public void TheCalendarAndAHorsesLifeTurnOnTheRightWeeks()
    {
        // Weeks count from 1, with 4 to a month and 48 to a year. Week 0 falls in year 1 but in
        // month 12.
        Assert.Equal([1, 1, 2], new float[] { 0, 48, 49 }.Select(GameCalendar.Year));
        Assert.Equal([12, 1, 1, 2, 12], new float[] { 0, 1, 4, 5, 48 }.Select(GameCalendar.Month));
        // With this growth code, weeks 120 and 160 still belong to the earlier stage, and the next
        // one starts a week later.
        Assert.Equal([1, 2, 2, 3], new long[] { 120, 121, 160, 161 }.Select(age => HorseGrowth.Stage("20610", age)));
    }

    /// <summary>
    /// The first race is the one at which the points are full again, the second the current one. A
    /// count holds 70 races, so (101, 2) lies 70 + 2 - 69 = 3 races ahead and leaves 10 - 3 = 7
    /// points. Fifteen races ahead stops at 0, and a race already past gives the full 10.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 10)]
    [InlineData(100, 69, 10)]
    [InlineData(101, 2, 7)]
    [InlineData(101, 14, 0)]
    [InlineData(99, 1, 10)]
    public void OneActionPointReturnsWithEachRace(long fullCount, int fullRaceNo, long points) =>
        Assert.Equal(points, Stamina.Current(10, new RaceId(fullCount, fullRaceNo), new RaceId(100, 69)));

    [Fact]
    public void BonusesAddUpButTheLastPriceStands() => Isolated.Run(() =>
    {
        PubF.getItemValue(2, -1, 2, -1, -1, -1, -1, -1, -1, -1, -1, 1);
        Assert.Equal((2, -2, 2, -1), (PubF.gItemAddGreen, PubF.gItemAddRain, PubF.gItemAddControl, PubF.gItemAddHeart));
        Assert.Equal((2, 50L), (PubF.gItemAddCoin, PubF.gItemAddCredits));

        // The prices are replaced and not added to, so the 2 and 50 from the call before are gone.
        PubF.getItemPrize(1, 0);
        Assert.Equal((0, 0L), (PubF.gItemAddCoin, PubF.gItemAddCredits));
    });

    [Fact]
    public void ChangesAreAnnouncedOnlyAcrossABand() => Isolated.Run(() =>
    {
        // These pairs step over a band's edge by a single point. The pairs below move much
        // further, yet stay inside one band.
        Assert.True(PubF.isAbilityChange(5, 6) && PubF.isAbilityChange(95, 96) && PubF.isFitChange(89, 90) && PubF.isFitChange(59, 60));
        Assert.False(PubF.isAbilityChange(96, 120) || PubF.isAbilityChange(-3, 5) || PubF.isFitChange(60, 69) || PubF.isFitChange(0, 59));
    });

    [Fact]
    public void ThePlatformSetUpSignsInAsAPhoneWithASkinPerLanguage() => Isolated.Run(() =>
    {
        PubF.PlatformSetup();

        Assert.Equal(
            ("Android", 2, true, 1, 2), (PubF.gDevice, PubF.gDeviceType, PubF.gDevicePhone, PubF.gDisplayLevel, Device.QualityLevel));
        // The skins are indexed by language number from 1, so place 0 stays null.
        Assert.Equal([null, "ChiSkin", "EngSkin", "ChiSkin", "EngSkin"], PubF.MainSkin.Select(skin => skin?.Name));
    });

    [Fact]
    public void TheCameraHelpersStopShortOfTheirMark()
    {
        // The point short of the second one, or beyond the first when the distance is longer than the line.
        Vector3 first = new(0, 0, 0), second = new(0, 0, 100);
        Assert.Equal(
            [new(0, 0, 80), second, first, new(0, 0, -20)],
            new[] { 20L, 0, 100, 120 }.Select(distance => PubF.MovePointBetweenVector(first, second, distance)));

        // A slide from (0, 0) to (100, 0) over a second: half progress on the way, then up to 1 in the 300 ms after.
        (Vector3 Current, float Elapsed, Vector3 Next)[] steps =
        [
            (new(0, 0, 0), 250, new(25, 0, 0.5f)),
            (new(25, 0, 0.5f), 1000, new(100, 0, 1)),
            (new(100, 0, 0.5f), 60, new(100, 0, 0.6f)),
            (new(100, 0, 1), 60, new(100, 0, 1)),
        ];
        // In the third step, 60 of the 300 ms are a fifth of the remaining half, so progress goes
        // from 0.5 to 0.6.
        foreach (var (current, elapsed, next) in steps)
        {
            var moved = PubF.VectorMove(new(0, 0), new(100, 0), current, 1000, elapsed);
            Assert.True(Vector3.Distance(next, moved) < 1e-5f, $"from {current} after {elapsed} ms: {moved}, not {next}");
        }

        // Backwards, the slide stops at the end too, and an axis that does not move stays where it starts.
        Assert.Equal(new Vector3(0, 50, 1), PubF.VectorMove(new(100, 50), new(0, 50), new(40, 7, 0), 1000, 700));
    }

    /// <summary>
    /// The shortest name depends on the language: English refuses three letters and takes four,
    /// while Chinese takes two. Five Chinese characters pass for a player but not for a horse, and
    /// six pass for neither.
    /// </summary>
    [Theory]
    [InlineData(Languages.English, "Ann", false, false)]
    [InlineData(Languages.English, "Anna", true, true)]
    [InlineData(Languages.English, "Twenty-one characters", false, false)]
    [InlineData(Languages.English, "金色快車", false, false)]
    [InlineData(Languages.TraditionalChinese, "Al", true, true)]
    [InlineData(Languages.TraditionalChinese, "金色快車王", true, false)]
    [InlineData(Languages.SimplifiedChinese, "金色快车之王", false, false)]
    [InlineData(Languages.SimplifiedChinese, @"back\slash", false, false)]
    [InlineData(Languages.SimplifiedChinese, "", false, false)]
    public void NamesFollowTheLanguage(int language, string name, bool forPlayer, bool forHorse) =>
        Assert.Equal((forPlayer, forHorse), (NameRules.IsValidUserName(name, language), NameRules.IsValidHorseName(name, language)));
}
