/*
 * Draws the folder that describes the selected horse and answers its taps. Draw_HorseDetail picks
 * the page from the open panel and gHorseDetailScreen, and DetailTaps changes these two for the
 * next draw. DetailList makes the same choice to name the list that a drag moves, so the two must
 * be kept in step. The information page hands HorseSheet the present weight, fatigue, condition
 * and abilities beside their values under the change, and writes nothing to the horse.
 */
using static Torvanel.Client.PubF;

namespace Torvanel.Client;

public enum DetailPage { Information, Record, Cups }

// The horse detail panel and its information page, which previews what the panel beside it would change.
public sealed partial class MainScrF
{
    /// <summary>
    /// Starts as Information, the enum's zero value. The close button changes only
    /// gSelectHorseInfo, so the page chosen here outlasts it.
    /// </summary>
    public static DetailPage gHorseDetailScreen;

    // The second tab's label stands a unit nearer its icon than the first's.
    private const int FirstTab = 20, SecondTab = 209, SecondTabLabel = 258, PageFoot = 60;

    private static readonly ScrollList InformationList = new(), RecordList = new(), CupList = new();

    private readonly Picture TexMA_menu_btn_3 = Assets.Picture("MA_menu_btn_3");
    private readonly Picture TexMA_btn_training_record = Assets.Picture("MA_btn_training_record");
    private readonly Picture TexMA_btn_training_cup = Assets.Picture("MA_btn_training_cup");
    private readonly Picture TexBN_btn_blood_relationship = Assets.Picture("BN_btn_blood_relationship");
    private readonly Button ButHorseDetailClose = new(), ButBreed = new();
    private readonly Button ButHorseInfo = new(), ButHorseRecord = new(), ButHorseCup = new();

    /// <summary>What the chosen training or food would do.</summary>
    private CareEffect lHorseChange = CareEffect.None;

    /// <summary>
    /// The hospital is tested first because gHorseDetailScreen may still name the record or cups
    /// page while that panel is open.
    /// </summary>
    private ScrollList DetailList => gSelectHorseInfo == HorsePanel.Hospital ? InformationList
        : gHorseDetailScreen switch { DetailPage.Record => RecordList, DetailPage.Cups => CupList, _ => InformationList };

    /// <summary>
    /// The first match wins: a horse racing now or next gets that stamp even if it is also
    /// registered, and resting away counts only when none of the others apply.
    /// </summary>
    private static Picture? StatusStamp(StableHorse horse) => RaceF.CheckisRacing(horse.Row) switch
    {
        RaceF.RacingNow => TexLC_memu_stamp_1,
        RaceF.RacingNext => TexLC_memu_stamp_3,
        _ when RaceF.CheckHorseRegister(horse.Row) => TexLC_memu_stamp_2,
        _ => IsAwayResting(horse.Row) ? TexLC_memu_stamp_4 : null,
    };

    private void Draw_HorseDetail()
    {
        var horse = StableHorse.Selected;
        var view = HorseSheet.DrawFolder(470, horse.Name, ButHorseDetailClose);
        DrawF.DrawSimpleTexture(StatusStamp(horse), 490, 80);

        // The plain detail panel passes CareEffect.None, so an effect still held in lHorseChange
        // from a training or food does not show there.
        if (gSelectHorseInfo == HorsePanel.Hospital) DrawHospitalPage(view, horse);
        else if (gHorseDetailScreen == DetailPage.Record) DrawRecordPage(view, horse.Row);
        else if (gHorseDetailScreen == DetailPage.Cups) DrawCupsPage(view, horse.Row);
        else DrawInformationPage(view, horse, gSelectHorseInfo == HorsePanel.Detail ? CareEffect.None : lHorseChange);
    }

    private void DrawInformationPage(Rect view, StableHorse horse, CareEffect change)
    {
        const int BreedTop = 487;
        var (h, outfit) = (horse.Row, horse.Outfit);
        var breeds = gHORBorn[h] != 0;
        // The readiness row pushes down what follows by 41. Without it the parents start at 487,
        // the tabs at 573 and the page is 633 high; with it these are 528, 614 and 674. The height
        // has to be known before Begin.
        var parentsTop = breeds ? BreedTop + 41 : BreedTop;
        var tabsTop = parentsTop + 86;
        using var page = InformationList.Begin(view, tabsTop + PageFoot);

        HorseSheet.Rule(4, 39, 74, 109, 144, 185, 187, 235, 477, 479, parentsTop + 76, parentsTop + 78);
        HorseSheet.Divide(5, 180, 120, 348, 350, 450);
        HorseSheet.Divide(187, 290, 120);
        // The length makes the line end at parentsTop + 77, between the double rules at 76 and 78,
        // wherever the parents stand: from 479 it runs 85 to 564, or 126 to 605 with the readiness
        // row.
        HorseSheet.Divide(479, parentsTop - 402, 120);

        HorseSheet.Rarity(5, gHORBorn[h], gHORGrade[h], gHORGradePer[h]);
        HorseSheet.Rating(5, gHORPoint[h]);
        HorseSheet.AgeAndSex(40, gHORAge[h], gHORSex[h], gHORHR[h], gHORBorn[h]);
        // With no weight change the present weight is passed twice, and Weight then leaves out the
        // arrow and the second figure.
        HorseSheet.Weight(75, gHORWeight[h], change.Weight == 0 ? gHORWeight[h] : change.WeightAfter(gHORWeight[h]), horse.IdealWeight);
        HorseSheet.Fatigue(75, gHORAllowTrain[h], change.FatigueAfter(gHORAllowTrain[h]));
        HorseSheet.Life(110, gHORPeriod[h], gHORAge[h]);
        HorseSheet.Range(145, gHORMinDistance[h], gHORMaxDistance[h]);
        HorseSheet.RunningStyle(145, gHORRunningMethod[h]);

        var (condition, falling) = change.ConditionAfter(gHORFit[h], gHORFitNo[h] != 0);
        Draw_Fit(TxtF.Horse_Fit, gHORFit[h], condition, falling ? 1 : 0, 20, 195, words: true);
        HorseSheet.Abilities(236, Preview, OldGradeOpacity);

        if (breeds)
        {
            // The same value goes in as before and after, since no care effect is previewed on
            // readiness.
            HorseSheet.Readiness(BreedTop, gHORBornFlag[h], gHORBornFlag[h]);
            ButBreed.Draw(TexBN_btn_blood_relationship, 500, BreedTop, 40, 40);
            // Place follows Draw, as in HorseSheet.Tab, and sets the tap area at 486 while the
            // picture stays at 487.
            ButBreed.Place(500, BreedTop - TabTouchRaise, 40, 40);
            HorseSheet.Rule(parentsTop - 1);
        }

        HorseSheet.Parents(parentsTop, gHORFather[h], gHORMother[h]);
        DrawRecordTab(FirstTab, tabsTop);
        DrawCupsTab(tabsTop);
        DrawExitTab(h, tabsTop);

        AbilityReading Preview(Ability ability) => PreviewAbility(horse, ability, outfit, change);
    }

    /// <summary>
    /// An ability as the information page shows it, equipped, now and after the change. The change goes on the horse's own value
    /// and the equipment on the result, which is what the horse will show once the change is made: put on the equipped value, a
    /// loss would show on a horse that its equipment holds at its limit, where the horse loses nothing that shows.
    /// </summary>
    public static AbilityReading PreviewAbility(StableHorse horse, Ability ability, Outfit outfit, CareEffect change)
    {
        var limit = horse.Limit(ability);
        var changed = change.AbilityAfter(ability, horse.Value(ability), limit);
        // Both sides wear the same outfit: the first value is the horse's present one equipped,
        // the second the changed one under the same limit and choices.
        return horse.Reading(ability, horse.Equipped(ability, outfit), TackRules.Equipped(ability, changed, limit, outfit.Choices));
    }

    /// <summary>The panel's page buttons take their taps from a unit above where they are drawn.</summary>
    private const float TabTouchRaise = 1;

    private void DrawInformationTab(float top) =>
        HorseSheet.Tab(ButHorseInfo, ButtonStyle.Green, TexMA_menu_btn_3, TxtF.Horse_Info, FirstTab, top, touchRaise: TabTouchRaise);

    /// <summary>
    /// A null label place lets Tab use 50 from the left, so the first tab's label starts at 70; in
    /// the second place it starts at 258 instead of 259.
    /// </summary>
    private void DrawRecordTab(float left, float top) => HorseSheet.Tab(
        ButHorseRecord, ButtonStyle.Green, TexMA_btn_training_record, TxtF.Horse_RecordStr, left, top,
        labelLeft: left == SecondTab ? SecondTabLabel : null, touchRaise: TabTouchRaise);

    private void DrawCupsTab(float top) => HorseSheet.Tab(
        ButHorseCup, ButtonStyle.Gold, TexMA_btn_training_cup, TxtF.Horse_RecordCup, SecondTab, top, labelLeft: SecondTabLabel,
        touchRaise: TabTouchRaise);

    private void DetailTaps()
    {
        const int StablePedigree = 1;
        var horse = StableHorse.Selected;
        // One release leads to one action, the first that matches. The panel is tested before the
        // button, so the cup buttons are not asked about while training, feeding or the hospital
        // is open.
        if (gSelectHorseInfo == HorsePanel.Detail && ButCupList_StartRace.Released(out var cup)) OpenCup(horse.Row, cup);
        else if (ButHorseDetailClose.Released(UiSound.Close)) gSelectHorseInfo = HorsePanel.None;
        else if (ButHorseInfo.Released()) gHorseDetailScreen = DetailPage.Information;
        else if (ButHorseRecord.Released()) gHorseDetailScreen = DetailPage.Record;
        else if (ButHorseCup.Released()) PrepareHorseHistory();
        else if (ButBreed.Released()) BreedInfoF.Start_BreedInfo(StablePedigree, (int)gHORHHCNo[horse.Row], horse.Name, 0, "", horse.Id, 0);
        else if (ButHorseRetire.Released()) AskToRetire(horse);
        else if (gHORCoinChamp_Count[horse.Row] == 0 && ButHorseBorn.Released()) AskToSendToFarm(horse);
    }
}
