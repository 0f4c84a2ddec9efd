/*
 * Sets a fixed dome in the deck and puts a coat of spikes over it as a separate object. The
 * behaviour gets both the coat and the killing volume beneath it, with the times for drawing in
 * and coming out.
 */
using ObstacleBehaviourSystem;

namespace Muster.Content;

/// <summary>A half-buried ball that kills while its spikes are out.</summary>
internal sealed class Urchin : LaneItem
{
    private const float Core = 0.55f;
    private const float Reach = 1.2f;

    private static readonly Mesh ball = Mesh.Join(
        RoadKit.Ring(Reach, Paints.Orange), Shapes.Dome(Core).Dangerous(0.22f, new Vector3(1, 0, 1)));

    /// <summary>
    /// The spike starts at 0.4, inside the dome of 0.55, so that no gap shows at its root.
    /// </summary>
    private static readonly Mesh spike = Shapes.Lathe(6, new(0.2f, Core - 0.15f), new(0, Reach + 0.1f))
        .Dangerous(0.24f, Vector3.Up);

    /// <summary>
    /// One spike points straight up, six lean by 40 degrees and ten by 76.
    /// </summary>
    private static readonly Mesh spikes =
        Mesh.Join(spike, spike.Turned(40, 0, 0).Around(6), spike.Turned(76, 18, 0).Around(10));

    protected override float Width => 2 * Reach;

    public override void Build(Site site)
    {
        var urchin = site.Place().Show(ball);
        var coat = urchin.AddShape("Spikes", spikes);
        urchin.Add(new ImmobileSphere
        {
            spike = coat.Transform,
            spikeDamage = coat.AddChild("Damage").Killing(new SphereVolume { radius = Reach - 0.15f }),
            spikeInDuration = 1.3f,
            spikeOutDuration = 0.25f,
        });
    }
}
