namespace CollectSystem;

/// <summary>Kills every member that touches it.</summary>
public sealed class DestructiveTriggerable : Component, ITriggerable
{
    public void Activate(TriggerInfo triggerInfo) => triggerInfo.KillMember();
}
