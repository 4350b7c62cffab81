namespace Torvanel.LocalServer;

public enum MailBox { System = 1, Player = 2, Syndicate = 3 }

/// <summary>A mail to a player. Its id is the mail number.</summary>
public sealed class Mail : Row
{
    [Indexed] public long AccountId { get; set; }
    public MailBox Box { get; set; }
    public ServerText Title { get; set; } = ServerText.Empty;

    /// <summary>What the message box shows when the mail is opened, so plain words end each line with a carriage return.</summary>
    public ServerText? Text { get; set; }

    /// <summary>0 for the game itself.</summary>
    public long SenderId { get; set; }

    public DateTime Sent { get; set; }

    /// <summary>It counts on the badge until the client has fetched it.</summary>
    public bool IsNew { get; set; } = true;

    [On]
    private static void CountNew(World world, Badges badges)
    {
        var waiting = world.All<Mail>(mail => mail.AccountId == badges.Account.Id && mail.IsNew).ToLookup(mail => mail.Box);
        badges[BadgesRecord.SystemMail] = waiting[MailBox.System].Count();
        badges[BadgesRecord.PlayerMail] = waiting[MailBox.Player].Count();
        badges[BadgesRecord.SyndicateMail] = waiting[MailBox.Syndicate].Count();
    }
}

public sealed partial class Account
{
    /// <summary>Computer owners get nothing.</summary>
    public void SendMail(ServerText title, ServerText? text = null, MailBox box = MailBox.System, Account? sender = null)
    {
        if (IsComputer) return;
        World.Add(new Mail { AccountId = Id, Box = box, Title = title, Text = text, SenderId = sender?.Id ?? 0, Sent = World.Now });
    }
}
