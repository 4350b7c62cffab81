/*
 * Gives a stabled horse one training. TrainingRules turns the request, the horse's fatigue and the
 * finished facility levels into an effect; once the checks have passed and the stamina is paid,
 * Undergo applies it and the horse is stamped with the week.
 */
namespace Torvanel.LocalServer;

internal static class TrainingHandlers
{
    private enum Reason { AlreadyTrained = 1, Entered, NoStamina }

    [Handles("H02")]
    private static Reply HorseTraining(Call call)
    {
        var (world, account) = (call.World, call.Account);
        var horse = account.Horse(call.Long(), HorsePlace.Stable);
        var (kind, company, effort, tickerSeen) = ((TrainingKind)call.Int(), call.Int(), call.Int(), call.Text());
        var effect = TrainingRules.Effect(kind, company, effort, horse.Fatigue, FinishedLevel);
        if (effect is null || horse.Stage == HorseGrowth.Declining) throw Refusal.Invalid();

        horse.RefuseIfEntered(Reason.Entered);
        // A horse stamped with week 10 is refused while the account's week is 10 or less, and
        // accepted from 11.
        if (horse.TrainedInWeek >= account.Week) throw new Refusal(Reason.AlreadyTrained);
        account.Pay(Goods.Stamina, Prices.TrainingActionPoint, orRefuse: (int)Reason.NoStamina);

        horse.Undergo(effect);
        horse.LastTraining = (int)kind;
        horse.TimesTrained++;

        // A stamp in the next month keeps the horse away for that month too.
        var longSpell = kind == TrainingKind.Spell && company == TrainingRules.Pair;
        horse.TrainedInWeek = account.Week + (longSpell ? GameCalendar.WeeksPerMonth : 0);

        return
        [
            Badges.Of(account).Fields(), horse.Weight, horse.Fatigue, horse.ShortestDistance, horse.LongestDistance, // 0 to 11
            TackRules.AbilityOrder.Select(ability => horse.Abilities[ability]), // 12 to 23
            TackRules.AbilityOrder.Skip(2).Select(horse.Revealed.Contains), // 24 to 33: speed and stamina always show
            horse.Condition, horse.ConditionIsFalling, horse.TimesTrained, horse.TrainedInWeek, account.StaminaFullAt, // 34 to 39
            Ticker.Since(world, tickerSeen),
        ];

        // Level already counts an upgrade that is still being built, so one is taken off until
        // ReadyAt: level 3 counts as 2 before that moment and as 3 from it on.
        int FinishedLevel(int number) => account.Facility(number).Level - (account.Facility(number).ReadyAt > world.Now ? 1 : 0);
    }
}
