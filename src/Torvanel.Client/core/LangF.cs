namespace Torvanel.Client;

/// <summary>The settings that follow from the chosen language, and the addresses of the system servers.</summary>
public static partial class LangF
{
    public const string gFBDspName = "Torvanel";

    // Where the server-info request goes, for server choices 1 and 2. A failed request replaces the hosts with a fallback.
    public static string gSysIPAddress = "", gSysIPAddress2 = "";
    public static int gDefaultStartPort = 3000, gDefaultEndPort = 3009;

    public static string gFacebookLink = "", gFacebookAppLink = "";

    /// <summary>The social-network page that the players of the international server trade at.</summary>
    public static string gFacebookExchange = "";
    public static string gServerAgreementLink = "";
    public static string gWebLink = ""; // base address of the language's guide pages

    public static float gLessFontX; // taken off the horizontal text scale
    public static int gLessFontSize; // taken off the size of scrolled texts
    public static int gRaceNameSize = 22;

    public static string gAndroidInAppRSA => GameClient.Deployment.StoreKey;

    /// <summary>Applies <see cref="PubF.gLang"/>.</summary>
    public static void ChangeLang()
    {
        switch (PubF.gLang)
        {
            case Languages.TraditionalChinese: Apply("_Chi", "/tc/guides/"); break;
            case Languages.English: Apply("_Eng", "/en/guides/"); break;
            case Languages.SimplifiedChinese: Apply("_Sim", "/sc/guides/"); break;
        }
        PubF.TexLC_Connect = Assets.Picture("LC_connecting" + PubF.gLangStr);
    }

    public static bool CheckUserNameValid(string name) => NameRules.IsValidUserName(name, PubF.gLang);

    /// <summary>Tells the player when the name is not valid.</summary>
    public static bool CheckHorseNameValid(string name)
    {
        if (NameRules.IsValidHorseName(name, PubF.gLang)) return true;
        DispHorseNameErrMsg();
        return false;
    }

    public static void DispHorseNameErrMsg()
    {
        if (Languages.IsChinese(PubF.gLang)) MsgBoxF.Start_MsgBox(TxtF.getMsg("Ranch_ChineseHorseNameInvalid"));
        if (PubF.gLang is Languages.English or Languages.OtherLatin) MsgBoxF.Start_MsgBox(TxtF.getMsg("Ranch_EnglishHorseNameInvalid"));
    }

    internal static void UseSystemServers(Deployment deployment)
    {
        (gSysIPAddress, gSysIPAddress2) = (deployment.SystemHost, deployment.SecondSystemHost);
        (gDefaultStartPort, gDefaultEndPort) = (deployment.FirstPort, deployment.LastPort);
    }

    private static void Apply(string pictureSuffix, string guidePath)
    {
        var chinese = Languages.IsChinese(PubF.gLang);
        PubF.gLangStr = pictureSuffix;
        (PubF.gFontSize, gRaceNameSize, gLessFontSize, gLessFontX) = chinese ? (25, 23, 0, 0f) : (21, 21, 4, 0.2f);

        var deployment = GameClient.Deployment;
        gWebLink = deployment.WebAddress(guidePath);
        gServerAgreementLink = deployment.WebAddress("/en/privacy-policy");
        gFacebookLink = deployment.WebAddress(chinese ? deployment.SocialPageChinese : deployment.SocialPageEnglish);
        gFacebookAppLink = deployment.SocialPageNumber;
    }
}
