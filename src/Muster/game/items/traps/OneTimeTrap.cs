namespace CollectSystem;

/// <summary>Two jaws that snap shut on the first member to step between them.</summary>
public sealed class OneTimeTrap : Component, ITriggerable
{
    private const float SnapSeconds = 0.1f;

    public Transform leftTrap = null!;
    public Transform rightTrap = null!;
    public Vector3 trapActivatedAngle;
    public bool isActivated;

    public void Activate(TriggerInfo triggerInfo)
    {
        if (isActivated)
        {
            return;
        }

        leftTrap.TweenLocalTurn(-trapActivatedAngle, SnapSeconds);
        rightTrap.TweenLocalTurn(trapActivatedAngle, SnapSeconds);
        triggerInfo.KillMember();
        isActivated = true;
    }
}
