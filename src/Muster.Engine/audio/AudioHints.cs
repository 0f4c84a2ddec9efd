namespace Muster.Engine;

/// <summary>
/// How a source would like to be placed and treated. The mix is flat, dry and has one channel, so these are only kept.
/// </summary>
public sealed record AudioHints
{
    public static AudioHints Default { get; } = new();

    public bool SkipsOwnEffects { get; init; }

    public bool SkipsOutputEffects { get; init; }

    public bool SkipsReverb { get; init; }

    public int Priority { get; init; } = 128;

    public float Pan { get; init; }

    /// <summary>0 is heard the same everywhere, 1 from the source's place.</summary>
    public float Placement { get; init; }

    public float ReverbShare { get; init; } = 1;

    public float Doppler { get; init; } = 1;

    public float Spread { get; init; }

    public bool FallsOffLogarithmically { get; init; } = true;

    public float NearDistance { get; init; } = 1;

    public float FarDistance { get; init; } = 500;
}
