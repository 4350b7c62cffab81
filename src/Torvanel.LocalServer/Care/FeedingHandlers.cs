namespace Torvanel.LocalServer;

internal static class FeedingHandlers
{
    private enum Reason { AlreadyFed = 1, Entered, NoCoins, NoHoney = 5, HadLingzhi = 8, NoLingzhi, NoAppleVinegar, NoVitamins }

    [Handles("H08")]
    private static Reply HorseEat(Call call)
    {
        var account = call.Account;
        var (horse, food, tickerSeen) = (account.Horse(call.Long(), HorsePlace.Stable), (FoodKind)call.Int(), call.Text());
        if (food is < FoodKind.Carrot or > FoodKind.Honey || horse.Stage == HorseGrowth.Declining) throw Refusal.Invalid();

        horse.RefuseIfEntered(Reason.Entered);
        if (food == FoodKind.Lingzhi) GiveLingzhi(account, horse);
        else if (!IsTutorialRepeat(account, horse)) Feed(account, horse, food);

        return
        [
            horse.Weight, horse.Fatigue, horse.ShortestDistance, horse.LongestDistance, horse.Condition, horse.ConditionIsFalling, // 0 to 5
            horse.TimesFed, horse.FedInWeek, horse.HasHadLingzhi, // 6 to 8
            account[Goods.Lingzhi], account[Goods.AppleVinegar], account[Goods.Vitamins], account.Coins, // 9 to 12
            horse.SpecialItem, account.Counter(Mission.FeedAppleVinegar), horse.PeriodCode, Ticker.Since(call.World, tickerSeen),
        ];
    }

    [Handles("H05")]
    private static Reply HorseSpecialItem(Call call)
    {
        var horse = call.Account.Horse(call.Long(), HorsePlace.Stable);
        if (horse.SpecialItem != FeedingRules.HoldsHoney) call.Account.Pay(Goods.SpecialPoints, FeedingRules.HoneyPoints, orRefuse: 1);
        horse.SpecialItem = FeedingRules.HoldsHoney;
        return [call.Account[Goods.SpecialPoints], horse.SpecialItem];
    }

    // A treatment rather than the month's meal: the hospital offers it to a horse that has been fed, and shows no fee.
    private static void GiveLingzhi(Account account, Horse horse)
    {
        if (horse.HasHadLingzhi) throw new Refusal(Reason.HadLingzhi);
        account.Pay(Goods.Lingzhi, 1, orRefuse: (int)Reason.NoLingzhi);
        (horse.PrimeMonths, horse.HasHadLingzhi) = (FeedingRules.PrimeAfterLingzhi(horse.PrimeMonths), true);
    }

    // The tutorial asks for the feeding again when its reply was lost, and cannot go on past a refusal. Until the owner's
    // first month has turned, a horse already fed is left as it is and the feeding is answered as done.
    private static bool IsTutorialRepeat(Account account, Horse horse) => account.Week == 1 && horse.FedInWeek >= account.Week;

    private static void Feed(Account account, Horse horse, FoodKind food)
    {
        if (horse.FedInWeek >= account.Week) throw new Refusal(Reason.AlreadyFed);
        account.Pay(Goods.Coins, Prices.EatCredits, orRefuse: (int)Reason.NoCoins);
        switch (food)
        {
            case FoodKind.AppleVinegar:
                account.Pay(Goods.AppleVinegar, 1, orRefuse: (int)Reason.NoAppleVinegar);
                account.Advance(Mission.FeedAppleVinegar);
                break;
            case FoodKind.Vitamins:
                account.Pay(Goods.Vitamins, 1, orRefuse: (int)Reason.NoVitamins);
                break;
            case FoodKind.Honey:
                if (horse.SpecialItem != FeedingRules.HoldsHoney) throw new Refusal(Reason.NoHoney, horse.SpecialItem);
                horse.SpecialItem = 0;
                break;
        }

        var (idealWeight, spaLevel) = ((horse.LightestIdealWeight, horse.HeaviestIdealWeight), account.Facility(FeedingRules.Spa).Level);
        horse.Undergo(FeedingRules.Effect(food, horse.Fatigue, horse.Condition, horse.Weight, idealWeight, spaLevel));
        horse.FedInWeek = account.Week;
        horse.TimesFed++;
    }
}
