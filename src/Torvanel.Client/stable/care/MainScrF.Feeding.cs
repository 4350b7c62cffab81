/*
 * Runs the feeding panel for the selected horse. A tap on a food sets or clears gTrainingNew_Eat,
 * each draw works out from it what the meal would change, and the confirm button checks credits
 * and stock before the request goes to the server. The honey row has two roles: it exchanges
 * special points until the horse holds honey, and is then a food like the others. lEatButtonOn
 * decides whether the foods can be used at all.
 */
using static Torvanel.Client.PubF;

namespace Torvanel.Client;

// The feeding panel, where special points also buy a horse its honey.
public sealed partial class MainScrF
{
    /// <summary>
    /// The chosen food, None when there is none. EatTips sets it too, and so does the hospital when
    /// it gives lingzhi, which is fed as a meal.
    /// </summary>
    public static FoodKind gTrainingNew_Eat;

    private readonly Picture TexMA_btn_hospital_2 = LoadTextureInLanguage("MA_btn_hospital_2");
    private readonly ButtonSet<FoodKind> ButNewEat = new();
    private readonly Button ButNewEat_Confirm = new(), ButNewEat_Hints = new(), ButNews_Hospital = new();

    private static bool HoldsHoney => gHORSpecialTrain1[gSelectHorseNo] == FeedingRules.HoldsHoney;

    public static bool CheckSpecialTrain1(int horse) => gHORSpecialTrain1[horse] is 2 or 3 or 5 or 13 or 14;

    public static void EatTips()
    {
        const int Exhausted = 95, FarOffWeight = 15;
        var (h, (lightest, heaviest)) = (gSelectHorseNo, StableHorse.Selected.IdealWeight);
        // At most one of under and over is positive, and inside the ideal range neither is. For an
        // ideal of 440 to 460, a weight of 465 gives under = -25 and over = 5.
        var (fatigue, under, over) = (gHORAllowTrain[h], lightest - gHORWeight[h], gHORWeight[h] - heaviest);
        // The order is the priority: exhaustion outranks weight, and a large weight gap outranks a
        // small one. With that ideal and a fatigue of 50, a weight of 480 is 20 over and gets
        // vitamins, 465 gets muesli, and 435 gets a carrot. A horse slightly too light gets the
        // carrot even when overtired, because muesli needs under <= 0.
        if (fatigue >= Exhausted) gTrainingNew_Eat = FoodKind.AppleVinegar;
        else if (Math.Max(under, over) >= FarOffWeight) gTrainingNew_Eat = FoodKind.Vitamins;
        else if (under <= 0 && (over > 0 || fatigue >= TrainingRules.Overtired)) gTrainingNew_Eat = FoodKind.Muesli;
        else gTrainingNew_Eat = FoodKind.Carrot;
    }

    /// <summary>Opens the shop's popup for a special food, under a message that says why.</summary>
    internal static void OfferFood(FoodKind food)
    {
        // The popup counts special foods from 1, so Lingzhi gives 1 and the next enum value 2. The
        // enum's order must keep to the shop's.
        BuyItemF.Start_BuyItem(food - FoodKind.Lingzhi + 1);
        Refusals.Show("Horse_SpecialItemNoStock", TxtF.TrainingNew_Eat[(int)food]);
    }

    /// <summary>Null for a food that is always to hand.</summary>
    private static int? StockOf(FoodKind food) =>
        food switch { FoodKind.Lingzhi => gUserFood1, FoodKind.AppleVinegar => gUserFood15, FoodKind.Vitamins => gUserFood16, _ => null };

    private static void PrepareEat()
    {
        // Credits are checked before stock, so a player short of both is told of the credits. A
        // food without a stock count gives null, and null < 1 is false, so it goes on to the
        // request.
        if (gCredits < gEatCredits) Refusals.Show("User_NoCredits", gCredits);
        else if (StockOf(gTrainingNew_Eat) < 1) OfferFood(gTrainingNew_Eat);
        else NetProcessF.Start(nameof(NetProcessF.HorseEat));
    }

    private static void PrepareHorseSpecialItem() => NetProcessF.Start(nameof(NetProcessF.HorseSpecialItem));

    private void getEatChange()
    {
        // While feeding is off the effect is worked out for None, although the choice itself is
        // kept.
        var (h, food) = (gSelectHorseNo, lEatButtonOn ? gTrainingNew_Eat : FoodKind.None);
        lHorseChange = FeedingRules.Effect(
            food, gHORAllowTrain[h], gHORFit[h], gHORWeight[h], StableHorse.Selected.IdealWeight, gUSR_Equ_Level[FeedingRules.Spa],
            gHORPeriod[h], gHORUseFood1[h] != 0);
    }

    private void Draw_HorseEat()
    {
        // Comes first so that lHorseChange matches the current choice and horse in this draw.
        getEatChange();
        CareMenu.DrawBox(148, 298, 513);
        // Both branches fill the same row with the same button, so FeedingTaps has to test
        // HoldsHoney again to know what a tap means.
        if (HoldsHoney) DrawFood(FoodKind.Honey, ButtonStyle.Gold, 90);
        else DrawSpecialPoints(90);
        DrawFood(FoodKind.Carrot, ButtonStyle.Blue, 175);
        DrawFood(FoodKind.Muesli, ButtonStyle.Blue, 240);
        DrawFood(FoodKind.AppleVinegar, ButtonStyle.Orange, 325);
        DrawFood(FoodKind.Vitamins, ButtonStyle.Orange, 390);

        ButNews_Hospital.Draw(
            TexMA_btn_hospital_2, 150, 450, tutorial: gNewUser == TutorialStep.OpenHospital || gNewHint == Hints.GoToHospital);
        // Needs both that feeding is on and that a food is chosen, since the choice outlasts
        // feeding being switched off.
        CareMenu.DrawConfirm(
            ButNewEat_Confirm, lEatButtonOn && gTrainingNew_Eat != FoodKind.None, (ButtonStyle.Credits, ButtonStyle.CreditsDark),
            gEatCredits, tutorial: gNewUser is TutorialStep.Feed or TutorialStep.FeedAgain);
        DrawTipsButton(ButNewEat_Hints, lEatButtonOn, tutorial: gNewUser is TutorialStep.FeedingTips or TutorialStep.FeedingTipsAgain);
    }

    private void DrawFood(FoodKind food, ButtonStyle style, float top)
    {
        // A kept choice is not highlighted while feeding is off.
        var (button, chosen) = (ButNewEat[food], lEatButtonOn && food == gTrainingNew_Eat);
        // The muesli's bowl is drawn wider than the other foods.
        const int MuesliWidth = 67;
        CareMenu.DrawRow(
            button, lEatButtonOn, style, TexTR_FoodIcon[(int)food], chosen, top,
            iconWidth: food == FoodKind.Muesli ? MuesliWidth : CareMenu.IconSize);
        CareMenu.DrawLabel(TxtF.TrainingNew_Eat[(int)food], lEatButtonOn, 188, top, 255);
        // A stock of 0 still matches and is drawn as a count; just null, for foods that are always
        // to hand, draws none.
        if (StockOf(food) is { } stock) CareMenu.DrawStock(button, lEatButtonOn, chosen, stock, top);
    }

    // Points can be exchanged even for a horse that has had its meal.
    private void DrawSpecialPoints(float top)
    {
        // The button depends on the points alone, not on lEatButtonOn.
        var enough = gSpecialPoint >= FeedingRules.HoneyPoints;
        CareMenu.DrawButton(ButNewEat[FoodKind.Honey], enough, ButtonStyle.Gold, CareMenu.RowLeft, top, CareMenu.RowWidth);
        var points = $"{TxtF.User_SpecialPoint} {gSpecialPoint}/{FeedingRules.HoneyPoints}";
        DrawF.DrawText(points, CareMenu.RowLeft, top, CareMenu.RowWidth, DrawF.ButtonHeight, Gauges.DarkGreen, font: 0.9f);
    }

    private void FeedingTaps()
    {
        // The tests form one chain, so a call acts on a single released button.
        if (ButNewEat.Released(out var food))
        {
            // Without honey the tap spends points and leaves the chosen food as it was. Otherwise
            // a tap chooses the food, and a second tap on the same one clears it to None.
            if (food == FoodKind.Honey && !HoldsHoney) PrepareHorseSpecialItem();
            else gTrainingNew_Eat = food == gTrainingNew_Eat ? FoodKind.None : food;
        }
        else if (ButNews_Hospital.Released()) ShowHospital();
        else if (ButNewEat_Confirm.Released()) PrepareEat();
        else if (ButNewEat_Hints.Released())
        {
            // The result is not used: the tips are given whether or not the tutorial was at one of
            // these steps.
            TutorialStep.Pass(TutorialStep.FeedingTips, TutorialStep.FeedingTipsAgain);
            EatTips();
        }
    }

    private void ShowHospital()
    {
        // The hint is tried just when the tutorial step was not the one passed. The hospital opens
        // in either case.
        if (TutorialStep.Pass(TutorialStep.OpenHospital)) gConfirmNewUser = true;
        else if (Hints.Follow(Hints.GoToHospital)) Refusals.Show("Hints_No1_1");

        // The hospital's page is drawn in the information page's list, scrolled where that was.
        gSelectHorseInfo = HorsePanel.Hospital;
    }
}
