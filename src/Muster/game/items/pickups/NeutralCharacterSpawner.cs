using Utils;

namespace ObstacleBehaviourSystem;

/// <summary>A place where, by chance, either an ally or an enemy stands.</summary>
public sealed class NeutralCharacterSpawner : Component
{
    public SceneObject allySpawner = null!;
    public SceneObject enemySpawner = null!;

    /// <summary>The first weight is the enemy's; all the others are the ally's.</summary>
    public float[] percents = [];

    protected override void Started() => SpawnRandom();

    public void SpawnRandom()
    {
        if (RandomUtil.GetRandomFloat(percents) == 0)
        {
            SpawnEnemy();
        }
        else
        {
            SpawnAlly();
        }
    }

    public void SpawnAlly() => Show(ally: true);

    public void SpawnEnemy() => Show(ally: false);

    private void Show(bool ally)
    {
        allySpawner.SetActive(ally);
        enemySpawner.SetActive(!ally);
    }
}
