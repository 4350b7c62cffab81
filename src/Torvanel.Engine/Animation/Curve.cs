namespace Torvanel.Engine;

/// <summary>Values at rising times. Before the first and after the last, the value holds.</summary>
public sealed class Curve<T>(Func<T, T, float, T> mix, params (float Time, T Value)[] keys)
{
    /// <summary>Slows into and out of every key, instead of going straight from one to the next.</summary>
    public bool Eased { get; init; }

    public T At(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time) continue;
            var amount = (time - keys[i - 1].Time) / (keys[i].Time - keys[i - 1].Time);
            return mix(keys[i - 1].Value, keys[i].Value, Eased ? amount * amount * (3 - 2 * amount) : amount);
        }
        return keys[^1].Value;
    }
}
