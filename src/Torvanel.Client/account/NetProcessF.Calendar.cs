/*
 * Each request method sends its arguments, and the Result_ method of the same name takes the
 * reply. Accept stops on a refusal, whose code picks a handler from the Refusals table passed in.
 * On success the fields are read strictly in reply order into the shared state of PubF. Running
 * out of stamina leads to the RecoverAPF popup, whose own request is answered here too.
 */
namespace Torvanel.Client;

// Moving the player's calendar on, refilling the stamina that it takes, and the ticker that rides on its reply.
public static partial class NetProcessF
{
    /// <summary>In weeks: eleven years.</summary>
    private const int OldestAgeingHorse = 528;

    private const int RecoverStaminaMission = 24;

    private static readonly Refusals UserNextMonthRefusals = new() { { 1, NoStamina } };

    private static readonly Refusals UserCoinToActionPointRefusals = new()
    {
        { 1, Refusals.NoCoin },
        { 2, NoStaminaItem },
    };

    public static void UserNextMonth() => Send(PubF.gMsgUpdateTime);

    public static void Result_UserNextMonth(string lData)
    {
        if (!Accept(lData, UserNextMonthRefusals, out var reply)) return;

        PubF.gNoofWeek = reply.Float();
        ReadStaminaClock(reply);
        (PubF.gDailyEventsCount[7], PubF.gDailyEventsCount[8]) = (reply.Int(), reply.Int());
        ReadBadges(reply);
        MainScrF.ClearCareChoices();
        // Entry 0 is passed over. A horse with a race registered does not age, and the limit is
        // tested before adding, so one at exactly 528 weeks still gains a last month while one at
        // 529 does not.
        for (var horse = 1; horse < PubF.gHORID.Count; horse++)
        {
            if (PubF.gHORRegisterRaceCount[horse] != 0 || PubF.gHORAge[horse] > OldestAgeingHorse) continue;
            PubF.gHORAge[horse] += GameCalendar.WeeksPerMonth;
            PubF.gHORRegisterMonth[horse] = 0;
        }

        // Whatever fields are left belong to the ticker, so the reads above must consume exactly
        // their own, or it starts at the wrong field.
        PushPublicMsg(reply.Fields, reply.Position);
        MainScrF.gNextMonthInterval = 5999;
    }

    public static void UserCoinToActionPoint() => Send(RecoverAPF.gUseRecover);

    public static void Result_UserCoinToActionPoint(string lData)
    {
        if (!Accept(lData, UserCoinToActionPointRefusals, out var reply)) return;

        PubF.gCoin = reply.Long();
        ReadStaminaClock(reply);
        (PubF.gUserFood17, PubF.gDailyEventsCount[RecoverStaminaMission]) = (reply.Int(), reply.Int());
        // Only asks the popup to close; its next drawing does so. A refusal never gets here, which
        // leaves the popup open for the other way.
        RecoverAPF.gCloseRecoverAP = true;
        // PointsRestored still goes by the way that was requested: 30 for the item, otherwise the
        // diamond amount.
        Refusals.Show("User_AddActionPoint", RecoverAPF.PointsRestored);
        FlurryF.Flurry_logEvent("Restore Stamina");
        AppsFlyerF.AppsFlyer_Events("Restore Stamina");
    }

    public static void UserSendPublicMsg() => Send(PubF.gMsgUpdateTime, MainScrF.gMsgSend);

    public static void Result_UserSendPublicMsg(string lData)
    {
        if (!Accept(lData, NoCoinRefusal, out var reply)) return;

        PubF.gCoin = reply.Long();
        PushPublicMsg(reply.Fields, reply.Position);
        Refusals.Show("UserSendPublicMsg_Finish");
    }

    /// <summary>The race at which the stamina is full again.</summary>
    internal static void ReadStaminaClock(FieldReader reply) => (PubF.gActionCount, PubF.gActionRacNo) = (reply.Long(), reply.Int());

    /// <summary>The refusal of anything that takes more stamina than there is.</summary>
    internal static void NoStamina(FieldReader reply)
    {
        ReadStaminaClock(reply);
        RecoverAPF.Start_RecoverAP();
    }

    internal static void ReadBadges(FieldReader reply)
    {
        (PubF.gGroupAction, PubF.gGroupMsg, PubF.gFriendRequest) = (reply.Int(), reply.Int(), reply.Int());
        (PubF.gNewGift, PubF.gNewHorse) = (reply.Int(), reply.Int());
        (PubF.gNewMail, PubF.gNewUserMail, PubF.gNewGroupMail) = (reply.Int(), reply.Int(), reply.Int());
        // A count of zero leaves the flag as it was.
        if (PubF.gNewGift > 0) PubF.gUserGiftConnected = false;
    }

    private static void NoStaminaItem(FieldReader reply)
    {
        // The server's stock replaces the local count, so at 0 the popup's own check stops the
        // next try without a request.
        PubF.gUserFood17 = reply.Int();
        Refusals.Show("Horse_SpecialItemNoStock", TxtF.RecoverAP_Name);
    }
}
