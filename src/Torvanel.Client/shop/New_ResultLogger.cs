namespace Torvanel.Client;

/// <summary>What the social network's answers leave for the game to pick up.</summary>
public static partial class New_ResultLogger
{
    public const int Idle = 0, Requested = 1, Waiting = 2, LoggedIn = 3;

    /// <summary>0 idle, 1 asked for, 2 waiting for the answer, 3 signed in with <see cref="gFBID"/>.</summary>
    public static int gFBStatus;

    public static string gFBID = "";
}

// What the store's answers leave for the shop: the purchase step and the purchase it found or made.
public static partial class New_ResultLogger
{
    /// <summary>
    /// The step of <see cref="InAppF"/>; 0 idle, 51 paid and waiting for the shop, -1 failed with <see cref="gInAppError"/>.
    /// </summary>
    public static int gInAppStatus;

    public static int gInAppError;
    public static string gIABOrderID = "", gIABReceiptNo = "", gIABCheckProductID = "";

    /// <summary>The store's payload; nothing fills it, so it is stored and sent empty.</summary>
    public static string gIABPayload = "";
}
