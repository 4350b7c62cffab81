namespace Torvanel.Client;

/// <summary>The settings: server clock, music, sound, display level, language, privacy policy, quitting and erasing.</summary>
[ScreenOf("Setting")]
public sealed partial class SettingF : ScreenBase
{
    private const int RowPitch = 55;

    private static readonly Color Ink = new(0.3f, 0.3f, 0.3f);

    private Picture? TexPT_BG, TexST_btn_exit;
    private Switch? onOff, highStandard;

    private readonly Button ButBack = new(), ButExit = new(), ButService = new(), ButReset = new();
    private readonly Button ButBGMusic = new(), ButSound = new(), ButGraphic = new();
    private readonly ButtonSet languageButtons = new();

    private int lOldDisplayLevel, lOldLang;

    // The language changes only on leaving, since every text and picture must then be loaded anew.
    private int lTempLang;
    private bool lSettingChange;

    /// <summary>The questions of the open box: the first and the second about erasing, and the notice before the restart.</summary>
    private bool lResetAccount, lResetConfirm, lConfirmRestart;

    // Only the interface channel: the music that was playing goes on.
    protected override int SoundChannels => 1;

    protected override void Init()
    {
        Init_Button();
        LoadPrivateTexture();
        lOldDisplayLevel = PubF.gDisplayLevel;
        lOldLang = lTempLang = PubF.gLang;
    }

    private static void Init_Button() => ControlF.ResetInput();

    private void LoadPrivateTexture()
    {
        (TexPT_BG, TexST_btn_exit) = (Assets.Picture("LC_main_bg"), PubF.LoadTextureInLanguage("ST_btn_exit"));
        onOff = new Switch("ST_btn_off_on", "ST_btn_off_dark", "ST_btn_on_dark", onIsLeft: false);
        highStandard = new Switch("ST_btn_hd_sd", "ST_btn_hd_dark", "ST_btn_sd_dark", onIsLeft: true);
    }

    protected override void Draw_BG()
    {
        DrawF.DrawSimpleTexture(TexPT_BG, 0, 0);
        PubF.Draw_TopBar();
    }

    protected override void Draw_Main()
    {
        ButBack.Draw(PubF.TexPT_backButton2, PubF.gLButton1);
        ButExit.Draw(TexST_btn_exit, PubF.gLButton2);

        var box = DrawF.Draw_NewBox(BoxStyle.Glass, 594, 400);
        var (left, top) = (box.Left + 20, box.Top + 20);

        DrawRow(TxtF.Setting_SysTime, left, top);
        var serverTime = PubF.Right(PubF.DateToStr(PubF.getCurDateTime(Clock.Now)), 14);
        DrawF.DrawText("HKT : " + serverTime, left + 200, top, 350, 46, Ink);

        DrawSwitchRow(TxtF.Setting_BackMusic, ButBGMusic, onOff, SoundF.gBGMusic, left, top + RowPitch);
        DrawSwitchRow(TxtF.Setting_Sound, ButSound, onOff, SoundF.gSoundOpen, left, top + 2 * RowPitch);
        DrawSwitchRow(TxtF.Setting_Graphic, ButGraphic, highStandard, PubF.gDisplayLevel, left, top + 3 * RowPitch);
        if (LoginScrF.gSelectServer == 1) DrawLanguageRow(left, top + 4 * RowPitch);

        ButService.Draw(ButtonStyle.Red, left, top + 290, 260, TxtF.Setting_ServiceAgree, Ink);
        ButReset.Draw(ButtonStyle.Red, left + 290, top + 290, 260, TxtF.Setting_ResetAccount, Ink);
    }

    protected override void MouseUp()
    {
        if (PubF.TopBarReleased()) return;

        if (ButBack.Released(UiSound.Close)) Back_Process();
        else if (ButExit.Released()) Device.Quit();
        else if (ButService.Released()) Device.OpenUrl(LangF.gServerAgreementLink);
        else if (ButReset.Released()) Question.Ask(ref lResetAccount, TxtF.getMsg("Setting_Reset"));
        else if (ButBGMusic.Released(UiSound.None)) Toggle(ref SoundF.gBGMusic);
        else if (ButSound.Released(UiSound.None)) Toggle(ref SoundF.gSoundOpen);
        else if (ButGraphic.Released(UiSound.None)) Toggle(ref PubF.gDisplayLevel);
        else if (languageButtons.Released(out var language, UiSound.Click)) (lTempLang, lSettingChange) = (language, true);
    }

    protected override void Back_Process()
    {
        if (lSettingChange)
        {
            PubF.gLang = lTempLang;
            SaveDataF.SaveSetting();
            SaveDataF.DataSave();
        }

        if (PubF.gDisplayLevel == lOldDisplayLevel && PubF.gLang == lOldLang)
        {
            LoadingBoxF.BackScene(1);
            return;
        }

        Reset_Variable();
        Question.Ask(ref lConfirmRestart, TxtF.getMsg("Setting_ChangeDisplayRestart"), MsgBoxMode.Info);
    }

    /// <summary>Erasing takes two yes answers; the restart comes once its notice has been read.</summary>
    protected override void CheckMsgBoxResult()
    {
        if (Question.Answer(ref lResetAccount) == MsgBoxResult.Yes)
        {
            Question.Ask(ref lResetConfirm, TxtF.getMsg("Setting_ConfirmReset"));
        }

        if (Question.Answer(ref lResetConfirm) == MsgBoxResult.Yes) Erase();
        if (Question.Answer(ref lConfirmRestart) is not null) LoadingBoxF.BackScene(0);
    }

    private static void DrawRow(string label, float left, float top)
    {
        PubF.Draw_New_HeaderDetail(2, left, top, 200, 350);
        DrawF.DrawText(label, left, top, 200, 46, Color.White);
    }

    private static void DrawSwitchRow(string label, Button button, Switch? look, int value, float left, float top)
    {
        DrawRow(label, left, top);
        look?.Draw(button, value == 1, left + 305, top + 2);
    }

    private static void Erase()
    {
        Reset_Variable();
        SaveDataF.DeleteAll();
        SaveDataF.DataSave();
        LoadingBoxF.BackScene(0);
    }

    private void DrawLanguageRow(float left, float top)
    {
        DrawRow(TxtF.Setting_Lang, left, top);
        DrawChoice(Languages.English, TxtF.Setting_Eng, 220);
        DrawChoice(Languages.TraditionalChinese, TxtF.Setting_Chi, 330);
        DrawChoice(Languages.SimplifiedChinese, TxtF.Setting_Sim, 440);

        void DrawChoice(int language, string name, int offset) => languageButtons[language]
            .Draw(ButtonStyle.Green, left + offset, top - 2, 100, name, Color.Black, 0.9f, highlight: language == lTempLang);
    }

    // The click comes after the change, so that switching the sound on is heard and switching it off is not.
    private void Toggle(ref int setting)
    {
        setting = setting == 1 ? 0 : 1;
        lSettingChange = true;
        SoundF.Play(UiSound.Click);
    }

    /// <summary>A picture of both choices, with a dark half laid over the one that is not chosen.</summary>
    private sealed class Switch(string both, string darkLeft, string darkRight, bool onIsLeft)
    {
        private readonly Picture face = Assets.Picture(both), leftCover = Assets.Picture(darkLeft), rightCover = Assets.Picture(darkRight);

        public void Draw(Button button, bool on, float left, float top)
        {
            DrawF.DrawSimpleTexture(face, left, top);
            if (on == onIsLeft) DrawF.DrawSimpleTexture(rightCover, left + 70, top);
            else DrawF.DrawSimpleTexture(leftCover, left, top);
            button.Place(left, top, face.Width, face.Height);
        }
    }
}
