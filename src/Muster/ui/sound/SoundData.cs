namespace Zirudi.SoundSystem;

/// <summary>The reference to one sound that a component plays.</summary>
public sealed class SoundData(SoundReference? reference)
{
    public readonly SoundReference? soundReference = reference;

    public SoundData(string databaseName, string soundName)
        : this(new SoundReference(databaseName, soundName))
    {
    }

    /// <summary>The seconds of the reference's own clip; 0 for a sound of a database.</summary>
    public float Length => soundReference?.Clip?.Length ?? 0;

    /// <summary>Needs no manager. The handle of a sound that was not started has no source.</summary>
    public SoundController Play() => new(StartPlayer());

    public SoundController? PlayIfNotInFrame() =>
        SoundManager.Instance is { } manager ? manager.PlayIfNotInFrame(this) : Play();

    internal SoundPlayer? StartPlayer() => soundReference is null ? null : SoundKit.Play(soundReference);
}
