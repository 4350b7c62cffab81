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

    /// <summary>The position of the last press or release, in screen pixels.</summary>
    private Vector2 lPressPos;

    /// <summary>Touch areas in screen pixels, written by the drawing of the pass. The start area is the whole screen.</summary>
    private Rect ButStart, ButRecover;

    private bool lMDRecover;
    private Picture? TexLC_start, TexLC_btn_data_input, TexLC_main_bg, TexLG_main_logotype;

    /// <summary>The questions of the open box: the new player's name, erasing the data, and quitting.</summary>
    private bool lConfirmInputName, lConfirmDeleteAll, lConfirmQuit;

    /// <summary>The channels wait until the settings have been read.</summary>
    protected override int SoundChannels => 0;

    protected override bool TakesBackKey => gLoginScreen == TitlePage.Title;

    protected override void Init()
    {
        getUserIDFromText();
        SoundF.Prepare_AudioChannel(2);
        Music = Assets.Sound("menu03_22050_stereo");
        StartUp();
        Init_Button();
        LoadPrivateTexture();
    }

    private void Init_Button()
    {
        ControlF.ResetInput();
        ButStart = PubF.ARect(DrawF.WholeScreen);
    }

    private void LoadPrivateTexture()
    {
        TexLC_main_bg = Assets.Picture("LC_main_bg");
        TexLG_main_logotype = PubF.LoadTextureInLanguage("LG_main_logotype");
        TexLG_btn_random_dice = Assets.Picture("LG_btn_random_dice");
        TexLC_btn_data_input = Assets.Picture("LC_btn_data_input");
        TexLC_start = Assets.Picture("LC_start");
        for (var number = 1; number <= Assistants; number++) TexGirl[number] = Assets.Picture($"Girl{number}");
        LoadHemispheres();
        TexAsiaServer_button = Assets.Picture("AsiaServer_button");
        TexGlobalServer_button = Assets.Picture("GlobalServer_button");
        TexLC_btn_login_with_FB = Assets.Picture("LC_btn_login_with_FB");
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
        DrawF.DrawButtonDown(TexLC_btn_data_input, 1200, 18, lMDRecover);

        // Larger than the picture: the whole corner means recovery.
        ButRecover = DrawF.TouchArea(new Rect(1170, 0, 110, 110));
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

    /// <summary>Takes the answer to the first question that is waiting, once its box has closed.</summary>
    protected override void CheckMsgBoxResult()
    {
        if (lConfirmInputName)
        {
            if (Question.Answer(ref lConfirmInputName) is not { } answer) return;
            if (answer == MsgBoxResult.Yes) LoginProc();
            else gLoginScreen = TitlePage.Title;
        }
        else if (gConfirmDeleteReady)
        {
            if (MsgBoxF.gMessageMode != MsgBoxMode.Closed) return;
            Question.Ask(ref lConfirmDeleteAll, TxtF.getMsg("Setting_SelectReset"));
            gConfirmDeleteReady = false;
        }
        else if (lConfirmDeleteAll)
        {
            if (Question.Answer(ref lConfirmDeleteAll) != MsgBoxResult.Yes) return;
            SettingF.Reset_Variable();
            SaveDataF.DeleteAll();
            SaveDataF.DataSave();
            MsgBoxF.Start_MsgBox(TxtF.getMsg("Setting_DeleteAllSuccess"));
        }
        else if (Question.Answer(ref lConfirmQuit) == MsgBoxResult.Yes)
        {
            Device.Quit();
        }
    }

    /// <summary>Lights the controls of the page under the finger.</summary>
    protected override void MouseDown()
    {
        lPressPos = ControlF.gMouseDownPos;
        switch (gLoginScreen)
        {
            case TitlePage.Title: lMDRecover = IsHeld(ButRecover); break;
            case TitlePage.Language: PressLanguage(); break;
            case TitlePage.Recovery: PressRecovery(); break;
            case TitlePage.Name: PressName(); break;
            case TitlePage.Assistant: PressAssistant(); break;
            case TitlePage.Region: PressRegion(); break;
            case TitlePage.Server: (lMDAsiaServer, lMDInterServer) = (IsHeld(ButAsiaServer), IsHeld(ButInterServer)); break;
        }
    }

    private bool IsHeld(Rect area) => ControlF.isMouseDown(area, lPressPos.X, lPressPos.Y);

    protected override void MouseUp()
    {
        if (ControlF.gMouseUpPos != ControlF.Nowhere) lPressPos = ControlF.gMouseUpPos;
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

    protected override void Back_Process() => Question.Ask(ref lConfirmQuit, TxtF.getMsg("Sys_QuitGame"));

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

    /// <summary>The close icon of a page's box, which has just been drawn.</summary>
    internal static Rect CloseArea(BoxPlace box) =>
        DrawF.TouchArea(new Rect(box.ExitLeft, box.ExitTop, BoxPlace.ExitSize, BoxPlace.ExitSize));

    /// <summary>
    /// Takes the current tap on a confirm button, or Enter in the page's text field, as the desktop's Enter does in a field. A button
    /// that this pass left out has an empty area and takes neither.
    /// </summary>
    internal static bool TappedOrEntered(Rect area, bool entered, UiSound sound)
    {
        if (!entered || area.IsEmpty || ControlF.isPress) return ControlF.Tapped(area, sound);
        ControlF.isPress = true;
        SoundF.Play(sound);
        return true;
    }

    private void TapTitle()
    {
        if (ControlF.Tapped(ButRecover, UiSound.Close))
        {
            (gRecoverProcess, gLoginScreen) = (true, TitlePage.Server);
        }
        else if (ControlF.Tapped(ButStart))
        {
            gRecoverProcess = false;
            if (gSelectServer is AsiaServer or InternationalServer) getSetting();
            else gLoginScreen = TitlePage.Server;
        }
    }
}
