using CombatSystem;

namespace CharacterSystem;

/// <summary>Makes the effects that one model fights with. Every call makes a new copy.</summary>
public sealed class CharacterVfxManager : Component
{
    public SceneObject? hitVfx;
    public Bullet bullet = null!;
    public Transform? bulletSpawnPoint;

    public ParticleEffect? GetHitVfx() => hitVfx?.Instantiate(SceneObject).Get<ParticleEffect>();

    public Bullet GetBullet()
    {
        var copy = bullet.Instantiate(SceneObject);
        copy.Transform.Position = (bulletSpawnPoint ?? Transform).Position;
        return copy;
    }
}
