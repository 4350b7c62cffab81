/*
 * Writes the 44-byte header of a WAVE file field by field, so the order and width of the writes
 * are the format; the casts to short keep the two-byte fields from being written as four.
 */
namespace Torvanel.Dev;

public static class WaveFile
{
    /// <summary>Writes a clip as 16-bit PCM.</summary>
    public static void Save(string path, SoundClip clip)
    {
        var samples = clip.Samples.Result;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(36 + samples.Length * 2);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1);
        file.Write((short)clip.Channels);
        file.Write(clip.Rate);
        file.Write(clip.Rate * clip.Channels * 2);
        file.Write((short)(clip.Channels * 2));
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(samples.Length * 2);
        // Clamping first keeps loud samples from wrapping round: 1.5 becomes 32767.
        foreach (var sample in samples) file.Write((short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
