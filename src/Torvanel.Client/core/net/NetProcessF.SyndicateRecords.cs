using static Torvanel.Client.UserGroupF;

namespace Torvanel.Client;

// The records that several syndicate replies share.
public static partial class NetProcessF
{
    private const int BoardRefreshSeconds = 15;

    /// <summary>Reads the player's syndicate from a position of <see cref="PubF.gArr"/> and returns the position after it.</summary>
    public static int FillGroupInfo(int position)
    {
        var record = new FieldReader(PubF.gArr, position);
        PubF.gGRPID = record.Long();
        PubF.gGRPPosition = record.Int();
        gGroupInfo_UserID = record.Long();
        gGroupInfo_UserName = record.UserText();
        gGroupInfo_Name = record.UserText();
        gGroupInfo_Member = record.Int();
        gGroupInfo_InviteMember = record.Int();
        gGroupInfo_WorldRank = record.Long();
        gGroupInfo_INT = record.Long();
        gGroupInfo_G1 = record.Long();
        gGroupInfo_G2 = record.Long();
        gGroupInfo_G3 = record.Long();
        gGroupInfo_First = record.Long();
        gGroupInfo_Second = record.Long();
        gGroupInfo_Third = record.Long();
        gGroupInfo_Fourth = record.Long();
        gGroupInfo_Lost = record.Long();
        gGroupInfo_CurPoint = record.Int();
        gGroupInfo_CurINT = record.Int();
        gGroupInfo_CurG1 = record.Int();
        gGroupInfo_CurG2 = record.Int();
        gGroupInfo_CurG3 = record.Int();
        gGroupInfo_CurFirst = record.Int();
        gGroupInfo_CurSecond = record.Int();
        gGroupInfo_CurThird = record.Int();
        gGroupInfo_CurFourth = record.Int();
        gGroupInfo_CurLost = record.Int();
        gGroupInfo_NoofTopGroup = record.Int();
        gGroupInfo_TopCup5 = record.Int();
        gGroupInfo_TopCup6 = record.Int();
        gGroupInfo_TopCup12 = record.Int();
        gGroupInfo_InviteOpen = record.Int();
        gGroupInfo_PrivateNotice = record.UserText();
        gGroupInfo_Credits = record.Long();
        gGroupInfo_Coin = record.Int();
        gGroupInfo_Food1 = record.Int();
        gGroupInfo_Food15 = record.Int();
        gGroupInfo_Food16 = record.Int();
        gGroupInfo_Food17 = record.Int();
        gGroupInfo_Food18 = record.Int();
        gGroupInfo_Item1 = record.Int();
        gGroupInfo_Item2 = record.Int();
        gGroupInfo_Item3 = record.Int();
        gGroupInfo_Item4 = record.Int();
        gGroupInfo_JockeyCoupon = record.Int();
        gGroupInfo_ChampIn_Count = record.Long();
        gGroupInfo_ChampFight_Count = record.Long();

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
        return record.Position;
    }

    /// <summary>Replaces the fight list with the count and records of a text.</summary>
    public static void FillGroupChampFightList(string lData)
    {
        Fights.Clear();
        var reply = ReadFields(lData);
        for (var left = reply.Count(); left > 0; left--)
        {
            var row = Fights.Append(reply);
            var start = RaceF.getDateTimeFromRacCount(gGroupChampFight_RaceCount[row]);
            gGroupChampFight_RaceCountStr[row] = PubF.Left(PubF.DateToStr(start), 16);
            if (gGroupChampFight_GRP_Name1[row] == "") gGroupChampFight_GRP_Name1[row] = gGroupInfo_Name;
        }
    }

    /// <summary>Puts the messages of a reply on the syndicate board, in the reply's order.</summary>
    public static void InsertMessageFromServer(string lData)
    {
        var reply = ReadFields(lData);
        var messages = new Stack<(string Time, string Text, long UserId, string UserName)>();
        for (var left = Math.Min(reply.Count(), Limits.BoardMessages); left > 0; left--)
        {
            var time = reply.Text();
            reply.Skip();
            var (userId, userName) = (reply.Long(), reply.UserText());
            messages.Push((time, TxtF.ChangeSystemMessage(reply.Text()), userId, userName));
            if (string.CompareOrdinal(time, gMessage_UpdateDateTime) > 0) gMessage_UpdateDateTime = time;
        }

        // Each message goes in front of the one before, so the last goes in first.
        foreach (var message in messages) InsertMessage(message.Time, message.Text, message.UserId, message.UserName);
        gMessage_RefreshDateTime = PubF.DateToStr(Clock.Now.AddSeconds(BoardRefreshSeconds));
    }
}
