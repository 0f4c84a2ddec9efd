/*
 * Plays audio assets either on a pooled handle, through Play, or on a source that the caller
 * supplies, through PlayOnAudioSource. Both refuse an asset without a clip, then load the clip and
 * the mixer group found in the database by the asset's group id. Volumes are set and read on the
 * mixer by name, with VolumeCurve converting to and from decibels. The component's frame also
 * drives the trimming of the static pool.
 */
using System.Diagnostics.CodeAnalysis;
using Zirudi.SoundSystem;

namespace Zirudi.AudioSystem;

/// <summary>
/// The framework's second way to play sound: audio assets on pooled sources of its own, past the sound kit. Its static
/// calls need it to exist.
/// </summary>
public sealed class AudioManager : Component
{
    public const float minDb = VolumeCurve.Quietest;
    public const float maxDb = VolumeCurve.Loudest;
    public const float zeroDb = VolumeCurve.Muted;

    public AudioDatabase audioDatabase = null!;
    public AudioMixer audioMixer = null!;

    private static AudioManager? instance;

    public static AudioManager? Instance => instance;

    public AudioDatabase AudioDatabase => audioDatabase;

    private static AudioManager Live => instance ?? throw new InvalidOperationException("There is no audio manager.");

    public static AudioSourceController? Play(AudioAsset? audioAsset)
    {
        if (!CanPlay(audioAsset))
        {
            return null;
        }

        var handle = AudioSourceControllerPool.GetFromPool();
        // The clip cannot be null here, since CanPlay has turned such assets away.
        handle.SceneObject.Name = $"[ASC] {audioAsset.AudioClip!.Name}";
        Load(handle.AudioSource, audioAsset);
        handle.Play();
        return handle;
    }

    public static void PlayOnAudioSource(AudioSource audioSource, AudioAsset? audioAsset)
    {
        if (CanPlay(audioAsset))
        {
            // Ends whatever the source was playing before its clip is exchanged.
            audioSource.Stop();
            Load(audioSource, audioAsset);
            audioSource.Play();
        }
    }

    public static void SetVolume(string volumeName, float volume) =>
        Live.audioMixer.SetDecibels(volumeName, VolumeCurve.ToDecibels(volume));

    /// <summary>
    /// Reverses SetVolume: 0.5 is set as -15 dB and read back as 0.5. A name the mixer does not
    /// know is logged and reads as full volume.
    /// </summary>
    public static float GetVolume(string volumeName)
    {
        if (Live.audioMixer.GetDecibels(volumeName) is { } decibels)
        {
            return VolumeCurve.ToVolume(decibels);
        }

        Log.Error($"Cannot getFloat audio mixer group with name: {volumeName}");
        return 1;
    }

    public static AudioGroup? GetAudioGroup(long audioGroupId) => Live.audioDatabase.GetAudioGroup(audioGroupId);

    public static AudioGroup? GetAudioGroup(AudioAsset audioAsset) => GetAudioGroup(audioAsset.AudioGroupId);

    public static MixerGroup? GetAudioMixerGroup(long audioGroupId) =>
        Live.audioDatabase.GetAudioMixerGroup(audioGroupId);

    public static MixerGroup? GetAudioMixerGroup(AudioAsset audioAsset) => GetAudioMixerGroup(audioAsset.AudioGroupId);

    protected override void Created() => Singleton.Claim(ref instance, this);

    protected override void Frame() => AudioSourceControllerPool.TrimIfDue();

    protected override void Destroyed() => Singleton.Release(ref instance, this);

    private static bool CanPlay([NotNullWhen(true)] AudioAsset? audioAsset)
    {
        if (audioAsset?.AudioClip is not null)
        {
            return true;
        }

        Log.Error(audioAsset is null
            ? "Cannot play because audio asset is empty!"
            : "Cannot play because audio clip is empty!");
        return false;
    }

    private static void Load(AudioSource source, AudioAsset audioAsset)
    {
        source.Clip = audioAsset.AudioClip;
        // An id missing from the database is logged there and leaves the source with no group.
        source.Group = GetAudioMixerGroup(audioAsset);
    }
}
