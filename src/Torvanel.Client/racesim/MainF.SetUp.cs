using static Torvanel.Client.RunV;

namespace Torvanel.Client;

public sealed partial class MainF
{
    /// <summary>Copies the race and its runners from the race card into the race state, before the racecourse scene is loaded.</summary>
    /// <param name="lSeries">Not used by the race.</param>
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
            CopyLooks(i);
            gRacHORMaxSpeed[i] = RaceF.gRAC_HOR_MaxSpeed[i];
            gRacRunTopPower[i] = (int)PubF.Val(RaceF.gRAC_HOR_TopSpeed[i]);
            (gRacHORStarting[i], gRacHORControl[i], gRacHORTurnRound[i]) = (RaceF.gRAC_HOR_Starting[i], RaceF.gRAC_HOR_Control[i], RaceF.gRAC_HOR_TurnRound[i]);
            gRacHORRunningMethod[i] = (int)PubF.Val(PubF.Left(RaceF.gRAC_HOR_RunningMethod[i], 1));
            gRacHORRMPos[i] = RaceF.gRAC_HOR_RMPos[i];
            gRacHORMaxPower[i] = RunF.getDefaultMaxPower(gRacDistance);
        }
    }

    private static void CopyLooks(int i)
    {
        (gRacRunStandNo[i], gRacUserID[i], gRacHORHR[i], gRacHORHair[i]) = (RaceF.gRAC_DrawNo[i], RaceF.gRAC_USR_ID[i], RaceF.gRAC_HOR_HR[i], RaceF.gRAC_HOR_Hair[i]);
        (gRacUserBodyStyle[i], gRacUserBodyColour0[i], gRacUserBodyColour1[i], gRacUserBodyColour2[i]) =
            (RaceF.gRAC_USR_BodyStyle[i], RaceF.gRAC_USR_BodyColour0[i], RaceF.gRAC_USR_BodyColour1[i], RaceF.gRAC_USR_BodyColour2[i]);
        (gRacUserSleeveStyle[i], gRacUserSleeveColour0[i], gRacUserSleeveColour1[i], gRacUserSleeveColour2[i]) =
            (RaceF.gRAC_USR_SleeveStyle[i], RaceF.gRAC_USR_SleeveColour0[i], RaceF.gRAC_USR_SleeveColour1[i], RaceF.gRAC_USR_SleeveColour2[i]);
        (gRacUserCapStyle[i], gRacUserCapColour0[i], gRacUserCapColour1[i], gRacUserCapColour2[i]) =
            (RaceF.gRAC_USR_CapStyle[i], RaceF.gRAC_USR_CapColour0[i], RaceF.gRAC_USR_CapColour1[i], RaceF.gRAC_USR_CapColour2[i]);
    }
}
