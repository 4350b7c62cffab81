/*
 * Runs the profile screen and decides which of its three pages gets the input. Each drawing pass
 * places the buttons and stores their touch areas, and the press and release handlers then test
 * against those areas, so drawing has to come before input can hit anything. gUserInfoScreen
 * selects the page: the profile is drawn on each pass, with the silks editor or the password page
 * on top. Questions are opened by a tap that sets a flag, and CheckMsgBoxResult picks up the
 * answer on a later pass. Init prepares the draft colours, the pictures and the ID text that the
 * drawing uses.
 */
namespace Torvanel.Client;

/// <summary>
/// Silks and Password are laid over Profile, which stays drawn beneath them but takes no taps
/// meanwhile.
/// </summary>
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

    private Picture? background, editIcon, bagIcon, linkIcon, cupRecordIcon, syndicateIcon, friendIcon, ranchIcon, stableIcon;

    /// <summary>Touch areas in screen pixels, written by the drawing of the pass; empty for a button that the pass left out.</summary>
    private Rect ButBack, ButBag, ButFB, ButChangePWD, ButCloth, ButRanch, ButStable, ButCupRecord, ButUserGroup, ButFriend;

    /// <summary>
    /// Pressed looks, set by MouseDown for the open page and read by the next drawing of each
    /// button.
    /// </summary>
    private bool lMDBack, lMDBag, lMDFB, lMDChangePWD, lMDCloth, lMDRanch, lMDStable, lMDCupRecord, lMDUserGroup, lMDFriend;

    /// <summary>The position of the last press or release, in screen pixels.</summary>
    private Vector2 lPressPos;

    /// <summary>The member ID as shown, built at set-up.</summary>
    private string lUserIDStr = "";

    /// <summary>The social-network link question is open.</summary>
    private bool lConfirmFBRegister;

    /// <summary>The member ID in three groups of three digits.</summary>
    public static string SpacedUserId => string.Join(' ', PubF.CStr(PubF.gUserID).Chunk(3).Select(digits => new string(digits)));

    protected override int SoundChannels => 1;

    /// <summary>
    /// False on the silks and password pages, which are left through their own close icons.
    /// </summary>
    protected override bool TakesBackKey => gUserInfoScreen == ProfilePage.Profile;

    protected override void Init()
    {
        Init_Button();
        // Starts the draft again from the saved colours, which drops any unsaved change left from
        // an earlier visit.
        Init_ShirtObject();
        LoadPrivateTexture();
        lUserIDStr = SpacedUserId;
        RaceF.getCurResultFromData(RaceF.gRAICount);
        // These texts are static, so without this a password typed on an earlier visit would still
        // be held.
        gUserOldPassword = gUserNewPassword = gUserNewPassword2 = "";
        // At the Buy step a new player is sent straight to the editor. Moving the step on here
        // keeps the message from repeating at the next set-up, and ChoosingFirstSilks makes the
        // first choice skip the price and blocks the close icon.
        if (PubF.gNewUser != TutorialStep.Buy) return;

        MsgBoxF.Start_MsgBox(TxtF.getMsg("NewUser_ChangeCloth", PubF.gUserName));
        (PubF.gNewUser, gUserInfoScreen) = (TutorialStep.ChoosingFirstSilks, ProfilePage.Silks);
    }

    private static void Init_Button() => ControlF.ResetInput();

    private void LoadPrivateTexture()
    {
        (background, editIcon) = (Assets.Picture("UR_office_room_bg"), Assets.Picture("UG_btn_edit"));
        bagIcon = PubF.LoadTextureInLanguage("PT_btn_item_list_pack");
        (ranchIcon, stableIcon) = (PubF.LoadTextureInLanguage("MA_btn_room"), PubF.LoadTextureInLanguage("MA_btn_Stable"));
        linkIcon = PubF.LoadTextureInLanguage("btn_facebook_acc_lougin");
        cupRecordIcon = PubF.LoadTextureInLanguage("MA_btn_cup");
        (syndicateIcon, friendIcon) = (PubF.LoadTextureInLanguage("PT_btn_organization"), PubF.LoadTextureInLanguage("MA_btn_friend"));
        LoadEditorTexture();
    }

    /// <summary>
    /// Runs whichever page is open. The login asked for by the link question arrives at some later
    /// time, so it is polled here, and the stand keeps turning because the profile page shows it
    /// too.
    /// </summary>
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

    /// <summary>
    /// The order is the stacking order: the editor and the password page come last so that they
    /// cover the profile.
    /// </summary>
    protected override void Draw_Main()
    {
        ButBack = DrawSide(PubF.TexPT_backButton2, PubF.gLButton1, lMDBack);
        ButBag = DrawSide(bagIcon, PubF.gLButton2, lMDBag);

        // Once the account is linked, the button is gone.
        ButFB = FacebookF.gFBMeID == "" ? DrawSide(linkIcon, PubF.gLButton3, lMDFB) : default;
        ButCupRecord = DrawSide(cupRecordIcon, PubF.gLButton4, lMDCupRecord);
        ButUserGroup = DrawSide(syndicateIcon, PubF.gLButton5, lMDUserGroup);
        ButFriend = DrawSide(friendIcon, PubF.gLButton6, lMDFriend);
        Draw_UserInfo();
        DrawHorses();
        Draw_Record();
        if (gUserInfoScreen == ProfilePage.Silks) Draw_Cloth();
        if (gUserInfoScreen == ProfilePage.Password) Draw_NewPassword();
    }

    private static Rect DrawSide(Picture? picture, Rect slot, bool pressed) => DrawF.DrawButtonDown(picture, slot.X, slot.Y, pressed);

    /// <summary>Takes the answer of the one question or popup that waits, in a fixed order; then the reminder to set a password.</summary>
    protected override void CheckMsgBoxResult()
    {
        if (lConfirmChangeShirt)
        {
            // A Yes does not guarantee a request: PrepareSendShirt still compares the coins with
            // the price and may refuse.
            if (Question.Answer(ref lConfirmChangeShirt) == MsgBoxResult.Yes) PrepareSendShirt();
        }
        else if (lConfirmInputOldPassword)
        {
            TakeOldPassword();
        }
        else if (Question.Answer(ref lConfirmFBRegister) == MsgBoxResult.Yes)
        {
            PrepareFacebookRegister();
        }

        if (!PubF.gAllowUserRecover || gWarningSetPassword || PubF.gUserSetPassword != 0) return;
        // Returning before the flag is set only postpones the reminder: it appears on a later
        // pass, once the profile page is open and nothing is being processed.
        if (gUserInfoScreen != ProfilePage.Profile || PubF.gSystemProcessing) return;

        gWarningSetPassword = true;
        MsgBoxF.Start_MsgBox(TxtF.getMsg("User_SetPassword"));
    }

    /// <summary>
    /// Only the open page's list follows the finger, so dragging the colour grid does not scroll
    /// the record table beneath it.
    /// </summary>
    protected override void MouseMove()
    {
        if (gUserInfoScreen == ProfilePage.Profile) recordList.Drag();
        if (gUserInfoScreen == ProfilePage.Silks) DragChoices();
    }

    /// <summary>Lights the controls of the open page under the finger.</summary>
    protected override void MouseDown()
    {
        lPressPos = ControlF.gMouseDownPos;
        if (gUserInfoScreen == ProfilePage.Silks)
        {
            PressSilks();
        }
        else if (gUserInfoScreen == ProfilePage.Password)
        {
            lMDChangePWDConfirm = IsHeld(ButChangePWDConfirm);
        }
        else if (gUserInfoScreen == ProfilePage.Profile)
        {
            (lMDBack, lMDBag, lMDFB, lMDChangePWD, lMDCloth) =
                (IsHeld(ButBack), IsHeld(ButBag), IsHeld(ButFB), IsHeld(ButChangePWD), IsHeld(ButCloth));
            (lMDRanch, lMDStable, lMDCupRecord, lMDUserGroup, lMDFriend) =
                (IsHeld(ButRanch), IsHeld(ButStable), IsHeld(ButCupRecord), IsHeld(ButUserGroup), IsHeld(ButFriend));
        }
    }

    /// <summary>
    /// Tests the stored position, so MouseDown has to update lPressPos before it calls this.
    /// </summary>
    private bool IsHeld(Rect area) => ControlF.isMouseDown(area, lPressPos.X, lPressPos.Y);

    /// <summary>
    /// The page is checked first because the profile's touch areas are still filled in under the
    /// other pages, and a tap there would otherwise reach hidden buttons. On the profile page the
    /// top bar gets the release first, and TapProfile runs only if the bar did not take it.
    /// </summary>
    protected override void MouseUp()
    {
        if (ControlF.gMouseUpPos != ControlF.Nowhere) lPressPos = ControlF.gMouseUpPos;
        if (gUserInfoScreen == ProfilePage.Silks) TapSilks();
        else if (gUserInfoScreen == ProfilePage.Password) TapPassword();
        else if (!PubF.TopBarReleased()) TapProfile();
    }

    /// <summary>
    /// The first control that took the tap ends the chain, so one release starts at most one
    /// action. The stable button leaves the screen just as the back button does.
    /// </summary>
    private void TapProfile()
    {
        if (ControlF.Tapped(ButBack, UiSound.Close)) Back_Process();
        else if (ControlF.Tapped(ButCloth)) gUserInfoScreen = ProfilePage.Silks;
        else if (ControlF.Tapped(ButChangePWD)) StartPasswordChange();
        else if (ControlF.Tapped(ButRanch)) OpenRanch();
        else if (ControlF.Tapped(ButStable)) Back_Process();
        else if (ControlF.Tapped(ButBag)) ItemListF.Start_ItemList();
        else if (ControlF.Tapped(ButCupRecord)) OpenRecords();
        else if (ControlF.Tapped(ButUserGroup)) OpenScene("UserGroup", "N01", UserGroupF.gGroup_UpdateTime, PubF.gGroupAction);
        else if (ControlF.Tapped(ButFriend)) OpenScene("Friend", "F01", FriendF.gFriendListUpdateTime, PubF.gFriendRequest);
        else if (ControlF.Tapped(ButFB)) Question.Ask(ref lConfirmFBRegister, TxtF.getMsg("User_FacebookLoginRegister"));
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
        // Either condition is enough: a list that is still fresh is asked for again when waiting
        // is 2, for example. In that case no scene is opened here; only the request is started.
        if (freshUntil < Clock.Now || waiting > 0) NetProcessF.Start(request);
        else LoadingBoxF.GoScene(scene);
    }

    private static void OpenRanch()
    {
        // The ranch opens directly only when its list is already marked as connected; otherwise
        // this just starts the request.
        if (PubF.gRanchListConnected) LoadingBoxF.GoScene("Ranch");
        else NetProcessF.Start("C01");
    }

    private void Draw_UserInfo()
    {
        var box = DrawF.Draw_NewBox(BoxStyle.Green, 30, 70, 620, 255);
        var (left, top) = (box.Left + 20, box.Top + 20);
        DrawRow(TxtF.User_ID, "", left, top);
        // The row above is drawn with an empty value, and the grouped digits go into its value
        // part, from 150 to 400 across.
        PubF.DrawNumber(lUserIDStr, left + 150, top, 250, 46, Align.Centre, Ink);
        DrawRow(TxtF.User_Name, PubF.gUserName, left, top + 55);
        DrawF.DrawSimpleTexture(FacebookF.getFacebookPic(FacebookF.gFBMeID), left + 354, top + 57, 42, 42);
        DrawRow(TxtF.User_Girl, PubF.gGirlName, left, top + 110);
        if (PubF.gAllowUserRecover)
        {
            DrawRow(TxtF.User_Password, PubF.gUserSetPassword != 0 ? TxtF.User_ChangePassword : TxtF.User_SetPassword, left, top + 165);
            ButChangePWD = DrawF.DrawButtonDown(editIcon, left + 356, top + 169, lMDChangePWD);
        }
        else
        {
            // Clears the area so that a button drawn on an earlier pass cannot still be tapped
            // after the row has gone.
            ButChangePWD = default;
        }

        ButCloth = DrawF.DrawButtonDown(PubF.TexMA_box_list_btn, box.Left + 450, box.Top + 85, lMDCloth);
        // Drawn after the button so that it lies on top. It shows the draft, which equals the
        // saved colours again once the editor is closed without paying.
        DrawF.DrawSimpleTexture(preview.RSShirt, box.Left + 461, box.Top + 83, 128, 128);
        DrawF.DrawText(TxtF.User_ChangeShirtTitle, box.Left + 450, box.Top + 191, 150, 40, Color.White, font: 0.9f);
    }

    private void DrawHorses()
    {
        var box = DrawF.Draw_NewBox(BoxStyle.Green, 30, 340, 620, 360);
        var (left, top) = (box.Left + 20, box.Top + 20);
        ButRanch = DrawPlace(ranchIcon, PubF.gRanchHorse, PubF.gMaxRanchHorse, top, lMDRanch);
        ButStable = DrawPlace(stableIcon, PubF.gHorse, PubF.gMaxHorse, top + 170, lMDStable);
        // The badge comes after the ranch button, on whose picture it sits, and is left out at
        // zero.
        if (PubF.gNewHorse > 0) PubF.DrawQty(PubF.gNewHorse, left + 115, top);

        Rect DrawPlace(Picture? icon, int horses, int places, float y, bool pressed)
        {
            var area = DrawF.DrawButtonDown(PubF.TexMA_box_list_btn, left, y, pressed);
            DrawF.DrawSimpleTexture(icon, left + 18, y + 22);
            DrawRow(TxtF.User_CurHorse, $"{horses} {TxtF.Pub_HorseQty}", left + 170, y + 22, valueOffset: 150);
            DrawRow(TxtF.User_MaxHorse, $"{places} {TxtF.Pub_HorseQty}", left + 170, y + 77, valueOffset: 150);
            return area;
        }
    }

    /// <summary>
    /// The label takes 150 of the row's 400 units. By default the value starts 10 units after it,
    /// at 160, and its 230 wide text ends at 390, inside the row; the horse rows pass 150 to start
    /// right at the label's edge.
    /// </summary>
    private static void DrawRow(string label, string value, float left, float top, int valueOffset = 160)
    {
        PubF.Draw_New_HeaderDetail(2, left, top, 150, 250);
        DrawF.DrawText(label, left, top, 150, 46, Color.White, font: 0.9f);
        DrawF.DrawText(value, left + valueOffset, top, 230, 46, Ink, Align.Left, 0.9f);
    }
}
