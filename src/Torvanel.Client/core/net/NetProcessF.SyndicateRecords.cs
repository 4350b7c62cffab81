/*
 * Unpacks syndicate data from server replies into the static fields of UserGroupF and PubF, from
 * which the rest of the client reads it. The player's own syndicate is parsed out of PubF.gArr at
 * a caller's position, and the position after it is returned so that the caller can go on with the
 * same reply. The fight list and the board messages instead come as a text of their own that opens
 * with a count. The fight list borrows the syndicate's name from the stored record, so that record
 * has to be current before the list is filled.
 */
using static Torvanel.Client.UserGroupF;

namespace Torvanel.Client;

// The records that several syndicate replies share.
public static partial class NetProcessF
{
    private const int BoardRefreshSeconds = 15;

    /// <summary>Reads the player's syndicate from a position of <see cref="PubF.gArr"/> and returns the position after it.</summary>
    public static int FillGroupInfo(int position)
    {
        var reader = new FieldReader(PubF.gArr, position);
        // Unlike the jockey record, this one does not end at an ID of 0: the fields below are read
        // and stored in that case too, and the ID only decides the page shown at the end.
        var record = new RecordValues<SyndicateRecord>(reader);
        (PubF.gGRPID, PubF.gGRPPosition) = (record.Long(SyndicateRecord.Id), record.Int(SyndicateRecord.Position));
        gGroupInfo_UserID = record.Long(SyndicateRecord.LeaderId);
        (gGroupInfo_UserName, gGroupInfo_Name) = (record.UserText(SyndicateRecord.LeaderName), record.UserText(SyndicateRecord.Name));
        (gGroupInfo_Member, gGroupInfo_InviteMember) = (record.Int(SyndicateRecord.Member), record.Int(SyndicateRecord.InviteMember));
        gGroupInfo_WorldRank = record.Long(SyndicateRecord.WorldRank);
        (gGroupInfo_INT, gGroupInfo_G1, gGroupInfo_G2, gGroupInfo_G3, gGroupInfo_First, gGroupInfo_Second, gGroupInfo_Third,
            gGroupInfo_Fourth, gGroupInfo_Lost) = record.Tally(SyndicateRecord.Tally);
        gGroupInfo_CurPoint = record.Int(SyndicateRecord.CurPoint);
        // Picks one figure out of the season tally nested in the record: the first argument says
        // where the tally lies, the second which of its fields is wanted.
        int Season(RaceTallyRecord field) => record.Int(SyndicateRecord.SeasonTally, field);
        (gGroupInfo_CurINT, gGroupInfo_CurG1) = (Season(RaceTallyRecord.International), Season(RaceTallyRecord.G1));
        gGroupInfo_CurG2 = Season(RaceTallyRecord.G2);
        (gGroupInfo_CurG3, gGroupInfo_CurFirst) = (Season(RaceTallyRecord.G3), Season(RaceTallyRecord.First));
        (gGroupInfo_CurSecond, gGroupInfo_CurThird) = (Season(RaceTallyRecord.Second), Season(RaceTallyRecord.Third));
        (gGroupInfo_CurFourth, gGroupInfo_CurLost) = (Season(RaceTallyRecord.Fourth), Season(RaceTallyRecord.Lost));
        (gGroupInfo_NoofTopGroup, gGroupInfo_TopCup5) = (record.Int(SyndicateRecord.NoofTopGroup), record.Int(SyndicateRecord.TopCup5));
        (gGroupInfo_TopCup6, gGroupInfo_TopCup12) = (record.Int(SyndicateRecord.TopCup6), record.Int(SyndicateRecord.TopCup12));
        gGroupInfo_InviteOpen = record.Int(SyndicateRecord.InviteOpen);
        gGroupInfo_PrivateNotice = record.UserText(SyndicateRecord.PrivateNotice);
        (gGroupInfo_Credits, gGroupInfo_Coin) = (record.Long(SyndicateRecord.Credits), record.Int(SyndicateRecord.Coin));
        (gGroupInfo_Food1, gGroupInfo_Food15) = (record.Int(SyndicateRecord.Food1), record.Int(SyndicateRecord.Food15));
        (gGroupInfo_Food16, gGroupInfo_Food17) = (record.Int(SyndicateRecord.Food16), record.Int(SyndicateRecord.Food17));
        (gGroupInfo_Food18, gGroupInfo_Item1) = (record.Int(SyndicateRecord.Food18), record.Int(SyndicateRecord.Item1));
        (gGroupInfo_Item2, gGroupInfo_Item3) = (record.Int(SyndicateRecord.Item2), record.Int(SyndicateRecord.Item3));
        (gGroupInfo_Item4, gGroupInfo_JockeyCoupon) = (record.Int(SyndicateRecord.Item4), record.Int(SyndicateRecord.JockeyCoupon));
        gGroupInfo_ChampIn_Count = record.Long(SyndicateRecord.ChampInCount);
        gGroupInfo_ChampFight_Count = record.Long(SyndicateRecord.ChampFightCount);

        // A start time is worked out only for a race count still ahead. With gRAICount at 100, a
        // count of 120 sets the time, while 100 or 0 leaves the earlier time standing, so compare
        // the counts before relying on it. The fight below follows the same rule.
        if (RaceF.gRAICount < gGroupInfo_ChampIn_Count)
        {
            gGroupInfo_ChampIn_StartTime = RaceF.getDateTimeFromRacCount(gGroupInfo_ChampIn_Count);
        }
        if (RaceF.gRAICount < gGroupInfo_ChampFight_Count)
        {
            gGroupInfo_ChampFight_StartTime = RaceF.getDateTimeFromRacCount(gGroupInfo_ChampFight_Count);
        }

        // Showing the page also closes any input that was open over the old one: a payment or an invitation begun there would act on
        // the syndicate that the record has just replaced.
        ShowPage(PubF.gGRPID != 0 ? GroupPage.Info : GroupPage.List);
        // The values were taken through the record, but it was built on this reader, whose
        // position therefore tells the caller where the next record starts.
        return reader.Position;
    }

    /// <summary>Replaces the fight list with the count and records of a text.</summary>
    public static void FillGroupChampFightList(string lData)
    {
        // Cleared before the count is read, so a reply with a count of 0 leaves the list empty.
        Fights.Clear();
        var reply = ReadFields(lData);
        for (var left = reply.Count(); left > 0; left--)
        {
            // Append takes one record from the reply and returns its row, at which the derived
            // columns are then completed.
            var row = Fights.Append(reply);
            var start = RaceF.getDateTimeFromRacCount(gGroupChampFight_RaceCount[row]);
            gGroupChampFight_RaceCountStr[row] = PubF.Left(PubF.DateToStr(start), 16);
            // An empty first name stands for the player's own syndicate, and is filled from the
            // name that FillGroupInfo stored.
            if (gGroupChampFight_GRP_Name1[row] == "") gGroupChampFight_GRP_Name1[row] = gGroupInfo_Name;
        }
    }

    /// <summary>Puts the messages of a reply on the syndicate board, in the reply's order.</summary>
    public static void InsertMessageFromServer(string lData)
    {
        var reply = ReadFields(lData);
        // The stack reverses the reply: A, B, C come off as C, B, A, and inserting each in front
        // leaves the board as A, B, C.
        var messages = new Stack<(string Time, string Text, long UserId, string UserName)>();
        // Messages beyond the board's limit are left unread, so it is the first ones in the reply
        // that are kept.
        for (var left = Math.Min(reply.Count(), Limits.BoardMessages); left > 0; left--)
        {
            var time = reply.Text();
            // This field is not used, but must be passed over or the user ID would be read from
            // the wrong place.
            reply.Skip();
            var (userId, userName) = (reply.Long(), reply.UserText());
            messages.Push((time, TxtF.ChangeSystemMessage(reply.Text()), userId, userName));
            // Moves only forward, so it ends as the newest time seen whatever the reply's order.
            // Comparing the texts works only while their format sorts by time.
            if (string.CompareOrdinal(time, gMessage_UpdateDateTime) > 0) gMessage_UpdateDateTime = time;
        }

        // Each message goes in front of the one before, so the last goes in first.
        foreach (var message in messages) InsertMessage(message.Time, message.Text, message.UserId, message.UserName);
        // Set even when the reply brought no messages, and counted from the device's clock.
        gMessage_RefreshDateTime = PubF.DateToStr(Clock.Now.AddSeconds(BoardRefreshSeconds));
    }
}
