using Torvanel.LocalServer;

namespace Torvanel.Harness;

public static class AccountSteps
{
    private const string Confirm = "PT_btn_yes";

    /// <summary>Signs an established account in with one tap on the title, and ends in its stable.</summary>
    /// <param name="number">Tells several such accounts in one world apart.</param>
    public static DemoAccount SignIn(this Player player, int number = 0)
    {
        var account = DemoAccount.Open(player.Server, number);
        DemoDevice.Remember(account, player.Language);
        player.Tap("LC_start");
        player.Until(() => PubF.gHorseInfoConnected, "the login");
        player.Settle();
        return account;
    }

    /// <summary>Leads a first start through its pages as far as the login, which opens the silks editor.</summary>
    public static void Register(this Player player, string name = "Alex Rowan")
    {
        player.Tap("LC_start");
        player.Shot("title-server");
        player.Tap("AsiaServer_button");
        player.Shot("title-language");
        player.Tap(LanguageButton(player.Language));
        player.Dismiss();
        player.Shot("title-region");
        player.Tap(Confirm);
        player.Shot("title-assistant");
        player.Tap(Confirm);
        player.Type(name);
        player.Shot("title-name");
        player.Tap(Confirm);
        player.Yes();
    }

    /// <summary>From the title page, asks for an account by its ID and password.</summary>
    public static void Recover(this Player player, string id, string password)
    {
        player.OpenRecovery();
        player.Type(id);
        player.Type(password, field: 1);
        player.Shot("title-recovery");
        player.Tap(Confirm);
    }

    public static void OpenRecovery(this Player player)
    {
        player.Tap("LC_btn_data_input");
        player.Tap("AsiaServer_button");
        if (player.CanSee("繁體中文")) player.Tap(LanguageButton(player.Language));
    }

    private static string LanguageButton(Tongue language) =>
        language switch { Tongue.Traditional => "繁體中文", Tongue.Simplified => "简体中文", _ => "English" };

    /// <summary>Opens a scene as its button would.</summary>
    public static void Open(this Player player, string scene)
    {
        LoadingBoxF.GoScene(scene);
        player.Reaches(scene);
    }
}
