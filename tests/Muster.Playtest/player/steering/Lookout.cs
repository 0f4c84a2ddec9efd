/*
 * Gathers what a player could know of the map's items and keeps a record of each over time. The
 * constructor turns every known component into a Sighting with a function that reads its present
 * bulk, then links those that belong together. Look calls that function for the things in view,
 * and Forecast reads the results through Seen. Boxing gloves and falling pillars are reported by
 * the whole area they threaten, not by where they are at the moment.
 */
using CollectSystem;
using ModuleSystem;
using ObstacleBehaviourSystem;
using ObstacleBehaviourSystem.ItemWithButton;

namespace Muster.Playtest;

/// <summary>The player's eyes. They know each kind of item, but learn of one only when it comes into view.</summary>
internal sealed class Lookout
{
    /// <summary>Where the fog has swallowed half of a thing.</summary>
    private const float FurthestSight = (Atmosphere.FogStart + Atmosphere.FogEnd) / 2;

    /// <summary>What is this near is kept track of, even at the screen's edge.</summary>
    private const float AtHand = 20;

    private readonly List<Sighting> things;

    public Lookout(SceneObject map)
    {
        Road = new Roadway(map.Get<ModuleConnector>()!);
        // Inactive objects are included, since an item may be switched on later; until then its
        // look gives null. Components that Recognise does not know come back as null and are
        // dropped by OfType.
        things = [.. map.GetAllInChildren<Component>(includeInactive: true).Select(Recognise).OfType<Sighting>()];
        // Needs the finished list, as a partner may come later in the map. Doors point at each
        // other if both name the other as next, but a falling edge points at its button and the
        // button at nothing.
        things.ForEach(thing => thing.Partner = things.Find(other => BelongTogether(thing.Thing, other.Thing)));
    }

    public Roadway Road { get; }

    /// <summary>
    /// Expect and FindBeat read the latest glimpse, so a thing without one must not get through
    /// here.
    /// </summary>
    public IEnumerable<Sighting> Seen => things.Where(thing => thing.WasSeen);

    public void Look(float crowdAlong)
    {
        var camera = Camera.Main!;
        foreach (var thing in things)
        {
            // Once seen, a thing is glimpsed each time until it lies far behind, even when it is
            // off the screen. Sighting finds a rhythm by counting back through its glimpses, so a
            // gap would shift the beat.
            if (thing.WasSeen ? thing.Along > crowdAlong - FurthestSight : IsInView(camera, thing, crowdAlong))
            {
                thing.Glimpse();
            }
        }
    }

    private static bool IsInView(Camera camera, Sighting thing, float crowdAlong)
    {
        var place = thing.Thing.Transform.Position;
        var point = camera.ToScreen(place);
        // A point is on the screen if clamping it to the screen leaves it unchanged. Only the
        // thing's own position is tested, not its extent.
        return Math.Abs(thing.Along - crowdAlong) < AtHand
            || (Vector3.Dot(place - camera.Transform.Position, camera.Transform.Forward) < FurthestSight
                && point == Vector2.Clamp(point, Vector2.Zero, Screen.Size));
    }

    private static bool BelongTogether(Component thing, Component other) => (thing, other) switch
    {
        (ItemDoorRedBlue door, ItemDoorRedBlue) => door.nextDoor == other,
        (EnableFallingTriggerable, ItemButton button) => button.associatedObject[0].Get<BridgeWithButton>()
            ?.triggerDeathNotActivated.Contains(thing.SceneObject) == true,
        _ => false,
    };

    /// <summary>The part of the road that is marked as within a glove's punch.</summary>
    private static Bulk Punch(BoxingTrap trap)
    {
        var fist = Bulk.Of(trap.boxing.SceneObject.Get<Volume>()!);
        // The fist's bulk is stretched over the whole punch. With the spring at -3 and the
        // destination at 1, the way is 4: the centre moves to -1 plus the lead, and the core grows
        // by 2.
        var way = trap.boxingDestination - trap.spring.Position.X;
        var lead = fist.Centre.X - trap.boxing.Position.X;
        return fist with
        {
            Centre = fist.Centre with { X = trap.spring.Position.X + way / 2 + lead },
            Core = fist.Core + Vector3.Right * Math.Abs(way / 2),
        };
    }

    /// <summary>The part of the road that is marked as where a pillar falls.</summary>
    private static Bulk Fallen(PerpendicularTrap trap, Volume pillar)
    {
        // Built from the parent's rotation and the final angle, not from the pillar's present
        // tilt, so the landing place is known before it falls.
        var rotation = trap.trap.Parent!.Rotation * Quaternion.Euler(0, 0, trap.zRotationWhenFall);
        return Bulk.Of(pillar) with { Centre = trap.trap.Position + rotation * pillar.center, Rotation = rotation };
    }

    /// <summary>
    /// A blast has no core, only a radius around the bomb. Without a manager, before the bomb is
    /// shown and after it has gone off there is nothing to avoid.
    /// </summary>
    private static Bulk? Blast(TNT bomb) => bomb.GetInParents<TNTManager>() is { bombShowed: true, isActivated: false }
        ? new Bulk(bomb.Transform.Position, Quaternion.Identity, Vector3.Zero, bomb.affectRadius)
        : null;

    /// <summary>Items hang from an object that stands on the deck.</summary>
    private static float DeckUnder(SceneObject thing) =>
        thing.Parent!.Get<ModuleManager>() is null ? DeckUnder(thing.Parent) : thing.Transform.Position.Y;

    /// <summary>
    /// Runs once for each component, but the functions it hands over run at every glimpse, so they
    /// must read the live state of the item. A perpendicular trap without a volume is ignored.
    /// </summary>
    private Sighting? Recognise(Component thing)
    {
        return thing switch
        {
            DestructiveTriggerable or EnableFallingTriggerable => Plain(Effect.Kills, () => false),
            OneTimeDestructiveTriggerable mine => Plain(Effect.KillsOne, () => mine.isActivated),
            OneTimeTrap jaws => Plain(Effect.KillsOne, () => jaws.isActivated),
            OneTimeDestroyEnemy guard => Plain(Effect.KillsOne, () => guard.isActivated),
            ItemDoorRedBlue door => Plain(Effect.Door, () => door.isActivated),
            AllyTriggerable => Plain(Effect.Ally, () => false),
            KeyTriggerable key => Plain(Effect.Key, () => key.isCollected),
            JumpBooster => Plain(Effect.JumpPad, () => false),
            ItemButton button => Plain(
                button.associatedObject[0].Get<TNT>() is null ? Effect.BridgeButton : Effect.BombButton,
                () => button.isPressed),
            BoxingTrap glove => Sight(Effect.Kills, () => Punch(glove)),
            PerpendicularTrap trap when trap.trap.SceneObject.Get<Volume>() is { } pillar =>
                Sight(Effect.Kills, () => Fallen(trap, pillar)),
            TNT bomb => Sight(Effect.Kills, () => Blast(bomb)),
            _ => null,
        };

        // The deck height is worked out once, here, and does not follow a thing that moves up or
        // down.
        Sighting Sight(Effect effect, Func<Bulk?> look) => new(Road, thing, effect, DeckUnder(thing.SceneObject), look);

        Sighting Plain(Effect effect, Func<bool> isUsedUp)
        {
            var volume = thing.Get<Volume>()!;
            return Sight(effect, () => thing.SceneObject.IsActiveInScene && !isUsedUp() ? Bulk.Of(volume) : null);
        }
    }
}
