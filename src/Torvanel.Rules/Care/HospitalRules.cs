namespace Torvanel.Rules;

/// <summary>The first four are hospital items; lingzhi travels as a food.</summary>
public enum Treatment { None, Calcium, Electrolytes, AminoAcid, TeaserFruit, Lingzhi }

public static class HospitalRules
{
    /// <summary>The ranch facility that allows a third dose of electrolytes.</summary>
    public const int VetStation = 6;

    public const int VetLevelForThirdDose = 4;

    /// <summary>How often one horse may be given it.</summary>
    public static int Doses(Treatment treatment, int vetLevel) =>
        treatment == Treatment.Electrolytes ? 2 + ExtraDoses(treatment, vetLevel) : 1;

    /// <summary>
    /// A horse's count of uses left knows nothing of the extra dose of electrolytes, which takes it to -1; any other
    /// count is spent only at 0.
    /// </summary>
    public static bool HasDoseLeft(Treatment treatment, long usesLeft, int vetLevel) =>
        treatment == Treatment.Electrolytes ? usesLeft + ExtraDoses(treatment, vetLevel) > 0 : usesLeft != 0;

    private static int ExtraDoses(Treatment treatment, int vetLevel) =>
        treatment == Treatment.Electrolytes && vetLevel >= VetLevelForThirdDose ? 1 : 0;
}
