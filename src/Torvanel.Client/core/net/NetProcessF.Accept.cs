namespace Torvanel.Client;

public enum ReplyOutcome
{
    Success,

    /// <summary>The server gave a reason, and the handler's refusals have dealt with it.</summary>
    Refused,

    /// <summary>The exchange failed and the request is about to be sent again.</summary>
    Resending,

    /// <summary>The shared error handling has told the player.</summary>
    Error,
}

// The first step of every reply handler: the status field.
public static partial class NetProcessF
{
    private const int SilentResends = 2;

    /// <summary>
    /// Handlers that say themselves that they have read their reply: the race card's pages and the race start only of a reply that
    /// brought runners, the race events only once the table is filled and stamped fresh.
    /// </summary>
    private static readonly string[] SayTheyHaveRead = ["R02", "R03", "R06"];

    /// <summary>Handlers whose line of success names what they fill rather than themselves.</summary>
    private static readonly Dictionary<string, string> SuccessNames = new() { ["D08"] = "gRecordRaceSeries" };

    /// <summary>For a request whose refusals show nothing.</summary>
    public static bool Accept(string lData, out FieldReader reply) => Accept(lData, Refusals.None, out reply);

    /// <summary>
    /// Deals with every status but success, for which it returns true. The reader then stands at the first field after the status,
    /// and <see cref="PubF.gArr"/> holds the same fields.
    /// </summary>
    public static bool Accept(string lData, Refusals refusals, out FieldReader reply) =>
        Examine(lData, refusals, out reply) == ReplyOutcome.Success;

    /// <summary>The same as <c>Accept</c>, for a handler that has more to do after some kinds of failure.</summary>
    public static ReplyOutcome Examine(string lData, Refusals refusals, out FieldReader reply, bool login = false)
    {
        // Reply data that does not even finish its status field was cut short: it is a failed exchange, never a success.
        if (!lData.Contains(PubF.gSep, StringComparison.Ordinal)) lData = FailedReply;
        PubF.gGDArr = PubF.getData(lData, PubF.gSep);
        var (status, fields) = (PubF.gGDArr[0], PubF.gGDArr[1]);
        reply = ReadFields(fields);
        var kind = RequestTable.ByCode(gConnectType);
        switch (status)
        {
            case ReplyStatus.Success:
                var name = kind is null ? null : SuccessNames.GetValueOrDefault(kind.Code, kind.Name);
                if (!SayTheyHaveRead.Contains(kind?.Code)) Log.Debug($"Result_{name} ok");
                return ReplyOutcome.Success;
            case ReplyStatus.Refused:
                refusals.Handle(reply);
                return ReplyOutcome.Refused;
            case ReplyStatus.Failed when kind is { Resends: true } && gTranRetry < SilentResends:
                gTranRetry++;
                gTranReset = false;
                Chain();
                return ReplyOutcome.Resending;
            default:
                CheckStandardError(status, fields, login);
                return ReplyOutcome.Error;
        }
    }

    /// <summary>Writes the data of a reply after its status field, for a handler that shows it whatever the status says.</summary>
    private static void LogReplyData(string lData) => Log.Debug("lData=" + PubF.getData(lData, PubF.gSep)[1]);

    /// <summary>Shows the message of a status that means the same whatever was asked.</summary>
    public static void CheckStandardError(string code, string fields, bool login = false)
    {
        Log.Debug("lError=" + code);
        switch (code)
        {
            case ReplyStatus.NewVersion:
                var upgrade = ReadFields(fields);
                MsgBoxF.Start_MsgBox(TxtF.getMsg("Sys_UpgradeNewVerion", upgrade[0]), MsgBoxMode.NewVersion);
                MsgBoxF.gMessageLink = WebLink.IsSafe(upgrade[1]) ? upgrade[1] : "";
                Log.Debug("MsgBoxF.gMessageLink=" + MsgBoxF.gMessageLink);
                break;
            case ReplyStatus.Notice:
                MsgBoxF.Start_MsgBox(ReadFields(fields).UserText(), MsgBoxMode.Social);
                break;
            case ReplyStatus.Maintenance:
                var minutes = (long)PubF.Val(ReadFields(fields)[1]);
                MsgBoxF.Start_MsgBox(TxtF.getMsg("Sys_ServerMaintenance", PubF.Right(PubF.TimeAddMin(minutes), 8)), MsgBoxMode.Error);
                break;
            case ReplyStatus.WrongPassword when login:
                Refusals.Show("Sys_SystemError_Login");
                break;
            case ReplyStatus.Failed:
                if (InDailyMaintenance()) Refusals.Show("System_main");
                else MsgBoxF.Start_MsgBox(TxtF.getMsg("Sys_DataTransferError"), MsgBoxMode.YesNo);
                (gConnectRetry, failedTransaction) = (true, gTranNo);
                break;
            default:
                if (FatalErrorKey(code) is { } key) MsgBoxF.Start_MsgBox(TxtF.getMsg(key), MsgBoxMode.Error);
                break;
        }
    }

    private static FieldReader ReadFields(string text) => new(PubF.gArr = PubF.getData2(text, PubF.gSep));

    /// <summary>From 09:30:00 to 09:38:00 of the device's clock, both included.</summary>
    private static bool InDailyMaintenance() => (int)Clock.Now.TimeOfDay.TotalSeconds is >= (9 * 60 + 30) * 60 and <= (9 * 60 + 38) * 60;

    private static string? FatalErrorKey(string code) => code switch
    {
        ReplyStatus.UnknownUser or ReplyStatus.SystemError or ReplyStatus.WrongPassword => "Sys_SystemError",
        ReplyStatus.AccountBlocked => "User_AccountBlock",
        ReplyStatus.OtherDevice => "User_AccountLoginOtherDevice",
        ReplyStatus.RanchError => "Ranch_SystemError",
        ReplyStatus.RanchHorseNotFound => "Ranch_HorseNotFound",
        ReplyStatus.RanchHorseRetired => "Ranch_HorseRetired",
        ReplyStatus.RanchHorseBid => "Ranch_HorseBid",
        ReplyStatus.RanchHorseToRace => "Ranch_HorseToRace",
        ReplyStatus.RanchHorseCombined => "Ranch_HorseCombine",
        ReplyStatus.HorseError => "Horse_SystemError",
        ReplyStatus.HorseNotFound => "Horse_HorseNotFound",
        ReplyStatus.HorseRetired => "Horse_HorseRetired",
        _ => null,
    };
}
