using CollectSystem;

namespace Muster.Content;

/// <summary>An enemy who takes one member with him.</summary>
internal sealed class Guard : LaneItem
{
    private static readonly Mesh ring = RoadKit.Ring(0.5f, Paints.Theirs);
    private static readonly SceneObject figure = Figure();

    protected override float Width => 0.8f;

    public static SceneObject Fit(SceneObject post) => post.Show(ring).With(
        new CapsuleVolume { center = Vector3.Up * 0.5f, radius = 0.4f, height = 1.2f },
        new OneTimeDestroyEnemy { enemyPrefab = figure.Transform });

    public override void Build(Site site) => Fit(site.Place());

    private static SceneObject Figure()
    {
        var enemy = new SceneObject("Enemy");
        UnitArt.AddModel(enemy, ranged: false, level: 1, enemy: true).Add<ForShow>();
        return enemy;
    }

    /// <summary>Receives the attack's blow and does nothing with it: the grab is what kills.</summary>
    private sealed class ForShow : Component
    {
        public void FireEvent(string text)
        {
        }
    }
}
