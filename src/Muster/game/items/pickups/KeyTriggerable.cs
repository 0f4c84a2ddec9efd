/*
 * Hands the level controller one key at the first touch, plays an effect and hides the key object.
 */
using LevelSystem;

namespace CollectSystem;

/// <summary>A key for the lucky box.</summary>
public sealed class KeyTriggerable : Component, ITriggerable
{
    public ParticleEffect collectVfxPrefab = null!;
    public SceneObject key = null!;
    public bool isCollected;

    public void Activate(TriggerInfo triggerInfo)
    {
        if (isCollected)
        {
            return;
        }

        // Set before anything else, as the crowd's other members can touch the same key.
        isCollected = true;
        LevelController.Instance!.OnKeyCollected(1);
        PlayCollectVfx();
        key.SetActive(false);
    }

    public void PlayCollectVfx() => PooledEffects.Play(collectVfxPrefab, Transform.Position, seconds: 3, scale: 2);
}
