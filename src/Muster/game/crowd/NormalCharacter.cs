namespace CharacterSystem;

/// <summary>The one kind of unit there is. Its type and level decide how it looks.</summary>
public sealed class NormalCharacter : Character, IMove
{
    public static readonly float moveFromRoadToCellDuration = 0.75f;

    // The death effect's last stretch is too faint to keep the unit out of its pool for.
    private const float FadingSeconds = 0.75f;

    public CharacterLevelManager characterLevelManager = null!;
    public ParticleEffect dieVfx = null!;

    private CapsuleVolume? capsule;
    private bool isDying;

    protected override void Started()
    {
        // A member can die in the frame it was made, and must not show again.
        if (!isDying)
        {
            SetLevel(level);
        }
    }

    public override void Destroy(bool playVfx)
    {
        if (characterPool != null && SceneObject.IsActiveInScene)
        {
            StartRoutine(DeathTimeline(playVfx));
        }
    }

    public override void DestroyInstantly()
    {
        if (characterPool == null)
        {
            return;
        }

        // A jump or a grab left running would move or kill whoever comes out of the pool next.
        Tween.KillAll(Transform);
        isJumping = false;
        characterPool.PutIn(this);
    }

    public override float GetSize() => (capsule ??= Get<CapsuleVolume>()!).radius;

    public override void ResetAllProperties()
    {
        isDying = false;
        willMoveToBoard = false;
        isHavingEnemy = false;
        if (Get<Body>() is { } body)
        {
            body.Frozen = true;
        }

        Transform.LocalRotation = Quaternion.Identity;
        SetLevel(level);
        SetAnim(CharacterAnimType.Idle);
    }

    public override void SetLevel(int lv)
    {
        level = lv;
        characterLevelManager.SetLevel(lv);
    }

    public override void SetAnim(CharacterAnimType animType) =>
        characterLevelManager.GetCharacterAtLevel(level)?.Get<CharacterAnimController>()?.ChangeAnim(animType);

    public void MoveToPosition(Vector3 position) => Transform.TweenPosition(position, moveFromRoadToCellDuration);

    public void MoveToPositionCallback(Vector3 position, Action callback)
    {
        Transform.LookAt(position);
        Transform.TweenPosition(position, moveFromRoadToCellDuration).WhenDone(callback);
    }

    private IEnumerator DeathTimeline(bool playVfx)
    {
        isDying = true;
        if (playVfx)
        {
            dieVfx.Play();
        }

        characterLevelManager.SetLevel(-1);
        yield return Wait.RealSeconds(dieVfx.Duration - FadingSeconds);
        DestroyInstantly();
    }
}
