namespace Torvanel.Client;

// The player's friends, with the player always in row 1 to be ranked among them, and the invitations received.
// Neither is stored: each successful fetch builds both afresh.
public sealed partial class FriendF
{
    public static readonly ColumnTable Friends = new();
    public static readonly Column<long> gFriend_UserID = Friends.Long();
    public static readonly Column<string> gFriend_FBID = Friends.Text();
    public static readonly Column<string> gFriend_Name = Friends.UserText();
    public static readonly Column<long> gFriend_BodyStyle = Friends.Long(), gFriend_BodyColour0 = Friends.Long();
    public static readonly Column<long> gFriend_BodyColour1 = Friends.Long(), gFriend_BodyColour2 = Friends.Long();
    public static readonly Column<long> gFriend_SleeveStyle = Friends.Long(), gFriend_SleeveColour0 = Friends.Long();
    public static readonly Column<long> gFriend_SleeveColour1 = Friends.Long(), gFriend_SleeveColour2 = Friends.Long();
    public static readonly Column<long> gFriend_CapStyle = Friends.Long(), gFriend_CapColour0 = Friends.Long();
    public static readonly Column<long> gFriend_CapColour1 = Friends.Long(), gFriend_CapColour2 = Friends.Long();
    public static readonly Column<long> gFriend_CurPoint = Friends.Long(), gFriend_CurG1 = Friends.Long();
    public static readonly Column<long> gFriend_CurG2 = Friends.Long(), gFriend_CurG3 = Friends.Long();
    public static readonly Column<long> gFriend_INT = Friends.Long(), gFriend_G1 = Friends.Long();
    public static readonly Column<long> gFriend_G2 = Friends.Long(), gFriend_G3 = Friends.Long();
    public static readonly Column<long> gFriend_First = Friends.Long(), gFriend_Second = Friends.Long();
    public static readonly Column<long> gFriend_Third = Friends.Long(), gFriend_Fourth = Friends.Long();
    public static readonly Column<long> gFriend_Lost = Friends.Long();
    public static readonly Column<long> gFriend_CupINT = Friends.Long(), gFriend_CupG1 = Friends.Long();
    public static readonly Column<long> gFriend_CupG2 = Friends.Long(), gFriend_CupG3 = Friends.Long();
    public static readonly Column<long> gFriend_NoofFullWin = Friends.Long(), gFriend_NoofTopTrainer = Friends.Long();
    public static readonly Column<long> gFriend_NoofTopHorse = Friends.Long();
    public static readonly Column<long> gFriend_SortNo = Friends.Extra<long>();
    public static readonly Column<string> gFriend_CurRecordSort = Friends.Extra(""), gFriend_RecordSort = Friends.Extra("");
    public static readonly Column<string> gFriend_CupSort = Friends.Extra("");

    /// <summary>Where each display position's mail and remove buttons were drawn in the last pass, and whether they are held.</summary>
    public static readonly Column<Rect> ButMail = Friends.Extra<Rect>(), ButDelete = Friends.Extra<Rect>();
    public static readonly Column<bool> gMDMail = Friends.Extra(false), gMDDelete = Friends.Extra(false);

    public static readonly ColumnTable Invitations = new();
    public static readonly Column<long> gFriendRequest_UserID = Invitations.Long();
    public static readonly Column<string> gFriendRequest_FBID = Invitations.Text();
    public static readonly Column<string> gFriendRequest_Name = Invitations.UserText();
    public static readonly Column<long> gFriendRequest_INT = Invitations.Long(), gFriendRequest_G1 = Invitations.Long();
    public static readonly Column<long> gFriendRequest_G2 = Invitations.Long(), gFriendRequest_G3 = Invitations.Long();
    public static readonly Column<Rect> ButFriendRequestAccept = Invitations.Extra<Rect>();
    public static readonly Column<Rect> ButFriendRequestDelete = Invitations.Extra<Rect>();
    public static readonly Column<bool> gMDFriendRequestAccept = Invitations.Extra(false);
    public static readonly Column<bool> gMDFriendRequestDelete = Invitations.Extra(false);

    /// <summary>
    /// Who ranks the friend list, in pairs of codes, odd ascending and even descending: 1 and 2 this season, 3 and 4 the career,
    /// 5 and 6 the cups, 7 and 8 full wins, 9 and 10 times top trainer, 11 and 12 times top horse. The season's best come first.
    /// </summary>
    public static int gFriend_SortBy = 2;

    /// <summary>The screen makes the silks pictures anew in its next frame.</summary>
    public static bool gFriend_ReloadTex = true;

    public static void PushFriendList() => Friends.Push();

    /// <summary>The display order keeps naming the old rows until the caller sorts again.</summary>
    public static void DeleteFriendList(int lArrNo) => Friends.RemoveAt(lArrNo);

    /// <summary>Leaves the placeholder and the player's own row, as the player's figures stand now; the order waits for a sort.</summary>
    public static void ClearFriendList()
    {
        Friends.Clear();
        var own = Friends.Append();
        (gFriend_UserID[own], gFriend_FBID[own], gFriend_Name[own]) = (PubF.gUserID, FacebookF.gFBMeID, PubF.gUserName);
        (gFriend_BodyStyle[own], gFriend_BodyColour0[own], gFriend_BodyColour1[own], gFriend_BodyColour2[own]) =
            (PubF.gBodyStyle, PubF.gBodyColour0, PubF.gBodyColour1, PubF.gBodyColour2);
        (gFriend_SleeveStyle[own], gFriend_SleeveColour0[own], gFriend_SleeveColour1[own], gFriend_SleeveColour2[own]) =
            (PubF.gSleeveStyle, PubF.gSleeveColour0, PubF.gSleeveColour1, PubF.gSleeveColour2);
        (gFriend_CapStyle[own], gFriend_CapColour0[own], gFriend_CapColour1[own], gFriend_CapColour2[own]) =
            (PubF.gCapStyle, PubF.gCapColour0, PubF.gCapColour1, PubF.gCapColour2);
        (gFriend_CurPoint[own], gFriend_CurG1[own], gFriend_CurG2[own], gFriend_CurG3[own]) =
            (PubF.gCurUserPoint, PubF.gCurUserG1, PubF.gCurUserG2, PubF.gCurUserG3);
        (gFriend_INT[own], gFriend_G1[own], gFriend_G2[own], gFriend_G3[own]) = (PubF.gUserINT, PubF.gUserG1, PubF.gUserG2, PubF.gUserG3);
        (gFriend_First[own], gFriend_Second[own], gFriend_Third[own], gFriend_Fourth[own], gFriend_Lost[own]) =
            (PubF.gUserFirst, PubF.gUserSecond, PubF.gUserThird, PubF.gUserFourth, PubF.gUserLost);
        (gFriend_CupINT[own], gFriend_CupG1[own], gFriend_CupG2[own], gFriend_CupG3[own]) =
            (PubF.gUserCupINT, PubF.gUserCupG1, PubF.gUserCupG2, PubF.gUserCupG3);
        (gFriend_NoofFullWin[own], gFriend_NoofTopTrainer[own], gFriend_NoofTopHorse[own]) =
            (PubF.gUserNoofFullWin, PubF.gUserNoofTopTrainer, PubF.gUserNoofTopHorse);
        MakeSortKeys(own);
    }

    public static void PushFriendRequestList() => Invitations.Push();

    public static void DeleteFriendRequestList(int lArrNo) => Invitations.RemoveAt(lArrNo);

    /// <summary>Leaves no row at all, not even the placeholder.</summary>
    public static void ClearFriendRequestList() => Invitations.Clear();

    /// <summary>An unknown code keeps the order as it is.</summary>
    public static void SortFriendList(int lSortBy)
    {
        var direction = lSortBy % 2 == 1 ? PubF.SortAscending : PubF.SortDescending;
        List<long>? order = lSortBy switch
        {
            1 or 2 => PubF.SortArray_String(gFriend_CurRecordSort, direction),
            3 or 4 => PubF.SortArray_String(gFriend_RecordSort, direction),
            5 or 6 => PubF.SortArray_String(gFriend_CupSort, direction),
            7 or 8 => PubF.SortArray_Long(gFriend_NoofFullWin, direction),
            9 or 10 => PubF.SortArray_Long(gFriend_NoofTopTrainer, direction),
            11 or 12 => PubF.SortArray_Long(gFriend_NoofTopHorse, direction),
            _ => null,
        };
        if (order is not null && Friends.Count > 0) gFriend_SortNo.Assign(order);
    }

    /// <summary>The first real row whose user ID, written out, is this text; -1 when there is none.</summary>
    public static int RowOf(Column<long> userIds, string userId)
    {
        for (var row = 1; row < userIds.Count; row++)
        {
            if (PubF.CStr(userIds[row]) == userId) return row;
        }
        return -1;
    }

    /// <summary>The three text keys of a row: fixed-width decimal fields that sort as texts the way the numbers would.</summary>
    public static void MakeSortKeys(int row)
    {
        gFriend_CurRecordSort[row] = Key(5, gFriend_CurPoint[row], gFriend_CurG1[row], gFriend_CurG2[row], gFriend_CurG3[row]);
        gFriend_RecordSort[row] = Key(
            8, gFriend_INT[row], gFriend_G1[row], gFriend_G2[row], gFriend_G3[row], gFriend_Second[row], gFriend_Third[row],
            gFriend_Fourth[row]);
        gFriend_CupSort[row] = Key(8, gFriend_CupINT[row], gFriend_CupG1[row], gFriend_CupG2[row], gFriend_CupG3[row]);
    }

    /// <summary>Each value padded with zeros and cut to its last digits.</summary>
    public static string Key(int digits, params ReadOnlySpan<long> values)
    {
        var key = "";
        foreach (var value in values) key += PubF.Right(new string('0', digits) + PubF.CStr(value), digits);
        return key;
    }
}
