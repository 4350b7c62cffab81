namespace Torvanel.LocalServer;

/// <summary>
/// One side of a friendship, or an invitation that waits for an answer. A friendship is two rows, one for each owner; an
/// invitation is one row, kept by the owner who was asked.
/// </summary>
public sealed class Friendship : Row
{
    /// <summary>Players and computer owners alike may hold this many friends and waiting invitations together.</summary>
    public const int Limit = 50;

    /// <summary>Whose list the row is on.</summary>
    [Indexed] public long OwnerId { get; set; }

    /// <summary>The friend, or the owner who sent the invitation.</summary>
    public long OtherId { get; set; }

    /// <summary>False while it is an invitation.</summary>
    public bool Accepted { get; set; }

    /// <summary>It counts on the owner's badge until the friend list has been fetched.</summary>
    public bool IsNew { get; set; } = true;

    public DateTime Since { get; set; }

    public static List<Friendship> Of(World world, long ownerId) => world.All<Friendship>(row => row.OwnerId == ownerId);

    public static Friendship? Between(World world, long ownerId, long otherId) =>
        world.Find<Friendship>(row => row.OwnerId == ownerId && row.OtherId == otherId);

    /// <summary>Friends and invitations that wait, which together may not pass <see cref="Limit"/>.</summary>
    public static int Taken(World world, long ownerId) => Of(world, ownerId).Count;

    public static int Friends(World world, long ownerId) => Of(world, ownerId).Count(row => row.Accepted);

    public static int Waiting(World world, long ownerId) => Of(world, ownerId).Count(row => !row.Accepted);

    /// <summary>Makes the two owners friends, and drops any invitation either had sent the other.</summary>
    public static void Join(World world, Account one, Account other)
    {
        foreach (var row in new[] { Between(world, one.Id, other.Id), Between(world, other.Id, one.Id) }.OfType<Friendship>())
        {
            world.Remove(row);
        }
        world.Add(new Friendship { OwnerId = one.Id, OtherId = other.Id, Accepted = true, IsNew = false, Since = world.Now });
        world.Add(new Friendship { OwnerId = other.Id, OtherId = one.Id, Accepted = true, Since = world.Now });
        foreach (var account in new[] { one, other }) account.Reach(Mission.MakeFriends, Friends(world, account.Id));
    }

    [On]
    private static void CountNew(World world, Badges badges) =>
        badges[BadgesRecord.FriendRequests] = Of(world, badges.Account.Id).Count(row => row.IsNew);

    [On]
    private static void AddToLogin(World world, LoginRecord login) =>
        (login.Friends, login.FriendRequestsSent) = (Friends(world, login.Account.Id), Waiting(world, login.Account.Id));
}
