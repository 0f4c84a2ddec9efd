namespace ObstacleBehaviourSystem;

/// <summary>A ball that now and then draws its spikes in, and is harmless while it does.</summary>
public sealed class ImmobileSphere : Component
{
    private const float SecondsOut = 1.5f;

    public Transform spike = null!;
    public SceneObject spikeDamage = null!;
    public float spikeInDuration;
    public float spikeOutDuration;

    protected override void Started() => SpikeIn();

    private void SpikeIn() => StartRoutine(WaitAndRetract());

    private IEnumerator WaitAndRetract()
    {
        yield return Wait.RealSeconds(SecondsOut);
        spikeDamage.SetActive(false);
        spike.TweenScale(0, spikeInDuration).WhenDone(SpikeOut);
    }

    private void SpikeOut()
    {
        spikeDamage.SetActive(true);
        spike.TweenScale(1, spikeOutDuration).WhenDone(SpikeIn);
    }
}
