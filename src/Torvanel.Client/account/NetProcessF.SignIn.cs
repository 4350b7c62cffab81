namespace Torvanel.Client;

// The road to a signed-in player: server info, then recovery if one is under way, then login.
public static partial class NetProcessF
{
    private const int TestingPort = 3100;

    private static readonly Refusals UserLoginRefusals = new()
    {
        { [1, 2], ReturnTo(TitlePage.Name, "Login_UserNameTooLong") },
        { 3, ReturnTo(TitlePage.Name, "Login_UserNameExists") },
        { 4, ReturnTo(TitlePage.Assistant, "Login_InviteCodeUsed") },
        { 5, ReturnTo(TitlePage.Assistant, "Login_InviteCodeNotExist") },
        { 6, ReturnTo(TitlePage.Assistant, "Login_InputInviteCode") },
        { 7, ReturnTo(TitlePage.Title, "Login_LangError") },
        { 8, TooManyAccounts },
        { 20, ReturnTo(TitlePage.Name, "InputName_InputEnglish") },
        { 21, ReturnTo(TitlePage.Name, "InputName_InvalidWord") },
    };

    private static readonly Refusals UserRecoverRefusals = new()
    {
        { [1, 2], "User_PasswordNotMatch" },
        { 3, "User_AccountBlock" },
        { 4, "User_UserIDNotFound" },
        { 5, ReturnTo(TitlePage.Title, "Login_LangError") },
        { 6, "User_FacebookIDNotFound" },
    };

    public static void ServerInfo() => Send();

    public static void Result_ServerInfo(string lData)
    {
        var outcome = Examine(lData, Refusals.None, out var reply);
        Log.Debug("Result_ServerInfo");
        if (outcome == ReplyOutcome.Resending)
        {
            var settings = GameClient.Deployment;
            LangF.gSysIPAddress = Languages.IsChinese(PubF.gLang) ? settings.ChineseFallbackAddress : settings.OtherFallbackAddress;
            LangF.gSysIPAddress2 = "";
        }

        if (outcome != ReplyOutcome.Success) return;

        (gServerIP, gServerCurPort) = (reply.Text(), reply.Int());
        reply.Skip(2);
        gServerStatus = reply.Int();
        Log.Debug("gServerIP=" + gServerIP);
        if (gTestingIP != "") (gServerIP, gServerCurPort) = (gTestingIP, TestingPort);
        Chain(LoginScrF.gRecoverProcess ? nameof(UserRecover) : nameof(UserLogin));
    }

    public static void UserLogin()
    {
        PubF.gDeviceID = PubF.Left(Device.Id, 100);
        Send(PubF.Left(PubF.gDeviceLang, 20), PubF.gUserName, PubF.gGirlNo, PubF.gUserRegion, PubF.Left(PubF.gDevice, 50), PubF.gDeviceID);
    }

    public static void Result_UserLogin(string lData)
    {
        var outcome = Examine(lData, UserLoginRefusals, out var reply, login: true);
        Log.Debug("Result_UserLogin=E:" + PubF.gGDArr[0]);
        if (PubF.gGDArr[0] == ReplyStatus.WrongPassword) LoginScrF.gConfirmDeleteReady = true;
        if (outcome != ReplyOutcome.Success) return;

        // The credentials are saved over the only copy of the password: a reply that has lost them is a failed exchange.
        if (!LoginRecord.CarriesIdentity(PubF.gArr))
        {
            Log.Debug("Result_UserLogin identity missing");
            CheckStandardError(ReplyStatus.Failed, "", login: true);
            return;
        }

        LoginRecord.Read(reply);
        BeginSignedInPlay();
        // A tutorial taken up again once the first horses came goes on from the stable's horse list.
        if (PubF.gNewUser == TutorialStep.Buy && PubF.gHorse + PubF.gRanchHorse == 0)
        {
            PubF.gHorseInfoConnected = true;
            LoadingBoxF.GoScene("UserInfo");
        }
        else
        {
            Chain(nameof(HorseInfo));
        }

        FlurryF.Flurry_setUserID(PubF.gUserID);
        if (gTestingIP == "") return;

        gServerCurPort = gPaymentCurPort = gRecordCurPort = gGroupCurPort = gOtherCurPort = TestingPort;
        gRaceCurPort = gBuyHorseCurPort = gTrainingCurPort = gRanchCurPort = TestingPort;
        gRecordIP = gTestingIP;
    }

    public static void UserRecover()
    {
        PubF.gDeviceID = PubF.Left(Device.Id, 100);
        Log.Debug("lSendData gRecoverFBID=" + LoginScrF.gRecoverFBID);
        Send(LoginScrF.gRecoverUserID, Secret(LoginScrF.gRecoverUserPWD), LoginScrF.gRecoverFBID);
    }

    public static void Result_UserRecover(string lData)
    {
        // The reply carries the password, so only its status is logged.
        var outcome = Examine(lData, UserRecoverRefusals, out var reply);
        Log.Debug("Result_UserRecover=" + PubF.gGDArr[0]);
        if (outcome != ReplyOutcome.Success) return;

        var sameAccount = PubF.gUserID == (long)PubF.Val(PubF.ArrayStr(PubF.gArr, 1));
        SaveDataF.getInApp();
        (PubF.gPWD, PubF.gUserID) = (reply.Text(), reply.Long());
        SaveDataF.DeleteAll();
        SaveDataF.SaveSetting();

        // A purchase of this same account that the server has not yet confirmed may have been paid: it stays to be offered again.
        if (sameAccount && InAppF.gBuyStore_Status != 0) SaveDataF.SaveInApp();
        for (var bets = reply.Count(); bets > 0; bets--)
        {
            SaveDataF.SaveBetting(
                reply.Long(), reply.Int(), reply.Int(), PubF.gUserID, reply.Text(), reply.Text(), reply.Text(), reply.Text(), "");
        }

        SaveDataF.DataSave();
        LoginScrF.gRecoverProcess = false;
        LoginScrF.ForgetRecoveryFields();
        Chain(nameof(UserLogin));
    }

    /// <summary>Saves the credentials, drops what an earlier login fetched, and builds the tables for the player's language.</summary>
    private static void BeginSignedInPlay()
    {
        SaveDataF.SaveSetting();
        SaveDataF.DataSave();
        LangF.ChangeLang();
        PubF.LoadPublicTexture();
        MailF.LoadMailFromPP();

        MainScrF.ClearHorseInfo();
        RanchF.ClearRanchList();
        BreedF.ClearBornHorseList();
        PubF.gHorseInfoLastNo = PubF.gRanchListLastNo = PubF.gBornHorseListLastNo = 0;

        // The farm's list is gone, so its next visit must fetch it again rather than open on nothing.
        PubF.gBornHorseListConnected = false;
        FriendF.ClearFriendList();

        // Stale from the start, so that the first visit fetches them.
        FriendF.gFriendListUpdateTime = UserGroupF.gGroup_UpdateTime = Clock.Now.AddMinutes(-10);
        UserGroupF.gGroupInfo_InviteMemberRefresh = UserGroupF.gGroupInfo_GroupMemberRefresh = false;

        RaceF.getRaceList();
        JockeyF.getJockeyList();
        ComHorseF.LoadColourSet();
        LoginScrF.gLoginScreen = TitlePage.Title;
    }

    private static Action<FieldReader> ReturnTo(TitlePage page, string messageKey) => _ =>
    {
        Refusals.Show(messageKey);
        LoginScrF.gLoginScreen = page;
    };

    private static void TooManyAccounts(FieldReader reply)
    {
        Refusals.Show("Login_MaxLogin", reply.Int());
        LoginScrF.gLoginScreen = TitlePage.Title;
    }
}
