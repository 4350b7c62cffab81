/*
 * Supplies the headings and captions for the all-rankings popup and for the record tables of
 * users, horses, groups, jockeys and bets. These are single strings, so table rows, scores and
 * names must come from the caller. The part of the name after Record_ mostly gives the subject,
 * and many subjects pair a current title with one ending in History. The sets are not the same for
 * all subjects, so code that loops over subjects cannot assume that a caption present for one
 * exists for another.
 */
namespace Torvanel.Client;

public static partial class TxtF
{
    // All-rankings popup
    public static string AllRanking_Title => labels.Text();
    public static string AllRanking_Desc => labels.Text();
    public static string AllRanking_Rank => labels.Text();

    // Records and rankings
    public static string Record_UserRecordTitle => labels.Text();
    public static string Record_HorseRecordTitle => labels.Text();
    public static string Record_GroupRecordTitle => labels.Text();
    public static string Record_JockeyRecordTitle => labels.Text();
    public static string Record_BetRecordTitle => labels.Text();
    /// <summary>
    /// The two FullWin captions here and Record_User_FullWinRecord further down are unrelated
    /// lookups, although their names begin alike.
    /// </summary>
    public static string Record_User_FullWin_Prize => labels.Text();
    public static string Record_User_FullWin_SuccessRace => labels.Text();
    public static string Record_User_G1Champ => labels.Text();
    public static string Record_User_G1ChampHistory => labels.Text();
    public static string Record_User_G2Champ => labels.Text();
    /// <summary>
    /// An extra caption that only the G2 titles have: neither Record_User_G1Champ nor
    /// Record_User_Champ has a Restrict partner.
    /// </summary>
    public static string Record_User_G2Champ_Restrict => labels.Text();
    public static string Record_User_G2ChampHistory => labels.Text();
    public static string Record_User_Champ => labels.Text();
    public static string Record_User_ChampHistory => labels.Text();
    /// <summary>
    /// From here the user names come both with and without an underscore after User.
    /// Record_UserWorld and Record_UserBet are spelled differently from Record_User_Champ, so a
    /// search for one form misses the other.
    /// </summary>
    public static string Record_UserWorld => labels.Text();
    public static string Record_UserWorldHistory => labels.Text();
    public static string Record_User_TopTrainer => labels.Text();
    /// <summary>
    /// The Cur and Prev captions do not work out a period. The caller must pair each with the data
    /// for the matching period, as a swap would still compile and would simply mislabel the table.
    /// </summary>
    public static string Record_User_TopTrainerCur => labels.Text();
    public static string Record_User_TopTrainerPrev => labels.Text();
    public static string Record_User_NoofTopTrainer => labels.Text();
    public static string Record_User_NoofTop => labels.Text();
    public static string Record_User_NoofG1 => labels.Text();
    public static string Record_User_FullWinRecord => labels.Text();
    public static string Record_User_TopTrainerChamp => labels.Text();
    public static string Record_Horse_Champ => labels.Text();
    public static string Record_Horse_ChampHistory => labels.Text();
    /// <summary>
    /// The horse captions follow the user set only in part: there is a NoofTop here but no NoofG1,
    /// and a SeriesRecord that the user set lacks.
    /// </summary>
    public static string Record_Horse_TopofHorse => labels.Text();
    public static string Record_Horse_TopofHorseCur => labels.Text();
    public static string Record_Horse_TopofHorsePrev => labels.Text();
    public static string Record_Horse_NoofTopHorse => labels.Text();
    public static string Record_Horse_NoofTop => labels.Text();
    public static string Record_Horse_SeriesRecord => labels.Text();
    public static string Record_Horse_TopofHorseChamp => labels.Text();
    /// <summary>
    /// Groups have G1 captions but no G2 ones, so a G2 table made for users has no group
    /// counterpart to switch to.
    /// </summary>
    public static string Record_Group_G1Champ => labels.Text();
    public static string Record_Group_G1ChampHistory => labels.Text();
    public static string Record_Group_Champ => labels.Text();
    public static string Record_Group_ChampHistory => labels.Text();
    public static string Record_Group_TopofGroup => labels.Text();
    public static string Record_Group_TopofGroupCur => labels.Text();
    public static string Record_Group_TopofGroupPrev => labels.Text();
    public static string Record_Group_NoofG1 => labels.Text();
    public static string Record_Group_TopofGroupChamp => labels.Text();
    /// <summary>
    /// Jockeys have just four captions, two titles with their histories. There is no Cur and Prev
    /// pair as for users, horses and groups.
    /// </summary>
    public static string Record_Jockey_G1Champ => labels.Text();
    public static string Record_Jockey_G1ChampHistory => labels.Text();
    public static string Record_Jockey_Champ => labels.Text();
    public static string Record_Jockey_ChampHistory => labels.Text();
    public static string Record_X2 => labels.Text();
    public static string Record_HorseX2 => labels.Text();
    public static string Record_LastWinner => labels.Text();
    public static string Record_Score => labels.Text();
    public static string Record_UserBet => labels.Text();
    public static string Record_UserBetHistory => labels.Text();
    /// <summary>
    /// The Acc pair is kept apart from Record_UserBet and its history, so a table of accumulated
    /// bets needs its own title chosen by the caller.
    /// </summary>
    public static string Record_UserAccBet => labels.Text();
    public static string Record_UserAccBetHistory => labels.Text();
    public static string Record_CurBet => labels.Text();
    public static string Record_PressReload => labels.Text();
    /// <summary>
    /// Total, best and current points are three captions for three figures. The code that fills the
    /// column must pick the caption that matches its figure.
    /// </summary>
    public static string Record_TotalPoint => labels.Text();
    public static string Record_BestPoint => labels.Text();
    public static string Record_CurPoint => labels.Text();
    public static string Record_FinishDate => labels.Text();
    public static string Record_BetDateTime => labels.Text();
    public static string Record_BetTop => labels.Text();
    public static string Record_BetBet => labels.Text();
    public static string Record_AccWin => labels.Text();
    public static string Record_NoofBet => labels.Text();
}
