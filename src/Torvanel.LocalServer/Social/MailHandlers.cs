namespace Torvanel.LocalServer;

/// <summary>
/// Mail of the three boxes. A player's words travel as the title, since the client shows a player's mail by its title alone;
/// the game's own mail has a text that is fetched when it is first opened.
/// </summary>
internal static class MailHandlers
{
    private const int PageSize = 20, LongestMail = 102;

    /// <summary>Unread mails from other players that a box keeps before it takes no more.</summary>
    private const int PlayerMailKept = 200;

    private enum SendRefusal { BoxFull = 1, NoSuchOwner = 2 }

    [Handles("M01")]
    private static Reply MailSystemList(Call call)
    {
        var (world, account) = (call.World, call.Account);
        var seen = new Dictionary<MailBox, long>
        {
            [MailBox.System] = call.Long(),
            [MailBox.Player] = call.Long(),
            [MailBox.Syndicate] = call.Long(),
        };
        var waiting = world.All<Mail>(mail => mail.AccountId == account.Id)
            .Where(mail => seen.TryGetValue(mail.Box, out var last) && mail.Id > last)
            .ToList();
        var page = waiting.Take(PageSize).ToList();
        foreach (var mail in page) mail.IsNew = false;

        int Count(MailBox box) => waiting.Count(mail => mail.Box == box);
        return
        [
            waiting.Count > page.Count, Count(MailBox.System), Count(MailBox.Player), Count(MailBox.Syndicate),
            Reply.Counted(page, mail => Record(world, mail)),
        ];
    }

    /// <summary>The request names only the mail, so only the game's own texts are given out, never a player's words.</summary>
    [Handles("M02")]
    private static Reply MailSystemRead(Call call)
    {
        var mail = call.World.Find<Mail>(call.Long());
        if (mail is not { Box: MailBox.System }) throw Refusal.Invalid();
        return [EndedLines(mail.Text ?? mail.Title)];
    }

    [Handles("M03")]
    private static Reply MailSystemSend(Call call)
    {
        var (world, account) = (call.World, call.Account);
        var (to, words) = (call.Long(), TypedText.Checked(call.UserText(), LongestMail));
        if (to == account.Id || world.Find<Account>(to) is not { } receiver) throw new Refusal(SendRefusal.NoSuchOwner);
        var unread = world.All<Mail>(mail => mail.AccountId == to).Count(mail => mail.Box == MailBox.Player && mail.IsNew);
        if (unread >= PlayerMailKept) throw new Refusal(SendRefusal.BoxFull);

        receiver.SendMail(ServerText.Plain(words), box: MailBox.Player, sender: account);
        return [];
    }

    private static Reply Record(World world, Mail mail)
    {
        var sender = mail.SenderId == 0 ? null : world.Find<Account>(mail.SenderId);
        var hasText = mail.Box == MailBox.System;
        return [mail.Id, world.SecondsUntil(mail.Sent), (int)mail.Box, mail.Title, hasText, mail.SenderId, sender?.Name ?? LocalText.Empty];
    }

    /// <summary>The message box shows only lines that end in a carriage return, so plain words get one.</summary>
    private static ServerText EndedLines(ServerText text) =>
        text.Key != "" ? text : ServerText.Plain(LocalText.Each(language => text.Fields[0].In(language).TrimEnd('\r') + "\r"));
}
