using System.Globalization;

namespace Torvanel.Rules;

/// <summary>One row of a table whose columns are read by the names of its header, so that a column can be added anywhere.</summary>
public sealed class TableRow(string table, IReadOnlyDictionary<string, int> columns, string[] cells)
{
    /// <summary>The cell of a column; a column that the header lacks, or a row cut short, is an error in the table.</summary>
    public string this[string column] =>
        columns.TryGetValue(column, out var index)
            ? index < cells.Length
                ? cells[index]
                : throw new InvalidDataException($"A row of {table} that begins \"{cells[0]}\" has no {column} column.")
            : throw new InvalidDataException($"{table} has no column named {column}.");

    /// <summary>The columns of the header that this row leaves empty or does not reach, and whether it runs on beyond them.</summary>
    public (IReadOnlyList<string> Empty, bool Beyond) Unfilled =>
        ([.. columns.Where(column => column.Value >= cells.Length || cells[column.Value].Length == 0).Select(column => column.Key)],
            cells.Length > columns.Count);

    public int Int(string column) => int.Parse(this[column], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);

    public float Float(string column) => float.Parse(this[column], CultureInfo.InvariantCulture);

    /// <summary>A column that holds 1 or 0.</summary>
    public bool Flag(string column) => this[column] switch
    {
        "1" => true,
        "0" => false,
        var text => throw new InvalidDataException($"{column} of {table} holds \"{text}\" where 1 or 0 belongs."),
    };
}
