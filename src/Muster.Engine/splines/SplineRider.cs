namespace Muster.Engine;

/// <summary>Carries its object along a spline, in the fixed step.</summary>
public sealed class SplineRider : Component
{
    /// <summary>Units a second.</summary>
    public float speed = 1;
    public bool isFollowing;

    private readonly List<Connection> passed = [];
    private Spline? spline;
    private float percent;
    private Vector2 offset;
    private bool hasArrived;

    /// <summary>
    /// Raised with the junctions passed in one step, before <see cref="ReachedEnd"/>. Meanwhile
    /// <see cref="Percent"/> still holds the distance run past the end.
    /// </summary>
    public Signal<IReadOnlyList<Connection>> PassedJunctions { get; } = new();

    /// <summary>Raised once at the end, unless a listener of the junction there chose another spline.</summary>
    public Signal ReachedEnd { get; } = new();

    /// <summary>Changing it keeps the percent.</summary>
    public Spline? Spline
    {
        get => spline;
        set
        {
            spline = value;
            hasArrived = false;
        }
    }

    public float Percent
    {
        get => percent;
        set
        {
            percent = value;
            hasArrived = false;
            Place();
        }
    }

    /// <summary>How far to the right of the path, and above it, the object rides.</summary>
    public Vector2 Offset
    {
        get => offset;
        set
        {
            offset = value;
            Place();
        }
    }

    /// <summary>The place on the path itself, without the offset.</summary>
    public Vector3 PathPosition => spline?.At(percent).Position ?? Transform.Position;

    protected override void FixedStep()
    {
        if (!isFollowing || hasArrived || spline is not { IsDestroyed: false } ridden)
        {
            return;
        }

        // A rider that was put at or past the end has yet to pass the junction there.
        var from = Math.Min(percent, float.BitDecrement(1));
        percent = ridden.Travel(percent, speed * Time.FixedDelta);
        ReportJunctions(ridden, from);
        hasArrived = spline == ridden && percent >= 1;
        percent = hasArrived ? 1 : percent;
        Place();
        if (hasArrived)
        {
            ReachedEnd.Raise();
        }
    }

    private void ReportJunctions(Spline ridden, float from)
    {
        passed.Clear();
        for (var point = 0; point < ridden.PointCount; point++)
        {
            var at = ridden.PercentOf(point);
            if (from < at && at <= percent && ridden.JunctionAt(point) is { } junction)
            {
                passed.Add(new Connection(junction, ridden, point));
            }
        }

        if (passed.Count > 0)
        {
            PassedJunctions.Raise(passed);
        }
    }

    private void Place()
    {
        if (spline is { IsDestroyed: false })
        {
            var (position, rotation, _) = spline.At(percent);
            Transform.Position = position + rotation * new Vector3(offset, 0);
            Transform.Rotation = rotation;
        }
    }
}
