/*
 * Stands a column on a ledge just outside the road and lays a tripwire across the whole width 8
 * before it. The trap there turns the column about its foot, and the killing volume, which sits on
 * the column, comes down with it.
 */
using CollectSystem;

namespace Muster.Content;

/// <summary>A pillar that topples across one half of the road when the crowd comes near.</summary>
internal sealed class Pillar : RoadItem
{
    private const float Warning = 8;
    private const float Radius = 0.5f;
    private const float Outside = 0.9f;
    private const float Reach = 4;

    private static readonly Mesh ledge = RoadKit.Ledge(1.4f, 1.6f);

    /// <summary>
    /// The foot is at 0 and the length is 4 + 0.9, so that the fallen column reaches 4 in from the
    /// road's edge.
    /// </summary>
    private static readonly Mesh column = Mesh.Join(
        Shapes.Cylinder(Radius, Reach + Outside, 14).At(0, (Reach + Outside) / 2, 0).Dangerous(0.4f),
        Shapes.Sphere(Radius * 1.12f, 12).Painted(Paints.Iron),
        Shapes.Cylinder(Radius * 1.15f, 0.3f, 14).At(0, Reach + Outside - 0.14f, 0).Painted(Paints.Steel));

    public required RoadSide side;

    public override float Before => Warning;

    public override void Build(Site site)
    {
        var foot = site.Place().AddShape("Ledge", ledge, Vector3.Right * ((int)side * (Causeway.Width / 2 + Outside)));
        var pillar = foot.AddShape("Pillar", column, Vector3.Up * Radius).Killing(column.Bounds());
        site.Leg.Place("Tripwire", site.Along - Warning).With(
            new BoxVolume { size = RoadKit.WholeRoad },
            new PerpendicularTrap { trap = pillar.Transform, zRotationWhenFall = (int)side * 90, fallDuration = 0.6f });
        site.Leg.Pave(Causeway.Threatened(side, Reach, site.Along));
    }
}
