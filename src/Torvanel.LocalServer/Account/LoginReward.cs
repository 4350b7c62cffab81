namespace Torvanel.LocalServer;

/// <summary>A week of rewards, one for each day on which the player signs in. It then starts again; a missed day loses nothing.</summary>
internal static class LoginReward
{
    private static readonly (Goods Goods, int Amount)[][] Days =
    [
        [(Goods.Coins, 300)],
        [(Goods.Diamonds, 10), (Goods.Vitamins, 1)],
        [(Goods.Coins, 400), (Goods.RecoveryGel, 1)],
        [(Goods.Diamonds, 15), (Goods.AppleVinegar, 1)],
        [(Goods.Coins, 500), (Goods.JockeyInvitation, 1)],
        [(Goods.Diamonds, 20), (Goods.Electrolytes, 1)],
        [(Goods.Diamonds, 40), (Goods.BreedingNom, 1)],
    ];

    // The places of a day's record. Two more follow: a free horse and a spare.
    private static readonly Goods[] Places =
    [
        Goods.Coins, Goods.Diamonds, Goods.Lingzhi, Goods.AppleVinegar, Goods.Vitamins, Goods.RecoveryGel, Goods.BreedingNom,
        Goods.Calcium, Goods.Electrolytes, Goods.AminoAcid, Goods.TeaserFruit, Goods.JockeyInvitation,
    ];

    /// <summary>Pays today's reward, unless the account has signed in today already. It is news until the stable can show it.</summary>
    public static bool Grant(Account account)
    {
        if (account.LastSignIn.Date >= account.World.Now.Date) return false;
        foreach (var (goods, amount) in Days[account.DaysSignedIn++ % Days.Length]) account.Give(goods, amount);
        account.LoginRewardIsNews = true;
        return true;
    }

    /// <summary>1 to 7, today included.</summary>
    public static int DaysTaken(Account account) => (account.DaysSignedIn - 1) % Days.Length + 1;

    public static IEnumerable<string> Calendar() => Days.Select(day =>
        string.Concat(Places.Select(goods => $"{day.FirstOrDefault(reward => reward.Goods == goods).Amount}~")) + "0~0~");
}
