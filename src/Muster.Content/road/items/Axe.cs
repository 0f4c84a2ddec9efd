/*
 * Hangs a swinging axe from a gantry. The mesh is built around its pivot at the origin, so Build
 * only lifts it to the gantry's height, and SelfSwing then carries blade and killing box together.
 */
using ObstacleBehaviourSystem;

namespace Muster.Content;

/// <summary>A blade that swings across the middle of the road. The edges are safe.</summary>
internal sealed class Axe : Gantry
{
    private const float Angle = 46;

    /// <summary>
    /// 1.3 - 5.2 puts the head 3.9 below the pivot; the rod, 4 long, reaches down to its notch.
    /// </summary>
    private static readonly Mesh head = Mesh.Join(
        Shapes.Extrude(0.08f, Crescent(1.25f, 1.15f)).Painted(Paints.Steel),
        Shapes.Extrude(0.22f, Crescent(1.05f, 0.88f)).Dangerous(0.26f)).At(0, 1.3f - Height, 0);

    private static readonly Mesh axe = Mesh.Join(Rod(Height - 1.2f), head);

    /// <summary>From one side to the other.</summary>
    public float seconds = 1.2f;

    public override void Check(Site site) => RequireRange(site, "seconds", seconds, 0.4f, 10);

    public override void Build(Site site) => Erect(site).AddShape("Axe", axe, Vector3.Up * Height)
        .Killing(new BoxVolume { center = head.Centre, size = new Vector3(2.1f, 1, 0.22f) })
        .Add(new SelfSwing
        {
            minAngle = -Angle,
            maxAngle = Angle,
            swingVector = Vector3.Forward,
            secondPerSwing = seconds,
        });

    /// <summary>
    /// Point 0 of the arc is the right tip, point 5 the bottom at -depth and point 10 the left tip;
    /// the extra first point hollows the top edge.
    /// </summary>
    private static Vector2[] Crescent(float halfWidth, float depth) =>
    [
        new(0, -0.12f),
        .. Enumerable.Range(0, 11)
            .Select(i => new Vector2(float.CosPi(i / 10f) * halfWidth, -float.SinPi(i / 10f) * depth)),
    ];
}
