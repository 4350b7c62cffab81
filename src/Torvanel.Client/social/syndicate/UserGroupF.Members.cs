/*
 * Draws the member list in the view that lCurPage selects and turns taps on it into sorts,
 * questions, mail and payments. ViewColumns supplies a view's headings and cells, and
 * Draw_GroupMemberList records the areas that TapGroupMemberList tests, so a draw has to come
 * before a tap can land. Areas go by display position and member data by table row, with Row
 * leading from the first to the second. Expelling, handing over and paying store their target in
 * shared fields before the question or the pay input appears, and the requests start through
 * NetProcessF.
 */
namespace Torvanel.Client;

// Page 3: the members in five views of their records, with their silks, mail to each, and the leader's actions: expel, hand
// over, reset a record and pay from the funds, with the pay input over it.
public sealed partial class UserGroupF
{
    /// <summary>
    /// PayDigits limits each typed amount to 9999. SortPairs must match the columns that
    /// SortGroupMemberList knows: the last header of view 5 has code 23 and lands on index (23 + 1)
    /// / 2 = 12, the last slot of ButSorting.
    /// </summary>
    private const int lMaxPage = 5, ShirtSize = 128, PayDigits = 4, SortPairs = 12;

    /// <summary>A column of a member view: its width, its heading (a picture, a label or nothing) and what a row shows in it.</summary>
    private sealed record MemberColumn(int Width, Picture? Icon, string Label, Action<int, int> Cell, bool IconOwnSize = false);

    /// <summary>A heading that sorts by a pair of codes, the first up and the second down.</summary>
    private readonly record struct SortHeader(float Left, float Width, int Up);

    private readonly Button ButPage = new(), ButChangeLeader = new(), ButDeleteRecord = new();
    private readonly Button ButMemberPaidConfirm = new(), ButMemberPaidClose = new();

    /// <summary>The sort headers of the view shown, by the pair of codes that each sorts by (codes 1 and 2 are pair 1).</summary>
    private readonly Rect[] ButSorting = new Rect[SortPairs + 1];

    /// <summary>The member silks, by list position.</summary>
    private Picture?[] TexMemberShirt = [];

    /// <summary>What the scene's camera photographs a member's silks into; one for the scene's life.</summary>
    private readonly RenderTexture RSShirtSmall = new(ShirtSize, ShirtSize);

    /// <summary>The view of the records, 1 to 5.</summary>
    private int lCurPage = 1;

    /// <summary>The selected row, by display position; it may lie past the end once the list has shrunk.</summary>
    private int lSelectLineNo = 1;

    public static void PrepareMemberList()
    {
        // The page opens at once only while the members are current and
        // gGroupChampFightSelectMember is off; otherwise N08 is started and the page is left
        // unchanged here.
        if (gGroupInfo_GroupMemberRefresh && !gGroupChampFightSelectMember) gUserGroupInfo = GroupPage.Members;
        else NetProcessF.Start("N08");
    }

    /// <summary>
    /// Turns a display position into a table row, or 0 when there is none, so callers must test for
    /// 1 or more. Both numbers are checked, as the line may lie past a list that has shrunk and the
    /// stored row may be out of range too.
    /// </summary>
    private static int Row(int line) => line >= 1 && line < Members.Count && gGroupMember_SortNo[line] is var row and >= 1
        && row < Members.Count
        ? (int)row
        : 0;

    /// <summary>
    /// Text numbers and view numbers part from view 4 on, which takes Group_Title5, while view 5
    /// takes Group_Title6.
    /// </summary>
    private string ViewTitle => lCurPage switch
    {
        1 => TxtF.Group_Title1,
        2 => TxtF.Group_Title2,
        3 => TxtF.Group_Title3,
        4 => TxtF.Group_Title5,
        _ => TxtF.Group_Title6,
    };

    /// <summary>
    /// Built anew at each draw, so it follows lCurPage. The order of the array is the order on
    /// screen, and each Cell runs later with its column index and a table row. Changing a width
    /// also moves what is placed by fixed numbers: the lefts in ViewSorts, the icons of view 5 and
    /// the row buttons.
    /// </summary>
    private MemberColumn[] ViewColumns()
    {
        // A count of 0 leaves its cell blank.
        static Action<int, int> Number(Column<long> column, bool yellow = false) =>
            (cell, row) => PubF.SetDetailArr(cell, column[row], CellKind.NumberUnlessZero, yellow ? Color.Yellow : null);
        var grades = (PubF.TexPT_icon_GI, PubF.TexPT_icon_GII, PubF.TexPT_icon_GIII);
        MemberColumn[] common =
        [
            new(80, null, "", (cell, row) => PubF.SetDetailArr(cell, LineOf(row), CellKind.NumberUnlessZero)),
            new(300, PubF.TexPT_User_icon, "", (cell, row) => PubF.SetDetailArr(cell, gGroupMember_UserName[row], align: Align.Left), true),
            new(60, null, "", (cell, row) => PubF.SetDetailArr(cell, FacebookF.getFacebookPic(gGroupMember_FBID[row]), 58, 58)),
        ];
        // ElementAtOrDefault gives null instead of throwing when the row lies outside the pictures
        // made so far.
        MemberColumn silks = new(80, PubF.TexPT_Shirt_icon, "", (cell, row) =>
            PubF.SetDetailArr(cell, TexMemberShirt.ElementAtOrDefault(row), 85, 70), true);
        MemberColumn[] rest = lCurPage switch
        {
            1 =>
            [
                new(90, null, TxtF.Group_MemberGrade, (cell, row) =>
                    PubF.SetDetailArr(cell, PositionName((int)gGroupMember_Position[row]))),
                new(95, grades.Item1, "", Number(gGroupMember_G1_G1)), new(95, grades.Item2, "", Number(gGroupMember_G2_G1)),
                new(95, grades.Item3, "", Number(gGroupMember_G3_G1)), new(100, null, TxtF.Group_Delete, Blank),
            ],
            2 =>
            [
                new(120, null, TxtF.Group_CurPoint, Number(gGroupMember_CurPoint, yellow: true)),
                new(120, grades.Item1, "", Number(gGroupMember_CurG1)), new(120, grades.Item2, "", Number(gGroupMember_CurG2)),
                new(120, grades.Item3, "", Number(gGroupMember_CurG3)),
            ],
            3 =>
            [
                new(120, PubF.TexPT_icon_GIint, "", Number(gGroupMember_INT, yellow: true)),
                new(120, grades.Item1, "", Number(gGroupMember_G1)), new(120, grades.Item2, "", Number(gGroupMember_G2)),
                new(120, grades.Item3, "", Number(gGroupMember_G3)),
            ],
            4 =>
            [
                new(150, PubF.TexPT_FullWin, "", Number(gGroupMember_NoofFullWin, yellow: true), true),
                new(150, PubF.TexPT_friend_bar_icon_trainer, "", Number(gGroupMember_NoofTopTrainer, yellow: true), true),
                new(150, PubF.TexPT_friend_bar_icon_horse_king, "", Number(gGroupMember_NoofTopHorse, yellow: true), true),
            ],
            _ =>
            [
                new(120, null, TxtF.Group_Earn, Number(gGroupMember_CreditsIn, yellow: true)),
                new(120, null, TxtF.Group_Take, Number(gGroupMember_CreditsOut, yellow: true)),
                new(120, null, TxtF.Group_Earn, Number(gGroupMember_CoinIn, yellow: true)),
                new(120, null, TxtF.Group_Take, Number(gGroupMember_CoinOut, yellow: true)), new(80, null, "", Blank),
            ],
        };
        // View 5 leaves out the silks, so its own columns start 80 further left than those of the
        // other views.
        return [.. common, .. lCurPage <= 4 ? [silks] : Array.Empty<MemberColumn>(), .. rest];

        // Holds a column open for a button that is drawn over it: expel in view 1, where the
        // column runs from 895 to 995, and pay in view 5, from 920 to 1000.
        static void Blank(int cell, int row) => PubF.SetDetailArr(cell, "", CellKind.None);
    }

    /// <summary>
    /// The lefts are the sums of the widths before the column plus 80. In view 1 that is 80 + 300 +
    /// 60 + 80 = 520, hence 600, and then 690 after the 90 of the grade; view 5 has no silks, so
    /// 440 gives 520. Only the first code of each pair is listed, the second being one higher.
    /// </summary>
    private SortHeader[] ViewSorts() => lCurPage switch
    {
        1 => [new(600, 90, 1), new(690, 95, 3)],
        2 => [new(600, 120, 5)],
        3 => [new(600, 120, 7)],
        4 => [new(600, 150, 11), new(750, 150, 13), new(900, 150, 15)],
        _ => [new(520, 120, 17), new(640, 120, 19), new(760, 120, 21), new(880, 120, 23)],
    };

    /// <summary>The display position of a list row, for its number.</summary>
    private static int LineOf(int row)
    {
        // The reverse of Row, found by searching: if position 1 holds row 3, row 3 is numbered 1.
        // This keeps the numbers running from the top under any sort.
        for (var line = 1; line < Members.Count; line++)
        {
            if (gGroupMember_SortNo[line] == row) return line;
        }
        // A row missing from the display order falls back to its own number.
        return row;
    }

    private void Draw_GroupMemberList()
    {
        // Has to come before the rows are drawn, as their silks cells read the pictures.
        if (gGroupMember_ReloadTex) PrepareShirtTexture();

        DrawPageButton(ButPage, lCurPage, lMaxPage);
        if (IsLeader)
        {
            ButChangeLeader.Draw(TexUG_btn_change_leader, PubF.gLButton3);
            // View 2 has no reset. TapGroupMemberList repeats this condition, and the two must
            // change together.
            if (lCurPage != 2) ButDeleteRecord.Draw(TexUG_btn_delete_data, PubF.gLButton4);
        }

        PubF.DrawHeader(ViewTitle, true, PubF.gDefaultColor, lCurPage, lMaxPage);
        var columns = ViewColumns();
        // Headings are gathered one by one and then drawn together, so those of the previous draw
        // are emptied out first.
        PubF.ClearHeaderArr();
        foreach (var column in columns)
        {
            if (column.Icon is null) PubF.SetHeaderArr(column.Label, column.Width);
            else if (column.IconOwnSize) PubF.SetHeaderArr(column.Icon, column.Width);
            else PubF.SetHeaderArr(column.Icon, column.Width, 50, 34);
        }
        PubF.Draw_New_Bar_Heading(3, ListLeft, 130);
        if (lCurPage == 5)
        {
            // The four headings of view 5 read only earn, take, earn, take; the icons tell credits
            // from coin. Each stands 2 to the right of its column's left.
            var icons = new[]
            {
                (522, PubF.TexPT_Credits_icon), (642, PubF.TexPT_Credits_icon), (762, PubF.TexPT_Coin_icon), (882, PubF.TexPT_Coin_icon),
            };
            foreach (var (x, icon) in icons)
            {
                DrawF.DrawSimpleTexture(icon, x, 145);
            }
        }
        // Clears away the headers of the view shown before, so that a tap cannot hit a header that
        // is no longer there.
        Array.Clear(ButSorting);
        foreach (var sort in ViewSorts())
        {
            // Code 11 goes to slot 6, for example, and TapSortHeader works the code back from the
            // slot.
            ButSorting[(sort.Up + 1) / 2] = PubF.DrawNewSimpleSortArrow(sort.Left, 130, sort.Width, 60, gGroupMember_SortBy == sort.Up,
                gGroupMember_SortBy == sort.Up + 1);
        }

        // A line scrolled out of sight, or a button this view or player does not get, would
        // otherwise keep its old area and still answer taps.
        foreach (var areas in new[] { ButGroupMember_Mail, ButGroupMember_Paid, ButGroupMember_Delete, ButGroupMember_Select })
        {
            areas.Fill(default);
        }
        var width = columns.Sum(column => column.Width);
        // Stays open until the method ends, so the highlight after the loop is still drawn inside
        // the list.
        using var view = BeginList(Members.Last);
        foreach (var (line, top) in lUserGroupScroll.Rows(Members.Last, RowHeight))
        {
            var row = Row(line);
            if (row == 0) continue;
            // The cells must be filled before Draw_New_Bar_Detail, which draws them as one row.
            foreach (var (column, cell) in columns.Select((column, cell) => (column, cell))) column.Cell(cell, row);
            var mine = gGroupMember_UserID[row] == PubF.gUserID;
            PubF.Draw_New_Bar_Detail(3, line, mine, 0, top);

            ButGroupMember_Select[line] = RowButtons.Area(new Rect(0, top, ListWidth, RowHeight));
            if (!mine)
            {
                // The player's own row gets no mail button. It sits at the right end of the name
                // column, which runs from 80 to 380.
                ButGroupMember_Mail[line] =
                    RowButtons.Draw(PubF.TexPT_icon_email, 335, top + 16, gMDGroupMember_Mail[line], new Rect(335, top, 40, RowHeight));
            }
            if (lCurPage == 1 && IsLeader && !mine)
            {
                ButGroupMember_Delete[line] =
                    RowButtons.Draw(PubF.TexPT_btn_no, 907, top + 4, gMDGroupMember_Delete[line], new Rect(903, top, 78, 53));
            }
            // Unlike mail and expel, pay is offered on the leader's own row too.
            if (lCurPage == 5 && IsLeader)
            {
                ButGroupMember_Paid[line] =
                    RowButtons.Draw(TexUG_btn_gift, 922, top + 4, gMDGroupMember_Paid[line], new Rect(918, top, 78, 53));
            }
        }
        DrawF.Draw_HighLight(0, (lSelectLineNo - 1) * RowHeight, width, RowHeight);
    }

    /// <summary>Lights the row buttons under a press within the list's height.</summary>
    private void PressGroupMemberList() => RowButtons.Press(lUserGroupScroll.View, (ButGroupMember_Mail, gMDGroupMember_Mail),
        (ButGroupMember_Delete, gMDGroupMember_Delete), (ButGroupMember_Paid, gMDGroupMember_Paid),
        (ButGroupMember_Select, gMDGroupMember_Select));

    private void TapGroupMemberList()
    {
        var band = lUserGroupScroll.View;
        // Steps through the views and wraps round: 1 % 5 + 1 is 2, and 5 % 5 + 1 is 1. The chain
        // stops at the first match, so the row's own area has to stay last, or it would swallow
        // the taps meant for mail, pay and expel.
        if (ButPage.Released()) lCurPage = lCurPage % lMaxPage + 1;
        else if (IsLeader && lCurPage != 2 && ButDeleteRecord.Released()) AskDeleteRecord();
        else if (IsLeader && ButChangeLeader.Released()) AskChangeLeader();
        else if (TapSortHeader()) return;
        else if (lCurPage == 5 && RowButtons.Released(band, ButGroupMember_Paid, out var line) && Row(line) is var paid and >= 1)
        {
            (gGroupLeaderPaidMember_UserID, gGroupLeaderPaidMember_UserName) = (gGroupMember_UserID[paid], gGroupMember_UserName[paid]);
            (gGroupLeaderPaidMember_Credits, gGroupLeaderPaidMember_Coin) = ("0", "0");
            Log.Debug("Paid-" + gGroupLeaderPaidMember_UserName);
            gUserGroupScreen = GroupScreen.Pay;
        }
        else if (RowButtons.Released(band, ButGroupMember_Mail, out line) && Row(line) is var mailed and >= 1)
        {
            Log.Debug("gGroupMember_UserName=" + gGroupMember_UserName[mailed]);
            MsgBoxF.Start_InputBox(InputBoxType.Mail, gGroupMember_UserID[mailed], gGroupMember_UserName[mailed]);
        }
        else if (lCurPage == 1 && RowButtons.Released(band, ButGroupMember_Delete, out line) && Row(line) is var expelled and >= 1)
        {
            (gGroupLeaderQuitMember_UserID, gGroupLeaderQuitMember_UserName) =
                (gGroupMember_UserID[expelled], gGroupMember_UserName[expelled]);
            Question.Ask(ref lConfirmLeaderDeleteMember, TxtF.getMsg("Group_LeaderQuitMember", gGroupLeaderQuitMember_UserName));
        }
        else if (RowButtons.Released(band, ButGroupMember_Select, out line, UiSound.Close)) lSelectLineNo = line;
    }

    /// <summary>A tap on a header sorts by its first code, or by its second when the first is in force.</summary>
    private bool TapSortHeader()
    {
        for (var pair = 1; pair <= SortPairs; pair++)
        {
            if (!ControlF.Tapped(ButSorting[pair])) continue;
            // Slot 3 stands for codes 5 and 6. With 5 in force a tap gives 6; with 6 or any other
            // code it gives 5.
            var up = pair * 2 - 1;
            gGroupMember_SortBy = gGroupMember_SortBy == up ? up + 1 : up;
            SortGroupMemberList(gGroupMember_SortBy);
            return true;
        }
        return false;
    }

    /// <summary>
    /// The type is stored before the question, since PrepareDeleteRecord takes no argument. The
    /// reset button is missing from view 2, so the last case serves views 3 and 4.
    /// </summary>
    private void AskDeleteRecord()
    {
        (gGroupDeleteRecordType, var question) = lCurPage switch
        {
            1 => (1, "Group_DeleteRecordG1"),
            5 => (3, "Group_DeleteCupRecord"),
            _ => (2, "Group_DeleteTotalRecord"),
        };
        Question.Ask(ref lConfirmDeleteRecord, TxtF.getMsg(question));
    }

    /// <summary>Hands over to the selected member; with no member on the selected row there is nobody to ask about.</summary>
    private void AskChangeLeader()
    {
        if (Row(lSelectLineNo) is not (var row and >= 1)) return;
        if (gGroupMember_UserID[row] == PubF.gUserID)
        {
            // The leader's own row is refused here, before any name is stored or question asked.
            Refusals.Show("Group_ChangeLeaderToOther");
            return;
        }
        (gGroupChangeLeader_UserID, gGroupChangeLeader_UserName) = (gGroupMember_UserID[row], gGroupMember_UserName[row]);
        Question.Ask(ref lConfirmChangeLeader, TxtF.getMsg("Group_ConfirmChangeLeader", gGroupChangeLeader_UserName));
    }

    /// <summary>
    /// Takes no argument, so the member must already stand in gGroupLeaderQuitMember_UserID, where
    /// the tap on expel put it.
    /// </summary>
    public static void PrepareLeaderDeleteMember() => NetProcessF.Start("N10");

    public static void PrepareChangeLeader() => NetProcessF.Start("N13");

    public static void PrepareDeleteRecord() => NetProcessF.Start("N14");

    private void Draw_MemberPaid()
    {
        DrawF.Draw_Dark_BG();
        var box = DrawF.Draw_NewBox(BoxStyle.Titled, 340, 100, 600, 280, exit: true, TxtF.Group_PaidTo + gGroupLeaderPaidMember_UserName);
        ButMemberPaidClose.Place(box);
        var (x, y) = (box.Left, box.Top);
        PubF.Draw_New_HeaderDetail(2, x + 30, y + 80, 200, 340);
        DrawF.DrawText(TxtF.User_Credits, x + 30, y + 80, 200, 46, Color.White);
        // InputText returns the text as it now stands, so it has to be stored back at each draw or
        // the typing would be lost.
        gGroupLeaderPaidMember_Credits = DrawF.InputText(gGroupLeaderPaidMember_Credits, x + 240, y + 80, 320, 46, PayDigits, Color.Black,
            confirm: ButMemberPaidConfirm);
        PubF.Draw_New_HeaderDetail(2, x + 30, y + 140, 200, 340);
        DrawF.DrawText(TxtF.User_Coin, x + 30, y + 140, 200, 46, Color.White);
        gGroupLeaderPaidMember_Coin =
            DrawF.InputText(gGroupLeaderPaidMember_Coin, x + 240, y + 140, 320, 46, PayDigits, Color.Black, confirm: ButMemberPaidConfirm);
        ButMemberPaidConfirm.Draw(PubF.TexPT_btn_yes, x + 490, y + 210);
    }

    private void TapMemberPaid()
    {
        // The screen is not closed here, whether the amounts are refused or N12 starts.
        if (ButMemberPaidConfirm.Released()) PrepareMemberPaid();
        else if (ButMemberPaidClose.Released()) gUserGroupScreen = GroupScreen.None;
    }

    /// <summary>Coins are checked before diamonds; a failed check leaves the input open with the amounts as typed.</summary>
    private static void PrepareMemberPaid()
    {
        // An emptied field counts as nothing to pay, so the leader can fill in just one of the
        // two.
        if (gGroupLeaderPaidMember_Credits == "") gGroupLeaderPaidMember_Credits = "0";
        if (gGroupLeaderPaidMember_Coin == "") gGroupLeaderPaidMember_Coin = "0";
        var (credits, coin) = (gGroupLeaderPaidMember_Credits, gGroupLeaderPaidMember_Coin);
        // Both texts must pass the check and at least one must be above 0: 50 with an empty field
        // goes on as 50 and 0, while 0 and 0 is refused.
        if (!PubF.CheckMemberID(credits) || !PubF.CheckMemberID(coin) || (PubF.Val(credits) <= 0 && PubF.Val(coin) <= 0))
        {
            Refusals.Show("Group_InputCreditsorCoin");
        }
        else if (PubF.Val(credits) > gGroupInfo_Credits) Refusals.Show("Group_CreditsNotEnough", gGroupInfo_Credits);
        else if (PubF.Val(coin) > gGroupInfo_Coin) Refusals.Show("Group_CoinNotEnough", gGroupInfo_Coin);
        else NetProcessF.Start("N12");
    }

    /// <summary>
    /// Photographs each member's silks on the scene's dummy with the scene's camera, which shows the screen otherwise; sorting
    /// reuses them, since they go by list position.
    /// </summary>
    private void PrepareShirtTexture()
    {
        gGroupMember_ReloadTex = false;
        // Sized by Count and indexed by row, so slot 0 stays empty. A fresh array also drops
        // pictures of members who have left.
        TexMemberShirt = new Picture?[Members.Count];
        var (cloth, camera) = (Stage.Scene.Get<Model>("ridderCloth"), Stage.Scene.Get<Camera>("Main Camera"));
        foreach (var row in Members.Rows)
        {
            // The arguments go cap, body, sleeve, while the table's columns go body, sleeve, cap.
            cloth.Edit().Texture = PubF.Prepare_UserShirtTexture(
                (int)gGroupMember_CapStyle[row], (int)gGroupMember_CapColour0[row], (int)gGroupMember_CapColour1[row],
                (int)gGroupMember_CapColour2[row],
                (int)gGroupMember_BodyStyle[row], (int)gGroupMember_BodyColour0[row], (int)gGroupMember_BodyColour1[row],
                (int)gGroupMember_BodyColour2[row],
                (int)gGroupMember_SleeveStyle[row], (int)gGroupMember_SleeveColour0[row], (int)gGroupMember_SleeveColour1[row],
                (int)gGroupMember_SleeveColour2[row], ShirtSize, ShirtSize);
            camera.Target = RSShirtSmall;
            camera.Render();
            // One target serves all members, so each picture is read back before the next render
            // overwrites it.
            TexMemberShirt[row] = RSShirtSmall.ReadBack();
            // Without a target of its own the camera draws to the screen again.
            camera.Target = null;
        }
    }
}
