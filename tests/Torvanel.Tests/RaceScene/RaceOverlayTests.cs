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
    [InlineData(1, 8)]
    [InlineData(2, 8)]
    [InlineData(1, 20)]
    [InlineData(2, 20)]
    public void MiniMapMarkersStayOnTheMapFromTheOffToThePost(int turn, int runners) => Journey.Play(player =>
    {
        var racecourse = Race(runners);
        RaceCardF.gCur_RaceLeftRightTurn = turn;
        player.ShowScreen(racecourse.Draw_MiniMap);
        var map = player.FindAll("MM_BG")[0];

        // The field strung out behind the leader, up to 40 m for the last, as it is at the off and in a slow run.
        for (var lead = 0; lead < RunV.gRacDistance * 100; lead += 700)
        {
            foreach (var place in Enumerable.Range(1, runners))
                RunV.gRacRunHor[RunV.gRacRunSortHor[place]] = lead - 4000f * (place - 1) / runners;
            player.Frames();
            var markers = Enumerable.Range(1, runners).SelectMany(n => player.FindAll($"MM_No{n}")).Concat(player.FindAll("MM_tag")).ToList();
            Assert.Equal(2 * runners, markers.Count);
            Assert.All(markers, marker => Assert.True(marker.X >= map.X && marker.X + marker.Width <= map.X + map.Width
                && marker.Y >= map.Y && marker.Y + marker.Height <= map.Y + map.Height, $"{marker} off the map at {lead} cm"));
        }

        // Mid-race, where the map has room, the leader stands where the map's scale puts it: 98 m behind the window's front.
        RunV.gRacRunHor[7] = 50000;
        player.Frames();
        var leader = player.FindAll("MM_No7")[0];
        Assert.Equal(turn == 2 ? 1280 - 286 : 286, leader.X, 1f);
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
        player.ShowScreen(() =>
        {
            racecourse.Draw_Button();
            racecourse.Display_RacTime();
        }, () => TouchHandler.Invoke(racecourse, null));

        RunV.gRacRunHor[7] = RunV.gRacLastDistance[4];
        player.Frames();
        player.DoesNotSee("LC_btn_last_400m" + PubF.gLangStr);
        player.TapAt(1170, 36);
        Assert.False(MainF.lLast400);
        Assert.Equal((1170, 36), (PubF.gWaterLeft, PubF.gWaterTop));

        RunV.gRacRunHor[7] = 50000;
        player.Tap("LC_btn_last_400m" + PubF.gLangStr);
        Assert.True(MainF.lLast400);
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
