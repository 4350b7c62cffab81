namespace Torvanel.Client;

// The list of events and banners, and claiming an event's reward.
public static partial class NetProcessF
{
    private const int NoDate = -9999;

    private static readonly Refusals UserGetEventsGiftRefusals = new()
    {
        { 1, reply => RefuseEventGift(reply, "DailyEvents_Error1") },
        { 2, reply => RefuseEventGift(reply, "DailyEvents_Error2") },
    };

    public static void UserEvents() => Send();

    public static void Result_UserEvents(string lData)
    {
        if (!Accept(lData, out var reply)) return;

        reply.Skip();
        PubF.gNewsDate = reply.Text();
        ReadEvents(reply);
        ReadRaceListSchedule(reply);
        ReadBanners(reply);
        RestartBannerDownloads();
        PubF.gEventRacCount = RaceF.gRAICount;
    }

    public static void UserGetEventsGift() => Send(MainScrF.gSelectEventNo);

    public static void Result_UserGetEventsGift(string lData)
    {
        if (!Accept(lData, UserGetEventsGiftRefusals, out var reply)) return;

        ReadEventProgress(reply);
        (PubF.gNewGift, PubF.gNewHorse) = (reply.Int(), reply.Int());
        if (reply.UserText() is { Length: > 0 } horse)
        {
            Refusals.Show("DailyEvents_HorseGet", horse);
            return;
        }

        PubF.gUserGiftConnected = false;
        Refusals.Show("DailyEvents_GiftGet");
    }

    /// <summary>Which race list each season runs.</summary>
    internal static void ReadRaceListSchedule(FieldReader reply)
    {
        foreach (var column in new[] { RaceF.gRGS_RaceCount, RaceF.gRGS_Group })
        {
            column.Clear();
            column.Add(0);
        }

        for (var pairs = reply.Count(); pairs > 0; pairs--)
        {
            RaceF.gRGS_RaceCount.Add(reply.Long());
            RaceF.gRGS_Group.Add(reply.Long());
        }
    }

    /// <summary>Replies count times in seconds from now. A wild count is cut to what a date can hold.</summary>
    internal static DateTime FromNow(long seconds) => Clock.Now.AddSeconds(Math.Clamp(seconds, int.MinValue, int.MaxValue));

    private static void ReadEvents(FieldReader reply)
    {
        static string Date(string seconds) => (long)PubF.Val(seconds) is not NoDate and var wait ? PubF.DateToStr(FromNow(wait)) : "";

        PubF.Events.Clear();
        PubF.gEventCount1 = PubF.gEventCount2 = 0;
        for (var events = reply.Count(); events > 0; events--)
        {
            var row = PubF.Events.Append(reply);
            (PubF.gEVT_StartDate[row], PubF.gEVT_EndDate[row]) = (Date(PubF.gEVT_StartDate[row]), Date(PubF.gEVT_EndDate[row]));
            // An event measures one of the login record's counters; one that names no such counter has no progress to show.
            if (!HasCounter(PubF.gEVT_No[row])) PubF.Events.RemoveAt(row);
        }
    }

    private static void RestartBannerDownloads()
    {
        Array.Clear(PubF.gEVK_WWW);
        Array.Clear(PubF.gEVK_Tex);
        Array.Fill(PubF.gEVK_GetPicStatus, 1);
        PubF.gEVK_StartGetPic = true;
    }

    /// <summary>The player's progress is kept for events 1 to 50 only; an event outside them could not be shown or counted.</summary>
    private static bool HasCounter(long eventNo) => eventNo >= 1 && eventNo < PubF.gDailyEventsCount.Length;

    private static void ReadEventProgress(FieldReader reply)
    {
        var progress = reply.Int();
        if (HasCounter(MainScrF.gSelectEventNo)) PubF.gDailyEventsCount[MainScrF.gSelectEventNo] = progress;
    }

    private static void RefuseEventGift(FieldReader reply, string messageKey)
    {
        ReadEventProgress(reply);
        Refusals.Show(messageKey);
    }
}
