/*
 * Checks the mail scene: the tab it opens on, its badges and ages, deletion, and the handling of
 * replies. The first two tests put mail on the server before the player signs in and then work
 * through taps. The last two sign in, set the request code and the state a request would have
 * left, and pass a made-up reply to the handler in NetProcessF. Results are read from MailF,
 * MsgBoxF and the screen.
 */
using Torvanel.LocalServer;

namespace Torvanel.Tests.Social;

public class MailJourneys
{
    [Fact]
    public void TheBoxOfNewPlayerMailOpensFirstWithTheSystemBadgeOnItsOwnTabAndAgesOnTheServersClock() => Journey.Play(player =>
    {
        var other = DemoAccount.Open(player.Server, 1);
        var me = DemoAccount.Open(player.Server).UserId;
        // The other owner writes through a client of their own, which makes this a player's mail;
        // SendMail on the account makes a system mail. One of each is needed to tell the two tabs
        // and badges apart.
        new WireClient(() => player.Server).SignIn(other.UserId, other.Secret).Send("M03", me, "Fancy a race at Sha Tin?").Accepted();
        player.Server.Edit(world => world.Get<Account>(me).SendMail(ServerText.Keyed("UserG1Champ_Title", "3")));
        player.SignIn();
        player.Tap("MA_btn_list");
        player.Tap("MA_btn_mail");
        player.Reaches("Mail");

        // The player's mail shows, and only its badge is cleared; the system mail's count stays on the system tab.
        Assert.Equal((2, 0, 1), (MailF.gMailScreen, MailF.gMailUserQty, MailF.gMailQty));
        player.Sees("Fancy a race at Sha Tin?");
        var (badge, systemTab) = (player.Sees("PT_qty1"), player.Sees("ML_receive_box_btn_2_icon"));
        Assert.InRange(badge.X, systemTab.X - 190, systemTab.X + 290);

        // Server time runs eight hours ahead of this device: a mail that has just arrived is seconds old, not hours.
        Assert.NotEqual(0, NetProcessF.gServerDiffSec);
        Assert.Contains(player.Texts, text => text.EndsWith(TxtF.Mail_Sec, StringComparison.Ordinal));
        Assert.DoesNotContain(player.Texts, text => text.EndsWith(TxtF.Mail_Hrs, StringComparison.Ordinal));

        player.Tap("ML_receive_box_btn_2_icon");
        // Screen 1 is the system tab and 2 the players'; opening a tab clears its own count.
        Assert.Equal((1, 0), (MailF.gMailScreen, MailF.gMailQty));
        player.Frames(2);
        player.DoesNotSee("PT_qty1");
    });

    [Fact]
    public void ReadMailGoesOnlyAfterTwoYesesAndARowsDeleteLightsAlone() => Journey.Play(player =>
    {
        var me = DemoAccount.Open(player.Server).UserId;
        player.Server.Edit(world =>
        {
            world.Get<Account>(me).SendMail(ServerText.Keyed("UserG1Champ_Title", "3"));
            world.Get<Account>(me).SendMail(ServerText.Keyed("UserG1Champ_Title", "5"));
        });
        player.SignIn();
        player.Tap("MA_btn_list");
        player.Tap("MA_btn_mail");
        player.Reaches("Mail");
        Assert.Equal(2, MailF.Mails.Last);

        // Held, a delete button lights alone: neither its row nor another slot's buttons.
        var delete = player.Sees("PT_btn_delete2");
        // The check runs before release, while both mails are still there. Single also fails if
        // two slots claimed the same point.
        player.Hold(delete.Centre, () =>
        {
            var slot = MailF.Mails.Rows.Single(slot => MailF.ButMASDelete[slot].Contains(delete.Centre));
            Assert.Equal([slot], MailF.Mails.Rows.Where(slot => MailF.gMDMASDelete[slot]));
            Assert.DoesNotContain(true, MailF.gMDMASDetail);
        });
        // Letting go deletes this mail with no question, unlike the button for all read mail
        // below.
        Assert.Equal(1, MailF.Mails.Last);
        player.Tap("ML_new");
        player.Dismiss();
        // Status 1 means read. The mail has to be read first, as the button below removes read
        // mail only.
        Assert.Equal(1, MailF.gMASStatus[1]);

        // The first round says no to the first question, the second says yes and then no to the
        // next; the mail must survive both.
        foreach (var answers in new[] { new[] { false }, [true, false] })
        {
            player.Tap("PT_btn_delete");
            foreach (var yes in answers)
            {
                if (yes) player.Yes();
                else player.No();
            }
            player.Frames(3);
            Assert.Equal(1, MailF.Mails.Last);
        }

        player.Tap("PT_btn_delete");
        player.Reads("Mail_DeleteAllReadMail");
        player.Yes();
        player.Reads("Mail_ConfirmDelete");
        player.Yes();
        player.Until(() => MailF.Mails.Last == 0, "the read mail to go");
    });

    [Fact]
    public void AFetchedTextIsShownAsItCameAndMarksTheMailRead() => Journey.Play(player =>
    {
        player.SignIn();
        // The handler finds its mail through the row number and not in the reply, so a row is
        // added and made the current one.
        var row = MailF.Mails.Append();
        (MailF.gMASID[row], MailF.gMASType[row], MailF.gMASTitle[row], MailF.gMASDetail[row]) = (77, 1, "Prize\r", 1);
        (MailF.gMailSystemArrNo, NetProcessF.gConnectType) = (row, "M02");

        NetProcessF.Result_MailSystemRead(WireText.Join(ReplyStatus.Success, ""));

        // The text in the reply is empty and the box still opens with it, not with the mail's
        // title in its place.
        Assert.Equal((true, "", 1L), (MsgBoxF.gShowMsgBox, MsgBoxF.gMessage, MailF.gMASStatus[row]));
    });

    /// <summary>
    /// Both reasons take the same path; the number decides the text and whether the box is a notice
    /// or an error.
    /// </summary>
    [Theory]
    [InlineData(1, "Mail_BoxFull", MsgBoxMode.Info)]
    [InlineData(2, "Sys_AccountErrorRelogin", MsgBoxMode.Error)]
    public void ARefusedMailClosesTheBoxLogsTheReasonAndSaysWhy(int reason, string key, MsgBoxMode mode) => Journey.Play(player =>
    {
        player.SignIn();
        // Opens the box that the refusal has to close. Its restart flag is then set to false, so
        // that finding it true later shows the handler's work.
        MsgBoxF.Start_InputBox(InputBoxType.Mail, 100000004, "Kit Lavender");
        (MsgBoxF.gInputBoxRestart, NetProcessF.gConnectType) = (false, "M03");
        var log = new List<string>();
        // The sink is shared by the whole process, so it is put back even when the handler throws;
        // otherwise later tests would log into this list.
        var earlier = Engine.Log.Sink;
        Engine.Log.Sink = log.Add;
        try
        {
            NetProcessF.Result_MailSystemSend(WireText.Join(ReplyStatus.Refused, reason));
        }
        finally
        {
            Engine.Log.Sink = earlier;
        }

        Assert.Contains($"lErrNo={reason}", log);
        Assert.Equal((false, true, mode), (MsgBoxF.gShowInputBox, MsgBoxF.gInputBoxRestart, MsgBoxF.gMessageMode));
        Assert.Equal(TxtF.getMsg(key), MsgBoxF.gMessage);
    });
}
