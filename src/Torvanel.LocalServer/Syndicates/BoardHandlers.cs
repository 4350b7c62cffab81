namespace Torvanel.LocalServer;

/// <summary>
/// A syndicate's message board on the message server. Its requests carry no login code, so the poster is checked as far as the
/// protocol allows: the user must be a member of the syndicate that the request names.
/// </summary>
internal static class BoardHandlers
{
    private const int LongestPost = 102, KeptPosts = 200;

    [Handles("MSG01")]
    private static Reply MessageSend(Call call)
    {
        var world = call.World;
        var syndicateId = call.Long();
        call.Skip();
        var (text, since) = (call.UserText(), call.Text());
        var member = Member(call, syndicateId);
        if (text.Trim() == "" || text.Length > LongestPost || !SyndicateRecords.IsPlainText(text)) throw Refusal.Invalid();

        var posts = world.All<BoardPost>(post => post.SyndicateId == syndicateId);
        var posted = DateText.Format(world.Now);
        if (posts.Count > 0 && string.CompareOrdinal(posted, posts[^1].Posted) <= 0)
        {
            posted = DateText.Format(DateText.Parse(posts[^1].Posted)!.Value.AddSeconds(1));
        }
        world.Add(
            new BoardPost { SyndicateId = syndicateId, AccountId = member.Id, Name = member.Account.Name, Text = text, Posted = posted });
        foreach (var old in posts.Take(Math.Max(0, posts.Count + 1 - KeptPosts))) world.Remove(old);
        return Since(world, syndicateId, since);
    }

    [Handles("MSG02")]
    private static Reply MessageGet(Call call)
    {
        var syndicateId = call.Long();
        Member(call, syndicateId);
        return Since(call.World, syndicateId, call.Text());
    }

    /// <summary>The posts after a date text, newest first.</summary>
    private static Reply Since(World world, long syndicateId, string since)
    {
        var posts = world.All<BoardPost>(post => post.SyndicateId == syndicateId)
            .Where(post => string.CompareOrdinal(post.Posted, since) > 0)
            .OrderByDescending(post => post.Posted, StringComparer.Ordinal).Take(Limits.BoardMessages).ToList();
        return Reply.Counted(posts, post => [post.Posted, post.Id, post.AccountId, post.Name, ServerText.Plain(post.Text)]);
    }

    private static SyndicateMember Member(Call call, long syndicateId) =>
        call.World.Find<SyndicateMember>(call.Request.UserId) is { } member && member.SyndicateId == syndicateId
            ? member
            : throw Refusal.Invalid();
}
