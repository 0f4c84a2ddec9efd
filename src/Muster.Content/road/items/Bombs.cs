/*
 * Lays out three hidden kegs, a trigger box across the road and a button 8 units before them. The
 * button is given the kegs' objects to switch, while TNTManager holds their TNT components and has
 * the box as its volume. Build makes the kegs first, because both need them.
 */
using ObstacleBehaviourSystem;

namespace Muster.Content;

/// <summary>Three bombs under hatches. A member who steps on the button before them sets them off.</summary>
internal sealed class Bombs : LaneItem
{
    private const float Fuse = 8;
    private const float Blast = 1.7f;
    private const float Hidden = -1.3f;

    private static readonly Vector3[] places = [new(-0.9f, 0, -0.5f), new(0.9f, 0, -0.5f), new(0, 0, 0.9f)];
    private static readonly ParticleEffect explosion =
        new SceneObject("Explosion").Add(new ParticleEffect { style = Effects.Explosion });

    /// <summary>
    /// The orange line runs from the button at -8 to the furthest bomb at 0.9, so players can see
    /// what the button belongs to.
    /// </summary>
    private static readonly Mesh hatches = Mesh.Join(
    [
        Causeway.Paint(Lane.Around(0, 0.16f), -Fuse, 0.9f, Paints.Orange),
        .. places.Select(place => Mesh.Join(
            Shapes.Disc(0.55f).At(0, 0.03f, 0).Painted(RoadKit.Soot),
            Shapes.Torus(0.58f, 0.07f, 14, 5).Painted(Paints.Orange)).At(place)),
    ]);

    private static readonly Mesh keg = Mesh.Join(
        Shapes.Lathe(12, new(0.4f, 0), new(0.5f, 0.3f), new(0.5f, 0.7f), new(0.4f, 1)).Dangerous(0.2f, Vector3.Up),
        Shapes.Disc(0.4f, 12).At(0, 1, 0).Painted(Paints.Theirs),
        Shapes.Cylinder(0.05f, 0.3f, 6).At(0, 1.12f, 0).Painted(Paints.Wheat),
        Shapes.Star(0.2f, 0.06f, 6).At(0, 1.35f, 0).Painted(Paints.Gold));

    /// <summary>
    /// Reaches 9 back: 8 to the button's middle and 1 for its radius.
    /// </summary>
    public override float Before => Fuse + 1;

    public override float After => 2;

    protected override float Width => 3;

    public override void Build(Site site)
    {
        var set = site.Place().Show(hatches);
        // The query adds objects to the scene as it runs, so ToList must run it just once;
        // otherwise each pass over it would add three more kegs.
        var bombs = places.Select(place => set.AddShape("Bomb", keg, place).Add(new TNT
        {
            heightHidden = Hidden,
            heightShown = 0,
            showDuration = 0.3f,
            affectRadius = Blast,
            layerAffect = LayerMask.Of(Layers.Unit),
            explosionVfxPrefab = explosion,
            soundDetonation = Sounds.Explosion,
        })).ToList();

        // They go off when the crowd's head is past the last of them, and its body in their midst.
        set.With(
            new BoxVolume { center = Vector3.Forward * 1.5f, size = RoadKit.WholeRoad },
            new TNTManager { listTNT = bombs });
        // The button is placed on the leg by its own distance rather than as a child of the bombs,
        // so it follows the road where it lies.
        FloorButton.Fit(
            site.Leg.Place("Button", site.Along - Fuse, site.X),
            dangerous: true,
            bombs.ConvertAll(bomb => bomb.SceneObject));
    }
}
