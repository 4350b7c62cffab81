/*
 * Sends the friend requests and applies their replies to the tables and fields of FriendF. The
 * screen puts the IDs into static fields before it starts a request; the sending method reads
 * them, and the result methods use them again to find the row concerned, so they must not change
 * in between. Replies are read in sequence, so the order of the reads has to match the order of
 * the values sent. Once the friend table has changed, its order and its pictures must be renewed
 * as well.
 */
using static Torvanel.Client.FriendF;

namespace Torvanel.Client;

// The friend list, invitations and removals.
public static partial class NetProcessF
{
    private const int MakeFriendsCounter = 11, FriendKind = 1;
    private const int FriendListMinutes = 30;

    /// <summary>
    /// Code 2 brings the limit with it, which replaces gUserMaxFriend while it is shown, so
    /// Prepare_FriendRequest compares with the new value from then on.
    /// </summary>
    private static readonly Refusals FriendRequestRefusals = new()
    {
        { 1, "Friend_IDNotFound" },
        { 2, reply => Refusals.Show("Friend_Full", PubF.gUserMaxFriend = reply.Int()) },
        { 3, "Friend_UserFull" },
        { 4, reply => Refusals.Show("Friend_AlreadyFriend", reply.UserText()) },
        {
            5, reply =>
            {
                // Prepare_FriendRequest refuses a listed ID itself, so another try sends no
                // request.
                gAddFriendTempList.Add(gAddFriend_UserID);
                Refusals.Show("Friend_AlreadyAdd", reply.UserText());
            }
        },
        { 6, "Friend_IDError" },
    };

    private static readonly Refusals FriendRequestConfirmRefusals = new()
    {
        { 1, "Friend_IDNotFound" },
        { 2, "Friend_IDError" },
        { 3, "Friend_UserFull" },
    };

    public static void FriendList() => Send();

    public static void Result_FriendList(string lData)
    {
        if (!Accept(lData, out var reply)) return;

        ClearFriendList();
        ClearFriendRequestList();
        PushFriendRequestList();
        (PubF.gUserFriend, PubF.gUserAddFriend) = (0, 0);
        // Each entry opens with its kind, which picks the table and the counter: kinds 1, 1 and
        // one other value leave gUserFriend at 2 and gUserAddFriend at 1.
        for (var left = reply.Count(); left > 0; left--)
        {
            if (reply.Int() == FriendKind)
            {
                PubF.gUserFriend++;
                MakeSortKeys(Friends.Append(reply));
            }
            else
            {
                PubF.gUserAddFriend++;
                Invitations.Append(reply);
            }
        }
        PubF.gDailyEventsCount[MakeFriendsCounter] = reply.Int();
        PubF.gCoin = reply.Long();

        SortFriendList(gFriend_SortBy);
        // Holds a time 30 minutes ahead, not the moment of the fetch.
        gFriendListUpdateTime = Clock.Now.AddMinutes(FriendListMinutes);
        Log.Debug($"gFriendListUpdateTime={gFriendListUpdateTime}");
        PubF.gFriendRequest = 0;
        // Comes last, so the screen finds filled tables. Its Init sets gFriend_ReloadTex, which is
        // why that is not done here.
        LoadingBoxF.GoScene("Friend");
    }

    public static void FriendRequest() => Send(gAddFriend_UserID);

    public static void Result_FriendRequest(string lData)
    {
        if (!Accept(lData, FriendRequestRefusals, out var reply)) return;
        // The ID has to be recorded before the next line empties it.
        gAddFriendTempList.Add(gAddFriend_UserID);
        gAddFriend_UserID = "";
        Refusals.Show("Friend_RequestSuccess", reply.UserText());
    }

    /// <summary>Nothing sends it; its reply is read for the status alone.</summary>
    public static void FriendRequestList() => Send();

    public static void Result_FriendRequestList(string lData) => Accept(lData, out _);

    public static void FriendRequestConfirm() => Send(gConfirmFriend_UserID);

    public static void Result_FriendRequestConfirm(string lData)
    {
        if (!Accept(lData, FriendRequestConfirmRefusals, out var reply)) return;

        // The new friend's columns come first in the reply, and MakeSortKeys needs them filled in
        // before the sort.
        var row = Friends.Append();
        Friends.Read(row, reply);
        MakeSortKeys(row);
        PubF.gDailyEventsCount[MakeFriendsCounter] = reply.Int();
        PubF.gCoin = reply.Long();
        SortFriendList(gFriend_SortBy);
        gFriend_ReloadTex = true;
        PubF.gUserFriend++;

        // The accepted invitation leaves its table by user ID, as its row is not kept with the
        // request; a result below 1 means it is not listed.
        var invitation = RowOf(gFriendRequest_UserID, gConfirmFriend_UserID);
        if (invitation >= 1) DeleteFriendRequestList(invitation);
        PubF.gUserAddFriend = Math.Max(0, PubF.gUserAddFriend - 1);
    }

    public static void FriendDelete() => Send(gDeleteFriend_UserID, gDeleteFriend_RequestFriend);

    public static void Result_FriendDelete(string lData)
    {
        // Both counts are taken from the reply, not reckoned here, whichever list the removal
        // concerns.
        if (!Accept(lData, out var reply)) return;

        (PubF.gUserFriend, PubF.gUserAddFriend) = (reply.Int(), reply.Int());
        // 1 marks a rejected invitation. The friend table is untouched then, so neither a sort nor
        // new pictures are needed.
        if (gDeleteFriend_RequestFriend == 1)
        {
            var invitation = RowOf(gFriendRequest_UserID, gDeleteFriend_UserID);
            if (invitation >= 1) DeleteFriendRequestList(invitation);
            return;
        }

        var friend = RowOf(gFriend_UserID, gDeleteFriend_UserID);
        if (friend < 1) return;
        // gFriend_SortNo holds row numbers and the pictures are indexed by row, so both are
        // rebuilt after the removal.
        DeleteFriendList(friend);
        SortFriendList(gFriend_SortBy);
        gFriend_ReloadTex = true;
    }
}
