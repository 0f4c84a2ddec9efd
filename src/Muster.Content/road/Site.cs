namespace Muster.Content;

/// <summary>One item, or one of a row, at its place on a leg.</summary>
internal sealed record Site(Leg Leg, ContentEntry Entry, RoadItem Item, float Along, float X, int Index = 0)
{
    public static IEnumerable<Site> AllOn(Leg leg) =>
        leg.Stretch.items.SelectMany(entry => entry.As<RoadItem>().Sites(leg, entry));

    /// <summary>From the start of the road.</summary>
    public float Distance => Leg.Start + Along;

    public void Require(bool holds, string expected)
    {
        if (!holds)
        {
            throw Entry.Expected(expected);
        }
    }

    /// <summary>Adds the item's object, still empty.</summary>
    public SceneObject Place() => Leg.Place(Item.GetType().Name, Along, X);
}
