/*
 * Signs in on eight successive days over one saved game, moving its clock on after each play, and
 * compares the stamps with the day of the reward week.
 */
using Torvanel.LocalServer;

namespace Torvanel.Tests.Social;

public class LoginRewardWeekJourney
{
    [Fact]
    public void ADailySignInStampsOneMoreDayUntilTheWeekStartsAgain()
    {
        using var game = new SavedGame();
        for (var day = 1; day <= 8; day++)
        {
            // Day 7 gives 6 % 7 + 1 = 7, and day 8 gives 7 % 7 + 1 = 1.
            var expected = (day - 1) % 7 + 1;
            game.Play(player =>
            {
                var id = DemoAccount.Open(player.Server).UserId;
                // The account starts with 10 days, so it is set back once to 0, last seen
                // yesterday. On day 8 this is skipped, and the game itself must start the week
                // again.
                if (expected == 1 && player.Server.Edit(world => world.Get<Account>(id).DaysSignedIn) == 10)
                {
                    player.Server.Edit(world => (world.Get<Account>(id).DaysSignedIn, world.Get<Account>(id).LastSignIn) =
                        (0, world.Now.AddDays(-1)));
                }
                player.SignIn();
                player.Until(() => DailyGiftF.gShowDailyGift, "the login reward");
                player.Settle();
                Assert.Equal(expected, PubF.gUserLoginGift);
                Assert.Equal(expected, player.FindAll("SH_get_stamp").Count);
                player.Sees(TxtF.DailyBonus_Day[expected]);
                player.Tap("box_3_exit");
                Assert.False(DailyGiftF.gShowDailyGift);
            });
            game.Time.Advance(TimeSpan.FromDays(1));
        }
    }
}
