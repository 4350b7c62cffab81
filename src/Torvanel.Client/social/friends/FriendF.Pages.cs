/*
 * Draws the friend ranking and the list of received invitations, and takes the silks pictures
 * shown in the ranking. Draw_Main calls one of the two list methods in each pass; it empties its
 * touch areas, then refills those of the rows it draws, and the press and release handlers read
 * them. The ranking goes by position: gFriend_SortNo turns a position into a table row, and the
 * buttons are stored by position, while the invitations use the table row throughout. Advance
 * calls PrepareShirtTexture when gFriend_ReloadTex is set, so TexFriendShirt can lag behind the
 * table until then.
 */
namespace Torvanel.Client;

// The two lists, and the silks pictures of their rows.
public sealed partial class FriendF
{
    private const int SilksSize = 128;

    /// <summary>What the camera sees of the silks model, in its top left corner.</summary>
    private readonly RenderTexture RSShirtSmall = new(SilksSize, SilksSize);

    /// <summary>
    /// The four leading columns are 80 + 300 + 60 + 80 = 520 wide, so the first figure column
    /// begins at 80 + 520 = 600. A width changed in Draw_FriendList has to be changed here too, or
    /// the arrows and their touch areas leave their columns.
    /// </summary>
    private const float SortLeft = ListLeft + 520, SortWidth = 120;

    private void Draw_FriendList()
    {
        // After the clamp the default arms below can only mean page 3.
        var page = Math.Clamp(gFriendInfo, 1, Pages);
        var title = page switch { 1 => TxtF.Friend_Title1, 2 => TxtF.Friend_Title2, _ => TxtF.Friend_Title4 };
        PubF.DrawHeader(title, true, PubF.gDefaultColor, gFriendInfo, Pages);
        PubF.ClearHeaderArr();
        // Cells 0 to 3 are the same on all pages; the figures start at cell 4, where DrawFriendRow
        // fills them in.
        PubF.SetHeaderArr("", 80);
        PubF.SetHeaderArr(PubF.TexPT_User_icon, 300);
        PubF.SetHeaderArr("", 60);
        PubF.SetHeaderArr(PubF.TexPT_Shirt_icon, 80);
        switch (page)
        {
            case 1:
                PubF.SetHeaderArr(TxtF.Group_CurPoint, 120);
                PubF.SetHeaderArr(PubF.TexPT_icon_GI, 120, 50, 34);
                PubF.SetHeaderArr(PubF.TexPT_icon_GII, 120, 50, 34);
                PubF.SetHeaderArr(PubF.TexPT_icon_GIII, 120, 50, 34);
                break;
            case 2:
                PubF.SetHeaderArr(PubF.TexPT_icon_GIint, 120, 50, 34);
                PubF.SetHeaderArr(PubF.TexPT_icon_GI, 120, 50, 34);
                PubF.SetHeaderArr(PubF.TexPT_icon_GII, 120, 50, 34);
                PubF.SetHeaderArr(PubF.TexPT_icon_GIII, 120, 50, 34);
                break;
            default:
                PubF.SetHeaderArr(PubF.TexPT_FullWin, 120);
                PubF.SetHeaderArr(PubF.TexPT_friend_bar_icon_trainer, 120);
                PubF.SetHeaderArr(PubF.TexPT_friend_bar_icon_horse_king, 120);
                PubF.SetHeaderArr(TxtF.Friend_Delete, 120);
                break;
        }
        PubF.Draw_New_Bar_Heading((int)BarStyle.Green, ListLeft, 130);
        (ButSortCurRecord, ButSortChampRecord, ButSortFullWin, ButSortTopTrainer, ButSortTopHorse) = (default, default, default, default,
            default);
        // TapSortHeader tests all five headers whatever the page, so the ones left empty keep
        // another page's column from answering. A column owns two codes, up and the next number
        // for down: the second column of page 3 has 9 and 10.
        switch (page)
        {
            case 1:
                ButSortCurRecord = SortHeader(0, 1);
                break;
            case 2:
                ButSortChampRecord = SortHeader(0, 3);
                break;
            default:
                (ButSortFullWin, ButSortTopTrainer, ButSortTopHorse) = (SortHeader(0, 7), SortHeader(1, 9), SortHeader(2, 11));
                break;
        }

        // A position that gets no button in this pass, such as the player's own, keeps an empty
        // area, so a button of an earlier pass cannot answer there.
        ButMail.Fill(default);
        ButDelete.Fill(default);
        // Row 0 of the table is not a friend: a Count of 6 gives 5 positions and a height of 5 *
        // RowHeight, and a Count of 0 or 1 gives height 0.
        var rows = Friends.Count;
        using var view = lFriendList.Begin(ListLeft, ListTop, ListWidth, ListHeight, contentHeight: Math.Max(0, rows - 1) * RowHeight);
        foreach (var (position, top) in lFriendList.Rows(rows - 1, RowHeight)) DrawFriendRow(page, position, top);
    }

    /// <summary>Draws the arrows of a figure column that sorts by a pair of codes and gives its touch area.</summary>
    private static Rect SortHeader(int column, int up) =>
        PubF.DrawNewSimpleSortArrow(SortLeft + column * SortWidth, 130, SortWidth, 60, gFriend_SortBy == up, gFriend_SortBy == up + 1);

    private void DrawFriendRow(int page, int position, float top)
    {
        // The position is the rank shown; the row is where the friend's data lies. A position
        // whose entry names row 0 or a row past the end is left undrawn.
        var row = (int)gFriend_SortNo[position];
        if (row < 1 || row >= Friends.Count) return;
        var own = gFriend_UserID[row] == PubF.gUserID;
        PubF.SetDetailArr(0, position, CellKind.NumberUnlessZero);
        PubF.SetDetailArr(1, gFriend_Name[row], CellKind.Text, Color.White, Align.Left);
        PubF.SetDetailArr(2, FacebookF.getFacebookPic(gFriend_FBID[row]), 58, 58);
        // A friend just added has no picture until the next Advance; the lookup then gives null
        // where a plain index would throw.
        PubF.SetDetailArr(3, TexFriendShirt.ElementAtOrDefault(row), 85, 70);
        // A figure of 0 leaves its cell blank.
        long[] figures = page switch
        {
            1 => [gFriend_CurPoint[row], gFriend_CurG1[row], gFriend_CurG2[row], gFriend_CurG3[row]],
            2 => [gFriend_INT[row], gFriend_G1[row], gFriend_G2[row], gFriend_G3[row]],
            _ => [gFriend_NoofFullWin[row], gFriend_NoofTopTrainer[row], gFriend_NoofTopHorse[row]],
        };
        for (var column = 0; column < figures.Length; column++)
        {
            var yellow = column == 0 || page == Pages;
            PubF.SetDetailArr(4 + column, figures[column], CellKind.NumberUnlessZero, yellow ? Color.Yellow : Color.White);
        }
        // Page 3 has three figures, in cells 4 to 6. Cell 7 begins 520 + 3 * 120 = 880 into the
        // row and stays blank for the remove button, drawn at 904.
        if (page == Pages) PubF.SetDetailArr(7, "", CellKind.None);
        PubF.Draw_New_Bar_Detail((int)BarStyle.Green, position, own, 0, top);

        // The player gets neither a mail nor a remove button on their own row.
        if (own) return;
        // Each button's touch area is a little larger than its picture and begins at the row's top.
        ButMail[position] = RowButtons.Draw(PubF.TexPT_icon_email, 335, top + 16, gMDMail[position], new Rect(335, top, 40, 60));
        if (page == Pages)
            ButDelete[position] = RowButtons.Draw(PubF.TexPT_btn_no, 904, top + 4, gMDDelete[position], new Rect(904, top, 78, 53));
    }

    /// <summary>
    /// Invitations are shown in table order, so the number a button is stored under is the row from
    /// which TapInvitations takes the ID and the name.
    /// </summary>
    private void Draw_AddFriendList()
    {
        ApplicantList.Draw_Heading(TxtF.Friend_Title5, 4, 90, ListLeft);

        ButFriendRequestAccept.Fill(default);
        ButFriendRequestDelete.Fill(default);
        var rows = Invitations.Count;
        using var view = lAddFriendList.Begin(ListLeft, ListTop, ListWidth, ListHeight, contentHeight: Math.Max(0, rows - 1) * RowHeight);
        foreach (var (row, top) in lAddFriendList.Rows(rows - 1, RowHeight))
        {
            (ButFriendRequestAccept[row], ButFriendRequestDelete[row]) = ApplicantList.Draw_Row(row, top, gFriendRequest_UserID[row],
                gFriendRequest_Name[row], gFriendRequest_FBID[row],
                [gFriendRequest_INT[row], gFriendRequest_G1[row], gFriendRequest_G2[row], gFriendRequest_G3[row]],
                gMDFriendRequestAccept[row], gMDFriendRequestDelete[row]);
        }
    }

    /// <summary>
    /// Dresses the scene's silks model in each row's colours and photographs it: the scene's camera is lent to the thumbnail
    /// picture for one frame per row, then given back to the screen.
    /// </summary>
    private void PrepareShirtTexture()
    {
        // Sized anew to the table, so that the indexes match the rows again after a friend was
        // added or removed.
        TexFriendShirt = new Picture?[Friends.Count];
        var (silks, camera) = (Stage.Scene.Get<Model>("ridderCloth"), Stage.Scene.Get<Camera>("Main Camera"));
        foreach (var row in Friends.Rows)
        {
            silks.Edit().Texture = PubF.Prepare_UserShirtTexture(
                (int)gFriend_CapStyle[row], (int)gFriend_CapColour0[row], (int)gFriend_CapColour1[row], (int)gFriend_CapColour2[row],
                (int)gFriend_BodyStyle[row], (int)gFriend_BodyColour0[row], (int)gFriend_BodyColour1[row], (int)gFriend_BodyColour2[row],
                (int)gFriend_SleeveStyle[row], (int)gFriend_SleeveColour0[row], (int)gFriend_SleeveColour1[row],
                (int)gFriend_SleeveColour2[row], SilksSize, SilksSize);
            camera.Target = RSShirtSmall;
            camera.Render();
            // The one render target serves all rows, so it has to be read back before the next row
            // is rendered over it.
            TexFriendShirt[row] = RSShirtSmall.ReadBack();
            camera.Target = null;
        }
    }
}
