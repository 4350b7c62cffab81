/*
 * Holds stable screen state and the calls that training, feeding and the care panel use. Static
 * fields outlive a screen instance, while the buttons, the finish time and the scene node belong
 * to one instance and go with it.
 */
namespace Torvanel.Client;

public sealed partial class MainScrF
{
    public static void ClearHorseInfo() { }
    public static bool gInitTrainingShirt;
    public static bool gTrainingActionStart;
    /// <summary>
    /// Starts at 1, unlike the other selection numbers here, which start at 0.
    /// </summary>
    public static int gSelectTrainingNo = 1;
    public static int gHorseDetailScreen;
    public static int gTrainingNew_Hospital;
    public static bool gTrainingNew_Hospital_Result;
    public float lRanchFinishTime;
    public Node? ObjClimbUpHill;
    public void Init_TrainingObject() { }
    public void TrainingStart(int horse, int trainingNo) { }
    public void TrainingRun(int horse, int trainingNo) { }
    public void Training_SetCamera() { }
    public void InitHorseItem(bool first) { }
    public void PrepareHorseHistory() { }
    /// <summary>
    /// Gives 100 for a name of any length.
    /// </summary>
    public static int getHorseNameFontSize(string name) => 100;
    /// <summary>
    /// Returns the name unchanged, so the text shown equals the one stored.
    /// </summary>
    public static string getDispHorseName(string name) => name;
    public void Draw_Ability(string label, long before, long after, long limit, long flag, float left, float top) { }
    public void Draw_Fit(string label, long before, long after, long fitNo, float left, float top, bool words) { }
    public void Draw_SpeedPowerBar(float left, float top, int type, long before, long after) { }
    public void DrawArrowTex(float left, float top, long before, long after) { }
    public readonly Button ButNewTrain_Hints = new();
    public readonly Button ButNewTrain_Confirm = new();
    public readonly Button ButNewEat_Hints = new();
    public readonly Button ButNewEat_Confirm = new();
    public readonly Button ButNews_Hospital = new();
    public void DrawCarePanel() { }
    public void DragCarePanel() { }
    /// <summary>
    /// Answers false, so a caller that asks whether the panel took the release goes on to its other
    /// buttons.
    /// </summary>
    public bool CarePanelReleased() => false;
    public void UpdateCupList() { }
    public static int gTrainingNew_Train;
    public static int gTrainingNew_Eat;
}
