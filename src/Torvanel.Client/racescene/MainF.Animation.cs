/*
 * Steers the horse and rider animators from the race state in RunV, one runner per call.
 * ChangeAnimationAction hands a runner to Stand until its gate opens and to Run from then on; Run
 * passes it to HomeStraight beyond gRacRunDistance[4]. Ask only records the wanted actions, and
 * Commit sends them and notes them as the last ones. Later calls compare the playing states with
 * that note and move gRacRunActionStatus on, so a move takes several calls and a new wish waits
 * until the status lets it through. ChangeAnimationSpeed stands outside this hand-shake.
 */
namespace Torvanel.Client;

// Asks each runner's two state machines for the moves that the race shows, waits until both have reached them, and sets their pace.
public partial class MainF
{
    private const string HorseAction = "HorseAction", JockeyAction = "JockeyAction";
    private const string Standing = "RaceHsStandA", RiderStanding = "RidStandA";
    private const string Cruising = "RaceHsAddSp01", RiderCruising = "RidAddSp01";
    private const string Driving = "RaceHSAddSp03", RiderDriving = "RidAddSp03";
    /// <summary>
    /// EaseOff is no index into the action names but a transition code, built as the old action
    /// times ten plus the new one: from 8 to 1 gives 81.
    /// </summary>
    private const int Gallop = 1, Drive = 8, EaseOff = 81;

    // The steps of the hand-shake with the state machines.
    private const int Ready = 0, Sent = 1, Reached = 2, WhipSent = 3, Whipping = 4, Finishing = 5;

    public static readonly string[] HorseActionNames =
    [
        "", Cruising, "RaceHsAddSp02", "RaceHsSlowDn", "RaceHsSp01TurnLA", "RaceHsSp01TurnLB", "RaceHsSp01TurnRA", "RaceHsSp01TurnRB",
        Driving, Standing, "RaceHsStandB", "RaceHsStandE",
    ];

    /// <summary>
    /// The position is the action number, and from 9 on it differs from the horse's: 9 is standing
    /// for the horse but a whip stroke for the rider, whose standing is 13. Inserting a name shifts
    /// the numbers used throughout this class.
    /// </summary>
    public static readonly string[] JockeyActionNames =
    [
        "", RiderCruising, "RidAddSp02", "RidSlowDn", "RidSp01TurnLA", "RidSp01TurnLB", "RidSp01TurnRA", "RidSp01TurnRB", RiderDriving,
        "RidAddSp03LFGA", "RidAddSp03LFGB", "RidAddSp03RFGA", "RidAddSp03RFGB", RiderStanding, "RidStandB", "RidStandC", "RidStandD",
        "RidStandE", "RidAddSp03LFGC", "RidAddSp03RFGC",
    ];

    private static bool IsWhip(int action) => action is >= 9 and <= 12 or 18 or 19;

    /// <summary>The engine's own dice: the fidgets must never draw from the race's seed, and a repeatable run repeats them too.</summary>
    private static float EngineRandom() => Device.Random.NextSingle();

    /// <summary>
    /// A runner that has left the gate but has covered no distance yet is in neither branch, so it
    /// keeps the cross-fade that Stand started.
    /// </summary>
    public virtual void ChangeAnimationAction(int n)
    {
        if (gRunHorseAnimator[n] is not { } horse || gRunJockeyAnimator[n] is not { } jockey) return;
        if (!RunV.gRacRunActionStaring[n]) Stand(n, horse, jockey);
        else if (RunV.gRacRunHor[n] > 0) Run(n, horse, jockey);
    }

    public virtual void ChangeAnimationSpeed(int n)
    {
        float speed = 1;
        if (RunV.gRacStatus is not (5 or 6 or 7))
        {
            var (own, fastest) = (RunV.gRacRunCurSpeed[n], RunV.gRacRunCurSpeed[RunV.gRacRunTheFastestHorseNo]);
            var home = RunV.gRacRunHor[n] >= RunV.gRacRunDistance[4];
            // Level with the fastest runner, the pace is 1.35 in the home straight and 1.25 before
            // it. It falls to 1.05 for a runner 80 slower in the straight, or 30 slower before it,
            // and the clamp holds it there. A runner without speed gets 0, which freezes its
            // motion.
            speed = own <= 0 ? 0 : home
                ? Math.Clamp((fastest - own) / -80 * 0.3f + 1.35f, 1.05f, 1.35f)
                : Math.Clamp((fastest - own) / -30 * 0.2f + 1.25f, 1.05f, 1.25f);
        }

        // Action 0 means that nothing has been asked for yet, so that animator's speed is left
        // alone.
        if (RunV.gRacRunHorseActionNo[n] > 0 && gRunHorseAnimator[n] is { } horse) horse.Speed = speed;
        if (RunV.gRacRunJockeyActionNo[n] > 0 && gRunJockeyAnimator[n] is { } jockey) jockey.Speed = speed;
    }

    /// <summary>
    /// Run calls this on every pass while the image is 9 to 12, not once per stroke, and before the
    /// rider has reached the whip state.
    /// </summary>
    public virtual void PlayWhip(int n)
    {
    }

    private void Stand(int n, MotionPlayer horse, MotionPlayer jockey)
    {
        ref var status = ref RunV.gRacRunActionStatus[n];
        switch (status)
        {
            case Ready:
                // The gate is looked at only in Ready, so a fidget under way is played out first.
                // The return skips Commit and leaves the status at Ready, so that the first pass
                // of Run sends the move.
                if (lGateDelateOK && RunV.gRacRunGateDelate[n] < 30)
                {
                    horse.CrossFade("HorseReady");
                    jockey.CrossFade("JockeyReady");
                    Ask(n, Gallop, Gallop);
                    RunV.gRacRunActionStaring[n] = true;
                    return;
                }

                if (horse.IsPlaying(Standing) && jockey.IsPlaying(RiderStanding))
                {
                    ref var waited = ref RunV.gRacRunStartingInterval[n];
                    if (lGateDelateCount < 2000 && waited > RunV.gRacRunRandomInterval[n])
                    {
                        waited = 0;
                        // Gives 10 to 59 for the next wait, as the random number stays below 1.
                        RunV.gRacRunRandomInterval[n] = (int)(EngineRandom() * 50) + 10;
                        // Draws 0 to 9: 1 to 4 pick a fidget, and the other six leave both
                        // standing. In 2 and 3 only the rider moves, as horse action 9 is
                        // standing.
                        var (horseFidget, riderFidget) = (int)(EngineRandom() * 10) switch
                        {
                            1 => (10, 14),
                            2 => (9, 15),
                            3 => (9, 16),
                            4 => (11, 17),
                            _ => (9, 13),
                        };
                        Ask(n, horseFidget, riderFidget);
                    }
                    else
                    {
                        Ask(n, 9, 13);
                        waited += RunV.gTimeElapsed;
                    }
                }
                else Ask(n, 9, 13);

                Commit(n, horse, jockey, Sent);
                break;
            // Only the horse is waited for here; the rider is checked in Ready, which asks for
            // plain standing until both are back in it.
            case Sent when horse.IsPlaying(RunV.gRunHorseAction[RunV.gRacRunHorseLastActionNo[n]]):
                status = Reached;
                break;
            case Reached when horse.IsPlaying(Standing):
                status = Ready;
                break;
        }
    }

    private void Run(int n, MotionPlayer horse, MotionPlayer jockey)
    {
        var (image, turn) = (RunV.gRacRunImageNo[n], gTrack_LeftRight);
        // Images 5 to 12 depend on the track's direction, which swaps the two sides: image 5 gives
        // action 4 when turn is 1 and 6 otherwise. During a whip stroke the horse stays at 8 and
        // only the rider's action changes.
        var (horseAction, riderAction) = image switch
        {
            2 => (2, 2),
            3 => (8, 8),
            4 => (3, 3),
            5 => turn == 1 ? (4, 4) : (6, 6),
            6 => turn == 1 ? (5, 5) : (7, 7),
            7 => turn == 1 ? (6, 6) : (4, 4),
            8 => turn == 1 ? (7, 7) : (5, 5),
            9 => (8, turn == 1 ? 12 : 10),
            10 => (8, turn == 1 ? 11 : 9),
            11 => (8, turn == 1 ? 10 : 12),
            12 => (8, turn == 1 ? 9 : 11),
            _ => (1, 1),
        };
        Ask(n, horseAction, riderAction);
        if (image is >= 9 and <= 12) PlayWhip(n);

        var distance = RunV.gRacRunHor[n];
        // A flourish chosen now stores this very distance, so the test below is still false on
        // this pass and the flourish starts once the runner has moved on.
        ChooseFlourish(n, distance);
        if (distance > RunV.gRacRunActionFinishDistance[n])
        {
            var whipping = jockey.IsPlaying("RidAddSp03LFGA") || jockey.IsPlaying("RidAddSp03RFGA");
            // The flourish is sent once, and only from the driving horse and a rider in one of
            // these two whip states. Until then each pass ends here, without moving the hand-shake
            // on.
            if (RunV.gRacRunActionFinish[n] || !horse.IsPlaying(Driving) || !whipping) return;
            horse.SetInteger(HorseAction, RunV.gRacRunActionFinishNo[n]);
            jockey.SetInteger(JockeyAction, RunV.gRacRunActionFinishNo[n]);
            (RunV.gRacRunActionStatus[n], RunV.gRacRunActionFinish[n]) = (Finishing, true);
            return;
        }

        ref var status = ref RunV.gRacRunActionStatus[n];
        // A runner enters the home straight only in Ready, so a move already sent is finished
        // first. After that, gRacRunActionLast400 keeps it there whatever the status.
        if (distance > RunV.gRacRunDistance[4] && (RunV.gRacRunActionLast400[n] || status == Ready))
            HomeStraight(n, horse, jockey, ref status);
        else
        {
            switch (status)
            {
                case Ready:
                    Commit(n, horse, jockey, Sent);
                    break;
                case Sent when BothReached(n, horse, jockey):
                    status = Reached;
                    break;
                // Leaves driving by the transition code instead of by Commit. The last action has
                // to be noted as 1, not 81, because BothReached uses it as an index to find the
                // state to wait for.
                case Reached when RunV.gRacRunHorseActionNo[n] == Gallop && horse.IsPlaying(Driving) && jockey.IsPlaying(RiderDriving):
                    horse.SetInteger(HorseAction, EaseOff);
                    jockey.SetInteger(JockeyAction, EaseOff);
                    (RunV.gRacRunHorseLastActionNo[n], RunV.gRacRunJockeyLastActionNo[n], status) = (Gallop, Gallop, Sent);
                    break;
                // A new move starts from cruising, so a turn or a burst has to run back into it
                // before the next wish is sent.
                case Reached when horse.IsPlaying(Cruising) && jockey.IsPlaying(RiderCruising):
                    status = Ready;
                    break;
            }
        }
    }

    private void HomeStraight(int n, MotionPlayer horse, MotionPlayer jockey, ref int status)
    {
        // A replay takes the runners back before the post, out of their flourish.
        if (horse.IsPlaying("Finish" + RunV.gRacRunActionFinishNo[n]))
        {
            // The status was left at Finishing, which no case handles, so it must be put back to
            // Ready for the whip and drive moves to go on.
            horse.CrossFade(Driving);
            jockey.CrossFade(RiderDriving);
            status = Ready;
            SetAll(n, Drive);
            return;
        }

        if (!RunV.gRacRunActionLast400[n])
        {
            status = Ready;
            // On the first pass this overrides the wish that Run has just made, even a whip
            // stroke, so the straight begins with driving.
            SetAll(n, Drive);
            RunV.gRacRunActionLast400[n] = true;
            if (!horse.IsPlaying(Cruising) || !jockey.IsPlaying(RiderCruising))
            {
                horse.CrossFade(Cruising);
                jockey.CrossFade(RiderCruising);
            }
        }

        // Run falls back to Gallop for images without a case of their own; here that becomes
        // Drive, so the runner does not ease off before the post.
        if (RunV.gRacRunHorseActionNo[n] == Gallop) Ask(n, Drive, Drive);

        switch (status)
        {
            case Ready:
                Commit(n, horse, jockey, Sent);
                break;
            case Sent when BothReached(n, horse, jockey):
                status = Reached;
                break;
            case Reached when IsWhip(RunV.gRacRunJockeyActionNo[n]):
                Commit(n, horse, jockey, WhipSent);
                break;
            case WhipSent when BothReached(n, horse, jockey):
                status = Whipping;
                break;
            // A stroke ends only when driving is asked for again; a change straight to another
            // stroke waits. The rider gets the code from stroke to drive, such as 98 from 9 or 128
            // from 12, and Sent then waits for the driving states.
            case Whipping when RunV.gRacRunJockeyActionNo[n] == Drive && RunV.gRacRunJockeyLastActionNo[n] is >= 9 and <= 12:
                horse.SetInteger(HorseAction, RunV.gRacRunHorseLastActionNo[n]);
                jockey.SetInteger(JockeyAction, RunV.gRacRunJockeyLastActionNo[n] * 10 + 8);
                (RunV.gRacRunHorseLastActionNo[n], RunV.gRacRunJockeyLastActionNo[n], status) = (Drive, Drive, Sent);
                break;
        }
    }

    /// <summary>The planned winner, in front by enough, may celebrate before the post; only one runner a race is chosen.</summary>
    private static void ChooseFlourish(int n, float distance)
    {
        // Both orders count from 1: the runner must be first in the planned result and also lead
        // at this moment.
        if (RunV.gRacRandomWinAction || n != RunV.gRacRunAIWinner[1] || n != RunV.gRacRunSortHor[1]) return;
        var lead = RunV.gRacRunHor[n] - RunV.gRacRunHor[RunV.gRacRunSortHor[2]];
        var plan = RunV.gRacRunAIWinnerDis[RunV.gRacRunAIWinner[1]] - RunV.gRacRunAIWinnerDis[RunV.gRacRunAIWinner[2]];
        int? flourish = null;
        if (RunV.gRacClass == 8)
        {
            if (distance > RunV.gRacLastDistance[1] + 8000 && lead >= 200 && plan >= 200) flourish = RunV.gRacRunActionWinPost;
        }
        else if (distance > RunV.gRacLastDistance[1])
        {
            // The lead on the track and the planned margin must both reach the limit: 700 and 400
            // give 9992, 700 and 250 give nothing.
            if (lead >= 600 && plan >= 600) flourish = 9991;
            else if (lead >= 300 && plan >= 300) flourish = 9992;
        }

        // Nothing is stored without a choice, so a lead that is still too small is tried again on
        // the next pass.
        if (flourish is not { } chosen) return;
        (RunV.gRacRunActionFinishDistance[n], RunV.gRacRunActionFinishNo[n], RunV.gRacRandomWinAction) = (distance, chosen, true);
    }

    private static void Ask(int n, int horseAction, int riderAction) =>
        (RunV.gRacRunHorseActionNo[n], RunV.gRacRunJockeyActionNo[n]) = (horseAction, riderAction);

    /// <summary>
    /// Sets the wish and the last action alike but sends nothing to the animators, so the caller
    /// has to cross-fade or commit as well.
    /// </summary>
    private static void SetAll(int n, int action) =>
        (RunV.gRacRunHorseActionNo[n], RunV.gRacRunJockeyActionNo[n], RunV.gRacRunHorseLastActionNo[n], RunV.gRacRunJockeyLastActionNo[n]) =
        (action, action, action, action);

    /// <summary>
    /// Compares with the last actions sent, not with the wish, which Run rewrites on every pass.
    /// </summary>
    private static bool BothReached(int n, MotionPlayer horse, MotionPlayer jockey) =>
        horse.IsPlaying(RunV.gRunHorseAction[RunV.gRacRunHorseLastActionNo[n]])
        && jockey.IsPlaying(RunV.gRunJockeyAction[RunV.gRacRunJockeyLastActionNo[n]]);

    private static void Commit(int n, MotionPlayer horse, MotionPlayer jockey, int status)
    {
        horse.SetInteger(HorseAction, RunV.gRacRunHorseActionNo[n]);
        jockey.SetInteger(JockeyAction, RunV.gRacRunJockeyActionNo[n]);
        (RunV.gRacRunHorseLastActionNo[n], RunV.gRacRunJockeyLastActionNo[n]) =
            (RunV.gRacRunHorseActionNo[n], RunV.gRacRunJockeyActionNo[n]);
        // Stand, Run and HomeStraight hold a reference to this same element, so they see the new
        // status at once.
        RunV.gRacRunActionStatus[n] = status;
    }
}
