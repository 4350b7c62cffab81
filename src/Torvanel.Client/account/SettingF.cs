namespace Torvanel.Client;

/// <summary>The settings: server clock, music, sound, display level, language, privacy policy, quitting and erasing.</summary>
[ScreenOf("Setting")]
public sealed partial class SettingF : ScreenBase
{
    private const int RowPitch = 55;

    private static readonly Color Ink = new(0.3f, 0.3f, 0.3f);

    private Picture? TexPT_BG, TexST_btn_exit;

    /// <summary>The two switches, each a picture of both choices and a dark half for each, laid over the one not chosen.</summary>
    private Picture? TexST_btn_off_on, TexST_btn_off_dark, TexST_btn_on_dark, TexST_btn_hd_sd, TexST_btn_hd_dark, TexST_btn_sd_dark;

    /// <summary>Touch areas in screen pixels, written by the drawing of the pass; empty for a button that the pass left out.</summary>
    private Rect ButBack, ButExit, ButService, ButReset, ButBGMusic, ButSound, ButGraphic, ButChinese, ButEnglish, ButSimChinese;

    private bool lMDBack, lMDExit, lMDService, lMDReset, lMDChinese, lMDEnglish, lMDSimChinese;

    /// <summary>The position of the last press or release, in screen pixels.</summary>
    private Vector2 lPressPos;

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
        (TexST_btn_off_on, TexST_btn_off_dark, TexST_btn_on_dark) =
            (Assets.Picture("ST_btn_off_on"), Assets.Picture("ST_btn_off_dark"), Assets.Picture("ST_btn_on_dark"));
        (TexST_btn_hd_sd, TexST_btn_hd_dark, TexST_btn_sd_dark) =
            (Assets.Picture("ST_btn_hd_sd"), Assets.Picture("ST_btn_hd_dark"), Assets.Picture("ST_btn_sd_dark"));
    }

    protected override void Draw_BG()
    {
        DrawF.DrawSimpleTexture(TexPT_BG, 0, 0);
        PubF.Draw_TopBar();
    }

    protected override void Draw_Main()
    {
        ButBack = DrawF.DrawButtonDown(PubF.TexPT_backButton2, PubF.gLButton1.X, PubF.gLButton1.Y, lMDBack);
        ButExit = DrawF.DrawButtonDown(TexST_btn_exit, PubF.gLButton2.X, PubF.gLButton2.Y, lMDExit);

        var box = DrawF.Draw_NewBox(BoxStyle.Glass, 594, 400);
        var (left, top) = (box.Left + 20, box.Top + 20);

        DrawRow(TxtF.Setting_SysTime, left, top);
        var serverTime = PubF.Right(PubF.DateToStr(PubF.getCurDateTime(Clock.Now)), 14);
        DrawF.DrawText("HKT : " + serverTime, left + 200, top, 350, 46, Ink);

        ButBGMusic = DrawOnOffRow(TxtF.Setting_BackMusic, SoundF.gBGMusic, left, top + RowPitch);
        ButSound = DrawOnOffRow(TxtF.Setting_Sound, SoundF.gSoundOpen, left, top + 2 * RowPitch);

        // Its choices stand the other way round: the full level on the left.
        DrawRow(TxtF.Setting_Graphic, left, top + 3 * RowPitch);
        ButGraphic = DrawSwitch(TexST_btn_hd_sd, PubF.gDisplayLevel == 1 ? TexST_btn_sd_dark : TexST_btn_hd_dark,
            PubF.gDisplayLevel == 1, left + 305, top + 3 * RowPitch + 2);
        if (LoginScrF.gSelectServer == 1) DrawLanguageRow(left, top + 4 * RowPitch);
        else ButEnglish = ButChinese = ButSimChinese = default;

        ButService = DrawF.Draw_NewButtonDown(ButtonStyle.Red, left, top + 290, 260, lMDService, TxtF.Setting_ServiceAgree, Ink);
        ButReset = DrawF.Draw_NewButtonDown(ButtonStyle.Red, left + 290, top + 290, 260, lMDReset, TxtF.Setting_ResetAccount, Ink);
    }

    /// <summary>Lights the buttons under the finger; the switches have no pressed look.</summary>
    protected override void MouseDown()
    {
        lPressPos = ControlF.gMouseDownPos;
        (lMDBack, lMDExit, lMDService, lMDReset) = (IsHeld(ButBack), IsHeld(ButExit), IsHeld(ButService), IsHeld(ButReset));
        (lMDChinese, lMDEnglish, lMDSimChinese) = (IsHeld(ButChinese), IsHeld(ButEnglish), IsHeld(ButSimChinese));
    }

    private bool IsHeld(Rect area) => ControlF.isMouseDown(area, lPressPos.X, lPressPos.Y);

    protected override void MouseUp()
    {
        if (ControlF.gMouseUpPos != ControlF.Nowhere) lPressPos = ControlF.gMouseUpPos;
        if (PubF.TopBarReleased()) return;

        if (ControlF.Tapped(ButBack, UiSound.Close)) Back_Process();
        else if (ControlF.Tapped(ButExit)) Device.Quit();
        else if (ControlF.Tapped(ButService)) Device.OpenUrl(LangF.gServerAgreementLink);
        else if (ControlF.Tapped(ButReset)) Question.Ask(ref lResetAccount, TxtF.getMsg("Setting_Reset"));
        else if (ControlF.Tapped(ButBGMusic, UiSound.None)) Toggle(ref SoundF.gBGMusic);
        else if (ControlF.Tapped(ButSound, UiSound.None)) Toggle(ref SoundF.gSoundOpen);
        else if (ControlF.Tapped(ButGraphic, UiSound.None)) Toggle(ref PubF.gDisplayLevel);
        else if (ControlF.Tapped(ButChinese, UiSound.Click)) ChooseLanguage(Languages.TraditionalChinese);
        else if (ControlF.Tapped(ButEnglish, UiSound.Click)) ChooseLanguage(Languages.English);
        else if (ControlF.Tapped(ButSimChinese, UiSound.Click)) ChooseLanguage(Languages.SimplifiedChinese);
    }

    private void ChooseLanguage(int language) => (lTempLang, lSettingChange) = (language, true);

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

    /// <returns>The switch's touch area.</returns>
    private Rect DrawOnOffRow(string label, int value, float left, float top)
    {
        DrawRow(label, left, top);
        return DrawSwitch(TexST_btn_off_on, value == 1 ? TexST_btn_off_dark : TexST_btn_on_dark, value != 1, left + 305, top + 2);
    }

    /// <summary>A switch's picture of both choices, with the dark half over the one that is not chosen.</summary>
    /// <param name="darkOnRight">Whether the dark half covers the right-hand choice.</param>
    /// <returns>The touch area, the size of the whole switch.</returns>
    private static Rect DrawSwitch(Picture? face, Picture? dark, bool darkOnRight, float left, float top)
    {
        if (face is null) return default;
        DrawF.DrawSimpleTexture(face, left, top);
        DrawF.DrawSimpleTexture(dark, darkOnRight ? left + 70 : left, top);
        return DrawF.TouchArea(new Rect(left, top, face.Width, face.Height));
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
        ButEnglish = DrawChoice(Languages.English, TxtF.Setting_Eng, 220, lMDEnglish);
        ButChinese = DrawChoice(Languages.TraditionalChinese, TxtF.Setting_Chi, 330, lMDChinese);
        ButSimChinese = DrawChoice(Languages.SimplifiedChinese, TxtF.Setting_Sim, 440, lMDSimChinese);

        Rect DrawChoice(int language, string name, int offset, bool pressed) => DrawF.Draw_NewButtonDown(
            ButtonStyle.Green, left + offset, top - 2, 100, pressed, name, Color.Black, 0.9f, highlight: language == lTempLang);
    }

    // The click comes after the change, so that switching the sound on is heard and switching it off is not.
    private void Toggle(ref int setting)
    {
        setting = setting == 1 ? 0 : 1;
        lSettingChange = true;
        SoundF.Play(UiSound.Click);
    }
}
