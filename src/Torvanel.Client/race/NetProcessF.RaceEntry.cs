/*
 * Enters the selected horse in a season race, applies the server's answer and plans a notice
 * before the start. RaceRegister sends the selection held in MainScrF and RaceListF, and
 * Result_RaceRegister reads that same selection again, so it must not change in between. Refusals
 * go through a table that joins the shared reasons with the season's own; the regional race builds
 * on the same shared table.
 */
namespace Torvanel.Client;

// Entering the selected horse in a season race.
public static partial class NetProcessF
{
    /// <summary>
    /// In seconds: the notice comes four minutes before the start.
    /// </summary>
    private const int NoticeSecondsAhead = 240;

    public static void RaceRegister() => Send(
        PubF.gHORID[MainScrF.gSelectHorseNo], RaceListF.gSelectRacCount, RaceListF.gSelectRacNo, RaceListF.gSelectJockeyID,
        RaceListF.gSelectUJOID);

    public static void Result_RaceRegister(string lData)
    {
        var outcome = Examine(lData, SeasonEntryRefusals(), out var reply);
        // Any final answer closes the jockey selection, refusals included; it stays open while the
        // request is being sent again.
        if (outcome != ReplyOutcome.Resending) SelectJockeyF.gCloseSelectJockey = true;
        if (outcome != ReplyOutcome.Success) return;

        // The fields are read in the order of the reply, and tuples are evaluated from left to
        // right, so no read can be moved.
        PubF.gCredits = reply.Long();
        PubF.gUserJockeyCoupon = reply.Int();
        (PubF.gActionCount, PubF.gActionRacNo) = (reply.Long(), reply.Int());
        PubF.gDailyEventsCount[26] = reply.Int();
        PubF.gDailyEventsCount[27] = reply.Int();
        (PubF.gUJO_Fit_Count, PubF.gUJO_Fit_RAC_No) = (reply.Long(), reply.Int());

        var horse = MainScrF.gSelectHorseNo;
        // The reply does not bring the registration, so it is copied from the selection to keep
        // the stable in step without another request.
        PubF.gHORRegisterRaceCount[horse] = RaceListF.gSelectRacCount;
        PubF.gHORRegisterGroup[horse] = RaceF.CheckGroupFromRacCount(RaceListF.gSelectRacCount);
        PubF.gHORRegisterRaceNo[horse] = RaceListF.gSelectRacNo;
        PubF.gHORRegisterJOC_ID[horse] = RaceListF.gSelectJockeyID;
        PubF.gHORRegisterMonth[horse] = 1;

        // An id outside the hired jockeys, such as 0, shows the name of the player's own jockey.
        Refusals.Show("Register_Success", PubF.gHORName[horse], JockeyF.NameOf(RaceListF.gSelectJockeyID, PubF.gUJO_Name));
        ReportEvent("Join online match");
        ScheduleRaceNotice(PubF.gHORName[horse]);
    }

    /// <summary>The refusals that mean the same for a season race and for the regional race.</summary>
    private static Refusals SharedEntryRefusals() => new()
    {
        { 1, "Register_Message1" },
        { 2, _ => ShowAlreadyEntered("Register_Message2", RefreshSelectedHorse()) },
        { [4, 5], reply => Refusals.Show($"Register_Message{reply[0]}", PubF.gHORPoint[RefreshSelectedHorse()]) },
        { [6, 7, 8, 9, 10, 11, 16, 17, 18, 19], RefuseHorse },
        { 23, Refusals.NoCredits },
        { 24, RefuseWithoutTicket },
        { 25, RefuseWithoutActionPoints },
    };

    /// <summary>
    /// SharedEntryRefusals builds a new table on each call, so adding reasons here leaves the
    /// regional race's table as it is.
    /// </summary>
    private static Refusals SeasonEntryRefusals()
    {
        var refusals = SharedEntryRefusals();
        refusals.Add(
            3, _ => ShowAlreadyEntered("Register_Message3", RaceF.CheckUserRegister(RaceListF.gSelectRacCount, RaceListF.gSelectRacNo)));
        refusals.Add([13, 20, 21, 26, 28, 29], RefuseHorse);
        refusals.Add(22, "Register_RaceNotReady");
        refusals.Add(27, _ =>
        {
            RefreshSelectedHorse();
            Refusals.Show("Register_HorseWaitNextMonth");
        });
        refusals.Add(33, reply =>
        {
            (PubF.gUJO_Fit_Count, PubF.gUJO_Fit_RAC_No) = (reply.Long(), reply.Int());
            Refusals.Show("Jockey_NoFit");
        });
        return refusals;
    }

    /// <summary>
    /// Takes the horse record that follows a refusal's reason, so that the screens show the horse as the server knows it.
    /// </summary>
    private static int RefreshSelectedHorse()
    {
        // Field 0 is the reason, so the horse record starts at field 1.
        ChangeHorseInfo(position: 1, add: 0, MainScrF.gSelectHorseNo);
        return MainScrF.gSelectHorseNo;
    }

    /// <summary>
    /// The reason picks the text: reason 6 shows Register_Message6. The horse is refreshed first,
    /// so that the screen behind the message is current.
    /// </summary>
    private static void RefuseHorse(FieldReader reply)
    {
        RefreshSelectedHorse();
        Refusals.Show($"Register_Message{reply[0]}");
    }

    private static void ShowAlreadyEntered(string key, int horse) =>
        Refusals.Show(key, PubF.gHORName[horse], JockeyF.NameOf(PubF.gHORRegisterJOC_ID[horse]));

    private static void RefuseWithoutTicket(FieldReader reply)
    {
        // The ticket count is updated before tickets are offered, so that the offer starts from
        // the server's number.
        PubF.gUserJockeyCoupon = reply.Int();
        SelectJockeyF.OfferTickets();
    }

    private static void RefuseWithoutActionPoints(FieldReader reply)
    {
        (PubF.gActionCount, PubF.gActionRacNo) = (reply.Long(), reply.Int());
        RecoverAPF.Start_RecoverAP();
    }

    private static void ReportEvent(string eventName)
    {
        FlurryF.Flurry_logEvent(eventName);
        AppsFlyerF.AppsFlyer_Events(eventName);
    }

    private static void ScheduleRaceNotice(string horseName)
    {
        var start = RaceF.gRaceStartTime[RaceListF.gSelectGroup, RaceListF.gSelectRacNo];
        var seconds = PubF.DateBetweenToSecond(PubF.getCurDateTime(Clock.Now), start);
        // A race that has started, or starts within the second, gets no notice.
        if (seconds < 1) return;

        var text = TxtF.getMsg("Register_Notice", horseName);
        // The delay counts from now: a start 1000 seconds away gives 1000 - 240 = 760.
        EtceteraF.ScheduleNotification(seconds - NoticeSecondsAhead, LangF.gFBDspName, text);
        Log.Debug($"RaceF.gRaceStartTime[z]={seconds}/{text}");
    }
}
