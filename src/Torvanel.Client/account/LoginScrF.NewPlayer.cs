/*
 * Draws and handles the pages on which a new player chooses a hemisphere, an assistant and a name,
 * in that order. Each page has a Draw method that stores its touch areas, a Press method that
 * marks the control under the finger, and a Tap method that acts on the release. Press and Tap
 * test the areas of the last drawing, so a page must be drawn before it can be touched. The
 * choices go into static fields of PubF, and closing a page returns to the title. A confirmed name
 * raises a question, and CheckMsgBoxResult starts the login once it is answered with yes.
 */
namespace Torvanel.Client;

// A new player's choices: hemisphere, assistant and name.
public sealed partial class LoginScrF
{
    /// <summary>
    /// Sets the size of TexGirl, the range of the arrows and the clamp. A higher count also needs a
    /// picture "Girl7" and an entry 7 in TxtF.Login_GirlInfo, since both are looked up by number.
    /// </summary>
    private const int Assistants = 6;
    private const int North = 1, South = 2;

    /// <summary>The assistants' pictures by their numbers 1 to 6; slot 0 stays empty.</summary>
    private readonly Picture?[] TexGirl = new Picture?[Assistants + 1];

    private Picture? TexLG_btn_random_dice, Texhemisphere_north, Texhemisphere_south;
    private Rect ButRegion_North, ButRegion_South, ButRegion_Confirm, ButRegion_Close;
    private Rect ButSelectGirlClose, ButSelectGirlPrev, ButSelectGirlNext, ButSelectGirlOK;
    private Rect ButConfirmInputName, ButCloseInputName, ButRandomName;

    /// <summary>The hemisphere halves are held like any button, though their picture never shows it.</summary>
    private bool lMDRegion_North, lMDRegion_South;

    private bool lMDRegion_Confirm, lMDSelectGirlPrev, lMDSelectGirlNext, lMDSelectGirlOK, lMDConfirmInputName, lMDRandomName;

    /// <summary>Enter was pressed in the name field in this pass.</summary>
    private bool lEnteredName;

    /// <summary>
    /// The pictures depend on the language, so SelectLang calls this again after a change; without
    /// that the region page would keep the pictures loaded when the scene started.
    /// </summary>
    private void LoadHemispheres() =>
        (Texhemisphere_north, Texhemisphere_south) =
            (PubF.LoadTextureInLanguage("hemisphere_north"), PubF.LoadTextureInLanguage("hemisphere_south"));

    /// <summary>
    /// Any region other than North is drawn with the south picture, so the picture follows
    /// PubF.gUserRegion on the next drawing after a tap.
    /// </summary>
    private void Draw_SelectRegion()
    {
        var box = DrawF.Draw_NewBox(BoxStyle.Green, 615, 400, exit: true);
        ButRegion_Close = CloseArea(box);

        // The hemisphere is the two halves' picture and never shows pressed.
        DrawF.DrawButtonDown(PubF.gUserRegion == North ? Texhemisphere_north : Texhemisphere_south, box.Left + 10, box.Top + 10, false);
        // The two halves meet without gap or overlap: the north one starts at 10 and is 156 high,
        // so it ends at 166, where the south one begins. That one ends at 322, above the confirm
        // button at 335.
        ButRegion_North = DrawF.TouchArea(new Rect(box.Left + 10, box.Top + 10, 595, 156));
        ButRegion_South = DrawF.TouchArea(new Rect(box.Left + 10, box.Top + 166, 595, 156));
        ButRegion_Confirm = DrawF.DrawButtonDown(PubF.TexPT_btn_yes, box.Left + 515, box.Top + 335, lMDRegion_Confirm);
    }

    private void PressRegion() =>
        (lMDRegion_North, lMDRegion_South, lMDRegion_Confirm) =
            (IsHeld(ButRegion_North), IsHeld(ButRegion_South), IsHeld(ButRegion_Confirm));

    /// <summary>
    /// A tap on a half only changes the choice and stays on the page; the confirm button alone
    /// leads on to the assistant.
    /// </summary>
    private void TapRegion()
    {
        if (ControlF.Tapped(ButRegion_Confirm)) gLoginScreen = TitlePage.Assistant;
        else if (ControlF.Tapped(ButRegion_Close)) gLoginScreen = TitlePage.Title;
        else if (ControlF.Tapped(ButRegion_North)) PubF.gUserRegion = North;
        else if (ControlF.Tapped(ButRegion_South)) PubF.gUserRegion = South;
    }

    private void Draw_SelectGirl()
    {
        // The number indexes TexGirl and Login_GirlInfo below, and a saved record without it reads
        // as 0. The clamp turns 0 into 1 and 9 into 6.
        PubF.gGirlNo = Math.Clamp(PubF.gGirlNo, 1, Assistants);
        var box = DrawF.Draw_NewBox(BoxStyle.Titled, 800, 450, exit: true, TxtF.Login_SelectGirl);
        var (x, y) = (box.Left, box.Top);
        ButSelectGirlClose = CloseArea(box);
        DrawF.Draw_NewBox(BoxStyle.Green, x + 30, y + 70, 260, 270);
        DrawF.DrawSimpleTexture(TexGirl[PubF.gGirlNo], x + 40, y + 98, 240, 240);

        // The labels must stand in the order of the parts in Login_GirlInfo, which are separated
        // by slashes. Zip pairs them by position and stops at the shorter list, so a text with
        // four parts draws four rows and a sixth part is ignored.
        string[] labels =
        [
            TxtF.Login_GirlName, TxtF.Login_GirlNation, TxtF.Login_GirlBirth, TxtF.Login_GirlConstellation, TxtF.Login_Girlblood,
        ];
        foreach (var (row, (label, value)) in labels.Zip(TxtF.Login_GirlInfo[PubF.gGirlNo].Split('/')).Index())
        {
            // Rows are 52 apart and their texts 46 high, so the fifth row, number 4, starts at y +
            // 285.
            var top = y + 77 + 52 * row;
            PubF.Draw_New_HeaderDetail(2, x + 310, top, 160, 300);
            DrawF.DrawText(label, x + 310, top, 160, 46, Color.White);
            DrawF.DrawText(value, x + 470, top, 300, 46, Color.Black);
        }

        DrawF.Draw_NewBar(BarStyle.Cream, x + 90, y + 350, 140, 46, $"{PubF.gGirlNo}/{Assistants}");
        ButSelectGirlPrev = DrawF.DrawButtonDown(PubF.TexPT_btn_left, x + 40, y + 352, lMDSelectGirlPrev);
        ButSelectGirlNext = DrawF.DrawButtonDown(PubF.TexPT_btn_right, x + 238, y + 352, lMDSelectGirlNext);
        ButSelectGirlOK = DrawF.DrawButtonDown(PubF.TexPT_btn_yes, x + 690, y + 380, lMDSelectGirlOK);
    }

    private void PressAssistant() =>
        (lMDSelectGirlPrev, lMDSelectGirlNext, lMDSelectGirlOK) =
            (IsHeld(ButSelectGirlPrev), IsHeld(ButSelectGirlNext), IsHeld(ButSelectGirlOK));

    /// <summary>
    /// The numbers do not wrap round: both arrows are drawn on each pass, but at 1 the left one and
    /// at 6 the right one is not tested for a tap.
    /// </summary>
    private void TapAssistant()
    {
        if (ControlF.Tapped(ButSelectGirlClose))
        {
            gLoginScreen = TitlePage.Title;
        }
        else if (ControlF.Tapped(ButSelectGirlOK))
        {
            // SelectLang called this before the page was shown; it is called again now that the
            // player has settled on a number.
            PubF.LoadGirl();
            (PubF.gUserName, gLoginScreen) = ("", TitlePage.Name);
        }
        else if (PubF.gGirlNo > 1 && ControlF.Tapped(ButSelectGirlPrev)) PubF.gGirlNo--;
        else if (PubF.gGirlNo < Assistants && ControlF.Tapped(ButSelectGirlNext)) PubF.gGirlNo++;
    }

    private void Draw_InputName()
    {
        // Solid, so that the title's lettering does not show through the box.
        var box = DrawF.Draw_NewBox(BoxStyle.Navy, 340, 100, 600, 200, exit: true, solid: true);
        ButCloseInputName = CloseArea(box);
        DrawFieldRow(TxtF.User_Name, box.Left + 30, box.Top + 60, valueWidth: 330);

        PubF.gUserName = DrawF.InputText(PubF.gUserName, box.Left + 240, box.Top + 60, 270, 46, 30, Color.Black);
        // Read straight after the field is drawn, as on the recovery page, so that the result
        // belongs to this field.
        lEnteredName = Gui.TextFieldSubmitted;
        ButConfirmInputName = DrawF.DrawButtonDown(PubF.TexPT_btn_yes, box.Left + 490, box.Top + 130, lMDConfirmInputName);

        // The dice draws Chinese names only.
        ButRandomName = Languages.IsChinese(PubF.gLang)
            ? DrawF.DrawButtonDown(TexLG_btn_random_dice, box.Left + 515, box.Top + 64, lMDRandomName)
            : default;
    }

    private void PressName() => (lMDConfirmInputName, lMDRandomName) = (IsHeld(ButConfirmInputName), IsHeld(ButRandomName));

    /// <summary>
    /// Enter counts as the confirm button here. Outside Chinese the dice has an empty area, so it
    /// takes no tap.
    /// </summary>
    private void TapName()
    {
        if (TappedOrEntered(ButConfirmInputName, lEnteredName, UiSound.Select)) ConfirmName();
        else if (ControlF.Tapped(ButCloseInputName, UiSound.Close)) gLoginScreen = TitlePage.Title;
        else if (ControlF.Tapped(ButRandomName)) RandomName();
    }

    /// <summary>
    /// Only the first failed check is reported, and the page stays open with the typed name. If
    /// both pass, the question sets lConfirmInputName, and CheckMsgBoxResult later signs in on yes
    /// or returns to the title on any other answer.
    /// </summary>
    private void ConfirmName()
    {
        if (!LangF.CheckUserNameValid(PubF.gUserName)) MsgBoxF.Start_MsgBox(TxtF.getMsg("Login_UserNameTooLong"));
        else if (!PubF.CheckInvalidChar(PubF.gUserName)) MsgBoxF.Start_MsgBox(TxtF.getMsg("InputCode_Invalid"));
        else Question.Ask(ref lConfirmInputName, TxtF.getMsg("Sys_ConfirmInputName"));
    }

    /// <summary>Three characters, each from another hired jockey's name.</summary>
    private static void RandomName()
    {
        // Each call draws afresh, so the same jockey can come up more than once.
        static string AnyJockey() => JockeyF.gJOCName[PubF.RndOver(148)];

        Log.Debug($"PubF.gLang={PubF.gLang}");
        // Takes the first character of one draw, the second of the next and the last of the third:
        // ABC, DEF and GHI give AEI. A drawn name needs at least two characters, or the index 1
        // fails.
        PubF.gUserName = Languages.IsChinese(PubF.gLang) ? $"{AnyJockey()[0]}{AnyJockey()[1]}{AnyJockey()[^1]}" : "";
    }
}
