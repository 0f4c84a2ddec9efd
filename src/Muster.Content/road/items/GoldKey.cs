/*
 * Sets a spinning key above a gold ring on the road. The ring belongs to the placed object, while
 * trigger and key hang from a child raised by Hover, so the ring is no part of the pickup.
 */
using CollectSystem;

namespace Muster.Content;

/// <summary>A key for the lucky box.</summary>
internal sealed class GoldKey : LaneItem
{
    private const float Hover = 1.3f;

    private static readonly Material gold = new() { gloss = 1, glow = 0.35f };
    private static readonly Mesh ring = RoadKit.Ring(0.7f, Paints.Gold);
    private static readonly ParticleEffect sparks =
        new SceneObject("Key Sparks").Add(new ParticleEffect { style = Effects.KeyCollected });

    private static readonly Mesh key = Mesh.Join(
        Shapes.Torus(0.32f, 0.13f, 16).Turned(90, 0, 0).At(0, 0.5f, 0),
        Shapes.Capsule(0.11f, 1.15f, 10).At(0, -0.32f, 0),
        Shapes.RoundedBox(0.42f, 0.17f, 0.17f, 0.05f, 1).At(0.2f, -0.7f, 0),
        Shapes.RoundedBox(0.34f, 0.17f, 0.17f, 0.05f, 1).At(0.16f, -0.42f, 0)).Scaled(1.25f).Turned(0, 0, 14)
            .Painted(Paints.Gold);

    protected override float Width => 1.4f;

    public override void Build(Site site)
    {
        var pickup = site.Place().Show(ring).AddChild("Pickup", Vector3.Up * Hover);
        var model = pickup.AddShape("Key", key, material: gold).Spinning(Vector3.Up, 1.6f);
        // Lowered by the same Hover that raised the pickup, so the shadow lies on the road and
        // still moves with the key.
        model.AddChild("Shadow", Vector3.Up * -Hover).Shadowed(0.45f);
        // Centred 1.3 up and 3 high, the capsule reaches down to the deck.
        pickup.With(
            new CapsuleVolume { radius = 0.7f, height = 3 },
            new KeyTriggerable { key = model, collectVfxPrefab = sparks });
    }
}
