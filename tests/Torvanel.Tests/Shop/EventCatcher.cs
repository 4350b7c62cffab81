namespace Torvanel.Tests.Shop;

/// <summary>Takes the place of the analytics and attribution services and keeps what they were given.</summary>
internal sealed class EventCatcher(bool keeps = true) : IEventRecorder
{
    public List<(string Service, string Key)> Starts { get; } = [];

    public List<(string Service, string Name)> Events { get; } = [];

    public void Start(string service, string key, IReadOnlyList<(string Key, string Value)> values) => Starts.Add((service, key));

    public bool Record(string service, string name, IReadOnlyList<(string Key, string Value)> values)
    {
        Events.Add((service, name));
        return keeps;
    }
}
