namespace Muster.Engine;

/// <summary>Names a sound of a database, or holds a clip of its own.</summary>
public sealed record SoundReference(string DatabaseName = "", string SoundName = "")
{
    /// <summary>Played in place of the named sound.</summary>
    public AudioClip? Clip { get; init; }

    /// <summary>Used in place of the entry's group.</summary>
    public MixerGroup? Group { get; init; }
}
