using System.Runtime.CompilerServices;
using static Torvanel.Client.RunV;

namespace Torvanel.Client;

/// <summary>The tick of the whole field, the finish and its times, and the frames that run ticks.</summary>
internal static class RaceTick
{
    /// <summary>Milliseconds of the count-down, and of the stalls opening.</summary>
    public const float CountDown = 3000, GateOpening = 500;

    /// <summary>The frame time that gathers before a tick runs, and between two frames of the replay.</summary>
    public const float TickGate = 45;

    /// <inheritdoc cref="MainF.StartCalRunning"/>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Step(MainF race)
    {
        var (n, post) = (gNoofRacingHorse, Post);
        var last = gRacRunResult[n];
        if (last >= 1 && gRacRunHor[last] > (gRacDistance + 20) * 100)
        {
            EndRace();
            return;
        }

        if (gRacRunResult[Math.Min(3, n)] >= 1 && n >= 3 && AnyClockPast(gRacLastTime))
        {
            PlaceTheRest();
            EndRace();
            return;
        }

        var crossed = 0;
        for (var j = 1; j <= n; j++)
        {
            var runner = gRacRunAIWinner[j];
            if (gRacRunGateDelate[runner] >= 1)
            {
                gRacRunGateDelate[runner] -= 7;
                if (!gRacRunFinish[runner]) ClockIn(runner);
                continue;
            }

            gRacRunTempHor[runner] = gRacRunHor[runner];
            race.getHorsePosition(runner);
            if (gRacRunFinish[runner]) continue;
            ClockIn(runner);
            if (gRacRunHor[runner] < post) continue;

            (gRacUserAction[runner], gRacUserActionPrev[runner]) = ("", "");
            gRacRunTempResult[++crossed] = runner;
            var moved = gRacRunHor[runner] - gRacRunTempHor[runner];
            var after = moved > 0 ? (long)MathF.Floor((gRacRunHor[runner] - post) / moved * gRacTimeFlag) : 0;
            (gRacRunTempDiffTime[runner], gRacRunTempActTime[runner]) = (after, gRacRunTime[runner] - after);
        }

        PlaceCrossers(crossed);
    }

    /// <summary>The running state of a live race, in one frame.</summary>
    public static void Run(MainF race)
    {
        gGateOpen = true;
        race.lGetOnlineValue = false;
        if (race.lLast400 && LeaderDistance > 0 && LeaderDistance < FinalStretch)
        {
            // Skipping runs every tick up to the final stretch at once, unrecorded.
            while (gRacStatus == RaceStatus.Running && LeaderDistance < FinalStretch) Tick(race);
            return;
        }

        race.lRunInterval += gTimeElapsed;
        if (race.lRunInterval < TickGate) return;
        race.lRunInterval -= TickGate;
        if (LeaderDistance > gRacLastDistance[2]) RunF.StoreReplayStr();
        Tick(race);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Tick(MainF race)
    {
        race.StartCalRunning();
        race.lGetOnlineValue = true;
        RunF.CalRacTime(0);
        RunF.SortHorse();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void ClockIn(int runner)
    {
        RunF.CalRacTime(runner);
        gRacRunTime[runner] += gRacTimeFlag;
    }

    private static bool AnyClockPast(long limit)
    {
        for (var i = 1; i <= gNoofRacingHorse; i++)
        {
            if (gRacRunTime[i] > limit) return true;
        }

        return false;
    }

    // Those that crossed in the same tick go by the moment they crossed; on the same moment by the planned order.
    private static void PlaceCrossers(int crossed)
    {
        while (true)
        {
            var first = 0;
            for (var k = 1; k <= crossed; k++)
            {
                var runner = gRacRunTempResult[k];
                if (runner != 0 && (first == 0 || gRacRunTempActTime[runner] < gRacRunTempActTime[gRacRunTempResult[first]])) first = k;
            }

            if (first == 0) return;
            var placed = gRacRunTempResult[first];
            gRacRunTempResult[first] = 0;
            gRacRunResult[++gRacTempResult] = placed;
            (gRacRunTime[placed], gRacRunFinish[placed]) = (gRacRunTempActTime[placed], true);
        }
    }

    // At the time limit the runners still out are placed by runner number, without a time.
    private static void PlaceTheRest()
    {
        var place = 1;
        while (place <= gNoofRacingHorse && gRacRunResult[place] != 0) place++;
        for (var runner = 1; runner <= gNoofRacingHorse; runner++)
        {
            if (gRacRunFinish[runner]) continue;
            (gRacRunResult[place], gRacRunTime[runner], gRacRunFinish[runner]) = (runner, -place, true);
            place++;
        }
    }

    // Times that tie across the places that pay are parted by a millisecond, and those behind moved on to stay in order.
    private static void EndRace()
    {
        var n = gNoofRacingHorse;
        long Time(int place) => gRacRunTime[gRacRunResult[place]];
        if (n >= 3 && Time(1) == Time(2) && Time(2) == Time(3)) Part(3);
        if (n >= 4 && Time(2) == Time(3) && Time(3) == Time(4)) Part(4);
        if (n >= 4 && Time(3) == Time(4)) Part(4);
        if (n >= 5 && Time(4) == Time(5)) Part(5);
        gRacStatus = RaceStatus.Finished;
    }

    private static void Part(int place)
    {
        gRacRunTime[gRacRunResult[place]] += 1;
        for (var i = place + 1; i <= gNoofRacingHorse; i++)
        {
            var (ahead, runner) = (gRacRunResult[i - 1], gRacRunResult[i]);
            if (gRacRunTime[ahead] < gRacRunTime[runner]) return;
            gRacRunTime[runner] = gRacRunTime[ahead] + 1;
        }
    }
}
