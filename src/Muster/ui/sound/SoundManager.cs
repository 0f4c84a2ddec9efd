namespace Zirudi.SoundSystem;

/// <summary>The channels of the mix. Each one's name is that of its mixer group.</summary>
public enum SoundType
{
    Music = 0,
    SFX = 1,
    UI = 2,
}

/// <summary>Owns the channels' volumes and the background track. Its static calls need it to exist.</summary>
public sealed partial class SoundManager : Component
{
    public AudioMixer audioMixer = null!;
    public float fadeDurationDefault = 2;

    private static SoundManager? instance;

    private readonly HashSet<AudioClip> listAudioClipPlayInFrame = [];

    public static SoundManager? Instance => instance;

    private static SoundManager Live => instance ?? throw new InvalidOperationException("There is no sound manager.");

    /// <summary>The saved volume, which is not the one that is heard while a slider is being dragged.</summary>
    public static float GetSoundVolume(SoundType soundType)
    {
        switch (soundType)
        {
            case SoundType.Music:
                return SoundSettingDI.MusicVolume;
            case SoundType.SFX:
                return SoundSettingDI.SFXVolume;
            case SoundType.UI:
                return SoundSettingDI.UIVolume;
            default:
                LogUnknown(soundType);
                return 0;
        }
    }

    public static void SetSoundVolume(SoundType soundType, float volume, bool alsoSave)
    {
        if (!Enum.IsDefined(soundType))
        {
            LogUnknown(soundType);
            return;
        }

        // Compared as floats: widened to doubles, a saved 1 % would be muted and 99 % raised just by being shown.
        volume = volume < 0.01f ? 0 : volume > 0.99f ? 1 : volume;
        if (alsoSave)
        {
            Save(soundType, volume);
        }

        SetAudioMixerVolume(soundType.ToString(), volume);
    }

    /// <summary>Plays the sound, unless it has just one clip and that was started this way in this frame.</summary>
    public SoundController? PlayIfNotInFrame(SoundData? soundData)
    {
        if (soundData?.soundReference is not { } reference
            || SoundKit.Find(reference) is not { Clips: { Length: > 0 } clips }
            || (clips is [var only] && listAudioClipPlayInFrame.Contains(only)))
        {
            return null;
        }

        var sound = soundData.Play();
        if (sound.AudioSource?.Clip is { } clip)
        {
            listAudioClipPlayInFrame.Add(clip);
        }

        return sound;
    }

    /// <summary>Does nothing without a manager: a volume control may be disabled after it is gone.</summary>
    internal static void SetAudioMixerVolume(string volumeName, float volume) =>
        instance?.audioMixer.SetDecibels(volumeName, VolumeCurve.ToDecibels(volume));

    protected override void Created() => Singleton.Claim(ref instance, this);

    protected override void Started()
    {
        if (instance != this)
        {
            return;
        }

        foreach (var channel in Enum.GetValues<SoundType>())
        {
            SetAudioMixerVolume(channel.ToString(), GetSoundVolume(channel));
        }

        Log.Info("Load SoundSetting done!");
    }

    protected override void Frame() => listAudioClipPlayInFrame.Clear();

    // The fades are routines of this component, which end with it: left there, a track would keep a volume on its way.
    protected override void Disabled() => FinishFades();

    protected override void Destroyed() => Singleton.Release(ref instance, this);

    private static void Save(SoundType soundType, float volume)
    {
        switch (soundType)
        {
            case SoundType.Music:
                SoundSettingDI.MusicVolume = volume;
                break;
            case SoundType.SFX:
                SoundSettingDI.SFXVolume = volume;
                break;
            case SoundType.UI:
                SoundSettingDI.UIVolume = volume;
                break;
        }
    }

    private static void LogUnknown(SoundType soundType) => Log.Error($"Chưa code loại soundtype này: {soundType}");
}
