using ObstacleBehaviourSystem;

namespace Muster.Content;

/// <summary>Two balls in the middle of the road that knock each other out to the sides.</summary>
internal sealed class Pendulums : Gantry
{
    private const float Radius = 0.7f;

    private static readonly Vector3 middle = Vector3.Up * (Radius + 0.1f - Height);
    private static readonly Mesh pendulum = Mesh.Join(Rod(-middle.Y), Shapes.Sphere(Radius).Dangerous().At(middle));

    /// <summary>For one ball's way out; it takes as long to come back.</summary>
    public float seconds = 0.55f;

    public override void Check(Site site) => RequireRange(site, "seconds", seconds, 0.2f, 5);

    public override void Build(Site site)
    {
        var gantry = Erect(site);
        gantry.Add(new DoublePendulum
        {
            pendulums = [Hang(-Radius), Hang(Radius)],
            swingDuration = seconds,
            pendulumUpZAngle = 42,
        });

        Transform Hang(float x) => gantry.AddShape("Pendulum", pendulum, new Vector3(x, Height, 0))
            .Killing(new SphereVolume { center = middle, radius = Radius }).Transform;
    }
}
