namespace Muster.Engine;

/// <summary>One of the kit's pooled players. Once its sound is over, it may be given another.</summary>
public sealed class SoundPlayer : Component
{
    public AudioSource Source { get; private set; } = null!;

    /// <summary>Counts the sounds it has been given, so that a holder can tell whether it still plays theirs.</summary>
    public int Turn { get; private set; }

    /// <summary>Keeps it from being given another sound, even when stopped.</summary>
    public bool IsReserved { get; set; }

    /// <summary>Nothing when it plays a reference's own clip.</summary>
    public SoundEntry? Entry { get; private set; }

    internal bool IsFree => Source.IsStopped && !IsReserved;

    public void Stop() => Source.Stop();

    internal void Play(SoundReference reference, SoundEntry? entry)
    {
        Turn++;
        Entry = entry;
        Source.Clip = entry?.NextClip() ?? reference.Clip;
        Source.Group = reference.Group ?? entry?.Group;
        Source.Volume = entry?.RandomVolume() ?? 1;
        Source.Loops = entry?.Loops ?? false;
        Source.Pitch = 1;
        Source.IsMuted = false;
        Source.Play(entry?.BookStart() ?? 0);
    }

    protected override void Created() => Source = SceneObject.Add<AudioSource>();
}
