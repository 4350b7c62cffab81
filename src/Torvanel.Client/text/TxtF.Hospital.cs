using System.Runtime.CompilerServices;

namespace Torvanel.Client;

public static partial class TxtF
{
    private const int HospitalItems = 5;
    private const int Electrolytes = 2;

    /// <summary>The electrolytes' limit follows the vet station, whose level is not known yet when the language is set.</summary>
    private static string[] HospitalLine([CallerMemberName] string name = "")
    {
        var line = labels.Items(HospitalItems + 1, name);
        if (PubF.gUSR_Equ_Level[HospitalRules.VetStation] < HospitalRules.VetLevelForThirdDose) return line;
        if (labels.Find($"{name}[{Electrolytes}].Vet4") is not { } raisedLimit) return line;

        string[] raised = [.. line];
        raised[Electrolytes] = raisedLimit;
        return raised;
    }
}
