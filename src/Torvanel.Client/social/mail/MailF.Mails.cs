namespace Torvanel.Client;

public sealed partial class MailF
{
    /// <summary>The cached mails, in the order of their arrival.</summary>
    public static readonly ColumnTable Mails = new();
    public static readonly Column<long> gMASSortNo = Mails.Long();
    public static readonly Column<string> gMASDateTime = Mails.Text();
    public static readonly Column<long> gMASType = Mails.Long();
    public static readonly Column<string> gMASTitle = Mails.UserText();
    public static readonly Column<long> gMASDetail = Mails.Long();
    public static readonly Column<string> gMASText = Mails.UserText();
    public static readonly Column<long> gMASFromUserID = Mails.Long();
    public static readonly Column<string> gMASFromUserName = Mails.UserText();
    public static readonly Column<long> gMASStatus = Mails.Long();
    public static readonly Column<long> gMASID = Mails.Extra<long>();

    // The delete button, the row itself and the reply button of each display slot (not each row) as the screen last drew them,
    // and whether each is held down.
    public static readonly Column<Rect> ButMASDelete = Mails.Extra<Rect>(), ButMASDetail = Mails.Extra<Rect>();
    public static readonly Column<Rect> ButMASMail = Mails.Extra<Rect>();
    public static readonly Column<bool> gMDMASDelete = Mails.Extra(false), gMDMASDetail = Mails.Extra(false);
    public static readonly Column<bool> gMDMASMail = Mails.Extra(false);
}
