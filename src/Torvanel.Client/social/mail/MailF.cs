namespace Torvanel.Client;

/// <summary>The mail box: the cached mail of one box at a time, newest first, to open, answer or delete.</summary>
[ScreenOf("Mail")]
public sealed partial class MailF : ScreenBase
{
    private const float PanelLeft = 60, PanelTop = 70, ListLeft = 80, ListTop = 160, ListWidth = 1030, ListHeight = 520;
    private const float RowPitch = 87;

    private static readonly Color Yellow = new(1, 0.92f, 0.016f);

    private readonly Picture TexPT_BG = Assets.Picture("LC_main_bg");
    private readonly Picture TexML_new = Assets.Picture("ML_new"), TexPT_btn_delete = Assets.Picture("PT_btn_delete");
    private readonly Picture TexML_receive_box_btn_1_icon = Assets.Picture("ML_receive_box_btn_1_icon");
    private readonly Picture TexML_receive_box_btn_2_icon = Assets.Picture("ML_receive_box_btn_2_icon");
    private readonly Picture TexML_reply_btn = Assets.Picture("ML_reply_btn");
    private readonly Picture[] TexML_box_pic = [Assets.Picture("ML_box_pic_0")];
    private readonly Button ButBack = new(), ButDeleteAll = new(), ButFacebook = new(), ButMailSystem = new(), ButMailUser = new();
    private readonly ScrollList lScrollList = new();

    /// <summary>The first and the second question before every read mail of the box is deleted.</summary>
    private bool lConfirmDeleteAll, lConfirmAgainDeleteAll;

    /// <summary>The syndicate's box only shows its titles: it offers no scrolling, opening, deleting or way back but the tabs.</summary>
    private static bool IsGroupBox => gMailScreen == (int)MailBoxNo.Group;

    protected override bool TakesBackKey => !IsGroupBox;

    protected override int SoundChannels => 1;

    protected override void Init()
    {
        if (gMailUserQty > 0) (gMailScreen, gMailUserQty) = ((int)MailBoxNo.User, 0);
        else if (gMailQty > 0) (gMailScreen, gMailQty) = ((int)MailBoxNo.System, 0);
    }

    protected override void Draw_BG()
    {
        DrawF.DrawSimpleTexture(TexPT_BG, 0, 0);
        PubF.Draw_TopBar();
    }

    protected override void Draw_Main()
    {
        ButBack.Draw(PubF.TexPT_backButton2, PubF.gLButton1);
        ButDeleteAll.Draw(TexPT_btn_delete, PubF.gLButton2);
        if (PubF.gAllowUserRecover) ButFacebook.Draw(PubF.TexFB_btn_facebook, PubF.gLButton3);
        Draw_MailSystem();
    }

    private void Draw_MailSystem()
    {
        DrawF.Draw_NewBox(BoxStyle.Glass, PanelLeft, PanelTop, 1050, 620);
        var tabTop = PanelTop + 20;
        ButMailUser.Draw(ButtonStyle.Green, PanelLeft + 20, tabTop, 480, highlight: gMailScreen == (int)MailBoxNo.User);
        DrawF.DrawSimpleTexture(TexML_receive_box_btn_1_icon, PanelLeft + 210, PanelTop + 18);
        ButMailSystem.Draw(ButtonStyle.Blue, PanelLeft + 540, tabTop, 480, highlight: gMailScreen == (int)MailBoxNo.System);
        DrawF.DrawSimpleTexture(TexML_receive_box_btn_2_icon, PanelLeft + 730, PanelTop + 18);
        // Each badge sits on its own tab: at the places (34, 48) and (439, 48) the system mail's count stood over the user tab, and
        // the user mail's beside the panel, so the player was told of new mail in the wrong box.
        if (gMailUserQty > 0) PubF.DrawQty(gMailUserQty, PanelLeft + 460, PanelTop + 8);
        if (gMailQty > 0) PubF.DrawQty(gMailQty, PanelLeft + 980, PanelTop + 8);

        foreach (var areas in new[] { ButMASDelete, ButMASDetail, ButMASMail }) areas.Fill(default);
        var shown = Mails.Rows.Select(slot => (Slot: slot, Row: (int)gMASSortNo[slot]))
            .Where(mail => mail.Row >= 1 && mail.Row < Mails.Count && gMASType[mail.Row] == gMailScreen).ToList();
        using (lScrollList.Begin(ListLeft, ListTop, ListWidth, ListHeight, contentHeight: (RowPitch + 1) * shown.Count))
        {
            foreach (var (k, (slot, row)) in shown.Index())
            {
                var top = RowPitch * k;
                if (lScrollList.Shows(top, RowPitch)) Draw_Row(slot, row, k, top);
            }
        }
    }

    private void Draw_Row(int slot, int row, int k, float top)
    {
        var box = (MailBoxNo)gMASType[row];
        // A dark bar in place of the light bar 7, which is made for black captions: on it the white title and the yellow sender
        // and age could not be read at all.
        DrawF.Draw_NewBar(BarStyle.Green, 0, top, 1000, 89);
        DrawF.DrawSimpleTexture(TexML_box_pic[0], 48, top + 11);
        DrawF.DrawTextScroll(PubF.CStr(k + 1), 9, top + 20, 34, 50, 21, Color.White);
        DrawF.DrawTextScroll(gMASTitle[row], 140, top + 12, box == MailBoxNo.System ? 750 : 690, 45, 25, Color.White,
            Align.Left, fit: true);
        if (box == MailBoxNo.System)
            DrawF.DrawTextScroll(TxtF.Mail_MailFrom + TxtF.Mail_SystemSend, 140, top + 48, 500, 50, 22, Yellow, Align.Left);
        if (box == MailBoxNo.User)
            DrawF.DrawTextScroll(TxtF.Mail_MailFrom + gMASFromUserName[row], 140, top + 48, 500, 50, 22, Yellow, Align.Left);
        if (box != MailBoxNo.Group)
        {
            var age = PubF.TimeToRemindTime(gMASDateTime[row]);
            DrawF.DrawTextScroll(age, box == MailBoxNo.System ? 686 : 626, top + 48, 200, 50, 22, Yellow, Align.Left);
        }

        // The syndicate's rows show their delete button too, though nothing in that box answers a tap but the tabs.
        ButMASDetail[slot] = RowButtons.Area(new Rect(0, top, 830, RowPitch));
        if (box == MailBoxNo.User) ButMASMail[slot] = RowButtons.Draw(TexML_reply_btn, 850, top + 13, gMDMASMail[slot]);
        ButMASDelete[slot] = RowButtons.Draw(PubF.TexPT_btn_delete2, 920, top + 13, gMDMASDelete[slot]);
        if (gMASStatus[row] == 0) DrawF.DrawSimpleTexture(TexML_new, 44, top + 8);
    }

    protected override void MouseMove()
    {
        if (!IsGroupBox) lScrollList.Drag();
    }

    /// <summary>Lights a row's delete or reply button, or else the row, under a press within the list's height.</summary>
    protected override void MouseDown()
    {
        if (IsGroupBox) return;
        RowButtons.Press(lScrollList.View, (ButMASDelete, gMDMASDelete), (ButMASMail, gMDMASMail), (ButMASDetail, gMDMASDetail));
        foreach (var slot in Mails.Rows) gMDMASDetail[slot] &= !gMDMASDelete[slot] && !gMDMASMail[slot];
    }

    protected override void MouseUp()
    {
        if (!IsGroupBox && TapControls()) return;

        if (gMailScreen != (int)MailBoxNo.System && ButMailSystem.Released(UiSound.Click))
            (gMailScreen, gMailQty) = ((int)MailBoxNo.System, 0);
        else if (gMailScreen != (int)MailBoxNo.User && ButMailUser.Released(UiSound.Click))
            (gMailScreen, gMailUserQty) = ((int)MailBoxNo.User, 0);
        else if (!IsGroupBox) TapRows();
    }

    private bool TapControls()
    {
        if (PubF.TopBarReleased()) return true;

        if (ButBack.Released(UiSound.Close)) Back_Process();
        else if (ButDeleteAll.Released()) Question.Ask(ref lConfirmDeleteAll, TxtF.getMsg("Mail_DeleteAllReadMail"));
        else if (PubF.gAllowUserRecover && ButFacebook.Released()) FacebookF.OpenFacebook(LangF.gFacebookLink, LangF.gFacebookAppLink);
        else return false;
        return true;
    }

    /// <summary>Every read mail of the box goes only after a yes to the first question and a yes to the second.</summary>
    protected override void CheckMsgBoxResult()
    {
        if (Question.Answer(ref lConfirmDeleteAll) == MsgBoxResult.Yes)
            Question.Ask(ref lConfirmAgainDeleteAll, TxtF.getMsg("Mail_ConfirmDelete"));
        if (Question.Answer(ref lConfirmAgainDeleteAll) == MsgBoxResult.Yes) DeleteSystemMessage(0);
    }

    private void TapRows()
    {
        var band = lScrollList.View;
        if (RowButtons.Released(band, ButMASDelete, out var slot))
        {
            gMailSystemArrNo = (int)gMASSortNo[slot];
            DeleteSystemMessage(gMailSystemArrNo);
        }
        else if (RowButtons.Released(band, ButMASMail, out slot))
        {
            var row = (int)gMASSortNo[slot];
            Log.Debug($"gMASFromUserID[x]={gMASFromUserID[row]}");
            Log.Debug($"gMASFromUserName[x]={gMASFromUserName[row]}");
            MsgBoxF.Start_InputBox(InputBoxType.Mail, gMASFromUserID[row], gMASFromUserName[row]);
        }
        else if (RowButtons.Released(band, ButMASDetail, out slot)) OpenMail((int)gMASSortNo[slot]);
    }
}
