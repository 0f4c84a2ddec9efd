/*
 * Lays an open trap of two toothed half rings on a plate, with a sphere that triggers OneTimeTrap.
 * Both jaws share a hinge along the middle of the plate, so turning them about Z folds them up
 * towards each other.
 */
using CollectSystem;

namespace Muster.Content;

/// <summary>A trap that snaps shut on one member.</summary>
internal sealed class Jaws : LaneItem
{
    /// <summary>
    /// Sizes the jaws and the trigger alike, so the trap catches where it appears to.
    /// </summary>
    private const float Radius = 0.68f;

    private static readonly Mesh plate = Mesh.Join(
        Shapes.Box(0.16f, 0.14f, 2 * Radius + 0.3f).Painted(Paints.Iron),
        Shapes.Cylinder(0.28f, 0.2f, 12).Painted(Paints.Orange));

    // The right one, lying open.
    private static readonly Mesh jaw = Mesh.Join(
    [
        Shapes.Torus(Radius, 0.11f, 10, 6, 180).Turned(0, 90, 0).Dangerous(0.2f, Vector3.Forward),
        .. Enumerable.Range(0, 5)
            .Select(i => RoadKit.Spike(0.1f, 0.36f).At(0, 0.05f, Radius).Turned(0, 26 + i * 32, 0)),
    ]);

    /// <summary>
    /// Mirrored across X, so its teeth spread to the left from the same hinge.
    /// </summary>
    private static readonly Mesh mirroredJaw = jaw.Scaled(-1, 1, 1);

    protected override float Width => 1.6f;

    public override void Build(Site site)
    {
        var trap = site.Place().Show(plate).Shadowed(1);
        trap.With(
            new SphereVolume { radius = Radius },
            new OneTimeTrap
            {
                leftTrap = trap.AddShape("Left", mirroredJaw, Vector3.Up * 0.1f).Transform,
                rightTrap = trap.AddShape("Right", jaw, Vector3.Up * 0.1f).Transform,
                trapActivatedAngle = new Vector3(0, 0, 76),
            });
    }
}
