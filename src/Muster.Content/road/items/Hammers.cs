using ObstacleBehaviourSystem;

namespace Muster.Content;

/// <summary>
/// A hammer on each half of the road. They lift in turn, and their handles are high enough to run under.
/// </summary>
internal sealed class Hammers : RoadItem
{
    private const float Lift = 75;

    // The right one, from its pivot.
    private static readonly Vector3 pivot = new(Causeway.Width / 2 + 0.9f, 1.6f, 0);
    private static readonly Vector3 head = new(2 - pivot.X, -0.45f, 0);
    private static readonly Vector3 headSize = new(2.1f, 2.2f, 1.5f);

    private static readonly Mesh stands = Mesh.Join(
        RoadKit.Ledge(1.3f, 1.6f).At(pivot.X, 0, 0),
        Shapes.RoundedBox(0.7f, 2, 0.22f, 0.1f, 1).At(pivot.X, 1, 0.32f).Painted(Paints.Iron),
        Shapes.RoundedBox(0.7f, 2, 0.22f, 0.1f, 1).At(pivot.X, 1, -0.32f).Painted(Paints.Iron),
        Shapes.Cylinder(0.18f, 1, 10).Turned(90, 0, 0).At(pivot).Painted(Paints.Gold),
        RoadKit.Ring(1.35f, Paints.Orange).At(2, 0, 0)).Paired();

    private static readonly Mesh right = Mesh.Join(
        Shapes.Capsule(0.17f, 3, 8).Turned(0, 0, 90).At(-1, 0, 0).Painted(Paints.Wood),
        Shapes.RoundedBox(headSize.X, headSize.Y, headSize.Z, 0.3f).Dangerous(0.42f).At(head));

    private static readonly Mesh left = right.Scaled(-1, 1, 1);

    /// <summary>For one hammer's way up; it takes as long to come down.</summary>
    public float seconds = 0.7f;

    public override void Check(Site site) => RequireRange(site, "seconds", seconds, 0.2f, 5);

    public override void Build(Site site)
    {
        var pair = site.Place().Show(stands);
        pair.Add(new DoubleSlamHammer
        {
            hammer = [Mount(left, new Vector3(-1, 1, 1)), Mount(right, Vector3.One)],
            hammerUpRotation = [Lift, -Lift],
            slamDuration = seconds,
        });

        Transform Mount(Mesh hammer, Vector3 mirror) => pair.AddShape("Hammer", hammer, pivot * mirror)
            .Killing(new BoxVolume { center = head * mirror, size = headSize }).Transform;
    }
}
