namespace Torvanel.Client;

// The state that the ranked lists share: the race groups of the trainer championship, and the refresh rules.
public sealed partial class RecordF
{
    private const int HeldRaces = 2;

    /// <summary>The race group of the trainer championship shown, 1 for A and 2 for B; its history follows it.</summary>
    public static int gRecordUserChamp_RacGroup = 1, gRecordUserChampHistory_RacGroup = 1;

    /// <summary>False in races 1 and 2 of a season, which keep the lists of the season before.</summary>
    public static bool getRecordAlterG1() => RaceF.gRAIRacNo > HeldRaces;

    /// <summary>The next 00:15 of the device's clock, until which a history list stays fresh.</summary>
    public static string NextDailyStamp()
    {
        var now = PubF.DateToStr(Clock.Now);
        var stamp = PubF.Left(now, 10) + " 00:15:00";
        return string.CompareOrdinal(stamp, now) < 0 ? PubF.Left(PubF.DateToStr(Clock.Now.AddHours(24)), 10) + " 00:15:00" : stamp;
    }

    /// <summary>
    /// What a return to the title forgets, so that the next sign-in asks for the lists anew. The lists whose rows are the same for
    /// every player keep their stamps (the G2 past winners, the last season's top lists, the jackpot board and the player-jockey
    /// lists), and the trainer championship forgets only the race group shown at that moment; no table, kept reply or cursor is
    /// touched.
    /// </summary>
    public static void ForgetRefreshStamps()
    {
        gRaceEvents_RefreshTime = "";
        gRecordUserNoofG1_RefreshCount = gRecordUserTopTrainer_RefreshCount = gRecordGroupNoofG1_RefreshCount = 0;
        gRecordUserNoofTopTrainer_RefreshCount = gRecordHorseTopHorse_RefreshCount = gRecordHorseNoofTopHorse_RefreshCount = 0;
        gRecordGroupTopGroup_RefreshCount = gRecordUserFullWin_RefreshCount = 0;
        Array.Clear(gRecordRaceSeries_RefreshCount);
        gRecordUserG1Champ_RefreshRacNo = gRecordUserG2Champ_RefreshRacNo = gRecordUserTopTrainerCur_RefreshRacNo = 0;
        gRecordHorseChamp_RefreshRacNo = gRecordHorseTopHorseCur_RefreshRacNo = gRecordGroupG1Champ_RefreshRacNo = 0;
        gRecordGroupChamp_RefreshRacNo = gRecordGroupTopGroupCur_RefreshRacNo = 0;
        gRecordUserChamp_RefreshRacNo[gRecordUserChamp_RacGroup] = 0;
        gRecordUserG1ChampHistory_RefreshTime = gRecordHorseChampHistory_RefreshTime = gRecordGroupG1ChampHistory_RefreshTime = "";
        gRecordGroupChampHistory_RefreshTime = gRecordUserBet_RefreshTime = gRecordUserBetHistory_RefreshTime = "";
        gRecordUserAccBet_RefreshTime = gRecordUserAccBetHistory_RefreshTime = "";
        gRecordUserChampHistory_RefreshTime[gRecordUserChampHistory_RacGroup] = "";
    }
}
