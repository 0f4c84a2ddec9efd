namespace Muster.Playtest;

/// <summary>What a thing on the road does to a crowd.</summary>
internal enum Effect
{
    Kills,
    KillsOne,
    Door,
    Ally,
    Key,
    JumpPad,
    BridgeButton,
    BombButton,
}

/// <summary>A thing on the road and the glimpses had of it. Its future is guessed from its rhythm so far.</summary>
/// <param name="look">Its bulk now; null while it is harmless, gone or used up.</param>
internal sealed class Sighting(Roadway road, Component thing, Effect effect, float deckHeight, Func<Bulk?> look)
{
    /// <summary>Seconds between two glimpses.</summary>
    public const float GlimpseSeconds = 0.05f;

    private const int ShortestBeat = 10;
    private const int GlimpsesCompared = 40;
    private const int FewestCompared = 8;
    private const float MemberRadius = 0.22f;

    private readonly List<Bulk?> glimpses = [];
    private readonly Dictionary<Bulk, Footprint> footprints = [];
    private int beat = 1;

    public Component Thing => thing;

    public Effect Effect => effect;

    public float Along { get; } = road.Along(thing.Transform.Position);

    public bool WasSeen => glimpses.Count > 0;

    /// <summary>A door's other half, or the button that makes a bridge's edge harmless.</summary>
    public Sighting? Partner { get; set; }

    /// <summary>A wide berth for what hurts, and a sure hit on what helps.</summary>
    private float Reach => MemberRadius + effect switch
    {
        Effect.Kills or Effect.KillsOne or Effect.BombButton or Effect.Door => 0.2f,
        _ => -0.2f,
    };

    public void Glimpse() => glimpses.Add(look());

    /// <summary>Finds how long ago it last moved as it has just done.</summary>
    public void FindBeat()
    {
        beat = 1;
        if (effect is not (Effect.Kills or Effect.Door) || (effect == Effect.Door && glimpses[^1] is null))
        {
            return;
        }

        var best = float.MaxValue;
        for (var lag = ShortestBeat; lag <= glimpses.Count - FewestCompared && best > 0; lag++)
        {
            var compared = Math.Min(GlimpsesCompared, glimpses.Count - lag);
            var sum = 0f;
            for (var back = 1; back <= compared; back++)
            {
                sum += Unlikeness(glimpses[^back], glimpses[^(back + lag)]);
            }

            // A short comparison matches by chance, as when a hammer rests.
            var mismatch = (sum + 0.2f * (GlimpsesCompared - compared)) / compared;
            if (mismatch < best)
            {
                (best, beat) = (mismatch, lag);
            }
        }
    }

    /// <summary>Where it is expected that many glimpses from now.</summary>
    public Footprint? Expect(int ahead)
    {
        if (glimpses[^(1 + (beat - ahead % beat) % beat)] is not { } bulk)
        {
            return null;
        }

        return footprints.TryGetValue(bulk, out var known)
            ? known
            : footprints[bulk] = new(road, bulk, deckHeight, Reach);
    }

    private static float Unlikeness(Bulk? first, Bulk? second) =>
        first is { } one && second is { } other ? one.Unlikeness(other) : first.HasValue == second.HasValue ? 0 : 1;
}
