namespace Muster.Engine;

/// <summary>A set of groups, each with a level that is set by its name.</summary>
public sealed class AudioMixer(params IEnumerable<string> groupNames) : Asset
{
    private readonly Dictionary<string, MixerGroup> groups =
        groupNames.ToDictionary(name => name, _ => new MixerGroup());

    public MixerGroup this[string name] => groups[name];

    /// <summary>A name that the mixer does not have is ignored.</summary>
    public void SetDecibels(string name, float decibels) => groups.GetValueOrDefault(name)?.Decibels = decibels;

    /// <summary>Nothing for a name that the mixer does not have.</summary>
    public float? GetDecibels(string name) => groups.GetValueOrDefault(name)?.Decibels;
}

/// <summary>One fader of a mixer, shared by all the sources that are sent to it.</summary>
public sealed class MixerGroup
{
    /// <summary>At this level and below, the group is switched off.</summary>
    public const float SilentDecibels = -80;

    public float Decibels { get; set; }

    internal float Gain => Decibels > SilentDecibels ? MathF.Pow(10, Decibels / 20) : 0;
}
