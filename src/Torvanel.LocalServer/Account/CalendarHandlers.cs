namespace Torvanel.LocalServer;

/// <summary>The passing of the player's months, and the stamina that it costs.</summary>
internal static class CalendarHandlers
{
    private const int StaminaPerGel = 30;

    [Handles("U04")]
    private static Reply UserCoinToActionPoint(Call call)
    {
        var (account, withGel) = (call.Account, call.Int() == 1);
        if (withGel)
        {
            account.Pay(Goods.RecoveryGel, 1, orRefuse: 2);
            account.Give(Goods.Stamina, StaminaPerGel);
            account.Advance(Mission.UseRecoveryGel);
        }
        else
        {
            account.Pay(Goods.Diamonds, Prices.CoinToActionPointCoin, orRefuse: 1);
            account.Give(Goods.Stamina, Prices.CoinToActionPointAP);
        }
        return [account.Diamonds, account.StaminaFullAt, account[Goods.RecoveryGel], account.Counter(Mission.UseRecoveryGel)];
    }

    [Handles("U11")]
    private static Reply UserNextMonth(Call call)
    {
        var (world, account, tickerSeen) = (call.World, call.Account, call.Text());
        account.Pay(Goods.Stamina, Prices.NextMonthActionPoint, orRefuse: 1);

        // The tutorial ends with its first month, and the stable then shows the login reward that it has held back.
        if (account.IsInTutorial) account.LoginRewardIsNews = false;
        account.Week += GameCalendar.WeeksPerMonth;
        foreach (var horse in account.Horses(HorsePlace.Stable)) horse.PassMonth();
        account.CountVisit();
        world.Raise(new MonthTurned(account));
        return
        [
            account.Week, account.StaminaFullAt, account.Counter(Mission.VisitAtNoon), account.Counter(Mission.VisitInEvening),
            Badges.Of(account).Fields(), Ticker.Since(world, tickerSeen),
        ];
    }
}
