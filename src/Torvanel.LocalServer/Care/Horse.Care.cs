namespace Torvanel.LocalServer;

public sealed partial class Horse
{
    /// <summary>The coins that its owner gets for retiring it.</summary>
    public int RetirementPay => 20 * Grade + 10 * (int)Record[RaceTallyRecord.First];

    /// <summary>Work shows the owner how good the horse is at whatever it touches.</summary>
    internal void Undergo(CareEffect effect)
    {
        Weight = effect.WeightAfter(Weight);
        Fatigue = effect.FatigueAfter(Fatigue);
        (Condition, ConditionIsFalling) = effect.ConditionAfter(Condition, ConditionIsFalling);
        foreach (var ability in effect.Abilities.Keys)
        {
            Abilities[ability] = effect.AbilityAfter(ability, Abilities[ability], Limits[ability]);
            Revealed.Add(ability);
        }
    }

    /// <summary>Refuses the request, with the entry, while the horse is waiting for a race or its result.</summary>
    internal void RefuseIfEntered(Enum reason)
    {
        if (!Entry.IsNone) throw new Refusal(reason, Entry, EnteredJockey);
    }
}
