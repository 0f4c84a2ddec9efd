using CollectSystem;

namespace Muster.Playtest;

/// <summary>What would be left of the crowd on one way through a <see cref="Forecast"/>.</summary>
internal struct Prospect(Forecast forecast)
{
    /// <summary>Members this nearly level may reach a pair of doors in either order.</summary>
    private const float NeckAndNeck = 0.2f;

    private float count = forecast.Crowd.Count;
    private float bonus;
    private ulong alive = forecast.Crowd.Everybody;
    private ulong flying = forecast.Flying;
    private UInt128 used;

    /// <summary>In members. Being in the air counts for a little, since a jump pays off only later.</summary>
    public readonly float Worth => count + bonus + ((flying & alive) == 0 ? 0 : 0.2f * count * Share(flying & alive));

    public void Charge(float members) => bonus -= members;

    /// <summary>What is left when that moment has been spent in that lane.</summary>
    public readonly Prospect After(int moment, int lane)
    {
        var next = this;
        next.Pass(moment, lane);
        return next;
    }

    private void Pass(int moment, int lane)
    {
        flying &= ~forecast.Landing[moment];
        foreach (var meeting in forecast.Meetings[moment])
        {
            var touching = meeting.Touching[lane] & alive & ~flying;
            if (touching != 0 && !IsUsed(meeting.Thing) && !IsUsed(meeting.Thing.Partner))
            {
                Meet(meeting.Thing, touching, moment, lane);
            }
        }

        if (count < 0.5f)
        {
            // Charged for every moment, so that a later death is the better one: something may yet turn up.
            (count, alive) = (0, 0);
            Charge(100);
        }
    }

    private readonly float Share(ulong members) =>
        (float)BitOperations.PopCount(members) / BitOperations.PopCount(alive);

    private readonly bool IsUsed(Sighting? thing) =>
        thing is not null && used != 0 && (used & forecast.Bits.GetValueOrDefault(thing)) != 0;

    private void Meet(Sighting thing, ulong touching, int moment, int lane)
    {
        used |= forecast.Bits.GetValueOrDefault(thing);
        switch (thing.Effect)
        {
            case Effect.Kills:
                count *= 1 - Share(touching);
                alive &= ~touching;
                break;
            case Effect.KillsOne:
                var victim = 1UL << BitOperations.TrailingZeroCount(touching);
                alive &= --count < BitOperations.PopCount(alive) ? ~victim : alive;
                break;
            case Effect.Door:
                count = AfterDoors(thing, touching, moment, lane);
                break;
            case Effect.Ally:
                count++;
                bonus += ((AllyTriggerable)thing.Thing).characterLevel;
                break;
            case Effect.Key:
                bonus += 2 + count / 20;
                break;
            case Effect.JumpPad:
                flying |= touching;
                break;
            case Effect.BridgeButton:
                bonus += count / 4;
                break;
            case Effect.BombButton:
                bonus -= count / 3;
                break;
        }
    }

    /// <summary>Of a pair, the one reached first counts; if that is too close to call, it is a toss-up.</summary>
    private readonly float AfterDoors(Sighting door, ulong touching, int moment, int lane)
    {
        foreach (var other in forecast.Meetings[moment])
        {
            if (other.Thing == door.Partner && (other.Touching[lane] & alive) != 0)
            {
                var lead = Head(touching) - Head(other.Touching[lane]);
                var chance = Math.Abs(lead) < NeckAndNeck ? 0.5f : lead > 0 ? 1 : 0;
                return float.Lerp(Through(other.Thing), Through(door), chance);
            }
        }

        return Through(door);
    }

    private readonly float Head(ulong members) =>
        forecast.Crowd.Places[BitOperations.TrailingZeroCount(members & alive)].Ahead;

    private readonly float Through(Sighting sighting)
    {
        var door = (ItemDoorRedBlue)sighting.Thing;
        return door.itemDoorCalculation switch
        {
            ItemDoorCalculation.Plus => count + door.number,
            ItemDoorCalculation.Multiply => count * door.number,
            ItemDoorCalculation.Subtract => count - door.number,
            _ => MathF.Floor(count / door.number),
        };
    }
}
