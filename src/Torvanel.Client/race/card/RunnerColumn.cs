/*
 * Describes a table column as a set of delegates that RunnerTable.Draw works through: Declare adds
 * the heading, Fill sets a cell's content before its row is drawn, and Overlay draws on top of the
 * row afterwards. The static members build ready-made columns by chaining methods that each return
 * a changed copy. Text, Number and Icon replace Fill, while Over and Badge add to Overlay.
 * ForMembers wraps the Fill it finds, so it has to come after the method that sets the content.
 */
namespace Torvanel.Client;

/// <summary>A column of a <see cref="RunnerTable"/>: its heading, and what it shows of a runner.</summary>
public sealed record RunnerColumn
{
    private const int LeaderPosition = 9, TicketGrade = 6;

    /// <summary>
    /// Nothing reaches PubF yet: the heading is set when the table calls Declare, which it does on
    /// each draw.
    /// </summary>
    public RunnerColumn(string title, int width, Align align = Align.Centre) => Declare = () => PubF.SetHeaderArr(title, width, align);

    public RunnerColumn(Picture icon, int width) : this(icon, width, icon.Width, icon.Height)
    {
    }

    public RunnerColumn(Picture icon, int width, int iconWidth, int iconHeight) =>
        Declare = () => PubF.SetHeaderArr(icon, width, iconWidth, iconHeight);

    /// <summary>
    /// SetHeaderArr is given no index, so the order of these calls after ClearHeaderArr has to
    /// match the column indexes, from 0, that the table passes to Fill.
    /// </summary>
    public Action Declare { get; }

    /// <summary>Sets the table's cell, given the column's index and the runner.</summary>
    public Action<int, int> Fill { get; init; } = (_, _) => { };

    /// <summary>Draws over the cell, given its place and the runner.</summary>
    public Action<Rect, int>? Overlay { get; init; }

    // The columns that the race card and the race result share.
    public static RunnerColumn RunnerNumber => new RunnerColumn(TxtF.Race_HorseNo, 60)
        .Over((cell, runner) => RaceCardF.Draw_HorseNo((int)cell.X + 14, (int)cell.Y + 14, runner, true));

    public static RunnerColumn Horse => new RunnerColumn(PubF.TexPT_Horse_icon, 260).Text(runner => RaceF.gRAC_HOR_Name[runner]);

    public static RunnerColumn Stall => new RunnerColumn(TxtF.Race_DrawNo, 60).Number(runner => RaceF.gRAC_DrawNo[runner]);

    public static RunnerColumn Condition =>
        new RunnerColumn(TxtF.Race_Fit, 60).Icon(runner => PubF.getFitTex(RaceF.gRAC_HOR_Condition[runner]), 40, 40);

    public static RunnerColumn OwnerPhoto =>
        new RunnerColumn("", 60).Icon(runner => FacebookF.getFacebookPic(RaceF.gRAC_FBID[runner]), 58, 57);

    public static RunnerColumn Silks(int width) =>
        new RunnerColumn(PubF.TexPT_Shirt_icon, width).Icon(runner => RaceCardF.TexShirtSmall[runner], 85, 70);

    /// <summary>
    /// Sets no Fill, since DrawJockey draws the name itself over the finished row.
    /// </summary>
    public static RunnerColumn Jockey(int width) => new RunnerColumn(PubF.TexPT_Jockey_icon, width).Over(DrawJockey);

    public static RunnerColumn Owner(int width) => new RunnerColumn(PubF.TexPT_User_icon, width)
        .Text(runner => RaceF.gRAC_USR_Name[runner])
        .Badge(PubF.TexPT_friend_bar_icon_trainer, runner => RaceF.gRAC_USR_NoofTopTrainer[runner] != 0);

    public static RunnerColumn Syndicate(int width) => new RunnerColumn(PubF.TexPT_UserGroup_icon, width)
        .Text(runner => RaceF.gRAC_GRP_Name[runner], runner => RaceF.gRAC_GRP_ID[runner] == PubF.gGRPID)
        .ForMembers();

    /// <summary>
    /// A position outside TxtF.Group_Grade gives an empty text instead of an exception.
    /// </summary>
    public static RunnerColumn SyndicateRank(int width) => new RunnerColumn(TxtF.Group_MemberGrade, width)
        .Text(
            runner => TxtF.Group_Grade.ElementAtOrDefault(RaceF.gRAC_GRP_Position[runner]) ?? "",
            runner => RaceF.gRAC_GRP_Position[runner] == LeaderPosition,
            Align.Centre)
        .ForMembers();

    /// <param name="marked">Which runners have it in yellow.</param>
    public RunnerColumn Text(Func<int, string> text, Func<int, bool>? marked = null, Align align = Align.Left) => this with
    {
        Fill = (column, runner) =>
            PubF.SetDetailArr(column, text(runner), CellKind.Text, marked?.Invoke(runner) == true ? Color.Yellow : Color.White, align),
    };

    /// <summary>A zero leaves the cell empty.</summary>
    public RunnerColumn Number<T>(Func<int, T> number, Color? color = null) => Number(number, _ => color ?? Color.White);

    public RunnerColumn Number<T>(Func<int, T> number, Func<int, Color> color) => this with
    {
        Fill = (column, runner) => PubF.SetDetailArr(column, PubF.CStr(number(runner)), CellKind.NumberUnlessZero, color(runner)),
    };

    /// <summary>Without a size, the picture has its own.</summary>
    public RunnerColumn Icon(Func<int, Picture?> picture, int width = 0, int height = 0) =>
        this with { Fill = (column, runner) => PubF.SetDetailArr(column, picture(runner), width, height) };

    /// <summary>
    /// Delegates add up, also from null, and run in the order in which they were added, so a second
    /// call keeps the first drawing and puts its own on top.
    /// </summary>
    public RunnerColumn Over(Action<Rect, int> draw) => this with { Overlay = Overlay + draw };

    /// <summary>A mark at the cell's right end.</summary>
    public RunnerColumn Badge(Picture badge, Func<int, bool> earned) => Over((cell, runner) =>
    {
        if (earned(runner)) DrawF.DrawSimpleTexture(badge, cell.Right - 56, cell.Y + 10);
    });

    /// <summary>Leaves the cell empty where the owner is in no syndicate.</summary>
    public RunnerColumn ForMembers() => this with
    {
        Fill = (column, runner) =>
        {
            // Fill means that of the column on which ForMembers was called, not that of the copy,
            // so the call reaches the earlier content and does not recurse.
            if (RaceF.gRAC_GRP_ID[runner] == 0) PubF.SetDetailArr(column, "");
            else Fill(column, runner);
        },
    };

    private static void DrawJockey(Rect cell, int runner)
    {
        // A nonzero gRAC_UJO_ID decides for the owner's own jockey; the hired one's number then
        // plays no part in the name or the ticket.
        var (ownJockey, hired) = (RaceF.gRAC_UJO_ID[runner] != 0, RaceF.gRAC_JOC_ID[runner]);
        var (name, color) = ownJockey ? (RaceF.gRAC_UJO_Name[runner], Color.Yellow) : (JockeyF.NameOf(hired), Color.White);
        DrawF.DrawTextScroll(name, cell.X + 10, cell.Y, cell.Width - 10, cell.Height, 23, color, Align.Left);
        // A hired number outside gJOCGrade yields the default value, which is not TicketGrade, so
        // no ticket is drawn.
        if (!ownJockey && JockeyF.gJOCGrade.ElementAtOrDefault(hired) == TicketGrade)
        {
            DrawF.DrawSimpleTexture(PubF.TexPT_rider_ticket, cell.Right - 45, cell.Y + 14);
        }
    }
}
