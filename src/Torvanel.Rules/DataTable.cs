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
}
