namespace Torvanel.Tests.RaceScene;

public class RaceOverlayTests
{
    /// <summary>A live race of eight at 1200 m, with runner 7 in front; the others follow in number order.</summary>
    private static MainF Race(int runners = 8)
    {
        (RunV.gNoofRacingHorse, RunV.gRacDistance, RunV.gRacLand) = (runners, 1200, CourseCode.Rosehill);
        (RunV.gRacStatus, RunV.gRacMode, RunV.gTimeElapsed) = (RaceStatus.Running, RaceMode.Live, 100);
        for (var k = 1; k <= 10; k++) (RunV.gRacFirstDistance[k], RunV.gRacLastDistance[k]) = (k * 10000, 120000 - k * 10000);
        int[] order = [7, .. Enumerable.Range(1, runners).Where(n => n != 7)];
        foreach (var (place, runner) in order.Index())
        {
            (RunV.gRacRunSortHor[place + 1], RunV.gRacRunHor[runner]) = (runner, 50000 - 300 * place);
            (RaceCardF.TexMM_tag[runner], RaceCardF.TexMM_No[runner]) = (Assets.Picture("MM_tag"), Assets.Picture($"MM_No{runner}"));
            (RaceCardF.TexShirtSmall[runner], RaceF.gRAC_HOR_Name[runner]) = (Assets.Picture("MM_tag"), $"Horse {runner}");
        }

        var racecourse = new MainF(new Scene("Racecourse"));
        racecourse.LoadPrivateTexture();
        racecourse.Init_Button();
        return racecourse;
    }

    /// <summary>The racecourse's own handler of releases, which its screen runs in each pass.</summary>
    private static readonly System.Reflection.MethodInfo TouchHandler =
        typeof(MainF).GetMethod("MouseUp", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!;

    private static float[] Lefts(Player player, string picture) => [.. player.FindAll(picture).Select(place => place.X)];

    [Fact]
    public void WinningBetsBlinkInTheStripWhileTheOthersStay() => Journey.Play(player =>
    {
        var racecourse = Race();
        (RaceCardF.gBetConfirmWinCredits[3], RaceCardF.gBetConfirmWinCredits[7]) = (1, 1);
        RaceCardF.gBetConfirmPQCredits[2, 5] = 1;
        player.ShowScreen(racecourse.Draw_BetInfo);

        List<bool> leaderShown = [];
        for (var frame = 0; frame < 20; frame++)
        {
            Assert.Equal([41], Lefts(player, "MM_No3"));
            leaderShown.Add(Lefts(player, "MM_No7") is [73]);
            player.Frames();
        }

        var changes = Enumerable.Range(1, 19).Where(frame => leaderShown[frame] != leaderShown[frame - 1]).ToList();
        Assert.All(changes.Zip(changes.Skip(1)), pair => Assert.Equal(5, pair.Second - pair.First));
        Assert.Equal(10, leaderShown.Count(shown => shown));
        Assert.Equal([5], Lefts(player, "RB_bet_tag_W"));

        // Runners 2 and 5 holding two of the first three places make their pair blink too.
        (RunV.gRacRunSortHor[2], RunV.gRacRunSortHor[3]) = (5, 2);
        var pairShown = Enumerable.Range(0, 10).Select(_ =>
        {
            player.Frames();
            return player.CanSee("MM_No5");
        }).ToList();
        Assert.Contains(true, pairShown);
        Assert.Contains(false, pairShown);
    });

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(1, 50000)]
    [InlineData(2, 50000)]
    [InlineData(1, 119500)]
    public void MiniMapMarkersStandWhereTheMapsScalePutsThemAndGapsSpreadWider(int turn, float lead) => Journey.Play(player =>
    {
        var racecourse = Race();
        RaceCardF.gCur_RaceLeftRightTurn = turn;
        foreach (var place in Enumerable.Range(1, 8)) RunV.gRacRunHor[RunV.gRacRunSortHor[place]] = lead - 1500 * (place - 1);
        player.ShowScreen(racecourse.Draw_MiniMap);

        // One pixel stands for 10 cm, the leader's gaps are drawn 2.2 times wider, and nothing holds a marker on the map:
        // those the spread carries past its end are out of sight.
        var width = Assets.Picture("MM_tag").Width;
        var start = lead < 9800 ? 0 : lead < 118000 ? lead - 9800 : 121000 - 12800;
        float Across(float distance) => Math.Min(1280 - width - 4 - MathF.Floor(2 * (distance - start) / 20), 1280 - width - 4);
        var leader = Across(lead);
        foreach (var runner in Enumerable.Range(1, 8))
        {
            var spread = leader + (Across(RunV.gRacRunHor[runner]) - leader) * 2.2f;
            var x = turn == 2 ? 1280 - (int)(spread + 22) : (int)(spread + 22);
            var onScreen = spread > 0 && x > -Assets.Picture($"MM_No{runner}").Width && x < 1280;
            if (lead > 0) Assert.Equal(onScreen ? [x] : [], Lefts(player, $"MM_No{runner}"));
            else
            {
                // At the off the map holds the whole field abreast at its end: three rows hold three of the eight, and the others
                // stand a number's width or two towards the finish, never past the end.
                var crowding = turn == 2 ? 56 : -56;
                Assert.InRange(Lefts(player, $"MM_No{runner}").Single(), Math.Min(x, x + crowding), Math.Max(x, x + crowding));
            }
        }
    });

    // Three abreast take the strip's three rows, and the flames of a runner on fire never cover a number.
    [Fact]
    public void NumbersOfRunnersSideBySideOnTheMiniMapStandApartWhileALoneRunnerKeepsTheRowOfItsLane() => Journey.Play(player =>
    {
        var racecourse = Race();
        int[] pack = [1, 2, 3];
        foreach (var runner in pack) (RunV.gRacRunHor[runner], RunV.gRacRunVer[runner]) = (49000, 100 + 20 * runner);
        RunV.gRacRunWind[pack[^1]] = 3;
        (RunV.gRacRunHor[8], RunV.gRacRunVer[8]) = (47000, 320);
        player.ShowScreen(racecourse.Draw_MiniMap);

        var seen = player.InView.ToList();
        var lastFlame = seen.FindLastIndex(sight => sight.What.StartsWith("MM_OnFire", StringComparison.Ordinal));
        Assert.True(lastFlame >= 0, "no flames drawn");
        Assert.All(pack, runner =>
            Assert.True(seen.FindIndex(sight => sight.What == $"MM_No{runner}") > lastFlame, $"flames over {runner}"));
        var numbers = pack.Select(runner => player.FindAll($"MM_No{runner}").Single()).ToList();
        // The number pictures have a pixel of margin, so that one row below another leaves their digits clear.
        foreach (var (a, b) in numbers.SelectMany((a, i) => numbers.Skip(i + 1).Select(b => (a, b))))
        {
            Assert.False(Math.Abs(a.X - b.X) < a.Width && Math.Abs(a.Y - b.Y) < a.Height - 1, $"{a} lies on {b}");
        }
        Assert.All(numbers, number => Assert.InRange(number.Y, -1, 100 - number.Height));
        Assert.Equal(320 * 0.0625f + 9 - 2 - 1, player.FindAll("MM_No8").Single().Y);
    });

    public enum Moment { TheOff, TheBreak, MidMap }

    public static TheoryData<int, Moment, int> Packs()
    {
        var packs = new TheoryData<int, Moment, int>();
        foreach (var abreast in new[] { 2, 3, 4, 5, 6, 14 })
        {
            foreach (var moment in Enum.GetValues<Moment>())
            {
                foreach (var turn in new[] { 1, 2 }) packs.Add(abreast, moment, turn);
            }
        }
        return packs;
    }

    // At the off the whole field stands abreast where the map holds it at its end; as the leader breaks from it a metre later, the
    // spread carries the rest past the end, in sight on a course run the other way round; mid-map a pack runs abreast with one
    // runner alone 30 m behind it.
    [Theory]
    [MemberData(nameof(Packs))]
    public void NumbersOfRunnersAbreastOnTheMiniMapStandClearOfOneAnotherOnTheStripAndNearTheirPlaces(int abreast,
        Moment moment, int turn) =>
        Journey.Play(player =>
        {
            var field = moment == Moment.TheOff ? abreast : abreast + 1;
            var racecourse = Race(runners: field);
            RaceCardF.gCur_RaceLeftRightTurn = turn;
            var (pack, ahead) = moment switch { Moment.TheOff => (0, 0), Moment.TheBreak => (0, 100), _ => (50000, 50000) };
            for (var runner = 1; runner <= field; runner++)
            {
                RunV.gRacRunSortHor[runner] = runner;
                (RunV.gRacRunHor[runner], RunV.gRacRunVer[runner]) = (runner == 1 ? ahead : pack, 40 * runner);
            }
            if (moment == Moment.MidMap) (RunV.gRacRunHor[field], RunV.gRacRunVer[field]) = (47000, 320);
            else if (moment == Moment.TheBreak) RunV.gRacRunVer[1] = 320;
            player.ShowScreen(racecourse.Draw_MiniMap);

            var seen = Enumerable.Range(1, field).Select(runner => (Runner: runner, Number: player.FindAll($"MM_No{runner}"))).ToList();
            var numbers = seen.SelectMany(one => one.Number).ToList();
            // The number pictures have a pixel of margin, so that one row below another leaves their digits clear.
            foreach (var (a, b) in numbers.SelectMany((a, i) => numbers.Skip(i + 1).Select(b => (a, b))))
            {
                Assert.False(a.X < b.Right && b.X < a.Right && a.Y < b.Bottom - 1 && b.Y < a.Bottom - 1, $"{a} lies on {b}");
            }

            // Where the map's scale puts each number, as the map runs with the finish on the left; a tag is held at 1244 at most.
            var (start, width) = (ahead < 9800 ? 0 : ahead - 9800, Assets.Picture("MM_No1").Width);
            float Across(float distance) => Math.Min(1244 - MathF.Floor(2 * (distance - start) / 20), 1244);
            int Scale(int runner) => (int)(Across(ahead) + (Across(RunV.gRacRunHor[runner]) - Across(ahead)) * 2.2f + 22);
            // Three rows take three abreast; each further three move the back of the pack along the map by one number's width,
            // behind it where there is room and towards the finish at the map's end, never further out than the end. As the leader
            // breaks, its marker, not quite a width ahead of the rest, takes them a width more.
            var reach = width * (moment == Moment.TheBreak ? (abreast + 3) / 3 : (abreast + 2) / 3 - 1);
            foreach (var (runner, number) in seen.Where(one => one.Number.Count > 0).Select(one => (one.Runner, one.Number.Single())))
            {
                var (x, scale) = (turn == 2 ? 1280 - number.X : number.X, Scale(runner));
                if (moment == Moment.MidMap) Assert.InRange(x, scale, scale + reach);
                else Assert.InRange(x, Math.Max(22, scale - reach), Math.Max(scale, 1266));
                Assert.InRange(number.Y, -1, 100 - number.Height);
            }
            if (moment == Moment.TheBreak) return;
            Assert.Equal(field, numbers.Count);
            if (moment == Moment.TheOff) return;
            var alone = seen[^1].Number.Single();
            Assert.Equal((turn == 2 ? 1280 - Scale(field) : Scale(field), 320 * 0.0625f + 9 - 2 - 1), (alone.X, alone.Y));
        });

    [Fact]
    public void SectionalTimesStandTwentyTwoApartUnderTheClock() => Journey.Play(player =>
    {
        var racecourse = Race();
        RunV.gRacDistance = 2400;
        for (var k = 1; k <= 6; k++) (RunV.gRacTime[k], RunV.gRacTimeStr[k]) = (1000 * k, $"0:{10 + k}.00");
        player.ShowScreen(racecourse.Display_RacTime);
        var tops = Enumerable.Range(1, 6)
            .Select(k => player.InView.Where(seen => seen.What == RunV.gRacTimeStr[k]).Min(seen => seen.Place.Y)).ToList();
        Assert.All(tops.Zip(tops.Skip(1)), pair => Assert.Equal(22, pair.Second - pair.First, 0.5f));
    });

    [Fact]
    public void TheRunningOrderShowsTenPlacesAndCutsEnglishNames() => Journey.Play(player =>
    {
        var racecourse = Race(runners: 14);
        (RaceF.gRAC_HOR_Name[7], RaceF.gRAC_HOR_Name[1]) = ("Thunderstruck", "龍騰四海風雲");
        player.ShowScreen(racecourse.Draw_BottomNo);
        player.Sees("Thunderst");
        player.Sees("龍騰四海風雲");
        Assert.Equal(10, player.FindAll("MM_tag").Count);
        player.DoesNotSee("Horse 13");
    });

    [Fact]
    public void TheButtonJumpsToTheLastFourHundredOnlyBeforeThemAndSkipsTheReplayOnce() => Journey.Play(player =>
    {
        var racecourse = Race();
        List<bool> taken = [];
        player.ShowScreen(() =>
        {
            racecourse.Draw_Button();
            racecourse.Display_RacTime();
        }, () =>
        {
            TouchHandler.Invoke(racecourse, null);
            if (ControlF.gMouseUpPos != ControlF.Nowhere) taken.Add(racecourse.isPress);
        });

        RunV.gRacRunHor[7] = RunV.gRacLastDistance[4];
        player.Frames();
        player.DoesNotSee("LC_btn_last_400m" + PubF.gLangStr);
        player.TapAt(1170, 36);
        Assert.False(racecourse.lLast400);
        Assert.Equal((1170, 36), (PubF.gWaterLeft, PubF.gWaterTop));
        Assert.Equal([true], taken);

        RunV.gRacRunHor[7] = 50000;
        player.Tap("LC_btn_last_400m" + PubF.gLangStr);
        Assert.True(racecourse.lLast400);
        player.DoesNotSee("LC_btn_last_400m" + PubF.gLangStr);

        RunV.gRacMode = RaceMode.Replay;
        Stage.Register("RaceResult", () => new Result());
        player.Tap("LC_btn_skip" + PubF.gLangStr);
        racecourse.Draw_Photo();
        Assert.Equal(["RaceResult"], LoadingBoxF.gLoadingSceneArr.Where(scene => scene == "RaceResult"));
        Assert.Equal("", PubF.gRndSeed);
    });

    /// <summary>Where the skip leads, without the race's result to show.</summary>
    private sealed class Result : ScreenBase
    {
        protected override void Draw_Main()
        {
        }
    }
}
