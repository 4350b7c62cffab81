/*
 * Keeps string pairs in memory, loads them from a JSON file on first access and writes them back
 * only on Save. The data folder must be set before that access, because the loaded entries are
 * kept from then on. With no folder, nothing is read or written.
 */
using System.Text.Json;

namespace Torvanel.Engine;

/// <summary>A small key-value store in the data folder.</summary>
public static class Preferences
{
    private static Dictionary<string, string>? loaded;
    private static bool changed;

    private static string FilePath => Path.Combine(Device.DataFolder, "preferences.json");
    private static Dictionary<string, string> Entries => loaded ??= Load();

    public static bool Has(string key) => Entries.ContainsKey(key);

    public static string Get(string key, string fallback = "") => Entries.GetValueOrDefault(key) ?? fallback;

    public static void Set(string key, string value) => (Entries[key], changed) = (value, true);

    /// <summary>
    /// Removing an absent key leaves an earlier change marked.
    /// </summary>
    public static void Delete(string key) => changed |= Entries.Remove(key);

    /// <summary>Deletes all that the game has stored. The device keeps its identity.</summary>
    public static void DeleteAll()
    {
        foreach (var key in Entries.Keys.Where(key => key != Device.IdKey).ToList()) Delete(key);
    }

    public static void Save()
    {
        if (!changed || Device.DataFolder == "") return;
        try
        {
            SafeFile.Write(FilePath, JsonSerializer.Serialize(Entries));
            // Cleared only after the write succeeds, so a failed save is tried again on the next
            // call.
            changed = false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Debug("Preferences not saved=" + failure.Message);
        }
    }

    private static Dictionary<string, string> Load()
    {
        if (Device.DataFolder == "" || !File.Exists(FilePath)) return [];
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(FilePath)) ?? [];
        }
        catch (JsonException)
        {
            // Stopping here keeps a later Save from replacing the damaged file with an empty
            // store.
            throw new StartupException($"{FilePath} is damaged. Restore it, or delete it to start without it.");
        }
    }
}
