/*
 * Answers the friend requests: listing, inviting, accepting, and rejecting or unfriending. The
 * handlers keep no state of their own and work on Friendship rows, so who owns a row matters in
 * each lookup: an invitation lies on the list of the owner who was asked. FriendRequest leaves
 * such a row, FriendRequestConfirm has Friendship.Join replace it with one row on each list, and
 * FriendDelete takes rows away again. Replies are read by position, so fields must keep their
 * order and number.
 */
namespace Torvanel.LocalServer;

/// <summary>The friend list and its invitations. Computer owners take every invitation at once.</summary>
internal static class FriendHandlers
{
    private const int FriendKind = 1, InvitationKind = 2;
    private const int RemoveFriend = 0, RejectInvitation = 1;

    /// <summary>
    /// Numbers belong to one request: 2 means Full here but NoInvitation in AcceptRefusal, so the
    /// two enums cannot share values.
    /// </summary>
    private enum InviteRefusal { NotFound = 1, Full = 2, TheirsFull = 3, AlreadyFriends = 4, AlreadyInvited = 5, Self = 6 }

    private enum AcceptRefusal { NotFound = 1, NoInvitation = 2, TheirsFull = 3 }

    [Handles("F01")]
    private static Reply FriendList(Call call)
    {
        var (world, account) = (call.World, call.Account);
        var rows = Friendship.Of(world, account.Id);
        var season = SeasonStandings(world);
        Reply records = [rows.Count];
        foreach (var row in rows)
        {
            // Friendship.CountNew counts the rows still marked new, so fetching the list empties
            // that badge.
            row.IsNew = false;
            var other = world.Get<Account>(row.OtherId);
            // InvitationFields puts its own kind first, while FriendFields leaves it out because
            // FriendRequestConfirm sends the same fields without one.
            records.Add(row.Accepted ? [FriendKind, FriendFields(world, other, season)] : InvitationFields(other));
        }
        return [records, account.Reach(Mission.MakeFriends, Friendship.Friends(world, account.Id)), account.Diamonds];
    }

    [Handles("F03")]
    private static Reply FriendRequest(Call call)
    {
        var (world, account) = (call.World, call.Account);
        var id = call.Long();
        if (id == account.Id) throw new Refusal(InviteRefusal.Self);
        var other = world.Find<Account>(id) ?? throw new Refusal(InviteRefusal.NotFound);
        // Only an accepted row stops the request here. An invitation from the other owner does
        // not, so two owners may have invited each other until Join drops both rows.
        if (Friendship.Between(world, account.Id, id) is { Accepted: true }) throw new Refusal(InviteRefusal.AlreadyFriends, other.Name);
        if (Friendship.Between(world, id, account.Id) is not null) throw new Refusal(InviteRefusal.AlreadyInvited, other.Name);
        // Waiting invitations take places too: 48 friends and 2 invitations make 50, which is
        // refused.
        if (Friendship.Taken(world, account.Id) >= Friendship.Limit) throw new Refusal(InviteRefusal.Full, Friendship.Limit);
        if (Friendship.Taken(world, id) >= Friendship.Limit) throw new Refusal(InviteRefusal.TheirsFull);

        // Join marks only its second owner's row as new, so the one who accepts goes first and the
        // one who asked gets the badge.
        if (other.IsComputer) Friendship.Join(world, other, account);
        else world.Add(new Friendship { OwnerId = id, OtherId = account.Id, Since = world.Now });
        return [other.Name];
    }

    /// <summary>Nothing asks for it; it is answered so that it does no harm.</summary>
    [Handles("F04")]
    private static Reply FriendRequestList(Call call) => [];

    [Handles("F05")]
    private static Reply FriendRequestConfirm(Call call)
    {
        var (world, account) = (call.World, call.Account);
        var id = call.Long();
        var other = world.Find<Account>(id) ?? throw new Refusal(AcceptRefusal.NotFound);
        // The pattern refuses both a missing row and one that is already accepted.
        if (Friendship.Between(world, account.Id, id) is not { Accepted: false }) throw new Refusal(AcceptRefusal.NoInvitation);
        // The invitation itself is one of the inviter's places, so only a list without it may be full.
        var othersInvitation = Friendship.Between(world, id, account.Id) is null ? 0 : 1;
        // With 50 rows on the other list, one of them the caller's own invitation, 50 - 1 = 49
        // passes, and Join removes that row before adding the friend. The caller's list needs no
        // check, since there a friend row takes the invitation's place.
        if (Friendship.Taken(world, id) - othersInvitation >= Friendship.Limit) throw new Refusal(AcceptRefusal.TheirsFull);

        Friendship.Join(world, account, other);
        // Join has already called Reach for both owners, so the mission's counter is only read
        // here.
        return [FriendFields(world, other, SeasonStandings(world)), account.Counter(Mission.MakeFriends), account.Diamonds];
    }

    [Handles("F06")]
    private static Reply FriendDelete(Call call)
    {
        var (world, account) = (call.World, call.Account);
        var (id, kind) = (call.Long(), call.Int());
        switch (kind)
        {
            case RejectInvitation:
                // Each kind removes only rows in its own state, and a row that is not there is
                // passed over: the reply still gives the current counts.
                if (Friendship.Between(world, account.Id, id) is { Accepted: false } invitation) world.Remove(invitation);
                break;
            case RemoveFriend:
                if (Friendship.Between(world, account.Id, id) is { Accepted: true } mine) world.Remove(mine);
                if (Friendship.Between(world, id, account.Id) is { Accepted: true } theirs) world.Remove(theirs);
                break;
            default:
                throw Refusal.Invalid();
        }
        return [Friendship.Friends(world, account.Id), Friendship.Waiting(world, account.Id)];
    }

    /// <summary>The owners' points and wins of the season that is running.</summary>
    private static Dictionary<long, Contender> SeasonStandings(World world)
    {
        // Worked out once for a request and handed to FriendFields, so a long list does not rank
        // the season again for each friend.
        var competition = Competition.Numbered(1);
        return Standings.Of(world, competition, competition.PeriodAt(world.Now)).ToDictionary(standing => standing.Id);
    }

    /// <summary>The 35 fields of a friend, after the kind.</summary>
    private static Reply FriendFields(World world, Account friend, Dictionary<long, Contender> season)
    {
        // An owner without a standing this season gets an empty one, which keeps the number of
        // fields the same.
        var now = season.GetValueOrDefault(friend.Id) ?? new Contender();
        var login = world.Raise(new LoginRecord(friend));
        return
        [
            friend.Id, friend.SocialId, friend.Name,
            friend.Silks.Body.Fields(), friend.Silks.Sleeves.Fields(), friend.Silks.Cap.Fields(),
            now.Points, now.Tally.Counts(RaceTallyRecord.G1, RaceTallyRecord.G3),
            friend.Record.Fields(), friend.Cups.WinFields(),
            login.FullWins, login.TimesTopTrainer, login.TimesTopHorse,
        ];
    }

    private static Reply InvitationFields(Account inviter) =>
        [InvitationKind, inviter.Id, inviter.SocialId, inviter.Name, inviter.Record.WinFields()];
}
