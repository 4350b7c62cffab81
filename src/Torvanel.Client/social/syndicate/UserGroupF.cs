namespace Torvanel.Client;

/// <summary>
/// The syndicate screen: the syndicates that recruit for a player in none, or the player's own syndicate with its members, its
/// join requests and its cups. An input over a page stops back, the back key and the top bar until it is closed.
/// </summary>
[ScreenOf("UserGroup")]
public sealed partial class UserGroupF : ScreenBase
{
    private const float ListLeft = 80, ListTop = 190, ListWidth = 1030, ListHeight = 484, ListContentWidth = 1010, RowHeight = 60;

    private readonly Picture background = Assets.Picture("LC_main_bg");
    private readonly Picture TexUG_btn_edit = Assets.Picture("UG_btn_edit"), TexUR_btn_detail = Assets.Picture("UR_btn_detail");
    private readonly Picture TexPT_btn_delete = Assets.Picture("PT_btn_delete"), TexUG_btn_refresh = Assets.Picture("UG_btn_refresh");
    private readonly Picture TexUG_btn_gift = Assets.Picture("UG_btn_gift");
    private readonly Picture? TexUG_btn_organization_establish = PubF.LoadTextureInLanguage("UG_btn_organization_establish");
    private readonly Picture? TexUG_btn_organization_join_confirm = PubF.LoadTextureInLanguage("UG_btn_organization_join_confirm");
    private readonly Picture? TexUG_btn_organization_join_request = PubF.LoadTextureInLanguage("UG_btn_organization_join_request");
    private readonly Picture? TexUG_btn_change_leader = PubF.LoadTextureInLanguage("UG_btn_change_leader");
    private readonly Picture? TexUG_btn_delete_data = PubF.LoadTextureInLanguage("UG_btn_delete_data");
    private readonly Picture? TexUG_btn_top_cup = PubF.LoadTextureInLanguage("UG_btn_top_cup");
    private readonly Picture? TexUG_btn_world_rank = PubF.LoadTextureInLanguage("UG_btn_world_rank");
    private readonly Picture? TexUG_btn_top_group = PubF.LoadTextureInLanguage("UG_btn_top_group");

    // Loaded with the rest, though no page here shows them yet: the syndicate mark, the chosen row's light, the settings, chat
    // and shop buttons, and the marks of the championship entry and the fight with their countdown and withdrawal.
    private readonly Picture TexPT_friend_bar_icon_organization = Assets.Picture("PT_friend_bar_icon_organization");
    private readonly Picture TexRH_bar_selected_light = Assets.Picture("RH_bar_selected_light");
    private readonly Picture TexST_setting_btn = Assets.Picture("ST_setting_btn");
    private readonly Picture TexUG_btn_civil_war = Assets.Picture("UG_btn_civil_war");
    private readonly Picture TexUG_btn_civil_war_timer = Assets.Picture("UG_btn_civil_war_timer");
    private readonly Picture TexUG_btn_civil_war_cancel = Assets.Picture("UG_btn_civil_war_cancel");
    private readonly Picture TexUG_btn_civil_war_opposition = Assets.Picture("UG_btn_civil_war_opposition");
    private readonly Picture TexUG_btn_civil_war_opposition_timer = Assets.Picture("UG_btn_civil_war_opposition_timer");
    private readonly Picture? TexUG_btn_chat_room = PubF.LoadTextureInLanguage("UG_btn_chat_room");
    private readonly Picture? TexMA_btn_in_app = PubF.LoadTextureInLanguage("MA_btn_in_app");

    private readonly Button ButBack = new(), ButChatRefresh = new(), ButChatSend = new();

    /// <summary>The questions that wait for the message box to close: expel, leave, hand over, reset a record.</summary>
    private bool lConfirmLeaderDeleteMember, lConfirmQuitGroup, lConfirmChangeLeader, lConfirmDeleteRecord;

    /// <summary>
    /// The championship's questions: withdraw an entry, issue a challenge, take one up. No page of the championship asks them
    /// yet; the answer is read with the others, after them.
    /// </summary>
    private bool lConfirmChampInDelete, lConfirmRegisterChampFight, lConfirmAcceptChampFight;

    /// <summary>Pages 0, 2 and 3 share one scroll position, which lasts as long as the scene.</summary>
    private readonly ScrollList lUserGroupScroll = new();

    protected override int SoundChannels => 1;

    protected override bool TakesBackKey => gUserGroupScreen == GroupScreen.None;

    private static bool ChampionshipChoiceOn => gGroupChampSelectTime >= 1 || gGroupChampFightCreditsCoin || gGroupChampFightSelectMember;

    protected override void Init()
    {
        SortGroupMemberList(gGroupMember_SortBy);
        gGroupMember_ReloadTex = true;
        gUserGroupInfo = PubF.gGRPID != 0 ? GroupPage.Info : GroupPage.List;
    }

    public override void Leave() => Log.Debug("UserGroupF.ClearPublicTexture");

    protected override void AfterBackKey() => FacebookF.PrepareFacebookPhoto();

    protected override void Draw_BG()
    {
        DrawF.DrawSimpleTexture(background, 0, 0);
        PubF.Draw_TopBar(TopBarCount.Stable);
    }

    protected override void Draw_Main()
    {
        ButBack.Draw(PubF.TexPT_backButton2, PubF.gLButton1);
        switch (gUserGroupInfo)
        {
            case GroupPage.List:
                Draw_GroupList();
                if (gUserGroupScreen == GroupScreen.Name) Draw_InputGroupName();
                break;
            case GroupPage.Info:
                Draw_GroupInfo();
                break;
            case GroupPage.Requests:
                Draw_GroupRequestList();
                if (gUserGroupScreen == GroupScreen.Invite) Draw_InviteFromGRPID();
                break;
            case GroupPage.Members:
                Draw_GroupMemberList();
                if (gUserGroupScreen == GroupScreen.Pay) Draw_MemberPaid();
                break;
            case GroupPage.Board:
                ButChatRefresh.Draw(TexUG_btn_refresh, PubF.gLButton2);
                ButChatSend.Place(758, 93, 78, 53);
                break;
            case GroupPage.TopCups:
                Draw_TopCupBox();
                break;
        }
    }

    /// <summary>
    /// Reads the first question that waits, once the message box has closed: the screen closes once the message that says the
    /// player has left has been read, whatever the answer; the others act on a yes. One question a pass.
    /// </summary>
    protected override void CheckMsgBoxResult()
    {
        if (NetProcessF.gConnectRetry) return;

        if (gConfirmQuitGroupProcess)
        {
            if (MsgBoxF.gMessageMode != MsgBoxMode.Closed) return;
            gConfirmQuitGroupProcess = false;
            LoadingBoxF.BackScene(1);
            return;
        }
        _ = Read(ref lConfirmLeaderDeleteMember, PrepareLeaderDeleteMember) || Read(ref lConfirmQuitGroup, PrepareQuitGroup)
            || Read(ref lConfirmChangeLeader, PrepareChangeLeader) || Read(ref lConfirmDeleteRecord, PrepareDeleteRecord)
            || Read(ref lConfirmChampInDelete, PrepareChampInDelete) || Read(ref lConfirmRegisterChampFight, PrepareChampFightAdd)
            || Read(ref lConfirmAcceptChampFight, PrepareChampFightAccept);

        // True when the question is the one that waits, so that those after it wait their turn.
        static bool Read(ref bool flag, Action onYes)
        {
            if (!flag) return false;
            if (Question.Answer(ref flag) == MsgBoxResult.Yes) onYes();
            return true;
        }
    }

    protected override void MouseMove()
    {
        if (gGroupChampFightSelectMember)
        {
            DragWithin(ref lSelectMemberScrollPos, MemberChoiceView, MemberChoiceContentHeight);
            return;
        }
        switch (gUserGroupInfo)
        {
            case GroupPage.List when gUserGroupScreen == GroupScreen.None:
            case GroupPage.Requests or GroupPage.Members:
                lUserGroupScroll.Drag();
                break;
            case GroupPage.Info:
                lUserGroupRecordScroll.Drag();
                break;
            case GroupPage.Board:
                DragWithin(ref gMessageScrollPos, BoardView, BoardContentHeight);
                break;
        }
    }

    /// <summary>Scrolls a view that is not drawn as a list, by a drag inside it, and keeps it within its content.</summary>
    private static void DragWithin(ref Vector2 position, Rect view, float contentHeight)
    {
        var pointer = ControlF.gMouseMovePos;
        var moved = position.Y + ControlF.isMouseMove(PubF.ARect(view), pointer.X, pointer.Y);
        position.Y = Math.Clamp(moved, 0, Math.Max(0, contentHeight - view.Height));
    }

    /// <summary>
    /// The press step of the lists' row buttons, which keep their pressed flags beside their rows; the screen's other buttons
    /// light themselves. Nothing lights under a championship choice or an input.
    /// </summary>
    protected override void MouseDown()
    {
        if (ChampionshipChoiceOn || gUserGroupScreen != GroupScreen.None) return;
        switch (gUserGroupInfo)
        {
            case GroupPage.List: PressGroupList(); break;
            case GroupPage.Requests: PressGroupRequestList(); break;
            case GroupPage.Members: PressGroupMemberList(); break;
        }
    }

    protected override void MouseUp()
    {
        if (gGroupChampFightSelectMember && gGroupChampSelectTime < 1 && !gGroupChampFightCreditsCoin)
        {
            if (RowButtons.Released(MemberChoiceView, ButGroupMember_Select, out var line, UiSound.None)) ToggleSelectMember(Row(line));
            return;
        }
        if (ChampionshipChoiceOn) return;
        if (gUserGroupScreen == GroupScreen.None)
        {
            if (PubF.TopBarReleased(coinSound: UiSound.None)) return;
            if (ButBack.Released(UiSound.Close))
            {
                Back_Process();
                return;
            }
        }

        switch (gUserGroupInfo)
        {
            case GroupPage.List when gUserGroupScreen == GroupScreen.Name: TapInputGroupName(); break;
            case GroupPage.List: TapGroupList(); break;
            case GroupPage.Info: TapGroupInfo(); break;
            case GroupPage.Requests when gUserGroupScreen == GroupScreen.Invite: TapInviteFromGRPID(); break;
            case GroupPage.Requests: TapGroupRequestList(); break;
            case GroupPage.Members when gUserGroupScreen == GroupScreen.Pay: TapMemberPaid(); break;
            case GroupPage.Members: TapGroupMemberList(); break;
            case GroupPage.Board: TapBoard(); break;
            case GroupPage.TopCups: TapTopCup(); break;
        }
    }

    protected override void Back_Process()
    {
        switch (gUserGroupInfo)
        {
            case GroupPage.List or GroupPage.Info: LoadingBoxF.BackScene(1); break;
            case GroupPage.FightDetail: gUserGroupInfo = GroupPage.Fights; break;
            default: gUserGroupInfo = PubF.gGRPID != 0 ? GroupPage.Info : GroupPage.List; break;
        }
    }

    private void TapBoard()
    {
        if (ButChatRefresh.Released()) PrepareMessageGet();
        else if (ButChatSend.Released()) PrepareMessageSend();
    }

    /// <summary>The input box's send button gives the notice here, an empty one too.</summary>
    public static void PrepareChangeInfo(string lMessage)
    {
        if (!MsgBoxF.TypedTextFits(lMessage)) return;
        (gGroupChangeInfo_Type, gGroupChangeInfo_PrivateNotice) = (1, lMessage);
        NetProcessF.Start("N06");
    }

    public static void PrepareQuitGroup() => NetProcessF.Start("N11");

    /// <summary>A number drawn over the detail button of the side column, as "page/pages".</summary>
    private static void DrawPageButton(Button button, int page, int pages)
    {
        button.Draw(PubF.TexPT_btn_Detail, PubF.gLButton2);
        var (width, height) = (DrawF.WidthOf(PubF.TexPT_btn_Detail), DrawF.HeightOf(PubF.TexPT_btn_Detail));
        PubF.DrawNumber($"{page}/{pages}", PubF.gLButton2.X, PubF.gLButton2.Y + 5, width, height, Align.Centre, Color.White);
    }

    private DrawF.Viewport BeginList(int rows) =>
        lUserGroupScroll.Begin(new Rect(ListLeft, ListTop, ListWidth, ListHeight), new Vector2(ListContentWidth, rows * RowHeight));
}
