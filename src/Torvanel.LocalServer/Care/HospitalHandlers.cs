/*
 * Answers a request to treat one stabled horse with one of four hospital items. HorseItem checks
 * the horse's stage and role, its race entry and the doses left, then pays with the item and uses
 * up a dose. Only then does it call Treat, which changes the horse directly or through Raise, so a
 * refusal leaves the horse untreated.
 */
namespace Torvanel.LocalServer;

internal static class HospitalHandlers
{
    // Metres.
    private const int RangeGain = 200, ShortestRace = 1000, LongestRange = 2600;

    /// <summary>
    /// In the order of Horse.HospitalUsesLeft: a treatment's number less 1 indexes both arrays, so
    /// treatment 2 takes Items[1] and counts down HospitalUsesLeft[1].
    /// </summary>
    private static readonly Goods[] Items = [Goods.Calcium, Goods.Electrolytes, Goods.AminoAcid, Goods.TeaserFruit];

    private enum Reason { NoDoseLeft = 1, Entered, OutOfStock }

    [Handles("H09")]
    private static Reply HorseItem(Call call)
    {
        var account = call.Account;
        var (horse, treatment, tickerSeen) = (account.Horse(call.Long(), HorsePlace.Stable), (Treatment)call.Int(), call.Text());
        var suits = treatment switch
        {
            Treatment.Calcium or Treatment.Electrolytes or Treatment.AminoAcid => horse.Stage == HorseGrowth.Prime,
            Treatment.TeaserFruit => horse.Stage != HorseGrowth.Developing && horse.Role != BreedingRole.None,
            _ => false,
        };
        if (!suits) throw Refusal.Invalid();
        // Teaser fruit, which alters only Readiness, is the one treatment allowed while the horse
        // is entered.
        if (treatment != Treatment.TeaserFruit) horse.RefuseIfEntered(Reason.Entered);

        var (item, vetLevel) = ((int)treatment - 1, account.Facility(HospitalRules.VetStation).Level);
        if (!HospitalRules.HasDoseLeft(treatment, horse.HospitalUsesLeft[item], vetLevel))
        {
            throw new Refusal(Reason.NoDoseLeft, HospitalRules.Doses(treatment, vetLevel), horse.HospitalUsesLeft[item]);
        }

        account.Pay(Items[item], 1, orRefuse: (int)Reason.OutOfStock);
        horse.HospitalUsesLeft[item]--;
        Treat(horse, treatment, call.World.Luck);
        return
        [
            Items.Select(goods => account[goods]), horse.HospitalUsesLeft, horse.Abilities.Values, horse.Limits.Values, // 0 to 31
            horse.ShortestDistance, horse.LongestDistance, horse.Readiness, account.Advance(Mission.UseHospitalItem), // 32 to 35
            Ticker.Since(call.World, tickerSeen),
        ];
    }

    private static void Treat(Horse horse, Treatment treatment, Dice dice)
    {
        switch (treatment)
        {
            case Treatment.Calcium:
                // False sorts before true, so MinBy passes over a limit that is already 100, and
                // the shuffle settles ties. With speed's limit at 100 and stamina's at 92, stamina
                // is raised.
                var raised = dice.Shuffled([Ability.Speed, Ability.Stamina]).MinBy(ability => horse.Limits[ability] == 100);
                Raise(horse, raised, dice.Between(3, 5));
                break;
            case Treatment.Electrolytes:
                foreach (var ability in Abilities.All.Except([Ability.Speed, Ability.Stamina])) Raise(horse, ability, dice.Between(1, 3));
                break;
            case Treatment.AminoAcid:
                horse.ShortestDistance = Math.Max(ShortestRace, horse.ShortestDistance - RangeGain);
                horse.LongestDistance = Math.Min(LongestRange, horse.LongestDistance + RangeGain);
                break;
            default:
                horse.Readiness = 100;
                break;
        }
    }

    // The ability rises with its limit, because the client lists only the abilities that changed.
    private static void Raise(Horse horse, Ability ability, int gain)
    {
        var before = horse.Abilities[ability];
        horse.Limits[ability] += gain;
        horse.Abilities[ability] += gain;
        // The indexer caps values at 100, so an ability already there does not change and is not
        // revealed here; 98 with a gain of 4 becomes 100 and is.
        if (horse.Abilities[ability] != before) horse.Revealed.Add(ability);
    }
}
