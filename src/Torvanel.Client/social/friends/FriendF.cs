namespace Torvanel.Client;

/// <summary>
/// The friends: ranked together with the player on three pages of figures, the invitations received, and the ways to invite,
/// mail and remove. The lists and the column page outlive the scene.
/// </summary>
[ScreenOf("Friend")]
public sealed partial class FriendF : ScreenBase
{
    private const float ListLeft = 80, ListTop = 190, ListWidth = 1030, ListHeight = 484, RowHeight = RecordF.gColHeight;
    private const int Pages = 3;

    /// <summary>The column page of the friend list, 1 to 3.</summary>
    public static int gFriendInfo = 1;

    public static DateTime gFriendListUpdateTime = Clock.Now.AddMinutes(-10);

    /// <summary>The IDs invited since the game started, which are not invited again.</summary>
    public static readonly List<string> gAddFriendTempList = [];

    public static string gAddFriend_UserID = "", gConfirmFriend_UserID = "", gDeleteFriend_UserID = "";

    /// <summary>1 when an invitation is turned down, 0 when a friend is removed.</summary>
    public static int gDeleteFriend_RequestFriend;

    private readonly Picture TexPT_BG = Assets.Picture("LC_main_bg");
    private readonly Picture? TexFD_btn_friend_add = PubF.LoadTextureInLanguage("FD_btn_friend_add");
    private readonly Picture? TexFD_btn_friend_add_request = PubF.LoadTextureInLanguage("FD_btn_friend_add_request");

    /// <summary>The side column's touch areas in screen pixels, fixed at set-up, and their pressed looks.</summary>
    private Rect ButBack, ButPage, ButAddFriend, ButFriendRequest;

    private bool lMDBack, lMDPage, lMDAddFriend, lMDFriendRequest;

    /// <summary>The position of the last press or release, in screen pixels.</summary>
    private Vector2 lPressPos;

    /// <summary>The sort headers of the friend list's pages, set in each pass; those of the other pages are empty.</summary>
    private Rect ButSortCurRecord, ButSortChampRecord, ButSortFullWin, ButSortTopTrainer, ButSortTopHorse;

    private readonly ScrollList lFriendList = new(), lAddFriendList = new();
    private Picture?[] TexFriendShirt = [];
    private bool lFriendRequestScreen;

    /// <summary>The add-friend input, and the remove or reject question, wait for their answer.</summary>
    private bool lConfirmAddFriend, lConfirmDeleteFriend;

    public override void Leave() => Log.Debug("FriendF.ClearPublicTexture");

    protected override int SoundChannels => 1;

    protected override void Init()
    {
        Init_Button();
        gFriend_ReloadTex = true;
        SortFriendList(gFriend_SortBy);
    }

    private void Init_Button()
    {
        ControlF.ResetInput();
        (ButBack, ButPage, ButAddFriend, ButFriendRequest) =
            (PubF.ARect(PubF.gLButton1), PubF.ARect(PubF.gLButton2), PubF.ARect(PubF.gLButton3), PubF.ARect(PubF.gLButton4));
    }

    protected override void Advance()
    {
        if (gFriend_ReloadTex)
        {
            PrepareShirtTexture();
            gFriend_ReloadTex = false;
        }
    }

    protected override void AfterBackKey() => FacebookF.PrepareFacebookPhoto();

    protected override void Draw_BG()
    {
        DrawF.DrawSimpleTexture(TexPT_BG, 0, 0);
        PubF.Draw_TopBar();
    }

    protected override void Draw_Main()
    {
        DrawSide(PubF.TexPT_backButton2, PubF.gLButton1, lMDBack);
        DrawSide(PubF.TexPT_btn_Detail, PubF.gLButton2, lMDPage);
        PubF.DrawNumber(
            $"{gFriendInfo}/{Pages}", PubF.gLButton2.X, PubF.gLButton2.Y + 5, DrawF.WidthOf(PubF.TexPT_btn_Detail),
            DrawF.HeightOf(PubF.TexPT_btn_Detail), Align.Centre, Color.White);
        DrawSide(TexFD_btn_friend_add, PubF.gLButton3, lMDAddFriend);
        DrawSide(TexFD_btn_friend_add_request, PubF.gLButton4, lMDFriendRequest);
        if (Invitations.Last > 0) PubF.DrawQty(Invitations.Last, PubF.gLButton4.X, PubF.gLButton4.Y + 15);

        if (lFriendRequestScreen) Draw_AddFriendList();
        else Draw_FriendList();

        static void DrawSide(Picture? picture, Rect slot, bool pressed) => DrawF.DrawButtonDown(picture, slot.X, slot.Y, pressed);
    }

    protected override void MouseMove() => (lFriendRequestScreen ? lAddFriendList : lFriendList).Drag();

    /// <summary>Lights the side buttons under a press, and the row buttons of the list shown under one within its height.</summary>
    protected override void MouseDown()
    {
        lPressPos = ControlF.gMouseDownPos;
        (lMDBack, lMDPage, lMDAddFriend, lMDFriendRequest) =
            (IsHeld(ButBack), IsHeld(ButPage), IsHeld(ButAddFriend), IsHeld(ButFriendRequest));
        if (lFriendRequestScreen)
        {
            RowButtons.Press(lAddFriendList.View, (ButFriendRequestAccept, gMDFriendRequestAccept),
                (ButFriendRequestDelete, gMDFriendRequestDelete));
        }
        else RowButtons.Press(lFriendList.View, (ButMail, gMDMail), (ButDelete, gMDDelete));
    }

    private bool IsHeld(Rect area) => ControlF.isMouseDown(area, lPressPos.X, lPressPos.Y);

    protected override void MouseUp()
    {
        if (ControlF.gMouseUpPos != ControlF.Nowhere) lPressPos = ControlF.gMouseUpPos;
        if (PubF.TopBarReleased()) return;

        if (ControlF.Tapped(ButBack, UiSound.Close)) Back_Process();
        else if (ControlF.Tapped(ButPage)) TurnPage();
        else if (ControlF.Tapped(ButAddFriend)) AskForId();
        else if (ControlF.Tapped(ButFriendRequest)) lFriendRequestScreen = true;
        else if (lFriendRequestScreen) TapInvitations();
        else TapFriends();
    }

    private void TurnPage()
    {
        if (lFriendRequestScreen) lFriendRequestScreen = false;
        else gFriendInfo = gFriendInfo % Pages + 1;
    }

    private void AskForId()
    {
        lConfirmAddFriend = true;
        InputCodeF.Start_InputCode(TxtF.Friend_Invite, TxtF.User_ID, gAddFriend_UserID, InputCodeType.UserId);
    }

    private void TapInvitations()
    {
        if (RowButtons.Released(lAddFriendList.View, ButFriendRequestAccept, out var row))
        {
            gConfirmFriend_UserID = PubF.CStr(gFriendRequest_UserID[row]);
            NetProcessF.Start("F05");
        }
        else if (RowButtons.Released(lAddFriendList.View, ButFriendRequestDelete, out row))
        {
            (gDeleteFriend_UserID, gDeleteFriend_RequestFriend) = (PubF.CStr(gFriendRequest_UserID[row]), 1);
            Question.Ask(ref lConfirmDeleteFriend, TxtF.getMsg("Friend_RequestDelete", gFriendRequest_Name[row]));
        }
    }

    private void TapFriends()
    {
        if (TapSortHeader()) return;

        if (RowButtons.Released(lFriendList.View, ButMail, out var position))
        {
            var row = (int)gFriend_SortNo[position];
            MsgBoxF.Start_InputBox(InputBoxType.Mail, gFriend_UserID[row], gFriend_Name[row]);
        }
        else if (gFriendInfo == Pages && RowButtons.Released(lFriendList.View, ButDelete, out position))
        {
            var row = (int)gFriend_SortNo[position];
            (gDeleteFriend_UserID, gDeleteFriend_RequestFriend) = (PubF.CStr(gFriend_UserID[row]), 0);
            Question.Ask(ref lConfirmDeleteFriend, TxtF.getMsg("Friend_Delete", gFriend_Name[row]));
        }
    }

    /// <summary>The first tap on a column sorts it up, each further tap the other way.</summary>
    private bool TapSortHeader()
    {
        foreach (var (header, up) in new[]
        {
            (ButSortCurRecord, 1), (ButSortChampRecord, 3), (ButSortFullWin, 7), (ButSortTopTrainer, 9), (ButSortTopHorse, 11),
        })
        {
            if (!ControlF.Tapped(header)) continue;
            gFriend_SortBy = gFriend_SortBy == up ? up + 1 : up;
            SortFriendList(gFriend_SortBy);
            return true;
        }
        return false;
    }

    /// <summary>Reads the add-friend input once it has closed, and the remove or reject question once the box has.</summary>
    protected override void CheckMsgBoxResult()
    {
        if (NetProcessF.gConnectRetry) return;

        if (lConfirmAddFriend)
        {
            if (InputCodeF.gShowInputCode) return;
            gAddFriend_UserID = InputCodeF.gShowInputResult;
            if (gAddFriend_UserID != "") Prepare_FriendRequest();
            lConfirmAddFriend = false;
        }
        else if (Question.Answer(ref lConfirmDeleteFriend) == MsgBoxResult.Yes) PrepareDeleteFriend();
    }

    /// <summary>Starts an invitation of <see cref="gAddFriend_UserID"/>, or says why not.</summary>
    public static void Prepare_FriendRequest()
    {
        var id = gAddFriend_UserID;
        var friend = RowOf(gFriend_UserID, id);
        string? refusal =
            PubF.gUserFriend + PubF.gUserAddFriend == PubF.gUserMaxFriend ? TxtF.getMsg("Friend_Full", PubF.CStr(PubF.gUserMaxFriend))
            : id == PubF.CStr(PubF.gUserID) ? TxtF.getMsg("Friend_IDError")
            : friend >= 1 ? TxtF.getMsg("Friend_AlreadyFriend", gFriend_Name[friend])
            : gAddFriendTempList.Contains(id) ? TxtF.getMsg("Friend_AlreadyAdd2")
            : null;
        if (refusal is null)
        {
            NetProcessF.Start("F03");
            return;
        }

        MsgBoxF.Start_MsgBox(refusal);
        gAddFriend_UserID = "";
    }

    private static void PrepareDeleteFriend() => NetProcessF.Start("F06");
}
