/*
 * Supplies the words for betting, the race card, entry, results, series and winning margins as
 * get-only static properties. The bodies are expressions, so a read calls labels.Text() or
 * labels.Items() again and nothing is cached here; a string that a caller has kept does not follow
 * a later change. The calls pass no key, so only the surrounding property tells one label from
 * another: treat a rename as a change to the lookup until checked. Array labels pass a fixed
 * count, which limits the indexes to use: 29 entry status messages take codes 0 to 28.
 */
namespace Torvanel.Client;

public static partial class TxtF
{
    // Betting on the race card
    public static string Bet_Win => labels.Text();
    public static string Bet_Place => labels.Text();
    public static string Bet_Q => labels.Text();
    public static string Bet_PQ => labels.Text();
    public static string Bet_TRIO => labels.Text();
    /// <summary>
    /// This and Bet_CancelBet1 give wording only. Reading either has no effect on a bet, so the
    /// choice to place or drop one stays with the calling screen.
    /// </summary>
    public static string Bet_ConfirmBet1 => labels.Text();
    public static string Bet_CancelBet1 => labels.Text();
    public static string Bet_ChangeUnit => labels.Text();
    public static string Bet_TotalBet => labels.Text();
    public static string Bet_MaxBet => labels.Text();
    /// <summary>
    /// The numbered forms are labels in their own right, not variants worked out from Bet_Q. A
    /// caller that wants Bet_Q2 must name it, since there is no index to pass.
    /// </summary>
    public static string Bet_Q1 => labels.Text();
    public static string Bet_Q2 => labels.Text();
    public static string Bet_PQ2 => labels.Text();
    public static string Bet_T => labels.Text();
    public static string Bet_QMix => labels.Text();
    public static string Bet_Pay => labels.Text();
    public static string Bet_Type => labels.Text();
    public static string Bet_ResultNo => labels.Text();
    public static string Bet_UserGetPay => labels.Text();
    public static string Bet_TotalPay => labels.Text();
    public static string Bet_Bet => labels.Text();
    /// <summary>
    /// These three names have no underscore after Bet, unlike most of the group, so a search for
    /// "Bet_" misses them and BetTotalTBet.
    /// </summary>
    public static string BetT1 => labels.Text();
    public static string BetT2 => labels.Text();
    public static string BetT3 => labels.Text();
    public static string BetTotalTBet => labels.Text();
    /// <summary>
    /// A fixed sentence with no condition attached: the caller has to find out that nobody won
    /// before it shows this.
    /// </summary>
    public static string Bet_NoBodyWinT => labels.Text();
    public static string Bet_EachBet => labels.Text();
    public static string Bet_Betting => labels.Text();

    // Race programme and race card
    public static string Race_RaceName => labels.Text();
    public static string Race_Class => labels.Text();
    public static string Race_Distance => labels.Text();
    public static string Race_Land => labels.Text();
    public static string Race_Racecourse => labels.Text();
    public static string Race_WT => labels.Text();
    public static string Race_ShortPrize => labels.Text();
    public static string Race_RegisterFee => labels.Text();
    /// <summary>
    /// Race_NowRace, Race_Start, Race_End and Race_NextStart hold no race state. The caller
    /// compares the times and then picks the label.
    /// </summary>
    public static string Race_NowRace => labels.Text();
    public static string Race_RaceReplay => labels.Text();
    public static string Race_RaceCard => labels.Text();
    public static string Race_StartTime => labels.Text();
    public static string Race_HorseNo => labels.Text();
    public static string Race_DrawNo => labels.Text();
    public static string Race_Fit => labels.Text();
    public static string Race_JockeyName => labels.Text();
    public static string Race_RunningMethod => labels.Text();
    public static string Race_HorseWeight => labels.Text();
    public static string Race_ResultList => labels.Text();
    public static string Race_FullWin => labels.Text();
    public static string Race_Start => labels.Text();
    public static string Race_End => labels.Text();
    public static string Race_NextStart => labels.Text();
    public static string Race_ChampComeSoon => labels.Text();
    public static string Race_Record => labels.Text();

    /// <summary>By entry status code.</summary>
    public static string[] Race_RegisterMessage => labels.Items(29);

    /// <summary>
    /// Separate from Bet_ResultNo in the betting group. The two are looked up independently, so a
    /// change of wording for one does not carry over to the other.
    /// </summary>
    public static string Race_ResultNo => labels.Text();
    public static string Race_LBW => labels.Text();
    public static string Race_FinishTime => labels.Text();
    public static string Race_SeriesObtain => labels.Text();
    public static string Race_SeriesHorse => labels.Text();

    // Race list and entry
    public static string RaceList_WT126 => labels.Text();
    public static string RaceList_NormalWT => labels.Text();
    public static string RaceList_ActionPoint => labels.Text();
    public static string RaceList_WinPrize => labels.Text();
    public static string RaceList_SecondPrize => labels.Text();
    public static string RaceList_CurPoint => labels.Text();
    public static string RaceList_CurRegister => labels.Text();
    public static string RaceList_CurRecord => labels.Text();
    public static string RaceList_LastRecord => labels.Text();
    /// <summary>
    /// HorseWT1, HorseWT2 and the unnumbered RaceList_HorseWT are three lookups; neither numbered
    /// one falls back to the plain one.
    /// </summary>
    public static string RaceList_HorseWT1 => labels.Text();
    public static string RaceList_HorseWT2 => labels.Text();
    public static string RaceList_TrainerAdvice2 => labels.Text();
    public static string RaceList_HorseWT => labels.Text();
    public static string RaceList_RaceCondition => labels.Text();
    public static string RaceList_Strange => labels.Text();
    public static string RaceList_Oblique => labels.Text();
    public static string RaceList_LeftRightTurn => labels.Text();

    // Race result
    public static string Result_Title => labels.Text();
    /// <summary>
    /// The credit labels carry no amounts. Sums, signs and the choice between a gain and a
    /// reduction come from the code that draws the result.
    /// </summary>
    public static string Result_WinCreditsCoin => labels.Text();
    public static string Result_SpecialCreditsCoin => labels.Text();
    public static string Result_FullWinCreditsCoin => labels.Text();
    public static string Result_GroupCreditsCoin => labels.Text();
    public static string Result_ReduceJockeyCredits => labels.Text();
    public static string Result_ReduceGroupCredits => labels.Text();
    public static string Result_NoWin => labels.Text();
    public static string Result_TotalPrize => labels.Text();
    public static string Result_PayGift => labels.Text();

    // Race series
    public static string[] Series_Group => labels.Items(11);
    /// <summary>
    /// Asked for with the same count as Series_Group, 11, so an index from 0 to 10 suits both
    /// arrays. Keep the two counts equal if one index is used for both.
    /// </summary>
    public static string[] Series_Condition => labels.Items(11);
    /// <summary>
    /// Shorter than the two arrays above: 7 entries, indexes 0 to 6. An index of 8 is in range for
    /// Series_Condition but past the end here.
    /// </summary>
    public static string[] Series_Round => labels.Items(7);
    public static string Series_Event1 => labels.Text();
    public static string Series_ConditionTitle => labels.Text();
    public static string Series_ConditionSuccess => labels.Text();
    public static string Series_Result => labels.Text();

    // Winning margins
    public static string WinDistance_Level => labels.Text();
    public static string WinDistance_Nose => labels.Text();
    public static string WinDistance_ShortHead => labels.Text();
    public static string WinDistance_Head => labels.Text();
    public static string WinDistance_Neck => labels.Text();
    /// <summary>
    /// The margin labels are fixed words, and no number is converted to a fraction here. A caller
    /// maps its measured margin to one of these properties, so a new margin step needs both a
    /// property and a new branch in that mapping.
    /// </summary>
    public static string WinDistance_1Over4 => labels.Text();
    public static string WinDistance_1Over2 => labels.Text();
    public static string WinDistance_3Over4 => labels.Text();
    public static string WinDistance_1Body => labels.Text();
    /// <summary>
    /// Distinct from WinDistance_1Body, so a caller has two labels to choose between and must not
    /// expect this one to contain a count.
    /// </summary>
    public static string WinDistance_Body => labels.Text();
    public static string WinDistance_Nil => labels.Text();
    public static string WinDistance_Lost => labels.Text();
}
