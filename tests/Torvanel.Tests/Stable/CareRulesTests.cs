/*
 * Tests the rules behind feeding, training previews and hospital doses, and what choosing another
 * horse resets. The dose and Lingzhi tests pass every input to a rule and compare its answer. The
 * other two touch the static state of MainScrF and PubF, so they run inside Isolated.Run.
 */
namespace Torvanel.Tests.Stable;

public class CareRulesTests
{
    /// <summary>
    /// For other treatments any count but 0 leaves a dose, even -1, and no vet level helps at 0.
    /// For electrolytes vet level 4 allows one dose past zero: a count of 0 still gives one, -1
    /// does not, and level 3 allows none.
    /// </summary>
    [Theory]
    [InlineData(Treatment.Calcium, 1, 0, true)]
    [InlineData(Treatment.Calcium, 0, 9, false)]
    [InlineData(Treatment.Calcium, -1, 0, true)]
    [InlineData(Treatment.AminoAcid, -2, 0, true)]
    [InlineData(Treatment.TeaserFruit, -1, 0, true)]
    [InlineData(Treatment.Electrolytes, 0, 3, false)]
    [InlineData(Treatment.Electrolytes, 0, 4, true)]
    [InlineData(Treatment.Electrolytes, -1, 4, false)]
    [InlineData(Treatment.Electrolytes, 1, 0, true)]
    public void OnlyElectrolytesCountBelowNothing(Treatment treatment, long usesLeft, int vetLevel, bool dose) =>
        Assert.Equal(dose, HospitalRules.HasDoseLeft(treatment, usesLeft, vetLevel));

    [Fact]
    public void WhateverChoosesAnotherHorseDropsTheTrainingAndFoodChosen() => Isolated.Run(() =>
    {
        MainScrF.gSelectHorseNo = 1;
        (MainScrF.gTrainingNew_Train, MainScrF.gTrainingNew_Eat) = (TrainingKind.Hill, FoodKind.Carrot);
        // Writing the same number again must change nothing; only a different horse clears the
        // choices.
        MainScrF.gSelectHorseNo = 1;
        Assert.Equal((TrainingKind.Hill, FoodKind.Carrot), (MainScrF.gTrainingNew_Train, MainScrF.gTrainingNew_Eat));

        MainScrF.gSelectHorseNo = 2;
        Assert.Equal((TrainingKind.None, FoodKind.None), (MainScrF.gTrainingNew_Train, MainScrF.gTrainingNew_Eat));
    });

    /// <summary>
    /// The change is applied to the equipped value before it is cut to the limit. An equipped 101
    /// shows as 100, and with -1 it still shows 100, not 99. Below the limit it is plain addition:
    /// 80 gives 77 with -3 and 85 with 5.
    /// </summary>
    [Theory]
    [InlineData(1, -1, 100)]
    [InlineData(-20, -3, 77)]
    [InlineData(-20, 5, 85)]
    public void ATrainingPreviewShowsTheEquippedValueThatTheHorseWillHave(int overLimit, int change, long shownAfter) => Isolated.Run(() =>
    {
        // A piece that adds to an ability, worn by a horse whose ability is limited to 100; equipped, it would stand over the limit
        // by so much.
        var (slot, choice, ability) = Enum.GetValues<TackSlot>().Skip(1)
            .SelectMany(slot =>
                TackRules.Choices(slot).SelectMany(choice => StableHorse.Abilities.Select(ability => (slot, choice, ability))))
            .First(piece => TackRules.Bonus(piece.slot, piece.choice, piece.ability) >= 2);
        // The horse's own value is what remains once the piece's bonus is taken off. A bonus of at
        // least 2 keeps it under the limit even in the first case: 101 less 2 is 99, so only the
        // equipped value goes over.
        var horse = new StableHorse(PubF.StableHorses.Append());
        (horse.Value(ability), horse.Limit(ability)) = (100 + overLimit - TackRules.Bonus(slot, choice, ability), 100);
        var outfit = horse.Outfit;
        outfit[slot] = choice;

        var effect = new CareEffect { Abilities = new Dictionary<Ability, int> { [ability] = change } };
        var reading = MainScrF.PreviewAbility(horse, ability, outfit, effect);
        Assert.Equal((Math.Min(100 + overLimit, 100), shownAfter), (reading.Before, reading.After));
    });

    /// <summary>
    /// The last two digits of the period grow by 12 and stop at 99: 03 becomes 15, while 95 would
    /// reach 107 and becomes 99. The digits before them stay. A horse that has had Lingzhi gets no
    /// new period, hence null.
    /// </summary>
    [Theory]
    [InlineData("11495", false, "11499")]
    [InlineData("11403", false, "11415")]
    [InlineData("21210", true, null)]
    public void LingzhiPreviewsTwelveMoreMonthsOfPrimeOnceAHorse(string period, bool hadLingzhi, string? after) =>
        Assert.Equal(after, FeedingRules.Effect(FoodKind.Lingzhi, 50, 80, 1100, (1000, 1200), 0, period, hadLingzhi).Period);
}
