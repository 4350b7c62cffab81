using System.Globalization;
using Torvanel.Client;
using Torvanel.Engine;

namespace Torvanel;

/// <summary>Stands in for the analytics and attribution services: each event becomes a line of a file in the data folder.</summary>
internal sealed class EventFile(string folder, TimeProvider time) : IEventRecorder
{
    public const string FileName = "events.log";

    private readonly Lock writing = new();

    /// <summary>A start is written as the line "start" with its values; the key, which a real service checks, is left out.</summary>
    public void Start(string service, string key, IReadOnlyList<(string Key, string Value)> values) => Record(service, "start", values);

    public bool Record(string service, string name, IReadOnlyList<(string Key, string Value)> values)
    {
        var line = string.Join('\t', [
            time.GetLocalNow().ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture), service, Clean(name),
            .. values.Select(value => $"{Clean(value.Key)}={Clean(value.Value)}")]);
        try
        {
            lock (writing) File.AppendAllText(Path.Combine(folder, FileName), line + Environment.NewLine);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Only appended to, never read: an event that cannot be written, on a full disk say, is lost and the game goes on.
            Log.Debug($"Event not recorded={failure.GetType().Name}");
            return false;
        }
    }

    // One event, one line, whatever the texts hold.
    private static string Clean(string text) => text.ReplaceLineEndings(" ").Replace('\t', ' ');
}
