/*
 * Draws the menu as a grid of tiles with badges and opens what the released tile leads to. The
 * value of a Tile is both its index into TileIcons and its place in the grid, so the enum and the
 * icon names must keep the same order and length. Draw_News places the tiles, MenuMouseUp finds
 * the released one, and Open either loads a scene at once or first sends the request that
 * refreshes its data.
 */
namespace Torvanel.Client;

// The page of tiles that leads to everything social, and to the account.
public sealed partial class MainScrF
{
    private const int TilesInRow = 4, TilePitch = 170;

    /// <summary>Where a tile's icon sits in its frame; the first icons of the first and last rows sit a little further left.</summary>
    private const int IconLeft = 20, WideIconLeft = 15, IconTop = 22;

    private static readonly string[] TileIcons =
    [
        "MA_btn_notice", "MA_btn_missions", "MA_btn_mail", "MA_btn_gift", "MA_btn_palyer_data", "MA_btn_friend", "PT_btn_organization",
        "PT_btn_item_list_pack", "SH_btn_gift_login", "MA_btn_setting",
    ];

    private readonly Picture[] tileIcons = [.. TileIcons.Select(PubF.LoadTextureInLanguage)];
    private readonly ButtonSet<Tile> tiles = new();
    private readonly Button ButNews_Close = new();

    private enum Tile { News, Missions, Mail, Gifts, Profile, Friends, Syndicates, Bag, LoginReward, Settings }

    private void Draw_News()
    {
        var box = DrawF.Draw_NewBox(BoxStyle.Green, 710, 540, exit: true);
        ButNews_Close.Place(box);
        foreach (var tile in Enum.GetValues<Tile>())
        {
            // Ten tiles fill rows of 4, 4 and 2. Bag is 7, so it takes column 3 of row 1, at 30 +
            // 510 = 540 across and 30 + 170 = 200 down.
            var (left, top) = (box.Left + 30 + TilePitch * ((int)tile % TilesInRow), box.Top + 30 + TilePitch * ((int)tile / TilesInRow));
            tiles[tile].Draw(PubF.TexMA_box_list_btn, left, top);
            var iconLeft = tile is Tile.News or Tile.LoginReward ? WideIconLeft : IconLeft;
            DrawF.DrawButtonDown(tileIcons[(int)tile], left + iconLeft, top + IconTop, tiles[tile].Pressed);
            PubF.DrawQty(WaitingBehind(tile), left, top);
        }
    }

    /// <summary>
    /// Feeds the badges and also IsStale, so a count added here for Friends or Syndicates affects
    /// when their data is fetched again.
    /// </summary>
    private static int WaitingBehind(Tile tile) => tile switch
    {
        Tile.Mail => NewMails,
        Tile.Gifts => PubF.gNewGift,
        Tile.Friends => PubF.gFriendRequest,
        Tile.Syndicates => PubF.gGroupAction,
        _ => 0,
    };

    private void MenuMouseUp()
    {
        // Released without a sound because the right one depends on the tile, which is known only
        // afterwards.
        if (tiles.Released(out var tile, UiSound.None))
        {
            SoundF.Play(tile == Tile.LoginReward ? UiSound.Close : UiSound.Select);
            Open(tile);
        }
        else if (ButNews_Close.Released(UiSound.Close))
        {
            gMainScreen = StablePage.Main;
        }
    }

    private void Open(Tile tile)
    {
        // Something waiting forces a new request even when the held list has not yet expired.
        bool IsStale(DateTime freshUntil) => freshUntil < Clock.Now || WaitingBehind(tile) > 0;

        switch (tile)
        {
            case Tile.News: OpenNews(); break;
            case Tile.Missions: OpenOver(StablePage.Missions); break;
            case Tile.Mail: OpenMail(); break;
            case Tile.Gifts: OpenScene("Gift", PubF.gUserGiftConnected ? null : "G01"); break;
            case Tile.Profile: LoadingBoxF.GoScene("UserInfo"); break;
            case Tile.Friends: OpenScene("Friend", IsStale(FriendF.gFriendListUpdateTime) ? "F01" : null); break;
            case Tile.Syndicates: OpenScene("UserGroup", IsStale(UserGroupF.gGroup_UpdateTime) ? "N01" : null); break;
            case Tile.Bag: ItemListF.Start_ItemList(); break;
            case Tile.LoginReward: DailyGiftF.Start_DailyGift(false); break;
            case Tile.Settings: LoadingBoxF.GoScene("Setting"); break;
        }
    }

    private static void OpenNews()
    {
        if (PubF.gNewsDate != PubF.gLastNewsDate)
        {
            // Stores the date in memory and in the save data together, and only when it changed,
            // so opening the same news again writes nothing.
            SaveDataF.SaveKey("NDTE", PubF.gLastNewsDate = PubF.gNewsDate);
            SaveDataF.DataSave();
        }

        FacebookF.OpenFacebook(LangF.gFacebookLink, LangF.gFacebookAppLink);
    }

    private static void OpenMail()
    {
        // Mail already fetched with nothing new needs no request and opens on screen 1.
        if (NewMails == 0 && MailF.gConnectMail)
        {
            MailF.gMailScreen = 1;
            LoadingBoxF.GoScene("Mail");
            return;
        }

        // The first counter above zero picks the screen: 0 new mails and 2 user mails give 2, and
        // group mail alone gives 3. With nothing new the earlier choice stands.
        if (NewMails > 0) MailF.gMailDefaultScreen = PubF.gNewMail > 0 ? 1 : PubF.gNewUserMail > 0 ? 2 : 3;
        NetProcessF.Start("M01");
    }
}
