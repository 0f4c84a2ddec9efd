/*
 * Digs a pit across the road and hangs two leaves over it, one from each brink, which meet in the
 * middle when level. A button 10 before the hole works them. Two sets of edges that make members
 * fall are built at once, one for each state of the bridge, and the bridge's behaviour gets both.
 * The beam, if there is one, is paved as part of the pit and stays in either state.
 */
using ObstacleBehaviourSystem.ItemWithButton;

namespace Muster.Content;

/// <summary>A drawbridge with its button before it. While it hangs down, only a beam leads across.</summary>
internal sealed class Bridge : Stretch
{
    private const float ButtonAt = 3;
    private const float HoleFrom = 13;
    private const float HoleTo = 21;
    private const float LeafLength = (HoleTo - HoleFrom) / 2;
    private const float HangingAngle = 62;

    /// <summary>
    /// The hinge is at z = 0 and the leaf runs forward from it, so turning the object about its own
    /// x swings the leaf.
    /// </summary>
    private static readonly Mesh leaf = Mesh.Join(
        Shapes.Box(Causeway.Width, 0.25f, LeafLength).At(0, -0.103f, LeafLength / 2)
            .Striped(Paints.Wood.Lighter(0.25f), Paints.Wood.Lighter(0.4f), LeafLength / 6, Vector3.Forward),
        Shapes.RoundedBox(0.32f, 0.5f, LeafLength, 0.08f, 1).At(Causeway.Width / 2 + 0.16f, -0.05f, LeafLength / 2)
            .Painted(Paints.Green).Paired());

    /// <summary>The button's x.</summary>
    public required float button;

    /// <summary>The beam's width; at 0 there is none.</summary>
    public float beam = 1.6f;

    public override float Length => 24;

    public override void Check(Leg leg)
    {
        leg.Require(Lane.Road.Holds(Lane.Around(button, FloorButton.Width)), "a \"button\" on the road");
        leg.Require(beam is 0 or (>= 1 and <= 4), "a \"beam\" of 0, or from 1 to 4");
    }

    public override void Build(Leg leg)
    {
        var pit = new Pit(leg, HoleFrom, HoleTo);
        Lane? strip = beam > 0 ? Lane.Around(0, beam) : null;
        pit.Dig(strip);

        var bridge = leg.Place("Bridge", HoleFrom);
        // Turned about, so that the same leaf points back over the hole: each covers 4 of the 8.
        var farSide = bridge.AddChild("Far Side", Vector3.Forward * (HoleTo - HoleFrom)).Turned(0, 180, 0);
        bridge.Add(new BridgeWithButton
        {
            triggerDeathNotActivated = pit.AddEdgesBeside(strip),
            triggerDeathActivated = pit.AddEdgesBeside(Lane.Around(0, Causeway.Width + 1)),
            bridges = [AddLeaf(bridge), AddLeaf(farSide)],
            rotationActivated = 0,
            appearDuration = 0.6f,
        });

        // The line ends 0.4 before the hole, where the pit's own warning paint begins.
        leg.Pave(Causeway.Paint(Lane.Around(button, 0.22f), ButtonAt, HoleFrom - 0.4f, Paints.Green));
        FloorButton.Fit(leg.Place("Button", ButtonAt, button), dangerous: false, [bridge]);
    }

    private static Transform AddLeaf(SceneObject hinge) =>
        hinge.AddShape("Leaf", leaf).Turned(HangingAngle, 0, 0).Transform;
}
