namespace Torvanel.Client;

// The requests of the ranked lists: each sends what its description asks for and reads its reply through it.
public static partial class NetProcessF
{
    private static void SendRecordList(string code)
    {
        var list = RecordLists.ByCode(code)!;
        Send(list.Request(list));
    }

    private static void ReadRecordList(string code, string lData)
    {
        if (Accept(lData, out var reply)) RecordLists.ByCode(code)!.Read(reply);
    }

    public static void RecordUserG1Champ() => SendRecordList("D02");

    public static void Result_RecordUserG1Champ(string lData) => ReadRecordList("D02", lData);

    public static void RecordUserG1ChampHistory() => SendRecordList("D02H");

    public static void Result_RecordUserG1ChampHistory(string lData) => ReadRecordList("D02H", lData);

    public static void RecordUserG2Champ() => SendRecordList("D32");

    public static void Result_RecordUserG2Champ(string lData) => ReadRecordList("D32", lData);

    public static void RecordUserG2ChampHistory() => SendRecordList("D32H");

    public static void Result_RecordUserG2ChampHistory(string lData) => ReadRecordList("D32H", lData);

    public static void RecordGroupG1Champ() => SendRecordList("D12");

    public static void Result_RecordGroupG1Champ(string lData) => ReadRecordList("D12", lData);

    public static void RecordGroupG1ChampHistory() => SendRecordList("D12H");

    public static void Result_RecordGroupG1ChampHistory(string lData) => ReadRecordList("D12H", lData);

    public static void RecordUserChamp() => SendRecordList("D03");

    public static void Result_RecordUserChamp(string lData) => ReadRecordList("D03", lData);

    public static void RecordUserChampHistory() => SendRecordList("D03H");

    public static void Result_RecordUserChampHistory(string lData) => ReadRecordList("D03H", lData);

    public static void RecordHorseChamp() => SendRecordList("D09");

    public static void Result_RecordHorseChamp(string lData) => ReadRecordList("D09", lData);

    public static void RecordHorseChampHistory() => SendRecordList("D09H");

    public static void Result_RecordHorseChampHistory(string lData) => ReadRecordList("D09H", lData);

    public static void RecordGroupChamp() => SendRecordList("D13");

    public static void Result_RecordGroupChamp(string lData) => ReadRecordList("D13", lData);

    public static void RecordGroupChampHistory() => SendRecordList("D13H");

    public static void Result_RecordGroupChampHistory(string lData) => ReadRecordList("D13H", lData);

    public static void RecordJockeyG1Champ() => SendRecordList("D34");

    public static void Result_RecordJockeyG1Champ(string lData) => ReadRecordList("D34", lData);

    public static void RecordJockeyG1ChampHistory() => SendRecordList("D34H");

    public static void Result_RecordJockeyG1ChampHistory(string lData) => ReadRecordList("D34H", lData);

    public static void RecordJockeyChamp() => SendRecordList("D35");

    public static void Result_RecordJockeyChamp(string lData) => ReadRecordList("D35", lData);

    public static void RecordJockeyChampHistory() => SendRecordList("D35H");

    public static void Result_RecordJockeyChampHistory(string lData) => ReadRecordList("D35H", lData);

    public static void RecordUserTopTrainerCur() => SendRecordList("D06");

    public static void Result_RecordUserTopTrainerCur(string lData) => ReadRecordList("D06", lData);

    public static void RecordUserTopTrainer() => SendRecordList("D05");

    public static void Result_RecordUserTopTrainer(string lData) => ReadRecordList("D05", lData);

    public static void RecordUserTopTrainerPrev() => SendRecordList("D06P");

    public static void Result_RecordUserTopTrainerPrev(string lData) => ReadRecordList("D06P", lData);

    public static void RecordHorseTopHorseCur() => SendRecordList("D11");

    public static void Result_RecordHorseTopHorseCur(string lData) => ReadRecordList("D11", lData);

    public static void RecordHorseTopHorse() => SendRecordList("D10");

    public static void Result_RecordHorseTopHorse(string lData)
    {
        LogReplyData(lData);
        ReadRecordList("D10", lData);
    }

    public static void RecordHorseTopHorsePrev() => SendRecordList("D11P");

    public static void Result_RecordHorseTopHorsePrev(string lData) => ReadRecordList("D11P", lData);

    public static void RecordGroupTopGroupCur() => SendRecordList("D18");

    public static void Result_RecordGroupTopGroupCur(string lData) => ReadRecordList("D18", lData);

    public static void RecordGroupTopGroup() => SendRecordList("D17");

    public static void Result_RecordGroupTopGroup(string lData)
    {
        LogReplyData(lData);
        ReadRecordList("D17", lData);
    }

    public static void RecordGroupTopGroupPrev() => SendRecordList("D18P");

    public static void Result_RecordGroupTopGroupPrev(string lData) => ReadRecordList("D18P", lData);

    public static void RecordUserNoofG1() => SendRecordList("D01");

    public static void Result_RecordUserNoofG1(string lData) => ReadRecordList("D01", lData);

    public static void RecordGroupNoofG1() => SendRecordList("D19");

    public static void Result_RecordGroupNoofG1(string lData) => ReadRecordList("D19", lData);

    public static void RecordUserNoofTopTrainer() => SendRecordList("D20");

    public static void Result_RecordUserNoofTopTrainer(string lData) => ReadRecordList("D20", lData);

    public static void RecordHorseNoofTopHorse() => SendRecordList("D21");

    public static void Result_RecordHorseNoofTopHorse(string lData)
    {
        LogReplyData(lData);
        ReadRecordList("D21", lData);
    }

    public static void RecordUserBet() => SendRecordList("D15");

    public static void Result_RecordUserBet(string lData)
    {
        LogReplyData(lData);
        ReadRecordList("D15", lData);
    }

    public static void RecordUserBetHistory() => SendRecordList("D15H");

    public static void Result_RecordUserBetHistory(string lData)
    {
        LogReplyData(lData);
        ReadRecordList("D15H", lData);
    }

    public static void RecordUserAccBet() => SendRecordList("D16");

    public static void Result_RecordUserAccBet(string lData)
    {
        LogReplyData(lData);
        ReadRecordList("D16", lData);
    }

    public static void RecordUserAccBetHistory() => SendRecordList("D16H");

    public static void Result_RecordUserAccBetHistory(string lData)
    {
        LogReplyData(lData);
        ReadRecordList("D16H", lData);
    }

    public static void RecordCurBet() => SendRecordList("D25");

    public static void Result_RecordCurBet(string lData)
    {
        LogReplyData(lData);
        ReadRecordList("D25", lData);
    }

    public static void RecordFullWin() => SendRecordList("D07");

    public static void Result_RecordFullWin(string lData) => ReadRecordList("D07", lData);

    public static void RecordRaceSeries() => SendRecordList("D08");

    public static void Result_RecordRaceSeries(string lData) => ReadRecordList("D08", lData);

    public static void RecordAllRanking() =>
        Send(AllRankingF.AllRanking_UserID, AllRankingF.AllRanking_HORID, AllRankingF.AllRanking_GRPID);

    public static void Result_RecordAllRanking(string lData)
    {
        if (Accept(lData, out var reply)) AllRankingF.ReadRanks(reply);
    }
}
