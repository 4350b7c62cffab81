using Torvanel.LocalServer;

namespace Torvanel.Tests.Social;

public class GiftJourneys
{
    private const string Collect = "PT_into_pack_btn", Collected = "GF_btn_get_light";

    [Fact]
    public void AGiftIsCollectedOnceAndAnEventsPrizeArrivesWithItsTitle()
    {
        using var game = new SavedGame();
        game.Play(player =>
        {
            var id = DemoAccount.Open(player.Server).UserId;
            player.Server.Edit(world =>
            {
                var account = world.Get<Account>(id);
                foreach (var gift in world.All<Gift>(gift => gift.AccountId == id)) world.Remove(gift);
                account.SendGift(Goods.Diamonds, 30);
                // What a competition pays its ranks: goods under the competition's number, with a title of their own.
                account.SendGift(Goods.Coins, 5000, eventNo: 1, new LocalName("Competition prize", "賽事獎勵", "赛事奖励"));
            });
            player.SignIn();
            var diamonds = PubF.gCoin;
            player.Tap("MA_btn_list");
            player.Tap("MA_btn_gift");
            player.Reaches("Gift");
            player.Sees("Competition prize");
            player.Sees(TxtF.User_Coin + " x 30");
            Assert.Equal(2, player.FindAll(Collect).Count);

            // Server time runs eight hours ahead of this device: the age is reckoned in one clock and the expiry shown in the other.
            Assert.NotEqual(0, NetProcessF.gServerDiffSec);
            Assert.DoesNotContain(player.Texts, text => text.EndsWith(TxtF.Mail_Hrs, StringComparison.Ordinal));
            Assert.Contains(player.Texts, text => text.EndsWith(TxtF.Mail_Sec, StringComparison.Ordinal));
            player.Sees(PubF.Left(PubF.DateToStr(Clock.Now.Add(Gift.Lifetime)), 13));

            player.Tap(Collect, TxtF.User_Coin + " x 30");
            player.Dismiss("Gift_Coin");
            Assert.Equal(diamonds + 30, PubF.gCoin);
            Assert.Equal(diamonds + 30, player.Server.Edit(world => world.Get<Account>(id).Diamonds));
            Assert.Single(player.FindAll(Collect));
            player.Sees(Collected);

            // A collected gift takes no tap, and the box keeps its marks while the scene comes and goes.
            player.Tap(Collected);
            Assert.False(MsgBoxF.gShowMsgBox);
            player.Back();
            player.Reaches("MainScr");
            player.Tap("MA_btn_list");
            player.Tap("MA_btn_gift");
            player.Reaches("Gift");
            player.Sees(Collected);
        });

        // The next start lists only what is still to collect.
        game.Play(player =>
        {
            player.SignIn();
            player.Tap("MA_btn_list");
            player.Tap("MA_btn_gift");
            player.Reaches("Gift");
            player.Sees("Competition prize");
            player.DoesNotSee(TxtF.User_Coin + " x 30");
            player.DoesNotSee(Collected);
        });
    }

    [Fact]
    public void TheWholeCollectCellAnswersNotOnlyItsButton() => Journey.Play(player =>
    {
        var id = DemoAccount.Open(player.Server).UserId;
        player.Server.Edit(world =>
        {
            foreach (var gift in world.All<Gift>(gift => gift.AccountId == id)) world.Remove(gift);
            world.Get<Account>(id).SendGift(Goods.Diamonds, 30);
        });
        player.SignIn();
        player.Tap("MA_btn_list");
        player.Tap("MA_btn_gift");
        player.Reaches("Gift");

        // The button's picture stands 20 units into its 100-wide cell; the cell's left edge and foot take the tap as well, and
        // light the button while held. A collected gift's cell lights no more.
        var button = player.Sees(Collect);
        var edge = new Vector2(button.X - 15, button.Y + button.Height + 0.5f);
        player.Hold(edge, () => Assert.True(GiftF.gMDGiftGet[1]));
        player.Dismiss("Gift_Coin");
        player.Sees(Collected);
        player.Hold(edge, () => Assert.False(GiftF.gMDGiftGet[1]));
    });

    [Fact]
    public void TheServerPaysAGiftOnceAndKeepsItToItsOwner()
    {
        using var test = new TestServer();
        var (owner, other) = (test.DemoPlayer(), test.DemoPlayer(1));
        var gift = owner.Edit(account =>
        {
            account.SendGift(Goods.JockeyInvitation, 2);
            return account.World.Latest<Gift>(1)[0].Id;
        });
        Assert.Equal("S", other.Send("G02", gift).Outcome);
        var invitations = owner.Edit(account => account[Goods.JockeyInvitation]);
        Assert.Equal("", owner.Send("G02", gift).Outcome);
        Assert.Equal("E2", owner.Send("G02", gift).Outcome);
        Assert.Equal(invitations + 2, owner.Edit(account => account[Goods.JockeyInvitation]));

        owner.Edit(account => account.SendGift(Goods.Lingzhi, 1));
        test.Time.Advance(Gift.Lifetime + TimeSpan.FromMinutes(1));
        var late = owner.Edit(account => account.World.Latest<Gift>(1)[0].Id);
        Assert.Equal("E1", owner.Send("G02", late).Outcome);
        Assert.Equal("0", owner.Send("G01").Fields[0]);
    }
}
