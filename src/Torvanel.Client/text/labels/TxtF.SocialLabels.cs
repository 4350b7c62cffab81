/*
 * Supplies the words for chat, mail, the daily login reward, friends, syndicates and gifts. Most
 * are single captions into which the caller fits names, times and amounts. Two are arrays:
 * DailyBonus_Day with 8 entries and Group_Grade with 10, whose index is the member's position.
 * Since position 9 is the leader, that array must keep all ten places even though only 0, 8 and 9
 * are described.
 */
namespace Torvanel.Client;

public static partial class TxtF
{
    // Chat overlay
    public static string Chat_Title => labels.Text();
    public static string Chat_SelectTitle => labels.Text();
    public static string Chat_AllowSpeak1 => labels.Text();
    public static string Chat_AllowSpeak2 => labels.Text();
    public static string Chat_G3 => labels.Text();

    // Mail screen
    public static string Mail_Title => labels.Text();
    /// <summary>
    /// Mail has its own time units apart from Pub_Sec and the others that follow it. Changing the
    /// shared words leaves these as they are, so both sets need editing if the wording is to match.
    /// </summary>
    public static string Mail_Sec => labels.Text();
    public static string Mail_Min => labels.Text();
    public static string Mail_Hrs => labels.Text();
    public static string Mail_Day => labels.Text();
    public static string Mail_MailFrom => labels.Text();
    public static string Mail_MailTo => labels.Text();
    public static string Mail_SystemSend => labels.Text();

    // Daily login reward
    public static string DailyBonus_Header => labels.Text();
    /// <summary>
    /// Eight entries, indexes 0 to 7. A caller that counts days from 1 and uses the day as the
    /// index can go up to day 7; day 8 is out of range.
    /// </summary>
    public static string[] DailyBonus_Day => labels.Items(8);

    // Friends
    public static string Friend_Title1 => labels.Text();
    /// <summary>
    /// The five titles are single properties, so the page that shows them maps its own tab or
    /// section number to a name.
    /// </summary>
    public static string Friend_Title2 => labels.Text();
    public static string Friend_Title3 => labels.Text();
    public static string Friend_Title4 => labels.Text();
    public static string Friend_Title5 => labels.Text();
    public static string Friend_Invite => labels.Text();
    public static string Friend_ConfirmInvite => labels.Text();
    public static string Friend_RejectInvite => labels.Text();
    public static string Friend_Delete => labels.Text();

    // Syndicates
    public static string Group_Title1 => labels.Text();
    /// <summary>
    /// Titles 1 to 6 are one more than the friends have, so a tab index that is valid here may have
    /// no friend title.
    /// </summary>
    public static string Group_Title2 => labels.Text();
    public static string Group_Title3 => labels.Text();
    public static string Group_Title4 => labels.Text();
    public static string Group_Title5 => labels.Text();
    public static string Group_Title6 => labels.Text();
    public static string Group_Name => labels.Text();
    public static string Group_Leader => labels.Text();
    public static string Group_Member => labels.Text();
    public static string Group_WorldRank => labels.Text();
    public static string Group_CurPoint => labels.Text();
    public static string Group_MemberGrade => labels.Text();

    /// <summary>By position: 0 member, 8 officer, 9 leader.</summary>
    public static string[] Group_Grade => labels.Items(10);

    /// <summary>
    /// The labels from here on name actions, notices and money movements. They do not check rank:
    /// whether a member may see or use one is for the caller to decide from the position.
    /// </summary>
    public static string Group_List => labels.Text();
    public static string Group_InputName => labels.Text();
    public static string Group_TopOfGroup => labels.Text();
    public static string Group_InviteRequest => labels.Text();
    public static string Group_Credits => labels.Text();
    public static string Group_Coin => labels.Text();
    public static string Group_PrivateNotice => labels.Text();
    public static string Group_InputNotice => labels.Text();
    public static string Group_RequestTrainer => labels.Text();
    public static string Group_InviteGRPID => labels.Text();
    public static string Group_Take => labels.Text();
    public static string Group_Earn => labels.Text();
    /// <summary>
    /// Group_Paid and Group_PaidTo are two fragments; the caller sets the amount and the receiver
    /// around them.
    /// </summary>
    public static string Group_Paid => labels.Text();
    public static string Group_PaidTo => labels.Text();
    public static string Group_Delete => labels.Text();

    // Gifts
    public static string Gift_Title => labels.Text();
    public static string Gift_Events => labels.Text();
    public static string Gift_Desc => labels.Text();
    public static string Gift_Date => labels.Text();
    public static string Gift_ExpiredDate => labels.Text();
    public static string Gift_Get => labels.Text();
}
