/*
 * Builds a boxing glove on a spring beside the road and a tripwire 5 units before it that sets it
 * off. Box, fist and spring are modelled punching along +X and turned as one machine to face the
 * road from either side. BoxingTrap then drives the fist's position and the spring's scale to the
 * same length, so the two stay joined.
 */
using CollectSystem;

namespace Muster.Content;

/// <summary>A glove that punches in from one side when the crowd comes near, and then bars that side.</summary>
internal sealed class Glove : RoadItem
{
    private const float Warning = 5;
    private const float BoxFace = Causeway.Width / 2 + 1.1f;
    private const float FistLength = 1.5f;
    /// <summary>
    /// Serves as both the fist's offset and the spring's scale, so that they meet before the punch
    /// too.
    /// </summary>
    private const float AtRest = 0.15f;
    private const float Height = 0.75f;

    // All are made punching along +X from their origin.
    private static readonly Mesh box = Mesh.Join(
        RoadKit.Ledge(2.4f, 2).At(-0.2f, 0, 0),
        Shapes.RoundedBox(1.2f, 1.6f, 1.6f, 0.2f).At(-0.6f, 0.8f, 0).Painted(Paints.Iron),
        Shapes.Star(0.45f, 1.66f).At(-0.6f, 0.8f, 0).Painted(Paints.Gold));

    private static readonly Mesh fist = Mesh.Join(
        Shapes.Cylinder(0.46f, 0.45f, 12).Dangerous(0.2f).Turned(0, 0, 90).At(0.22f, 0, 0),
        Shapes.RoundedBox(1.15f, 1.15f, 1.2f, 0.48f, 3).At(FistLength - 0.575f, 0, 0).Painted(Paints.Orange),
        Shapes.Capsule(0.25f, 0.85f, 10).Turned(0, 0, 80).At(0.8f, 0.22f, -0.58f)
            .Painted(Paints.Orange.Lighter(0.15f)));

    /// <summary>
    /// Ten rings from 0.05 to 0.95 make a coil about 1 long, so its X scale is its length in units.
    /// </summary>
    private static readonly Mesh spring = Mesh.Join(Enumerable.Range(0, 10).Select(i => Shapes.Torus(0.3f, 0.09f, 10, 5)
        .Scaled(1, 0.42f, 1).Turned(0, 0, 90).At(0.05f + i / 10f, 0, 0)
        .Painted(i % 2 == 0 ? Paints.Orange : RoadKit.Soot)));

    public required RoadSide side;

    /// <summary>How far it gets in from the kerb.</summary>
    public float reach = 4;

    public override float Before => Warning;

    public override bool NeedsWorldAxes => true;

    public override void Check(Site site) => RequireRange(site, "reach", reach, 1, 7);

    public override void Build(Site site)
    {
        var trap = site.Place();
        // The side's number serves as the sign of X. The left box already faces the road along +X;
        // the right one needs a half turn.
        var machine = trap.AddShape("Box", box, Vector3.Right * ((int)side * BoxFace))
            .Turned(0, side == RoadSide.Left ? 0 : 180, 0);
        var glove = machine.AddShape("Glove", fist, new Vector3(AtRest, Height, 0)).Killing(fist.Bounds());
        var coil = machine.AddShape("Spring", spring, Vector3.Up * Height).Killing(spring.Bounds());
        coil.Transform.LocalScale = new Vector3(AtRest, 1, 1);

        // How far the fist's origin must travel from the box. With a reach of 4 it is 1.1 + 4 -
        // 1.5 = 3.6: the tip, 1.5 further on, is then 5.1 from the box and 4 in from the kerb.
        var stretched = BoxFace - Causeway.Width / 2 + reach - FistLength;
        // The tripwire spans the whole road, and the destination is handed over as a world X,
        // which is why the item needs world axes.
        trap.AddChild("Tripwire", Vector3.Forward * -Warning).With(
            new BoxVolume { size = RoadKit.WholeRoad },
            new BoxingTrap
            {
                boxing = glove.Transform,
                spring = coil.Transform,
                boxingDestination = machine.Transform.ToWorld(Vector3.Right * stretched).X,
                springScale = stretched,
                springDuration = 0.4f,
            });
        // Marks the deck that the glove will bar, using the same reach as the punch.
        site.Leg.Pave(Causeway.Threatened(side, reach, site.Along));
    }
}
