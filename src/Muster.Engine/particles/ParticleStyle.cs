namespace Muster.Engine;

/// <summary>What a particle effect looks like.</summary>
public sealed class ParticleStyle(float duration, params Emitter[] emitters) : Asset
{
    /// <summary>In seconds. The particles of a looping style are born again this often.</summary>
    public float Duration => duration;

    public bool Loops { get; init; }

    /// <summary>The particles move with their object, as those of a loop always do.</summary>
    public bool Follows { get => field || Loops; init; }

    /// <summary>Seconds until the last particle of one round is gone.</summary>
    internal float Lifetime { get; } = emitters.Select(e => e.Delay.Most + e.Seconds.Most).DefaultIfEmpty().Max();

    internal Emitter[] Emitters => emitters;
}
