using static Torvanel.Client.PubF;

namespace Torvanel.Client;

/// <summary>Reads the login reply, one flat list of fields, into the shared state. The order of the reads is the wire's.</summary>
internal static class LoginRecord
{
    public static void Read(FieldReader record)
    {
        gNewUser = record.Text() == "N" ? 1 : 0;
        ReadEndpoints(record);
        ReadIdentity(record);
        ReadHoldings(record);
        ReadSilks(record);
        (gUserFriend, gUserAddFriend) = (record.Int(), record.Int());
        ReadRacingRecord(record);
        (gGRPID, gGRPPosition) = (record.Long(), record.Int());
        ReadStocks(record);
        NetProcessF.ReadBadges(record);
        (MailF.gMailQty, MailF.gMailUserQty, MailF.gMailGroupQty) = (gNewMail, gNewUserMail, gNewGroupMail);
        ReadStanding(record);
        NetProcessF.ReadRaceListSchedule(record);
        (gUserJockeyPoint, gUserJockeyChangeRM) = (record.Long(), record.Int());
        record.Position = NetProcessF.FillJockeyInfo(record.Position);
        ReadFacilities(record);
        (gSPK_StartDate1, gSPK_EndDate1, gSPK_RestPCS1, gSPK_Banner1) = ReadSpecialPackage(record);
        (gSPK_StartDate2, gSPK_EndDate2, gSPK_RestPCS2, gSPK_Banner2) = ReadSpecialPackage(record);
        (gSPK_StartDate3, gSPK_EndDate3, gSPK_RestPCS3, gSPK_Banner3) = ReadSpecialPackage(record);
        Log.Debug($"LoginScrF.gSelectServer={LoginScrF.gSelectServer}");
    }

    private static void ReadEndpoints(FieldReader record)
    {
        (NetProcessF.gServerCurPort, NetProcessF.gPaymentCurPort) = (record.Int(), record.Int());
        (NetProcessF.gRecordIP, NetProcessF.gRecordCurPort) = (record.Text(), record.Int());
        (NetProcessF.gGroupCurPort, NetProcessF.gOtherCurPort, NetProcessF.gRaceCurPort) = (record.Int(), record.Int(), record.Int());
        (NetProcessF.gBuyHorseCurPort, NetProcessF.gTrainingCurPort, NetProcessF.gRanchCurPort) = (record.Int(), record.Int(), record.Int());
        (NetProcessF.gMSGIP, NetProcessF.gMSGCurPort) = (record.Text(), record.Int());
    }

    /// <summary>Where the user ID stands in the record, after the tutorial flag and the endpoints; the password follows it.</summary>
    private const int IdentityField = 13;

    /// <summary>
    /// Whether the record names an account that can sign in again: a whole user ID of 1 or more (the same one, if this device
    /// already has one) and a password.
    /// </summary>
    public static bool CarriesIdentity(IReadOnlyList<string> fields)
    {
        var userId = PubF.ArrayNum(fields, IdentityField);
        var sameAccount = gUserID == 0 || userId == gUserID;
        return userId >= 1 && userId == Math.Floor(userId) && userId <= long.MaxValue / 2 && sameAccount
            && PubF.ArrayStr(fields, IdentityField + 1) != "";
    }

    private static void ReadIdentity(FieldReader record)
    {
        (gUserID, gPWD, gLoginCode) = (record.Long(), record.Text(), record.Text());
        (gUserName, gGirlNo) = (record.UserText(), record.Int());
        (gUserLoginGift, gHaveDailyBonus) = (record.Int(), record.Int());
        (gUserVIP, gUserLevel, gUserLevelPer, gLastUpdateDate) = (record.Int(), record.Int(), record.Int(), record.Text());
    }

    private static void ReadHoldings(FieldReader record)
    {
        (gCredits, gCoin, gSpecialPoint) = (record.Long(), record.Long(), record.Int());
        (gActionCount, gActionRacNo, gMaxActionPoint) = (record.Long(), record.Int(), record.Int());
        (gHorse, gMaxHorse, gNoofWeek, gExpiredRace) = (record.Int(), record.Int(), record.Long(), record.Int());
        (gRanchHorse, gMaxRanchHorse, gBornHorse, gMaxBornHorse) = (record.Int(), record.Int(), record.Int(), record.Int());
        gUserPayAmount = record.Long();
    }

    private static void ReadSilks(FieldReader record)
    {
        (gBodyStyle, gBodyColour0, gBodyColour1, gBodyColour2) = Part();
        (gSleeveStyle, gSleeveColour0, gSleeveColour1, gSleeveColour2) = Part();
        (gCapStyle, gCapColour0, gCapColour1, gCapColour2) = Part();

        (int, int, int, int) Part()
        {
            record.Skip();
            return (record.Int(), record.Int(), record.Int(), record.Int());
        }
    }

    private static void ReadRacingRecord(FieldReader record)
    {
        (gUserNoofRace, gUserINT, gUserG1, gUserG2, gUserG3) = (record.Long(), record.Long(), record.Long(), record.Long(), record.Long());
        (gUserFirst, gUserSecond, gUserThird, gUserFourth) = (record.Long(), record.Long(), record.Long(), record.Long());
        gUserLost = record.Long();
        (gUserSpecialList, gUserSpecialList2, gUserFullWin, gUserFullWin2) = (record.Text(), record.Text(), record.Text(), record.Text());
        (gUserNoofFullWin, gUserNoofFullWin2, gUserCupFull) = (record.Long(), record.Long(), record.Long());
        (gUserCupINT, gUserCupG1, gUserCupG2, gUserCupG3) = (record.Long(), record.Long(), record.Long(), record.Long());
        (gUserNoofTopTrainer, gUserNoofTopHorse) = (record.Int(), record.Int());
        Fill(gUserTopCup, last: 12, record.Int);
        (gUserNoofRacingResult, gUserNoofBettingResult) = (record.Int(), record.Int());
    }

    private static void ReadStocks(FieldReader record)
    {
        (gUserFood1, gUserFood15, gUserFood16) = (record.Int(), record.Int(), record.Int());
        (gUserFood17, gUserFood18, gUserFood19) = (record.Int(), record.Int(), record.Int());
        Fill(gUserItem, last: 6, record.Int);
        gUserJockeyCoupon = record.Int();
    }

    private static void ReadStanding(FieldReader record)
    {
        gInAppSales = record.Text();
        record.Skip();
        gUserRegion = record.Int();
        Fill(gDailyEventsCount, last: 50, record.Int);
        gRestartTime = NetProcessF.FromNow(record.Long());
        (gUSR_PAS_Item, gUserRecordRank) = (record.Int(), record.Long());
        Fill(gVIPGift, last: 7, record.Text);
        gLinkIPAddress = record.Text();
        Log.Debug("PubF.gLinkIPAddress=" + gLinkIPAddress);

        // The server's switch for betting and recovery is not obeyed.
        record.Skip();
        gAllowBet = gAllowUserRecover = true;

        (gUserSetPassword, FacebookF.gFBMeID) = (record.Int(), record.Text());
        (gUSR_PackageOnce, gUSR_PackageDay, gUSR_PackageMonth, gUSR_Package4) = (record.Text(), record.Text(), record.Text(), record.Text());
        (gUSR_BuySpecPackage1, gUSR_BuySpecPackage2, gUSR_BuySpecPackage3) = (record.Int(), record.Int(), record.Int());
        gUSR_FreeHorse = record.Int();
    }

    private static void ReadFacilities(FieldReader record)
    {
        for (var facility = 1; facility <= 10; facility++)
        {
            (gUSR_Equ_Level[facility], gUSR_Equ_FinishTime[facility]) = (record.Int(), Deadline(record));
            if (facility == 9) gUSR_Equ_GiftTime9 = Deadline(record);
            if (facility == 10) gUSR_Equ_GiftTime10 = Deadline(record);
        }

        Log.Debug($"PubF.gUSR_Equ_Level[6]={gUSR_Equ_Level[6]} PubF.gUSR_Equ_FinishTime[6]={gUSR_Equ_FinishTime[6]}");
    }

    private static (string Start, string End, int Left, string Banner) ReadSpecialPackage(FieldReader record)
    {
        // The dates come first as the server's own texts, which mean nothing on the device's clock.
        record.Skip(2);
        var package = (Start: Deadline(record), End: Deadline(record), Left: record.Int(), Banner: record.Text());
        Log.Debug($"Special package={package.Start}-{package.End} {package.Banner}");
        return package;
    }

    private static string Deadline(FieldReader record) => DateToStr(NetProcessF.FromNow(record.Long()));

    private static void Fill<T>(T[] slots, int last, Func<T> read)
    {
        for (var slot = 1; slot <= last; slot++) slots[slot] = read();
    }
}
