/*
 * Sends the auction's three requests (event horses, a draw, the reimbursement ranking) and applies
 * their replies to the static state of PubF and BuyHorseF. A request method only sends; its
 * Result_ partner takes the reply's text and goes on only if Accept returns true. Fields are read
 * one after another from a single reader, so the order of the reads is the format of the reply and
 * can't be changed alone. The draw and the ranking also choose the auction page to show.
 */
using static Torvanel.Client.BuyHorseF;

namespace Torvanel.Client;

// The auction's event, its draws and its reimbursement ranking.
public static partial class NetProcessF
{
    private const int DrawTenCounter = 33, AdvertWait = 3;

    /// <summary>
    /// Codes 1 and 2 go through Refused and so return to the auction page with a message. Code 3
    /// shows nothing and leaves the page alone; it only stores a date counted from now. The right
    /// side of a tuple assignment is evaluated from left to right, so the three counts are read in
    /// the order written.
    /// </summary>
    private static readonly Refusals RanchBuyHorseRefusals = new()
    {
        { 1, reply => Refused(() => Refusals.NoCoin(reply)) },
        {
            2, reply => Refused(() =>
            {
                (PubF.gNewHorse, PubF.gRanchHorse, PubF.gMaxRanchHorse) = (reply.Int(), reply.Int(), reply.Int());
                Refusals.Show("Ranch_Full", PubF.gMaxRanchHorse);
            })
        },
        { AdvertWait, reply => PubF.gAdvBuyHorseDate = PubF.DateToStr(FromNow(reply.Long())) },
    };

    public static void RanchEventBuyHorse() => Send();

    /// <summary>Asked once in a run: a reply, even one without horses, is kept until the client stops.</summary>
    public static void Result_RanchEventBuyHorse(string lData)
    {
        if (!Accept(lData, out var reply)) return;

        EventHorses.Clear();
        // Ends at the announced count or at the end of the data, whichever comes first, so a short
        // reply can't make it read on.
        for (var horses = reply.Int(); horses > 0 && reply.Remaining > 0; horses--) ReadEventHorse(reply);
        if (EventHorses.Count == 0) EventHorses.Push();
        PubF.gBuyHorseEvents_Detail = true;
    }

    public static void RanchBuyHorse() => Send(gSelectNoofBuy, gSelectAdvBuyHorse);

    /// <summary>
    /// The horses join the ranch list as they are read, and the first of the highest grade goes on the screen. Slots stop at ten,
    /// whatever the count says.
    /// </summary>
    public static void Result_RanchBuyHorse(string lData)
    {
        if (!Accept(lData, RanchBuyHorseRefusals, out var reply)) return;

        (PubF.gCoin, PubF.gUserItem[5], PubF.gUSR_FreeHorse, PubF.gRanchHorse) = (reply.Long(), reply.Int(), reply.Int(), reply.Int());
        (gBuyHorse_TotalPoint, gBuyHorse_TotalCoin, gBuyHorse_LastBuyDate) = (reply.Long(), reply.Long(), reply.Text());
        (PubF.gDailyEventsCount[FillRanchCounter], PubF.gDailyEventsCount[DrawTenCounter]) = (reply.Int(), reply.Int());
        Log.Debug($"gBuyHorse_TotalPoint={gBuyHorse_TotalPoint}");
        Log.Debug($"gBuyHorse_TotalCoin={gBuyHorse_TotalCoin}");
        Log.Debug($"gBuyHorse_LastBuyDate={gBuyHorse_LastBuyDate}");
        SortBuyHorseRecord();

        gSelectNo = 1;
        var (horses, best) = (reply.Count(), 0);
        for (var slot = 1; slot <= horses && reply.Remaining > 0; slot++)
        {
            // AddHorseToRanchList parses from the position it is given and returns where it
            // stopped; without storing that, the next slot would start in the wrong place.
            reply.Position = AddHorseToRanchList(reply.Position, slot);
            // Extra horses have already joined the ranch list here, but get no slot. A tie keeps
            // the earlier slot: grades 3, 5, 5 select slot 2.
            if (slot > Limits.BoughtHorses || gBuyHorseGrade[slot] <= best) continue;
            (best, gSelectNo) = (gBuyHorseGrade[slot], slot);
        }

        (gBuyHorseScreen, gFullDisplay, gDisplayTenHorse) = (AuctionPage.Auction, true, horses != 1);
        // A reply without horses reports no event.
        if (horses >= 1) ReportEvent(horses == 1 ? "Draw one horse" : "Draw ten horse");
    }

    public static void RecordBuyHorse() => Send(gBuyHorse_TotalPoint, gBuyHorse_TotalCoin, gBuyHorse_LastBuyDate, gBuyHorseRecord_Gift_Get);

    public static void Result_RecordBuyHorse(string lData)
    {
        if (!Accept(lData, out var reply)) return;

        (gBuyHorse_TotalPoint, gBuyHorse_TotalCoin, gBuyHorse_LastBuyDate) = (reply.Long(), reply.Long(), reply.Text());
        for (var rows = reply.Count(); rows > 0 && reply.Remaining > 0; rows--) Ranking.Append(reply);
        // The gift fields are read only while the flag is 0. It is then set to 1, which
        // RecordBuyHorse sends with its next request.
        if (gBuyHorseRecord_Gift_Get == 0)
        {
            gBuyHorseRecord_GiftList = reply.Text();
            (gBuyHorseRecord_Name, gBuyHorseRecord_Grade, gBuyHorseRecord_Born) = (reply.UserText(), reply.Int(), reply.Int());
            (gBuyHorseRecord_HR, gBuyHorseRecord_Sex) = (reply.Int(), reply.Text());
            gBuyHorseRecord_Gift_Get = 1;
            Log.Debug($"BuyHorseF.gBuyHorseRecord_GiftList={gBuyHorseRecord_GiftList}");
            Log.Debug($"BuyHorseF.gBuyHorseRecord_Name={gBuyHorseRecord_Name}");
            Log.Debug($"BuyHorseF.gBuyHorseRecord_Grade={gBuyHorseRecord_Grade}");
            Log.Debug($"BuyHorseF.gBuyHorseRecord_Born={gBuyHorseRecord_Born}");
            Log.Debug($"BuyHorseF.gBuyHorseRecord_HR={gBuyHorseRecord_HR}");
        }

        gBuyHorseRecord_RefreshTime = PubF.TimeAddMin(1);
        // Sorted only now, when both the player's totals and the new rows are in place.
        SortBuyHorseRecord();
        gBuyHorseScreen = AuctionPage.Ranking;
    }

    private static void Refused(Action show)
    {
        gBuyHorseScreen = AuctionPage.Auction;
        show();
    }
}
