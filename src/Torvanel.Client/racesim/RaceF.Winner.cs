using static Torvanel.Client.RunV;

namespace Torvanel.Client;

public static partial class RaceF
{
    /// <summary>
    /// Turns the server's places and margins into the plan that the race is steered by: the order, each runner's gap to the winner at the
    /// post, a shorter gap to aim for on the way there, and the point from which it aims for the real one.
    /// </summary>
    public static void Prepare_Winner()
    {
        var n = gNoofRacingHorse;
        for (var i = 1; i <= n; i++)
        {
            gRacRunAIWinnerStart[i] = gRacLastDistance[1] - PubF.Int(PubF.Rnd() * 20001);
            (gRacRunAIWinner[i], gRacRunAIWinnerDis[i], gRacRunAIWinnerTempDis[i]) = (0, 0, 0);
        }

        for (var i = 1; i <= n; i++) gRacRunAIWinner[gRAC_Result[i]] = i;
        for (var i = 1; i <= n; i++)
        {
            gRacRunAIWinnerDis[i] = PubF.Int(gRAC_WinDistance[i] / 100 * gRunHorseActualWidth);
            gRacRunAIWinnerTempDis[i] = i == gRacRunAIWinner[1]
                ? gRacRunAIWinnerDis[i]
                : PubF.Int((gRAC_WinDistance[i] + PubF.Int(PubF.Rnd() * 100)) / 100 * gRunHorseActualWidth);
        }

        var winner = gRacRunAIWinner[1];
        for (var p = 1; p <= n; p++) gRacHORWinDistance[p] = gRacRunAIWinnerDis[winner] - gRacRunAIWinnerDis[gRacRunAIWinner[p]];
    }
}
