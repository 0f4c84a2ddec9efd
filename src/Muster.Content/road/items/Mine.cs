/*
 * Sets a spiked shell in an iron socket with two triggers of the same size: one on the mine that
 * kills, one on a child that turns the shell over.
 */
using CollectSystem;

namespace Muster.Content;

/// <summary>A small mine that kills one member and then flips into the deck.</summary>
internal sealed class Mine : LaneItem
{
    private const float Radius = 0.42f;

    private static readonly Mesh socket = RoadKit.Ring(Radius + 0.12f, Paints.Iron);

    /// <summary>
    /// One spike stands upright; another is tilted by 58 degrees and repeated six times around the
    /// dome.
    /// </summary>
    private static readonly Mesh shell = Mesh.Join(
        Shapes.Dome(Radius, 12).Dangerous(0.17f, new Vector3(1, 0, 1)),
        RoadKit.Spike(0.09f, 0.26f).At(0, Radius - 0.04f, 0),
        RoadKit.Spike(0.09f, 0.26f).At(0, Radius - 0.04f, 0).Turned(58, 0, 0).Around(6));

    protected override float Width => 1;

    public override void Build(Site site)
    {
        var mine = site.Place().Show(socket)
            .With(new SphereVolume { radius = Radius }, new OneTimeDestructiveTriggerable());
        // Turns the shell alone, by nearly half a circle, so the socket stays in place.
        var flip = new PerpendicularTrap
        {
            trap = mine.AddShape("Shell", shell).Transform,
            zRotationWhenFall = 179,
            fallDuration = 0.2f,
        };
        mine.AddChild("Flip").With(new SphereVolume { radius = Radius }, flip);
    }
}
