using CombatSystem;

namespace Muster.Content;

/// <summary>What the ranged units shoot, and the flash of a blow or a shot landing.</summary>
internal static class Projectiles
{
    // A shooter has one bullet, which has to cross the whole field before the next shot is due.
    private const float Speed = 20;

    private static readonly Dictionary<(int Level, bool Enemy), Bullet> bullets = [];

    /// <summary>Stands where a fist or a blade lands; a bullet moves its own copy to wherever it hits.</summary>
    public static SceneObject Impact => field ??= NewImpact();

    public static Bullet Of(int level, bool enemy)
    {
        if (!bullets.TryGetValue((level, enemy), out var bullet))
        {
            bullet = Bullets.Template(level, enemy).Add(new Bullet { bulletSpeed = Speed, minDistanceEffect = 0.3f });
            bullets[(level, enemy)] = bullet;
        }

        return bullet;
    }

    private static SceneObject NewImpact()
    {
        var impact = new SceneObject("Impact");
        impact.Transform.LocalPosition = new(0, 0.7f, 0.65f);
        impact.Add(new ParticleEffect { style = Effects.Hit });
        return impact;
    }
}
