namespace Torvanel.LocalServer;

/// <summary>The counts of waiting things that ride on several replies. Raised so that each feature can set its own.</summary>
internal sealed class Badges(Account account)
{
    private readonly int[] counts = new int[RecordLayout<BadgesRecord>.Length];

    public Account Account { get; } = account;

    public int this[BadgesRecord badge]
    {
        get => counts[(int)badge];
        set => counts[(int)badge] = value;
    }

    public static Badges Of(Account account) => account.World.Raise(new Badges(account));

    public Reply Fields() => RecordFields<BadgesRecord>.Each(badge => this[badge]);
}
