namespace Muster.Content;

/// <summary>A hole right across the road, with a jump pad before it. Members who miss the pad fall.</summary>
internal sealed class Gap : Stretch
{
    private const float Pad = 2;
    private const float HoleFrom = 4;
    private const float HoleTo = 9;

    /// <summary>Of the pad.</summary>
    public float width = Causeway.Width;
    public float x;

    public override float Length => 14;

    public override (float From, float To)? Jump => (Pad, Pad + JumpPad.Arc);

    public override void Check(Leg leg) => leg.Require(
        width >= 1 && Lane.Road.Holds(Lane.Around(x, width)), "a pad with a \"width\" of at least 1, on the road");

    public override void Build(Leg leg)
    {
        var pit = new Pit(leg, HoleFrom, HoleTo);
        pit.Dig(strip: null);
        pit.AddEdgesBeside(strip: null);
        JumpPad.Fit(leg.Place("Pad", Pad, x), width);
    }
}
