namespace Torvanel.Client;

/// <summary>The gift box: what the server keeps for the player, each with its age and expiry, collected one at a time.</summary>
[ScreenOf("Gift")]
public sealed partial class GiftF : ScreenBase
{
    private const float PanelLeft = 60, PanelTop = 70, RowHeight = 60;
    private const float ListLeft = PanelLeft + 20, ListTop = PanelTop + 80, ListWidth = 1030, ListHeight = 520;

    private static readonly Color Yellow = new(1, 0.92f, 0.016f);

    private readonly Picture TexPT_BG = Assets.Picture("LC_main_bg");
    private readonly Picture TexGF_btn_get_light = Assets.Picture("GF_btn_get_light"),
        TexPT_into_pack_btn = Assets.Picture("PT_into_pack_btn");
    private readonly Picture? TexPT_btn_item_list_pack = PubF.LoadTextureInLanguage("PT_btn_item_list_pack");
    private readonly Button ButBack = new(), ButItemList = new();
    private readonly ScrollList lScrollList = new();

    /// <summary>The input popup asks for an invite code.</summary>
    private bool lConfirmInviteCode;

    protected override int SoundChannels => 1;

    protected override void Draw_BG()
    {
        DrawF.DrawSimpleTexture(TexPT_BG, 0, 0);
        PubF.Draw_TopBar();
    }

    protected override void Draw_Main()
    {
        ButBack.Draw(PubF.TexPT_backButton2, PubF.gLButton1);
        ButItemList.Draw(TexPT_btn_item_list_pack, PubF.gLButton2);
        Draw_GiftList();
    }

    private void Draw_GiftList()
    {
        DrawF.Draw_NewBox(BoxStyle.Glass, PanelLeft, PanelTop, 1050, 620);
        PubF.ClearHeaderArr();
        PubF.SetHeaderArr("", 50);
        PubF.SetHeaderArr(TxtF.Gift_Title, 300);
        PubF.SetHeaderArr(TxtF.Gift_Events, 220);
        PubF.SetHeaderArr(TxtF.Gift_Date, 120);
        PubF.SetHeaderArr(TxtF.Gift_ExpiredDate, 210);
        PubF.SetHeaderArr(TxtF.Gift_Get, 100);
        PubF.Draw_New_Bar_Heading((int)BarStyle.Cream, PanelLeft + 20, PanelTop + 20);

        ButGiftGet.Fill(default);
        using var view = lScrollList.Begin(ListLeft, ListTop, ListWidth, ListHeight, contentHeight: RowHeight * Gifts.Last);
        foreach (var (row, top) in lScrollList.Rows(Gifts.Last, RowHeight))
        {
            if (gUGT_Type[row] is >= 1 and <= 7) Draw_Gift(row, top);
        }
    }

    private void Draw_Gift(int row, float top)
    {
        var left = PubF.gHeaderLeft;
        PubF.SetDetailArr(0, row, CellKind.Number);
        PubF.SetDetailArr(1, "", CellKind.None);
        PubF.SetDetailArr(2, "", CellKind.None);
        PubF.SetDetailArr(3, PubF.TimeToRemindTime(gUGT_Date[row]));
        PubF.SetDetailArr(4, PubF.Left(PubF.ServerToClientDate(gUGT_ExpiredDate[row]), 16));
        PubF.SetDetailArr(5, "", CellKind.None);
        PubF.Draw_New_Bar_Detail((int)BarStyle.Cream, row, false, 0, top);

        var (picture, name) = Looks(gUGT_Type[row], gUGT_ItemNo[row]);
        DrawF.DrawSimpleTexture(picture, left[1] + 5, top + 5, 50, 50);
        if (name is not null)
            DrawF.DrawTextScroll($"{name} x {PubF.CStr(gUGT_Qty[row])}", left[1] + 60, top, 380, 60, 22, Yellow, Align.Left);

        var about = gUGT_GiftMsg[row] != "" ? gUGT_GiftMsg[row]
            : gUGT_EVT_No[row] != 0 ? TxtF.getMsg("Events_Desc" + PubF.CStr(gUGT_EVT_No[row]), get_AccValue(gUGT_EVT_No[row]))
            : "";
        DrawF.DrawTextScroll(about, left[2] + 5, top, PubF.gHeaderWidth[2] - 10, 60, 19, Color.White, wrap: true);

        if (gUGT_Status[row] == 1) DrawF.DrawSimpleTexture(TexGF_btn_get_light, left[5] + 20, top + 1);
        else
        {
            // The whole cell answers, not only the button's picture.
            ButGiftGet[row] = RowButtons.Draw(TexPT_into_pack_btn, left[5] + 20, top + 1, gMDGiftGet[row],
                new Rect(left[5], top, PubF.gHeaderWidth[5], RowHeight));
        }
    }

    /// <summary>
    /// No control of the gift box opens the input popup for an invite code; once it has closed, the code is kept, and one that was
    /// typed is confirmed.
    /// </summary>
    protected override void CheckMsgBoxResult()
    {
        if (!lConfirmInviteCode || InputCodeF.gShowInputCode) return;

        lConfirmInviteCode = false;
        PubF.gInviteCode = InputCodeF.gShowInputResult;
        if (PubF.gInviteCode != "") ConfirmInviteCode();
    }

    /// <summary>Asks for the invite code's request, which the game has no way to send: it ends at once, and nothing goes out.</summary>
    public static void ConfirmInviteCode() => NetProcessF.Start("U07");

    protected override void MouseMove() => lScrollList.Drag();

    protected override void MouseUp()
    {
        // The press step: the collect button under a press within the list's height lights.
        RowButtons.Press(lScrollList.View, (ButGiftGet, gMDGiftGet));
        if (PubF.TopBarReleased()) return;

        if (ButBack.Released(UiSound.Close)) Back_Process();
        else if (ButItemList.Released()) ItemListF.Start_ItemList();
        else if (RowButtons.Released(lScrollList.View, ButGiftGet, out var row, UiSound.Close) && gUGT_Status[row] == 0)
        {
            gCurUGTArrNo = row;
            NetProcessF.Start("G02");
        }
    }
}
