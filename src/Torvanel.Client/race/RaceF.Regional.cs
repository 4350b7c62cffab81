namespace Torvanel.Client;

// The regional race that the server offers. Element 0 holds nothing and element 1 is the offer.
public static partial class RaceF
{
    /// <summary>When the offer was fetched; "" when it must be fetched again.</summary>
    public static string gRAW_RefreshTime = "";

    public static readonly List<long> gRAW_No = [];
    public static readonly List<string> gRAW_Desc = [];
    public static readonly List<long> gRAW_Distance = [];
    public static readonly List<long> gRAW_Land = [];
    public static readonly List<long> gRAW_Ground = [];
    public static readonly List<string> gRAW_Racecourse = [];
    public static readonly List<long> gRAW_Class = [];
    public static readonly List<long> gRAW_Int = [];
    public static readonly List<long> gRAW_ActionPoint = [];
    public static readonly List<long> gRAW_RegisterCredits = [];
    public static readonly List<long> gRAW_FirstCredits = [];
    public static readonly List<long> gRAW_SecondCredits = [];
    public static readonly List<long> gRAW_ThirdCredits = [];
    public static readonly List<string> gRAW_Condition = [];
    public static readonly List<long> gRAW_WT = [];
    public static readonly List<long> gRAW_Weather = [];
    public static readonly List<long> gRAW_LeftRightTurn = [];
    public static readonly List<long> gRAW_NoofRaceHorse = [];
}
