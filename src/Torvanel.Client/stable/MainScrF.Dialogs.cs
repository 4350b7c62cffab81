namespace Torvanel.Client;

// Two small pages: a race from the horse's cups, to watch again, and the naming of the player's own jockey.
public sealed partial class MainScrF
{
    private const int LongestJockeyName = 30;

    private readonly Button ButRaceHistoryInfoConfirm = new(), ButRaceHistoryInfoClose = new();
    private readonly Button ButConfirmInputName = new(), ButCloseInputName = new();

    private static void DrawReplayButton(Button button, float left, float top) =>
        button.Draw(ButtonStyle.Green, left, top, 180, TxtF.Race_RaceReplay, Color.Black, 0.9f);

    private void Draw_RaceHistoryInfo()
    {
        DrawF.Draw_Dark_BG();
        var box = DrawF.Draw_NewBox(BoxStyle.Green, 600, 250, exit: true);
        ButRaceHistoryInfoClose.Place(box);
        RaceHeading.InSeason(RaceCardF.gRaceCardGroup, RaceCardF.gRaceCardRacNo).DrawAsTable(box.Left + 30, box.Top + 30);
        DrawReplayButton(ButRaceHistoryInfoConfirm, box.Left + 210, box.Top + 170);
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
        ButConfirmInputName.Draw(PubF.TexPT_btn_yes, box.Left + 490, box.Top + 130);
    }

    private void JockeyNameMouseUp()
    {
        if (ButConfirmInputName.Released()) ConfirmJockeyName();
        else if (ButCloseInputName.Released(UiSound.Close)) gMainScreen = StablePage.Main;
    }

    private static void ConfirmJockeyName()
    {
        var name = UserJockeyF.gInputJockeyName;
        if (!UserJockeyF.CheckJockeyName(name)) return;

        MsgBoxF.Ask(TxtF.getMsg("Sys_ConfirmJockeyInputName"), MsgBoxMode.YesNo, answer =>
        {
            // The field still takes keys behind the box, and only the name that was checked may be sent.
            (UserJockeyF.gInputJockeyName, gMainScreen) = (name, StablePage.Main);
            if (answer == MsgBoxResult.Yes) NetProcessF.Start(nameof(NetProcessF.JockeyAdd));
        });
    }
}
