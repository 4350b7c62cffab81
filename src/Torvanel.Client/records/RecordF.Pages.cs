using System.Reflection;

namespace Torvanel.Client;

// The one page drawer of every ranked list: a title, a header row and the visible rows of one column page, drawn from the
// list's description.
public sealed partial class RecordF
{
    private const int FriendRows = 100;

    private static readonly Color Yellow = new(1, 0.922f, 0.016f);

    private readonly ScrollList detailList = new();

    // The sub-page list's scroll view: where it shows, its content (as high as the drawer makes it), and its position.
    private readonly Rect lRecordDetailScrollDispArea = new(80, 190, 1030, 484);
    private Rect lRecordDetailScrollArea = new(0, 0, ContentWidth, 600);

    private Vector2 lRecordDetailScrollPos
    {
        get => detailList.Position;
        set => detailList.Position = value;
    }

    // The add-friend cells of lines 1 to 100: their areas from the drawing of the pass, and their pressed looks.
    private readonly Rect[] ButAddFriend = new Rect[FriendRows + 1];
    private readonly bool[] lMDAddFriend = new bool[FriendRows + 1];

    /// <summary>The load-more row of a paged list; empty while its list has no more rows to ask for.</summary>
    private Rect ButPressReload;

    // The last-season buttons on row 1 of the past top pages, and their pressed looks.
    private Rect ButUserTopTrainerPrev, ButHorseTopHorsePrev, ButGroupTopGroupPrev;
    private bool lMDUserTopTrainerPrev, lMDHorseTopHorsePrev, lMDGroupTopGroupPrev;

    /// <summary>A last-season button: its name for the log, its area and its pressed look.</summary>
    private sealed record LastSeasonButton(string Name, Slot<Rect> Area, Slot<bool> Held);

    private Dictionary<string, LastSeasonButton>? lastSeasonButtons;

    /// <summary>The last-season button of each past top page, by the page.</summary>
    private Dictionary<string, LastSeasonButton> LastSeasonButtons => lastSeasonButtons ??= new()
    {
        ["UserTopTrainer"] = new(nameof(ButUserTopTrainerPrev), () => ref ButUserTopTrainerPrev, () => ref lMDUserTopTrainerPrev),
        ["HorseTopHorse"] = new(nameof(ButHorseTopHorsePrev), () => ref ButHorseTopHorsePrev, () => ref lMDHorseTopHorsePrev),
        ["GroupTopGroup"] = new(nameof(ButGroupTopGroupPrev), () => ref ButGroupTopGroupPrev, () => ref lMDGroupTopGroupPrev),
    };

    /// <summary>The list of the open sub-page, if it is one of the described lists.</summary>
    private static RecordList? Open => RecordLists.BySubPage(gRecordSubType);

    private sealed record Cell(string Source, bool Yellow, bool ShowsZero, string Header, int Width);

    private static readonly Dictionary<string, Cell[]> ParsedPages = [];

    private static Cell[] Cells(string page)
    {
        if (ParsedPages.TryGetValue(page, out var cells)) return cells;
        cells = [.. page.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries).Select(text =>
        {
            var parts = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var source = parts[0].TrimEnd('*', '#');
            return new Cell(source, parts[0].EndsWith('*'), parts[0].EndsWith('#'), parts.Length > 1 ? parts[1] : "-",
                parts.Length > 2 ? int.Parse(parts[2], System.Globalization.CultureInfo.InvariantCulture) : 0);
        })];
        return ParsedPages[page] = cells;
    }

    private Picture? HeaderIcon(string name) => name switch
    {
        "Jackpot" => TexRD_type_jackpot_102x60,
        "User" => PubF.TexPT_User_icon,
        "Horse" => PubF.TexPT_Horse_icon,
        "Group" => PubF.TexPT_UserGroup_icon,
        "Jockey" => PubF.TexPT_Jockey_icon,
        "GIint" => PubF.TexPT_icon_GIint,
        "GI" => PubF.TexPT_icon_GI,
        "GII" => PubF.TexPT_icon_GII,
        "GIII" => PubF.TexPT_icon_GIII,
        "First" => PubF.TexPT_icon_First,
        "Second" => PubF.TexPT_icon_Second,
        "Third" => PubF.TexPT_icon_Third,
        "Fourth" => PubF.TexPT_icon_Fourth,
        "Lost" => PubF.TexPT_icon_Lost,
        "Credits" => PubF.TexPT_Credits_icon,
        "Coin" => PubF.TexPT_Coin_icon,
        _ => null,
    };

    /// <summary>A column label, named as a property of TxtF.</summary>
    private static string HeaderLabel(string name) =>
        typeof(TxtF).GetProperty(name, BindingFlags.Public | BindingFlags.Static)?.GetValue(null) as string ?? "";

    private void Draw_List(RecordList list)
    {
        PubF.DrawHeader(list.Title(), true, PubF.gDefaultColor, lCurPage, lMaxPage);
        var cells = Cells(list.Common).Concat(Cells(list.Pages[Math.Clamp(lCurPage, 1, list.Pages.Length) - 1])).ToArray();
        PubF.ClearHeaderArr();
        foreach (var cell in cells)
        {
            if (cell.Source == "gifts") SetHeaderGift();
            else if (cell.Header.StartsWith('@'))
            {
                var icon = HeaderIcon(cell.Header[1..]);
                if (cell.Header is "@User" or "@Horse" or "@Group" or "@Jockey" or "@Jackpot") PubF.SetHeaderArr(icon, cell.Width);
                else PubF.SetHeaderArr(icon, cell.Width, 50, 34);
            }
            else PubF.SetHeaderArr(cell.Header.StartsWith('=') ? HeaderLabel(cell.Header[1..]) : "", cell.Width);
        }
        PubF.Draw_New_Bar_Heading((int)BarStyle.Navy, 80, 130);

        var shown = list.Shows is null ? null : list.ShownRows();
        var rows = shown?.Count ?? list.Table.Last;
        var paged = list.Shape == RecordShape.Paged && list.Start >= 1;
        // The content is as high as the table is long, placeholder row included, also where the page shows only some rows (the
        // domination records count the rows of both race groups); a load-more row takes the slot under the last row.
        var content = list.Table.Count * gColHeight;
        lRecordDetailScrollArea.Height = content;
        // Only the cells drawn in this pass can be touched.
        Array.Clear(ButAddFriend);
        ClearGiftAreas();
        if (LastSeasonButtons.TryGetValue(list.SubPage, out var lastSeason)) lastSeason.Area() = default;
        using (detailList.Begin(lRecordDetailScrollDispArea, lRecordDetailScrollArea.Size))
        {
            foreach (var (line, top) in detailList.Rows(rows, gColHeight)) Draw_Row(list, cells, shown?[line - 1] ?? line, line, top);
            if (paged)
            {
                DrawF.DrawText(TxtF.Record_PressReload, 0, content - gColHeight, ContentWidth, gColHeight, Yellow, Align.Centre,
                    new TextFont(1, 1, TextSkin.Chinese));
            }
        }

        // The load-more row is touched in the screen's own place for that slot, wherever the list has scrolled it. An emptied
        // table, after a refetch that failed, puts the slot above the content, out of sight: a tap on the header row asks again.
        if (paged)
        {
            ButPressReload = DrawF.TouchArea(new Rect(0, lRecordDetailScrollDispArea.Y + content - gColHeight - lRecordDetailScrollPos.Y,
                ContentWidth, gColHeight));
        }
        else if (list.Shape == RecordShape.Paged) ButPressReload = default;
    }

    /// <summary>Whether line <paramref name="line"/> of the sub-page list shows in its scroll view.</summary>
    private bool IsVisibleRow(int line) => detailList.Shows((line - 1) * gColHeight, gColHeight);

    private void Draw_Row(RecordList list, Cell[] cells, int row, int line, float top)
    {
        var own = list.UserId(row) == PubF.gUserID;
        var gifts = -1f;
        foreach (var (index, cell) in cells.Index())
        {
            var colour = cell.Yellow ? Yellow : Color.White;
            switch (cell.Source)
            {
                case "rank":
                    PubF.SetDetailArr(index, list.Rank(row), CellKind.NumberUnlessZero);
                    break;
                case "line":
                    PubF.SetDetailArr(index, row, CellKind.Number);
                    break;
                case "date":
                    PubF.SetDetailArr(index, PubF.Mid(list.Text("DateTime")[row], 6, 11), CellKind.NumberUnlessZero);
                    break;
                case "finished":
                    PubF.SetDetailArr(index, PubF.Left(list.Text("DateTime")[row], 16), CellKind.Number);
                    break;
                case "marks":
                    PubF.SetDetailArr(index, "", CellKind.Number);
                    break;
                case "blank":
                    PubF.SetDetailArr(index, "", CellKind.Number);
                    break;
                case "tag":
                    if (row == 1) PubF.SetDetailArr(index, TexRD_bar_new_tag, 78, 58);
                    else PubF.SetDetailArr(index, "", CellKind.Number);
                    break;
                case "pic":
                    PubF.SetDetailArr(index, FacebookF.getFacebookPic(list.Text("FBID")[row]), 58, 58);
                    break;
                case "gifts":
                    gifts = list.GiftLeft;
                    break;
                case var name when list.IsText(name):
                    PubF.SetDetailArr(index, list.Text(name)[row], CellKind.Text, colour, Align.Left);
                    break;
                case var name:
                    PubF.SetDetailArr(index, list.Long(name)[row], cell.ShowsZero ? CellKind.Number : CellKind.NumberUnlessZero, colour);
                    break;
            }
        }
        PubF.Draw_New_Bar_Detail((int)BarStyle.Navy, line, own, 0, top);
        if (cells.Any(cell => cell.Source == "marks")) Draw_TitleMarks(list, row, top);
        if (gifts >= 0 && list.Prizes is { } prizes && !IsRunning(list.Event)) Draw_Prizes(prizes(row), gifts, top);
        else if (gifts >= 0 && (list.SubPage != "UserChamp" || row > 1)) Draw_Detail_Gift((int)list.Rank(row), gifts, top);
        if (row == 1 && lCurPage == 1 && LastSeasonButtons.TryGetValue(list.SubPage, out var lastSeason))
        {
            // The magnifier sits 5 below the row's top; the spot that takes the tap is the row's full height.
            DrawF.DrawButtonDown(TexRD_btn_img_magnifier, list.PreviousLeft, top + 5, lastSeason.Held());
            lastSeason.Area() = DrawF.TouchArea(new Rect(list.PreviousLeft, top, MagnifierWidth, gColHeight));
        }
        var friendLeft = cells[0].Source switch { "UserName" => 255, "HorseName" => 275, _ => 335 };
        if (line <= FriendRows && !own)
        {
            // The icon is small; the cell that takes the tap is the whole height of the row. A row without a trainer, such as a
            // padded one, has its cell too, but a tap on it goes on to the controls under it.
            DrawF.DrawButtonDown(PubF.TexPT_icon_friend, friendLeft, top + 16, lMDAddFriend[line]);
            ButAddFriend[line] = DrawF.TouchArea(new Rect(friendLeft, top, 40, gColHeight));
        }
    }

    /// <summary>A mark for each title up to nine; from ten, or with none, one mark and the count.</summary>
    private static void Draw_TitleMarks(RecordList list, int row, float top)
    {
        var mark = list.Category == RecordCategory.Horse ? PubF.TexPT_friend_bar_icon_horse_king : PubF.TexPT_friend_bar_icon_trainer;
        var titles = list.Long("NoofTop")[row];
        if (titles is >= 1 and <= 9)
        {
            for (var j = 0; j < titles; j++) DrawF.DrawSimpleTexture(mark, 447 + 52 * j, top + 10);
            return;
        }
        DrawF.DrawSimpleTexture(mark, 447, top + 10);
        DrawF.DrawTextScroll("x" + PubF.CStr(titles), 502, top + 3, 113, gColHeight, 23, Yellow, Align.Left, TextSkin.Language);
    }

    /// <summary>The season's prizes of a rank, in the first two reward columns.</summary>
    private static void Draw_Prizes((long Credits, long Diamonds) prize, float left, float top)
    {
        // A rank without a prize shows "0" and "0".
        PubF.DrawNumber(PubF.CStr(prize.Credits), left, top + 2, 130, gColHeight, Align.Centre, Yellow);
        PubF.DrawNumber(PubF.CStr(prize.Diamonds), left + 130, top + 2, 130, gColHeight, Align.Centre, Yellow);
    }

    /// <summary>The add-friend question is open in the message box; its answer is read once the box has closed.</summary>
    private bool lConfirmAddFriend;

    /// <summary>
    /// The add-friend cell of a line asks to invite the trainer of the row drawn there. The first cell in view that the release lies
    /// on decides: a row without a trainer takes no tap, which goes on to the controls under it.
    /// </summary>
    private bool TapFriend(RecordList list)
    {
        var page = SubPages[list.SubPage];
        var shown = list.Shows is null ? null : list.ShownRows();
        for (var line = 1; line <= FriendRows; line++)
        {
            if (!IsVisibleRow(line) || !ControlF.isMouseUp(ButAddFriend[line], lPressPos.X, lPressPos.Y)) continue;
            var row = shown is null ? line : line <= shown.Count ? shown[line - 1] : 0;
            if (row < 1 || row >= page.UserID.Count) return false;
            FriendF.gAddFriend_UserID = PubF.CStr(page.UserID[row]);
            if (PubF.Val(FriendF.gAddFriend_UserID) <= 0 || !ControlF.Tapped(ButAddFriend[line])) return false;
            Question.Ask(ref lConfirmAddFriend, TxtF.getMsg("RaceResult_AddFriend", page.UserName[row]));
            return true;
        }
        return false;
    }

    /// <summary>A yes to the add-friend question asks for the trainer whose cell was tapped.</summary>
    private void CheckAddFriendAnswer()
    {
        if (Question.Answer(ref lConfirmAddFriend) == MsgBoxResult.Yes) FriendF.Prepare_FriendRequest();
    }
}
