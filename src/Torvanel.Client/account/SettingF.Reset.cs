namespace Torvanel.Client;

public sealed partial class SettingF
{
    /// <summary>
    /// Forgets what the screens keep of the signed-in player, so that the next one sees none of it. Whatever the login reply
    /// overwrites anyway is left alone.
    /// </summary>
    public static void Reset_Variable()
    {
        MainScrF.ClearHorseInfo();
        PubF.gHorseInfoLastNo = 0;
        PubF.Reset_Texture();
        RanchF.ClearRanchList();
        PubF.gRanchListLastNo = 0;
        BreedF.ClearBornHorseList();
        (PubF.gBornHorseListLastNo, PubF.gBornHorseListConnected) = (0, false);

        var expired = Clock.Now.AddMinutes(-10);
        FriendF.ClearFriendList();
        FriendF.gFriendListUpdateTime = expired;
        UserGroupF.gGroup_UpdateTime = expired;
        UserGroupF.gGroupInfo_InviteMemberRefresh = UserGroupF.gGroupInfo_GroupMemberRefresh = false;

        // The auction's ranking, prizes and totals; the record lists' refresh stamps: of the championships only the race group on
        // show, of the race series every series.
        BuyHorseF.ForgetAuctionRecord();
        RecordF.ForgetRefreshStamps();
        RaceF.gRAW_RefreshTime = "";
        PubF.gUserWorldCurRecord = PubF.gUserWorldFinishTime = "";

        ChatF.ClearRoomList();
        ChatF.ForgetMessages();
        ChatF.gUserRoomNo = ChatF.gOldRoomNo = 0;
        GiftF.ClearUserGift();
        PubF.gUserGiftConnected = false;
        PubF.gNewMail = PubF.gNewUserMail = PubF.gNewGroupMail = 0;
        MailF.gConnectMail = false;

        PubF.gUserID = 0;
    }
}
