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
}
