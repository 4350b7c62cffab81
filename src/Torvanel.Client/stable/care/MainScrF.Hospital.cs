/*
 * Runs the hospital panel and the page beside it. A tap chooses a treatment, whose description
 * fills the page, and the confirm button starts the request or, without stock, offers the item for
 * sale. KeepValuesBeforeTreatment must have stored the horse's old values for the page to show an
 * outcome, which it does when no treatment is chosen and gTrainingNew_Hospital_Result is set.
 * Lingzhi is listed with the treatments but is a food, so its stock, uses, texts and request come
 * from the feeding side.
 */
using static Torvanel.Client.PubF;

namespace Torvanel.Client;

// The hospital panel, and the page beside it that describes a treatment or shows what it did.
public sealed partial class MainScrF
{
    public static Treatment gTrainingNew_Hospital;

    /// <summary>The page compares the horse with what it was before its treatment.</summary>
    public static bool gTrainingNew_Hospital_Result;

    private const int OutcomeRowHeight = 40, RuledHeight = 550;

    /// <summary>
    /// Shared by the whole class and empty at first, so an outcome has meaning only after
    /// KeepValuesBeforeTreatment has run.
    /// </summary>
    private static Checkup beforeTreatment = new([], default, 0);

    private readonly ButtonSet<Treatment> ButNewHospital = new();
    private readonly Button ButNewHospital_Confirm = new();

    /// <summary>The height of what the page last held, which depends on how much a treatment changed.</summary>
    private float hospitalPageHeight = RuledHeight;

    /// <summary>Call it before a treatment's result is written to the stable horse table.</summary>
    internal static void KeepValuesBeforeTreatment(StableHorse horse) => beforeTreatment = Checkup.Of(horse);

    /// <summary>Opens the shop's popup for a hospital item, under a message that says why.</summary>
    internal static void OfferHospitalItem(Treatment item)
    {
        const int ShopItemsBefore = 5;
        // The shop's popups number the hospital items after five others, so an item with the value
        // 2 opens popup 7.
        BuyItemF.Start_BuyItem(ShopItemsBefore + (int)item);
        Refusals.Show("Hospital_ItemNotEnough", TxtF.Horse_Item[(int)item]);
    }

    /// <summary>
    /// Lingzhi has its own count among the foods and must not be looked up in gUserItem.
    /// </summary>
    private static int StockOf(Treatment treatment) => treatment == Treatment.Lingzhi ? gUserFood1 : gUserItem[(int)treatment];

    /// <summary>Lingzhi's count is a flag that it has been fed.</summary>
    private static long UsesLeft(StableHorse horse, Treatment treatment) =>
        treatment == Treatment.Lingzhi ? (gHORUseFood1[horse.Row] == 0 ? 1 : 0) : horse.UsesLeft(treatment);

    private static void PrepareHospital()
    {
        var (treatment, inStock) = (gTrainingNew_Hospital, StockOf(gTrainingNew_Hospital) > 0);
        if (treatment != Treatment.Lingzhi)
        {
            if (inStock) NetProcessF.Start(nameof(NetProcessF.HorseItem));
            else OfferHospitalItem(treatment);
        }
        else if (inStock)
        {
            // The feeding request is started without an argument, so the choice has to be in
            // gTrainingNew_Eat beforehand. This replaces whatever food was chosen on the feeding
            // panel.
            gTrainingNew_Eat = FoodKind.Lingzhi;
            NetProcessF.Start(nameof(NetProcessF.HorseEat));
        }
        else
        {
            OfferFood(FoodKind.Lingzhi);
        }
    }

    private static float DrawDescription(int treatment, float top)
    {
        // Each array holds one line of the description for all treatments, so the treatment's
        // number picks the same entry from all nine. Every array needs an entry for each treatment
        // that can be chosen.
        string[][] lines =
        [
            TxtF.Horse_ItemName1, TxtF.Horse_ItemName2, TxtF.Horse_ItemName3, TxtF.Horse_ItemName4, TxtF.Horse_ItemName5,
            TxtF.Horse_ItemName6, TxtF.Horse_ItemName7, TxtF.Horse_ItemName8, TxtF.Horse_ItemName9,
        ];
        foreach (var line in lines)
        {
            DrawF.DrawTextScroll(line[treatment], 30, top, 530, HorseSheet.RowHeight, 24, Color.Black, Align.Left);
            top += HorseSheet.RowHeight;
            HorseSheet.Rule(top - 1);
        }

        return top;
    }

    /// <summary>Teaser fruit is the one treatment for a horse that is entered in a race or past its prime.</summary>
    private bool Admits(StableHorse horse, Treatment treatment) =>
        treatment != Treatment.None && horse.Stage != HorseGrowth.Developing && (lHospitalButtonOn || treatment == Treatment.TeaserFruit);

    private void Draw_Hospital()
    {
        const int ConfirmLeft = 223;
        var horse = StableHorse.Selected;
        CareMenu.DrawBox(550);
        // Relies on the enum running without gaps from Calcium to Lingzhi. The value also sets the
        // row, so 3 lies at 10 + 80 * 3 = 250.
        for (var treatment = Treatment.Calcium; treatment <= Treatment.Lingzhi; treatment++)
        {
            DrawTreatment(horse, treatment, 10 + 80 * (int)treatment);
        }

        var on = Admits(horse, gTrainingNew_Hospital);
        CareMenu.DrawButton(ButNewHospital_Confirm, on, ButtonStyle.Blue, ConfirmLeft, CareMenu.FootTop, CareMenu.HalfWidth);
        CareMenu.DrawLabel(TxtF.TrainingNew_HospitalConfirm, on, ConfirmLeft, CareMenu.FootTop, CareMenu.HalfWidth);
    }

    private void DrawTreatment(StableHorse horse, Treatment treatment, float top)
    {
        var usesLeft = UsesLeft(horse, treatment);
        // Teaser fruit has a use just for a horse with a breeding role whose readiness is not yet
        // 100. The other treatments pass this test unconditionally.
        var needed = treatment != Treatment.TeaserFruit || (gHORBorn[horse.Row] != NoRole && gHORBornFlag[horse.Row] != 100);
        // Three conditions must hold together: the horse has a use for it, its state admits it,
        // and the vet station's level leaves it a dose.
        var on =
            needed && Admits(horse, treatment) && HospitalRules.HasDoseLeft(treatment, usesLeft, gUSR_Equ_Level[HospitalRules.VetStation]);
        var (icon, name, warning) = treatment == Treatment.Lingzhi
            ? (TexTR_FoodIcon[(int)FoodKind.Lingzhi], TxtF.TrainingNew_Eat[(int)FoodKind.Lingzhi], TxtF.TrainingNew_Eat2_Warn)
            : (TexHS_btn_training_injection[(int)treatment], TxtF.Horse_Item[(int)treatment], TxtF.TrainingNew_Use_Warn1);
        // Overrides the general warning chosen above, so it must come after that choice.
        if (treatment == Treatment.Electrolytes) warning = TxtF.TrainingNew_Use_Warn2;

        // The warning replaces the name just when the row is off and no use is left. A row that is
        // off for another reason, such as an entered horse, keeps its name.
        var (button, spent) = (ButNewHospital[treatment], !on && usesLeft == 0);
        // A chosen treatment stays highlighted when its row is off, so that its description can
        // still be matched to it; lingzhi alone loses the highlight.
        var chosen = treatment == gTrainingNew_Hospital && (on || treatment != Treatment.Lingzhi);
        CareMenu.DrawRow(button, on, ButtonStyle.Orange, icon, chosen, top);
        CareMenu.DrawStock(button, on, chosen, StockOf(treatment), top);

        // The lingzhi's warning is centred in a narrower label than the other rows' texts.
        var labelWidth = spent && treatment == Treatment.Lingzhi ? 225 : 255;
        CareMenu.DrawLabel(spent ? warning : name, on, 176, top, labelWidth);
    }

    private void DrawHospitalPage(Rect view, StableHorse horse)
    {
        // The view needs its height before the rows are drawn, and that height is known only
        // afterwards, so it uses the one stored by the previous draw.
        using var page = InformationList.Begin(view, hospitalPageHeight);
        var top = 5f;
        if (horse.Stage == HorseGrowth.Developing)
        {
            HorseSheet.Rule(top - 1);
            HorseSheet.Words(TxtF.Horse_ItemRule, 30, top, Color.Black, size: 24);
            top += HorseSheet.RowHeight;
        }

        if (gTrainingNew_Hospital != Treatment.None) top = DrawDescription((int)gTrainingNew_Hospital, top);
        HorseSheet.Rule(top - 1, top + 1);
        top += HorseSheet.RowHeight + 2;
        // A chosen treatment takes the page, so the outcome waits until none is chosen.
        if (gTrainingNew_Hospital == Treatment.None && gTrainingNew_Hospital_Result) top = DrawOutcome(horse, top);

        // Fills the rest of the page with empty ruled rows. Afterwards top lies beyond
        // RuledHeight, whether the content was short or had already passed it, so the stored
        // height is never less than that.
        for (; top <= RuledHeight; top += HorseSheet.RowHeight) HorseSheet.Rule(top - 1);
        hospitalPageHeight = top;
    }

    /// <summary>A row for each value that the treatment changed.</summary>
    private float DrawOutcome(StableHorse horse, float top)
    {
        var (before, after) = (beforeTreatment, Checkup.Of(horse));
        // Gives the top of the next row and moves the method's own top past it. From 100 it rules
        // at 99, returns 100 and leaves 140. Call it once for each row that is really drawn, or a
        // blank one appears.
        float NextRow()
        {
            HorseSheet.Rule(top - 1);
            top += OutcomeRowHeight;
            return top - OutcomeRowHeight;
        }

        // The three sequences line up because Checkup.Of reads the values in the order of
        // StableHorse.Abilities.
        foreach (var (ability, was, now) in StableHorse.Abilities.Zip(before.Abilities, after.Abilities))
        {
            if (was != now) HorseSheet.AbilityRow(NextRow(), ability, horse.Reading(ability, was, now), OldGradeOpacity);
        }

        if (before.Readiness != after.Readiness) HorseSheet.Readiness(NextRow(), before.Readiness, after.Readiness);
        if (before.Range != after.Range)
        {
            // A changed range takes two rows, the old one above the new, where the other values
            // show both in one.
            HorseSheet.Range(NextRow(), before.Range.Shortest, before.Range.Longest);
            HorseSheet.Range(NextRow(), after.Range.Shortest, after.Range.Longest, changed: true);
        }

        return top;
    }

    private void HospitalTaps()
    {
        if (ButNewHospital.Released(out var treatment))
        {
            gTrainingNew_Hospital = treatment == gTrainingNew_Hospital ? Treatment.None : treatment;
            // Cleared at every choice, so that tapping a treatment off again leaves an empty page
            // and not the last outcome.
            gTrainingNew_Hospital_Result = false;
        }
        else if (ButNewHospital_Confirm.Released())
        {
            PrepareHospital();
        }
    }

    /// <summary>What a treatment can change.</summary>
    private sealed record Checkup(long[] Abilities, (long Shortest, long Longest) Range, long Readiness)
    {
        /// <summary>
        /// The numbers are read and stored at once, so a result written to the horse table later
        /// leaves this checkup as it was.
        /// </summary>
        public static Checkup Of(StableHorse horse) => new(
            [.. StableHorse.Abilities.Select(ability => horse.Value(ability))],
            (gHORMinDistance[horse.Row], gHORMaxDistance[horse.Row]),
            gHORBornFlag[horse.Row]);
    }
}
