namespace Torvanel.Client;

// The game calendar, and the labels and classes that follow from a horse's or a race's values.
public static partial class PubF
{
    public static long getUserYear() => GameCalendar.Year(gNoofWeek);

    public static long getUserMonth() => GameCalendar.Month(gNoofWeek);

    public static long getUserWeek() => GameCalendar.WeekOfMonth(gNoofWeek);

    /// <summary>Whole years.</summary>
    public static long getActualAge(long weeks) => weeks / GameCalendar.WeeksPerYear;

    public static string getHorseAge(long weeks) => CStr(getActualAge(weeks));

    public static string getHorseAgeStr(long weeks)
    {
        var months = weeks % GameCalendar.WeeksPerYear / GameCalendar.WeeksPerMonth;
        return getHorseAge(weeks) + TxtF.Horse_AgeYear + (months == 0 ? "" : CStr(months) + TxtF.Horse_AgeMonth);
    }

    /// <summary>The label of a period code's growth type.</summary>
    public static string getPeriod(string period) => Left(period, 1) switch
    {
        "1" => TxtF.Horse_PeriodType1,
        "2" => TxtF.Horse_PeriodType2,
        "3" => TxtF.Horse_PeriodType3,
        _ => "",
    };

    public static string getPeriodStatusStr(long stage) => stage switch
    {
        HorseGrowth.Developing => TxtF.Horse_Period1,
        HorseGrowth.Prime => TxtF.Horse_Period2,
        HorseGrowth.Declining => TxtF.Horse_Period3,
        _ => "",
    };

    /// <summary>The life stage, one of the constants of <see cref="HorseGrowth"/>.</summary>
    public static int CheckHorseStatus(string period, long weeks) => HorseGrowth.Stage(period, weeks);

    public static long getHorseTotalWeek(string period) => HorseGrowth.GrowthWeeks(period) + HorseGrowth.PrimeWeeks(period);

    /// <summary>A change is announced only when it crosses into another band of five.</summary>
    public static bool isAbilityChange(long before, long after) =>
        (Math.Clamp(before, 1, 100) - 1) / 5 != (Math.Clamp(after, 1, 100) - 1) / 5;

    /// <summary>A change is announced only when it crosses 60, 70, 80 or 90.</summary>
    public static bool isFitChange(long before, long after) => Math.Clamp(before, 50, 90) / 10 != Math.Clamp(after, 50, 90) / 10;

    /// <summary>English tells colts from horses and stallions (role 2), and fillies from mares; the other languages do not.</summary>
    public static string getHorseSex(string sex, object? years, object? role)
    {
        var age = (long)ObjVal(years);
        if (gLang != Languages.English) return sex == "M" ? TxtF.Horse_SexM : TxtF.Horse_SexF;
        if (sex != "M") return age < 4 ? TxtF.Horse_SexF_1 : TxtF.Horse_SexF_2;
        if (age >= 3 && (long)ObjVal(role) == 2) return TxtF.Horse_SexM_3;
        return age < 4 ? TxtF.Horse_SexM_1 : TxtF.Horse_SexM_2;
    }

    public static int getDistanceNo(long metres) => metres switch
    {
        1200 => 2,
        1400 => 3,
        1600 or 1650 => 4,
        1700 or 1800 => 5,
        2000 => 6,
        2200 or 2400 => 7,
        _ => 1,
    };

    /// <summary>The saddle-cloth colour: 1 in an international race, 2 in a series race or class 8, else 0.</summary>
    public static int getClothColor(long international, long raceClass, long series) =>
        international == 1 ? 1 : series > 0 || raceClass == 8 ? 2 : 0;

    /// <summary>The experience that the player's own jockey needs at a grade.</summary>
    public static float getMaxLevel(int grade) => OwnJockeyRules.ExperienceNeeded(grade);

    public static string getGreenGrade(long value) => value switch { > 1 => "S", 1 => "A+", 0 => "A", -1 => "B", _ => "C" };

    public static string getDirtGrade(long value) => value switch { > 4 => "S", > 2 => "A+", 2 => "A", 1 => "B", _ => "C" };

    public static string getRainGrade(long value) => value switch { > 3 => "S", 3 => "A+", 2 => "A", 1 => "B", _ => "C" };

    public static string FoodStr(long amount) => CStr(amount);

    public static void ClearHorseKingStr() => gHORKingHorseList.Fill("");
}
