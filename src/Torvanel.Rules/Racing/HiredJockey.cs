namespace Torvanel.Rules;

/// <summary>A jockey whom any owner may hire for a race.</summary>
/// <param name="Id">1 to 148. Wherever a jockey id is 0, the owner's own jockey rides.</param>
/// <param name="Nationality">In English, a country code.</param>
/// <param name="Grade">2 to 6.</param>
/// <param name="FeePercent">His share of the prize.</param>
/// <param name="Fits">For running methods 1 to 4: 0 none, 1 partial, 2 specialist.</param>
public sealed record HiredJockey(int Id, LocalName Name, LocalName Nationality, int Grade, int FeePercent, IReadOnlyList<int> Fits)
{
    public const int TicketGrade = 6;
    public const int Specialist = 2;

    /// <summary>In id order, from the records of hired-jockeys.txt.</summary>
    public static IReadOnlyList<HiredJockey> All { get; } = Load();

    /// <summary>The best jockeys ride for a jockey ticket in place of a fee.</summary>
    public bool NeedsTicket => Grade == TicketGrade;

    public static HiredJockey? Find(long id) => id >= 1 && id <= All.Count ? All[(int)id - 1] : null;

    public int FitFor(int runningMethod) => Fits[runningMethod - 1];

    /// <summary>Each record holds 13 fields, each followed by the separator; the Chinese texts are in hex form.</summary>
    private static HiredJockey[] Load() =>
    [
        .. DataTable.Rows(typeof(HiredJockey).Assembly, "hired-jockeys.txt", WireText.Separator[0]).Select(cells => new FieldReader(cells))
            .Select(record => new HiredJockey(record.Int(), ReadName(record), ReadName(record), record.Int(), record.Int(),
                [record.Int(), record.Int(), record.Int(), record.Int()])),
    ];

    /// <summary>Traditional Chinese, Simplified Chinese, English.</summary>
    private static LocalName ReadName(FieldReader record)
    {
        var (traditional, simplified) = (record.UserText(), record.UserText());
        return new LocalName(record.Text(), traditional, simplified);
    }
}
