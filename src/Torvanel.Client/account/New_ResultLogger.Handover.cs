namespace Torvanel.Client;

// How the title and the profile ask for a social login and collect its result.
public static partial class New_ResultLogger
{
    public static void RequestLogin() => gFBStatus = 1;

    /// <summary>The user ID of a finished login, once. It waits while a request is in flight, since the caller will start one.</summary>
    public static string? TakeLogin()
    {
        if (gFBStatus != 3 || NetProcessF.gNetProcessStart) return null;

        gFBStatus = 0;
        return gFBID;
    }
}
