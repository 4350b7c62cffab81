using System.Reflection;

namespace Torvanel.Rules;

/// <summary>Reads the tab-separated tables that are embedded in the game's assemblies.</summary>
public static class DataTable
{
    /// <summary>The cells of each row. Empty lines and lines that start with '#' are skipped.</summary>
    public static IEnumerable<string[]> Rows(Assembly assembly, string name, char separator = '\t')
    {
        using var reader = new StreamReader(assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException(name));
        while (reader.ReadLine() is { } line)
        {
            if (line.Length > 0 && line[0] != '#') yield return line.Split(separator);
        }
    }

    /// <summary>
    /// The rows of a table whose header is the last comment line before its first row: "# " and the column names, separated as the
    /// cells are.
    /// </summary>
    public static IEnumerable<TableRow> NamedRows(Assembly assembly, string name)
    {
        using var reader = new StreamReader(assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException(name));
        Dictionary<string, int>? columns = null;
        string? header = null;
        while (reader.ReadLine() is { } line)
        {
            if (line.Length == 0) continue;
            if (line[0] == '#')
            {
                if (columns is null && line.Contains('\t', StringComparison.Ordinal)) header = line;
                continue;
            }

            columns ??= (header ?? throw new InvalidDataException($"{name} has no header before its first row."))[1..].Trim(' ')
                .Split('\t').Select((column, index) => (column, index)).ToDictionary(pair => pair.column, pair => pair.index);
            yield return new TableRow(name, columns, line.Split('\t'));
        }
    }
}
