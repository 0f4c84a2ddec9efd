namespace Muster.Engine;

/// <summary>Moves its object over a field to a destination, round whatever is in the way, without turning it.</summary>
public sealed class Walker : Component
{
    // The gap, in world units, at which an obstacle begins to matter.
    private const float Lookahead = 0.6f;

    // The share of an overlap that is undone in a second; below the frame rate, so that crowds jostle softly.
    private const float Firmness = 14;

    public float speed = 3;
    public float radius = 0.25f;

    private Vector3? destination;

    // The side on which obstacles are being passed: 1 right, -1 left, 0 none. Keeping to one side is what
    // gets a walker round a whole row instead of wedging it between two.
    private float side;

    /// <summary>True while there is a destination, also on arrival. Switching the walker off drops it.</summary>
    public bool HasPath => destination != null && Field != null;

    internal WalkField? Field { get; set; }

    protected override void Frame()
    {
        if (destination is not { } wanted || Field == null)
        {
            return;
        }

        var from = Transform.Position;
        var way = Flat(Field.Nearest(wanted) - from);
        var stride = Math.Min(speed * Time.Delta, way.Length());
        var step = stride > 0 ? Steer(from, way) * stride : Vector3.Zero;
        Transform.Position = Field.Nearest(from + step + Shove(from + step));
    }

    protected override void Disabled()
    {
        destination = null;
        side = 0;
    }

    public void WalkTo(Vector3 point) => destination = point;

    private static Vector3 Flat(Vector3 vector) => vector with { Y = 0 };

    private static Vector3 RightOf(Vector3 direction) => new(direction.Z, 0, -direction.X);

    /// <summary>The direction to walk in: straight on, bent along the rim of the nearest thing in the way.</summary>
    private Vector3 Steer(Vector3 from, Vector3 way)
    {
        var heading = Vector3.Normalize(way);
        var (blocker, nearestGap) = (Vector3.Zero, Lookahead);
        foreach (var other in Field!.Obstacles)
        {
            var offset = Flat(other.Transform.Position - from);
            var clearance = radius + other.radius;
            var gap = offset.Length() - clearance;
            if (gap < nearestGap && Counts(other)
                && Vector3.Dot(offset, heading) > 0
                && Math.Abs(Vector3.Dot(offset, RightOf(heading))) < clearance
                && Vector3.Distance(offset, way) > other.radius
                && offset.Length() < way.Length())
            {
                (blocker, nearestGap) = (offset.Direction, gap);
            }
        }

        if (blocker == Vector3.Zero)
        {
            side = 0;
            return heading;
        }

        if (side == 0)
        {
            side = Vector3.Dot(blocker, RightOf(heading)) > 0 ? -1 : 1;
        }

        var urgency = Math.Min(1, 1 - nearestGap / Lookahead);
        var direction = Vector3.Lerp(heading, RightOf(blocker) * side, urgency);
        return direction.LengthSquared() > 1e-6f ? Vector3.Normalize(direction) : RightOf(heading) * side;
    }

    /// <summary>The push out of whatever the walker overlaps.</summary>
    private Vector3 Shove(Vector3 at)
    {
        var push = Vector3.Zero;
        foreach (var other in Field!.Obstacles)
        {
            var away = Flat(at - other.Transform.Position);
            var distance = away.Length();
            var overlap = radius + other.radius - distance;
            if (overlap > 0 && distance > 0 && Counts(other))
            {
                push += away * (overlap / distance);
            }
        }

        return push * Math.Min(1, Firmness * Time.Delta);
    }

    private bool Counts(Obstacle other) => other.IsRunning && other.SceneObject != SceneObject;
}
