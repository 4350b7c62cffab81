using System.Text.Json;
using Torvanel.Engine;
using Torvanel.Rules;

namespace Torvanel;

/// <summary>The folder that holds a player's files, locked for as long as this lives so that two games cannot both write to it.</summary>
public sealed class DataFolder : IDisposable
{
    private const string SettingsFile = "settings.json";

    private readonly List<FileStream> locks = [];

    /// <exception cref="StartupException">The folder cannot be made.</exception>
    public DataFolder(string path)
    {
        try
        {
            Path = Directory.CreateDirectory(path).FullName;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Unwritable(path);
        }
    }

    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Torvanel");

    public string Path { get; }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>Client and server keep separate files, so each has a lock of its own.</summary>
    /// <exception cref="StartupException">Another process holds the lock, or the folder cannot be written.</exception>
    public void Claim(string role)
    {
        var file = File(role + ".lock");
        try
        {
            locks.Add(new FileStream(file, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (IOException) when (System.IO.File.Exists(file))
        {
            throw new StartupException($"Another Torvanel {role} is using {Path}. Close it, or choose another folder with --data.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw Unwritable(Path);
        }
    }

    /// <summary>The settings that ship with the game, overridden by the folder's own.</summary>
    /// <exception cref="StartupException">A settings file is broken.</exception>
    public Deployment ReadSettings()
    {
        var shipped = System.IO.Path.Combine(AppContext.BaseDirectory, SettingsFile);
        string[] files = System.IO.File.Exists(File(SettingsFile)) ? [shipped, File(SettingsFile)] : [shipped];
        try
        {
            var settings = Deployment.Parse(files.Select(System.IO.File.ReadAllText));
            _ = new Scrambler(settings.ScramblerKeys);
            return settings;
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"{files[^1]} cannot be used: {failure.Message.ReplaceLineEndings(" ")}");
        }
    }

    public void Dispose() => locks.ForEach(held => held.Dispose());

    private static StartupException Unwritable(string path) =>
        new($"The data folder {path} cannot be written. Choose another with --data.");
}
