/*
 * Holds the two road items made from DoorFrame: a fixed pair that fills the road, and a single
 * door that may slide. Both parse their sums in Check just for the exception a bad one throws, and
 * Build parses them again.
 */
using ObstacleBehaviourSystem;

namespace Muster.Content;

/// <summary>Two doors side by side, of which the crowd gets one.</summary>
internal sealed class Doors : RoadItem
{
    public required ContentEntry left;
    public required ContentEntry right;

    public override void Check(Site site)
    {
        DoorFrame.Read(left);
        DoorFrame.Read(right);
    }

    public override void Build(Site site)
    {
        var pair = site.Place();
        var first = DoorFrame.Add(pair, left, -DoorFrame.Width / 2);
        var second = DoorFrame.Add(pair, right, DoorFrame.Width / 2);
        (first.nextDoor, second.nextDoor) = (second, first);
    }
}

/// <summary>One door, which stands still or slides to another x and back.</summary>
internal sealed class Door : LaneItem
{
    public required ContentEntry sum;
    public float? to;
    public float seconds = 1.6f;

    protected override float Width => DoorFrame.Width;

    /// <summary>
    /// Widens the lane by the signed slide: from x = -2 to 2 it is +4, and without a target it is
    /// 0.
    /// </summary>
    public override Lane Footprint(float middle) => base.Footprint(middle).StretchedBy((to ?? x) - x);

    public override void Check(Site site)
    {
        DoorFrame.Read(sum);
        RequireRange(site, "seconds", seconds, 0.3f, 10);
    }

    public override void Build(Site site)
    {
        var track = site.Place();
        // The door sits at 0 on a track placed at x, which is why the slide's end below is end -
        // x.
        var door = DoorFrame.Add(track, sum, 0);
        if (to is { } end)
        {
            track.Add(new MoveLeftRight
            {
                moveObject = door.Transform,
                endValues = [end - x, 0],
                moveDuration = seconds,
            });
        }
    }
}
