namespace Torvanel.Rules;

/// <summary>The first field of every reply's data.</summary>
public static class ReplyStatus
{
    public const string Success = "";

    /// <summary>Followed by a reason number whose meaning is the request's own.</summary>
    public const string Refused = "E";

    /// <summary>The exchange or the transaction did not complete.</summary>
    public const string Failed = "C";

    /// <summary>Followed by the required version and the page where it is found.</summary>
    public const string NewVersion = "V";

    /// <summary>Followed by a text for the message box.</summary>
    public const string Notice = "Z";

    /// <summary>Followed by an unused field and the minutes until the restart.</summary>
    public const string Maintenance = "T";

    public const string UnknownUser = "U";
    public const string SystemError = "S";
    public const string WrongPassword = "P";
    public const string AccountBlocked = "B";
    public const string OtherDevice = "D";
    public const string RanchError = "R1";
    public const string RanchHorseNotFound = "R2";
    public const string RanchHorseRetired = "R3";
    public const string RanchHorseBid = "R4";
    public const string RanchHorseToRace = "R5";
    public const string RanchHorseCombined = "R6";
    public const string HorseError = "H1";
    public const string HorseNotFound = "H2";
    public const string HorseRetired = "H3";
}
