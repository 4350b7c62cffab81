namespace Torvanel.Client;

/// <summary>A scrolling table in a box, with one row for each runner of the card, shaded by whose runner it is.</summary>
public sealed class RunnerTable
{
    public const int RowHeight = 60;

    public static readonly Rect FullBox = new(30, 60, 1135, 650);

    private const int TableType = 1;

    private readonly ScrollList list = new();

    /// <param name="order">The runner of each row, from index 1; without it the rows go by runner number.</param>
    /// <param name="overRow">Draws over a whole row, given its runner.</param>
    public void Draw(Rect box, IReadOnlyList<RunnerColumn> columns, int[]? order = null, Action<Rect, int>? overRow = null)
    {
        DrawF.Draw_NewBox(BoxStyle.Glass, box.X, box.Y, box.Width, box.Height);
        PubF.ClearHeaderArr();
        foreach (var column in columns) column.Declare();
        PubF.Draw_New_Bar_Heading(TableType, box.X + 10, box.Y + 10);

        var runners = RunV.gNoofRacingHorse;
        // The visible part reaches 20 units past the box's right edge; the rows end well inside it.
        using var view = list.Begin(box.X + 10, box.Y + 70, box.Width + 10, box.Height - 80, runners * RowHeight);
        foreach (var (row, top) in list.Rows(runners, RowHeight))
        {
            var runner = order?[row] ?? row;
            foreach (var (index, column) in columns.Index()) column.Fill(index, runner);
            var width = PubF.Draw_New_Bar_Detail(TableType, line: 0, highlight: false, left: 0, top, OwnerOf(runner));
            foreach (var (index, column) in columns.Index())
            {
                column.Overlay?.Invoke(new Rect(PubF.gHeaderLeft[index], top, PubF.gHeaderWidth[index], RowHeight), runner);
            }

            overRow?.Invoke(new Rect(0, top, width, RowHeight), runner);
        }
    }

    public static RowOwner OwnerOf(int runner) => RaceF.gRAC_USR_ID[runner] switch
    {
        0 => RowOwner.Computer,
        var owner when owner == PubF.gUserID => RowOwner.Player,
        _ => RowOwner.OtherPlayer,
    };

    public void Drag() => list.Drag();

    public void ScrollTo(int row) => list.Position.Y = (row - 1) * RowHeight;
}
