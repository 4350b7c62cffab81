/*
 * Answers the requests about an account's own jockey: showing him, taking him on, training him,
 * and resetting, refilling or renaming him for diamonds. Most handlers get him through JockeyOf,
 * which refuses an account without one, then check the rules or take payment and change the row.
 * Skill points belong to the account as goods, not to the jockey, so training and clearing skills
 * move points between the two. Replies mostly end with the jockey's full fields.
 */
namespace Torvanel.LocalServer;

internal static class JockeyHandlers
{
    /// <summary>
    /// A refusal code has meaning only within its request: 2 is too few wins in J02 but too few
    /// diamonds in J04 to J06.
    /// </summary>
    private const int OutOfStep = 1;
    private const int TooFewG1Wins = 2;
    private const int TooFewDiamonds = 2;
    private const int TooFewDiamondsToRename = 1;

    /// <summary>
    /// The reply that brings a new jockey has no field for skill points, so the client must know of his first ones already.
    /// </summary>
    [On]
    private static void GiveFirstSkillPoints(World world, AccountCreated created) =>
        created.Account.Give(Goods.JockeyPoints, OwnJockey.StartingSkillPoints);

    [On]
    private static void AddToLogin(World world, LoginRecord login)
    {
        if (login.Account.Jockey is { } jockey) (login.JockeyMethodResets, login.Jockey) = (jockey.MethodResets, jockey.Fields());
    }

    [Handles("J01")]
    private static Reply JockeyInfo(Call call) => call.Account.Jockey?.Fields() ?? [0];

    [Handles("J02")]
    private static Reply JockeyAdd(Call call)
    {
        var account = call.Account;
        // The refusal carries the jockey he already has, so the client can catch up.
        if (account.Jockey is { } existing) throw new Refusal(OutOfStep, existing.Fields());
        if (account.Record[RaceTallyRecord.G1] < OwnJockeyRules.G1WinsToUnlock) throw new Refusal(TooFewG1Wins);
        return account.TakeOnJockey(ReadName(call), call.World.Luck).Fields();
    }

    [Handles("J03")]
    private static Reply JockeyUpdate(Call call)
    {
        // Tuple elements are evaluated from left to right, so the level-up flag is read before the
        // skill. The skill arrives counted from 1 and becomes an index from 0.
        var (account, jockey, levelUp, skill) = (call.Account, JockeyOf(call), call.Int() == 1, call.Int() - 1);
        if (levelUp)
        {
            if (OwnJockeyRules.LevelRefusal(jockey.Level, jockey.Experience) is { } refusal) throw new Refusal(refusal);
            // The price is that of the level he leaves: from level 29 he pays ExperienceNeeded(29)
            // and reaches 30.
            jockey.Experience -= OwnJockeyRules.ExperienceNeeded(jockey.Level++);
            // Must follow the rise in level, which sets how many methods he may know: at 30 he
            // learns a second.
            jockey.LearnMethods(call.World.Luck);
            account.Give(Goods.JockeyPoints, OwnJockey.SkillPointsPerLevel);
        }
        else
        {
            if (skill is < 0 or >= OwnJockeyRules.AbilityCount) throw Refusal.Invalid();
            if (OwnJockeyRules.AbilityRefusal(account[Goods.JockeyPoints], jockey.Skills[skill]) is { } refusal) throw new Refusal(refusal);
            account[Goods.JockeyPoints]--;
            jockey.Skills[skill]++;
        }
        return [account[Goods.JockeyPoints], jockey.Experience, jockey.Level, jockey.Fields()];
    }

    [Handles("J04")]
    private static Reply JockeyClear(Call call)
    {
        var (account, jockey) = (call.Account, JockeyOf(call));
        account.Pay(Goods.Diamonds, OwnJockeyRules.ResetSkillsPrice, TooFewDiamonds);
        // Summed before the array is cleared, so each point spent returns to the account.
        account.Give(Goods.JockeyPoints, jockey.Skills.Sum());
        Array.Clear(jockey.Skills);
        return [account[Goods.JockeyPoints], account.Diamonds, jockey.Fields()];
    }

    [Handles("J05")]
    private static Reply JockeyRefill(Call call)
    {
        var (account, jockey) = (call.Account, JockeyOf(call));
        if (jockey.Stamina == OwnJockeyRules.FullStamina) throw new Refusal(OutOfStep, jockey.Fields());
        account.Pay(Goods.Diamonds, OwnJockeyRules.RefillPrice, TooFewDiamonds);
        // Stamina is worked out from this field, so a refill changes it rather than an amount.
        jockey.StaminaFullAt = RaceId.None;
        return [account.Diamonds, jockey.Fields()];
    }

    [Handles("J06")]
    private static Reply JockeyResetRM(Call call)
    {
        var (account, jockey) = (call.Account, JockeyOf(call));
        // TryPay rather than Pay, because this refusal also reports the balance and the number of
        // resets, on which the price depends.
        if (!account.TryPay(Goods.Diamonds, OwnJockeyRules.ResetMethodPrice(jockey.MethodResets)))
        {
            throw new Refusal(TooFewDiamonds, account.Diamonds, jockey.MethodResets);
        }

        // He never knows all four, so there is always another set to draw.
        var before = jockey.Methods.ToArray();
        while (jockey.Methods.SetEquals(before))
        {
            // LearnMethods only adds what is missing, so a full set must be emptied first. At
            // level 30, {1, 3} gives way to two fresh draws, repeated if they make {1, 3} again.
            jockey.Methods.Clear();
            jockey.LearnMethods(call.World.Luck);
        }
        return [account.Diamonds, ++jockey.MethodResets, jockey.Fields()];
    }

    [Handles("J07")]
    private static Reply JockeyChangeName(Call call)
    {
        JockeyOf(call).Name = ReadName(call);
        call.Account.Pay(Goods.Diamonds, OwnJockeyRules.RenamePrice, TooFewDiamondsToRename);
        return [call.Account.Diamonds];
    }

    private static OwnJockey JockeyOf(Call call) => call.Account.Jockey ?? throw Refusal.Invalid();

    private static LocalName ReadName(Call call)
    {
        var name = call.UserText();
        return NameRules.IsValidUserName(name, call.Language) && Registration.IsShowable(name)
            ? LocalText.Same(name)
            : throw Refusal.Notice(new LocalName("That name cannot be used.", "不能使用這個名稱。", "不能使用这个名称。"));
    }
}
