namespace Torvanel.Client;

/// <summary>Drives the social login, once per frame, from the status that a screen sets.</summary>
public static class NewFBF
{
    public static void Step()
    {
        if (New_ResultLogger.gFBStatus != New_ResultLogger.Requested) return;

        New_ResultLogger.gFBID = "";
        if (OutsideServices.Social is not { } social)
        {
            New_ResultLogger.gFBStatus = New_ResultLogger.Idle;
            return;
        }

        New_ResultLogger.gFBStatus = New_ResultLogger.Waiting;
        social.LogIn(Answered);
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
