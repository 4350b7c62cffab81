using System.Runtime.CompilerServices;

namespace Torvanel.Client;

/// <summary>
/// The labels as the languages applied so far left them. Each <see cref="TxtF"/> property finds its text here under its own name.
/// Before any language every label is empty.
/// </summary>
internal sealed class LabelSet
{
    private readonly Dictionary<string, string> texts;
    private readonly bool filled;
    private readonly Dictionary<string, string[]> arrays = [];
    private readonly Dictionary<string, string[,]> grids = [];

    public LabelSet() => texts = [];

    private LabelSet(Dictionary<string, string> texts) => (this.texts, filled) = (texts, true);

    /// <summary>The labels with a language's table written over them: whatever that table has no row for keeps its text.</summary>
    public LabelSet Overlay(string language)
    {
        var merged = new Dictionary<string, string>(texts);
        foreach (var (key, text) in TextFiles.Labels(language)) merged[key] = text;
        return new LabelSet(merged);
    }

    public string? Find(string name) => texts.GetValueOrDefault(name);

    public string Text([CallerMemberName] string name = "")
    {
        if (Find(name) is { } text) return text;
        if (!filled) return "";

        Assets.ReportMissing("label", name);
        return "";
    }

    /// <summary>Items that have no row, such as item 0 of most arrays, read as "".</summary>
    public string[] Items(int length, [CallerMemberName] string name = "")
    {
        if (arrays.TryGetValue(name, out var items)) return items;

        items = new string[length];
        for (var i = 0; i < length; i++) items[i] = Find($"{name}[{i}]") ?? "";
        return arrays[name] = items;
    }

    public string[,] Grid(int rows, int columns, [CallerMemberName] string name = "")
    {
        if (grids.TryGetValue(name, out var cells)) return cells;

        cells = new string[rows, columns];
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++) cells[row, column] = Find($"{name}[{row},{column}]") ?? "";
        }

        return grids[name] = cells;
    }
}
