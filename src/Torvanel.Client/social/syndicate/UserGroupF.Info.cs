/*
 * Shows the player's own syndicate from the gGroupInfo_ fields and leads on to its other pages.
 * Draw_GroupInfo draws the buttons, details and notice, then hands the results to Draw_Record,
 * which draws one block for the season and one for the totals. TapGroupInfo answers the buttons:
 * it opens a list, an input box or the quit question, or leaves for the rankings scene. The cups
 * page is reached by setting gUserGroupInfo, and TapTopCup sets it back.
 */
using static Torvanel.Client.PubF;

namespace Torvanel.Client;

// Page 1, the player's own syndicate: its details, the leader's notice and its record; and page 5, its cups.
public sealed partial class UserGroupF
{
    /// <summary>
    /// Four record rows of 45 make the 180 that DrawRecordBlock writes out as a number, so a new
    /// row height must be changed there too. Seventy cups at fourteen to a row fill five rows.
    /// </summary>
    private const int RecordRowHeight = 45, CupsInRow = 14, CupPitchX = 52, CupPitchY = 80, MostCups = 70, ShortCups = 4;
    /// <summary>
    /// These are indexes into TexPT_Cup, and they match the numbers at the end of the
    /// gGroupInfo_TopCup counts.
    /// </summary>
    private const int SyndicateG1Championship = 5, SyndicateChampionship = 6, TopSyndicate = 12;

    private static readonly Color Ink = new(0.3f, 0.3f, 0.3f), SectionGreen = new(0, 0.5f, 0);

    private readonly Button ButQuitMember = new(), ButRequestList = new(), ButPrivateNoticeWrite = new(), ButPrivateNoticeRead = new();
    private readonly Button ButGroupMember = new(), ButTopCup = new(), ButWorldRank = new(), ButTopGroup = new();
    private readonly Button ButTopCupClose = new();
    private readonly ScrollList lUserGroupRecordScroll = new();

    private void Draw_GroupInfo()
    {
        ButQuitMember.Draw(TexPT_btn_delete, gLButton2);
        // TapGroupInfo repeats this leader test before it answers the request button, so the two
        // conditions must change together.
        if (IsLeader)
        {
            ButRequestList.Draw(TexUG_btn_organization_join_request, gLButton3);
            if (gGroupInfo_InviteMember >= 1) DrawQty(gGroupInfo_InviteMember, gLButton3.X, gLButton3.Y + 15);
        }

        // Where the syndicate's cups and its place among all syndicates are found.
        ButTopCup.Draw(TexUG_btn_top_cup, gLButton4);
        ButWorldRank.Draw(TexUG_btn_world_rank, gLButton5);
        ButTopGroup.Draw(TexUG_btn_top_group, gLButton6);

        DrawF.Draw_NewBox(BoxStyle.Green, 60, 70, 440, 365);
        DrawInfoRow(TxtF.Group_Name, gGroupInfo_Name, 90);
        DrawInfoRow(TxtF.Group_Leader, gGroupInfo_UserName, 145);
        DrawInfoRow(TxtF.Group_MemberGrade, PositionName(gGRPPosition), 200);
        // The value is left empty because the number is drawn separately over the same bar, at the
        // same top; the credit and coin rows do likewise.
        DrawInfoRow(TxtF.Group_Member, "", 255);
        DrawNumber($"{gGroupInfo_Member}/{gMaxMember}", 240, 255, 250, 46, Align.Left, Ink);
        ButGroupMember.Draw(TexUR_btn_detail, 436, 259);
        DrawInfoRow(TxtF.Group_Credits, "", 310);
        DrawF.DrawSimpleTexture(TexPT_btn_credit_icon, 230, 309);
        DrawNumber(gGroupInfo_Credits, 300, 310, 190, 46, Align.Left, Ink);
        DrawInfoRow(TxtF.Group_Coin, "", 365);
        DrawF.DrawSimpleTexture(TexPT_btn_diamond_icon, 230, 364);
        DrawNumber(gGroupInfo_Coin, 300, 365, 190, 46, Align.Left, Ink);

        DrawF.Draw_NewBox(BoxStyle.Green, 60, 450, 440, 250);
        DrawF.Draw_NewBar(BarStyle.Green, 80, 470, 400, 46, TxtF.Group_PrivateNotice);
        // The leader and officers get the edit button even when the notice is empty, so that they
        // can write the first one. Others get the read button, and only when there is something to
        // read.
        if (gGRPPosition is LeaderPosition or OfficerPosition) ButPrivateNoticeWrite.Draw(TexUG_btn_edit, 437, 473);
        else if (gGroupInfo_PrivateNotice != "") ButPrivateNoticeRead.Draw(TexUR_btn_detail, 437, 473);
        DrawF.Draw_NewBox(BoxStyle.Light, 80, 535, 400, 140);
        DrawF.DrawText(gGroupInfo_PrivateNotice, 90, 545, 380, 120, Color.Black, Align.TopLeft, 0.85f, wrap: true);

        Draw_Record();
    }

    /// <summary>
    /// Only 0 to 9 are looked up, so a position such as -1 or 10 shows as blank instead of reading
    /// outside the names.
    /// </summary>
    private static string PositionName(int position) => position is >= 0 and < 10 ? TxtF.Group_Grade[position] : "";

    // A name of twenty letters in a Chinese language's font would run out of its bar and over the box's frame; it is narrowed.
    private static void DrawInfoRow(string label, string value, float top)
    {
        Draw_New_HeaderDetail(2, 80, top, 150, 250);
        DrawF.DrawText(label, 80, top, 150, 46, Color.White, Align.Centre, 0.9f);
        DrawF.DrawText(value, 240, top, 250, 46, Ink, Align.Left, 0.9f, fit: true);
    }

    /// <summary>This season's results above the totals. The GI cells leave out the international wins, which have their own.</summary>
    private void Draw_Record()
    {
        DrawF.DrawSimpleTexture(TexMA_box_leather_bg, 580, 80, 470, 615);
        DrawF.DrawText(TxtF.User_Record, 710, 97, 210, 40, Color.Black, Align.Centre, 0.9f);
        // Positions inside are relative to the scrolled content. The lowest line lies at 270 + 183
        // = 453, within the content height of 464; a further row would need more.
        using (lUserGroupRecordScroll.Begin(580, 163, 590, 507, contentHeight: 464))
        {
            Draw_Line(LineDirection.Horizontal, 13, 7, 437);
            DrawF.DrawTextScroll(TxtF.User_ChampRecord, 20, 8, 437, 40, 24, SectionGreen);
            // With five G1 wins, two of them international, the first two cells show 2 and 3.
            DrawRecordBlock(47,
            [
                gGroupInfo_CurINT, gGroupInfo_CurG1 - gGroupInfo_CurINT, gGroupInfo_CurG2, gGroupInfo_CurG3,
                gGroupInfo_CurFirst, gGroupInfo_CurSecond, gGroupInfo_CurThird, gGroupInfo_CurFourth,
            ]);
            // The season's block starts at 47 and its closing line is at 47 + 183 = 230, so this
            // title begins just under it.
            DrawF.DrawTextScroll(TxtF.User_Record, 20, 231, 437, 40, 24, SectionGreen);
            DrawRecordBlock(270,
            [
                gGroupInfo_INT, gGroupInfo_G1 - gGroupInfo_INT, gGroupInfo_G2, gGroupInfo_G3,
                gGroupInfo_First, gGroupInfo_Second, gGroupInfo_Third, gGroupInfo_Fourth,
            ]);
        }
    }

    /// <summary>
    /// Draws the counts in pairs, left and right, over four rows. They must come in the order of
    /// the icons and be eight in number: an odd count would read past the end, and a longer list
    /// would run out of icons.
    /// </summary>
    private static void DrawRecordBlock(float top, ReadOnlySpan<long> counts)
    {
        ReadOnlySpan<Picture?> icons =
        [
            TexPT_icon_GIint, TexPT_icon_GI, TexPT_icon_GII, TexPT_icon_GIII, TexPT_icon_First, TexPT_icon_Second, TexPT_icon_Third,
            TexPT_icon_Fourth,
        ];
        for (var line = 0; line < 4; line++) Draw_Line(LineDirection.Horizontal, 13, top + line * RecordRowHeight, 437);
        foreach (var x in new[] { 100, 232, 315 }) Draw_Line(LineDirection.Vertical, x, top, 180);
        for (var pair = 0; pair < counts.Length; pair += 2)
        {
            // The integer division gives the row: for pair 4, the first and second places, it is
            // 2, so y is top + 90.
            var y = top + pair / 2 * RecordRowHeight;
            DrawF.DrawSimpleTexture(icons[pair], 30, y + 6, 50, 34);
            DrawNumber(counts[pair], 100, y + 1, 132, RecordRowHeight, Align.Centre, Color.Blue);
            DrawF.DrawSimpleTexture(icons[pair + 1], pair == 0 ? 250 : 255, y + 6, 50, 34);
            DrawNumber(counts[pair + 1], 320, y + 1, 130, RecordRowHeight, Align.Centre, Color.Blue);
        }
        Draw_Line(LineDirection.Horizontal, 13, top + 180, 437);
        Draw_Line(LineDirection.Horizontal, 13, top + 183, 437);
    }

    private void TapGroupInfo()
    {
        // The chain acts on one button per call, the first that was released.
        if (ButQuitMember.Released()) AskQuit();
        else if (IsLeader && ButRequestList.Released()) PrepareGroupRequestList();
        else if (ButPrivateNoticeWrite.Released())
        {
            gGroupChangeInfo_Type = 1;
            MsgBoxF.Start_InputBox(InputBoxType.SyndicateNotice, 0, gGroupInfo_PrivateNotice);
        }
        else if (ButPrivateNoticeRead.Released()) MsgBoxF.Start_MsgBox(gGroupInfo_PrivateNotice + "\r");
        else if (ButGroupMember.Released()) PrepareMemberList();
        else if (ButTopCup.Released()) gUserGroupInfo = GroupPage.TopCups;
        else if (ButWorldRank.Released()) OpenRanking("GroupNoofG1");
        else if (ButTopGroup.Released()) OpenRanking("GroupTopGroupCur");
    }

    private void AskQuit()
    {
        // A leader may go only as the last member. With two or more the request is refused; alone,
        // the leader gets a question of its own wording. Nothing is sent from here, as the answer
        // belongs to lConfirmQuitGroup.
        if (IsLeader && gGroupInfo_Member >= 2)
        {
            Refusals.Show("Group_LeaderQuitMemberFirst");
            return;
        }
        Question.Ask(ref lConfirmQuitGroup, TxtF.getMsg(IsLeader ? "Group_LeaderQuit" : "Group_MemberQuit"));
    }

    private static void OpenRanking(string list)
    {
        (RecordF.gAutoLoad, RecordF.gRecordType, RecordF.gRecordSubType) = (true, RecordCategory.Syndicate, list);
        // The scene change carries only a name, so the list to open is put in RecordF's fields
        // before it.
        LoadingBoxF.GoScene("Record");
    }

    private void Draw_TopCupBox()
    {
        DrawF.Draw_Box(1, TxtF.User_TopCup);
        // The box draws its exit icon without a button, so this places the area that TapTopCup
        // listens to.
        ButTopCupClose.Place(775, 18, 80, 80);
        // Inside the centred box, which begins at x 248 and whose title bar ends at y 155: from (73, 130) the row would start
        // outside it, over the dimmed screen, and run over the title.
        Draw_TopCup(282, 180, false);
    }

    /// <summary>The cups of the three syndicate events, fourteen to a row and seventy at most; four in one row when short.</summary>
    public static void Draw_TopCup(float lLeft, float lTop, bool lShort)
    {
        // Enumerable.Repeat throws on a negative count, hence the floor of 0. The limit applies to
        // the joined list, so the later kinds are cut first: counts of 3, 2 and 4 give 5, 5, 5, 6
        // when short.
        var cups = Enumerable.Repeat(SyndicateG1Championship, Math.Max(0, gGroupInfo_TopCup5))
            .Concat(Enumerable.Repeat(SyndicateChampionship, Math.Max(0, gGroupInfo_TopCup6)))
            .Concat(Enumerable.Repeat(TopSyndicate, Math.Max(0, gGroupInfo_TopCup12)))
            .Take(lShort ? ShortCups : MostCups);
        // The cup with k = 15 goes to column 1 of row 1, which from (282, 180) is (334, 260).
        foreach (var (cup, k) in cups.Select((cup, k) => (cup, k)))
        {
            // A cup without a picture is passed over but still uses up its place, leaving a gap in
            // the row.
            if (cup >= TexPT_Cup.Length) continue;
            DrawF.DrawSimpleTexture(TexPT_Cup[cup], lLeft + k % CupsInRow * CupPitchX, lTop + k / CupsInRow * CupPitchY);
        }
    }

    // The box's exit icon is only drawn; the back button and the back key leave the page as well.
    private void TapTopCup()
    {
        if (ButTopCupClose.Released()) gUserGroupInfo = GroupPage.Info;
    }
}
