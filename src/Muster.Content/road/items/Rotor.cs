/*
 * Places a hub with a deadly bar spinning about it, over a ring that shows the circle it sweeps.
 * The radius governs everything: the room needed across and along the road, the ring's scale and
 * the bar's mesh. Bars are kept in a static table by radius, and rotors of one size share a mesh.
 */
namespace Muster.Content;

/// <summary>A bar that sweeps round at knee height.</summary>
internal sealed class Rotor : LaneItem
{
    private static readonly Dictionary<float, Mesh> bars = [];

    private static readonly Mesh sweep = RoadKit.Ring(1, Paints.Orange.Lighter(0.35f), rim: 0.06f);

    private static readonly Mesh hub = Mesh.Join(
        Shapes.Cone(0.5f, 0.25f, 14, 0.36f).At(0, 0.125f, 0).Painted(Paints.Iron),
        Shapes.Cylinder(0.3f, 0.8f, 12).At(0, 0.4f, 0).Painted(RoadKit.Soot),
        Shapes.Dome(0.3f, 12).At(0, 0.8f, 0).Painted(Paints.Orange));

    public float radius = 1.8f;

    /// <summary>For one turn.</summary>
    public float seconds = 2.6f;
    public bool clockwise = true;

    public override float Before => radius;

    public override float After => radius;

    public override bool NeedsWorldAxes => true;

    protected override float Width => 2 * radius;

    public override void Check(Site site)
    {
        RequireRange(site, "radius", radius, 1, Causeway.Width / 2);
        RequireRange(site, "seconds", seconds, 0.5f, 10);
    }

    public override void Build(Site site)
    {
        if (!bars.TryGetValue(radius, out var bar))
        {
            // The capsule is turned on its side to lie along x, centred on the hub; a radius of
            // 1.8 gives a length of 3.6. It is built at full size because scaling one mesh, as the
            // ring is scaled, would distort its round section.
            bars[radius] = bar = Shapes.Capsule(0.21f, 2 * radius, 10).Dangerous().Turned(0, 0, 90).At(0, 0.5f, 0);
        }

        var rotor = site.Place().Show(hub).Shadowed(0.9f);
        rotor.AddShape("Sweep", sweep, material: Causeway.Finish).Transform.LocalScale = new Vector3(radius, 1, radius);
        rotor.AddShape("Bar", bar).Killing(bar.Bounds()).Spinning(clockwise ? Vector3.Up : -Vector3.Up, seconds);
    }
}
