namespace Torvanel.Client;

// The reimbursement ranking of an auction event: the owners by auction points, with what each refunded rank would give back of
// the player's own spending. The auction page lays out no way to it, so it is reached by nothing; every draw still re-places the
// player's own row.
public sealed partial class BuyHorseF
{
    private const int RankedRows = 100;
    private const string NoTime = "";

    // The rows are narrower than the view, which reaches past them to the right column.
    private const float RankingWidth = 1010;
    private static readonly Rect RankingView = new(80, 190, 1030, 484);

    public static long gBuyHorse_TotalPoint = -1, gBuyHorse_TotalCoin = -1;
    public static string gBuyHorse_LastBuyDate = NoTime;

    public static readonly ColumnTable Ranking = new();
    public static readonly Column<long> gBuyHorseRecord_UserID = Ranking.Long();
    public static readonly Column<string> gBuyHorseRecord_UserName = Ranking.UserText();
    public static readonly Column<long> gBuyHorseRecord_Point = Ranking.Long();
    public static readonly Column<string> gBuyHorseRecord_LastBuyDate = Ranking.Text();
    public static readonly Column<long> gBuyHorseRecord_ReturnCoin = Ranking.Extra<long>();
    public static readonly Column<long> gBuyHorseRecord_ReturnPer = Ranking.Extra<long>();

    public static string gBuyHorseRecord_RefreshTime = NoTime, gBuyHorseRecord_GiftList = "";
    public static int gBuyHorseRecord_Gift_Get;

    // The prize horse.
    public static string gBuyHorseRecord_Name = "", gBuyHorseRecord_Sex = "";
    public static int gBuyHorseRecord_Grade, gBuyHorseRecord_Born, gBuyHorseRecord_HR;

    private readonly Picture TexUG_btn_refresh = Assets.Picture("UG_btn_refresh");
    private readonly Button ButRefresh = new(), ButHelp = new(), ButAddPointClose = new(), ButRankingBack = new();
    private readonly ScrollList rankingList = new();
    private bool lShowBuyHorseAddPoint;

    /// <summary>The box that shows is the ranking's help; the panel of points follows it.</summary>
    private bool lConfirmHelp;

    /// <summary>Adds a blank row to the ranking.</summary>
    public static void PushBuyHorseRecord() => Ranking.Push();

    /// <summary>What a sign-out forgets.</summary>
    public static void ForgetAuctionRecord()
    {
        (gBuyHorseRecord_RefreshTime, gBuyHorseRecord_GiftList, gBuyHorseRecord_Name, gBuyHorseRecord_Sex) = (NoTime, "", "", "");
        (gBuyHorseRecord_Gift_Get, gBuyHorseRecord_Grade, gBuyHorseRecord_Born, gBuyHorseRecord_HR) = (0, 0, 0, 0);
        (gBuyHorse_TotalPoint, gBuyHorse_TotalCoin, gBuyHorse_LastBuyDate) = (-1, -1, NoTime);
    }

    /// <summary>Shows the ranking from memory within a minute of the last load; otherwise asks for it again.</summary>
    public static void Load_BuyHorseRecord()
    {
        if (gBuyHorseRecord_RefreshTime != NoTime && string.CompareOrdinal(gBuyHorseRecord_RefreshTime, PubF.DateToStr(Clock.Now)) >= 0)
        {
            gBuyHorseScreen = AuctionPage.Ranking;
            return;
        }
        Ranking.Clear();
        NetProcessF.Start(nameof(NetProcessF.RecordBuyHorse));
    }

    /// <summary>
    /// Puts the player's own row where the player's totals rank, a later draw above an earlier one of equal points, and works out
    /// what each rank of the refund table would give back.
    /// </summary>
    public static void SortBuyHorseRecord()
    {
        if (gBuyHorse_TotalPoint > 0) PlaceOwnRow();

        for (var row = 1; row < Ranking.Count; row++) gBuyHorseRecord_ReturnCoin[row] = gBuyHorseRecord_ReturnPer[row] = 0;
        foreach (var (rank, percent) in AuctionRules.RefundTable(gBuyHorseRecord_GiftList))
        {
            if (rank <= 0 || percent <= 0 || rank >= Ranking.Count) continue;
            if (gBuyHorse_TotalCoin > 0) gBuyHorseRecord_ReturnCoin[rank] = AuctionRules.Refund(percent, gBuyHorse_TotalCoin);
            gBuyHorseRecord_ReturnPer[rank] = (long)percent;
        }
    }

    private static void PlaceOwnRow()
    {
        for (var row = Ranking.Last; row >= 1; row--)
        {
            if (gBuyHorseRecord_UserID[row] == PubF.gUserID) Ranking.RemoveAt(row);
        }

        var mine = PubF.Val(gBuyHorse_LastBuyDate);
        var place = Ranking.Rows.FirstOrDefault(row => gBuyHorseRecord_Point[row] < gBuyHorse_TotalPoint
            || (gBuyHorseRecord_Point[row] == gBuyHorse_TotalPoint && mine > PubF.Val(gBuyHorseRecord_LastBuyDate[row])));
        var own = Ranking.Append();
        if (place > 0)
        {
            for (var row = own; row > place; row--)
            {
                (gBuyHorseRecord_UserID[row], gBuyHorseRecord_UserName[row]) =
                    (gBuyHorseRecord_UserID[row - 1], gBuyHorseRecord_UserName[row - 1]);
                (gBuyHorseRecord_Point[row], gBuyHorseRecord_LastBuyDate[row]) =
                    (gBuyHorseRecord_Point[row - 1], gBuyHorseRecord_LastBuyDate[row - 1]);
            }
            own = place;
        }
        (gBuyHorseRecord_UserID[own], gBuyHorseRecord_UserName[own]) = (PubF.gUserID, PubF.gUserName);
        (gBuyHorseRecord_Point[own], gBuyHorseRecord_LastBuyDate[own]) = (gBuyHorse_TotalPoint, gBuyHorse_LastBuyDate);
    }

    private void Draw_BuyHorseRecord()
    {
        ButRankingBack.Draw(PubF.TexPT_backButton2, PubF.gLButton1);
        ButRefresh.Draw(TexUG_btn_refresh, PubF.gLButton2);
        ButHelp.Draw(PubF.TexPT_btn_help, PubF.gLButton7);
        PubF.DrawHeader(TxtF.BuyHorse_BuyHorseRecordTitle, true, PubF.gDefaultColor, 0, 0);

        PubF.ClearHeaderArr();
        PubF.SetHeaderArr("", 60);
        PubF.SetHeaderArr(TxtF.BuyHorse_Point, 220);
        PubF.SetHeaderArr(TxtF.BuyHorse_RetrunCoin, 220);
        PubF.SetHeaderArr(PubF.TexPT_Horse_icon, 490);
        PubF.Draw_New_Bar_Heading((int)BarStyle.Navy, 80, 130);

        var rows = Ranking.Last;
        using var view = rankingList.Begin(RankingView, new Vector2(RankingWidth, rows * RecordF.gColHeight));
        foreach (var (row, top) in rankingList.Rows(rows, RecordF.gColHeight)) DrawRankingRow(row, top);
    }

    private const int PrizeStarsLeft = 70, PrizeNameLeft = 240, StarWidth = 26, StarPitch = 26;

    /// <summary>
    /// Seven stars at the usual pitch would cover the first letter of the prize horse's name, which stands at a fixed place, so
    /// they close up to end before it.
    /// </summary>
    private static int PrizeStarPitch =>
        Math.Min(StarPitch, (PrizeNameLeft - PrizeStarsLeft - StarWidth - 4) / Math.Max(1, gBuyHorseRecord_Grade - 1));

    private static void DrawRankingRow(int row, float top)
    {
        var own = gBuyHorseRecord_UserID[row] == PubF.gUserID;
        PubF.SetDetailArr(0, own ? "" : PubF.CStr(row > RankedRows ? 0 : row), CellKind.Number);
        PubF.SetDetailArr(1, PubF.CStr(gBuyHorseRecord_Point[row]), CellKind.Number, Color.Yellow);
        PubF.SetDetailArr(2, "");
        PubF.SetDetailArr(3, "");
        PubF.Draw_New_Bar_Detail((int)BarStyle.Navy, row, highlight: own, 0, top);
        var left = PubF.gHeaderLeft;
        if (own) DrawF.DrawSimpleTexture(FacebookF.getFacebookPic(FacebookF.gFBMeID), left[0] + 5, top + 5, 50, 50);

        var percent = gBuyHorseRecord_ReturnPer[row];
        if (percent < 1) return;
        if (gBuyHorse_TotalCoin != 0)
        {
            DrawF.DrawSimpleTexture(PubF.TexPT_Coin_icon, left[2] + 20, top + 15);
            DrawF.DrawTextScroll($"{gBuyHorseRecord_ReturnCoin[row]}  ({percent}%)", left[2] + 60, top, 160, 60, 23,
                Color.Yellow, Align.Left);
        }
        else DrawF.DrawTextScroll($"{percent}%", left[2], top, 220, 60, 23, Color.White);

        if (gBuyHorseRecord_HR == 0) return;
        DrawF.DrawSimpleTexture(PubF.getSpecialHorseTex(gBuyHorseRecord_Sex, gBuyHorseRecord_HR), left[3] + 20, top + 14);
        PubF.DrawHorseStar(gBuyHorseRecord_Born, gBuyHorseRecord_Grade, 0, left[3] + PrizeStarsLeft, top, PrizeStarPitch);
        DrawF.DrawTextScroll(gBuyHorseRecord_Name, left[3] + PrizeNameLeft, top, 250, 60, 22, Color.White, Align.Left);
    }

    /// <summary>How many points a draw of one and of ten earns at each VIP level.</summary>
    private void Draw_BuyHorseAddPoint()
    {
        DrawF.Draw_Dark_BG();
        ButAddPointClose.Place(DrawF.Draw_NewBox(BoxStyle.Titled, 375, 190, 530, 340, exit: true, TxtF.BuyHorse_AddPointTitle));
        PubF.ClearHeaderArr();
        PubF.SetHeaderArr(TxtF.BuyHorse_AddPoint, 300);
        PubF.SetHeaderArr(TxtF.BuyHorse_AddPointPoint, 150);
        PubF.Draw_New_Bar_Heading((int)BarStyle.Navy, 415, 260);
        (string Label, long Points)[] lines =
        [
            (TxtF.BuyHorse_BuyHorse, AuctionRules.Points(PubF.gUserVIP, 1)),
            (TxtF.BuyHorse_BuyTenHorse, AuctionRules.Points(PubF.gUserVIP, 10)),
            ($"{TxtF.Shop_BuyItem} USD0.99", 1),
        ];
        foreach (var (index, (label, points)) in lines.Index())
        {
            PubF.SetDetailArr(0, label);
            PubF.SetDetailArr(1, $"+{points}");
            PubF.Draw_New_Bar_Detail((int)BarStyle.Navy, index + 1, highlight: false, 415, 320 + 60 * index);
        }
    }

    private void DragRanking() => rankingList.Drag();

    private void TapRanking()
    {
        // The panel leaves the right column clear, and its buttons still answer while it shows.
        if (ButRankingBack.Released(UiSound.Close)) gBuyHorseScreen = AuctionPage.Auction;
        else if (ButRefresh.Released(UiSound.Close)) Load_BuyHorseRecord();
        else if (ButHelp.Released(UiSound.Close))
        {
            lConfirmHelp = true;
            MsgBoxF.Start_MsgBox(TxtF.getMsg("Ranch_BuyHorseRecordEvents"));
        }
        else if (lShowBuyHorseAddPoint && ButAddPointClose.Released(UiSound.Close)) lShowBuyHorseAddPoint = false;
    }
}
