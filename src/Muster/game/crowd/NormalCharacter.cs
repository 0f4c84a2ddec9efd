namespace CharacterSystem;

/// <summary>The one kind of unit there is. Its type and level decide how it looks.</summary>
public sealed class NormalCharacter : Character, IMove
{
    public static readonly float moveFromRoadToCellDuration = 0.75f;

    /// <summary>From setting off for the bank to being gone, in game seconds.</summary>
    public static readonly float moveToBankDuration = 0.45f;

    // The death effect's last stretch is too faint to keep the unit out of its pool for.
    private const float FadingSeconds = 0.75f;

    // How far a member on its way to the bank rises above the straight way, in metres.
    private const float BankHop = 1.1f;

    public CharacterLevelManager characterLevelManager = null!;
    public ParticleEffect dieVfx = null!;

    /// <summary>Stays where a member stood when it left for the bank.</summary>
    public ParticleEffect bankVfx = null!;

    private CapsuleVolume? capsule;
    private bool isDying;
    private Vector3? scaleBeforeBank;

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

        // And one called back on its way to the bank would come out shrunk.
        if (scaleBeforeBank is { } scale)
        {
            Transform.LocalScale = scale;
            scaleBeforeBank = null;
        }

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

    public override void LeaveForBank(Vector2 bankOnScreen, float delay)
    {
        if (SceneObject.IsActiveInScene)
        {
            StartRoutine(BankTimeline(bankOnScreen, delay));
        }
        else
        {
            base.LeaveForBank(bankOnScreen, delay);
        }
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

    /// <summary>A hop that shrinks the member to nothing just as it reaches the bank's place on the screen.</summary>
    private IEnumerator BankTimeline(Vector2 bankOnScreen, float delay)
    {
        yield return Wait.GameSeconds(delay);
        bankVfx.Play();
        SetAnim(CharacterAnimType.Jump);
        var from = Transform.Position;
        var size = Transform.LocalScale;
        scaleBeforeBank = size;
        yield return Tween.Value(Transform, 0, 1, moveToBankDuration, way =>
        {
            var straight = Vector3.Lerp(from, BankInWorld(bankOnScreen, from), Ease.OutQuad.At(way));
            Transform.Position = straight + Vector3.Up * (4 * BankHop * way * (1 - way));
            Transform.LocalScale = size * (1 - way * way);
        }).Eased(Ease.Linear);

        Transform.LocalScale = size;
        scaleBeforeBank = null;
        SceneObject.SetActive(false);
    }

    /// <summary>
    /// As far from the camera as the member set off, where the bank shows. Asked again in every frame, because the
    /// camera is still on its way to the board.
    /// </summary>
    private static Vector3 BankInWorld(Vector2 bankOnScreen, Vector3 from) => Camera.Main is { } camera
        ? camera.RayThrough(bankOnScreen).At(Vector3.Distance(camera.Transform.Position, from))
        : from;
}
