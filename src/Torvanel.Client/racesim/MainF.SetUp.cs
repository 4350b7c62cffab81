using static Torvanel.Client.RunV;

namespace Torvanel.Client;

public partial class MainF
{
    /// <summary>Copies the race and its runners from the race card into the race state, before the racecourse scene is loaded.</summary>
    /// <param name="lSeries">The race's series, as the race card holds it; the race itself takes no account of it.</param>
    public static void StartSinglePlayRun(int lInt, int lClass, int lDistance, int lLand, int lSeries)
    {
        (gRacINT, gRacClass, gRacDistance, gRacLand, gRacWeather) = (lInt, lClass, lDistance, lLand, RaceF.gRaceWeather);
        gRacLastTime = RunF.getRacLastTime(gRacDistance, gRacWeather);
        gRacUserControlHorse = 0;
        for (var i = 1; i <= gNoofRacingHorse; i++)
        {
            RunF.getComputerHorse(i, gRacClass, (int)gRacDistance);

            // With several of the player's horses in the race, the last of them is his.
            if (RaceF.gRAC_USR_ID[i] == PubF.gUserID) gRacUserControlHorse = i;
            (gRacComputerControl[i], gRacControlView) = (true, false);
            RunF.CopyLooks(i);
            gRacHORMaxSpeed[i] = RaceF.gRAC_HOR_MaxSpeed[i];
            gRacRunTopPower[i] = (int)PubF.Val(RaceF.gRAC_HOR_TopSpeed[i]);
            (gRacHORStarting[i], gRacHORControl[i], gRacHORTurnRound[i]) =
                (RaceF.gRAC_HOR_Starting[i], RaceF.gRAC_HOR_Control[i], RaceF.gRAC_HOR_TurnRound[i]);
            gRacHORRunningMethod[i] = (int)PubF.Val(PubF.Left(RaceF.gRAC_HOR_RunningMethod[i], 1));
            gRacHORRMPos[i] = RaceF.gRAC_HOR_RMPos[i];
            gRacHORMaxPower[i] = RunF.getDefaultMaxPower(gRacDistance);
        }
    }
}
