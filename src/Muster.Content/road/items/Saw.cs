/*
 * Lays a slot in the deck and sets a spinning blade in it, on a carriage that also bears the
 * killing volume. Without "to" the carriage stays put; with it, a mover slides the carriage, so
 * blade and volume travel together.
 */
using ObstacleBehaviourSystem;

namespace Muster.Content;

/// <summary>A circular saw in a slot, which stands still or slides to another x and back.</summary>
internal sealed class Saw : LaneItem
{
    private const float Radius = 1;

    private static readonly Mesh blade = Mesh.Join(
        Shapes.Star(Radius, 0.07f, 14, 0.8f).Painted(Paints.Steel),
        Shapes.Cylinder(0.68f, 0.16f, 16).Turned(90, 0, 0).Dangerous(0.26f, Vector3.Right),
        Shapes.Sphere(0.18f, 8).Painted(Paints.Steel));

    private static readonly Mesh slot = Mesh.Join(
        Shapes.Box(1, 0.05f, 0.6f).Painted(Paints.Iron), Shapes.Box(1, 0.07f, 0.26f).Painted(RoadKit.Soot));

    public float? to;
    public float seconds = 1.4f;

    protected override float Width => 2 * Radius;

    public override Lane Footprint(float middle) => base.Footprint(middle).StretchedBy((to ?? x) - x);

    public override void Check(Site site) => RequireRange(site, "seconds", seconds, 0.3f, 10);

    public override void Build(Site site)
    {
        var (saw, way) = (site.Place(), Footprint(0));
        saw.AddShape("Slot", slot, Vector3.Right * way.Middle).Transform.LocalScale = new Vector3(way.Width, 1, 1);
        // The volume is on the carriage and not on the blade, so it slides along but does not
        // spin.
        var carriage = saw.AddChild("Carriage")
            .Killing(new BoxVolume { size = new Vector3(1.7f * Radius, 2.4f * Radius, 0.16f) });
        carriage.AddShape("Blade", blade, Vector3.Up * 0.3f).Spinning(Vector3.Forward, 0.9f);
        if (to is { } end)
        {
            saw.Add(new MoveLeftRight
            {
                moveObject = carriage.Transform,
                endValues = [end - x, 0],
                moveDuration = seconds,
            });
        }
    }
}
