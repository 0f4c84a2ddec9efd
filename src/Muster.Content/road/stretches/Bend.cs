namespace Muster.Content;

/// <summary>Road that turns, to the right for positive degrees.</summary>
internal sealed class Bend : Stretch
{
    public required float degrees;
    public required float length;

    public override float Length => length;

    public override float Turn => degrees;

    public override Lane? Floor => Lane.Road;

    // The crowd turns as one block, so in a tighter bend its head would leave the road.
    public override void Check(Leg leg) => RequireLength(leg, Math.Max(10, Math.Abs(degrees)));

    public override void Build(Leg leg) => leg.Pave(Causeway.Deck(0, length));
}
