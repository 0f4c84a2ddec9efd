namespace CollectSystem;

/// <summary>A glove on a spring that punches once. The killing is left to a volume on the glove.</summary>
public sealed class BoxingTrap : Component, ITriggerable
{
    public Transform boxing = null!;
    public Transform spring = null!;

    /// <summary>An X of the world, not of the road.</summary>
    public float boxingDestination;
    public float springScale;
    public float springDuration;
    public bool isActive;

    public void Activate(TriggerInfo triggerInfo)
    {
        if (!isActive)
        {
            boxing.TweenPosition(Axis.X, boxingDestination, springDuration);
            spring.TweenScale(Axis.X, springScale, springDuration);
            isActive = true;
        }
    }
}
