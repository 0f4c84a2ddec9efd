/*
 * Builds a cannon, its painted lane and one ball, which ObstacleGun sends from the gun to 13 units
 * before it, once per interval. Gun and ball each carry their own killing volume, and the ball's
 * travels with it. Range ties together the ball's destination, the ring that marks it and the road
 * the item claims.
 */
using ObstacleBehaviourSystem;

namespace Muster.Content;

/// <summary>A cannon that rolls its ball down a marked lane towards the crowd.</summary>
internal sealed class Cannon : LaneItem
{
    /// <summary>Further than anything is swept in one step, or the ball would also kill on its way back.</summary>
    private const float Range = 13;
    private const float BallRadius = 0.4f;

    private static readonly Mesh ball = Shapes.Sphere(BallRadius, 12).Dangerous(0.2f).At(0, BallRadius + 0.1f, 0);

    /// <summary>
    /// The barrel is modelled upright and then tipped by -86 degrees, so that its muzzle faces -Z,
    /// where the crowd comes from, and points slightly upwards.
    /// </summary>
    private static readonly Mesh gun = Mesh.Join(
        Mesh.Join(
            Shapes.Capsule(0.52f, 1.9f, 14).Dangerous(0.32f, Vector3.Up),
            Shapes.Cylinder(0.6f, 0.5f, 14).At(0, 0.75f, 0).Painted(Paints.Iron),
            Shapes.Disc(0.44f, 14).At(0, 1.01f, 0).Painted(Color.Black)).Turned(-86, 0, 0).At(0, 0.62f, 0),
        Mesh.Join(
            Shapes.Cylinder(0.48f, 0.16f, 14).Painted(Paints.Wood),
            Shapes.Cylinder(0.16f, 0.24f, 8).Painted(Paints.Gold)).Turned(0, 0, 90).At(0.62f, 0.48f, 0.25f).Paired());

    /// <summary>
    /// Seven chevrons run from -1.8 to -10.8, turned round to point at the crowd, and the ring
    /// marks where the ball's run ends at -13.
    /// </summary>
    private static readonly Mesh lane = Mesh.Join(
    [
        RoadKit.Ring(0.55f, RoadKit.Soot).At(0, 0, -Range),
        .. Enumerable.Range(0, 7).Select(i =>
            Causeway.Chevron(0.8f, 0.6f).Turned(0, 180, 0).At(0, 0, -1.8f - i * 1.5f).Painted(Paints.Orange)),
    ]);

    /// <summary>From one shot to the next.</summary>
    public float seconds = 1.5f;

    public override float Before => Range + 1;

    protected override float Width => 1.5f;

    public override void Check(Site site)
    {
        // The ball runs in a straight line along Z, so on a bend it would leave its painted lane.
        site.Require(site.Leg.Stretch.Turn == 0, "a cannon on a stretch that does not bend");
        RequireRange(site, "seconds", seconds, 1, 10);
    }

    public override void Build(Site site)
    {
        var cannon = site.Place().Show(gun).Shadowed(1.2f).Killing(gun.Bounds());
        cannon.AddShape("Lane", lane, material: Causeway.Finish);
        var bullet = cannon.AddShape("Ball", ball).Shadowed(0.55f)
            .Killing(new SphereVolume { center = ball.Centre, radius = BallRadius });
        cannon.Add(new ObstacleGun { bullet = bullet.Transform, bulletZDestination = -Range, fireDuration = seconds });
    }
}
