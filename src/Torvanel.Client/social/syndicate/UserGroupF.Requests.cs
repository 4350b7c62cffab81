/*
 * Shows the requests to join and lets the leader accept or reject them, or invite an owner by
 * typing a user ID. Accepting and inviting both put the ID into gGroupRequestAccept_UserID and
 * start N05, while rejecting starts N07. The areas that Draw_GroupRequestList records are those
 * that the press and tap methods test.
 */
namespace Torvanel.Client;

// Page 2, for the leader: the owners who ask to join, each to accept or turn down, and the input that invites an owner by ID.
public sealed partial class UserGroupF
{
    /// <summary>
    /// Both the most that can be typed and the exact length that is demanded.
    /// </summary>
    private const int UserIdLength = 9;

    private readonly Button ButInviteFromGRPID = new(), ButInputUserIDYes = new(), ButInputUserIDNo = new();

    /// <summary>Opens the requests at once while they are current; otherwise they are fetched first.</summary>
    public static void PrepareGroupRequestList()
    {
        if (gGroupInfo_InviteMemberRefresh) gUserGroupInfo = GroupPage.Requests;
        else NetProcessF.Start("N04");
    }

    private void Draw_GroupRequestList()
    {
        ButInviteFromGRPID.Draw(TexUG_btn_organization_join_confirm, PubF.gLButton2);

        ApplicantList.Draw_Heading(TxtF.Group_RequestTrainer, 3, 120, ListLeft);

        // Rows that are not drawn this time must not keep areas that would still answer a tap.
        ButGroupRequest_Accept.Fill(default);
        ButGroupRequest_Delete.Fill(default);
        using var view = BeginList(Requests.Last);
        foreach (var (row, top) in lUserGroupScroll.Rows(Requests.Last, RowHeight))
        {
            (ButGroupRequest_Accept[row], ButGroupRequest_Delete[row]) = ApplicantList.Draw_Row(row, top, gGroupRequest_UserID[row],
                gGroupRequest_UserName[row], gGroupRequest_FBID[row],
                [gGroupRequest_INT[row], gGroupRequest_G1[row], gGroupRequest_G2[row]], gMDGroupRequest_Accept[row],
                gMDGroupRequest_Delete[row]);
        }
    }

    /// <summary>Lights the accept and reject buttons under a press within the list's height.</summary>
    private void PressGroupRequestList() => RowButtons.Press(lUserGroupScroll.View, (ButGroupRequest_Accept, gMDGroupRequest_Accept),
        (ButGroupRequest_Delete, gMDGroupRequest_Delete));

    private void TapGroupRequestList()
    {
        // The index found is the table row itself, since requests are drawn in table order, so no
        // translation like Row is needed.
        if (RowButtons.Released(lUserGroupScroll.View, ButGroupRequest_Accept, out var row))
        {
            (gGroupRequestAccept_UserID, gGroupRequestAccept_UserName) = (gGroupRequest_UserID[row], gGroupRequest_UserName[row]);
            PrepareRequestAccept();
        }
        else if (RowButtons.Released(lUserGroupScroll.View, ButGroupRequest_Delete, out row))
        {
            // Rejecting starts at once, without a question.
            gGroupRequestDelete_UserID = gGroupRequest_UserID[row];
            NetProcessF.Start("N07");
        }
        else if (ButInviteFromGRPID.Released())
        {
            // A full syndicate is refused before the input opens; PrepareInviteFromGRPID itself
            // does not look at the limit.
            if (gGroupInfo_Member >= PubF.gMaxMember) Refusals.Show("Group_MemberFull", PubF.gMaxMember);
            else (gInputUserID, gUserGroupScreen) = ("", GroupScreen.Invite);
        }
    }

    private static void PrepareRequestAccept()
    {
        // With a limit of 30, a syndicate of 29 can still accept one, and one of 30 cannot.
        if (gGroupInfo_Member >= PubF.gMaxMember) Refusals.Show("Group_MemberFull", PubF.gMaxMember);
        else NetProcessF.Start("N05");
    }

    private void Draw_InviteFromGRPID()
    {
        DrawF.Draw_Dark_BG();
        var box = DrawF.Draw_NewBox(BoxStyle.Titled, 340, 100, 600, 200, exit: true, TxtF.Group_InviteGRPID);
        ButInputUserIDNo.Place(box);
        var (x, y) = (box.Left, box.Top);
        PubF.Draw_New_HeaderDetail(2, x + 30, y + 60, 200, 330);
        DrawF.DrawText(TxtF.User_ID, x + 30, y + 60, 200, 46, Color.White);
        // The returned text is kept from draw to draw, and the tap handler reads it from there.
        gInputUserID = DrawF.InputText(gInputUserID, x + 240, y + 60, 270, 46, UserIdLength, Color.Black, confirm: ButInputUserIDYes);
        ButInputUserIDYes.Draw(PubF.TexPT_btn_yes, x + 490, y + 130);
    }

    private void TapInviteFromGRPID()
    {
        if (ButInputUserIDYes.Released()) PrepareInviteFromGRPID();
        else if (ButInputUserIDNo.Released(UiSound.Close)) gUserGroupScreen = GroupScreen.None;
    }

    /// <summary>A user ID of nine digits; the reply says whether that owner could be taken in.</summary>
    private static void PrepareInviteFromGRPID()
    {
        // Eight digits are refused, and so is a text of nine characters that fails CheckMemberID;
        // the input stays open for another try.
        if (PubF.Len(gInputUserID) != UserIdLength || !PubF.CheckMemberID(gInputUserID))
        {
            Refusals.Show("User_IDError");
            return;
        }
        // Must be set before N05 starts, as Start is not given the ID.
        gGroupRequestAccept_UserID = (long)PubF.Val(gInputUserID);
        NetProcessF.Start("N05");
    }
}
