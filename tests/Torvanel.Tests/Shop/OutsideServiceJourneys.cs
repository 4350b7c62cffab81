using System.Diagnostics;
using System.Net.Http;

namespace Torvanel.Tests.Shop;

public class OutsideServiceJourneys
{
    private const string SignInWithProfile = "Sign in with this profile";

    [Fact]
    public void TheLocalProfileLinksTheAccountOnlyWhenThePlayerSaysSoAndKeepsItsId() => Journey.Play(player =>
    {
        player.SignIn();
        player.Open("UserInfo");

        var profile = (LocalSocialProfile)OutsideServices.Social!;
        Assert.Equal((true, 1), (profile.IsInitialized, profile.Activations));

        // The game stands still behind the network's question, and the button under it takes no touch.
        var link = player.FindAll("btn_facebook_acc_lougin")[0].Centre;
        player.Tap("btn_facebook_acc_lougin");
        player.Yes();
        player.Sees("Cancel");
        player.TapAt(link);
        Assert.False(MsgBoxF.gShowMsgBox);
        Assert.Equal(0, PubF.gTimeElapsed);
        player.Tap("Cancel");
        Assert.Equal(New_ResultLogger.Idle, New_ResultLogger.gFBStatus);
        player.Frames(2);
        Assert.True(PubF.gTimeElapsed > 0);
        Assert.Equal("", FacebookF.gFBMeID);

        player.Tap("btn_facebook_acc_lougin");
        player.Yes();
        var id = File.ReadAllText(Path.Combine(Device.DataFolder, "social-profile.txt")).Trim();
        // The dialog shows whose profile it is by its portrait, the one the lists show, never by its number.
        player.Sees("portrait " + id);
        player.Sees("Local player");
        Assert.DoesNotContain(player.Texts, text => text.Contains(id, StringComparison.Ordinal));
        player.Tap(SignInWithProfile);
        player.Until(() => FacebookF.gFBMeID == id, "the link");
        player.Settle();
        Assert.DoesNotContain(player.Texts, text => text == SignInWithProfile);

        // The id is the portrait's name on the game's own web host.
        var address = FacebookF.PictureAddress(id)!;
        Assert.StartsWith("http://127.0.0.1", address, StringComparison.Ordinal);
        using var http = new HttpClient();
        Assert.Equal("image/png", http.GetAsync(address).Result.Content.Headers.ContentType?.MediaType);
    });

    private sealed class Network(bool initialised, bool starts) : ISocialNetwork
    {
        public bool IsInitialized { get; private set; } = initialised;

        public (int Setups, int Activations) Calls { get; private set; }

        public IReadOnlyList<string> Asked { get; private set; } = [];

        public void Initialize(Action completed, Action<bool> gameShown)
        {
            (IsInitialized, Calls) = (starts, Calls with { Setups = Calls.Setups + 1 });
            completed();
        }

        public void ActivateApp() => Calls = Calls with { Activations = Calls.Activations + 1 };

        public void LogIn(IReadOnlyList<string> readPermissions, Action<string?> answered) => Asked = readPermissions;

    }

    // The network is set up once, unless it already is, and told that the game was opened once it is up; the login asks to read
    // the public profile and the e-mail address.
    [Theory]
    [InlineData(true, true, 0, 1, null)]
    [InlineData(false, true, 1, 1, null)]
    [InlineData(false, false, 1, 0, "Failed to Initialize the Facebook SDK")]
    public void TheSocialNetworkIsSetUpOnceAndTheLoginAsksForTheProfileAndEmail(
        bool initialised, bool starts, int setups, int activations, string? logged) => Isolated.Run(() =>
    {
        var (network, log) = (new Network(initialised, starts), new List<string>());
        (OutsideServices.Social, Log.Sink) = (network, log.Add);
        NewFBF.Step();
        NewFBF.Step();
        Assert.Equal((setups, activations), network.Calls);
        Assert.Equal(logged is null ? [] : [logged], log);

        New_ResultLogger.gFBStatus = New_ResultLogger.Requested;
        NewFBF.Step();
        Assert.Equal(["public_profile", "email"], network.Asked);
        Assert.Equal(New_ResultLogger.Waiting, New_ResultLogger.gFBStatus);
    });

    [Fact]
    public void AProfileFileThatLostItsIdIsToldOfAndNeverGivenANewOne() => Journey.Play(player =>
    {
        player.SignIn();
        var file = Path.Combine(Device.DataFolder, "social-profile.txt");
        File.WriteAllText(file, " \n");
        player.Open("UserInfo");
        player.Tap("btn_facebook_acc_lougin");
        player.Yes();
        player.Sees(TxtF.Social_ProfileDamaged);
        Assert.DoesNotContain(player.Texts, text => text.Contains("social-profile", StringComparison.Ordinal));
        Assert.DoesNotContain(player.Texts, text => text == SignInWithProfile);
        player.Tap("Cancel");
        player.Settle();
        Assert.Equal(("", " \n"), (FacebookF.gFBMeID, File.ReadAllText(file)));
    });

    // The stand-ins ask in the player's language, and their own buttons still answer.
    [Theory]
    [InlineData(Tongue.Traditional, "購買", "以此帳戶登入")]
    [InlineData(Tongue.Simplified, "购买", "以此帐户登入")]
    public void TheStoreAndTheProfileAskInThePlayersLanguage(Tongue language, string buy, string signIn) => Journey.Play(player =>
    {
        player.SignIn();
        player.Tap("MA_btn_in_app");
        player.Reaches("Shop");
        player.Tap("SH_btn_purchase_diamond_1");
        player.Sees(TxtF.Store_NothingCharged);

        // The store names the pack and its price as the shop does, never the product's id.
        player.Sees(ShopF.ItemName(1));
        player.Sees("USD 0.99");
        Assert.DoesNotContain(player.Texts, text => text.Contains(ShopF.ProductIdOf(1), StringComparison.Ordinal));
        Assert.DoesNotContain(player.Texts, text => text is "Buy" or "Cancel");
        player.Tap(buy);
        player.Dismiss("Shop_PurchaseSendSuccess");

        player.Open("UserInfo");
        player.Tap("btn_facebook_acc_lougin");
        player.Yes();
        player.Sees(TxtF.Social_NothingAsked);
        player.Tap(signIn);
        player.Until(() => FacebookF.gFBMeID != "", "the link");
    }, language);

    // A page that no browser could open is told of, with its address, in the player's language; one that opened is not.
    [Theory]
    [InlineData("torvanel-no-such-opener", Tongue.English, "No browser on this computer could open the page. Its address is:")]
    [InlineData("false", Tongue.Traditional, "這部電腦沒有瀏覽器能打開此網頁。網址是：")]
    [InlineData("false", Tongue.Simplified, "这部电脑没有浏览器能打开此网页。网址是：")]
    [InlineData("true", Tongue.English, null)]
    public void APageThatCannotBeOpenedIsToldOfWithItsAddress(string opener, Tongue language, string? notice) => Journey.Play(player =>
    {
        var browser = new SystemBrowser(page => new ProcessStartInfo(opener, [page.AbsoluteUri]));
        Device.Browser = browser.Open;
        ServiceViews.Add(browser);
        player.SignIn();
        player.Reaches("MainScr");
        var honours = player.FindAll("btn_honor")[0].Centre;
        player.Tap("btn_honor");
        player.Wait(1);
        if (notice is null)
        {
            Assert.False(browser.IsShowing);
            return;
        }

        player.Sees(notice);
        Assert.Contains(player.Texts, text => text.StartsWith(GameClient.Deployment.WebHost, StringComparison.Ordinal)
            && text.Contains("/event/honor/", StringComparison.Ordinal));

        // The notice takes every touch: the button under it opens no second page, which would be told of in its turn.
        player.TapAt(honours);
        player.Wait(1);
        player.Tap(TxtF.Browser_Continue);
        player.Settle();
        player.DoesNotSee(notice);
        Assert.False(browser.IsShowing);
    }, language);

    [Fact]
    public void EventsAreWrittenToTheDataFolderAfterTheActionSucceeded() => Journey.Play(player =>
    {
        player.SignIn();
        player.Server.Edit(world => world.Find<Torvanel.LocalServer.Account>(PubF.gUserID)![Torvanel.LocalServer.Goods.RecoveryGel] = 0);
        RecoverAPF.gUseRecover = 1;
        NetProcessF.Start(nameof(NetProcessF.UserCoinToActionPoint));
        player.Settle();
        MsgBoxF.CloseMsgBox();
        RecoverAPF.gUseRecover = 0;
        NetProcessF.Start(nameof(NetProcessF.UserCoinToActionPoint));
        player.Settle();

        var lines = File.ReadAllLines(Path.Combine(Device.DataFolder, "events.log")).Select(line => line.Split('\t')[1..]).ToList();
        Assert.Contains(["analytics", "start", "version=" + PubF.gVersion, "logging=on"], lines);
        Assert.Contains(["attribution", "start", "app=com.quelbrin.torvanel"], lines);
        Assert.Contains(["analytics", "user", "id=" + PubF.gUserID], lines);
        // The refused recovery with no gel in stock is not counted; the paid one is, once by each service.
        Assert.Single(lines, line => line is ["analytics", "Restore Stamina"]);
        Assert.Single(lines, line => line is ["attribution", "Restore Stamina", var user] && user == "User ID=" + PubF.gUserID);
        // The services' keys identify the game to them and are written nowhere.
        var written = File.ReadAllText(Path.Combine(Device.DataFolder, "events.log"));
        Assert.DoesNotContain(GameClient.Deployment.AnalyticsKey, written, StringComparison.Ordinal);
        Assert.DoesNotContain(GameClient.Deployment.AttributionKey, written, StringComparison.Ordinal);
    });

    // Each service is started with its own key from the settings; the debug log says whether the analytics kept an event.
    [Theory]
    [InlineData(true, FlurryF.EventRecorded)]
    [InlineData(false, FlurryF.EventNotRecorded)]
    public void EachServiceStartsWithItsKeyAndTheLogSaysWhetherAnEventWasKept(bool keeps, string status) => Isolated.Run(() =>
    {
        var settings = Core.ShippedSettings.Read();
        Assert.Matches("^[A-Z0-9]{20}$", settings.AnalyticsKey);
        Assert.Matches("^[A-Za-z0-9]{22}$", settings.AttributionKey);
        GameClient.Configure(settings);
        var (recorder, log) = (new EventCatcher(keeps), new List<string>());
        (OutsideServices.Events, Log.Sink) = (recorder, log.Add);

        FlurryF.Flurry_Init();
        AppsFlyerF.AppsFlyer_Init();
        FlurryF.Flurry_logEvent("Bet");
        Assert.Equal([("analytics", settings.AnalyticsKey), ("attribution", settings.AttributionKey)], recorder.Starts);
        Assert.Equal([status], log);
    });

    [Fact]
    public void AnEventLogThatCannotBeWrittenLosesTheEventAndNothingElse() => Journey.Play(player =>
    {
        player.SignIn();
        var log = Path.Combine(Device.DataFolder, "events.log");
        File.Delete(log);
        Directory.CreateDirectory(log);
        var diamonds = PubF.gCoin;
        RecoverAPF.gUseRecover = 0;
        NetProcessF.Start(nameof(NetProcessF.UserCoinToActionPoint));
        player.Settle();
        Assert.True(PubF.gCoin < diamonds);
    });

    [Fact]
    public void ThePictureCacheReusesItsSlotsInTurnAndTakesOnlyUsablePictures() => Isolated.Run(() =>
    {
        Assert.Equal(0, FacebookF.AddFacebookIDToList(""));
        Assert.Equal(1, FacebookF.AddFacebookIDToList("first"));
        Assert.Equal(1, FacebookF.AddFacebookIDToList("first"));
        for (var id = 2; id <= FacebookF.Slots; id++) FacebookF.AddFacebookIDToList("id" + id);
        Assert.Equal(1, FacebookF.gFB_CurPoint);

        // The 501st id takes the first slot; the first id then comes back in the next.
        Assert.Equal(1, FacebookF.AddFacebookIDToList("newcomer"));
        Assert.Equal(2, FacebookF.AddFacebookIDToList("first"));
        Assert.Equal(FacebookF.Queued, FacebookF.gFB_GetPicStatus[2]);

        // Each slot's step is logged under the same name, whatever the slot.
        var log = new List<string>();
        Log.Sink = log.Add;
        GameClient.Configure(Core.ShippedSettings.Read() with { SecureWebHost = "ftp://nowhere.example" });
        FacebookF.PrepareFacebookPhoto();
        Assert.Equal("gFB_GetPicStatus[x]=4", log[0]);

        (FacebookF.gFB_GetPicStatus[2], FacebookF.gFB_Tex[2]) = (FacebookF.Loaded, new Picture(29, 40));
        Assert.Same(PubF.TexFB_Photo, FacebookF.getFacebookPic("first"));
        FacebookF.gFB_Tex[2] = new Picture(30, 30);
        Assert.Same(FacebookF.gFB_Tex[2], FacebookF.getFacebookPic("first"));
    });

    [Theory]
    [InlineData("12345", "/12345/picture")]
    [InlineData("../../admin?x=1", "/..%2F..%2Fadmin%3Fx%3D1/picture")]
    public void APictureAddressKeepsTheIdInItsOwnPlace(string id, string path) => Isolated.Run(() =>
    {
        // Pictures come over HTTPS, from the host of the pages meant for it.
        GameClient.Configure(
            Core.ShippedSettings.Read() with { WebHost = "http://pages.example", SecureWebHost = "https://pictures.example" });
        Assert.Equal("https://pictures.example" + path, FacebookF.PictureAddress(id));
        Assert.DoesNotContain(new string('7', 65), FacebookF.PictureAddress(new string('7', 300)), StringComparison.Ordinal);
    });
}
