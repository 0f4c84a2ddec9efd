namespace Muster.Content;

/// <summary>An item that hangs from a frame across the road.</summary>
internal abstract class Gantry : RoadItem
{
    protected const float Height = 5.2f;

    private const float HalfSpan = Causeway.Width / 2 + 0.75f;

    private static readonly Mesh frame = Mesh.Join(
        Mesh.Join(
            RoadKit.Ledge(1, 1.2f),
            Shapes.Cylinder(0.17f, Height, 10).At(0, Height / 2, 0).Painted(Paints.Iron),
            Shapes.Sphere(0.3f, 10).At(0, Height, 0).Painted(Paints.Orange)).At(HalfSpan, 0, 0).Paired(),
        Shapes.Cylinder(0.13f, 2 * HalfSpan, 10).Turned(0, 0, 90).At(0, Height, 0).Painted(Paints.Iron));

    public override bool NeedsWorldAxes => true;

    /// <summary>The rod from a pivot at the origin down to whatever it carries.</summary>
    protected static Mesh Rod(float length) => Mesh.Join(
        Shapes.Sphere(0.24f, 10).Painted(Paints.Gold),
        Shapes.Cylinder(0.07f, length, 8).At(0, -length / 2, 0).Painted(Paints.Steel));

    protected static SceneObject Erect(Site site) => site.Place().Show(frame);
}
