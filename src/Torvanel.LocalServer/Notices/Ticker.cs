namespace Torvanel.LocalServer;

/// <summary>The line of public messages that runs across the stable.</summary>
public static class Ticker
{
    private const int Kept = 10;

    /// <summary>One line, from a player or, without a sender, from the game itself.</summary>
    public static void Post(World world, LocalName text, Account? sender = null)
    {
        var latest = world.Latest<TickerMessage>(Kept);
        if (latest.Count == Kept) world.Remove(latest[^1]);

        // A client asks for what is later than the last time it saw, so no two messages share a second.
        var time = latest is [var last, ..] && last.Time >= world.Now ? last.Time.AddSeconds(1) : world.Now;
        world.Add(new TickerMessage { Time = time, Text = text, Sender = sender?.Name ?? LocalText.Empty });
    }

    /// <summary>The public message list for a client that sent this update time.</summary>
    public static Reply Since(World world, string updateTime)
    {
        var seen = DateText.Parse(updateTime) ?? DateTime.MinValue;
        var news = world.All<TickerMessage>(message => message.Time > seen);
        return news is [] ? [0] : [news.Count, news[^1].Time, news.Select(message => new[] { message.Text, message.Sender })];
    }

    [Handles("U12")]
    private static Reply UserSendPublicMsg(Call call)
    {
        var (account, seen, text) = (call.Account, call.Text(), call.UserText());
        var longest = NameRules.IsEnglish(text) ? 60 : 30;
        if (string.IsNullOrWhiteSpace(text) || text.Length > longest || text.Any(char.IsControl)) throw Refusal.Invalid();

        account.Pay(Goods.Diamonds, Prices.SendPublicMsgCoin, orRefuse: 1);
        Post(call.World, LocalText.Same(text), account);
        return [account.Diamonds, Since(call.World, seen)];
    }

    private sealed class TickerMessage : Row
    {
        public DateTime Time { get; set; }
        public LocalName Text { get; set; } = LocalText.Empty;
        public LocalName Sender { get; set; } = LocalText.Empty;
    }
}
