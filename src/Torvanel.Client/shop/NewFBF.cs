namespace Torvanel.Client;

/// <summary>Sets the social network up once, and drives the social login, once per frame, from the status that a screen sets.</summary>
public static class NewFBF
{
    /// <summary>What the game asks to read of the player's profile.</summary>
    public static readonly string[] ReadPermissions = ["public_profile", "email"];

    private static bool started;

    public static void Step()
    {
        if (!started) Start();
        if (New_ResultLogger.gFBStatus != New_ResultLogger.Requested) return;

        New_ResultLogger.gFBID = "";
        if (OutsideServices.Social is not { } social)
        {
            New_ResultLogger.gFBStatus = New_ResultLogger.Idle;
            return;
        }

        New_ResultLogger.gFBStatus = New_ResultLogger.Waiting;
        social.LogIn(ReadPermissions, Answered);
    }

    private static void Start()
    {
        started = true;
        if (OutsideServices.Social is not { } social) return;

        if (social.IsInitialized)
        {
            social.ActivateApp();
            return;
        }

        social.Initialize(
            () =>
            {
                if (social.IsInitialized) social.ActivateApp();
                else Log.Debug("Failed to Initialize the Facebook SDK");
            },
            // The game stands still while the network's views cover it.
            gameShown => Clock.TimeScale = gameShown ? 1 : 0);
    }

    private static void Answered(string? socialId)
    {
        if (socialId is { Length: > 0 })
        {
            (New_ResultLogger.gFBID, New_ResultLogger.gFBStatus) = (socialId, New_ResultLogger.LoggedIn);
            Log.Debug("gFBID=" + socialId);
        }
        else
        {
            New_ResultLogger.gFBStatus = New_ResultLogger.Idle;
            Log.Debug("User cancelled login");
        }
    }
}
