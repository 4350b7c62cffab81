namespace Torvanel.Engine;

/// <summary>The bones, at most four, that move a vertex. The weights add up to 1, heaviest first.</summary>
public readonly record struct SkinWeights(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Weights)
{
    public static SkinWeights Of(int bone) => new((byte)bone, 0, 0, 0, Vector4.UnitX);

    /// <summary>Adds up the pulls of each bone, keeps the four strongest and scales them to 1.</summary>
    public static SkinWeights Of(params IEnumerable<(int Bone, float Weight)> pulls)
    {
        var strongest = pulls.Where(pull => pull.Weight > 0)
            .AggregateBy(pull => pull.Bone, 0f, (sum, pull) => sum + pull.Weight)
            .OrderByDescending(pull => pull.Value).Take(4).ToArray();
        if (strongest.Length == 0) return Of(0);
        Array.Resize(ref strongest, 4);
        var weights = new Vector4(strongest[0].Value, strongest[1].Value, strongest[2].Value, strongest[3].Value);
        return new SkinWeights(
            (byte)strongest[0].Key, (byte)strongest[1].Key, (byte)strongest[2].Key, (byte)strongest[3].Key, weights / Vector4.Sum(weights));
    }
}
