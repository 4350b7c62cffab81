namespace Torvanel.LocalServer;

/// <summary>Goods that wait in a player's gift box.</summary>
public sealed class Gift : Row
{
    public static readonly TimeSpan Lifetime = TimeSpan.FromDays(30);

    [Indexed] public long AccountId { get; set; }
    public Goods Goods { get; set; }
    public long Amount { get; set; }

    /// <summary>The mission or event whose description the gift box shows when there is no message; 0 for none.</summary>
    public int EventNo { get; set; }

    public LocalName Message { get; set; } = LocalText.Empty;
    public DateTime Sent { get; set; }
    public DateTime Expires { get; set; }

    /// <summary>It counts on the badge until the gift box has listed it.</summary>
    public bool IsNew { get; set; } = true;

    public bool Collected { get; set; }

    [On]
    private static void CountNew(World world, Badges badges) =>
        badges[BadgesRecord.Gifts] =
            world.All<Gift>(gift => gift.AccountId == badges.Account.Id && gift.IsNew && gift.Expires > world.Now).Count;
}

public sealed partial class Account
{
    /// <summary>Puts goods in the gift box. Computer owners get nothing.</summary>
    public void SendGift(Goods goods, long amount, int eventNo = 0, LocalName? message = null)
    {
        if (IsComputer || amount <= 0) return;
        World.Add(new Gift
        {
            AccountId = Id,
            Goods = goods,
            Amount = amount,
            EventNo = eventNo,
            Message = message ?? LocalText.Empty,
            Sent = World.Now,
            Expires = World.Now + Gift.Lifetime,
        });
    }
}
