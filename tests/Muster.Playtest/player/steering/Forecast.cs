using Muster.Content;

namespace Muster.Playtest;

/// <summary>One thing met in one moment: for each lane of the crowd, a bit for each member who touches it.</summary>
internal sealed record Meeting(Sighting Thing, ulong[] Touching);

/// <summary>What the crowd will meet in the next seconds, moment by moment and wherever it steers.</summary>
internal sealed class Forecast
{
    public const int Moments = 40;
    public const float MomentSeconds = GlimpsesPerMoment * Sighting.GlimpseSeconds;

    /// <summary>The road covered in a moment.</summary>
    public const float Stride = MomentSeconds * CrowdTemplate.Speed;

    private const int GlimpsesPerMoment = 2;

    /// <summary>How much road after a pad is cleared.</summary>
    private const float Leap = 9.3f;

    /// <summary>Nothing reaches further from where it stands, but for the edge of a long narrow.</summary>
    private const float LongestReach = 100;

    private readonly Roadway road;
    private readonly float along;

    public Forecast(Lookout lookout, float along, Formation crowd)
    {
        (road, this.along, Crowd) = (lookout.Road, along, crowd);
        var (from, to) = (along + crowd.Places[^1].Ahead, along + crowd.Places[0].Ahead + Moments * Stride);
        foreach (var thing in lookout.Seen.Where(thing => thing.Along < to + LongestReach))
        {
            var extent = thing.Expect(0) is { } now ? now.Far - now.Near : 0;
            if (thing.Along + extent + 2 * Leap > from && thing.Along - extent - 2 * Leap < to)
            {
                thing.FindBeat();
                Add(thing);
            }
        }
    }

    public Formation Crowd { get; }

    public List<Meeting>[] Meetings { get; } = [.. Enumerable.Range(0, Moments).Select(_ => new List<Meeting>())];

    /// <summary>For each moment, the members whose jump would end in it.</summary>
    public ulong[] Landing { get; } = new ulong[Moments];

    /// <summary>The members who are over the road after a pad.</summary>
    public ulong Flying { get; private set; }

    /// <summary>A bit for each thing that acts only once. Beyond 128 of them the bits are shared.</summary>
    public Dictionary<Sighting, UInt128> Bits { get; } = [];

    private void Add(Sighting thing)
    {
        for (var moment = 0; moment < Moments; moment++)
        {
            if (Touching(thing, moment) is { } touching)
            {
                Meetings[moment].Add(new Meeting(thing, touching));
                if (thing.Effect is not (Effect.Kills or Effect.JumpPad))
                {
                    Bits.TryAdd(thing, UInt128.One << Bits.Count);
                }
            }
        }

        if (thing.Effect == Effect.JumpPad)
        {
            AddLandings(thing.Along);
        }
    }

    private ulong[]? Touching(Sighting thing, int moment)
    {
        ulong[]? touching = null;
        var centre = along + moment * Stride;
        for (var glimpse = 0; glimpse <= GlimpsesPerMoment; glimpse++)
        {
            if (thing.Expect(moment * GlimpsesPerMoment + glimpse) is not { } print
                || print.Far < centre + Crowd.Places[^1].Ahead
                || print.Near > centre + Crowd.Places[0].Ahead + Stride)
            {
                continue;
            }

            foreach (var (member, place) in Crowd.Places.Index())
            {
                var lanes = print.LanesBetween(centre + place.Ahead, centre + place.Ahead + Stride);
                var drift = lanes == 0 ? 0 : road.Drift(centre, place.Ahead);
                var aside = Footprint.LaneAt(place.Aside + drift) - Footprint.Lanes / 2;
                for (lanes = aside > 0 ? lanes >> aside : lanes << -aside; lanes != 0; lanes &= lanes - 1)
                {
                    (touching ??= new ulong[Footprint.Lanes])[BitOperations.TrailingZeroCount(lanes)] |= 1UL << member;
                }
            }
        }

        return touching;
    }

    private void AddLandings(float pad)
    {
        foreach (var (member, place) in Crowd.Places.Index())
        {
            var left = pad + Leap - (along + place.Ahead);
            if (left is >= 0 and < Moments * Stride)
            {
                Landing[(int)(left / Stride)] |= 1UL << member;
                Flying |= place.IsJumping && left < Leap + Stride ? 1UL << member : 0;
            }
        }
    }
}
