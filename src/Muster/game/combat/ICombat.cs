namespace CombatSystem;

/// <summary>One hit.</summary>
public readonly record struct CombatData(SceneObject attacker, SceneObject defender, float damageTaken);

/// <summary>What the fight asks of every fighter.</summary>
public interface ICombat
{
    void SetTarget(Transform target);

    void Fight();

    void TakeDamage(CombatData combatData);

    void Die();

    void StopCombat();
}
