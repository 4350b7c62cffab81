namespace Torvanel.Client;

public enum ProfilePage { Profile, Silks, Password }

/// <summary>The player's profile: identity, horses and racing record, with the silks editor and the password page over it.</summary>
[ScreenOf("UserInfo")]
public sealed partial class UserInfoF : ScreenBase
{
    private static readonly Color Ink = new(0.3f, 0.3f, 0.3f);

    /// <summary>Outlives the scene: a later visit opens on the page that was left.</summary>
    public static ProfilePage gUserInfoScreen;

    /// <summary>The reminder to set a password has been shown in this run.</summary>
    public static bool gWarningSetPassword;

    private readonly Picture background = Assets.Picture("UR_office_room_bg"), editIcon = Assets.Picture("UG_btn_edit");
    private readonly Picture? bagIcon = PubF.LoadTextureInLanguage("PT_btn_item_list_pack");
    private readonly Picture? linkIcon = PubF.LoadTextureInLanguage("btn_facebook_acc_lougin");
    private readonly Picture? cupRecordIcon = PubF.LoadTextureInLanguage("MA_btn_cup");
    private readonly Picture? syndicateIcon = PubF.LoadTextureInLanguage("PT_btn_organization"),
        friendIcon = PubF.LoadTextureInLanguage("MA_btn_friend");
    private readonly Picture? ranchIcon = PubF.LoadTextureInLanguage("MA_btn_room"),
        stableIcon = PubF.LoadTextureInLanguage("MA_btn_Stable");
    private readonly Button ButBack = new(), ButBag = new(), ButFB = new(), ButChangePWD = new();
    private readonly Button ButCloth = new(), ButRanch = new(), ButStable = new(), ButCupRecord = new();
    private readonly Button ButUserGroup = new(), ButFriend = new();

    /// <summary>The member ID in three groups of three digits.</summary>
    public static string SpacedUserId => string.Join(' ', PubF.CStr(PubF.gUserID).Chunk(3).Select(digits => new string(digits)));

    protected override int SoundChannels => 1;

    protected override bool TakesBackKey => gUserInfoScreen == ProfilePage.Profile;

    protected override void Init()
    {
        Init_ShirtObject();
        RaceF.getCurResultFromData(RaceF.gRAICount);
        gUserOldPassword = gUserNewPassword = gUserNewPassword2 = "";
        if (PubF.gNewUser != TutorialStep.Buy) return;

        MsgBoxF.Tell(TxtF.getMsg("NewUser_ChangeCloth", PubF.gUserName));
        (PubF.gNewUser, gUserInfoScreen) = (TutorialStep.ChoosingFirstSilks, ProfilePage.Silks);
    }

    protected override void AfterBackKey()
    {
        FacebookF.PrepareFacebookPhoto();
        PollSocialLogin();
        preview.Step(editing: gUserInfoScreen == ProfilePage.Silks);
    }

    protected override void Draw_BG()
    {
        DrawF.DrawSimpleTexture(background, 0, 0);
        PubF.Draw_TopBar();
    }

    protected override void Draw_Main()
    {
        ButBack.Draw(PubF.TexPT_backButton2, PubF.gLButton1);
        ButBag.Draw(bagIcon, PubF.gLButton2);
        if (FacebookF.gFBMeID == "") ButFB.Draw(linkIcon, PubF.gLButton3);
        ButCupRecord.Draw(cupRecordIcon, PubF.gLButton4);
        ButUserGroup.Draw(syndicateIcon, PubF.gLButton5);
        ButFriend.Draw(friendIcon, PubF.gLButton6);
        Draw_UserInfo();
        DrawHorses();
        Draw_Record();
        if (gUserInfoScreen == ProfilePage.Silks) Draw_Cloth();
        if (gUserInfoScreen == ProfilePage.Password) Draw_NewPassword();
    }

    protected override void CheckMsgBoxResult()
    {
        if (!PubF.gAllowUserRecover || gWarningSetPassword || PubF.gUserSetPassword != 0) return;
        if (gUserInfoScreen != ProfilePage.Profile || PubF.gSystemProcessing) return;

        gWarningSetPassword = true;
        MsgBoxF.Tell(TxtF.getMsg("User_SetPassword"));
    }

    protected override void MouseMove()
    {
        if (gUserInfoScreen == ProfilePage.Profile) recordList.Drag();
        if (gUserInfoScreen == ProfilePage.Silks) choiceGrid.Drag();
    }

    protected override void MouseUp()
    {
        if (gUserInfoScreen == ProfilePage.Silks) TapSilks();
        else if (gUserInfoScreen == ProfilePage.Password) TapPassword();
        else if (!PubF.TopBarReleased()) TapProfile();
    }

    private void TapProfile()
    {
        if (ButBack.Released(UiSound.Close)) Back_Process();
        else if (ButCloth.Released()) gUserInfoScreen = ProfilePage.Silks;
        else if (ButChangePWD.Released()) StartPasswordChange();
        else if (ButRanch.Released()) OpenRanch();
        else if (ButStable.Released()) Back_Process();
        else if (ButBag.Released()) ItemListF.Start_ItemList();
        else if (ButCupRecord.Released()) OpenRecords();
        else if (ButUserGroup.Released()) OpenScene("UserGroup", "N01", UserGroupF.gGroup_UpdateTime, PubF.gGroupAction);
        else if (ButFriend.Released()) OpenScene("Friend", "F01", FriendF.gFriendListUpdateTime, PubF.gFriendRequest);
        else if (ButFB.Released()) MsgBoxF.Confirm(TxtF.getMsg("User_FacebookLoginRegister"), New_ResultLogger.RequestLogin);
    }

    /// <summary>The cup records open on the records' main page, in the category last shown.</summary>
    private static void OpenRecords()
    {
        RecordF.gAutoLoad = false;
        LoadingBoxF.GoScene("Record");
    }

    /// <summary>Opens the syndicate or friend scene, asking for its list first when the held one has expired or a badge waits.</summary>
    private static void OpenScene(string scene, string request, DateTime freshUntil, int waiting)
    {
        if (freshUntil < Clock.Now || waiting > 0) NetProcessF.Start(request);
        else LoadingBoxF.GoScene(scene);
    }

    private static void OpenRanch()
    {
        if (PubF.gRanchListConnected) LoadingBoxF.GoScene("Ranch");
        else NetProcessF.Start("C01");
    }

    private void Draw_UserInfo()
    {
        var box = DrawF.Draw_NewBox(BoxStyle.Green, 30, 70, 620, 255);
        var (left, top) = (box.Left + 20, box.Top + 20);
        DrawRow(TxtF.User_ID, "", left, top);
        PubF.DrawNumber(SpacedUserId, left + 150, top, 250, 46, Align.Centre, Ink);
        DrawRow(TxtF.User_Name, PubF.gUserName, left, top + 55);
        DrawF.DrawSimpleTexture(FacebookF.getFacebookPic(FacebookF.gFBMeID), left + 354, top + 57, 42, 42);
        DrawRow(TxtF.User_Girl, PubF.gGirlName, left, top + 110);
        if (PubF.gAllowUserRecover)
        {
            DrawRow(TxtF.User_Password, PubF.gUserSetPassword != 0 ? TxtF.User_ChangePassword : TxtF.User_SetPassword, left, top + 165);
            ButChangePWD.Draw(editIcon, left + 356, top + 169);
        }

        ButCloth.Draw(PubF.TexMA_box_list_btn, box.Left + 450, box.Top + 85);
        DrawF.DrawSimpleTexture(preview.RSShirt, box.Left + 461, box.Top + 83, 128, 128);
        DrawF.DrawText(TxtF.User_ChangeShirtTitle, box.Left + 450, box.Top + 191, 150, 40, Color.White, font: 0.9f);
    }

    private void DrawHorses()
    {
        var box = DrawF.Draw_NewBox(BoxStyle.Green, 30, 340, 620, 360);
        var (left, top) = (box.Left + 20, box.Top + 20);
        DrawPlace(ButRanch, ranchIcon, PubF.gRanchHorse, PubF.gMaxRanchHorse, top);
        DrawPlace(ButStable, stableIcon, PubF.gHorse, PubF.gMaxHorse, top + 170);
        if (PubF.gNewHorse > 0) PubF.DrawQty(PubF.gNewHorse, left + 115, top);

        void DrawPlace(Button button, Picture? icon, int horses, int places, float y)
        {
            button.Draw(PubF.TexMA_box_list_btn, left, y);
            DrawF.DrawSimpleTexture(icon, left + 18, y + 22);
            DrawRow(TxtF.User_CurHorse, $"{horses} {TxtF.Pub_HorseQty}", left + 170, y + 22, valueOffset: 150);
            DrawRow(TxtF.User_MaxHorse, $"{places} {TxtF.Pub_HorseQty}", left + 170, y + 77, valueOffset: 150);
        }
    }

    private static void DrawRow(string label, string value, float left, float top, int valueOffset = 160)
    {
        PubF.Draw_New_HeaderDetail(2, left, top, 150, 250);
        DrawF.DrawText(label, left, top, 150, 46, Color.White, font: 0.9f);
        DrawF.DrawText(value, left + valueOffset, top, 230, 46, Ink, Align.Left, 0.9f);
    }
}
