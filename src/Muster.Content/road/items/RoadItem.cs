namespace Muster.Content;

/// <summary>
/// One entry of a stretch's "items", which takes the road's whole width. The class's name is its "kind" there, and
/// the public fields are the rest.
/// </summary>
internal abstract class RoadItem
{
    /// <summary>From the start of the stretch.</summary>
    public required float at;

    /// <summary>How much of its own stretch it needs before <see cref="at"/>.</summary>
    public virtual float Before => 1;

    public virtual float After => 1;

    /// <summary>True for what moves along or turns about an axis of the world, not of the road.</summary>
    public virtual bool NeedsWorldAxes => false;

    /// <summary>The floor that it needs, when placed at an x.</summary>
    public virtual Lane Footprint(float middle) => Lane.Road;

    public virtual IEnumerable<Site> Sites(Leg leg, ContentEntry entry) => [new(leg, entry, this, at, 0)];

    public virtual void Check(Site site)
    {
    }

    public abstract void Build(Site site);

    protected static void RequireRange(Site site, string name, float value, float least, float most) =>
        site.Require(value >= least && value <= most, $"\"{name}\" from {least} to {most}, found {value}");
}

/// <summary>An item with a place across the road, alone or in a row.</summary>
internal abstract class LaneItem : RoadItem
{
    public float x;
    public int count = 1;

    /// <summary>From one of the row to the next: across the road, then along it.</summary>
    public Vector2 step = new(0, 2);

    protected abstract float Width { get; }

    public override Lane Footprint(float middle) => Lane.Around(middle, Width);

    public override IEnumerable<Site> Sites(Leg leg, ContentEntry entry) => count is >= 1 and <= 30
        ? Enumerable.Range(0, count).Select(i => new Site(leg, entry, this, at + i * step.Y, x + i * step.X, i))
        : throw entry.Expected("a \"count\" from 1 to 30");
}

/// <summary>The side of the road that a machine stands on.</summary>
internal enum RoadSide
{
    Left = -1,
    Right = 1,
}
