namespace Torvanel.Client;

// The three calls by which the stable runs whichever horse panel is open. Each panel handles its own taps and questions.
public sealed partial class MainScrF
{
    private bool PanelShows => HasHorses && !lTrainingProcess && gSelectHorseInfo != HorsePanel.None;

    /// <summary>A training or food that was chosen is for one horse in one month.</summary>
    public static void ClearCareChoices() => (gTrainingNew_Train, gTrainingNew_Eat) = (TrainingKind.None, FoodKind.None);

    private void DrawCarePanel()
    {
        if (!PanelShows) return;

        if (gSelectHorseInfo == HorsePanel.Training) Draw_HorseTraining();
        else if (gSelectHorseInfo == HorsePanel.Feeding) Draw_HorseEat();
        else if (gSelectHorseInfo == HorsePanel.Hospital) Draw_Hospital();

        if (gSelectHorseInfo == HorsePanel.Equipment) Draw_HorseItem();
        else Draw_HorseDetail();
    }

    private void DragCarePanel()
    {
        if (!PanelShows) return;

        if (gSelectHorseInfo == HorsePanel.Equipment)
        {
            DragEquipment();
            return;
        }

        if (gSelectHorseInfo == HorsePanel.Training) TrainingList.DragLevelWith();
        DetailList.Drag();
    }

    /// <summary>True when a control of the open panel took the tap.</summary>
    private bool CarePanelReleased()
    {
        if (!PanelShows) return false;

        if (gSelectHorseInfo == HorsePanel.Training) TrainingTaps();
        else if (gSelectHorseInfo == HorsePanel.Feeding) FeedingTaps();
        else if (gSelectHorseInfo == HorsePanel.Hospital) HospitalTaps();

        if (gSelectHorseInfo == HorsePanel.Equipment) EquipmentTaps();
        else DetailTaps();
        return ControlF.isPress;
    }
}
