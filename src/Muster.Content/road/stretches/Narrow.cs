namespace Muster.Content;

/// <summary>A strip of road without kerbs. Members who are beside it fall.</summary>
internal sealed class Narrow : Stretch
{
    /// <summary>At each end the road keeps its full width for this long.</summary>
    private const float Apron = 1;

    public required float length;
    public required float width;
    public float x;

    public override float Length => length;

    public override Lane? Floor => Lane.Around(x, width);

    public override void Check(Leg leg)
    {
        RequireLength(leg, 6);
        leg.Require(width is >= 1 and < Causeway.Width, $"a \"width\" from 1 to below {Causeway.Width}");
        leg.Require(Lane.Road.Holds(Floor!.Value), "an \"x\" that keeps the strip within the road's width");
    }

    public override void Build(Leg leg)
    {
        var (pit, strip) = (new Pit(leg, Apron, length - Apron), Floor!.Value);
        pit.Dig(strip);
        pit.AddEdgesBeside(strip);
    }
}
