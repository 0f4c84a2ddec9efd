using ObstacleBehaviourSystem;

namespace Muster.Content;

/// <summary>A spiked drum that rises out of the deck and sinks again. It is harmless for half of the time.</summary>
internal sealed class Piston : LaneItem
{
    private const float Radius = 0.8f;
    private const float Height = 1.4f;

    private static readonly Mesh shaft = Mesh.Join(
        Shapes.Disc(Radius).At(0, 0.02f, 0).Painted(RoadKit.Soot),
        Shapes.Torus(Radius + 0.08f, 0.1f, 16, 6).Dangerous(0.25f, new Vector3(1, 0, 1)));

    private static readonly Mesh drum = Mesh.Join(
        Shapes.Cylinder(Radius - 0.04f, 1).At(0, 0.5f, 0).Dangerous(),
        RoadKit.Spike(0.17f, Height - 1).At(0, 1, 0),
        RoadKit.Spike(0.17f, Height - 1).At(0, 1, 0.48f).Around(6));

    /// <summary>From the top to the bottom.</summary>
    public float seconds = 1;

    protected override float Width => 2;

    public override void Check(Site site) => RequireRange(site, "seconds", seconds, 0.3f, 10);

    public override void Build(Site site)
    {
        var piston = site.Place().Show(shaft);
        var size = new Vector3(1.7f * Radius, Height - 0.1f, 1.7f * Radius);
        var moving = piston.AddShape("Drum", drum).Killing(new BoxVolume { center = drum.Centre, size = size });

        // Neighbours in a row take turns.
        float[] ends = site.Index % 2 == 0 ? [-2 * Height, 0] : [0, -2 * Height];
        moving.Transform.LocalPosition = Vector3.Up * ends[1];
        piston.Add(new MoveUpDown { objectToMove = moving.Transform, endValues = ends, moveDuration = seconds });
    }
}
