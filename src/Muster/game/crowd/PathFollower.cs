/*
 * Listens to a spline rider and, when it passes a junction, puts it on another spline that is
 * joined there. OnJunction chooses the connections, and SwitchSpline carries over the distance
 * already travelled past the junction.
 */
namespace PlayerSystem;

/// <summary>Hands the crowd's rider from one module's path to the next.</summary>
public sealed class PathFollower : Component
{
    public SplineRider splineFollower = null!;

    private Junction? lastJunctionNode;

    protected override void Created()
    {
        splineFollower ??= Get<SplineRider>()!;
        splineFollower.PassedJunctions.Add(OnJunction);
    }

    protected override void Destroyed() => splineFollower.PassedJunctions.Remove(OnJunction);

    public void ResetOffset() => splineFollower.Offset = Vector2.Zero;

    public void SetEnableMove(bool flag) => splineFollower.isFollowing = flag;

    private void OnJunction(IReadOnlyList<Connection> passed)
    {
        var node = passed[0].Junction;
        // The same junction reported twice running is handled once, or the rider could be switched
        // back.
        if (node == lastJunctionNode)
        {
            return;
        }

        lastJunctionNode = node;
        var connections = node.Connections;
        if (connections.Count <= 1)
        {
            return;
        }

        // The passed connection as it would be on the rider's current spline. Arriving by a listed
        // connection other than the first leads to the first; otherwise the last is taken.
        var arrival = passed[0] with { Spline = splineFollower.Spline! };
        if (arrival != connections[0] && connections.Contains(arrival))
        {
            SwitchSpline(arrival, connections[0]);
        }
        else
        {
            SwitchSpline(connections[0], connections[^1]);
        }
    }

    private void SwitchSpline(Connection from, Connection to)
    {
        // Measured before the spline is replaced, since Percent belongs to the old one.
        var overshoot = from.Spline.LengthBetween(from.Percent, splineFollower.Percent);
        splineFollower.Spline = to.Spline;
        to.Spline.Rebuild();
        splineFollower.Percent = to.Spline.Travel(to.Percent, overshoot);
    }
}
