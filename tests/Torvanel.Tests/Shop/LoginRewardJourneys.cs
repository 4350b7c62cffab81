/*
 * Plays the daily sign-in reward through the running game against the local server, then checks
 * the drawing of single days alone. The sign-in tests set the account's last sign-in on the server
 * before the player signs in, then compare the server's balance and the client's static state with
 * what the screen shows. The drawing test fills the reward table itself and needs no sign-in.
 */
using Torvanel.LocalServer;

namespace Torvanel.Tests.Shop;

public class LoginRewardJourneys
{
    private const string Stamp = "SH_get_stamp";

    [Fact]
    public void TheFirstSignInOfADayPaysItsRewardOnceAndStampsTheWeek() => Journey.Play(player =>
    {
        var account = DemoAccount.Open(player.Server);
        player.Server.Edit(world => world.Get<Account>(account.UserId).LastSignIn = world.Now.AddDays(-1));
        // Read before signing in, so that the 15 diamonds below are measured as a rise.
        var diamonds = player.Server.Edit(world => world.Get<Account>(account.UserId).Diamonds);
        player.SignIn();

        // The demo account has signed in on ten days: the fourth day of this week is taken now.
        player.Sees(TxtF.DailyBonus_Day[7]);
        Assert.True(DailyGiftF.gDailyGift_GetGift);
        // Ten earlier days are one full week and three more, so this is day 10 - 7 + 1 = 4.
        Assert.Equal(4, PubF.gUserLoginGift);
        Assert.Equal(4, player.FindAll(Stamp).Count);
        Assert.Equal(diamonds + 15, player.Server.Edit(world => world.Get<Account>(account.UserId).Diamonds));
        // Back leaves the panel open; the exit box closes it.
        player.Back();
        Assert.True(DailyGiftF.gShowDailyGift);
        player.Tap("box_3_exit");
        Assert.False(DailyGiftF.gShowDailyGift);

        // Looking again shows the same stamps, steady.
        DailyGiftF.Start_DailyGift(false);
        player.Frames();
        Assert.Equal(4, player.FindAll(Stamp).Count);
    });

    [Fact]
    public void ASecondSignInOnTheSameDayPaysNothing()
    {
        // Both plays share this saved game, so the second meets the sign-in date that the first
        // left.
        using var game = new SavedGame();
        game.Play(player =>
        {
            var account = DemoAccount.Open(player.Server);
            player.Server.Edit(world => world.Get<Account>(account.UserId).LastSignIn = world.Now.AddDays(-1));
            player.SignIn();
            Assert.True(DailyGiftF.gShowDailyGift);
        });
        game.Play(player =>
        {
            var account = DemoAccount.Open(player.Server);
            var diamonds = player.Server.Edit(world => world.Get<Account>(account.UserId).Diamonds);
            player.SignIn();
            Assert.False(DailyGiftF.gShowDailyGift);
            Assert.Equal(diamonds, PubF.gCoin);
        });
    }

    [Fact]
    public void ADayShowsOnlyTheRewardsItBringsInTheirOrder() => Journey.Play(player =>
    {
        // Fields are told apart by position: the four that are not zero give four labels.
        PubF.gVIPGift[1] = "1000~5~0~0~0~0~1~2~";
        PubF.gVIPGift[2] = "0~0~0~0~0~0~0~0~0~0~0~0~6~0~";
        // A day without rewards must still draw, and still takes a stamp.
        PubF.gVIPGift[3] = "";
        DailyGiftF.LoadPublicTexture();
        player.ShowScreen(() => DailyGiftF.Draw_EachDay(156, 70, 1));
        var coins = player.Sees(TxtF.User_Credits);
        var diamonds = player.Sees(TxtF.User_Coin);
        var calcium = player.Sees(TxtF.Horse_Item[1]);
        var breeding = player.Sees(TxtF.Horse_Item[5]);
        Assert.True(coins.Y < diamonds.Y && diamonds.Y < calcium.Y && calcium.Y < breeding.Y);
        // Rows stand 80 apart, give or take one.
        Assert.InRange(diamonds.Y - coins.Y, 79, 81);
        player.DoesNotSee(Stamp);

        // Days up to this count are stamped, so days 2 and 3 give two stamps.
        PubF.gUserLoginGift = 3;
        player.ShowScreen(() =>
        {
            DailyGiftF.Draw_EachDay(156, 70, 2);
            DailyGiftF.Draw_EachDay(400, 70, 3);
        });
        player.Sees(TxtF.Shop_PaymentHorse6Born0_2);
        player.DoesNotSee(TxtF.User_Credits);
        Assert.Equal(2, player.FindAll(Stamp).Count);
    });
}
