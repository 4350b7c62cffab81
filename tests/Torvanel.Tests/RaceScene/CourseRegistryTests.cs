/*
 * Checks that the tables and parsers behind the courses agree with one another. The first test
 * compares venues, course rows, scene builders, camera scripts and sceneries in both directions;
 * the second reads the raw cells of courses.tsv before it looks at the loaded courses. Both gather
 * faults in a list, so that one failing run names them all. The last two feed short texts to
 * DistanceSet and CourseMarker, whose notation they pin down.
 */
using Torvanel.Art;

namespace Torvanel.Tests.RaceScene;

public class CourseRegistryTests
{
    [Fact]
    public void EveryCourseCodeHasItsRowItsSceneAndItsCameraScript()
    {
        var builders = RacecourseArt.Builders.Select(builder => builder.Scene).ToList();
        List<string> faults = [];
        foreach (var venue in Venue.All)
        {
            // The code is compared as well, so a lookup that answers with another course's row
            // still counts as a fault. Without a row there is no scene to check, hence the
            // continue.
            if (Course.Find(venue.Code) is not { } course || course.Code != venue.Code)
            {
                faults.Add($"code {venue.Code} has no row in the course table");
                continue;
            }

            var scene = course.Layout.Scene;
            if (!builders.Contains(scene)) faults.Add($"code {venue.Code}: no scene builder for {scene}");
            if (!MainF.CameraScripts.ContainsKey(scene)) faults.Add($"code {venue.Code}: no camera script for {scene}");
            if (course.Looks.GateTilt is not (0 or 270) || course.Looks.GateTurn is not (0 or 180))
            {
                faults.Add($"code {venue.Code}: the gate is neither upright, laid down nor turned round");
            }
        }

        // Now the other way round: whatever is built or scripted must belong to some course.
        // Courses may share a scene, so a set is enough.
        var used = Course.All.Select(course => course.Layout.Scene).ToHashSet();
        faults.AddRange(builders.Where(scene => !used.Contains(scene)).Select(scene => $"a builder for {scene}, which no course uses"));
        // The checks above would pass a scene listed twice, so repeats are counted here.
        faults.AddRange(builders.GroupBy(scene => scene).Where(group => group.Count() > 1).Select(group => $"{group.Key} built twice"));
        faults.AddRange(MainF.CameraScripts.Keys.Where(scene => !used.Contains(scene)).Select(scene => $"a camera script for {scene}"));
        faults.AddRange(MainF.Sceneries.Keys.Where(key => !used.Contains(key.Scene)).Select(key => $"scenery for {key.Scene}"));
        Assert.Empty(faults);
        // Each venue has its row by now, so equal counts rule out a row that no venue names, as
        // long as the venues' codes differ.
        Assert.Equal(Venue.All.Count, Course.All.Count);
    }

    [Fact]
    public void EveryCourseRowFillsEveryColumnAndNamesOnlyPartsOfItsCourse()
    {
        List<string> faults = [];
        foreach (var row in DataTable.NamedRows(typeof(Course).Assembly, "courses.tsv"))
        {
            var (empty, beyond) = row.Unfilled;
            faults.AddRange(empty.Select(column => $"code {row["code"]} leaves {column} empty"));
            if (beyond) faults.Add($"code {row["code"]} has cells beyond the header");
        }

        // Checked before the table is loaded, which would fail on the first cell that is missing.
        Assert.Empty(faults);
        foreach (var course in Course.All)
        {
            var looks = course.Looks;
            // Both ends must match: with parts 3-4 and 4-5, a column that names 3-5 is a fault.
            var parts = course.Parts.Select(part => (part.From, part.To)).ToHashSet();
            faults.AddRange(looks.DriftRail.Concat(looks.StraightCourse).Where(part => !parts.Contains(part))
                .Select(part => $"code {course.Code} names a part {part.From}-{part.To}, which it does not have"));
            // This goes one way only: a drift without a drift rail is allowed.
            if (looks.DriftRail.Count > 0 && looks.LaneDrift is null) faults.Add($"code {course.Code}: a drift rail, but no drift");
        }

        Assert.Empty(faults);
    }

    /// <summary>
    /// A star holds every distance and a lone dash none. Ranges include both ends, a dash with
    /// nothing after it leaves the range open upwards, and spaces join sets: "0-999 1001-" leaves
    /// out just 1000.
    /// </summary>
    [Theory]
    [InlineData("*", new[] { 0, 1000, 3000 }, new int[0])]
    [InlineData("-", new int[0], new[] { 0, 1000 })]
    [InlineData("1000 1200", new[] { 1000, 1200 }, new[] { 1100, 1400 })]
    [InlineData("1201-", new[] { 1201, 2400 }, new[] { 1200, 1000 })]
    [InlineData("2001-2500", new[] { 2001, 2500 }, new[] { 2000, 2501 })]
    [InlineData("0-999 1001-", new[] { 999, 1001, 2400 }, new[] { 1000 })]
    public void DistanceSetsHoldWhatTheTableWrites(string text, int[] inside, int[] outside)
    {
        var set = DistanceSet.Parse(text);
        Assert.All(inside, distance => Assert.True(set.Contains(distance), $"{distance} should be in \"{text}\""));
        Assert.All(outside, distance => Assert.False(set.Contains(distance), $"{distance} should not be in \"{text}\""));
    }

    /// <summary>
    /// Names are looked up through Read and then subtracted: r4-p6 is 400000 - 6000 = 394000. A
    /// bracket is taken away whole, so r3-(p5+p4+p3) is 300000 - 12000 = 288000.
    /// </summary>
    [Theory]
    [InlineData("post-45000", 155000f)]
    [InlineData("post-46999.99", 153000.01f)]
    [InlineData("r4-p6", 394000f)]
    [InlineData("r3-(p5+p4+p3)", 288000f)]
    [InlineData("last4-5000", 155000f)]
    [InlineData("lap14", 14f)]
    [InlineData("54820.8", 54820.8f)]
    [InlineData("grasshalf", 45242.703f)]
    public void CourseMarkersReadTheirNamesAndTakeAwayEachGroup(string text, float expected)
    {
        // Each name has its own scale, so a mixed-up name or index shows in the result. Names
        // without an arm, such as lap, give back their index.
        static float Read(string name, int index) => name switch
        {
            "post" => 200000,
            "r" => index * 100000,
            "last" => 200000 - (index * 10000),
            "p" => index * 1000,
            "grasshalf" => 45242.703f,
            _ => index,
        };
        // Floats near 153000 lie about 0.016 apart, so 153000.01 cannot be held exactly; the
        // tolerance covers one such step.
        Assert.Equal(expected, CourseMarker.Parse(text).Value(Read), 0.02f);
    }
}
