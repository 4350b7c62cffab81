namespace Torvanel.Client;

// The server and language pages, which new and recovering players both pass.
public sealed partial class LoginScrF
{
    private static readonly (int Language, string Name)[] LanguageNames =
        [(Languages.English, "English"), (Languages.TraditionalChinese, "繁體中文"), (Languages.SimplifiedChinese, "简体中文")];

    private readonly Picture TexAsiaServer_button = Assets.Picture("AsiaServer_button");
    private readonly Picture TexGlobalServer_button = Assets.Picture("GlobalServer_button");
    private readonly Button ButAsiaServer = new(), ButInterServer = new();
    private readonly ButtonSet languageButtons = new();

    private void Draw_SelectServer()
    {
        var box = DrawF.Draw_NewBox(BoxStyle.Titled, 340, 100, 600, 280, exit: true, "Select");
        ButClose.Place(box);
        ButInterServer.Draw(TexGlobalServer_button, box.Left + 150, box.Top + 80);
        ButAsiaServer.Draw(TexAsiaServer_button, box.Left + 150, box.Top + 170);
    }

    private void TapServer()
    {
        if (ButAsiaServer.Released())
        {
            gSelectServer = AsiaServer;
            if (gRecoverProcess) gLoginScreen = PubF.gLang == 0 ? TitlePage.Language : TitlePage.Recovery;
            else getSetting();
        }
        else if (ButInterServer.Released())
        {
            // Outside a recovery the English page comes from getSetting, and only for a new player: switching first would
            // greet a new player twice and tell a returning one to choose a region while signing them in.
            gSelectServer = InternationalServer;
            if (gRecoverProcess) SelectLang(Languages.English);
            else getSetting();
        }
        else
        {
            TapClose(UiSound.Select);
        }
    }

    private void Draw_SelectLang()
    {
        // Solid, so that the title's lettering does not show through the box.
        var box = DrawF.Draw_NewBox(BoxStyle.Navy, 400, 300, exit: true, solid: true);
        ButClose.Place(box);
        foreach (var (row, (language, name)) in LanguageNames.Index())
        {
            languageButtons[language].Draw(ButtonStyle.Green, box.Left + 50, box.Top + 43 + 80 * row, 300, name, Color.Black);
        }
    }

    private void TapLanguage()
    {
        if (languageButtons.Released(out var language, UiSound.Click)) SelectLang(language);
        else TapClose(UiSound.Click);
    }

    private void SelectLang(int language)
    {
        PubF.gLang = language;
        ApplyLanguage();

        // The assistant who speaks next is named in the language just chosen.
        PubF.LoadGirl();
        LoadHemispheres();
        gLoginScreen = gRecoverProcess ? TitlePage.Recovery : TitlePage.Region;
        if (!gRecoverProcess) MsgBoxF.Tell(TxtF.getMsg("NewUser_SelectRegion"));
    }
}
