/*
 * Holds a status number, 0 at first, and an id text.
 */
namespace Torvanel.Client;

public static partial class New_ResultLogger
{
    public static int gFBStatus;
    public static string gFBID = "";
}
