namespace Torvanel.Client;

/// <summary>The sound that a control makes. The last two are for spending diamonds and coins.</summary>
public enum UiSound { None, Select, Click, Close, Coin, Credits }

/// <summary>Plays music and effects on the channels of the current scene.</summary>
public static partial class SoundF
{
    public const int EffectChannel = 0, MusicChannel = 1;

    /// <summary>The current scene's object that carries its channels, which die with it; null when a scene lacks it.</summary>
    public static Node? AudioChannel;

    /// <summary>A slot that the current scene did not fill is empty, or holds a dead source that plays nothing.</summary>
    public static readonly AudioSource?[] AudSource = new AudioSource?[4];

    /// <summary>The player's switches for the music channel and for all others; 1 is on.</summary>
    public static int gBGMusic = 1, gSoundOpen = 1;

    public static float gBGMusicVolume = 0.2f, gSoundVolume = 0.08f;

    public static SoundClip? AudSelect, AudClick, AudClose, AudCoin, AudCredits, AudLast5Sec, AudHorseSound1, AudHorseSound2, Audwhip1;

    /// <summary>
    /// Adds channels to the current scene's channel object and puts them in the first slots. Asked again, it adds further ones
    /// and takes the slots for them; a scene without the object is reported and gets no channels in those slots.
    /// </summary>
    public static void Prepare_AudioChannel(int channels)
    {
        AudioChannel = Stage.Scene.Find("AudioChannel");
        if (AudioChannel is null) Assets.ReportMissing("scene object", $"{Stage.Scene.Name}/AudioChannel");
        for (var channel = 0; channel < channels; channel++) AudSource[channel] = AudioChannel?.Attach(new AudioSource());
    }

    public static void Prepare_PubSound()
    {
        AudSelect = AudCoin = AudCredits = Assets.Sound("AudSelect");
        AudClick = Assets.Sound("AudClick");
        AudClose = Assets.Sound("AudClose");
        AudLast5Sec = Assets.Sound("Last5Sec");
        AudHorseSound1 = Assets.Sound("HorseSound1");
        AudHorseSound2 = Assets.Sound("HorseSound2");
        Audwhip1 = Assets.Sound("whip1");
    }

    public static void Play(UiSound sound)
    {
        var clip = sound switch
        {
            UiSound.Select => AudSelect,
            UiSound.Click => AudClick,
            UiSound.Close => AudClose,
            UiSound.Coin => AudCoin,
            UiSound.Credits => AudCredits,
            _ => null,
        };
        if (clip is not null) SoundPlay(EffectChannel, clip, gSoundVolume, loop: false);
    }

    /// <summary>
    /// A one-shot cuts off what its channel was playing. Music and looped sounds play once and go on because their owner asks again
    /// in every frame; while the channel is busy, asking only sets its volume.
    /// </summary>
    public static void SoundPlay(int channel, SoundClip? clip, float volume, bool loop)
    {
        var isMusic = channel == MusicChannel;
        if ((isMusic ? gBGMusic : gSoundOpen) != 1 || AudSource[channel] is not { Exists: true } source) return;

        if ((isMusic || loop) && source.IsPlaying) source.Volume = volume;
        else source.Play(clip, volume);
    }

    /// <summary>Stops the channels of the current scene; the slots left from an earlier one hold sources that no longer exist.</summary>
    public static void StopAllSound()
    {
        foreach (var source in AudSource)
        {
            if (source is { Exists: true }) source.Stop();
        }
    }
}
