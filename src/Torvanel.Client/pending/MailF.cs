namespace Torvanel.Client;

public sealed partial class MailF
{
    public static bool gConnectMail;
}
