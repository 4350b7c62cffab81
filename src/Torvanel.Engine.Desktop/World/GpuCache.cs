namespace Torvanel.Engine.Desktop;

/// <summary>Things on the graphics card, made on first use and freed when a sweep finds them unused since the sweep before.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create) : IDisposable where TKey : notnull where TValue : IDisposable
{
    private readonly Dictionary<TKey, TValue> values = [];
    private readonly HashSet<TKey> used = [];

    public TValue this[TKey key]
    {
        get
        {
            used.Add(key);
            return values.TryGetValue(key, out var value) ? value : values[key] = create(key);
        }
    }

    public void Sweep()
    {
        foreach (var (key, value) in values.Where(entry => !used.Contains(entry.Key)).ToList())
        {
            value.Dispose();
            values.Remove(key);
        }
        used.Clear();
    }

    /// <summary>Frees everything. The cache can still be used afterwards.</summary>
    public void Dispose()
    {
        used.Clear();
        Sweep();
    }
}
