using Zirudi.PoolSystem;

namespace CollectSystem;

/// <summary>Effects that items borrow for a moment.</summary>
internal static class PooledEffects
{
    /// <summary>The copy goes back to its template's pool after that many seconds of game time.</summary>
    public static void Play(ParticleEffect template, Vector3 position, float seconds, float? scale = null)
    {
        var pool = PoolManager.Instance.GetOrCreatePool(template, template);
        var effect = pool.GetOut(position);
        if (scale is { } size)
        {
            effect.Transform.LocalScale = new Vector3(size);
        }

        effect.Play();
        pool.PutIn(effect, seconds, timeScale: true);
    }
}
