namespace Torvanel.Client;

/// <summary>A back end of the local store: texts by key. Nothing reaches the disk before <see cref="Save"/>.</summary>
public interface IKeyStore
{
    /// <summary>"" for an absent key.</summary>
    string Get(string key);

    void Set(string key, string value);

    void Delete(string key);

    void DeleteAll();

    void Save();
}

/// <summary>The back end of installations that keep their settings in the engine's preferences.</summary>
public sealed class PreferencesStore : IKeyStore
{
    public string Get(string key) => Preferences.Get(key);

    public void Set(string key, string value) => Preferences.Set(key, value);

    public void Delete(string key) => Preferences.Delete(key);

    public void DeleteAll() => Preferences.DeleteAll();

    public void Save() => Preferences.Save();
}
