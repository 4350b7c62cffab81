/*
 * Opens the sound card through Raylib, whose audio callback then pulls stereo float samples from
 * the mixer in Mixer.Output. Where no device is found the constructor leaves the stream null, and
 * pausing and disposing do nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Torvanel.Engine.Desktop;

/// <summary>Plays the mixer through the sound card. Without one the game plays on in silence.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private readonly AudioStream? stream;
    private bool paused;

    public Speakers()
    {
        // Asking ALSA for a device that is not there prints a page of complaints.
        if (OperatingSystem.IsLinux() && !HasLinuxSound()) return;
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady()) return;

        // Set before the stream plays, because Fill reads its samples from Mixer.Output.
        Mixer.Output = new Mixer();
        stream = Raylib.LoadAudioStream(SoundClip.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
    }

    public void Pause(bool pause)
    {
        // The game loop calls this on every pass, so only a change of state goes on to Raylib.
        if (stream is not { } playing || pause == paused) return;
        paused = pause;
        if (pause) Raylib.PauseAudioStream(playing);
        else Raylib.ResumeAudioStream(playing);
    }

    public void Dispose()
    {
        if (stream is not { } playing) return;
        Raylib.UnloadAudioStream(playing);
        Raylib.CloseAudioDevice();
        Mixer.Output = null;
    }

    private static bool HasLinuxSound() =>
        Directory.Exists("/dev/snd")
        || Environment.GetEnvironmentVariable("PULSE_SERVER") is not null
        || (Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is { } runtime && Directory.Exists(Path.Combine(runtime, "pulse")));

    /// <summary>
    /// Each frame holds one float per channel, so 512 frames ask for 1024 floats.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Mixer.Output?.Fill(new Span<float>(buffer, (int)frames * 2));
}
