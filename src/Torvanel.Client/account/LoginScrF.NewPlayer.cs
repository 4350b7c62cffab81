namespace Torvanel.Client;

// A new player's choices: hemisphere, assistant and name.
public sealed partial class LoginScrF
{
    private const int Assistants = 6;
    private const int North = 1, South = 2;

    private readonly Picture[] TexGirl = [.. Enumerable.Range(1, Assistants).Select(number => Assets.Picture($"Girl{number}"))];
    private readonly Picture TexLG_btn_random_dice = Assets.Picture("LG_btn_random_dice");
    private readonly Button ButRegion_North = new(), ButRegion_South = new();
    private readonly Button ButSelectGirlPrev = new(), ButSelectGirlNext = new(), ButRandomName = new();
    private Picture? Texhemisphere_north, Texhemisphere_south;

    private void LoadHemispheres() =>
        (Texhemisphere_north, Texhemisphere_south) =
            (PubF.LoadTextureInLanguage("hemisphere_north"), PubF.LoadTextureInLanguage("hemisphere_south"));

    private void Draw_SelectRegion()
    {
        var box = DrawF.Draw_NewBox(BoxStyle.Green, 615, 400, exit: true);
        ButClose.Place(box);
        DrawF.DrawSimpleTexture(PubF.gUserRegion == North ? Texhemisphere_north : Texhemisphere_south, box.Left + 10, box.Top + 10);
        ButRegion_North.Place(box.Left + 10, box.Top + 10, 595, 156);
        ButRegion_South.Place(box.Left + 10, box.Top + 166, 595, 156);
        ButConfirm.Draw(PubF.TexPT_btn_yes, box.Left + 515, box.Top + 335);
    }

    private void TapRegion()
    {
        TapClose(UiSound.Select);
        if (ButConfirm.Released()) gLoginScreen = TitlePage.Assistant;
        else if (ButRegion_North.Released()) PubF.gUserRegion = North;
        else if (ButRegion_South.Released()) PubF.gUserRegion = South;
    }

    private void Draw_SelectGirl()
    {
        PubF.gGirlNo = Math.Clamp(PubF.gGirlNo, 1, Assistants);
        var box = DrawF.Draw_NewBox(BoxStyle.Titled, 800, 450, exit: true, TxtF.Login_SelectGirl);
        var (x, y) = (box.Left, box.Top);
        ButClose.Place(box);
        DrawF.Draw_NewBox(BoxStyle.Green, x + 30, y + 70, 260, 270);
        DrawF.DrawSimpleTexture(TexGirl[PubF.gGirlNo - 1], x + 40, y + 98, 240, 240);

        string[] labels =
        [
            TxtF.Login_GirlName, TxtF.Login_GirlNation, TxtF.Login_GirlBirth, TxtF.Login_GirlConstellation, TxtF.Login_Girlblood,
        ];
        foreach (var (row, (label, value)) in labels.Zip(TxtF.Login_GirlInfo[PubF.gGirlNo].Split('/')).Index())
        {
            var top = y + 77 + 52 * row;
            PubF.Draw_New_HeaderDetail(2, x + 310, top, 160, 300);
            DrawF.DrawText(label, x + 310, top, 160, 46, Color.White);
            DrawF.DrawText(value, x + 470, top, 300, 46, Color.Black);
        }

        DrawF.Draw_NewBar(BarStyle.Cream, x + 90, y + 350, 140, 46, $"{PubF.gGirlNo}/{Assistants}");
        ButSelectGirlPrev.Draw(PubF.TexPT_btn_left, x + 40, y + 352);
        ButSelectGirlNext.Draw(PubF.TexPT_btn_right, x + 238, y + 352);
        ButConfirm.Draw(PubF.TexPT_btn_yes, x + 690, y + 380);
    }

    private void TapAssistant()
    {
        TapClose(UiSound.Select);
        if (ButConfirm.Released())
        {
            PubF.LoadGirl();
            (PubF.gUserName, gLoginScreen) = ("", TitlePage.Name);
        }
        else if (PubF.gGirlNo > 1 && ButSelectGirlPrev.Released()) PubF.gGirlNo--;
        else if (PubF.gGirlNo < Assistants && ButSelectGirlNext.Released()) PubF.gGirlNo++;
    }

    private void Draw_InputName()
    {
        // Solid, so that the title's lettering does not show through the box.
        var box = DrawF.Draw_NewBox(BoxStyle.Navy, 340, 100, 600, 200, exit: true, solid: true);
        ButClose.Place(box);
        DrawFieldRow(TxtF.User_Name, box.Left + 30, box.Top + 60, valueWidth: 330);

        PubF.gUserName = DrawF.InputText(PubF.gUserName, box.Left + 240, box.Top + 60, 270, 46, 30, Color.Black, confirm: ButConfirm);
        ButConfirm.Draw(PubF.TexPT_btn_yes, box.Left + 490, box.Top + 130);
        if (Languages.IsChinese(PubF.gLang)) ButRandomName.Draw(TexLG_btn_random_dice, box.Left + 515, box.Top + 64);
    }

    private void TapName()
    {
        if (ButConfirm.Released()) ConfirmName();
        else if (ButRandomName.Released()) RandomName();
        else TapClose(UiSound.Close);
    }

    private static void ConfirmName()
    {
        if (!LangF.CheckUserNameValid(PubF.gUserName)) MsgBoxF.Tell(TxtF.getMsg("Login_UserNameTooLong"));
        else if (!PubF.CheckInvalidChar(PubF.gUserName)) MsgBoxF.Tell(TxtF.getMsg("InputCode_Invalid"));
        else MsgBoxF.Confirm(TxtF.getMsg("Sys_ConfirmInputName"), LoginProc, no: () => gLoginScreen = TitlePage.Title);
    }

    /// <summary>Three characters, each from another hired jockey's name.</summary>
    private static void RandomName()
    {
        static string AnyJockey() => JockeyF.gJOCName[PubF.RndOver(148)];

        Log.Debug($"PubF.gLang={PubF.gLang}");
        PubF.gUserName = Languages.IsChinese(PubF.gLang) ? $"{AnyJockey()[0]}{AnyJockey()[1]}{AnyJockey()[^1]}" : "";
    }
}
