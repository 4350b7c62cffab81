/*
 * Offers run calculations, of which two work together to ease a value to its target.
 */
namespace Torvanel.Client;

public static partial class RunF
{
    public static string DispRacTime(long time, int digits) => "";
    public static string getWinDistance(float margin) => "";
    public static void InitRunVariable() { }
    public static void CalHorseRunningValue(int runner) { }
    public static float CalHVActualUpDown(float distance) => 0;
    /// <summary>
    /// Gives the change per second, without sign: from 10 to 16 in 3 seconds is 2. Zero seconds
    /// gives 0 and avoids the division.
    /// </summary>
    public static float CalFlagBySecond(float old, float target, float seconds) => seconds == 0 ? 0 : MathF.Abs(old - target) / seconds;

    /// <summary>
    /// Steps towards the target and never past it: from 10 to 16 at rate 2, 500 milliseconds gives
    /// 11. Zero seconds jumps to the target.
    /// </summary>
    public static float CalNewCur(float target, float current, float rate, float seconds, float milliseconds)
    {
        if (seconds == 0) return target;
        var step = rate * milliseconds / 1000;
        return current < target ? MathF.Min(current + step, target) : MathF.Max(current - step, target);
    }
}
