/*
 * Shows one of two pictures and keeps the state in isLocked, by which KeyCollectedIndicator finds
 * the first slot to unlock.
 */
namespace UISystem;

/// <summary>One key slot: locked while it is empty.</summary>
public sealed class KeyUI : Component
{
    public SceneObject keyLocked = null!;
    public SceneObject keyUnlocked = null!;
    public ParticleEffect unlockVfx = null!;
    public Vector3 scaleEff = new(1.1f);
    public float scaleDuration = 0.5f;

    public bool isLocked { get; private set; }

    public void SetKey(bool locked)
    {
        isLocked = locked;
        keyLocked.SetActive(locked);
        keyUnlocked.SetActive(!locked);
    }

    public void ShowKeyUnlocked()
    {
        SetKey(locked: false);
        var key = keyUnlocked.Transform;
        key.TweenShake(scaleDuration, degrees: 50, joltsPerSecond: 15, scatter: 90);
        // The tween ends at scaleEff, so the scale is set back to one, or the key would stay
        // enlarged.
        key.TweenScale(scaleEff, scaleDuration).WhenDone(() => key.LocalScale = Vector3.One);
        unlockVfx.Play();
    }
}
