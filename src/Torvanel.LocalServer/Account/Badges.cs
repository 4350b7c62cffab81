namespace Torvanel.LocalServer;

/// <summary>The counts of waiting things that ride on several replies. Raised so that each feature can set its own.</summary>
internal sealed class Badges(Account account)
{
    public Account Account { get; } = account;
    public int SyndicateActions { get; set; }
    public int SyndicateMessages { get; set; }
    public int FriendRequests { get; set; }
    public int Gifts { get; set; }
    public int NewHorses { get; set; }
    public int SystemMail { get; set; }
    public int PlayerMail { get; set; }
    public int SyndicateMail { get; set; }

    public static Badges Of(Account account) => account.World.Raise(new Badges(account));

    public Reply Fields() => new RecordFields<BadgesRecord>
    {
        [BadgesRecord.SyndicateActions] = SyndicateActions,
        [BadgesRecord.SyndicateMessages] = SyndicateMessages,
        [BadgesRecord.FriendRequests] = FriendRequests,
        [BadgesRecord.Gifts] = Gifts,
        [BadgesRecord.NewHorses] = NewHorses,
        [BadgesRecord.SystemMail] = SystemMail,
        [BadgesRecord.PlayerMail] = PlayerMail,
        [BadgesRecord.SyndicateMail] = SyndicateMail,
    };
}
