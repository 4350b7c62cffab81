/*
 * Draws the recruiting syndicates in one of two column sets and turns taps into requests.
 * Draw_GroupList stores the hit area of each join button as it draws, and the press and tap
 * methods read these areas afterwards. A tap on a join button starts N03 for the chosen row. The
 * create button opens the name input through gUserGroupScreen, and PrepareCreate checks that input
 * before it starts N02.
 */
namespace Torvanel.Client;

// Page 0: the syndicates that recruit, each with a button to ask to join, and the name input of a new syndicate over it.
public sealed partial class UserGroupF
{
    private const int lMaxInvitePage = 2, G1ToFound = 3;

    private readonly Button ButInvitePage = new(), ButCreate = new(), ButInputNameYes = new(), ButInputNameNo = new();

    /// <summary>The column page of the list; each visit starts on the first.</summary>
    private int lCurInvitePage = 1;

    private void Draw_GroupList()
    {
        DrawPageButton(ButInvitePage, lCurInvitePage, lMaxInvitePage);
        ButCreate.Draw(TexUG_btn_organization_establish, PubF.gLButton3);

        PubF.DrawHeader(TxtF.Group_List, true, PubF.gDefaultColor, lCurInvitePage, lMaxInvitePage);
        PubF.ClearHeaderArr();
        PubF.SetHeaderArr("", 80);
        PubF.SetHeaderArr(PubF.TexPT_UserGroup_icon, 300);
        // Both headings have six cells, 980 wide in all: 80+300+300+60+120+120 on the first page
        // and 80+300+4×150 on the second. The rows below fill cells 0 to 5 in the same order, so a
        // cell added here needs its partner there.
        if (lCurInvitePage == 1)
        {
            PubF.SetHeaderArr(PubF.TexPT_User_icon, 300);
            PubF.SetHeaderArr("", 60);
            PubF.SetHeaderArr(TxtF.Group_Member, 120);
            PubF.SetHeaderArr(TxtF.Group_InviteRequest, 120);
        }
        else
        {
            foreach (var icon in new[] { PubF.TexPT_icon_GIint, PubF.TexPT_icon_GI, PubF.TexPT_icon_GII, PubF.TexPT_icon_GIII })
            {
                PubF.SetHeaderArr(icon, 150, 50, 34);
            }
        }
        PubF.Draw_New_Bar_Heading(3, ListLeft, 130);

        // Last frame's hit areas are wiped first, so a row that is not drawn this time, or the
        // whole second page, keeps no join button to tap.
        ButGroupList_Invite.Fill(default);
        using var view = BeginList(Groups.Last);
        foreach (var (row, top) in lUserGroupScroll.Rows(Groups.Last, RowHeight))
        {
            // The counts leave a 0 blank.
            PubF.SetDetailArr(0, row, CellKind.NumberUnlessZero);
            PubF.SetDetailArr(1, gGroupList_Name[row], align: Align.Left);
            if (lCurInvitePage == 1)
            {
                PubF.SetDetailArr(2, gGroupList_UserName[row], align: Align.Left);
                PubF.SetDetailArr(3, FacebookF.getFacebookPic(gGroupList_FBID[row]), 58, 58);
                PubF.SetDetailArr(4, gGroupList_Member[row], CellKind.NumberUnlessZero);
                // The last cell stays empty because the join button is drawn over it after the
                // bar.
                PubF.SetDetailArr(5, "", CellKind.None);
            }
            else
            {
                PubF.SetDetailArr(2, gGroupList_INT[row], CellKind.NumberUnlessZero, Color.Yellow);
                PubF.SetDetailArr(3, gGroupList_G1[row], CellKind.NumberUnlessZero);
                PubF.SetDetailArr(4, gGroupList_G2[row], CellKind.NumberUnlessZero);
                PubF.SetDetailArr(5, gGroupList_G3[row], CellKind.NumberUnlessZero);
            }
            PubF.Draw_New_Bar_Detail(3, row, gGroupList_UserID[row] == PubF.gUserID, 0, top);
            if (lCurInvitePage != 1) continue;
            // The join button answers from the row's top, a little above its picture.
            ButGroupList_Invite[row] =
                RowButtons.Draw(PubF.TexPT_btn_yes, 883, top + 4, gMDGroupList_Invite[row], new Rect(883, top, 78, 53));
        }
    }

    /// <summary>Lights the join button under a press within the list's height.</summary>
    private void PressGroupList() => RowButtons.Press(lUserGroupScroll.View, (ButGroupList_Invite, gMDGroupList_Invite));

    private void TapGroupList()
    {
        // The page number goes round from 1: 1 % 2 + 1 gives 2, and 2 % 2 + 1 gives 1.
        if (ButInvitePage.Released()) lCurInvitePage = lCurInvitePage % lMaxInvitePage + 1;
        else if (ButCreate.Released()) PrepareInputGroupName();
        else if (lCurInvitePage == 1 && RowButtons.Released(lUserGroupScroll.View, ButGroupList_Invite, out var row))
        {
            // The ID is stored first, since the request is started by its code alone and carries
            // no argument.
            gGroupAddRequestID = gGroupList_ID[row];
            PrepareAddRequest();
        }
    }

    private static void PrepareInputGroupName()
    {
        // A player with 2 is refused here, and one with 3 gets the input.
        if (PubF.gUserG1 < G1ToFound)
        {
            Refusals.Show("Group_Create3G1");
            return;
        }
        // Each opening starts with an empty name. A failed check in PrepareCreate does not pass
        // through here, which is why the typed name survives it.
        gInputGroupName = "";
        gUserGroupScreen = GroupScreen.Name;
    }

    private static void PrepareAddRequest() => NetProcessF.Start("N03");

    private void Draw_InputGroupName()
    {
        DrawF.Draw_Dark_BG();
        var box = DrawF.Draw_NewBox(BoxStyle.Titled, 340, 100, 600, 200, exit: true, TxtF.Group_InputName);
        ButInputNameNo.Place(box);
        PubF.Draw_New_HeaderDetail(2, 370, 160, 200, 330);
        DrawF.DrawText(TxtF.Group_Name, 370, 160, 200, 46, Color.White);
        // The field is passed by value, so typed text is kept only by storing what the call
        // returns.
        gInputGroupName = DrawF.InputText(gInputGroupName, 580, 160, 270, 46, 30, Color.Black, confirm: ButInputNameYes);
        ButInputNameYes.Draw(ButtonStyle.Diamonds, 750, 230, 150, amount: PubF.gCreateGroupCoin);
    }

    private void TapInputGroupName()
    {
        if (ButInputNameYes.Released()) PrepareCreate();
        else if (ButInputNameNo.Released()) gUserGroupScreen = GroupScreen.None;
    }

    /// <summary>Checks the name and the price; a failed check leaves the input open with the name as typed.</summary>
    private static void PrepareCreate()
    {
        // The first check that fails is the one reported, and the price comes last. Holding
        // exactly the price is enough; nothing is deducted here.
        if (!PubF.CheckInvalidChar(gInputGroupName)) Refusals.Show("InputCode_Invalid");
        else if (!LangF.CheckUserNameValid(gInputGroupName)) Refusals.Show("Group_NameTooLong");
        else if (PubF.gCoin < PubF.gCreateGroupCoin) Refusals.Show("User_NoCoin", PubF.gCoin);
        else
        {
            gUserGroupScreen = GroupScreen.None;
            NetProcessF.Start("N02");
        }
    }
}
