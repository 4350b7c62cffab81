/*
 * Turns the server's event horses into table rows and draws them as a scrolling panel, and rotates
 * banners on the hall's screen. ReadEventHorse appends a row per horse; Draw_BuyHorseEvent then
 * lists the rows beneath the heading from DrawEventStatus. DrawBanner works apart from the table,
 * on the banner indexes that Init collects, and keeps its place and timer between passes.
 */
namespace Torvanel.Client;

// The horses of the current auction event, and the event banners that the hall's screen shows while no horse is on it.
public sealed partial class BuyHorseF
{
    /// <summary>
    /// Init keeps just the indexes whose gEVK_Type equals this.
    /// </summary>
    private const int BannerType = 3;
    private const float BannerMs = 12_000;

    /// <summary>The event's horses, from index 1. Only the first one's time window is shown.</summary>
    public static readonly ColumnTable EventHorses = new();
    public static readonly Column<long> gBHENo = EventHorses.Extra<long>();
    public static readonly Column<string> gBHEStartDate = EventHorses.Extra("");
    public static readonly Column<string> gBHEEndDate = EventHorses.Extra("");
    public static readonly Column<long> gBHEHHCNo = EventHorses.Extra<long>();
    public static readonly Column<string> gBHEName = EventHorses.Extra("");
    public static readonly Column<long> gBHEGrade = EventHorses.Extra<long>();
    public static readonly Column<long> gBHEGradePer = EventHorses.Extra<long>();
    public static readonly Column<string> gBHESex = EventHorses.Extra("");
    public static readonly Column<long> gBHEMinDistance = EventHorses.Extra<long>();
    public static readonly Column<long> gBHEMaxDistance = EventHorses.Extra<long>();
    public static readonly Column<long> gBHEBorn = EventHorses.Extra<long>();
    public static readonly Column<long> gBHENoofMonth = EventHorses.Extra<long>();
    public static readonly Column<long> gBHERestrictQTY = EventHorses.Extra<long>();
    public static readonly Column<long> gBHEHR = EventHorses.Extra<long>();
    public static readonly Column<long> gBHENoofBuy = EventHorses.Extra<long>();

    private readonly ScrollList eventPanel = new();

    /// <summary>The banners of auction events, from index 1; 0 holds none.</summary>
    private List<int> lEVK_No = [0];

    /// <summary>
    /// A position in lEVK_No, whose entry there is in turn the index into gEVK_Tex.
    /// </summary>
    private int lCurAdv = 1;
    /// <summary>
    /// The height is measured while drawing and used by the next pass.
    /// </summary>
    private float lCurAdvInterval, lEventHeight;

    /// <summary>Reads one event horse, whose times come as minutes from now.</summary>
    public static void ReadEventHorse(FieldReader reply)
    {
        // Each read consumes the next field of the reply, so these statements must stay in the
        // order in which the fields arrive.
        var row = EventHorses.Append();
        gBHENo[row] = reply.Long();
        // The offset becomes a clock time here, once, so later passes can compare it with the
        // current time however long ago the reply came.
        gBHEStartDate[row] = PubF.Left(PubF.TimeAddMin(reply.Long()), 16);
        gBHEEndDate[row] = PubF.Left(PubF.TimeAddMin(reply.Long()), 16);
        (gBHEHHCNo[row], gBHEName[row], gBHEGrade[row], gBHEGradePer[row]) = (reply.Long(), reply.UserText(), reply.Long(), reply.Long());
        (gBHESex[row], gBHEMinDistance[row], gBHEMaxDistance[row], gBHEBorn[row]) =
            (reply.Text(), reply.Long(), reply.Long(), reply.Long());
        (gBHENoofMonth[row], gBHERestrictQTY[row], gBHEHR[row], gBHENoofBuy[row]) = (reply.Long(), reply.Long(), reply.Long(), 0);
    }

    private void DrawBanner()
    {
        // Needs at least one banner, since position 1 must exist; Draw_BG checks that the count is
        // above 1 before calling.
        if (lCurAdv >= lEVK_No.Count) lCurAdv = 1;
        if (PubF.gEVK_Tex[lEVK_No[lCurAdv]] is { } banner) DrawF.DrawSimpleTexture(banner, TvScreen);
        DrawTvFrame();
        lCurAdvInterval += PubF.gTimeElapsed;
        if (lCurAdvInterval < BannerMs) return;
        lCurAdvInterval = 0;
        // With three banners the count is 4, so the position runs 1, 2, 3 and back to 1; a lone
        // banner stays at 1.
        lCurAdv = lCurAdv + 1 >= lEVK_No.Count ? 1 : lCurAdv + 1;
    }

    private void Draw_BuyHorseEvent()
    {
        var horses = EventHorses.Last;
        DrawF.Draw_NewBox(BoxStyle.Green, 20, 70, 360, 630);
        var title = horses >= 1 ? TxtF.BuyHorse_EventHeader : TxtF.BuyHorse_EndEvent;
        DrawF.DrawText(title, 20, 95, horses >= 1 ? 350 : 360, 35, Color.White);

        // The content height is known only after the rows are laid out, so the view opens with the
        // previous pass's value, 0 at first.
        using var view = eventPanel.Begin(40, 130, 330, 550, contentHeight: lEventHeight);
        var top = 0f;
        if (horses >= 1) top = DrawEventStatus();
        for (var horse = 1; horse <= horses; horse++, top += 135)
        {
            // A row outside the view is skipped, yet the loop still adds its 135, which keeps
            // later rows and the total height right.
            if (!eventPanel.Shows(top, 135)) continue;
            DrawF.Draw_NewBar(BarStyle.Green, 10, top, 290, 30, "");
            DrawF.DrawTextScroll(gBHEName[horse], 10, top, 290, 30, 27, Color.Yellow);
            PubF.DrawHorseStar((int)gBHEBorn[horse], (int)gBHEGrade[horse], (int)gBHEGradePer[horse], 10, top + 16);
            DrawF.DrawSimpleTexture(PubF.getSpecialHorseTex(gBHESex[horse], (int)gBHEHR[horse]), 10, top + 62);
            if (gBHEHR[horse] > 13) DrawRowText($"({TxtF.Horse_Color[gBHEHR[horse]]})", 45, top + 62);
            var male = gBHESex[horse] == "M";
            var role = !male ? TxtF.Horse_Born_1 : gBHEBorn[horse] == 2 ? TxtF.Horse_Born_2 : TxtF.Horse_Run;
            DrawRowText($"{PubF.getHorseSex(gBHESex[horse], 2, (int)gBHEBorn[horse])} ({role})", 160, top + 62);
            DrawRowText($"{gBHEMinDistance[horse]}-{gBHEMaxDistance[horse]}{TxtF.Horse_Meter}", 10, top + 95);
        }
        // Three horses under a 45 heading give 45 + 3 × 135 = 450, which fits the 550 view; a
        // fourth gives 585 and needs scrolling.
        lEventHeight = top;

        static void DrawRowText(string text, float left, float top) =>
            DrawF.DrawTextScroll(text, left, top, 263, 32, 23, Color.White, Align.Left);
    }

    /// <summary>Whether the event is to come, over or under way, compared to the minute. Returns where the rows begin.</summary>
    private static float DrawEventStatus()
    {
        // Ordinal comparison follows time only while these texts run from year down to minute with
        // padded digits. Row 1 must exist, which the caller ensures.
        var now = PubF.DateToStr(Clock.Now);
        if (string.CompareOrdinal(now, gBHEStartDate[1]) < 0)
        {
            DrawF.DrawTextScroll(TxtF.BuyHorse_EventTitle2, 0, 5, 305, 27, 23, Color.White);
            DrawF.DrawTextScroll($"{TxtF.BuyHorse_From}{gBHEStartDate[1]}", 0, 32, 305, 26, 23, Color.White);
            DrawF.DrawTextScroll($"{TxtF.BuyHorse_To}{gBHEEndDate[1]}", 0, 58, 305, 26, 23, Color.White);
            // Leaves room for three lines, the last ending at 58 + 26 = 84; the single line below
            // ends at 40, so 45 is enough there.
            return 98;
        }
        // A time equal to the end text still counts as under way, and so does one equal to the
        // start.
        if (string.CompareOrdinal(now, gBHEEndDate[1]) > 0) DrawF.DrawTextScroll(TxtF.BuyHorse_EndEvent, 0, 5, 305, 35, 23, Color.White);
        else DrawF.DrawTextScroll($"{TxtF.BuyHorse_EventTitle3} : {PubF.TimeStrFromSec(gBHEEndDate[1])}", 0, 5, 305, 35, 22, Color.White);
        return 45;
    }
}
