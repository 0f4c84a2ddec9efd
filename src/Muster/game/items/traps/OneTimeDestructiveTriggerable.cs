namespace CollectSystem;

/// <summary>Kills the first member that touches it.</summary>
public sealed class OneTimeDestructiveTriggerable : Component, ITriggerable
{
    public bool isActivated;

    public void Activate(TriggerInfo triggerInfo)
    {
        if (!isActivated)
        {
            triggerInfo.KillMember();
            isActivated = true;
        }
    }
}
