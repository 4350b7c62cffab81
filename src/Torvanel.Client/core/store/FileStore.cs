namespace Torvanel.Client;

/// <summary>
/// The usual back end of the local store. Its file is one line: entries joined by " ; ", each of them "key : value : type tag".
/// Any text may be a key or a value: what would break the line or the entry is escaped.
/// </summary>
public sealed class FileStore : IKeyStore
{
    public const string FileName = "store.txt";

    private const string EntrySeparator = " ; ", PartSeparator = " : ";
    private const string TextTag = "string";

    private readonly Dictionary<string, (string Value, string Tag)> entries = [];

    // Pieces of the file that are not entries the game can read. They go back into the file as they came, since one of them
    // may be a pending purchase or the settings that someone can still mend by hand.
    private readonly List<string> unread = [];
    private readonly string path;

    // The file holds the only copy of the password, so one that could not be read is never replaced.
    private bool unreadable;

    public FileStore(string folder)
    {
        path = Path.Combine(folder, FileName);
        try
        {
            if (File.Exists(path)) Load(File.ReadAllText(path));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            unreadable = true;
            Log.Debug("Store not read=" + path);
        }
    }

    /// <summary>
    /// From now on the file is only read: its contents are not what the game wrote, and may be all that is left of an account.
    /// </summary>
    public void KeepAsItIs()
    {
        unreadable = true;
        Log.Debug("Store kept as it is=" + path);
    }

    /// <summary>The file could not be read, or holds more than the game writes: it is kept as it is.</summary>
    public bool IsKeptAsItIs => unreadable;

    public string Get(string key) => entries.TryGetValue(key, out var entry) ? entry.Value : "";

    public void Set(string key, string value) => entries[key] = (value, TextTag);

    public void Delete(string key) => entries.Remove(key);

    /// <summary>
    /// Empties the store. A file kept as it is may be written afresh from now on, once a copy of it lies beside it: the player has
    /// recovered or reset the account, so the file is no longer the only copy of anything.
    /// </summary>
    public void DeleteAll()
    {
        entries.Clear();
        unread.Clear();
        if (unreadable && TryKeepDamagedCopy()) unreadable = false;
    }

    /// <summary>Where the damaged file is kept: "store.damaged.txt", or "store.damaged-2.txt" and on when that name is taken.</summary>
    private string DamagedCopyPath()
    {
        var (folder, name) = (Path.GetDirectoryName(path)!, Path.GetFileNameWithoutExtension(path) + ".damaged");
        var copy = Path.Combine(folder, name + ".txt");
        for (var number = 2; File.Exists(copy); number++) copy = Path.Combine(folder, $"{name}-{number}.txt");
        return copy;
    }

    private bool TryKeepDamagedCopy()
    {
        try
        {
            if (!File.Exists(path)) return true;
            var copy = DamagedCopyPath();
            File.Copy(path, copy);
            Log.Debug("Damaged store kept=" + copy);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Debug("Damaged store not copied=" + path);
            return false;
        }
    }

    public void Save()
    {
        if (unreadable || !TryWrite()) Log.Debug("Store not saved=" + path);
    }

    private bool TryWrite()
    {
        var pieces = entries.Select(entry => string.Join(PartSeparator, Escape(entry.Key), Escape(entry.Value.Value), entry.Value.Tag))
            .Concat(unread);
        try
        {
            SafeFile.Write(path, string.Join(EntrySeparator, pieces) + "\n");
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private void Load(string text)
    {
        // Only a line feed ends the line: the scrambler lets carriage returns through, and one in a value must not cut off the rest.
        var lines = text.Split('\n', 2);
        var line = lines[0].TrimEnd('\r');
        if (lines.Length > 1 && lines[1].Trim().Length > 0) KeepAsItIs();
        foreach (var piece in line.Split(EntrySeparator).Where(piece => piece.Length > 0))
        {
            var parts = piece.Split(PartSeparator);
            if (parts.Length > 3) Log.Debug($"Store entry parts={parts.Length}");
            if (parts.Length >= 3 && parts[2] is TextTag or "int" or "bool" or "float")
            {
                entries[Unescape(parts[0])] = (Unescape(parts[1]), parts[2]);
                continue;
            }

            Log.Debug(parts.Length >= 3 ? "Store entry of unknown type=" + parts[2] : "Store entry not read");
            unread.Add(piece);
        }
    }

    // In an escaped text every colon follows a backslash, so ";:" cannot be found in any file written before line feeds were
    // escaped, and a line feed, which would end the line and lose every entry after it, is written as that pair.
    private const string EscapedLineFeed = ";:";

    private static string Escape(string text) => text.Replace(":", @"\:").Replace(";", @"\;").Replace("\n", EscapedLineFeed);

    private static string Unescape(string text) => text.Replace(EscapedLineFeed, "\n").Replace(@"\:", ":").Replace(@"\;", ";");
}
