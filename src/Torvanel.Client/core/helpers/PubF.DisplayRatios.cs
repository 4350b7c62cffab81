namespace Torvanel.Client;

// How full the bars of a stable horse are drawn.
public static partial class PubF
{
    /// <summary>Works out the bar ratios and the condition of one row of the stable table from its record fields.</summary>
    public static void CalDisplayRatio(int row)
    {
        var baseSpeed = gHORBMinSpeed[row] + gHORBMaxSpeed[row];
        var trainedSpeed = baseSpeed >= 1 ? CalBarRatio(gHORMinSpeed[row] + gHORMaxSpeed[row] - baseSpeed + 50, 50) : 0;
        var topSpeed = CalBarRatio((float)Val(Left(gHORTopSpeed[row], 2)) - 10, 20);
        var fullPower = getMaxTopSpeed((int)Val(Left(gHORRunningMethod[row], 1)));

        gHORSpeedRatio[row] = 0.7f * trainedSpeed + 0.3f * topSpeed;
        gHORPowerRatio[row] = CalBarRatio((float)Val(Right(gHORTopSpeed[row], 4)) - fullPower + 300, 300);
        gHORSortSPRatio[row] = gHORSpeedRatio[row] + gHORPowerRatio[row];
        Log.Debug("H01 - 11");

        gHORStartingRatio[row] = CalBarRatio(gHORStarting[row], 100);
        gHORTurnRoundRatio[row] = CalBarRatio(gHORTurnRound[row], 100);
        gHORControlRatio[row] = CalBarRatio(gHORControl[row], 100);
        gHORSortSTCRatio[row] = gHORStartingRatio[row] + gHORTurnRoundRatio[row] + gHORControlRatio[row];
        Log.Debug("H01 - 12");

        gHORBornFlagRatio[row] = CalBarRatio(gHORBornFlag[row], 100);
        Log.Debug("H01 - 13");
        gHORCondition[row] = gHORSortSPRatio[row] switch { >= 2f => 1, >= 1.6f => 2, >= 1.2f => 3, >= 0.8f => 4, _ => 5 };
    }

    /// <summary>The top speed that fills the power bar for running method 1 to 4.</summary>
    public static int getMaxTopSpeed(int runningMethod) => runningMethod is >= 1 and <= 4 ? 3400 + 100 * runningMethod : 0;

    public static float CalBarRatio(float value, float full) => value <= 0 || full <= 0 ? 0 : Math.Min(1, value / full);
}
