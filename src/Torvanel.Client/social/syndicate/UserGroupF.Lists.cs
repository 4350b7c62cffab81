/*
 * Keeps the column tables behind the syndicate screen in step with its counts and display order.
 * Rows are looked up by ID, and a result below 1 means there is no such row. Sorting leaves the
 * member rows in place and writes only gGroupMember_SortNo, which the member page reads to turn a
 * display position into a row. SetMemberSortKeys has to run on a row before a sort by record can
 * place it, since those sorts compare its key texts. QuitGroupProcess puts the shared state back
 * to that of a player without a syndicate.
 */
namespace Torvanel.Client;

// The three tables of the syndicate screen, in the order of their records: the syndicates that recruit, the owners who ask to
// join, and the members with their silks and records.
public sealed partial class UserGroupF
{
    /// <summary>
    /// Static fields of one file are initialised from top to bottom, so each table must stand above
    /// the columns it creates, and in the same file, as the order between the files of a partial
    /// class is not defined. Columns made with Long, Text and UserText follow the record, so moving
    /// or adding one must go with the record; those made with Extra lie outside it.
    /// </summary>
    public static readonly ColumnTable Groups = new();
    public static readonly Column<long> gGroupList_ID = Groups.Long();
    public static readonly Column<long> gGroupList_UserID = Groups.Long();
    public static readonly Column<string> gGroupList_FBID = Groups.Text();
    public static readonly Column<string> gGroupList_Name = Groups.UserText();
    public static readonly Column<string> gGroupList_UserName = Groups.UserText();
    public static readonly Column<long> gGroupList_Member = Groups.Long();
    public static readonly Column<long> gGroupList_INT = Groups.Long();
    public static readonly Column<long> gGroupList_G1 = Groups.Long();
    public static readonly Column<long> gGroupList_G2 = Groups.Long();
    public static readonly Column<long> gGroupList_G3 = Groups.Long();

    /// <summary>The row's join button as the page last drew it, and whether it is held down.</summary>
    public static readonly Column<Rect> ButGroupList_Invite = Groups.Extra<Rect>();
    public static readonly Column<bool> gMDGroupList_Invite = Groups.Extra(false);

    public static readonly ColumnTable Requests = new();
    /// <summary>
    /// The key for DeleteUserGroupRequest, and the ID that accepting or rejecting a row copies out
    /// before its request starts.
    /// </summary>
    public static readonly Column<long> gGroupRequest_UserID = Requests.Long();
    public static readonly Column<string> gGroupRequest_FBID = Requests.Text();
    public static readonly Column<string> gGroupRequest_UserName = Requests.UserText();
    public static readonly Column<long> gGroupRequest_INT = Requests.Long();
    public static readonly Column<long> gGroupRequest_G1 = Requests.Long();
    public static readonly Column<long> gGroupRequest_G2 = Requests.Long();
    /// <summary>
    /// Indexed by the request's own row, as this table has no separate display order.
    /// </summary>
    public static readonly Column<Rect> ButGroupRequest_Accept = Requests.Extra<Rect>(), ButGroupRequest_Delete = Requests.Extra<Rect>();
    public static readonly Column<bool> gMDGroupRequest_Accept = Requests.Extra(false), gMDGroupRequest_Delete = Requests.Extra(false);

    public static readonly ColumnTable Members = new();
    /// <summary>
    /// The index is a line of the list as displayed and the value is a row of this table: with 3 at
    /// position 1, the first line shows row 3. Row and LineOf translate by it, one in each
    /// direction.
    /// </summary>
    public static readonly Column<long> gGroupMember_SortNo = Members.Extra(0L);
    /// <summary>
    /// Finds the row to delete, and marks the player's own row when it equals PubF.gUserID.
    /// </summary>
    public static readonly Column<long> gGroupMember_UserID = Members.Long();
    public static readonly Column<string> gGroupMember_FBID = Members.Text();
    public static readonly Column<string> gGroupMember_UserName = Members.UserText();
    /// <summary>
    /// Compared as a number under sort codes 1 and 2. Code 2 puts the highest value first, so the
    /// leader must hold the highest value to head the list at the start.
    /// </summary>
    public static readonly Column<long> gGroupMember_Position = Members.Long();
    public static readonly Column<long> gGroupMember_BodyStyle = Members.Long();
    public static readonly Column<long> gGroupMember_BodyColour0 = Members.Long();
    public static readonly Column<long> gGroupMember_BodyColour1 = Members.Long();
    public static readonly Column<long> gGroupMember_BodyColour2 = Members.Long();
    public static readonly Column<long> gGroupMember_SleeveStyle = Members.Long();
    public static readonly Column<long> gGroupMember_SleeveColour0 = Members.Long();
    public static readonly Column<long> gGroupMember_SleeveColour1 = Members.Long();
    public static readonly Column<long> gGroupMember_SleeveColour2 = Members.Long();
    public static readonly Column<long> gGroupMember_CapStyle = Members.Long();
    public static readonly Column<long> gGroupMember_CapColour0 = Members.Long();
    public static readonly Column<long> gGroupMember_CapColour1 = Members.Long();
    public static readonly Column<long> gGroupMember_CapColour2 = Members.Long();
    /// <summary>
    /// A text derived from the row's numbers, like the other three record keys below. It does not
    /// follow later changes by itself: once one of its numbers changes, SetMemberSortKeys must run
    /// again before the next sort.
    /// </summary>
    public static readonly Column<string> gGroupMember_SortRecord = Members.Extra("");
    public static readonly Column<long> gGroupMember_INT = Members.Long();
    public static readonly Column<long> gGroupMember_G1 = Members.Long();
    public static readonly Column<long> gGroupMember_G2 = Members.Long();
    public static readonly Column<long> gGroupMember_G3 = Members.Long();
    public static readonly Column<long> gGroupMember_First = Members.Long();
    public static readonly Column<long> gGroupMember_Second = Members.Long();
    public static readonly Column<long> gGroupMember_Third = Members.Long();
    public static readonly Column<long> gGroupMember_Fourth = Members.Long();
    public static readonly Column<long> gGroupMember_Lost = Members.Long();
    public static readonly Column<string> gGroupMember_SortCupRecord = Members.Extra("");
    public static readonly Column<long> gGroupMember_CupINT = Members.Long();
    public static readonly Column<long> gGroupMember_CupG1 = Members.Long();
    public static readonly Column<long> gGroupMember_CupG2 = Members.Long();
    public static readonly Column<long> gGroupMember_CupG3 = Members.Long();
    public static readonly Column<long> gGroupMember_NoofFullWin = Members.Long();
    public static readonly Column<long> gGroupMember_NoofTopTrainer = Members.Long();
    public static readonly Column<long> gGroupMember_NoofTopHorse = Members.Long();
    public static readonly Column<string> gGroupMember_SortCurRecord = Members.Extra("");
    public static readonly Column<long> gGroupMember_CurPoint = Members.Long();
    public static readonly Column<long> gGroupMember_CurINT = Members.Long();
    public static readonly Column<long> gGroupMember_CurG1 = Members.Long();
    public static readonly Column<long> gGroupMember_CurG2 = Members.Long();
    public static readonly Column<long> gGroupMember_CurG3 = Members.Long();
    public static readonly Column<long> gGroupMember_CurFirst = Members.Long();
    public static readonly Column<long> gGroupMember_CurSecond = Members.Long();
    public static readonly Column<long> gGroupMember_CurThird = Members.Long();
    public static readonly Column<long> gGroupMember_CurFourth = Members.Long();
    public static readonly Column<long> gGroupMember_CurLost = Members.Long();
    public static readonly Column<string> gGroupMember_SortG1Record = Members.Extra("");
    public static readonly Column<long> gGroupMember_INT_G1 = Members.Long();
    public static readonly Column<long> gGroupMember_G1_G1 = Members.Long();
    public static readonly Column<long> gGroupMember_G2_G1 = Members.Long();
    public static readonly Column<long> gGroupMember_G3_G1 = Members.Long();
    public static readonly Column<long> gGroupMember_First_G1 = Members.Long();
    public static readonly Column<long> gGroupMember_Second_G1 = Members.Long();
    public static readonly Column<long> gGroupMember_Third_G1 = Members.Long();
    public static readonly Column<long> gGroupMember_Fourth_G1 = Members.Long();
    public static readonly Column<long> gGroupMember_Lost_G1 = Members.Long();
    /// <summary>
    /// These four amounts fill view 5 and sort as plain numbers under codes 17 to 24, two codes to
    /// a column.
    /// </summary>
    public static readonly Column<long> gGroupMember_CreditsIn = Members.Long();
    public static readonly Column<long> gGroupMember_CreditsOut = Members.Long();
    public static readonly Column<long> gGroupMember_CoinIn = Members.Long();
    public static readonly Column<long> gGroupMember_CoinOut = Members.Long();
    public static readonly Column<bool> gGroupMember_Select = Members.Extra(false);

    // The rows' buttons, by display position: mail, pay and expel, and the whole row that selects it.
    public static readonly Column<Rect> ButGroupMember_Mail = Members.Extra<Rect>(), ButGroupMember_Paid = Members.Extra<Rect>();
    public static readonly Column<Rect> ButGroupMember_Delete = Members.Extra<Rect>();
    public static readonly Column<bool> gMDGroupMember_Mail = Members.Extra(false), gMDGroupMember_Paid = Members.Extra(false);
    public static readonly Column<bool> gMDGroupMember_Delete = Members.Extra(false);
    /// <summary>
    /// Covers the whole row and so overlaps the smaller buttons, which is why a tap is tested
    /// against it last.
    /// </summary>
    public static readonly Column<Rect> ButGroupMember_Select = Members.Extra<Rect>();
    public static readonly Column<bool> gMDGroupMember_Select = Members.Extra(false);

    /// <summary>The member sort code; odd codes sort up, even down. The leader comes first at the start.</summary>
    public static int gGroupMember_SortBy = 2;

    public static void PushUserGroupList() => Groups.Push();

    public static void DeleteUserGroupList(long lGRPID)
    {
        // RowOf gives a value below 1 when no row has the ID, and then the table stays as it is.
        if (gGroupList_ID.RowOf(lGRPID) is var row and >= 1) Groups.RemoveAt(row);
    }

    public static void ClearUserGroupList() => Groups.Clear();

    public static void PushUserGroupRequest() => Requests.Push();

    /// <summary>Takes the owner's request away, and recounts the requests whether or not there was one.</summary>
    public static void DeleteUserGroupRequest(long lUserID)
    {
        if (gGroupRequest_UserID.RowOf(lUserID) is var row and >= 1) Requests.RemoveAt(row);
        // Rows count from 1, so the number of the last row is also the number of requests.
        gGroupInfo_InviteMember = Requests.Last;
    }

    public static void ClearUserGroupRequest() => Requests.Clear();

    public static void PushGroupMemberList() => Members.Push();

    /// <summary>Takes the member away, recounts the members, sorts again and has the silks pictures made again.</summary>
    public static void DeleteGroupMemberList(long lUserID)
    {
        if (gGroupMember_UserID.RowOf(lUserID) is var row and >= 1) Members.RemoveAt(row);
        gGroupInfo_Member = Members.Last;
        // The row numbers in gGroupMember_SortNo date from before the removal and may now name
        // another member or a row past the end, so the order is worked out again under the code in
        // force.
        SortGroupMemberList(gGroupMember_SortBy);
        // The pictures are stored by row as well, so without new ones a member could be shown in
        // another's silks. The flag makes the next draw of the list take them again.
        gGroupMember_ReloadTex = true;
    }

    public static void ClearGroupMemberList() => Members.Clear();

    /// <summary>Builds the four sort keys of a member row from the values just read.</summary>
    public static void SetMemberSortKeys(int row)
    {
        // The weightiest number comes first, so a later one decides only between rows that tie on
        // all those before it: one more INT outranks any count of G1. Seven numbers of eight
        // digits make 56 characters, and the width must be equal for all rows, or digits of
        // different weight would be compared.
        gGroupMember_SortRecord[row] = Key(8, gGroupMember_INT[row], gGroupMember_G1[row], gGroupMember_G2[row], gGroupMember_G3[row],
            gGroupMember_Second[row], gGroupMember_Third[row], gGroupMember_Fourth[row]);
        // Four numbers of eight digits, 32 characters, compared under codes 9 and 10.
        gGroupMember_SortCupRecord[row] =
            Key(8, gGroupMember_CupINT[row], gGroupMember_CupG1[row], gGroupMember_CupG2[row], gGroupMember_CupG3[row]);
        // Points lead this key, so INT, G1 and the rest only part rows with equal points. Eight
        // numbers of five digits make 40 characters.
        gGroupMember_SortCurRecord[row] = Key(5, gGroupMember_CurPoint[row], gGroupMember_CurINT[row], gGroupMember_CurG1[row],
            gGroupMember_CurG2[row], gGroupMember_CurG3[row], gGroupMember_CurSecond[row], gGroupMember_CurThird[row],
            gGroupMember_CurFourth[row]);
        // With G1 at 2, G2 at 0, G3 at 11, second at 3, third at 0 and fourth at 1, the key is
        // 00002 00000 00011 00003 00000 00001 without the spaces. It ranks above a row with one
        // G1, whatever that row's G2.
        gGroupMember_SortG1Record[row] = Key(5, gGroupMember_G1_G1[row], gGroupMember_G2_G1[row], gGroupMember_G3_G1[row],
            gGroupMember_Second_G1[row], gGroupMember_Third_G1[row], gGroupMember_Fourth_G1[row]);
    }

    /// <summary>Each number as its last <paramref name="width"/> digits, padded with zeros, so that texts sort as the numbers do.</summary>
    private static string Key(int width, params ReadOnlySpan<long> parts)
    {
        var key = new System.Text.StringBuilder();
        // At width 5, 42 becomes 0000042 and then 00042; without the zeros, 9 would sort after 10.
        // Only the rightmost digits are kept, so the texts sort as the numbers do from 0 to 99999
        // at width 5, and to 99999999 at width 8.
        foreach (var part in parts) key.Append(PubF.Right(new string('0', width) + PubF.CStr(part), width));
        return key.ToString();
    }

    /// <summary>Orders the rows by the column of a sort code; a code without a column leaves the order as it is.</summary>
    public static void SortGroupMemberList(int lSortBy)
    {
        var direction = lSortBy % 2 == 1 ? PubF.SortAscending : PubF.SortDescending;
        // Whole-number division gives each column two codes: 5 and 6 both come to 3, the
        // gGroupMember_SortCurRecord key, 5 ascending and 6 descending. Codes 0 and 25 come to 0
        // and 13, which have no column. The numbering must agree with the codes in ViewSorts and
        // with SortPairs.
        List<long>? order = ((lSortBy + 1) / 2) switch
        {
            1 => PubF.SortArray_Long(gGroupMember_Position, direction),
            2 => PubF.SortArray_String(gGroupMember_SortG1Record, direction),
            3 => PubF.SortArray_String(gGroupMember_SortCurRecord, direction),
            4 => PubF.SortArray_String(gGroupMember_SortRecord, direction),
            5 => PubF.SortArray_String(gGroupMember_SortCupRecord, direction),
            6 => PubF.SortArray_Long(gGroupMember_NoofFullWin, direction),
            7 => PubF.SortArray_Long(gGroupMember_NoofTopTrainer, direction),
            8 => PubF.SortArray_Long(gGroupMember_NoofTopHorse, direction),
            9 => PubF.SortArray_Long(gGroupMember_CreditsIn, direction),
            10 => PubF.SortArray_Long(gGroupMember_CreditsOut, direction),
            11 => PubF.SortArray_Long(gGroupMember_CoinIn, direction),
            12 => PubF.SortArray_Long(gGroupMember_CoinOut, direction),
            _ => null,
        };
        // Only the display order is replaced, so row numbers held elsewhere still name the same
        // members. The selected line is a display position, though, and afterwards stands for
        // whoever has come to that place.
        if (lSortBy >= 1 && order is not null) gGroupMember_SortNo.Assign(order);
    }

    /// <summary>
    /// The player is no longer in a syndicate: back to the list of syndicates, which is fetched afresh on the next visit.
    /// </summary>
    public static void QuitGroupProcess()
    {
        (PubF.gGRPID, PubF.gGRPPosition) = (0, 0);
        (gUserGroupScreen, gUserGroupInfo) = (GroupScreen.None, GroupPage.List);
        (gGroupInfo_UserID, gGroupInfo_UserName, gGroupInfo_Name, gGroupInfo_Member) = (0, "", "", 0);
        ClearUserGroupList();
        ClearUserGroupRequest();
        // While these are false, PrepareGroupRequestList and PrepareMemberList fetch before they
        // open a page, so rows of the former syndicate are not shown as current.
        gGroupInfo_InviteMemberRefresh = gGroupInfo_GroupMemberRefresh = false;
        // Ten hours back, so that the list of syndicates counts as out of date at the next visit.
        gGroup_UpdateTime = Clock.Now.AddHours(-10);
        gConfirmQuitGroupProcess = true;
    }
}
