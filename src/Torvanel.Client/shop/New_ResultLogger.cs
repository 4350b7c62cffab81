namespace Torvanel.Client;

/// <summary>What the social network's answers leave for the game to pick up.</summary>
public static partial class New_ResultLogger
{
    public const int Idle = 0, Requested = 1, Waiting = 2, LoggedIn = 3;

    /// <summary>0 idle, 1 asked for, 2 waiting for the answer, 3 signed in with <see cref="gFBID"/>.</summary>
    public static int gFBStatus;

    public static string gFBID = "";
}
