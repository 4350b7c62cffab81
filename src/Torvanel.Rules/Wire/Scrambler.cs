using System.Globalization;

namespace Torvanel.Rules;

/// <summary>
/// The reversible text scrambler of payloads and stored values. It detects damage but is not encryption.
/// Only codes 28 to 126 and the carriage return survive it.
/// </summary>
public sealed class Scrambler
{
    public const int KeyCount = 50;
    public const int KeyLength = 66;
    public const int StartCount = 60;

    private const string Prefix = "M ";
    private const int LowestCode = 28;
    private const int HighestCode = 126;
    private const int CodeCount = HighestCode - LowestCode + 1;

    private readonly string[] keys;

    public Scrambler(IEnumerable<string> keys)
    {
        this.keys = [.. keys];
        if (this.keys.Length != KeyCount || !this.keys.All(key => key is { Length: KeyLength } && key.All(char.IsAsciiLetterOrDigit)))
        {
            throw new ArgumentException($"scramblerKeys must be {KeyCount} texts of {KeyLength} letters and digits each.");
        }
    }

    /// <summary>Key 1 to 50; "" for any other number.</summary>
    public string Key(int number) => number is >= 1 and <= KeyCount ? keys[number - 1] : "";

    public string Encode(string plain, Random random) => Encode(plain, random.Next(KeyCount) + 1, random.Next(StartCount) + 1);

    /// <summary>Scrambles with key 1 to 50, beginning at its character 1 to 60.</summary>
    public string Encode(string plain, int keyNumber, int start)
    {
        if (plain.Length == 0) return "";

        var key = keys[keyNumber - 1];
        var body = plain.ToCharArray();
        long sum = 0;
        for (var i = 0; i < body.Length; i++)
        {
            if (body[i] != '\r') body[i] = Wrap(body[i] + key[(start - 1 + i) % KeyLength]);
            sum += body[i];
        }
        var checksum = sum.ToString(CultureInfo.InvariantCulture);
        return $"{Prefix}{body.AsSpan()}{keyNumber:00}{checksum}{checksum.Length}{start:00}";
    }

    /// <summary>The plain text, or "" when the scrambled one is malformed or damaged.</summary>
    public string Decode(string scrambled) => Decode(scrambled, out _);

    /// <param name="scrambled">The output of <see cref="Encode(string, int, int)"/>.</param>
    /// <param name="checksumError">By how much the checksum was off; 0 for a sound or a malformed text.</param>
    public string Decode(string scrambled, out long checksumError)
    {
        checksumError = 0;
        if (scrambled.Length < 7 || !scrambled.StartsWith(Prefix, StringComparison.Ordinal)) return "";

        var end = scrambled.Length;
        long TakeNumber(int digits) => (long)WireText.Number(scrambled.Substring(end -= digits, digits));

        var start = (int)TakeNumber(2);
        var checksumWidth = (int)TakeNumber(1);
        if (start is < 1 or > StartCount || checksumWidth == 0 || end - Prefix.Length - checksumWidth <= 2) return "";

        var checksum = TakeNumber(checksumWidth);
        var key = Key((int)TakeNumber(2));
        if (key.Length == 0) return "";

        var body = scrambled.ToCharArray(Prefix.Length, end - Prefix.Length);
        for (var i = 0; i < body.Length; i++)
        {
            checksum -= body[i];
            if (body[i] != '\r') body[i] = RaiseIntoRange(body[i] - key[(start - 1 + i) % KeyLength]);
        }
        checksumError = checksum;
        return checksum == 0 ? new string(body) : "";
    }

    private static char Wrap(int code) => (char)(LowestCode + ((code - LowestCode) % CodeCount + CodeCount) % CodeCount);

    // Undoes the encoder's wrap for every character that it can make; a character above that range, which only a forged body holds,
    // is not lowered and comes out as it went in, less the key.
    private static char RaiseIntoRange(int code) =>
        (char)(code >= LowestCode ? code : code + (LowestCode - code + CodeCount - 1) / CodeCount * CodeCount);
}
