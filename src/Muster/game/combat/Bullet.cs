/*
 * Flies one shot from a weapon to a fighter's head and deals the damage on arrival. FollowTarget
 * arms it, and Frame then steers towards the head anew, so a moving target is still hit. A hit and
 * a lost target both end in Reset, which deactivates the object, so the shooter has to activate it
 * again for the next shot.
 */
using CharacterSystem;

namespace CombatSystem;

/// <summary>A shot that homes in on its target's head, then hides and returns to the weapon it came from.</summary>
public sealed class Bullet : Component
{
    /// <summary>How near the head counts as a hit.</summary>
    public float minDistanceEffect;

    /// <summary>World units a second.</summary>
    public float bulletSpeed;
    public ParticleEffect? explodeVfx;

    private Vector3 originalLocalPos;
    private CharacterCombat? target;
    private bool isFollowingTarget;

    protected override void Started() => originalLocalPos = Transform.LocalPosition;

    protected override void Frame()
    {
        if (!isFollowingTarget)
        {
            return;
        }

        // A target that dies in mid-flight takes the shot with it: no damage and no explosion.
        if (target == null || target.IsDeath())
        {
            Reset();
            return;
        }

        var head = HeadOf(target.character);
        Transform.LookAt(head);
        // The step follows frame time: a speed of 10 and a frame of 0.02 s give 0.2 units.
        Transform.Position = Transform.Position.MovedTowards(head, bulletSpeed * Time.Delta);
        if (Vector3.Distance(Transform.Position, head) <= minDistanceEffect)
        {
            Hit(target);
        }
    }

    public void FollowTarget(Transform t)
    {
        target = t.SceneObject.Get<CharacterCombat>();
        isFollowingTarget = true;
    }

    private static Vector3 HeadOf(Character unit) =>
        (unit.Get<CharacterLevelManager>()!.GetCharactersHeadAtLevel(unit.level) ?? unit.Transform).Position;

    private void Hit(CharacterCombat victim)
    {
        // The damage is looked up at impact, so the bullet must sit below a RangeCombat.
        victim.TakeDamage(new CombatData(SceneObject, victim.SceneObject, GetInParents<RangeCombat>()!.DamagePerHit));
        if (explodeVfx != null)
        {
            explodeVfx.Transform.Position = Transform.Position;
            explodeVfx.Play();
        }

        Reset();
    }

    private void Reset()
    {
        isFollowingTarget = false;
        SceneObject.SetActive(false);
        Transform.LocalPosition = originalLocalPos;
        Transform.LocalRotation = Quaternion.Identity;
    }
}
