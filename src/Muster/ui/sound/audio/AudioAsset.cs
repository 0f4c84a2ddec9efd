namespace Zirudi.AudioSystem;

/// <summary>A clip, and the audio group that it plays in.</summary>
public sealed class AudioAsset : Asset
{
    public const string AudioGroupIdField = "audioGroupId";
    public const string AudioClipField = "audioClip";

    [AudioGroupIdField]
    public long audioGroupId = -1;
    public AudioClip? audioClip;

    public long AudioGroupId => audioGroupId;

    public AudioClip? AudioClip => audioClip;

    /// <summary>In seconds.</summary>
    public float Length => audioClip?.Length ?? 0;

    public void SetAudioClip(AudioClip? clip) => audioClip = clip;
}

/// <summary>Tells an editing tool that a field holds the id of an <see cref="AudioGroup"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AudioGroupIdFieldAttribute : Attribute;

/// <summary>The calls of <see cref="AudioManager"/>, on the asset.</summary>
public static class AudioAssetExtension
{
    public static AudioSourceController? Play(this AudioAsset? asset) => AudioManager.Play(asset);

    public static void PlayOnAudioSource(this AudioAsset? asset, AudioSource source) =>
        AudioManager.PlayOnAudioSource(source, asset);
}
