/*
 * Loads a season race's card page by page, sends the jockey's order, and fetches what the start of
 * the race needs. The first page resets the race data and sets the field size; each page then
 * updates the counters and adds its runners, until no further page is asked for and RaceCardF
 * completes the card. The start reads the seed and the runners' start records, and either runs the
 * race or asks again a limited number of times. Replies with runner records are checked for size
 * before they are read. The cursor and selection values in PubF link one request to the next.
 */
namespace Torvanel.Client;

// A season race's card, the order to its jockey, and the start of the race.
public static partial class NetProcessF
{
    /// <summary>
    /// The seed is field 0 and the trifecta dividend field 1, so the count of records is field 2.
    /// </summary>
    private const int StartRecordCountField = 2;

    /// <summary>The count of a card page's runner records follows the page's head.</summary>
    private static int CardRecordCountField => RecordLayout<CardHeaderRecord>.Length;

    private static readonly Refusals RaceCardRefusals = new()
    {
        { 1, "RaceCard_RaceCancel" },
        { 2, "RaceCard_NotReady" },
        { 3, NoStamina },
        { 4, "RaceCard_2DayReplay" },
    };

    private static readonly Refusals RaceCardStartRefusals = new()
    {
        { 1, "RaceCard_NotStart" },
        { 2, "RaceCard_RaceCancel" },
    };

    /// <summary>
    /// Each refusal closes the order's overlay and leaves the runner's running method as it was.
    /// </summary>
    private static readonly Refusals RaceJockeyGuideRefusals = new()
    {
        { 1, _ => CloseJockeyGuide("RaceCard_NotStart") },
        { 2, _ => CloseJockeyGuide("RaceCard_RaceStart") },
        { 3, _ => CloseJockeyGuide("RaceCard_NoHorseRegister") },
        { 4, RefuseJockeyGuideWithoutCredits },
    };

    /// <summary>
    /// gRaceCardLastNo is the page cursor: 0 asks for the first page, and each reply brings the
    /// value for the next request.
    /// </summary>
    public static void RaceCardDetail() => Send(
        RaceCardF.gRaceCardCount, RaceCardF.gRaceCardRacNo, RaceCardF.gRaceCardServerNo, FacebookF.gFBMeID, PubF.gRaceCardLastNo,
        PubF.gRaceCardSelectBak, PubF.gUserTCPRecLen);

    public static void Result_RaceCardDetail(string lData)
    {
        var outcome = Examine(lData, RaceCardRefusals, out var reply);
        if (outcome == ReplyOutcome.Refused) RaceCardF.ForgetCard();
        if (outcome != ReplyOutcome.Success) return;

        // Must be taken before ReadCardPageHeader, which overwrites the cursor with that of the
        // next page.
        var firstPage = PubF.gRaceCardLastNo == 0;
        // A field of no runners is refused too: its race would never end, since it ends when the last runner passes the post.
        var fieldFits = !firstPage || PubF.Val(reply[0]) is >= 1 and <= RaceF.MaxRunners;
        // Checked before BeginCard, so a reply that does not fit leaves the race data as it was.
        if (!fieldFits || !RaceF.RecordsFit(reply, CardRecordCountField, RaceF.CardRecordFields))
        {
            CheckStandardError(ReplyStatus.Failed, "");
            return;
        }

        // Only the first page sets up the race; the later ones repeat its fields.
        var header = new RecordValues<CardHeaderRecord>(reply);
        if (firstPage) BeginCard(header);
        ReadCardPageHeader(header);

        var records = reply.Int();
        Log.Debug($"RunV.gNoofRacingHorse={RunV.gNoofRacingHorse}");
        Log.Debug($"lCount={records}");
        // Positions start at 1 on each page.
        for (var position = 1; position <= records; position++) RaceF.ReadCardRecord(position, reply);
        if (records > 0) Log.Debug($"Result_{nameof(RaceCardDetail)} ok");
        // While another page is on its way the card is not complete. A page without records ends
        // the chain, whatever its cursor says.
        if (records > 0 && ChainNextPage(PubF.gRaceCardLastNo)) return;

        RaceCardF.CompleteCard();
        ReportEvent("Matchreply");
    }

    public static void RaceCardStart() =>
        Send(RaceCardF.gRaceCardCount, RaceCardF.gRaceCardRacNo, RaceCardF.gRaceCardServerNo, PubF.gRaceCardSelectBak);

    public static void Result_RaceCardStart(string lData)
    {
        if (!Accept(lData, RaceCardStartRefusals, out var reply)) return;

        // A reply that does not fit is skipped without a message; CheckRacingStart below then
        // judges by the data already held.
        if (RaceF.RecordsFit(reply, StartRecordCountField, RaceF.StartRecordFields))
        {
            PubF.gRndServerSeed = reply.Text();
            Log.Debug("PubF.gRndServerSeed=" + PubF.gRndServerSeed);
            RaceResultF.gResult_TPay = reply.Long();
            var records = reply.Int();
            for (var position = 1; position <= records; position++) RaceF.ReadStartRecord(position, reply);
            if (records > 0) Log.Debug($"Result_{nameof(RaceCardStart)} ok");
        }

        // The start asks again at once for what is missing, but not without end.
        if (RaceF.CheckRacingStart())
        {
            RaceCardF.RaceStart();
        }
        else if (RaceCardF.gStartAskedAgain++ < RaceCardF.MostStartsAskedAgain)
        {
            // The request sends this value, so it has to be reset before Chain. The count is
            // compared before it goes up: a limit of 3 would allow three more requests.
            PubF.gRaceCardSelectBak = 0;
            Chain();
        }
        else
        {
            Refusals.Show("RaceCard_NotReady");
        }
    }

    public static void RaceJockeyGuide() =>
        Send(RaceCardF.gRaceCardCount, RaceCardF.gRaceCardRacNo, RaceCardF.gRaceCardServerNo, RaceCardF.gRaceCardChangeRM);

    public static void Result_RaceJockeyGuide(string lData)
    {
        if (!Accept(lData, RaceJockeyGuideRefusals, out var reply)) return;

        // The server's balance does not know of pending bets, so it goes through the book, which
        // takes them off again.
        RaceCardF.TakeServerBalance(reply.Long());
        // Set after the server has accepted the order, so the race on this device runs with the
        // method the server holds.
        RaceF.gRAC_HOR_ChangeRunningMethod[RaceF.PlayersRunner] = RaceCardF.gRaceCardChangeRM;
        CloseJockeyGuide("RaceCard_JockeyGuideSuccess");
    }

    /// <summary>
    /// The clearing comes first, or it could wipe the values set below it. The number of runners
    /// sets how the bet strings and pairs are laid out, so it must be in place before the bet book
    /// is read.
    /// </summary>
    private static void BeginCard(RecordValues<CardHeaderRecord> header)
    {
        RaceF.ClearRacingData();
        RunV.gNoofRacingHorse = header.Int(CardHeaderRecord.NoofRunners);
        RaceF.gRaceWeather = header.Int(CardHeaderRecord.Weather);
        RaceF.gRaceTierceOpen = header.Int(CardHeaderRecord.TierceOpen);
        RaceF.gRaceTierceJackpot = header.Long(CardHeaderRecord.TrifectaJackpot);
        PubF.gBetRndSeed = header.Text(CardHeaderRecord.BetSeed);
        PubF.gRndServerSeed = header.Text(CardHeaderRecord.Seed);
        PubF.gRndSeed = "";
        Log.Debug($"RaceF.gRaceTierceOpen={RaceF.gRaceTierceOpen}");
        Log.Debug($"RaceF.gRaceTierceJackpot={RaceF.gRaceTierceJackpot}");
    }

    /// <summary>
    /// Runs for every page, so the counters follow the latest reply.
    /// </summary>
    private static void ReadCardPageHeader(RecordValues<CardHeaderRecord> header)
    {
        RaceCardF.gRaceCardServerNo = header.Long(CardHeaderRecord.RaceOrdinal);
        (PubF.gRaceCardLastNo, PubF.gRaceCardSelectBak) = (header.Int(CardHeaderRecord.NextCursor), header.Int(CardHeaderRecord.SelectBak));
        PubF.gActionCount = header.Long(CardHeaderRecord.StaminaFullCount);
        PubF.gActionRacNo = header.Int(CardHeaderRecord.StaminaFullNo);
        PubF.gGroupAction = header.Int(CardHeaderRecord.SyndicateActions);
        PubF.gGroupMsg = header.Int(CardHeaderRecord.SyndicateMessages);
        ReadChampionship(
            CardHeaderRecord.ChampionshipRace, ref UserGroupF.gGroupInfo_ChampIn_Count, ref UserGroupF.gGroupInfo_ChampIn_StartTime);
        ReadChampionship(
            CardHeaderRecord.FightRace, ref UserGroupF.gGroupInfo_ChampFight_Count, ref UserGroupF.gGroupInfo_ChampFight_StartTime);
        (PubF.gFriendRequest, PubF.gNewGift) = (header.Int(CardHeaderRecord.FriendRequests), header.Int(CardHeaderRecord.Gifts));
        PubF.gNewHorse = header.Int(CardHeaderRecord.NewHorses);
        // Goes one way: without new gifts the flag keeps its value.
        if (PubF.gNewGift > 0) PubF.gUserGiftConnected = false;
        MailF.gMailQty = PubF.gNewMail = header.Int(CardHeaderRecord.SystemMail);
        MailF.gMailUserQty = PubF.gNewUserMail = header.Int(CardHeaderRecord.PlayerMail);
        MailF.gMailGroupQty = PubF.gNewGroupMail = header.Int(CardHeaderRecord.SyndicateMail);
        RaceResultF.gResult_TPay = header.Long(CardHeaderRecord.TrifectaDividend);

        // The start time is worked out for a race later than the current count. With a current
        // count of 500, a value of 510 sets it, while 500 or 0 leaves the old time in place.
        void ReadChampionship(CardHeaderRecord field, ref long raceCount, ref DateTime start)
        {
            raceCount = header.Long(field);
            if (raceCount > RaceF.gRAICount) start = RaceF.getDateTimeFromRacCount(raceCount);
        }
    }

    /// <summary>
    /// The message shows the server's own balance, while the credits on screen are that balance
    /// less the pending bets.
    /// </summary>
    private static void RefuseJockeyGuideWithoutCredits(FieldReader reply)
    {
        var balance = reply.Long();
        RaceCardF.TakeServerBalance(balance);
        CloseJockeyGuide("User_NoCredits", balance);
    }

    private static void CloseJockeyGuide(string messageKey, params object[] values)
    {
        RaceCardF.gRaceCardScreen = CardOverlay.None;
        Refusals.Show(messageKey, values);
    }
}
