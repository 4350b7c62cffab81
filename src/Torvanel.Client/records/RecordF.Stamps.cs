namespace Torvanel.Client;

// The state that the ranked lists share: the race groups of the trainer championship, and the refresh rules.
public sealed partial class RecordF
{
    private const int HeldRaces = 2;

    /// <summary>The race group of the trainer championship shown, 1 for A and 2 for B; its history follows it.</summary>
    public static int gRecordUserChamp_RacGroup = 1, gRecordUserChampHistory_RacGroup = 1;

    /// <summary>The race series shown by the series records, 1 to 10.</summary>
    public static int gRecordRaceSeries_No = 1;

    /// <summary>The race group shown by the domination records: 1 for A, 2 for B.</summary>
    public static int gFullWinGroup = 1;

    /// <summary>Shows the winners of one race series, from memory while they are fresh.</summary>
    public static void Load_RecordRaceSeries(int lSeries)
    {
        gRecordRaceSeries_No = lSeries;
        RecordLists.ByCode("D08")!.Load(first: true);
    }

    /// <summary>False in races 1 and 2 of a season, which keep the lists of the season before.</summary>
    public static bool getRecordAlterG1() => RaceF.gRAIRacNo > HeldRaces;

    /// <summary>The next 00:15 of the device's clock, until which a history list stays fresh.</summary>
    public static string NextDailyStamp()
    {
        var now = PubF.DateToStr(Clock.Now);
        var stamp = PubF.Left(now, 10) + " 00:15:00";
        return string.CompareOrdinal(stamp, now) < 0 ? PubF.Left(PubF.DateToStr(Clock.Now.AddHours(24)), 10) + " 00:15:00" : stamp;
    }

    /// <summary>What a return to the title forgets, so that the next sign-in asks for the lists anew.</summary>
    public static void ForgetRefreshStamps()
    {
        gRaceEvents_RefreshTime = "";
        RecordLists.ForgetStamps();
    }
}
