/*
 * Drives the paired state machines of horse and jockey through the gate, the final stretch and the
 * return from a finish flourish. Runners builds a scene with two runners and resets their entries
 * in the static RunV arrays. Step then repeats the racecourse's frame: ChangeAnimationAction
 * chooses a move for each runner from that state, and the scene's step lets the machines carry it
 * out. The tests change RunV between steps and check the states reached and gRacRunActionStatus,
 * which tells how far a runner has got with its move.
 */
using Torvanel.Art;

namespace Torvanel.Tests.RaceScene;

public class RunnerAnimationTests
{
    /// <summary>Two runners' state machines, as the racecourse binds them, before the off.</summary>
    private static (MainF Racecourse, Scene Scene) Runners()
    {
        var scene = new Scene("Racecourse");
        var racecourse = new MainF(scene);
        (RunV.gNoofRacingHorse, RunV.gRacDistance, RunV.gTimeElapsed, RunV.gRacStatus) = (2, 1200, 50, RaceStatus.CountDown);
        (RunV.gRacRunDistance[4], RunV.gRacLastDistance[1], MainF.gTrack_LeftRight) = (80000, 110000, 1);
        // Action numbers count from 1 and index these name tables, so slot 0 is left alone.
        for (var a = 1; a < MainF.HorseActionNames.Length; a++) RunV.gRunHorseAction[a] = MainF.HorseActionNames[a];
        for (var a = 1; a < MainF.JockeyActionNames.Length; a++) RunV.gRunJockeyAction[a] = MainF.JockeyActionNames[a];
        for (var n = 1; n <= 2; n++)
        {
            // The runner's nodes must be in the scene before its two players can be looked up by
            // name.
            scene.Root.AddRunner(n);
            racecourse.gRunHorseAnimator[n] = scene.Get<MotionPlayer>($"RaceHorse{n}");
            racecourse.gRunJockeyAnimator[n] = scene.Get<MotionPlayer>($"Ridder{n}");
            (RunV.gRacRunActionStatus[n], RunV.gRacRunActionStaring[n], RunV.gRacRunActionLast400[n]) = (0, false, false);
            (RunV.gRacRunActionFinishDistance[n], RunV.gRacRunActionFinishNo[n], RunV.gRacRunHor[n]) = (120000, 9991, 0);
        }

        return (racecourse, scene);
    }

    private static void Step(MainF racecourse, Scene scene, int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            // Moves are requested before the scene advances, so a request made in a frame can
            // already act in it. The elapsed time is in milliseconds: 50 becomes a step of 0.05 s.
            for (var n = 1; n <= RunV.gNoofRacingHorse; n++) racecourse.ChangeAnimationAction(n);
            scene.Step(RunV.gTimeElapsed / 1000);
        }
    }

    [Fact]
    public void RunnersStandInTheGateUntilItOpensAndTheirDelayHasRunOut() => Isolated.Run(() =>
    {
        var (racecourse, scene) = Runners();
        Step(racecourse, scene, 40);
        // Only the start of the name is compared, because a runner may be in any of its standing
        // states after 2 s of waiting.
        Assert.StartsWith("RaceHsStand", racecourse.gRunHorseAnimator[1]!.State, StringComparison.Ordinal);

        // A fidget under way is finished first.
        (racecourse.lGateDelateOK, RunV.gRacRunGateDelate[1], RunV.gRacRunGateDelate[2]) = (true, 0, 50);
        // Waits up to 60 frames, 3 s, since the start cannot cut a fidget short; the loop ends on
        // the frame where runner 1 sets off, while runner 2 still has its delay of 50 to wait out.
        for (var frame = 0; frame < 60 && !RunV.gRacRunActionStaring[1]; frame++) Step(racecourse, scene);
        Assert.True(RunV.gRacRunActionStaring[1]);
        Assert.Equal(("HorseReady", "JockeyReady"), (racecourse.gRunHorseAnimator[1]!.State, racecourse.gRunJockeyAnimator[1]!.State));
        Assert.False(RunV.gRacRunActionStaring[2]);
    });

    /// <summary>
    /// Each row gives the second roll and the action numbers expected of horse and rider. The rolls
    /// 0.05 and 0.75 lead to the same pair, 9 and 13.
    /// </summary>
    [Theory]
    [InlineData(0.15f, 10, 14)]
    [InlineData(0.25f, 9, 15)]
    [InlineData(0.35f, 9, 16)]
    [InlineData(0.45f, 11, 17)]
    [InlineData(0.05f, 9, 13)]
    [InlineData(0.75f, 9, 13)]
    public void AFidgetInTheGateIsThrownWithTheEnginesDice(float roll, int horseAction, int riderAction) => Isolated.Run(() =>
    {
        var (racecourse, _) = Runners();
        racecourse.gRunHorseAnimator[1]!.CrossFade("RaceHsStandA");
        racecourse.gRunJockeyAnimator[1]!.CrossFade("RidStandA");
        (racecourse.lGateDelateCount, RunV.gRacRunStartingInterval[1], RunV.gRacRunRandomInterval[1]) = (0, 100, 10);

        // The wait before the next fidget, then the fidget itself; a run that fixes the engine's dice fixes both.
        var dice = Device.Random;
        // The first roll, 0.5, makes the next wait 35, and the second picks the fidget. The order
        // matters: were the draws swapped, the row's roll would set the wait instead.
        Device.Random = new FixedDice(0.5f, roll);
        try
        {
            racecourse.ChangeAnimationAction(1);
        }
        finally
        {
            // Device.Random is static, so it is put back even when the call throws; otherwise
            // later code would draw the fixed rolls.
            Device.Random = dice;
        }

        Assert.Equal((horseAction, riderAction), (RunV.gRacRunHorseActionNo[1], RunV.gRacRunJockeyActionNo[1]));
        // The elapsed interval of 100 had passed the wait of 10, so a fidget was due: the count
        // restarts at 0, and status 1 marks a move that has been sent but not yet reached.
        Assert.Equal((35f, 0f, 1), (RunV.gRacRunRandomInterval[1], RunV.gRacRunStartingInterval[1], RunV.gRacRunActionStatus[1]));
    });

    [Fact]
    public void InTheFinalStretchAWhipIsSentOnceTheDriveIsReachedAndTakenBackByItsOwnWay() => Isolated.Run(() =>
    {
        var (racecourse, scene) = Runners();
        (racecourse.lGateDelateOK, RunV.gRacRunGateDelate[1], RunV.gRacStatus) = (true, 0, RaceStatus.Running);
        for (var frame = 0; frame < 60 && !RunV.gRacRunActionStaring[1]; frame++) Step(racecourse, scene);
        (RunV.gRacRunHor[1], RunV.gRacRunImageNo[1]) = (90000, RiderImage.Gallop);
        // At 90000 the runner is past the 80000 in gRacRunDistance[4], and 30 frames, 1.5 s, let
        // both machines settle in the driving gallop that the whip starts from.
        Step(racecourse, scene, 30);
        Assert.Equal(("RaceHSAddSp03", "RidAddSp03"), (racecourse.gRunHorseAnimator[1]!.State, racecourse.gRunJockeyAnimator[1]!.State));

        RunV.gRacRunImageNo[1] = RiderImage.WhipLeft;
        Step(racecourse, scene, 10);
        Assert.Equal(("RidAddSp03RFGB", 4), (racecourse.gRunJockeyAnimator[1]!.State, RunV.gRacRunActionStatus[1]));

        RunV.gRacRunImageNo[1] = RiderImage.Gallop;
        Step(racecourse, scene);
        // One frame after the whip is dropped only the request has gone out, with the status back
        // at 1; the rider needs the following frames to return to the gallop.
        Assert.Equal((128, 1), (racecourse.gRunJockeyAnimator[1]!.GetInteger("JockeyAction"), RunV.gRacRunActionStatus[1]));
        Step(racecourse, scene, 10);
        Assert.Equal("RidAddSp03", racecourse.gRunJockeyAnimator[1]!.State);
    });

    /// <summary>
    /// A replay brings a runner back before the post out of its flourish, into the driving gallop, and sends it the move of the
    /// moment; whatever that is, the runner reaches it and takes the whip again afterwards.
    /// </summary>
    [Theory]
    [InlineData(RiderImage.Push)]
    [InlineData(RiderImage.Hold)]
    [InlineData(RiderImage.Left)]
    [InlineData(RiderImage.LeftHard)]
    [InlineData(RiderImage.Right)]
    [InlineData(RiderImage.RightHard)]
    public void ARunnerTakenBackOutOfItsFlourishGoesOnToWhateverMoveItIsSent(int image) => Isolated.Run(() =>
    {
        var (racecourse, scene) = Runners();
        var (horse, jockey) = (racecourse.gRunHorseAnimator[1]!, racecourse.gRunJockeyAnimator[1]!);
        (RunV.gRacStatus, RunV.gRacMode, RunV.gRacRunActionStaring[1], RunV.gRacRunActionLast400[1]) =
            (RaceStatus.Running, RaceMode.Replay, true, true);
        // Puts both machines in the flourish directly, with their action values and status 5 to
        // match, while the position of 100000 is still short of the finish at 120000.
        horse.CrossFade("Finish9991");
        jockey.CrossFade("Finish9991");
        horse.SetInteger("HorseAction", 9991);
        jockey.SetInteger("JockeyAction", 9991);
        (RunV.gRacRunActionStatus[1], RunV.gRacRunHor[1], RunV.gRacRunImageNo[1]) = (5, 100000, image);

        Step(racecourse, scene);
        Assert.Equal(("RaceHSAddSp03", "RidAddSp03", 0), (horse.State, jockey.State, RunV.gRacRunActionStatus[1]));
        // Status 2 means that the move sent was reached. The limit of 40 frames, 2 s, turns a
        // machine that is stuck into a failed assertion rather than an endless loop.
        for (var frame = 0; frame < 40 && RunV.gRacRunActionStatus[1] != 2; frame++) Step(racecourse, scene);
        Assert.Equal(2, RunV.gRacRunActionStatus[1]);

        RunV.gRacRunImageNo[1] = RiderImage.WhipRight;
        for (var frame = 0; frame < 40 && RunV.gRacRunActionStatus[1] != 4; frame++) Step(racecourse, scene);
        Assert.Equal(("RidAddSp03LFGB", 4), (jockey.State, RunV.gRacRunActionStatus[1]));
    });

    /// <summary>Dice that fall as they are told to, in turn.</summary>
    private sealed class FixedDice(params float[] rolls) : Random
    {
        private int turn;

        /// <summary>
        /// Starts again from the first roll when the list runs out: with two rolls, the third draw
        /// gives the first once more.
        /// </summary>
        public override float NextSingle() => rolls[turn++ % rolls.Length];

        /// <summary>
        /// Draws that Random makes through Sample take from the same sequence, so both kinds of
        /// draw advance the one turn.
        /// </summary>
        protected override double Sample() => NextSingle();
    }
}
