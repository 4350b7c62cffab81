/*
 * Supplies the words of the horse panel: single labels, arrays indexed by a code, and hospital
 * descriptions that depend on the player's vet station. An array from Items is built at its first
 * read and then kept in the label set, so its callers share one instance and must not write to it;
 * a language switch brings a new set with empty caches. The hospital lines can change without a
 * language switch, because the station's level is checked at each read.
 */
namespace Torvanel.Client;

public static partial class TxtF
{
    // Horse panel: information, record, cups, equipment, items, colours
    public static string Horse_Meter => labels.Text();
    public static string Horse_Sex => labels.Text();
    public static string Horse_SexM => labels.Text();
    /// <summary>
    /// Horse_SexM_1 to Horse_SexM_4 are rows of their own beside Horse_SexM, not items of an array,
    /// so code that holds a number has to pick the property itself.
    /// </summary>
    public static string Horse_SexM_1 => labels.Text();
    public static string Horse_SexM_2 => labels.Text();
    public static string Horse_SexM_3 => labels.Text();
    public static string Horse_SexM_4 => labels.Text();
    public static string Horse_SexF => labels.Text();
    public static string Horse_SexF_1 => labels.Text();
    public static string Horse_SexF_2 => labels.Text();
    public static string Horse_Distance => labels.Text();
    public static string Horse_NewDistance => labels.Text();
    public static string Horse_RunningMethod => labels.Text();
    public static string Horse_GoodRM => labels.Text();
    public static string Horse_Green => labels.Text();
    public static string Horse_Dirt => labels.Text();
    public static string Horse_Rain => labels.Text();
    public static string Horse_Father => labels.Text();
    public static string Horse_Mother => labels.Text();
    public static string Horse_Weight => labels.Text();
    public static string Horse_AllowTrain => labels.Text();
    public static string Horse_AllowTrainUp => labels.Text();
    public static string Horse_AllowTrainDown => labels.Text();
    public static string Horse_Age => labels.Text();
    public static string Horse_Period => labels.Text();
    public static string Horse_Point => labels.Text();
    public static string Horse_Condition => labels.Text();
    public static string Horse_Speed => labels.Text();
    public static string Horse_Power => labels.Text();
    public static string Horse_Starting => labels.Text();
    public static string Horse_TurnRound => labels.Text();
    public static string Horse_Control => labels.Text();
    public static string Horse_Heart => labels.Text();
    public static string Horse_Oblique => labels.Text();
    public static string Horse_Fit => labels.Text();
    public static string Horse_FitUp => labels.Text();
    public static string Horse_FitDown => labels.Text();
    public static string Horse_Clockwise => labels.Text();
    public static string Horse_CounterClock => labels.Text();
    public static string Horse_BornFlag => labels.Text();
    /// <summary>
    /// Horse_PeriodType, Horse_Period and Horse_PeriodTypeShort are three separate families, each
    /// numbered 1 to 3 with its own rows. Changing a text in one leaves its namesakes in the others
    /// as they are.
    /// </summary>
    public static string Horse_PeriodType1 => labels.Text();
    public static string Horse_PeriodType2 => labels.Text();
    public static string Horse_PeriodType3 => labels.Text();
    public static string Horse_Period1 => labels.Text();
    public static string Horse_Period2 => labels.Text();
    public static string Horse_Period3 => labels.Text();
    public static string Horse_Retire => labels.Text();
    public static string Horse_Name => labels.Text();
    public static string Horse_Grade => labels.Text();
    public static string Horse_ShortDistance => labels.Text();
    public static string Horse_Info => labels.Text();
    public static string Horse_RecordStr => labels.Text();
    public static string Horse_RecordCup => labels.Text();
    public static string Horse_Last10Race => labels.Text();
    public static string Horse_NoofRace => labels.Text();
    public static string Horse_WinAmount => labels.Text();
    public static string Horse_InputName => labels.Text();
    public static string Horse_WinRace => labels.Text();
    public static string Horse_TopofHorse => labels.Text();
    public static string Horse_BreedType => labels.Text();
    /// <summary>
    /// Numbered from 0, whereas the sex and period labels start at 1.
    /// </summary>
    public static string Horse_Born_0 => labels.Text();
    public static string Horse_Born_1 => labels.Text();
    public static string Horse_Born_2 => labels.Text();
    public static string Horse_Run => labels.Text();
    public static string Horse_BornFigure => labels.Text();
    public static string Horse_Recover => labels.Text();
    public static string Horse_CoinToRecover => labels.Text();
    public static string Horse_AllowTransfer => labels.Text();
    public static string Horse_Star => labels.Text();
    public static string Horse_AgeYear => labels.Text();
    public static string Horse_AgeMonth => labels.Text();
    public static string Horse_Tired => labels.Text();
    public static string Horse_OverHeight => labels.Text();
    public static string Horse_LessHeight => labels.Text();
    public static string Horse_NormalHeight => labels.Text();

    /// <summary>By kind of championship cup.</summary>
    public static string[] HorseChamp_Desc => labels.Items(9);

    public static string Horse_ItemRule => labels.Text();

    /// <summary>Horse_NewHA to Horse_NewHL: item 0 names the equipment slot, the others its items by item code.</summary>
    public static string[] Horse_NewHA => labels.Items(6);

    /// <summary>
    /// Holds the slot's name alone: there is no item code to look up, and index 1 would throw.
    /// </summary>
    public static string[] Horse_NewHB => labels.Items(1);
    public static string[] Horse_NewHC => labels.Items(4);
    /// <summary>
    /// The length is one more than the highest item code: 13 covers the slot's name at 0 and codes
    /// 1 to 12. A code 13 would need the length raised to 14 as well as a row Horse_NewHD[13],
    /// since rows past the length are not read.
    /// </summary>
    public static string[] Horse_NewHD => labels.Items(13);
    public static string[] Horse_NewHE => labels.Items(11);
    public static string[] Horse_NewHF => labels.Items(5);
    public static string[] Horse_NewHG => labels.Items(5);
    public static string[] Horse_NewHH => labels.Items(6);
    public static string[] Horse_NewHI => labels.Items(5);
    public static string[] Horse_NewHJ => labels.Items(5);
    public static string[] Horse_NewHK => labels.Items(11);
    public static string[] Horse_NewHL => labels.Items(4);
    /// <summary>
    /// A single label under its own key, not an item of Horse_NewHF, so it takes no index.
    /// </summary>
    public static string Horse_NewShortHF => labels.Text();

    /// <summary>By hospital item.</summary>
    public static string[] Horse_Item => labels.Items(6);

    /// <summary>Horse_ItemName1 to Horse_ItemName9: that line of the description of each hospital item.</summary>
    public static string[] Horse_ItemName1 => HospitalLine();

    /// <summary>
    /// HospitalLine receives this property's name, so it reads the rows Horse_ItemName2[0] to
    /// Horse_ItemName2[5]. Once the vet station reaches HospitalRules.VetLevelForThirdDose, item 2,
    /// the electrolytes, is taken from Horse_ItemName2[2].Vet4 if that row exists; a line without
    /// such a row keeps its usual text. The replacement is made in a copy, which leaves the cached
    /// array fit for a lower level.
    /// </summary>
    public static string[] Horse_ItemName2 => HospitalLine();
    public static string[] Horse_ItemName3 => HospitalLine();
    public static string[] Horse_ItemName4 => HospitalLine();
    public static string[] Horse_ItemName5 => HospitalLine();
    public static string[] Horse_ItemName6 => HospitalLine();
    public static string[] Horse_ItemName7 => HospitalLine();
    public static string[] Horse_ItemName8 => HospitalLine();
    /// <summary>
    /// The property picks the line and the index picks the item: the description of item 3 is read
    /// as Horse_ItemName1[3], Horse_ItemName2[3] and so on to Horse_ItemName9[3].
    /// </summary>
    public static string[] Horse_ItemName9 => HospitalLine();

    /// <summary>By coat code. Every coat has a name, so that a list that puts it in brackets never shows an empty "()".</summary>
    public static string[] Horse_Color => labels.Items(26);

    public static string Horse_ButtonTraining => labels.Text();
    public static string Horse_ButtonEat => labels.Text();
    public static string Horse_PeriodTypeShort1 => labels.Text();
    public static string Horse_PeriodTypeShort2 => labels.Text();
    public static string Horse_PeriodTypeShort3 => labels.Text();
}
