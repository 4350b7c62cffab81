namespace Torvanel.Client;

/// <summary>Receives the analytics and attribution events; nothing the game does depends on it.</summary>
public interface IEventRecorder
{
    /// <summary>Starts a service with the key that identifies the game to it; the key is never written anywhere.</summary>
    void Start(string service, string key, IReadOnlyList<(string Key, string Value)> values);

    /// <returns>Whether the event was kept.</returns>
    bool Record(string service, string name, IReadOnlyList<(string Key, string Value)> values);
}

/// <summary>Signs the player in to a social network and gives back the social user id, or null when the player cancels.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    /// <summary>
    /// Sets the network up and calls <paramref name="completed"/> once it is ready or has failed. <paramref name="gameShown"/> is
    /// called with false when the network's own views cover the game, and with true when they leave it.
    /// </summary>
    void Initialize(Action completed, Action<bool> gameShown);

    /// <summary>Tells the network that the game has been opened.</summary>
    void ActivateApp();

    /// <summary>
    /// Asks the player, in the network's own view over the game, to sign in and let the game read these; answers later, on the
    /// main thread, between two of the game's frames.
    /// </summary>
    void LogIn(IReadOnlyList<string> readPermissions, Action<string?> answered);
}

/// <summary>The outside services, as the host provides them. Without one, its calls do nothing.</summary>
public static class OutsideServices
{
    public static IEventRecorder? Events { get; set; }
    public static ISocialNetwork? Social { get; set; }
    public static IStore? Store { get; set; }

    internal static void Start(string service, string key, params (string Key, string Value)[] values)
    {
        try
        {
            Events?.Start(service, key, values);
        }
        catch (IOException failure)
        {
            Log.Debug("Service not started=" + failure.Message);
        }
    }

    /// <returns>Whether the service kept the event; without a service it is not kept.</returns>
    internal static bool Record(string service, string name, params (string Key, string Value)[] values)
    {
        try
        {
            return Events?.Record(service, name, values) == true;
        }
        catch (IOException failure)
        {
            // The adapters report nothing back: a lost event changes nothing in the game.
            Log.Debug("Event not recorded=" + failure.Message);
            return false;
        }
    }
}
