/*
 * Follows a race from the server's card to the values each runner starts with. The card's arrays
 * are filled first, StartSinglePlayRun copies them into RunV, and after the course is laid out
 * CalHorseRunningValue draws each runner's start from the seed.
 */
namespace Torvanel.Tests.RaceSim;

public class RaceSetUpTests
{
    [Fact]
    public void TheCardSetsTheRaceUpAndTheSeedDrawsEachRunnersStart() => Isolated.Run(() =>
    {
        (PubF.gUserID, RunV.gNoofRacingHorse, RaceF.gRaceWeather) = (555, 3, 2);
        (RaceF.gRAC_USR_ID[1], RaceF.gRAC_USR_ID[2], RaceF.gRAC_USR_ID[3]) = (555, 7, 555);
        (RaceF.gRAC_HOR_TopSpeed[1], RaceF.gRAC_HOR_TopSpeed[2], RaceF.gRAC_HOR_TopSpeed[3]) = ("812.9", "fast", "2000");
        (RaceF.gRAC_HOR_RunningMethod[1], RaceF.gRAC_HOR_RunningMethod[2]) = ("3 late", "");
        (RaceF.gRAC_HOR_Starting[1], RaceF.gRAC_HOR_Starting[2], RaceF.gRAC_HOR_Starting[3]) = (80, 79, 0);
        for (var n = 1; n <= 3; n++) (RaceF.gRAC_HOR_MaxSpeed[n], RaceF.gRAC_DrawNo[n]) = (1000, n);
        MainF.StartSinglePlayRun(1, 7, 2500, CourseCode.TokyoTurf, 0);

        // Runners 1 and 3 both belong to user 555, and the later one becomes the controlled horse.
        Assert.Equal((3, 179000L, 2), (RunV.gRacUserControlHorse, RunV.gRacLastTime, RunV.gRacWeather));
        // Text that is not a whole number is cut rather than refused: 812.9 gives 812 and a word
        // gives 0.
        Assert.Equal([812, 0, 2000], RunV.gRacRunTopPower[1..4]);
        Assert.Equal([3, 0], RunV.gRacHORRunningMethod[1..3]);
        Assert.All(RunV.gRacHORMaxPower[1..4], pool => Assert.Equal(275000, pool));
        Assert.Equal((93000L, 170000f), (RunF.getRacLastTime(1500, 1), RunF.getDefaultMaxPower(1500.7f)));

        CourseModelTests.LayOut(CourseCode.TokyoTurf, 2500);
        RunF.InitRunVariable();
        PubF.gRndSeed = "999" + new string('0', 97);
        // The runners draw from one seed in turn, so the order of this loop decides who gets which
        // digits.
        for (var n = 1; n <= 3; n++) RunF.CalHorseRunningValue(n);

        // Two draws a runner: 0.999 and 0.99 for the first, 0.9 and 0.001 for the second, then 0.001 for the third.
        Assert.Equal([79, 92, 80], RunV.gRacRunGateDelate[1..4]);
        // The 4950 matches the first runner's second draw: 0.99 of 5000.
        Assert.Equal(RunV.gRacControlLFStart + 4950, RunV.gRacHorRunningMethodLeftMove[1]);
        Assert.Equal((700f, 1000, 30f), (RunV.gRacRunCurSpeed[1], RunV.gRacRunCurMaxSpeed[1], RunV.gRacUserActionClickFlag[1]));
    });
}
