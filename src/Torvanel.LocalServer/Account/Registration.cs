/*
 * Creates a player's account and its credentials, both stored under one random id. Create checks
 * neither that the name is free nor that it can be shown, so a caller must run Holder and
 * IsShowable first, as registration at sign-in does. It then announces the account to the rest of
 * the server.
 */
namespace Torvanel.LocalServer;

/// <summary>Makes players' accounts.</summary>
public static class Registration
{
    public const int StartingCoins = 2000;

    /// <summary>The tutorial spends 80 at the auction.</summary>
    public const int StartingDiamonds = 200;

    /// <summary>
    /// Sign-in reads user id 0 as a request for a new account, so the range must stay clear of it.
    /// </summary>
    private const int FirstPlayerId = 200_000_000;
    private const int LastPlayerId = 999_999_999;

    private static readonly LocalName Welcome = new(
        "A warm welcome to our newest owner, {0}!", "熱烈歡迎新馬主{0}加入！", "热烈欢迎新马主{0}加入！");

    /// <summary>The player who has this name, in capitals or not.</summary>
    public static Account? Holder(World world, string name)
    {
        // Must match how Create fills NameKey, or a taken name would look free.
        var key = name.ToUpperInvariant();
        return world.Find<Account>(account => account.NameKey == key);
    }

    /// <summary>Whether others' screens can show a typed name. Rankings and records use "~" to part their fields.</summary>
    public static bool IsShowable(string name) => !string.IsNullOrWhiteSpace(name) && !name.Any(c => char.IsControl(c) || c is '~' or '"');

    public static Account Create(World world, string name, int assistant = 2, Region region = Region.North)
    {
        long id;
        // Draws again while an account already has the id.
        do
        {
            id = world.Luck.Between(FirstPlayerId, LastPlayerId);
        }
        while (world.Find<Account>(id) is not null);

        var account = world.Add(new Account
        {
            Id = id,
            Name = LocalText.Same(name),
            NameKey = name.ToUpperInvariant(),
            Assistant = assistant,
            Region = region,
            Created = world.Now,
            [Goods.Coins] = StartingCoins,
            [Goods.Diamonds] = StartingDiamonds,
            [Goods.RecoveryGel] = 2,
            [Goods.AppleVinegar] = 1,
            [Goods.Vitamins] = 1,
            [Goods.JockeyInvitation] = 1,
        });
        world.Add(new Credentials { Id = id });
        world.DoWhatCanBeDone([("The welcome of a new owner", () => Ticker.Post(world, Welcome.With(name)))]);
        // Raised after both rows are added, so a handler can look up the credentials too.
        world.Raise(new AccountCreated(account));
        return account;
    }
}
