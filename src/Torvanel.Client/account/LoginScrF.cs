namespace Torvanel.Client;

public enum TitlePage { Title, Language, Recovery, Name, Assistant, Region, Server }

/// <summary>The title scene, the root of the scene stack. It starts the whole client up and signs the player in.</summary>
[ScreenOf(GameClient.FirstScene)]
public sealed partial class LoginScrF : ScreenBase
{
    public const int AsiaServer = 1, InternationalServer = 2;

    public static TitlePage gLoginScreen;

    /// <summary>Any other value than the two servers means that none is chosen yet.</summary>
    public static int gSelectServer = AsiaServer;

    /// <summary>The server does not know the stored password: once the player has read that, erasing the data is offered.</summary>
    public static bool gConfirmDeleteReady;

    private readonly Picture TexLC_main_bg = Assets.Picture("LC_main_bg");
    private readonly Picture TexLC_start = Assets.Picture("LC_start");
    private readonly Picture TexLC_btn_data_input = Assets.Picture("LC_btn_data_input");
    private readonly Button ButRecover = new(), ButClose = new(), ButConfirm = new();
    private Picture? TexLG_main_logotype;

    /// <summary>The channels wait until the settings have been read.</summary>
    protected override int SoundChannels => 0;

    protected override bool TakesBackKey => gLoginScreen == TitlePage.Title;

    protected override void Init()
    {
        getUserIDFromText();
        SoundF.Prepare_AudioChannel(2);
        Music = Assets.Sound("menu03_22050_stereo");
        StartUp();
        TexLG_main_logotype = PubF.LoadTextureInLanguage("LG_main_logotype");
        LoadHemispheres();
    }

    protected override void AfterBackKey()
    {
        if (New_ResultLogger.TakeLogin() is not { } socialId) return;

        FacebookF.gFBMeID = gRecoverFBID = socialId;
        StartRecovery();
    }

    protected override void Draw_BG()
    {
        DrawF.DrawSimpleTexture(TexLC_main_bg, 0, 0);
        DrawF.DrawSimpleTexture(TexLG_main_logotype, (PubF.gScreenWidth - DrawF.WidthOf(TexLG_main_logotype)) / 2, 50);
        if (PubF.gUserID > 0) DrawF.DrawText("ID : " + UserInfoF.SpacedUserId, 30, 670, 200, 40, Color.Black, Align.Left, 0.9f);
        DrawF.DrawText("Ver " + PubF.gVersion, 1050, 670, 200, 40, Color.Black, Align.Right, 0.9f);
        ButRecover.Draw(TexLC_btn_data_input, 1200, 18);
        ButRecover.Place(1170, 0, 110, 110);
    }

    protected override void Draw_Main()
    {
        if (gLoginScreen != TitlePage.Title) DrawF.Draw_Dark_BG();
        switch (gLoginScreen)
        {
            case TitlePage.Title when !PubF.gSystemProcessing: DrawF.DrawTextureShrink(TexLC_start, 383, 540, speed: 1); break;
            case TitlePage.Language: Draw_SelectLang(); break;
            case TitlePage.Recovery: Draw_Recover(); break;
            case TitlePage.Name: Draw_InputName(); break;
            case TitlePage.Assistant: Draw_SelectGirl(); break;
            case TitlePage.Region: Draw_SelectRegion(); break;
            case TitlePage.Server: Draw_SelectServer(); break;
        }
    }

    protected override void CheckMsgBoxResult()
    {
        if (!gConfirmDeleteReady || MsgBoxF.gShowMsgBox) return;

        gConfirmDeleteReady = false;
        MsgBoxF.Confirm(TxtF.getMsg("Setting_SelectReset"), () =>
        {
            SettingF.Reset_Variable();
            SaveDataF.DeleteAll();
            SaveDataF.DataSave();
            MsgBoxF.Tell(TxtF.getMsg("Setting_DeleteAllSuccess"));
        });
    }

    protected override void MouseUp()
    {
        switch (gLoginScreen)
        {
            case TitlePage.Title: TapTitle(); break;
            case TitlePage.Language: TapLanguage(); break;
            case TitlePage.Recovery: TapRecovery(); break;
            case TitlePage.Name: TapName(); break;
            case TitlePage.Assistant: TapAssistant(); break;
            case TitlePage.Region: TapRegion(); break;
            case TitlePage.Server: TapServer(); break;
        }
    }

    protected override void Back_Process() => MsgBoxF.Confirm(TxtF.getMsg("Sys_QuitGame"), Device.Quit);

    private static void LoginProc()
    {
        gRecoverProcess = false;
        NetProcessF.Start(nameof(NetProcessF.ServerInfo));
    }

    /// <summary>A caption beside an input field, as the pages lay them out.</summary>
    internal static void DrawFieldRow(string? label, float left, float top, int valueWidth = 340)
    {
        PubF.Draw_New_HeaderDetail(2, left, top, 200, valueWidth);
        DrawF.DrawText(label, left, top, 200, 46, Color.White);
    }

    private void TapTitle()
    {
        if (ButRecover.Released(UiSound.Close))
        {
            (gRecoverProcess, gLoginScreen) = (true, TitlePage.Server);
        }
        else if (ControlF.TappedAnywhere())
        {
            gRecoverProcess = false;
            if (gSelectServer is AsiaServer or InternationalServer) getSetting();
            else gLoginScreen = TitlePage.Server;
        }
    }

    private void TapClose(UiSound sound)
    {
        if (ButClose.Released(sound)) gLoginScreen = TitlePage.Title;
    }
}
