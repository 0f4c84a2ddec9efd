namespace Muster.Engine;

/// <summary>Sounds by name. The kit finds it among the resources, at <see cref="PathOf"/>.</summary>
public sealed class SoundDatabase : Asset
{
    public Dictionary<string, SoundEntry> Entries { get; } = [];

    public static string PathOf(string databaseName) => $"Sounds/{databaseName}";
}

/// <summary>One sound: its clips, which take turns, and how they are played.</summary>
public sealed record SoundEntry(params AudioClip[] Clips)
{
    private int turn;
    private double nextStart;

    public MixerGroup? Group { get; init; }

    public (float Least, float Most) Volume { get; init; } = (1, 1);

    public bool Loops { get; init; }

    /// <summary>How many of it may play at once. Further ones are dropped, unless it loops.</summary>
    public int MostAtOnce { get; init; } = 4;

    /// <summary>The least seconds between two starts: it spreads a burst into a ripple.</summary>
    public float Spacing { get; init; }

    public float RandomVolume() => Rng.Range(Volume.Least, Volume.Most);

    internal AudioClip NextClip() => Clips[turn++ % Clips.Length];

    /// <summary>Books the next start, and gives the seconds until it.</summary>
    internal float BookStart()
    {
        var now = Time.ExactReal;
        var start = Math.Max(now, nextStart);
        nextStart = start + Spacing;
        return (float)(start - now);
    }
}
