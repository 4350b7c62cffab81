/*
 * Keeps mail counts, screen numbers and a connection flag in static fields, which outlive any one
 * screen instance.
 */
namespace Torvanel.Client;

public sealed partial class MailF
{
    public static bool gConnectMail;
    public static int gMailQty;
    public static int gMailUserQty;
    public static int gMailGroupQty;
    public static void LoadMailFromPP() { }
    public static int gMailScreen;
    public static int gMailDefaultScreen;
}
