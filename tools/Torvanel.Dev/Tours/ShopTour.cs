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
        player.Sees(TxtF.Social_Cancel);
        player.Shot("social-profile");
        player.Tap(TxtF.Social_Cancel);

        // A profile file that lost its id cannot sign in, and says where it is.
        File.WriteAllText(Path.Combine(Device.DataFolder, "social-profile.txt"), "");
        player.Tap("btn_facebook_acc_lougin");
        player.Yes();
        player.Sees(TxtF.Social_Cancel);
        player.Shot("social-profile-damaged");
        player.Tap(TxtF.Social_Cancel);
    }

    [Tour]
    public static void ShopPages(Player player)
    {
        player.SignIn();
        player.Tap("MA_btn_in_app");
        player.Reaches("Shop");
        player.Shot("shop-packs");

        player.Hold(player.Sees("SH_btn_purchase_diamond_1").Centre, () => player.Shot("shop-pack-pressed"));
        player.Sees(TxtF.Store_Buy);
        player.Shot("shop-store-dialog");
        player.Tap(TxtF.Store_Cancel);
        player.Shot("shop-cancelled");
        player.Dismiss();

        player.Tap("SH_btn_ration_gift" + PubF.gLangStr);
        player.Until(() => ShopF.gShopScreen == ShopF.PackagePage, "the package page");
        player.Shot("shop-packages");
        player.Drag(new(900, 400), new(200, 400));
        player.Shot("shop-packages-scrolled");

        player.TapAt(640, 690);
        player.Tap("SH_btn_giftpack_1" + PubF.gLangStr);
        player.Until(() => ShopF.gSPK_GetPicStatus[1] >= 3, "the banner");
        player.Frames(2);
        player.Shot("shop-special-package");

        player.Tap("SH_btn_purchase");
        player.Tap(TxtF.Store_Buy);
        player.Reads("Shop_SpecPackageSellSuccess");
        player.Shot("shop-special-bought");
        player.Dismiss();

        // A purchase that an earlier visit left in the store's hands is offered again.
        (InAppF.gBuyStore_Status, InAppF.gBuyStore_Item, InAppF.gBuyStore_ProductID) = (InAppF.WaitPurchase, 1, ShopF.ProductIdOf(1));
        SaveDataF.SaveInApp();
        player.Back();
        player.Tap("MA_btn_in_app");
        player.Reaches("Shop");
        player.Reads("Shop_QueryInventoryAgain");
        player.Shot("shop-retry-question");
        player.No();

        // A "no" first asks the store whether it holds the purchase; the shop takes a new one once that answer is in.
        player.Until(() => ShopF.gBuyStatus == ShopF.Idle, "the store's answer on the purchase given up");

        // A ledger with a line that cannot be read is told of before the store answers.
        File.AppendAllText(Path.Combine(Device.DataFolder, LocalStore.FileName), "a line that cannot be read\n");
        player.Tap("SH_btn_purchase_diamond_1");
        player.Sees(TxtF.Store_Continue);
        player.Shot("shop-ledger-damaged");
        player.Tap(TxtF.Store_Continue);
        player.Tap(TxtF.Store_Cancel);
        player.Dismiss();
    }
}
