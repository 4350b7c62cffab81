/*
 * Decides how the selected horse stands to a race and takes the player from a row's entry button
 * to the choice of a jockey. EntryStatusOf gives a status or null, and getRegisterMsg turns it
 * into a button, the dialog or a refusal, for drawing and tapping alike. The race being entered is
 * held in the static fields gSelectRacCount and gSelectRacNo, which must be set before
 * SelectedRace is read. Confirming checks closing, action points and credits before the jockey
 * screen starts, while CloseLateEntry ends the choice once entries close.
 */
namespace Torvanel.Client;

// Entering the selected horse: the entry column, the entry dialog and its checks.
public sealed partial class RaceListF
{
    private const int RestTraining = 8;
    private const float BlinkCycle = 400;

    private readonly Button ButRegisterRaceConfirm = new(), ButRegisterRaceClose = new();
    /// <summary>
    /// The status found when the dialog was opened. DrawAdvice words its advice from it, and it is
    /// not worked out again while the dialog stays up.
    /// </summary>
    private EntryStatus lRegisterMessageNo;
    private float lRegisterLightInterval;

    private static ListedRace SelectedRace => new(new RaceId(gSelectRacCount, gSelectRacNo));

    /// <summary>
    /// Element 0 does not count as a horse, so a list of one element means an empty stable.
    /// </summary>
    private static bool StableHasHorse => PubF.gHORID.Count > 1;

    /// <summary>
    /// A race's conditions, short for its cell or in full for the message box; "" when it has none. The short texts keep their
    /// line ends, so the cell stacks the conditions, the second and later after a "/".
    /// </summary>
    public static string getRaceCondition(int lGroup, int lRacNo, bool lShort)
    {
        // With conditions 2 and 5 the short form is text 2, a slash and text 5. The full form is a
        // heading with both texts run together, so those texts must bring their own separators.
        var numbers = EntryRules.ConditionNumbers(RaceF.gRaceCondition[lGroup, lRacNo]).ToList();
        if (numbers.Count == 0) return "";
        return lShort
            ? string.Join('/', numbers.Select(number => TxtF.getMsg($"Register_ShortCondition{number}")))
            : TxtF.getMsg("Register_Condition") + string.Concat(numbers.Select(number => TxtF.getMsg($"Register_Condition{number}")));
    }

    /// <summary>How the selected horse stands to a race; null when it cannot race at all just now, which needs no explaining.</summary>
    public static EntryStatus? EntryStatusOf(RaceId id)
    {
        var (horse, race) = (MainScrF.gSelectHorseNo, new ListedRace(id).Details);
        if (!StableHasHorse || RaceF.CheckisRacing(horse) == RaceF.RacingNow) return null;
        // A nonzero value ties the horse to one race count: with 812 here it can enter only races
        // of count 812, and of those none that are international.
        if (PubF.gHORCoinChamp_Count[horse] is not 0 and var boundTo && (boundTo != id.Count || race.International)) return null;
        if (PubF.gHORTrainMonth[horse] >= PubF.gNoofWeek && PubF.gHORTrain1[horse] == RestTraining) return null;

        // An entry already made for this race is reported ahead of the checks below, so its row
        // keeps that status even where CheckHorseRegister or closed entries would give another
        // answer.
        var entered = RaceF.CheckUserRegister(id.Count, id.No);
        if (entered > 0) return entered == horse ? EntryStatus.Entered : EntryStatus.StablemateEntered;

        var entrant = EntrantOf(horse, race);
        if (RaceF.CheckHorseRegister(horse) || entrant.Years > EntryRules.OldestYears || PubF.gHORRegisterMonth[horse] != 0) return null;
        if (RaceF.CheckRegisterStop(id.Count, id.No)) return EntryStatus.Closed;
        // A refusal outranks advice: Advice is asked only when Refusal returns null.
        return EntryRules.Refusal(race, entrant) ?? EntryRules.Advice(race, entrant);
    }

    private static Entrant EntrantOf(int horse, ProgrammeRace race)
    {
        // The horse record lists the once-in-a-lifetime runs of the first two race lists only; the server checks the others.
        var racesRun = race.List switch { 1 => PubF.gHOROneRaceNo[horse], 2 => PubF.gHOROneRaceNo2[horse], _ => "" };
        // The cast drops the fraction, so a horse of 3.9 years counts as 3 in the age rules.
        var years = (int)PubF.getActualAge(PubF.gHORAge[horse]);
        return new Entrant(years, PubF.gHORSex[horse], PubF.gHORPoint[horse], PubF.gHORFirst[horse], PubF.gHORG1[horse])
        {
            ShortestDistance = PubF.gHORMinDistance[horse],
            LongestDistance = PubF.gHORMaxDistance[horse],
            Fatigue = PubF.gHORAllowTrain[horse],
            Fitness = PubF.gHORFit[horse],
            HasRunThisRace = EntryRules.ListsRace(racesRun, race.No),
        };
    }

    /// <summary>
    /// Draws the entry button of row <paramref name="x"/>, or, without <paramref name="lShortMsg"/>, acts on a tap of it.
    /// </summary>
    private void getRegisterMsg(long lRacCount, int lRacNo, int x, bool lShortMsg)
    {
        // The status is worked out afresh for a tap, so a race that has closed since its button
        // was drawn gets the refusal and not the dialog. With null, nothing is drawn and nothing
        // opens.
        if (EntryStatusOf(new RaceId(lRacCount, lRacNo)) is not { } status) return;

        if (lShortMsg)
        {
            DrawEntryButton(status, x);
        }
        else if (status.AllowsEntry())
        {
            lRegisterMessageNo = status;
            gRaceListScreen = RaceListScreen.EntryDialog;
        }
        else
        {
            MsgBoxF.Start_MsgBox(RefusalText(status, RaceF.CheckUserRegister(lRacCount, lRacNo)), MsgBoxMode.Info);
        }
    }

    private void DrawEntryButton(EntryStatus status, int row)
    {
        // The number behind the status picks the label here and the message keys below, so
        // renumbering EntryStatus would change the texts. Only Recommended blinks, lit for the
        // second half of each cycle, and not while gNewUser is nonzero.
        var recommended = status == EntryStatus.Recommended;
        DrawRowButton(
            ButRaceCard[row], Cell(ActionColumn, (row - 1) * RowHeight), TxtF.Race_RegisterMessage[(int)status],
            recommended || status == EntryStatus.Entered ? Color.Red : Color.Grey, recommended ? ButtonStyle.Red : ButtonStyle.Blue,
            highlight: recommended && PubF.gNewUser == 0 && lRegisterLightInterval >= BlinkCycle / 2);
    }

    private static string RefusalText(EntryStatus status, int enteredHorse)
    {
        var key = $"Register_Message{(int)status}";
        // enteredHorse names a horse only when the race has an entry, so just the first case may
        // use it as an index.
        return status switch
        {
            EntryStatus.Entered or EntryStatus.StablemateEntered =>
                TxtF.getMsg(key, PubF.gHORName[enteredHorse], JockeyF.NameOf(PubF.gHORRegisterJOC_ID[enteredHorse], PubF.gUJO_Name)),
            EntryStatus.RatingTooLowForInternational or EntryStatus.RatingTooLowForG1 =>
                TxtF.getMsg(key, PubF.CStr(PubF.gHORPoint[MainScrF.gSelectHorseNo])),
            _ => TxtF.getMsg(key),
        };
    }

    /// <summary>"Weight For Age", or the selected horse's handicap put into words by <paramref name="handicap"/>.</summary>
    private static string WeightText(ListedRace race, Func<int, string> handicap)
    {
        var details = race.Details;
        // The fixed-weight text needs no horse. The handicap does, so an empty stable gives an
        // empty text and CalHorseWT is not called.
        if (details.FixedWeight == RaceRules.BaseWeight) return TxtF.RaceList_WT126;
        return StableHasHorse ? handicap(RaceF.CalHorseWT(MainScrF.gSelectHorseNo, details.FixedWeight, details.Class)) : "";
    }

    private void Draw_RegisterRace()
    {
        var race = SelectedRace;
        DrawF.Draw_Dark_BG();
        var box = DrawF.Draw_NewBox(BoxStyle.Green, 600, 400, exit: true);
        ButRegisterRaceClose.Place(box);
        var (left, top) = (box.Left + 30, box.Top + 30);
        var valueLeft = left + 110;

        DrawF.Draw_NewBar(BarStyle.Green, left, top, 540, 46);
        DrawF.DrawText(race.Name, left, top, 540, 46, Color.White);
        DrawCost(TxtF.Race_RegisterFee, PubF.TexPT_Credits_icon, race.Fee, left, top + 70);
        DrawCost(TxtF.RaceList_ActionPoint, PubF.TexPT_ActionPoint_icon, race.Details.ActionPoints, left + 280, top + 70);

        var weight = WeightText(race, RaceF.HandicapText);
        RaceCells.DrawLabelledBar(TxtF.Race_WT, left, top + 125, 100, 430);
        DrawF.DrawText(weight, valueLeft, top + 125, 430, 46, Color.Black, Align.Left, 0.9f);

        RaceCells.DrawLabelledBar(TxtF.RaceList_TrainerAdvice2, left, top + 180, 100, 430, height: 92);
        DrawAdvice(race.Details, valueLeft, top);
        ButRegisterRaceConfirm.Draw(ButtonStyle.Credits, box.Left + 225, top + 290, 150, race.Fee);
    }

    private static void DrawCost(string label, Picture? icon, int amount, float left, float top)
    {
        RaceCells.DrawLabelledBar(label, left, top, 100, 150);
        DrawF.DrawSimpleTexture(icon, left + 110, top + 7);
        PubF.DrawNumber(amount, left + 150, top, 150, 46, Align.Left, Color.Yellow);
    }

    private void DrawAdvice(ProgrammeRace race, float left, float top)
    {
        void Line(string text, float offset, float height) =>
            DrawF.DrawText(text, left, top + offset, 430, height, Color.Red, Align.Left, 0.9f, fit: true);

        // Offsets count from the top of the dialog's contents, where the advice bar covers 180 to
        // 272. A status that allows entry and has no case of its own needs two texts, _1 and _2.
        var key = $"Register_Message{(int)lRegisterMessageNo}";
        switch (lRegisterMessageNo)
        {
            case EntryStatus.UnsuitableDistance:
                Line(TxtF.getMsg(key + "_1", PubF.CStr(race.Distance)), 180, 46);
                break;
            case EntryStatus.Recommended:
                Line(TxtF.getMsg(key), 175, 46);
                break;
            default:
                Line(TxtF.getMsg(key + "_1"), 175, 50);
                Line(TxtF.getMsg(key + "_2"), 206, 42);
                break;
        }
        if (race.OnceInLifetime) Line(TxtF.getMsg("Register_Message11a"), 232, 42);
    }

    private void TapEntryDialog()
    {
        // When a check fails the dialog stays open, so the player can confirm again after getting
        // more action points. The selected race stays in the static fields after the dialog
        // closes.
        if (ButRegisterRaceConfirm.Released(UiSound.Click) && CheckRegisterValid())
        {
            gRaceListScreen = RaceListScreen.List;
            SelectJockeyF.Start_SelectJockey(RaceType.Season);
        }
        if (ButRegisterRaceClose.Released(UiSound.Click)) gRaceListScreen = RaceListScreen.List;
    }

    /// <summary>Whether the entry can still be made and paid for. If not, it tells the player why.</summary>
    private static bool CheckRegisterValid()
    {
        var race = SelectedRace;
        // Only the first failing check speaks. Having exactly the needed points or credits is
        // enough, and nothing is deducted here.
        if (RaceF.CheckRegisterStop(gSelectRacCount, gSelectRacNo)) Refusals.Show("Register_Message1");
        else if (PubF.getCurActionPoint() < race.Details.ActionPoints) RecoverAPF.Start_RecoverAP();
        else if (PubF.gCredits < race.Fee) Refusals.Show("User_NoCredits", PubF.gCredits);
        else return true;
        return false;
    }

    /// <summary>Takes down an entry that is still being made when entries for its race close.</summary>
    private static void CloseLateEntry()
    {
        // Runs with each drawing of the list, ahead of the dialog's, so a dialog closed here is
        // not drawn once more. The jockey choice counts too, since it follows the dialog for the
        // same race.
        var choosing = gRaceListScreen == RaceListScreen.EntryDialog || SelectJockeyF.gShowSelectJockey;
        if (!choosing || !RaceF.CheckRegisterStop(gSelectRacCount, gSelectRacNo)) return;

        MsgBoxF.CloseMsgBox();
        if (BuyItemF.gShowBuyItem) BuyItemF.gCloseBuyItem = true;
        if (SelectJockeyF.gShowSelectJockey) SelectJockeyF.gCloseSelectJockey = true;
        gRaceListScreen = RaceListScreen.List;
        Refusals.Show("Register_Message1");
    }
}
