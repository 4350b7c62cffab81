namespace Torvanel.Client;

// The client's one random stream, and the scrambler that draws from it.
public static partial class PubF
{
    private const string Letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz";
    private const string LettersAndDigits = Letters + "1234567890";

    // The seed as it was set, and the digits that draws have moved to its end since, which a race must not pay a new text for.
    private static string seedSet = "";
    private static int seedTurn;

    /// <summary>While this holds at least 100 digits <see cref="Rnd"/> draws from them, so that every device sees the same race.</summary>
    public static string gRndSeed
    {
        get
        {
            (seedSet, seedTurn) = (SeedStream.Turned(seedSet, seedTurn), 0);
            return seedSet;
        }

        set => (seedSet, seedTurn) = (value ?? "", 0);
    }

    /// <summary>The digits that the race scene puts into <see cref="gRndSeed"/>.</summary>
    public static string gRndServerSeed = "";

    /// <summary>The digits of the odds' separate stream.</summary>
    public static string gBetRndSeed = "";

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public static float Rnd() =>
        seedSet.Length < SeedStream.ShortestSeed ? Device.Random.NextSingle() : SeedStream.Next(seedSet, ref seedTurn);

    /// <summary>A whole number from 1 to <paramref name="max"/>, for one draw.</summary>
    public static int RndOver(int max) => (int)Math.Clamp(Int(Rnd() * max) + 1, 1, Math.Max(1, max));

    public static string RndSeed(int digits) => RndText("0123456789", digits);

    /// <summary>A check key: 3 to 19 letters.</summary>
    public static string RndStrNo() => RndText(Letters, RndOver(17) + 2);

    /// <summary>A filler: 2 to 4 letters.</summary>
    public static string RndShortStrNo() => RndText(Letters, RndOver(3) + 1);

    public static string RndKey(int length) => RndText(LettersAndDigits, length);

    public static string getEncodeRndNo(int keyNumber) => GameClient.Scrambler.Key(keyNumber);

    public static string EncodeStr(string plain) =>
        GameClient.Scrambler.Encode(plain, RndOver(Scrambler.KeyCount), RndOver(Scrambler.StartCount));

    /// <summary>The plain text; "" when the scrambled one is malformed or damaged.</summary>
    public static string DecodeStr(string scrambled)
    {
        var plain = GameClient.Scrambler.Decode(scrambled, out var checksumError);
        if (checksumError != 0) Log.Debug("Checksum error" + CStr(checksumError));
        return plain;
    }

    private static string RndText(string alphabet, int length) =>
        string.Concat(Enumerable.Range(0, length).Select(_ => alphabet[RndOver(alphabet.Length) - 1]));
}
