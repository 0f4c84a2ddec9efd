/*
 * Keeps a stationary shooter firing at a living target. Frame turns it and starts the attack
 * animation, whose event leads to Strike. Strike only launches the bullet, and the bullet deals
 * the damage when it arrives.
 */
using CharacterSystem;
using Zirudi.SoundSystem;

namespace CombatSystem;

/// <summary>A fighter that stays where it is and shoots. It has one bullet: a shot re-aims one in flight.</summary>
public sealed class RangeCombat : CharacterCombat
{
    public SoundData soundEnemy = null!;
    public SoundData soundPlayer = null!;

    private ParticleEffect? hitVfx;
    private Bullet? bullet;

    protected override void Started()
    {
        currentHealth = MaxHealth;
        base.Started();
    }

    protected override void Frame()
    {
        if (!FightIsOn || IsDeath())
        {
            return;
        }

        FaceTarget();
        if (CheckTarget())
        {
            // Once a living target is set, the next frame starts the attack anew.
            isFighting = false;
        }
        else if (!isFighting)
        {
            isFighting = true;
            Fight();
        }
    }

    public override void SetTarget(Transform tar) => target = tar;

    public override void StopFight()
    {
        hitVfx?.SceneObject.Destroy();
        bullet?.SceneObject.Destroy();
        (hitVfx, bullet) = (null, null);
    }

    protected override void Strike(Transform victim)
    {
        if (bullet == null)
        {
            var effects = Model!.Get<CharacterVfxManager>()!;
            bullet = effects.GetBullet();
            // The bullet plays this effect on impact, while this class keeps a reference so that
            // StopFight can destroy it.
            bullet.explodeVfx = hitVfx = effects.GetHitVfx();
        }

        (isOnEnemySide ? soundEnemy : soundPlayer).Play();
        // The bullet hides itself after each flight, so it has to be shown again here.
        bullet.SceneObject.SetActive(true);
        bullet.FollowTarget(victim);
    }
}
