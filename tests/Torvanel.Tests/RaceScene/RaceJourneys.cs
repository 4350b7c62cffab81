/*
 * Plays one race from the card to its result as a player would, through the gate, the finish and
 * the replay. Player.Until runs the game on until a condition holds, and the static race fields
 * are read in between. The stages depend on one another, so their order cannot be changed.
 */
namespace Torvanel.Tests.RaceScene;

public class RaceJourneys
{
    private static readonly string[] Fidgets = ["RidStandB", "RidStandC", "RidStandD", "RidStandE"];

    [Fact]
    public void FromTheCardTheRaceRunsToThePostAndThroughItsReplayToTheResult() => Journey.Play(player =>
    {
        player.SignIn();
        player.StartRaceFromCard(player.FindRaceAt(CourseCode.ShaTinTurf, 1400, 1600, 1800, 2000));
        var racecourse = (MainF)Stage.Screen!;
        var field = RunV.gNoofRacingHorse;
        // Horses beyond the field stay in the scene but must be parked below the ground.
        Assert.All(Enumerable.Range(field + 1, RunV.gMaxRacingHorse - field), n =>
            Assert.True(Stage.Scene.Get($"RaceHorse{n}").Position.Y < -10));

        // The condition is used to sample each frame of the wait, since a fidget may be over by
        // the time the gate opens.
        var fidgeted = false;
        player.Until(() =>
        {
            fidgeted |= Enumerable.Range(1, field).Any(n => Fidgets.Contains(racecourse.gRunJockeyAnimator[n]!.State));
            return RunV.gRacStatus == RaceStatus.Running;
        }, "the gate to open");
        Assert.True(fidgeted);
        Assert.True(racecourse.GateClips()!.IsPlaying("OpenGate"));

        // Places a winning bet on runner 2, so that the bet tag looked for below has something to
        // show.
        RaceCardF.gBetConfirmWinCredits[2] = 1;
        HashSet<int> shots = [];
        player.Until(() =>
        {
            shots.Add(racecourse.lCCStatus);
            return RunV.LeaderDistance >= 60000;
        }, "the field to settle", seconds: 120);
        Assert.True(shots.Count >= 2, $"Shots: {string.Join(", ", shots)}");
        player.Sees("MM_BG");
        player.Sees("RB_bet_tag_W");
        player.Sees(racecourse.lTotalTimeStr);
        player.Sees(PubF.Left(RaceF.gRAC_HOR_Name[RunV.gRacRunSortHor[1]], 9));

        player.Tap("LC_btn_last_400m" + PubF.gLangStr);
        // The jump may overshoot the mark by up to 1000, as the race runs on after the tap.
        Assert.InRange(RunV.LeaderDistance, RunV.gRacRunDistance[4], RunV.gRacRunDistance[4] + 1000);
        player.DoesNotSee("LC_btn_last_400m" + PubF.gLangStr);

        player.Until(() => RunV.gRacRunResult[1] >= 1, "the winner", seconds: 60);
        var winner = RunV.gRacRunResult[1];
        var horse = Stage.Scene.Get($"RaceHorse{winner}");
        // Track points count in hundredths of a metre, so 1400 m is sought as 140000, from index 1
        // on.
        var post = Array.IndexOf(MainF.gTrackPointDistance, RunV.gRacDistance * 100, 1);
        var line = racecourse.ObjTrackPoint[MainF.gTrackSeq[post]]!;
        // The nose is taken 2.15 ahead of the horse's position, and must be on the line or less
        // than about one unit past it.
        var nose = horse.Position + horse.Forward * 2.15f;
        Assert.InRange(Vector3.Dot(nose - line.Position, line.Right), 0, 1);

        player.Until(() => racecourse.lCCCamStop, "the finish camera", seconds: 10);
        // Once the camera reports its stop, ten more frames must leave it exactly where it is.
        var finish = RunV.gMainCamPos;
        player.Frames(10);
        Assert.Equal(finish, RunV.gMainCamPos);

        player.Until(() => RunV.gRacMode == RaceMode.Replay, "the replay", seconds: 60);
        player.Sees("LC_btn_skip" + PubF.gLangStr);
        player.Reaches("RaceResult", seconds: 60);
    });
}
