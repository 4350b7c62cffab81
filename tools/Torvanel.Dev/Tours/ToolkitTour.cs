/*
 * Draws the client's shared controls on plain sheets and shoots them, so that a change to a style
 * can be seen in one place. Sheet hands the player a drawing routine that fills the backdrop and
 * then calls the tour's own drawing. That routine stays in use after the shot, so values it
 * captures, such as a flag or a scroll list, carry state from one frame to the next. The overlays
 * and message boxes are started by calls of their own and appear above whatever screen was set.
 * Sheets without words of any language are marked as wordless.
 */
namespace Torvanel.Dev;

/// <summary>Every style of the shared controls, side by side.</summary>
public static class ToolkitTour
{
    [Tour(Wordless = true)]
    public static void Boxes(Player player) => Sheet(player, "toolkit-boxes", () =>
    {
        // Four boxes to a row, so the style at index 5 stands in the second column of the second
        // row, at 25 + 313 = 338 and 30 + 228 = 258. A new style finds its place without a change
        // here.
        foreach (var (index, style) in Enum.GetValues<BoxStyle>().Index())
        {
            var box = DrawF.Draw_NewBox(style, 25 + index % 4 * 313, 30 + index / 4 * 228, 290, 200, exit: true, "Title");
            // These three styles get black lettering and the rest white, so that the label can be
            // read on each.
            var ink = style is BoxStyle.Light or BoxStyle.Glass or BoxStyle.MessageFrame ? Color.Black : Color.White;
            DrawF.DrawText($"{(int)style} {style}", box.Left, box.Top, 290, 200, ink);
        }

        DrawF.Draw_New_Separate(LineDirection.Horizontal, 970, 520, 220);
        DrawF.Draw_New_Separate(LineDirection.Vertical, 1220, 500, 180);
        PubF.Draw_Line(LineDirection.Horizontal, 970, 560, 220);
        DrawF.Draw_HighLight(970, 600, 220, 60);
    });

    [Tour(Wordless = true)]
    public static void ButtonsAndBars(Player player) => Sheet(player, "toolkit-buttons", () =>
    {
        // Nine buttons to a column: index 10 comes to left 490 and top 104. Each style is drawn at
        // rest, pressed and highlighted, with amounts of different lengths.
        foreach (var (index, style) in Enum.GetValues<ButtonStyle>().Index())
        {
            var (left, top) = (20 + index / 9 * 470, 30 + index % 9 * 74);
            DrawF.Draw_NewButtonDown(style, left, top, 150, pressed: false, amount: 1200);
            DrawF.Draw_NewButtonDown(style, left + 155, top, 140, pressed: true, amount: 85);
            DrawF.Draw_NewButtonDown(style, left + 300, top, 140, pressed: false, amount: 4, highlight: true);
        }

        foreach (var (index, style) in Enum.GetValues<BarStyle>().Index())
        {
            // The bars stand in a single column, 51 apart and 44 high, which leaves a gap of 7
            // between them.
            DrawF.Draw_NewBar(style, 980, 30 + index * 51, 280, 44, $"{(int)style} {style}");
        }

        PubF.Draw_New_HeaderDetail(1, 490, 625, 90, 130);
        PubF.Draw_New_HeaderDetail(2, 720, 625, 90, 130, half: true);
    });

    [Tour]
    public static void TablesAndNumbers(Player player)
    {
        (PubF.gCoin, PubF.gCredits, PubF.gMaxActionPoint, PubF.gRanchHorse, PubF.gMaxRanchHorse) = (1280, 345600, 30, 12, 40);
        // Made once, outside the drawing routine, because a list made anew in each frame would
        // lose its scroll position. Each table has its own, so they do not share one.
        ScrollList[] lists = [new(), new(), new()];
        Sheet(player, "toolkit-tables", () =>
        {
            PubF.Draw_TopBar(TopBarCount.Ranch);
            DrawTable(player.Language, 1, 20, 60, lists[0], rows: 3, owners: false);
            DrawTable(player.Language, 2, 650, 60, lists[1], rows: 3, owners: false);
            DrawTable(player.Language, 3, 20, 330, lists[2], rows: 5, owners: true);
            DrawNumbers(650, 330);
        });
    }

    [Tour]
    public static void Overlays(Player player)
    {
        // The drawing routine reads this variable itself and not a copy, so setting it to false
        // below takes the box away from the next frame on, without a new sheet.
        var connecting = true;
        Sheet(player, "toolkit-connecting", () =>
        {
            PubF.Draw_TopBar();
            PubF.DrawHeader(TxtF.Mail_Title, true, PubF.gDefaultColor, 0, 0);
            if (connecting) ConnectBoxF.DrawConnectBox(PubF.gTimeElapsed);
        });
        connecting = false;
        player.Click(new Vector2(900, 400));
        // Three frames let the ripple start to spread; the wait after its shot gives it time to
        // fade before the next overlay.
        player.Frames(3);
        player.Shot("toolkit-ripple");
        player.Wait(0.3);

        LoadingBoxF.GoScene(ScreenSteps.Backstage);
        // Shot after only two frames, while the loading box is still up; Settle then waits for the
        // change of scene to finish.
        player.Frames(2);
        player.Shot("toolkit-loading");
        player.Settle();

        MsgBoxF.Start_InputBox(InputBoxType.Mail, 1, "Harriet");
        player.Type(Words(
            player.Language,
            "Well run at Longchamp! Would you part with the grey filly before the autumn sales? 恭喜！",
            "隆尚跑得漂亮！秋季拍賣會之前，願意讓出那匹灰色小母馬嗎？恭喜！",
            "隆尚跑得漂亮！秋季拍卖会之前，愿意让出那匹灰色小母马吗？恭喜！"));
        player.Wait(0.3);
        player.Shot("toolkit-input-box");
    }

    [Tour]
    public static void MessageBox(Player player)
    {
        // The screen is set once for all the boxes, and each Show below only changes the message
        // on top of it.
        player.ShowScreen(() =>
        {
            DrawBackdrop();
            PubF.Draw_TopBar(TopBarCount.BreedingFarm);
        });
        MsgBoxF.gMessageCoin = 40;
        // Seven lines or more in every language, so that there is a second page.
        Show("paged", TxtF.getMsg("Ranch_Help1") + TxtF.getMsg("Hints_No7") + TxtF.getMsg("Ranch_Help2") + TxtF.getMsg("Ranch_Help3"),
            MsgBoxMode.Info);
        // Turns to the second page, which is there only because the message above is long enough
        // in every language.
        player.TapAt(600, 300);
        player.Shot("toolkit-message-page-2");
        Show("info", TxtF.getMsg("Hints_No10", "Harriet"), MsgBoxMode.Info);
        Show("yes-no", TxtF.getMsg("Setting_Reset"), MsgBoxMode.YesNo);
        Show("new-version", TxtF.getMsg("Sys_UpgradeNewVerion", "3.11"), MsgBoxMode.NewVersion);
        Show("error", TxtF.getMsg("Sys_ServerMaintenance", "11:15:00"), MsgBoxMode.Error);
        Show("offer", TxtF.getMsg("Breed_FullAddSpace", "10"), MsgBoxMode.Offer);
        // Latin and Chinese mixed, with figures and quotation marks, as a player's own words may come.
        var sample = Words(
            player.Language,
            "Illegible little William will win 1,111 \"mixed\" 賽馬 miles. ",
            "小威廉會在 1,111 哩的「混合」賽馬中勝出。",
            "小威廉会在 1,111 哩的“混合”赛马中胜出。");
        // Five copies make the text wrap over several lines, so that breaks between Latin and
        // Chinese words can be checked.
        Show("social", string.Concat(Enumerable.Repeat(sample, 5)) + "\r", MsgBoxMode.Social);

        void Show(string name, string message, MsgBoxMode mode)
        {
            // The box before is still open, as its shot does not close it, so it is closed here
            // before the next one starts.
            MsgBoxF.CloseMsgBox();
            MsgBoxF.Start_MsgBox(message, mode);
            player.Frames();
            player.Shot("toolkit-message-" + name);
        }
    }

    private static void Sheet(Player player, string name, Action draw)
    {
        // The backdrop has to come first, since it fills the whole screen and would cover the
        // controls.
        player.ShowScreen(() =>
        {
            DrawBackdrop();
            draw();
        });
        player.Shot(name);
    }

    private static void DrawBackdrop() => Gui.Fill(Screen.Bounds, Color.FromHex(0x6FA0B8));

    /// <summary>The sample's words in the gallery's language, so that a Chinese sheet shows what a Chinese player reads.</summary>
    private static string Words(Tongue language, string english, string traditional, string simplified) => language switch
    {
        Tongue.Traditional => traditional,
        Tongue.Simplified => simplified,
        _ => english,
    };

    private static void DrawTable(Tongue language, int type, int left, int top, ScrollList list, int rows, bool owners)
    {
        // The columns are kept in arrays shared by all tables. Without this, the second table of a
        // frame would add its columns after those of the first.
        PubF.ClearHeaderArr();
        PubF.SetHeaderArr(PubF.TexPT_Horse_icon, 70, 44, 44);
        // The five widths, 70, 240, 110, 90 and 100, add up to 610, the width of the rows' view
        // below. A change to one has to be made good in another.
        PubF.SetHeaderArr(Words(language, "Name", "馬名", "马名"), 240, Align.Left);
        PubF.SetHeaderArr(Words(language, "Wins", "勝場", "胜场"), 110);
        PubF.SetHeaderArr(PubF.TexPT_icon_GI, 90);
        PubF.SetHeaderArr(Words(language, "Form", "狀態", "状态"), 100);
        PubF.Draw_New_Bar_Heading(type, left, top);
        // Drawn before the arrow, which takes its place from the left edge of column 2, the wins,
        // and has that column's width of 110.
        PubF.DrawNewSimpleSortArrow(left + PubF.gHeaderLeft[2], top, 110, 60, up: type == 1, down: type != 1);

        // The visible height and the content height are the same, 180 for three rows, so there is
        // nothing to scroll. The view stays open until the method ends, which keeps the rows
        // inside it.
        using var view = list.Begin(left, top + 60, 610, rows * 60, rows * 60);
        foreach (var (row, y) in list.Rows(rows, 60))
        {
            // Each row asks for a lower ability, 98 for row 1 and 64 for row 3, so that several
            // grades appear in one table.
            PubF.SetDetailArr(0, PubF.getAbilityTex(115 - row * 17));
            PubF.SetDetailArr(1, Words(language, "Morning Glory 晨光", "晨光之星", "晨光之星"), align: Align.Left);
            PubF.SetDetailArr(2, row * 128, color: Color.Yellow);
            // Row 1 gives 0, which shows how this kind of cell treats a zero; the later rows give
            // 1, 2 and so on.
            PubF.SetDetailArr(3, row - 1, CellKind.NumberUnlessZero);
            PubF.SetDetailArr(4, PubF.getFitTex(105 - row * 10));
            // In the table with owners, rows 3, 4 and 5 take the owner values 1, 2 and 3 and the
            // rows before them have none. The highlight is left out there, so that the owners'
            // colours can be seen.
            PubF.Draw_New_Bar_Detail(
                type, row, highlight: row == 3 && !owners, 0, y, owners && row > 2 ? (RowOwner)(row - 2) : RowOwner.None);
        }
    }

    private static void DrawNumbers(int left, int top)
    {
        DrawF.Draw_NewBox(BoxStyle.Green, left, top, 610, 360);
        // Holds every digit and the signs that go with figures, such as the slash, colon, point,
        // minus, plus, percent and comma, so a missing glyph shows at once.
        PubF.DrawNumber("0123456789 12/30 1:35.4 1600m -7 +85% x3 1,000", left, top + 20, 610, 30, Align.Centre, Color.White);
        // Read once, so that the two countdowns have exactly 754 and 3725 seconds left, which is
        // 12:34 and 1:02:05.
        var now = Clock.Now;
        PubF.DrawRemindTime(now, now.AddSeconds(754), left + 30, top + 70);
        PubF.DrawLongRemindTime(now, now.AddSeconds(3725), left + 130, top + 70);
        PubF.DrawTime(now, left + 270, top + 70);
        foreach (var (index, quantity) in new[] { 7, 42, 1234 }.Index()) PubF.DrawQty(quantity, left + 390 + index * 60, top + 75);
        for (var born = 0; born < 3; born++) PubF.DrawHorseStar(born, 3 + born, 50, left + 30 + born * 180, top + 105);
        for (var band = 0; band < 22; band++)
        {
            // Steps through the abilities from 1 to 106 by fives, eleven pictures to a row. Band
            // 13 asks for 66 and stands third in the second row.
            DrawF.DrawSimpleTexture(PubF.getAbilityTex(band * 5 + 1), left + 20 + band % 11 * 52, top + 190 + band / 11 * 70);
        }
    }
}
