namespace CollectSystem;

/// <summary>An edge: lets a member fall. It stays in the crowd until a killing volume below takes it.</summary>
public sealed class EnableFallingTriggerable : Component, ITriggerable
{
    public static bool CheckInside(Vector3 position, Volume bounds) => true;

    public void Activate(TriggerInfo triggerInfo)
    {
        if (triggerInfo is { Member: { isHavingEnemy: false } member, Crowd: not null })
        {
            member.isHavingEnemy = true;
            member.GetInParents<Body>()!.Frozen = false;
        }
    }
}
