/*
 * Checks a planned road in three passes: the height and heading of each leg, the place of each
 * item, then the jumps against doors and against one another. Legs must come in road order with
 * the finish last, as each one's start is derived from the one before. Every failure is thrown
 * through the entry concerned, so the message belongs to the item or stretch at fault.
 */
namespace Muster.Content;

/// <summary>What a road has to respect for its items to work. The first broken rule is thrown.</summary>
internal static class RoadRules
{
    private const float Highest = 8;
    private const float MostHeading = 90;

    /// <summary>A door's new members appear up to this far from it.</summary>
    private const float DoorScatter = 3.5f;

    public static void Check(List<Leg> legs, List<Site> sites)
    {
        foreach (var leg in legs)
        {
            // Checking the ends covers every joint, since a leg begins at the height and heading
            // where the previous one ended.
            leg.Require(leg.EndHeight is >= 0 and <= Highest, $"a road between the heights 0 and {Highest}");
            leg.Require(
                Math.Abs(leg.EndHeading) <= MostHeading,
                $"bends that add up to at most {MostHeading} degrees either way");
        }

        legs[^1].Require(
            legs[^1].Height == 0,
            $"ramps that end at height 0, where the board is, not {legs[^1].Height}");
        sites.ForEach(CheckPlace);
        CheckJumps(legs, sites);
    }

    private static void CheckPlace(Site site)
    {
        var (leg, item) = (site.Leg, site.Item);
        var floor = leg.Stretch.Floor;
        // Has to come before the footprint is tested, which reads the floor's value.
        site.Require(floor is not null, "items only on a straight, a bend or a narrow");
        item.Check(site);

        // An item that needs 3 before it and 4 after it on a stretch of 20 may stand from 3 to 16,
        // both included.
        var (first, last) = (item.Before, leg.Stretch.Length - item.After);
        site.Require(site.Along >= first && site.Along <= last, $"\"at\" from {first} to {last}, found {site.Along}");

        var footprint = item.Footprint(site.X);
        site.Require(floor!.Value.Holds(footprint), $"an item on the road, {floor}, found one {footprint}");
        site.Require(
            !item.NeedsWorldAxes || (leg.Heading == 0 && leg.Stretch.Turn == 0),
            "this kind only where the road runs straight in the direction in which it began");
    }

    /// <summary>A member who jumps again, or joins, in mid-air stays at that height for good.</summary>
    private static void CheckJumps(List<Leg> legs, List<Site> sites)
    {
        // Distances here are measured from the start of the whole road, so a jump can be compared
        // with items on later legs.
        List<(ContentEntry Entry, float From, float To)> jumps =
        [
            .. sites.Where(site => site.Item is JumpPad)
                .Select(site => (site.Entry, site.Distance, site.Distance + JumpPad.Arc)),
        ];
        foreach (var leg in legs)
        {
            if (leg.Stretch.Jump is var (takeOff, landing))
            {
                jumps.Add((leg.Entry, leg.Start + takeOff, leg.Start + landing));
            }
        }

        foreach (var (_, from, to) in jumps)
        {
            foreach (var door in sites.Where(site => site.Item is Door or Doors))
            {
                // For a jump from 40 to 50, a door may stand at 36.5 or earlier, or at 50 or
                // later.
                door.Require(
                    door.Distance <= from - DoorScatter || door.Distance >= to,
                    $"no door under a jump or less than {DoorScatter} before one");
            }

            // Pads side by side make one jump.
            if (jumps.Find(other => other.From > from && other.From < to).Entry is { } under)
            {
                // Reached only on a match, as an empty result has no entry. The blame falls on the
                // later jump, the one that starts before the other has landed.
                throw under.Expected($"no pad, gap or ramp under a jump, which is {to - from:0.#} long");
            }
        }
    }
}
