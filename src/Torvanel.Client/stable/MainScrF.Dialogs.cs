namespace Torvanel.Client;

// Two small pages: a race from the horse's cups, to watch again, and the naming of the player's own jockey.
public sealed partial class MainScrF
{
    private const int LongestJockeyName = 30;

    private readonly Button ButRaceHistoryInfoConfirm = new(), ButRaceHistoryInfoClose = new();
    private readonly Button ButConfirmInputName = new(), ButCloseInputName = new();

    /// <summary>The pressed looks of the two pages' confirm buttons, as the last press left them.</summary>
    private bool lMDRaceHistoryInfoConfirm, lMDConfirmInputName;

    /// <summary>The jockey's name confirmation is open, and the name that it asks about.</summary>
    private bool lConfirmInputName;
    private string lConfirmedJockeyName = "";

    private static void DrawReplayButton(Button button, float left, float top) => DrawReplayButton(button, left, top, button.Pressed);

    private static void DrawReplayButton(Button button, float left, float top, bool pressed)
    {
        button.SetArea(DrawF.Draw_NewButtonDown(ButtonStyle.Green, left, top, 180, pressed));
        DrawF.DrawText(TxtF.Race_RaceReplay, left, top, 180, DrawF.HeightOf(ButtonStyle.Green), Color.Black, Align.Centre, 0.9f);
    }

    /// <summary>A press lights the confirm button of the page on show.</summary>
    protected override void MouseDown()
    {
        var press = ControlF.gMouseDownPos;
        if (gMainScreen == StablePage.RaceHistory)
        {
            lMDRaceHistoryInfoConfirm = ControlF.isMouseDown(ButRaceHistoryInfoConfirm.Area, press.X, press.Y);
        }
        else if (gMainScreen == StablePage.JockeyName)
        {
            lMDConfirmInputName = ControlF.isMouseDown(ButConfirmInputName.Area, press.X, press.Y);
        }
    }

    private void Draw_RaceHistoryInfo()
    {
        DrawF.Draw_Dark_BG();
        var box = DrawF.Draw_NewBox(BoxStyle.Green, 600, 250, exit: true);
        ButRaceHistoryInfoClose.Place(box);
        RaceHeading.InSeason(RaceCardF.gRaceCardGroup, RaceCardF.gRaceCardRacNo).DrawAsTable(box.Left + 30, box.Top + 30);
        DrawReplayButton(ButRaceHistoryInfoConfirm, box.Left + 210, box.Top + 170, lMDRaceHistoryInfoConfirm);
    }

    private void RaceHistoryMouseUp()
    {
        if (ButRaceHistoryInfoConfirm.Released())
        {
            gMainScreen = StablePage.Main;
            NetProcessF.Start("R02");
        }
        else if (ButRaceHistoryInfoClose.Released())
        {
            // The cup's race was named as the card's, but its card never came: it must not pass for the one held.
            RaceCardF.ForgetCard();
            gMainScreen = StablePage.Main;
        }
    }

    private void Draw_JockeyInputName()
    {
        DrawF.Draw_Dark_BG();
        var box = DrawF.Draw_NewBox(BoxStyle.Navy, 340, 100, 600, 200, exit: true);
        ButCloseInputName.Place(box);
        RaceCells.DrawLabelledBar(TxtF.Jockey_Name, box.Left + 30, box.Top + 60, 200, 330, scale: 1);
        UserJockeyF.gInputJockeyName =
            DrawF.InputText(UserJockeyF.gInputJockeyName, box.Left + 240, box.Top + 60, 270, 46, LongestJockeyName, Color.Black,
                confirm: ButConfirmInputName);
        ButConfirmInputName.SetArea(DrawF.DrawButtonDown(PubF.TexPT_btn_yes, box.Left + 490, box.Top + 130, lMDConfirmInputName));
    }

    private void JockeyNameMouseUp()
    {
        if (ButConfirmInputName.Released()) ConfirmJockeyName();
        else if (ButCloseInputName.Released(UiSound.Close)) gMainScreen = StablePage.Main;
    }

    private void ConfirmJockeyName()
    {
        var name = UserJockeyF.gInputJockeyName;
        if (!UserJockeyF.CheckJockeyName(name)) return;

        lConfirmedJockeyName = name;
        Question.Ask(ref lConfirmInputName, TxtF.getMsg("Sys_ConfirmJockeyInputName"));
    }

    /// <summary>Either answer closes the page; a yes names the jockey.</summary>
    private void CheckJockeyNameAnswer()
    {
        if (Question.Answer(ref lConfirmInputName) is not { } answer) return;

        // The field still takes keys behind the box, and only the name that was checked may be sent.
        (UserJockeyF.gInputJockeyName, gMainScreen) = (lConfirmedJockeyName, StablePage.Main);
        if (answer == MsgBoxResult.Yes) NetProcessF.Start(nameof(NetProcessF.JockeyAdd));
    }
}
