/*
 * Trades one enemy for one member. Started puts a copy of the enemy under this object; Activate
 * takes the first member that qualifies, plays the attack and sends the member spinning towards
 * the enemy. When the jump ends, Finish has the crowd destroy the member and hides this object.
 */
using CharacterSystem;

namespace CollectSystem;

/// <summary>An enemy on the road that takes one member with it.</summary>
public sealed class OneTimeDestroyEnemy : Component, ITriggerable
{
    private const float GrabSeconds = 0.5f;
    private const float JumpPower = 2;

    public Transform enemyPrefab = null!;
    public Transform enemy = null!;
    public bool isActivated;

    protected override void Started()
    {
        enemy = enemyPrefab.SceneObject.Instantiate(SceneObject).Transform;
        enemy.LocalPosition = Vector3.Zero;
        enemy.LocalEulerAngles = new Vector3(0, 180, 0);
    }

    public void Activate(TriggerInfo triggerInfo)
    {
        if (isActivated || triggerInfo is not { Member: { isHavingEnemy: false } member, Crowd: { } crowd })
        {
            return;
        }

        // Claims the member before the jump, so that other items which test this flag leave it
        // alone during the half second in the air.
        member.isHavingEnemy = true;
        isActivated = true;
        var attack = CharacterAnimNameExtension.ToString(CharacterAnimType.Attack);
        enemy.SceneObject.GetInChildren<Animator>()!.Play(attack);

        // In the fixed step, as the crowd is that the member has to move against.
        member.Transform.LookAt(Transform.Position);
        // Three full turns, 3 * 360 degrees, in the time of the jump.
        member.Transform.TweenEulerAngles(new Vector3(0, 1080, 0), GrabSeconds).Eased(Ease.Linear).InFixedStep();
        member.Transform.TweenJump(enemy.Position, JumpPower, GrabSeconds)
            .Eased(Ease.Linear)
            .InFixedStep()
            .WhenDone(() => Finish(member, crowd));
    }

    private void Finish(Character member, CharacterManager crowd)
    {
        crowd.DestroyOneParticularCharacter(member, useVfx: true);
        SceneObject.SetActive(false);
        member.SceneObject.SetParent(null);
    }
}
