/*
 * Lets the player pick a training for the selected horse, see its effect and confirm it, or have
 * the trainer choose. The choice lives in three static fields for kind, company and effort.
 * TrainingTaps and TrainingTips write them, Draw_HorseTraining draws the panel from them and
 * recomputes lHorseChange, and NetProcessF.HorseTraining sends them. Confirming goes through
 * PrepareTraining, which starts either that request or the recovery of action points.
 */
using static Torvanel.Client.PubF;
using static Torvanel.Rules.TrainingKind;

namespace Torvanel.Client;

// The training panel and the trainer's tips.
public sealed partial class MainScrF
{
    public static TrainingKind gTrainingNew_Train;

    /// <summary>For a spell, its length in months.</summary>
    public static int gTrainingNew_SingleDouble = TrainingRules.Alone;

    public static int gTrainingNew_NormalHard = TrainingRules.Regular;

    private const int TrainingRowPitch = 55;

    /// <summary>
    /// The order sets the rows on screen, while pictures and texts go by the enum's own numbers.
    /// Recommend counts on Walker and Swim being the last two.
    /// </summary>
    private static readonly TrainingKind[] TrainingRows = [TurfGallop, DirtGallop, TurfTrial, DirtTrial, Spell, Hill, Walker, Swim];
    private static readonly ScrollList TrainingList = new();

    private readonly Dictionary<TrainingKind, Picture> TexTR_btn_training =
        TrainingRows.ToDictionary(kind => kind, kind => Assets.Picture($"TR_btn_training{(int)kind}"));

    private readonly CareMenu.Face singleFace = new("MA_btn_train_single"), pairFace = new("MA_btn_train_partner");
    private readonly CareMenu.Face regularFace = new("MA_btn_train_relax"), enhancedFace = new("MA_btn_train_strong");
    private readonly CareMenu.Face tipsFace = new("MA_btn_train_suggestion");
    private readonly ButtonSet<TrainingKind> ButNewTrain_Train = new();
    private readonly Button ButNewTrain_Single = new(), ButNewTrain_Double = new(), ButNewTrain_Normal = new(), ButNewTrain_Hard = new();
    private readonly Button ButNewTrain_Confirm = new(), ButNewTrain_Hints = new();

    /// <summary>
    /// The first test that holds wins: a declining horse gets no advice, a tired one a spell, and
    /// one with no gap in speed, stamina or form is sent to race, whatever else it lacks.
    /// </summary>
    public static void TrainingTips()
    {
        var horse = StableHorse.Selected;
        var formGap = 100 - gHORFit[horse.Row];
        if (horse.Stage == HorseGrowth.Declining) Refusals.Show("Horse_RetireTraining");
        else if (gHORAllowTrain[horse.Row] >= TrainingRules.Overtired) Recommend(Spell);
        else if ((horse.Gap(Ability.Speed), horse.Gap(Ability.Stamina), formGap) == (0, 0, 0)) Refusals.Show("Horse_RegisterRaceNow");
        else RecommendWork(horse, formGap);
    }

    private static void RecommendWork(StableHorse horse, long formGap)
    {
        var (turf, dirt) = (horse.Gap(Ability.Turf), horse.Gap(Ability.Dirt));
        var (corner, temper) = (horse.Gap(Ability.Corner), horse.Gap(Ability.Temper));
        // Compares the mean gap of three skills with the sum of the two surface gaps. Gaps of 6, 3
        // and 3 give 4, which beats turf 1 and dirt 2; with no gaps at all, 0 >= 0 also counts as
        // lacking skill.
        var lacksSkill = (corner + horse.Gap(Ability.Gate) + temper) / 3 >= turf + dirt;
        var falling = gHORFitNo[horse.Row] != 0;

        // Hard work would send a horse at its peak, or past it, further down.
        if (falling ? lacksSkill : formGap == 0) Recommend(corner > temper ? Walker : Swim);
        else if (!falling && horse.Gap(Ability.Stamina) > horse.Gap(Ability.Speed)) Recommend(Hill);
        else if (lacksSkill) Recommend(turf > dirt ? DirtTrial : TurfTrial);
        else
        {
            // Company and effort are set for a gallop alone; other advice leaves them as they
            // were. A fitness of 96 leaves a form gap of 4, so a pair at regular effort; 98 gives
            // alone and enhanced. Falling form counts as 0, so alone and regular.
            Recommend(turf > dirt ? TurfGallop : DirtGallop);
            (gTrainingNew_SingleDouble, gTrainingNew_NormalHard) = (falling ? 0 : formGap) switch
            {
                <= 1 => (TrainingRules.Alone, TrainingRules.Regular),
                2 => (TrainingRules.Alone, TrainingRules.Enhanced),
                <= 5 => (TrainingRules.Pair, TrainingRules.Regular),
                _ => (TrainingRules.Pair, TrainingRules.Enhanced),
            };
        }
    }

    private static void Recommend(TrainingKind kind)
    {
        gTrainingNew_Train = kind;
        // Walker and Swim sit at 330 and 385 in a list 340 high, so it is scrolled down for them
        // and back to the top for the rest.
        TrainingList.Position.Y = kind is Walker or Swim ? TrainingRows.Length * TrainingRowPitch : 0;
    }

    /// <summary>
    /// Checking the points held here spares a request that would be refused. The server still
    /// decides: its refusal 3 opens the same recovery.
    /// </summary>
    private static void PrepareTraining()
    {
        if (getCurActionPoint() < gTrainingActionPoint) RecoverAPF.Start_RecoverAP();
        else NetProcessF.Start(nameof(NetProcessF.HorseTraining));
    }

    /// <summary>
    /// The stored level already counts an upgrade under way, so one is taken off until its finish
    /// time: level 3 with a minute to go works as 2.
    /// </summary>
    private static int FinishedLevel(int facility) =>
        gUSR_Equ_Level[facility] - (DateBetweenToSecond(Clock.Now, StrToDate(gUSR_Equ_FinishTime[facility])) > 0 ? 1 : 0);

    /// <summary>
    /// With the buttons off the kind counts as None, and a null effect becomes CareEffect.None, so
    /// lHorseChange does not keep an earlier choice's effect.
    /// </summary>
    private void getTrainingChange() => lHorseChange = TrainingRules.Effect(
        lTrainButtonOn ? gTrainingNew_Train : None, gTrainingNew_SingleDouble, gTrainingNew_NormalHard, gHORAllowTrain[gSelectHorseNo],
        FinishedLevel) ?? CareEffect.None;

    private void Draw_HorseTraining()
    {
        getTrainingChange();
        CareMenu.DrawBox(415, 483, 550);
        using (TrainingList.Begin(CareMenu.Left, 80, 350, 340, TrainingRows.Length * TrainingRowPitch))
        {
            foreach (var (row, kind) in TrainingRows.Index()) Draw_TrainingButton(kind, row * TrainingRowPitch);
        }

        // None here switches the company buttons off too; a spell left chosen would otherwise keep
        // them on.
        DrawTrainingOptions(lTrainButtonOn ? gTrainingNew_Train : None);
        // The tutorial blinks the confirm only once it can be pressed.
        var live = lTrainButtonOn && gTrainingNew_Train != None;
        CareMenu.DrawConfirm(
            ButNewTrain_Confirm, live, (ButtonStyle.Energy, ButtonStyle.EnergyDark), gTrainingActionPoint,
            tutorial: live && (gNewUser is TutorialStep.Train or TutorialStep.TrainAgain));
        DrawTipsButton(ButNewTrain_Hints, lTrainButtonOn,
            tutorial: gNewUser is TutorialStep.TrainingTips or TutorialStep.TrainingTipsAgain);
    }

    private void Draw_TrainingButton(TrainingKind kind, float top)
    {
        var chosen = kind == gTrainingNew_Train;
        CareMenu.DrawRow(ButNewTrain_Train[kind], lTrainButtonOn, ButtonStyle.Blue, TexTR_btn_training[kind], chosen, top, left: 20);
        DrawF.DrawTextScroll(TxtF.TrainingNew_Train[(int)kind], 60, top, 255, DrawF.ButtonHeight, 23, CareMenu.Ink(lTrainButtonOn));
    }

    /// <summary>
    /// A spell reuses the company buttons for its length, Alone being the first text and Pair the
    /// second. Its effort buttons are off, as gallop is false.
    /// </summary>
    private void DrawTrainingOptions(TrainingKind kind)
    {
        const int CompanyTop = 435, EffortTop = 500, Left = CareMenu.RowLeft, Right = CareMenu.RightColumn;
        var gallop = kind is TurfGallop or DirtGallop;
        var (paired, enhanced) = (gTrainingNew_SingleDouble == TrainingRules.Pair, gTrainingNew_NormalHard == TrainingRules.Enhanced);
        if (kind == Spell)
        {
            CareMenu.DrawOption(ButNewTrain_Single, on: true, regularFace, TxtF.User_WeekStr[1], Left, CompanyTop, !paired);
            CareMenu.DrawOption(ButNewTrain_Double, on: true, enhancedFace, TxtF.User_WeekStr[2], Right, CompanyTop, paired);
        }
        else
        {
            CareMenu.DrawOption(ButNewTrain_Single, gallop, singleFace, TxtF.TrainingNew_Single, Left, CompanyTop, !paired);
            CareMenu.DrawOption(ButNewTrain_Double, gallop, pairFace, TxtF.TrainingNew_Double, Right, CompanyTop, paired);
        }

        CareMenu.DrawOption(ButNewTrain_Normal, gallop, regularFace, TxtF.TrainingNew_Normal, Left, EffortTop, !enhanced);
        CareMenu.DrawOption(ButNewTrain_Hard, gallop, enhancedFace, TxtF.TrainingNew_Hard, Right, EffortTop, enhanced);
    }

    private void DrawTipsButton(Button button, bool on, bool tutorial) =>
        CareMenu.DrawOption(button, on, tipsFace, TxtF.TrainingNew_Hints, CareMenu.RightColumn, CareMenu.FootTop, tutorial: tutorial);

    private void TrainingTaps()
    {
        // Tapping the chosen row again clears it, which also takes the confirm out of use. The
        // chain stops at the first released button, so one tap is handled a call.
        if (ButNewTrain_Train.Released(out var kind)) gTrainingNew_Train = kind == gTrainingNew_Train ? None : kind;
        else if (ButNewTrain_Single.Released()) gTrainingNew_SingleDouble = TrainingRules.Alone;
        else if (ButNewTrain_Double.Released()) gTrainingNew_SingleDouble = TrainingRules.Pair;
        else if (ButNewTrain_Normal.Released()) gTrainingNew_NormalHard = TrainingRules.Regular;
        else if (ButNewTrain_Hard.Released()) gTrainingNew_NormalHard = TrainingRules.Enhanced;
        else if (ButNewTrain_Confirm.Released()) PrepareTraining();
        else if (ButNewTrain_Hints.Released())
        {
            TutorialStep.Pass(TutorialStep.TrainingTips, TutorialStep.TrainingTipsAgain);
            TrainingTips();
        }
    }
}
