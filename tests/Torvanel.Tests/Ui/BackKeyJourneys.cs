namespace Torvanel.Tests.Ui;

/// <summary>
/// The back key does what each screen's back action says, and nothing more: the stable's main page asks whether to quit, even
/// with a horse panel open on it; the stable's other pages, every popup and box, and the farm list stay open, to be closed by
/// their own buttons.
/// </summary>
public class BackKeyJourneys
{
    public static TheoryData<string> Boxes =>
        ["events", "missions", "horse list", "menu", "item bag", "daily reward", "chat rooms", "farm list", "quit box", "equipment"];

    [Theory]
    [MemberData(nameof(Boxes))]
    public void TheBackKeyDoesWhatTheBoxInFrontSays(string box) => Journey.Play(player =>
    {
        player.SignIn();
        player.Reaches("MainScr");
        player.Settle();
        Func<bool> open = box switch
        {
            "events" => Tap(player, "MA_btn_event", () => MainScrF.gMainScreen == StablePage.Banners),
            "missions" => Tap(player, "MA_btn_missions", () => MainScrF.gMainScreen == StablePage.Missions),
            "horse list" => Tap(player, "PT_btn_horse_data", () => HorseListF.gShowHorseList),
            "menu" => Tap(player, "MA_btn_list", () => MainScrF.gMainScreen == StablePage.Menu),
            "chat rooms" => Tap(player, "UG_btn_chat_room", () => ChatF.gShowChat),
            "equipment" => Tap(player, "MA_menu_btn_5", () => MainScrF.gMainScreen == StablePage.Main && !MsgBoxF.gShowMsgBox),
            "item bag" => Start(player, ItemListF.Start_ItemList, () => ItemListF.gShowItemList),
            "daily reward" => Start(player, () => DailyGiftF.Start_DailyGift(false), () => DailyGiftF.gShowDailyGift),
            "farm list" => FarmList(player),
            "quit box" => QuitBox(player),
            _ => throw new ArgumentOutOfRangeException(nameof(box)),
        };
        Assert.True(open());
        var scene = player.Scene;

        player.Back();
        player.Back();

        Assert.Equal(scene, player.Scene);
        if (box == "equipment")
        {
            // The equipment panel lies on the stable's main page, whose back action is the question to quit.
            player.Reads("Sys_QuitGame");
            player.No();
            Assert.False(Device.QuitRequested);
            return;
        }

        Assert.True(open(), box + " closed");
        Assert.Equal(box == "quit box", MsgBoxF.gShowMsgBox);
    });

    private static Func<bool> Tap(Player player, string what, Func<bool> open)
    {
        player.Tap(what);
        player.Settle();
        return open;
    }

    private static Func<bool> Start(Player player, Action start, Func<bool> open)
    {
        start();
        player.Settle();
        return open;
    }

    private static Func<bool> FarmList(Player player)
    {
        player.OpenFarm();
        player.Tap("RA_btn_horse_view");
        player.Settle();
        return () => player.Scene == "Breed" && player.CanSee("box_1_exit");
    }

    private static Func<bool> QuitBox(Player player)
    {
        player.Back();
        player.Reads("Sys_QuitGame");
        return () => MsgBoxF.gShowMsgBox;
    }
}
