/*
 * Lists the missions of the open tab with their progress and first reward, and lets the player
 * claim what is ready. A row indexes the gEVT columns in PubF, and the mission number found there
 * indexes the counters in gDailyEventsCount. ClaimOf turns counter and target into a state that
 * the list and the main page's badge both use. Draw_Events filters the rows by gSelectEventType
 * and draws them in the scrolled view, and MissionsMouseUp switches tabs, claims or closes.
 */
namespace Torvanel.Client;

// The missions in their three tabs, with their progress and rewards.
public sealed partial class MainScrF
{
    private const int MissionRowHeight = 120, ProgressWidth = 382, ProgressCap = 10;

    /// <summary>The open tab: 1 daily, 2 achievements, 3 beginner.</summary>
    public static int gSelectEventType = 1;

    private readonly Picture[] missionFrames =
        [.. Enumerable.Range(1, 3).Select(tab => Assets.Picture($"MA_mission_box_achievement_{tab}"))];
    private readonly Picture progressFrame = Assets.Picture("MA_mission_box_achievement_bar_frame");
    private readonly Picture[] progressFill =
        [.. Enumerable.Range(1, 3).Select(piece => Assets.Picture($"MA_mission_box_achievement_bar_{piece}"))];

    /// <summary>Shared with the banners' page.</summary>
    private readonly ScrollList eventList = new();

    /// <summary>
    /// ButEvents is keyed by tab and ButEVT_GiftGet by row in the mission table, not by line on the
    /// page, so a released key can be used without knowing the filter or the scroll.
    /// </summary>
    private readonly ButtonSet ButEvents = new(), ButEVT_GiftGet = new();
    private readonly Button ButEventsClose = new();

    private enum Claim { NotYet, Ready, Done }

    private static int ProgressOf(int row) => PubF.gDailyEventsCount[PubF.gEVT_No[row]];

    /// <summary>The server moves a counter past its target when it pays, except for a mission that can be claimed again.</summary>
    private static Claim ClaimOf(int row)
    {
        // A mission that can be claimed again stays Ready at or past its target and has no Done
        // state.
        if (PubF.gEVT_Reply[row] == 1) return ProgressOf(row) >= PubF.gEVT_AccValue[row] ? Claim.Ready : Claim.NotYet;
        // With a target of 5, a counter of 4 is NotYet, 5 is Ready and 6 is Done. A target of 0
        // counts as 1, so an untouched counter is not taken for a reached one.
        return (ProgressOf(row) - Math.Max(1, PubF.gEVT_AccValue[row])) switch { < 0 => Claim.NotYet, 0 => Claim.Ready, _ => Claim.Done };
    }

    /// <summary>
    /// Counts over all three tabs. The second test matters for repeatable missions with a target of
    /// 1 or less: these are counted only while the counter is exactly 1, so one at 3 is Ready in
    /// the list but adds nothing to the badge.
    /// </summary>
    private static int MissionsToClaim() =>
        PubF.Events.Rows.Count(row => ClaimOf(row) == Claim.Ready && (PubF.gEVT_AccValue[row] > 1 || ProgressOf(row) == 1));

    /// <summary>A mission shows only the first of its rewards.</summary>
    private static (Picture Icon, string Text)? RewardOf(int row)
    {
        // The order here decides which reward is shown when a mission gives several, and the
        // horses below are looked at only when all of these amounts are zero.
        ReadOnlySpan<(Column<long> Amounts, Picture Icon, string Name)> goods =
        [
            (PubF.gEVT_Credits, PubF.TexMA_login_reward_coin, TxtF.User_Credits),
            (PubF.gEVT_Coin, PubF.TexMA_login_reward_diamond, TxtF.User_Coin),
            (PubF.gEVT_Food1, PubF.TexMA_login_reward_ganoderma, TxtF.TrainingNew_Eat[3]),
            (PubF.gEVT_Food15, PubF.TexMA_login_reward_apple_vinegar, TxtF.TrainingNew_Eat[4]),
            (PubF.gEVT_Food16, PubF.TexMA_login_reward_vitamin, TxtF.TrainingNew_Eat[5]),
            (PubF.gEVT_Food17, PubF.TexMA_login_reward_recover_cure, TxtF.RecoverAP_Name),
            (PubF.gEVT_Food18, PubF.TexMA_login_reward_breed_power, TxtF.TrainingNew_Eat[8]),
            (PubF.gEVT_Item1, PubF.TexMA_login_reward_calcium, TxtF.Horse_Item[1]),
            (PubF.gEVT_Item2, PubF.TexMA_login_reward_electrolyte, TxtF.Horse_Item[2]),
            (PubF.gEVT_Item3, PubF.TexMA_login_reward_amino_acid, TxtF.Horse_Item[3]),
            (PubF.gEVT_Item4, PubF.TexMA_login_reward_teaser, TxtF.Horse_Item[4]),
            (PubF.gEVT_JockeyCoupon, PubF.TexMA_login_reward_rider_ticket, TxtF.User_JockeyCoupon),
        ];
        foreach (var (amounts, icon, name) in goods)
        {
            if (amounts[row] != 0) return (icon, $"{name} x {amounts[row]}");
        }

        if (PubF.gEVT_5StarHorse[row] != 0)
        {
            // Missions 40 and 41 take the Born2 texts, told apart by mission number because the
            // reward column is the same.
            var givesMare = PubF.gEVT_No[row] is 40 or 41;
            return (PubF.TexMA_box_pic_3_5star, givesMare
                ? TxtF.Shop_PaymentHorse5Born2_1 + TxtF.Shop_PaymentHorse5Born2_2
                : TxtF.Shop_PaymentHorse5Born0_1 + TxtF.Shop_PaymentHorse5Born0_2);
        }

        // Null means there is nothing to show, and DrawMission then leaves out both icon and text.
        if (PubF.gEVT_6StarHorse[row] == 0) return null;
        return (PubF.TexMA_box_pic_3_6star, TxtF.Shop_PaymentHorse6Born0_1 + TxtF.Shop_PaymentHorse6Born0_2);
    }

    private static BoxPlace DrawListBox(Button close)
    {
        DrawF.Draw_Dark_BG();
        var box = DrawF.Draw_NewBox(BoxStyle.Green, 740, 600, exit: true);
        close.Place(box);
        return box;
    }

    /// <summary>
    /// The view starts 80 down to clear the tabs and ends at 590 in a box 600 high.
    /// </summary>
    private DrawF.Viewport BeginEventList(BoxPlace box, float contentHeight) =>
        eventList.Begin(box.Left + 20, box.Top + 80, 720, 510, contentHeight);

    private void Draw_Events()
    {
        var box = DrawListBox(ButEventsClose);
        DrawTab(1, ButtonStyle.Green, TxtF.News_Events1);
        DrawTab(2, ButtonStyle.Blue, TxtF.News_Events2);
        DrawTab(3, ButtonStyle.Blue, TxtF.News_Events3);

        // Made into a list because the number of missions sets the height of the content before a
        // row is drawn.
        var missions = PubF.Events.Rows.Where(row => PubF.gEVT_Type[row] == gSelectEventType).ToList();
        // The view stays open to the end of the method, so the rows are drawn inside it, at
        // positions counted from its own left edge.
        using var view = BeginEventList(box, missions.Count * MissionRowHeight);
        // Rows numbers its lines from 1, the list from 0.
        foreach (var (line, top) in eventList.Rows(missions.Count, MissionRowHeight)) DrawMission(missions[line - 1], top);

        // Three tabs 220 wide at steps of 240 start at 20, 260 and 500 and end at 720 in a box 740
        // wide.
        void DrawTab(int tab, ButtonStyle style, string label) =>
            ButEvents[tab].Draw(style, box.Left + 20 + 240 * (tab - 1), box.Top + 15, 220, label, Color.Black, 0.9f,
                gSelectEventType == tab);
    }

    private void DrawMission(int row, float top)
    {
        DrawF.DrawSimpleTexture(missionFrames[gSelectEventType - 1], 0, top);
        // The pattern fails on null, so a mission without a listed reward skips this block.
        if (RewardOf(row) is var (icon, reward))
        {
            DrawF.DrawSimpleTexture(icon, 43, top + 25, 70, 70);
            DrawF.DrawTextScroll(reward, 150, top + 8, 400, 40, 21, Color.Yellow, Align.Left);
        }

        if (PubF.gEVT_EndDate[row] != "")
        {
            var until = $"{TxtF.Events_FinishTime}:{PubF.Left(PubF.gEVT_EndDate[row], 16)}";
            DrawF.DrawTextScroll(until, 260, top + 10, 300, 40, 20, Color.White, Align.Right, TextSkin.Chinese);
        }

        // Missions 18 and 19 count the horses kept at one time, which is no progress.
        var (mission, target) = (PubF.gEVT_No[row], PubF.gEVT_AccValue[row]);
        var hasBar = target > 1 && mission is not (18 or 19);
        var task = TxtF.getMsg($"Events_Desc{mission}", PubF.CStr(target));
        // Without a bar beneath it the text moves down from 40 to 55.
        DrawF.DrawTextScroll(task, 155, top + (hasBar ? 40 : 55), 400, 30, 21, Color.White, Align.Left);
        if (hasBar) Draw_Events_Bar(161, top + 69, ProgressOf(row), target);
        DrawClaim(row, top);
    }

    private void DrawClaim(int row, float top)
    {
        var claim = ClaimOf(row);
        if (claim == Claim.NotYet) return;

        DrawF.DrawSimpleTexture(PubF.TexMA_menu_btn_tick, 500, top + 40, 70, 70);
        // Only a Ready row is drawn through its Button and can be released; a Done row gets a
        // lookalike that takes no taps.
        if (claim == Claim.Ready) ButEVT_GiftGet[row].Draw(ButtonStyle.Gold, 570, top + 32, 110);
        else DrawF.Draw_NewButtonDown(ButtonStyle.Dark, 570, top + 32, 110, pressed: false);

        var (label, ink) = claim == Claim.Ready ? (TxtF.News_EventsGiftGet, Color.Black) : (TxtF.News_EventsGiftGot, Color.Grey);
        DrawF.DrawTextScroll(label, 570, top + 32, 110, DrawF.ButtonHeight, 21, ink);
    }

    private void Draw_Events_Bar(float left, float top, long value, long target)
    {
        DrawF.DrawSimpleTexture(progressFrame, left - 9, top - 2);
        // With no progress the empty frame stands alone, without figures.
        if (value < 1 || target < 1) return;

        // Counters can pass their target, once paid or when claimable again; clamping keeps the
        // bar in its frame and shows 5/5, not 6/5.
        value = Math.Min(value, target);
        // Two of 5 gives 2 * 382 / 5 = 152: caps of 10 and a middle of 132. One of 100 would give
        // 3, too narrow for the caps, so the width is held at 30 or more.
        var width = Math.Max(3 * ProgressCap, value * ProgressWidth / target);
        DrawF.DrawSimpleTexture(progressFill[0], left, top, ProgressCap, 28);
        DrawF.DrawSimpleTexture(progressFill[1], left + ProgressCap, top, width - 2 * ProgressCap, 28);
        DrawF.DrawSimpleTexture(progressFill[2], left + width - ProgressCap, top, ProgressCap, 28);
        DrawF.DrawTextScroll($"{value}/{target}", left, top, ProgressWidth, 28, 22, Color.White, skin: TextSkin.Chinese);
    }

    private void MissionsMouseUp()
    {
        if (ButEvents.Released(out var tab, UiSound.Close)) gSelectEventType = tab;
        else if (ButEVT_GiftGet.Released(out var row, UiSound.Click)) PrepareUserGetEventsGift(row);
        else if (ButEventsClose.Released(UiSound.Close)) gMainScreen = lOldMainScreen;
    }

    private static void PrepareUserGetEventsGift(int row)
    {
        // Turns the row into the mission number and stores it before U13 starts, as the call
        // itself carries no number.
        gSelectEventNo = (int)PubF.gEVT_No[row];
        Log.Debug($"gSelectEventNo={gSelectEventNo}");
        NetProcessF.Start("U13");
    }
}
