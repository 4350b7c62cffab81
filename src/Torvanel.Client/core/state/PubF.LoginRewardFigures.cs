namespace Torvanel.Client;

// The login reply has already counted the day's reward into the balances. The top bar leaves the reward's coins and diamonds
// out until the reward is shown, and then counts them in, so that the player sees the figures rise as the reward is given.
public static partial class PubF
{
    /// <summary>How long the figures take to count the reward in.</summary>
    private const float RewardCountMs = 1200;

    private static long withheldCredits, withheldCoin;
    private static float countedMs;
    private static bool countingIn;

    /// <summary>After the login reply: holds back today's coins and diamonds, when the reply says that the reward is news.</summary>
    public static void WithholdLoginReward()
    {
        (withheldCredits, withheldCoin, countedMs, countingIn) = (0, 0, 0, false);
        if (gHaveDailyBonus != 1 || gUserLoginGift is < 1 or > 7) return;

        var fields = getData2(gVIPGift[gUserLoginGift], "~");
        long Amount(int field) => Math.Max(0, (long)ArrayNum(fields, field));
        (withheldCredits, withheldCoin) = (Amount(0), Amount(1));
    }

    /// <summary>The reward is on show: the figures start to count it in.</summary>
    public static void CountInLoginReward() => countingIn = true;

    /// <summary>The coins that the top bar shows, never more than the balance or below nothing.</summary>
    public static long ShownCredits => gCredits - Withheld(withheldCredits, gCredits);

    public static long ShownCoin => gCoin - Withheld(withheldCoin, gCoin);

    /// <summary>Moves the count on by a frame; the top bar calls it once in each pass.</summary>
    private static void CountLoginReward()
    {
        if (!countingIn) return;
        countedMs += gTimeElapsed;
        if (countedMs < RewardCountMs) return;
        (withheldCredits, withheldCoin, countingIn) = (0, 0, false);
    }

    private static long Withheld(long reward, long balance)
    {
        var left = countingIn ? (long)Math.Ceiling(reward * (1 - countedMs / RewardCountMs)) : reward;
        return Math.Clamp(left, 0, Math.Max(0, balance));
    }
}
