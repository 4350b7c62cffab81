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
}
