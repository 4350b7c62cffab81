/*
 * Gives the title scene, the player profile, stamina recovery and the settings their words. Each
 * property hands its own name, through CallerMemberName, to the shared label set as the row's key,
 * so renaming a property means renaming its row in the language tables too. The lookup is repeated
 * at each read: a property follows a language switch at once, but a string that a caller has
 * stored does not.
 */
namespace Torvanel.Client;

public static partial class TxtF
{
    // Title scene: invite code, assistant page
    public static string Login_InputInviteCode => labels.Text();
    /// <summary>
    /// Without a row this reads as "" and the name goes to Assets.ReportMissing; before the first
    /// language it is "" with no report.
    /// </summary>
    public static string Login_SelectGirl => labels.Text();
    public static string Login_GirlName => labels.Text();
    public static string Login_GirlNation => labels.Text();
    public static string Login_GirlBirth => labels.Text();
    public static string Login_GirlConstellation => labels.Text();
    public static string Login_Girlblood => labels.Text();

    /// <summary>By assistant: name, nation, birthday, sign, blood type, hobby, traits, description, each followed by "/".</summary>
    public static string[] Login_GirlInfo => labels.Items(7);

    // Player profile and account words, currencies
    public static string User_SpecialPoint => labels.Text();
    public static string User_ID => labels.Text();
    public static string User_TransferID => labels.Text();
    public static string User_Name => labels.Text();
    public static string User_InviteCode => labels.Text();
    public static string User_Password => labels.Text();
    public static string User_Record => labels.Text();
    public static string User_ChampRecord => labels.Text();
    public static string User_HorseReady => labels.Text();
    public static string User_HorseList => labels.Text();
    public static string User_CurHorse => labels.Text();
    public static string User_MaxHorse => labels.Text();
    public static string User_GroupName => labels.Text();
    public static string User_Friend => labels.Text();
    public static string User_WorldRank => labels.Text();
    public static string User_TopTrainer => labels.Text();
    public static string User_TopHorse => labels.Text();
    public static string User_UserCurPoint => labels.Text();
    public static string User_UserSeries => labels.Text();
    public static string User_UserSeries_Long => labels.Text();
    public static string User_JockeyCoupon => labels.Text();

    /// <summary>The premium currency: diamonds.</summary>
    public static string User_Coin => labels.Text();

    /// <summary>The game money: coins.</summary>
    public static string User_Credits => labels.Text();

    public static string User_ActionPoint => labels.Text();
    public static string User_SetPassword => labels.Text();
    public static string User_ChangePassword => labels.Text();
    public static string User_InputOldPassword => labels.Text();
    public static string User_InputNewPassword => labels.Text();
    /// <summary>
    /// The 2 is part of the name and not an index. Keys of array items end in brackets instead,
    /// such as User_MonthStr[2].
    /// </summary>
    public static string User_InputNewPassword2 => labels.Text();
    public static string User_Recover => labels.Text();
    public static string User_ChangeShirtTitle => labels.Text();
    public static string User_TopCup => labels.Text();
    public static string User_Girl => labels.Text();
    public static string User_Year => labels.Text();
    public static string User_NextMonth => labels.Text();
    /// <summary>
    /// Items 0 to 12, so a month from 1 to 12 can index it unshifted, while 13 would throw. An item
    /// without a row reads as "" and is not reported, unlike a single label.
    /// </summary>
    public static string[] User_MonthStr => labels.Items(13);

    /// <summary>The length of a spell, 1 to 4 months.</summary>
    public static string[] User_WeekStr => labels.Items(5);

    public static string User_InputPublicMsg => labels.Text();
    public static string User_PublicMsg => labels.Text();

    // Stamina recovery
    public static string RecoverAP_Title => labels.Text();
    public static string RecoverAP_Name => labels.Text();

    // Settings screen
    public static string Setting_SysTime => labels.Text();
    public static string Setting_BackMusic => labels.Text();
    public static string Setting_Sound => labels.Text();
    public static string Setting_Graphic => labels.Text();
    public static string Setting_BG => labels.Text();
    public static string Setting_ServiceAgree => labels.Text();
    public static string Setting_ResetAccount => labels.Text();
    public static string Setting_Lang => labels.Text();
    /// <summary>
    /// The language names are rows like the others. If Traditional Chinese is applied first and
    /// English after it, and the English table has no Setting_Chi, the Chinese text stays and
    /// nothing is reported.
    /// </summary>
    public static string Setting_Chi => labels.Text();
    public static string Setting_Sim => labels.Text();
    public static string Setting_Eng => labels.Text();
}
