namespace Torvanel.Client;

/// <summary>How a reply carries its rows: after a next-page cursor, or after a row count.</summary>
public enum RecordShape { Paged, Counted }

/// <summary>A named static that a list keeps one of its values in, such as its cursor or its refresh stamp.</summary>
public delegate ref T Slot<T>();

/// <summary>When a cached list is asked for again.</summary>
public enum KeepRule
{
    /// <summary>Another race number, except in races 1 and 2 of a season.</summary>
    RaceNoHeld,

    /// <summary>Another race number.</summary>
    RaceNo,

    /// <summary>Another season, except in races 1 and 2 of the new one.</summary>
    SeasonHeld,

    /// <summary>Another season.</summary>
    Season,

    /// <summary>Another season, except in race 1 of the new one.</summary>
    SeasonHeldFirstRace,

    /// <summary>The next 00:15 of the device's clock.</summary>
    Daily,

    /// <summary>Some minutes after the reply.</summary>
    Minutes,

    /// <summary>Some minutes after the reply, and always in races 1 and 2 of a season.</summary>
    MinutesHeld,
}

/// <summary>
/// One ranked list of the record screen, described as data: its request, the columns of its reply rows, when it is fetched
/// again, whose row is the player's, which event's rewards it shows, and how its column pages look.
/// </summary>
public sealed class RecordList
{
    private readonly Dictionary<string, Column> columns = [];

    public RecordList(string code, string subPage, int category, string fields)
    {
        (Code, SubPage, Category) = (code, subPage, category);
        foreach (var field in fields.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var name = field.TrimEnd('$', '@', '!');
            columns[name] = field[^1] switch
            {
                '$' => Table.Text(),
                '@' => Table.UserText(),
                '!' => Table.Extra<long>(),
                _ => Table.Long(),
            };
        }
    }

    public string Code { get; }
    public string SubPage { get; }
    public int Category { get; }
    public ColumnTable Table { get; } = new();

    public RecordShape Shape { get; init; } = RecordShape.Counted;
    public KeepRule Keep { get; init; } = KeepRule.Daily;

    /// <summary>The race event whose rewards the last column page shows; 0 for none.</summary>
    public int Event { get; init; }

    /// <summary>The left edge of the reward columns.</summary>
    public int GiftLeft { get; init; } = 440;

    /// <summary>The reply puts the player's own entry first.</summary>
    public bool OwnRow { get; init; }

    /// <summary>The minutes that a <see cref="KeepRule.Minutes"/> list stays fresh.</summary>
    public int FreshMinutes { get; init; }

    /// <summary>The request's own fields, after the start cursor is known.</summary>
    public Func<RecordList, object?[]> Request { get; init; } = _ => [];

    public required Func<string> Title { get; init; }

    /// <summary>The cells drawn on every column page, then each page's own.</summary>
    public string Common { get; init; } = "";

    public required string[] Pages { get; init; }

    /// <summary>The list's own row push: one empty row in every column.</summary>
    public Action? Push { get; init; }

    /// <summary>Where the list keeps its start cursor (paged lists).</summary>
    public Slot<int>? Cursor { get; init; }

    /// <summary>Where the list keeps its race-number stamp.</summary>
    public Slot<int>? RacNo { get; init; }

    /// <summary>Where the list keeps its race-count stamp.</summary>
    public Slot<long>? RaceCount { get; init; }

    /// <summary>Where the list keeps its date-time stamp.</summary>
    public Slot<string>? Time { get; init; }

    /// <summary>
    /// For a list kept once per race group or per series: where the reply data of the group shown is kept, from which the table
    /// is rebuilt (by <see cref="Rebuild"/>) whenever the group is shown. The slots of its cursor and stamp are the group's too.
    /// </summary>
    public Slot<string>? Kept { get; init; }

    /// <summary>The list's own rebuild of the table from the kept reply data of the group shown.</summary>
    public Action? Rebuild { get; init; }

    /// <summary>
    /// For a list kept per race group: every load empties the table, which then holds the group shown or nothing.
    /// </summary>
    public bool ByRaceGroup { get; init; }

    /// <summary>The fewest rows that a current top list shows, padded with empty ones.</summary>
    public Func<int>? Padding { get; init; }

    /// <summary>The season's prizes by rank, shown while the list's event is not running; none for other lists.</summary>
    public Func<int, (long Credits, long Diamonds)>? Prizes { get; init; }

    /// <summary>The reply starts with the jackpots of the first places, which go to the rows' Jackpot column.</summary>
    public bool Jackpots { get; init; }

    /// <summary>The rows that the page shows, when it shows only some.</summary>
    public Func<RecordList, int, bool>? Shows { get; init; }

    /// <summary>Runs for each row as it arrives.</summary>
    public Action<RecordList, int>? OnRow { get; init; }

    /// <summary>The left edge of the last-season button on row 1 of a past page; 0 for none.</summary>
    public int PreviousLeft { get; init; }

    private int start;
    private long refreshNo;
    private string refreshTime = "";

    /// <summary>The cursor of a paged list: 1 from the top, above 1 the next page, 0 when complete.</summary>
    public int Start
    {
        get => Cursor is { } slot ? slot() : start;
        set
        {
            if (Cursor is { } slot) slot() = value;
            else start = value;
        }
    }

    /// <summary>The race-number or race-count stamp; 0 when never fetched.</summary>
    public long RefreshNo
    {
        get => RacNo is { } racNo ? racNo() : RaceCount is { } count ? count() : refreshNo;
        set
        {
            if (RacNo is { } racNo) racNo() = (int)value;
            else if (RaceCount is { } count) count() = value;
            else refreshNo = value;
        }
    }

    /// <summary>The date-time stamp; "" when never fetched.</summary>
    public string RefreshTime
    {
        get => Time is { } time ? time() : refreshTime;
        set
        {
            if (Time is { } time) time() = value;
            else refreshTime = value;
        }
    }

    public Column<long> Long(string name) => (Column<long>)columns[name];

    public Column<string> Text(string name) => (Column<string>)columns[name];

    public bool Has(string name) => columns.ContainsKey(name);

    public bool IsText(string name) => columns.TryGetValue(name, out var column) && column is Column<string>;

    /// <summary>The rank of a row, or its place in the list where the rows carry none.</summary>
    public long Rank(int row) => Has("Count") ? Long("Count")[row] : row;

    /// <summary>The rows that the page shows, in order.</summary>
    public List<int> ShownRows() => [.. Table.Rows.Where(row => Shows?.Invoke(this, row) ?? true)];

    public long UserId(int row) => Has("UserID") ? Long("UserID")[row] : 0;

    /// <summary>Whether the cached rows are stale by the list's rule.</summary>
    public bool IsStale() => Keep switch
    {
        KeepRule.RaceNoHeld => RefreshNo == 0 || (RefreshNo != RaceF.gRAIRacNo && RecordF.getRecordAlterG1()),
        KeepRule.RaceNo => RefreshNo == 0 || RefreshNo != RaceF.gRAIRacNo,
        KeepRule.SeasonHeld => RefreshNo == 0 || (RefreshNo != RaceF.gRAICount && RecordF.getRecordAlterG1()),
        KeepRule.Season => RefreshNo == 0 || RefreshNo != RaceF.gRAICount,
        KeepRule.SeasonHeldFirstRace => RefreshNo == 0 || (RefreshNo != RaceF.gRAICount && RaceF.gRAIRacNo > 1),
        KeepRule.MinutesHeld => RefreshTime == "" || (IsPast(RefreshTime) && RecordF.getRecordAlterG1()),
        _ => RefreshTime == "" || IsPast(RefreshTime),
    };

    private static bool IsPast(string stamp) => string.CompareOrdinal(stamp, PubF.DateToStr(Clock.Now)) < 0;

    /// <summary>Shows the cached rows, or asks for the list; from the load-more row, asks for its next page.</summary>
    public void Load(bool first)
    {
        if (Kept is not null)
        {
            // A series keeps the rows shown before on screen until its reply comes; a race group starts empty, the current one from
            // cursor 0.
            var stale = IsStale();
            if (Shape == RecordShape.Paged || ByRaceGroup) Table.Clear();
            if (Shape == RecordShape.Paged) Start = 0;
            if (stale) NetProcessF.Start(Code);
            else
            {
                Rebuild!();
                PushGifts();
            }

            return;
        }
        var refetch = IsStale();
        if (refetch)
        {
            Table.Clear();
            Start = 1;
        }
        if (Shape == RecordShape.Counted)
        {
            // The reward lists are shared: a kept list rebuilds them for its own rows.
            if (refetch) NetProcessF.Start(Code);
            else PushGifts();
            return;
        }
        if (!first || Start <= 1)
        {
            if (!refetch && Start == 0)
            {
                PushGifts();
                return;
            }
            NetProcessF.Start(Code);
        }
        if (!refetch) PushGifts();
    }

    /// <summary>Appends the rows of a reply and stamps the list.</summary>
    public void Read(FieldReader reply)
    {
        if (Kept is { } kept)
        {
            // The group keeps the reply data after the status, whole; its table is rebuilt from that.
            kept() = string.Concat(reply.Fields.Skip(reply.Position).Select(field => field + PubF.gSep));
            Rebuild!();
        }
        else
        {
            Fill(reply);
        }

        Stamp();
        PushGifts();
    }

    /// <summary>Empties the table and fills it again from a group's kept reply data.</summary>
    public void FillFromKept(string text)
    {
        Table.Clear();
        Fill(new FieldReader(text));
    }

    /// <summary>Appends one empty row to every column.</summary>
    public void PushRow() => Table.Push();

    private void Fill(FieldReader reply)
    {
        if (Shape == RecordShape.Paged)
        {
            Start = reply.Int();
            Log.Debug($"RecordF.gRecord{SubPage}_Start={Start}");
            while (reply.Remaining > 0) AppendRow(reply);
        }
        else
        {
            var jackpots = Jackpots ? [.. Enumerable.Range(0, reply.Count()).Select(_ => reply.Long())] : Array.Empty<long>();
            var rows = RowCount(reply);
            for (var left = rows; left > 0; left--)
            {
                var row = NewRow(reply);
                if (row <= jackpots.Length) Long("Jackpot")[row] = jackpots[row - 1];
                OnRow?.Invoke(this, row);
            }
            for (var padded = rows; padded < (Padding?.Invoke() ?? 0); padded++) NewRow();
        }
    }

    /// <summary>A new empty row by the list's own push, the placeholder row first when the table has none.</summary>
    private int NewRow()
    {
        if (Table.Count == 0) PushOne();
        PushOne();
        return Table.Last;
    }

    private int NewRow(FieldReader reply)
    {
        var row = NewRow();
        Table.Read(row, reply);
        return row;
    }

    private void PushOne()
    {
        if (Push is { } push) push();
        else PushRow();
    }

    /// <summary>
    /// The rows that a counted reply promises: rows it does not send are added empty. A count beyond any page the server sends
    /// is cut, so that a wild count cannot fill the memory.
    /// </summary>
    private static int RowCount(FieldReader reply) => Math.Clamp(reply.Int(), 0, Math.Max(reply.Remaining, Limits.PageSize));

    private void AppendRow(FieldReader reply)
    {
        var row = NewRow(reply);
        OnRow?.Invoke(this, row);
        if (!OwnRow) return;
        if (Rank(row) == 0 && Text("UserName")[row] == "")
        {
            (Text("FBID")[row], Text("UserName")[row]) = (FacebookF.gFBMeID, PubF.gUserName);
        }
        if (row <= 1 || UserId(row) != PubF.gUserID) return;
        Text("FBID")[1] = Text("FBID")[row];
        var copied = Kept is null ? ["Count"] : columns.Keys.Where(name => name != "UserID" && columns[name] is Column<long>);
        foreach (var name in copied) Long(name)[1] = Long(name)[row];
    }

    private void Stamp()
    {
        switch (Keep)
        {
            case KeepRule.RaceNoHeld or KeepRule.RaceNo:
                RefreshNo = RaceF.gRAIRacNo;
                break;
            case KeepRule.SeasonHeld or KeepRule.Season or KeepRule.SeasonHeldFirstRace:
                RefreshNo = RaceF.gRAICount;
                break;
            case KeepRule.Minutes or KeepRule.MinutesHeld:
                RefreshTime = PubF.DateToStr(Clock.Now.AddMinutes(FreshMinutes));
                break;
            default:
                RefreshTime = RecordF.NextDailyStamp();
                break;
        }
        var stamp = Keep switch
        {
            KeepRule.RaceNoHeld or KeepRule.RaceNo => $"RefreshRacNo={RefreshNo}",
            KeepRule.SeasonHeld or KeepRule.Season or KeepRule.SeasonHeldFirstRace => $"RefreshCount={RefreshNo}",
            _ => $"RefreshTime={RefreshTime}",
        };
        Log.Debug($"RecordF.gRecord{SubPage}_{stamp}");
    }

    private void PushGifts()
    {
        if (Event > 0) RecordF.Push_GiftList(Event, Table.Count - 1);
    }
}
