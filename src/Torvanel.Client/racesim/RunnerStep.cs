/*
 * Moves one runner through one tick of the race, with its state kept in RunV's per-runner arrays.
 * Step counts gRacRunRemindCount down; at zero, Decide has Act turn the jockey's code into changes
 * of speed, power and side moves, and PlanCycle divides the result over the coming ticks. Each
 * tick then spends one share: Steer may replace the forward one to bring the field home in the
 * planned order, and MoveSideways handles the lane. The static buffer and text caches are shared
 * by all runners without locking, so steps must run one at a time.
 */
using System.Runtime.CompilerServices;
using static Torvanel.Client.RunF;
using static Torvanel.Client.RunV;

namespace Torvanel.Client;

/// <summary>
/// One runner's step of one tick. Every tenth step its jockey decides, and the cycle's distance and side moves are planned and spread.
/// </summary>
internal static class RunnerStep
{
    /// <summary>
    /// In centimetres: RunFree needs at least the first clear ahead, and MoveSideways leans on
    /// neighbours only with a runner within the second.
    /// </summary>
    private const float ClearAhead = 520, CloseBehind = 1280;
    private const int ChainOfPushes = 8;

    /// <summary>
    /// Scratch space for ChainPush; entries past its current length are leftovers from earlier
    /// chains.
    /// </summary>
    private static readonly int[] PushedHorses = new int[ChainOfPushes];

    // The last three kept codes, by the codes before and the one kept now, and the code kept before followed by the one chosen:
    // a handful of texts, made once each.
    private static readonly Dictionary<(string Before, string Kept), string> Histories = [];
    private static readonly Dictionary<(string Before, string Chosen), string> Pairs = [];

    /// <inheritdoc cref="MainF.getHorsePosition"/>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Step(MainF race, int lHorseNo)
    {
        var h = lHorseNo;
        var lisRound = RacecourceF.CheckisRound(h) ? 1 : 0;
        if (gRacRunRemindCount[h] == 0) Decide(race, h, lisRound);

        var move = gRacRunRemindSpeedFlag[h];
        // A fraction in the remainder costs a whole extra centimetre: 1234.5 gives a share of 123
        // and a remainder of 4.5, so five ticks move 124 and five move 123, 1235 in all.
        if (gRacRunRemindSpeedMod[h] > 0)
        {
            gRacRunRemindSpeedMod[h] -= 1;
            move += 1;
        }

        gRacRunRemindSpeed[h] -= move;
        // This is the cycle's last tick. CalFrontMove gets the planned move, while HorseFrontMove
        // below carries out the steered one.
        if (gRacRunRemindCount[h] == 1) CalFrontMove(h, move, lisRound);
        move = Steer(race, h, move);
        HorseFrontMove(h, move);
        MoveSideways(h);
        gRacRunRemindCount[h] -= 1;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Decide(MainF race, int h, int lisRound)
    {
        // The side moves are cleared before Act adds to them, so whatever the last cycle left
        // unspent is dropped.
        gRacRunRemindCount[h] = gRacRunCount;
        (gRacRunRemindLeft[h], gRacRunRemindRight[h], gRacUserActionLRClick[h]) = (0, 0, 0);
        gRacUserActionStopLR[h] = Math.Max(0, gRacUserActionStopLR[h] - 1);
        (gRacRunLeftBoom[h], gRacRunRightBoom[h]) = (0, 0);
        if (gRacRunHor[h] < Post) Act(race, h, lisRound);

        var d = gRacRunHor[h];
        // Past the post Act no longer runs; from 50 m beyond it, each cycle asks for 50 less speed
        // instead.
        if (d >= Post + 5000) ReduceSpeed(h, 50, 0);
        if (d >= Post + 10000) gRacRunWind[h] = 1;
        BallOut(h);

        // The snapshot has to precede the two power routines, because the speed correction further
        // down is measured from it.
        var ceiling = gRacRunCurMaxSpeed[h];
        if (gRacRunHor[h] < FinalStretch) ChangeTopPowerDependonSpeed(h);
        ChangeMaxSpeedDependonTopPower(h);
        if (gRacRunCurPower[h] <= 0 || gRacRunCurTopPower[h] <= 0) ReduceSpeed(h, 50, 0);

        var sample = gRacRunCurMaxSpeed[h] - 30;
        // Pacing samples the actual speed, capped at 30 below the ceiling; from
        // gRacLastDistance[4] on, it takes that cap whatever the actual speed is.
        race.CalHorseRunAvgSpeed(h, gRacRunHor[h] >= gRacLastDistance[4] ? sample : MathF.Min(gRacRunCurSpeed[h], sample));

        var top = gRacHORMaxSpeed[h];
        // The ceiling is kept within 500 below the horse's own top speed: a top of 1800 allows
        // 1300 to 1800.
        if (gRacRunCurMaxSpeed[h] > top) gRacRunCurMaxSpeed[h] = top;
        else if (gRacRunCurMaxSpeed[h] <= top - 500) gRacRunCurMaxSpeed[h] = top - 500;
        // Speed follows the ceiling's net change, so this comes after the clamp: a fall from 1700
        // to 1680 passes 20, and a rise passes a negative amount.
        if (gRacRunCurMaxSpeed[h] != ceiling) ReduceSpeed(h, ceiling - gRacRunCurMaxSpeed[h], 0);

        PlanCycle(h);
        gRacRunTheFastestHorseNo = FindTheFastestHorseNo();
    }

    // The jockey's decision, carried out at once.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Act(MainF race, int h, int lisRound)
    {
        if (Course.Find(gRacLand)?.Looks.TightJockeys is true) ComputerControl_HV(h, lisRound, gRacComputerControl[h]);
        else ComputerControl(h, lisRound, gRacComputerControl[h]);
        // Read after the jockey routine, so that a choice it stores here already counts in this
        // cycle.
        var code = gRacUserAction[h];
        // Only the last two characters count, so 4455 becomes 55; the first of them then picks the
        // action.
        if (code.Length > 2) code = gRacUserAction[h] = code[^2..];
        if (gRacRunImageNo[h] > 0) gRacRunImageNo[h] = RiderImage.Gallop;

        var before = gRacUserActionPrev[h];
        // Joining the kept code to the new one reveals a repeat: 5 kept and 5 chosen give 55, the
        // doubled whip. A cycle without a code keeps a space, which breaks the chain.
        if (code != "") race.lTempAction = Pair(before, code);
        var pair = race.lTempAction;
        var kept = code switch
        {
            "" => " ",
            _ => code[0] switch
            {
                '1' => Push(h, pair),
                '4' => Hold(h, before, pair),
                '5' => Whip(h, before, pair, '5'),
                '6' => Whip(h, before, pair, '6'),
                '3' => TowardsRail(h, pair),
                '2' => Outwards(h, pair),
                _ => before,
            },
        };
        gRacUserActionPrev[h] = kept;
        gRacUserActionClick[h] = History(gRacUserActionClick[h], kept);

        var d = gRacRunHor[h];
        if (code == "" && 2000 < d && d < FinalStretch) RunFree(race, h);
        // Without a push or a whip, a runner close to its limit loses a little speed each cycle: 5
        // before the final stretch, measured from the horse's top speed, and 20 within it,
        // measured from the current ceiling.
        if (code == "" || code[0] is not ('1' or '5' or '6'))
        {
            if (gRacRunHor[h] < FinalStretch && gRacRunCurSpeed[h] > gRacHORMaxSpeed[h] - 80) ReduceSpeed(h, 5, 0);
            if (gRacRunHor[h] >= FinalStretch && gRacRunCurSpeed[h] > gRacRunCurMaxSpeed[h] - 150) ReduceSpeed(h, 20, 0);
        }

        // Cleared so that one code acts in one cycle only.
        gRacUserAction[h] = "";
    }

    /// <summary>
    /// A light push keeps no code, so single pushes before the final stretch stay light; the hard
    /// one needs 11 chosen at once or kept from before. After a hard push, a single 1 carries it
    /// on.
    /// </summary>
    private static string Push(int h, string pair)
    {
        var d = gRacRunHor[h];
        var ceiling = gRacRunCurMaxSpeed[h] - (d > FinalStretch ? 80 : 50);
        if (d >= FinalStretch || EndsIn(pair, "11"))
        {
            gRacRunImageNo[h] = RiderImage.PushHard;
            AddSpeed(h, PubF.Int(PubF.Rnd() * 4) + 19, ceiling);
            ReduceTopPower(h, 5);
            return "11";
        }

        gRacRunImageNo[h] = RiderImage.Push;
        // Up to gRacFirstDistance[1] a light push gains as much and costs as much top power as a
        // hard one; later it gains far less, for 1 instead of 5.
        if (d < gRacFirstDistance[1])
        {
            AddSpeed(h, PubF.Int(PubF.Rnd() * 4) + 19, ceiling);
            ReduceTopPower(h, 5);
        }
        else
        {
            AddSpeed(h, PubF.Int(PubF.Rnd() * 3) + 4, ceiling);
            ReduceTopPower(h, 1);
        }

        return "";
    }

    private static string Hold(int h, string before, string pair)
    {
        var d = gRacRunHor[h];
        if (d >= gRacLastDistance[1] && SortHorseHOR(h) == 1)
        {
            // A clear leader near the post celebrates instead, by what he was doing.
            int? gesture = before switch
            {
                "55" => RiderImage.GestureAfterLeftWhip,
                "66" => RiderImage.GestureAfterRightWhip,
                "11" when gRacLastDistance[1] + 9000 <= d && d <= gRacLastDistance[1] + 10000 => RiderImage.GestureAtPost,
                "11" => RiderImage.GestureAfterPush,
                _ => null,
            };
            if (gesture is { } image)
            {
                gRacRunImageNo[h] = image;
                // Handing the old code back keeps it for the next cycle, so the celebration can go
                // on. With any other kept code, such as a single 5, the leader is held in the
                // ordinary way.
                return before;
            }
        }

        var (lateStart, late) = (gRacControlLFStart, gRacRunDistance[3]);
        var valley = Course.Find(gRacLand)?.Looks.TightJockeys is true;
        // Holding keeps no code, so two single holds in a row do not add up to this strong one; it
        // takes 44 chosen at once.
        if (EndsIn(pair, "44"))
        {
            if (!PoseRunning(h, RiderImage.Hold)) Show(h, RiderImage.Hold, 3);
            // The branches exclude each other and the first match wins. Between late and lateStart
            // only a course with tight jockeys loses speed.
            if (lateStart <= d && d < FinalStretch) ReduceSpeed(h, 4, 0);
            else if (d < late) ReduceSpeed(h, PubF.Int(PubF.Rnd() * 3) + 8, 0);
            else if (valley && late < d && d < lateStart) ReduceSpeed(h, 8, 0);
            ReduceTopPower(h, 10);
            return "";
        }

        if (valley && late < d && d < lateStart) ReduceSpeed(h, 8, 0);
        else if (valley && d < late) ReduceSpeed(h, 8, 0);
        else if (lateStart <= d && d < FinalStretch) ReduceSpeed(h, 2, 0);
        else if (d < late) ReduceSpeed(h, 4, 0);
        ReduceTopPower(h, 1);
        return "";
    }

    private static string Whip(int h, string before, string pair, char side)
    {
        var (doubled, other) = side == '5' ? ("55", '6') : ("66", '5');
        var (way, hard, light) =
            side == '5' ? (2, RiderImage.WhipLeftHard, RiderImage.WhipLeft) : (1, RiderImage.WhipRightHard, RiderImage.WhipRight);
        // Changing sides counts as a hard whip even on its first stroke: 6 kept and 5 chosen give
        // click strength 1 and cost 15 top power, where 55 gives strength 2 and costs 10.
        var switched = before.Length > 0 && before[^1] == other;
        if (EndsIn(pair, doubled) || switched)
        {
            gRacRunImageNo[h] = hard;
            HorseClick(h, gRacUserActionClickFlag[h], way, EndsIn(pair, doubled) ? 2 : 1);
            ReduceTopPower(h, 10);
            if (switched) ReduceTopPower(h, 5);
            return doubled;
        }

        gRacRunImageNo[h] = light;
        HorseClick(h, gRacUserActionClickFlag[h] / 3, way, 1);
        ReduceTopPower(h, 7);
        // The single code is kept so that the next stroke on this side becomes the doubled one.
        return side == '5' ? "5" : "6";
    }

    private static string TowardsRail(int h, string pair)
    {
        var d = gRacRunHor[h];
        var closing = gRacControlLFStart <= d && d <= gRacControlLFEnd;
        var strong = EndsIn(pair, "33");
        if (!PoseRunning(h, RiderImage.Right, RiderImage.RightHard))
            Show(h, strong ? RiderImage.RightHard : RiderImage.Right, strong ? 5 : 3);
        // From gRacRoundDistance[4] on the move is largest and costs no top power; in the closing
        // zone before that it is smallest and does.
        var amount = d >= gRacRoundDistance[4] ? (strong ? 100 : 80) : closing ? (strong ? 40 : 20) : (strong ? 80 : 40);
        if (d < gRacRoundDistance[4] && closing) ReduceTopPower(h, strong ? 2 : 1);
        gRacRunRemindRight[h] += amount;
        // What the neighbours leave no room for becomes sways: 80 wanted with room for 30 is 50
        // blocked, which gives 6.
        gRacRunRightBoom[h] = Sways(amount - CheckRightHorse(h, amount));
        return "";
    }

    private static string Outwards(int h, string pair)
    {
        var (d, s, c) = (gRacRunHor[h], gRacRunCurSpeed[h], gRacRunCurMaxSpeed[h]);
        var closing = gRacControlLFStart <= d && d <= gRacControlLFEnd;
        var strong = EndsIn(pair, "22");
        if (!PoseRunning(h, RiderImage.Left, RiderImage.LeftHard)) Show(h, strong ? RiderImage.LeftHard : RiderImage.Left, strong ? 5 : 3);
        // A horse that turns poorly is carried wider in the closing zone: a turn value of 60 adds
        // 20, so a strong move near the ceiling is 60 + 20 + 30 = 110 and a plain one 80.
        var wide = (int)MathF.Floor((100 - gRacHORTurnRound[h]) * 0.5f);
        int amount;
        if (d >= gRacRoundDistance[4]) amount = strong ? 100 : 80;
        else if (closing)
        {
            amount = strong ? (s > c - 50 ? 60 : s > c - 100 ? 50 : 40) + wide + 30 : wide + 60;
            ReduceTopPower(h, strong ? 2 : 1);
        }
        else amount = strong ? 80 : 40;

        gRacRunRemindLeft[h] += amount;
        gRacRunLeftBoom[h] = Sways(amount - CheckLeftHorse(h, amount));
        return "";
    }

    // With nothing close ahead a runner quickens a little by itself, the more so when hemmed in on the way to the last bend.
    private static void RunFree(MainF race, int h)
    {
        race.lSpAddSpeed = 0;
        if (CheckFrontHorseDistance(h) < ClearAhead) return;
        var d = gRacRunHor[h];
        // A control value of 80 gives 0.3, and one of 110 or more gives nothing. With the 0.1 and
        // the 0.4 below, the gain can reach 0.8 a cycle.
        if (gRacHORRunningMethod[h] is >= 1 and <= 4) race.lSpAddSpeed = 1.1f - gRacHORControl[h] / 100f;
        if (gRacLastDistance[8] < d && d < gRacControlLFStart) race.lSpAddSpeed += 0.1f;
        if (d < gRacControlLFStart && (CheckRightHorse(h, 10) < 10 || CheckLeftHorse(h, 10) < 10))
            race.lSpAddSpeed += gRacRunVer[h] > 164 ? 0.2f : 0.4f;
        if (race.lSpAddSpeed > 0) AddSpeed(h, race.lSpAddSpeed, gRacRunCurMaxSpeed[h] - 80);
    }

    // The cycle's distance and side moves, and how they are spread over its ticks.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void PlanCycle(int h)
    {
        // Speed is in centimetres per cycle, so the lower of speed and ceiling is directly the
        // distance of these ten ticks.
        var distance = MathF.Min(gRacRunCurSpeed[h], gRacRunCurMaxSpeed[h]);
        gRacRunRemindSpeed[h] = ReduceSpeedRound(h, distance);

        var d = gRacRunHor[h];
        if (!IsStraightRace && 2000 <= d && d <= gRacFirstDistance[2])
        {
            var drift = (int)gRacDistance switch
            {
                1200 => 50,
                1650 or 2000 => 60,
                _ => 10,
            };
            // Drift is added only to a smaller move: at 1200 m, 40 becomes 90 while 50 stays 50.
            if (gRacRunRemindRight[h] < drift) gRacRunRemindRight[h] += drift;
        }

        // Power is charged before pushes from behind and the opening ramp change the distance, so
        // neither affects its cost.
        ReduceCurPower(h, gRacRunRemindSpeed[h]);
        if (gRacUserLeftImageCount[h] > 0) gRacUserLeftImageCount[h] -= 1;
        CalRightMove(h, gRacRunRemindRight[h], 0, 0);
        CalLeftMove(h, gRacRunRemindLeft[h], 0, 0);
        if (d >= FinalStretch && gRacRunRemindLeftNext[h] > 0 && gRacRunRemindRightNext[h] > 0) gRacRunRemindRightNext[h] = 0;
        if (gRacRunRemindFrontNext[h] > 0 && d <= FinalStretch)
        {
            gRacRunRemindSpeed[h] += gRacRunRemindFrontNext[h];
            gRacRunRemindFrontNext[h] = 0;
        }

        if (d <= gRacRunDistance[1] && OpeningPoint(h) is { } opening && d < opening)
        {
            var r = gRacRunRemindSpeed[h];
            // Blends from 300 below top speed at the gate to the full plan at the opening point:
            // with a plan of 1600, a top of 1800 and half the way run, 1600 - 0.5 * 100 = 1550. A
            // plan under that starting value is raised.
            gRacRunRemindSpeed[h] = r - (opening - d) / opening * (r - (gRacHORMaxSpeed[h] - 300));
        }

        var count = gRacRunRemindCount[h];
        var forward = gRacRunRemindSpeed[h];
        (gRacRunRemindSpeedFlag[h], gRacRunRemindSpeedMod[h]) = forward > 0 ? ((int)MathF.Floor(forward / count), forward % count) : (0, 0);

        // The larger of own and pending move wins, not their sum: 40 with 60 pending gives 60.
        // Pending moves are then cleared so that they count once.
        if (gRacRunRemindLeftNext[h] > gRacRunRemindLeft[h]) gRacRunRemindLeft[h] = gRacRunRemindLeftNext[h];
        if (gRacRunRemindRightNext[h] > gRacRunRemindRight[h]) gRacRunRemindRight[h] = gRacRunRemindRightNext[h];
        (gRacRunRemindLeftNext[h], gRacRunRemindRightNext[h]) = (0, 0);

        var (left, right) = (gRacRunRemindLeft[h], gRacRunRemindRight[h]);
        // Opposite moves cancel out: 60 outwards and 20 to the rail leave 40 outwards. This must
        // precede the split into shares.
        if (left > 0 && right > 0 && left != right)
        {
            (gRacRunRemindLeft[h], gRacRunRemindRight[h]) = left > right ? (left - right, 0) : (0, right - left);
        }

        (gRacRunRemindLeftFlag[h], gRacRunRemindLeftMod[h]) =
            gRacRunRemindLeft[h] < 1 ? (0, 0) : (gRacRunRemindLeft[h] / count, gRacRunRemindLeft[h] % count);
        (gRacRunRemindRightFlag[h], gRacRunRemindRightMod[h]) =
            gRacRunRemindRight[h] < 1 ? (0, 0) : (gRacRunRemindRight[h] / count, gRacRunRemindRight[h] % count);
    }

    // Where a runner reaches its cruising speed out of the gate: early for a front runner, later the further back it likes to be.
    private static float? OpeningPoint(int h)
    {
        // For a front runner, a starting value of 80 puts the point at 6000 - 4000 = 2000 cm.
        // Other running methods than 1 to 4 get null, and so no ramp.
        var starting = gRacHORStarting[h];
        var late = 5000 - starting / 100 * 5000;
        return gRacHORRunningMethod[h] switch
        {
            1 => (int)(6000 - 5000 * (starting / 100f)),
            2 => gRacFirstDistance[1] - 3000 + late,
            3 => gRacFirstDistance[1] + 3000 + late,
            4 => gRacFirstDistance[1] + 8000 + late,
            _ => null,
        };
    }

    // The planned winner runs its own race; once it is in the final stretch every other runner is steered to its gap at the post.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int Steer(MainF race, int h, int move)
    {
        var (winner, post) = (gRacRunAIWinner[1], Post);
        var led = gRacRunHor[winner];
        // Past the post the winner holds the pace it crossed the line with, and the others keep
        // the last moves set for them.
        if (h == winner && led > post) return gRacRunLastAddSpeed[winner] > 0 ? (int)PubF.Int(gRacRunLastAddSpeed[winner]) : move;
        if (h == winner && led >= FinalStretch)
        {
            race.lCDistance = post;
            // The ticks until the winner reaches the post at its present move; a move under 1
            // keeps the previous estimate.
            if (move >= 1) race.lTempDistance1 = (post - led) / move;
            if (race.lTempDistance1 != 0)
            {
                for (var p = 2; p <= gNoofRacingHorse; p++)
                {
                    var r = gRacRunAIWinner[p];
                    var gaps = gRacRunHor[r] <= gRacRunAIWinnerStart[r] ? gRacRunAIWinnerTempDis : gRacRunAIWinnerDis;
                    // With the winner 900 cm out and moving 150, six ticks remain. A runner 1200
                    // cm out with a planned gap of 240 must cover 960, so it gets 160 a tick. The
                    // speed ceiling does not limit this.
                    gRacRunLastAddSpeed[r] = (race.lCDistance - (gaps[winner] - gaps[r]) - gRacRunHor[r]) / race.lTempDistance1;
                }
            }

            gRacRunLastAddSpeed[winner] = move;
            return move;
        }

        // A target of zero or less is ignored, so a runner already too far forward keeps its own
        // move and is not pulled back.
        if (h != winner && led >= FinalStretch && gRacRunLastAddSpeed[h] > 0) return (int)PubF.Int(gRacRunLastAddSpeed[h]);
        return move;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void MoveSideways(int h)
    {
        // In the final stretch the planned side moves are not spent; leaning towards the rail on a
        // straight course, or outwards on a round one, takes their place.
        if (gRacRunHor[h] >= FinalStretch)
        {
            if (CheckFrontHorseDistance(h) > CloseBehind) return;
            if (IsStraightRace)
            {
                ChainPush(h, CheckRightHorse, () => gCRHRetHorseNo, HorseRightMove);
                gRacComputerDefaultHitLR[h] = 1;
            }
            else
            {
                ChainPush(h, CheckLeftHorse, () => gCLHRetHorseNo, HorseLeftMove);
                gRacComputerDefaultHitLR[h] = 2;
            }

            return;
        }

        // The outward move goes first, and one to the rail waits until that is used up.
        if (gRacRunRemindLeft[h] > 0) Sidestep(h, gRacRunRemindLeft, gRacRunRemindLeftFlag, gRacRunRemindLeftMod, HorseLeftMove);
        else if (gRacRunRemindRight[h] > 0) Sidestep(h, gRacRunRemindRight, gRacRunRemindRightFlag, gRacRunRemindRightMod, HorseRightMove);
    }

    /// <summary>
    /// Serves either side; left is the amount still to move. 25 cm gives a share of 2 with 5 extra,
    /// so five ticks of 3 and five of 2.
    /// </summary>
    private static void Sidestep(int h, int[] left, int[] share, int[] extra, Action<int, int, int> move)
    {
        var amount = share[h];
        if (extra[h] > 0)
        {
            extra[h] -= 1;
            amount += 1;
        }

        left[h] -= amount;
        if (amount > 0) move(h, amount, 0);
    }

    // In the final stretch a runner close behind another leans into its neighbours, who give way 5 cm each, the farthest first.
    private static void ChainPush(int h, Func<int, int, int> room, Func<int> inTheWay, Action<int, int, int> move)
    {
        var length = 1;
        PushedHorses[0] = h;
        while (length < ChainOfPushes && room(PushedHorses[length - 1], 5) <= 4)
        {
            // Each search overwrites its shared result, so it is read through a function right
            // after the search. Zero means that no runner is in the way, which ends the chain.
            var next = inTheWay();
            if (next == 0) break;
            PushedHorses[length++] = next;
        }

        // Working back from the end opens the space that each runner before it needs.
        for (var i = length - 1; i >= 0; i--) move(PushedHorses[i], 5, 0);
    }

    // The scene sways a runner whose side move was blocked, twice for every 20 cm or so that it was.
    private static int Sways(int blocked) => blocked switch
    {
        >= 10 and <= 20 => 2,
        >= 21 and <= 40 => 4,
        >= 41 and <= 60 => 6,
        > 60 => 8,
        _ => 0,
    };

    private static bool EndsIn(string codes, string pair) => codes.EndsWith(pair, StringComparison.Ordinal);

    /// <summary>
    /// PlanCycle takes one off the count each cycle, so a pose shown for 3 is set again in the
    /// fourth cycle at the earliest.
    /// </summary>
    private static bool PoseRunning(int h, int image, int other = -1) =>
        gRacUserLeftImageCount[h] != 0 && (gRacUserImagePrev[h] == image || gRacUserImagePrev[h] == other);

    private static void Show(int h, int image, int cycles)
    {
        gRacRunImageNo[h] = image;
        (gRacUserLeftImageCount[h], gRacUserImageNext[h], gRacUserImagePrev[h]) = (cycles, image, image);
    }

    private static string Pair(string before, string chosen)
    {
        if (Pairs.TryGetValue((before, chosen), out var pair)) return pair;
        return Pairs[(before, chosen)] = before + chosen;
    }

    private static string History(string before, string kept)
    {
        if (Histories.TryGetValue((before, kept), out var history)) return history;
        var joined = before + kept;
        // Only the last three characters stay: 155 followed by 66 becomes 566.
        return Histories[(before, kept)] = joined.Length > 3 ? joined[^3..] : joined;
    }
}
