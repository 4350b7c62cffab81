namespace Torvanel.Engine;

/// <summary>A motion of fixed length. It holds no playing state, so any number of performers may share it.</summary>
public abstract class Clip(string name, float seconds)
{
    public string Name => name;
    public float Seconds => seconds;

    /// <summary>False holds the last moment.</summary>
    public bool Loops { get; init; }

    /// <summary>
    /// For a rhythmic motion, the seconds of one stride. A change between two such clips keeps the place in the stride, so legs
    /// do not stumble and a rider stays in time with his horse.
    /// </summary>
    public float Stride { get; init; }
}
