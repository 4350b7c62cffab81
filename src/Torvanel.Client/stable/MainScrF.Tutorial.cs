using static Torvanel.Client.TutorialStep;

namespace Torvanel.Client;

// The stable's share of the tutorial, and the hints that come after it.
public sealed partial class MainScrF
{
    private const int DeclineWarningWeeks = 12;

    protected override bool CheckNewUserButton()
    {
        if (Running) return TutorialButton()?.UnderPointer == true;
        if (PubF.gNewHint < 1 || !HasHorses || gMainScreen != StablePage.Main) return true;

        return PubF.gNewHint switch
        {
            Hints.GoToFeeding => ButHorseEat.UnderPointer,
            Hints.GoToHospital => ButNews_Hospital.UnderPointer,
            Hints.GoToNextMonth => true,
            Hints.GoToRecords => ButCup.UnderPointer,
            _ => false,
        };
    }

    /// <summary>
    /// The one button that the current step lets the player press. A step without one waits for a box, a reply or a screen.
    /// </summary>
    private Button? TutorialButton() => PubF.gNewUser switch
    {
        OpenDetail => ButHorseDetail,
        OpenTraining or OpenTrainingAgain => ButHorseTraining,
        TutorialStep.TrainingTips or TrainingTipsAgain => ButNewTrain_Hints,
        Train or TrainAgain => ButNewTrain_Confirm,
        OpenFeeding or OpenFeedingAgain => ButHorseEat,
        FeedingTips or FeedingTipsAgain => ButNewEat_Hints,
        Feed or FeedAgain => ButNewEat_Confirm,
        OtherHorse => gSelectHorseNo > 1 ? ButHorseNameRight : ButHorseNameLeft,
        OpenHospital => ButNews_Hospital,
        TutorialStep.OpenRaceEntry => ButHorseRace,
        ChooseRegional => ButWorldRace,
        EnterRegional => ButRegisterWorldRaceConfirm,
        CloseResult => ButResultClose,
        OpenEquipment => ButHorseItem,
        TutorialStep.OpenRaceList => ButRun,
        NextMonth => ButNextMonth,
        _ => null,
    };

    /// <summary>What the stable says first when the tutorial is taken up again at a step of its own.</summary>
    private static string? takenUpWith;

    /// <summary>
    /// A tutorial left unfinished starts again at step 1 with the next sign-in. What was done before stays done, its horses bought,
    /// trained, fed and raced for this month, so it goes on at the first thing on the road that is still to do. Called with the
    /// stable's horses in; true when that is at the ranch, which has to bring a second horse to the stable first.
    /// </summary>
    internal static bool TakeUpTutorial()
    {
        takenUpWith = null;
        if (PubF.gNewUser != Buy) return false;
        if (PubF.gHorse < 2)
        {
            PubF.gNewUser = SeeHorse;
            return true;
        }

        var horses = PubF.StableHorses.Rows.ToList();
        var trained = horses.Where(horse => HasTrained(horse)).ToList();
        (PubF.gNewUser, gSelectHorseNo, takenUpWith) = (horses.Find(horse => PubF.gHORNoofRace[horse] > 0), trained) switch
        {
            ( > 0 and var raced, _) => (OpenEquipment, raced, "NewUser_HorseItem1"),
            // The road starts with the last horse, from which the selector's right arrow leads to the other.
            (_, []) => (Arrival, horses[^1], null),
            (_, var done) when done.Find(horse => !HasEaten(horse)) is > 0 and var hungry =>
                (done.Count == 1 ? OpenFeeding : OpenFeedingAgain, hungry, "NewUser_StableIntro3"),
            (_, [_]) when horses.Find(horse => !HasTrained(horse)) is > 0 and var other =>
                (OpenTrainingAgain, other, "NewUser_StableIntro3_1"),
            (_, var done) => (TutorialStep.OpenRaceEntry, done[^1], "NewUser_RegisterHorse1"),
        };
        return false;
    }

    private static void ResumeTutorial()
    {
        if (takenUpWith is { } first)
        {
            takenUpWith = null;
            Say(first);
        }
        else if (Pass(Arrival)) Say("NewUser_StableIntro1");
        else if (Pass(BackFromCard)) Say("NewUser_ChangeMonth1", more: true);

        // The scene starts with no panel open, so the hospital's button would never come into view.
        if (PubF.gNewHint == Hints.GoToHospital) PubF.gNewHint = Hints.GoToFeeding;
    }

    private static void ContinueTutorial()
    {
        gConfirmNewUser = false;
        if (Pass(EquipmentTalk)) Say("NewUser_ChampRace1");
        else if (Pass(MonthTalk)) Say("NewUser_ChangeMonth2");
        else if (Pass(HospitalTalk)) Say("NewUser_StableIntro5", more: true);
        else if (Pass(HospitalTalk + 1)) Say("NewUser_StableIntro6", more: true);
        else if (Pass(HospitalTalk + 2)) Say("NewUser_StableIntro7", more: true);
        else if (PubF.gNewUser == HospitalTalk + 3)
        {
            // The chain's last box: its closing finds the race entry's step, which has nothing more to say.
            PubF.gNewUser = TutorialStep.OpenRaceEntry;
            Say("NewUser_RegisterHorse1", more: true);
        }
    }

    /// <param name="more">Another message follows this one.</param>
    private static void Say(string key, bool more = false)
    {
        gConfirmNewUser = more;
        Refusals.Show(key);
    }

    private void CheckHints()
    {
        if (Running || !HasHorses || gMainScreen != StablePage.Main || gResult_Process || gCheckBetting || PubF.gNewHint != 0) return;

        var (horse, name) = (gSelectHorseNo, PubF.gHORName[gSelectHorseNo]);
        if (lEatButtonOn && LifeStage(horse) == HorseGrowth.Prime && Hints.Point(Hints.GoToFeeding)) return;
        if (LifeStage(horse, DeclineWarningWeeks) == HorseGrowth.Declining && Hints.ShowOnce(2, PubF.gUserName, name)) return;
        if (CheckAllHorseTaskFinish() && Hints.Point(Hints.GoToNextMonth)) return;
        if (CheckAllHorseRegisterCurRace() is > 0 and var runner && Hints.ShowOnce(4, PubF.gUserName, PubF.gHORName[runner])) return;
        if (LifeStage(horse) == HorseGrowth.Declining) Hints.ShowOnce(11, name);
    }
}
