/*
 * Keeps the selected server number across screen instances; it starts at 1.
 */
namespace Torvanel.Client;

public sealed partial class LoginScrF
{
    public static int gSelectServer = 1;
}
