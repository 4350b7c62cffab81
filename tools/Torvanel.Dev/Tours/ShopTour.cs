using Torvanel.LocalServer;

namespace Torvanel.Dev;

/// <summary>The bag, the buy-item dialog, the login reward and the local social profile.</summary>
public static class ShopTour
{
    [Tour]
    public static void ItemsAndRewards(Player player)
    {
        var account = DemoAccount.Open(player.Server);
        player.Server.Edit(world => world.Get<Account>(account.UserId).LastSignIn = world.Now.AddDays(-1));
        player.SignIn();
        player.Sees(TxtF.DailyBonus_Day[7]);
        player.Shot("login-reward");
        player.Tap("box_3_exit");

        ItemListF.Start_ItemList();
        player.Sees(TxtF.ItemList_Bag);
        player.Shot("item-list");
        player.Tap(TxtF.Shop_Buy, 3);
        player.Sees("HS_btn_training_injection_1_1");
        player.Shot("buy-item");
        player.Tap("box_2_exit");
        player.Tap("box_1_exit");

        player.Open("UserInfo");
        player.Tap("btn_facebook_acc_lougin");
        player.Yes();
        player.Sees("Cancel");
        player.Shot("social-profile");
        player.Tap("Cancel");
    }
}
