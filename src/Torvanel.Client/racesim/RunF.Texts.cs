using System.Globalization;

namespace Torvanel.Client;

// What the scene and the result screen write of a race, and how the cameras ease from one place to the next.
public static partial class RunF
{
    /// <summary>One length in the margin texts, in centimetres.</summary>
    private const float LengthInText = 430;

    /// <summary>
    /// "9.87" under a minute and "1:23.45" from one on, with <paramref name="lRoundUp"/> digits of the fraction; "" below 1 ms.
    /// The digits come from whole milliseconds, so 61230 ms shows as "1:01.23"; dividing in single precision would show many
    /// times a hundredth short ("1:01.22"), which is a wrong time.
    /// </summary>
    public static string DispRacTime(long lTime, int lRoundUp)
    {
        if (lTime < 1) return "";
        var (minutes, seconds, thousandths) = (lTime / 60000, lTime / 1000 % 60, lTime % 1000);
        var fraction = thousandths.ToString("000", CultureInfo.InvariantCulture)[..Math.Clamp(lRoundUp, 0, 3)];
        var text = minutes < 1 ? PubF.CStr(seconds) : $"{PubF.CStr(minutes)}:{seconds:00}";
        return fraction.Length == 0 ? text : $"{text}.{fraction}";
    }

    /// <summary>A margin in centimetres, as the result screen gives it.</summary>
    public static string getWinDistance(float lWinDistance) => lWinDistance switch
    {
        0 => TxtF.WinDistance_Level,
        >= 1 and <= 5 => TxtF.WinDistance_Nose,
        > 5 and <= 29 => TxtF.WinDistance_ShortHead,
        > 29 and <= 50 => TxtF.WinDistance_Head,
        > 50 and <= 110 => TxtF.WinDistance_Neck,
        > 110 and <= 140 => TxtF.WinDistance_1Over4,
        > 140 and <= 220 => TxtF.WinDistance_1Over2,
        > 220 and <= 320 => TxtF.WinDistance_3Over4,
        > 320 and <= 430 => TxtF.WinDistance_1Body,
        > 430 and <= 9900 => Lengths(lWinDistance) + TxtF.WinDistance_Body,
        9999 => TxtF.WinDistance_Nil,
        _ => TxtF.WinDistance_Lost,
    };

    /// <summary>
    /// The rate per second that covers the change from <paramref name="lOld"/> to <paramref name="lNew"/> in the seconds given.
    /// </summary>
    public static float CalFlagBySecond(float lOld, float lNew, float lSecond) => lSecond == 0 ? 0 : MathF.Abs(lOld - lNew) / lSecond;

    /// <summary>
    /// Moves <paramref name="lCur"/> towards <paramref name="lNew"/> at <paramref name="lFlag"/> per second, without passing it.
    /// </summary>
    public static float CalNewCur(float lNew, float lCur, float lFlag, float lSecond, float lTimeElapsed)
    {
        if (lSecond == 0) return lNew;
        var step = lFlag * lTimeElapsed * 0.001f;
        if (lNew < lCur) return MathF.Max(lNew, lCur - step);
        return lNew > lCur ? MathF.Min(lNew, lCur + step) : lCur;
    }

    private static string Lengths(float margin)
    {
        var (whole, rest) = ((long)MathF.Floor(margin / LengthInText), margin % LengthInText);
        return rest switch
        {
            <= 140 => $"{PubF.CStr(whole)}-1/4",
            <= 220 => $"{PubF.CStr(whole)}-1/2",
            <= 320 => $"{PubF.CStr(whole)}-3/4",
            _ => PubF.CStr(whole + 1),
        };
    }
}
