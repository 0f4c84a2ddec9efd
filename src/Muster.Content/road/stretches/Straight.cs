/*
 * Paves one level deck of the given length, from 2 to 200, and leaves its full width to items.
 */
namespace Muster.Content;

/// <summary>Plain road.</summary>
internal sealed class Straight : Stretch
{
    public required float length;

    public override float Length => length;

    public override Lane? Floor => Lane.Road;

    public override void Check(Leg leg) => RequireLength(leg, 2);

    public override void Build(Leg leg) => leg.Pave(Causeway.Deck(0, length));
}
