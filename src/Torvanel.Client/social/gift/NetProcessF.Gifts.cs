/*
 * Fetches the gift box's list and collects single gifts, applying the replies to GiftF's table. A
 * tap stores its row in gCurUGTArrNo before the request starts; sending, refusal and success all
 * use that row, so the table must keep its order until the reply is handled.
 */
using static Torvanel.Client.GiftF;

namespace Torvanel.Client;

// The gift box's list, and collecting one gift.
public static partial class NetProcessF
{
    private static readonly Refusals GiftGetRefusals = new()
    {
        {
            2, _ =>
            {
                // A gift refused with this code is marked collected too, so its row loses the
                // button.
                gUGT_Status[gCurUGTArrNo] = 1;
                Refusals.Show("Gift_Get");
            }
        },
        { 1, "Gift_Expired" },
    };

    public static void GiftList() => Send();

    /// <summary>Dates are kept in server time, as the ages and the expiry dates reckon them.</summary>
    public static void Result_GiftList(string lData)
    {
        if (!Accept(lData, out var reply)) return;

        ClearUserGift();
        var count = reply.Count();
        if (count > 0)
        {
            // Taken once, so all gifts are dated from the same moment: an expiry of 3600 seconds
            // lies one hour after it.
            var now = PubF.getCurDateTime(Clock.Now);
            for (var gift = 0; gift < count; gift++)
            {
                var row = Gifts.Append();
                gUGT_ID[row] = reply.Long();
                gUGT_Date[row] = PubF.DateToStr(PubF.SecondsAfter(now, reply.Long()));
                gUGT_ExpiredDate[row] = PubF.DateToStr(PubF.SecondsAfter(now, reply.Long()));
                (gUGT_Type[row], gUGT_ItemNo[row], gUGT_HHC_No[row]) = (reply.Long(), reply.Long(), reply.Long());
                (gUGT_Qty[row], gUGT_EVT_No[row], gUGT_GiftMsg[row], gUGT_Status[row]) = (reply.Long(), reply.Long(), reply.UserText(), 0);
            }
            // An empty list leaves gNewGift as it was, but the scene still opens.
            PubF.gNewGift = 0;
        }
        PubF.gUserGiftConnected = true;
        LoadingBoxF.GoScene("Gift");
    }

    public static void GiftGet() => Send(gUGT_ID[gCurUGTArrNo]);

    public static void Result_GiftGet(string lData)
    {
        if (!Accept(lData, GiftGetRefusals, out var reply)) return;

        (PubF.gCredits, PubF.gCoin) = (reply.Long(), reply.Long());
        (PubF.gActionCount, PubF.gActionRacNo) = (reply.Long(), reply.Int());
        LoginRecord.ReadStocks(reply);
        // Kinds without a text, such as 7, give null and open no box, yet are marked collected
        // below.
        if (CollectMessage(gCurUGTArrNo) is { } message) MsgBoxF.Start_MsgBox(message);
        gUGT_Status[gCurUGTArrNo] = 1;
        Log.Debug("Result_GiftGet");
    }
}
