/*
 * Keeps gate, countdown and interval state for a run in static fields that start at zero or false.
 */
namespace Torvanel.Client;

public sealed partial class MainF
{
    public static float lGateDelateCount;
    public static int lRunCountDownFlag;
    public static bool lGateDelateOK, lGateHide, lLast400, lGetOnlineValue;
    public static float lRunInterval, lRunReplyInterval;

    public static void CalHorsePos() { }
}
