namespace Torvanel.Client;

// The arrows that choose a horse, and the row of buttons between them that opens its panels.
public sealed partial class MainScrF
{
    private const int HorseMenuTop = 650, ArrowTop = 655;
    private const int UnfitBelow = 80;

    private static readonly Color InactiveArrow = new(0.2f, 0.2f, 0.2f);

    private readonly Picture TexPT_btn_horse_data = PubF.LoadTextureInLanguage("PT_btn_horse_data");
    private readonly Picture TexArrowLeft = Assets.Picture("MA_horse_name_box_arrow_L");
    private readonly Picture TexArrowRight = Assets.Picture("MA_horse_name_box_arrow_R");
    private readonly MenuPictures equipmentLook = new(5), trainingLook = new(1), feedingLook = new(4), raceLook = new(2),
        detailLook = new(3);

    private readonly Button ButHorseList = new(), ButHorseNameLeft = new(), ButHorseNameRight = new();
    private readonly Button ButHorseItem = new(), ButHorseTraining = new(), ButHorseEat = new(), ButHorseRace = new(),
        ButHorseDetail = new();

    private void DrawHorseMenu()
    {
        var step = PubF.gNewUser;
        DrawSmall(ButHorseList, TexPT_btn_horse_data, SideColumnLeft, 250);

        // The stalls run from right to left, so the left arrow goes to the next horse.
        // The tutorial's way to the other horse is the right arrow, which selects the previous horse. A tutorial taken up again
        // after a new sign-in may stand here with the first horse selected (the horse list comes in the server's order, which can
        // put the horse already trained first); that horse has no previous one, and its right arrow takes no tap, so the step
        // would have nothing to press and the tutorial could not go on. There the left arrow leads to the other instead.
        var toOther = step == TutorialStep.OtherHorse;
        DrawArrow(ButHorseNameLeft, TexArrowLeft, 80, gSelectHorseNo < PubF.StableHorses.Last, lit: toOther && gSelectHorseNo == 1);
        DrawArrow(ButHorseNameRight, TexArrowRight, 1040, gSelectHorseNo > 1, lit: toOther && gSelectHorseNo > 1);

        getButtonOnOff(gSelectHorseNo);
        var inWork = lRegisterButtonOn;
        var feedingWanted = step is TutorialStep.OpenFeeding or TutorialStep.OpenFeedingAgain || PubF.gNewHint == Hints.GoToFeeding;
        equipmentLook.Draw(ButHorseItem, 237, inWork, done: false, lit: step == TutorialStep.OpenEquipment);
        trainingLook.Draw(ButHorseTraining, 397, inWork, !lTrainButtonOn,
            step is TutorialStep.OpenTraining or TutorialStep.OpenTrainingAgain);
        feedingLook.Draw(ButHorseEat, 557, active: true, inWork && !lEatButtonOn, feedingWanted);
        raceLook.Draw(ButHorseRace, 717, inWork && !IsAwayResting(gSelectHorseNo), lRegisterButtonTick, step == TutorialStep.OpenRaceEntry);
        detailLook.Draw(ButHorseDetail, 877, active: true, done: false, lit: step == TutorialStep.OpenDetail);
    }

    private static void DrawArrow(Button button, Picture arrow, float left, bool active, bool lit)
    {
        if (active)
        {
            button.Draw(arrow, left, ArrowTop, tutorial: lit);
            return;
        }

        using (DrawF.Tint(InactiveArrow)) DrawF.DrawSimpleTexture(arrow, left, ArrowTop);
    }

    private void HorseMouseUp()
    {
        if (CameraAtRest && ButHorseNameLeft.Released()) StepToHorse(1);
        else if (CameraAtRest && ButHorseNameRight.Released()) StepToHorse(-1);

        if (CarePanelReleased()) return;

        if (ButHorseList.Released()) OpenHorseList();
        else if (ButHorseItem.Released()) OpenEquipmentPanel();
        else if (ButHorseTraining.Released()) OpenTrainingPanel();
        else if (ButHorseEat.Released()) OpenFeedingPanel();
        else if (ButHorseRace.Released()) OpenRaceTypes();
        else if (ButHorseDetail.Released()) OpenDetailPanel();
    }

    private void StepToHorse(int direction)
    {
        TutorialStep.Pass(TutorialStep.OtherHorse);
        gSelectHorseNo += direction;
        Log.Debug($"gSelectHorseNo={gSelectHorseNo}");

        lStableTempCamPos = lStableCamPos[lStableCamFoucs];
        lStableCamFoucs += direction;
        ChangeMonitor();
    }

    private static void OpenHorseList()
    {
        gUpdateStableCam = false;
        HorseListF.Start_HorseList();
    }

    private void OpenEquipmentPanel()
    {
        if (TutorialStep.Pass(TutorialStep.OpenEquipment)) Say("NewUser_HorseItem2", more: true);
        (lRanchFinishTime, gSelectHorseInfo) = (0, HorsePanel.Equipment);
        ChangeMonitor();
    }

    private void OpenTrainingPanel()
    {
        if (TutorialStep.Pass(TutorialStep.OpenTraining)) Say("NewUser_StableIntro2_1");
        TutorialStep.Pass(TutorialStep.OpenTrainingAgain);
        OpenPanel(HorsePanel.Training);
    }

    private void OpenFeedingPanel()
    {
        var inTutorial = TutorialStep.Pass(TutorialStep.OpenFeeding, TutorialStep.OpenFeedingAgain);
        if (!inTutorial && PubF.gNewHint == Hints.GoToFeeding) PubF.gNewHint = Hints.GoToHospital;
        OpenPanel(HorsePanel.Feeding);
    }

    private void OpenDetailPanel()
    {
        if (TutorialStep.Pass(TutorialStep.OpenDetail)) Say("NewUser_StableIntro2");
        OpenPanel(HorsePanel.Detail);
    }

    private void OpenPanel(HorsePanel panel) => (lRanchFinishTime, gSelectHorseInfo, gHorseDetailScreen) =
        (0, panel, DetailPage.Information);

    private void OpenRaceTypes()
    {
        TutorialStep.Pass(TutorialStep.OpenRaceEntry);
        lRanchFinishTime = 0;
        if (PubF.gHORRegisterMonth[gSelectHorseNo] > 0)
        {
            Refusals.Show("Register_HorseWaitNextMonth");
            return;
        }

        if (!TutorialStep.Running && PubF.gUserG1 < 1 && PubF.gHORFit[gSelectHorseNo] < UnfitBelow)
        {
            Refusals.Show("Hints_No9", PubF.gHORName[gSelectHorseNo]);
        }

        SelectJockeyF.gCanSelectJockey = false;
        gMainScreen = StablePage.RaceType;
    }

    private sealed class MenuPictures(int number)
    {
        private readonly Picture normal = Assets.Picture($"MA_menu_btn_{number}"), dark = Assets.Picture($"MA_menu_btn_{number}_dark");

        /// <param name="done">Ticks the button, which still opens its panel.</param>
        public void Draw(Button button, float left, bool active, bool done, bool lit)
        {
            if (!active)
            {
                DrawF.DrawSimpleTexture(dark, left, HorseMenuTop);
                return;
            }

            button.Draw(normal, left, HorseMenuTop, tutorial: lit);
            if (done) DrawF.DrawSimpleTexture(PubF.TexMA_menu_btn_tick, left + 50, HorseMenuTop, 60, 60);
        }
    }
}
