/*
 * Fetches mail into the MailF cache, asks for the text of one system mail and sends mail to
 * another player. A request method sends its values, and the matching Result_ method goes on only
 * when Accept returns true. A list fetch goes round page by page: TakeMails raises the last
 * numbers held in PubF, and the next request sends those numbers. Reading depends on
 * gMailSystemArrNo, which OpenMail sets before the request and which must still name the same row
 * when the reply comes.
 */
using static Torvanel.Client.MailF;

namespace Torvanel.Client;

// Fetching new mail page by page into the cache, a system mail's text, and sending a mail to another player.
public static partial class NetProcessF
{
    private const int MailBoxes = 3;

    private static readonly Refusals MailSystemSendRefusals = MailRefusals();

    public static void MailSystemList()
    {
        Log.Debug($"PubF.gLastMailSysNo={PubF.gLastMailSysNo}");
        Send(PubF.gLastMailSysNo, PubF.gLastMailUserNo, PubF.gLastMailGroupNo);
    }

    public static void Result_MailSystemList(string lData)
    {
        if (!Accept(lData, out var reply)) return;

        // Fields are taken in the order of the reply, so these reads cannot change places. Each
        // page overwrites the counts, and those of the last page stand.
        var more = reply.Int() == 1;
        gMailQty = PubF.gNewMail = reply.Int();
        gMailUserQty = PubF.gNewUserMail = reply.Int();
        gMailGroupQty = PubF.gNewGroupMail = reply.Int();
        var count = reply.Count();
        if (count > 0) TakeMails(reply, count);

        if (more)
        {
            Chain("M01");
            return;
        }
        gConnectMail = true;
        // MailF.Init can still move to a box with new mail, the user's before the system's.
        gMailScreen = gMailDefaultScreen;
        LoadingBoxF.GoScene("Mail");
    }

    /// <summary>Dates are kept in server time, as the ages and the other lists reckon them.</summary>
    private static void TakeMails(FieldReader reply, int count)
    {
        // Indexed by box number, with place 0 unused. Mails 40 and 42 of box 1 and 17 of box 2
        // give 42, 17 and 0; the 0 leaves the last number of box 3 as it was.
        var highest = new long[MailBoxes + 1];
        var now = PubF.getCurDateTime(Clock.Now);
        for (var mail = 0; mail < count; mail++)
        {
            var (number, seconds, box) = (reply.Long(), reply.Long(), reply.Int());
            var (title, detail, senderId, senderName) =
                (TxtF.ChangeSystemMessage(reply.Text()), reply.Long(), reply.Long(), reply.UserText());
            if (box is >= 1 and <= MailBoxes) highest[box] = Math.Max(highest[box], number);

            // A number already held reuses its row, so a mail that comes twice is not listed
            // twice, though it counts as unread again.
            var row = gMASID.RowOf(number);
            if (row < 1)
            {
                row = Mails.Append();
                gMASID[row] = number;
                Log.Debug($"{number}/{title}");
            }
            gMASDateTime[row] = PubF.DateToStr(PubF.SecondsAfter(now, seconds));
            (gMASType[row], gMASTitle[row], gMASDetail[row]) = (box, title, detail);
            (gMASFromUserID[row], gMASFromUserName[row], gMASStatus[row]) = (senderId, senderName, 0);
            SaveDataF.SaveMailSystemDetail(row);
        }

        if (highest[1] > 0) PubF.gLastMailSysNo = highest[1];
        if (highest[2] > 0) PubF.gLastMailUserNo = highest[2];
        if (highest[3] > 0) PubF.gLastMailGroupNo = highest[3];
        SortMailSystem();
        SaveDataF.SaveMailSystemList();
        SaveDataF.DataSave();
    }

    public static void MailSystemRead() => Send(gMASID[gMailSystemArrNo]);

    public static void Result_MailSystemRead(string lData)
    {
        if (!Accept(lData, out var reply)) return;

        var row = gMailSystemArrNo;
        // Rows run from 1 to Mails.Count - 1; a reply for a row outside them changes nothing.
        if (row < 1 || row >= Mails.Count) return;
        gMASText[row] = TxtF.ChangeSystemMessage(reply.Text());
        gMASStatus[row] = 1;
        SaveDataF.SaveMailSystemDetail(row);
        SaveDataF.DataSave();
        ShowText(row, gMASText[row]);
    }

    public static void MailSystemSend() => Send(MsgBoxF.gInputBoxToUserID, MsgBoxF.gInputBoxMessage);

    public static void Result_MailSystemSend(string lData)
    {
        if (!Accept(lData, MailSystemSendRefusals, out _)) return;
        ClosedMailBox("Mail_SendSuccess", MsgBoxMode.Info);
    }

    private static Refusals MailRefusals()
    {
        var refusals = new Refusals
        {
            {
                1, _ =>
                {
                    Log.Debug("lErrNo=1");
                    ClosedMailBox("Mail_BoxFull", MsgBoxMode.Info);
                }
            },
        };
        // Takes the reasons not listed above, that is, other than 1.
        refusals.Otherwise = (reason, _) =>
        {
            Log.Debug($"lErrNo={reason}");
            ClosedMailBox("Sys_AccountErrorRelogin", MsgBoxMode.Error);
        };
        return refusals;
    }

    /// <summary>The mail box closes, so that it starts empty next time, before the outcome is shown.</summary>
    private static void ClosedMailBox(string key, MsgBoxMode mode)
    {
        MsgBoxF.CloseInputBox();
        MsgBoxF.Start_MsgBox(TxtF.getMsg(key), mode);
    }
}
