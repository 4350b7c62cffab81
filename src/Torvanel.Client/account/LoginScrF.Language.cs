namespace Torvanel.Client;

// The server and language pages, which new and recovering players both pass.
public sealed partial class LoginScrF
{
    private Rect ButAsiaServer, ButInterServer, ButSelectServerClose;
    private Rect ButChinese, ButEnglish, ButSimChinese, ButLanguageClose;
    private bool lMDAsiaServer, lMDInterServer, lMDChinese, lMDEnglish, lMDSimChinese;
    private Picture? TexAsiaServer_button, TexGlobalServer_button;

    private void Draw_SelectServer()
    {
        var box = DrawF.Draw_NewBox(BoxStyle.Titled, 340, 100, 600, 280, exit: true, "Select");
        ButSelectServerClose = CloseArea(box);
        ButInterServer = DrawF.DrawButtonDown(TexGlobalServer_button, box.Left + 150, box.Top + 80, lMDInterServer);
        ButAsiaServer = DrawF.DrawButtonDown(TexAsiaServer_button, box.Left + 150, box.Top + 170, lMDAsiaServer);
    }

    private void TapServer()
    {
        if (ControlF.Tapped(ButAsiaServer))
        {
            gSelectServer = AsiaServer;
            if (gRecoverProcess) gLoginScreen = PubF.gLang == 0 ? TitlePage.Language : TitlePage.Recovery;
            else getSetting();
        }
        else if (ControlF.Tapped(ButInterServer))
        {
            // Outside a recovery the English page comes from getSetting, and only for a new player: switching first would
            // greet a new player twice and tell a returning one to choose a region while signing them in.
            gSelectServer = InternationalServer;
            if (gRecoverProcess) ChooseLanguage(Languages.English);
            else getSetting();
        }
        else if (ControlF.Tapped(ButSelectServerClose))
        {
            gLoginScreen = TitlePage.Title;
        }
    }

    private void Draw_SelectLang()
    {
        // Solid, so that the title's lettering does not show through the box.
        var box = DrawF.Draw_NewBox(BoxStyle.Navy, 400, 300, exit: true, solid: true);
        ButLanguageClose = CloseArea(box);
        ButEnglish = DrawLanguage("English", 0, lMDEnglish);
        ButChinese = DrawLanguage("繁體中文", 1, lMDChinese);
        ButSimChinese = DrawLanguage("简体中文", 2, lMDSimChinese);

        Rect DrawLanguage(string name, int row, bool pressed)
        {
            var (left, top) = (box.Left + 50, box.Top + 43 + 80 * row);
            var area = DrawF.Draw_NewButtonDown(ButtonStyle.Green, left, top, 300, pressed);
            DrawF.DrawText(name, left, top, 300, DrawF.HeightOf(ButtonStyle.Green), Color.Black, Align.Centre);
            return area;
        }
    }

    private void PressLanguage() =>
        (lMDChinese, lMDEnglish, lMDSimChinese) = (IsHeld(ButChinese), IsHeld(ButEnglish), IsHeld(ButSimChinese));

    private void TapLanguage()
    {
        if (ControlF.Tapped(ButChinese, UiSound.Click)) ChooseLanguage(Languages.TraditionalChinese);
        else if (ControlF.Tapped(ButEnglish, UiSound.Click)) ChooseLanguage(Languages.English);
        else if (ControlF.Tapped(ButSimChinese, UiSound.Click)) ChooseLanguage(Languages.SimplifiedChinese);
        else if (ControlF.Tapped(ButLanguageClose, UiSound.Click)) gLoginScreen = TitlePage.Title;
    }

    private void ChooseLanguage(int language)
    {
        PubF.gLang = language;
        SelectLang();
    }

    /// <summary>Applies the language in <see cref="PubF.gLang"/> and goes on to the recovery or the region page.</summary>
    private void SelectLang()
    {
        ApplyLanguage();

        // The assistant who speaks next is named in the language just chosen.
        PubF.LoadGirl();
        gLoginScreen = gRecoverProcess ? TitlePage.Recovery : TitlePage.Region;
        if (!gRecoverProcess) MsgBoxF.Start_MsgBox(TxtF.getMsg("NewUser_SelectRegion"));
        LoadHemispheres();
    }
}
