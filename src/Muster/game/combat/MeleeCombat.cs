/*
 * Drives a close-range fighter through walking and hitting. SetTarget starts the walk, and
 * FightStep decides in each frame of the fight whether to keep walking, start the attack animation
 * or carry on. The damage isn't dealt there but in Strike, which the base class calls on the
 * animation's attack event.
 */
using CharacterSystem;
using Zirudi.SoundSystem;

namespace CombatSystem;

/// <summary>A fighter that walks up to its target and hits it.</summary>
public sealed class MeleeCombat : CharacterCombat
{
    /// <summary>The least game time between two hits, in seconds.</summary>
    private const float coolDownDuration = 0.05f;

    /// <summary>
    /// Affects only the choice of hit sound.
    /// </summary>
    private static readonly int[] listLevelHasWeapon = [3, 4, 5, 7, 8];

    public Walker agent = null!;

    /// <summary>The reach, from centre to centre.</summary>
    public float minDistanceStartFight;
    public SoundData soundEnemyWeapon = null!;
    public SoundData soundEnemyNoWeapon = null!;
    public SoundData soundPlayerWeapon = null!;
    public SoundData soundPlayerNoWeapon = null!;

    private ParticleEffect? hitVfx;
    private float lastTimeGiveDamage = float.NegativeInfinity;

    private bool hasWeapon => listLevelHasWeapon.Contains(character.level);

    private SoundData HitSound => isOnEnemySide
        ? hasWeapon ? soundEnemyWeapon : soundEnemyNoWeapon
        : hasWeapon ? soundPlayerWeapon : soundPlayerNoWeapon;

    protected override void Started()
    {
        agent.IsEnabled = false;
        base.Started();
    }

    protected override void Frame()
    {
        if (!FightIsOn)
        {
            return;
        }

        if (agent.HasPath)
        {
            // The target may die during the walk. CheckTarget then sends the fighter to the
            // nearest opponent left.
            CheckTarget();
        }

        FaceTarget();
        FightStep();
    }

    public override void SetTarget(Transform tar)
    {
        // Without this, a dead fighter would get its agent back and swap its death animation for
        // walking.
        if (IsDeath())
        {
            return;
        }

        agent.IsEnabled = true;
        isFighting = false;
        character.SetAnim(CharacterAnimType.Walk);
        target = tar;
        agent.WalkTo(tar.Position);
    }

    public override void StopCombat()
    {
        agent.IsEnabled = false;
        base.StopCombat();
    }

    public override void StopFight()
    {
        hitVfx?.SceneObject.Destroy();
        hitVfx = null;
    }

    protected override void Strike(Transform victim)
    {
        // An event that arrives out of reach or too early is dropped: after a hit at 1.00 s, one
        // at 1.03 s does nothing and one at 1.10 s counts.
        if (!isFighting || Time.Game - lastTimeGiveDamage < coolDownDuration)
        {
            return;
        }

        lastTimeGiveDamage = Time.Game;
        victim.SceneObject.Get<ICombat>()!.TakeDamage(new CombatData(SceneObject, victim.SceneObject, DamagePerHit));
        hitVfx ??= Model!.Get<CharacterVfxManager>()!.GetHitVfx();
        hitVfx?.Play();
        HitSound.Play();
    }

    private void FightStep()
    {
        if (IsDeath() || target == null)
        {
            isFighting = false;
        }
        else if (Vector3.Distance(Transform.Position, target.Position) >= minDistanceStartFight)
        {
            // Repeated in each frame out of reach, so the path keeps up with a moving target. With
            // a reach of 2, a distance of exactly 2 still means walking.
            SetTarget(target);
        }
        else if (!isFighting)
        {
            agent.IsEnabled = false;
            isFighting = true;
            Fight();
        }
        else if (CheckTarget())
        {
            // Matters when no replacement was found, since SetTarget clears the flag itself.
            isFighting = false;
        }
    }
}
