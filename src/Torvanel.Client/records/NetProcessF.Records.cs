/*
 * Sends the requests for the ranked lists and hands each reply to the list it belongs to. A
 * request method names an entry of RecordLists, whose Request supplies the values to send; its
 * Result_ partner names the same entry, whose Read takes the accepted reply. The list methods keep
 * no state here, so what differs between two lists lies in their descriptions. The all-ranking
 * pair at the end goes round the lists and works with AllRankingF's fields instead.
 */
namespace Torvanel.Client;

// The requests of the ranked lists: each sends what its description asks for and reads its reply through it.
public static partial class NetProcessF
{
    /// <summary>
    /// Request is called at the moment of sending and is given the list itself, so the values sent
    /// follow the list's state at that time. A change to what one list asks for belongs in its
    /// RecordLists entry, not here.
    /// </summary>
    private static void SendRecordList(RecordList list) => Send(list.Request(list));

    /// <summary>
    /// Common end of the Result_ methods for lists. The caller picks the entry, so it must be the
    /// one its request was sent for; another entry would read the fields by the wrong description.
    /// </summary>
    private static void ReadRecordList(RecordList list, string lData)
    {
        // Read runs only on a reply that Accept passes; otherwise the list is not touched from
        // here.
        if (Accept(lData, out var reply)) list.Read(reply);
    }

    public static void RecordUserG1Champ() => SendRecordList(RecordLists.UserG1Champ);

    public static void Result_RecordUserG1Champ(string lData) => ReadRecordList(RecordLists.UserG1Champ, lData);

    /// <summary>
    /// Past results are a list of their own, with a separate entry, request and reply, so loading
    /// them does not go through the current championship's entry.
    /// </summary>
    public static void RecordUserG1ChampHistory() => SendRecordList(RecordLists.UserG1ChampHistory);

    public static void Result_RecordUserG1ChampHistory(string lData) => ReadRecordList(RecordLists.UserG1ChampHistory, lData);

    public static void RecordUserG2Champ() => SendRecordList(RecordLists.UserG2Champ);

    public static void Result_RecordUserG2Champ(string lData) => ReadRecordList(RecordLists.UserG2Champ, lData);

    public static void RecordUserG2ChampHistory() => SendRecordList(RecordLists.UserG2ChampHistory);

    public static void Result_RecordUserG2ChampHistory(string lData) => ReadRecordList(RecordLists.UserG2ChampHistory, lData);

    public static void RecordGroupG1Champ() => SendRecordList(RecordLists.GroupG1Champ);

    public static void Result_RecordGroupG1Champ(string lData) => ReadRecordList(RecordLists.GroupG1Champ, lData);

    public static void RecordGroupG1ChampHistory() => SendRecordList(RecordLists.GroupG1ChampHistory);

    public static void Result_RecordGroupG1ChampHistory(string lData) => ReadRecordList(RecordLists.GroupG1ChampHistory, lData);

    /// <summary>
    /// No race group is passed here, although RecordF keeps this championship per group; anything
    /// the request needs to know about the group has to come from the list's Request.
    /// </summary>
    public static void RecordUserChamp() => SendRecordList(RecordLists.UserChamp);

    public static void Result_RecordUserChamp(string lData) => ReadRecordList(RecordLists.UserChamp, lData);

    public static void RecordUserChampHistory() => SendRecordList(RecordLists.UserChampHistory);

    public static void Result_RecordUserChampHistory(string lData) => ReadRecordList(RecordLists.UserChampHistory, lData);

    public static void RecordHorseChamp() => SendRecordList(RecordLists.HorseChamp);

    public static void Result_RecordHorseChamp(string lData) => ReadRecordList(RecordLists.HorseChamp, lData);

    public static void RecordHorseChampHistory() => SendRecordList(RecordLists.HorseChampHistory);

    public static void Result_RecordHorseChampHistory(string lData) => ReadRecordList(RecordLists.HorseChampHistory, lData);

    public static void RecordGroupChamp() => SendRecordList(RecordLists.GroupChamp);

    public static void Result_RecordGroupChamp(string lData) => ReadRecordList(RecordLists.GroupChamp, lData);

    public static void RecordGroupChampHistory() => SendRecordList(RecordLists.GroupChampHistory);

    public static void Result_RecordGroupChampHistory(string lData) => ReadRecordList(RecordLists.GroupChampHistory, lData);

    public static void RecordJockeyG1Champ() => SendRecordList(RecordLists.JockeyG1Champ);

    public static void Result_RecordJockeyG1Champ(string lData) => ReadRecordList(RecordLists.JockeyG1Champ, lData);

    public static void RecordJockeyG1ChampHistory() => SendRecordList(RecordLists.JockeyG1ChampHistory);

    public static void Result_RecordJockeyG1ChampHistory(string lData) => ReadRecordList(RecordLists.JockeyG1ChampHistory, lData);

    public static void RecordJockeyChamp() => SendRecordList(RecordLists.JockeyChamp);

    public static void Result_RecordJockeyChamp(string lData) => ReadRecordList(RecordLists.JockeyChamp, lData);

    public static void RecordJockeyChampHistory() => SendRecordList(RecordLists.JockeyChampHistory);

    public static void Result_RecordJockeyChampHistory(string lData) => ReadRecordList(RecordLists.JockeyChampHistory, lData);

    /// <summary>
    /// The top trainer records are three separate lists, with the suffix Cur, with none and with
    /// Prev. Their names differ by a few letters only, so check that the request and its Result_
    /// method name the same one.
    /// </summary>
    public static void RecordUserTopTrainerCur() => SendRecordList(RecordLists.UserTopTrainerCur);

    public static void Result_RecordUserTopTrainerCur(string lData) => ReadRecordList(RecordLists.UserTopTrainerCur, lData);

    public static void RecordUserTopTrainer() => SendRecordList(RecordLists.UserTopTrainer);

    public static void Result_RecordUserTopTrainer(string lData) => ReadRecordList(RecordLists.UserTopTrainer, lData);

    public static void RecordUserTopTrainerPrev() => SendRecordList(RecordLists.UserTopTrainerPrev);

    public static void Result_RecordUserTopTrainerPrev(string lData) => ReadRecordList(RecordLists.UserTopTrainerPrev, lData);

    public static void RecordHorseTopHorseCur() => SendRecordList(RecordLists.HorseTopHorseCur);

    public static void Result_RecordHorseTopHorseCur(string lData) => ReadRecordList(RecordLists.HorseTopHorseCur, lData);

    public static void RecordHorseTopHorse() => SendRecordList(RecordLists.HorseTopHorse);

    public static void Result_RecordHorseTopHorse(string lData)
    {
        // The raw text is logged before Accept sees it, so a reply that is then turned down still
        // leaves its data in the log.
        LogReplyData(lData);
        ReadRecordList(RecordLists.HorseTopHorse, lData);
    }

    public static void RecordHorseTopHorsePrev() => SendRecordList(RecordLists.HorseTopHorsePrev);

    public static void Result_RecordHorseTopHorsePrev(string lData) => ReadRecordList(RecordLists.HorseTopHorsePrev, lData);

    public static void RecordGroupTopGroupCur() => SendRecordList(RecordLists.GroupTopGroupCur);

    public static void Result_RecordGroupTopGroupCur(string lData) => ReadRecordList(RecordLists.GroupTopGroupCur, lData);

    public static void RecordGroupTopGroup() => SendRecordList(RecordLists.GroupTopGroup);

    public static void Result_RecordGroupTopGroup(string lData)
    {
        LogReplyData(lData);
        ReadRecordList(RecordLists.GroupTopGroup, lData);
    }

    public static void RecordGroupTopGroupPrev() => SendRecordList(RecordLists.GroupTopGroupPrev);

    public static void Result_RecordGroupTopGroupPrev(string lData) => ReadRecordList(RecordLists.GroupTopGroupPrev, lData);

    public static void RecordUserNoofG1() => SendRecordList(RecordLists.UserNoofG1);

    public static void Result_RecordUserNoofG1(string lData) => ReadRecordList(RecordLists.UserNoofG1, lData);

    public static void RecordGroupNoofG1() => SendRecordList(RecordLists.GroupNoofG1);

    public static void Result_RecordGroupNoofG1(string lData) => ReadRecordList(RecordLists.GroupNoofG1, lData);

    public static void RecordUserNoofTopTrainer() => SendRecordList(RecordLists.UserNoofTopTrainer);

    public static void Result_RecordUserNoofTopTrainer(string lData) => ReadRecordList(RecordLists.UserNoofTopTrainer, lData);

    public static void RecordHorseNoofTopHorse() => SendRecordList(RecordLists.HorseNoofTopHorse);

    public static void Result_RecordHorseNoofTopHorse(string lData)
    {
        LogReplyData(lData);
        ReadRecordList(RecordLists.HorseNoofTopHorse, lData);
    }

    public static void RecordUserBet() => SendRecordList(RecordLists.UserBet);

    public static void Result_RecordUserBet(string lData)
    {
        // Logged ahead of reading, as the other bet replies are, so the text is on record even if
        // reading the rows fails.
        LogReplyData(lData);
        ReadRecordList(RecordLists.UserBet, lData);
    }

    public static void RecordUserBetHistory() => SendRecordList(RecordLists.UserBetHistory);

    public static void Result_RecordUserBetHistory(string lData)
    {
        LogReplyData(lData);
        ReadRecordList(RecordLists.UserBetHistory, lData);
    }

    public static void RecordUserAccBet() => SendRecordList(RecordLists.UserAccBet);

    public static void Result_RecordUserAccBet(string lData)
    {
        LogReplyData(lData);
        ReadRecordList(RecordLists.UserAccBet, lData);
    }

    public static void RecordUserAccBetHistory() => SendRecordList(RecordLists.UserAccBetHistory);

    public static void Result_RecordUserAccBetHistory(string lData)
    {
        LogReplyData(lData);
        ReadRecordList(RecordLists.UserAccBetHistory, lData);
    }

    public static void RecordCurBet() => SendRecordList(RecordLists.CurBet);

    public static void Result_RecordCurBet(string lData)
    {
        LogReplyData(lData);
        ReadRecordList(RecordLists.CurBet, lData);
    }

    /// <summary>
    /// The request is called RecordFullWin but its list is UserFullWin, so a search for one name
    /// does not find the other; the Result_ method below uses the same list.
    /// </summary>
    public static void RecordFullWin() => SendRecordList(RecordLists.UserFullWin);

    public static void Result_RecordFullWin(string lData) => ReadRecordList(RecordLists.UserFullWin, lData);

    public static void RecordRaceSeries() => SendRecordList(RecordLists.RaceSeries);

    public static void Result_RecordRaceSeries(string lData) => ReadRecordList(RecordLists.RaceSeries, lData);

    /// <summary>
    /// Takes its three ids from AllRankingF's fields instead of parameters, so Start_AllRanking
    /// stores them before it starts this request. AllRankingF passes this method's name to Start
    /// through nameof, so a rename changes the text that Start receives.
    /// </summary>
    public static void RecordAllRanking() =>
        Send(AllRankingF.AllRanking_UserID, AllRankingF.AllRanking_HORID, AllRankingF.AllRanking_GRPID);

    public static void Result_RecordAllRanking(string lData)
    {
        // ReadRanks takes fourteen whole numbers in a fixed order, race groups 1 to 4 of the
        // trainer championship first, and then sets the flag that shows the popup. It does not
        // read AllRanking_UserWorld or AllRanking_HorseKing, which keep the -1 that
        // Start_AllRanking gave them. A reply that is turned down does not set the flag.
        if (Accept(lData, out var reply)) AllRankingF.ReadRanks(reply);
    }
}
