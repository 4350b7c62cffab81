/*
 * Copies the login reply into static fields of PubF, NetProcessF, MailF and FacebookF. Read is the
 * way in: ReadHead takes the named fields through its helpers, then the remaining parts are read
 * one after another from the same FieldReader. Those parts have no names to find them by, so each
 * must consume exactly its own fields or all that follows is misread. CarriesIdentity looks at the
 * raw fields and stores nothing. ReadStocks and ReadPackagesBought also serve other replies that
 * hold the same blocks.
 */
using static Torvanel.Client.PubF;

namespace Torvanel.Client;

/// <summary>
/// Reads the login reply into the shared state: its head, which the rules declare as <see cref="SignInRecord"/>, by name, then
/// the parts of their own lengths that follow it, in the wire's order.
/// </summary>
public static class LoginRecord
{
    /// <summary>
    /// The order of these calls is the order of the wire. Moving one, or adding a read between
    /// them, shifts every later value.
    /// </summary>
    internal static void Read(FieldReader record)
    {
        ReadHead(new RecordValues<SignInRecord>(record));
        NetProcessF.ReadRaceListSchedule(record);
        (gUserJockeyPoint, gUserJockeyChangeRM) = (record.Long(), record.Int());
        // FillJockeyInfo works from a position and returns where it stopped. Storing that back
        // lets the facilities start at the right field.
        record.Position = NetProcessF.FillJockeyInfo(record.Position);
        ReadFacilities(record);
        (gSPK_StartDate1, gSPK_EndDate1, gSPK_RestPCS1, gSPK_Banner1) = ReadSpecialPackage(record);
        (gSPK_StartDate2, gSPK_EndDate2, gSPK_RestPCS2, gSPK_Banner2) = ReadSpecialPackage(record);
        (gSPK_StartDate3, gSPK_EndDate3, gSPK_RestPCS3, gSPK_Banner3) = ReadSpecialPackage(record);
        Log.Debug($"LoginScrF.gSelectServer={LoginScrF.gSelectServer}");
    }

    /// <summary>Whether the record names an account that can sign in again: a whole user ID of 1 or more (the same one, if this
    /// device already has one) and a password.</summary>
    internal static bool CarriesIdentity(IReadOnlyList<string> fields)
    {
        // Field places come from the declared layout, so this check follows any change to
        // SignInRecord.
        var userId = PubF.ArrayNum(fields, RecordLayout<SignInRecord>.Offset(SignInRecord.UserId));
        // A gUserID of 0 means that no account is known yet, so any is accepted. Otherwise a reply
        // for another account is refused.
        var sameAccount = gUserID == 0 || userId == gUserID;
        // The floor test turns away fractions such as 1.5, and the lower limit turns away 0. The
        // upper limit keeps the number well inside the range of a long, in which gUserID is kept.
        return userId >= 1 && userId == Math.Floor(userId) && userId <= long.MaxValue / 2 && sameAccount
            && PubF.ArrayStr(fields, RecordLayout<SignInRecord>.Offset(SignInRecord.Password)) != "";
    }

    /// <summary>Reads the head, and returns what it left unread.</summary>
    public static IEnumerable<string> ReadHead(RecordValues<SignInRecord> login)
    {
        // Just the exact text "N" marks a new user; anything else, an empty text included, counts
        // as an existing one.
        gNewUser = login.Text(SignInRecord.Kind) == "N" ? 1 : 0;
        ReadEndpoints(login);
        ReadIdentity(login);
        ReadHoldings(login);
        ReadSilks(login);
        (gUserFriend, gUserAddFriend) = (login.Int(SignInRecord.Friends), login.Int(SignInRecord.FriendRequestsSent));
        ReadRacingRecord(login);
        (gGRPID, gGRPPosition) = (login.Long(SignInRecord.SyndicateId), login.Int(SignInRecord.SyndicatePosition));
        // The stocks are a block with a layout of its own inside the head, so they get their own
        // reader.
        ReadStocks(login.Reader<StockRecord>(SignInRecord.Stocks));
        // The next statement copies gNewMail, gNewUserMail and gNewGroupMail to MailF. Nothing in
        // this class assigns them, so the badges have to be read before it.
        NetProcessF.ReadBadges(login.Reader<BadgesRecord>(SignInRecord.Badges));
        (MailF.gMailQty, MailF.gMailUserQty, MailF.gMailGroupQty) = (gNewMail, gNewUserMail, gNewGroupMail);
        ReadStanding(login);
        // Fields that are knowingly not stored are named with Pass in the helpers, so what remains
        // here is what no helper has dealt with.
        return login.Unread;
    }

    /// <summary>
    /// The record and message servers come with a host and a port, the other services here with a
    /// port alone.
    /// </summary>
    private static void ReadEndpoints(RecordValues<SignInRecord> login)
    {
        NetProcessF.gServerCurPort = login.Int(SignInRecord.ServerPort);
        NetProcessF.gPaymentCurPort = login.Int(SignInRecord.PaymentPort);
        (NetProcessF.gRecordIP, NetProcessF.gRecordCurPort) = (login.Text(SignInRecord.RecordHost), login.Int(SignInRecord.RecordPort));
        NetProcessF.gGroupCurPort = login.Int(SignInRecord.GroupPort);
        NetProcessF.gOtherCurPort = login.Int(SignInRecord.OtherPort);
        NetProcessF.gRaceCurPort = login.Int(SignInRecord.RacePort);
        NetProcessF.gBuyHorseCurPort = login.Int(SignInRecord.BuyHorsePort);
        NetProcessF.gTrainingCurPort = login.Int(SignInRecord.TrainingPort);
        NetProcessF.gRanchCurPort = login.Int(SignInRecord.RanchPort);
        (NetProcessF.gMSGIP, NetProcessF.gMSGCurPort) = (login.Text(SignInRecord.MessageHost), login.Int(SignInRecord.MessagePort));
    }

    private static void ReadIdentity(RecordValues<SignInRecord> login)
    {
        // CarriesIdentity compares later replies with this value, so once it is set another
        // account no longer passes.
        gUserID = login.Long(SignInRecord.UserId);
        gPWD = login.Text(SignInRecord.Password);
        gLoginCode = login.Text(SignInRecord.LoginCode);
        (gUserName, gGirlNo) = (login.UserText(SignInRecord.UserName), login.Int(SignInRecord.Assistant));
        (gUserLoginGift, gHaveDailyBonus) = (login.Int(SignInRecord.LoginGift), login.Int(SignInRecord.HasDailyBonus));
        gUserVIP = login.Int(SignInRecord.Vip);
        gUserLevel = login.Int(SignInRecord.Level);
        gUserLevelPer = login.Int(SignInRecord.LevelPer);
        gLastUpdateDate = login.Text(SignInRecord.LastSignIn);
    }

    private static void ReadHoldings(RecordValues<SignInRecord> login)
    {
        // The names cross over: the record's Coins are kept in gCredits, and its Diamonds in gCoin
        // on the next line. Mixing them up would swap the player's two balances.
        gCredits = login.Long(SignInRecord.Coins);
        gCoin = login.Long(SignInRecord.Diamonds);
        gSpecialPoint = login.Int(SignInRecord.SpecialPoints);
        (gActionCount, gActionRacNo) = (login.Long(SignInRecord.StaminaFullCount), login.Int(SignInRecord.StaminaFullNo));
        gMaxActionPoint = login.Int(SignInRecord.MaxStamina);
        (gHorse, gMaxHorse, gNoofWeek) = (login.Int(SignInRecord.Horses), login.Int(SignInRecord.Stalls), login.Long(SignInRecord.Week));
        gExpiredRace = login.Int(SignInRecord.ExpiredRaces);
        (gRanchHorse, gMaxRanchHorse) = (login.Int(SignInRecord.RanchHorses), login.Int(SignInRecord.RanchPlaces));
        (gBornHorse, gMaxBornHorse) = (login.Int(SignInRecord.FarmHorses), login.Int(SignInRecord.FarmPlaces));
        gUserPayAmount = login.Long(SignInRecord.AmountPaid);
    }

    /// <summary>
    /// Body, sleeves and cap share one layout of a style and three colours, so a single local
    /// function reads all three. It returns them in the order in which the tuples above it take
    /// them apart.
    /// </summary>
    private static void ReadSilks(RecordValues<SignInRecord> login)
    {
        (gBodyStyle, gBodyColour0, gBodyColour1, gBodyColour2) = Part(SignInRecord.Body);
        (gSleeveStyle, gSleeveColour0, gSleeveColour1, gSleeveColour2) = Part(SignInRecord.Sleeves);
        (gCapStyle, gCapColour0, gCapColour1, gCapColour2) = Part(SignInRecord.Cap);

        (int, int, int, int) Part(SignInRecord part)
        {
            // Names the part's spare field as dealt with, so that it does not turn up in what
            // ReadHead returns.
            login.Pass(part, SilksPartRecord.Unused);
            return (login.Int(part, SilksPartRecord.Style), login.Int(part, SilksPartRecord.Colour0),
                login.Int(part, SilksPartRecord.Colour1), login.Int(part, SilksPartRecord.Colour2));
        }
    }

    private static void ReadRacingRecord(RecordValues<SignInRecord> login)
    {
        gUserNoofRace = login.Long(SignInRecord.NoofRace);
        (gUserINT, gUserG1, gUserG2, gUserG3, gUserFirst, gUserSecond, gUserThird, gUserFourth, gUserLost) =
            login.Tally(SignInRecord.Tally);
        (gUserSpecialList, gUserSpecialList2) = (login.Text(SignInRecord.SpecialList), login.Text(SignInRecord.SpecialList2));
        (gUserFullWin, gUserFullWin2) = (login.Text(SignInRecord.FullWin), login.Text(SignInRecord.FullWin2));
        (gUserNoofFullWin, gUserNoofFullWin2) = (login.Long(SignInRecord.NoofFullWin), login.Long(SignInRecord.NoofFullWin2));
        gUserCupFull = login.Long(SignInRecord.CupFull);
        (gUserCupINT, gUserCupG1, gUserCupG2, gUserCupG3) = login.Cups(SignInRecord.Cups);
        (gUserNoofTopTrainer, gUserNoofTopHorse) = (login.Int(SignInRecord.NoofTopTrainer), login.Int(SignInRecord.NoofTopHorse));
        // Fill starts at slot 1, so TopCup1 lands in gUserTopCup[1] and TopCup12 in
        // gUserTopCup[12], with slot 0 untouched. The array needs at least 13 slots, or CopyTo
        // throws.
        Fill(gUserTopCup, login.Ints(SignInRecord.TopCup1, SignInRecord.TopCup12));
        gUserNoofRacingResult = login.Int(SignInRecord.NoofRacingResult);
        gUserNoofBettingResult = login.Int(SignInRecord.NoofBettingResult);
    }

    /// <summary>Reads the owner's foods, items and jockey invitations, which the sign-in and the shop's replies share.</summary>
    internal static void ReadStocks(FieldReader reply)
    {
        // Fields are found by their place in the stock block, so the reader handed in must cover
        // that block and not the whole reply.
        var stocks = new RecordValues<StockRecord>(reply);
        int Stock(StockRecord field) => stocks.Int(field);
        (gUserFood1, gUserFood15, gUserFood16) = (Stock(StockRecord.Food1), Stock(StockRecord.Food15), Stock(StockRecord.Food16));
        (gUserFood17, gUserFood18, gUserFood19) = (Stock(StockRecord.Food17), Stock(StockRecord.Food18), Stock(StockRecord.Food19));
        (gUserItem[1], gUserItem[2], gUserItem[3]) = (Stock(StockRecord.Item1), Stock(StockRecord.Item2), Stock(StockRecord.Item3));
        (gUserItem[4], gUserItem[5], gUserItem[6]) = (Stock(StockRecord.Item4), Stock(StockRecord.Item5), Stock(StockRecord.Item6));
        gUserJockeyCoupon = Stock(StockRecord.JockeyCoupon);
    }

    private static void ReadStanding(RecordValues<SignInRecord> login)
    {
        gInAppSales = login.Text(SignInRecord.InAppSales);
        login.Pass(SignInRecord.Unused);
        gUserRegion = login.Int(SignInRecord.Region);
        // The fifty counts go to slots 1 to 50, which takes an array of at least 51.
        Fill(gDailyEventsCount, login.Ints(SignInRecord.DailyEvent1, SignInRecord.DailyEvent50));
        // The reply gives the time left until the restart. It is turned into a moment on the
        // device's clock at once, since the remainder would go stale.
        gRestartTime = NetProcessF.FromNow(login.Long(SignInRecord.RestartIn));
        (gUSR_PAS_Item, gUserRecordRank) = (login.Int(SignInRecord.PackageItem), login.Long(SignInRecord.RecordRank));
        // Slots 1 to 7 take the gifts, kept as text.
        Fill(gVIPGift, login.Texts(SignInRecord.VipGift1, SignInRecord.VipGift7));
        gLinkIPAddress = login.Text(SignInRecord.LinkHost);
        Log.Debug("PubF.gLinkIPAddress=" + gLinkIPAddress);

        // The server's switch for betting and recovery is not obeyed.
        login.Pass(SignInRecord.AllowBet);
        // Both flags are set to true whatever the reply holds.
        gAllowBet = gAllowUserRecover = true;

        (gUserSetPassword, FacebookF.gFBMeID) = (login.Int(SignInRecord.SetPassword), login.Text(SignInRecord.SocialId));
        // The purchase result carries the same block, so both go through one method and cannot
        // drift apart.
        ReadPackagesBought(login.Reader<PackagesBoughtRecord>(SignInRecord.PackagesBought));
        gUSR_FreeHorse = login.Int(SignInRecord.FreeHorse);
    }

    /// <summary>Reads what the owner has bought of the packages, which the sign-in and the purchase result share.</summary>
    internal static void ReadPackagesBought(FieldReader reply)
    {
        // As with the stocks, the reader must cover the package block alone.
        var bought = new RecordValues<PackagesBoughtRecord>(reply);
        (gUSR_PackageOnce, gUSR_PackageDay) = (bought.Text(PackagesBoughtRecord.PackageOnce), bought.Text(PackagesBoughtRecord.PackageDay));
        (gUSR_PackageMonth, gUSR_Package4) = (bought.Text(PackagesBoughtRecord.PackageMonth), bought.Text(PackagesBoughtRecord.Package4));
        gUSR_BuySpecPackage1 = bought.Int(PackagesBoughtRecord.BuySpecPackage1);
        gUSR_BuySpecPackage2 = bought.Int(PackagesBoughtRecord.BuySpecPackage2);
        gUSR_BuySpecPackage3 = bought.Int(PackagesBoughtRecord.BuySpecPackage3);
    }

    private static void ReadFacilities(FieldReader record)
    {
        // Each facility sends a level and a finishing time, and 9 and 10 each send a gift time
        // after them, 22 fields in all. Tuple elements are evaluated from left to right, so the
        // level is read before the time. Slot 0 of the tables is not written.
        for (var facility = 1; facility <= 10; facility++)
        {
            (gUSR_Equ_Level[facility], gUSR_Equ_FinishTime[facility]) = (record.Int(), Deadline(record));
            // This extra field sits between facility 9's finishing time and facility 10's level,
            // so it has to be read inside the loop and not after it.
            if (facility == 9) gUSR_Equ_GiftTime9 = Deadline(record);
            if (facility == 10) gUSR_Equ_GiftTime10 = Deadline(record);
        }

        Log.Debug($"PubF.gUSR_Equ_Level[6]={gUSR_Equ_Level[6]} PubF.gUSR_Equ_FinishTime[6]={gUSR_Equ_FinishTime[6]}");
    }

    /// <summary>
    /// One package takes six fields: two skipped, then start, end, number left and banner. Read
    /// calls this three times in a row, for 18 fields.
    /// </summary>
    private static (string Start, string End, int Left, string Banner) ReadSpecialPackage(FieldReader record)
    {
        // The dates come first as the server's own texts, which mean nothing on the device's clock.
        record.Skip(2);
        // The elements are evaluated as written, each moving the reader on, so their order here is
        // the wire's order and not a matter of style.
        var package = (Start: Deadline(record), End: Deadline(record), Left: record.Int(), Banner: record.Text());
        Log.Debug($"Special package={package.Start}-{package.End} {package.Banner}");
        return package;
    }

    /// <summary>
    /// Takes one field, a time counted from now, and returns the moment it points to as text. The
    /// result depends on when the reply is read, so it should be read as soon as it arrives.
    /// </summary>
    private static string Deadline(FieldReader record) => DateToStr(NetProcessF.FromNow(record.Long()));

    /// <summary>Puts a run of fields into slots 1 on, as the tables of the client are kept.</summary>
    private static void Fill<T>(T[] slots, T[] values) => values.CopyTo(slots, 1);
}
