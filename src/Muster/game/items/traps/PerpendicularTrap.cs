namespace CollectSystem;

/// <summary>Something upright that topples when a member comes by.</summary>
public sealed class PerpendicularTrap : Component, ITriggerable
{
    public Transform trap = null!;
    public float zRotationWhenFall;
    public float fallDuration;

    private Tween? fall;

    public void Activate(TriggerInfo triggerInfo)
    {
        fall?.Kill();
        fall = trap.TweenLocalRotation(new Vector3(0, 0, zRotationWhenFall), fallDuration);
    }
}
