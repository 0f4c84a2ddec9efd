using CharacterSystem;
using GameDataTable.CharacterCombat;
using LevelSystem;
using Zirudi.RxSystem;

namespace CombatSystem;

/// <summary>What all fighters share: stats, health and its bar, a target and the timing of blows.</summary>
public abstract class CharacterCombat : Component, ICombat
{
    private const string AttackEvent = "attack";

    public Character character = null!;
    public Image healthBarPlayer = null!;
    public Image healthBarEnemy = null!;
    public SceneObject healthBarCanvas = null!;
    public bool isOnEnemySide;

    /// <summary>The room that walkers leave around this fighter for as long as it lives.</summary>
    public Obstacle footprint = null!;

    private Disposable? attackSubscription;

    public Transform? target { get; protected set; }

    public float currentHealth { get; protected set; }

    public bool isFighting { get; protected set; }

    public float DamagePerHit { get; private set; }

    public float MaxHealth { get; private set; }

    /// <summary>For information only: the attack animation sets the pace.</summary>
    public float SecondsBetweenHits { get; private set; }

    public float CoinReward { get; private set; }

    protected static bool FightIsOn => LevelController.Instance?.gameState == GameState.Fight;

    /// <summary>The model of the unit's level.</summary>
    internal SceneObject? Model => character.Get<CharacterLevelManager>()!.GetCharacterAtLevel(character.level);

    protected override void Started()
    {
        // On a board, models look at the camera until the fight; an enemy is already turned as a whole.
        if (isOnEnemySide && Model is { } model)
        {
            model.Transform.LocalRotation = Quaternion.Identity;
        }
    }

    // The runner would hold the fighter, and with it the whole road, until a scene load that never comes.
    protected override void Destroyed()
    {
        if (attackSubscription != null)
        {
            ZodaruDo.CancelDisposeWhenObjectDestroyed(attackSubscription);
            attackSubscription.Dispose();
        }
    }

    /// <summary>Reads the stats of the unit's type and level, and brings it to full health.</summary>
    public void GetAllProperties()
    {
        var (type, level) = (character.characterType, character.level);
        MaxHealth = CharacterCombatTable.GetHealth(type, level);
        DamagePerHit = CharacterCombatTable.GetDamagePerHit(type, level);
        SecondsBetweenHits = CharacterCombatTable.GetSecondsPerHits(type, level);
        CoinReward = CharacterCombatTable.GetCoinReward(type, level);
        SetEnableHealthUI(true);
        currentHealth = MaxHealth;
    }

    public void SetEnableHealthUI(bool flag)
    {
        healthBarCanvas.SetActive(flag);
        if (flag)
        {
            healthBarEnemy.SceneObject.SetActive(isOnEnemySide);
            healthBarPlayer.SceneObject.SetActive(!isOnEnemySide);
        }
    }

    public void UpdateHealthUI()
    {
        if (IsDeath())
        {
            currentHealth = 0;
            healthBarCanvas.SetActive(false);
        }
        else
        {
            (isOnEnemySide ? healthBarEnemy : healthBarPlayer).Fill = currentHealth / MaxHealth;
        }
    }

    /// <summary>Also true before the fight, when no stats have been read yet.</summary>
    public bool IsDeath() => currentHealth <= 0;

    public void MinusHp(float amount)
    {
        currentHealth -= amount;
        UpdateHealthUI();
        if (IsDeath())
        {
            Die();
        }
    }

    /// <summary>Destroys the effects that the fighter has made.</summary>
    public abstract void StopFight();

    public abstract void SetTarget(Transform target);

    public void Fight()
    {
        if (IsDeath())
        {
            return;
        }

        character.SetAnim(CharacterAnimType.Attack);
        attackSubscription ??=
            Model?.Get<AnimationEventAdapter>()?.SubscribeUntilDestroy(AttackEvent, OnAttackEvent, this);
    }

    public void TakeDamage(CombatData combatData)
    {
        if (!IsDeath())
        {
            MinusHp(combatData.damageTaken);
        }
    }

    public void Die()
    {
        StopCombat();
        footprint.IsEnabled = false;
        character.SetAnim(CharacterAnimType.Die);
        CombatController.Instance!.OnCharacterDie(character);
    }

    public virtual void StopCombat() => isFighting = false;

    /// <summary>The moment in the attack animation at which the blow lands or the shot leaves.</summary>
    protected abstract void Strike(Transform victim);

    /// <summary>Whether the target is gone. A dead one is replaced by the nearest opponent.</summary>
    protected bool CheckTarget()
    {
        if (target?.SceneObject.Get<CharacterCombat>() is not { } opponent)
        {
            return true;
        }

        if (!opponent.IsDeath())
        {
            return false;
        }

        if (CombatController.Instance!.GetNearestOpponent(this) is { } nearest)
        {
            SetTarget(nearest);
        }

        return true;
    }

    protected void FaceTarget()
    {
        if (target != null)
        {
            Transform.LookAt(target.Position with { Y = Transform.Position.Y });
        }
    }

    private void OnAttackEvent()
    {
        if (FightIsOn && !IsDeath() && target != null)
        {
            Strike(target);
        }
    }
}
